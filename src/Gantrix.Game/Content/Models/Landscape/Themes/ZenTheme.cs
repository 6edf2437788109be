/*
 * Supplies a garden theme through Art: a palette, terraced hill, blossom trees, litter and five
 * landmarks. The stored methods run when a caller invokes them, by which time the static fields
 * are set; Terraces relies on this when it reads Art again for its tree. Eaves is the roof shared
 * by Pagoda, TeaHouse and Belfry, and Lantern is placed by both Gate and Garden. A change to
 * either helper therefore alters several landmarks.
 */
using static Gantrix.Game.Content.Models.Landscape.Architecture;
using static Gantrix.Game.Content.Models.Landscape.Nature;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>Rice terraces, cherry blossom and lacquered timber on a soft evening.</summary>
static class ZenTheme
{
    static readonly Color Lacquer = Color.Hex(0xDB4535), Slate = Color.Hex(0x41566B);

    static readonly Palette Colors = new()
    {
        Ground = Color.Hex(0xA9CC66),
        Strata = Palette.Layers(0xC98A7A, 0xAC6863, 0xBC796E, 0x975657),
        Sand = Color.Hex(0xDDD2BC),
        Water = Color.Hex(0x55C4C0),
        SkyTop = Color.Hex(0xF2A9A6),
        SkyBottom = Color.Hex(0xFFF1D6),
        Road = Color.Hex(0x66626B),
        Stone = Color.Hex(0xD9D4CA),
    };

    public static readonly ThemeArt Art = new(
        Colors,
        Terraces,
        Trees: [Broadleaf(0xFFB3CE, 0xFFC9DC), Broadleaf(0xFFB3CE, 0xF798BC, 0xE2573F), Bamboo(0x86C04E)],
        Litter: [Lump(0xA9A8A6, 0.4f), Lump(0x6FAE4F), Flowers(0xFFC9DC, 0xFFFFFF)],
        Landmarks: [new(Pagoda), new(Gate), new(TeaHouse), new(Garden), new(Belfry)]);

    static void Terraces(MeshBuilder b, Random dice)
    {
        const int Steps = 6;
        // Drawn once, before the loop, so that the steps share one outline and stay parallel as
        // they shrink.
        var seed = dice.Next(99);
        for (var step = 0; step < Steps; step++)
        {
            // Tops rise from 0.62 to 3.72 while the size falls from 1 to 0.25.
            var (top, size) = ((step + 1) * 0.62f, 1 - step * 0.15f);
            // Steps 1 and 4 become flooded paddies.
            var crop = step % 3 == 1 ? Colors.Water.Lighter(0.35f) : Color.Hex(0x8CC74F);
            // The crop lies 0.02 below its lip, as if held by a bank. The foot is 0.66 below the
            // top though steps rise by 0.62, so it sinks into the step beneath and leaves no gap.
            b.Hill(new(2.55f * size),
                [new(top - 0.02f, 0.9f, crop), new(top, 0.97f, Colors.Ground), new(top - 0.3f, 1, Color.Hex(0x6FAE4F)), new(top - 0.66f, 1.02f, Colors.Strata[0])],
                seed, sides: 11, roughness: 0.1f);
        }
        // The first entry of Art.Trees crowns the hill, so reordering that list changes this tree
        // too.
        using (b.At(new(0, Steps * 0.62f, 0), scale: new(0.55f))) Art.Trees[0](b, dice);
    }

    /// <summary>A hipped roof that sweeps out at the eaves.</summary>
    static MeshBuilder Eaves(this MeshBuilder b, float y, float radius) =>
        b.Lathe(new(0, y, 0), [new(radius * 0.85f, -0.04f), new(radius, 0.07f), new(radius * 0.55f, 0.25f), new(radius * 0.25f, 0.6f)], Slate, 4);

    static void Pagoda(MeshBuilder b)
    {
        b.Stand(Vector3.Zero, new(2.1f, 0.2f, 2.1f), Colors.Stone);
        for (var storey = 0; storey < 4; storey++)
        {
            // Storeys are 0.9 apart, and widths shrink from 1.5 to 0.78. Each roof rises to y +
            // 1.28, past the next floor at y + 0.9, so the walls above stand in it.
            var (y, width) = (0.2f + storey * 0.9f, 1.5f - storey * 0.24f);
            b.Stand(new(0, y, 0), new(width, 0.72f, width), Lacquer).Opening(0, y + 0.2f, -width / 2, width * 0.55f, 0.36f, Cream).Eaves(y + 0.68f, width * 0.72f + 0.62f);
        }
        // The last roof ends at 2.9 + 1.28 = 4.18, so the finial starts just inside it. This
        // height is fixed for four storeys.
        b.Cone(new(0, 4.1f, 0), 0.12f, 0.9f, Gold, 6);
    }

