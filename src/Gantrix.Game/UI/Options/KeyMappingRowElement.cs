using System.Text.RegularExpressions;
using static Gantrix.Game.Foundation.SettingsManager;

namespace Gantrix.Game.UI.Options;

public sealed class KeyMappingRowElement : Component
{
    public Label titleText = null!, currentKeyText = null!;
    public required KeyMappingPanel panel;
    public KeyMapAction action;
    public Static.KeyMappingType type;
    public Image background = null!;

    public void RefreshKey()
    {
        var key = SettingsManager.Instance.KeyCodeForKeyAction(action);
        currentKeyText.Text = action == KeyMapAction.SplitJoint ? Terms.Get("Double Click")
            : type == Static.KeyMappingType.Mouse ? $"{Terms.Get("Mouse")} {(int)key + 1}"
            : BindableKeyText.NameOf(key);
    }

    public void ChangeButtonPressed() => panel.ChangeKey(this);

    protected override void OnEnable()
    {
        // Both ways of splitting a joint go by one name; the list tells the key's row from the double click's.
        titleText.Text = action == KeyMapAction.SplitJointKeyboard ? Terms.Get("SplitJointByKey")
            : SettingsManager.Instance.GetDisplayStringForKeyMapAction(action);
        RefreshKey();
    }
}

/// <summary>A hint that names the key which the player has bound to an action.</summary>
public sealed partial class BindableKeyText : Component
{
    public string prefix = "", suffix = "";
    public KeyMapAction action;

    /// <summary>"Left Shift", "Keypad 7", "7".</summary>
    public static string NameOf(Key key) => WordBoundary().Replace(key.ToString().Replace("Alpha", ""), " ");

    protected override void OnEnable() =>
        Owner.GetInChildren<Label>()?.Text = prefix + NameOf(SettingsManager.Instance.KeyCodeForKeyAction(action)) + suffix;

    [GeneratedRegex("(?<=[a-z])(?=[A-Z0-9])")]
    private static partial Regex WordBoundary();
}
