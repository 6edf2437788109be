/*
 * Defines the line drawings that the creator uses for terrain, water, signs, scenery and traffic.
 * Registry fills a BlueprintPrefabManager with templates made by Drawing, which takes a function
 * for the parts and not the parts themselves; small helpers each wrap a collider in an object on
 * the creator's layer. Traffic is collected by reflection from the vehicle and craft catalogues,
 * so a new design there gets its drawing without a change here.
 */
using Gantrix.Game.Content.Templates.Traffic;

namespace Gantrix.Game.Content.Templates;

/// <summary>The chalk drawings of the creator. Each line is a collider: closed ones can be grabbed inside, and triggers are dashed.</summary>
public static class BlueprintTemplates
{
    /// <summary>
    /// FloorDepth counts downwards, and the minus turns it into a height below the ground line at
    /// 0.
    /// </summary>
    const float LineWidth = 1.7f, Floor = -CollidersLayout.FloorDepth;

    static readonly Color Chalk = Color.Hex(0xeaf4ff);

    public static void AddTo(PrefabManager registry) =>
        registry.creatorAnchor = new("CreatorAnchor", () => new SceneObject().With(new CreatorAnchorContainer()));

    public static BlueprintPrefabManager Registry()
    {
        var terrain = Drawing("Terrain", () => [Polygon((0, Floor), (4, Floor), (4, 0), (0, 0))]);
        var registry = new BlueprintPrefabManager
        {
            normalLineColor = Chalk,
            selectedLineColor = Theme.Gold,
            chalkDashedTexture = new(Dash: 9, Gap: 8),
            layout = terrain,
            layout4m = terrain,
            anchor = Drawing("Anchor", () => [Circle(0, 0, 0.24f), Circle(0, 0, 0.06f)]),
            water = Drawing("Water", () => [Ripple(0), Ripple(0.8f), Ripple(1.6f), Line((0, Floor), (1, Floor))]),
            customShape = Drawing("Shape", () => [Polygon((-1, -1), (1, -1), (1, 1), (-1, 1))]),
            flagNormal = Drawing("Flag", () => [Polygon((-0.07f, 0), (0.07f, 0), (0.07f, 0.8f), (0.9f, 1.15f), (0.07f, 1.5f), (-0.07f, 1.5f))]),
            checkpoint = Sign("Checkpoint", corners: 4, turn: 0, () => [Circle(0, 0.7f, 0.07f)]),
            checkpointStop = Sign("Stop", corners: 8, turn: 22.5f, () => [Line((-0.2f, 0.7f), (0.2f, 0.7f))]),
            checkpointReverse = Sign("Reverse", corners: 16, turn: 0, () =>
                [Line((0.22f, 0.7f), (-0.22f, 0.7f)), Line((-0.05f, 0.87f), (-0.22f, 0.7f), (-0.05f, 0.53f))]),
            sceneryRamp = Drawing("Ramp", () => [Polygon((-4.5f, 0), (4.5f, 0), (4.5f, 2.1f), (-4.5f, 0.1f))]),
            sceneryRock1 = Drawing("Rock", () =>
                [Polygon((-1.5f, 0), (1.5f, 0), (0.8f, 2), (0.4f, 3.2f), (-0.4f, 3.2f), (-0.8f, 2)), Line((0.4f, 3.2f), (0.1f, 1.7f), (0.6f, 0.6f))]),

            // The deck comes first: the wrapper keeps the first line from stretching.
            sceneryPlatform = Drawing("Platform", () =>
                [Box(0, 2, 5, 0.2f), Box(0, 0.95f, 4, 1.9f), Line((-2, 0), (2, 1.9f)), Line((2, 0), (-2, 1.9f))]),
            sceneryHotAirBalloon = Drawing("Balloon", Balloon),
        };
        // The design's name is both the key in traffic and, with "Blueprint" added, the template's
        // name, so names must differ between the two catalogues as well as within them.
        foreach (var design in DesignsIn<VehicleDesign>(typeof(VehicleDesigns)))
            registry.traffic[design.Name] = Drawing(design.Name, () => Vehicle(design));
        foreach (var design in DesignsIn<CraftDesign>(typeof(CraftDesigns)))
            registry.traffic[design.Name] = Drawing(design.Name, () => Craft(design));
        return registry;
    }

    /// <summary>A unit square that hangs down and to the right of its origin.</summary>
    public static SceneObject RubberBand() => new SceneObject("RubberBand") { Active = false }.With(
        new SpriteRenderer { Pivot = Vector2.UnitY, Color = Theme.Gold.WithAlpha(0.15f), AlwaysOnTop = true },
        new LineRenderer(Vector3.Zero, Vector3.UnitX, new(1, -1, 0), -Vector3.UnitY) { Loop = true, Color = Theme.Gold, AlwaysOnTop = true });

