/*
 * Provides the fairground theme: striped tents, balloons, booths and rides, collected with their
 * palette in Art. Hill and tree methods take dice, so their colours or sizes vary, while the
 * landmarks come out the same each time. The two turning rides are split into a still base and a
 * rotor drawn around its own origin, which RotorAt moves to the hub. Slide and Track return points
 * on a curve, and their callers join neighbouring points with struts.
 */
using static Gantrix.Game.Content.Models.Landscape.Architecture;
using static Gantrix.Game.Content.Models.Landscape.Nature;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>Striped canvas, rides and sweet-shop colours on a clipped lawn.</summary>
static class FairgroundTheme
{
    static readonly Color Blue = Color.Hex(0x3C8FE0), Pink = Color.Hex(0xF777B0), Mint = Color.Hex(0x45CFB0);
    /// <summary>
    /// Relies on the colours declared just above, which must be initialised first. Carousel indexes
    /// this array directly with five horses, so it needs at least five entries.
    /// </summary>
    static readonly Color[] Sweets = [Red, Gold, Blue, Pink, Mint];

    static readonly Palette Colors = new()
    {
        Ground = Color.Hex(0x92D45C),
        Strata = Palette.Layers(0x5A9CC4, 0x3A7AA8, 0x4C8DB8, 0x2C6892),
        Sand = Color.Hex(0xF1DFAE),
        Water = Color.Hex(0x4CCBF2),
        SkyTop = Color.Hex(0x8D94EE),
        SkyBottom = Color.Hex(0xFFDDE8),
        Road = Color.Hex(0x57567A),
        Stone = Color.Hex(0xF5EBDD),
    };

    public static readonly ThemeArt Art = new(
        Colors,
        BigTop,
        Trees: [Lollipop(0x4DB85A, 0xF79AC4, 0x7CCB4A), Lollipop(0x4DB85A, 0xFFC857), Balloons, Booth],
        Litter: [Flowers(0xFFFFFF, 0xF777B0, 0xFFD84A), Flowers(0xE5503F, 0x3C8FE0), Lump(0x55B550)],
        Landmarks:
        [
            new(WheelStand, Wheel, new(0, 2.65f, 0), new(0, 0, 14)),
            new(CarouselBase, Carousel, new(0, 0.25f, 0), new(0, 40, 0)),
            new(HelterSkelter),
            new(Coaster),
        ]);

    static void BigTop(MeshBuilder b, Random dice)
    {
        // Red is listed twice, so an even pick gives a red tent half the time.
        Color[] canvas = [dice.Pick([Red, Blue, Red, Pink]), Cream];
        // The gold band hangs from 1.6 to 1.3 and overlaps the top of the wall at 1.5, which hides
        // the joint between wall and roof.
        b.Striped([new(2.1f, 0), new(2.1f, 1.5f)], canvas, 16)
            .Striped([new(2.25f, 1.3f), new(2.3f, 1.6f)], [Gold], 16)
            .Striped([new(2.3f, 1.6f), new(1.2f, 2.3f), new(0.45f, 3.1f), new(0, 4)], canvas, 16)
            .Extrude([new(-0.55f, 0), new(0.55f, 0), new(0, 1.3f)], -2.15f, -1.9f, Dark).Pennant(new(0, 3.9f, 0), Gold);
    }

    static void Balloons(MeshBuilder b, Random dice)
    {
        for (var i = 0; i < 4; i++)
        {
            // The first balloon floats highest, straight above the origin; the other three stand
            // around it, 120 degrees apart and at random lower heights.
            var knot = Around(i == 0 ? 0 : 0.33f, i * 120, i == 0 ? 2.1f : dice.Range(1.4f, 1.8f));
            b.Strut(Vector3.Zero, knot, 0.025f, Cream, 3).Rock(knot, new(0.5f, 0.62f, 0.5f), dice.Pick(Sweets), 0, 0, detail: 0);
        }
    }

    static void Booth(MeshBuilder b, Random dice)
    {
        // Picked once, so that the counter and the striped roof match.
        var paint = dice.Pick(Sweets);
        b.Cylinder(new(0, 0.25f, 0), 0.5f, 0.5f, paint, 8).Cylinder(new(0, 0.7f, 0), 0.38f, 0.6f, Dark.Lighter(0.2f), 8)
            .Striped([new(0.68f, 0.88f), new(0.68f, 1), new(0, 1.6f)], [paint, Cream], 8);
    }

