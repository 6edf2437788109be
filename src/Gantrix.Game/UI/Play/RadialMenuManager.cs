/*
 * Builds a ring of tool slices, opens it at the pointer and turns a choice into a call on
 * DesktopUIManager. OnCreate makes one item per tool type, places them and hides them; Toggle,
 * Expand and Close then animate them all together. A click arrives through ToolClicked, while
 * closing with Toggle takes the highlighted material. Which slices respond depends on
 * enabledTools, and each change to that list must be followed by UpdateEnabledTools to reach the
 * items.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Play;

/// <summary>An eight-slice tool menu around the pointer.</summary>
public sealed class RadialMenuManager : WidgetPart
{
    /// <summary>
    /// The numbers index Brushes, NameTerms and icons, and give the hotkeys and the order around
    /// the ring. The materials must come first, as IsMaterial compares with the length of Brushes.
    /// Count only ends the loop in OnCreate.
    /// </summary>
    public enum RadialToolType { Road, Iron, Steel, Hydraulic, Cable, Suspension, Undooo, Clear, Count }

    const float Radius = 80;

    // In the order of the tool types.
    static readonly BrushType[] Brushes =
    [
        BrushType.BrushRoad, BrushType.BrushSegment, BrushType.BrushSegmentStrong,
        BrushType.BrushPiston, BrushType.BrushRope, BrushType.BrushSuspension,
    ];

    static readonly string[] NameTerms = ["Road", "Wood", "Steel", "Hydraulic", "Rope", "Suspension", "Undo", "ClearBridge"];

    public required Template prefabItem;

    /// <summary>One for each tool type, in order.</summary>
    public required VectorIcon[] icons;

    public float duration = 0.2f;
    public bool expanded, showToolTip = true;

    public readonly List<RadialMenuItem> items = [];
    /// <summary>
    /// Only looked up with Contains, so a tool listed twice does no harm.
    /// </summary>
    public readonly List<RadialToolType> enabledTools = [];

    public static bool ShowResourceLimitLabelForToolType(RadialToolType tool) => tool is not (RadialToolType.Undooo or RadialToolType.Clear);

    /// <summary>99 stands for no limit, and -1 for a tool that is not a material.</summary>
    public static int AmountAvailableForToolType(RadialToolType tool) =>
        IsMaterial(tool) ? WorldBehaviourScript.Instance.AmountLeftForResource(Brushes[(int)tool])
        : ShowResourceLimitLabelForToolType(tool) ? 99 : -1;

    /// <summary>
    /// Materials are numbered from 1: Road, at 0, gets "1" and Suspension, at 5, gets "6". Clear
    /// has no key.
    /// </summary>
    public static string HotkeyTextForTooltype(RadialToolType tool) =>
        IsMaterial(tool) ? Figures.Grouped((int)tool + 1) : tool == RadialToolType.Undooo ? "Z" : RadialMenuItem.NoHotkey;

    public static string LocalizedTooltipTextForTooltype(RadialToolType tool) =>
        NameTerms.ElementAtOrDefault((int)tool) is { } term ? Terms.Get(term) : "";

    public static void PerformToolAction(RadialToolType tool)
    {
        if (IsMaterial(tool)) DesktopUIManager.Instance.SelectMaterial(Brushes[(int)tool]);
        else if (tool == RadialToolType.Undooo) DesktopUIManager.Instance.ToolUndo();
        else if (tool == RadialToolType.Clear) DesktopUIManager.Instance.ShowClearConfirmPanel();
    }

    /// <summary>
    /// A missing icon is logged and gives null, and the slice is built without it.
    /// </summary>
    public VectorIcon? iconImageForToolType(RadialToolType tool)
    {
        var icon = icons.ElementAtOrDefault((int)tool);
        if (icon == null) Log.Error("Could not find icon resource for tool " + tool);
        return icon;
    }

    public void SetShowTooltip(bool value) => showToolTip = value;

    public bool IsRadialMenuOpen() => expanded;

    /// <summary>Opens at the pointer, or closes and takes the material that the pointer rests on.</summary>
    public void Toggle()
    {
        if (expanded)
        {
            // Must come before Close, which clears the highlights. Undo and Clear are left out, so
            // closing the menu over them does nothing to the bridge.
            foreach (var item in items)
                if (item.IsHighlighted() && IsMaterial(item.toolType)) PerformToolAction(item.toolType);
            Close();
            return;
        }
        Owner.Position2D = Mouse.Position;
        Expand();
    }

    public void Expand()
    {
        // Amounts change as the player builds, so they are read afresh at each opening.
        UpdateAmountsAvailableOnWheel();
        items.ForEach(item => item.Expand(duration));
        expanded = true;
        SFXManager.Instance.PlayDialogOpen();
        Messenger.Broadcast(StaticStrings.RadialMenuOpened);
    }

    public void Close()
    {
        items.ForEach(item => item.Close(duration));
        SFXManager.Instance.PlayDialogClose();
        expanded = false;
    }

    public void CloseRadialMenuIfNecessary()
    {
        // Without the check, a closed menu would play its closing sound and animate again.
        if (expanded) Close();
    }

    public void ToolClicked(RadialToolType tool)
    {
        PerformToolAction(tool);
        // Undo leaves the menu open, so it can be clicked several times in a row.
        if (tool != RadialToolType.Undooo) Close();
    }

    public void EnableTool(BrushType brush)
    {
        // IndexOf gives -1 for a brush that has no slice, and such a brush is ignored. BrushPiston
        // is found at 3, which is Hydraulic.
        if (Array.IndexOf(Brushes, brush) is not (>= 0 and var index)) return;
        if (!enabledTools.Contains((RadialToolType)index)) enabledTools.Add((RadialToolType)index);
        UpdateEnabledTools();
    }

    public void AddClearAndUndoTools()
    {
        enabledTools.AddRange([RadialToolType.Undooo, RadialToolType.Clear]);
        UpdateEnabledTools();
    }

    public void EnabledTutorialMode(bool enabled)
    {
        // Turning the tutorial mode on changes nothing here; tools leave the list only through
        // ResetEnabledTools.
        if (!enabled) AddClearAndUndoTools();
    }

    public void ResetEnabledTools()
    {
        enabledTools.Clear();
        UpdateEnabledTools();
    }

    public void UpdateEnabledTools()
    {
        foreach (var item in items) item.SetToolEnabled(enabledTools.Contains(item.toolType));
        UpdateAmountsAvailableOnWheel();
    }

    public void UpdateAmountsAvailableOnWheel() => items.ForEach(item => item.SetAmountAvailable(AmountAvailableForToolType(item.toolType)));

    public void EnableAllItems() => items.ForEach(item => item.Owner.Active = true);

    public void DisableAllItems() => items.ForEach(item => item.DisableMe());

    /// <summary>Clockwise from the top.</summary>
    public void CalculatePositionsForItems()
    {
        foreach (var (i, item) in items.Index())
        {
            // With eight items each step is -45 degrees, so item 2 is at -90 and lands at (80, 0),
            // to the right. The slice is turned by the same angle to face outwards.
            var degrees = -360f * i / items.Count;
            item.SetExpandedPosition(new Vector2(0, Radius).Rotated(degrees));
            item.SetSliceAngle(degrees);
        }
    }

    protected override void OnCreate()
    {
        for (var tool = RadialToolType.Road; tool < RadialToolType.Count; tool++)
        {
            var item = prefabItem.Instantiate(Owner).Require<RadialMenuItem>();
            item.toolType = tool;
            item.SetIconImage(iconImageForToolType(tool));
            item.SetLocalizedText(LocalizedTooltipTextForTooltype(tool));
            item.SetHotkeyString(HotkeyTextForTooltype(tool));
            items.Add(item);
        }
        // Needs the full list, as the angles are divided by its count.
        CalculatePositionsForItems();
        DisableAllItems();
    }

    /// <summary>
    /// The cast turns a negative value into a huge one, so a single comparison checks both ends: 0
    /// to 5 pass, Undooo at 6 does not.
    /// </summary>
    static bool IsMaterial(RadialToolType tool) => (uint)tool < Brushes.Length;
}
