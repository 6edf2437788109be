/*
 * Supplies a sparse theme through Art, which bundles the palette, hill, trees, litter and two
 * landmarks. The landmark methods run only when a caller invokes the delegates stored there.
 * Colors must stay above Art, because static fields initialise in textual order.
 */
using static Gantrix.Game.Content.Models.Landscape.Architecture;
using static Gantrix.Game.Content.Models.Landscape.Nature;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>A plain building site, for levels that have chosen no world.</summary>
static class SandboxTheme
{
    /// <summary>
    /// Road is not set here, so it keeps whatever value Palette starts with.
    /// </summary>
    static readonly Palette Colors = new()
    {
        Ground = Color.Hex(0xBFD9C0),
        Strata = Palette.Layers(0x7388B3, 0x566B98, 0x647AA6, 0x465A85),
        Sand = Color.Hex(0xD3DAE6),
        Water = Color.Hex(0x52B6F0),
        SkyTop = Color.Hex(0x7FB4E8),
        SkyBottom = Color.Hex(0xEAF3FB),
        Stone = Color.Hex(0xDDE2EA),
    };

    public static readonly ThemeArt Art = new(
        Colors,
        Knoll(2.6f, Color.Hex(0x9CCBA6)),
        Trees: [Lollipop(0x6DBB8A, 0x8FD0A0), Pine(0x5AA888)],
        Litter: [Lump(0xA9B6CC, 0.35f), Lump(0x8FC79C), (b, _) => b.Banded(0.15f, 0.03f, 0.4f, 3, Color.Hex(0xFF8A34), Snow)],
        Landmarks: [new(CraneMast, Jib, new(0, 3.4f, 0), new(0, 8, 0)), new(SiteOffice)]);

    /// <summary>
    /// The trestle is 3.4 high and Art mounts Jib at that same height, so change both together. Jib
    /// is modelled around its own pivot, with the hook and load hanging below zero.
    /// </summary>
    static void CraneMast(MeshBuilder b) => b.Stand(Vector3.Zero, new(1.2f, 0.3f, 1.2f), Colors.Stone).Trestle(0.25f, 0.25f, 3.4f, 6, Gold);

    static void Jib(MeshBuilder b) => b
        .Block(new(-1.1f, 0, -0.12f), new(2.2f, 0.2f, 0.12f), Gold).Block(new(-1.2f, -0.3f, -0.22f), new(-0.7f, 0.15f, 0.22f), Metal)
        .Block(new(-0.28f, -0.35f, -0.42f), new(0.34f, 0.1f, 0.3f), Snow).Strut(Vector3.Zero, new(0, 0.9f, 0), 0.12f, Gold)
        .Strut(new(0, 0.9f, 0), new(1.9f, 0.2f, 0), 0.04f, Dark).Strut(new(0, 0.9f, 0), new(-1, 0.2f, 0), 0.04f, Dark)
        .Strut(new(1.7f, 0, 0), new(1.7f, -1.1f, 0), 0.03f, Dark).Box(new(1.7f, -1.15f, 0), new(1, 0.14f, 0.14f), Red);

    /// <summary>
    /// Windows must lie on the wall they belong to: the lower front is at -0.6, while the upper box
    /// is set back to 0.05 - 0.55 = -0.5.
    /// </summary>
    static void SiteOffice(MeshBuilder b) => b
        .Stand(Vector3.Zero, new(2.6f, 1, 1.2f), Gold).Stand(new(-0.3f, 1, 0.05f), new(1.9f, 0.95f, 1.1f), Snow)
        .Opening(0.8f, 0, -0.6f, 0.4f, 0.8f, Glass).Opening(-0.5f, 0.4f, -0.6f, 0.9f, 0.35f, Glass).Opening(-0.3f, 1.35f, -0.5f, 1.3f, 0.35f, Glass);
}
