using System.Diagnostics;
using System.Globalization;
using Gantrix.Game.Content;
using Gantrix.Game.Content.Scenes;
using static Gantrix.Tools.Stress.DamageCases;

namespace Gantrix.Tools.Stress;

/// <summary>
/// Puts a damaged, truncated, oversized or hostile file of the player's into a fresh data folder, or fails the disk under a sound
/// one, and plays it through as a player would: starts, opens the level, uses the file through the lists, leaves, starts again and
/// opens the level once more. A case fails if the player is not told, or told what did not happen; if the original's bytes are not
/// at the path the notice names, or at its own path where no notice named another; if a step keeps the player waiting; or on an exception.
/// </summary>
static class DamageCommand
{
    public const string Usage = "[CASE...]";

    const string Worker = "--case";

    // Well beyond a step's limit, so that a slow step is named rather than the case cut short.
    static readonly TimeSpan Longest = TimeSpan.FromSeconds(150);

    public static int Run(string[] args)
    {
        if (args is [Worker, var index]) return RunCase(Table[int.Parse(index, CultureInfo.InvariantCulture)]);
        var chosen = Enumerable.Range(0, Table.Length).Where(i => args.Length == 0 || args.Contains(Table[i].Name) || args.Contains(Table[i].File)).ToList();
        var lines = new string[Table.Length];
        var handled = 0;
        Parallel.ForEach(chosen, new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) }, i =>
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

