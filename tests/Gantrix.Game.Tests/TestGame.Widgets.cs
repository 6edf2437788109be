/*
 * Works widgets by name through the host; actions return the game so that calls chain, while
 * queries return their value.
 */
namespace Gantrix.Game.Tests;

public sealed partial class TestGame
{
    /// <inheritdoc cref="ScriptedHost.Click(string, MouseButton)"/>
    public TestGame Click(string name) => Do(host => host.Click(name));

    public TestGame TypeInto(string name, string text) => Do(host => host.TypeInto(name, text));

    public bool IsShowing(string name) => Host.IsShowing(name);

    public string TextOf(string name) => Host.Find<Label>(name).Text;

    /// <summary>Clicks a slider at a share of its length.</summary>
    public TestGame Slide(string name, float share)
    {
        Host.PointOn(name);
        // The handle's parent is the track: with X 100 and width 200, a share of 0.25 clicks at
        // 150.
        var track = Host.Find<Slider>(name).Handle!.Parent!.ScreenRect;
        return Do(host => host.Click(new Vector2(track.X + track.Width * share, track.Center.Y)));
    }
}