    /// <summary>
    /// The legs meet at y = 2.65, the hub height given in Art, and at z = 0.35 on each side, within
    /// reach of the axle, which extends to 0.45. The cabins swing down to 0.3 and just clear the
    /// base at 0.2.
    /// </summary>
    static void WheelStand(MeshBuilder b) => b
        .Stand(Vector3.Zero, new(2.8f, 0.2f, 1.3f), Blue)
        .Mirrored(Axis.Z, b => b.Mirrored(Axis.X, b => b.Strut(new(1.1f, 0, 0.55f), new(0, 2.65f, 0.35f), 0.13f, Cream)));

    // The cabins are round, so it does not show that they turn with the wheel.
    static void Wheel(MeshBuilder b) => b
        .Cylinder(Vector3.Zero, 0.25f, 0.9f, Gold, axis: Axis.Z).Torus(Vector3.Zero, 2, 0.1f, Red, 20).Torus(Vector3.Zero, 1.15f, 0.07f, Red, 10)
        .Radial(10, Vector3.UnitZ, (b, i) => b
            .Strut(Vector3.Zero, new(0, 2, 0), 0.06f, Cream, 3)
            .Cylinder(new(0, 2.05f, 0), 0.3f, 0.55f, Sweets[i % Sweets.Length], 8, Axis.Z).Cylinder(new(0, 2.05f, 0), 0.15f, 0.58f, Cream, 6, Axis.Z));

    static void CarouselBase(MeshBuilder b) => b.Cylinder(new(0, 0.12f, 0), 1.55f, 0.25f, Blue, 12);

    /// <summary>
    /// Horses ride at 0.55 or 0.75 by turns; with five of them, the last and the first are both
    /// low.
    /// </summary>
    static void Carousel(MeshBuilder b) => b
        .Cylinder(new(0, 0.05f, 0), 1.4f, 0.1f, Cream, 12).Cylinder(new(0, 0.8f, 0), 0.3f, 1.6f, Gold, 8)
        .Striped([new(1.5f, 1.4f), new(1.55f, 1.7f)], [Gold]).Striped([new(1.55f, 1.7f), new(0.5f, 2.2f), new(0, 2.7f)], [Pink, Cream])
        .Pennant(new(0, 2.6f, 0), Blue)
        .Radial(5, Vector3.UnitY, (b, i) => b.Place(new(0, 0.55f + i % 2 * 0.2f, 1.1f), b => b
            .Strut(new(0, -0.7f, 0), new(0, 1, 0), 0.04f, Gold, 3).Box(Vector3.Zero, new(0.55f, 0.22f, 0.18f), Sweets[i])
            .Strut(new(0.22f, 0, 0), new(0.34f, 0.32f, 0), 0.13f, Sweets[i]).Box(new(0.42f, 0.3f, 0), new(0.24f, 0.12f, 0.13f), Sweets[i])
            .Mirrored(Axis.X, b => b.Strut(new(0.2f, 0, 0), new(0.32f, -0.32f, 0), 0.07f, Sweets[i], 3))));

    static void HelterSkelter(MeshBuilder b)
    {
        b.Banded(0.95f, 0.5f, 3.2f, 6, Red, Cream).Cone(new(0, 3.2f, 0), 0.8f, 0.8f, Blue, 10).Pennant(new(0, 3.9f, 0), Gold);
        for (var i = 0; i < 24; i++) b.Strut(Slide(i), Slide(i + 1), 0.26f, Gold);

        // Each step turns 36 degrees, rises 0.12 and draws in by 0.02, so 24 steps make 2.4 turns
        // up to 2.98. The shrinking radius follows the taper of the tower and stays just outside
        // it.
        static Vector3 Slide(int i) => Around(1.15f - i * 0.02f, i * 36 - 90, 0.1f + i * 0.12f);
    }

    static void Coaster(MeshBuilder b)
    {
        for (var i = 0; i < 18; i++)
        {
            b.Strut(Track(i), Track(i + 1), 0.15f, Red).Strut(Track(i) with { Y = 0 }, Track(i), 0.07f, Cream, 3);
            // Three cars on consecutive pieces of track, raised 0.2 to ride on top. Each covers
            // 80% of its piece, which leaves a gap between cars.
            if (i is >= 11 and <= 13) b.Strut(Track(i) + Vector3.UnitY * 0.2f, Vector3.Lerp(Track(i), Track(i + 1), 0.8f) + Vector3.UnitY * 0.2f, 0.3f, Gold);
        }

        // Heights swing between 0.5 and 2.7 twice a lap. The loop closes because 18 steps of 20
        // degrees make a full circle and exactly two waves of 9 steps; change these numbers
        // together. Scaling z by 0.65 flattens the circle into an oval.
        static Vector3 Track(int i) => Around(1.75f, i * 20, 1.6f + 1.1f * MathF.Sin(i * MathF.Tau / 9 + 0.6f)) * new Vector3(1, 1, 0.65f);
    }
}
