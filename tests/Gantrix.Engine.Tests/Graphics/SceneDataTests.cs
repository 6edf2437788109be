/*
 * Checks camera conversions, particle lifetimes and picture files against a scripted host, which
 * lets the tests move time forward by exact amounts without waiting.
 */
namespace Gantrix.Engine.Tests.Graphics;

public sealed class SceneDataTests : IDisposable
{
    readonly ScriptedHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ConversionsRaysAndTheDrawingMatricesAgree(bool orthographic)
    {
        var camera = new SceneObject { LocalPosition = new(3, 4, -15), LocalEulerAngles = new(20, -20, 0) }.Spawn()
            .Add(new Camera { Orthographic = orthographic, NearClip = orthographic ? -50 : 0.3f });
        var point = new Vector3(-1, 2, 0);

        var screen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection(camera.Aspect));

        // Dividing by W gives -1 to 1 across the screen, which is moved to 0 to 1 and scaled to
        // pixels.
        Assert.Equal(0, Vector2.Distance(screen.XY(), (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size), 0.01f);
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenToWorldPoint(screen)), 1e-3f);
        // The point lies at z = 0, so the ray must pass through it at that depth.
        Assert.Equal(0, Vector3.Distance(point, camera.ScreenPointToRay(screen.XY()).AtDepth(0)!.Value), 1e-3f);
    }

    [Fact]
    public void ParticlesOutliveTheEmissionAndTakeTheObjectWithThem()
    {
        var smoke = new SceneObject().Spawn().Add(new ParticleEmitter { Rate = 20, Lifetime = (1, 1), DestroyWhenDone = true });

        host.Seconds(3);
        // 20 a second, each living one second, keeps about 20 alive.
        Assert.InRange(smoke.Count, 19, 21);
        smoke.Stop();
        host.Seconds(0.5);
        // Half a second without new ones leaves the younger half.
        Assert.InRange(smoke.Count, 9, 11);
        host.Seconds(0.6);
        // 1.1 seconds after the stop even the last particle is past its lifetime, so the object
        // goes too.
        Assert.False(smoke.Exists());
    }

    [Fact]
    public void PicturesSurviveAFileAndRubbishIsRefused()
    {
        // The path's y runs down and the texture's up.
        var art = new VectorIcon(2, 2).Fill("M0 0h1v1h-1z", Color.Hex(0xFF8000)).ToTexture(8);
        var copy = Texture.Decode(art.EncodePng())!;

        // Each unit of the icon becomes 4 pixels, so the square fills rows 4 to 7 from the bottom:
        // row 6 is inside, row 1 is clear.
        Assert.Equal([Color.Hex(0xFF8000), Color.Clear], [copy.GetPixel(1, 6), copy.GetPixel(1, 1)]);
        Assert.Null(Texture.Decode("not a picture"u8));
    }
}
