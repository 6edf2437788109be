using System.Reflection;

namespace Gantrix.Engine.Scenes;

enum Phase { FixedUpdate, Update, LateUpdate }

/// <summary>Everything that is live, and the lists that say whose turn it is.</summary>
sealed class Stage
{
    static readonly PerGame<Stage> current = new(() => new());
    static readonly Dictionary<Type, Phase[]> phasesByType = [];
    static readonly Comparison<Component> turnOrder = (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Serial.CompareTo(b.Serial);

    readonly PhaseList[] phases = [new(), new(), new()];
    readonly Queue<SceneElement> doomed = new();
    List<Component> toStart = [], starting = [];
    long serial;

    public static Stage Current => current.Value;

    public List<SceneObject> Roots { get; } = [];

    /// <summary>Counts the changes of layer of live objects, for those who keep objects sorted by layer.</summary>
    public long LayerChanges { get; set; }

    /// <summary>
    /// Counts the changes to which live components are where and which are enabled: components added, removed, enabled or disabled,
    /// and objects moved in the tree. For those who keep what they found by searching it.
    /// </summary>
    public long TreeChanges { get; set; }

    public long NextSerial() => ++serial;

    public void QueueStart(Component component) => toStart.Add(component);

    public void Doom(SceneElement element) => doomed.Enqueue(element);

    public void Enlist(Component component)
    {
        foreach (var phase in PhasesOf(component.GetType())) phases[(int)phase].Add(component);
    }

    public void RunStarts()
    {
        while (toStart.Count > 0)
        {
            (starting, toStart) = (toStart, starting);
            toStart.Clear();
            starting.Sort(turnOrder);
            foreach (var component in starting) component.RunStart();
            starting.Clear();
        }
    }

    public void RunPhase(Phase phase)
    {
        RunStarts();
        phases[(int)phase].Run(phase);
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var element)) element.DestroyNow();
    }

    public void DestroyAll(bool keptToo)
    {
        // A dying object may spawn another, as when it asks for a manager that has just gone. A few rounds clear those too.
        for (var round = 0; round < 4; round++)
            foreach (var root in Roots.Where(root => keptToo || !root.IsKept).ToList()) root.DestroyNow();
    }

    /// <summary>Calls every component on an active object.</summary>
    public void Tell(Action<Component> callback)
    {
        foreach (var component in SceneObject.FindAllInScene<Component>().OrderBy(component => component.Order))
            if (component.Exists()) component.Guard(callback);
    }

    static Phase[] PhasesOf(Type type)
    {
        if (!phasesByType.TryGetValue(type, out var result)) phasesByType[type] = result = OverriddenPhases(type);
        return result;
    }

    static Phase[] OverriddenPhases(Type type) =>
        [.. Enum.GetValues<Phase>().Where(phase =>
            type.GetMethod("On" + phase, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component))];

    /// <summary>Components join only while they start, which is never during a phase, so the list can be walked in place.</summary>
    sealed class PhaseList
    {
        readonly List<Component> members = [];

        public void Add(Component component)
        {
            var index = members.Count;
            while (index > 0 && turnOrder(members[index - 1], component) > 0) index--;
            members.Insert(index, component);
        }

        public void Run(Phase phase)
        {
            var anyDestroyed = false;
            foreach (var component in members)
            {
                anyDestroyed |= component.IsDestroyed;
                if (!component.IsRunning) continue;
                try
                {
                    component.RunPhase(phase);
                }
                catch (Exception e) when (Log.Survives(e))
                {
                }
            }
            if (anyDestroyed) members.RemoveAll(static component => component.IsDestroyed);
        }
    }
}
