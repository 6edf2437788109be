/*
 * Turns keys, the mouse wheel and touches into changes of selection, container positions and
 * camera. OnUpdate runs the whole of it: dialogs get the keys before the blueprint does, then
 * wheel, fingers and selection box follow in creator mode. A one-finger gesture runs through
 * Press, Move and Release, which share touchBeganInWorld, touchHasMoved, cameraPanned and the drag
 * fields, so Press has to set these afresh before the other two read them. Screen points become
 * world points on the z = 0 plane through GetPosition, whose answer changes as soon as the camera
 * moves.
 */
using KeyAction = Gantrix.Game.Foundation.SettingsManager.KeyMapAction;

namespace Gantrix.Game.Creator;

// Keys, and the gestures on the blueprint: pick, drag, drop from the palette, box-select, pan and zoom.
public sealed partial class CreatorUIManager
{
    /// <summary>
    /// Zoom limits are orthographic sizes, half the height of the view. PickRadius and SmallestBox
    /// are in world units, unlike the click slop below, which is in pixels.
    /// </summary>
    const float NearestZoom = 2, FarthestZoom = 100, PickRadius = 0.01f, SmallestBox = 0.1f;

    // A hand moves the mouse a little during a click, and snapping would turn that into a whole step.
    const float ClickSlopPixels = 4;

    /// <summary>The rubber band: its origin is the corner that was pressed, and its y scale runs downward.</summary>
    public SceneObject dragAreaContainer = null!;

    /// <summary>
    /// dragSprite is a palette entry under way to the blueprint, dragObject the wrapper being
    /// moved. Release and AbandonGestures clear both.
    /// </summary>
    public SceneObject? dragSprite, dragObject;

    /// <summary>
    /// Where each selected container lay relative to the pressed point. Pressed at (10, 0), one at
    /// (9, 1) gets (-1, 1), and adding that to each later pointer position keeps the group in
    /// formation.
    /// </summary>
    readonly List<(CreatorContainer Container, Vector2 Offset)> draggingOffsets = [];
    bool touchBeganInWorld = true, touchHasMoved, cameraPanned;
    Vector2 prevTouchPosition, touchOrigin;
    float distanceBetweenTouchesForTwoFingerOperation;

    /// <summary>
    /// Delete works whatever key the player has mapped to the action.
    /// </summary>
    internal static bool DeleteWasPressed =>
        Keyboard.WasPressed(Key.Delete) || Keyboard.WasPressed(Settings.KeyCodeForKeyAction(KeyAction.DeleteSelection));

    static SettingsManager Settings => SettingsManager.Instance;
    static LayerMask Pickable => LayerMask.Of(GameLayers.CreatorContainerCollider);

    public bool IsDragging() => dragObject.Exists();
    public void SetDraggingObject(SceneObject? wrapper) => dragObject = wrapper;
    public void SetDraggingSprite(SceneObject? sprite) => dragSprite = sprite;

    public Vector3 CastRayToPlane(Ray ray) => ray.AtDepth(0) ?? ray.Origin;
    public Vector2 GetPosition(Vector2 screenPoint) => CastRayToPlane(Camera.Main.ScreenPointToRay(screenPoint)).XY();

    public void DragAreaBoxSetOrigin(Vector2 origin) => dragAreaContainer.Position = origin.WithZ(0);
    /// <summary>
    /// With the origin at (2, 5) and the pointer at (6, 3), the difference (4, -2) becomes the
    /// scale (4, 2, 1). A pointer above or left of the origin gives a negative scale.
    /// </summary>
    public void DragAreaBoxSetOppositeCorner(Vector2 p) =>
        DragAreaBoxSetLocalScale(((p - dragAreaContainer.Position2D) * new Vector2(1, -1)).WithZ(1));
    public void DragAreaBoxSetLocalScale(Vector3 scale) => dragAreaContainer.LocalScale = scale;
    public void DragAreaBoxSetVisible(bool visible) => dragAreaContainer.Active = visible;

