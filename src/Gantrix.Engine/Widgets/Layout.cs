namespace Gantrix.Engine.Widgets;

public enum Align { Start, Center, End, Stretch }

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>Before the first item in reading order: left, or top.</summary>
    internal float Leading(int axis) => axis == 0 ? Left : Top;

    internal float Total(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}

/// <summary>Places the active children by their preferred sizes. Widths are settled first, so that wrapped text knows its height.</summary>
public abstract class Layout : WidgetPart
{
    public Insets Padding { get; set; }

    public float Spacing { get; set; }

    internal abstract float Measure(int axis);

    internal abstract void Arrange(int axis);

    private protected float Room(int axis) => MathF.Max(0, Widget.Size[axis] - Padding.Total(axis));

    private protected static float Offset(Align align, float spare) => align == Align.Center ? spare / 2 : align == Align.End ? spare : 0;

    /// <summary>The offset counts in reading order from the padding: rightwards, or downwards.</summary>
    private protected void Put(Widget item, int axis, float offset, float size)
    {
        var rect = Widget.Rect;
        offset += Padding.Leading(axis);
        item.Impose(axis, axis == 0 ? rect.X + offset : rect.YMax - offset - size, size);
    }
}
