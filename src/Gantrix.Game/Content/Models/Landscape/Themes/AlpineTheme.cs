/*
 * Defines the colours, plants and buildings of the alpine theme and gathers them in Art, which
 * ThemeArt.Of hands out. The building methods are stored there as delegates and add their shapes,
 * around the origin, to whatever builder they are later given. Fronts face -Z, so doors and
 * windows sit at negative z.
 */
using static Gantrix.Game.Content.Models.Landscape.Architecture;
using static Gantrix.Game.Content.Models.Landscape.Nature;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>Meadows, pines and chalets under snow-capped peaks.</summary>
static class AlpineTheme
{
    /// <summary>
    /// Must stay above Art: static fields are initialised in the order they are written, and Art
    /// would otherwise store a null palette.
    /// </summary>
    static readonly Palette Colors = new()
    {
        Ground = Color.Hex(0x7DC657),
        Strata = Palette.Layers(0xB3A38C, 0x9A8F80, 0xA89C8A, 0x8A8075),
        Sand = Color.Hex(0xE0D0A0),
        Water = Color.Hex(0x35B2EA),
        SkyTop = Color.Hex(0x58AEF0),
        SkyBottom = Color.Hex(0xE2F5F8),
    };

    /// <summary>
    /// The first pine is listed twice, so an even pick lands on it half the time. The windmill
    /// alone has a turning part, hung at its hub and spun about Z.
    /// </summary>
    public static readonly ThemeArt Art = new(
        Colors,
        Mountain(6.2f, Snow, Color.Hex(0x939CAB), Color.Hex(0x62AD52)),
        Trees: [Pine(0x2E8B57), Pine(0x2E8B57), Pine(0x3C9B4E), Broadleaf(0x9CCB45, 0x6DB544)],
        Litter: [Lump(0xB4B2AC, 0.4f), Lump(0x4FA346), Flowers(0xFFFFFF, 0xFFD84A, 0xF07FA8), Flowers(0xFFFFFF, 0xFFD84A)],
        Landmarks: [new(Chalet), new(Windmill, Sails, new(0, 2.55f, -0.85f), new(0, 0, 35)), new(Chapel), new(Barn), new(Lookout)]);

    /// <summary>
    /// The shutters are one board, 0.62 wide, set 0.02 behind glass that is 0.36 wide, so 0.13 of
    /// it shows on either side.
    /// </summary>
    static void Chalet(MeshBuilder b) => b
        .House(new(2.3f, 1.25f, 1.9f), 0.85f, Cream, Timber, Red)
        .Stand(new(0, 1.1f, -1.08f), new(2.1f, 0.26f, 0.26f), Bark)
        .Stand(new(0, 1.36f, -1.14f), new(1.7f, 0.07f, 0.12f), Color.Hex(0xF07FA8))
        .Opening(0, 0, -0.95f, 0.42f, 0.8f, Bark).Opening(0, 1.4f, -0.95f, 0.36f, 0.36f, Glass)
        .Mirrored(Axis.X, b => b.Opening(0.72f, 0.42f, -0.95f, 0.36f, 0.38f, Glass).Opening(0.72f, 0.42f, -0.93f, 0.62f, 0.38f, Color.Hex(0x3C9B4E)))
        .Stand(new(0.6f, 1.6f, 0.3f), new(0.3f, 0.85f, 0.3f), Colors.Stone);

    static void Windmill(MeshBuilder b) => b
        .Cone(Vector3.Zero, 1.02f, 0.5f, Colors.Strata[1], topRadius: 0.98f)
        .Cone(new(0, 0.5f, 0), 0.92f, 1.9f, Cream, topRadius: 0.6f)
        .Lathe(new(0, 2.35f, 0), [new(0.75f, 0), new(0.6f, 0.5f), new(0, 0.9f)], Red, 8)
        .Opening(0, 0, -0.94f, 0.42f, 0.85f, Bark);

    /// <summary>
    /// Drawn around the origin because RotorAt moves it to the hub. The sails start 40 degrees off
    /// upright, and each cloth lies to one side of its spar, from 0.45 out to the tip at 1.75.
    /// </summary>
    static void Sails(MeshBuilder b) => b.Cylinder(new(0, 0, 0.15f), 0.14f, 0.5f, Bark, 6, Axis.Z).Place(Vector3.Zero, b => b
        .Radial(4, Vector3.UnitZ, (b, _) => b.Strut(Vector3.Zero, new(0, 1.75f, 0), 0.08f, Bark).Stand(new(0.23f, 0.45f, 0), new(0.4f, 1.3f, 0.03f), Snow)),
        new(0, 0, 40));

    /// <summary>
    /// The quarter turn applies to the house alone. Its long side then faces front at z = 0.1 - 0.7
    /// = -0.6, where the two windows are placed in unturned coordinates.
    /// </summary>
    static void Chapel(MeshBuilder b) => b
        .Place(new(0.45f, 0, 0.1f), b => b.House(new(1.4f, 1.2f, 2), 0.8f, Cream, Cream, Bark), new(0, 90, 0))
        .Stand(new(-0.85f, 0, -0.1f), new(0.9f, 2.5f, 0.9f), Cream)
        .Lathe(new(-0.85f, 2.5f, -0.1f), [new(0.5f, 0), new(0.62f, 0.3f), new(0.45f, 0.62f), new(0.1f, 0.9f), new(0, 1.6f)], Color.Hex(0x4FA08C), 8)
        .Cylinder(new(-0.85f, 2, -0.56f), 0.24f, 0.05f, Gold, axis: Axis.Z)
        .Opening(-0.85f, 0, -0.55f, 0.4f, 0.8f, Bark).Opening(0.2f, 0.4f, -0.6f, 0.24f, 0.5f, Glass).Opening(0.9f, 0.4f, -0.6f, 0.24f, 0.5f, Glass);

    static void Barn(MeshBuilder b) => b
        .Place(new(-0.4f, 0, 0.2f), b => b.House(new(1.9f, 1.3f, 1.9f), 0.9f, Red, Red, Colors.Road)
            .Opening(0, 0, -0.95f, 0.95f, 1.05f, Cream).Opening(0, 0, -0.98f, 0.75f, 0.95f, Bark).Opening(0, 1.4f, -0.95f, 0.3f, 0.3f, Cream))
        .Cylinder(new(1.15f, 1.05f, 0.4f), 0.48f, 2.1f, Colors.Stone).Dome(new(1.15f, 2.1f, 0.4f), 0.5f, Metal)
        .Cylinder(new(1, 0.3f, -1), 0.3f, 0.5f, Gold, 8, Axis.Z);

    /// <summary>
    /// The glass is deeper than the cabin, 1.2 against 1.15, but narrower, so it shows through the
    /// front and back walls and not at the sides.
    /// </summary>
    static void Lookout(MeshBuilder b) => b
        .Trestle(0.8f, 0.5f, 2.2f, 2, Timber)
        .Stand(new(0, 2.2f, 0), new(1.6f, 0.12f, 1.6f), Bark)
        .Stand(new(0, 2.3f, 0), new(1.15f, 0.85f, 1.15f), Timber).Stand(new(0, 2.7f, 0), new(0.85f, 0.3f, 1.2f), Glass)
        .Cone(new(0, 3.15f, 0), 1.2f, 0.6f, Red, 4).Pennant(new(0, 3.65f, 0), Gold);
}
