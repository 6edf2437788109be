/*
 * Builds the level map: two shores, a road with three bridges, scenery, and the cubes, padlocks,
 * stars and pointer that mark levels. Stops, LandmarkSites and Route share one set of coordinates,
 * with the river along x = 0, so moving a row of stops means moving the road too. Scenery reserves
 * ground for road, stops and landmarks before it plants trees and litter, and that order keeps
 * plants off them. Shores is separate and builds only the ground.
 */
using static Gantrix.Game.Content.Models.Landscape.Architecture;
using static Gantrix.Game.Content.Models.Landscape.TerrainModels;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>A whole world in miniature, for choosing levels: one road that winds to and fro over a river, past a stop for each level.</summary>
static class WorldModels
{
    public const float RiverHalfWidth = 2.6f, ShoreLength = 17;

    /// <summary>Shores and river are modelled at a level's size, then drawn deeper and lower.</summary>
    public static readonly Vector3 Stretch = new(1, 0.6f, 1.6f);

    /// <summary>Where the level cubes stand, in playing order.</summary>
    public static readonly Vector3[] Stops =
    [
        new(-15.5f, 0, -5.2f), new(-10.6f, 0, -5.2f), new(-5.7f, 0, -5.2f), new(7, 0, -5.2f), new(12.5f, 0, -5.2f),
        new(14.8f, 0, -0.2f), new(10.1f, 0, -0.2f), new(5.4f, 0, -0.2f), new(-8.6f, 0, -0.2f), new(-13.6f, 0, -0.2f),
        new(-15.8f, 0, 4.8f), new(-11, 0, 4.8f), new(-5.9f, 0, 4.8f), new(7.4f, 0, 4.8f), new(12.8f, 0, 4.8f),
    ];

    /// <summary>
    /// Sites are paired with a theme's landmarks in order. Zip stops at the shorter list, so a
    /// theme with two landmarks fills only the first two.
    /// </summary>
    public static readonly Vector3[] LandmarkSites = [new(-6.2f, 0, 9.2f), new(6, 0, 9), new(-14.2f, 0, 9), new(15.6f, 0, 8.6f), new(10.8f, 0, 9.2f)];

    /// <summary>
    /// Points are x and z. The first arc turns from (15.3, -5.2) to (15.3, -0.2) and the second
    /// from (-15.6, -0.2) to (-15.6, 4.8), so the straights fall on the three rows of Stops and the
    /// middle row runs right to left.
    /// </summary>
    static readonly Vector2[] Route =
    [
        new(-18.4f, -5.2f), .. Polygons.Arc(new(15.3f, -2.7f), 2.5f, -90, 90), .. Polygons.Arc(new(-15.6f, 2.3f), 2.5f, 270, 90), new(12.8f, 4.8f),
    ];