    /// <summary>
    /// The beams span the full width and stay outside Mirrored. The roof half starts at x = 0, so
    /// that it meets its reflection in the middle.
    /// </summary>
    static void Gate(MeshBuilder b) => b
        .Box(new(0, 1.85f, 0), new(2.6f, 0.17f, 0.14f), Lacquer).Box(new(0, 2.35f, 0), new(2.8f, 0.2f, 0.24f), Lacquer)
        .Opening(0, 1.9f, -0.05f, 0.26f, 0.38f, Gold)
        .Mirrored(Axis.X, b => b
            .Strut(new(1, 0, 0), new(0.9f, 2.3f, 0), 0.23f, Lacquer, 8).Cylinder(new(1, 0.17f, 0), 0.17f, 0.35f, Dark, 8)
            .Extrude([new(0, 2.45f), new(1.2f, 2.45f), new(1.65f, 2.62f), new(1.7f, 2.8f), new(1.15f, 2.64f), new(0, 2.6f)], -0.17f, 0.17f, Slate)
            .Place(new(1.5f, 0, -0.8f), Lantern));

    static void Lantern(MeshBuilder b) => b
        .Cone(Vector3.Zero, 0.22f, 0.5f, Colors.Stone, 6, 0.1f).Stand(new(0, 0.5f, 0), new(0.28f, 0.24f, 0.28f), Lamplight)
        .Cone(new(0, 0.74f, 0), 0.38f, 0.26f, Colors.Stone, 4);

    static void TeaHouse(MeshBuilder b)
    {
        b.Stand(new(0, 0.1f, 0), new(2.7f, 0.16f, 2.4f), Timber).Stand(Vector3.Zero, new(2, 1.35f, 1.8f), Cream).Eaves(1.35f, 2.15f).Eaves(1.9f, 1.1f);
        for (var post = -2; post <= 2; post++) b.Opening(post * 0.49f, 0.2f, -0.9f, 0.07f, 1.15f, Bark);
        b.Opening(0, 0.85f, -0.9f, 2, 0.05f, Bark).Mirrored(Axis.X, b => b.Sphere(new(1.2f, 1.1f, -1.2f), 0.17f, Lacquer, detail: 0));
    }

    static void Garden(MeshBuilder b)
    {
        // Each smaller disc is 0.02 thicker about the same centre, so its top shows 0.01 above the
        // one around it.
        for (var ring = 0; ring < 5; ring++) b.Cylinder(Vector3.Zero, 1.7f - ring * 0.25f, 0.1f + ring * 0.02f, Cream.Darker(ring % 2 * 0.12f), 14);
        for (var stone = 0; stone < 5; stone++)
            b.Rock(new(0, 0.3f + stone * (0.56f - stone * 0.035f), 0), new Vector3(1.4f, 0.7f, 1.2f) * (1 - stone * 0.16f), Slate.Lighter(0.25f + stone % 2 * 0.2f), stone, 0.06f);
        b.Place(new(1.5f, 0, -0.9f), Lantern);
    }

    /// <summary>
    /// The bell's narrow stem reaches 1.05 + 1.1 = 2.15, just into the roof at 2.1, so it appears
    /// to hang.
    /// </summary>
    static void Belfry(MeshBuilder b) => b
        .Cone(Vector3.Zero, 1.6f, 0.5f, Colors.Stone, 4, 1.4f).Eaves(2.1f, 1.85f).Cone(new(0, 2.65f, 0), 0.2f, 0.4f, Gold, 6)
        .Radial(4, Vector3.UnitY, (b, _) => b.Strut(new(0.75f, 0.5f, 0.75f), new(0.68f, 2.1f, 0.68f), 0.16f, Lacquer))
        .Lathe(new(0, 1.05f, 0), [new(0.42f, 0), new(0.34f, 0.6f), new(0.06f, 0.8f), new(0.06f, 1.1f)], Gold);
}
