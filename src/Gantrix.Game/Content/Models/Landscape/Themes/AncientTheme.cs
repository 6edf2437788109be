/*
 * Supplies the palette, jungle plants and ruined buildings of the ancient theme through Art. The
 * static fields build on one another from top to bottom: Masonry goes into Colors, and Colors into
 * Art, so their order matters. Crags reads Art.Trees in turn, which works because it runs when a
 * hill is built, after Art has been set. Column is shared by the trees, the temple and the
 * obelisk.
 */
using static Gantrix.Game.Content.Models.Landscape.Architecture;
using static Gantrix.Game.Content.Models.Landscape.Nature;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>Overgrown temples among jungle-topped crags.</summary>
static class AncientTheme
{
    static readonly Color Masonry = Color.Hex(0xE6D5A6), Moss = Color.Hex(0x3F9F58), Jade = Color.Hex(0x2FA58F);

    static readonly Palette Colors = new()
    {
        Ground = Color.Hex(0x74C25A),
        Strata = Palette.Layers(0x8DB0A0, 0x66938A, 0x7AA396, 0x52807C),
        Sand = Color.Hex(0xBDBE8A),
        Water = Color.Hex(0x2FC0C4),
        SkyTop = Color.Hex(0xF0B765),
        SkyBottom = Color.Hex(0xFDF5D2),
        Road = Color.Hex(0x6E6B62),
        Stone = Masonry,
    };

    public static readonly ThemeArt Art = new(
        Colors,
        Crags,
        Trees: [Broadleaf(0x238C54, 0x3AA346), Broadleaf(0x1E7D5B, 0x77B83E), Palm(0x2F9E4E), (b, dice) => Column(b, Vector3.Zero, dice.Range(0.6f, 1.5f))],
        Litter: [Spikes(0x2E8F4C, 0.55f, 0.07f), Lump(0x2E8F4C), Lump(0xD9CBA0, 0.35f), Flowers(0xFF7A45, 0xF5487F)],
        Landmarks: [new(Pyramid), new(Temple), new(StoneHead), new(Obelisk), new(Aqueduct)]);

    static void Crags(MeshBuilder b, Random dice)
    {
        // One draw seeds the whole crag, and each ledge then takes the next number, so the three
        // differ while the same dice still repeat the same hill.
        var seed = dice.Next(99);
        // Each ledge starts 0.1 below the top of the one under it, 1.8 on 1.9 and 3.2 on 3.3, so
        // uneven edges leave no gap.
        Ledge(Vector3.Zero, 2.4f, 1.9f);
        Ledge(new(-0.45f, 1.8f, 0.2f), 1.6f, 1.5f);
        Ledge(new(-0.7f, 3.2f, 0.3f), 0.95f, 1);
        b.Place(new(-0.7f, 4.15f, 0.3f), b => Art.Trees[0](b, dice), scale: new(0.6f))
            .Place(new(1.3f, 1.85f, -0.4f), b => Art.Trees[2](b, dice), scale: new(0.6f));

        // Tiers must descend, so height has to exceed about 0.58, where height - 0.35 would meet
        // height * 0.4. The lowest ledge used is 1 high, giving 1, 0.65, 0.4 and 0.
        void Ledge(Vector3 site, float radius, float height) => b.Place(site, b => b.Hill(new(radius),
        [
            new(height, 0.78f, Moss.Lighter(0.12f)),
            new(height - 0.35f, 0.86f, Moss, 0.2f),
            new(height * 0.4f, 0.88f, Colors.Strata[0], 0.15f),
            new(0, 1.02f, Colors.Strata[2]),
        ], seed++, sides: 8, roughness: 0.16f));
    }

    /// <summary>
    /// Plinth and shaft both start at the foot, so height is that of the whole column, plinth
    /// included.
    /// </summary>
    static void Column(MeshBuilder b, Vector3 foot, float height) => b
        .Stand(foot, new(0.5f, 0.14f, 0.5f), Masonry.Darker(0.08f)).Cone(foot, 0.2f, height, Masonry, topRadius: 0.17f);

    static void Pyramid(MeshBuilder b)
    {
        // Five steps of 0.45 end at 2.25, where the shrine stands. Each starts 0.24 narrower in
        // radius than the top of the step below, which leaves the ledge.
        for (var step = 0; step < 5; step++)
            b.Cone(new(0, step * 0.45f, 0), 2.3f - step * 0.36f, 0.45f, Masonry.Darker(step % 2 * 0.08f), 4, 2.18f - step * 0.36f);
        b.Place(Vector3.Zero, b => b.Extrude([new(0, 0), new(1.95f, 0), new(0.62f, 2.26f), new(0, 2.26f)], -0.3f, 0.3f, Masonry.Darker(0.2f)), new(0, 90, 0))
            .Stand(new(0, 2.25f, 0), new(0.85f, 0.6f, 0.8f), Masonry).Stand(new(0, 2.85f, 0), new(1.05f, 0.2f, 1), Jade).Opening(0, 2.25f, -0.4f, 0.32f, 0.42f, Dark);
    }

