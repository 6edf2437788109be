namespace Gantrix.Game.UI.Parts;

/// <summary>Shows its object only while building, or only during a run.</summary>
public sealed class HideShowStartStopScript : Component
{
    public bool hideOnStart = true;

    protected override void OnStart()
    {
        Messenger.AddListener(StaticStrings.Start, RunStarted);
        Messenger.AddListener(StaticStrings.Stop, RunStopped);
        RunStopped();
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(StaticStrings.Start, RunStarted);
        Messenger.RemoveListener(StaticStrings.Stop, RunStopped);
    }

    void RunStarted() => Owner.Active = !hideOnStart;

    void RunStopped() => Owner.Active = hideOnStart;
}

/// <summary>For a cover that hardly dims: the controls that it puts out of reach vanish, rather than look alive.</summary>
public sealed class HidesWhileShown : Component
{
    public required CanvasGroup covered;

    protected override void OnEnable() => covered.Alpha = 0;

    protected override void OnDisable() => covered.Alpha = 1;
}

/// <summary>Space or Escape closes its object, and does nothing else.</summary>
public sealed class DisableOnSpaceEsc : Component
{
    // Before the level description and the hotkeys, which lie under it.
    protected override int Order => -2;

    protected override void OnUpdate()
    {
        if (Modal.Covers(Owner)) return;
        if (Keyboard.ConsumeRelease(Key.Space) || Keyboard.ConsumeRelease(Key.Escape)) Owner.Active = false;
    }
}

/// <summary>Escape leaves its screen or dialog, unless another lies in front.</summary>
public sealed class EscapeGoesBack(Action back) : Component
{
    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape) && !Modal.Covers(Owner) && Keyboard.Consume(Key.Escape)) back();
    }
}

/// <summary>Marks what the mobile edition leaves out, and this game follows that edition everywhere.</summary>
public sealed class DisableOnAndroid : Component
{
    protected override void OnCreate() => Owner.Active = false;
}

public sealed class KeepSplineObjectAcrossScenes : Component
{
    protected override void OnCreate() => Owner.KeepAcrossLoads();
}

public sealed class AchievementItemUI : Component;

public sealed class AchievementsPanelUI : Component;
