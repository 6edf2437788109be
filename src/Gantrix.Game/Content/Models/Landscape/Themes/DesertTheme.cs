/*
 * Holds the look of the desert theme: its palette, mesas, cacti and frontier buildings, joined in
 * Art for ThemeArt.Of to return. Adding a landmark takes a method that draws around the origin
 * with its front towards -Z, and an entry in Art. A turning part is a second method, drawn around
 * its own axle, with the hub position and spin given in that entry.
 */
using static Gantrix.Game.Content.Models.Landscape.Architecture;
using static Gantrix.Game.Content.Models.Landscape.Nature;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>Red mesas, cacti and frontier ironwork in a dusty light.</summary>
static class DesertTheme
{
    static readonly Color Adobe = Color.Hex(0xF3DDB8), Turquoise = Color.Hex(0x2FB5B0);

    /// <summary>
    /// Initialised before Art, which stores this object; placed below it, the palette there would
    /// be null.
    /// </summary>
    static readonly Palette Colors = new()
    {
        Ground = Color.Hex(0xF7D48C),
        Strata = Palette.Layers(0xE08E62, 0xC9735E, 0xEFB183, 0xC06A5C),
        Sand = Color.Hex(0xF2DCA4),
        Water = Color.Hex(0x2CCBCB),
        SkyTop = Color.Hex(0x6EC3DC),
        SkyBottom = Color.Hex(0xFFE2B4),
        Road = Color.Hex(0x6A5F62),
        Stone = Color.Hex(0xEBD7BA),
    };

    public static readonly ThemeArt Art = new(
        Colors,
        Mesa,
        Trees: [Saguaro(0x4FA85E), Saguaro(0x69B366), Lump(0xD98A64, 0.9f), Spikes(0x7FB58A, 0.8f, 0.1f)],
        Litter: [Lump(0xD98A64, 0.35f), Lump(0xB8B565, 0.4f), Spikes(0x8FB070, 0.4f, 0.05f)],
        Landmarks: [new(Pueblo), new(WindPump, Vanes, new(0, 3.1f, -0.35f), new(0, 0, 110)), new(RockArch), new(WaterTower), new(Saloon)]);

    static void Mesa(MeshBuilder b, Random dice)
    {
        Butte(new(2.25f, 2.2f), 3.7f, new(-0.25f, 0, 0));
        Butte(new(1.3f), 2.1f, new(1.2f, 0, -0.6f));

        // Tier heights are fractions of the total, so both buttes show the same bands at their own
        // scale: the 0.62 tier lies at 2.29 on the tall one and 1.30 on the low one. Each takes a
        // fresh seed from the dice.
        void Butte(Vector2 radius, float height, Vector3 site) => b.Place(site, b => b.Hill(radius,
        [
            new(height, 0.64f, Colors.Strata[2]),
            new(height * 0.92f, 0.66f, Colors.Strata[2]),
            new(height * 0.74f, 0.68f, Colors.Strata[1], 0.05f),
            new(height * 0.62f, 0.7f, Colors.Strata[0], 0.05f),
            new(height * 0.34f, 0.74f, Colors.Strata[3], 0.12f),
            new(height * 0.16f, 0.95f, Colors.Strata[0], 0.15f),
            new(0, 1.1f, Colors.Strata[2]),
        ], dice.Next(99), sides: 8, roughness: 0.24f));
    }

    static void Pueblo(MeshBuilder b)
    {
        // Boxes are placed by their centres. The lower one spans -0.05 to 1.15, its bottom edge
        // hidden in the ground, and the upper one starts at 1, sunk into that roof.
        b.Box(new(0, 0.55f, 0), new(2.8f, 1.2f, 1.8f), Adobe, 0.08f).Box(new(-0.55f, 1.55f, 0.25f), new(1.5f, 1.1f, 1.3f), Adobe, 0.08f)
            .Opening(0.6f, 0, -0.9f, 0.45f, 0.75f, Turquoise).Opening(-0.7f, 0.4f, -0.9f, 0.35f, 0.35f, Dark).Opening(-0.55f, 1.35f, -0.4f, 0.35f, 0.4f, Turquoise);
        // Beam ends run from x = -1.12 to 1.13. The wall is at z = -0.9, so each sticks out by 0.2
        // and keeps 0.1 buried.
        for (var i = 0; i < 6; i++) b.Strut(new(i * 0.45f - 1.12f, 0.95f, -1.1f), new(i * 0.45f - 1.12f, 0.95f, -0.8f), 0.09f, Bark);
    }

