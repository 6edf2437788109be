/*
 * Splits a range of seeds into shares and starts one worker process for each, which is this same
 * command run with the worker flag. A worker plays its seeds one after another and returns the
 * number that failed as its exit code. The parent prints each worker's output in one piece and
 * adds up the passes.
 */
using System.Globalization;

namespace Gantrix.Tools.Stress;

/// <summary>Sets <see cref="RandomPlayer"/>s loose, one for each seed, and reports those that met an exception, a hang or a dead end.</summary>
static class FuzzCommand
{
    public const string Usage = "FIRST_SEED [COUNT] [--jobs N]";

    const string Worker = "--worker";

    static readonly TimeSpan LongestGame = TimeSpan.FromMinutes(10);

    public static int Run(string[] args)
    {
        int[] numbers = [.. args.Where(arg => arg.All(char.IsAsciiDigit)).Select(arg => int.Parse(arg, CultureInfo.InvariantCulture))];
        if (args is [Worker, ..]) return numbers.Count(seed => !Play(seed));
        if (numbers is not [var first, ..])
        {
            Console.Error.WriteLine("Usage: fuzz " + Usage);
            return 2;
        }

        var (count, jobs) = (numbers.ElementAtOrDefault(1), args.Contains("--jobs") ? numbers[^1] : Environment.ProcessorCount);
        var seeds = Enumerable.Range(first, Math.Max(1, count)).ToList();
        var passed = 0;
        // The clamp keeps a share between 1 and 20 seeds: with 8 jobs, 100 seeds go out by 12 and
        // 1000 by 20.
        Parallel.ForEach(seeds.Chunk(Math.Clamp(seeds.Count / jobs, 1, 20)), new() { MaxDegreeOfParallelism = jobs }, share =>
        {
            using var worker = ChildProcess.Start(["fuzz", Worker, .. share.Select(seed => $"{seed}")]);
            // Read before waiting, since a worker that fills the pipe would block and never exit.
            Console.Write(worker.StandardOutput.ReadToEnd());
            worker.WaitForExit();
            // The exit code counts the games that failed; a worker that died counts all of its own.
            Interlocked.Add(ref passed, worker.ExitCode is >= 0 and var failed && failed <= share.Length ? share.Length - failed : 0);
        });
        Console.WriteLine($"{passed} of {seeds.Count} random players got through {RandomPlayer.Inputs} inputs each");
        return passed == seeds.Count ? 0 : 1;
    }

    static bool Play(int seed)
    {
        var player = new RandomPlayer(seed);
        // The timer fires on a pool thread, so it works while the game's thread is stuck. It ends
        // the whole process, so the rest of the share counts as failed too.
        using var watchdog = new Timer(_ =>
        {
            Console.WriteLine($"Seed {seed} hangs {player.Story}");
            Environment.Exit(-1);
        }, null, LongestGame, Timeout.InfiniteTimeSpan);
        try
        {
            player.Play();
            return true;
        }
        catch (Exception e)
        {
            Console.WriteLine($"Seed {seed} fails {player.Story}\n  {string.Join("\n  ", e.ToString().Split('\n').Take(8))}");
            return false;
        }
    }
}
