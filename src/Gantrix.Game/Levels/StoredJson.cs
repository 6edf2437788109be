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
        catch (Exception e) when (e is JsonException or FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            Log.Warning($"Not a readable {typeof(T).Name}: {e.Message}");
            return null;
        }
    }
}
