/*
 * Starts a child process that saves numbered rounds without end, kills it at a random moment, then
 * opens the same folder in this process and compares what is stored with the last round the child
 * printed. The folder is kept from one kill to the next, so each child carries on from the state
 * the last one left.
 */
using System.Globalization;
using Gantrix.Game.Content;

namespace Gantrix.Tools.Stress;

/// <summary>Kills a game that does nothing but save, again and again, and checks that only the write in flight is ever lost.</summary>
static class KillCommand
{
    const string Saver = "--saver", Level = "Easy_001";

    static UserProgressManager Progress => UserProgressManager.Instance;

    static string Slot => UserProgressManager.GetAutoSaveSlotForLevelName(Level);

    public static int Run(string[] args)
    {
        if (args is [Saver, var given]) return SaveForEver(given);
        var times = args is [var number] ? int.Parse(number, CultureInfo.InvariantCulture) : 200;
        var folder = Directory.CreateTempSubdirectory("gantrix-kill-");
        var survived = Enumerable.Range(0, times).Count(_ => Survives(folder.FullName));
        folder.Delete(recursive: true);
        Console.WriteLine($"{survived} of {times} kills lost at most the write in flight");
        return survived == times ? 0 : 1;
    }

    static bool Survives(string folder)
    {
        using var saver = ChildProcess.Start("kill", Saver, folder);
        // Waiting for the first line ensures that the kill comes after at least one full round.
        var rounds = saver.StandardOutput.ReadLine() + "\n";
        Thread.Sleep(Random.Shared.Next(60));
        saver.Kill();
        saver.WaitForExit();
        // The piece after the last newline is empty or a torn number, so the one before it counts:
        // "7\n8\n9" gives 8.
        var finished = int.Parse((rounds + saver.StandardOutput.ReadToEnd()).Split('\n')[^2], CultureInfo.InvariantCulture);

        using var game = Open(folder);
        string[] stored = [$"{Progress.Coin}", $"{Progress.GetCurrentWorldIndex()}", Progress.GetDisplayNameForCloudSaveFile(Slot)];
        // A round is printed only after its saves, so each value must be the last printed round or
        // the one after it.
        if (stored.All(value => value == $"{finished}" || value == $"{finished + 1}")) return true;
        Console.WriteLine($"After round {finished} the coins, the progress and the bridge read {string.Join(", ", stored)}");
        return false;
    }

    // Each round writes its number into the preferences, the progress file and a bridge, and then prints it.
    static int SaveForEver(string folder)
    {
        using var game = Open(folder);
        var bridge = Progress.LoadLevelProgressFromResource(UserProgressManager.SolutionResource(Level));
        // A kill after round 7 may leave 7 in the coins and 8 in the bridge. Starting at 9 rather
        // than 8 keeps that leftover from passing for a new write.
        for (var round = Progress.Coin + 2; ; round++)
        {
            Progress.Coin = round;
            Progress.SetCurrentWorldIndex(round);
            Progress.SaveUserProgress(immediate: true);
            Progress.SaveCampaignLevelProgressToFullFilePath(bridge, Slot, $"{round}");
            Console.WriteLine(round);
        }
    }

    static GameHost Open(string folder)
    {
        var game = new GameHost(new HeadlessPlatform(), new HostOptions(folder, Path.Combine(folder, "cache"), Strict: true));
        GantrixGame.Install();
        return game;
    }
}
