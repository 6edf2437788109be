namespace Gantrix.Game.Tests;

public sealed partial class TestGame
{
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
}
