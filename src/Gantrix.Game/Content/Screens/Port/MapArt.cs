/*
 * Draws the world map as vector art and turns it into a texture. Draw makes an instance that holds
 * the canvas and a seeded random generator, then paints from back to front: waves, shallows,
 * cliffs and ground, bridges, landmarks, boats. Coast and Outline supply the island shapes, while
 * the landmark methods append their paths to the shared canvas, largely through Shape and Line.
 * Later paths cover earlier ones, so the order of calls decides what stays visible.
 */
using static System.FormattableString;

namespace Gantrix.Game.Content.Screens.Port;

/// <summary>The picture of the world map: six islands in the order they are played, joined by bridges. Its y runs down.</summary>
sealed class MapArt
{
    public static readonly Vector2 Size = new(1280, 720);
    public static readonly Color Sea = Color.Hex(0x3aa5d8);
    /// <summary>
    /// The index ties this list to others: Draw zips it with the six lands and WorldMapScene pairs
    /// it with its countries, so reordering one means reordering the rest.
    /// </summary>
    public static readonly Vector2[] Islands = [new(215, 255), new(255, 555), new(610, 215), new(660, 520), new(1035, 245), new(1065, 545)];

    static readonly Color Snow = Color.Hex(0xf6fbff), Bark = Color.Hex(0x7a5236), Red = Color.Hex(0xe2503f), Marble = Color.Hex(0xf4ecd6);

    readonly VectorIcon art = new(Size.X, Size.Y);
    /// <summary>
    /// The fixed seed gives the same map on each run. Waves and Coast draw from this one sequence
    /// in turn, so an extra draw in Waves would reshape the coasts.
    /// </summary>
    readonly Random random = new(11);

    public static Texture Draw()
    {
        var map = new MapArt();
        (uint Ground, uint Cliff, Action<Vector2> Furnish)[] lands =
        [
            (0x86c95c, 0x776e61, map.Alpine), (0xf2c879, 0xc07473, map.Desert), (0xdcecf6, 0x598fa7, map.SnowPeaks),
            (0xa9bf6b, 0x407170, map.Ancient), (0x6fd0a8, 0x1d5e84, map.Fairground), (0xb5d884, 0xac5f5e, map.Zen),
        ];
        map.Waves();
        // ToList matters: the coasts are read several times below, and a lazy query would call
        // Coast again and give the ground another random shape than the shallows.
        var coasts = Islands.Select(map.Coast).ToList();
        // Wide, faint bands go first and narrow, light ones on top. The width is the outer loop so
        // that one island's wide band can't cover a neighbour's narrow one.
        foreach (var (width, light) in new[] { (64, 0.1f), (36, 0.24f), (12, 0.75f) })
            foreach (var coast in coasts) map.art.Stroke(Outline(coast, 18), width, Sea.Lighter(light));
        // Three copies of the coast, dropped by 18, 9 and 0, cover one another in turn and leave
        // two cliff bands showing along the lower edge.
        foreach (var (coast, land) in coasts.Zip(lands))
            map.art.Fill(Outline(coast, 18), Color.Hex(land.Cliff)).Fill(Outline(coast, 9), Color.Hex(land.Cliff).Lighter(0.15f))
                .Fill(Outline(coast, 0), Color.Hex(land.Ground));
        for (var i = 1; i < Islands.Length; i++) map.Bridge(Islands[i - 1], Islands[i]);
        foreach (var (island, land) in Islands.Zip(lands)) land.Furnish(island);
        map.Boat(new(60, 420));
        map.Boat(new(850, 668));
        return map.art.ToTexture(Math.Clamp(Screen.Width, 1280, 3840));
    }

    /// <summary>A smooth closed curve through the midpoints of a ring of points.</summary>
    static string Outline(Vector2[] ring, float drop) => string.Concat(Enumerable.Range(0, ring.Length + 1).Select(i =>
    {
        // The path starts at the midpoint of points 0 and 1, then curves round each corner to the
        // next midpoint; the extra step, i = ring.Length, wraps to corner 0 and ends at the start.
        // For points (0, 0) and (10, 0) with drop 18, next is (5, 18).
        var corner = ring[i % ring.Length] + new Vector2(0, drop);
        var next = (corner + ring[(i + 1) % ring.Length] + new Vector2(0, drop)) / 2;
        return i == 0 ? Invariant($"M{next.X} {next.Y}") : Invariant($"Q{corner.X} {corner.Y} {next.X} {next.Y}");
    })) + "Z";

