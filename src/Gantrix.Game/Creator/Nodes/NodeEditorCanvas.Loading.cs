/*
 * Turns a stored graph into boxes and wires and back, and puts the level's events into the boxes.
 * LoadLevelConfig does the whole load for the creator, from the start group to the final
 * alignment, while LoadEventsForPassiveCanvas only adds events to groups that are already there.
 * Both find a group through the order number on an event's script, so groups have to exist before
 * events are loaded. The simulation calls pass a running state on to groups and wires.
 */
using GroupType = Gantrix.Game.Creator.NodeEditorGroup.GroupType;

namespace Gantrix.Game.Creator;

// To and from the graph that a level stores and runs, and the looks of the read-only views.
public sealed partial class NodeEditorCanvas
{
    const float DimmedAlpha = 0.5f;

    /// <summary>It still shows a level that has since been replaced.</summary>
    public bool IsOutdated => events.Exists(node => !node.gameEventObject.Exists());

    public NodeSystem GenerateNodeSystem()
    {
        var system = new NodeSystem();
        foreach (var group in groups) system.CreateNewGroup(group.id).IsCheckpoint = group.groupType == GroupType.Checkpoint;
        foreach (var connection in connections) system.CreateNewConnection(connection.GetFromGroupID(), connection.GetToGroupID());
        // Only now, as branches and leaves follow from the groups and wires added above.
        system.CalculateBranchesAndLeaves();
        return system;
    }

    /// <summary>For a layout without a graph: a chain in which its events belong one group later, behind the start group.</summary>
    public NodeSystem? GenerateNodeSystem(LevelConfig lc) =>
        lc.GetHighestEventOrder() is >= 0 and var highest ? NodeSystem.Chain(highest + 1L) : null;

    public void LoadNodeSystem(NodeSystem? ns)
    {
        // A layout with neither a graph nor an event order of 0 or more comes here with null, and
        // adds no groups or wires.
        if (ns == null) return;
        // Id 0 is left out, since LoadLevelConfig has the start group set up by EnableStartGroup.
        // Groups come before the wires, which refer to them by id.
        foreach (var group in ns.groups.Where(group => group.id != 0))
            CreateNewGroup(group.id, group.IsCheckpoint ? GroupType.Checkpoint : GroupType.Normal);
        foreach (var connection in ns.connections) CreateNewConnection(connection.fromGroupID, connection.toGroupID);
    }

    /// <summary>For a cleared canvas, once the creator has built the layout's objects.</summary>
    public void LoadLevelConfig(LevelConfig lc)
    {
        var model = CreatorManager.Instance;
        EnableStartGroup();
        LoadNodeSystem(lc.nodeSystem ?? GenerateNodeSystem(lc));
        // Needs the groups just loaded, because LinkCheckpoint looks them up by id.
        foreach (var checkpoint in model.checkpoints) LinkCheckpoint(checkpoint.Require<CreatorCheckpointContainer>());

        foreach (var wrapper in model.vehicleEvents.Concat(model.shipEvents).Concat(model.airplaneEvents).Concat(model.pistonEvents))
            LoadNewEventInGroup(GroupOf(wrapper), wrapper).SetIcon(ThumbnailOf(wrapper.Held<EventScript>()));

        // The checkpoint is handed the node that resumes from it. A retrigger whose checkpoint is
        // not found still gets its node.
        foreach (var wrapper in model.retriggerEvents)
        {
            var node = LoadNewRetriggerEventInGroup(GroupOf(wrapper), wrapper);
            var checkpoint = model.GetCheckpointWithID(wrapper.Held<EventRetrigger>().checkpointId);
            checkpoint?.Require<CreatorCheckpointContainer>().SetResumeNodeEditorEvent(node.Owner);
        }
        AlignGroups();

        // Without a stored graph, orders count from 0 but group 0 is the start, so order 0 belongs
        // in group 1 and order 3 in group 4. With a stored graph, the order is the group's id.
        NodeEditorGroup? GroupOf(SceneObject wrapper) => GetGroupWithID(wrapper.Held<EventScript>().order + (lc.nodeSystem == null ? 1 : 0));
    }

