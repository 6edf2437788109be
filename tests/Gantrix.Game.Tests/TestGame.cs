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
