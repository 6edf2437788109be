namespace Gantrix.Engine.Scenes;

/// <summary>A load that has been asked for. It happens at the end of the first frame in which it is not held.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, bool additive) => (Name, Additive) = (name, additive);

    public string Name { get; }

    /// <summary>While set, the load waits at a progress of 0.9.</summary>
    public bool Held { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : 0.9f;

    internal bool Additive { get; }
}

/// <summary>A scene is a name for a function that returns drafts of its top-level objects.</summary>
public static class SceneManager
{
    static readonly PerGame<State> state = new(() => new());

    /// <summary>The scene last loaded in place of another.</summary>
    public static string ActiveScene => state.Value.Active;

    /// <summary>Goes up each time a scene replaces another, which is when a cache should let go of what it no longer needs.</summary>
    public static int Generation => state.Value.Generation;

    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => state.Value.Scenes[name] = build;

    public static bool IsRegistered(string name) => state.Value.Scenes.ContainsKey(name);

    /// <summary>Replaces everything that is not kept across loads, and clears the bus of all but its permanent messages.</summary>
    public static SceneLoad Load(string name) => Request(name, additive: false);

    public static SceneLoad LoadAdditive(string name) => Request(name, additive: true);

    internal static void RunPendingLoads()
    {
        // Loads that a new scene asks for while it is created happen too, before anything in it starts.
        while (state.Value.Pending.Find(static load => !load.Held) is { } load)
        {
            state.Value.Pending.Remove(load);
            try
            {
                Run(load);
            }
            catch (Exception e) when (Log.Survives(e))
            {
            }
            load.IsDone = true;
        }
    }

    static SceneLoad Request(string name, bool additive)
    {
        var load = new SceneLoad(name, additive);
        if (IsRegistered(name)) state.Value.Pending.Add(load);
        else Log.MissingContent("scene " + name);
        return load;
    }

    static void Run(SceneLoad load)
    {
        if (!load.Additive)
        {
            Stage.Current.DestroyAll(keptToo: false);
            Messenger.ForgetTemporary();
            state.Value.Active = load.Name;
            state.Value.Generation++;
        }
        SceneObject.SpawnRoots([.. state.Value.Scenes[load.Name]()]);
    }

    sealed class State
    {
        public readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Scenes = [];
        public readonly List<SceneLoad> Pending = [];
        public string Active = "";
        public int Generation;
    }
}
