namespace Gantrix.Game.UI.Play;

/// <summary>The gauge that shows, during a run, how near the bridge is to breaking.</summary>
public sealed class LiveStressIndicator : Component
{
    /// <summary>The gauge's width; open, it is half as high.</summary>
    public float desertSize = 250;

    public required Widget container;
    public required Image fillBar;
    public required Label text;
    public bool showing;

    float shownTenths = -1;

    /// <param name="h">The hue as a fraction of the circle. More than a sixth outside 0 to 1 it gives black.</param>
    public static Color HSVToRGB(float h, float s, float v)
    {
        var sector = (int)MathF.Floor(h * 6);
        if (s != 0 && sector is < -1 or > 6) return Color.Black;
        return Color.From(Vector4.Clamp(OfSector((sector + 6) % 6, h * 6 - sector, s, v).ToVector4(), Vector4.Zero, Vector4.One));
    }

    /// <param name="h">The hue in degrees.</param>
    public static Color ColorFromHSV(float h, float s, float v, float a) => OfSector((int)(h / 60), h / 60 - (int)(h / 60), s, v).WithAlpha(a);

    public void AnimateIn()
    {
        Show(0.2f);
        showing = true;
    }

    public void AnimateOut()
    {
        Hide(0.2f);
        showing = false;
    }

    public void Show(float duration) => Slide(open: 1, duration);

    public void Hide(float duration) => Slide(open: 0, duration);

    /// <param name="value">1 is the breaking point.</param>
    public void SetStressPercentage(float value)
    {
        // Called every frame, so the text is only made when it changes.
        var tenths = MathF.Round(value * 1000);
        if (tenths != shownTenths) text.Text = Figures.OneDecimal((shownTenths = tenths) / 10) + "%";
        fillBar.Owner.LocalScale = new(1, value, 1);
        fillBar.Color = HSVToRGB((1 - value) * 0.35f, 0.7f, 0.7f);
    }

    protected override void OnCreate() => (container.Size, Owner.Require<CanvasGroup>().Alpha) = (new(desertSize, 0), 0);

    static Color OfSector(int sector, float within, float s, float v)
    {
        var (p, q, t) = (v * (1 - s), v * (1 - within * s), v * (1 - (1 - within) * s));
        return sector switch
        {
            0 => new(v, t, p),
            1 => new(q, v, p),
            2 => new(p, v, t),
            3 => new(p, q, v),
            4 => new(t, p, v),
            _ => new(v, p, q)
        };
    }

    void Slide(float open, float duration)
    {
        var group = Owner.Require<CanvasGroup>();
        container.KillTweens();
        group.KillTweens();
        container.TweenSize(new(desertSize, desertSize * 0.5f * open), duration).On(Clock.Real);
        group.TweenAlpha(open, duration).On(Clock.Real);
    }
}
