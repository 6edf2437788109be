/*
 * Turns the phases of one touch into strokes, anchor moves, selection boxes, traces, clipboard and
 * handle drags, or panning. TakeOneFinger passes a start to Press, motion to Drag and a lift to
 * Release. Press records what was taken in shared fields such as selectedAnchor, drawing, tracing
 * and drawingStartedWithDelete, and the later methods branch on those. BeginGesture has to run
 * before Press, since it resets what an earlier gesture left behind. EndGesture closes the touch,
 * and AbandonGesture reaches it after cancelling whatever would still take effect.
 */
namespace Gantrix.Game.World;

// One finger, or the mouse's draw button, from press to release. Positions are on the building plane unless they say otherwise.
public sealed partial class WorldBehaviourScript
{
    const float SmallestBox = 0.1f;
    const float ClickPixels = 4;
    const float BoxDepth = -20;

    /// <summary>A press on the world has not been released yet.</summary>
    bool gestureActive;

    /// <summary>It has become a drag.</summary>
    bool gestureMoved;

    /// <summary>It took hold of something. Should that be interrupted, the rest of the drag must not throw the view about.</summary>
    bool gestureHolds;

    Vector2 lastDragPoint;

    /// <summary>The held anchor's record until it first moves: a mere click on it is no step to undo.</summary>
    ObjectSaveParameters? beforeMove;

    void TakeOneFinger(Touch touch)
    {
        var pointer = GetPosition(touch.Position);
        if (touch.Phase == TouchPhase.Began)
        {
            // A gesture whose release never arrived is closed here, before its fields are reused.
            AbandonGesture();
            // gestureActive is still false at this point, so the rest of such a touch is ignored.
            if (IsOverInterface(touch.Position) || EventSystem.Selected != null) return;
            BeginGesture(touch.Position);
            Press(pointer);
            gestureHolds = drawing || tracing || pasting || selectedPistonSlider != null;
        }
        else if (!gestureActive)
        {
            return;
        }
        else if (touch.Phase == TouchPhase.Ended && drawingStartedWithDelete)
        {
            // Tested before the next branch, so a box released over the interface still selects.
            EndGesture(pointer);
        }
        else if (touch.Phase == TouchPhase.Canceled || (touch.Phase == TouchPhase.Ended && IsOverInterface(touch.Position)))
        {
            AbandonGesture();
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            // The last stretch of a quick drag comes in one frame with its release.
            if (touch.Delta != Vector2.Zero && gestureMoved) Drag(pointer, touch.Position);
            Release(pointer, touch.TapCount);
        }
        else if (touch.Phase == TouchPhase.Moved || (gestureMoved && pointer != lastDragPoint))
        {
            // A still pointer drags on when the view moves under it.
            (gestureMoved, lastDragPoint) = (true, pointer);
            Drag(pointer, touch.Position);
        }
    }

    void BeginGesture(Vector2 screenPosition)
    {
        gestureActive = interactableCanvas = true;
        gestureMoved = drawingStartedWithMove = drawingStartedWithDelete = drawingForceInterrupt = false;
        moveHappened = levelChangedWithLastTouch = moveRefusalShown = false;
        selectedAnchor = null;
        timeOfLastConnection = 0;
        prevTouchPosition = touchActionStartedAtPosition = GetPosition(screenPosition);
    }

