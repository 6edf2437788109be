using Gantrix.Game.Content.Models.Landscape;
using static Gantrix.Game.Content.Models.Landscape.TerrainModels;

namespace Gantrix.Game.Content.Templates;

/// <summary>Banks and middle pieces. Themes and variants differ only in looks: the colliders are the same in all.</summary>
public static class TerrainTemplates
{
    const int BankVariants = 6, WidestMiddle = 24;

    // The rock stops short of a corner, so that the loose half of a split anchor there is not born inside it.
    const float Clearance = 0.2f;

    // Far enough from a corner for a road drawn from its anchor not to count as lying on this one.
    const float RoadSurfaceGap = 0.5f;

    const float NetReach = 5000, NetDepth = 200;

    static readonly PhysicsMaterial2D Tarmac = new(Friction: 0.9f);

    public static void AddTo(PrefabManager registry)
    {
        registry.ghostTerrain = new("GhostTerrain", Ghost);
        foreach (var theme in Enum.GetValues<Static.Theme>()[..^1])
        {
            // The sandbox theme has one path for all its banks; the first variant is registered last and keeps it.
            foreach (var index in Enumerable.Range(0, BankVariants).Append(LayoutManager.FlatIndex).Append(LayoutManager.TunnelIndex).Reverse())
                Template.Register(LayoutManager.PathForIndex(theme, Static.TerrainType.Start, index), new("Bank", () => Bank(theme, index)));
            foreach (var width in Enumerable.Range(1, WidestMiddle / 2).Select(half => half * 2))
                Template.Register(LayoutManager.PathForWidth(theme, Static.TerrainType.Middle, width), new("Island", () => Island(theme, width)));
        }
    }

    /// <summary>Has no shape until <see cref="SetPlinth"/> gives it one.</summary>
    public static SceneObject Plinth()
    {
        var renderer = new MeshRenderer { Material = SceneryMaterials.Terrain, CastsShadows = false };
        renderer.Values.SetFloat("_Plinth", 1);
        return new SceneObject("Plinth").With(renderer);
    }

    public static void SetPlinth(SceneObject plinth, float fromX, float toX, float top) =>
        plinth.Require<MeshRenderer>().Mesh = MeshCache.Get(("Plinth", fromX, toX, top), b => TerrainModels.Plinth(b, fromX, toX, top));

    /// <summary>A trigger that fails any vehicle that falls into it.</summary>
    static SceneObject Net(Vector2 from, Vector2 to) => new SceneObject("Net").With(Trigger(from, to), new LevelFailedColliderScript());

    static SceneObject Bank(Static.Theme theme, int index)
    {
        var terrain = new TerrainComponent { theme = theme };
        return Piece(terrain, Plan.Bank(index)).With(
            new SceneObject("Scenery").With(
                new MeshRenderer { Material = SceneryMaterials.Props }, new Dressing((scenery, _) => Plant(scenery, terrain, index))),
            Plinth().With(new Dressing((plinth, _) => SetPlinth(plinth, -BankLength - 0.4f, 0.3f, Floor - MathF.Max(0, plinth.Position.Y)))),
            Net(new(-NetReach, Floor - NetDepth), new(-BankLength, Floor - 1)),
            // Water catches a vehicle long before this; it is for gaps that have none.
            Net(new(-BankLength, -60 - NetDepth), new(NetReach, -60)));
    }

    static SceneObject Island(Static.Theme theme, int width) =>
        Piece(new TerrainComponent { theme = theme, terrainType = TerrainComponent.TerrainType.Middle }, Plan.Island(width)).With(
            new SceneObject("Scenery").With(new MeshRenderer(
                MeshCache.Get(("Island", theme, width), b => Planting.Island(b, ThemeArt.Of(theme), width)), SceneryMaterials.Props)));

