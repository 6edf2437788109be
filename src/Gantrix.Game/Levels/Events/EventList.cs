namespace Gantrix.Game.Levels.Events;

/// <summary>What both event managers do with their list of event objects.</summary>
static class EventList
{
    /// <summary>Refills the list with the objects of the active components at and below a container.</summary>
    public static void Collect<T>(this List<SceneObject> objects, SceneObject? container) where T : Component
    {
        objects.Clear();
        if (container == null) Log.Error($"The level has no container for its {typeof(T).Name} objects");
        else objects.AddRange(container.GetAllInChildren<T>().Select(component => component.Owner));
    }

    public static SceneObject? Tagged(this SceneObject levelGroup, string tag) => Utilities.FindChildWithTag(levelGroup, tag, true);

    /// <summary>A snapshot, so that starting or completing an event may change the list.</summary>
    public static List<T> Each<T>(this List<SceneObject> objects) where T : class =>
        [.. objects.Where(o => o.Exists()).Select(o => o.Get<T>()).OfType<T>()];

    public static List<SceneObject> Holding<T>(this List<SceneObject> objects) where T : class =>
        objects.FindAll(o => o.Exists() && o.GetInChildren<T>() != null);

    public static List<SceneObject> InGroup(this List<SceneObject> events, int group) =>
        events.FindAll(o => o.Exists() && o.Get<EventScript>()?.order == group);

    public static int HighestGroup(this List<SceneObject> events) => events.Each<EventScript>().Select(e => e.order).Append(-1).Max();
}
