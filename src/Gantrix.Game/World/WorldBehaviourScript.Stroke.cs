namespace Gantrix.Game.World;

// A stroke: from the anchor where the pointer went down to wherever it is now, or where it is let go.
public sealed partial class WorldBehaviourScript
{
    /// <summary>A stroke that ends this near the traced curve lands on it.</summary>
    const float CurveCatchRange = 0.25f;

    const float RoadAngleStep = 15;

    /// <summary>What auto-draw tried last. It is not tried again, or a refusal would sound in every frame.</summary>
    (SceneObject? From, SceneObject? To, Vector2 End) lastAutoDraw;

    public bool IsDrawing() => drawing;

    public bool CanDraw() => OnViewerLevel ? diroZuzedaViewerEditing : !simulating && !drawingLocked;

    public void SetDrawingLocked(bool value) => drawingLocked = value;

    public bool IsGridSnapEnabled() => snapEnabled;

    public Vector2 SnapToGrid(Vector2 worldPos, bool forceSnap)
    {
        if (!snapEnabled && !forceSnap) return worldPos;
        var step = GridStep;
        return Utilities.ApproximateV2(new(Snap(worldPos.X), Snap(worldPos.Y)), 100);

        float Snap(float value) => MathF.Round(value) + step * MathF.Round((value - MathF.Round(value)) / step);
    }

    public Vector2 GetSnappedPosition(Vector2 pointerPosition, bool forceSnap) => SnapToGrid(GetPosition(pointerPosition), forceSnap);

    /// <summary>Pulls a point back to within a range: onto the grid, if snapping is on and a grid point can be found.</summary>
    public Vector2 ValidPositionWithinRangeOfReferencePosition(Vector2 pos, Vector2 referencePos, float range, bool disableSnap)
    {
        if (Vector2.Distance(pos, referencePos) <= range) return pos;
        var candidate = referencePos + (pos - referencePos).Normalized() * range;
        for (var attempt = 1; attempt <= 10 && snapEnabled && !disableSnap; attempt++)
        {
            var snapped = SnapToGrid(candidate, false);
            // Grid points are rounded to hundredths, so one exactly at the range may measure a hair beyond it.
            if (Vector2.Distance(snapped, referencePos) <= range + 1e-4f) return snapped;
            candidate = referencePos + (snapped - referencePos).Normalized() * range * (1 - GridStep * 0.1f * attempt);
        }
        return candidate;
    }

    /// <summary>With both drawing aids on, a road points in a multiple of 15 degrees.</summary>
    public Vector2 AdjustEndPositionOfDrawPathForRoad(Vector2 from, Vector2 to)
    {
        if (!Settings.autoDrawEnabled || !snapEnabled) return to;
        var bearing = MathF.Atan2(to.X - from.X, to.Y - from.Y) * Scalar.RadiansToDegrees;
        return from + new Vector2(Vector2.Distance(from, to), 0).Rotated(90 - RoadAngleStep * MathF.Round(bearing / RoadAngleStep));
    }

    public bool FloatALessEqualThanB(float a, float b, int precision) => MathF.Round(a * precision) <= MathF.Round(b * precision);

    /// <summary>Despite its name, false for equal values.</summary>
    public bool FloatAGreaterEqualThanB(float a, float b, int precision) => MathF.Round(a * precision) > MathF.Round(b * precision);

