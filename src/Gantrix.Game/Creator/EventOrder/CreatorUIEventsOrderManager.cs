/*
 * Keeps events in numbered rows, where a row is simply the set of items that share a currentIndex.
 * Appending, removing and dropping items change these numbers and then call UpdateAllPositions,
 * which closes gaps, places the items, writes each row to its event and renames the vehicles.
 * During a drag the pointer becomes a depth below the top of the list, then a row and a part of
 * that row, which steer both the preview and Drop.
 */
namespace Gantrix.Game.Creator;

/// <summary>
/// A list that orders events by dragging: those on one row run together. The creator orders its events with the graph instead, and
/// no screen has this list.
/// </summary>
public sealed class CreatorUIEventsOrderManager : Singleton<CreatorUIEventsOrderManager>
{
    public enum TypeOfClick { Top, Center, Bottom }

    const int ItemPitch = 32;

    public Template itemTemplate = null!;
    public Widget scrollContainer = null!, previewLine = null!, previewDot = null!;
    public SceneObject subText = null!;
    public CreatorUIEventsOrderItem? draggingItem;
    public int itemHeight = 32, lastSelectedIndex;
    public bool previewing, clearEmptySpace = true;
    public readonly List<CreatorUIEventsOrderItem> items = [];

    /// <summary>The rows that hold a vehicle.</summary>
    public readonly List<int> vehicleTargetFlagIndices = [];

    float heightOffset;

    public SceneObject AppendEvenItem()
    {
        var item = itemTemplate.Instantiate(scrollContainer.Owner).Require<CreatorUIEventsOrderItem>();
        item.SetCurrentIndex(GetHighestIndex() + 1);
        items.Add(item);
        UpdateAllPositions();
        subText.Active = true;
        return item.Owner;
    }

    public SceneObject AppendEvenItemWithTargetEventObject(SceneObject target, string text, string tooltipText, Texture? sprite)
    {
        var item = AppendEvenItem().Require<CreatorUIEventsOrderItem>();
        item.eventGo = target;
        item.SetLabel(text);
        item.SetTooltipText(tooltipText);
        item.SetPreviewImage(sprite);
        // AppendEvenItem laid out the list before the item had its event, so a second pass is
        // needed to write the order and give a vehicle its letters.
        UpdateAllPositions();
        return item.Owner;
    }

    public void EventWasDestroyed(SceneObject target) => Remove(item => item.eventGo == target);

    public void Clear()
    {
        Remove(_ => true);
        lastSelectedIndex = 0;
    }

    public void SetClearEmptySpace(bool value) => clearEmptySpace = value;
    public void Click() { }

    public void UpdateAllPositions()
    {
        if (clearEmptySpace) ClearEmptySpaces();
        foreach (var item in items)
        {
            var row = ItemsAtIndex(item.currentIndex);
            // Centres the row on x = 0: two items stand at -16 and 16, three at -32, 0 and 32.
            item.Owner.Require<Widget>().AnchoredPosition =
                PositionForIndex(item.currentIndex) with { X = ItemPitch * (row.IndexOf(item) - (row.Count - 1) / 2f) };
        }

        UpdateAllTargetIndexes();
        CalculateScrollContentHeight();
        // Has to be rebuilt before the vehicles are renamed, because GetVehicleTargetFlagString
        // takes the letters from the place of a row in this list.
        vehicleTargetFlagIndices.Clear();
        vehicleTargetFlagIndices.AddRange(items.Where(item => item.Vehicle != null).Select(item => item.currentIndex).Distinct().Order());
        foreach (var vehicle in items.Select(item => item.Vehicle)) vehicle?.UpdateNumberIndicator(GetVehicleTargetFlagString(vehicle.Owner));
    }

    public void UpdateAllTargetIndexes() => items.ForEach(item => item.UpdateIndexOnTarget());

    public int GetOrderGroupForEvent(SceneObject target) => Math.Max(0, IndexOfEvent(target));

    /// <summary>-1 when it has no row.</summary>
    public int IndexOfEvent(SceneObject target) => items.Find(item => item.eventGo == target)?.currentIndex ?? -1;

    /// <summary>
    /// -1 for an empty list, so that the first item appended lands on row 0.
    /// </summary>
    public int GetHighestIndex() => items.Select(item => item.currentIndex).Append(-1).Max();
    public List<CreatorUIEventsOrderItem> ItemsAtIndex(int index) => items.FindAll(item => item.currentIndex == index);
    public int NumItemsForIndex(int index) => ItemsAtIndex(index).Count;
    public int NumVehiclesAtIndex(int index) => ItemsAtIndex(index).Count(item => item.Vehicle != null);
    public int GetMaxItemsOnRow() => items.Select(item => NumItemsForIndex(item.currentIndex)).Append(0).Max();

    /// <summary>
    /// Letters count only rows with a vehicle: with vehicles on rows 0 and 2, row 2 passes 2 to
    /// IntToLetters. Where two or more vehicles share a row, a number follows, the event's place
    /// among all items of that row, counted from 1.
    /// </summary>
    public string GetVehicleTargetFlagString(SceneObject target)
    {
        var index = IndexOfEvent(target);
        var letters = Utilities.IntToLetters(vehicleTargetFlagIndices.IndexOf(index) + 1);
        return NumVehiclesAtIndex(index) < 2 ? letters : $"{letters}{ItemsAtIndex(index).FindIndex(item => item.eventGo == target) + 1}";
    }

