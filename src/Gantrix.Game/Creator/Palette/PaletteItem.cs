namespace Gantrix.Game.Creator;

/// <summary>Something that is dragged out of a panel, and names itself when hovered.</summary>
public abstract class PaletteItem : Component, IPointerHandler
{
    protected abstract string Tooltip { get; }

    /// <summary>The event with which it is picked up.</summary>
    protected abstract PointerEventType Grab { get; }

    bool IsUsable => Owner.Get<Button>()?.IsInteractable != false;

    public void ShowTooltip(string text)
    {
        if (text != "" && IsUsable) Owner.GetInParents<TooltipComponent>()?.ShowTooltip(text, autoHide: false);
    }

    public void HideTooltip() => Owner.GetInParents<TooltipComponent>()?.HideTooltip();

    // It takes the drag so that the list it is in does not scroll instead.
    bool IPointerHandler.Handles(PointerEventType type) =>
        type == Grab || type is PointerEventType.Enter or PointerEventType.Exit or PointerEventType.Drag;

    void IPointerHandler.OnPointer(PointerEventType type, PointerEvent e)
    {
        if (type == PointerEventType.Enter) OnEnter();
        else if (type == PointerEventType.Exit) HideTooltip();
        else if (type == Grab && e.Button == MouseButton.Left) PickUp();
    }

    protected virtual void OnEnter() => ShowTooltip(Tooltip);
    protected abstract void PickUp();
}
