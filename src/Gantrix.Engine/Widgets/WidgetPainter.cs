using System.Numerics;
using SkiaSharp;

namespace Gantrix.Engine.Widgets;

/// <summary>
/// Draws the interface. Blurs and icons are made once and kept as pictures, since the canvas may be a software one. Every drawing goes
/// through here and into a fingerprint, so that a picture of the interface can be kept for as long as it would be drawn the same.
/// </summary>
public sealed class WidgetPainter : IDisposable
{
    const int CacheLimit = 600;
    const int LargestCachedIcon = 768;

    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly PerGame<WidgetPainter> current = new(() => new());

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint picturePaint = new();
    readonly Dictionary<(VectorIcon, int), SKImage> icons = [];
    readonly Dictionary<(int, int), SKImage> shadows = [];
    readonly Dictionary<uint, SKColorFilter> tints = [];
    float alpha;
    Matrix3x2 matrix;
    SKCanvas canvas = null!;
    ulong fingerprint;

    /// <summary>Pixels to a unit of the graphic being drawn.</summary>
    internal float Scale { get; private set; }

    /// <summary>Draws every canvas over what is there. The size is the target's, in pixels; the window is scaled to fill it.</summary>
    /// <returns>What was drawn, in brief: two paintings with the same fingerprint drew the same picture.</returns>
    public static ulong Paint(SKCanvas canvas, int width, int height) => current.Value.PaintAll(canvas, width, height);

    public void Dispose()
    {
        Empty(icons);
        Empty(shadows);
        Empty(tints);
        paint.Dispose();
        picturePaint.Dispose();
    }

    /// <summary>The shared paint, set to fill, or to stroke at a width above 0.</summary>
    internal SKPaint Ink(Color color, float strokeWidth = 0)
    {
        var shown = color.WithAlpha(color.A * alpha).ToSkia();
        paint.Color = shown;
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        Mix((uint)shown);
        Mix(strokeWidth);
        return paint;
    }

    /// <summary>Fills a rounded box with a gradient made from the colours given over that box, which say what it is.</summary>
    internal void DrawFadedRoundRect(SKRect box, float radius, SKShader gradient, Color top, Color bottom)
    {
        var ink = Ink(Color.White);
        Mix((uint)top.ToSkia());
        Mix((uint)bottom.ToSkia());
        ink.Shader = gradient;
        DrawRoundRect(box, radius, ink);
        ink.Shader = null;
    }

    /// <summary>Whether the box, in the graphic's units, lies wholly outside what can be drawn on.</summary>
    internal bool QuickReject(SKRect box) => canvas.QuickReject(box);

    internal void Save()
    {
        Mix(1);
        canvas.Save();
    }

    internal void Restore()
    {
        Mix(2);
        canvas.Restore();
    }

    internal void Translate(SKPoint by)
    {
        Mix(3);
        Mix(by.X, by.Y);
        canvas.Translate(by);
    }

    internal void ClipRect(SKRect box)
    {
        Mix(4);
        Mix(box);
        canvas.ClipRect(box);
    }

