using ConnectionType = Gantrix.Game.Creator.NodeEditorGroup.ConnectionType;

namespace Gantrix.Game.Creator;

// The three things that can be in the hand: a wire, a node, and a new event from the picker.
public sealed partial class NodeEditorCanvas
{
    // A read-only view has none of these.
    public Image? ghostEvent;
    public CreatorUIEventDragIcon? newEventDragObject;
    public Polyline? draggingCurvePreview;

    public NodeEditorEvent? draggingEvent;
    public bool draggingNewConnection;
    public NodeEditorGroup? draggingNewConnectionStartGroup;
    public ConnectionType newConnectionType;

    /// <summary>In the canvas's space, so that the wire stays on its box through a zoom.</summary>
    public Vector2 draggingCurveStartPosition;

    public Vector2 GetLocalPositionFor(Vector2 point) => Widget.ToLocal(point);
    public NodeEditorEvent? GetDraggingEvent() => draggingEvent;
    public bool IsDragging() => draggingEvent != null || draggingNewConnection;
    public bool IsDraggingNewEvent() => newEventDragObject?.Owner.Active == true;
    public CreatorUIVehicleIcon? GetNewDragEventSource() => IsDraggingNewEvent() ? newEventDragObject!.sourceIcon : null;
    public bool GroupsAlreadyConnected(NodeEditorGroup a, NodeEditorGroup b) =>
        connections.Exists(connection => connection.IsConnectingGroups(a, b));
    public bool CanConnectGroups(NodeEditorGroup from, NodeEditorGroup to) => !GroupsAlreadyConnected(from, to);
    public bool AnySelectedConnections() => connections.Exists(connection => connection.selected);

    public void ClearAllSelections()
    {
        foreach (var part in connections.Concat<NodeEditorObject>(groups).Concat(events)) part.Deselect();
    }

    public void StartNewConnectionPreviewFrom(NodeEditorGroup group, Vector2 point, ConnectionType type)
    {
        (draggingNewConnectionStartGroup, draggingCurveStartPosition, newConnectionType) = (group, GetLocalPositionFor(point), type);
        draggingCurvePreview?.Owner.Active = draggingNewConnection = true;
        UpdatePreviewCurve();
    }

    public void UpdatePreviewCurve()
    {
        if (draggingCurvePreview == null) return;
        var pointer = GetLocalPositionFor(Mouse.Position);
        if (newConnectionType == ConnectionType.Output) NodeEditorConnection.Draw(draggingCurvePreview, draggingCurveStartPosition, pointer);
        else NodeEditorConnection.Draw(draggingCurvePreview, pointer, draggingCurveStartPosition);
    }

    public void InterruptConnectionPreview()
    {
        draggingNewConnection = false;
        draggingCurvePreview?.Owner.Active = false;
    }

    public void NewConnectionDragEndedOnGroup(NodeEditorGroup group)
    {
        if (draggingNewConnectionStartGroup is not { } start || start == group) return;
        var (from, to) = newConnectionType == ConnectionType.Output ? (start, group) : (group, start);
        if (to.IsNormal && CanConnectGroups(from, to)) CreateNewConnection(from, to);
        InterruptConnectionPreview();
    }

    public void StartDraggingEvent(NodeEditorEvent node)
    {
        draggingEvent = node;
        if (ghostEvent == null) return;
        (ghostEvent.Picture, ghostEvent.Owner.Position2D, ghostEvent.Owner.Active) = (node.GetSprite(), Mouse.Position, true);
        ghostEvent.Owner.MoveToLastSibling();
    }

    public void StopDraggingEvent()
    {
        draggingEvent?.dragHappened = false;
        draggingEvent = null;
        newEventDragObject?.Owner.Active = false;
        ghostEvent?.Owner.Active = false;
    }

    /// <summary>A drop that no group took. An event gets a new group under the pointer.</summary>
    public void OnDrop()
    {
        if (AppendDraggedEvent() is { } appended) PlaceUnderPointer(appended);
        // A lone node fills its box, so dragging it is how a box gets moved, and that must not cost its wires.
        else if (draggingEvent != null && FindParentGroupForEvent(draggingEvent) is { events.Count: 1 } own) PlaceUnderPointer(own);
        else if (draggingEvent is { } node)
        {
            node.RemoveFromParentGroup();
            var group = CreateNewGroup(-1, NodeEditorGroup.GroupType.Normal);
            group.AddEvent(node);
            PlaceUnderPointer(group);
        }
        EndDrags();
        RelabelGroups();
    }

    /// <summary>A new event dropped on the blueprint goes there, and to the end of the main branch.</summary>
    public void OnDropFromWorld(Vector2 point)
    {
        var last = GetHighestGroupOnBranch(0);
        if (AppendDraggedEvent() is { } group)
        {
            PlaceClear(group, last == null ? OrphanPlace : last.Position + new Vector2(ColumnStep, 0), Vector2.UnitX);
            if (groups.Count == 2) AlignGroups();
            if (group.GetFirstEvent()?.Part<CreatorContainer>() is { } container)
            {
                container.Owner.Position2D = container.AdjustPosition(point);
                container.UpdateNumberIndicatorPosition();
            }
        }
        EndDrags();
    }

    protected override void OnUpdate()
    {
        // Let go over something that takes no drops. The frame of the release itself is left to whatever does.
        if (!Mouse.IsHeld(MouseButton.Left) && !Mouse.WasReleased(MouseButton.Left)) EndDrags();

        if (draggingEvent != null) ghostEvent?.Owner.Position2D = Mouse.Position;
        else if (draggingNewConnection) UpdatePreviewCurve();
        else if (CreatorUIManager.DeleteWasPressed && AnySelectedConnections())
            Disconnect(connections.FindAll(connection => connection.selected));
    }

    NodeEditorGroup? AppendDraggedEvent() =>
        GetNewDragEventSource() is { } icon ? CreateNewEventInGroup(icon, -1, GetHighestGroupOnBranch(0)?.id ?? -1) : null;

    void PlaceUnderPointer(NodeEditorGroup group)
    {
        group.SetPosition(GetLocalPositionFor(Mouse.Position) + new Vector2(0, group.Widget.Height / 2));
        UpdateAllLines();
        Window?.HoldView();
    }

    void EndDrags()
    {
        InterruptConnectionPreview();
        StopDraggingEvent();
    }
}