    /// <summary>Builds from the selected anchor to another, or to a new one at the stroke's end; the stroke goes on from there.</summary>
    /// <returns>The anchor reached, if any.</returns>
    public SceneObject? AttemptToCreateAnchorAndConnect(SceneObject? anchor, Vector2 mousePos, Vector2 unsnappedRangePosition)
    {
        if (!selectedAnchor.Exists()) return null;
        if (anchor == selectedAnchor)
        {
            InterruptDrawing();
            prevTouchPosition = GetPosition(Mouse.Position);
            lastClickTime = (float)Time.Now;
            return null;
        }

        var start = selectedAnchor.Position2D;
        var isNew = anchor == null;
        anchor ??= TryPlaceStrokeAnchor(start, mousePos, unsnappedRangePosition);
        if (anchor == null) return null;
        if (!CanConnectWithBrush(selectedAnchor, anchor, brushType))
        {
            // Often a beam that triangulation put there, which is easy to overlook.
            foreach (var piece in PiecesBetween(selectedAnchor, anchor)) piece.ShowHighlightError();
            ContinueStrokeFrom(anchor);
        }
        else if (isNew || StrokeMayJoin(start, anchor.Position2D))
        {
            ConnectSelectedAnchorToAnchorWithBrush(anchor, brushType, isNew);
            timeOfLastConnection = (float)Time.RealNow;
        }
        return anchor;
    }

    public void ConnectSelectedAnchorToAnchorWithBrush(SceneObject? anchor, BrushType thisBrushType, bool undoAlreadyCreated)
    {
        if (!undoAlreadyCreated) StartNewUndoOperation();
        var piece = anchor == null ? null : Build(selectedAnchor, anchor, thisBrushType);
        if (TutorialActive) piece?.Get<SuspensionBehaviourScript>()?.SetMovingHandleVisible(false);

        // Someone who heard of the new piece may have ended the stroke.
        if (!selectedAnchor.Exists()) return;
        if (anchor == null) InterruptDrawing();
        else ContinueStrokeFrom(anchor);
    }

    public void InterruptDrawing()
    {
        UI.HideLiveMeasure();
        SetSelectedAnchorHighlight(false);
        drawing = previousCreationFromDrag = false;
        selectedAnchor = null;
        newUndoOperation = true;
        lastAutoDraw = default;
        foreach (var anchor in AllAnchors()) anchor.SetOutlineNormal();
        ShrinkTargetCircle();
        HideStrokeLines();
        Lines.SetCrossHairVisible(false);
    }

    /// <summary>Also keeps the rest of this touch from panning the camera.</summary>
    public void ForceInterruptDrawing()
    {
        drawingForceInterrupt = true;
        InterruptDrawing();
    }

    public void UpdateTargetCirclePosition(Vector3 pos) => Lines.SetDistanceCircleCenter(pos.XY());

    public void SetTargetCircleScale(float scaleFloat) => Lines.AnimateDistanceCircleRadius(scaleFloat);

    public void ShrinkTargetCircle() => Lines.SetDistanceCircleVisible(false);

    public void GrowTargetCircleToScale(Vector3 pos, float scaleFloat)
    {
        Lines.SetDistanceCircleVisible(true);
        UpdateTargetCirclePosition(pos);
        SetTargetCircleScale(scaleFloat);
    }

    public void UpdateJointsWithinReachOutines()
    {
        if (!selectedAnchor.Exists()) return;
        foreach (var anchor in AllAnchors().Where(anchor => anchor.Owner != selectedAnchor))
        {
            if (Vector2.Distance(anchor.Owner.Position2D, selectedAnchor.Position2D) <= drawingMaxLength) anchor.SetOutlineReachable();
            else anchor.SetOutlineNormal();
        }
    }

    static float GridStep => Utilities.GetGridPrecisionForCamera(MainCamera);

    void SetReach(BrushType brush)
    {
        drawingMaxLength = ReachOf(brush);
        drawingMaxLengthSquared = drawingMaxLength * drawingMaxLength;
    }

    Vector2 WithinReach(Vector2 pos, Vector2 start, bool disableSnap = false) =>
        ValidPositionWithinRangeOfReferencePosition(pos, start, drawingMaxLength, disableSnap);

    /// <summary>Where the piece would end: the same while it is shown and when it is built.</summary>
    Vector2 StrokeEnd(Vector2 start, Vector2 pointer)
    {
        var end = SnapToGrid(pointer, false);
        // Only the roads that auto-draw lays keep to round angles; one that is placed goes where it is put.
        if (brushType == BrushType.BrushRoad && IsBeyondReach(start, pointer))
            end = SnapToGrid(AdjustEndPositionOfDrawPathForRoad(start, end), false);
        end = WithinReach(end, start);
        return Tutorial?.GuideStroke(start, end) ?? end;
    }

