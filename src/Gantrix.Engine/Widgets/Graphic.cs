namespace Gantrix.Engine.Widgets;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Graphic : WidgetPart
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Whether the pointer can hit it, however transparent it is. True for images, false for text and lines.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Set by a control: a colour to multiply by, and how far to go towards white (or black, below 0).</summary>
    internal Color Tint { get; set; } = Color.White;

    internal float Shade { get; set; }

    /// <summary>The canvas is in the widget's units with y down, so <paramref name="box"/> has its top edge first.</summary>
    internal abstract void Paint(WidgetPainter painter, SkiaSharp.SKRect box);

    private protected Color Shaded(Color color) => Shade >= 0 ? (color * Tint).Lighter(Shade) : (color * Tint).Darker(-Shade);
}
