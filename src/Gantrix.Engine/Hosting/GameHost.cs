namespace Gantrix.Engine.Hosting;

/// <summary>Where a game keeps its files, and how it treats mistakes.</summary>
/// <param name="Strict">An exception in a callback, or missing content, ends the run instead of being logged. For tests and tools.</param>
public sealed record HostOptions(string DataFolder, string CacheFolder, bool Strict = false)
{
    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
}

/// <summary>The running engine. A launcher makes one and calls <see cref="Frame"/> until <see cref="Application.HasQuit"/>.</summary>
public sealed class GameHost : IDisposable
{
    internal static readonly Stack<Action> Cleanups = new();
    static GameHost? current;

    public GameHost(IPlatform platform, HostOptions options)
    {
        if (current != null) throw new InvalidOperationException("Only one game can run in a process at a time.");
        Platform = platform;
        Options = options;
        current = this;
        Log.Open(options.DataFolder);
    }

    public static GameHost Current => current ?? throw new InvalidOperationException("No game is running.");

    internal static bool IsRunning => current != null;

    public IPlatform Platform { get; }

    public HostOptions Options { get; }

    public void Frame(double realSeconds)
    {
        var stage = Stage.Current;
        var physics = PhysicsWorld.Current;
        Time.BeginFrame(realSeconds);
        InputQueue.BeginFrame();
        stage.RunStarts();
        EventSystem.Process();
        MousePicker.Process();

        while (Time.BeginFixedStep())
        {
            physics.BeginStep();
            stage.RunPhase(Phase.FixedUpdate);
            physics.Simulate();
            Routines.Resume(ResumePoint.FixedStep);
            Tweens.Advance(fixedStep: true);
            // Not left to the frame's end: a simulation must not notice how its steps fall into frames.
            stage.DestroyDoomed();
            physics.EndStep();
        }

        stage.RunPhase(Phase.Update);
        Routines.Resume(ResumePoint.Frame);
        Tweens.Advance(fixedStep: false);
        stage.RunStarts();
        physics.BlendPoses();
        stage.RunPhase(Phase.LateUpdate);
        stage.RunStarts();

        Canvas.ForceUpdate();
        Platform.Draw();
        physics.RestorePoses();

        Routines.Resume(ResumePoint.EndOfFrame);
        stage.DestroyDoomed();
        SceneManager.RunPendingLoads();
        Application.HandleQuitRequest();
    }

    public void Dispose()
    {
        if (current != this) return;
        try
        {
            Stage.Current.DestroyAll(keptToo: true);
        }
        finally
        {
            while (Cleanups.TryPop(out var cleanup)) cleanup();
            Log.Close();
            current = null;
        }
    }
}
