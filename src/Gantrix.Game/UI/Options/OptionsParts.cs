/*
 * Small helpers for the options screens: a folding menu, a tooltip switched by the pointer, and an
 * empty component that does nothing itself.
 */
namespace Gantrix.Game.UI.Options;

/// <summary>A menu that folds away by its vertical scale.</summary>
public sealed class OptionsDropdownButton : Component
{
    const float FoldSeconds = 0.1f;

    public SceneObject dropdown = null!;
    public bool expanded = true;

    public bool IsOpen() => expanded;

    /// <param name="target">1 for open, 0 for closed.</param>
    public void AnimateHeight(float target, float duration)
    {
        // A fold still under way would otherwise go on pulling the scale towards its old end.
        dropdown.KillTweens();
        var end = dropdown.LocalScale with { Y = target };
        if (duration > 0) dropdown.TweenScale(end, duration).On(Clock.Real);
        else dropdown.LocalScale = end;
    }

    /// <summary>
    /// The flag changes at once, not when the tween ends, so a Toggle in mid-fold reverses it.
    /// </summary>
    public void ToggleToState(bool open) => AnimateHeight((expanded = open) ? 1 : 0, FoldSeconds);

    public void AnimateOpen() => ToggleToState(true);

    public void AnimateClose() => ToggleToState(false);

    public void Toggle() => ToggleToState(!expanded);

    public void Collapse()
    {
        if (expanded) Toggle();
    }

    public void Close()
    {
        expanded = false;
        AnimateHeight(0, 0);
    }

    public void SetStateOnChildren(bool state)
    {
    }

    /// <summary>
    /// The flag starts as true; closing without animation brings flag and scale into agreement.
    /// </summary>
    protected override void OnStart() => Close();
}

public sealed class OptionsTooltip : Component
{
    public SceneObject? tooltip;

    public void MouseIn() => tooltip?.Active = true;

    public void MouseOut() => tooltip?.Active = false;
}

public sealed class LanguageSwitcher : Component;
