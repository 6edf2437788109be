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

    /// <summary>What the reader throws for a text that is not what was asked for.</summary>
    public static bool IsMalformed(Exception e) =>
        e is JsonException or FormatException or OverflowException or InvalidCastException or ArgumentException;
}
