/*
 * Holds one box of the graph: its events, its wire ends and its place in the numbering, and
 * decides what a drop on it does. Adding or removing an event resizes the box and then places its
 * events again. Numbers travel along the output wires: Follow takes them from one group, and
 * SetBranch and SetLeaf hand them on until a value is already there or a loop wire is met.
 * AddEvent, RemoveEvent and AddConnection change only the group's own lists, so their callers keep
 * the canvas's lists in step.
 */
namespace Gantrix.Game.Creator;

/// <summary>The box of events that start together. The start group and checkpoint groups hold none: each heads a branch.</summary>
public sealed class NodeEditorGroup : NodeEditorObject
{
    public enum GroupType { Normal, Root, Checkpoint }

    public enum ConnectionType { Input, Output }

    public const int EventSpacing = 15, MinCellHeight = 80, EventHeight = 50;

    const int LayoutMargin = 50;

    public Widget inputHandle = null!, outputHandle = null!;
    public Label? label, insideLabel;
    public Image outline = null!;
    public int id;
    public Color colorNormal, colorHover, colorSelected;
    public GroupType groupType;

    /// <summary>Which head it follows, and by how many steps. Both are -1 while no head leads to it.</summary>
    public int branch = -1, leaf = -1;

    public readonly List<ConnectionHandlePair> pairs = [];
    public readonly List<NodeEditorEvent> events = [];
    public string displayLetter = "";

    /// <summary>
    /// isPassingLeafOn is true only while SetLeaf hands its count to the groups beyond, so it marks
    /// the path walked so far.
    /// </summary>
    bool isPassingLeafOn, isSimulating;

    public readonly record struct ConnectionHandlePair(NodeEditorConnection connection, Widget handle, ConnectionType connectionType);

    public bool IsNormal => groupType == GroupType.Normal;
    public Vector2 Position => Widget.AnchoredPosition;

    /// <summary>The box in the canvas's space.</summary>
    public Rect Box => Rect.FromCenter(Position + Widget.Rect.Center, Widget.Size);

    public IEnumerable<NodeEditorConnection> Outputs => Attached(ConnectionType.Output);

    /// <summary>
    /// Does not take the node out of an earlier group or add it to the canvas's events; the caller
    /// does that.
    /// </summary>
    public void AddEvent(NodeEditorEvent node)
    {
        node.Owner.SetParent(Owner, keepWorldPose: false);
        node.Widget.AnchoredPosition = Vector2.Zero;
        events.Add(node);
        CalculateCellSize();
        RepositionEvents();
        UpdateGroupIDOnEvents();
        Graph.Window?.KeepGraphInView();
    }

    public void RemoveEvent(NodeEditorEvent node, bool autoDestroy)
    {
        if (events.Remove(node))
        {
            CalculateCellSize();
            RepositionEvents();
        }
        if (autoDestroy && events.Count == 0) Graph.DestroyGroupDelayed(this);
    }

    public void CalculateCellSize()
    {
        // One event needs 50 + 2 * 15 = 80, which is also the least height, and two need 100 + 3 *
        // 15 = 145. The wires are redrawn because the handles' positions depend on the box's size.
        Widget.Height = Math.Max(MinCellHeight, EventHeight * events.Count + EventSpacing * (events.Count + 1));
        UpdateConnections();
    }

    public void RepositionEvents()
    {
        // Reads the height that CalculateCellSize sets, so it runs after it. With two events in
        // 145, the first lies at 25 + 15 - 72.5 = -32.5 and the second 65 higher, at 32.5.
        var lowest = EventHeight / 2f + EventSpacing - MathF.Round(Widget.Height) / 2;
        for (var i = 0; i < events.Count; i++) events[i].Widget.Y = lowest + i * (EventHeight + EventSpacing);
    }

    /// <summary>
    /// The level script's order field carries the group's ID. A node whose level object is gone or
    /// has no EventScript is passed over.
    /// </summary>
    public void UpdateGroupIDOnEvents() => events.ForEach(node => node.Part<EventScript>()?.order = id);

    public void UpdateEventsDisplayLetters()
    {
        // With the letter C, two events show C1 and C2, while a single one shows C.
        for (var i = 0; i < events.Count; i++)
            events[i].Part<CreatorContainer>()?.UpdateNumberIndicator(events.Count > 1 ? displayLetter + (i + 1) : displayLetter);
    }

    public void SetLabelText(string text)
    {
        displayLetter = text;
        label?.Text = text;
    }

    public string GetLabel() => displayLetter;
    public void SetCheckpointText(string text) => insideLabel?.Text = text;
    public void SetPosition(Vector2 point) => Widget.AnchoredPosition = point;
    public int GetHeight() => (int)MathF.Round(Widget.Height + LayoutMargin);

    public bool ContainsEvent(NodeEditorEvent node) => events.Contains(node);
    public bool ContainsPistonEvent() => events.Exists(node => node.IsEventPiston());
    public int GetEventsCount() => events.Count;
    public List<NodeEditorEvent> GetEvents() => events;
    public NodeEditorEvent? GetFirstEvent() => events.FirstOrDefault();

    public Widget AddConnection(NodeEditorConnection connection, ConnectionType type)
    {
        var handle = type == ConnectionType.Output ? outputHandle : inputHandle;
        handle.Owner.Active = true;
        pairs.Add(new(connection, handle, type));
        return handle;
    }

    public List<NodeEditorConnection> GetConnections() => pairs.ConvertAll(pair => pair.connection);
    public List<NodeEditorConnection> GetInputConnections() => [.. Attached(ConnectionType.Input)];
    /// <summary>
    /// True only for a wire straight from the group with ID 0, not for groups further along.
    /// </summary>
    public bool IsRootGroup() => Attached(ConnectionType.Input).Any(connection => connection.GetFromGroupID() == 0);