    public void LoadEventsForPassiveCanvas(List<SceneObject> eventObjects)
    {
        foreach (var eventObject in eventObjects)
        {
            // The order is used as the group's id without the shift that LoadLevelConfig may add.
            // Scripts of other kinds get no node.
            var script = eventObject.GetInChildren<EventScript>(includeInactive: true);
            if (script is EventRetrigger) LabelRetrigger(LoadNewRetriggerEventInGroup(GetGroupWithID(script.order), eventObject));
            else if (script is EventVehicleScript or EventShip or EventActivatePistons)
                LoadNewEventInGroup(GetGroupWithID(script.order), eventObject).SetIcon(ThumbnailOf(script));
        }
    }

    public void SetCheckpointLabels()
    {
        foreach (var flag in NodeEventManager.Instance.Flags.Each<ColoredFlagTarget>().Where(flag => flag.triggerGroupID > 0))
            GetGroupWithID(flag.triggerGroupID)?.SetCheckpointText(flag.GetNumberIndicaitorString());
        events.ForEach(LabelRetrigger);
    }

    public void SetCheckpointLabelsAfterLoadingNodeSystem()
    {
        // While the canvas is inactive nothing is scheduled, and the labels stay as they were.
        if (IsActiveAndEnabled) After(Wait.EndOfFrame, SetCheckpointLabels);
    }

    /// <summary>Wakes the hydraulic phases of a read-only view, and dims the rest.</summary>
    public void EnableHydraulicControllerMode()
    {
        foreach (var node in events)
        {
            var look = node.Owner.GetOrAdd<CanvasGroup>();
            look.Alpha = node.IsEventPiston() ? 1 : DimmedAlpha;
            // Other nodes stop here, dimmed to 0.5, with their mode and input left alone.
            if (!node.IsEventPiston()) continue;
            node.mode = NodeEditorEvent.Mode.HydraulicController;
            node.DeselectHydraulicController();
            look.TakeInput(true);
            node.Owner.Require<EventTrigger>().Enabled = true;
        }
    }

    public void SimulationClear()
    {
        connections.ForEach(connection => connection.SetSimulating(false));
        groups.ForEach(group => group.SetSimulating(false));
    }

    public void SimulationStartGroup(int groupId) => SetSimulating(groupId, true);
    public void SimulationStopGroup(int groupId) => SetSimulating(groupId, false);
    public void ShowStuff(bool value) => connections.ForEach(connection => connection.SetVisible(value));

    /// <summary>
    /// Whatever is neither of the first two kinds gets the hydraulic picture, so a new kind of
    /// event needs a case of its own to look different.
    /// </summary>
    static Texture? ThumbnailOf(EventScript script) => script switch
    {
        EventVehicleScript vehicle => PrefabManager.Instance.GetSpriteForPrefab(vehicle.vehiclePrefab),
        EventShip craft => PrefabManager.Instance.GetSpriteForPrefab(craft.shipPrefab),
        _ => Utilities.GetSpriteForHydraulicEvent(),
    };

    static void LabelRetrigger(NodeEditorEvent node)
    {
        // Other nodes, and retriggers whose checkpoint is not found, keep the text they have, so
        // this can be run over all events.
        if (node.Part<EventRetrigger>() is { } retrigger && NodeEventManager.Instance.GetCheckpointWithId(retrigger.checkpointId) is { } flag)
            node.SetRetriggerText(flag.FlagTarget.GetNumberIndicaitorString());
    }

    void LinkCheckpoint(CreatorCheckpointContainer checkpoint)
    {
        checkpoint.parentVehicleContainer = CreatorManager.Instance.GetVehicleEventWithTargetId(checkpoint.Flag.targetId);
        if (checkpoint.Flag.triggerGroupID is not (> 0 and var id)) return;
        // A missing group is logged and loading goes on. A group that is not a checkpoint is left
        // unlinked.
        if (GetGroupWithID(id) is not { } group) Log.Error("Cannot find group " + id);
        else if (group.groupType == GroupType.Checkpoint) checkpoint.SetTriggerSequenceNodeEditorGroup(group.Owner);
    }

    void SetSimulating(int groupId, bool value)
    {
        if (GetGroupWithID(groupId) is not { } group) return;
        group.SetSimulating(value);
        // Wires follow the group they lead into: with wires 1 to 2 and 2 to 3, starting group 2
        // marks only the first.
        foreach (var input in group.GetInputConnections()) input.SetSimulating(value);
    }
}
