/*
 * Registers the props that a level can place: rocks, piles, arch, ramp, platform, balloon and the
 * freely shaped solid. Solid pairs a themed model with a hand-written collision outline, and
 * Hazard adds to it a component that fails the level on contact. The outlines do not follow from
 * the models, so a changed model needs its points changed as well. Ramp, Platform and CustomShape
 * are put together separately because they need extra layers, moving parts or editing handles.
 */
using Gantrix.Game.Content.Models.Landscape;

namespace Gantrix.Game.Content.Templates;

/// <summary>The props that a level can place. Their driving surfaces lie 0.1 above the anchors they are meant to meet, like a road's.</summary>
public static class SceneryTemplates
{
    /// <summary>
    /// Shared by the outlines, the platform deck and the custom shape, so they all grip alike,
    /// slightly less than a road's friction of 1.
    /// </summary>
    static readonly PhysicsMaterial2D Grippy = new(Friction: 0.9f);

    public static void AddTo(PrefabManager registry)
    {
        registry.underwaterRock1 = new("Rock", () => Hazard(Tags.Rock, Dressing.Themed("Rock", SceneryModels.Rock),
            [new(-1.5f, 0), new(1.5f, 0), new(0.8f, 2), new(0.4f, 3.2f), new(-0.4f, 3.2f), new(-0.8f, 2)]));
        registry.rockPile = new("RockPile", () => Hazard("", Dressing.Themed("RockPile", SceneryModels.RockPile),
            [new(-2, 0), new(2, 0), new(1.7f, 0.8f), new(0.5f, 1.6f), new(-0.7f, 1.45f), new(-1.7f, 0.8f)]));
        registry.brickPile = new("BrickPile", () => Solid("", Dressing.Themed("BrickPile", SceneryModels.BrickPile),
            [new(-1, 0), new(1, 0), new(1, 2), new(-1, 2)]).With(new CollisionSoundEffect()));
        // Only the beam between heights 4 and 5 collides, so whatever is lower passes beneath it.
        registry.topArch = new("TopArch", () => Solid("", Dressing.Themed("TopArch", SceneryModels.TopArch),
            [new(-1, 4), new(1, 4), new(1, 5), new(-1, 5)]));
        registry.ramp = new("Ramp", Ramp);
        registry.platformBase2 = new("Platform", Platform);
        // Has no collider and so cannot be hit; it is known by its tag alone.
        registry.hotAirBalloon = new("Balloon", () => new SceneObject { Tag = Tags.Balloon }.With(Dressing.Themed("Balloon", SceneryModels.Balloon)));
        registry.customShape = new("CustomShape", CustomShape);
    }

    static SceneObject Solid(string tag, SceneObject model, Vector2[] outline) =>
        new SceneObject { Tag = tag, Layer = GameLayers.CollidableEnv }.With(new PolygonCollider2D { Points = outline, Material = Grippy }, model);

    /// <summary>
    /// Differs from Solid only by the component that ends the level with a crash sound.
    /// </summary>
    static SceneObject Hazard(string tag, SceneObject model, Vector2[] outline) =>
        Solid(tag, model, outline).With(new LevelFailedColliderScript { soundToPlay = LevelFailedColliderScript.PlaySound.Crash });

    // The last stretch is on a layer that anchors pass through, so that one can sit at the lip.
    static SceneObject Ramp() =>
        Solid(Tags.Ramp, Dressing.Themed("Ramp", SceneryModels.Ramp), [new(-4.5f, 0.1f), new(-4.5f, 0), new(4.23f, 0), new(4.23f, 2.04f)]).With(
            new SceneObject("Lip") { Layer = GameLayers.Road }.With(
                new PolygonCollider2D { Points = [new(4.23f, 1.8f), new(4.5f, 1.9f), new(4.5f, 2.1f), new(4.23f, 2.04f)], Material = Grippy }));

    // So is the deck, for the anchors at its ends.
    static SceneObject Platform()
    {
        // The deck model is raised to 2.1, which is the top of the collider: its centre at 2 plus
        // half its height of 0.2. The scaler gets the deck but not the legs, so the two must stay
        // separate models.
        var deck = Dressing.Themed("PlatformDeck", SceneryModels.PlatformDeck);
        deck.LocalPosition = new(0, 2.1f, 0);
        return new SceneObject { Tag = Tags.Platform, Layer = GameLayers.Road }.With(
            new BoxCollider2D { Offset = new(0, 2), Size = new(5, 0.2f), Material = Grippy },
            new PlatformScaler { topGeometry = deck },
            deck,
            Dressing.Themed("PlatformLegs", SceneryModels.PlatformLegs));
    }

    // The level scales the root, and the shape moves about inside it.
    static SceneObject CustomShape()
    {
        // Moved back by half the extrusion depth, so that a mesh running from 0 to that depth is
        // centred on the bridge's plane.
        var solid = new SceneObject("Solid") { LocalPosition = new(0, 0, -MeshExtrusion.Depth / 2) }.With(new MeshRenderer());
        var ghost = new SceneObject("GhostCorner") { Active = false };
        // The corner dots start with this same material, which is also the shape's normal one, so
        // a corner that is no longer highlighted returns to its first look.
        var plain = Handle(Color.White);
        var shape = new SandboxCustomShape
        {
            meshObject = solid,
            materialMesh = new Material(),
            ghostNode = ghost,
            nodePrefab = new("Corner", () => new SceneObject { Layer = GameLayers.PistonSlider }.With(
                new CircleCollider2D { IsTrigger = true },
                new SceneObject("Dot") { LocalScale = new(1.5f) }.With(new MeshRenderer(Mesh.Ball, plain)
                { AlwaysOnTop = true, CastsShadows = false }))),
            materialNormal = plain,
            materialHighlighted = Handle(Color.Hex(0xFFD34D)),
            materialDelete = Handle(Color.Hex(0xFF5A4D)),
        };
        // The outer object stays bare to take the level's scale, and the body, collider and meshes
        // sit on the inner one. The outline starts as a square two units wide around the origin.
        return new SceneObject().With(new SceneObject("Shape") { Layer = GameLayers.Vehicles_1 }.With(
            shape,
            new Body2D { Type = BodyType.Static },
            new PolygonCollider2D { Points = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)], Material = Grippy },
            solid, ghost));

        // Unlit, so the handles keep their exact colours whatever the light of the theme.
        static Material Handle(Color color) => new(Material.UnlitShader) { Color = color };
    }
}
