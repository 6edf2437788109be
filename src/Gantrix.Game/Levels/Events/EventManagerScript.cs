/*
 * Runs events in groups by their order number, starting a group's scripts together and moving on
 * when all have been counted as complete. StartEventQueue collects the events and starts group 0;
 * from there each EventCompleted call lowers the counter, and the last one starts the next group.
 * EventScript reports its completion to NodeEventManager, so this queue advances only if
 * EventCompleted is called on it directly. The remaining methods prepare, reset or query the same
 * list.
 */
namespace Gantrix.Game.Levels.Events;

/// <summary>The older event runner: groups strictly one after another, with no graph. Events no longer report to it.</summary>
public sealed class EventManagerScript : Singleton<EventManagerScript>
{
    public readonly List<SceneObject> events = [];

    readonly List<int> vehicleTargetFlagIndices = [];
    int currentEventIndex, eventCompletionCounter;

    public void AddEvent(SceneObject ev)
    {
        events.Add(ev);
        ev.Get<EventScript>()?.PrepareEvent();
        ev.Get<EventScript>()?.PrepareForSimulationMode();
    }

    public void FindEvents(SceneObject levelGroup) => events.Collect<EventScript>(levelGroup.Tagged(Tags.Events));

    public void PrepareEventQueue(SceneObject levelGroup)
    {
        FindEvents(levelGroup);
        ForEach(script => script.PrepareEvent());
    }

    public void StartEventQueue()
    {
        events.Collect<EventScript>(SceneObject.FindByTag(Tags.Events));
        currentEventIndex = 0;
        SetVehiclesKinematic(false);
        StartNextEvent();
    }

    public void SetVehiclesKinematic(bool value)
    {
        foreach (var vehicle in events.Each<EventVehicleScript>())
        {
            vehicle.SetKinematic(value);
            vehicle.UpdateMass();
        }
    }

    public void StartNextEvent()
    {
        if (events.Count == 0) return;
        var group = GetEventsForIndex(currentEventIndex).Each<EventScript>();
        // The counter is set before any script starts, so a completion arriving during the loop
        // below finds the right count.
        eventCompletionCounter = group.Count;
        // The first number without events ends the queue: with orders 0, 1 and 3, it ends at 2.
        if (group.Count == 0) WorldBehaviourScript.Instance.AllEventsComplete();
        foreach (var script in group) script.StartEvent();
    }

    public void EventCompleted()
    {
        // In a group of three the calls leave 2, 1 and 0, and the third moves on.
        if (--eventCompletionCounter > 0) return;
        currentEventIndex++;
        StartNextEvent();
    }

    public void Reset()
    {
        // Aborting first stops delayed starts that would otherwise fire after the reset.
        AbortAllEvents();
        ForEach(script => script.Reset());
        currentEventIndex = 0;
    }

    public void ClearEventsQueue() => events.Clear();

    public List<SceneObject> GetEventsForIndex(int index) => events.InGroup(index);

    public void PrepareForSimulation() => ForEach(script => script.PrepareForSimulationMode());

    public void AbortAllEvents() => ForEach(script => script.Abort());

    public void SetVisible(bool value) => ForEach(script => script.SetVisible(value));

    public List<SceneObject> GetAllVehiclesInQueue() => events.Holding<EventVehicleScript>();

    public bool AnyShipsInThisLevel() => events.Each<EventBridgeIntersector>().Count > 0;

    public int GetHighestEventIndex() => events.HighestGroup();

    public int GetHighestIndex() => GetHighestEventIndex();

    public string GetEventsOrderString() =>
        string.Join(", ", ByGroup<EventScript>().Select(group => string.Join(" & ", group.Select(script => script.GetDisplayString()))));

    /// <summary>
    /// Must run again after vehicles or their orders change, since GetVehicleTargetFlagString reads
    /// its letters from this list.
    /// </summary>
    public void UpdateVehicleTargetFlagIndices()
    {
        vehicleTargetFlagIndices.Clear();
        vehicleTargetFlagIndices.AddRange(ByGroup<EventVehicleScript>().Select(group => group.Key));
    }

    /// <summary>
    /// Also finds a script on a child object, which GetEventsForIndex does not.
    /// </summary>
    public List<SceneObject> EventsAtIndex(int index) => events.FindAll(o => o.GetInChildren<EventScript>()?.order == index);

    public int NumVehiclesAtIndex(int index) => EventsAtIndex(index).Holding<EventVehicleScript>().Count;

    public string GetVehicleTargetFlagString(SceneObject vehicleEvent)
    {
        var group = vehicleEvent.GetInChildren<EventScript>()?.order ?? -1;
        // With vehicles in groups 0, 2 and 5, group 2 is at index 1 and so gets the letter for 2.
        var letters = Utilities.IntToLetters(vehicleTargetFlagIndices.IndexOf(group) + 1);
        return NumVehiclesAtIndex(group) > 1 ? letters + (EventsAtIndex(group).IndexOf(vehicleEvent) + 1) : letters;
    }

    void ForEach(Action<EventScript> action) => events.Each<EventScript>().ForEach(action);

    /// <summary>
    /// Leaves out negative orders and sorts by group number; within a group the scripts keep their
    /// list order.
    /// </summary>
    IEnumerable<IGrouping<int, T>> ByGroup<T>() where T : EventScript =>
        events.Each<T>().Where(script => script.order >= 0).GroupBy(script => script.order).OrderBy(group => group.Key);
}
