/*
 * Tutorial steps that limit what the player may build. CanConnectPoints answers for a stroke's two
 * ends and its brush; after AnchorsConnected the new piece itself is checked, and undone if it
 * does not fit. The first two steps draw the wanted pieces as guide lines, work out what is
 * missing by asking the controller, and call NextStep when nothing is. The third has no guide line
 * and counts the pieces that pass its rules.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Tutorial;

/// <summary>Allows only the pieces that it draws, and ends its step when they are all built.</summary>
public sealed class TutorialEventRestrictAnchorPositions : TutorialGuideLine
{
    /// <summary>Less than half the distance between any two joints of a lesson.</summary>
    const float CatchRange = 0.6f;

    /// <summary>
    /// Matters only with restrictType: this type judges the built piece and brushTypeRestriction
    /// the stroke, so set both to the same material.
    /// </summary>
    public BaseGamePiece.ObjectType pieceType;
    public BrushType brushTypeRestriction;
    public bool restrictType;

    /// <summary>Each from (X, Y) to (Z, W).</summary>
    public List<Vector4> allowedConnections = [];

    /// <summary>
    /// Starts with the whole list; Review later narrows the line to what is missing.
    /// </summary>
    public override void PrepareEvent() => CreateLine("RestrictAnchorPositions", 8, PointsOf(allowedConnections));

    public override void ShowEvent()
    {
        base.ShowEvent();
        Listen(StaticStrings.AnchorsConnected, Inspect);
        // On this message nothing is undone; only the missing pieces are worked out again, with a
        // different test from the one Inspect uses.
        Listen(StaticStrings.CheckTutorialSteps, () => Review(Controller.ArePointsConnected));
    }

    public override bool CanConnectPoints(Vector2 firstPos, Vector2 lastPos, BrushType brushType) =>
        (!restrictType || brushType == brushTypeRestriction) && Permits(firstPos, lastPos);

    /// <summary>The far end of the permitted piece that a stroke nearly draws, if it does.</summary>
    public Vector2? EndNear(Vector2 start, Vector2 end)
    {
        // The start must equal a joint exactly, while the end may be off by less than CatchRange.
        // For a piece from (0, 0) to (4, 0), a stroke from (0, 0) to (3.5, 0.2) ends about 0.54
        // away and gives (4, 0). Both directions are tried, and the first match in the list wins.
        foreach (var piece in allowedConnections)
        {
            if (start == From(piece) && Vector2.Distance(end, To(piece)) < CatchRange) return To(piece);
            if (start == To(piece) && Vector2.Distance(end, From(piece)) < CatchRange) return From(piece);
        }
        return null;
    }

    static Vector2 From(Vector4 piece) => new(piece.X, piece.Y);

    static Vector2 To(Vector4 piece) => new(piece.Z, piece.W);

    static Vector3[] PointsOf(List<Vector4> pieces) => [.. pieces.SelectMany(piece => new[] { From(piece).WithZ(0), To(piece).WithZ(0) })];

    /// <summary>
    /// Permits asks for exact equality, so Inspect gives it this stored point and not the anchor's
    /// position.
    /// </summary>
    static Vector2 OriginOf(SceneObject anchor) => anchor.Require<AnchorBehaviourScript>().origin;

    /// <summary>
    /// Has no tolerance. EndNear supplies the exact far end for a stroke that is slightly off.
    /// </summary>
    bool Permits(Vector2 first, Vector2 last) =>
        allowedConnections.Exists(piece => Joins(first, last, From(piece), To(piece), (a, b) => a == b));

    void Inspect()
    {
        if (NewPiece is not { } piece) return;
        var wrongType = restrictType && piece.objectType != pieceType;
        if (wrongType || !Permits(OriginOf(piece.anchorA), OriginOf(piece.anchorB))) Controller.GUIUndo();
        // A piece of the wrong type is only undone. One of the right type leads to a review, even
        // if it lay in the wrong place and was undone.
        if (!wrongType) Review(Controller.AlreadyConnected);
    }

    void Review(Func<Vector2, Vector2, bool> isBuilt)
    {
        // Asks afresh for each piece instead of keeping a tally, so the order of building does not
        // matter and a removed piece counts as missing again. With an empty list the first review
        // ends the step.
        var missing = allowedConnections.FindAll(piece => !isBuilt(From(piece), To(piece)));
        if (missing.Count == 0) NextStep();
        else vectorLine?.SetPoints(PointsOf(missing));
    }
}

/// <summary>Asks for the six ropes that hang a deck from a cable. The cable's four joints must be older than the deck's six.</summary>
public sealed class TutorialEventRestrictSuspensionAnchors : TutorialGuideLine
{
    /// <summary>For each joint of the deck, the joint of the cable that carries it; both from the left.</summary>
    static readonly int[] Carriers = [0, 0, 1, 2, 3, 3];

    public BaseGamePiece.ObjectType pieceType;
    public bool restrictType;
    public List<Pair> pairs = [];

    public override void ShowEvent()
    {
        // Takes the first four anchors as the cable's and the rest as the deck's, so the list must
        // come oldest first; sorting by x happens only within each group. With fewer than ten
        // anchors the indexing below throws, and any beyond ten are ignored.
        var anchors = Controller.GetAllAnchors(false);
        var cable = anchors.Take(4).OrderBy(anchor => anchor.Position.X).ToList();
        var deck = anchors.Skip(4).OrderBy(anchor => anchor.Position.X).ToList();
        // Gives six pairs: deck joints 0 and 1 hang from cable joint 0, 2 from 1, 3 from 2, and 4
        // and 5 from 3.
        pairs = [.. Carriers.Select((carrier, i) => new Pair(cable[carrier], deck[i]))];
        // Made here and not in PrepareEvent because its points depend on the anchors just found.
        // It must exist before base.ShowEvent, which makes it visible.
        CreateLine("LineBau", 8, PointsOf(pairs));
        base.ShowEvent();
        Listen(StaticStrings.AnchorsConnected, Inspect);
    }

    public override bool CanConnectPoints(Vector2 firstPos, Vector2 lastPos, BrushType brushType) =>
        brushType == BrushType.BrushRope
            && pairs.Exists(pair => Joins(firstPos, lastPos, pair.a.Position2D, pair.b.Position2D, SameToHundredths));

    static Vector3[] PointsOf(List<Pair> ropes) =>
        [.. ropes.SelectMany(pair => new[] { pair.a.Position2D.WithZ(0), pair.b.Position2D.WithZ(0) })];

    void Inspect()
    {
        // The rope's ends must be the very anchor objects of a pair; another anchor at the same
        // place does not count.
        var belongs = NewPiece is { objectType: BaseGamePiece.ObjectType.Rope } rope
            && pairs.Exists(pair => Joins(rope.anchorA, rope.anchorB, pair.a, pair.b, ReferenceEquals));
        if (!belongs) Controller.GUIUndo();

        // Follows an undo as well, so the guide line shows what is still missing either way.
        var missing = pairs.FindAll(pair => !Controller.AlreadyConnected(pair.a, pair.b));
        if (missing.Count == 0) NextStep();
        else vectorLine?.SetPoints(PointsOf(missing));
    }

    /// <summary>
    /// The cable's joint is a, and the deck's joint that hangs from it is b.
    /// </summary>
    public readonly record struct Pair(SceneObject a, SceneObject b);
}

/// <summary>Allows one material, along one row or column and no shorter than a length. As it comes, it allows nothing at all.</summary>
public sealed class TutorialEventForceCreationType : TutorialListener
{
    public enum CreationType { Road, Segment }

    public int pieceCount;
    /// <summary>
    /// With both on, both ends of a stroke must be the one point constrainPosition, which makes its
    /// length 0 and fails the length condition. Switch off constrainX for a row, or constrainY for
    /// a column.
    /// </summary>
    public bool constrainX = true, constrainY = true;

    /// <summary>A built piece is judged by its middle.</summary>
    public Vector2 constrainPosition;

    public bool enableLengthCondition = true;
    public float lengthCondition = 2;
    public CreationType creationType;
    public BrushType brushTypeRestriction = BrushType.BrushRoad;
    public int counter;
    public bool completed;

    protected override string Message => StaticStrings.AnchorsConnected;

    public override void ShowEvent()
    {
        base.ShowEvent();
        completed = false;
    }

    public override void HideEvent()
    {
        base.HideEvent();
        completed = true;
    }

    /// <summary>
    /// With constrainX off and a row at y = 3, a stroke from (0, 3) to (2, 3) passes, as its length
    /// 2 meets the default minimum. One to (1.5, 3) is too short, and one to (2, 4) leaves the row.
    /// </summary>
    public override bool CanConnectPoints(Vector2 firstPos, Vector2 lastPos, BrushType brushType) =>
        brushType == brushTypeRestriction && IsInLine(firstPos) && IsInLine(lastPos)
        && (!enableLengthCondition || Vector2.Distance(firstPos, lastPos) >= lengthCondition);

    protected override void Heard()
    {
        // The type is tested first, so Fits logs no reasons for a piece of the wrong type.
        if (NewPiece is { } piece && IsOfType(piece) && Fits(piece)) counter++;
        else Controller.GUIUndo();
    }

    static bool Reject(FormattableString reason)
    {
        // The invariant culture keeps a decimal point in the logged numbers whatever the player's
        // language.
        Log.Info(FormattableString.Invariant(reason));
        return false;
    }

    /// <summary>
    /// Compares exactly, unlike Fits; an axis that is not constrained passes.
    /// </summary>
    bool IsInLine(Vector2 point) => (!constrainX || point.X == constrainPosition.X) && (!constrainY || point.Y == constrainPosition.Y);

    bool IsOfType(BaseConnectingPiece piece)
    {
        // Goes by creationType, which is set apart from brushTypeRestriction, so the two must
        // agree or a permitted stroke is undone once built.
        var matches = creationType switch
        {
            CreationType.Road => piece.objectType == BaseGamePiece.ObjectType.Road,
            CreationType.Segment => piece.objectType == BaseGamePiece.ObjectType.Segment,
            _ => true,
        };
        if (!matches) Log.Error("go null?");
        return matches;
    }

    bool Fits(BaseConnectingPiece piece)
    {
        // Both sides go through the same approximation, so a tiny float difference does not reject
        // a piece.
        var (middle, wanted) = (Utilities.ApproximateV2(piece.Owner.Position2D, 100), Utilities.ApproximateV2(constrainPosition, 100));
        var length = Utilities.ApproximateFloat(piece.startingDistance, 100);
        var fits = true;
        // A failure does not return at once, so the log names every reason that applies.
        if (constrainX && middle.X != wanted.X) fits = Reject($"bad x {middle.X}");
        if (constrainY && middle.Y != wanted.Y) fits = Reject($"bad y {middle.Y}");
        if (enableLengthCondition && length < Utilities.ApproximateFloat(lengthCondition, 100))
            fits = Reject($"bad length: {length} < {lengthCondition}");
        return fits;
    }
}
