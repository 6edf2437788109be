using System.Diagnostics;
using System.Globalization;
using Gantrix.Desktop;
using Gantrix.Desktop.Windowing;
using Gantrix.Game.Content;
using Gantrix.Game.Content.Screens.Port;
using Gantrix.Tools.LevelCheck;
using static Gantrix.Tools.Bench.Table;

namespace Gantrix.Tools.Bench;

/// <summary>The figures that need the real window, and so a display.</summary>
static class WindowBench
{
    const int LevelChanges = 200, SecondsPerRate = 4, FirstStartLaunches = 3;

    /// <summary>A level whose solution is a frame of some 50 pieces, roads and beams, with traffic.</summary>
    const string FirstStartLevel = "Zen_07";

    public const string FirstStartWorker = "--first-start";

    static double ResidentMegabytes => Environment.WorkingSet / 1e6;

    /// <summary>Starts the game's own program, each time with an empty data folder and no compiled shaders.</summary>
    public static void Launch() =>
        Row("Launch to first frame, from the start of the process", Samples.Median(Enumerable.Range(0, 3).Select(_ => TimeOneLaunch())), "ms", Under(1500));

    /// <summary>
    /// Each launch is a process of its own, since only the first Start in a process meets the code of a run for the first time: the
    /// slowest frame from the press of Start through the run's first seconds, where the bridge takes up its weight. This is the build,
    /// which the runtime compiles as it goes; the published game comes compiled ahead of time.
    /// </summary>
    public static void FirstStart()
    {
        var ratios = Enumerable.Range(0, FirstStartLaunches).Select(_ =>
        {
            using var worker = ChildProcess.Start("bench", FirstStartWorker, FirstStartLevel);
            var answer = worker.StandardOutput.ReadToEnd();
            worker.WaitForExit();
            return worker.ExitCode == 0 ? double.Parse(answer, CultureInfo.InvariantCulture)
                : throw new InvalidOperationException("The first Start was not measured.");
        }).ToList();
        Row("The slowest frame of the first Start after launch, against the median frame", Samples.Median(ratios), "x", AtMost(2));
    }

    /// <summary>
    /// The player's way, in the real window and at the game's own frame rate: the loading screen, the main menu, left as soon as it
    /// shows, as by a player who knows where they are going, a level with its solution built, and Start. Prints the ratio.
    /// </summary>
    public static int FirstStartHere(string level)
    {
        using var window = new DesktopPlatform();
        var host = new ScriptedHost(window, assetFolder: Repository.Assets);
        window.Open();
        GantrixGame.Install();
        SettingsManager.Instance.SetAsPlayedBefore();
        LevelManager.Instance.SetTutorialCompleted();
        SceneManager.Load(LoadingScene.Name);
        var (clock, previous) = (Stopwatch.StartNew(), 0.0);
        Frames(() => host.IsShowing("MainMenu"), seconds: 20);
        if (!host.IsShowing("MainMenu")) throw new InvalidOperationException("The main menu did not show.");

        Trial.Open(host, level);
        Trial.World.GUILoadFromSaveFileString(File.ReadAllText(Path.Combine(Repository.Assets, UserProgressManager.SolutionResource(level) + ".txt")));
        Frames(() => false, seconds: 1);
        Queue<InputEvent> press = new([new InputEvent.MouseMove(host.PointOn("StartButton")), new InputEvent.Button(MouseButton.Left, true),
            new InputEvent.Button(MouseButton.Left, false)]);
        List<double> frames = [];
        Frames(() =>
        {
            if (press.TryDequeue(out var e)) InputQueue.Post(e);
            return false;
        }, seconds: 3, frames);
        if (!Trial.World.simulating) throw new InvalidOperationException("Start did not start the run.");
        Console.Write((frames.Max() / Samples.Median(frames)).ToString(CultureInfo.InvariantCulture));
        return 0;

        // As the game's own loop: its time keeps pace with the clock, and the frame rate is held at the game's target.
        void Frames(Func<bool> done, double seconds, List<double>? times = null)
        {
            for (var until = clock.Elapsed.TotalSeconds + seconds; !done() && clock.Elapsed.TotalSeconds < until;)
            {
                window.PumpEvents();
                var now = clock.Elapsed.TotalSeconds;
                (host.FramesPerSecond, previous) = (1 / Math.Max(now - previous, 1e-3), now);
                host.Frames();
                times?.Add((clock.Elapsed.TotalSeconds - now) * 1000);
                var spare = now + 1.0 / Application.TargetFrameRate - clock.Elapsed.TotalSeconds;
                if (spare > 0) Thread.Sleep(TimeSpan.FromSeconds(spare));
            }
        }
    }

