using SkiaSharp;

namespace Gantrix.Engine.Graphics;

/// <summary>One short line of bold text in the world, such as a letter on a flag.</summary>
public sealed class TextRenderer(string text = "") : SpriteRenderer
{
    const int LinePixels = 96;
    const float FontPixels = 76;

    (string Text, Color Outline) painted = ("", Color.Clear);

    public string Text { get; set; } = text;

    /// <summary>The height of the line in the object's own units. Capitals are a little over half of it.</summary>
    public float Height { get; set; } = 1;

    /// <summary>A rim that keeps the text legible on any background. It is tinted along with the text.</summary>
    public Color Outline { get; set; } = Color.Clear;

    protected internal override void Submit(DrawList list)
    {
        if (Text.Length == 0) return;
        if (Texture == null || painted != (Text, Outline)) Texture = Paint();
        painted = (Text, Outline);
        Size = Texture.Size / LinePixels * Height;
        base.Submit(list);
    }

    Texture Paint()
    {
        // The face that has the rarest character will have the common ones too.
        using var font = FontFace.Of(null, bold: true, italic: false).ShapeOf(Text.EnumerateRunes().Max().Value, "en").Face.At(FontPixels);
        var width = (int)font.MeasureText(Text) + LinePixels / 4;
        return Texture.Paint(width, LinePixels, canvas =>
        {
            var baseline = (LinePixels + font.Metrics.CapHeight) / 2;
            using var rim = new SKPaint
            {
                Color = Outline.ToSkia(), IsAntialias = true, IsStroke = true, StrokeWidth = FontPixels / 6, StrokeJoin = SKStrokeJoin.Round,
            };
            using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawText(Text, width / 2f, baseline, SKTextAlign.Center, font, rim);
            canvas.DrawText(Text, width / 2f, baseline, SKTextAlign.Center, font, fill);
        });
    }
}
