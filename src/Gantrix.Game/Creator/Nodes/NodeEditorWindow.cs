/*
 * Frames the graph's canvas, moves and zooms it, and leads through the dialog for a new event.
 * Changes of height go through SetHeight, which also sets whether the window counts as open and
 * keeps it inside its parent. For a new event, ActionNewEvent stores the icon and opens the panel,
 * and CreateNewEventInGroup later uses that icon with the chosen IDs. Changes to the graph do not
 * move the view at once: they leave a request in graphHasGrown or newWire, which OnLateUpdate
 * settles.
 */
using GroupType = Gantrix.Game.Creator.NodeEditorGroup.GroupType;

namespace Gantrix.Game.Creator;

/// <summary>The creator's frame round the event graph. It stands on its lower left corner and grows upward from there.</summary>
public sealed class NodeEditorWindow : WidgetPart
{
    const float MaxHeight = 800, LeastZoom = 0.2f, ZoomStep = 0.1f;
    const int ReopenedHeight = 220;

    public bool expanded = true;
    public int previousHeight;
    public SceneObject toggleButton = null!, menu = null!, eventPicker = null!;
    public SandboxNewEventPanel newEventPanel = null!;
    public Image newEventThumb = null!;
    public NodeEditorCanvas nodeEditorCanvas = null!;
    public Widget canvasContainer = null!;
    public float titleBarHeight = 42;
    public CreatorUIVehicleIcon? m_iconToCreateEventFrom;

    bool graphHasGrown;
    NodeEditorConnection? newWire;

    /// <summary>
    /// The zoom is the canvas's own scale, the same in X and Y. The setter clamps it to between 0.2
    /// and 1, so callers may pass any value.
    /// </summary>
    float Scale
    {
        get => nodeEditorCanvas.Owner.LocalScale.X;
        set => nodeEditorCanvas.Owner.LocalScale = ScaleFor(value);
    }

    /// <summary>A zoom, kept within what every view of the graph allows.</summary>
    public static Vector3 ScaleFor(float zoom, float steps = 0) => new Vector2(Scalar.Clamp(zoom + ZoomStep * steps, LeastZoom, 1)).WithZ(1);

    public void ToggleExpansion()
    {
        // Remembers the open height, which SetHeight is about to replace with the title bar's.
        if (expanded) previousHeight = (int)MathF.Round(Widget.Height);
        SetHeight(expanded ? titleBarHeight : previousHeight, !expanded);
    }

    public void ForceExpansion()
    {
        if (!expanded) ToggleExpansion();
    }

    public void MoveWindow(PointerEvent drag)
    {
        Owner.Position2D += drag.Delta;
        StayOnScreen();
        nodeEditorCanvas.WindowMoved();
    }

    public void ResizeWindow(PointerEvent drag)
    {
        // The lower edge stays at Y, so the room is what lies above it in the parent, up to 800.
        // In a parent 1080 high with Y at 400, that is 680.
        var room = MathF.Min(MaxHeight, Widget.Parent!.Height - Widget.Y);
        var height = Scalar.Clamp(Widget.Height + drag.Delta.Y / Owner.WorldScale.Y, titleBarHeight, room);
        // The 0.1 allows for rounding, so a window dragged down to its title bar counts as
        // collapsed.
        SetHeight(height, height > titleBarHeight + 0.1f);
        // Once dragged shut, its last height is no more than the bar's, so the next
        // ToggleExpansion opens it at 220 instead.
        if (!expanded) previousHeight = ReopenedHeight;
        nodeEditorCanvas.WindowResized();
    }

    public void Drag(PointerEvent drag) => nodeEditorCanvas.Owner.Position2D += drag.Delta;
    public void Zoom(int step) => ZoomAbout(canvasContainer.ScreenRect.Center, step);
    public void Scroll(PointerEvent e) => ZoomAbout(e.Position, e.Scroll);

    /// <summary>Once this frame's changes are made, moves the view if any of the graph is outside it.</summary>
    public void KeepGraphInView() => graphHasGrown = true;

    /// <summary>Once this frame's changes are made, moves the view if the wire is outside it.</summary>
    public void KeepInView(NodeEditorConnection wire) => newWire = wire;

    /// <summary>What was just put down by hand stays where it was put.</summary>
    public void HoldView() => (graphHasGrown, newWire) = (false, null);

    public void ShowWholeGraph()
    {
        // Has to come first, since the size of the view is read next.
        ForceExpansion();
        var (extent, view) = (nodeEditorCanvas.Extent, canvasContainer.Size);
        // The tighter side decides: a graph of 2000 by 500 in a view of 1000 by 400 gets the
        // smaller of 0.5 and 0.8. Through the clamp, a small graph is not enlarged beyond 1, and a
        // huge one can still overrun the view at 0.2.
        Scale = MathF.Min(view.X / extent.Width, view.Y / extent.Height);

        // From the left, which leaves the room to spare where the next group will go.
        Shift(new(extent.Min.X, extent.Center.Y), canvasContainer.ScreenRect.Center with { X = canvasContainer.ScreenRect.Min.X });
    }

    /// <param name="anchor">None to open it at the pointer.</param>
    public void ToggleMenu(SceneObject? anchor)
    {
        if (!menu.Active)
        {
            var box = menu.Require<Widget>();
            // At the pointer, or when taller than the canvas's area, the menu stands on its lower
            // left corner and opens upward. Otherwise it hangs down from its upper left corner.
            box.Pivot = anchor == null || box.Height > canvasContainer.Height ? Vector2.Zero : Vector2.UnitY;
            menu.Position2D = anchor?.Position2D ?? Mouse.Position;
            menu.MoveToLastSibling();
        }
        menu.Active = !menu.Active;
    }

