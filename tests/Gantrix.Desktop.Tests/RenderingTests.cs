/*
 * Renders small scenes without a window and judges them by the colours of single pixels. The
 * constructor sets up the host on the offscreen platform and then the world from SampleScene: a
 * white floor, a red block and a sun. Tests add renderers with Put, take pictures with Capture,
 * and find the pixel for a world position with At, which asks the shared camera. Most comparisons
 * need two pictures, so the order of changes and captures matters.
 */
using Gantrix.Desktop.Windowing;

namespace Gantrix.Desktop.Tests;

public sealed class RenderingTests : IDisposable
{
    static readonly Color Red = Color.Hex(0xFF0000), Blue = Color.Hex(0x0000FF);

    readonly OffscreenPlatform platform = new();
    readonly ScriptedHost host;
    readonly Camera camera;

    public RenderingTests()
    {
        host = new(platform);
        camera = SampleScene.BuildWorld();
    }

    /// <summary>
    /// The host was built on the platform, so it goes first.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        platform.Dispose();
    }

    [Fact]
    public void CopiesOfOneMeshKeepTheirOwnValuesEvenWhenMirrored()
    {
        var material = new Material("Bridge");
        // The cubes stand at x = 0, 2 and 4 with stress 0, 0.01 and 1. They share mesh and
        // material, so only their own values can tell them apart: the first keeps its blue, the
        // second shows green, the third red.
        var cubes = new[] { 0, 0.01f, 1 }.Select((stress, i) =>
        {
            var cube = Put(new MeshRenderer(Mesh.Cube, material) { Color = Blue }, new(2 * i, 3, -3));
            cube.Values.SetFloat("_Stress", stress);
            return cube;
        }).ToList();
        // A negative scale turns the triangles' winding round; this cube must still be drawn, and
        // with its own stress.
        cubes[2].Owner.LocalScale = new(-1, 1, 1);

        var picture = Capture();
        Assert.True(At(picture, 0, 3) is { B: > 0.8f, G: < 0.1f });
        Assert.True(At(picture, 2, 3) is { G: > 0.5f, R: < 0.3f });
        Assert.True(At(picture, 4, 3) is { R: > 0.6f, G: < 0.2f });

        // Set on the shared material and not on a cube's own values, so it must reach the cubes
        // already placed: full stress turns from red to yellow.
        material.SetFloat("_ColorBlind", 1);
        Assert.True(At(Capture(), 4, 3) is { R: > 0.6f, G: > 0.6f, B: < 0.3f });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachQualitySettingShows(bool orthographic)
    {
        var settings = RenderSettings.Current;
        (camera.Orthographic, settings.ShadowQuality, settings.AmbientOcclusion, settings.AntiAliasing) = (orthographic, 0, false, 1);
        Put(new MeshRenderer(Mesh.Cube), new(-4, 0, 0.1f)).Owner.LocalEulerAngles = new(0, 0, 30);
        var plain = Capture();

        settings.AmbientOcclusion = true;
        var occluded = Capture();
        var aroundTheCube = Enumerable.Range(0, 100).Select(i => -5 + i * 0.02f);
        // The dark crease is narrow and its exact place uncertain, so the largest difference over
        // x from -5 to -3.02, across the tilted cube, is taken.
        Assert.True(aroundTheCube.Max(x => At(plain, x, 0).G - At(occluded, x, 0).G) > 0.05f, "Creases darken.");
        // Open floor far from any edge must not change at all.
        Assert.Equal(At(plain, 5, 3), At(occluded, 5, 3));

        (settings.AmbientOcclusion, settings.ShadowQuality) = (false, 1);
        var shadowed = Capture();
        Assert.True(At(shadowed, 2, 0).G < At(plain, 2, 0).G - 0.2f);
        Assert.Equal(At(plain, 5, 3), At(shadowed, 5, 3));

        (settings.ShadowQuality, settings.AntiAliasing) = (0, 4);
        // A tilted sprite has slanted edges, whose smoothing mixes in colours that the picture
        // without it lacks.
        Put(new SpriteRenderer { Color = Blue }, new(4, 0, -1)).Owner.LocalEulerAngles = new(0, 0, 20);
        var smooth = Capture();
        settings.AntiAliasing = 1;
        Assert.True(smooth.Rgba.Distinct().Count() > Capture().Rgba.Distinct().Count());
    }

    [Fact]
    public void ACoarseMeshStandsInOnlyFromAfar()
    {
        // The two meshes differ only in colour, so the pixel tells which one was drawn.
        var mesh = new MeshBuilder().Box(default, Vector3.One, Red).Build();
        mesh.Coarse = new MeshBuilder().Box(default, Vector3.One, Blue).Build();
        Put(new MeshRenderer(mesh), new(0, 1, -3));

        camera.OrthographicSize = 3;
        Assert.True(Seen() is { R: > 0.5f, B: < 0.1f });
        camera.OrthographicSize = 30;
        Assert.True(Seen() is { B: > 0.5f, R: < 0.1f });

        Color Seen()
        {
            var pixel = camera.WorldToScreenPoint(new(0, 1, -3));
            return Capture().GetPixel((int)pixel.X, (int)pixel.Y);
        }
    }

    [Fact]
    public void ChangesToMeshesTexturesAndCastersShowInTheNextPicture()
    {
        var (mesh, texture) = (Mesh.Cube.Clone(), new Texture(1, 2));
        var cube = Put(new MeshRenderer(mesh, Material.DefaultUnlit), new(-5, 3, -2));
        Put(new SpriteRenderer(texture), new(4, -3, -1));
        // The sun slants at 45 degrees and the cube is 2 in front of the floor, so its shadow
        // falls 2 to the right, from -5 to -3. This capture also makes sure that the old mesh,
        // texture and position have been drawn once before they change.
        Assert.True(At(Capture(), -3, 3).G < 0.7f);

        mesh.Colors = Array.ConvertAll(mesh.Colors, _ => Blue);
        texture.SetPixel(0, 1, Red);
        cube.Owner.LocalPosition = new(-5, -3, -2);

        var picture = Capture();
        // The texture is two pixels high, so y = -2.6 lies in the upper one of the sprite centred
        // on -3, the pixel just set.
        Assert.Equal([Blue, Red], [At(picture, -5, -3), At(picture, 4, -2.6f)]);
        Assert.True(At(picture, -3, 3).G > 0.9f, "The shadow has moved too.");
    }

    [Fact]
    public void LinesKeepTheirPixelWidthAndDashesAtAnyZoom()
    {
        Put(new LineRenderer(new(-99, 0, 0), new(99, 0, 0)) { Width = 6, Dash = 30, Gap = 10, Color = Blue }, new(0, 0, -5));
        foreach (var size in new[] { 2, 20 })
        {
            camera.OrthographicSize = size;
            var picture = Capture();
            var inked = Enumerable.Range(0, 400).Sum(x => Enumerable.Range(340, 40).Count(y => picture.GetPixel(x, y) is { R: < 0.5f, B: > 0.9f }));
            // Dash and gap repeat every 40 pixels, so 400 columns hold ten whole repeats and 300
            // inked columns wherever the pattern begins. The tolerance allows for 12 columns too
            // many or too few.
            Assert.Equal(6 * 300, inked, 6 * 12.0);
        }
    }

    [Fact]
    public void ALaterCameraDrawsItsLayersOverAnEarlierPicture()
    {
        var layer = Layers.Named("Overlay");
        // At z = 5 the sprite is behind the floor, so it can only show in the picture if the
        // overlay is drawn on top.
        Put(new SpriteRenderer { Color = Blue.WithAlpha(0.5f) }, new(0, 3, 5)).Owner.Layer = layer;
        var overlay = camera.Owner.Add(new Camera { CullingMask = LayerMask.Of(layer), BackgroundColor = Color.Clear });
        var picture = new RenderTexture(1280, 720);

        overlay.Render(picture);
        Assert.True(At(picture, 0, 3) is { B: 1, A: > 0.48f and < 0.52f } && At(picture, 0, 0).A == 0);

        camera.Render(picture);
        // Otherwise the overlay would wipe out what the main camera has just drawn.
        overlay.ClearsBackground = false;
        overlay.Render(picture);
        // Half blue over the white floor leaves red near 0.5, and the block, which the sprite does
        // not cover, stays red.
        Assert.True(At(picture, 0, 3) is { R: > 0.4f and < 0.6f, B: > 0.9f, A: 1 } && At(picture, 0, 0) is { R: > 0.7f, G: < 0.1f });
    }

    static T Put<T>(T renderer, Vector3 position) where T : Renderer => new SceneObject { LocalPosition = position }.Spawn().Add(renderer);

    static Texture Capture() => RenderTexture.CaptureScreen();

    /// <summary>
    /// Takes the point at z = 0, the front of the floor.
    /// </summary>
    Color At(Texture picture, float x, float y)
    {
        var pixel = camera.WorldToScreenPoint(new(x, y, 0));
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }
}
