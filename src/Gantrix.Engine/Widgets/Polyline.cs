/*
 * Keeps a list of points and draws them as one stroked path. SetCurve samples a curve into points
 * and hands them to SetPoints, which drops the cached path only if something changed. Paint builds
 * the path when it is next needed, and ForgetPath disposes it on a change or on destruction.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Gantrix.Engine.Widgets;

/// <summary>A line through points in the widget's own space.</summary>
public sealed class Polyline : Graphic
{
    readonly List<Vector2> points = [];
    SKPath? path;

    /// <summary>
    /// Goes into the ink at each paint, not into the path, so changing it needs no rebuild.
    /// </summary>
    public float Width { get; set; } = 2;

    /// <summary>
    /// A live view of the list, which the next SetPoints changes.
    /// </summary>
    public IReadOnlyList<Vector2> Points => points;

    public void SetPoints(params ReadOnlySpan<Vector2> through)
    {
        if (through.SequenceEqual(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(points))) return;
        points.Clear();
        points.AddRange(through);
        ForgetPath();
    }

    /// <summary>A cubic Bézier curve.</summary>
    public void SetCurve(Vector2 from, Vector2 control1, Vector2 control2, Vector2 to, int segments = 23)
    {
        // Lives on the stack, so keep segments modest; it must be at least 1, as t divides by it.
        Span<Vector2> curve = stackalloc Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            float t = (float)i / segments, u = 1 - t;
            curve[i] = u * u * u * from + 3 * u * u * t * control1 + 3 * u * t * t * control2 + t * t * t * to;
        }
        SetPoints(curve);
    }

    /// <summary>The point at a fraction of the drawn length.</summary>
    public Vector2 PointAt(float fraction)
    {
        float length = 0;
        for (var i = 1; i < points.Count; i++) length += Vector2.Distance(points[i - 1], points[i]);
        // For (0,0), (10,0), (10,30) and a fraction of 0.5, 20 of 40 remain; the first step takes
        // 10, and a third of the second gives (10,10).
        var remaining = length * Scalar.Clamp01(fraction);
        for (var i = 1; i < points.Count; i++)
        {
            var step = Vector2.Distance(points[i - 1], points[i]);
            // The strict comparison passes over steps of zero length, which would divide by zero.
            if (remaining < step) return Vector2.Lerp(points[i - 1], points[i], remaining / step);
            remaining -= step;
        }
        return points.Count > 0 ? points[^1] : Vector2.Zero;
    }

    protected override void OnDestroy() => ForgetPath();

    internal override void Paint(WidgetPainter painter, SKRect box)
    {
        if (points.Count > 1) painter.DrawPath(path ??= BuildPath(), CollectionsMarshal.AsSpan(points), painter.Ink(Shaded(Color), Width));
    }

    SKPath BuildPath()
    {
        using var builder = new SKPathBuilder();
        // Points have y up and the canvas has y down, hence the minus signs.
        builder.MoveTo(points[0].X, -points[0].Y);
        for (var i = 1; i < points.Count; i++) builder.LineTo(points[i].X, -points[i].Y);
        return builder.Detach();
    }

    void ForgetPath()
    {
        path?.Dispose();
        path = null;
    }
}
