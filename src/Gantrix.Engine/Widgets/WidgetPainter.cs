using SkiaSharp;

namespace Gantrix.Engine.Widgets;

/// <summary>Draws the interface. Blurs and icons are made once and kept as pictures, since the canvas may be a software one.</summary>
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

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Pixels to a unit of the graphic being drawn.</summary>
    internal float Scale { get; private set; }

    /// <summary>Draws every canvas over what is there. The size is the target's, in pixels; the window is scaled to fill it.</summary>
    public static void Paint(SKCanvas canvas, int width, int height) => current.Value.PaintAll(canvas, width, height);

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
        paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        return paint;
    }

    internal void DrawPicture(SKImage picture, SKRect box, Color tint, SKSamplingOptions sampling) =>
        Canvas.DrawImage(picture, box, sampling, Tinted(tint));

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
        Canvas.DrawImageNinePatch(picture, new(middle, middle, middle + 1, middle + 1), box, SKFilterMode.Linear,
            Tinted(Color.White.WithAlpha(opacity)));
    }

    void PaintAll(SKCanvas canvas, int width, int height)
    {
        Canvas = canvas;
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
                if (clipper != null) canvas.ClipRect(new(clip.X, clip.Y, clip.XMax, clip.YMax));
            }
            PaintOne(graphic, from, toTarget);
        }
        canvas.RestoreToCount(outermost);
    }

    void PaintOne(Graphic graphic, Inherited from, Matrix3x2 toTarget)
    {
        var m = new Matrix3x2(1, 0, 0, -1, 0, -from.Sink) * graphic.Widget.MatrixIn(from.Root) * toTarget;
        Scale = MathF.Sqrt(MathF.Abs(m.GetDeterminant()));
        if (!(Scale > 1e-4f)) return;
        (alpha, matrix) = (from.Alpha, m);
        Canvas.SetMatrix(new SKMatrix44(m.M11, m.M12, 0, 0, m.M21, m.M22, 0, 0, 0, 0, 1, 0, m.M31, m.M32, 0, 1));
        var rect = graphic.Widget.Rect;
        graphic.Paint(this, new(rect.X, -rect.YMax, rect.XMax, -rect.Y));
    }

    SKPaint Tinted(Color tint)
    {
        var opaque = tint.ToSkia().WithAlpha(255);
        SKColorFilter? filter = null;
        if (opaque != SKColors.White && !tints.TryGetValue((uint)opaque, out filter))
            filter = Keep(tints, (uint)opaque, SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate));
        picturePaint.ColorFilter = filter;
        picturePaint.Color = Color.White.WithAlpha(tint.A * alpha).ToSkia();
        return picturePaint;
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