    // An end bank is planted differently from a start bank of the same index, or a level would look like its own reflection.
    static void Plant(SceneObject scenery, TerrainComponent bank, int index)
    {
        var planting = new BankPlanting(bank.theme, index, bank.flip);
        scenery.Require<MeshRenderer>().Mesh = MeshCache.Get(planting, planting.Model);
        if (scenery.Children.Count == 0)
            planting.Landmark?.RotorAt(planting.Site, SceneryMaterials.Props)?.With(new AnimationStartStopScript()).Spawn(scenery);
    }

    static SceneObject Piece(TerrainComponent terrain, Plan plan)
    {
        var (theme, colors) = (terrain.theme, ThemeArt.Of(terrain.theme).Palette);
        // The mesh stands on its own origin, which is how the creator expects to find its bottom edge.
        var land = MeshCache.Get((theme, plan), b => b.Place(new(0, -Floor, 0), b => Land(b, colors, plan)));
        var footing = new MeshRenderer { Material = SceneryMaterials.Terrain };
        return new SceneObject { Tag = Tags.TerrainLayout }.With(
            terrain,
            new SceneObject("Land") { Tag = Tags.Terrain, LocalPosition = new(0, Floor, 0) }.With(new MeshRenderer(land, SceneryMaterials.Terrain)),
            new SceneObject("Footing").With(footing, new Dressing((owner, _) =>
            {
                var height = MathF.Max(0, owner.Position.Y);
                footing.Mesh = MeshCache.Get((theme, plan, height), b => Footing(b, colors, plan, height));
            })),
            Colliders(plan.Shelf.X, plan.Shelf.XMax, plan.IsBank));
    }

    static SceneObject Colliders(float left, float right, bool isBank)
    {
        var (rockLeft, rockRight) = (isBank ? left : left + Clearance, right - Clearance);
        var ground = new SceneObject("Ground") { Layer = GameLayers.CollidableEnv }.With(new PolygonCollider2D
        {
            Points = [new(rockLeft, Floor), new(rockRight, Floor), new(rockRight, RoadTop), new(rockLeft, RoadTop)],
            Material = Tarmac,
        });
        var (noClickZone, colliderZone) = (Zone("NoClickZone"), Zone("ColliderZone"));
        var colliders = new SceneObject("Colliders").With(
            new CollidersLayout { terrainCollider = ground, noClickZone = noClickZone, colliderZone = colliderZone },
            ground, noClickZone, colliderZone,
            new SceneObject("RoadSurface") { Layer = GameLayers.RoadCollider }.With(
                Trigger(new(left + RoadSurfaceGap, -RoadTop), new(right - RoadSurfaceGap, RoadTop))),
            Lip(rockRight, right));
        return isBank ? colliders : colliders.With(Lip(left, rockLeft));

        // One unit tall, hanging from the top, so that its vertical scale is its depth.
        SceneObject Zone(string name) => new SceneObject(name) { Layer = GameLayers.CollidableEnv, LocalScale = new(1, -Floor, 1) }
            .With(Trigger(new(rockLeft, -1), new(rockRight, 0)));
    }

    // Carries wheels over the clearance. Anchors pass through this layer.
    static SceneObject Lip(float from, float to) => new SceneObject("Lip") { Layer = GameLayers.Road }.With(
        new BoxCollider2D { Offset = new((from + to) / 2, 0), Size = new(to - from, 2 * RoadTop), Material = Tarmac });

    static BoxCollider2D Trigger(Vector2 from, Vector2 to) => new() { IsTrigger = true, Offset = (from + to) / 2, Size = to - from };

    static SceneObject Ghost()
    {
        var outline = new SceneObject("Outline") { LocalPosition = new(0, 0, 1.5f) }.With(
            new MeshRenderer { Material = SceneryMaterials.Terrain, Color = Color.Hex(0x6F86AE) });
        return new SceneObject { Layer = GameLayers.CollidableEnv }.With(
            new GhostTerrainComponent { meshObject = outline }, new PolygonCollider2D { Material = Tarmac }, outline);
    }
}