    /// <summary>Clips to the slice of the box that a hand sweeping clockwise from twelve o'clock has passed after the turn given.</summary>
    internal void ClipSweep(SKRect box, float turn)
    {
        Mix(5);
        Mix(box);
        Mix(turn);
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.MidX, box.MidY);
        builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * turn, false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }

    internal void DrawRect(SKRect box, SKPaint ink)
    {
        Mix(6);
        Mix(box);
        canvas.DrawRect(box, ink);
    }

    internal void DrawRoundRect(SKRect box, float radius, SKPaint ink)
    {
        Mix(7);
        Mix(box);
        Mix(radius);
        canvas.DrawRoundRect(box, radius, radius, ink);
    }

    internal void DrawText(SKTextBlob text, float x, float y, SKPaint ink)
    {
        Mix(8);
        Mix(text.UniqueId);
        Mix(x, y);
        canvas.DrawText(text, x, y, ink);
    }

    /// <param name="points">Those that the path was made from, which say what it is.</param>
    internal void DrawPath(SKPath path, ReadOnlySpan<Vector2> points, SKPaint ink)
    {
        Mix(9);
        foreach (var point in points) Mix(point.X, point.Y);
        canvas.DrawPath(path, ink);
    }

    internal void DrawPicture(SKImage picture, SKRect box, Color tint, SKSamplingOptions sampling)
    {
        Mix(10);
        Mix(picture.UniqueId);
        Mix(box);
        Mix((uint)sampling.GetHashCode());
        canvas.DrawImage(picture, box, sampling, Tinted(tint));
    }

    internal void DrawIcon(VectorIcon icon, SKRect box, Color tint)
    {
        var pixels = (int)MathF.Round(box.Width * Scale);
        if (pixels < 1) return;

        // Coarser steps for big icons, or one that is being scaled would be redrawn every frame.
        var step = pixels < 96 ? 1 : 16;
        pixels = Math.Min((pixels + step - 1) / step * step, LargestCachedIcon * (icon.Size.X > 2 * icon.Size.Y ? 3 : 1));
        if (!icons.TryGetValue((icon, pixels), out var picture)) picture = Keep(icons, (icon, pixels), icon.Render(pixels));

        // A small upright icon goes pixel on pixel, or its thin lines would blur.
        if (step == 1 && matrix is { M12: 0, M21: 0, M11: > 0 } && MathF.Abs(matrix.M11 - matrix.M22) < 1e-4f)
        {
            var size = new Vector2(picture.Width, picture.Height);
            var corner = (Vector2.Round(Vector2.Transform(new(box.MidX, box.MidY), matrix) - size / 2) - matrix.Translation) / Scale;
            box = SKRect.Create(corner.X, corner.Y, size.X / Scale, size.Y / Scale);
        }
        DrawPicture(picture, box, tint, Smooth);
    }

    internal void DrawShadow(SKRect box, float radius, float blur, float opacity)
    {
        var key = (Radius: (int)radius, Blur: Math.Max(1, (int)blur));
        if (!shadows.TryGetValue(key, out var picture)) picture = Keep(shadows, key, RenderShadow(key.Radius, key.Blur));
        box.Inflate(key.Blur, key.Blur);
        box.Offset(0, blur / 3);
        var middle = picture.Width / 2;
        Mix(11);
        Mix(picture.UniqueId);
        Mix(box);
        canvas.DrawImageNinePatch(picture, new(middle, middle, middle + 1, middle + 1), box, SKFilterMode.Linear,
            Tinted(Color.White.WithAlpha(opacity)));
    }

    ulong PaintAll(SKCanvas target, int width, int height)
    {
        (canvas, fingerprint) = (target, 0);
        Mix((uint)width);
        Mix((uint)height);
        var toTarget = new Matrix3x2((float)width / Screen.Width, 0, 0, (float)-height / Screen.Height, 0, height);
        var outermost = canvas.Save();
        Widget? clipper = null;
        foreach (var (graphic, from) in WidgetTree.Current.Graphics)
        {
            if (from.Alpha < 0.004f || !graphic.IsActiveAndEnabled) continue;
            if (from.Clipper != clipper)
            {
                clipper = from.Clipper;
                canvas.Restore();
                canvas.Save();
                canvas.ResetMatrix();
                var clip = Widget.Enclose(WidgetTree.ClipOf(clipper), toTarget);
                Mix(12);
                if (clipper != null) ClipRect(new(clip.X, clip.Y, clip.XMax, clip.YMax));
            }
            PaintOne(graphic, from, toTarget);
        }
        canvas.RestoreToCount(outermost);
        canvas = null!;
        return fingerprint;
    }

    void PaintOne(Graphic graphic, Inherited from, Matrix3x2 toTarget)
    {
        var m = new Matrix3x2(1, 0, 0, -1, 0, -from.Sink) * graphic.Widget.MatrixIn(from.Root) * toTarget;
        Scale = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        if (!(Scale > 1e-4f)) return;
        (alpha, matrix) = (from.Alpha, m);
        Mix(m.M11, m.M12);
        Mix(m.M21, m.M22);
        Mix(m.M31, m.M32);
        canvas.SetMatrix(new SKMatrix44(m.M11, m.M12, 0, 0, m.M21, m.M22, 0, 0, 0, 0, 1, 0, m.M31, m.M32, 0, 1));
        var rect = graphic.Widget.Rect;
        graphic.Paint(this, new(rect.X, -rect.YMax, rect.XMax, -rect.Y));
    }

    SKPaint Tinted(Color tint)
    {
        var opaque = tint.ToSkia().WithAlpha(255);
        SKColorFilter? filter = null;
        if (opaque != SKColors.White && !tints.TryGetValue((uint)opaque, out filter))
            filter = Keep(tints, (uint)opaque, SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate));
        var shown = Color.White.WithAlpha(tint.A * alpha).ToSkia();
        picturePaint.ColorFilter = filter;
        picturePaint.Color = shown;
        Mix((uint)opaque);
        Mix((uint)shown);
        return picturePaint;
    }

    // Each value is folded in where it falls, so that the same values in another order make another fingerprint.
    void Mix(ulong value) => fingerprint = BitOperations.RotateLeft((fingerprint ^ value) * 0x9E3779B97F4A7C15, 29);

    void Mix(float value) => Mix((uint)BitConverter.SingleToInt32Bits(value));

    void Mix(float x, float y) => Mix((ulong)(uint)BitConverter.SingleToInt32Bits(x) << 32 | (uint)BitConverter.SingleToInt32Bits(y));

    void Mix(SKRect box)
    {
        Mix(box.Left, box.Top);
        Mix(box.Right, box.Bottom);
    }

    static SKImage RenderShadow(int radius, int blur)
    {
        var side = 2 * (radius + 2 * blur) + 1;
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2.5f);
        using var ink = new SKPaint { Color = new(8, 18, 36), MaskFilter = filter, IsAntialias = true };
        surface.Canvas.Clear();
        surface.Canvas.DrawRoundRect(new SKRect(blur, blur, side - blur, side - blur), radius, radius, ink);
        return surface.Snapshot();
    }

    static T Keep<TKey, T>(Dictionary<TKey, T> cache, TKey key, T value) where TKey : notnull where T : IDisposable
    {
        if (cache.Count >= CacheLimit) Empty(cache);
        return cache[key] = value;
    }

    static void Empty<TKey, T>(Dictionary<TKey, T> cache) where TKey : notnull where T : IDisposable
    {
        foreach (var value in cache.Values) value.Dispose();
        cache.Clear();
    }
}
