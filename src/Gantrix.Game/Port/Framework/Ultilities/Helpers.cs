/*
 * Wraps the preferences with typed reads and writes, and offers a time format and asset methods
 * that do nothing. In PrefsHelper, booleans and objects are both stored as text, the objects as
 * JSON.
 */
using Jaxo.Debugger;
using Newtonsoft.Json;

namespace Jaxo.Ultilities;

public static class FloatExtensions
{
    public static string ShowTimeMS(this float seconds) => Extension.FloatExtensions.ToStringMMSS(seconds);
}

/// <summary>Assets are made while the game is developed, never while it runs.</summary>
public static class AssetUtility
{
    public static void CreateAsset(string path) { }
    public static void SaveAssets() { }
    public static void Refresh() { }
}

/// <summary>Typed preferences. Reading a missing key stores the default.</summary>
public static class PrefsHelper
{
    /// <summary>
    /// The value is stored as the text of a bool, and bool.Parse throws on any other text under the
    /// key.
    /// </summary>
    public static bool Get(string key, bool missing) => bool.Parse(Get(key, missing.ToString()));

    public static int Get(string key, int missing)
    {
        if (!Preferences.HasKey(key)) Set(key, missing);
        return Preferences.GetInt(key, missing);
    }

    public static string Get(string key, string missing)
    {
        if (!Preferences.HasKey(key)) Set(key, missing);
        return Preferences.GetString(key, missing);
    }

    /// <summary>
    /// Text that is not valid JSON for T makes the deserializer throw, and the exception reaches
    /// the caller.
    /// </summary>
    public static T? Get<T>(string key)
    {
        var json = Get(key, "");
        Debug.Log($"Get: {key} - {json}");
        return json == "" ? default : JsonConvert.DeserializeObject<T>(json);
    }

    public static void Set(string key, bool value) => Set(key, value.ToString());
    public static void Set(string key, int value) => Preferences.SetInt(key, value);
    public static void Set(string key, string value) => Preferences.SetString(key, value);

    public static void Set<T>(string key, T value)
    {
        var json = JsonConvert.SerializeObject(value);
        Debug.Log($"Save: {key} - {json}");
        // Since json is a string, this picks the non-generic overload and does not call itself
        // again.
        Set(key, json);
    }
}
