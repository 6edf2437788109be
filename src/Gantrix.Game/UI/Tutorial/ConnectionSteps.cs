/*
 * Tutorial steps that wait for the player to join anchors or trace a line. Each names the message
 * it waits for, and its Heard then looks at the world and calls NextStep if the goal is met. Two
 * of them undo a connection that misses the goal. Where CanConnectPoints is overridden, it answers
 * for a stroke's two ends, apart from Heard.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Tutorial;

/// <summary>Never ends its step by itself.</summary>
public sealed class TutorialEventWaitForAnchorToBeConnected : TutorialListener
{
    public SceneObject? anchor;

    protected override string Message => StaticStrings.AnchorsConnected;

    /// <summary>
    /// Left empty because the inherited Heard would end the step, as TutorialEventBroadcastCallback
    /// relies on.
    /// </summary>
    protected override void Heard() { }
}

public sealed class TutorialEventWaitForConnectionBetweenAnchorPoints : TutorialListener
{
    public Vector3 posA, posB;
    public BrushType pieceType;

    protected override string Message => StaticStrings.AnchorsConnected;

    /// <summary>
    /// Judges a stroke with Near, while Heard judges the built piece with SameToHundredths, so
    /// passing here does not settle the matter.
    /// </summary>
    public override bool CanConnectPoints(Vector2 firstPos, Vector2 lastPos, BrushType brushType) =>
        brushType == pieceType && Joins(firstPos, lastPos, posA.XY(), posB.XY(), Near);

    protected override void Heard()
    {
        if (NewPiece is not { } piece) return;
        if (Joins(piece.anchorA.Position2D, piece.anchorB.Position2D, posA.XY(), posB.XY(), SameToHundredths)) NextStep();
        else Controller.GUIUndo();
    }
}

public sealed class TutorialEventWaitForConnectionBetweenAnchors : TutorialListener
{
    public required SceneObject anchorA, anchorB;

    protected override string Message => StaticStrings.AnchorsConnected;

    protected override void Heard()
    {
        // Asks whether the two anchors are joined, not which piece was just built. Until they are,
        // a piece built elsewhere is undone.
        if (Controller.AlreadyConnected(anchorA, anchorB)) NextStep();
        else Controller.GUIUndo();
    }
}

/// <summary>Waits for a road all the way from one anchor to another, and lets stray pieces stand.</summary>
public sealed class TutorialEventWaitForMultiRoadConnectionBetweenAnchors : TutorialListener
{
    public required SceneObject anchorLeft, anchorRight;
    public bool completed;

    protected override string Message => StaticStrings.AnchorsConnected;

    public override void ShowEvent()
    {
        completed = false;
        base.ShowEvent();
    }

    public override void HideEvent()
    {
        base.HideEvent();
        completed = true;
    }

    protected override void Heard()
    {
        // No undo here, since the road may take several pieces and is incomplete until the last.
        if (Controller.AreAnchorsInterConnectedByRoad(anchorLeft, anchorRight)) NextStep();
    }
}

public sealed class TutorialEventWaitForTracerBetweenAnchorPoints : TutorialListener
{
    public Vector3 posA, posB;

    protected override string Message => StaticStrings.LineTraced;

    public override bool CanConnectPoints(Vector2 firstPos, Vector2 lastPos, BrushType brushType) =>
        Joins(firstPos, lastPos, posA.XY(), posB.XY(), Near);

    protected override void Heard()
    {
        var lines = LinesCanvasManager.Instance;
        // A tracer between the right points counts only while it is visible.
        if (lines.LineTracerIsVisible() && lines.LineTracerActiveBetweenPoints(posA.XY(), posB.XY())) NextStep();
    }
}