    public static void Play()
    {
        using var window = new DesktopPlatform();
        var host = new ScriptedHost(window);
        window.Open();
        using var site = new Viaduct(200, host);
        SettingsManager.Instance.ApplyDisplayQuality();
        window.VSync = false;
        Row("Allocation per steady frame, building", Samples.Bytes(60, site.Frame), "B", Under(2048).Binding);
        site.Start().LookAtIt();
        Row("Allocation per steady frame, running", Samples.Bytes(60, site.Frame), "B", Under(2048).Binding);

        var settings = RenderSettings.Current;
        FrameRate($"Frames at {Screen.Width}x{Screen.Height}, 200 pieces running, first-launch quality");
        Row("    a replay picture, of which recording takes 15 a second",
            Samples.Time(15, () => GIFRecoder.Instance.TakeGIFSnapshot(GIFRecoder.width, GIFRecoder.height)), "ms");
        (settings.ShadowQuality, settings.AmbientOcclusion, settings.AntiAliasing) = (0, false, 1);
        FrameRate("  at low quality", AtLeast(60));
        (settings.ShadowQuality, settings.ShadowFilter, settings.AmbientOcclusion) = (3, 2, true);
        FrameRate("  with high, soft shadows and occlusion", AtLeast(30));
        settings.AntiAliasing = 4;
        FrameRate("  with 4x anti-aliasing too");

        SettingsManager.Instance.ApplyDisplayQuality();
        ChangeLevels(host);
        if (!window.DrawsInSoftware) Console.WriteLine("These were drawn by a graphics card. The targets are for the software rasteriser.");

        void FrameRate(string figure, Target? target = null)
        {
            // The first frames compile shaders.
            host.Frames(30);
            var (clock, work, frames) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime, 0);
            for (double previous = 0; previous < SecondsPerRate; frames++)
            {
                window.PumpEvents();
                host.Frames();
                // Game time keeps pace with the clock, so a slow frame brings more physics, as it does in play.
                var now = clock.Elapsed.TotalSeconds;
                (host.FramesPerSecond, previous) = (1 / (now - previous), now);
            }
            Row(figure, frames / clock.Elapsed.TotalSeconds, "fps", target);
            Row("    processor time a frame, all threads", (Environment.CpuUsage.TotalTime - work).TotalMilliseconds / frames, "ms");
        }
    }

    /// <summary>A big bridge at the highest speed, where physics takes the largest share of a frame.</summary>
    public static void PlayFast()
    {
        const float Speed = 3;
        using var window = new DesktopPlatform();
        var host = new ScriptedHost(window);
        window.Open();
        using var site = new Viaduct(500, host);
        window.VSync = false;
        var settings = RenderSettings.Current;
        (settings.ShadowQuality, settings.AmbientOcclusion, settings.AntiAliasing) = (0, false, 1);
        site.Start().LookAtIt();
        Trial.World.SetTimeScale(Speed);
        var clock = new SceneObject("StepClock").Spawn().Add<Viaduct.StepClock>();
        host.Frames(30);

        // Game time keeps pace with the clock, as in play, so the speed falls short when frames take too long.
        var (watch, firstStep, frames, gameTime, realTime) = (Stopwatch.StartNew(), Time.StepCount, 0, Time.Now, Time.RealNow);
        for (double previous = 0; previous < SecondsPerRate; frames++)
        {
            window.PumpEvents();
            host.Frames();
            clock.Steps.Add(clock.LastStep);
            var now = watch.Elapsed.TotalSeconds;
            (host.FramesPerSecond, previous) = (1 / (now - previous), now);
        }
        var (seconds, steps) = (watch.Elapsed.TotalSeconds, Time.StepCount - firstStep);
        Row("Physics a frame, 500 pieces at 3x", Samples.Median(clock.Steps) * steps / frames, "ms", Under(8));
        Row($"Frames at {Screen.Width}x{Screen.Height}, 500 pieces at 3x, low quality", frames / seconds, "fps", AtLeast(30));
        // Each frame is told how long the one before it took, so the game's clock lags the wall's by a frame: the speed is the game's
        // time against the time it was told of. It falls short of the speed asked for only if frames were so long that it slowed down.
        // The two sums are of the same frame times, so they are rounded to what their floating point can tell apart.
        Row("  the speed reached", Math.Round((Time.Now - gameTime) / (Time.RealNow - realTime), 6), "x", AtLeast(Speed));
    }

    /// <summary>Goes round the campaign, drawing each level.</summary>
    static void ChangeLevels(ScriptedHost host)
    {
        host.FramesPerSecond = 60;
        var manager = LevelManager.Instance;
        var names = manager.levels.Where(level => level.IsPlayable).Select(level => level.levelName).ToList();
        List<(double Milliseconds, double Megabytes)> changes = [];
        // Growth is counted from the end of one full round: until then, every level brings models and code not met before.
        for (var i = 0; i < names.Count + LevelChanges; i++)
        {
            var milliseconds = Samples.Time(1, () =>
            {
                manager.LoadLevelByName(names[i % names.Count]);
                host.Frames(2);
            });
            host.Frames();
            changes.Add((milliseconds, ResidentMegabytes));
        }

        var firstRound = changes[..names.Count];
        Row("Loading a level for the first time, to its first frame", Samples.Median(firstRound.Select(change => change.Milliseconds)), "ms", Under(150));
        Row($"  the slowest of {names.Count}", firstRound.Max(change => change.Milliseconds), "ms");
        Row("Resident memory, at its highest", changes.Max(change => change.Megabytes), "MB", Under(450));
        Row($"  its growth over {LevelChanges} level changes, once each has been seen", 100 * (Lately(changes) / Lately(firstRound) - 1), "%", Under(10));
        Row("  its growth before that, from the first level on", 100 * (Lately(firstRound) / changes[0].Megabytes - 1), "%");

        // It rises and falls with the garbage collector.
        static double Lately(List<(double Milliseconds, double Megabytes)> changes) => changes.TakeLast(20).Average(change => change.Megabytes);
    }

    static double TimeOneLaunch()
    {
        var folder = Directory.CreateTempSubdirectory("gantrix-launch-").FullName;
        var log = Path.Combine(folder, Launcher.Title, Log.FileName);
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location]) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_CACHE_HOME"] = folder;
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!File.Exists(log) || !Read(log).Contains(Launcher.FirstFrameDrawn, StringComparison.Ordinal))
            {
                if (game.WaitForExit(5)) throw new InvalidOperationException("The game did not start. " + game.StandardError.ReadToEnd());
            }
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            Directory.Delete(folder, recursive: true);
        }

        static string Read(string path)
        {
            using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }
}