    /// <summary>
    /// The strut starts at the hub given in Art, (0, 3.1, -0.35), so moving the one means moving
    /// the other. The water's top lies at 0.42, just above the tank's at 0.4, or it would not show.
    /// </summary>
    static void WindPump(MeshBuilder b) => b
        .Trestle(0.6f, 0.1f, 3.1f, 3, Bark)
        .Strut(new(0, 3.1f, -0.35f), new(0.6f, 3.1f, 0.3f), 0.07f, Metal).Box(new(0.85f, 3.1f, 0.3f), new(0.6f, 0.4f, 0.04f), Red)
        .Cylinder(new(1.2f, 0.2f, -0.3f), 0.55f, 0.4f, Metal).Cylinder(new(1.2f, 0.22f, -0.3f), 0.47f, 0.4f, Turquoise);

    /// <summary>
    /// Blades widen from a point at the axle. Their count must stay even for the two colours to
    /// alternate all the way round.
    /// </summary>
    static void Vanes(MeshBuilder b) =>
        b.Radial(10, Vector3.UnitZ, (b, i) => b.Extrude([Vector2.Zero, new(0.17f, 0.85f), new(-0.17f, 0.85f)], -0.02f, 0.02f, i % 2 == 0 ? Cream : Metal));

    /// <summary>
    /// One closed outline: from the left foot up and over the opening to the right foot, then back
    /// along the outer edge.
    /// </summary>
    static void RockArch(MeshBuilder b) => b
        .Extrude(
            [
                new(-1.8f, 0), new(-0.8f, 0), new(-0.85f, 1.1f), new(-0.4f, 1.9f), new(0.3f, 2), new(0.85f, 1.2f), new(0.75f, 0), new(1.7f, 0),
                new(1.45f, 1.5f), new(1, 2.5f), new(0, 2.75f), new(-1.1f, 2.55f), new(-1.5f, 1.4f),
            ],
            -0.5f, 0.5f, Colors.Strata[2].Lighter(0.2f), bevel: 0.14f)
        .Rock(new(1.5f, 0.15f, -0.6f), new(0.7f), Colors.Strata[0], detail: 0);

    /// <summary>
    /// Banded takes no position and builds up from the origin, hence the Place that lifts it onto
    /// the trestle. The tank's 1.3 brings it to 3.1, where the roof begins.
    /// </summary>
    static void WaterTower(MeshBuilder b) => b
        .Trestle(0.8f, 0.6f, 1.8f, 2, Bark)
        .Place(new(0, 1.8f, 0), b => b.Banded(0.95f, 0.92f, 1.3f, 5, Timber, Timber.Darker(0.2f)))
        .Cone(new(0, 3.1f, 0), 1.1f, 0.55f, Turquoise, 10);

    /// <summary>
    /// The body's front is at z = -0.6, and the flat pieces step outwards from it: false front at
    /// -0.62, door and windows at -0.66, sign at -0.67. Equal depths would make overlapping pieces
    /// fight for the same pixels.
    /// </summary>
    static void Saloon(MeshBuilder b) => b
        .Stand(new(0, 0, 0.2f), new(2.2f, 1.6f, 1.6f), Timber)
        .Opening(0, 0, -0.62f, 2.4f, 2, Turquoise).Opening(0, 2, -0.62f, 1.2f, 0.35f, Turquoise).Opening(0, 1.5f, -0.67f, 1.5f, 0.36f, Cream)
        .Opening(0, 0, -0.66f, 0.5f, 0.85f, Dark).Stand(new(0, 1.05f, -0.95f), new(2.6f, 0.09f, 0.8f), Bark)
        .Mirrored(Axis.X, b => b.Strut(new(1.15f, 0, -1.25f), new(1.15f, 1.05f, -1.25f), 0.09f, Cream).Opening(0.72f, 0.35f, -0.66f, 0.4f, 0.45f, Cream));
}
