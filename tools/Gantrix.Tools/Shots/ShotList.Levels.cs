/*
 * Photographs a whole level: once with its solution built, then once for each group of events
 * worth seeing in the run.
 */
using Gantrix.Tools.LevelCheck;

namespace Gantrix.Tools.Shots;

static partial class ShotList
{
    /// <summary>A level with its solution built, and then each group of its events when it has got going.</summary>
    static void TakeLevel(string name, ScriptedHost host, Action<string> save)
    {
        _ = new Stage(host, name);
        var world = Trial.World;
        // A level that already runs by itself gets one picture, after six seconds.
        if (world.simulating)
        {
            host.Seconds(6);
            save(name);
            return;
        }
        world.GUILoadSolution();
        host.Frames(5);
        save($"{name}-build");

        var events = NodeEventManager.Instance;
        // The queue keeps groups that start while an earlier one is being waited for. The listener
        // is added before Space starts the run, so the first groups are not missed.
        var (started, shots) = (new Queue<int>(), 0);
        Messenger.AddListener<int>(StaticStrings.NodeManagerGroupStart, started.Enqueue);
        host.Press(Key.Space);
        world.SetTimeScale(3);
        for (var end = Time.Now + RunWatcher.TimeLimit; world is { simulating: true, simulationState: WorldBehaviourScript.SimulationState.Unknown } && Time.Now < end;)
        {
            host.Frames();
            if (!started.TryDequeue(out var group)) continue;
            var members = events.GetEventsForIndex(group).ConvertAll(member => member.Require<EventScript>());
            // Groups of pistons alone get no picture and use up no number. An empty group also
            // ends here, which keeps Max below from throwing.
            if (members.TrueForAll(member => member is EventActivatePistons)) continue;

            // A ship is halfway after three seconds; a vehicle is worth seeing over mid-river.
            var (latest, middle) = (Time.Now + members.Max(member => member.delay) + (members.Exists(member => member is EventShip) ? 3 : 12), world.GetLayoutWidth() / 2);
            // With a longest delay of 2, the wait ends after 5 seconds if the group has a ship and
            // after 14 if not. It ends sooner when the group completes or when a moving vehicle,
            // of whichever group, comes within 1.2 of the middle.
            host.Until(() => Time.Now >= latest || events.HasGroupCompleted(group) || SceneObject.FindAllInScene<VehicleBaseBehaviourScript>()
                .Exists(vehicle => !vehicle.IsIdle() && Math.Abs(vehicle._vehicleChassis.Position.X - middle) < 1.2f));
            save($"{name}-run{++shots}");
        }
    }

    public static void SkipNotices()
    {
        foreach (var notice in Enum.GetValues<Static.UserNotification>()) SettingsManager.Instance.SetDontShowAgainOnUserNotification(notice);
        foreach (var title in Enum.GetValues<UnlockablesManager.UnlockableTitle>()) UnlockablesManager.Instance.SetUnlocked(title);
    }
}