    /// <summary>
    /// Twenty points 18 degrees apart go once round an oval of radii 168 and 100, each pushed in or
    /// out by up to 12 percent.
    /// </summary>
    Vector2[] Coast(Vector2 centre) =>
        [.. Enumerable.Range(0, 20).Select(i => centre + Vector2.UnitX.Rotated(i * 18) * new Vector2(168, 100) * random.Range(0.88f, 1.12f))];

    void Waves()
    {
        for (var i = 0; i < 70; i++)
            Line(new(random.Range(20, 1230), random.Range(20, 700)), "q6 -6 12 0q6 6 12 0q6 -6 12 0", Sea.Lighter(0.25f), 2.5f);
    }

    void Bridge(Vector2 from, Vector2 to)
    {
        // From just inside one island's oval to just inside the other's.
        var way = to - from;
        // Dividing by the oval's radii measures the way in radii, so 0.8 over that length is the
        // share of it that reaches 80 percent out from a centre. From (215, 255) to (255, 555) the
        // length is about 3.01 and inset 0.27, leaving the middle 47 percent as span. Centres
        // closer than 1.6 radii would turn span backwards.
        var inset = 0.8f / (way / new Vector2(168, 100)).Length();
        var (start, span) = (from + way * inset, way * (1 - 2 * inset));
        var side = span.Normalized().Rotated(90) * 9;
        var deck = Invariant($"l{span.X} {span.Y}");
        Line(start + new Vector2(0, 9), deck, Color.Black.WithAlpha(0.15f), 20);
        Line(start, deck, Color.Hex(0xe0b070), 18);
        for (var along = 0f; along <= span.Length(); along += 9)
            Line(start + span.Normalized() * along - side, Invariant($"l{2 * side.X} {2 * side.Y}"), Bark.WithAlpha(0.45f), 1.5f);
        Line(start + side, deck, Bark, 3.5f);
        Line(start - side, deck, Bark, 3.5f);
    }

    void Alpine(Vector2 at)
    {
        Peak(at + new Vector2(-52, -8), 84, Color.Hex(0x8e99a4));
        Peak(at + new Vector2(22, 0), 112, Color.Hex(0x9ba6b0));
        foreach (var (x, y) in new[] { (-118, 2), (-98, 26), (-66, 34), (104, -14), (122, 16), (-30, 40) })
            Pine(at + new Vector2(x, y), Color.Hex(0x2f8a4d));
        Shape(at + new Vector2(50, 40), "h40v-22l-20 -16l-20 16z", Marble);
        Line(at + new Vector2(45, 20), "l25 -20l25 20", Red, 7);
        Shape(at + new Vector2(65, 40), "h10v-15h-10z", Bark);
    }

    void Desert(Vector2 at)
    {
        foreach (var (x, y, h) in new[] { (-104, -2, 58), (10, -14, 44), (-46, 22, 78) })
        {
            var foot = at + new Vector2(x, y);
            Shape(foot, Invariant($"l14 {-h * 0.4f}l5 {-h * 0.6f}h44l6 {h * 0.6f}l15 {h * 0.4f}z"), Color.Hex(0xd2744f));
            Shape(foot + new Vector2(48, 0), Invariant($"v{-h}h15l6 {h * 0.6f}l15 {h * 0.4f}z"), Color.Hex(0xb05a42));
            Line(foot + new Vector2(18, -h * 0.6f), "h29", Color.Hex(0xeb9a6c), 4);
        }
        foreach (var (x, y) in new[] { (-112, 38), (74, 36), (116, 18) })
            Line(at + new Vector2(x, y), "v-34m0 22h-10v-13m10 7h10v-12", Color.Hex(0x3f9a5a), 7);
    }

    void SnowPeaks(Vector2 at)
    {
        foreach (var (x, y, h) in new[] { (-72, 4, 82), (70, 6, 90), (0, 22, 128) }) Peak(at + new Vector2(x, y), h, Color.Hex(0x7fb0cc));
        foreach (var (x, y) in new[] { (-120, 24), (-92, 42), (96, 42), (124, 22) }) Pine(at + new Vector2(x, y), Color.Hex(0x3f7f86));
    }

    void Ancient(Vector2 at)
    {
        Shape(at + new Vector2(-66, 32), "h132v-9h-8v-8h-116v8h-8z", Marble.Darker(0.12f));
        for (var x = -50; x <= 40; x += 22) Shape(at + new Vector2(x, 15), "h12v-50h-12z", Marble);
        Shape(at + new Vector2(-60, -35), "h120v-9l-60 -28l-60 28z", Marble);
        Shape(at + new Vector2(-36, -46), "h72l-36 -17z", Marble.Darker(0.15f));
        Shape(at + new Vector2(84, 34), "h13v-26l-13 -8zm22 -8h13v-46h-13z", Marble);
        foreach (var (x, y) in new[] { (-118, 10), (-92, -14), (-94, 36), (92, -26) })
            Shape(at + new Vector2(x, y), "c-14 -6 -8 -30 0 -48c8 18 14 42 0 48z", Color.Hex(0x3d7650));
    }

