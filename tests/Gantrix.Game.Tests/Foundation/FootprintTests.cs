/*
 * Guards the two savings that small machines depend on: lower graphics settings on a first launch
 * without a graphics card, and a mesh cache that drops what scenes no longer ask for. Both tests
 * drive a ScriptedHost directly, by restarting it or by loading scenes.
 */
using Gantrix.Game.Content;
using Gantrix.Game.Content.Models.Landscape;

namespace Gantrix.Game.Tests.Foundation;

/// <summary>What keeps the game playable on a small machine.</summary>
public class FootprintTests
{
    // However many cores share the work: anti-aliasing alone left a software rasteriser at 23 frames a second on eight.
    [Theory]
    [InlineData(false, true, 3, 3)]
    [InlineData(true, false, 0, 0)]
    public void OnlyAFirstLaunchLowersTheQualityForASoftwareRasteriser(bool software, bool occlusion, int shadows, int antiAliasing)
    {
        using var host = new ScriptedHost(new HeadlessPlatform { DrawsInSoftware = software });
        GantrixGame.Install();
        var settings = SettingsManager.Instance;
        Assert.Equal((occlusion, shadows, antiAliasing), (settings.ao, settings.shadowQuality, settings.aaQuality));

        (settings.ao, settings.shadowQuality, settings.aaQuality) = (true, 4, 2);
        // Without this mark, saved before the restart, the second launch would count as a first
        // one and could lower the chosen quality again.
        settings.SetAsPlayedBefore();
        settings.SaveChanges();
        host.Restart();
        GantrixGame.Install();
        settings = SettingsManager.Instance;
        Assert.Equal((true, 4, 2), (settings.ao, settings.shadowQuality, settings.aaQuality));
    }

    [Fact]
    public void MeshesLastAsLongAsScenesKeepAskingForThem()
    {
        using var host = new ScriptedHost();
        SceneManager.Register("Empty", () => []);
        Mesh always = Get("always"), once = Get("once");
        for (var scene = 0; scene < 5; scene++)
        {
            SceneManager.Load("Empty");
            host.Frames();
            // A new key for each scene, while "once" is not requested again until the end. By then
            // it must have been dropped and built anew, whereas "always" was renewed by each
            // scene.
            Get(scene);
            Assert.Same(always, Get("always"));
        }
        Assert.NotSame(once, Get("once"));

        static Mesh Get(object key) => MeshCache.Get(key, _ => { });
    }
}
