/*
 * Shows a tooltip by enabling its graphics, not by activating its object. OnStart writes the text
 * and hides the graphics; pointer events then set or clear inside, and OnUpdate counts the time
 * until the graphics appear.
 */
namespace Gantrix.Game.UI.Tooltips;

/// <summary>A tooltip with an object of its own, which appears once the pointer has rested for a second.</summary>
public sealed class TooltipShower : Component, IPointerHandler
{
    public string text = "Tooltip Text";
    public required SceneObject toolTip;
    public float accumulator;
    public bool inside;

    public void ToggleStuff(bool on)
    {
        foreach (var graphic in toolTip.GetAllInChildren<Graphic>(includeInactive: true)) graphic.Enabled = on;
    }

    bool IPointerHandler.Handles(PointerEventType type) => type is PointerEventType.Enter or PointerEventType.Exit;

    void IPointerHandler.OnPointer(PointerEventType type, PointerEvent e)
    {
        inside = type == PointerEventType.Enter;
        if (inside) return;
        accumulator = 0;
        ToggleStuff(false);
    }

    protected override void OnStart()
    {
        toolTip.GetInChildren<Label>(includeInactive: true)?.Text = text;
        ToggleStuff(false);
        // Comes after the graphics are off, so that the tooltip does not flash up.
        toolTip.Active = true;
    }

    protected override void OnUpdate()
    {
        if (!inside) return;
        accumulator += Time.Delta;
        if (accumulator <= 1) return;
        ToggleStuff(true);
        // Ends the count, but the graphics stay on until the pointer exits, which also zeroes the
        // accumulator.
        inside = false;
    }
}
