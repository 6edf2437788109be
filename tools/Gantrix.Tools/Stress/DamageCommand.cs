using System.Diagnostics;
using System.Globalization;
using System.Text;
using Gantrix.Game.Content;
using Gantrix.Game.Content.Scenes;

namespace Gantrix.Tools.Stress;

/// <summary>
/// Puts a damaged, truncated, oversized or hostile file of the player's into a fresh data folder and plays through it as a player
/// would: starts, opens the level, leaves it, quits and starts again. A file that the player is not told of, a byte of it that is
/// gone at the end, an exception or a case that takes too long fails.
/// </summary>
static class DamageCommand
{
    public const string Usage = "[CASE...]";

    const string Worker = "--case", Level = "Easy_001", LayoutLevel = "Medium_004", Layout = "sandboxlayouts/Damaged.gxl";
    const string Progress = "progress.bytes", Prefs = "preferences.json", Services = "services.json";
    const string Autosave = "savefiles/Easy_001/AUTOSAVE", Budget = "savefiles/Easy_001/BUDGET", Slot = "savefiles/Easy_001/0";

    static readonly TimeSpan Longest = TimeSpan.FromSeconds(30);

    /// <summary>What the player does with the file between opening its level and leaving it.</summary>
    enum Use { Nothing, LoadSlot, Win, OpenLayout }

    sealed record Case(string Name, string File, Use Use, Func<byte[]> Content);

    static readonly Case[] Table =
    [
        new("garbage", Progress, Use.Nothing, () => Text("not a campaign at all")),
        new("truncated", Progress, Use.Nothing, () => Cut(Text(Encoded(PlayedProgress())))),
        new("bad-json", Progress, Use.Nothing, () => Text(Encoded("""{"levels":[{"levelName":"Easy_001","comp"""))),
        new("wrong-types", Progress, Use.Nothing, () => Text(Encoded("""{"levels":[{"levelName":"Easy_001","completed":"three"}],"winsCount":"x"}"""))),
        new("deep-nesting", Progress, Use.Nothing, () => Text(Encoded(new string('[', 100_000)))),
        new("empty", Progress, Use.Nothing, () => []),
        new("6mb-noise", Progress, Use.Nothing, () => Text(Noise(6_000_000))),
        new("garbage", Autosave, Use.Nothing, () => Text("not a bridge")),
        new("truncated", Autosave, Use.Nothing, () => Cut(Text(Encoded(Solution())))),
        new("wrong-type", Autosave, Use.Nothing, () => Bridge("\"x\":2,", "\"x\":\"two\",")),
        new("nan", Autosave, Use.Nothing, () => Bridge("\"x\":2,", "\"x\":\"NaN\",")),
        new("1e30", Autosave, Use.Nothing, () => Bridge("\"x\":2,", "\"x\":1e30,")),
        new("missing-anchor", Autosave, Use.Nothing, () => Bridge("\"anchorAID\":3,", "\"anchorAID\":99,")),
        new("objects-not-a-list", Autosave, Use.Nothing, () => Text(Encoded("""{"DisplayName":"","Objects":{"type":0}}"""))),
        new("deep-nesting", Autosave, Use.Nothing, () => Text(Encoded("{\"Objects\":" + new string('[', 100_000)))),
        new("16k-pieces", Autosave, Use.Nothing, () => Text(Encoded(Huge(8_000, 16_000)))),
        new("50k-50k", Autosave, Use.Nothing, () => Text(Encoded(Huge(50_000, 50_000)))),
        new("wrong-type", Slot, Use.LoadSlot, () => Bridge("\"y\":0,\"id\":4", "\"y\":[0],\"id\":4")),
        new("garbage", Slot, Use.LoadSlot, () => Text("\0\0\0 not a bridge")),
        new("deep-nesting", Slot, Use.LoadSlot, () => Text(Encoded("{\"Objects\":[" + string.Concat(Enumerable.Repeat("{\"a\":", 50_000))))),
        new("16k-pieces", Slot, Use.LoadSlot, () => Text(Encoded(Huge(8_000, 16_000)))),
        new("garbage", Budget, Use.Win, () => Text("not a bridge")),
        new("wrong-type", Budget, Use.Win, () => Bridge("\"x\":2,", "\"x\":\"two\",")),
        new("truncated", Budget, Use.Win, () => Cut(Text(Encoded(Solution())))),
        new("6mb-noise", Budget, Use.Win, () => Text(Noise(6_000_000))),
        new("garbage", Layout, Use.OpenLayout, () => Text("not a layout")),
        new("truncated", Layout, Use.OpenLayout, () => Cut(Text(LayoutText()))),
        new("wrong-type", Layout, Use.OpenLayout, () => Text(LayoutText().Replace("\"themeSet\":true", "\"themeSet\":\"yes\"", StringComparison.Ordinal))),
        new("bridge-in-part", Layout, Use.OpenLayout, () => Text(LayoutText(bridge => bridge.Replace("\"anchorAID\":", "\"anchorAID\":\"", StringComparison.Ordinal)))),
        new("200k-anchors", Layout, Use.OpenLayout, () => Text(LayoutText(anchors: 200_000))),
        new("garbage", Prefs, Use.Nothing, () => Text("""{"Settings_MasterAudioLevel": 0.""")),
        new("wrong-type", Prefs, Use.Nothing, () => Text("""{"PlayerPrefsPlayerBefore":1,"Settings_MasterAudioLevel":"loud","Settings_SettingsVSync":1e30}""")),
        new("trailing", Prefs, Use.Nothing, () => Text("""{"PlayerPrefsPlayerBefore":1} {"more":2}""")),
        new("garbage", Services, Use.Nothing, () => Text("{ hosts: ")),
        new("wrong-type", Services, Use.Nothing, () => Text("""{"BannerAds":"yes"}""")),
    ];

