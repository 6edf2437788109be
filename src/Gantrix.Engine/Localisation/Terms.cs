using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Gantrix.Engine.Localisation;

/// <summary>The texts that players read. A language is a folder "Text/Name" of JSON files that map keys to texts.</summary>
public static class Terms
{
    public const string FallbackLanguage = "English";

    static readonly PerGame<State> state = new(() => new());

    public static string Language => state.Value.Language;

    public static bool HasLanguage(string language) => FilesOf(language).Count > 0;

    /// <summary>Does nothing for a language that the game does not have.</summary>
    public static void SetLanguage(string language)
    {
        var s = state.Value;
        if (language == s.Language || !HasLanguage(language)) return;
        (s.Language, s.Current) = (language, Table(language));
    }

    public static bool Has(string key) => state.Value.Fallback.ContainsKey(key);

    /// <summary>The text in the current language, else in English.</summary>
    public static string Get(string key)
    {
        var s = state.Value;
        if (s.Current.TryGetValue(key, out var text) || s.Fallback.TryGetValue(key, out text)) return text;
        Log.MissingContent($"term \"{key}\"");
        return key;
    }

    /// <summary>A text with places such as {0}, filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object> values) => string.Format(CultureInfo.InvariantCulture, Get(key), values);

    /// <summary>Reads all of a language's texts.</summary>
    public static Dictionary<string, string> Table(string language)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in FilesOf(language))
            foreach (var (key, text) in JObject.Parse(Assets.ReadText(file)!)) table[key] = (string)text!;
        return table;
    }

    /// <summary>The name that a language's files go by: plain "Chinese" is the simplified script.</summary>
    public static string FileNameOf(string language) => language == "Chinese" ? "ChineseSimplified" : language;

    static List<string> FilesOf(string language) => Assets.List("Text/" + FileNameOf(language), "*.json");

    sealed class State
    {
        public readonly Dictionary<string, string> Fallback = Table(FallbackLanguage);
        public Dictionary<string, string> Current = [];
        public string Language = FallbackLanguage;
    }
}
