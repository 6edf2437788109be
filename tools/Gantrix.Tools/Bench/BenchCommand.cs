/*
 * Measures the game in named sections and prints each figure as a table row. Run performs the
 * sections named in its arguments, or all of them if there are none. The sections written here
 * build a Viaduct, time work on it through Samples, pass the results to Row and dispose of it at
 * the end. Row records a missed binding target in Table's static Failed, which Run reads last to
 * choose the exit code. Loads and Edits change the bridge as they go, so the order of their calls
 * matters.
 */
using System.Globalization;
using Gantrix.Tools.LevelCheck;
using SkiaSharp;
using static Gantrix.Game.World.WorldBehaviourScript;
using static Gantrix.Tools.Bench.Table;

namespace Gantrix.Tools.Bench;

/// <summary>Prints each figure beside its target. Times depend on the machine, so only ratios and allocation can fail the run.</summary>
static class BenchCommand
{
    public const string Usage = "[launch|start|window|list|steps|frames|edits|loads...]";

    // The window goes before anything that would leave its mark on this process's memory.
    static readonly (string Name, Action Measure)[] Sections =
        [("launch", WindowBench.Launch), ("start", WindowBench.FirstStart), ("window", () => { WindowBench.Play(); WindowBench.PlayFast(); }),
            ("list", LoadListBench.Measure), ("steps", Steps), ("frames", Frames),
            ("edits", Edits), ("loads", Loads)];

    public static int Run(string[] args)
    {
        // Table formats its limits with the current culture, so this keeps decimal points in them
        // on every machine.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Has to come before the check of names, which would reject the worker's argument since it
        // is no section.
        if (args is [WindowBench.FirstStartWorker, var level]) return WindowBench.FirstStartHere(level);
        if (args.Except(Sections.Select(section => section.Name)).Any())
        {
            Console.Error.WriteLine("Usage: scripts/tool bench " + Usage);
            return 2;
        }

        Heading();
        // Sections run in the order of the array, whatever the order of the arguments, and a name
        // given twice runs once.
        foreach (var (name, measure) in Sections)
            if (args.Length == 0 || args.Contains(name)) measure();
        return Failed ? 1 : 0;
    }

    static void Steps()
    {
        // MeasureSteps disposes of its site before it returns, so the two bridges never stand
        // together.
        StepFigures medium = MeasureSteps(500), large = MeasureSteps(1000);
        Row("A fixed step, 500 pieces awake", medium.Milliseconds, "ms");
        Row("  the game's work around its solver", medium.AroundSolver, "x", AtMost(1.2).Binding);
        Row("  against the former settings, same bridge", medium.AgainstFormerSettings, "x", AtMost(0.35).Binding);
        Row("The first step of a run, 500 pieces", medium.FirstMilliseconds, "ms");
        Row("The first step of a run against a fixed step, 500 pieces", medium.FirstMilliseconds / medium.Milliseconds, "x", AtMost(3).Binding);
        Row("A step at 1000 pieces against one at 500", large.Milliseconds / medium.Milliseconds, "x", AtMost(2.3).Binding);
        // The larger of the two averages, with a limit of zero: a single byte in either run fails
        // the bench.
        Row("Allocation per steady fixed step", Math.Max(medium.Bytes, large.Bytes), "B", AtMost(0).Binding);

        // Run returns the object itself, so this disposes of the trusses, and the figures below
        // read what it recorded.
        using var trusses = new Trusses().Run();
        Row("Worst stretch, 32 m truss under load", trusses.LongTruss.WorstStretch, "", Under(1.001).Binding, digits: 5);
        Row("Settled top chord of a 16 m truss against hand statics", trusses.TopChordAgainstStatics(), "x", Within(0.01).Binding, digits: 4);
        Row("Peak force in a run's first second against the settled dead load", trusses.DeadLoads.Max(load => load.FirstSecondAgainstSettled), "x",
            AtMost(1.25).Binding);

        static StepFigures MeasureSteps(int pieces)
        {
            using var site = new Viaduct(pieces);
            return site.Start().MeasureSteps();
        }
    }

