namespace Gantrix.Game.UI.Play;

/// <summary>A handle of the line tracer, which lights up under the pointer.</summary>
public sealed class LineTracerNode : Component, IPointerHandler
{
    public Color normalColor = Color.White, highlightedColor = Color.White;

    bool IPointerHandler.Handles(PointerEventType type) => type is PointerEventType.Enter or PointerEventType.Exit;

    void IPointerHandler.OnPointer(PointerEventType type, PointerEvent e) =>
        Owner.Require<Image>().Color = type == PointerEventType.Enter ? highlightedColor : normalColor;
}
