/*
 * Draws the first campaign level offscreen and checks single pixels of the picture. The
 * constructor loads the level, a test brings the scene to the moment it needs, and ColorAt aims
 * the camera at a place and reads the colour there.
 */
using Gantrix.Desktop.Windowing;
using Gantrix.Game.Content;
using Gantrix.Game.Levels;
using Gantrix.Game.World;

namespace Gantrix.Desktop.Tests;

/// <summary>Faults that show only in a drawn picture of the real game.</summary>
public sealed class LookTests : IDisposable
{
    readonly OffscreenPlatform platform = new();
    readonly ScriptedHost host;

    public LookTests()
    {
        host = new(platform) { FramesPerSecond = 10 };
        GantrixGame.Install();
        LevelManager.Instance.LoadLevelByName(LevelManager.FirstCampaignLevel);
        // Four frames at ten per second are 0.4 seconds, early enough to catch the clouds fading
        // in.
        host.Frames(4);
    }

    static WorldBehaviourScript World => WorldBehaviourScript.Instance;

    public void Dispose()
    {
        host.Dispose();
        platform.Dispose();
    }

    [Fact]
    public void ACloudThatIsFadingInDoesNotDarkenTheSky()
    {
        var cloud = SceneObject.FindInScene<CloudManager>()!.activeClouds[0].Require<Renderer>();
        Assert.True(ColorAt(cloud.Bounds.Center) is { R: > 0.5f, A: > 0.99f });
    }

    [Fact]
    public void WhatLiesUnderTheRiverBedShowsWhileBuildingButNotInARun()
    {
        var below = new Vector3(4, -8, 0);
        new SceneObject { LocalPosition = below }.With(new MeshRenderer(Mesh.Cube) { Color = Color.Hex(0x00FF00) }).Spawn();
        host.Click("StartBuilding").Seconds(1.5);
        Assert.True(ColorAt(below) is { G: > 0.5f, R: < 0.1f });

        host.Press(Key.Space).Seconds(0.5);
        // The cube has no red in its colour, so red here means something else covers it.
        Assert.True(ColorAt(below) is { R: > 0.2f });
    }

    static Color ColorAt(Vector3 place)
    {
        // Centres the camera on the place, so that it appears in the middle of the picture.
        World.PerformCameraMovement(place with { Z = -30 }, Vector3.Zero, 5, 0);
        var picture = RenderTexture.CaptureScreen(withWidgets: false);
        return picture.GetPixel(picture.Width / 2 + 3, picture.Height / 2 + 3);
    }
}
