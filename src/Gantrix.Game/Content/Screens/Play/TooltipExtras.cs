using KeyAction = Gantrix.Game.Foundation.SettingsManager.KeyMapAction;

namespace Gantrix.Game.Content.Screens.Play;

/// <summary>Additions to the tooltip that a control already has.</summary>
static class TooltipExtras
{
    public static SceneObject Hotkey(this SceneObject control, string key) => control.Hotkey(() => key);

    /// <summary>Whichever keys the actions are bound to when the tooltip shows.</summary>
    public static SceneObject Hotkey(this SceneObject control, params KeyAction[] actions) =>
        control.Hotkey(() => string.Join(" / ", actions.Select(action => SettingsManager.Instance.KeyCodeForKeyAction(action))));

    /// <summary>Makes the tooltip's own text a heading over this.</summary>
    public static SceneObject Footnote(this SceneObject control, Func<string> text)
    {
        control.Require<ShowTooltip>().footnote = text;
        return control;
    }

    static SceneObject Hotkey(this SceneObject control, Func<string> name)
    {
        control.Require<ShowTooltip>().hotkey = name;
        return control;
    }
}
