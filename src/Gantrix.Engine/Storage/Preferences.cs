using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Gantrix.Engine.Storage;

/// <summary>
/// Small values by key, in "preferences.json". Changes reach the disk on <see cref="Save"/> and on quitting.
/// A value of another type than the one asked for reads as missing.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    static readonly PerGame<JObject> values = new(Load);
    static readonly PerGame<bool> changed = new(() => false);
    static readonly PerGame<(string Path, bool ReadInPart, string? SetAside, bool SavedOver)?> damage = new(() => null);
    static readonly PerGame<Action<string, bool, string?, bool>?> damaged = new(() => null);

    /// <summary>
    /// Tells the game of a preference file that was damaged: its path, whether the part that could be read is in use, where the
    /// original was set aside (null while it still lies where it was), and whether a save then took its place. The file is read
    /// before the game is there to listen, so a listener that comes later hears of it at once.
    /// </summary>
    public static event Action<string, bool, string?, bool> Damaged
    {
        add
        {
            _ = values.Value;
            damaged.Value += value;
            if (damage.Value is var (path, readInPart, aside, savedOver)) value(path, readInPart, aside, savedOver);
        }
        remove => damaged.Value -= value;
    }

    public static bool HasKey(string key) => values.Value.ContainsKey(key);

    public static int GetInt(string key, int missing = 0) => Get(key) switch
    {
        long value and >= int.MinValue and <= int.MaxValue => (int)value,
        _ => missing,
    };

    public static float GetFloat(string key, float missing = 0) => Get(key) switch
    {
        double value when float.IsFinite((float)value) => (float)value,
        long value => value,
        _ => missing,
    };

    public static string GetString(string key, string missing = "") => Get(key) as string ?? missing;

    /// <summary>Stored as the integers 1 and 0.</summary>
    public static bool GetBool(string key, bool missing = false) => GetInt(key, missing ? 1 : 0) > 0;

    public static void SetInt(string key, int value) => Set(key, new JValue((long)value));

    public static void SetFloat(string key, float value) => Set(key, new JValue((double)value));

    public static void SetString(string key, string value) => Set(key, new JValue(value));

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static void DeleteKey(string key) => changed.Value |= values.Value.Remove(key);

    /// <summary>
    /// For a file of which the game could use only part, as a value of the wrong type: it stays where it is until the next save, which
    /// sets it aside first, and <see cref="Damaged"/> tells of both. The file is read at every start, so this holds across restarts.
    /// </summary>
    public static void ReadInPart()
    {
        _ = values.Value;
        if (damage.Value is not (_, _, not null, _)) Report(Files.InData(FileName), readInPart: true, aside: null);
    }

    public static void Save()
    {
        if (!changed.Value) return;
        var path = Files.InData(FileName);
        // Damaged but still where it was: what could not be used goes aside before the save replaces it. One that cannot be moved
        // is not written over, and the save is told as failed; the player hears of the move once the new file is in its place.
        string? aside = null;
        var keep = damage.Value is (_, _, null, _) && File.Exists(path);
        changed.Value = !Files.WriteText(path, values.Value.ToString(), keep ? () => (aside = Files.SetAside(path)) != null : null);
        if (aside != null) Report(path, readInPart: true, aside, savedOver: !changed.Value);
    }

    static object? Get(string key) => (values.Value[key] as JValue)?.Value;

    static void Set(string key, JValue value)
    {
        if (Equals(Get(key), value.Value)) return;
        values.Value[key] = value;
        changed.Value = true;
    }

    static JObject Load()
    {
        var path = Files.InData(FileName);
        if (!File.Exists(path)) return [];
        try
        {
            var reader = new JsonTextReader(new StringReader(Files.ReadText(path) ?? "")) { DateParseHandling = DateParseHandling.None };
            var read = JObject.Load(reader);
            // Whatever follows the object would be gone with the next save.
            if (!EndsThere(reader)) Report(path, readInPart: true, aside: null);
            return read;
        }
        catch (JsonException)
        {
            Report(path, readInPart: false, Files.SetAside(path));
            return [];
        }
    }

    static bool EndsThere(JsonReader reader)
    {
        try
        {
            return !reader.Read();
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static void Report(string path, bool readInPart, string? aside, bool savedOver = false)
    {
        damage.Value = (path, readInPart, aside, savedOver);
        damaged.Value?.Invoke(path, readInPart, aside, savedOver);
    }
}
