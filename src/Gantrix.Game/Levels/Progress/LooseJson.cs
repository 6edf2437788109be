using System.Globalization;

namespace Gantrix.Game.Levels.Progress;

/// <summary>
/// A JSON tree read by a forgiving rule, because a bridge save holds JSON inside a string without escaping its quotes.
/// Quotes only toggle "inside a string", and a string is whatever lies between its first and last character: nothing is unescaped.
/// Printing a tree gives back its compact text.
/// </summary>
public sealed class LooseJson
{
    // Each level of nesting scans its text again, and no stored form goes deeper than a few.
    const int MaxDepth = 32;

    LooseJson(ValueKind kind, string text = "") => (Kind, Text) = (kind, text);

    public enum ValueKind { Null, Boolean, Number, String, Array, Object }

    public ValueKind Kind { get; }

    /// <summary>The text of a string, number or literal as it was written; empty for a container.</summary>
    public string Text { get; }

    /// <summary>An object's members in order, repeats included; an array's elements with empty keys.</summary>
    public List<(string Key, LooseJson Value)> Members { get; } = [];

    public IEnumerable<LooseJson> Elements => Members.Select(member => member.Value);

    /// <summary>0 for anything but a finite number.</summary>
    public double Number =>
        Kind == ValueKind.Number && double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var n)
            && float.IsFinite((float)n) ? n : 0;

    public bool IsTrue => Kind == ValueKind.Boolean && Text == "true";

    /// <summary>The first member of that name.</summary>
    public LooseJson? this[string key] => Members.Find(member => member.Key == key).Value;

    public static LooseJson String(string text) => new(ValueKind.String, text);

    public static LooseJson Object(IEnumerable<(string Key, LooseJson Value)> members) => new LooseJson(ValueKind.Object).With(members);

    public static LooseJson Array(IEnumerable<LooseJson> elements) => new LooseJson(ValueKind.Array).With(elements.Select(element => ("", element)));

    /// <summary>None for an empty text, or one with a container that is never closed.</summary>
    public static LooseJson? Parse(string text) => Parse(text, 0, false);

    /// <summary>
    /// As <see cref="Parse"/>, but a container that the text never closes ends where the text does, with what was read of its last
    /// member: a text cut short, or gone to garbage, still gives what came before.
    /// </summary>
    public static LooseJson? ParseUpToCut(string text) => Parse(text, 0, true);

    public override string ToString() => Kind switch
    {
        ValueKind.Object => "{" + string.Join(',', Members.Select(member => $"\"{member.Key}\":{member.Value}")) + "}",
        ValueKind.Array => "[" + string.Join(',', Elements) + "]",
        ValueKind.String => $"\"{Text}\"",
        _ => Text,
    };

    LooseJson With(IEnumerable<(string, LooseJson)> members)
    {
        Members.AddRange(members);
        return this;
    }

    static LooseJson? Parse(ReadOnlySpan<char> text, int depth, bool upToCut) => text.Trim() switch
    {
        [] => null,
        ['"', .. var inside, _] => String(inside.ToString()),
        ['{', .. var rest] => ParseContainer(ValueKind.Object, rest, depth, upToCut),
        ['[', .. var rest] => ParseContainer(ValueKind.Array, rest, depth, upToCut),
        var word => word.ToString().ToLowerInvariant() switch
        {
            "null" => new(ValueKind.Null, "null"),
            ("true" or "false") and var literal => new(ValueKind.Boolean, literal),
            _ => new(ValueKind.Number, word.ToString()),
        },
    };

    static LooseJson? ParseContainer(ValueKind kind, ReadOnlySpan<char> text, int depth, bool upToCut)
    {
        if (depth >= MaxDepth) return null;
        var container = new LooseJson(kind);
        var (start, nesting, quoted, key) = (0, 0, false, (string?)null);
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c == '\\') i++;
            else if (c == '"') quoted = !quoted;
            else if (quoted) continue;
            else if (c is '{' or '[') nesting++;
            else if (nesting > 0) nesting -= c is '}' or ']' ? 1 : 0;
            else if (c == ':' && kind == ValueKind.Object && key == null) (key, start) = (text[start..i].Trim().Trim('"').ToString(), i + 1);
            else if (c is ',' or '}' or ']')
            {
                if (Parse(text[start..i], depth + 1, upToCut) is { } value) container.Members.Add((key ?? "", value));
                if (c != ',') return container;
                (key, start) = (null, i + 1);
            }
        }
        if (!upToCut) return null;
        // Only a container can hold anything whole: a number or a string cut short is not what was written.
        if ((key != null || kind == ValueKind.Array) && text[start..].TrimStart() is ['{' or '[', ..]
            && Parse(text[start..], depth + 1, upToCut) is { } last)
            container.Members.Add((key ?? "", last));
        return container;
    }
}