    void Fairground(Vector2 at)
    {
        var hub = at + new Vector2(38, -46);
        art.Ring(hub.X, hub.Y, 56, 4, Snow);
        for (var i = 0; i < 8; i++)
        {
            var spoke = Vector2.UnitX.Rotated(i * 45 + 20) * 56;
            Line(hub, Invariant($"l{spoke.X} {spoke.Y}"), Snow, 2.5f);
            art.Disc(hub.X + spoke.X, hub.Y + spoke.Y + 3, 9, i % 2 == 0 ? Theme.Gold : Color.Hex(0xf06aa8));
        }
        Line(hub + new Vector2(-28, 80), "l28 -80l28 80", Color.Hex(0x1d5e84), 6);
        var tent = at + new Vector2(-120, 34);
        Shape(tent, "h92l-5 -30l-41 -38l-41 38z", Snow);
        Shape(tent, "h18l3 -30l25 -38l-41 38zm37 0h18l-1 -30l-8 -38l-8 38zm37 0h18l-5 -30l-41 -38l25 38z", Red);
        Shape(tent + new Vector2(45, -66), "v-20l18 6l-15 6v8z", Theme.Gold);
    }

    void Zen(Vector2 at)
    {
        for (var storey = 0; storey < 3; storey++)
        {
            // Feet rise by 34 per storey and walls by 24, which leaves 10 for the roof between;
            // half the width shrinks from 32 to 25 to 18.
            var (foot, half) = (at + new Vector2(0, 32 - storey * 34), 32 - storey * 7);
            Shape(foot, Invariant($"h{half}v-24h{-2 * half}v24z"), storey % 2 == 0 ? Marble : Marble.Darker(0.06f));
            Shape(foot, "h6v-14h-12v14z", Red);
            Shape(foot + new Vector2(-half - 22, -26),
                Invariant($"q{half + 22} 12 {2 * half + 44} 0q-24 0 -34 -14h{24 - 2 * half}q-10 14 -34 14z"), Color.Hex(0x8c3b3b));
        }
        foreach (var (x, y) in new[] { (-112, 22), (-76, -14), (82, -6), (116, 30) })
        {
            Line(at + new Vector2(x, y), "v-20", Bark, 5);
            art.Disc(at.X + x - 9, at.Y + y - 24, 13, Color.Hex(0xf29bbd)).Disc(at.X + x + 10, at.Y + y - 25, 12, Color.Hex(0xf29bbd))
                .Disc(at.X + x, at.Y + y - 35, 14, Color.Hex(0xfbbfd6));
        }
    }

    void Peak(Vector2 foot, float h, Color rock)
    {
        var top = foot - new Vector2(0, h);
        Shape(top, Invariant($"l{0.66f * h} {h}h{-1.32f * h}z"), rock);
        // The jagged cap ends 0.24 h left of the summit and 0.36 h below it, which is on the
        // slope, since 0.66 times 0.36 is about 0.24.
        Shape(top, Invariant($"l{0.24f * h} {0.36f * h}l{-0.13f * h} {-0.05f * h}l{-0.1f * h} {0.1f * h}")
            + Invariant($"l{-0.11f * h} {-0.1f * h}l{-0.14f * h} {0.05f * h}z"), Snow);
        Shape(top, Invariant($"l{0.66f * h} {h}h{-0.5f * h}z"), Color.Hex(0x203553, 0.2f));
    }

    void Pine(Vector2 foot, Color green)
    {
        Line(foot, "v-8", Bark, 4);
        Shape(foot + new Vector2(-14, -6), "h28l-8 -14h5l-11 -20l-11 20h5z", green);
    }

    void Boat(Vector2 at)
    {
        Shape(at, "h40l-8 10h-26z", Red);
        Shape(at + new Vector2(20, -3), "v-30l17 30zm-3 0v-22l-13 22z", Snow);
    }

    void Shape(Vector2 start, string path, Color color) => Line(start, path, color, 0);

    /// <summary>
    /// Paths are relative to start, which lets a landmark be moved by its position alone. Invariant
    /// keeps the decimal point, as a comma from the user's culture would split a number in two.
    /// </summary>
    void Line(Vector2 start, string path, Color color, float width) => art.Stroke(Invariant($"M{start.X} {start.Y}{path}"), width, color);
}
