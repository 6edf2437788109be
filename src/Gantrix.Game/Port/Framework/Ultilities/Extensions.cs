/*
 * Adds helpers to arrays, lists, vectors, numbers, time spans, buttons and scene objects. Most are
 * single expressions without state. Two groups build on each other: the clock texts all end in
 * Clockface, and the jump effects build a Catmull-Rom path whose points come from the Bezier
 * GetPoint.
 */
using System.Globalization;
using Jaxo.Debugger;

namespace Jaxo.Ultilities.Extension;

public static class ArrayExtensions
{
    /// <summary>
    /// Pairs each point with the next one and adds the distances: (0,0,0), (3,0,0), (3,4,0) gives 3
    /// + 4 = 7. No points, or a single one, give 0.
    /// </summary>
    public static float TotalLength(this Vector3[] points) => points.Zip(points.Skip(1), Vector3.Distance).Sum();

    /// <summary>
    /// A plain array.ToString() binds to the method of object, so this one needs an explicit type
    /// argument or a call through the class name.
    /// </summary>
    public static string ToString<T>(this T[] array) => $"[{string.Join(" , ", array)}]";
}

public static class ListExtensions
{
    public static float TotalLength(this List<Vector3> points) => points.ToArray().TotalLength();

    public static string ToString<T>(this List<T>? list) => list == null ? "" : $"{{{string.Join(" , ", list)}}}";

    /// <summary>A fresh copy of each element whose object is active, made from that object's template, in the same place.</summary>
    public static List<T> Clone<T>(this List<T> list) where T : Component =>
    [
        .. list.Select(item => item.Owner).Where(o => o.Active).Select(o =>
            (o.Template ?? throw new ArgumentException($"{o} was not made from a template.")).Instantiate(o.Position, o.Rotation).Require<T>()),
    ];
}

public static class LineRendererExtensions
{
    public static float Length(this LineRenderer line) => line.Points.TotalLength();
}

public static class ColliderExtensions
{
    /// <summary>Boxes are the only 3D colliders that the engine has.</summary>
    public static Vector3 Center(this Component? collider) => (collider as BoxCollider3D)?.Center ?? Vector3.Zero;
}

/// <summary>
/// GetPoint recurses: it takes the point on the curve without the last control point and the one on
/// the curve without the first, and blends them by t. Two points end in a plain lerp. The values 0,
/// 10, 0 at t = 0.5 give 5 and 5, hence 5.
/// </summary>
public static class SplineExtensions
{
    /// <summary>The Bezier point for one to four control points; otherwise zero.</summary>
    public static Vector3 GetPoint(this Vector3[]? points, float t) => points switch
    {
        [var only] => only,
        { Length: >= 2 and <= 4 } => Vector3.Lerp(points[..^1].GetPoint(t), points[1..].GetPoint(t), t),
        _ => Vector3.Zero,
    };
}

public static class Vector3Extensions
{
    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };
    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };
    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    // Like the setters, these give a copy.
    public static Vector3 ReSetX(this Vector3 v) => v.SetX(0);
    public static Vector3 ReSetY(this Vector3 v) => v.SetY(0);
    public static Vector3 ReSetZ(this Vector3 v) => v.SetZ(0);
    public static Vector3 ReSetXY(this Vector3 v) => new(0, 0, v.Z);
    public static Vector3 ReSetXZ(this Vector3 v) => new(0, v.Y, 0);
    public static Vector3 ReSetYZ(this Vector3 v) => new(v.X, 0, 0);
    public static Vector3 ReSet(this Vector3 v) => Vector3.Zero;
}

public static class FloatExtensions
{
    /// <summary>
    /// The format rounds, so 59.6 gives 60, whereas the methods below cut the fraction off.
    /// </summary>
    public static string ToStringSS(this float seconds) => seconds.ToString("00", CultureInfo.InvariantCulture);
    /// <summary>
    /// The cast applies before the division: 125.9 becomes 125 and gives 02:05. Minutes do not wrap
    /// at an hour, so 3725 gives 62:05.
    /// </summary>
    public static string ToStringMMSS(this float seconds) => Clockface((int)seconds / 60, (int)seconds % 60);
    /// <summary>
    /// Here minutes do wrap: 3725 gives 01:02:05.
    /// </summary>
    public static string ToStringHHMMSS(this float seconds) => Clockface((int)seconds / 3600, (int)seconds / 60 % 60, (int)seconds % 60);