    public static int Run(string[] args)
    {
        if (args is [Worker, var index]) return RunCase(Table[int.Parse(index, CultureInfo.InvariantCulture)]);
        var chosen = Enumerable.Range(0, Table.Length).Where(i => args.Length == 0 || args.Contains(Table[i].Name) || args.Contains(Table[i].File)).ToList();
        var lines = new string[Table.Length];
        var handled = 0;
        Parallel.ForEach(chosen, new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, i =>
        {
            using var worker = ChildProcess.Start("damage", Worker, $"{i}");
            lines[i] = worker.StandardOutput.ReadToEnd().TrimEnd();
            worker.WaitForExit();
            if (worker.ExitCode == 0) Interlocked.Increment(ref handled);
            else if (lines[i] == "") lines[i] = $"{Table[i].File} {Table[i].Name}: the game died";
        });
        foreach (var i in chosen) Console.WriteLine(lines[i]);
        Console.WriteLine($"{handled} of {chosen.Count} files handled");
        return handled == chosen.Count ? 0 : 1;
    }

    static int RunCase(Case damage)
    {
        var clock = Stopwatch.StartNew();
        var told = new List<(string Title, string Where)>();
        var line = $"{damage.File,-28} {damage.Name,-19}";
        using var watchdog = new Timer(_ =>
        {
            Console.WriteLine($"{line} told: {Told(told)} | took over {Longest.TotalSeconds:0} s: FAILS");
            Environment.Exit(1);
        }, null, Longest, Timeout.InfiniteTimeSpan);
        try
        {
            var original = Made(damage.Content);
            using var host = new ScriptedHost(assetFolder: Repository.Assets) { FramesPerSecond = 30 };
            var path = Files.InData(damage.File.Split('/'));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, original);

            PlayThrough(host, damage, path, told);
            var kept = Directory.GetFiles(Application.DataFolder, "*", SearchOption.AllDirectories).Any(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(original));
            var wasTold = told.Exists(notice => notice.Where == damage.File || notice.Where.StartsWith(damage.File + ".damaged", StringComparison.Ordinal));
            var seconds = clock.Elapsed.TotalSeconds;
            var verdict = !kept ? "BYTES LOST" : !wasTold ? "SILENT" : seconds > Longest.TotalSeconds ? "TOO SLOW" : "handled";
            Console.WriteLine($"{line} told: {Told(told)} | every byte kept: {(kept ? "yes" : "NO")} | {seconds,4:0.0} s: {verdict}");
            return verdict == "handled" ? 0 : 1;
        }
        catch (Exception e)
        {
            Console.WriteLine($"{line} told: {Told(told)} | exception after {clock.Elapsed.TotalSeconds:0.0} s: FAILS\n  {string.Join("\n  ", e.ToString().Split('\n').Take(8))}");
            return 1;
        }
    }

    /// <summary>Made in a game of its own, which leaves the player's data folder as fresh as a new installation's.</summary>
    static byte[] Made(Func<byte[]> content)
    {
        using var maker = new ScriptedHost(assetFolder: Repository.Assets);
        GantrixGame.Install();
        return content();
    }

    /// <summary>Starts, opens the level, uses the file, leaves, quits, starts again and opens the level once more.</summary>
    static void PlayThrough(ScriptedHost host, Case damage, string path, List<(string Title, string Where)> told)
    {
        Launch(host, told);
        Open(host, damage.Use == Use.OpenLayout ? SandboxScene.LevelName : Level, told);
        switch (damage.Use)
        {
            case Use.LoadSlot:
                WorldBehaviourScript.Instance.GUILoadFromFullFilePath(path, changeUI: true);
                break;
            case Use.Win:
                Win(host);
                break;
            case Use.OpenLayout:
                CreatorUIManager.Instance.LoadSlotClickedForFileName(path, saveFilePath: true);
                host.Seconds(1);
                Listen(host, told);
                // Saving under the same name is what a player does next with a layout that opened.
                CreatorManager.Instance.SaveCurrentLayoutToFilePath(Path.GetFileNameWithoutExtension(path), absolute: false, temp: false);
                break;
        }
        host.Seconds(1);
        Listen(host, told);
        DesktopUIManager.Instance.Exit();
        host.Seconds(2);
        Listen(host, told);

        Application.Quit();
        host.Frames(3);
        host.Restart();
        Launch(host, told);
        Open(host, damage.Use == Use.OpenLayout ? SandboxScene.LevelName : Level, told);
    }

    static void Launch(ScriptedHost host, List<(string Title, string Where)> told)
    {
        GantrixGame.Launch();
        host.Seconds(8);
        Listen(host, told);
    }

    static void Open(ScriptedHost host, string levelName, List<(string Title, string Where)> told)
    {
        LevelManager.Instance.LoadLevelByName(levelName);
        host.Frames(3);
        WorldBehaviourScript.Instance.tutorialManager?.Abandon();
        DesktopUIManager.Instance.HideLevelDescription();
        host.Seconds(2);
        Listen(host, told);
    }

    /// <summary>Builds the level's own solution and runs it to the win, which keeps the cheapest bridge.</summary>
    static void Win(ScriptedHost host)
    {
        var world = WorldBehaviourScript.Instance;
        world.GUILoadFromSaveFileString(Encoded(Solution()));
        host.Frames(2).Until(world.CanStartSimulation, seconds: 5);
        world.SetTimeScale(4);
        world.StartSimulation();
        host.Until(() => UserProgressManager.Instance.HasLevelBeenCompleted(Level), seconds: 60).Seconds(1);
    }

    /// <summary>Reads every file notice on the screen, as the player would, and clicks it away.</summary>
    static void Listen(ScriptedHost host, List<(string Title, string Where)> told)
    {
        for (var notice = 0; host.IsShowing("FileNotice") && notice < 20; notice++)
        {
            var where = Path.GetRelativePath(Application.DataFolder, host.Find<Label>("FileNoticePath").Text).Replace('\\', '/');
            told.Add((host.Find<Label>("FileNoticeTitle").Text, where));
            host.Click("GotIt").Frames(2);
        }
    }

    static string Told(List<(string Title, string Where)> told) =>
        told.Count == 0 ? "nothing" : string.Join("; ", told.Distinct().Select(notice => $"\"{notice.Title}\", {notice.Where}"));

    static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    static byte[] Cut(byte[] bytes) => bytes[..(bytes.Length / 2)];

    /// <summary>Base64 of random bytes: it decodes, and then makes no sense.</summary>
    static string Noise(int length) => Convert.ToBase64String(new Random(length).GetItems<byte>(Enumerable.Range(0, 256).Select(b => (byte)b).ToArray(), length / 4 * 3));

    static string Encoded(string json) => UserProgressManager.GetCompressedBase64String(json);

    static string Solution(string level = Level) =>
        UserProgressManager.GetJSONFromSaveFileString(UserProgressManager.ReadResource(UserProgressManager.SolutionResource(level))!);

    static byte[] Bridge(string old, string edited) => Solution().Replace(old, edited, StringComparison.Ordinal) is var changed && changed != Solution()
        ? Text(Encoded(changed)) : throw new InvalidOperationException($"The solution has no {old}");

    static string PlayedProgress()
    {
        var record = new UserProgressContainer { hasPlayedBefore = true, winsCount = 3 };
        foreach (var level in LevelManager.Instance.GetPlaybleLevels()) record.SetLevelCompleted(level.levelName, UserProgressContainer.CompletionState.UnderBudget);
        return record.GETJsonRepresentation();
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
    static string LayoutText(Func<string, string>? editBridge = null, int anchors = 0)
    {
        var config = LevelConfig.LoadLevelConfigFromJSON(Assets.ReadText(LevelLoader.LevelAsset(LayoutLevel))!)!;
        config.themeSet = true;
        for (var i = 0; i < anchors; i++) config.AddAnchorAtPosition(new(i % 500 * 0.5f, i / 500 * 0.5f), 1000 + i);
        config.AddSaveFile(Encoded((editBridge ?? (bridge => bridge))(Solution(LayoutLevel))));
        return config.GETJsonRepresentation();
    }
}