    /// <summary>Orbits a perspective camera, within 40 degrees of the front view and never from below.</summary>
    public void CameraLookAround(float dx, float dy)
    {
        const float Limit = 40;
        var camera = Camera.Main.Owner;
        var before = camera.Position;
        // Both turns go around the point of the z = 0 plane straight ahead of the old position.
        camera.RotateAround(before with { Z = 0 }, Vector3.UnitY, -dx);
        camera.RotateAround(before with { Z = 0 }, camera.Right, dy);

        // DeltaAngle makes the angles signed, so that 350 counts as -10 and can be clamped.
        var (pitch, yaw, roll) = (Scalar.DeltaAngle(0, camera.EulerAngles.X), Scalar.DeltaAngle(0, camera.EulerAngles.Y),
            camera.EulerAngles.Z);
        var allowed = new Vector3(Scalar.Clamp(pitch, 0, Limit), Scalar.Clamp(yaw, -Limit, Limit), roll);
        if (allowed.X != pitch || allowed.Y != yaw) camera.EulerAngles = allowed;
        // An axis that hit its limit also gets its old coordinate back, or the camera would slide
        // on without turning. At a yaw of 43 the angle becomes 40 and X returns to its former
        // value, while Y may still follow the pitch.
        camera.Position = new(allowed.Y != yaw ? before.X : camera.Position.X, allowed.X != pitch ? before.Y : camera.Position.Y, -15);
    }

    protected override void OnUpdate()
    {
        if (GantrixOverlay.Existing?.IsOverlayShowing() == true) return;
        if (dialogs.Find(static dialog => dialog.ActiveInHierarchy) is { } front) HandleDialogKeys(front);
        else if (creatorModeActive && Modal.Front == null) HandleKeys();
        // Asked again because Tab in HandleKeys may have just left creator mode.
        if (!creatorModeActive) return;

        ZoomByWheel();
        if (editingShape) return;
        if (Touches.Count == 2) TwoFingers(Touches.Get(0), Touches.Get(1));
        else if (Touches.Count == 1) OneFinger(Touches.Get(0));
        DragSelectionBox();
    }

    static bool IsOverInterface(Vector2 screenPoint) => EventSystem.Raycast(screenPoint) != null;

    /// <summary>
    /// Several colliders can belong to one container, hence Distinct.
    /// </summary>
    static IEnumerable<SceneObject> SelectableAmong(IEnumerable<Collider2D> colliders) => colliders
        .Select(collider => collider.Owner.GetInParents<CreatorContainer>()).Where(found => found?.CanBeSelected() == true)
        .Select(found => found!.Owner).Distinct();

    void HandleDialogKeys(SceneObject front)
    {
        if (Modal.Covers(front)) return;
        if (Keyboard.Consume(Key.Escape)) front.Active = false;
        else if (front == saveOverwritePanel && Keyboard.Consume(Key.Return)) SaveConfirmOverwrite();
        else if (front == savePanel && saveFileInput.IsActiveAndEnabled && Keyboard.Consume(Key.Return)) SavePanelSave();
        else if (front == messagePanel && Keyboard.Consume(Key.Return)) front.Active = false;
    }

    void HandleKeys()
    {
        // Tab does nothing until the switch key is rearmed, shortly after creator mode was
        // entered.
        if (Keyboard.Consume(Key.Tab) && m_bCanUseSwitchKey && !Keyboard.Shift) SwitchToBuildingMode(false);
        else if (editingShape) return;
        else if (propertyEditorPicker.Owner.Active && (Keyboard.Consume(Key.Escape) || Keyboard.Consume(Key.Return)))
            propertyEditorPicker.Close();
        else if (DeleteWasPressed && CanDelete()) DeleteSelection();
    }

    void ZoomByWheel()
    {
        if (Mouse.Wheel == 0 || EventSystem.IsPointerOverInterface) return;
        // The world point under the pointer stays there: if it was x = 10 and the new size puts x
        // = 8 under the pointer, the camera moves by 2. At a zoom limit the difference is zero and
        // Pan ignores it.
        var under = GetPosition(Mouse.Position);
        SetZoom(Camera.Main.OrthographicSize / Touches.WheelPinch);
        Pan(under - GetPosition(Mouse.Position));
    }

