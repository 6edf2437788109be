using SkiaSharp;

namespace Gantrix.Engine.Widgets;

/// <summary>Text in a rectangle. By default it shrinks to fit, and past <see cref="MinScale"/> it ends in an ellipsis.</summary>
public sealed class Label : Graphic, IPointerHandler
{
    string text = "";
    string? language;
    TextBlock? block;
    List<TextBlock.Run>? runs;
    float naturalWidth;
    (float Width, float Height) measured;
    Vector2? arrangedFor;
    float top;

    /// <summary>Setting it ends the binding to a <see cref="Term"/>.</summary>
    public string Text
    {
        get
        {
            FollowLanguage();
            return text;
        }
        set
        {
            Term = null;
            Restyle(ref text, value ?? "");
        }
    }

    /// <summary>The key of a term to show, in whichever language is current.</summary>
    public string? Term
    {
        get;
        set
        {
            if (value != null && value != field) language = null;
            field = value;
        }
    }

    public float FontSize { get; set => Restyle(ref field, value); } = 18;

    public bool Bold { get; set => Restyle(ref field, value); }

    public bool Italic { get; set => Restyle(ref field, value); }

    /// <summary>A system font family in place of the usual one.</summary>
    public string? FontFamily { get; set => Restyle(ref field, value); }

    /// <summary>Reads the tags of <see cref="RichText"/>. Turn it off for text that a player or a server wrote.</summary>
    public bool Rich { get; set => Restyle(ref field, value); } = true;

    public bool Wrap { get; set => Restyle(ref field, value); }

    /// <summary>Off, the text keeps its size and may run out of the rectangle.</summary>
    public bool ShrinkToFit { get; set => Restyle(ref field, value); } = true;

    public float MinScale { get; set => Restyle(ref field, value); } = 0.6f;

    public float LineSpacing { get; set => Restyle(ref field, value); } = 1.3f;

    public Align Align { get; set => Restyle(ref field, value); } = Align.Center;

    /// <summary>Start is the top.</summary>
    public Align VerticalAlign { get; set => Restyle(ref field, value); } = Align.Center;

    /// <summary>A hard shadow just below the letters, for text over the scenery.</summary>
    public Color? ShadowColor { get; set; }

    public Color LinkColor { get; set; } = Color.Hex(0x6cc4ff);

    /// <summary>Gets a clicked link's target. The label must be a <see cref="Graphic.RaycastTarget"/>.</summary>
    public Action<string>? LinkClicked { get; set; }

    /// <summary>The width with no wrapping or shrinking.</summary>
    public float PreferredWidth
    {
        get
        {
            _ = Block;
            return naturalWidth;
        }
    }

    /// <summary>The height at the present width.</summary>
    public float PreferredHeight
    {
        get
        {
            var (current, width) = (Block, WrapWidth);
            if (measured.Width == width) return measured.Height;
            current.Break(width);
            arrangedFor = null;
            return (measured = (width, current.Size.Y)).Height;
        }
    }

    /// <summary>True when even the smallest size leaves some of the text out.</summary>
    public bool IsTruncated => Arranged.Size.X > Limit.X + 0.05f || Arranged.Size.Y > Limit.Y;

    internal TextBlock Arranged
    {
        get
        {
            var current = Block;
            if (arrangedFor != Widget.Size) Arrange(current, Widget.Size);
            return current;
        }
    }

    float WrapWidth => Wrap ? Widget.Width : float.PositiveInfinity;

    // The outermost lines may lose their leading before anything counts as cut off.
    Vector2 Limit => ShrinkToFit ? Widget.Size + new Vector2(0, FontSize * (LineSpacing - 1) + 0.05f) : new(float.PositiveInfinity);

    TextBlock Block
    {
        get
        {
            FollowLanguage();
            if (block != null) return block;
            block = new(text, Rich, new(FontSize, Bold, Italic), FontFamily, Culture, LineSpacing);
            block.Break(float.PositiveInfinity);
            (naturalWidth, measured, arrangedFor) = (block.Size.X, (float.PositiveInfinity, block.Size.Y), null);
            return block;
        }
    }

    string Culture => language switch
    {
        "Japanese" => "ja",
        "Korean" => "ko",
        _ when language?.Contains("Traditional", StringComparison.Ordinal) == true => "zh-TW",
        _ => "zh-CN",
    };

    public string? LinkAt(Vector2 screen) => Arranged.LinkAt(ToBlock(screen));

    bool IPointerHandler.Handles(PointerEventType type) => type == PointerEventType.Click && LinkClicked != null;

    void IPointerHandler.OnPointer(PointerEventType type, PointerEvent e)
    {
        if (e.Button == MouseButton.Left && LinkAt(e.Position) is { } link) LinkClicked?.Invoke(link);
    }

    protected override void OnDestroy() => ForgetRuns();

    internal Vector2 ToBlock(Vector2 screen)
    {
        var (local, rect) = (Widget.ToLocal(screen), Widget.Rect);
        return new(local.X - rect.X, rect.YMax - local.Y - top);
    }

    /// <summary>Where the block's top left lies in a box that is being painted.</summary>
    internal SKPoint OriginIn(SKRect box) => new(box.Left, box.Top + top);

    internal override void Paint(WidgetPainter painter, SKRect box)
    {
        if (ShrinkToFit && painter.QuickReject(box)) return;
        var current = Arranged;
        runs ??= current.BuildRuns(Limit, Culture);
        var origin = OriginIn(box);
        foreach (var run in runs)
        {
            var own = run.Style.Color ?? (run.Style.Link != null ? LinkColor : Color.WithAlpha(1));
            var color = Shaded(own.WithAlpha(own.A * Color.A));
            if (ShadowColor is { } shadow)
                painter.DrawText(run.Blob, origin.X, origin.Y + FontSize / 14, painter.Ink(shadow.WithAlpha(shadow.A * color.A)));
            painter.DrawText(run.Blob, origin.X, origin.Y, painter.Ink(color));
            var line = run.Underline;
            if (run.Style.Underline) painter.DrawRect(SKRect.Create(origin.X + line.Left, origin.Y + line.Top, line.Width, line.Height), painter.Ink(color));
        }
    }

    void Arrange(TextBlock current, Vector2 size)
    {
        var limit = Limit;
        for (var scale = 1f; ; scale = MathF.Max(MinScale, scale - 0.04f))
        {
            current.Break(WrapWidth, scale);
            var fits = current.Size.X <= limit.X + 0.05f && current.Size.Y <= limit.Y && !current.SplitAWord;
            if (fits || !ShrinkToFit || scale <= MinScale) break;
        }
        current.Justify(size.X, Share(Align));
        top = current.Size.Y > limit.Y && Wrap ? 0 : (size.Y - current.Size.Y) * Share(VerticalAlign);
        arrangedFor = size;
        ForgetRuns();
    }

    static float Share(Align align) => align == Align.Center ? 0.5f : align == Align.End ? 1 : 0;

    void FollowLanguage()
    {
        if (language == Terms.Language) return;
        (language, block) = (Terms.Language, null);
        if (Term != null) text = Terms.Get(Term);
    }

    void Restyle<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value)) block = null;
        setting = value;
    }

    void ForgetRuns()
    {
        runs?.ForEach(static run => run.Blob.Dispose());
        runs = null;
    }
}