    void BeginStroke(Vector2 pointer)
    {
        selectedAnchor = FindClosestAnchor(pointer, 0);
        if (selectedAnchor == null || brushType == BrushType.BrushDelete) return;
        DeselectAllObjects();
        drawing = true;
        SetReach(brushType);
        SetSelectedAnchorHighlight(true);
        GrowTargetCircleToScale(selectedAnchor.Position, 2 * drawingMaxLength);
        ShowSnappingCursorAt(SnapToGrid(pointer, false));
        Sounds.PlayDialogOpen();
    }

    void DragStroke(Vector2 pointer)
    {
        // A mouse can cross several pieces' lengths in one frame, and the chain must keep up with it.
        const int MostPiecesInAFrame = 16;
        for (var i = 0; i < MostPiecesInAFrame && selectedAnchor is { } from; i++)
        {
            AutoDraw(from.Position2D, pointer);
            if (selectedAnchor == from || selectedAnchor == null || !IsBeyondReach(selectedAnchor.Position2D, pointer)) break;
        }
        if (selectedAnchor != null) ShowStroke(selectedAnchor.Position2D, pointer);
    }

    bool IsBeyondReach(Vector2 start, Vector2 pointer) => Vector2.Distance(SnapToGrid(pointer, false), start) > ReachOf(brushType) + 1e-4f;

    void AutoDraw(Vector2 start, Vector2 pointer)
    {
        if (!Settings.autoDrawEnabled && !TutorialActive) return;
        var end = StrokeEnd(start, pointer);
        var target = FindClosestAnchor(end, 0);
        var reachesAnother = target != null && target != selectedAnchor;
        if (!reachesAnother && (TutorialActive || !IsBeyondReach(start, pointer))) return;

        var attempt = (selectedAnchor, target, reachesAnother ? default : end);
        if (attempt == lastAutoDraw) return;
        lastAutoDraw = attempt;
        var reached = AttemptToCreateAnchorAndConnect(target, end, WithinReach(pointer, start, disableSnap: true));
        if (!reachesAnother || TutorialActive) AutoTriangulate(reached, brushType);
    }

    void ShowStroke(Vector2 start, Vector2 pointer)
    {
        var end = StrokeEnd(start, pointer);
        if (TryCatchCurve(start, WithinReach(pointer, start, disableSnap: true), out var onCurve)) end = onCurve;

        // As on a release, an anchor near the end takes the piece, and then nothing is triangulated.
        var target = FindClosestAnchor(WithinReach(pointer, start), 0);
        var joins = target != null && target != selectedAnchor && IsWithinReach(Vector2.Distance(start, target.Position2D), brushType);
        if (joins) end = target!.Position2D;
        Lines.SetDragLinePoints(start, end);
        Lines.SetDragLineVisible(true);
        ShowSnappingCursorAt(end);
        ShowCrossHairAt(end);
        Lines.AuxSetVisibile(false, -1);
        if (!TutorialActive) PreviewTriangulation(end, joins);
        UI.SetLiveMeasureText(Measures.ForStroke(brushType, end - start, Vector2.Distance(SnapToGrid(pointer, false), start)));
    }

    void PreviewTriangulation(Vector2 end, bool endsOnAnchor)
    {
        var line = 0;
        foreach (var other in AllAnchors().Where(anchor => anchor.Owner != selectedAnchor))
        {
            var position = other.Owner.Position2D;
            if (endsOnAnchor || Vector2.Distance(position, end) > drawingMaxLength)
            {
                other.SetOutlineNormal();
            }
            else if (Triangulates(brushType) && !AnyRoadIntersectingPoints(position, end))
            {
                other.SetOutlineReachable();
                Lines.AuxSetDragLinePoints(line++, end, position);
            }
        }
    }