    static int RunCase(DamageCase damage)
    {
        var clock = Stopwatch.StartNew();
        var line = $"{damage.File,-28} {damage.Name,-24}";
        DamagePlayer? player = null;
        using var watchdog = new Timer(_ =>
        {
            Console.WriteLine($"{line} still at \"{player?.Doing}\" after {Longest.TotalSeconds:0} s: TOO SLOW");
            Environment.Exit(1);
        }, null, Longest, Timeout.InfiniteTimeSpan);
        try
        {
            var planted = Made(() => [(damage.File, damage.Content()), .. (damage.Beside ?? []).Select(file => (file.File, file.Content()))]);
            using var host = new ScriptedHost(assetFolder: Repository.Assets) { FramesPerSecond = 30 };
            foreach (var (file, bytes) in planted)
            {
                var path = Files.InData(file.Split('/'));
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bytes);
                if (file == damage.File && damage.GrownTo > 0)
                {
                    using var grown = File.OpenWrite(path);
                    grown.SetLength(damage.GrownTo);
                }
            }
            foreach (var folder in damage.InTheWay ?? []) Directory.CreateDirectory(Files.InData(folder.Split('/')));
            player = new DamagePlayer(host, damage.File, planted[0].Bytes, damage.Fault, damage.HeldOpen, damage.GrownTo);

            player.Launch();
            (damage.Play ?? PlayOf(damage.File))(player);
            player.Leave().Restart().Open(damage.File == LayoutFile ? SandboxScene.LevelName : DamagePlayer.Level);
            // What the lists read of the file after the restart.
            if (damage.File.StartsWith("savefiles/", StringComparison.Ordinal)) player.OpenList().CloseList();
            if (damage.File == LayoutFile)
            {
                player.OpenLayouts();
                if (File.Exists(Files.InData(player.AfterRenames(LayoutFile).Split('/'))))
                    player.HoverLayout(Path.GetFileNameWithoutExtension(player.AfterRenames(LayoutFile)));
                player.CloseLayouts();
            }

            var verdict = Verdict(damage, player, out var said);
            Console.WriteLine($"{line} {said} | {clock.Elapsed.TotalSeconds,4:0.0} s: {verdict}");
            return verdict == "handled" ? 0 : 1;
        }
        catch (Exception e)
        {
            var told = player == null ? "" : Told(player);
            Console.WriteLine($"{line} {told} | exception at \"{player?.Doing}\" after {clock.Elapsed.TotalSeconds:0.0} s: FAILS\n  {string.Join("\n  ", e.ToString().Split('\n').Take(8))}");
            return 1;
        }
    }

    /// <summary>Made in a game of its own, which leaves the player's data folder as fresh as a new installation's.</summary>
    static List<(string File, byte[] Bytes)> Made(Func<List<(string, byte[])>> content)
    {
        using var maker = new ScriptedHost(assetFolder: Repository.Assets);
        GantrixGame.Install();
        return content();
    }

    /// <summary>What a player does that reads and then writes each kind of file.</summary>
    static Action<DamagePlayer> PlayOf(string file) => file switch
    {
        Progress => p => p.Open().Win(),
        Autosave => p => p.Open().OpenList().CloseList().DrawRoad(),
        Budget => p => p.Open().Win(),
        Slot => UseSlot,
        LayoutFile => p => p.OpenSandbox().OpenLayouts().HoverLayout(LayoutName).LoadLayout(LayoutName).SaveLayoutAs(LayoutName),
        Prefs => p => p.Open().OpenList().ToggleAutoload().CloseList(),
        _ => p => p.Open(),
    };

    /// <summary>Loads the slot from the list, builds on, and saves over it.</summary>
    static void UseSlot(DamagePlayer p)
    {
        p.Open().OpenList();
        if (p.HasRow(p.FullPath)) p.Select(p.FullPath).Load();
        else p.CloseList();
        p.DrawRoad().OpenList("Save");
        if (p.HasRow(p.FullPath)) p.Overwrite(p.FullPath);
        else p.CloseList("Save");
    }

    static string Verdict(DamageCase damage, DamagePlayer player, out string said)
    {
        List<string> failures = [];
        var (at, kept) = Kept(player);
        var slowest = player.Steps.MaxBy(step => step.Took);
        var elsewhere = kept ? null : Directory.GetFiles(Application.DataFolder, "*", SearchOption.AllDirectories)
            .Select(DamagePlayer.Relative).FirstOrDefault(player.HoldsOriginal);
        var shown = damage.Told is { } words && Terms.Has(words) && player.Seen.Any(text => text.Contains(Terms.Get(words), StringComparison.Ordinal));
        said = $"told: {Told(player)}{(shown ? $" | shown: {damage.Told}" : "")}{Refused(player)}{AfterWin(damage, player)} | wrote: {Wrote(player)}"
            + $" | original at {at}: "
            + (kept ? "its bytes are there" : $"its bytes are NOT there ({(elsewhere == null ? "nowhere" : "they lie at " + elsewhere)})")
            + $" | slowest step: {slowest.Step}, {slowest.Took.TotalSeconds:0.0} s";

        if (!kept) failures.Add(player.Notices.Exists(notice => notice.About) ? "BYTES NOT WHERE TOLD" : "BYTES LOST");
        if (player.Notices.FirstOrDefault(notice => notice.Wrong != null) is { } wrong) failures.Add($"TOLD WRONG ({wrong.Wrong})");
        // Where the trouble has words of its own, they may stand in the list itself rather than in a notice.
        if (damage.Told is { } term)
        {
            if (!shown && !player.Notices.Exists(notice => notice.TermKeys.Contains(term))) failures.Add($"NOT TOLD {term}");
        }
        else if (damage.Fault == null && !player.Notices.Exists(notice => notice.About)) failures.Add("SILENT");
        foreach (var write in player.FailedWrites)
            if (write.ToldAt is not { } toldAt) failures.Add($"NOT TOLD THAT {write.File} WAS NOT SAVED");
            else if (toldAt - write.At > 1) failures.Add($"TOLD {toldAt - write.At:0} s LATE THAT {write.File} WAS NOT SAVED");
        if (damage.Fault != null && player.FailedWrites.Count == 0) failures.Add("NO WRITE FAILED");
        failures.AddRange(player.Problems.Select(problem => problem.ToUpperInvariant()));
        foreach (var (step, took) in player.Steps.Where(step => step.Took > DamagePlayer.StepLimit))
            failures.Add($"TOO SLOW ({step} {took.TotalSeconds:0.0} s, over {DamagePlayer.StepLimit.TotalSeconds:0} s)");
        return failures.Count == 0 ? "handled" : string.Join(", ", failures.Distinct());
    }

    /// <summary>
    /// Where the original must lie: at the path of the last notice about it, or at its own where there was none; moved only by the
    /// player's renames, or by the one that a "left in place" notice announces for the first save over it.
    /// </summary>
    static (string At, bool Kept) Kept(DamagePlayer player)
    {
        var last = player.Notices.LastOrDefault(notice => notice.About);
        List<string> places = [player.AfterRenames(last?.Path ?? player.File)];
        if (last is { SaysLeftInPlace: true }) places.Add(player.AfterRenames(last.AsideName));
        var at = places.FirstOrDefault(player.HoldsOriginal);
        return (at ?? string.Join(" or ", places), at != null);
    }

    /// <summary>A win keeps its bridge as BUDGET, whole, unless the game kept the original there: one too large to replace, or a cheaper one.</summary>
    static string AfterWin(DamageCase damage, DamagePlayer player)
    {
        if (!player.Won) return "";
        if (damage.Fault != null) return " | won, BUDGET not written";
        if (damage.File == Budget && player.HoldsOriginal(Budget)) return " | won, BUDGET still the original";
        var store = UserProgressManager.Instance;
        var kept = store.LoadLevelProgressFromFile(Files.InData(Budget.Split('/'))).Count;
        var whole = store.LastLoadTrouble == null;
        var won = store.LoadLevelProgressFromJSONString(Solution()).Count;
        if (!whole || kept != won) player.Fail($"BUDGET does not hold the winning bridge ({kept} of {won} pieces{(whole ? "" : ", not whole")})");
        return $" | won, BUDGET holds {kept} of the winning bridge's {won} pieces{(whole ? ", whole" : "")}";
    }

    static string Refused(DamagePlayer player) => player.FailedWrites.Count == 0 ? "" : " | writes refused: " + string.Join(", ",
        player.FailedWrites.Select(write => $"{write.File} ({(write.ToldAt is { } toldAt ? $"told after {toldAt - write.At:0.0} s" : "never told")})"));

    /// <summary>The files written, apart from those whose writes the case's disk refused, which are said of on their own.</summary>
    static string Wrote(DamagePlayer player) =>
        player.Written.Except(player.FailedWrites.Select(write => write.File)).Select(file => Path.GetFileName(file)).DefaultIfEmpty("nothing")
            .Aggregate((a, b) => $"{a}, {b}");

    static string Told(DamagePlayer player) =>
        player.Notices.Count == 0 ? "nothing" : string.Join("; ", player.Notices.Select(notice => notice.ToString()).Distinct());
}
