/*
 * Shapes a text once into letters, then lays them out as often as needed. Break must run before
 * anything that reads lines, since it fills them and sets Size, SplitAWord and the scale; it also
 * puts lines back at the left edge, so Justify comes after it. Caret, box, index and link lookups
 * walk the same letter advances that BuildRuns draws with, which keeps hits and drawing in step.
 */
using System.Text;
using SkiaSharp;

namespace Gantrix.Engine.Widgets;

/// <summary>A text turned into glyphs and broken into lines. Positions count from the block's top left, y down.</summary>
sealed class TextBlock
{
    // Half the height of a capital letter: text is centred on its capitals, whatever a font says about its ascent.
    const float HalfCapHeight = 0.36f;
    /// <summary>
    /// CanBreakBefore keeps these on the line of the letter before them.
    /// </summary>
    const string NeverStartsALine = "、。，．！？：；）」』ー";

    /// <summary>
    /// One for each rune outside the tags. Index counts UTF-16 units in the source, tags included:
    /// in "&lt;b&gt;Hi&lt;/b&gt;" the H has index 3.
    /// </summary>
    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];
    readonly float plainSize, lineSpacing;
    readonly int textLength;
    /// <summary>
    /// Set by Break and used in later measuring and drawing, so lines and scale belong together.
    /// </summary>
    float scale = 1;

    public TextBlock(string text, bool rich, TextStyle plain, string? family, string culture, float lineSpacing)
    {
        (plainSize, this.lineSpacing, textLength) = (plain.Size, lineSpacing, text.Length);
        foreach (var (range, style) in rich && text.Contains('<') ? RichText.Parse(text, plain) : [(0..text.Length, plain)])
        {
            var face = FontFace.Of(family, style.Bold, style.Italic);
            var index = range.Start.Value;
            foreach (var rune in text.AsSpan(range).EnumerateRunes())
            {
                var shape = face.ShapeOf(Rune.IsControl(rune) ? ' ' : rune.Value, culture);
                // Control characters are shaped as spaces but keep their code, so Break still sees
                // the newline; line ends take up no width.
                letters.Add(new(rune.Value, index, style, rune.Value is '\n' or '\r' ? shape with { Advance = 0 } : shape));
                index += rune.Utf16SequenceLength;
            }
        }
    }

    public Vector2 Size { get; private set; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitAWord { get; private set; }

    /// <summary>
    /// Fills lines greedily and goes back to the last allowed break on overflow. With letters 10
    /// wide and a width of 35, "ab cde" overflows at c, so the first line takes "ab " and c starts
    /// the next.
    /// </summary>
    public void Break(float width, float fontScale = 1)
    {
        scale = fontScale;
        lines.Clear();
        (Size, SplitAWord) = (Vector2.Zero, false);
        int start = 0, lastChance = 0;
        float x = 0;
        for (var i = 0; i < letters.Count; i++)
        {
            if (CanBreakBefore(i)) lastChance = i;
            x += Advance(i);
            // A space may hang over the edge, and i > start gives each line at least one letter,
            // so the loop moves on even at width zero.
            var overflows = x > width + 0.05f && i > start && letters[i].Code is not (' ' or '\n');
            if (!overflows && letters[i].Code != '\n') continue;
            SplitAWord |= overflows && lastChance <= start;
            // A newline belongs to the line it ends. Without a break chance, the word is cut
            // before the letter that overflows.
            var end = !overflows ? i + 1 : lastChance > start ? lastChance : i;
            // The loop's own i++ then lands on the first letter of the new line.
            AddLine(start, end, trim: true);
            (start, i, x) = (end, end - 1, 0);
        }
        // Added even for empty text or after a final newline, so there is a line for a caret to
        // stand on. Trailing spaces count in its width.
        AddLine(start, letters.Count, trim: false);
    }

    /// <summary>Slides each line along a box: 0 to its left edge, 1 to its right.</summary>
    public void Justify(float width, float share)
    {
        // A line wider than the box gets a negative Left unless share is 0: 140 in 100 at 0.5
        // starts at -20.
        for (var i = 0; i < lines.Count; i++) lines[i] = lines[i] with { Left = (width - lines[i].Width) * share };
    }

    /// <summary>The zero-width box of a caret that stands before a character of the source text.</summary>
    public SKRect CaretAt(int index)
    {
        // An index inside a tag moves on to the next letter, and one past the last letter stands
        // at the end.
        var letter = letters.FindIndex(l => l.Index >= index) is >= 0 and var found ? found : letters.Count;
        // Where two lines meet, the caret goes to the start of the lower one.
        var line = lines.FindLast(l => l.Start <= letter);
        var x = XOf(line, letter);
        return new(x, line.Top, x, line.Top + line.Height);
    }

    /// <summary>One box for each line that a stretch of the source text touches.</summary>
    public IEnumerable<SKRect> BoxesOf(int from, int to)
    {
        foreach (var line in lines)
        {
            int first = line.Start, last = line.End;
            while (first < last && letters[first].Index < from) first++;
            while (last > first && letters[last - 1].Index >= to) last--;
            if (last > first) yield return new(XOf(line, first), line.Top, XOf(line, last), line.Top + line.Height);
        }
    }

    /// <summary>The source index of the gap nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = LineAt(point.Y);
        // The gap after the last letter of an earlier line has the same index as the start of the
        // next, where CaretAt would put it, so the search stops one letter sooner.
        var last = line == lines[^1] ? line.End : line.End - 1;
        var (i, x) = (line.Start, line.Left);
        while (i < last && x + Advance(i) / 2 < point.X) x += Advance(i++);
        // Past the last letter the answer is the end of the source, behind any closing tags.
        return i < letters.Count ? letters[i].Index : textLength;
    }

    public string? LinkAt(Vector2 point)
    {
        // LineAt picks the nearest line for any height, so points above or below must be turned
        // away first.
        if (point.Y < 0 || point.Y > Size.Y) return null;
        var line = LineAt(point.Y);
        var x = line.Left;
        for (var i = line.Start; i < line.End && x <= point.X; x += Advance(i++))
            if (point.X < x + Advance(i)) return letters[i].Style.Link;
        return null;
    }

    /// <summary>What to draw, cut off with an ellipsis where it leaves a box.</summary>
    public List<Run> BuildRuns(Vector2 limit, string culture)
    {
        // Each run holds a blob that the caller must dispose.
        var runs = new List<Run>();
        for (var n = 0; n < lines.Count; n++)
        {
            var line = lines[n];
            // The first line is drawn even if it is too tall itself.
            var isLastShown = n + 1 < lines.Count && lines[n + 1].Top + lines[n + 1].Height > limit.Y;
            var shown = letters.GetRange(line.Start, line.End - line.Start);
            if (shown.Count > 0 && (isLastShown || line.Width > limit.X + 0.05f))
            {
                shown.Add(shown[^1] with { Shape = shown[^1].Shape.Face.ShapeOf('…', culture) });
                // Drops letters before the ellipsis until all fits: five letters and an ellipsis,
                // each 10 wide, in 45 leave three letters and the ellipsis. The ellipsis itself
                // stays.
                for (var width = shown.Sum(Advance); width > limit.X && shown.Count > 1; shown.RemoveAt(shown.Count - 2)) width -= Advance(shown[^2]);
                line = line with { Left = MathF.Max(0, line.Left) };
            }
            AddRuns(runs, shown, line);
            if (isLastShown) break;
        }
        return runs;
    }

    void AddRuns(List<Run> runs, List<Letter> shown, Line line)
    {
        // Height over spacing is the largest letter size, scaled. For size 20 and spacing 1.3 the
        // line is 26 high and the baseline lies 13 + 7.2 below its top.
        var baseline = line.Top + line.Height / 2 + HalfCapHeight * line.Height / lineSpacing;
        var x = line.Left;
        for (int from = 0, to = 0; from < shown.Count; from = to)
        {
            // A blob has a single font, so a change of face splits a run just as a change of style
            // does.
            var (style, face, left) = (shown[from].Style, shown[from].Shape.Face, x);
            while (to < shown.Count && shown[to].Style == style && shown[to].Shape.Face == face) to++;
            using var font = face.At(style.Size * scale);
            using var builder = new SKTextBlobBuilder();
            var buffer = builder.AllocateHorizontalRun(font, to - from, baseline);
            for (var i = from; i < to; x += Advance(shown[i++]))
            {
                buffer.Glyphs[i - from] = shown[i].Shape.Glyph;
                buffer.Positions[i - from] = x;
            }
            if (builder.Build() is { } blob) runs.Add(new(blob, style, new(left, baseline + font.Size * 0.14f, x, baseline + font.Size * 0.2f)));
        }
    }

    void AddLine(int start, int end, bool trim)
    {
        // A line without letters takes the plain size, so it still has height.
        float width = 0, size = end > start ? 0 : plainSize;
        var visibleEnd = end;
        while (trim && visibleEnd > start && letters[visibleEnd - 1].Code is ' ' or '\n') visibleEnd--;
        for (var i = start; i < visibleEnd; i++) width += Advance(i);
        // Runs to end, not visibleEnd, so that a line of nothing but a newline gets its height
        // from that newline.
        for (var i = start; i < end; i++) size = MathF.Max(size, letters[i].Style.Size);
        lines.Add(new(start, end, 0, Size.Y, width, size * scale * lineSpacing));
        // Size.Y is also the top of the next line, so it grows only after this line is added.
        Size = new(MathF.Max(Size.X, width), Size.Y + lines[^1].Height);
    }

    bool CanBreakBefore(int i)
    {
        if (i == 0) return false;
        int before = letters[i - 1].Code, after = letters[i].Code;
        // Spaces stay with the word before them, where they can be trimmed.
        if (after == ' ' || (after <= char.MaxValue && NeverStartsALine.Contains((char)after))) return false;
        return before is ' ' or '-' || IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>
    /// Hangul syllables lie outside these ranges, so Korean breaks at spaces and hyphens.
    /// </summary>
    static bool IsIdeographic(int code) => code is (>= 0x2e80 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);

    Line LineAt(float y) => lines[Math.Max(0, lines.FindLastIndex(line => line.Top <= y))];

    float XOf(Line line, int letter)
    {
        var x = line.Left;
        for (var i = line.Start; i < letter; i++) x += Advance(i);
        return x;
    }

    float Advance(int i) => Advance(letters[i]);

    /// <summary>
    /// Shapes hold their advance for size 1, so a new scale needs no new shaping.
    /// </summary>
    float Advance(Letter letter) => letter.Shape.Advance * letter.Style.Size * scale;

    public readonly record struct Run(SKTextBlob Blob, TextStyle Style, SKRect Underline);

    readonly record struct Letter(int Code, int Index, TextStyle Style, FontFace.Shape Shape);

    /// <summary>
    /// End is exclusive and counts trimmed blanks; Width leaves them out.
    /// </summary>
    readonly record struct Line(int Start, int End, float Left, float Top, float Width, float Height);
}
