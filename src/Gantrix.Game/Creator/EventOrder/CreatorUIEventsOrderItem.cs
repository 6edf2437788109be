/*
 * Turns pointer events on one list item into calls on the order manager found among its parents. A
 * left press registers the item as the manager's draggingItem, drag events then move the preview,
 * and the end of the drag hands the row and the part of the row to Drop, which clears draggingItem
 * again. The manager assigns currentIndex, and UpdateIndexOnTarget copies it into the event's
 * script.
 */
namespace Gantrix.Game.Creator;

/// <summary>One event of the order list: the left button drags it to another row, and the right one deletes it.</summary>
public sealed class CreatorUIEventsOrderItem : Component, IPointerHandler
{
    /// <summary>The event's wrapper.</summary>
    public SceneObject? eventGo;

    public int currentIndex, previewIndex;
    public required SceneObject highlighter, tooltip;
    public required Image previewImage;
    public required Label label;

    public CreatorVehicleContainer? Vehicle => eventGo.Exists() ? eventGo.Get<CreatorVehicleContainer>() : null;

    CreatorUIEventsOrderManager orderManager => Owner.GetInParents<CreatorUIEventsOrderManager>()!;

    public void SetCurrentIndex(int index) => currentIndex = index;
    public void ShiftIndexBy(int rows) => currentIndex += rows;
    public void SetPreviewIndex(int index) => previewIndex = index;
    public void SetLabel(string text) => label.Text = text;
    public void SetTooltipText(string text) => tooltip.Held<Label>().Text = text;
    public void SetPreviewImage(Texture? sprite) => (previewImage.Picture, previewImage.Owner.Active) = (sprite, sprite != null);
    public void ShowHighlight(bool value) => highlighter.Active = value;

    /// <summary>
    /// The manager calls this on each UpdateAllPositions, so the event's order follows its row. An
    /// item whose event is gone is passed over.
    /// </summary>
    public void UpdateIndexOnTarget()
    {
        if (eventGo.Exists()) eventGo.Held<EventScript>().order = currentIndex;
    }

    public void Click(PointerEvent e)
    {
        if (e.Button != MouseButton.Left) return;
        ShowHighlight(true);
        orderManager.draggingItem = this;
    }

    public void OnDrag(PointerEvent e)
    {
        if (orderManager.draggingItem != this) return;
        SetPreviewIndex(orderManager.IndexForMousePos(e.Position));
        orderManager.ShowPreviewLineAtIndex(previewIndex, orderManager.TypeOfClickForMousePos(e.Position));
    }

    public void OnDragEnd(PointerEvent e)
    {
        if (orderManager.draggingItem != this) return;
        orderManager.Drop(this, orderManager.IndexForMousePos(e.Position), orderManager.TypeOfClickForMousePos(e.Position));
    }

    public void ReleaseClick(PointerEvent e)
    {
        ShowHighlight(false);
        // After a real drag draggingItem has to stay set, since OnDragEnd ignores an item that is
        // not registered there; Drop clears it instead.
        if (e.Button == MouseButton.Left && !e.IsDragging) orderManager.draggingItem = null;
        if (e.Button != MouseButton.Right || !eventGo.Exists()) return;
        eventGo.Container.DeleteMe();
        // The manager finds the item by comparing its eventGo with this reference, then destroys
        // the item and lays out the rest again.
        orderManager.EventWasDestroyed(eventGo);
    }

    bool IPointerHandler.Handles(PointerEventType type) => type is not (PointerEventType.Scroll or PointerEventType.Drop);

    void IPointerHandler.OnPointer(PointerEventType type, PointerEvent e)
    {
        switch (type)
        {
            case PointerEventType.Down: Click(e); break;
            case PointerEventType.Up: ReleaseClick(e); break;
            case PointerEventType.Drag: OnDrag(e); break;
            case PointerEventType.EndDrag: OnDragEnd(e); break;
            case PointerEventType.Exit: tooltip.Active = false; break;
            // No tooltip opens while an item is being dragged. Moving to the last sibling changes
            // no row, as rows come from currentIndex and the manager's own list.
            case PointerEventType.Enter when eventGo.Exists() && orderManager.draggingItem == null:
                tooltip.Active = true;
                Owner.MoveToLastSibling();
                break;
        }
    }
}