    static void Frames()
    {
        using var site = new Viaduct(200).Start();
        using var recorder = new SKPictureRecorder();
        var list = new DrawList();

        // At 50 frames a second every frame has exactly one step.
        site.Host.FramesPerSecond = 1 / Time.FixedDelta;
        // The added delegates run in turn as one sample: a frame, then its drawing into a picture.
        // The row shows the difference of two medians, each of 200 samples.
        var frame = Samples.Time(200, site.Frame + PrepareDrawing);
        Row("A frame outside physics and GL, 200 pieces", frame - Samples.Time(200, site.StepSolverAlone), "ms", Under(2));

        void PrepareDrawing()
        {
            list.Gather(Camera.Main);
            WidgetPainter.Paint(recorder.BeginRecording(new SKRect(0, 0, Screen.Width, Screen.Height)), Screen.Width, Screen.Height);
            recorder.EndRecording().Dispose();
        }
    }

    /// <summary>
    /// From the file to a bridge standing, each time on an empty level. The sizes take turns, so that both meet the same load on the
    /// machine, and each pays for the collection of what it made: left to chance, a collection falls in one load and not in another.
    /// </summary>
    static void Loads()
    {
        using var site = new Viaduct(0);
        var world = Trial.World;
        var (small, large) = (Slot("small", BridgeFile.Truss(1000)), Slot("large", BridgeFile.Truss(4000)));
        List<double> smallTimes = [], largeTimes = [];
        for (var round = 0; round < 15; round++)
        {
            smallTimes.Add(Load(small));
            largeTimes.Add(Load(large));
        }
        Row("Loading a bridge of 1000 pieces, with its frame", Samples.Median(smallTimes), "ms");
        Row("Loading a bridge of 4000 pieces against one of 1000", Samples.Median(largeTimes) / Samples.Median(smallTimes), "x", AtMost(4.5).Binding);

        // Unpacked, as where the compressor is missing, since packed it would be more than the reader unpacks; and the largest that is read.
        var huge = Slot("huge", Unpacked(BridgeFile.Truss(50_000, looseAnchors: 50_000 - 25_000)));
        var readable = Slot("readable", BridgeFile.Truss(25_000));
        Row("Turning away a bridge of 50,000 pieces and 50,000 anchors", Samples.Time(3, () => world.GUILoadFromFullFilePath(huge, false)), "ms", Under(1000));
        Row("Turning away one of 25,000 pieces, which has to be read", Samples.Time(3, () => world.GUILoadFromFullFilePath(readable, false)), "ms", Under(1000));
        // The last round ended with the large bridge, so 4000 pieces must still stand after both
        // refusals.
        if (world.GetAllConnectingObjects().Count != 4000) throw new InvalidOperationException("Turning a bridge away changed the one standing.");
        EmptyRecordsBench.Measure(site);

        static string Unpacked(string save) => Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(UserProgressManager.GetJSONFromSaveFileString(save)));

        string Slot(string name, string save)
        {
            var path = Files.InData("bench", name);
            Files.WriteText(path, save);
            return path;
        }

        // Resetting, drawing the empty level and collecting earlier garbage stay outside the
        // timing. With a count of 1, the median is that single sample.
        double Load(string path)
        {
            world.GUIReset();
            site.Frame();
            GC.Collect();
            return Samples.Time(1, () =>
            {
                world.GUILoadFromFullFilePath(path, false);
                site.Frame();
                GC.Collect();
            });
        }
    }

    static void Edits()
    {
        using var site = new Viaduct(1000);
        var world = Trial.World;
        var anchor = world._anchors[^1];
        // Taken before any edit, so moves are measured from a fixed point and do not drift. The
        // turn is shared by Adding and Moving.
        var (home, turn) = (anchor.Position2D, 0);
        // Each of the nine calls opens its own undo operation, which gives the nine calls of
        // Undoing one each to take back. The angle grows from 20 to 140 in steps of 15, so no two
        // pieces end at the same place.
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
            // Adding leaves the turn at 9, so the first move goes 0.25 down, the next back home,
            // and so on: every call changes the position. An even number of additions would make
            // the first move go nowhere.
            world.AttemptAnchorMoveToPosition(home - new Vector2(0, turn++ % 2 * 0.25f));
        });

        // The limit is one frame at 60 a second, about 16.67 ms. It is not binding, so a slow
        // machine cannot fail the run here.
        void Edit(string verb, Action edit) => Row($"{verb} one piece of 1000, with its frame", Samples.Time(9, edit + site.Frame), "ms", Under(1000 / 60.0));
    }
}
