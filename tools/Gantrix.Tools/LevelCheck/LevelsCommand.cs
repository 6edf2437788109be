/*
 * Plays campaign levels, prints a report on each and a final count, and returns 0 only if all that
 * were asked for passed. Run turns the arguments into level names and sets aside those without a
 * file. One remaining level is checked in this process; otherwise Distribute starts child
 * processes with the --worker argument, and Ask hands them names. A child runs Serve, which reads
 * a name per line from standard input and answers with the report and then a marker line.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Gantrix.Tools.LevelCheck;

/// <summary>Proves levels winnable by playing them. One game runs per process, so several levels go to child processes.</summary>
static class LevelsCommand
{
    public const string Usage = "[NAME|WORLD...] [--quick] [--detail] [--bridge FILE] [--speed X] [--fps N] [--jobs N]";

    /// <summary>
    /// The control character in front keeps an ordinary line of a report from being taken for its
    /// end.
    /// </summary>
    const string Worker = "--worker", Passed = "\u0004pass", Failed = "\u0004fail";

    /// <summary>
    /// Limits the wait for one line, not a whole level. Serve prints its answer after the check is
    /// over, so the first wait can span the child's start and the entire check.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public static int Run(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // The parent has parsed these same arguments already, so the result is not null here.
        // Serve uses the options and takes its names from standard input instead.
        if (args is [Worker, .. var rest]) return Serve(CheckOptions.Parse(rest)!);
        if (CheckOptions.Parse(args) is not { } options)
        {
            Console.Error.WriteLine("Usage: levels " + Usage);
            return 2;
        }

        var names = Expand(options.Names);
        var missing = names.FindAll(name => !File.Exists(Path.Combine(Repository.Assets, LevelLoader.LevelAsset(name))));
        // Except drops repeats too, and Distribute needs that: its dictionary would throw on a
        // second equal name.
        var present = names.Except(missing).ToList();
        Console.WriteLine(LevelChecker.Heading);
        var passed = present is [var only] ? Print(Check(only, options)) : Distribute(present, options.Jobs, args);
        if (missing.Count > 0) Console.WriteLine("No level file for: " + string.Join(' ', missing));
        Console.WriteLine($"{passed} of {names.Count} levels pass");
        // Missing levels count in the total, so three names with one file missing give at best "2
        // of 3" and exit code 1.
        return passed == names.Count ? 0 : 1;
    }

    static List<string> Expand(List<string> names)
    {
        using var host = new ScriptedHost();
        var campaign = LevelCatalogue.Build().Where(level => level.levelCategory == LevelManager.LevelCategory.Tutorial
            || LevelCatalogue.Worlds.Contains(level.levelCategory)).ToList();
        if (names.Count == 0) return campaign.ConvertAll(level => level.levelName);
        // A world's name becomes its levels; any other name stays as it is, for Run to look for
        // its file. Distinct covers a level named both by itself and through its world.
        return [.. names.SelectMany(name => campaign.Where(level => $"{level.levelCategory}" == name).Select(level => level.levelName).DefaultIfEmpty(name)).Distinct()];
    }

    static (bool Passed, string Report) Check(string name, CheckOptions options)
    {
        try
        {
            return new LevelChecker(name, options).Check();
        }
        // One level that throws should not cost the results of the others.
        catch (Exception e)
        {
            return (false, $"{name,-15} FAIL  {e}\n");
        }
    }

    static int Print((bool Passed, string Report) result)
    {
        Console.Write(result.Report);
        return result.Passed ? 1 : 0;
    }

    static int Serve(CheckOptions options)
    {
        while (Console.ReadLine() is { } name) Console.WriteLine(Print(Check(name, options)) > 0 ? Passed : Failed);
        return 0;
    }

    /// <summary>Reports come in the order of the names, each as soon as those before it are in.</summary>
    static int Distribute(List<string> names, int jobs, string[] args)
    {
        var results = names.ToDictionary(name => name, _ => new TaskCompletionSource<(bool, string)>());
        var waiting = new ConcurrentQueue<string>(names);
        // Eight jobs and three levels make three workers.
        var workers = Enumerable.Range(0, Math.Min(jobs, names.Count)).Select(_ => Task.Run(async () =>
        {
            // A worker that dies or hangs fails its level, and another takes its place.
            while (!waiting.IsEmpty)
            {
                using var worker = ChildProcess.Start(["levels", Worker, .. args]);
                while (!worker.HasExited && waiting.TryDequeue(out var name)) results[name].SetResult(await Ask(worker, name));
                // Once the queue is empty the child still sits waiting for another name, so it
                // must be ended here.
                worker.Kill();
            }
        })).ToArray();
        var done = Task.WhenAll(workers);
        var passed = names.Sum(name =>
        {
            // Should the workers themselves fail, their exception ends the wait.
            Task.WhenAny(results[name].Task, done).Unwrap().Wait();
            return Print(results[name].Task.Result);
        });
        done.Wait();
        return passed;
    }

    static async Task<(bool, string)> Ask(Process worker, string name)
    {
        var report = "";
        try
        {
            await worker.StandardInput.WriteLineAsync(name);
            while (await worker.StandardOutput.ReadLineAsync().WaitAsync(Patience) is { } line)
            {
                if (line is Passed or Failed) return (line == Passed, report);
                report += line + "\n";
            }
        }
        catch (Exception e) when (e is TimeoutException or IOException)
        {
            worker.Kill();
        }
        // Distribute looks at HasExited before it hands out the next name, so the exit has to be
        // complete, or another level would go to a dead process.
        await worker.WaitForExitAsync();
        return (false, $"{name,-15} FAIL  the game crashed or hung\n");
    }
}