    public Vector2 GetHandlePositionForConnection(NodeEditorConnection connection)
    {
        // Without a pair for the wire the answer is zero, as it is until AddConnection has run.
        foreach (var pair in pairs)
            if (pair.connection == connection) return Box.Min + Box.Size * pair.handle.Anchor;
        return Vector2.Zero;
    }

    public void DeletingConnection(NodeEditorConnection connection)
    {
        if (pairs.FindLastIndex(pair => pair.connection == connection) is not (>= 0 and var index)) return;
        var handle = pairs[index].handle;
        // Goes first, since both the handle's visibility and the search for another input read
        // what is left.
        pairs.RemoveAt(index);
        handle.Owner.Active = pairs.Exists(pair => pair.handle == handle);
        // Takes its number from the first remaining input that is no loop, or becomes an orphan; a
        // head keeps its own. This looks only one step back, and the canvas's walk from the heads
        // settles the rest.
        if (IsNormal) Follow(Attached(ConnectionType.Input).FirstOrDefault(input => !input.isLoopLine)?.from);
        if (pairs.Count == 0) SetLabelText("-");
    }

    /// <summary>Takes the numbers that come after another group's, and passes them on. After none, it is an orphan.</summary>
    public void Follow(NodeEditorGroup? source)
    {
        var (newBranch, newLeaf) = source is { branch: >= 0 } ? (source.branch, source.leaf + 1) : (-1, -1);
        // Branch before leaf: SetBranch clears the loop marks on wires into unnumbered groups, and
        // SetLeaf goes by those marks.
        SetBranch(newBranch, recursive: true);
        SetLeaf(newLeaf, recursive: true);
    }

    public void SetBranch(int value, bool recursive)
    {
        // Also ends the recursion in a ring, when it comes back to a group that already has the
        // value.
        if (branch == value) return;
        branch = value;
        if (!recursive) return;
        foreach (var output in Outputs)
        {
            // A ring of orphans can be joined anywhere, and what was its way back may now be the way on.
            if (value >= 0 && output.to!.branch < 0) output.isLoopLine = false;
            if (!output.isLoopLine) output.to!.SetBranch(value, recursive);
        }
    }

    public void SetLeaf(int value, bool recursive)
    {
        if (leaf == value) return;
        leaf = value;
        if (!recursive) return;
        // Take an unnumbered ring A to B to C to A, joined at B from a head at leaf 0. B gets 1, C
        // 2 and A 3; then A's wire leads to B, which is still passing on, so that wire becomes the
        // loop. Without the mark the count would go round endlessly.
        isPassingLeafOn = true;
        foreach (var output in Outputs.Where(output => !output.isLoopLine))
        {
            // A cycle that was closed before it had numbers shows itself only now, as the count comes round again.
            if (output.to!.isPassingLeafOn) output.isLoopLine = true;
            else output.to.SetLeaf(value < 0 ? -1 : value + 1, recursive);
        }
        isPassingLeafOn = false;
    }

    public void UpdateConnections()
    {
        foreach (var pair in pairs) pair.connection.ConnectedGroupMoved();
    }

    public void UpdateOrphanLabelVisibility()
    {
    }

    public void RepositionHandles()
    {
    }

    public void SetSimulating(bool value)
    {
        isSimulating = value;
        UpdateColors();
    }

    public override void UpdateColors() =>
        outline.Color = isSimulating ? Static.GetBlue() : selected ? colorSelected : highlighted ? colorHover : colorNormal;

    public void MouseEnter()
    {
        // The box lights up only as a target for a drop, so hovering without a drag changes
        // nothing.
        if (IsNormal && (Graph.IsDraggingNewEvent() || Graph.IsDragging())) Highlight(true);
    }

    public void MouseExit()
    {
        if (IsNormal) Highlight(false);
    }

    /// <summary>Keeps the click from the canvas behind.</summary>
    public void OnClick()
    {
    }

    public void OnDrag(PointerEvent e)
    {
        if (!IsNormal) return;
        Owner.Position2D += e.Delta;
        Graph.UpdateAllLines();
    }

    public void OnDrop()
    {
        MouseExit();
        // Heads, and drops with no drag under way, are left to the canvas. After that a new event
        // is tried first; if no existing event is being dragged either, it must be a wire. A move
        // onto the event's own group, or one that would bring a second hydraulic phase, changes
        // nothing.
        if (!IsNormal || !(Graph.IsDraggingNewEvent() || Graph.IsDragging())) Graph.OnDrop();
        else if (Graph.GetNewDragEventSource() is { } source) Graph.CreateNewEventInGroup(source, id, -1);
        else if (Graph.GetDraggingEvent() is not { } node) Graph.NewConnectionDragEndedOnGroup(this);
        else if (!ContainsEvent(node) && !(node.IsEventPiston() && ContainsPistonEvent()))
        {
            // Before AddEvent, because the old group is looked up as the first one that contains
            // the node. The other way round, the node could be taken out of its new group.
            node.RemoveFromParentGroup();
            AddEvent(node);
            Graph.RelabelGroups();
            Graph.InterruptConnectionPreview();
        }
        // Reached in every case, so a refused drop ends the drag too.
        Graph.StopDraggingEvent();
    }

    IEnumerable<NodeEditorConnection> Attached(ConnectionType type) =>
        pairs.Where(pair => pair.connectionType == type).Select(pair => pair.connection);
}
