using SkiaSharp;

namespace Gantrix.Engine.Graphics;

/// <summary>
/// A drawing made of SVG path data, y down, on a grid of 24 by 24 unless told otherwise. Layers are white unless given a colour;
/// the colour of the <see cref="Image"/> that shows it multiplies them all.
/// </summary>
public sealed class VectorIcon(float width = 24, float height = 24)
{
    readonly List<(string Path, Color Color, float StrokeWidth)> layers = [];

    public Vector2 Size { get; } = new(width, height);

    /// <summary>A shape inside another of the same path is a hole.</summary>
    public VectorIcon Fill(string path, Color? color = null) => Stroke(path, 0, color);

    public VectorIcon Stroke(string path, float lineWidth = 2.2f, Color? color = null)
    {
        layers.Add((path, color ?? Color.White, lineWidth));
        return this;
    }

    /// <summary>Filled, with its corners rounded off by an outline of the same colour.</summary>
    public VectorIcon Solid(string path, Color? color = null) => Fill(path, color).Stroke(path, 2, color);

    public VectorIcon Disc(float x, float y, float radius, Color color) => Fill(Circle(x, y, radius), color);

    public VectorIcon Ring(float x, float y, float radius, float lineWidth, Color color) => Stroke(Circle(x, y, radius), lineWidth, color);

    /// <summary>For sprites and cursors. Widgets draw it afresh for their size.</summary>
    public Texture ToTexture(int pixelsWide = 128)
    {
        using var picture = Render(pixelsWide);
        return Texture.From(picture)!;
    }

    /// <summary>Path data for a circle.</summary>
    public static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z");

    /// <summary>Path data for a rectangle with round corners.</summary>
    public static string Box(float x, float y, float w, float h, float r = 2) => FormattableString.Invariant(
        $"M{x + r} {y}H{x + w - r}q{r} 0 {r} {r}V{y + h - r}q0 {r} {-r} {r}H{x + r}q{-r} 0 {-r} {-r}V{y + r}q0 {-r} {r} {-r}z");

    internal SKImage Render(int pixelsWide)
    {
        var pixelsHigh = Math.Max(1, (int)MathF.Round(pixelsWide * Size.Y / Size.X));
        using var surface = SKSurface.Create(new SKImageInfo(pixelsWide, pixelsHigh));
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        surface.Canvas.Clear();
        surface.Canvas.Scale(pixelsWide / Size.X, pixelsHigh / Size.Y);
        foreach (var (data, color, strokeWidth) in layers)
        {
            using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException("Not path data: " + data);
            path.FillType = SKPathFillType.EvenOdd;
            (paint.Color, paint.IsStroke, paint.StrokeWidth) = (color.ToSkia(), strokeWidth > 0, strokeWidth);
            surface.Canvas.DrawPath(path, paint);
        }
        return surface.Snapshot();
    }
}
