/*
 * Keeps the lists of groups, events and wires that make up the graph, and creates, joins and
 * destroys them. A group's branch and leaf come from the wires: joining one numbers the groups
 * beyond it through Follow, and cutting one goes through Disconnect, which numbers afresh what the
 * heads still reach. Letters are worked out from those numbers over all the groups, so a change of
 * structure has to be followed by RelabelGroups; CreateNewGroup and the Load methods leave that to
 * their callers. The level objects are made by the creator's UI manager, and the nodes only refer
 * to them.
 */
using ConnectionType = Gantrix.Game.Creator.NodeEditorGroup.ConnectionType;
using GroupType = Gantrix.Game.Creator.NodeEditorGroup.GroupType;
using IconType = Gantrix.Game.Creator.CreatorUIVehicleIcon.IconType;

namespace Gantrix.Game.Creator;

/// <summary>
/// A level's event graph as boxes and wires: edited in the creator's window, and shown read-only in the level description and the
/// hydraulics controller. This file keeps the graph and its letters.
/// </summary>
public sealed partial class NodeEditorCanvas : WidgetPart
{
    public Template groupPrefab = null!, checkpointGroupPrefab = null!, eventPrefab = null!;
    public Template retriggerPrefab = null!, connectionPrefab = null!;
    public NodeEditorGroup startGroup = null!;

    // Their order decides the branches, the letters, the layout and the order of the stored graph.
    public readonly List<NodeEditorGroup> groups = [];
    public readonly List<NodeEditorEvent> events = [];
    public readonly List<NodeEditorConnection> connections = [];

    /// <summary>None in a read-only view.</summary>
    public NodeEditorWindow? Window => Owner.GetInParents<NodeEditorWindow>();

    static CreatorUIManager Creator => CreatorUIManager.Instance;

    public List<NodeEditorGroup> GetGroups() => groups;
    public int GroupsCount() => groups.Count;
    public int GroupsInCanvas() => groups.Count;
    /// <summary>
    /// One above the highest ID in use, so gaps are not filled: 0, 1 and 4 give 5. The appended -1
    /// makes an empty list give 0, where Max alone would throw.
    /// </summary>
    public int GetNewGroupID() => groups.Select(group => group.id).Append(-1).Max() + 1;
    public NodeEditorGroup? GetGroupWithID(int id) => groups.Find(group => group.id == id);
    public int NumberOfEventsInGroupID(int id) => GetGroupWithID(id)?.GetEventsCount() ?? -1;
    public NodeEditorGroup? FindParentGroupForEvent(NodeEditorEvent node) => groups.Find(group => group.ContainsEvent(node));
    /// <summary>
    /// A branch without groups gives -1. LetterForGroupID would add that to its sum, which is why
    /// DestroyGroup closes gaps among the branches.
    /// </summary>
    public int HighestLeafForBranch(int branch) => groups.Where(group => group.branch == branch).Select(group => group.leaf).Append(-1).Max();

    /// <summary>
    /// The group's steps from its head, plus the highest leaf of each earlier branch. If branch 0
    /// runs to leaf 3 and branch 1 to leaf 2, a group at leaf 1 of branch 2 gets the letters for 1
    /// + 3 + 2 = 6. Groups at the same leaf of one branch share their letters. An unknown ID or an
    /// orphan gives a dash.
    /// </summary>
    public string LetterForGroupID(int id) => GetGroupWithID(id) is { branch: >= 0 } group
        ? Utilities.IntToLetters(group.leaf + Enumerable.Range(0, group.branch).Sum(HighestLeafForBranch))
        : "-";

    /// <summary>
    /// Goes over all groups, because a branch that grows or shrinks shifts the letters of the
    /// branches after it.
    /// </summary>
    public void RelabelGroups()
    {
        foreach (var group in groups)
        {
            // Comes before the events' indicators, which are built from the displayLetter stored
            // here.
            group.SetLabelText(LetterForGroupID(group.id));
            group.UpdateEventsDisplayLetters();
        }
    }

