using System.Globalization;
using System.Text;
using Newtonsoft.Json.Linq;
using static Gantrix.Tools.Stress.DamagePlayer;

namespace Gantrix.Tools.Stress;

/// <summary>A file of the player's, damaged as given, and what the player does with it.</summary>
/// <param name="Play">Between the first start and the last opening of the level; null for what a player does with that kind of file.</param>
/// <param name="Told">A term that the player must read, in a notice or on the screen, where the kind of trouble has words of its own.</param>
/// <param name="Fault">What the disk throws for every write, from each start of the game.</param>
/// <param name="Beside">Sound files planted with it.</param>
/// <param name="InTheWay">Folders planted with it, where the game might put a file.</param>
/// <param name="HeldOpen">Where the game would put a file, and the disk refuses it, as it would for a file held open elsewhere.</param>
/// <param name="GrownTo">The file's length once it is grown with zeros, sparse, so that it takes no room; 0 leaves it as it is.</param>
sealed record DamageCase(string Name, string File, Func<byte[]> Content, Action<DamagePlayer>? Play = null, string? Told = null,
    Func<Exception>? Fault = null, (string File, Func<byte[]> Content)[]? Beside = null, string[]? InTheWay = null, string[]? HeldOpen = null,
    long GrownTo = 0);

static class DamageCases
{
    public const string Progress = "progress.bytes", Prefs = "preferences.json", Services = "services.json";
    public const string Autosave = "savefiles/Easy_001/AUTOSAVE", Budget = "savefiles/Easy_001/BUDGET", Slot = "savefiles/Easy_001/0";
    public const string LayoutName = "Damaged", LayoutFile = "sandboxlayouts/Damaged.gxl", LayoutLevel = "Medium_004";
    const string BigSlot = "savefiles/Easy_001/5";
    const int Big = 24_000_000;
    const long Gigabyte = 1200L * 1024 * 1024;

