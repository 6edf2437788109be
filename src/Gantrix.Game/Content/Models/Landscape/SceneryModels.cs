/*
 * Builds the meshes of the props that stand in or above the track, from rocks and ramps to a
 * balloon and clouds. Each method adds its shapes to the MeshBuilder it is given and returns
 * nothing, so the methods can be called in any order. X runs along the road, Y up and Z across it.
 * No field changes, and irregular shapes use fixed seeds, or the caller's seed for clouds.
 */
using static Gantrix.Game.Content.Models.Landscape.Architecture;
using static Gantrix.Game.Content.Models.Landscape.TerrainModels;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>The props that a level can place in the bridge's own plane. Each is drawn to fit its collider.</summary>
static class SceneryModels
{
    static readonly Color Girder = Color.Hex(0x6C7F95);

    public static void Rock(MeshBuilder b, Palette p)
    {
        // Tiers run from the summit down to the floor, and the second number widens the hill from
        // 0.27 of its radius to the full radius at height 0.
        Tier[] tiers =
        [
            new(3.2f, 0.27f, p.Stratum(0).Lighter(0.15f)),
            new(2.95f, 0.4f, p.Stratum(0), 0.08f),
            new(2, 0.56f, p.Stratum(1), 0.2f),
            new(1, 0.8f, p.Stratum(2), 0.2f),
            new(0, 1, p.Stratum(3)),
        ];
        // A ridge as wide as a bridge, so that the trusses on both sides have a summit to stand on.
        for (var i = -1; i <= 1; i++) b.Place(new(0, 0, 1.35f * i), b => b.Hill(new(1.5f, 1.7f), tiers, seed: 4 + i, sides: 8, roughness: 0.14f));
        b.Rock(new(0.8f, 0.5f, -2.6f), new(1.2f), p.Stratum(1), 2, detail: 0).Rock(new(-0.5f, 0.9f, 2.5f), new(1.6f, 2.2f, 1.6f), p.Stratum(2), 3, detail: 0);
    }

    public static void RockPile(MeshBuilder b, Palette p)
    {
        Vector3[] boulders = [new(-1.35f, 0.4f, -0.3f), new(0, 0.45f, -0.8f), new(1.35f, 0.4f, 0), new(-0.5f, 0.85f, 0.2f), new(0.4f, 1, 0), new(0, 0.45f, 0.9f)];
        for (var i = 0; i < boulders.Length; i++) b.Rock(boulders[i], new(1.55f, 1.35f, 1.6f), p.Stratum(i), i, detail: 0);
    }

    public static void BrickPile(MeshBuilder b, Palette p)
    {
        b.Mottle = 0.05f;
        for (var course = 0; course < 5; course++)
        {
            // Staggers the joints from course to course: two bricks of length 1, then three of
            // 0.5, 1 and 0.5. Both rows must start at -1 and end at 1 to keep the sides flush.
            float[] joints = course % 2 == 0 ? [-1, 0, 1] : [-1, -0.5f, 0.5f, 1];
            for (var i = 1; i < joints.Length; i++)
                b.Block(new(joints[i - 1], course * 0.4f, -1.3f), new(joints[i], course * 0.4f + 0.4f, 1.3f), Color.Hex(0xC4624A), 0.035f);
        }
    }

    public static void Ramp(MeshBuilder b, Palette p)
    {
        // Top and underside both climb 2 in 9, which keeps the deck 0.2 thick until the toe thins
        // out between x = -3.6 and -4.5.
        b.Extrude([new(-4.5f, 0.1f), new(4.5f, 2.1f), new(4.5f, 1.9f), new(-3.6f, 0.1f)], -RoadHalfWidth, RoadHalfWidth, Timber, sideColor: p.Road);
        for (var x = -1.7f; x < 4.5f; x += 1.5f)
        {
            // Height of the deck's middle, 0.1 below its surface: at x = 1.3 it is 5.8 * 2 / 9 =
            // 1.29. Posts end 0.05 lower, so their heads are buried in the deck.
            var top = (x + 4.5f) * 2 / 9;
            b.Mirrored(Axis.Z, b => b
                .Strut(new(x, 0, 1.1f), new(x, top - 0.05f, 1.1f), 0.18f, Timber)
                .Strut(new(x - 1.5f, 0.08f, 1.1f), new(x, top - 0.15f, 1.1f), 0.1f, Timber.Darker(0.15f)));
            // Tilts by atan(2 / 9) = 12.53 degrees around a point on the surface, so the mirrored
            // bars form an arrow that lies on the slope and points uphill. Leaving the scope ends
            // the tilt before the next posts.
            using (b.At(new(x - 0.6f, top - 0.03f, 0), new(0, 0, 12.53f)))
                b.Mirrored(Axis.Z, b => b.Strut(new(-0.35f, -0.05f, 0.7f), new(0.25f, -0.05f, 0), 0.13f, Gold));
        }
    }

