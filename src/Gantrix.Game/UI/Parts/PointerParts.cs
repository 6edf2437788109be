namespace Gantrix.Game.UI.Parts;

/// <summary>Colours <see cref="target"/>, or without one all its images, while the mouse is over its collider.</summary>
public sealed class ColorImageOnMouseEnter : Component, IMouseListener
{
    public Color normalColor = Color.White, hoverColor = Color.White;
    public Image? target;

    void IMouseListener.OnMouseEnter() => Paint(hoverColor);

    void IMouseListener.OnMouseExit() => Paint(normalColor);

    void Paint(Color color)
    {
        foreach (var image in target == null ? Owner.GetAllInChildren<Image>() : [target]) image.Color = color;
    }
}

/// <summary>Makes a slider of the streamer's panel send its value when it is let go, not at every step.</summary>
public sealed class SliderMouseUp : Component, IPointerHandler
{
    bool IPointerHandler.Handles(PointerEventType type) => type == PointerEventType.Up;

    void IPointerHandler.OnPointer(PointerEventType type, PointerEvent e) =>
        Owner.GetInParents<DiroZuzedaUIStreamerPanel>()?.UpdateStreamOptions();
}

/// <summary>Reports the right mouse button while the pointer is over its control.</summary>
public sealed class RightButtonEvent : Component, IPointerHandler
{
    public delegate void RightButton();

    public RightButton? onRightDown, onRightUp;
    public bool isOver;

    bool IPointerHandler.Handles(PointerEventType type) => type is PointerEventType.Enter or PointerEventType.Exit;

    void IPointerHandler.OnPointer(PointerEventType type, PointerEvent e) => isOver = type == PointerEventType.Enter;

    protected override void OnUpdate()
    {
        if (isOver && Mouse.WasPressed(MouseButton.Right)) onRightDown?.Invoke();
        if (isOver && Mouse.WasReleased(MouseButton.Right)) onRightUp?.Invoke();
    }
}
