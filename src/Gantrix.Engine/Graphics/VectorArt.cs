using SkiaSharp;

namespace Gantrix.Engine.Graphics;

/// <summary>
/// Draws a texture from shapes and SVG path data, in a box whose y runs down as in SVG:
/// <c>new VectorArt(24, 24).Circle(12, 12, 10, red).Stroke("M7 12h10", white, 2).ToTexture(128)</c>.
/// </summary>
public sealed class VectorArt(float width, float height)
{
    readonly List<(string Path, Color Color, float Stroke)> shapes = [];

    /// <summary>Where outlines overlap they cut holes.</summary>
    public VectorArt Fill(string path, Color color) => Stroke(path, color, 0);

    /// <summary>With round ends and corners.</summary>
    public VectorArt Stroke(string path, Color color, float thickness)
    {
        shapes.Add((path, color, thickness));
        return this;
    }

    public VectorArt Circle(float x, float y, float radius, Color color) => Ring(x, y, radius, color, 0);

    public VectorArt Ring(float x, float y, float radius, Color color, float thickness) => Stroke(
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z"),
        color, thickness);

    public Texture ToTexture(int pixelWidth = 128) => Texture.Paint(pixelWidth, (int)MathF.Ceiling(pixelWidth * height / width), canvas =>
    {
        canvas.Scale(pixelWidth / width);
        foreach (var (data, color, stroke) in shapes)
        {
            using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException("Not SVG path data: " + data);
            using var paint = stroke > 0 ? Pen(color, stroke) : Brush(color);
            path.FillType = SKPathFillType.EvenOdd;
            canvas.DrawPath(path, paint);
        }
    });

    internal static SKPaint Brush(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    internal static SKPaint Pen(Color color, float thickness) => new()
    {
        Color = color.ToSkia(), IsAntialias = true, IsStroke = true, StrokeWidth = thickness,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };
}
