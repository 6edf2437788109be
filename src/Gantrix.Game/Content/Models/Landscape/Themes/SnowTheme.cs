/*
 * Supplies a winter theme as the static value Art: a palette, a mountain, snowy trees, litter and
 * five landmarks. The landmarks are stored as delegates and build their shapes only when called
 * with a MeshBuilder. Their fronts face negative z, so doors and windows lie at negative depths.
 * Ice and Colors are plain static fields, and Colors has to be initialised before Art reads it.
 */
using static Gantrix.Game.Content.Models.Landscape.Architecture;
using static Gantrix.Game.Content.Models.Landscape.Nature;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>Blue ice, deep snow and lit windows under a winter dawn.</summary>
static class SnowTheme
{
    static readonly Color Ice = Color.Hex(0xBFE6F7);

    static readonly Palette Colors = new()
    {
        Ground = Snow,
        Strata = Palette.Layers(0x9CC4DC, 0x78A6C2, 0x8DB7D1, 0x6595B1),
        Sand = Color.Hex(0xC5D9E6),
        Water = Color.Hex(0x3F92D2),
        SkyTop = Color.Hex(0x7F9EDC),
        SkyBottom = Color.Hex(0xFBE3E4),
        Road = Color.Hex(0x5B667C),
        Stone = Color.Hex(0xC9D6E4),
    };

    /// <summary>
    /// The first pine is entered twice on purpose of weight: it fills two of the four tree places,
    /// so an even draw picks it half the time.
    /// </summary>
    public static readonly ThemeArt Art = new(
        Colors,
        Mountain(7, Snow, Color.Hex(0x86A9CB), Snow),
        Trees: [Pine(0x2B7A6E, snowy: true), Pine(0x2B7A6E, snowy: true), Pine(0x356F7A, snowy: true), Spikes(0x93D8F5, 1.2f, 0.26f)],
        Litter: [Lump(0xFFFFFF, 0.55f), Lump(0xFFFFFF, 0.4f), Lump(0x7F9DB8, 0.35f), Spikes(0x93D8F5, 0.4f, 0.1f)],
        Landmarks: [new(Cabin), new(Igloo), new(Lodge), new(Snowman), new(Observatory)]);

    static void Cabin(MeshBuilder b)
    {
        // Door and window sit at -0.99 rather than on the wall at -0.9, because the log fronts
        // reach -0.88 - 0.12 = -1.0 and would bury them.
        b.House(new(2.1f, 1.1f, 1.8f), 0.9f, Bark, Timber, Snow).Stand(new(-0.6f, 1.4f, 0.2f), new(0.32f, 0.95f, 0.32f), Red)
            .Opening(-0.45f, 0, -0.99f, 0.45f, 0.8f, Red).Opening(0.45f, 0.4f, -0.99f, 0.5f, 0.4f, Lamplight);
        // Logs are 0.24 thick but only 0.22 apart, so they overlap without gaps. The fifth is
        // centred at 0.99 and tops out at 1.11, level with the 1.1 wall.
        for (var log = 0; log < 5; log++) b.Cylinder(new(0, 0.11f + log * 0.22f, -0.88f), 0.12f, 2.4f, Timber.Darker(log % 2 * 0.12f), 6, Axis.X);
    }

    /// <summary>
    /// The glass arch starts 0.02 in front of the snow arch, so the two faces do not share a plane
    /// and the doorway shows. Both run back to the middle of the dome, which hides their rear ends.
    /// </summary>
    static void Igloo(MeshBuilder b) => b
        .Dome(Vector3.Zero, 1.25f, Ice)
        .Extrude(Polygons.Arc(Vector2.Zero, 0.68f, 0, 180), -1.6f, 0, Snow)
        .Extrude(Polygons.Arc(Vector2.Zero, 0.46f, 0, 180), -1.62f, 0, Glass)
        .Pennant(new(0, 1.2f, 0), Red);

    static void Lodge(MeshBuilder b) => b
        .House(new(2.2f, 0.45f, 2), 2.2f, Red, Red, Snow)
        .Extrude([new(-0.5f, 1.2f), new(0.5f, 1.2f), new(0, 2.2f)], -1.04f, 0, Lamplight)
        .Stand(new(0, 0.95f, -1.1f), new(1.5f, 0.16f, 0.3f), Cream).Opening(0, 0, -1, 0.5f, 0.8f, Bark);

    /// <summary>
    /// Only the eye and arm are inside Mirrored; centred parts there would be built twice. The
    /// lowest ball sinks 0.2 below the ground.
    /// </summary>
    static void Snowman(MeshBuilder b) => b
        .Sphere(new(0, 0.6f, 0), 0.8f, Snow).Sphere(new(0, 1.6f, 0), 0.58f, Snow).Sphere(new(0, 2.4f, 0), 0.42f, Snow)
        .Cylinder(new(0, 2.08f, 0), 0.42f, 0.16f, Red).Opening(0.22f, 1.55f, -0.55f, 0.18f, 0.5f, Red)
        .Cylinder(new(0, 2.75f, 0), 0.48f, 0.06f, Dark).Cylinder(new(0, 2.98f, 0), 0.29f, 0.45f, Dark)
        .Strut(new(0, 2.38f, -0.35f), new(0.1f, 2.36f, -0.85f), 0.13f, Color.Hex(0xF58A2C), 5, 0)
        .Mirrored(Axis.X, b => b.Opening(0.15f, 2.48f, -0.36f, 0.08f, 0.08f, Dark).Strut(new(0.5f, 1.7f, 0), new(1.25f, 2.2f, 0), 0.06f, Bark));

    static void Observatory(MeshBuilder b) => b
        .Banded(1.15f, 1.1f, 1.4f, 2, Red, Cream).Dome(new(0, 1.4f, 0), 1.12f, Metal.Lighter(0.4f))
        .Strut(new(0, 1.6f, 0), new(1, 2.8f, -0.5f), 0.3f, Glass, 8, 0.42f).Opening(0, 0, -1.1f, 0.42f, 0.65f, Lamplight);
}