    /// <summary>A group waits for all its inputs, so one in a loop is as stuck as one that nothing leads to.</summary>
    public bool HasEventsThatNeverStart()
    {
        // Strikes out, one at a time, a group whose inputs all come from groups no longer waiting;
        // the heads were never in the list. With start to A, A to B, C to B and nothing to C, A
        // goes, but B stays because of C, and C because it has no input.
        var waiting = groups.FindAll(group => group.IsNormal);
        while (waiting.Find(CanStart) is { } next) waiting.Remove(next);
        return waiting.Exists(group => group.events.Count > 0);

        // The list pattern demands at least one input. Without it a group that nothing leads to
        // would pass, as Exists is false for an empty list.
        bool CanStart(NodeEditorGroup group) =>
            group.GetInputConnections() is [_, ..] inputs && !inputs.Exists(input => waiting.Contains(input.from!));
    }

    public void UpdateGroupIDsOnEvents() => groups.ForEach(group => group.UpdateGroupIDOnEvents());

    public void EnableStartGroup()
    {
        if (!groups.Contains(startGroup)) groups.Add(startGroup);
        startGroup.Owner.Active = true;
    }

    public void ClearCanvas()
    {
        StopDraggingEvent();
        InterruptConnectionPreview();
        // Remove also takes the wire out of its groups' pairs, which matters for the start group,
        // as that outlives the clearing. It leaves the connections list alone, so the list can be
        // walked here and emptied afterwards.
        connections.ForEach(connection => connection.Remove());
        foreach (var part in groups.Concat<NodeEditorObject>(events).Where(part => part != startGroup)) part.Owner.Destroy();
        connections.Clear();
        events.Clear();
        groups.Clear();
        EnableStartGroup();
        Window?.KeepGraphInView();
    }

    public NodeEditorGroup CreateNewGroup(int id, GroupType type)
    {
        var group = (type == GroupType.Checkpoint ? checkpointGroupPrefab : groupPrefab).Instantiate(Owner).Require<NodeEditorGroup>();
        // An ID above 0 is taken as it is, so the caller must bring one that is free. 0 or below
        // asks for a new one.
        group.id = id > 0 ? id : GetNewGroupID();
        group.Owner.Name = "Group" + group.id;
        PlaceClear(group, NewGroupPlace, -Vector2.UnitY);
        groups.Add(group);
        Window?.ForceExpansion();
        Window?.KeepGraphInView();
        return group;
    }

    public void ActionNewGroup()
    {
        EnableStartGroup();
        CreateNewGroup(-1, GroupType.Normal);
        RelabelGroups();
    }

    public NodeEditorGroup CreateNewCheckpointGroup()
    {
        var created = CreateNewGroup(-1, GroupType.Checkpoint);
        var branch = 0;
        // Numbers the checkpoint heads 1, 2, 3 and so on in list order, and sets each back in the
        // head column, one step lower per branch. The new group was appended last, so it gets the
        // highest number.
        foreach (var head in groups.Where(group => group.groupType == GroupType.Checkpoint))
        {
            (head.branch, head.leaf) = (++branch, 0);
            head.SetPosition(new(HeadColumn, -CheckpointStep * branch));
        }
        PlaceClear(created, created.Position, -Vector2.UnitY);
        UpdateAllLines();
        return created;
    }

    /// <summary>
    /// An unknown ID on either side gives null and no wire. CreateNewEventInGroup relies on this
    /// when it passes on -1 for no connection.
    /// </summary>
    public NodeEditorConnection? CreateNewConnection(int fromId, int toId) =>
        GetGroupWithID(fromId) is { } from && GetGroupWithID(toId) is { } to ? CreateNewConnection(from, to) : null;

