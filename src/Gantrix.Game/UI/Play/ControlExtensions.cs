namespace Gantrix.Game.UI.Play;

/// <summary>The few things that the play screen does to its controls over and over.</summary>
static class ControlExtensions
{
    public static void Highlight(this Button button, bool value) => button.Owner.Require<OutlineButton>().SetHighlighted(value);

    /// <summary>Switches the button and dims its caption to match.</summary>
    public static void SetState(this Button button, bool enabled)
    {
        button.Interactable = enabled;
        button.Owner.Get<OutlineButton>()?.SetTextEnabled(enabled);
    }

    public static Image Icon(this Button button) => button.Owner.Tree(includeInactive: true).First(o => o.Name == "Icon").Require<Image>();

    public static void SetFirstLabel(this SceneObject panel, string text) => panel.GetInChildren<Label>(includeInactive: true)?.Text = text;

    public static void TakeInput(this CanvasGroup group, bool value) => group.Interactable = group.BlocksRaycasts = value;
}