    internal static string Clockface(params int[] parts) =>
        string.Join(':', parts.Select(part => part.ToString("00", CultureInfo.InvariantCulture)));
}

public static class TimeSpanExtensions
{
    public static string ShowTimeDHMS(this TimeSpan span) => FloatExtensions.Clockface(span.Days, span.Hours, span.Minutes, span.Seconds);
    /// <summary>
    /// Hours is the part within a day, so 25 hours give 01:00:00. Likewise ShowTimeMS drops whole
    /// hours.
    /// </summary>
    public static string ShowTimeHMS(this TimeSpan span) => FloatExtensions.Clockface(span.Hours, span.Minutes, span.Seconds);
    public static string ShowTimeMS(this TimeSpan span) => FloatExtensions.Clockface(span.Minutes, span.Seconds);
}

public static class UIExtensions
{
    /// <summary>Replaces all of the button's listeners.</summary>
    public static void SetListener(this Button button, Action action) => button.Clicked = action;

    /// <summary>
    /// The component is not read; it just lets the check be called on any component.
    /// </summary>
    public static bool EventBack(this Component component) => Keyboard.WasPressed(Key.Escape);
}

public static class GameExtensions
{
    /// <summary>Opens the game's store page, if a store is set.</summary>
    public static void RateUs() => AppReviewRating.Instance.StartRequestReview();

    /// <summary>
    /// Writes a log line and takes no picture; the file name is not used.
    /// </summary>
    public static void TakeScreenShot(string fileName = "") => Debug.Log("[Screenshot]", "Only work in the Editor!");
}

public static class MoveEffectExtensions
{
    /// <summary>
    /// A spin of 360 is one full turn, so the object ends at the angles it started with.
    /// </summary>
    public static void LocalJumpTo(this SceneObject o, Vector3 start, Vector3 end, float duration, Action? done = null) =>
        Jump(o, 360, point => o.LocalPosition = point, start, end, duration, done);

    /// <summary>
    /// The spin is random between half a turn and two turns, so the final angles vary.
    /// </summary>
    public static void WorldJumpTo(this SceneObject o, Vector3 start, Vector3 end, float duration, Action? done = null) =>
        Jump(o, Chance.Cosmetic.Next(180, 720), point => o.Position = point, start, end, duration, done);

    static void Jump(SceneObject o, float spin, Action<Vector3> place, Vector3 start, Vector3 end, float duration, Action? done)
    {
        var angles = o.LocalEulerAngles;
        // The peak lies above the midpoint by half the distance, but by at least 1.5. From (0,0,0)
        // to (10,0,0) it is (5,5,0).
        var top = (start + end) / 2 + Vector3.UnitY * MathF.Max(3, Vector3.Distance(start, end)) / 2;
        Tween.Progress(o, duration, t =>
        {
            // Angles are added to those read at the start, not to the current ones, so the turn
            // does not build up from frame to frame. The same spin applies to all three axes.
            o.LocalEulerAngles = angles + new Vector3(spin * t);
            // The first half of the time runs from start to top and the second from top to end,
            // each rescaled to 0 to 1. At the ends, where no neighbour exists, the end point
            // itself is repeated.
            place(t < 0.5f ? CatmullRom(start, start, top, end, 2 * t) : CatmullRom(start, top, end, end, 2 * t - 1));
        }).OnComplete(() => done?.Invoke());
    }

    /// <summary>
    /// Turns the segment into a cubic Bezier that begins at from and finishes at to. The slope at
    /// each end follows the line between the neighbouring points, so the two halves of a jump meet
    /// at the top without a kink.
    /// </summary>
    static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        new[] { from, from + (to - before) / 6, to - (after - from) / 6, to }.GetPoint(t);
}