    /// <summary>It is for the caller to rule out a second wire between the two.</summary>
    public NodeEditorConnection CreateNewConnection(NodeEditorGroup from, NodeEditorGroup to)
    {
        var connection = connectionPrefab.Instantiate(Owner).Require<NodeEditorConnection>();
        connection.Owner.SiblingIndex = 0;
        connection.SetFrom(from);
        connection.SetTo(to);
        // The groups find the wire's handles through their pairs, so the line drawn by SetTo still
        // has both ends at zero and is drawn again below.
        from.AddConnection(connection, ConnectionType.Output);
        to.AddConnection(connection, ConnectionType.Input);

        // The first path to reach a group numbers it.
        if (from.branch >= 0 && to.branch < 0) to.Follow(from);
        // Compares leaves, so it has to come after the target was numbered. A wire from leaf 3
        // back to leaf 1 of the same branch is a loop. Between two orphans both leaves are -1, and
        // a cycle there is found only later, by SetLeaf.
        connection.UpdateIsLoopLine();
        connections.Add(connection);
        UpdateAllLines();
        RelabelGroups();

        // A loop's arch rises above the boxes, and its arrow is all there is to select or cut it by.
        Window?.KeepInView(connection);
        return connection;
    }

    /// <param name="groupID">Below 0 for a new group.</param>
    /// <param name="connectionID">The group that a new one follows; below 0 for none.</param>
    public NodeEditorGroup? CreateNewEventInGroup(CreatorUIVehicleIcon icon, int groupID, int connectionID)
    {
        // An ID that matches no group ends the call here, before anything is made.
        if ((groupID < 0 ? CreateNewGroup(-1, GroupType.Normal) : GetGroupWithID(groupID)) is not { } group) return null;
        if (CreateNewConnection(connectionID, group.id) != null) PlaceClear(group, GetSuggestedPositionForNewGroup(group), Vector2.UnitX);
        // The event can be refused, as a second hydraulic phase is; the group is returned all the
        // same.
        CreateNewEventInGroup(icon, group);
        return group;
    }

    /// <returns>None for a second hydraulic phase in one group.</returns>
    public NodeEditorEvent? CreateNewEventInGroup(CreatorUIVehicleIcon icon, NodeEditorGroup group)
    {
        // Any icon type but the three named counts as a hydraulic phase. The group is asked before
        // CreatePistonEvent runs, so a refusal leaves no level object without a node.
        var levelObject = icon.iconType switch
        {
            IconType.Vehicle => Creator.CreateVehicleEventOfType(icon.vehicleType),
            IconType.Ship => Creator.CreateShipEventOfType(icon.shipType),
            IconType.Airplane => Creator.CreateAirplaneEventOfType(icon.airplaneType),
            _ => group.ContainsPistonEvent() ? null : Creator.CreatePistonEvent(),
        };
        if (levelObject == null) return null;
        var node = LoadNewEventInGroup(group, levelObject);
        node.SetIcon(icon.GetIconSprite());
        RelabelGroups();
        return node;
    }

    public NodeEditorEvent CreateNewCheckpointRetriggerEvent()
    {
        var group = CreateNewGroup(-1, GroupType.Normal);
        PlaceClear(group, RetriggerPlace, Vector2.UnitX);
        return LoadNewRetriggerEventInGroup(group, Creator.CreateRetriggerEvent());
    }

    public NodeEditorEvent LoadNewEventInGroup(NodeEditorGroup? group, SceneObject eventObject) => AddNode(eventPrefab, group, eventObject);
    public NodeEditorEvent LoadNewRetriggerEventInGroup(NodeEditorGroup? group, SceneObject eventObject) =>
        AddNode(retriggerPrefab, group, eventObject);

    public NodeEditorEvent LoadNewVehicleEventInGroup(NodeEditorGroup? group, SceneObject eventObject, Static.VehicleType type)
    {
        var node = LoadNewEventInGroup(group, eventObject);
        node.SetIcon(Utilities.GetSpriteForVehicleType(type));
        return node;
    }

    /// <summary>With its wires and nodes. The nodes' level objects stay.</summary>
    public void DestroyGroup(NodeEditorGroup group)
    {
        // A delayed call can arrive after the group was destroyed in another way, and then ends
        // here.
        if (!groups.Remove(group)) return;
        // The nodes are children of the group's box since AddEvent, so they go with it and only
        // have to leave the list.
        events.RemoveAll(group.ContainsEvent);
        group.Owner.Destroy();
        // A gap among the branches' numbers would give the later ones other letters here than in the run.
        if (!group.IsNormal)
            foreach (var later in groups.Where(other => other.branch > group.branch)) later.branch--;
        // GetConnections returns a new list, which is needed because cutting a wire changes the
        // pairs it was read from. This comes last, as it also letters the groups by the branch
        // numbers just moved up.
        Disconnect(group.GetConnections());
    }

