/*
 * Answers questions about the events and flags that the manager holds, without changing them.
 * Progress comes from combining each script's completion with the graph:
 * HaveAllInputGroupsForGroupIdCompleted asks HasGroupCompleted about each group that leads into a
 * given one. The other queries filter the lists by type, target or checkpoint, or make the badges
 * shown for events.
 */
namespace Gantrix.Game.Levels.Events;

public sealed partial class NodeEventManager
{
    public List<SceneObject> GetEventsForIndex(int index) => events.InGroup(index);

    /// <summary>
    /// Keeps the order of the given groups; a group listed twice yields its events twice.
    /// </summary>
    public List<SceneObject> GetEventsForGroups(List<int> groups) => [.. groups.SelectMany(GetEventsForIndex)];

    /// <summary>
    /// A checkpoint group is done once its id has been activated, whereas other groups go by their
    /// events.
    /// </summary>
    public bool HasGroupCompleted(int groupId) =>
        Graph.IsGroupCheckpoint(groupId) ? activatedGroupIDs.Contains(groupId) : AreEventsOfGroupDone(groupId);

    /// <summary>
    /// True for a group without inputs, as there is nothing to wait for.
    /// </summary>
    public bool HaveAllInputGroupsForGroupIdCompleted(int groupId) => Graph.GetInputGroupIDsOfGroupID(groupId).TrueForAll(HasGroupCompleted);

    public bool AnyIncompleteFlags() => flags.Each<ColoredFlagTarget>().Exists(flag => !flag.hit);

    /// <summary>Events that no connection leads to can never run, so they do not count.</summary>
    public bool AnyIncompleteEvents() => events.Each<EventScript>().Exists(script => !script.HasCompleted() && !Graph.IsGroupOrphan(script.order));

    /// <summary>
    /// Holding also accepts an object whose script sits on a child, and returns the listed object,
    /// not the child.
    /// </summary>
    public List<SceneObject> GetAllVehiclesInQueue() => events.Holding<EventVehicleScript>();

    /// <summary>Ships and aircraft.</summary>
    public List<SceneObject> GetAllShipsInQueue() => events.Holding<EventShip>();

    public List<SceneObject> GetAllHydraulicEventsInQueue() => events.Holding<EventActivatePistons>();

    public List<SceneObject> GetCheckpoints() => [.. flags.Each<ColoredFlagTarget>().Where(IsCheckpoint).Select(flag => flag.Owner)];

    /// <summary>
    /// Takes in each flag type but Normal, while IndexForCheckpointFlag numbers only those of type
    /// Checkpoint.
    /// </summary>
    public int GetCheckpointsCountForTargetId(int targetId) =>
        flags.Each<ColoredFlagTarget>().Count(flag => flag.flagType != ColoredFlagTarget.FlagType.Normal && flag.targetId == targetId);

    /// <summary>
    /// Counts from 0 among checkpoints of the same target: for targets 1, 2, 1 the third gets 1. A
    /// flag that is no checkpoint gets -1.
    /// </summary>
    public int IndexForCheckpointFlag(ColoredFlagTarget target) =>
        flags.Each<ColoredFlagTarget>().FindAll(flag => IsCheckpoint(flag) && flag.targetId == target.targetId).IndexOf(target);

    public SceneObject? GetVehicleWithTargetId(int targetId) =>
        events.Each<EventVehicleScript>().Find(vehicle => vehicle.targetId == targetId)?.Owner;

    public SceneObject? GetFlagWithTargetId(int targetId) => flags.Each<ColoredFlagTarget>().Find(flag => flag.targetId == targetId)?.Owner;

    public SceneObject? GetCheckpointWithId(int checkPointId) =>
        flags.Each<ColoredFlagTarget>().Find(flag => flag.checkpointId == checkPointId)?.Owner;

    /// <summary>Only the older crossing obstacle counts here.</summary>
    public bool AnyShipsInThisLevel() => events.Each<EventBridgeIntersector>().Count > 0;

    public bool AnyHydraulicEvents() => events.Each<EventActivatePistons>().Count > 0;

    /// <summary>The badge of an event and its flags: the group's letter, and a number if the group has several events ("B2").</summary>
    public string GetEventFlagString(SceneObject eventObject)
    {
        var group = eventObject.Require<EventScript>().order;
        var members = GetEventsForIndex(group);
        // The number is the place in list order, so removing an earlier event of the group
        // renumbers the later ones.
        return Graph.LetterForGroupID(group) + (members.Count > 1 ? members.IndexOf(eventObject) + 1 : "");
    }

    /// <summary>The older lettering, by group number instead of by the graph.</summary>
    public string LetterForGroupID(int groupID) =>
        groupID < 0 || groupID > events.HighestGroup() ? "!"
        : Utilities.IntToLetters(1 + events.Each<EventScript>().Select(script => script.order).Distinct().Count(id => id >= 0 && id < groupID));

    static bool IsCheckpoint(ColoredFlagTarget flag) => flag.flagType == ColoredFlagTarget.FlagType.Checkpoint;

    /// <summary>
    /// A group without events counts as done, because TrueForAll holds for an empty list.
    /// </summary>
    bool AreEventsOfGroupDone(int groupId) => events.InGroup(groupId).Each<EventScript>().TrueForAll(script => script.HasCompleted());
}
