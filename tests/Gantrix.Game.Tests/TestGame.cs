using Gantrix.Game.Content;

namespace Gantrix.Game.Tests;

/// <summary>The real game with no window, on a manual clock, in a data folder of its own.</summary>
public sealed partial class TestGame : IDisposable
{
    /// <summary>The managers are there, but no scene is open.</summary>
    public TestGame()
    {
        GantrixGame.Install();
        Host.Frames();
    }

    public ScriptedHost Host { get; } = new();

    /// <summary>Kills the game and starts another on the same files, with no scene open.</summary>
    public TestGame Restart()
    {
        Host.Restart();
        GantrixGame.Install();
        return Frames();
    }

    /// <summary>Opens the main menu and waits for it to slide in.</summary>
    public TestGame OpenMenu()
    {
        LevelManager.Instance.LoadMainMenu();
        return Seconds(0.5);
    }

    /// <summary>Opens a level in this game and closes its description, ready to build.</summary>
    public TestGame Open(LevelManager.Level level)
    {
        LevelManager.Instance.LoadLevelExplicit(level);
        Frames(3);
        DesktopUIManager.Instance.HideLevelDescription();
        return Do(host => host.Until(() => !WorldBehaviourScript.Instance.cameraAnimating, seconds: 5));
    }

    /// <inheritdoc cref="Open(LevelManager.Level)"/>
    public TestGame Open(string levelName) => Open(LevelManager.Instance.GetLevelByName(levelName)!);

    public TestGame Frames(int count = 1) => Do(host => host.Frames(count));

    public TestGame Seconds(double seconds) => Do(host => host.Seconds(seconds));

    public TestGame Press(Key key) => Do(host => host.Press(key));

    public void Dispose() => Host.Dispose();

    TestGame Do(Action<ScriptedHost> action)
    {
        action(Host);
        return this;
    }
}
