using SkiaSharp;

namespace Gantrix.Engine.Widgets;

/// <summary>How a partly filled image grows: rightwards, upwards, or clockwise from the top.</summary>
public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A rounded rectangle, or in its place an icon or a picture multiplied by the colour.</summary>
public sealed class Image : Graphic
{
    const float ShadowOpacity = 0.3f;

    static readonly SKSamplingOptions PictureSampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    (Color Top, Color Bottom, SKRect Box) gradientKey;
    SKShader? gradient;

    public Image() => RaycastTarget = true;

    /// <summary>Anything beyond half the shorter side gives a pill or a circle.</summary>
    public float Radius { get; set; }

    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>Fades from <see cref="Graphic.Color"/> at the top to this.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The height of a darker edge along the bottom, which makes a button look raised.</summary>
    public float Lip { get; set; }

    /// <summary>How far a soft shadow reaches; 0 for none.</summary>
    public float Shadow { get; set; }

    public VectorIcon? Icon { get; set; }

    /// <summary>Shown in preference to <see cref="Icon"/>, which can so stand in until the picture arrives.</summary>
    public Texture? Picture { get; set; }

    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    public FillMethod FillMethod { get; set; }

    protected override void OnDestroy() => gradient?.Dispose();

    internal override void Paint(WidgetPainter painter, SKRect box)
    {
        if (FillAmount <= 0 || box.Width <= 0 || box.Height <= 0) return;
        if (painter.QuickReject(SKRect.Inflate(box, 2 * Shadow, 2 * Shadow))) return;
        if (FillAmount < 1) ClipToFill(painter, box);

        if (Picture is { } picture) painter.DrawPicture(picture.Image, Fitted(box, picture.Size), Shaded(Color), PictureSampling);
        else if (Icon is { } icon) painter.DrawIcon(icon, Fitted(box, icon.Size), Shaded(Color));
        else PaintShape(painter, box);

        if (FillAmount < 1) painter.Restore();
    }

    void PaintShape(WidgetPainter painter, SKRect box)
    {
        var radius = MathF.Min(Radius, MathF.Min(box.Width, box.Height) / 2);
        var color = Shaded(Color);
        if (Shadow > 0) painter.DrawShadow(box, radius, Shadow, ShadowOpacity * color.A);
        if (Lip > 0)
        {
            painter.DrawRoundRect(box with { Top = box.Top + Lip }, radius, painter.Ink(Shaded(BottomColor ?? Color).Darker(0.28f)));
            box.Bottom -= Lip;
        }

        if (BottomColor is { } bottom)
        {
            var shadedBottom = Shaded(bottom);
            painter.DrawFadedRoundRect(box, radius, GradientOf(color, shadedBottom, box), color, shadedBottom);
        }
        else if (color.A > 0) painter.DrawRoundRect(box, radius, painter.Ink(color));

        if (BorderWidth <= 0) return;
        var inset = BorderWidth / 2;
        radius = MathF.Max(0, radius - inset);
        painter.DrawRoundRect(SKRect.Inflate(box, -inset, -inset), radius, painter.Ink(Shaded(BorderColor), BorderWidth));
    }

    void ClipToFill(WidgetPainter painter, SKRect box)
    {
        painter.Save();
        if (FillMethod == FillMethod.Horizontal) painter.ClipRect(box with { Right = box.Left + box.Width * FillAmount });
        else if (FillMethod == FillMethod.Vertical) painter.ClipRect(box with { Top = box.Bottom - box.Height * FillAmount });
        else painter.ClipSweep(box, FillAmount);
    }

    static SKRect Fitted(SKRect box, Vector2 size) => box.AspectFit(new(size.X, size.Y));

    SKShader GradientOf(Color top, Color bottom, SKRect box)
    {
        if (gradient != null && gradientKey == (top, bottom, box)) return gradient;
        gradient?.Dispose();
        gradientKey = (top, bottom, box);
        return gradient = SKShader.CreateLinearGradient(
            new(0, box.Top), new(0, box.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
    }
}
