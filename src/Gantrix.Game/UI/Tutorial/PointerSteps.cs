/*
 * Tutorial steps that draw the eye to a tool or button. A subclass's ShowEvent decides when
 * Point(true) runs, either at once or on a message, and the shared HideEvent calls Point(false).
 * PointUntil also hides on a message, so the pointer can go before the step ends.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Tutorial;

/// <summary>A behaviour that borrows the interface's one arrow for its step.</summary>
public abstract class TutorialPointer : TutorialEvent
{
    public override void HideEvent()
    {
        base.HideEvent();
        // Runs even if Point(true) never did, for instance when no joint broke, so an override of
        // Point must accept false while nothing is shown.
        Point(false);
    }

    protected abstract void Point(bool shown);

    protected void PointUntil(string message)
    {
        Point(true);
        // Runs the whole HideEvent, the base part included, which may run again when the step
        // itself hides.
        Listen(message, HideEvent);
    }
}

public sealed class TutorialEventHighlightTool : TutorialPointer
{
    public ToolType toolType;

    public override void ShowEvent() => Point(true);

    protected override void Point(bool shown) => Interface.HighlightToolType(toolType, shown, false);
}

public sealed class TutorialEventPulsateButton : TutorialPointer
{
    public SceneObject? button;

    public override void ShowEvent() => Point(true);

    protected override void Point(bool shown) => Interface.TogglePulseAnimationOnStopButton(shown);
}

public sealed class TutorialEventPulsateStart : TutorialPointer
{
    public override void ShowEvent() => PointUntil(StaticStrings.Start);

    protected override void Point(bool shown) => Interface.TogglePulseAnimationOnStartButton(shown);
}

public sealed class TutorialEventPulsateStop : TutorialPointer
{
    public bool waitForBreak = true;

    public override void ShowEvent()
    {
        // A joint breaks only after the player has started a run, so the stop button stays still
        // until there is something to stop for.
        if (waitForBreak) Listen(StaticStrings.JointBroken, () => Point(true));
        else Point(true);
    }

    protected override void Point(bool shown)
    {
        if (shown) Log.Info("Start animation");
        Interface.TogglePulseAnimationOnStopButton(shown);
    }
}

public sealed class TutorialEventPulsateFailTryAgain : TutorialPointer
{
    /// <summary>
    /// A level that does not fail never pulses the retry button.
    /// </summary>
    public override void ShowEvent() => Listen(StaticStrings.LevelFailed, () => Point(true));

    protected override void Point(bool shown) => Interface.TogglePulseAnimationOnRetryButton(shown);
}

public sealed class TutorialEventPulsateTools : TutorialPointer
{
    public override void ShowEvent() => PointUntil(StaticStrings.ToolsToggled);

    protected override void Point(bool shown) => Interface.HighlightTools(shown);
}