    /// <summary>
    /// A dragged node is still a child of the old box when its removal empties that group. By the
    /// end of the frame AddEvent has moved it to the new box, so it is not destroyed with the old
    /// one.
    /// </summary>
    public void DestroyGroupDelayed(NodeEditorGroup group)
    {
        if (IsActiveAndEnabled) After(Wait.EndOfFrame, () => DestroyGroup(group));
        else DestroyGroup(group);
    }

    /// <summary>
    /// Leaves the level object alone, and also the group, even if this was its last event.
    /// </summary>
    public void DestroyEvent(NodeEditorEvent node)
    {
        events.Remove(node);
        node.Owner.Destroy();
        RemoveEventFromGroups(node);
    }

    public void DestroyConnection(NodeEditorConnection connection) => Disconnect([connection]);

    public void RemoveEventFromGroups(NodeEditorEvent node)
    {
        groups.ForEach(group => group.RemoveEvent(node, autoDestroy: false));
        RelabelGroups();
    }

    public void ContainerBeingDestroyed(SceneObject container)
    {
        if (container.Get<CreatorCheckpointContainer>() is { } checkpoint)
        {
            if (checkpoint.GetTriggerSequenceNodeEditorGroup() is { } trigger) DestroyGroup(trigger.Require<NodeEditorGroup>());
            if (checkpoint.ResumeNode is { } resume) DestroyEvent(resume);
        }
        if (events.FindLast(node => node.gameEventObject == container) is not { } node) return;
        // The group has to go while it still holds the node. DestroyEvent alone would leave an
        // empty box behind.
        if (FindParentGroupForEvent(node) is { events.Count: 1 } group) DestroyGroup(group);
        DestroyEvent(node);
    }

    public void DestroyCheckpointGroupFor(SceneObject container)
    {
    }

    // Not at its start: a hidden view is filled long before that.
    protected override void OnCreate() => EnableStartGroup();

    NodeEditorEvent AddNode(Template template, NodeEditorGroup? group, SceneObject eventObject)
    {
        var node = template.Instantiate(Owner).Require<NodeEditorEvent>();
        // Set before AddEvent, which writes the group's ID into this object's EventScript.
        node.gameEventObject = eventObject;
        events.Add(node);
        group?.AddEvent(node);
        return node;
    }

    void Disconnect(List<NodeEditorConnection> wires)
    {
        // The removal doubles as the filter: a wire that was already cut is no longer in the list
        // and is passed over.
        foreach (var wire in wires.Where(connections.Remove)) wire.Remove();
        NumberOnlyWhatIsReached();
        UpdateAllLines();
        RelabelGroups();
    }

    /// <summary>A cut passes "orphan" down its own path, without seeing which groups further on have another way in.</summary>
    void NumberOnlyWhatIsReached()
    {
        // Walks outward from the heads, the list growing as the index runs along it. Take start to
        // A to C and start to B to C, with C numbered through A. Cutting start from A makes
        // orphans of A and C; the walk finds B, still numbered, and then C, which follows B to
        // leaf 2. A is not reached.
        var reached = groups.FindAll(group => !group.IsNormal);
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var wire in reached[i].Outputs.Where(wire => !reached.Contains(wire.to!)))
            {
                reached.Add(wire.to!);
                // A group that still has numbers keeps them, but it had to join the list so that
                // its own wires are walked too.
                if (wire.to!.branch >= 0) continue;
                wire.isLoopLine = false;
                wire.to.Follow(reached[i]);
            }
        }
        // What the walk did not find loses its numbers, even where groups in a ring still feed one
        // another.
        foreach (var orphan in groups.Except(reached)) (orphan.branch, orphan.leaf) = (-1, -1);
    }
}
