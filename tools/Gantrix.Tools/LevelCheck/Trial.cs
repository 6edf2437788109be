using Gantrix.Game.Content;

namespace Gantrix.Tools.LevelCheck;

/// <summary>A new game with no window, on one level, ready to build.</summary>
sealed class Trial : IDisposable
{
    readonly ScriptedHost host = new(assetFolder: Repository.Assets);

    public Trial(string levelName)
    {
        try
        {
            GantrixGame.Install();
            // Long frames: the only things worth waiting for here are the level's first frames and the camera.
            host.FramesPerSecond = 10;
            Open(host.Frames(), levelName);
            CloseNotices(host.Seconds(0.5));
        }
        catch
        {
            host.Dispose();
            throw;
        }
    }

    public static WorldBehaviourScript World => WorldBehaviourScript.Instance;

    /// <summary>Opens a level and closes its description, as a player would.</summary>
    public static void Open(ScriptedHost host, string levelName)
    {
        if (LevelManager.Instance.GetLevelByName(levelName) == null) throw new ArgumentException($"There is no level {levelName}.");
        LevelManager.Instance.LoadLevelByName(levelName);
        host.Frames(3);
        if (World.levelParameters is { isIntro: true }) return;
        World.tutorialManager?.Abandon();
        DesktopUIManager.Instance.HideLevelDescription();
        host.Until(() => !World.cameraAnimating, seconds: 5);
    }

    /// <summary>Clicks away the panels that introduce something new.</summary>
    public static void CloseNotices(ScriptedHost host)
    {
        while (host.IsShowing("GotIt")) host.Seconds(0.3).Click("GotIt").Seconds(0.5);
    }

    /// <summary>Builds a bridge with the mouse.</summary>
    public Trial Draw(Drawing drawing)
    {
        new Draughtsman(host, drawing).Draw();
        return this;
    }

    /// <summary>Builds a bridge the way the hint does.</summary>
    public Trial Build(string saveString)
    {
        World.GUILoadFromSaveFileString(saveString);
        host.Frames(2);
        return this;
    }

    public Trial WithVehicleMass(float factor)
    {
        foreach (var vehicle in SceneObject.FindAllInScene<EventVehicleScript>()) vehicle.massMultiplier *= factor;
        return this;
    }

    public Trial WithPistonsOffBy(float error)
    {
        foreach (var piston in SceneObject.FindAllInScene<PistonBehaviourScript>())
            piston.SetRate(Scalar.Clamp(piston.GetSaveParameters()!.rate + error, 0.5f, 1.5f));
        return this;
    }

    /// <summary>Presses Start and plays until the run is won, lost or out of time.</summary>
    public RunRecord Play(float speed, float fps)
    {
        var watcher = new SceneObject("RunWatcher").Spawn().Add<RunWatcher>();
        host.Until(World.CanStartSimulation, seconds: 5);
        host.FramesPerSecond = fps;
        World.SetTimeScale(speed);
        World.StartSimulation();
        host.Until(() => watcher.Record != null, seconds: 2 * RunWatcher.TimeLimit / speed + 5);
        return watcher.Record!;
    }

    public void Dispose() => host.Dispose();
}
