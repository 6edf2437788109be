namespace Gantrix.Game.Creator;

/// <summary>A tile of the palette. The controller makes its object once the pointer has left the panel.</summary>
public sealed class CreatorUIDraggableSprite : PaletteItem
{
    public CreatorUIManager.CreatorDragType spriteType;

    protected override string Tooltip => CreatorUIManager.GetTooltipStringForDragType(spriteType);
    protected override PointerEventType Grab => PointerEventType.Down;

    protected override void PickUp() => CreatorUIManager.Instance.SetDraggingSprite(Owner);
}