    /// <summary>Hangs from its origin, which is the driving surface.</summary>
    public static void PlatformDeck(MeshBuilder b, Palette p)
    {
        // Road puts its surface at RoadTop, so it is lowered by that much to bring the surface to
        // y = 0.
        using (b.At(new(0, -RoadTop, 0))) Road(b, p, -2.5f, 2.5f);

        // Seen edge-on while building, the road's pale verge would vanish against the sky.
        b.Mirrored(Axis.Z, b => b.Block(new(-2.5f, -0.22f, 1.3f), new(2.5f, 0.02f, 1.5f), Girder.Darker(0.6f)));
    }

    /// <summary>Upright and diagonal bars only: level ones would thicken as the platform is stretched.</summary>
    public static void PlatformLegs(MeshBuilder b, Palette p) => b.Mirrored(Axis.Z, b => b.Mirrored(Axis.X, b => b
        .Strut(new(1.9f, 0, 1.1f), new(1.9f, 2, 1.1f), 0.26f, Girder)
        .Strut(new(0, 0, 1.1f), new(0, 2, 1.1f), 0.18f, Girder)
        .Strut(new(1.9f, 0.05f, 1.1f), new(0, 1, 1.1f), 0.06f, Girder.Lighter(0.2f))
        .Strut(new(0, 1, 1.1f), new(1.9f, 1.93f, 1.1f), 0.06f, Girder.Lighter(0.2f))));

    public static void TopArch(MeshBuilder b, Palette p)
    {
        b.Block(new(-1, 4, -2.5f), new(1, 4.75f, 2.5f), p.Stone, 0.06f).Block(new(-1.1f, 4.75f, -2.65f), new(1.1f, 5, 2.65f), p.Stratum(0), 0.05f);
        // Feet begin at z = 1.5, clear of the road's verge, which ends at 1.41. The capitals
        // overlap the shafts by 0.1 and meet the beam at y = 4.
        b.Mirrored(Axis.Z, b => b
            .Block(new(-0.5f, -0.2f, 1.5f), new(0.5f, 0.4f, 2.4f), p.Stratum(0), 0.05f)
            .Cone(new(0, 0.4f, 1.95f), 0.34f, 3.3f, p.Stone, topRadius: 0.28f)
            .Cone(new(0, 3.6f, 1.95f), 0.35f, 0.4f, p.Stratum(0), 4, topRadius: 0.7f));
    }

    public static void Balloon(MeshBuilder b, Palette p)
    {
        Color[] gores = [Red, Cream];
        // Points are radius and height. Each strip starts where the one below ends, so a shared
        // point must change in both or the envelope gapes.
        b.Striped([new(0.45f, 1.9f), new(1.3f, 2.9f), new(2, 3.9f)], gores)
            .Striped([new(2, 3.9f), new(2.2f, 4.8f)], [Gold])
            .Striped([new(2.2f, 4.8f), new(1.95f, 5.8f), new(1.2f, 6.65f), new(0, 7)], gores);
        b.Cylinder(new(0, 1.85f, 0), 0.47f, 0.2f, Girder, 12).Cone(new(0, 0.35f, 0), 0.5f, 0.6f, Timber, 4, 0.62f);
        b.Box(new(0, 0.97f, 0), new(0.98f, 0.1f, 0.98f), Timber.Darker(0.25f));
        b.Mirrored(Axis.Z, b => b.Mirrored(Axis.X, b => b
            .Strut(new(0.42f, 1, 0.42f), new(0.3f, 1.85f, 0.3f), 0.04f, Cream)
            .Strut(Vector3.Zero, new(0.33f, 0.38f, 0.33f), 0.04f, Cream)
            .Strut(new(0, 0, 1.4f), new(0.3f, 1.85f, 0.3f), 0.04f, Cream)));

        // The spreader bar, from whose ends the two sides of a bridge hang.
        b.Cylinder(default, 0.07f, 2.9f, Girder, 6, Axis.Z);
    }

    public static void Cloud(MeshBuilder b, int seed)
    {
        var dice = new Random(seed);
        var puffs = 3 + seed % 2;
        for (var i = 0; i < puffs; i++)
        {
            var along = i - (puffs - 1) / 2f;
            // Puffs shrink away from the middle: with 4 of them, the base sizes are 1.15, 1.65,
            // 1.65 and 1.15, before a change of up to 15% either way.
            var size = (1.9f - 0.5f * MathF.Abs(along)) * dice.Range(0.85f, 1.15f);
            b.Rock(new(along * 0.95f, size * 0.3f, dice.Range(-0.3f, 0.3f)), new Vector3(1.1f, 0.72f, 0.9f) * size, Color.White, seed + i, 0.07f);
        }
    }
}