    public int IndexForMousePos(Vector2 pointer) => IndexForY(DepthOf(pointer));
    public TypeOfClick TypeOfClickForMousePos(Vector2 pointer) => TypeOfClickForY(DepthOf(pointer));
    /// <summary>
    /// Allows one row past the last, for a drop that makes a new one. With three rows of height 32,
    /// y = 70 gives 2 and y = 500 gives 3.
    /// </summary>
    public int IndexForY(int y) => Math.Clamp(y / itemHeight, 0, GetHighestIndex() + 1);

    /// <summary>
    /// With a height of 32, y = 70 lies 6 into its row, about 0.19, and is Top; 8 to 24, both
    /// included, is Center.
    /// </summary>
    public TypeOfClick TypeOfClickForY(int y) =>
        ((float)(y % itemHeight) / itemHeight) switch { < 0.25f => TypeOfClick.Top, > 0.75f => TypeOfClick.Bottom, _ => TypeOfClick.Center };

    public Vector2 PositionForIndex(int index) => new(0, -index * itemHeight);
    public Vector2 DotPositionForIndex(int index) =>
        PositionForIndex(index) + new Vector2(NumItemsForIndex(index) * itemHeight * 0.5f + 8, -itemHeight / 2f);
    public Vector2 LinePositionForIndex(int index) => index <= 0 ? new(0, -4) : PositionForIndex(index);

    public void ShowPreviewLineAtIndex(int index, TypeOfClick part)
    {
        // Below the last row there is nothing to join, so the line is shown there and not the dot.
        if (index > GetHighestIndex()) part = TypeOfClick.Top;
        (previewing, previewDot.Owner.Active, previewLine.Owner.Active) = (true, part == TypeOfClick.Center, part != TypeOfClick.Center);
        previewDot.AnchoredPosition = DotPositionForIndex(index);
        previewLine.AnchoredPosition = LinePositionForIndex(part == TypeOfClick.Bottom ? index + 1 : index);
    }

    public void HidePreviewLine() => previewing = previewDot.Owner.Active = previewLine.Owner.Active = false;

    /// <summary>The middle of a row joins it; its top or bottom makes a new row there.</summary>
    public void Drop(CreatorUIEventsOrderItem item, int index, TypeOfClick part)
    {
        // The dropped item is left out of the shift because it gets its row next. With A, B and C
        // on rows 0 to 2, dropping A on the bottom of row 1 moves C to 3 and A to 2; closing the
        // empty row 0 then gives B, A, C.
        if (part != TypeOfClick.Center) ShiftDownFromIndex(index, item.Owner, inclusive: part == TypeOfClick.Top);
        item.SetCurrentIndex(part == TypeOfClick.Bottom && index <= GetHighestIndex() ? index + 1 : index);
        UpdateAllPositions();
        draggingItem = null;
        HidePreviewLine();
    }

    public void ShiftDownFromIndex(int index, SceneObject? except, bool inclusive)
    {
        Log.Info($"Shift down from index {index} inclusive: {inclusive}");
        foreach (var item in ItemsFrom(index, inclusive).Where(item => item.Owner != except)) item.ShiftIndexBy(1);
    }

    public void ShiftUpFromIndex(int index, bool inclusive)
    {
        Log.Info($"Shift up from index {index}");
        ItemsFrom(index, inclusive).ForEach(item => item.ShiftIndexBy(-1));
    }

    public void ClearEmptySpaces()
    {
        // Runs from the highest row down to 0, as closing a gap moves only higher rows and leaves
        // those still to be checked alone. Rows 0 and 3 become 0 and 2, then 0 and 1.
        for (var index = GetHighestIndex() - 1; index >= 0; index--)
            if (NumItemsForIndex(index) == 0) ShiftUpFromIndex(index, inclusive: false);
    }

    /// <summary>
    /// The minimum of 127 by 183 holds up to five rows; six need 6 * 32 + 17 = 209.
    /// </summary>
    public void CalculateScrollContentHeight() =>
        scrollContainer.Size = Vector2.Max(new(127, 183), new(itemHeight * GetMaxItemsOnRow(), itemHeight * (GetHighestIndex() + 1) + 17));

    protected override void OnCreate() => heightOffset = Owner.Require<Widget>().Height / 2;

    List<CreatorUIEventsOrderItem> ItemsFrom(int index, bool inclusive) =>
        items.FindAll(item => item.currentIndex >= (inclusive ? index : index + 1));

    /// <summary>
    /// Depth grows downwards while local Y grows upwards, hence the subtraction. A pointer above
    /// the list counts as 0, which also keeps the remainder in TypeOfClickForY from going negative.
    /// </summary>
    int DepthOf(Vector2 pointer) => Math.Max(0, (int)(heightOffset + scrollContainer.Y - Owner.Require<Widget>().ToLocal(pointer).Y));

    void Remove(Predicate<CreatorUIEventsOrderItem> which)
    {
        items.FindAll(which).ForEach(item => item.Owner.Destroy());
        items.RemoveAll(which);
        UpdateAllPositions();
        if (items.Count == 0) subText.Active = false;
    }
}
