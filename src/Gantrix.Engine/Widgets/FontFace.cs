using System.Collections.Concurrent;
using SkiaSharp;

namespace Gantrix.Engine.Widgets;

/// <summary>A system typeface with its measured glyphs. Faces never change, so they are shared by every game in the process.</summary>
sealed class FontFace
{
    const float MeasuringSize = 100;

    static readonly string[] DefaultFamilies = ["Inter", "Segoe UI", "Helvetica Neue", "sans-serif"];
    static readonly ConcurrentDictionary<(string?, bool, bool), FontFace> byStyle = [];
    static readonly ConcurrentDictionary<(string, bool), FontFace> fallbacks = [];

    readonly Dictionary<(int, string), Shape> shapes = [];
    readonly SKTypeface typeface;
    readonly SKFont measuring;
    readonly bool bold;

    FontFace(SKTypeface typeface, bool bold) => (this.typeface, this.bold, measuring) = (typeface, bold, Configure(typeface, MeasuringSize));

    public static FontFace Of(string? family, bool bold, bool italic) => byStyle.GetOrAdd((family, bold, italic), static key =>
    {
        var style = StyleOf(key.Item2, key.Item3);
        var typeface = DefaultFamilies.Prepend(key.Item1).OfType<string>()
            .Select(name => SKFontManager.Default.MatchFamily(name, style)).FirstOrDefault(found => found != null);
        return new(typeface ?? SKTypeface.Default, key.Item2);
    });

    public SKFont At(float size) => Configure(typeface, size);

    /// <param name="culture">Chooses between the Chinese, Japanese and Korean forms of a character that this face lacks.</param>
    public Shape ShapeOf(int codePoint, string culture)
    {
        if (shapes.TryGetValue((codePoint, culture), out var shape)) return shape;
        var face = this;
        if (!measuring.ContainsGlyph(codePoint)
            && SKFontManager.Default.MatchCharacter(null, StyleOf(bold, false), [culture], codePoint) is { } other)
            face = fallbacks.GetOrAdd((other.FamilyName, bold), _ => new(other, bold));
        var glyph = face.measuring.GetGlyph(codePoint);
        return shapes[(codePoint, culture)] = new(face, glyph, face.measuring.MeasureText([glyph]) / MeasuringSize);
    }

    static SKFontStyle StyleOf(bool bold, bool italic) =>
        new(bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium, SKFontStyleWidth.Normal,
            italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);

    // Unhinted, so that text measures the same at every canvas scale.
    static SKFont Configure(SKTypeface typeface, float size) =>
        new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <param name="Advance">At a font size of 1.</param>
    public readonly record struct Shape(FontFace Face, ushort Glyph, float Advance);
}