    static void Temple(MeshBuilder b)
    {
        b.Stand(Vector3.Zero, new(3.2f, 0.18f, 2.3f), Masonry.Darker(0.12f)).Stand(Vector3.Zero, new(2.9f, 0.36f, 2), Masonry)
            .Stand(new(0, 0.3f, 0.3f), new(1.8f, 1.6f, 1), Masonry.Darker(0.25f)).Stand(new(0, 1.9f, 0), new(2.8f, 0.22f, 1.9f), Masonry)
            .Extrude([new(-1.5f, 2.12f), new(1.5f, 2.12f), new(0, 2.8f)], -1, 1, Masonry, sideColor: Jade)
            .Cylinder(new(0, 2.38f, -1), 0.17f, 0.06f, Gold, 8, Axis.Z);
        // Integer division pairs the columns: i = 0 and 1 share x = -1.14, 2 and 3 share -0.38,
        // and so on to 1.14, the even ones in front. They rise from the floor at 0.36 to 1.91,
        // just inside the roof slab.
        for (var i = 0; i < 8; i++) Column(b, new(i / 2 * 0.76f - 1.14f, 0.36f, i % 2 == 0 ? -0.7f : 0.7f), 1.55f);
    }

    /// <summary>
    /// The head spans y = 0.25 to 2.35, sunk slightly into its base. Its face is the plane z =
    /// -0.75, which the nose, eyes and mouth share.
    /// </summary>
    static void StoneHead(MeshBuilder b) => b
        .Stand(Vector3.Zero, new(2.3f, 0.3f, 2), Masonry.Darker(0.15f)).Box(new(0, 1.3f, 0), new(1.7f, 2.1f, 1.5f), Masonry, 0.25f)
        .Box(new(0, 2.2f, 0), new(1.95f, 0.4f, 1.7f), Jade, 0.08f).Cone(new(0, 1, -0.75f), 0.33f, 0.75f, Masonry, 4, 0.12f)
        .Opening(0, 0.62f, -0.75f, 0.75f, 0.14f, Bark).Rock(new(-0.3f, 2.5f, 0.1f), new(1.3f, 0.6f, 1.2f), Moss, detail: 0)
        .Mirrored(Axis.X, b => b.Opening(0.4f, 1.5f, -0.75f, 0.36f, 0.13f, Dark).Cylinder(new(0.95f, 1.1f, -0.1f), 0.26f, 0.2f, Gold, 8, Axis.Z));

    static void Obelisk(MeshBuilder b) => b
        .Stand(Vector3.Zero, new(1.7f, 0.25f, 1.7f), Masonry.Darker(0.12f)).Stand(Vector3.Zero, new(1.15f, 0.6f, 1.15f), Jade)
        .Cone(new(0, 0.6f, 0), 0.58f, 2.9f, Masonry, 4, 0.36f).Cone(new(0, 3.5f, 0), 0.36f, 0.5f, Gold, 4)
        .Mirrored(Axis.X, b => Column(b, new(1.35f, 0, -0.5f), 1.1f));

    static void Aqueduct(MeshBuilder b)
    {
        for (var bay = -1; bay <= 1; bay++)
        {
            // Bays are 1.15 wide and so meet edge to edge. The last is cut down to 1.95, still
            // 0.27 above the crown of its arch at 1.3 + 0.38 = 1.68.
            var (x, top) = (bay * 1.15f, bay == 1 ? 1.95f : 2.4f);
            // The arch is a notch in a single outline, not a hole: up the left pier, over the arc
            // from 180 to 0 degrees, down the right pier and back round the outside.
            b.Extrude(
                [new(x - 0.575f, 0), new(x - 0.38f, 0), .. Polygons.Arc(new(x, 1.3f), 0.38f, 180, 0), new(x + 0.38f, 0), new(x + 0.575f, 0), new(x + 0.575f, top), new(x - 0.575f, top)],
                -0.35f, 0.35f, Masonry);
        }
        b.Rock(new(-0.9f, 2.4f, 0), new(1.5f, 0.5f, 1), Moss, detail: 0).Rock(new(1.1f, 2, 0), new(0.9f, 0.4f, 0.9f), Moss, 2, detail: 0);
    }
}
