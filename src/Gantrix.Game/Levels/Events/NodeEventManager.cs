namespace Gantrix.Game.Levels.Events;

/// <summary>
/// Runs a level's events along its graph and tells the world controller when the level is won.
/// Each level carries its own, since the next level is built while the won one still runs; the shared instance passes to the
/// next level's when the old level is destroyed.
/// </summary>
public sealed partial class NodeEventManager : Singleton<NodeEventManager>
{
    readonly List<SceneObject> events = [], flags = [];
    readonly List<int> activeGroupIDs = [], activatedGroupIDs = [];

    // Empty groups complete inside the call that starts them. One completion passes each of them once, which ends a loop of them.
    readonly HashSet<int> emptyGroupsPassed = [];
    int cascadeDepth;

    HydraulicsController hydraulicsController = new();

    /// <summary>None until the loader or the creator sets it, or <see cref="GenerateNodeSystemIfAbsent"/> builds one.</summary>
    public NodeSystem? NodeSystem { get; set; }

    /// <summary>Finish flags and checkpoints alike.</summary>
    public List<SceneObject> Flags => flags;

    /// <summary>Groups that the graph has started and that are not done yet.</summary>
    public List<int> ActiveGroupIDs => activeGroupIDs;

    public IReadOnlyList<SceneObject> Events => events;

    NodeSystem Graph => NodeSystem ?? new();

    public void FindEvents(SceneObject levelGroup)
    {
        activatedGroupIDs.Clear();
        Collect(levelGroup.Tagged(Tags.Events), levelGroup.Tagged(Tags.Layout));
    }

    public void PrepareEventQueue(SceneObject levelGroup)
    {
        events.Collect<EventScript>(levelGroup.Tagged(Tags.Events));
        foreach (var script in events.Each<EventScript>()) script.PrepareEvent();
    }

    /// <summary>Chains the groups of a level without a graph by their numbers, behind an empty start group.</summary>
    public void GenerateNodeSystemIfAbsent(SceneObject levelGroup)
    {
        if (NodeSystem != null) return;
        FindEvents(levelGroup);
        foreach (var script in events.Each<EventScript>()) script.order++;
        NodeSystem = NodeSystem.Chain(events.HighestGroup());
    }

    public void PrepareForSimulation()
    {
        foreach (var script in events.Each<EventScript>()) script.PrepareForSimulationMode();
    }

    public void ClearEventsQueue() => events.Clear();

    public void StartEventQueue()
    {
        Collect(SceneObject.FindByTag(Tags.Events), SceneObject.FindByTag(Tags.Layout));
        foreach (var vehicle in events.Each<EventVehicleScript>())
        {
            vehicle.SetKinematic(false);
            vehicle.UpdateMass();
            vehicle.SetCheckpointsCount(GetCheckpointsCountForTargetId(vehicle.targetId));
        }
        ActivateRootEvents();
    }

    public void ActivateRootEvents() => StartEventsOfGroupID(0);

    public void StartEventsOfGroupID(int groupID)
    {
        var members = events.InGroup(groupID).Each<EventScript>();
        if (members.Count > 0)
        {
            Messenger.Broadcast(StaticStrings.NodeManagerGroupStart, groupID);
            foreach (var script in members) script.StartEvent();
            return;
        }
        emptyGroupsPassed.Add(groupID);
        activatedGroupIDs.Add(groupID);
        EventCompleted(groupID);
    }

    /// <summary>Starts those whose inputs are all done. The others are offered again when their next input completes.</summary>
    public void StartEventsOfGroupIDs(List<int> groupIDs)
    {
        foreach (var id in groupIDs)
        {
            if (emptyGroupsPassed.Contains(id) || !HaveAllInputGroupsForGroupIdCompleted(id)) continue;
            activeGroupIDs.Add(id);
            activatedGroupIDs.Add(id);
            StartEventsOfGroupID(id);
        }
    }

    public void EventCompleted(int groupId)
    {
        if (!AreEventsOfGroupDone(groupId)) return;
        cascadeDepth++;
        try
        {
            Messenger.Broadcast(StaticStrings.NodeManagerGroupEnd, groupId);
            activeGroupIDs.Remove(groupId);
            var outputs = Graph.GetOutputGroupIDsOfGroupID(groupId);
            if (outputs.Count > 0) StartEventsOfGroupIDs(outputs);
            else if (activeGroupIDs.Count == 0 && events.Count > 0 && !AnyIncompleteFlags() && !AnyIncompleteEvents())
                WorldBehaviourScript.Instance.AllEventsComplete();
        }
        finally
        {
            if (--cascadeDepth == 0) emptyGroupsPassed.Clear();
        }
    }

    public void CheckpointFlagHit(ColoredFlagTarget target)
    {
        if (IsCheckpoint(target) && target.triggerGroupID >= 0) StartEventsOfGroupID(target.triggerGroupID);
    }

    public void RetriggerEventWithTargetID(EventRetrigger r, int targetId, bool reverse, bool changeSpeed, float speedAmount)
    {
        foreach (var vehicle in events.Each<EventVehicleScript>().Where(vehicle => vehicle.targetId == targetId))
        {
            if (reverse) vehicle.ToggleDirectionDuringSimulation();
            if (changeSpeed) vehicle.SetSimulationSpeedMultiplier(speedAmount);
            vehicle.RetriggerEvent = r;
            vehicle.StartEvent();
        }
    }

    public void Reset()
    {
        AbortAllEvents();
        activeGroupIDs.Clear();
        activatedGroupIDs.Clear();
        foreach (var script in events.Each<EventScript>()) script.Reset();
        foreach (var flag in flags.Each<ColoredFlagTarget>()) flag.hit = false;
    }

    public void AbortAllEvents()
    {
        foreach (var script in events.Each<EventScript>()) script.Abort();
    }

    public void PopulateNodeEditor(SceneObject nodeEditorGo, bool repopulate)
    {
        nodeEditorGo.Active = true;
        if (nodeEditorGo.GetInChildren<NodeEditorCanvas>() is not { } canvas) return;
        if (canvas.GroupsInCanvas() >= 2 && !repopulate && !canvas.IsOutdated) return;
        canvas.ClearCanvas();
        canvas.LoadNodeSystem(NodeSystem);
        canvas.LoadEventsForPassiveCanvas(events);
        StartRoutine(SetCheckpointLabelsAfterLoad(canvas));
        canvas.AlignGroups();
    }

    static IEnumerator<Wait> SetCheckpointLabelsAfterLoad(NodeEditorCanvas canvas)
    {
        yield return Wait.EndOfFrame;
        if (canvas.Exists()) canvas.SetCheckpointLabels();
    }

    void Collect(SceneObject? eventsContainer, SceneObject? layoutContainer)
    {
        activeGroupIDs.Clear();
        events.Collect<EventScript>(eventsContainer);
        flags.Collect<ColoredFlagTarget>(layoutContainer);
    }
}
