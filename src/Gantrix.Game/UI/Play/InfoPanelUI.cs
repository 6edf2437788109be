namespace Gantrix.Game.UI.Play;

/// <summary>An info box: tutorial texts, hints and errors.</summary>
public sealed class InfoPanelUI : WidgetPart
{
    public required Label textLabel;

    /// <summary>Tells the player that the box waits for a click.</summary>
    public SceneObject? continuePrompt;

    public void SetText(string text) => textLabel.Text = text;

    public void SlideIn()
    {
        // A slide cut short would take its halfway point for home.
        Widget.KillTweens(complete: true);
        var home = Widget.AnchoredPosition;
        Widget.Y = -100;
        Widget.TweenAnchoredPosition(home, 0.2f).On(Clock.Real);
    }
}
