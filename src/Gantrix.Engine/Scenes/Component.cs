namespace Gantrix.Engine.Scenes;

/// <summary>A piece of behaviour or data on a scene object. Override the callbacks that matter; the rest cost nothing.</summary>
public abstract class Component : SceneElement
{
    SceneObject? owner;
    bool enabled = true;
    bool created, started, destroyNotified;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshEnabled();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Within a phase lower numbers go first, and equal ones in the order they were created.</summary>
    protected internal virtual int Order => 0;

    internal long Serial { get; private set; }

    internal bool IsRunning => started && IsActiveAndEnabled;

    /// <summary>Runs the routine's first step at once. It ends when this component is destroyed or its object deactivated.</summary>
    public Routine StartRoutine(IEnumerator<Wait> body, string? name = null) => Routines.Start(this, body, name);

    /// <summary>A routine of one wait and one action.</summary>
    public Routine After(Wait wait, Action action, string? name = null)
    {
        return StartRoutine(Body(), name);

        IEnumerator<Wait> Body()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Stops this component's routines of one name, or all of them.</summary>
    public void StopRoutines(string? name = null) => Routines.Stop(this, name);

    public sealed override void DestroyNow()
    {
        if (destroyNotified) return;
        NotifyDestroy();
        owner?.Remove(this);
        MarkDestroyed();
    }

    /// <summary>When its object goes live, active or not. The whole tree is in place by then.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first step or frame. Waits while it is inactive or disabled.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each fixed step, before the physics moves.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Answer false to keep the game open; <see cref="Application.Quit"/> asks again.</summary>
    protected virtual bool OnQuitRequested() => true;

    protected virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnApplicationQuit() { }

    internal void AttachTo(SceneObject target)
    {
        if (owner != null) throw new InvalidOperationException($"This {GetType().Name} is already on {owner}.");
        owner = target;
        OnAttach();
    }

    internal virtual void OnAttach() { }

    internal void Create()
    {
        if (created || destroyNotified) return;
        created = true;
        Serial = Stage.Current.NextSerial();
        Guard(static c => c.OnCreate());
        RefreshEnabled();
    }

    internal void RefreshEnabled()
    {
        if (!created) return;
        if (!Owner.ActiveInHierarchy) StopRoutines();
        var shouldBe = enabled && !destroyNotified && Owner.ActiveInHierarchy;
        if (shouldBe == IsActiveAndEnabled) return;
        IsActiveAndEnabled = shouldBe;
        Stage.Current.TreeChanges++;
        if (shouldBe && !started) Stage.Current.QueueStart(this);
        Guard(shouldBe ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    internal void RunStart()
    {
        if (started || !IsActiveAndEnabled) return;
        started = true;
        Stage.Current.Enlist(this);
        Guard(static c => c.OnStart());
    }

    internal void RunPhase(Phase phase)
    {
        if (phase == Phase.FixedUpdate) OnFixedUpdate();
        else if (phase == Phase.Update) OnUpdate();
        else OnLateUpdate();
    }

    internal void NotifyDestroy()
    {
        if (destroyNotified) return;
        destroyNotified = true;
        if (!created) return;
        RefreshEnabled();
        Guard(static c => c.OnDestroy());
        StopRoutines();
    }

    internal void MarkDestroyed()
    {
        NotifyDestroy();
        IsDestroyed = true;
    }

    internal int RoutineCount { get; set; }

    internal bool AllowsQuit() => OnQuitRequested();

    internal void NotifyPause(bool paused) => OnApplicationPause(paused);

    internal void NotifyQuit() => OnApplicationQuit();

    internal void Guard(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception e) when (Log.Survives(e))
        {
        }
    }
}