    public void HideMenu()
    {
        // The menu closes only in a frame in which the left button was released; the selection is
        // cleared either way.
        if (Mouse.WasReleased(MouseButton.Left)) menu.Active = false;
        nodeEditorCanvas.ClearAllSelections();
    }

    public void ActionNewGroup()
    {
        nodeEditorCanvas.ActionNewGroup();
        HideMenu();
    }

    public void ActionPickEvent()
    {
        HideMenu();
        eventPicker.Active = true;
    }

    public void ActionNewEvent(CreatorUIVehicleIcon icon)
    {
        HideMenu();
        m_iconToCreateEventFrom = icon;
        newEventThumb.Picture = icon.GetIconSprite();
        ShowNewEventPanel(true);
        // The key -1 stands for no existing group, which is how the canvas reads IDs below 0. Only
        // normal groups are offered to hold the event, but it may follow any group, heads
        // included.
        SetNewEventPanelOptions(
            [new(-1, Terms.Get("New Group")), .. nodeEditorCanvas.groups.Where(group => group.IsNormal).Select(Option)],
            [new(-1, Terms.Get("No Group")), .. nodeEditorCanvas.groups.Select(Option)]);
    }

    public void SetNewEventPanelOptions(IEnumerable<KeyValuePair<int, string>> groups, IEnumerable<KeyValuePair<int, string>> connections)
    {
        newEventPanel.UpdateGroupsDropDownOptions(groups);
        newEventPanel.UpdateConnectionDropDownOptions(connections);
    }

    public void ShowNewEventPanel(bool value) => newEventPanel.Owner.Active = value;

    public void ChangeNewEvent()
    {
        ShowNewEventPanel(false);
        ActionPickEvent();
    }

    public void CreateNewEventInGroup(int groupID, int connectionID)
    {
        // Without a stored icon nothing is created. The icon stays stored afterwards, until
        // another one is picked.
        if (m_iconToCreateEventFrom is { } icon) nodeEditorCanvas.CreateNewEventInGroup(icon, groupID, connectionID);
        KeepGraphInView();
    }

    public void OnDrop() => nodeEditorCanvas.OnDrop();

    public void OnPointerUp(PointerEvent e)
    {
        if (e.Button != MouseButton.Left) return;
        nodeEditorCanvas.InterruptConnectionPreview();
        menu.Active = false;
    }

    protected override void OnStart()
    {
        menu.Active = false;
        // As expanded is initially true, this collapses the window and remembers its laid-out
        // height for the first opening.
        ToggleExpansion();
    }

    protected override void OnLateUpdate()
    {
        // While the window is collapsed the requests stay set, and they are dealt with once it is
        // open.
        if (!expanded) return;
        // A request for the whole graph goes before one for a wire. The wire may have been
        // destroyed since it was named, hence the check that it exists.
        Rect? mustShow = graphHasGrown ? nodeEditorCanvas.Extent : newWire.Exists() ? NodeEditorCanvas.ExtentOf(newWire) : null;
        (graphHasGrown, newWire) = (false, null);
        if (mustShow is not { } area) return;
        var (view, canvas) = (canvasContainer.ScreenRect, nodeEditorCanvas.Widget);
        // With both corners inside, the whole area is visible and the view stays as the user left
        // it.
        if (!view.Contains(canvas.ToScreen(area.Min)) || !view.Contains(canvas.ToScreen(area.Max))) ShowWholeGraph();
    }

    KeyValuePair<int, string> Option(NodeEditorGroup group) => new(group.id, group.groupType switch
    {
        GroupType.Root => Terms.Get("Start"),
        GroupType.Checkpoint => $"{Terms.Get("Checkpoint")} {nodeEditorCanvas.LetterForGroupID(group.id)}",
        _ => $"{Terms.Get("Group")} {nodeEditorCanvas.LetterForGroupID(group.id)}",
    });

    void SetHeight(float height, bool isExpanded)
    {
        (Widget.Height, expanded) = (height, isExpanded);
        toggleButton.LocalScale = new(expanded ? -1 : 1, 1, 1);
        // Follows the change of height, because the limit is the parent's size less the window's
        // own.
        StayOnScreen();
    }

    // The title bar is the only way to move it, so that must never be lost.
    void StayOnScreen() =>
        Widget.AnchoredPosition = Vector2.Min(Vector2.Max(Widget.AnchoredPosition, Vector2.Zero), Widget.Parent!.Size - Widget.Size);

    void ZoomAbout(Vector2 screenPoint, float steps)
    {
        // Noted before the scale changes, as scaling moves this point on the screen. Shift then
        // brings it back, so the graph stays put under the pointer while it grows or shrinks.
        var under = nodeEditorCanvas.GetLocalPositionFor(screenPoint);
        Scale += ZoomStep * steps;
        Shift(under, screenPoint);
    }

    /// <summary>
    /// Moves the canvas by the distance between where the point shows now and where it should, so
    /// it has to come after any change of scale.
    /// </summary>
    void Shift(Vector2 canvasPoint, Vector2 toScreenPoint) =>
        nodeEditorCanvas.Owner.Position2D += toScreenPoint - nodeEditorCanvas.Widget.ToScreen(canvasPoint);
}