    public static readonly DamageCase[] Table =
    [
        new("garbage", Progress, () => Text("not a campaign at all")),
        new("truncated", Progress, () => Cut(Text(Encoded(PlayedProgress())))),
        new("bad-json", Progress, () => Text(Encoded("""{"levels":[{"levelName":"Easy_001","comp"""))),
        new("wrong-types", Progress, () => Text(Encoded("""{"levels":[{"levelName":"Easy_001","completed":"three"}],"winsCount":"x"}"""))),
        new("deep-nesting", Progress, () => Text(Encoded(new string('[', 100_000)))),
        new("empty", Progress, () => []),
        new("6mb-noise", Progress, () => Text(Noise(6_000_000))),
        new("garbage", Autosave, () => Text("not a bridge")),
        new("truncated", Autosave, () => Cut(Text(Encoded(Solution())))),
        new("wrong-type", Autosave, () => Bridge("\"x\":2,", "\"x\":\"two\",")),
        new("nan", Autosave, () => Bridge("\"x\":2,", "\"x\":\"NaN\",")),
        new("1e30", Autosave, () => Bridge("\"x\":2,", "\"x\":1e30,")),
        new("missing-anchor", Autosave, () => Bridge("\"anchorAID\":3,", "\"anchorAID\":99,")),
        new("objects-not-a-list", Autosave, () => Text(Encoded("""{"DisplayName":"","Objects":{"type":0}}"""))),
        new("deep-nesting", Autosave, () => Text(Encoded("{\"Objects\":" + new string('[', 100_000)))),
        new("16k-pieces", Autosave, () => Text(Encoded(Huge(8_000, 16_000)))),
        new("50k-50k", Autosave, () => Text(Encoded(Huge(50_000, 50_000)))),
        new("wrong-type", Slot, () => Bridge("\"y\":0,\"id\":4", "\"y\":[0],\"id\":4")),
        new("garbage", Slot, () => Text("\0\0\0 not a bridge")),
        new("deep-nesting", Slot, () => Text(Encoded("{\"Objects\":[" + string.Concat(Enumerable.Repeat("{\"a\":", 50_000))))),
        new("16k-pieces", Slot, () => Text(Encoded(Huge(8_000, 16_000)))),
        new("garbage", Budget, () => Text("not a bridge")),
        new("wrong-type", Budget, () => Bridge("\"x\":2,", "\"x\":\"two\",")),
        new("truncated", Budget, () => Cut(Text(Encoded(Solution())))),
        new("6mb-noise", Budget, () => Text(Noise(6_000_000))),
        new("garbage", LayoutFile, () => Text("not a layout")),
        new("truncated", LayoutFile, () => Cut(Text(LayoutText()))),
        new("wrong-type", LayoutFile, () => Text(LayoutText().Replace("\"themeSet\":true", "\"themeSet\":\"yes\"", StringComparison.Ordinal))),
        new("bridge-in-part", LayoutFile, () => Text(LayoutText(PartBridge))),
        new("200k-anchors", LayoutFile, () => Text(LayoutText(anchors: 200_000))),
        new("garbage", Prefs, () => Text("""{"Settings_MasterAudioLevel": 0.""")),
        new("wrong-type", Prefs, () => Text("""{"PlayerPrefsPlayerBefore":1,"Settings_MasterAudioLevel":"loud","Settings_SettingsVSync":1e30}""")),
        new("trailing", Prefs, () => Text("""{"PlayerPrefsPlayerBefore":1} {"more":2}""")),
        new("garbage", Services, () => Text("{ hosts: ")),
        new("wrong-type", Services, () => Text("""{"BannerAds":"yes"}""")),

        // The Load list keeps the limits that Load keeps: a file over them is said to be too large, and never decoded.
        // The list opens on its second row, here the first slot, so that only the list's names reach the large one.
        new("slot-list-too-large", BigSlot, () => Text(BigBridge()), Told: "TooLargeToOpen",
            Beside: [(Autosave, () => Text(Encoded(Solution()))), (Slot, () => Text(Encoded(Solution())))],
            Play: p => p.Open().OpenList().CloseList()),
        new("slot-preview-too-large", BigSlot, () => Text(BigBridge()), Told: "TooLargeToPreview",
            Play: p => p.Open().OpenList().Select(p.FullPath).CloseList()),
        new("layout-preview-too-large", LayoutFile, () => Text(LayoutText(anchors: 600_000)), Told: "TooLargeToPreview",
            Play: p => p.OpenSandbox().OpenLayouts().HoverLayout(LayoutName).CloseLayouts()),

        // Protection outlives the session in which the file was read, and a rename.
        new("layout-after-restart", LayoutFile, () => Cut(Text(LayoutText())),
            Play: p => p.OpenSandbox().OpenLayouts().LoadLayout(LayoutName).Restart().OpenSandbox().SaveLayoutAs(LayoutName)),
        new("layout-rename-partial", LayoutFile, () => Text(LayoutText(PartBridge)),
            Play: p => p.OpenSandbox().OpenLayouts().LoadLayout(LayoutName).OpenLayouts().RenameLayout(LayoutName, "Renamed").SaveLayoutAs("Renamed")),
        new("slot-rename-partial", Slot, () => Bridge("\"y\":0,\"id\":4", "\"y\":[0],\"id\":4"),
            Play: p => p.Open().OpenList().Select(p.FullPath).Load().Restart().Open().OpenList().Select(p.FullPath).RenameSlot("Mine").CloseList()),

        // What can be read of a file is used.
        new("slot-half-valid", Slot, () => Text(Encoded(HalfValid())), Told: "FileReadInPartTitle",
            Play: p =>
            {
                p.Open().OpenList().Select(p.FullPath).Load();
                if (WorldBehaviourScript.Instance.budgetSpent <= 0) p.Fail("nothing of it loaded");
            }),
        new("progress-cut-salvage", Progress, () => Cut(Text(Encoded(PlayedProgress()))), Told: "FileReadInPartTitle",
            Play: p =>
            {
                if (!UserProgressManager.Instance.HasLevelBeenCompleted(Level)) p.Fail("the levels before the cut were lost");
                p.Open().Win();
            }),

        // A notice says what the game did: a BUDGET replaced is not "left in place".
        new("budget-partial-at-win", Budget, () => Text(Encoded(DearBridge())), Play: p => p.Open().Win()),
        new("level-refuses-pieces", Slot, () => Text(Encoded(OverExtended())), Told: "FileNotAllowedTitle",
            Play: p => p.Open().OpenList().Select(p.FullPath).Load()),
        new("layout-duplicate-ids", LayoutFile, () => Text(LayoutText(duplicateIds: [1, 3])), Told: "FileReadInPartTitle",
            Play: p => p.OpenSandbox().OpenLayouts().LoadLayout(LayoutName).SaveLayoutAs(LayoutName)),

        // A file that once stopped the game at every start.
        new("progress-bare-cr", Progress, () => Text(Convert.ToBase64String(Text(
            "{\"levels\":[{\"levelName\":\"Easy_001\",\"completed\":2,\"hitState\":0},\r{\"levelName\":\"Easy_002\",\"completed\":1,\"hitState\":0},{\"levelName\":\"Eas"))),
            Told: "FileReadInPartTitle", Play: p =>
            {
                if (!UserProgressManager.Instance.HasLevelBeenCompletedUnderBudget(Level)) p.Fail("the level before the carriage return was lost");
                p.Open().Win();
            }),
        new("progress-astral-at-break", Progress, () => Text("eyJsZXZlbHMiOltd8J+YgH0="), Told: "FileUnreadableTitle"),
        new("bridge-astral-in-hc", Slot, () => Text(Encoded(Solution()[..^1] + ",\"hc\":[\"{\"pairs\":[]\ud83d\ude00}\"]}")), Told: "FileReadInPartTitle"),

        // The notice for an autosave too large to open says that the next save sets it aside: the bridge built instead is kept.
        new("autosave-too-large-kept", Autosave, () => Text(Encoded(Huge(2_000, 4_034))), Told: "FileTooLargeTitle", Play: p =>
        {
            p.Open().DrawRoad().Leave().Open();
            if (WorldBehaviourScript.Instance.budgetSpent <= 0) p.Fail("the bridge built instead was not kept");
        }),

        // A salvage holds only records that ended before the cut, never one with what the cut took from it put back as its defaults.
        new("slot-cut-in-optional", Slot, () => Text(Encoded(CutAfterLast(Solution(), "\"isKinematic\":"))), Told: "FileReadInPartTitle", Play: p =>
        {
            p.Open().OpenList().Select(p.FullPath).Load();
            var salvaged = UserProgressManager.Instance.LoadLevelProgressFromFile(p.FullPath).ToList();
            if (!salvaged.SequenceEqual(BridgeSave.Read(Solution()).Take(salvaged.Count))) p.Fail("the salvage holds a record that the slot did not");
        }),

        // 64 KB that unpack to 1.4 million empty records are turned away on their count, at Load and at a save over them.
        new("slot-empty-records", Slot, () => Text(Bench.EmptyRecordsBench.Save()), Told: "TooLargeToOpen", Play: p =>
        {
            if (p.Original.Length > 100_000) p.Fail($"the slot takes {p.Original.Length} bytes");
            p.Open().OpenList();
            Counted(p, "Load", () => p.Select(p.FullPath).Load());
            p.DrawRoad().OpenList("Save");
            Counted(p, "the save over it", () => p.Overwrite(p.FullPath));
        }),

        // A write that fails is told when it fails, and a win that could not be kept is not shown as kept.
        new("save-read-only", Progress, () => Text(Encoded(FreshProgress())), Fault: () => new UnauthorizedAccessException("Access to the path is denied."),
            Play: p => p.Open().DrawRoad().Win()),
        new("save-disk-full", Progress, () => Text(Encoded(FreshProgress())), Fault: () => new IOException("No space left on device", 28),
            Play: p => p.Open().DrawRoad().Win()),

        // No save costs the player the only keeper of a file, nor tells of a write that did not happen, and each failure is told.
        new("copy-aside-fails", Autosave, () => Bridge("\"anchorAID\":3,", "\"anchorAID\":99,"), HeldOpen: [Autosave + ".damaged"],
            Play: p => p.Open().DrawRoad()),
        new("slot-only-anchors", Slot, () => Text(Encoded(Solution()))[..180], Told: "FileDoneBridgeLeftStanding",
            Play: p =>
            {
                p.Open().DrawRoad().OpenList().Select(p.FullPath).Load();
                if (WorldBehaviourScript.Instance.budgetSpent <= 0) p.Fail("the standing bridge was cleared");
            }),
        new("failure-told-again", Slot, () => Text(Encoded(Solution())), Told: "SaveFailedDiskFull",
            Play: p => p.Open().OpenList().Refuse(Prefs).ToggleAutoload().Wait(12).Refuse(null).ToggleAutoload().Refuse(Prefs).ToggleAutoload().CloseList()),
        new("budget-retried", Slot, () => Text(Encoded(Solution())), Told: "SaveFailedDiskFull", Play: p => p.Open().Refuse(Budget).Win().Refuse(null)),
        new("write-refused-after-set-aside", Autosave, () => Bridge("\"x\":2,", "\"x\":\"two\","), Play: p => p.Open().DrawRoad().Refuse(Autosave)),
        new("preferences-set-aside-fails", Prefs, () => Text("""{"Settings_MasterAudioLevel": 0."""), HeldOpen: [Prefs + ".damaged"], Told: "SaveFailed"),
        new("set-aside-twice", Slot, () => Text("not a bridge"),
            Play: p =>
            {
                p.Open().DrawRoad().OpenList().Select(p.FullPath).Load();
                var told = p.NoticesAbout;
                p.Step("rename it back", () => File.Move(p.FullPath + ".damaged", p.FullPath), limited: false);
                p.OpenList().Select(p.FullPath).Load();
                if (p.NoticesAbout == told) p.Fail("it was set aside again in silence");
            }),

        // A bridge that the disk refused is not forgotten: it is written once there is room, here as the game quits.
        new("autosave-retried", Slot, () => Text(Encoded(Solution())), Told: "SaveFailedDiskFull", Play: p =>
        {
            p.Open().DrawRoad().Refuse(Autosave).Leave().Refuse(null).Restart();
            if (BytesAt(Autosave) == null) p.Fail("the AUTOSAVE that the disk refused was not written once there was room");
            p.Open();
            if (WorldBehaviourScript.Instance.budgetSpent <= 0) p.Fail("the level opened without the bridge");
        }),
        // The creator's list of a layout's bridges shows what its file holds: a slot that could not be written is not listed.
        new("layout-slot-disk-full", Slot, () => Text(Encoded(Solution())), Told: "SaveFailedDiskFull",
            Beside: [(LayoutFile, () => Text(LayoutText()))], Play: p =>
            {
                p.OpenSandbox().OpenLayouts().LoadLayout(LayoutName).Refuse(LayoutFile).OpenLayoutBridges().SaveNewSlot("Mine").Refuse(null);
                var onDisk = LevelConfig.LoadLevelConfigFromJSON(System.IO.File.ReadAllText(Files.InData(LayoutFile.Split('/'))))!.saveFiles.Count - 1;
                if (CreatorManager.Instance.GetSavedFiles()?.Count is var listed && listed != onDisk)
                    p.Fail($"the layout lists {listed} bridges, and its file holds {onDisk}");
                p.Host.Press(Key.Escape);
                p.Open();
            }),
        // A folder under the name that the original would go to takes that name: the next is used, and the new bridge is kept.
        new("aside-name-is-folder", Autosave, () => Bridge("\"x\":2,", "\"x\":\"two\","), InTheWay: [Autosave + ".damaged"],
            Told: "FileDoneSavedOver", Play: p =>
            {
                p.Open().DrawRoad().Leave();
                if (p.HoldsOriginal(Autosave)) p.Fail("the bridge built instead was not saved");
                p.Open();
            }),
        // Quitting with a bridge that the disk refuses says so before the window closes, and the player may stay.
        new("quit-while-autosave-fails", Slot, () => Text(Encoded(Solution())), Told: "QuitLevelTextFailed", Play: p =>
        {
            p.Open().DrawRoad().Refuse(Autosave).CloseWindow("QuitLevel/Confirm");
            if (Application.HasQuit) p.Fail("the game closed without the bridge");
            else
            {
                p.Step("stay", () => p.Host.Click("QuitLevel/Cancel").Frames(3)).Refuse(null).CloseWindow("QuitLevel/Confirm");
                if (!Application.HasQuit) p.Fail("the game did not close once the bridge was saved");
            }
            p.Restart().Open();
            if (WorldBehaviourScript.Instance.budgetSpent <= 0) p.Fail("the bridge was not kept");
        }),
        // An original set aside by the save that the end of the game makes is told at the next start.
        new("set-aside-at-quit-told", Autosave, () => Bridge("\"x\":2,", "\"x\":\"two\","), Told: "FileDoneSavedOver",
            Play: p => p.Open().DrawRoad().EndBySystem().Open()),
        // A slot with nothing in it that can be read keeps its name, and the player hears why.
        new("rename-unreadable-told", Slot, () => Text("not a bridge"), Told: "FileDoneNotRenamed",
            Play: p => p.Open().OpenList().Select(p.FullPath).RenameSlot("Mine").CloseList()),
        // A slot of the level's own anchors alone loads nothing, and says so; and an empty bridge is not saved as one.
        new("load-empty-slot-told", Slot, () => Text(Encoded(OnlyFixedAnchors())), Told: "NothingToLoad", Play: p =>
        {
            p.Open().OpenList("Save").SaveNewSlot("Empty");
            if (BytesAt("savefiles/Easy_001/1") != null) p.Fail("an empty bridge was saved as a slot");
            if (!p.Seen.Any(text => text.Contains(Terms.Get("NothingToSave"), StringComparison.Ordinal))) p.Fail("NOT TOLD NothingToSave");
            p.DrawRoad().OpenList().Select(p.FullPath).Load();
            if (WorldBehaviourScript.Instance.budgetSpent <= 0) p.Fail("the standing bridge was cleared");
        }),
        // One byte out of place changes what a file holds, here the list closed after its 12th record: it is read in part, told, and
        // set aside before a save over it.
        new("slot-stray-bracket", Slot, () => Text(Encoded(EditedAt(Solution(), "},{", 12, "}],{"))), Told: "FileReadInPartTitle"),
        new("autosave-stray-bracket", Autosave, () => Text(Encoded(EditedAt(Solution(), "},{", 12, "}],{"))), Told: "FileReadInPartTitle",
            Play: p => p.Open().DrawRoad()),
        // A record that damage closed early, and then cut, lost what followed: the fixed anchor would come back free.
        new("salvage-closed-early", Slot, () => Text(Encoded(Before(Solution(), ",\"isKinematic\":true", 2) + "}")),
            Told: "FileReadInPartTitle", Play: p =>
            {
                p.Open().OpenList().Select(p.FullPath).Load();
                var salvaged = UserProgressManager.Instance.LoadLevelProgressFromFile(p.FullPath).ToList();
                if (!salvaged.SequenceEqual(BridgeSave.Read(Solution()).Take(salvaged.Count))) p.Fail("the salvage holds a record that the slot did not");
            }),
        // As tools that wrap Base64 write it, in lines of 76, and then cut.
        new("progress-wrapped-cut", Progress, () => Cut(Text(Wrapped(Encoded(PlayedProgress())))), Told: "FileReadInPartTitle", Play: p =>
        {
            if (!UserProgressManager.Instance.HasLevelBeenCompleted(Level)) p.Fail("the levels before the cut were lost");
            p.Open().Win();
        }),
        // A replay folder saved in Latin-1 by another editor.
        new("preferences-not-utf8", Prefs, () => [.. """{"PlayerPrefsPlayerBefore":1,"SettingsReplayPath":"/home/j"""u8, 0xf6, 0xdf, .. "e/GIFs/\"}"u8],
            Told: "FileReadInPartTitle"),
        // Each stopped the game at every start.
        new("progress-too-large", Progress, () => [], Told: "FileTooLargeTitle", GrownTo: Gigabyte),
        new("preferences-too-large", Prefs, () => [], Told: "FileTooLargeTitle", GrownTo: Gigabyte),
    ];

    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>The solution with no piece: what the game wrote when the player saved a cleared bridge.</summary>
    static string OnlyFixedAnchors()
    {
        var tree = SolutionTree();
        tree["Objects"] = new JArray(tree["Objects"]!.Where(record => (int)record["type"]! == 0 && record["isKinematic"] != null));
        return tree.ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>The text with the nth time (from 1) that <paramref name="found"/> stands in it replaced.</summary>
    static string EditedAt(string text, string found, int nth, string replacement) =>
        Before(text, found, nth) + replacement + text[(Before(text, found, nth).Length + found.Length)..];

    /// <summary>The text up to the nth time (from 1) that <paramref name="found"/> stands in it.</summary>
    static string Before(string text, string found, int nth)
    {
        var at = -1;
        for (var n = 0; n < nth; n++)
            if ((at = text.IndexOf(found, at + 1, StringComparison.Ordinal)) < 0) throw new InvalidOperationException($"The text has no {found} {nth} times");
        return text[..at];
    }

    static string Wrapped(string base64) => string.Join('\n', base64.Chunk(76).Select(line => new string(line))) + '\n';

    static string CutAfterLast(string text, string member) => text[..(text.LastIndexOf(member, StringComparison.Ordinal) + member.Length)];

    /// <summary>Building the records only to count them took half a gigabyte.</summary>
    static void Counted(DamagePlayer player, string step, Action act)
    {
        var before = GC.GetTotalAllocatedBytes();
        act();
        if (GC.GetTotalAllocatedBytes() - before is > 250_000_000 and var bytes) player.Fail($"{step} took {bytes / 1e6:0} MB to turn the slot away");
    }

    static byte[] Cut(byte[] bytes) => bytes[..(bytes.Length / 2)];

    /// <summary>Base64 of random bytes: it decodes, and then makes no sense.</summary>
    static string Noise(int length) => Convert.ToBase64String(new Random(length).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), length / 4 * 3));

    public static string Encoded(string json) => UserProgressManager.GetCompressedBase64String(json);

    public static string Solution(string level = Level) =>
        UserProgressManager.GetJSONFromSaveFileString(UserProgressManager.ReadResource(UserProgressManager.SolutionResource(level))!);

    static byte[] Bridge(string old, string edited) => Solution().Replace(old, edited, StringComparison.Ordinal) is var changed && changed != Solution()
        ? Text(Encoded(changed)) : throw new InvalidOperationException($"The solution has no {old}");

    static string PartBridge(string bridge) => bridge.Replace("\"anchorAID\":", "\"anchorAID\":\"", StringComparison.Ordinal);

    static string PlayedProgress()
    {
        var record = new UserProgressContainer { hasPlayedBefore = true, winsCount = 3 };
        foreach (var level in LevelManager.Instance.GetPlaybleLevels()) record.SetLevelCompleted(level.levelName, UserProgressContainer.CompletionState.UnderBudget);
        return record.GETJsonRepresentation();
    }

    static string FreshProgress() => new UserProgressContainer { hasPlayedBefore = true }.GETJsonRepresentation();

    static JObject SolutionTree() => JObject.Parse(Solution());

    /// <summary>A sound bridge's records up to the middle, and then what no reader can follow.</summary>
    static string HalfValid()
    {
        var records = ((JArray)SolutionTree()["Objects"]!).Select(record => record.ToString(Newtonsoft.Json.Formatting.None)).ToList();
        return """{"DisplayName":"","Objects":[""" + string.Join(",", records.Take(records.Count / 2)) + ",{\"type\":2,\"x\u0000\u0001 #### ]]}";
    }

    /// <summary>The solution with one free joint of the deck moved far out, so that the pieces on it are longer than the level allows.</summary>
    static string OverExtended()
    {
        var tree = SolutionTree();
        var joint = tree["Objects"]!.First(record => (int)record["type"]! == 0 && record["isKinematic"] == null);
        joint["x"] = (float)joint["x"]! + 6;
        return tree.ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>The solution and a costly row of beams high above it, one record of them unreadable: its readable part costs more than the solution.</summary>
    static string DearBridge()
    {
        var tree = SolutionTree();
        var records = (JArray)tree["Objects"]!;
        const int First = 5000, Joints = 12;
        for (var i = 0; i < Joints; i++)
            records.Add(JObject.Parse(string.Create(CultureInfo.InvariantCulture,
                $$"""{"type":0,"x":{{i}},"y":6,"id":{{First + i}},"anchorAID":0,"anchorBID":0,"splitForDrawBridge":0,"rate":0}""")));
        for (var i = 0; i + 1 < Joints; i++)
            records.Add(JObject.Parse(string.Create(CultureInfo.InvariantCulture,
                $$"""{"type":2,"x":0,"y":0,"id":{{First + Joints + i}},"anchorAID":{{First + i}},"anchorBID":{{First + i + 1}},"splitForDrawBridge":0,"rate":0}""")));
        records[^1]!["anchorAID"] = "x";
        return tree.ToString(Newtonsoft.Json.Formatting.None);
    }

    /// <summary>
    /// A bridge of 24 MB as the game keeps one whose text is too long to pack: plain Base64, sound but for holding more pieces than
    /// any level may.
    /// </summary>
    static string BigBridge()
    {
        var json = Huge(90_000, 90_000);
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(json + new string(' ', Math.Max(0, Big / 4 * 3 - json.Length))));
    }

    /// <summary>A grid of free anchors joined by wooden beams along its rows and columns.</summary>
    static string Huge(int anchors, int pieces)
    {
        var json = new StringBuilder("""{"DisplayName":"","Objects":[""");
        var side = (int)Math.Ceiling(Math.Sqrt(anchors));
        for (var i = 0; i < anchors; i++)
            json.Append(CultureInfo.InvariantCulture, $$"""{"type":0,"x":{{i % side}},"y":{{i / side + 1}},"id":{{i + 10}},"anchorAID":0,"anchorBID":0,"splitForDrawBridge":0,"rate":0},""");
        for (var i = 0; i < pieces; i++)
        {
            var a = i / 2 % anchors;
            var b = i % 2 == 0 ? a + 1 : a + side;
            json.Append(CultureInfo.InvariantCulture, $$"""{"type":2,"x":0,"y":0,"id":{{anchors + i + 10}},"anchorAID":{{a + 10}},"anchorBID":{{b % anchors + 10}},"splitForDrawBridge":0,"rate":0},""");
        }
        return json.ToString().TrimEnd(',') + "]}";
    }

    /// <summary>A campaign level as a layout, with its solution as the bridge, edited as asked, and as many more anchors as asked.</summary>
    static string LayoutText(Func<string, string>? editBridge = null, int anchors = 0, int[]? duplicateIds = null)
    {
        var config = LevelConfig.LoadLevelConfigFromJSON(Assets.ReadText(LevelLoader.LevelAsset(LayoutLevel))!)!;
        config.themeSet = true;
        for (var i = 0; i < anchors; i++) config.AddAnchorAtPosition(new(i % 500 * 0.5f, i / 500 * 0.5f), 1000 + i);
        foreach (var (i, id) in (duplicateIds ?? []).Index()) config.AddAnchorAtPosition(new(2 + 2 * i, -3), id);
        config.AddSaveFile(Encoded((editBridge ?? (bridge => bridge))(Solution(LayoutLevel))));
        return config.GETJsonRepresentation();
    }
}
