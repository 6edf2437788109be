using Newtonsoft.Json;

namespace Gantrix.Game.Levels;

/// <summary>Reads JSON that came from a file or from another player, and so may be anything.</summary>
static class StoredJson
{
    public static T? Read<T>(string text, JsonSerializerSettings? settings = null) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(text, settings);
        }
        catch (Exception e) when (IsMalformed(e))
        {
            Log.Warning($"Not a readable {typeof(T).Name}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// For a text that breaks off: what it holds up to the end of the last value before the break, with the containers still open
    /// there closed after it. A value counts only once a comma or the end of its container follows it, since the break may have gone
    /// into it, or closed it early, and a record is left out whole rather than read with half its members. Where what the text holds
    /// up to a value does not read, or is not accepted, it is read up to an earlier one.
    /// </summary>
    /// <param name="accepted">Whether a record that was read holds only what the text can have meant.</param>
    /// <returns>Null when nothing ended before the break, or what did is not a <typeparamref name="T"/>.</returns>
    public static T? ReadUpToCut<T>(string text, JsonSerializerSettings? settings = null, Func<T, bool>? accepted = null) where T : class
    {
        var lineStarts = LineStarts(text);
        var open = new Stack<char>();
        // Each place where the text may be closed off, with what closes it there.
        var ends = new List<(int End, string Closing)>();
        using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType is JsonToken.StartObject or JsonToken.StartArray) open.Push(reader.TokenType == JsonToken.StartObject ? '}' : ']');
                else if (reader.TokenType is JsonToken.EndObject or JsonToken.EndArray) open.Pop();
                if (reader.TokenType is JsonToken.StartObject or JsonToken.StartArray or JsonToken.PropertyName or JsonToken.Comment) continue;
                // Within a record that is itself in a list, only its end counts.
                if (open.Count > 1 && open.Peek() == '}') continue;
                var end = lineStarts[reader.LineNumber - 1] + reader.LinePosition;
                if (open.Count > 0 && text.AsSpan(end).TrimStart() is not [',' or '}' or ']', ..]) continue;
                ends.Add((end, new string([.. open])));
            }
        }
        catch (Exception e) when (IsMalformed(e))
        {
        }
        // The longest reading that is accepted: what reads up to one value reads up to any before it.
        var (found, low, high) = ((T?)null, 0, ends.Count - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            if (Read<T>(text[..ends[middle].End] + ends[middle].Closing, settings) is { } read && (accepted?.Invoke(read) ?? true))
                (found, low) = (read, middle + 1);
            else high = middle - 1;
        }
        return found;
    }

    /// <summary>Where each line begins, counted as the reader counts them: a line ends at "\r\n", or at a "\r" or "\n" of its own.</summary>
    static List<int> LineStarts(string text)
    {
        var starts = new List<int> { 0 };
        for (var i = 0; i < text.Length; i++)
            if (text[i] == '\n' || (text[i] == '\r' && (i + 1 == text.Length || text[i + 1] != '\n'))) starts.Add(i + 1);
        return starts;
    }

    /// <summary>What the reader throws for a text that is not what was asked for.</summary>
    public static bool IsMalformed(Exception e) =>
        e is JsonException or FormatException or OverflowException or InvalidCastException or ArgumentException;
}
