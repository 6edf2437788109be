/*
 * Supplies a beach theme through Art, which joins the palette to a volcano, palms, litter and
 * three landmarks. Volcano takes a Random as well as the builder and can differ between copies,
 * while the landmarks use fixed measurements. These methods run only when a caller invokes the
 * stored delegates. Colors must be initialised before Art, so their order matters.
 */
using static Gantrix.Game.Content.Models.Landscape.Architecture;
using static Gantrix.Game.Content.Models.Landscape.Nature;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>White sand, palms and thatch round a bright lagoon.</summary>
static class TropicalTheme
{
    static readonly Color Thatch = Color.Hex(0xDDB560);

    static readonly Palette Colors = new()
    {
        Ground = Color.Hex(0xFBEBB5),
        Strata = Palette.Layers(0x93DCCB, 0x66C2B4, 0x7CD0C0, 0x52ACA4),
        Sand = Color.Hex(0xFFF2C8),
        Water = Color.Hex(0x22D3EA),
        SkyTop = Color.Hex(0x2FB4F2),
        SkyBottom = Color.Hex(0xD9FBF3),
        Road = Color.Hex(0x70737A),
        Stone = Cream,
    };

    public static readonly ThemeArt Art = new(
        Colors,
        Volcano,
        Trees: [Palm(0x3DB54E), Palm(0x66C544), Palm(0x2AA35C), Lump(0x3DB54E, 0.9f)],
        Litter: [Spikes(0x4DB85A, 0.5f, 0.07f), Flowers(0xFF5C8A, 0xFF9A3C), Lump(0xFFC2B0, 0.25f)],
        Landmarks: [new(StiltHut), new(Lighthouse), new(Beach)]);

    /// <summary>
    /// Rings go from the centre outwards. The glowing floor at 4.35 lies 0.15 below the red rim at
    /// 4.5, so the top is a crater and not a peak.
    /// </summary>
    static void Volcano(MeshBuilder b, Random dice) => b.Hill(new(2.5f),
    [
        new(4.35f, 0.16f, Color.Hex(0xFF8A2A)),
        new(4.5f, 0.22f, Red, 0.08f),
        new(3.3f, 0.34f, Color.Hex(0x76656A), 0.3f),
        new(2.2f, 0.52f, Color.Hex(0x8A7672), 0.45f),
        new(1, 0.8f, Color.Hex(0x3AA555), 0.25f),
        new(0, 1, Color.Hex(0x58BB55)),
    ], dice.Next(99), sides: 10);

    /// <summary>
    /// The upper thatch starts at 2.3, where the lower cone has narrowed to 1.55 * 0.5 = 0.775, so
    /// its 0.95 edge overhangs as a second tier.
    /// </summary>
    static void StiltHut(MeshBuilder b) => b
        .Trestle(0.8f, 0.8f, 0.8f, 1, Bark).Cylinder(new(0, 0.85f, 0), 1.35f, 0.12f, Timber, 8).Cylinder(new(0, 1.4f, 0), 0.95f, 1, Cream, 8)
        .Opening(0, 0.9f, -0.88f, 0.42f, 0.75f, Bark).Cone(new(0, 1.8f, 0), 1.55f, 1, Thatch, 10).Cone(new(0, 2.3f, 0), 0.95f, 0.85f, Thatch.Lighter(0.15f), 10);

    /// <summary>
    /// Heights are stacked by hand: the lamp spans 3.3 to 3.8, between the gallery and the roof. A
    /// taller tower means moving everything above it.
    /// </summary>
    static void Lighthouse(MeshBuilder b) => b
        .Banded(0.85f, 0.5f, 3.2f, 5, Red, Snow).Cylinder(new(0, 3.25f, 0), 0.75f, 0.12f, Dark).Cylinder(new(0, 3.55f, 0), 0.38f, 0.5f, Lamplight, 8)
        .Cone(new(0, 3.8f, 0), 0.58f, 0.5f, Red, 10).Opening(0, 0, -0.8f, 0.36f, 0.6f, Glass);

    static void Beach(MeshBuilder b)
    {
        Color[] paints = [Red, Color.Hex(0x3C8FE0), Gold];
        // Huts land at x -1.2, 0 and 1.2. The offset centres exactly three, so another paint would
        // push the row off centre.
        for (var i = 0; i < paints.Length; i++)
            using (b.At(new(i * 1.2f - 1.2f, 0, 0.5f))) b.House(new(0.8f, 1.1f, 0.9f), 0.4f, paints[i], paints[i], Snow).Opening(0, 0, -0.45f, 0.36f, 0.8f, Snow);
        b.Place(new(0.7f, 0, -1), b => b.Strut(Vector3.Zero, new(0, 1.3f, 0), 0.05f, Cream).Striped([new(0.75f, 1.05f), new(0, 1.4f)], [Red, Snow], 8), new(0, 0, 10));
    }
}
