/*
 * Sets how long each kind of piece may be and measures how far a piece, or a planned anchor
 * position, goes beyond that. Limits are kept by brush, so an object type is first turned into its
 * brush. The two anchor checks measure from the opposite anchor and share Excess, whose result is
 * to be subtracted from the new position.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Pieces;

public partial class BaseConnectingPiece
{
    public static float MaxObjectLengthForType(ObjectType type) => MaxObjectLengthForBrushType(ObjectTypeToBrush(type));

    // The beams' odd hundredths let a diagonal of (2, 0.25) or (4, 0.5) through.
    public static float MaxObjectLengthForBrushType(BrushType brush) => brush switch
    {
        BrushType.BrushRoad => 2,
        BrushType.BrushSegment => 2.03f,
        BrushType.BrushSegmentStrong or BrushType.BrushPiston => 4.06f,
        BrushType.BrushRope or BrushType.BrushSuspension or BrushType.BrushCableStrong => 999,
        _ => 1,
    };

    /// <summary>
    /// Whole units, at most 4: a segment's 2.03 gives 2, a strong segment's 4.06 gives 4, and a
    /// rope's 999 is cut to 4.
    /// </summary>
    public static float MaxLineTracingLengthForBrushType(BrushType brush) => MathF.Min(4, MathF.Floor(MaxObjectLengthForBrushType(brush)));

    public static float IdealLineTracingLengthForBrushType(BrushType brush) =>
        brush == BrushType.BrushCableStrong ? 2 : MaxLineTracingLengthForBrushType(brush);

    /// <summary>
    /// Not reversible for a SuspensionSegment, which comes back from BrushToObjectType as
    /// Suspension. An Anchor becomes BrushCount, whose length limit is the default 1.
    /// </summary>
    public static BrushType ObjectTypeToBrush(ObjectType type) => type switch
    {
        ObjectType.Road => BrushType.BrushRoad,
        ObjectType.Segment => BrushType.BrushSegment,
        ObjectType.SegmentStrong => BrushType.BrushSegmentStrong,
        ObjectType.Piston => BrushType.BrushPiston,
        ObjectType.Rope => BrushType.BrushRope,
        ObjectType.Suspension or ObjectType.SuspensionSegment => BrushType.BrushSuspension,
        ObjectType.CableStrong => BrushType.BrushCableStrong,
        _ => BrushType.BrushCount,
    };

    public static ObjectType BrushToObjectType(BrushType brush) => brush switch
    {
        BrushType.BrushRoad => ObjectType.Road,
        BrushType.BrushSegment => ObjectType.Segment,
        BrushType.BrushSegmentStrong => ObjectType.SegmentStrong,
        BrushType.BrushPiston => ObjectType.Piston,
        BrushType.BrushRope => ObjectType.Rope,
        BrushType.BrushSuspension => ObjectType.Suspension,
        BrushType.BrushCableStrong => ObjectType.CableStrong,
        _ => ObjectType.Count,
    };

    public float MaxObjectLength() => MaxObjectLengthForType(objectType);

    /// <summary>
    /// Compares whole hundredths, so float noise can't tip a piece at its limit: a segment of 2.03
    /// passes (203 against 203), one of 2.04 doesn't.
    /// </summary>
    public bool IsOverExtended() => MathF.Round(MaxObjectLength() * 100) < MathF.Round(GetLength() * 100);

    /// <summary>What must be taken off an anchor's new position for this piece to reach it.</summary>
    public Vector2 CorrectPositionForAnchor(SceneObject anchor, Vector2 newPos) =>
        GetOtherAnchor(anchor) is { } other ? Excess((newPos - other.Position2D).WithZ(0)).XY() : Vector2.Zero;

    /// <summary>
    /// Depth counts here, unlike in CorrectPositionForAnchor. A road anchor moved 3 to the right of
    /// its partner yields (1, 0, 0), which leaves 2 when subtracted. An anchor that isn't one of
    /// this piece's ends yields zero and false.
    /// </summary>
    public bool WouldOverExtend(SceneObject anchor, Vector3 newPos, out Vector3 overExtendVector)
    {
        overExtendVector = GetOtherAnchor(anchor) is { } other ? Excess(newPos - other.Position) : Vector3.Zero;
        return overExtendVector != Vector3.Zero;
    }

    // A position that was just pulled back may still be over by a rounding error, which no further pull can remove.
    Vector3 Excess(Vector3 reach) =>
        reach.Length() - MaxObjectLength() is > 1e-5f and var excess ? reach.Normalized() * excess : Vector3.Zero;
}
