namespace Gantrix.Engine.Widgets;

public sealed class Button : Control
{
    /// <summary>Add to it with +=; invoke it to act as a click would.</summary>
    public Action? Clicked { get; set; }

    private protected override void Operate(PointerEventType type, PointerEvent e)
    {
        if (type == PointerEventType.Click) Clicked?.Invoke();
    }
}
