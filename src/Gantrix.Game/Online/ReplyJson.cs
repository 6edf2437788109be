using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gantrix.Game.Online;

/// <summary>Picks through a service's reply, which may be anything. Nothing here throws, or logs what it reads.</summary>
static class ReplyJson
{
    static readonly JsonSerializer Lenient = new() { NullValueHandling = NullValueHandling.Ignore };

    public static JToken? Parse(string json) => Attempt(() => JToken.Parse(json));

    public static T? As<T>(JToken? value) where T : class => value is JObject ? Attempt(() => value.ToObject<T>(Lenient)) : null;

    /// <summary>An array's elements or an object's values, in order.</summary>
    public static List<JToken> Values(JToken? container) =>
        container is JObject members ? [.. members.PropertyValues()] : [.. container as JArray ?? []];

    public static JToken? First(JToken? container) => Values(container).FirstOrDefault();

    public static string Text(JToken? value) => (value as JValue)?.ToString(CultureInfo.InvariantCulture) ?? "";

    /// <summary>A number, or a text that holds one; otherwise 0.</summary>
    public static float Number(JToken? value) =>
        float.TryParse(Text(value), NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : 0;

    static T? Attempt<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception e) when (StoredJson.IsMalformed(e))
        {
            return null;
        }
    }
}
