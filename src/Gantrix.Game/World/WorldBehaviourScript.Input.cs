using KeyMapAction = Gantrix.Game.Foundation.SettingsManager.KeyMapAction;

namespace Gantrix.Game.World;

// Each frame's input: what suspends it, the keys, the select button and the tools.
public sealed partial class WorldBehaviourScript
{
    const float ExpoIdleSeconds = 60;

    /// <summary>What last pointed at the world. A mouse is more exact than a finger, and is treated so.</summary>
    bool pointerIsMouse = true;

    /// <summary>The select button is down, and draws a box.</summary>
    bool selectingWithButton;

    AnchorEditorHoverEffect? hovered;

    public BrushType GetBrushType() => brushType;

    public void GUIBrushRoad() => ChooseMaterial(BrushType.BrushRoad);

    public void GUIBrushSegment() => ChooseMaterial(BrushType.BrushSegment);

    public void GUIBrushSegmentStrong() => ChooseMaterial(BrushType.BrushSegmentStrong);

    public void GUIBrushDelete() => ChooseMaterial(BrushType.BrushDelete);

    public void GUIBrushPiston() => ChooseMaterial(BrushType.BrushPiston);

    public void GUIBrushRope() => ChooseMaterial(BrushType.BrushRope);

    public void GUIBrushSuspension() => ChooseMaterial(BrushType.BrushSuspension);

    public void GUIBrushCableStrong() => ChooseMaterial(BrushType.BrushCableStrong);

    public void GUIBrushMove() => ChooseTool(BrushType.BrushMove);

    public void GUIBrushSelect() => ChooseTool(BrushType.BrushSelect);

    public void GUIBrushLineTracer() => ChooseTool(BrushType.BrushLineTracer);

    public void GUIBrushHydraulicsController() => ChooseTool(BrushType.BrushHydraulicController);

    public void BrushTypeChanged()
    {
        UpdateResourceLimitUI();
        if (tracing) InterruptTracing();
        UI.LineTracerCollapseShapes();
        if (drawing)
        {
            SetReach(brushType);
            SetTargetCircleScale(2 * drawingMaxLength);
        }
        UpdateJointsWithinReachOutines();
        if (Lines.LineTracerIsVisible()) OfferFillLengthsOf(brushType);
        InterruptPasting(false);
    }

    public void GUIStartStop()
    {
        InterruptDrawingAndPasting();
        if (cameraAnimating) return;
        if (simulating) StopSimulation(true, true);
        else StartSimulation();
    }

    public void CancelAllKeyboardModifiers()
    {
        InterruptDrawingAndPasting();
        movingAchorActivated = deletingActivated = ctrlPressed = false;
    }

    public void SetCursorNormal() => SetCursor(Prefabs.mouseCursorNormal, hotSpot: 2);

    public void SetCursorSelectionToggle() => SetCursor(Prefabs.mouseCursorSelectToggle, hotSpot: 2);

    public void SetCursorMove() => SetCursor(Prefabs.mouseCursorMove, hotSpot: 16);

    public void SetCursorDelete()
    {
    }

    protected override void OnUpdate()
    {
        m_bOnGUICalled = false;
        idleTimer += Time.RealDelta;
        if (m_diroZuzedaNeedsPush && !preloading && !transitioning && !(currentLevelGroup.Exists() && oldLevelGroup.Exists()))
            DiroZuzedaPerformPushStreamer();
        if (Static.expoMode && idleTimer > ExpoIdleSeconds && !Levels.CurrentLevelIsOther())
        {
            idleTimer = 0;
            Log.Info("Idling out to main menu");
            Levels.LoadMainMenu();
        }

        // A gesture must not wait for a release that it will never be told of.
        if (!TakeKeys() || Tutorial is { disableInteraction: true })
        {
            AbandonGesture();
            Hover(null);
            return;
        }
        TakeWheel();
        TakeHover();
        if (TakeSelectButton()) return;

        var touches = InputHelper.GetTouches();
        if (touches.Count > 0) (idleTimer, pointerIsMouse) = (0, touches[0].IsFromMouse);
        if (touches.Count == 1) TakeOneFinger(touches[0]);
        else if (touches.Count == 2) TakeTwoFingers(touches[0], touches[1]);
        else AbandonGesture();
    }

    static bool IsHeld(KeyMapAction action) => Keyboard.IsHeld(Settings.KeyCodeForKeyAction(action));

    static bool WasPressed(KeyMapAction action) => Keyboard.WasPressed(Settings.KeyCodeForKeyAction(action));

    static void SetCursor(Texture picture, float hotSpot)
    {
        if (Settings.CustomCursorsEnabled()) Application.Platform.SetCursor(picture, new(hotSpot));
    }

