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

    /// <summary>
    /// Set on a container that <see cref="ParseUpToCut"/> found still open where the text breaks off, and so on all that holds it: it
    /// may have lost any of its members, and what it has may be cut short. Also on the last value in it, which the break may have
    /// gone into, and on a container with anything in it or after it that <see cref="Parse"/> refuses.
    /// </summary>
    public bool Cut { get; private set; }

    /// <summary>The first member of that name.</summary>
    public LooseJson? this[string key] => Members.Find(member => member.Key == key).Value;

    public static LooseJson String(string text) => new(ValueKind.String, text);

    public static LooseJson Object(IEnumerable<(string Key, LooseJson Value)> members) => new LooseJson(ValueKind.Object).With(members);

    public static LooseJson Array(IEnumerable<LooseJson> elements) => new LooseJson(ValueKind.Array).With(elements.Select(element => ("", element)));

    /// <summary>
    /// None for an empty text, or one with a container that is never closed, or closed by the wrong bracket, or followed by anything
    /// but white space, or with an empty member: one stray byte in a file changes what it holds, and must not pass for what was written.
    /// </summary>
    public static LooseJson? Parse(string text) => Parse(text, 0, false);

    /// <summary>
    /// As <see cref="Parse"/>, but a container that the text never closes ends where the text does, or where a bracket closes what
    /// it did not open, with what was read of its last member: a text cut short, or gone to garbage, still gives what came before.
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
        var parts = new List<(string Key, Range Value)>();
        if (depth >= MaxDepth || Split(text, kind, upToCut, out var closed, out var end, parts) < 0) return null;
        var trailing = closed && !text[(end + 1)..].IsWhiteSpace();
        if (trailing && !upToCut) return null;
        var container = new LooseJson(kind) { Cut = !closed || trailing };
        foreach (var (key, value) in parts)
        {
            // Only an empty container has an empty part.
            if (Parse(text[value], depth + 1, upToCut) is not { } parsed)
            {
                if (text[value].IsWhiteSpace()) continue;
                if (!upToCut) return null;
                container.Cut = true;
                continue;
            }
            // What the break went into may look closed and still have lost what followed it: a value counts once a comma or the
            // end of its container follows it.
            if (!closed && value.End.Value == end) parsed.Cut = true;
            container.Members.Add((key, parsed));
        }
        return container;
    }

    /// <summary>
    /// The members of the object that the text holds, each value left as the range of its text, to be parsed only if wanted: a save's
    /// name can be read without building the thousands of records beside it. Read by the same rule as <see cref="Parse(string)"/>.
    /// </summary>
    /// <param name="upToCut">As <see cref="ParseUpToCut"/> reads it: an object that is never closed ends where the text does.</param>
    /// <returns>None for a text that holds no object, or one that <see cref="Parse(string)"/> refuses.</returns>
    public static List<(string Key, Range Value)>? Outline(string text, bool upToCut = false)
    {
        var start = text.Length - text.AsSpan().TrimStart().Length + 1;
        if (start > text.Length || text[start - 1] != '{') return null;
        var parts = new List<(string Key, Range Value)>();
        return Split(text.AsSpan(start), ValueKind.Object, upToCut, out var closed, out var end, parts) < 0
            || (closed && !upToCut && !text.AsSpan(start + end + 1).IsWhiteSpace()) ? null
            : parts.ConvertAll(member => (member.Key, (member.Value.Start.Value + start)..(member.Value.End.Value + start)));
    }

    /// <summary>How many members or elements <see cref="Parse(string)"/> would find in the container that the text holds, without making them.</summary>
    /// <param name="upToCut">As many as <see cref="ParseUpToCut"/> would find at most.</param>
    public static int CountElements(ReadOnlySpan<char> text, bool upToCut = false) =>
        text.Trim() is [var open and ('[' or '{'), .. var rest]
            && Split(rest, open == '{' ? ValueKind.Object : ValueKind.Array, upToCut, out _, out _) is >= 0 and var count ? count : 0;

    /// <param name="text">What follows the opening bracket or brace.</param>
    /// <param name="upToCut">A text that never closes ends where it does, with its last member if that is a container.</param>
    /// <param name="closed">Whether the closing bracket or brace came.</param>
    /// <param name="end">Where it came; else where the text breaks off: at its end, or where it first holds what the game never
    /// writes, such as a bracket that closes what it did not open, or anything but a comma or a closing bracket after one.</param>
    /// <param name="parts">Given the keys and the ranges of the values, up to the closing bracket or brace. Without it the parts
    /// are only counted, which a text of a million records can afford.</param>
    /// <returns>How many of the parts hold anything but white space; -1 if the closing bracket or brace never comes.</returns>
    static int Split(ReadOnlySpan<char> text, ValueKind kind, bool upToCut, out bool closed, out int end, List<(string Key, Range Value)>? parts = null)
    {
        closed = true;
        var closer = kind == ValueKind.Object ? '}' : ']';
        // What closes each container opened inside, innermost last.
        var nested = new Stack<char>();
        var (start, quoted, keyed, key, count, previous) = (0, false, false, "", 0, kind == ValueKind.Object ? '{' : '[');
        for (end = 0; end < text.Length; end++)
        {
            var c = text[end];
            if (quoted)
            {
                if (c == '\\') end++;
                else if (c == '"') quoted = false;
                continue;
            }
            if (char.IsWhiteSpace(c)) continue;
            // Only a comma or a closing bracket follows a closing bracket, and neither follows a comma or a colon, nor a comma an
            // opening bracket, at any depth.
            if ((previous is '}' or ']' && c is not (',' or '}' or ']')) || (c is ',' or '}' or ']' && previous is ',' or ':')
                || (c == ',' && previous is '{' or '[')) break;
            previous = c;
            if (c == '\\') end++;
            else if (c == '"') quoted = true;
            else if (c is '{' or '[') nested.Push(c == '{' ? '}' : ']');
            else if (c is '}' or ']')
            {
                if (nested.TryPop(out var awaited))
                {
                    if (awaited != c) break;
                }
                else if (c != closer) break;
                else
                {
                    parts?.Add((key, start..end));
                    return count + (text[start..end].IsWhiteSpace() ? 0 : 1);
                }
            }
            else if (nested.Count > 0) continue;
            else if (c == ':' && kind == ValueKind.Object && !keyed)
                (keyed, key, start) = (true, parts == null ? "" : text[start..end].Trim().Trim('"').ToString(), end + 1);
            else if (c == ',')
            {
                parts?.Add((key, start..end));
                count += text[start..end].IsWhiteSpace() ? 0 : 1;
                (keyed, key, start) = (false, "", end + 1);
            }
        }
        closed = false;
        end = Math.Min(end, text.Length);
        if (!upToCut) return -1;
        // Only a container can hold anything whole: a number or a string cut short is not what was written.
        if ((keyed || kind == ValueKind.Array) && text[start..end].TrimStart() is ['{' or '[', ..])
        {
            parts?.Add((key, start..end));
            count++;
        }
        return count;
    }
}
