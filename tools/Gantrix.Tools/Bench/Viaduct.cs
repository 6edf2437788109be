using System.Diagnostics;
using Gantrix.Game.Content;
using Gantrix.Tools.LevelCheck;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Tools.Bench;

readonly record struct StepFigures(double FirstMilliseconds, double Milliseconds, double AroundSolver, double AgainstFormerSettings, double Bytes);

/// <summary>A real level with a trussed viaduct of a given size in its sky, in storeys, which is never let fall asleep.</summary>
sealed class Viaduct : IDisposable
{
    const string Level = LevelManager.FirstCampaignLevel;
    const int PiecesPerBay = 4, BaysPerSpan = 4, BaysPerStorey = 12;
    const float FirstStorey = 4, StoreyHeight = 2.5f;
    const int WarmUpRestarts = 3;

    readonly Dictionary<Vector2, SceneObject> anchors = [];

    /// <param name="host">One in which no game has been installed yet. It ends with the viaduct.</param>
    public Viaduct(int pieces, ScriptedHost? host = null)
    {
        Host = host ?? new();
        GantrixGame.Install();
        Trial.Open(Host.Frames(), Level);
        Trial.World.unlimitedBudget = Trial.World.unlimitedMaterials = true;
        for (var bay = 0; bay < pieces / PiecesPerBay; bay++) BuildBay(bay % BaysPerStorey, FirstStorey + bay / BaysPerStorey * StoreyHeight);
        Host.Frames(3);
    }

    public ScriptedHost Host { get; }

    public Action Frame => field ??= () => Host.Frames();

    /// <summary>Runs until the level's own traffic has finished falling and the viaduct has settled.</summary>
    public Viaduct Start()
    {
        Host.Click("StartButton");
        Host.FramesPerSecond = 10;
        Host.Seconds(1);
        foreach (var anchor in Trial.World._anchors) anchor.Require<Body2D>().Native!.SleepingAllowed = false;
        Host.Seconds(7);
        Host.FramesPerSecond = 60;

        // One that broke would be less work, and would flatter the figures.
        return Trial.World.maxStress < 0 ? this : throw new InvalidOperationException("The viaduct broke.");
    }

    /// <summary>
    /// A step that begins with a new solver and no forces, as the first of a run does. Timed once the run is under way: in the game a bridge
    /// has run on the title screen before any Start, and restarted at the end of each loop, so what a restart runs is compiled by then.
    /// </summary>
    public double TimeFirstStep()
    {
        var clock = new SceneObject("StepClock").Spawn().Add<StepClock>();
        Host.FramesPerSecond = 1 / Time.FixedDelta;
        double Restart()
        {
            Physics2D.Restart();
            Host.Frames();
            var first = clock.LastStep;
            foreach (var anchor in Trial.World._anchors) anchor.Require<Body2D>().Native!.SleepingAllowed = false;
            Host.Frames(10);
            return first;
        }

        // The runtime compiles what has been called often only once it has had a moment without anything new to compile: seconds
        // pass between the title screen's loops, and only milliseconds between these restarts.
        for (var i = 0; i < WarmUpRestarts; i++)
        {
            Restart();
            Thread.Sleep(300);
        }
        var steps = Enumerable.Range(0, 5).Select(_ => Restart()).ToList();
        clock.Owner.Destroy();
        Host.FramesPerSecond = 60;
        return Samples.Median(steps);
    }

    public void LookAtIt()
    {
        var camera = Camera.Main;
        camera.Owner.Position = new Vector3(BaysPerStorey, 5, 0) - camera.Owner.Forward * 40;
        camera.OrthographicSize = 11;
    }

    /// <summary>The solver's step alone, as the game takes it, without the game's work around it.</summary>
    public void StepSolverAlone() => PhysicsWorld.Current.StepSolver();

    /// <summary>The same step taken by the library itself, with the same iterations: what the game's step cost before.</summary>
    public void StepLibraryAsFormerly() => PhysicsWorld.Current.StepOnceAsFormerly();

    /// <summary>The game and the library take turns on the same bodies and joints, so that both meet the same load on the machine.</summary>
    public StepFigures MeasureSteps()
    {
        Host.FramesPerSecond = 10;
        var metronome = new SceneObject("Metronome").Spawn().Add<Metronome>();
        (double Whole, double Ratio, double Former) Round()
        {
            Host.Frames();
            var whole = Samples.Median(metronome.Steps.TakeLast(4).Select(step => step.Milliseconds));
            return (whole, whole / Samples.Time(4, StepSolverAlone), whole / Samples.Time(2, StepLibraryAsFormerly));
        }

        // The runtime compiles a method again, faster, only once it has been called often enough: until then a step is slower and
        // allocates, which is no figure of the step's own.
        for (var i = 0; i < 40; i++) Round();
        metronome.Steps.Clear();
        var rounds = Enumerable.Range(0, 40).Select(_ => Round()).ToList();

        var median = Samples.Median(rounds.Select(r => r.Whole));
        return new(TimeFirstStep(), median, Samples.Median(rounds.Select(r => r.Ratio)), Samples.Median(rounds.Select(r => r.Former)),
            metronome.Steps.Average(step => step.Bytes));
    }

    public void Dispose() => Host.Dispose();

    void BuildBay(int index, float y)
    {
        Vector2 left = new(2 * index, y), right = left + new Vector2(2, 0), top = left + new Vector2(1, 1.5f);
        Join(BrushType.BrushRoad, left, right);
        Join(BrushType.BrushSegment, left, top);
        Join(BrushType.BrushSegment, top, right);
        Join(BrushType.BrushSegment, top - new Vector2(2, 0), top);
    }

    void Join(BrushType brush, Vector2 a, Vector2 b) => Trial.World.ConnectAnchors(AnchorAt(a), AnchorAt(b), brush, false, -1, false, false);

    SceneObject AnchorAt(Vector2 point) => anchors.TryGetValue(point, out var anchor) ? anchor
        : anchors[point] = Trial.World.CreateAnchorAtPosition(point, isStatic: point.X < 0 || point.X % (2 * BaysPerSpan) == 0, false, -1);

    /// <summary>Measures the last fixed step of each frame, to the frame's update: the step and nothing of the game's other work.</summary>
    internal sealed class StepClock : Component
    {
        long time;

        public List<double> Steps { get; } = [];

        public double LastStep { get; private set; }

        protected override void OnFixedUpdate() => time = Stopwatch.GetTimestamp();

        protected override void OnUpdate() => LastStep = Stopwatch.GetElapsedTime(time).TotalMilliseconds;
    }

    /// <summary>Measures from each fixed step to the next within a frame: that is one whole step and nothing else.</summary>
    sealed class Metronome : Component
    {
        long frame, time, bytes;

        public List<(double Milliseconds, long Bytes)> Steps { get; } = new(1000);

        protected override void OnFixedUpdate()
        {
            if (frame == Time.FrameCount) Steps.Add((Stopwatch.GetElapsedTime(time).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
            (frame, time, bytes) = (Time.FrameCount, Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        }
    }
}