    /// <returns>False while the world takes no input.</returns>
    bool TakeKeys()
    {
        if (GantrixOverlay.Instance.IsOverlayShowing() || ReplayManagerUI.Instance.IsShowing() || lockForFillTracing || transitioning)
            return false;
        if (UI.IsSomePanelShowing() || Modal.Front != null || creatorModeActive)
        {
            SetMoveModifier(false);
            SetDeleteModifier(false);
            return false;
        }
        if (IsIntro && !Settings.IsTrailerModeEnabled()) return false;

        // A modifier that is down when a tutorial step locks it counts as let go, or it would stick.
        if (!movingWithSecondary) SetMoveModifier(Tutorial is not { disableMove: true } && IsHeld(KeyMapAction.MoveModifier));
        SetDeleteModifier(Tutorial is not { disableSelect: true } && IsHeld(KeyMapAction.DeleteModifier));
        if (Tutorial is not { disableUndo: true })
        {
            if (WasPressed(KeyMapAction.UndoKey)) GUIUndo();
            else if (WasPressed(KeyMapAction.Redo)) GUIRedo();
        }

        if (cleanUpNextFrame) RemoveOrphanAnchors(true);
        cleanUpNextFrame = false;
        return true;
    }

    void SetMoveModifier(bool held)
    {
        if (held == movingAchorActivated) return;
        movingAchorActivated = held;
        if (held) InterruptDrawingAndPasting();

        if (!held) SetCursorNormal();
        else if (selectedObjects.Count > 0) SetCursorSelectionToggle();
        else SetCursorMove();
    }

    void SetDeleteModifier(bool held)
    {
        if (held == deletingActivated) return;
        deletingActivated = held;
        if (held)
        {
            // The clipboard stays: by default this is the key that also pastes, with V.
            InterruptDrawing();
            return;
        }
        SetCursorNormal();
        deleteBoxGameObject.Active = false;
    }

    /// <summary>A press ends whatever is being drawn or pasted. With nothing to end, it draws a selection box.</summary>
    /// <returns>Whether it has the pointer.</returns>
    bool TakeSelectButton()
    {
        var button = Settings.MouseButtonFor(KeyMapAction.DeleteStopDraw);
        // A finger holds the left mouse button too, and that may be the button bound here.
        if (Touches.Count > 0 && !Touches.Get(0).IsFromMouse) return false;

        if (Mouse.WasPressed(button) && (drawing || tracing || pasting))
        {
            if (tracing) InterruptTracing();
            ForceInterruptDrawing();
            InterruptPasting(false);
        }
        else if (Mouse.WasPressed(button) && Touches.Count == 0 && CanDraw() && Tutorial is not { disableSelect: true }
            && !IsOverInterface(Mouse.Position))
        {
            (selectingWithButton, pointerIsMouse, idleTimer) = (true, true, 0);
            BeginGesture(Mouse.Position);
            BeginBox(GetPosition(Mouse.Position));
        }
        if (!selectingWithButton) return false;

        var pointer = GetPosition(Mouse.Position);
        gestureMoved |= Mouse.Delta != Vector2.Zero && !Mouse.WasPressed(button);
        if (Mouse.IsHeld(button))
        {
            DragBox(pointer);
            return true;
        }
        EndGesture(pointer);
        return true;
    }

    /// <summary>Lights the anchor that a press would take, so that a miss, which pans the view, comes as no surprise.</summary>
    void TakeHover()
    {
        var picks = pointerIsMouse && !gestureActive && !pasting && !deletingActivated && CanDraw() && !EventSystem.IsPointerOverInterface
            && (movingAchorActivated || brushType is not (BrushType.BrushSelect or BrushType.BrushHydraulicController));
        if (!picks) Hover(null);
        else if (Mouse.Delta != Vector2.Zero) Hover(AnchorForPressAt(GetPosition(Mouse.Position)));
    }

    SceneObject? AnchorForPressAt(Vector2 pointer) =>
        brushType == BrushType.BrushMove || movingAchorActivated ? FindClosestMovableObject(pointer, 0) : FindClosestAnchor(pointer, 0);

    void Hover(SceneObject? anchor)
    {
        if (hovered.Exists()) hovered.Stop();
        hovered = anchor?.GetInChildren<AnchorEditorHoverEffect>();
        hovered?.Play();
    }

    bool IsOverInterface(Vector2 screenPosition) => mouseOverUIchecker.IsPointerOverUIElement(screenPosition);

    /// <summary>Remembered as the material that the line tracer fills with.</summary>
    void ChooseMaterial(BrushType brush)
    {
        brushType = prevBrushType = brush;
        BrushTypeChanged();
    }

    void ChooseTool(BrushType brush)
    {
        brushType = brush;
        if (drawing && !drawingStartedWithMove) ForceInterruptDrawing();
        InterruptPasting(false);
    }

    void InterruptDrawingAndPasting()
    {
        InterruptDrawing();
        InterruptPasting(false);
    }
}
