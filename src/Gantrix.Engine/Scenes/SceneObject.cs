namespace Gantrix.Engine.Scenes;

/// <summary>
/// A node of the scene tree. A new one is a draft: build its components and children in any order, and nothing runs.
/// It goes live, with its whole tree, by <see cref="Spawn"/> or by being given a live parent.
/// </summary>
public sealed partial class SceneObject(string name = "") : SceneElement
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool activeSelf = true;
    bool isBeingDestroyed;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>A number from <see cref="Layers.Named"/>. Children do not inherit it.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (IsLive) Stage.Current.LayerChanges++;
        }
    }

    /// <summary>What it was made from, if it is the root of a template's tree.</summary>
    public Template? Template { get; internal set; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsLive { get; private set; }

    /// <summary>Its own switch. See <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value) return;
            activeSelf = value;
            RefreshActivity();
        }
    }

    /// <summary>Live, and active along with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            if (siblings.Remove(this)) siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsKept { get; private set; }

    List<SceneObject> Siblings => Parent?.children ?? Stage.Current.Roots;

    /// <summary>Adds components and children, in order.</summary>
    public SceneObject With(params IEnumerable<SceneElement> parts)
    {
        foreach (var part in parts)
        {
            if (part is SceneObject child) child.SetParent(this, keepWorldPose: false);
            else Add((Component)part);
        }
        return this;
    }

    /// <summary>On a live object the component's <see cref="Component.OnCreate"/> runs before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsLive)
        {
            Stage.Current.TreeChanges++;
            component.Create();
        }
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Puts a draft into the scene, its pose taken as local to the parent.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        if (parent != null) SetParent(parent, keepWorldPose: false);
        else if (!IsLive) SpawnRoots([this]);
        return this;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent != null && parent.IsWithin(this)) throw new InvalidOperationException($"{Name} cannot be its own descendant.");
        if (IsLive && parent is { IsLive: false, IsDestroyed: false })
            throw new InvalidOperationException($"{Name} is live, so it cannot join the draft {parent.Name}.");

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        if (Parent != null || IsLive) Siblings.Remove(this);
        Parent = parent;
        if (Parent != null || IsLive) Siblings.Add(this);
        InvalidateTransform();
        if (keepWorldPose) SetWorldPose(pose.Position, pose.Rotation, pose.WorldScale);

        if (parent is { IsDestroyed: true }) Destroy();
        else if (IsLive) RefreshActivity();
        else if (parent is { IsLive: true }) GoLive([this]);
        if (IsLive) Stage.Current.TreeChanges++;
    }

    public void MoveToLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the object itself and for its descendants.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Lets the whole tree that it belongs to survive scene loads.</summary>
    public void KeepAcrossLoads() => Root.IsKept = true;

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerOfTree(layer);
    }

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    public override void DestroyNow()
    {
        if (isBeingDestroyed) return;
        isBeingDestroyed = true;
        if (IsLive) Stage.Current.TreeChanges++;
        RefreshActivity();

        // Callbacks still find the whole tree in place; only then is it taken apart.
        foreach (var component in GetAllInChildren<Component>(includeInactive: true)) component.NotifyDestroy();
        if (Parent != null || IsLive) Siblings.Remove(this);
        MarkDestroyed();
        Parent = null;
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>All the roots are in place before any is created, so their components can find each other.</summary>
    internal static void SpawnRoots(IReadOnlyList<SceneObject> roots)
    {
        Stage.Current.Roots.AddRange(roots);
        GoLive(roots);
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        if (IsLive) Stage.Current.TreeChanges++;
    }

    static void GoLive(IReadOnlyList<SceneObject> trees)
    {
        var waiting = new List<Component>();
        foreach (var tree in trees) tree.MarkLive(waiting);
        foreach (var component in waiting) component.Create();
    }

    bool ShouldBeActive => IsLive && activeSelf && !isBeingDestroyed && (Parent?.ActiveInHierarchy ?? true);

    void MarkLive(List<Component> waiting)
    {
        IsLive = true;
        ActiveInHierarchy = ShouldBeActive;
        waiting.AddRange(components);
        foreach (var child in children) child.MarkLive(waiting);
    }

    void MarkDestroyed()
    {
        IsDestroyed = isBeingDestroyed = true;
        IsLive = false;
        foreach (var component in components) component.MarkDestroyed();
        foreach (var child in children) child.MarkDestroyed();
    }

    void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive) return;
        var affected = new List<Component>();
        MarkActivity(affected);
        foreach (var component in affected) component.RefreshEnabled();
    }

    void MarkActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive) return;
        ActiveInHierarchy = ShouldBeActive;
        affected.AddRange(components);
        foreach (var child in children) child.MarkActivity(affected);
    }
}
