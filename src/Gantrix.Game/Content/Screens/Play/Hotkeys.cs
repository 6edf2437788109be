using KeyAction = Gantrix.Game.Foundation.SettingsManager.KeyMapAction;

namespace Gantrix.Game.Content.Screens.Play;

/// <summary>Names a control's key in the tooltip that it already has.</summary>
static class Hotkeys
{
    public static SceneObject Hotkey(this SceneObject control, string key) => control.Hotkey(() => key);

    /// <summary>Whichever keys the actions are bound to when the tooltip shows.</summary>
    public static SceneObject Hotkey(this SceneObject control, params KeyAction[] actions) =>
        control.Hotkey(() => string.Join(" / ", actions.Select(action => SettingsManager.Instance.KeyCodeForKeyAction(action))));

    static SceneObject Hotkey(this SceneObject control, Func<string> name)
    {
        control.Require<ShowTooltip>().hotkey = name;
        return control;
    }
}
