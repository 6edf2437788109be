using System.Globalization;
using System.Text;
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
    /// <summary>No setting takes more than a line; a file of a gigabyte ended the game at every start.</summary>
    public const long MostFileBytes = 4 * 1024 * 1024;

    static readonly PerGame<(string Path, Damage Damage, string? SetAside, bool SavedOver)?> damage = new(() => null);
    static readonly PerGame<Action<string, Damage, string?, bool>?> damaged = new(() => null);

    /// <summary>What was wrong with a preference file.</summary>
    public enum Damage
    {
        /// <summary>Nothing in it could be used.</summary>
        Unreadable,

        /// <summary>The part that could be read is in use.</summary>
        ReadInPart,

        /// <summary>It is larger than any the game writes, and was not read.</summary>
        TooLarge,
    }

    /// <summary>
    /// Tells the game of a preference file that was damaged: its path, what was wrong with it, where the original was set aside
    /// (null while it still lies where it was), and whether a save then took its place. The file is read before the game is there
    /// to listen, so a listener that comes later hears of it at once.
    /// </summary>
    public static event Action<string, Damage, string?, bool> Damaged
    {
        add
        {
            _ = values.Value;
            damaged.Value += value;
            if (damage.Value is var (path, kind, aside, savedOver)) value(path, kind, aside, savedOver);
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
        if (damage.Value is not (_, _, not null, _)) Report(Files.InData(FileName), damage.Value?.Damage ?? Damage.ReadInPart, aside: null);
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
        if (aside != null) Report(path, damage.Value!.Value.Damage, aside, savedOver: !changed.Value);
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
        // The size first, and the file stays where it lies until the first save sets it aside.
        if (new FileInfo(path).Length > MostFileBytes)
        {
            Report(path, Damage.TooLarge, aside: null);
            return [];
        }
        var (text, decoded) = Decode(Files.ReadBytes(path) ?? []);
        try
        {
            var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            var read = JObject.Load(reader);
            // Whatever follows the object would be gone with the next save, and so would bytes that are no character, which the
            // save would write as stand-ins.
            if (!EndsThere(reader) || !decoded || !EscapesWholeCharacters(text)) Report(path, Damage.ReadInPart, aside: null);
            return read;
        }
        catch (JsonException)
        {
            Report(path, Damage.Unreadable, Files.SetAside(path));
            return [];
        }
    }

    /// <summary>The text as the system's reader gives it, and whether every byte in it was part of a character.</summary>
    static (string Text, bool Whole) Decode(byte[] bytes)
    {
        try
        {
            using var strict = new StreamReader(new MemoryStream(bytes), new UTF8Encoding(false, throwOnInvalidBytes: true), detectEncodingFromByteOrderMarks: true);
            return (strict.ReadToEnd(), true);
        }
        catch (DecoderFallbackException)
        {
            using var lenient = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
            return (lenient.ReadToEnd(), false);
        }
    }

    /// <summary>
    /// False for a text with an escaped half of a character: the reader gives a stand-in for it, and the save would write that.
    /// Only an escape can hold one, since bytes that are no character are caught as they are decoded.
    /// </summary>
    static bool EscapesWholeCharacters(string text)
    {
        var awaitingSecondHalf = false;
        for (var i = 0; i < text.Length; i++)
        {
            var escaped = -1;
            if (text[i] == '\\' && i + 1 < text.Length)
            {
                if (text[i + 1] == 'u' && i + 6 <= text.Length
                    && ushort.TryParse(text.AsSpan(i + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit))
                    (escaped, i) = (unit, i + 5);
                else i++;
            }
            if (awaitingSecondHalf != (escaped >= 0 && char.IsLowSurrogate((char)escaped))) return false;
            awaitingSecondHalf = escaped >= 0 && char.IsHighSurrogate((char)escaped);
        }
        return !awaitingSecondHalf;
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

    static void Report(string path, Damage kind, string? aside, bool savedOver = false)
    {
        damage.Value = (path, kind, aside, savedOver);
        damaged.Value?.Invoke(path, kind, aside, savedOver);
    }
}
