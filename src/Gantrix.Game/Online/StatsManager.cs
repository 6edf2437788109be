/*
 * Holds histograms of what levels cost other players, and a list of banned user IDs. The bundled
 * histograms are loaded on creation, and a download replaces them once its reply has the expected
 * form. The ban list starts empty and is filled from its cached file or from the server, when a
 * caller asks for either. Histograms are read token by token, with NextValue and Entry sharing one
 * reader, so each has to leave it exactly where the next step expects it.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using static Gantrix.Game.Online.ReplyJson;

namespace Gantrix.Game.Online;

/// <summary>What other players spent on each level, for the result panel's chart. The game ships no such data.</summary>
public sealed class StatsManager : Singleton<StatsManager>
{
    readonly string cachedFilePath = Files.InData("cached_stats_v2.json"), cachedBanListFilePath = Files.InData("cached_banlist.json");
    /// <summary>
    /// Replaced as a whole by a load, never merged, so levels missing from the new document are
    /// gone.
    /// </summary>
    List<StatsContainer> _stats = [];
    List<string> banList = [];

    public enum StatsType { Unassigned, BudgetNoBreak, BudgetBreak, Count }

    public void LoadCachedStats()
    {
        var text = Assets.ReadText("testhistograms.json") ?? "";
        Log.Info(text == "" ? "No json data found when loading cached stats" : "loading bundled stats");
        LoadStatsContainersFromJsonString(text);
    }

    /// <summary>The document is two lists: runs with breaks, then runs without. Anything else is refused and changes nothing.</summary>
    public bool LoadStatsContainersFromJsonString(string jsonString)
    {
        // The pattern asks for at least two values, the first two of them containers; further ones
        // are ignored. Histograms below counts on this check and does not repeat it.
        if (Values(Parse(jsonString)) is not [JContainer, JContainer, ..]) return false;
        _stats = Histograms(jsonString);
        return true;
    }

    /// <summary>
    /// Null for a tutorial, and for a level without a histogram of that type. If a level has
    /// several of one type, the first one read is returned.
    /// </summary>
    public StatsContainer? GetStatsContainerForLevel(LevelManager.Level level, StatsType statsType) =>
        level.levelCategory == LevelManager.LevelCategory.Tutorial
            ? null
            : _stats.Find(s => s.levelName == level.levelName && s.statsType == statsType);

    /// <summary>Only forgets the statistics.</summary>
    public void UpdateStatsFromJSON(string jsonString) => _stats.Clear();

    public void PopulateBanListFromJsonString(string jsonString)
    {
        // Text that is no JSON container leaves the present list in force.
        if (Parse(jsonString) is not JContainer document) return;
        // Only the document's first value is read, and the first value within each of its entries
        // is taken as the ID.
        banList = [.. Values(First(document)).Select(entry => Text(First(entry))).Where(id => id != "")];
    }

    public void LoadCachedBanList() => PopulateBanListFromJsonString(Files.ReadText(cachedBanListFilePath) ?? "");

    /// <summary>
    /// False for everyone until a ban list has been loaded or downloaded.
    /// </summary>
    public bool IsUserIDBanned(string userId) => banList.Contains(userId);

    public Routine DownloadLatestStats() => Download("/public/game/stats/read/for/histogram/sidebyside", reply =>
    {
        // A reply of the wrong form is neither used nor written over the cached file.
        if (LoadStatsContainersFromJsonString(reply)) Files.WriteText(cachedFilePath, reply);
    });

    public Routine DownloadLatestBanList() => Download("/public/game/leaderboards/banned_list", reply =>
    {
        Log.Info("Writing latest banlist from server");
        Files.WriteText(cachedBanListFilePath, reply);
        PopulateBanListFromJsonString(reply);
    });

    /// <summary>This edition sends no statistics.</summary>
    public Routine UploadStatsForLevel(string levelName, int budget, float maxStress, float footprint, string compressedSavefile, string k) =>
        After(Wait.Frame, () => { });

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        LoadCachedStats();
    }

    /// <summary>
    /// The handler runs only for a request without an error. Otherwise a warning is logged and the
    /// data already held stays in use.
    /// </summary>
    Routine Download(string path, Action<string> received)
    {
        var request = Http.Get(ServiceSettings.Address(ServiceSettings.Current.StatisticsHost, path));
        return After(request.Finished, () =>
        {
            if (request.Error == null) received(request.Text);
            else Log.Warning(request.Error);
        });
    }

    // Read from the text itself, as a parsed object keeps only the last member of each name: one object may name level after level,
    // and each histogram belongs to the level named before it.
    static List<StatsContainer> Histograms(string document)
    {
        using var reader = new JsonTextReader(new StringReader(document));
        // Steps onto the start of the outer container, so that NextValue then moves among its
        // members.
        reader.Read();
        List<StatsContainer> histograms = [];
        // The order has to match the document, whose first list is the runs with breaks.
        foreach (var type in (ReadOnlySpan<StatsType>)[StatsType.BudgetBreak, StatsType.BudgetNoBreak])
        {
            // Steps onto the start of the list. The loop ends on that list's closing token, from
            // which the next round steps to the second list.
            NextValue(reader);
            while (NextValue(reader))
            {
                if (reader.TokenType == JsonToken.StartObject) histograms.AddRange(Entry(reader, type));
                else reader.Skip();
            }
        }
        return histograms;
    }

    /// <summary>
    /// Expects the reader on the object's opening brace and leaves it on the closing one, where
    /// NextValue can go on.
    /// </summary>
    static List<StatsContainer> Entry(JsonReader reader, StatsType type)
    {
        var (level, histograms) = ("", new List<StatsContainer>());
        while (reader.Read() && reader.TokenType == JsonToken.PropertyName)
        {
            var name = (string)reader.Value!;
            reader.Read();
            // Consumes the whole value, however deep, and leaves the reader on its last token, so
            // the next Read finds a member's name or the object's end.
            var value = JToken.ReadFrom(reader);
            // An object with level "A", a budget, level "B" and another budget gives two
            // histograms, one for each level. A budget ahead of any level gets an empty name.
            if (name == "level") level = Text(value);
            if (name == "budget")
                histograms.Add(new() { levelName = level, statsType = type, items = [.. Values(value).OfType<JObject>().Select(Bin)] });
        }
        return histograms;
    }

    /// <summary>Steps to the next value of the container the reader is in, over a member's name; false at the container's end.</summary>
    static bool NextValue(JsonReader reader)
    {
        // In an object the first Read lands on a member's name and a second one is needed to reach
        // its value; in an array the first is enough.
        reader.Read();
        if (reader.TokenType == JsonToken.PropertyName) reader.Read();
        return reader.TokenType is not (JsonToken.EndArray or JsonToken.EndObject);
    }

    /// <summary>
    /// The cast cuts an amount toward zero, so 3.9 counts as 3.
    /// </summary>
    static StatsItem Bin(JObject bin) =>
        new() { lowRange = Number(bin["bin_start"]), highRange = Number(bin["bin_end"]), count = (int)Number(bin["amount"]) };

    /// <summary>One bin of a histogram.</summary>
    public sealed class StatsItem
    {
        public float lowRange, highRange;
        public int count;
    }

    /// <summary>
    /// One histogram, found by its level name and type together.
    /// </summary>
    public sealed class StatsContainer
    {
        public List<StatsItem> items = [];
        public StatsType statsType;
        public string levelName = "";
    }

    public sealed class LeaderboardEntry(string name, int rank, int score, ulong ugcHandle, ulong steamId)
    {
        public string name = name;
        public int rank = rank, score = score;
        /// <summary>
        /// Not set by the constructor, so it is false until the creator of the entry sets it.
        /// </summary>
        public bool isPlayer;
        public ulong ugcHandle = ugcHandle, steamId = steamId;
    }
}