    public static void Shores(MeshBuilder b, Palette p)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var plan = new Plan(
                Rect.FromCorners(new(0.2f - ShoreLength, -4.9f), new(-0.1f, Back - 0.2f)), Rect.FromCorners(new(-ShoreLength, Front), new(0, Back)), 7 + side);
            // The shore is modelled from x = -17 to 0, with the river at 0. On the left it only
            // shifts, to -19.6 to -2.6; on the right it is also flipped, to 19.6 to 2.6. The frame
            // ends with each pass, so the two do not add up.
            using var shore = b.At(new(side * RiverHalfWidth, 0, 0), scale: new(-side, 1, 1));
            Rock(b, p, plan);
            Board(b, -ShoreLength - 0.8f, 0.6f, Floor);
        }
    }

    public static void Scenery(MeshBuilder b, ThemeArt art)
    {
        var planting = new Planting(b, 3);
        Highway(b, art.Palette, planting);
        foreach (var stop in Stops) planting.Reserve(stop, 1.6f).Reserve(stop - Vector3.UnitZ * 1.4f, 1.3f);
        foreach (var (site, landmark) in LandmarkSites.Zip(art.Landmarks))
        {
            b.Place(site, landmark.Body);
            planting.Reserve(site, 1.9f);
        }

        float[] skyline = [0.8f, 1.05f, 0.7f, 0.65f, 0.85f, 1];
        // Hills stand 4.8 apart, but each half is pushed out by 4, giving x = -16, -11.2, -6.4,
        // 6.4, 11.2 and 16 and leaving the river open. The 2.5 and the 3 assume six entries.
        for (var i = 0; i < skyline.Length; i++)
            planting.Put(art.Hill, new((i - 2.5f) * 4.8f + (i < 3 ? -4 : 4), 0, 12.6f), 2.3f, new(1.05f, skyline[i], 1));

        // These are left edges, -18.6 and 3.6. With a width of 15, both areas stay one unit clear
        // of the river and of the shore's outer end.
        foreach (var x in new[] { -RiverHalfWidth - ShoreLength + 1, RiverHalfWidth + 1 })
        {
            // Full-size trees grow only behind the last row of stops; those among the rows are
            // scaled to 0.6.
            planting.Trees(art, 9, new(x, 6.4f, ShoreLength - 2, 5), 0)
                .Trees(art, 12, new(x, -7.2f, ShoreLength - 2, 13), 0, scale: 0.6f)
                .Litter(art, 40, new(x, -7.2f, ShoreLength - 2, 15), 0, scale: 1.2f);
        }
    }

    /// <summary>Its top is half a unit above its origin; the rest of it is sunk in the ground until it rises.</summary>
    public static void Cube(MeshBuilder b) => b
        .Block(new(-1.1f, -2.2f, -1.1f), new(1.1f, 0.4f, 1.1f), Color.White, 0.12f)
        .Block(new(-0.9f, 0.3f, -0.9f), new(0.9f, 0.5f, 0.9f), new(1.12f, 1.12f, 1.12f), 0.06f);

    public static void Padlock(MeshBuilder b) => b.Place(new(0, 0.75f, -0.2f), b => b
        .Box(Vector3.Zero, new(0.85f, 0.65f, 0.3f), Cream, 0.08f).Torus(new(0, 0.36f, 0), 0.26f, 0.13f, Cream)
        .Cylinder(new(0, 0, -0.14f), 0.1f, 0.06f, Dark, 8, Axis.Z), new(35, 0, 0));

    public static void Stars(MeshBuilder b, int count)
    {
        // Ten corners, 36 degrees apart, alternate between the outer and inner radius to make five
        // points.
        Vector2[] star = [.. Enumerable.Range(0, 10).Select(i => new Vector2(0, i % 2 == 0 ? 0.36f : 0.17f).Rotated(i * 36))];
        // The row is centred for any count: three stars stand at -0.62, 0 and 0.62, two at -0.31
        // and 0.31, and zero builds nothing. The 80 degree tilt lays them almost flat at 0.5, the
        // height of the cube's top.
        for (var i = 0; i < count; i++) b.Place(new((i - (count - 1) / 2f) * 0.62f, 0.5f, -0.35f), b => b.Extrude(star, -0.08f, 0, Snow), new(80, 0, 0));
    }

    /// <summary>
    /// The origin is the tip, so placing the mesh at a point makes it point there.
    /// </summary>
    public static void Pointer(MeshBuilder b) => b.Cone(Vector3.Zero, 0, 0.7f, Red, 4, 0.5f).Cone(new(0, 0.7f, 0), 0.5f, 0.25f, Red.Lighter(0.2f), 4);

    static void Highway(MeshBuilder b, Palette p, Planting planting)
    {
        for (var i = 1; i < Route.Length; i++)
        {
            var (from, along) = (Route[i - 1], Route[i] - Route[i - 1]);
            // The angle is negated because a positive turn about y swings x towards negative z,
            // while Angle grows towards positive z.
            using (b.At(new(from.X, 0, from.Y), new(0, -along.Angle(), 0)))
            {
                // The slab runs 0.18 past both ends, so neighbouring pieces overlap and bends show
                // no gaps.
                b.Block(new(-0.18f, -0.1f, -0.6f), new(along.Length() + 0.18f, 0.1f, 0.6f), p.Road);
                // A dash is laid only if it fits whole, so a segment of 0.9 or less has none.
                for (var x = 0.3f; x + 0.6f < along.Length(); x += 1.3f) b.Block(new(x, 0.1f, -0.04f), new(x + 0.6f, 0.11f, 0.04f), Cream);
            }
            // Circles of radius 0.75 every 0.8 overlap, which reserves the road without holes.
            for (var x = 0f; x < along.Length(); x += 0.8f)
            {
                var point = from + along.Normalized() * x;
                planting.Reserve(new(point.X, 0, point.Y), 0.75f);
            }
        }

        Color[] paints = [Timber, Red, Metal];
        // Rows hold five stops, so indices 0, 5 and 10 give the three depths at which the road
        // crosses the river.
        for (var row = 0; row < paints.Length; row++) b.Place(Vector3.UnitZ * Stops[row * 5].Z, b => Truss(b, paints[row]));
    }

    static void Truss(MeshBuilder b, Color paint) => b.Mirrored(Axis.Z, b =>
    {
        const int Bays = 4;
        for (var i = 0; i < Bays * 2; i++)
        {
            b.Strut(Joint(i), Joint(i + 1), 0.12f, paint);
            // Links every second joint, forming the top and bottom chords; the test stops at joint
            // 8, the last one.
            if (i + 2 <= Bays * 2) b.Strut(Joint(i), Joint(i + 2), 0.14f, paint);
        }

        // Even joints lie at deck level and odd ones on top, with 3 and 5 raised to 1.4 for an
        // arched outline. Joints 0 to 8 run from x = -3.4 to 3.4, which is 0.8 beyond each bank.
        static Vector3 Joint(int i) => new((i - Bays) * (RiverHalfWidth + 0.8f) / Bays, i % 2 == 0 ? 0.1f : i is 3 or 5 ? 1.4f : 1, 0.68f);
    });
}