    void Press(Vector2 pointer)
    {
        // Keeps the clipboard at its distance from the pointer. Pressed at 5 with the container at
        // 3, the offset is 2, and a drag to 8 puts the container at 6.
        if (pasting) clipboardOffset = SnapToGrid(pointer, false) - clipboardManager.GetContainerPosition();
        if (pasting || !CanDraw()) return;

        moveOffset = Vector2.Zero;
        // Read before BeginMove, which sets movingAchorActivated itself. It also keeps a move that
        // found no anchor from falling through to a stroke.
        var moves = brushType == BrushType.BrushMove || movingAchorActivated;
        if (moves) BeginMove(pointer);
        else if (brushType == BrushType.BrushSelect || deletingActivated) BeginBox(pointer);
        else if (brushType == BrushType.BrushLineTracer) BeginTrace(pointer);
        else if (brushType == BrushType.BrushHydraulicController) ToggleDrivenAt(pointer);

        var taken = selectedAnchor != null || tracing || drawingStartedWithDelete;
        // Handles come second to an anchor, trace or box that the brush has already taken.
        if (!taken && !movingAchorActivated) GrabHandleAt(pointer);

        if (Tutorial is { disableDrawing: true } tutorial)
        {
            if (tutorial.disableMove || drawingStartedWithMove) return;
            selectedAnchor = FindClosestAnchor(pointer, 0);
            movingWithSecondary = true;
        }
        else if (!taken && !moves && selectedPistonSlider == null && brushType != BrushType.BrushHydraulicController)
        {
            BeginStroke(pointer);
        }
    }

    void Drag(Vector2 pointer, Vector2 screenPosition)
    {
        // The box goes first and skips the interface test below, so it keeps following the pointer
        // across a panel.
        if (drawingStartedWithDelete)
        {
            DragBox(pointer);
            return;
        }

        if (tracing || (selectedAnchor.Exists() && (drawing || movingAchorActivated) && !simulating) || pasting)
        {
            // Nothing is built or moved under the interface.
            if (!IsOverInterface(screenPosition)) DragInWorld(pointer);
            // Runs over the interface too, so the view moves on even where nothing may be built.
            PanCameraIfCloseToEdges();
        }
        else if (selectedPistonSlider.Exists())
        {
            DragPistonSlider(selectedPistonSlider.Require<PistonSliderComponent>(), pointer);
        }
        else if (selectedSuspensionHandle.Exists())
        {
            var snapped = SnapToGrid(pointer, false);
            // Each step is measured from the last snapped position, so the handle follows the grid
            // once the first step is done. A positive amount means the pointer went down.
            selectedSuspensionHandle.Require<SuspensionMoveHandleComponent>().MoveHandleVerticallyBy(prevTouchPosition.Y - snapped.Y);
            prevTouchPosition = snapped;
            RefreshSpendingAfterFrame();
        }
        else if (!gestureHolds)
        {
            PanWithOneFinger(screenPosition);
        }
    }

    void DragInWorld(Vector2 pointer)
    {
        if (tracing) DragTrace(pointer);
        else if (pasting) DragClipboard(pointer);
        else if (movingAchorActivated) DragAnchor(pointer);
        else DragStroke(pointer);
    }

    void Release(Vector2 pointer, int tapCount)
    {
        // Saved before the next line overwrites it: a double tap is checked against the anchor of
        // the touch before this one.
        var previous = prevSelectedAnchor;
        if (selectedAnchor.Exists()) prevSelectedAnchor = selectedAnchor;

        if (tracing)
        {
            // The release may lie beyond the last drag, so the trace is extended to it before it
            // is finished.
            DragTrace(pointer);
            FinishTracing();
        }
        else if (selectedAnchor.Exists()
            && !ReleaseFrom(selectedAnchor, pointer, isDoubleTap: tapCount == 2 && !levelChangedWithLastTouch, previous))
        {
            // Nothing came of this touch, so the tutorial is not asked to look.
            gestureActive = movingWithSecondary = false;
            prevTouchPosition = pointer;
            return;
        }
        EndGesture(pointer);
    }

    /// <returns>False if the touch is over with that.</returns>
    bool ReleaseFrom(SceneObject anchor, Vector2 pointer, bool isDoubleTap, SceneObject? previous)
    {
        var start = anchor.Position2D;
        var target = FindClosestAnchor(WithinReach(pointer, start), 0);
        if (isDoubleTap && target == anchor)
        {
            var hasHydraulics = levelParameters?.numPistons > 0 || Events.AnyHydraulicEvents();
            if (!hasHydraulics) UI.ShowNotificationBox(Static.UserNotification.CanOnlySplitJointWhenHydraulicsExist, false);
            // Both taps must have been on the same anchor. Quick taps on two neighbours would
            // otherwise split the second.
            if (!hasHydraulics || target != previous) return true;
            ToggleSplit(AnchorOf(anchor));
            return false;
        }
        // ReleaseStroke is reached only while a stroke is being drawn with a brush that has a
        // list. In the other cases the touch ends in the normal way.
        return !drawing || movingAchorActivated || drawingStartedWithMove || ListFor(brushType) == null || ReleaseStroke(start, pointer, target);
    }

