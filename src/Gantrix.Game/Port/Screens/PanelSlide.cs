namespace Gantrix.Game.Port.Screens;

static class PanelSlide
{
    /// <summary>Where a hidden panel waits, below the screen.</summary>
    public const float Below = -2000;

    /// <summary>In real time. A slide still under way is dropped, with what was to follow it.</summary>
    public static void SlideTo(this Widget panel, float y, float seconds, Action? then = null)
    {
        panel.KillTweens();
        panel.TweenAnchoredY(y, seconds).On(Clock.Real).OnComplete(() => then?.Invoke());
    }

    /// <summary>Slides the panel below the screen, then deactivates the object that holds it.</summary>
    public static void SlideAway(this Widget panel, SceneObject holder, float seconds, Action? then) => panel.SlideTo(Below, seconds, () =>
    {
        holder.Active = false;
        then?.Invoke();
    });
}
