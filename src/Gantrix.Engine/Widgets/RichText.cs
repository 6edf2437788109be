using System.Globalization;
using System.Text.RegularExpressions;

namespace Gantrix.Engine.Widgets;

readonly record struct TextStyle(float Size, bool Bold, bool Italic, bool Underline = false, Color? Color = null, string? Link = null);

/// <summary>
/// The tags b, i, u, color=#rrggbb (or just #rrggbb), size=N and a (with href or name). An unclosed tag lasts to the end, a stray closing tag is
/// dropped, and anything else in angle brackets is ordinary text.
/// </summary>
public static partial class RichText
{
    static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xffffff, ["black"] = 0, ["grey"] = 0x9aa5b1, ["gray"] = 0x9aa5b1, ["red"] = 0xff5a52, ["green"] = 0x5fd068,
        ["lime"] = 0x8be04e, ["blue"] = 0x58a8ff, ["cyan"] = 0x4fd8e8, ["yellow"] = 0xffd84a, ["orange"] = 0xff9f38,
    };

    /// <summary>The text as a reader sees it.</summary>
    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>The stretches between the tags, each with its style.</summary>
    internal static List<(Range Range, TextStyle Style)> Parse(string text, TextStyle plain)
    {
        var spans = new List<(Range, TextStyle)>();
        var open = new List<(string Name, string Value)>();
        var from = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            spans.Add((from..tag.Index, open.Aggregate(plain, Apply)));
            from = tag.Index + tag.Length;
            var name = tag.Groups["name"].Success ? tag.Groups["name"].Value.ToLowerInvariant() : "color";
            if (!tag.Groups["close"].Success) open.Add((name, tag.Groups["value"].Value.Trim().Trim('"', '\'')));
            else if (open.FindLastIndex(other => other.Name == name) is >= 0 and var index) open.RemoveAt(index);
        }
        spans.Add((from..text.Length, open.Aggregate(plain, Apply)));
        return spans;
    }

    static TextStyle Apply(TextStyle style, (string Name, string Value) tag) => tag.Name switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "u" => style with { Underline = true },
        "a" => style with { Underline = true, Link = tag.Value },
        "color" => style with { Color = ParseColor(tag.Value) ?? style.Color },
        _ => int.TryParse(tag.Value, CultureInfo.InvariantCulture, out var size) ? style with { Size = Math.Clamp(size, 1, 200) } : style,
    };

    static Color? ParseColor(string value)
    {
        if (NamedColors.TryGetValue(value, out var rgb)) return Color.Hex(rgb);
        var digits = value.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var hex)) return null;
        return digits.Length == 6 ? Color.Hex(hex) : Color.Hex(hex >> 8, (hex & 255) / 255f);
    }

    [GeneratedRegex(@"<(?<close>/)?(?<name>b|i|u|a|color|size)(?:(?:\s+(?:href|name))?\s*=(?<value>[^<>]*))?>|<(?<value>#[0-9a-f]{6})>",
        RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