    void ToggleSplit(AnchorBehaviourScript anchor)
    {
        // A tutorial splits its joints itself.
        if (!TutorialActive)
        {
            StartNewUndoOperation();
            // Recorded before the anchor changes, so that undo can return to the state it had.
            SplitRecords(anchor).ForEach(UndoQueue.SplitGameObject);
            if (anchor.SetShouldSplitForDrawBridge())
            {
                UI.ShowNotificationBox(Static.UserNotification.ZoomIntoSplitJoint, false);
                Sounds.PlayJointSplit();
            }
            else
            {
                Sounds.PlayDialogClose();
            }
            StartRoutine(UpdateVisibilityOfSplitJointChoosersDelayed());
        }
        // Release skips EndGesture after a split, so a stroke that the second tap began has to be
        // dropped here.
        InterruptDrawingAndPasting();
    }

    /// <summary>Ends a gesture that was not released on the world: nothing is built, traced or selected.</summary>
    void AbandonGesture()
    {
        if (!gestureActive) return;
        if (tracing) InterruptTracing();
        // Hidden first, because EndGesture selects the contents of the box only while it is
        // active.
        deleteBoxGameObject.Active = false;
        EndGesture(prevTouchPosition);
    }

    void EndGesture(Vector2 pointer)
    {
        if (selectedAnchor.Exists()) prevSelectedAnchor = selectedAnchor;
        // Must come before the next line clears movingWithSecondary. The modifier stays on while
        // its key is held, so that the next press moves as well.
        if (movingWithSecondary && !IsHeld(SettingsManager.KeyMapAction.MoveModifier)) SetMoveModifier(false);
        gestureActive = selectingWithButton = movingWithSecondary = interactableCanvas = cameraPanned = false;
        ReleasePistonSlider();
        selectedSuspensionHandle = null;
        UI.HidePistonRatePanel();
        if (drawingStartedWithDelete && deleteBoxGameObject.Active) FinishBox(pointer);

        drawingForceInterrupt = drawingStartedWithDelete = false;
        InterruptDrawing();
        timeOfLastConnection = 0;
        // Sent last, so the tutorial looks at the state after the gesture has been closed.
        Messenger.Broadcast(StaticStrings.CheckTutorialSteps);
    }

    void BeginMove(Vector2 pointer)
    {
        selectedAnchor = FindClosestMovableObject(pointer, 0);
        // If nothing movable is found, or it has no anchor script, no move starts and the flags
        // below stay unset.
        if (selectedAnchor?.Get<AnchorBehaviourScript>() is not { } anchor) return;
        anchor.lastMoveAttemptPosition = anchor.origin;
        beforeMove = anchor.GetSaveParameters();
        drawingStartedWithMove = drawing = movingWithSecondary = movingAchorActivated = true;
        HideStrokeLines();
        UI.HideLiveMeasure();
        ShowCrossHairAt(selectedAnchor.Position2D);
        // An anchor at 5 that is grabbed at 4.8 gives 0.2. DragAnchor adds this back, so the
        // anchor does not jump to the pointer.
        moveOffset = selectedAnchor.Position2D - pointer;
        SetSelectedAnchorHighlight(true);
    }

    void DragAnchor(Vector2 pointer)
    {
        if (!AttemptAnchorMoveToPosition(SnapToGrid(pointer + moveOffset, false))) return;
        // The first accepted move opens the undo step with the record taken at the press. Clearing
        // the record then makes the whole drag a single step.
        if (beforeMove != null)
        {
            StartNewUndoOperation();
            UndoQueue.MovedGameObject(beforeMove);
            beforeMove = null;
        }
        ShowCrossHairAt(selectedAnchor!.Position2D);
        UpdateJointsWithinReachOutines();
    }

