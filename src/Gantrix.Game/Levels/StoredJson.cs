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
    /// there closed after it. A record that the break cuts into is left out whole, rather than read with half its members.
    /// </summary>
    /// <returns>Null when nothing ended before the break, or what did is not a <typeparamref name="T"/>.</returns>
    public static T? ReadUpToCut<T>(string text, JsonSerializerSettings? settings = null) where T : class
    {
        var lineStarts = LineStarts(text);
        var (end, closing, open) = (0, "", new Stack<char>());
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
                (end, closing) = (lineStarts[reader.LineNumber - 1] + reader.LinePosition, new string([.. open]));
            }
        }
        catch (Exception e) when (IsMalformed(e))
        {
        }
        return end == 0 ? null : Read<T>(text[..end] + closing, settings);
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