    /// <returns>False if the release only ends the stroke, on its own anchor or just after auto-draw built a piece.</returns>
    bool ReleaseStroke(Vector2 start, Vector2 pointer, SceneObject? target)
    {
        var justConnected = timeOfLastConnection > 0 && Time.RealNow - timeOfLastConnection < minTimeBetweenNonAutodrawConnections;
        if (target == selectedAnchor || (target == null && justConnected))
        {
            InterruptDrawing();
            return false;
        }

        var reached = AttemptToCreateAnchorAndConnect(target, StrokeEnd(start, pointer), WithinReach(pointer, start, disableSnap: true));
        if (target == null) AutoTriangulate(reached, brushType);
        if (reached == null) return true;
        InterruptDrawing();
        return true;
    }

    /// <summary>Opens the undo step that the stroke's piece will share with its new anchor.</summary>
    SceneObject? TryPlaceStrokeAnchor(Vector2 start, Vector2 pointer, Vector2 unsnapped)
    {
        if (!TryCatchCurve(start, unsnapped, out var end))
        {
            var rounded = Utilities.ApproximateV2(pointer, snapEnabled ? 100 : 10);
            end = Vector2.Distance(rounded, start) > ReachOf(brushType) + 1e-4f
                ? start + (rounded - start).Normalized() * ReachOf(brushType) : rounded;
        }
        var length = Vector2.Distance(start, end);
        if (CanAfford(brushType, length) && IsWithinReach(Vector2.Distance(start, pointer), brushType)
            && CanCreateAnchorAtPosition(end, null, true) && CanConnectPoints(start, end, brushType, true))
        {
            if (!StrokeIsShortEnough(length)) return null;
            StartNewUndoOperation();
            return BuildAnchor(end);
        }
        Sounds.PlayErrorSound();
        return null;
    }

    bool StrokeMayJoin(Vector2 start, Vector2 end) =>
        CanAfford(brushType, Vector2.Distance(start, end)) && CanConnectPoints(start, end, brushType, true)
        && StrokeIsShortEnough(Vector2.Distance(start, end));

    bool StrokeIsShortEnough(float length)
    {
        if (IsWithinReach(length, brushType)) return true;
        Log.Info(FormattableString.Invariant($"{length}:{ReachOf(brushType)}"));
        Hud.DisplayErrorBoxWithText(Terms.Get("TooFar"));
        return false;
    }

    bool TryCatchCurve(Vector2 start, Vector2 pointer, out Vector2 onCurve)
    {
        onCurve = default;
        return Lines.LineTracerIsVisible()
            && Lines.LineTracerClosestPointOnLineTo(pointer, CurveCatchRange, ReachOf(brushType), start, out onCurve);
    }

    void ContinueStrokeFrom(SceneObject anchor)
    {
        SetSelectedAnchorHighlight(false);
        selectedAnchor = anchor;
        SetSelectedAnchorHighlight(true);
        timeOfAnchorSelect = (float)Time.RealNow;
        UpdateTargetCirclePosition(anchor.Position);
    }

    void SetSelectedAnchorHighlight(bool visible)
    {
        if (selectedAnchor.Exists()) selectedAnchor.Get<AnchorBehaviourScript>()?.SetHighlightVisible(visible);
    }

    void ShowSnappingCursorAt(Vector2 pos)
    {
        gridSnappingCursor.Position = pos.WithZ(0);
        gridSnappingCursor.Active = true;
    }

    static void ShowCrossHairAt(Vector2 pos)
    {
        Lines.SetCrossHairCenter(pos);
        Lines.SetCrossHairVisible(true);
    }

    void HideStrokeLines()
    {
        Lines.SetDragLineVisible(false);
        Lines.LineTracerInterruptFollowing();
        Lines.AuxSetVisibile(false, -1);
        gridSnappingCursor.Active = false;
    }
}