    void DragClipboard(Vector2 pointer)
    {
        if (clipboardManager.SetContainerPosition(SnapToGrid(pointer, false) - clipboardOffset)) AlignClipboardAnchors(true);
    }

    void BeginBox(Vector2 pointer)
    {
        drawingStartedWithDelete = true;
        deleteBoxOrigin = pointer;
        deleteBoxGameObject.Position = pointer.WithZ(BoxDepth);
        deleteBoxGameObject.LocalScale = Vector3.Zero;
        deleteBoxGameObject.Active = true;
    }

    void DragBox(Vector2 pointer)
    {
        // The height is origin minus pointer, so 3 to the right and 2 down gives a scale of 3 by
        // 2. Dragging left or up makes that side negative.
        deleteBoxGameObject.LocalScale = new(pointer.X - deleteBoxOrigin.X, deleteBoxOrigin.Y - pointer.Y, 1);
        if (gestureMoved) PanCameraIfCloseToEdges();
    }

    void FinishBox(Vector2 corner)
    {
        deleteBoxGameObject.Active = false;
        // This also holds when no tutorial runs, since null does not match the pattern.
        if (Tutorial is not { disableSelect: true }) SelectFrom(deleteBoxOrigin, corner);
        RemoveOrphanAnchors(true);
        Messenger.Broadcast(StaticStrings.CheckTutorialStepSelectArea);
    }

    /// <summary>A click takes what is close around it, however thin that is drawn. On nothing it lets go of the selection.</summary>
    void SelectFrom(Vector2 origin, Vector2 corner)
    {
        // At 0.05 units per pixel the slack is 0.2, and a release less than 0.4 from the press
        // counts as a click. Zoomed in to 0.01 units per pixel, the floor of 0.05 applies instead.
        var slack = MathF.Max(SmallestBox / 2, ClickPixels * UnitsPerPixel);
        var isClick = Vector2.Distance(origin, corner) < 2 * slack;
        if (isClick) (origin, corner) = (origin - new Vector2(slack), origin + new Vector2(slack));
        SelectObjectsInArea(origin, corner, TutorialActive || (isClick && FindAllSelectableObjectsInArea(origin, corner).Count == 0));
    }

    void GrabHandleAt(Vector2 pointer)
    {
        // Becomes null when no handle is hit, which drops an earlier one. If a piston slider is
        // found as well, Drag gives that one precedence.
        selectedSuspensionHandle = HandleAt<SuspensionMoveHandleComponent>(pointer, GameLayers.SuspensionHandle)?.Owner;
        if (HandleAt<PistonSliderComponent>(pointer, GameLayers.PistonSlider) is not { } slider) return;
        selectedPistonSlider = slider.Owner;
        slider.StartDragWithOffset(pointer);
        slider.piston.SetExtenderPreviewVisibility(true);
    }

    void DragPistonSlider(PistonSliderComponent slider, Vector2 pointer)
    {
        var rate = slider.DraggedTo(pointer);
        UI.ShowPistonRatePanelWithText(Measures.ForPistonRate(rate));
        if (!TutorialActive || !Utilities.ApproximatelyEquals(rate, 1.5f, 100)) return;

        // Full extension is what the tutorial asks for, and the handle is not needed after that.
        slider.SetSpriteVisibility(false);
        Messenger.Broadcast("PistonExpansionTutorial");
        // gestureHolds stays set after this, so the rest of the drag does not pan the view.
        ReleasePistonSlider();
    }

    void ReleasePistonSlider()
    {
        // EndGesture calls this whether or not a slider was held, so the preview is touched only
        // if one still exists.
        if (selectedPistonSlider.Exists()) selectedPistonSlider.Require<PistonSliderComponent>().piston.SetExtenderPreviewVisibility(false);
        selectedPistonSlider = null;
    }
}