    static void SetZoom(float size) => Camera.Main.OrthographicSize = Scalar.Clamp(size, NearestZoom, FarthestZoom);

    void Pan(Vector2 by)
    {
        if (by == Vector2.Zero) return;
        Camera.Main.Owner.Position2D += by;
        // Set for real movement only, since Release takes it as a sign that the touch was no
        // click.
        cameraPanned = true;
    }

    void TwoFingers(Touch a, Touch b)
    {
        // Stored before any return, so that the next frame compares with this one and not with an
        // older pinch.
        var (before, distance) = (distanceBetweenTouchesForTwoFingerOperation, Vector2.Distance(a.Position, b.Position));
        distanceBetweenTouchesForTwoFingerOperation = distance;
        if (a.IsOver && b.IsOver) AbandonGestures();
        if (IsOverInterface(a.Position) || IsOverInterface(b.Position) || EventSystem.Selected != null) return;
        // In the first frame of a pinch the stored distance is from an earlier one and would make
        // the zoom jump.
        if (a.Phase == TouchPhase.Began || b.Phase == TouchPhase.Began) return;
        if (a.IsOver || b.IsOver)
        {
            // The finger that stays pans on from where it is.
            prevTouchPosition = GetPosition(a.IsOver ? b.Position : a.Position);
            return;
        }

        // Under a mouse the paper has to stay with the pointer; fingers like it a little faster.
        var size = Camera.Main.OrthographicSize;
        // The view is 2 * size high and two deltas are added up, so size / Screen.Height is the
        // exact factor. At size 10 and 1000 pixels, both moving 50 pixels give 100 * 10 / 1000 = 1
        // unit.
        Pan(-(a.Delta + b.Delta) * size * (a.IsFromMouse ? 1f / Screen.Height : 0.002f));
        // Spreading from 100 to 110 pixels at size 20 gives -10 * 0.02 * 20 * 0.25 = -1, so size
        // 19.
        SetZoom(size + (before - distance) * 0.02f * size * 0.25f);
    }

    void OneFinger(Touch touch)
    {
        // Moves over the interface are ignored, but a release there still reaches Release, which
        // has to end the drag.
        if (touch.Phase == TouchPhase.Began) Press(touch.Position);
        else if (touch.Phase == TouchPhase.Moved && !IsOverInterface(touch.Position)) Move(touch.Position);
        else if (touch.Phase == TouchPhase.Ended) Release(touch.Position);
        else if (touch.Phase == TouchPhase.Canceled) AbandonGestures();
    }

    /// <summary>Of things that overlap, the smallest: an anchor before the bank that it sits on. Among equals, the newest.</summary>
    SceneObject? Pick(Vector2 point)
    {
        var found = SelectableAmong(Physics2D.OverlapCircleAll(point, PickRadius, Pickable)).Reverse();
        // Rounding lets areas such as 1.001 and 1.004 tie; then a selected wrapper wins. OrderBy
        // is stable, so the reversal above decides what is left.
        return found.OrderBy(wrapper => MathF.Round(AreaOf(wrapper), 2)).ThenByDescending(selectedObjects.Contains).FirstOrDefault();

        static float AreaOf(SceneObject wrapper) =>
            wrapper.Container.blueprintObject?.GetAllInChildren<Collider2D>().Max(part => part.Bounds.Width * part.Bounds.Height) ?? 0;
    }

    void Press(Vector2 screenPoint)
    {
        (cameraPanned, touchHasMoved, touchOrigin, dragObject) = (false, false, screenPoint, null);
        var point = prevTouchPosition = GetPosition(screenPoint);
        touchBeganInWorld = !IsOverInterface(screenPoint);
        if (!touchBeganInWorld || Pick(point) is not { } picked) return;
        // With two or more selected, a press keeps the group so that it can be dragged whole.
        // Pressing something outside the group then starts no drag.
        if (selectedObjects.Count < 2) SelectAlone(picked);
        if (!selectedObjects.Contains(picked)) return;

        dragObject = picked;
        draggingOffsets.Clear();
        draggingOffsets.AddRange(selectedObjects.Select(entry => (entry.Container, entry.Position2D - point)));
    }

