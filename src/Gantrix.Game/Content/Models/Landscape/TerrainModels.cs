namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>
/// Banks and islands: a plateau that carries the road, on a wider shelf that runs down to the floor. The shelf in front lies low
/// enough for its plants not to hide the traffic.
/// </summary>
static class TerrainModels
{
    public const float BankLength = 12, Floor = -CollidersLayout.FloorDepth, Front = -6, Back = 10;
    public const float RoadTop = 0.1f, RoadHalfWidth = 1.25f, GroundTop = 0.02f, ShelfTop = -1.7f;

    const float WaterLine = VexoWaterManager.SurfaceHeight;

    static readonly Color BaseBoard = Color.Hex(0x7A5A44), Paint = Color.Hex(0xF6F1E0);

    /// <summary>The ground plan of one piece.</summary>
    public sealed record Plan(Rect Plateau, Rect Shelf, int Seed)
    {
        public bool IsBank => Plateau.X < -1;

        public static Plan Bank(int seed) => new(
            Rect.FromCorners(new(0.1f - BankLength, -2.9f), new(-0.08f, Back - 0.2f)), Rect.FromCorners(new(-BankLength, Front), new(0, Back)), seed);

        public static Plan Island(int width) => new(
            Rect.FromCorners(new(0.06f, -2.1f), new(width - 0.06f, 3.2f)), Rect.FromCorners(new(0, -3.6f), new(width, 4.2f)), width);

        public Vector2[] PlateauOutline => Weathered(Plateau, 0.9f, Seed + 2);

        public Vector2[] ShelfOutline => Weathered(Shelf, 0.5f, Seed);

        // Headlands push out of the front and coves cut into the shore, though never near the road.
        Vector2[] Weathered(Rect area, float corner, int seed) => Array.ConvertAll(Landform.Footprint(area.Min, area.Max, corner, 1.1f), point =>
        {
            var headland = (IsBank ? 0.75f : 0.3f) * (0.5f + 0.5f * MathF.Sin(point.X * 1.05f + seed * 2.1f));
            var cove = 0.45f * Scalar.InverseLerp(1.8f, 3, MathF.Abs(point.Y)) * (0.5f + 0.5f * MathF.Sin(point.Y * 1.3f + seed));
            if (point.Y <= area.Y) return point with { Y = point.Y - headland };
            return point.X >= area.XMax ? point with { X = point.X - cove } : point;
        });
    }

    public static void Land(MeshBuilder b, Palette p, Plan plan)
    {
        Road(b, p, plan.IsBank ? -BankLength : 0, plan.IsBank ? 0 : plan.Shelf.XMax);
        b.Place(new(plan.Shelf.XMax, 0, 0), b => Abutment(b, p));
        if (!plan.IsBank) b.Place(Vector3.Zero, b => Abutment(b, p), scale: new(-1, 1, 1));
        Rock(b, p, plan);
    }

    public static void Rock(MeshBuilder b, Palette p, Plan plan)
    {
        b.Cliff(plan.PlateauOutline,
        [
            .. Turf(p, GroundTop),
            new(-1, -0.05f, p.Stratum(0), 0.16f),
            new(ShelfTop - 0.1f, 0.08f, p.Stratum(1)),
        ], plan.Seed);

        var wet = Color.Lerp(p.Stratum(1), p.Sand, 0.35f);
        b.Cliff(plan.ShelfOutline,
        [
            .. Turf(p, ShelfTop),
            new(WaterLine - 0.25f, 0.02f, p.Stratum(2), 0.14f),
            new(-3.5f, 0.1f, p.Stratum(3), 0.28f),
            new(-4.2f, 0.22f, wet, 0.18f),
            new(Floor, 0.42f, p.Stratum(2).Darker(0.08f)),
        ], plan.Seed + 50, roughness: 0.5f);

        var dice = new Random(plan.Seed);
        for (var x = plan.Plateau.X + 1; x < plan.Plateau.XMax - 1.2f; x += dice.Range(2, 4.5f))
            b.Rock(new(x, ShelfTop + 0.2f, plan.Plateau.Y - 0.1f), new Vector3(1, 1.2f, 1) * dice.Range(0.9f, 1.5f), p.Stratum(dice.Next(4)), dice.Next(99), detail: 0);
    }

    /// <summary>What a piece raised by <paramref name="height"/> stands on: more strata, and under a bank the model's base board.</summary>
    public static void Footing(MeshBuilder b, Palette p, Plan plan, float height)
    {
        if (plan.IsBank) Board(b, -BankLength - 0.7f, 0.6f, Floor - height);
        if (height < 1) return;

        var layers = Math.Min((int)MathF.Ceiling(height / 0.95f), 40);
        var tiers = Enumerable.Range(0, layers + 1).Select(i =>
            new Tier(float.Lerp(-4.3f, Floor - height, (float)i / layers), i % 2 == 0 ? 0.44f : 0.52f, p.Stratum(i + 3), i < layers ? 0.18f : 0));
        b.Cliff(plan.ShelfOutline, tiers.Prepend(new Tier(-4.1f, -0.2f, p.Stratum(3))), plan.Seed + 50, roughness: 0.3f);
    }

    /// <summary>Neighbouring boards overlap; they are one plain colour, so the seam cannot be seen.</summary>
    public static void Board(MeshBuilder b, float fromX, float toX, float top) =>
        b.Block(new(fromX, top - 0.45f, Front - 1.5f), new(toX, top, Back + 0.7f), BaseBoard);

    /// <summary>Carries a board down out of any view, and hides what falls through it. Its shader paints the lower part as sky.</summary>
    public static void Plinth(MeshBuilder b, float fromX, float toX, float top)
    {
        foreach (var (from, to) in new[] { (0.4f, 2), (2, 8), (8, 120) })
            b.Block(new(fromX, top - to, Front - 1.2f), new(toX, top - from, Back + 0.4f), BaseBoard.Darker(0.25f));
    }

    public static void Road(MeshBuilder b, Palette p, float fromX, float toX)
    {
        b.Block(new(fromX, -0.1f, -RoadHalfWidth), new(toX, RoadTop, RoadHalfWidth), p.Road);
        b.Mirrored(Axis.Z, b => b.Block(new(fromX, -0.14f, RoadHalfWidth), new(toX, RoadTop + 0.02f, RoadHalfWidth + 0.16f), p.Stone));
        for (var x = fromX + 0.5f; x + 1 < toX; x += 2) b.Block(new(x, RoadTop, -0.05f), new(x + 1, RoadTop + 0.01f, 0.05f), Paint);
    }

    /// <summary>A lip of turf, or snow or sand, that overhangs the rock a little.</summary>
    public static Tier[] Turf(Palette p, float top) =>
    [
        new(top, -0.08f, p.Ground),
        new(top - 0.1f, 0.06f, p.Ground),
        new(top - 0.32f, 0.04f, p.Ground.Darker(0.1f), 0.09f),
        new(top - 0.4f, -0.12f, p.Stratum(0).Darker(0.25f), 0.02f),
    ];

    static void Abutment(MeshBuilder b, Palette p) => b
        .Block(new(-1.1f, -0.62f, -1.5f), new(-0.02f, -0.08f, 1.5f), p.Stone, 0.05f)
        .Block(new(-0.9f, ShelfTop - 0.2f, -1.3f), new(-0.14f, -0.6f, 1.3f), p.Stone.Darker(0.1f), 0.04f);
}
