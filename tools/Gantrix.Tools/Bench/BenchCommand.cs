using System.Diagnostics;
using System.Globalization;
using Gantrix.Desktop.Windowing;
using Gantrix.Game.Content;
using Gantrix.Tools.LevelCheck;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Tools.Bench;

/// <summary>Prints each figure beside its target. Times depend on the machine, so only ratios and allocation can fail the run.</summary>
static class BenchCommand
{
    public static int Run(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var clock = Stopwatch.StartNew();
        using var platform = new OffscreenPlatform { ScreenSize = (1280, 720) };
        Launch(platform);
        var launch = clock.Elapsed.TotalMilliseconds;

        Console.WriteLine($"{"Figure",-62}{"Measured",14}   Target");
        var holds = Steps() & Frames();
        Edits();
        Drawing(platform);
        Row("Launch to first frame, once the runtime is up", launch, "ms", Under(1500));
        using (var site = new Viaduct(0)) Row("Loading a level", Samples.Time(7, site.Reload), "ms", Under(150));
        return holds ? 0 : 1;
    }

    static void Launch(IPlatform platform)
    {
        using var host = new ScriptedHost(platform);
        GantrixGame.Launch();
        host.Frames(2);
        RenderTexture.CaptureScreen();
    }

    static bool Steps()
    {
        StepFigures medium = MeasureSteps(500), large = MeasureSteps(1000);
        Row("A fixed step, 500 pieces awake", medium.Milliseconds, "ms");
        return Row("  against the bare physics library", medium.AgainstLibrary, "x", AtMost(1.2))
            & Row("A step at 1000 pieces against one at 500", large.Milliseconds / medium.Milliseconds, "x", AtMost(2.3))
            & Row("Allocation per steady fixed step", Math.Max(medium.Bytes, large.Bytes), "B", AtMost(0));

        static StepFigures MeasureSteps(int pieces)
        {
            using var site = new Viaduct(pieces);
            return site.Start().MeasureSteps();
        }
    }

    static bool Frames()
    {
        using var site = new Viaduct(200);
        var building = Samples.Bytes(120, site.Frame);
        site.Start();
        var running = Samples.Bytes(120, site.Frame);

        // At 50 frames a second every frame has exactly one step.
        site.Host.FramesPerSecond = 1 / Time.FixedDelta;
        Row("A frame outside physics and GL, 200 pieces", Samples.Time(200, site.Frame) - Samples.Time(200, site.StepLibraryAlone), "ms", Under(2));
        return Row("Allocation per steady frame, building", building, "B", Under(2048))
            & Row("Allocation per steady frame, running", running, "B", Under(2048));
    }

    static void Edits()
    {
        using var site = new Viaduct(1000);
        var world = Trial.World;
        var anchor = world._anchors[^1];
        var (home, turn) = (anchor.Position2D, 0);
        Edit("Adding", () =>
        {
            world.StartNewUndoOperation();
            var end = world.CreateAnchorAtPosition(home + new Vector2(1.5f, 0).Rotated(20 + 15 * turn++), false, true, -1);
            world.ConnectAnchors(anchor, end, BrushType.BrushSegment, true, -1, false, false);
        });
        Edit("Undoing", () => world.Undo(playSound: false));
        Edit("Moving", () =>
        {
            world.selectedAnchor = anchor;
            world.AttemptAnchorMoveToPosition(home - new Vector2(0, turn++ % 2 * 0.25f));
        });

        void Edit(string verb, Action edit) => Row($"{verb} one piece of 1000, with its frame", Samples.Time(9, edit + site.Frame), "ms", Under(1000 / 60.0));
    }

    static void Drawing(IPlatform platform)
    {
        using var site = new Viaduct(200, platform).Start();
        site.LookAtIt();
        var settings = RenderSettings.Current;
        (settings.ShadowQuality, settings.AmbientOcclusion, settings.AntiAliasing) = (0, false, 1);
        Row("Drawn and read back at 1280x720, 200 pieces, low quality", Rate(), "fps", AtLeast(60));
        (settings.ShadowQuality, settings.AmbientOcclusion) = (3, true);
        Row("  with shadows and occlusion", Rate(), "fps", AtLeast(30));

        double Rate() => 1000 / Samples.Time(40, site.Frame + new Action(() => RenderTexture.CaptureScreen()));
    }

    static bool Row(string figure, double value, string unit, Target? target = null)
    {
        var holds = target?.Holds(value) ?? true;
        Console.WriteLine($"{figure,-62}{value,10:0.##} {unit,-3}   {target?.Text}{(holds ? "" : "   MISSED")}");
        return holds;
    }

    static Target Under(double limit) => new($"under {limit:0.#}", value => value < limit);

    static Target AtMost(double limit) => new($"at most {limit}", value => value <= limit);

    static Target AtLeast(double limit) => new($"at least {limit}", value => value >= limit);

    sealed record Target(string Text, Predicate<double> Holds);
}