    void Move(Vector2 screenPoint)
    {
        // Once past the slop it stays set until the next press, so coming back to the start does
        // not make it a click again.
        touchHasMoved |= Vector2.Distance(screenPoint, touchOrigin) > ClickSlopPixels;
        if (!touchHasMoved) return;
        var point = GetPosition(screenPoint);
        // Comes before the test of dragObject, so one that is set during the drop already follows
        // the pointer in this call.
        if (!touchBeganInWorld && dragSprite != null) DropFromPalette(dragSprite.Require<CreatorUIDraggableSprite>().spriteType, point);

        if (dragObject.Exists())
        {
            if (selectedObjects.Count == 0) DragTo(dragObject.Container, point);
            else foreach (var (container, offset) in draggingOffsets) DragTo(container, point + offset);
            sidePanel.UpdateProperties();
        }
        else if (touchBeganInWorld && !Settings.lockCamera)
        {
            Pan(prevTouchPosition - point);
            // The pan has changed which world point lies under the finger; keeping the old value
            // would count the movement twice.
            prevTouchPosition = GetPosition(screenPoint);
        }
    }

    void DragTo(CreatorContainer container, Vector2 point)
    {
        if (!container.Exists() || !(container.CanMoveX() || container.CanMoveY())) return;
        var place = container.AdjustPosition(point);
        // Snapping often gives the same place again, and then neither the move nor the world
        // bounds need doing.
        if (place == container.Owner.Position2D) return;
        container.MoveToPosition(place, touchBeganInWorld);
        if (container is CreatorLayoutContainer) Controller.CalculateWorldBounds(false);
    }

    void Release(Vector2 screenPoint)
    {
        // Cleared before the return below, or a release over a panel would leave the drag running.
        dragSprite = dragObject = null;
        if (IsOverInterface(screenPoint)) return;
        var point = GetPosition(screenPoint);
        if (!touchBeganInWorld)
        {
            Graph.OnDropFromWorld(point);
            return;
        }

        nodeEditor.Held<NodeEditorWindow>().HideMenu();
        // Only a click on empty paper deselects, not the end of a pan or a drag.
        if (!cameraPanned && !touchHasMoved && Pick(point) == null) DeselectAllContainers();
    }

    void AbandonGestures()
    {
        // Hiding the box is enough to cancel it, as DragSelectionBox goes by its Active flag.
        dragSprite = dragObject = null;
        DragAreaBoxSetVisible(false);
    }

    void DragSelectionBox()
    {
        var button = Settings.MouseButtonFor(KeyAction.DeleteStopDraw);
        if (Mouse.WasPressed(button) && Touches.Count == 0 && !EventSystem.IsPointerOverInterface)
        {
            DragAreaBoxSetOrigin(GetPosition(Mouse.Position));
            DragAreaBoxSetVisible(true);
        }

        if (!dragAreaContainer.Active) return;
        var (origin, corner) = (dragAreaContainer.Position2D, GetPosition(Mouse.Position));
        DragAreaBoxSetOppositeCorner(corner);
        if (Mouse.IsHeld(button)) return;

        // The button is up: the box replaces the former selection. One with a diagonal under 0.1
        // counts as a click and takes what lies at its origin.
        DragAreaBoxSetVisible(false);
        DeselectCurrentContainer();
        var inside = Vector2.Distance(origin, corner) < SmallestBox
            ? Physics2D.OverlapPointAll(origin, Pickable)
            : Physics2D.OverlapAreaAll(origin, corner, Pickable);
        foreach (var wrapper in SelectableAmong(inside)) SetContainerSelected(wrapper, true);
    }
}
