namespace Gantrix.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>Opens the main menu and waits for it to slide in.</summary>
    public TestGame OpenMenu()
    {
        LevelManager.Instance.LoadMainMenu();
        return Seconds(0.5);
    }

    /// <summary>Clicks a slider at a share of its length.</summary>
    public TestGame Slide(string name, float share)
    {
        Host.PointOn(name);
        var track = Host.Find<Slider>(name).Handle!.Parent!.ScreenRect;
        return Do(host => host.Click(new Vector2(track.X + track.Width * share, track.Center.Y)));
    }
}
