/*
 * Checks the game's assets and texts against the code and screens that use them. Names are
 * gathered by running patterns over the game's source, by reflection and by opening screens, then
 * looked up in the assets, the registry or the term tables. Problems are mostly collected in a
 * list and reported together, so one run shows them all. Other tests compare the languages with
 * English, switch language on an open screen and measure the music.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Gantrix.Engine.Localisation;
using Newtonsoft.Json.Linq;

namespace Gantrix.Game.Tests;

/// <summary>Whatever the game asks for by name is there, also on the paths that no other test takes.</summary>
public sealed class ContentTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverySoundTemplateThumbnailAndTermResolves()
    {
        var source = GameSource();
        var missing = new List<string>();

        // Takes the block from the "Sound ids." comment to the first blank line. The pattern for
        // the ids is greedy, so that block must keep to one quoted id on a line.
        var soundIds = Regex.Match(source, @"// Sound ids\.(.*?)\r?\n\r?\n", RegexOptions.Singleline).Value;
        Check("sound", [.. Captures(soundIds, "\"(.+)\""), .. Captures(source, @"(?:PlaySound|Sounds\.Play)\(""([^""]+)""\)")],
            id => Assets.Exists($"Sounds/{id}.ogg") || Assets.Exists($"Sounds/{id}.loop.ogg"));

        // An entry counts as missing when its field is null or when its template drafts nothing.
        var entries = typeof(PrefabManager).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .ToDictionary(field => field.Name, field => field.GetValue(PrefabManager.Instance));
        Check("registry entry", entries.Keys, name => entries[name] is { } entry && (entry is not Template template || template.Draft() != null));

        Check("thumbnail", Captures(source, @"""(thumb-\w+)"""), name => Texture.Load($"Thumbnails/{name}.png") != null);
        // Only a literal that ends the argument or statement is taken. One followed by a plus sign
        // is part of a key built at run time, which the loop below finds on the screens.
        Check("term", Captures(source, @"(?:Terms\.Get\(|Terms\.Format\(|\bTerm\(|\.Tip\(|\.Term = )""([^""]+)""[,;)]"), Terms.Has);

        // Keys that are put together at run time end up on the screens, hidden panels included.
        foreach (var open in new Action[] { () => game.OpenMenu(), () => Load("World"), () => Load(LevelManager.LevelSelectScene), () => game.OpenSandbox() })
        {
            open();
            Check("term", Everything<Label>().Select(label => label.Term).OfType<string>(), Terms.Has);
            Check("term", Everything<ShowTooltip>().Select(tip => tip.tooltipText).Where(term => term != ""), Terms.Has);
        }
        Assert.True(missing.Count == 0, "Missing: " + string.Join(", ", missing.Distinct()));

        void Check(string kind, IEnumerable<string> names, Func<string, bool> resolves)
        {
            // A pattern that no longer matches the source would otherwise pass with nothing
            // checked.
            Assert.NotEmpty(names);
            missing.AddRange(names.Where(name => !resolves(name)).Select(name => $"{kind} {name}"));
        }
    }

    [Fact]
    public void EveryLanguageOnOfferHasExactlyTheEnglishTermsWithTheirPlacesAndTags()
    {
        var english = Terms.Table(Terms.FallbackLanguage);
        var faults = new List<string>();
        var languages = new OptionsMobileUIController().SupportedLanguages.Union(new OptionsUIController().SupportedLanguages);
        foreach (var language in languages)
        {
            var table = Terms.Table(language);
            // The files are read directly because a table holds a key once and could not show that
            // two files both define it.
            var keys = Assets.List("Text/" + Terms.FileNameOf(language), "*.json")
                .SelectMany(file => JObject.Parse(Assets.ReadText(file)!).Properties());
            faults.AddRange(keys.CountBy(key => key.Name).Where(key => key.Value > 1).Select(key => $"{language} repeats {key.Key}"));
            faults.AddRange(table.Keys.Except(english.Keys).Select(key => $"{language} has a stray {key}"));
            foreach (var (key, text) in english)
            {
                // An absent term and an empty one are treated alike.
                if (table.GetValueOrDefault(key, "") == "") faults.Add($"{language} lacks {key}");
                else if (!Markup(table[key]).SequenceEqual(Markup(text))) faults.Add($"{language} changes the places or tags of {key}");
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // Sorting lets a translation change the word order: "{0} of {1}" and "{1}: {0}" match, but
        // a lost or altered place or tag does not.
        static IEnumerable<string> Markup(string text) => Captures(text, "({[^}]*}|<[^>]*>)").Order(StringComparer.Ordinal);
    }

    // A win's coins are paid by the button that goes on to the next level, and the shop tells the player so.
    [Fact]
    public void TheShopNamesTheButtonThatPaysForAWinInEveryLanguage()
    {
        var tables = new OptionsMobileUIController().SupportedLanguages.Select(Terms.Table).ToList();
        // The match is ordinal, so the explanation must quote the button's label letter for
        // letter, capitals included.
        Assert.All(tables, table => Assert.Contains(table["NextLevel"], table["ShopExplanation"], StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Intro_001")]
    [InlineData("Easy_002")]
    [InlineData("Tutorial_01")]
    [InlineData("Sandbox")]
    public void AScreenThatIsUpWhenTheLanguageChangesReadsAsIfOpenedInIt(string level)
    {
        SettingsManager.Instance.SetAsPlayedBefore();
        Open();
        var inEnglish = game.Host.VisibleTexts();
        var settings = Everything<OptionsMobileUIController>().Single();
        settings.Owner.Active = true;
        settings.LanguageIndexChanged(Array.IndexOf(settings.SupportedLanguages, "Russian"));
        settings.OptionsSave();
        var switched = game.Seconds(1).Host.VisibleTexts();

        // The restarted game builds the same screen in the saved language from the start, which is
        // what the switched one is measured against. The comparison with English then rules out a
        // switch that did nothing.
        game.Restart();
        Open();
        Assert.Equal(game.Host.VisibleTexts(), switched);
        Assert.NotEqual(inEnglish, switched);

        // Intro_001 stands for the menu here, Sandbox for the creator; other names are loaded as
        // levels.
        void Open() => (level switch { "Intro_001" => game.OpenMenu(), "Sandbox" => game.OpenSandbox(), _ => OpenToItsDescription() }).Seconds(3);

        TestGame OpenToItsDescription()
        {
            LevelManager.Instance.LoadLevelExplicit(LevelManager.Instance.GetLevelByName(level)!);
            return game;
        }
    }

    [Fact]
    public void TheMusicHasFourLongPiecesAndAnAmbienceAndAllTheAssetsFitInFortyMegabytes()
    {
        Assert.True(Assets.List("Music/Playlist", "*.ogg").Count(piece => Seconds(piece) >= 120) >= 4);
        Assert.True(Seconds("Music/Ambience.ogg") >= 10);
        // The limit counts 40 million bytes, and the lower bound of 1 catches an empty folder.
        Assert.InRange(Directory.EnumerateFiles(Assets.Folder, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length), 1, 40_000_000);

        // The last page's granule position is the count of samples; the rate is in the identification header.
        static double Seconds(string path)
        {
            var bytes = Assets.ReadBytes(path)!;
            var header = bytes.AsSpan().IndexOf("\u0001vorbis"u8);
            // The marker is 7 bytes, followed by a 4 byte version and 1 byte for the channels, so
            // the rate is at 12. In a page header the granule position comes after the 4 byte
            // "OggS", a version and a flag byte, so at 6. For example, 5,292,000 samples at 44,100
            // a second are 120 s.
            var rate = BitConverter.ToInt32(bytes, header + 12);
            return BitConverter.ToInt64(bytes, bytes.AsSpan().LastIndexOf("OggS"u8) + 6) / (double)rate;
        }
    }

    /// <summary>
    /// Returns the first group, so other groups in a pattern must be non-capturing or come later.
    /// </summary>
    static IEnumerable<string> Captures(string text, string pattern) => Regex.Matches(text, pattern).Select(match => match.Groups[1].Value);

    /// <summary>
    /// Inactive objects are included to reach hidden panels; Distinct is needed because a canvas
    /// inside another would yield its components twice.
    /// </summary>
    static IEnumerable<T> Everything<T>() where T : Component => SceneObject.FindAllInScene<Canvas>()
        .SelectMany(canvas => canvas.Owner.GetAllInChildren<T>(includeInactive: true)).Distinct();

    static string GameSource()
    {
        // Walks up from the test binaries to the folder with the solution, so the tests must run
        // from inside the source tree.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Gantrix.slnx"))) folder = folder.Parent!;
        return string.Concat(Directory.EnumerateFiles(Path.Combine(folder.FullName, "src", "Gantrix.Game"), "*.cs", SearchOption.AllDirectories)
            .Select(File.ReadAllText));
    }

    void Load(string scene)
    {
        SceneManager.Load(scene);
        game.Seconds(1);
    }
}
