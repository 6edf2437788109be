using Gantrix.Game.Content.Models.Landscape;

namespace Gantrix.Game.Content.Templates;

public static class WaterTemplates
{
    // The loader gives every water body this depth scale, so the model is built for it.
    const float DepthScale = 0.21f;

    // Brighter than white, so that even its shaded side is no grey.
    static readonly Color Foam = new(1.25f, 1.38f, 1.42f);

    public static void AddTo(PrefabManager registry)
    {
        var spray = new Template("Spray", () => Splash(burst: 0));
        registry.splashFX = new("Splash", () => Splash(burst: 30));
        registry.waterMesh2Units = new("Water", () => Water(spray));
    }

    /// <summary>A stretch of river that is only looked at.</summary>
    public static SceneObject Ornamental(Static.Theme theme, Vector3 position, float width)
    {
        var cutFace = new MeshRenderer(WaterModels.Tile(DepthScale), SceneryMaterials.Water);
        cutFace.Values.SetFloat("_Height", 0);
        var river = River();
        var water = new SceneObject("Water") { LocalPosition = position, LocalScale = new(width / 2, 1, DepthScale) }.With(cutFace, river);
        Dress(river, theme);
        return water;
    }

    /// <summary>The small splash of a piece of bridge, as wide as the road.</summary>
    public static SceneObject Droplets() => new SceneObject("Droplets").With(new ParticleEmitter
    {
        Mesh = Mesh.Ball, Burst = 12, DestroyWhenDone = true, Color = Foam,
        Area = new(0.6f, 0, 3), Spread = 28, Speed = (2, 5), Gravity = new(0, -11, 0), Size = (0.16f, 0.38f), Lifetime = (0.6f, 0.9f),
    });

    static SceneObject Water(Template spray) =>
        new SceneObject { LocalPosition = new(-1, TerrainModels.Floor, 0), LocalScale = new(1, 1, DepthScale) }.With(
            new MeshRenderer(WaterModels.Tile(DepthScale), SceneryMaterials.Water),
            new VexoWaterShaderController { excludeLowestRow = true },
            new VexoWaterManager { splashParticleEffectPrefab = spray },
            new LevelFailedColliderScript { soundToPlay = LevelFailedColliderScript.PlaySound.Splash },
            River().With(new BoxCollider2D(), new Dressing(Dress), TerrainTemplates.Plinth()));

    // On this layer the bed stops a sinking vehicle, but no bridge can stand on it.
    static SceneObject River()
    {
        var surface = new MeshRenderer { Material = SceneryMaterials.Water };
        surface.Values.SetFloat("_Height", 1);
        return new SceneObject("River") { Layer = GameLayers.Road }.With(
            new MeshRenderer { Material = SceneryMaterials.Terrain }, new SceneObject("Surface").With(surface));
    }

    // Levels stretch the two-unit tile; the river undoes that and is modelled at its true width.
    static void Dress(SceneObject river, Static.Theme theme)
    {
        var (cutFace, surface) = (river.Parent!.Require<MeshRenderer>(), river.Child("Surface").Require<MeshRenderer>());
        var stretch = MathF.Max(MathF.Abs(cutFace.Owner.LocalScale.X), 0.01f);
        var (width, colors) = (cutFace.Mesh.Bounds.Size.X * stretch, ThemeArt.Of(theme).Palette);

        river.LocalScale = new(1 / stretch, 1, 1 / DepthScale);
        river.Require<MeshRenderer>().Mesh = MeshCache.Get(("Bed", theme, width), b => WaterModels.Bed(b, colors, width));
        if (river.Get<BoxCollider2D>() is { } bed) (bed.Offset, bed.Size) = (new(width / 2, WaterModels.BedTop - 0.5f), new(width, 1));
        if (river.FindChild("Plinth") is { } plinth) TerrainTemplates.SetPlinth(plinth, 0, width, 0);
        surface.Mesh = MeshCache.Get(("Surface", width), b => WaterModels.Surface(b, width));
        surface.Color = cutFace.Color = colors.Water;
    }

    static SceneObject Splash(int burst) => new SceneObject().With(
        new ParticleEmitter
        {
            Mesh = Mesh.Ball, Burst = burst, DestroyWhenDone = true, Palette = [Foam, Foam, new(0.85f, 1.2f, 1.35f)],
            Area = new(1.6f, 0.1f, 1.4f), Spread = 24, Speed = (5, 9.5f), Gravity = new(0, -11, 0), Size = (0.25f, 0.6f), Lifetime = (1.1f, 1.5f),
        },
        new SceneObject("Foam").With(new ParticleEmitter
        {
            Mesh = Mesh.Ball, Burst = 16, Color = Foam,
            Area = new(2.6f, 0, 2.2f), Spread = 80, Speed = (0.6f, 1.6f), Drag = 1.5f, Gravity = new(0, -1, 0), Size = (0.6f, 1),
            Lifetime = (0.6f, 0.9f),
        }));
}
