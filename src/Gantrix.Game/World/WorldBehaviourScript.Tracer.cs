/*
 * Traces a curve from an anchor and fills it with a chain of pieces. BeginTrace and DragTrace
 * follow the pointer, and FinishTracing either drops the curve or opens the panel that offers
 * piece lengths. LineTracerFill then starts a routine that lays one piece at a time along the
 * curve's nodes. Meanwhile lockForFillTracing blocks a second fill and the start of a run, so
 * every way out of the routine must release it.
 */
namespace Gantrix.Game.World;

// The line tracer: a curve drawn between two points, then filled with a chain of equal pieces.
public sealed partial class WorldBehaviourScript
{
    const float SecondsPerFilledPiece = 0.02f;

    /// <summary>
    /// Kept so that CancelFill can stop a fill halfway.
    /// </summary>
    Routine? fill;

    public void FinishTracing()
    {
        tracing = false;
        // A curve whose two ends may not be connected is dropped just like an interrupted one.
        if (!Lines.LineTracerFinish() || !CanConnectPoints(Lines.LineTracerGetFrom(), Lines.LineTracerGetTo(), brushType, true))
        {
            InterruptTracing();
            return;
        }
        UI.ShowLineTracerPanel(true, true);
        OfferFillLengthsOf(prevBrushType);
        Messenger.Broadcast(StaticStrings.LineTraced);
        UI.HideLiveMeasure();
    }

    public void InterruptTracing()
    {
        tracing = false;
        Lines.LineTracerClear();
        UI.ShowLineTracerPanel(false, true);
        UI.HideLiveMeasure();
    }

    /// <summary>Puts the curve's markers where a fill would put its anchors.</summary>
    public void UpdateLineTracerMaxFillPreviewNodes() => Lines.CalculateSpacingForDistance(UI.LineTracerFillGetMax());

    public void LineTracerFill()
    {
        if (lockForFillTracing || simulating) return;
        // A brush that has no list of pieces cannot fill a curve, so road takes its place.
        if (ListFor(prevBrushType) == null) prevBrushType = BrushType.BrushRoad;
        fill = StartRoutine(LineTracerFillRoutine());
    }

    /// <summary>One undo step. If a piece is refused on the way, what was built stays, and so does the curve.</summary>
    public IEnumerator<Wait> LineTracerFillRoutine()
    {
        lockForFillTracing = true;
        // Copied because the routine waits between pieces, and the brush could change meanwhile.
        var material = prevBrushType;
        SetReach(material);
        UpdateLineTracerMaxFillPreviewNodes();
        var nodes = Lines.GetNodes().ConvertAll(node => node.Position2D);
        // Two nodes leave no inner node to build, so nothing is laid, but the steps after this
        // block still run.
        if (nodes.Count >= 3)
        {
            StartNewUndoOperation();
            var previous = GetAnchorAtPoint(nodes[0], 100) ?? BuildAnchor(nodes[0]);
            var last = GetAnchorAtPoint(nodes[^1], 100);
            // Inner nodes only: of five nodes, this lays pieces to the second, third and fourth,
            // and the code after the loop lays the one to the fifth.
            foreach (var node in nodes[1..^1])
            {
                if (!CanCreateAnchorAtPosition(node, null, true) || !CanFill(previous, node, material))
                {
                    Lines.ErrorLocationShowAt(node, true);
                    RemoveOrphanAnchors(true);
                    // Leaving here skips the release at the end, so the lock is released now.
                    lockForFillTracing = false;
                    yield break;
                }
                previous = FillTo(node, previous, material);
                yield return Wait.Seconds(SecondsPerFilledPiece);
            }

            // A refusal of the last piece only marks the spot; unlike one in the loop, it still
            // finishes the fill.
            if (!CanFill(previous, nodes[^1], material)) Lines.ErrorLocationShowAt(nodes[^1], true);
            else if (last == null) FillTo(nodes[^1], previous, material);
            else Build(previous, last, material);
        }

        lockForFillTracing = false;
        UI.LineTracerClear();
        Messenger.Broadcast(StaticStrings.FinishedFilling);
        if (TutorialActive) InterruptTracing();
    }

    void BeginTrace(Vector2 pointer)
    {
        if (FindClosestAnchor(pointer, 0) is not { } anchor) return;
        tracing = true;
        if (OnTutorialLevel) UI.LineTracerSetShape(2);
        UI.LineTracerStartDrawing();
        Lines.LineTracerDrawFrom(anchor.Position2D);
    }

    void DragTrace(Vector2 pointer)
    {
        // A nearby anchor wins over the grid.
        var end = FindClosestAnchor(pointer, 0)?.Position2D ?? SnapToGrid(pointer, false);
        Lines.LineTracerDrawTo(end);
        UI.SetLiveMeasureText(Measures.ForLine(end - Lines.LineTracerGetFrom()));
        ShowCrossHairAt(end);
    }

    static void OfferFillLengthsOf(BrushType material)
    {
        var longest = BaseConnectingPiece.MaxLineTracingLengthForBrushType(material);
        // A longest length of 12 is offered as 4, while 10 or less is offered as it is.
        UI.LineTracerSetFillMinMax(1, longest > 10 ? 4 : longest);
        UI.LineTracerSetFillValue(BaseConnectingPiece.IdealLineTracingLengthForBrushType(material));
    }

    bool CanFill(SceneObject from, Vector2 to, BrushType material)
    {
        var length = Vector2.Distance(from.Position2D, to);
        return CanConnectPoints(from.Position2D, to, material, false) && CanAfford(material, length) && IsWithinReach(length, material);
    }

    SceneObject FillTo(Vector2 node, SceneObject from, BrushType material)
    {
        var anchor = BuildAnchor(node);
        // If the piece is not built, the anchor still stands and the chain goes on from it.
        if (Build(from, anchor, material) != null) AutoTriangulate(anchor, material);
        return anchor;
    }

    void CancelFill()
    {
        fill?.Stop();
        // A stopped routine never reaches its own release.
        lockForFillTracing = false;
    }
}
