namespace Gantrix.Engine.Widgets;

/// <summary>Moves its content within the content's parent, which should clip, by wheel, by dragging and by an optional bar.</summary>
public sealed class ScrollView : WidgetPart, IPointerHandler
{
    const float UnitsPerNotch = 70, GlidePerSecond = 16, ShortestThumb = 0.08f;

    Vector2 glide;

    public required Widget Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The draggable thumb of the bar, sized within its parent. The parent shows only while there is something to scroll.</summary>
    public Widget? Thumb { get; init; }

    /// <summary>How far the content is scrolled from its top left, in its parent's units.</summary>
    public Vector2 Offset
    {
        get => new(Viewport.Rect.X - ContentBox.X, ContentBox.YMax - Viewport.Rect.YMax);
        set
        {
            glide = Vector2.Zero;
            MoveTo(value);
        }
    }

    Widget Viewport => Content.Parent ?? Widget;

    Rect ContentBox
    {
        get
        {
            var (rect, scale, at) = (Content.Rect, Content.Owner.LocalScale.XY(), Content.Owner.LocalPosition.XY());
            return Rect.FromCorners(at + rect.Min * scale, at + rect.Max * scale);
        }
    }

    Vector2 Range => Vector2.Max(Vector2.Zero, ContentBox.Size - Viewport.Size);

    int BarAxis => Vertical ? 1 : 0;

    /// <summary>Scrolls as little as it takes to show a descendant of the content.</summary>
    public void Reveal(Widget item)
    {
        Canvas.ForceUpdate();
        var (box, view) = (Rect.FromCorners(Viewport.ToLocal(item.ScreenRect.Min), Viewport.ToLocal(item.ScreenRect.Max)), Viewport.Rect);
        var shift = Vector2.Min(box.Min - view.Min, Vector2.Zero) + Vector2.Max(box.Max - view.Max, Vector2.Zero);
        Offset += shift with { Y = -shift.Y };
    }

    bool IPointerHandler.Handles(PointerEventType type) => type is PointerEventType.Scroll or PointerEventType.Drag && Range != Vector2.Zero;

    void IPointerHandler.OnPointer(PointerEventType type, PointerEvent e)
    {
        if (type == PointerEventType.Scroll) glide[BarAxis] -= e.Scroll * UnitsPerNotch;
        else Offset -= Movement(e);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Thumb?.Owner.GetOrAdd<EventTrigger>().On(PointerEventType.Drag, e =>
            Offset += Vector2.Zero.WithElement(BarAxis,
                Movement(e)[BarAxis] * Range[BarAxis] / MathF.Max(1, (Thumb.Parent!.Size - Thumb.Size)[BarAxis])));
    }

    protected override void OnUpdate()
    {
        if (glide == Vector2.Zero) return;
        var step = glide.Length() < 1 ? glide : glide * MathF.Min(1, GlidePerSecond * Time.RealDelta);
        glide -= step;
        MoveTo(Offset + step);
    }

    internal override void AfterLayout()
    {
        MoveTo(Offset);
        if (Thumb?.Parent is not { } bar) return;
        bar.Owner.Active = Range[BarAxis] > 0.5f;
        var length = Scalar.Clamp(Viewport.Size[BarAxis] / ContentBox.Size[BarAxis], ShortestThumb, 1);
        var scrolled = Scalar.InverseLerp(0, Range[BarAxis], Offset[BarAxis]);
        var start = (Vertical ? 1 - scrolled : scrolled) * (1 - length);
        Thumb.AnchorMin = Thumb.AnchorMin.WithElement(BarAxis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.WithElement(BarAxis, start + length);
    }

    /// <summary>The pointer's movement, rightwards and downwards.</summary>
    Vector2 Movement(PointerEvent e) => (Viewport.ToLocal(e.Position) - Viewport.ToLocal(e.Position - e.Delta)) * new Vector2(1, -1);

    void MoveTo(Vector2 offset)
    {
        var shift = (Vector2.Clamp(offset, Vector2.Zero, Range) - Offset) * new Vector2(Horizontal ? -1 : 0, Vertical ? 1 : 0);
        if (shift.LengthSquared() > 1e-4f) Content.AnchoredPosition += shift;
    }
}
