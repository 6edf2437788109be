/*
 * Shows whether a tool or option button is selected and decides what its tooltip says.
 * SetHighlighted stores the state that CurrentTooltip reads, then swaps the icons through
 * ShowIcons or, without a selected icon, tints the button's Control. ShowTooltip and HideTooltip
 * pass the work to a TooltipComponent among the owner's parents and record it in tooltipShowing,
 * which lets a change of selection replace the text on show.
 */
namespace Gantrix.Game.UI;

/// <summary>On every tool, material and option button: shows whether it is selected, its pieces left and its tooltip.</summary>
public sealed class OutlineButton : Component
{
    public enum Anchor { Top, Bottom, Custom }

    const float TouchTooltipOffset = 60;

    static readonly Color HighlightTint = new(1, 235 / 255f, 4 / 255f);

    public bool hasSelectedTooltip;
    public string tooltipText = "Tooltip";
    public string selecetedTooltipText = "";
    public SceneObject? normalIcon, selectedIcon, amountBadge, textObject;
    public bool tooltipShowing, highlighted;
    public SettingsManager.KeyMapAction keyMapAction = SettingsManager.KeyMapAction.Count;
    public string hotkeyTooltip = "", localizedTextKey = "", selectedLocalizedTextKey = "";
    public bool overrideLocalizedKey, showTouchTooltip;
    public Anchor touchTooltipAnchor;

    /// <summary>What its tooltip says just now; empty for none.</summary>
    public string CurrentTooltip
    {
        get
        {
            // Without a selected text of its own, a highlighted button falls back to the ordinary
            // key.
            var selected = highlighted && hasSelectedTooltip && selectedLocalizedTextKey != "";
            if (overrideLocalizedKey || (!selected && localizedTextKey == "")) return tooltipText;
            var text = Terms.Get(selected ? selectedLocalizedTextKey : localizedTextKey);
            // The test reads localizedTextKey in both states, so the suffix follows the selection:
            // the term for "Autodraw" gets the "Off" term, the selected text the "On" term.
            return localizedTextKey == "Autodraw" ? $"{text} {Terms.Get(selected ? "On" : "Off")}" : text;
        }
    }

    TooltipComponent? Tooltips => Owner.GetInParents<TooltipComponent>();

    public bool IsHighlighted() => highlighted;

    public void SetHighlighted(bool value)
    {
        highlighted = value;
        if (selectedIcon != null) ShowIcons(selected: value, opacity: 1, normal: !value);
        else if (Owner.Get<Control>() is { } control)
        {
            var tint = value ? HighlightTint : Color.White;
            // Both colours get the tint, or the Control's own Highlighted colour could hide the
            // selection.
            control.Colors = control.Colors with { Normal = tint, Highlighted = tint };
        }

        var key = value ? selectedLocalizedTextKey : localizedTextKey;
        if (tooltipShowing && hasSelectedTooltip && key != "") ShowTooltip(Terms.Get(key));
    }

    /// <summary>The look of a tool that a mode such as the line tracer has set aside for the moment.</summary>
    public void SetHalfHighlighted(bool value)
    {
        // The normal icon stays on beneath the half-transparent one. SetHighlighted ends this
        // look, as it sets the opacity back to 1.
        if (selectedIcon != null) ShowIcons(selected: value, opacity: 0.5f, normal: true);
    }

    public void SetTextEnabled(bool value) => textObject?.Get<Label>()?.Color = Color.White.WithAlpha(value ? 1 : 0.5f);

    public void SetAmountBadgeText(string text) => amountBadge?.GetInChildren<Label>(includeInactive: true)?.Text = text;

    public void SetAmountBadgeVisible(bool value) => amountBadge?.Active = value;

    public void ShowTooltip(string text)
    {
        if (Tooltips is { } tooltips)
        {
            // A control that cannot be used shows nothing, and tooltipShowing keeps its value.
            if (Owner.Get<Control>() is { Interactable: false }) return;
            // Top adds 60 to y, Bottom takes 60 away, and Custom leaves the tooltip at the
            // button's own position.
            var rise = touchTooltipAnchor switch { Anchor.Top => TouchTooltipOffset, Anchor.Bottom => -TouchTooltipOffset, _ => 0 };
            tooltips.ShowTooltipAt(text, Owner.Position2D + new Vector2(0, rise), autoHide: true);
        }
        tooltipShowing = true;
    }

    public void HideTooltip()
    {
        Tooltips?.HideTooltip();
        tooltipShowing = false;
    }

    public void UpdateTooltipText(string text)
    {
        tooltipText = text;
        Tooltips?.UpdateTooltip(text);
    }

    public void Enter()
    {
    }

    /// <summary>A finger hides the button that it presses, so on a touch screen the tooltip comes when it lifts.</summary>
    public void Exit()
    {
        if (showTouchTooltip && CurrentTooltip != "") ShowTooltip(CurrentTooltip);
    }

    void ShowIcons(bool selected, float opacity, bool normal)
    {
        // Callers check selectedIcon for null first; normalIcon may be missing.
        selectedIcon!.Active = selected;
        selectedIcon.GetOrAdd<CanvasGroup>().Alpha = opacity;
        normalIcon?.Active = normal;
    }
}
