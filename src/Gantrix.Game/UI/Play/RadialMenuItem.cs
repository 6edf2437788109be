/*
 * Shows one tool of the radial menu as a slice that flies out, lights up under the pointer and
 * flies back. The manager fills in its texts, icon, position and angle once, then drives it
 * through Expand and Close. Hover and click handlers work in between, and a click goes back up to
 * the manager. The flags decide what a hover may do: the tooltip and the tint wait until the
 * opening move has finished.
 */
namespace Gantrix.Game.UI.Play;

/// <summary>One slice of the <see cref="RadialMenuManager"/>.</summary>
public sealed class RadialMenuItem : WidgetPart
{
    public const string NoHotkey = "NULL";

    const float OpenScale = 0.7f;

    public RadialMenuManager.RadialToolType toolType;
    public required Image image, sliceImage;
    public required SceneObject tooltip;
    public required CanvasGroup slice;
    public Color highlightedColor, normalColor, disabledColor;
    /// <summary>
    /// Offset from the menu's centre where the slice rests when open; Close moves it back to zero.
    /// </summary>
    public Vector2 expandedPosition;
    public bool expanded, canShowTooltip, highlighted, toolEnabled = true;

    public void SetLocalizedText(string text) => TooltipLabel("TooltipText").Text = text;

    public void SetHotkeyString(string hotkey) => TooltipLabel("HotkeyText").Text = hotkey == NoHotkey ? "" : hotkey;

    /// <summary>
    /// A negative amount hides the label, 0 to 98 shows the count, and 99 or more reads as
    /// unlimited.
    /// </summary>
    public void SetAmountAvailable(int amount)
    {
        var label = TooltipLabel("AvailableText");
        label.Owner.Active = amount >= 0;
        label.Text = amount >= 99 ? Terms.Get("Unlimited") : Terms.Format("PiecesLeft", amount);
    }

    public void SetIconImage(VectorIcon? icon) => image.Icon = icon;

    public void SetExpandedPosition(Vector2 pos) => expandedPosition = pos;

    /// <summary>
    /// Turns from the present rotation, so calls add up: -45 twice gives -90. Call it once for each
    /// slice.
    /// </summary>
    public void SetSliceAngle(float angle) => slice.Owner.LocalRotation *= Rotations.Euler(new Vector3(0, 0, angle));

    public void SetToolEnabled(bool value)
    {
        toolEnabled = slice.BlocksRaycasts = value;
        sliceImage.Color = value ? normalColor : disabledColor;
        image.Color = value ? Color.White : disabledColor;
    }

    public void Expand(float duration)
    {
        Owner.Active = expanded = true;
        highlighted = false;
        Owner.Require<CanvasGroup>().Alpha = 0;
        Animate(expandedPosition, alpha: 1, OpenScale, duration).OnComplete(EnableTooltipShowing);
    }

    public void Close(float duration)
    {
        tooltip.Active = expanded = canShowTooltip = highlighted = false;
        // A disabled slice keeps its disabled colour.
        if (toolEnabled) Tint(normalColor);
        Animate(Vector2.Zero, alpha: 0, scale: 0, duration).On(Clock.Real).OnComplete(DisableMe);
    }

    public void HoverIn()
    {
        // Noted even while the slice is still opening, so that Toggle can pick the tool before any
        // tooltip shows.
        highlighted = true;
        if (!canShowTooltip) return;
        Owner.MoveToLastSibling();
        tooltip.Active = true;
        Tint(highlightedColor);
    }

    public void HoverOut()
    {
        tooltip.Active = highlighted = false;
        if (canShowTooltip) Tint(normalColor);
    }

    public void OnClick() => Owner.GetInParents<RadialMenuManager>()!.ToolClicked(toolType);

    public bool IsHighlighted() => highlighted;

    public void DisableMe() => Owner.Active = false;

    public void EnableTooltipShowing() => canShowTooltip = true;

    /// <summary>
    /// The tooltip is mostly hidden when its texts are set, hence the search through inactive
    /// objects. First throws if the name is missing.
    /// </summary>
    Label TooltipLabel(string name) => tooltip.Tree(includeInactive: true).First(o => o.Name == name).Require<Label>();

    void Tint(Color color) => sliceImage.TweenColor(color, 0.1f);

    /// <summary>
    /// Returns the move, which takes the full duration while the fade takes half, so what callers
    /// hang on its completion runs once the slice has arrived.
    /// </summary>
    Tween Animate(Vector2 position, float alpha, float scale, float duration)
    {
        // An unfinished close would hide the slice after it has opened again.
        Widget.KillTweens();
        Owner.Require<CanvasGroup>().TweenAlpha(alpha, duration / 2);
        image.Owner.TweenScale(new(scale), duration);
        sliceImage.Owner.TweenScale(new(scale), duration);
        return Widget.TweenAnchoredPosition(position, duration);
    }
}
