using static Gantrix.Game.Foundation.SettingsManager;

namespace Gantrix.Game.UI.Options;

/// <summary>The list of bindings. A change is in force at once, and is stored with the next save of the settings.</summary>
public sealed class KeyMappingPanel : Component
{
    public KeyMappingRowElement? m_sender;
    public bool rebindingKeyboard, rebindingMouse, rebindingModifier;
    public SceneObject renbindingNowPanel = null!;

    // Ahead of the options screen: the key that ends a binding must not also save or close it.
    protected override int Order => -100;

    public bool IsRemapping() => rebindingKeyboard || rebindingMouse || rebindingModifier;

    public void UpdateDisplayKeys()
    {
        foreach (var row in Owner.GetAllInChildren<KeyMappingRowElement>(includeInactive: true)) row.RefreshKey();
    }

    public void ChangeKey(KeyMappingRowElement row)
    {
        m_sender = row;
        rebindingKeyboard = row.type == Static.KeyMappingType.Keyboard;
        rebindingMouse = row.type == Static.KeyMappingType.Mouse;
        rebindingModifier = row.type == Static.KeyMappingType.Modifier;
        ToggleBindingNowPanel(true);
        renbindingNowPanel.GetInChildren<Label>()?.Text = $"<size=20>{Terms.Get(rebindingMouse ? "NewMouseButton" : "NewKeyAction")}\n"
            + $"<#eedd44>{SettingsManager.Instance.GetDisplayStringForKeyMapAction(row.action)}\n</color></size>"
            + $"<size=14>{Terms.Get("PressESC")}</size>";
    }

    public void ToggleBindingNowPanel(bool show)
    {
        renbindingNowPanel.Active = show;
        if (!show) rebindingKeyboard = rebindingMouse = rebindingModifier = false;
    }

    public void UpdateKeyForModifier(KeyMapAction action, Key key) => Bind(action, key);

    protected override void OnEnable()
    {
        ToggleBindingNowPanel(false);
        UpdateDisplayKeys();
    }

    protected override void OnUpdate()
    {
        if (m_sender == null || !IsRemapping()) return;
        var key = Keyboard.FirstPressed;
        Keyboard.Consume(key);
        var isModifier = key is >= Key.RightShift and <= Key.LeftCommand;
        if (key is Key.Escape or Key.Return or Key.KeypadEnter) ToggleBindingNowPanel(false);
        else if (rebindingMouse) TakeMouseButton(m_sender.action);
        else if (key != Key.None && (rebindingModifier || !isModifier)) Bind(m_sender.action, key);
    }

    void TakeMouseButton(KeyMapAction action)
    {
        for (var button = MouseButton.Left; button <= MouseButton.Forward; button++)
            if (Mouse.WasPressed(button)) Bind(action, (Key)button);
    }

    /// <summary>
    /// An action that holds the key gets this one's in exchange. A material's digit, or the left button for an action that
    /// cannot keep it, is refused, and the prompt stays.
    /// </summary>
    void Bind(KeyMapAction action, Key key)
    {
        if (IsReservedKey(key) || (key == (Key)MouseButton.Left && !MayHoldTheLeftButton(action)))
        {
            SFXManager.Instance.PlayErrorSound();
            return;
        }

        var previous = SettingsManager.Instance.KeyCodeForKeyAction(action);
        // The action that holds the key gives it up for this one's old key. A damaged settings file can claim a key
        // for an action that reads as holding none, and then there is nothing to exchange.
        if (SettingsManager.Instance.KeyAlreadyAssigned(key, action) && HolderOf(key, action) is { } holder)
            SettingsManager.Instance.SetKeyCodeForAction(holder, previous);
        SettingsManager.Instance.SetKeyCodeForAction(action, key);
        UpdateDisplayKeys();
        ToggleBindingNowPanel(false);
    }

    static KeyMapAction? HolderOf(Key key, KeyMapAction action) =>
        Enum.GetValues<KeyMapAction>().Cast<KeyMapAction?>().FirstOrDefault(other =>
            other != action && other is not (KeyMapAction.ToolWheel or KeyMapAction.SplitJoint or KeyMapAction.Count)
                && SettingsManager.Instance.KeyCodeForKeyAction(other!.Value) == key);
}