    /// <summary>
    /// Reading with a null target works for static properties alone, so a public instance property
    /// in a catalogue would throw. OfType drops nulls and values of another type.
    /// </summary>
    static IEnumerable<T> DesignsIn<T>(Type catalogue) => catalogue.GetProperties().Select(entry => entry.GetValue(null)).OfType<T>();

    /// <summary>
    /// An axle's circle is raised by its own radius so that the wheel rests on y = 0: radius 0.5
    /// spans 0 to 1.
    /// </summary>
    static IEnumerable<SceneObject> Vehicle(VehicleDesign design) =>
        [Polygon(design.Outline), .. design.Axles.Select(axle => Circle(axle.X, axle.Radius, axle.Radius))];

    // Seen from ahead, as it comes at the bridge.
    static IEnumerable<SceneObject> Craft(CraftDesign design)
    {
        // Outline and Locator share this rise, so they move together when it changes.
        var rise = CraftTemplates.Rise(design);
        return
        [
            Part(new PolygonCollider2D { Points = design.Profile }, new(0, rise)),
            new SceneObject("Locator") { LocalPosition = new(0, rise + CraftTemplates.BadgeHeight(design), 0) },
        ];
    }

    static IEnumerable<SceneObject> Balloon()
    {
        // This is the right half, from the bottom up. The polygon adds it mirrored in reverse,
        // skipping the top point, which lies on the axis and would come twice: 7 + 6 = 13 points.
        // The two inner lines reuse it at 0.45 of its width, from near the basket's upper corners
        // to the same peak.
        SidePoint[] side = [(0.45f, 1.9f), (1.3f, 2.9f), (2, 3.9f), (2.2f, 4.8f), (1.95f, 5.8f), (1.2f, 6.65f), (0, 7)];
        return
        [
            Polygon([.. side, .. Enumerable.Reverse(side).Skip(1).Select(point => (-point.X, point.Y))]),
            Box(0, 0.68f, 0.9f, 0.66f),
            .. new[] { -1, 1 }.Select(sign => Line([(0.45f * sign, 1), .. side.Select(point => (0.45f * sign * point.X, point.Y))])),
            Line((0, 0.35f), (0, 0)),
        ];
    }

    /// <summary>
    /// The corners lie on a circle of radius 0.38 round (0, 0.7), whose lowest point is at 0.32,
    /// where the post ends. A turn of 22.5 gives the octagon flat top and bottom edges in place of
    /// points.
    /// </summary>
    static Template Sign(string name, int corners, float turn, Func<IEnumerable<SceneObject>> marking) => Drawing(name, () =>
    [
        Part(new PolygonCollider2D { Points = [.. Enumerable.Range(0, corners)
            .Select(i => new Vector2(0.38f, 0).Rotated(turn + 360f * i / corners))] },
            new(0, 0.7f)),
        Line((0, 0), (0, 0.32f)),
        .. marking(),
    ]);

    /// <summary>
    /// The parts are made inside the template's function, so an object built from it gets colliders
    /// of its own; a list made beforehand would be shared.
    /// </summary>
    static Template Drawing(string name, Func<IEnumerable<SceneObject>> parts) =>
        new(name + "Blueprint", () => new SceneObject().With(new BlueprintLineMaker { lineWidth = LineWidth }).With(parts()));

    static SceneObject Ripple(float depth) =>
        Line((0, VexoWaterManager.SurfaceHeight - depth), (1, VexoWaterManager.SurfaceHeight - depth)).Dashed();

    static SceneObject Dashed(this SceneObject part)
    {
        part.Require<Collider2D>().IsTrigger = true;
        return part;
    }

    static SceneObject Polygon(params SidePoint[] points) => Part(new PolygonCollider2D { Points = Vectors(points) });
    static SceneObject Line(params SidePoint[] points) => Part(new EdgeCollider2D { Points = Vectors(points) });
    static SceneObject Box(float x, float y, float width, float height) => Part(new BoxCollider2D { Size = new(width, height) }, new(x, y));
    static SceneObject Circle(float x, float y, float radius) => Part(new CircleCollider2D { Radius = radius }, new(x, y));
    static Vector2[] Vectors(SidePoint[] points) => Array.ConvertAll(points, point => new Vector2(point.X, point.Y));

    /// <summary>
    /// Polygon and Line leave the position at zero and give their points in the drawing's own
    /// coordinates; Box and Circle are centred on zero and moved into place.
    /// </summary>
    static SceneObject Part(Collider2D collider, Vector2 at = default) =>
        new SceneObject("Line") { Layer = GameLayers.CreatorContainerCollider, LocalPosition = at.WithZ(0) }.With(collider);
}
