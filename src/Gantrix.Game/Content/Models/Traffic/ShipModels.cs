/*
 * Builds six vessels and a loose paddle wheel by chaining shape calls on the given toy. A ship
 * starts with Hull, or Float for the hoverboat, and the decks, windows and fittings are stacked on
 * it with heights written out by hand. The superstructure begins 0.02 to 0.05 below the freeboard
 * to leave no gap at the deck, so a new freeboard means moving everything above it. Windows are
 * slightly wider than the wall they lie on, otherwise they would not show. PaddleWheel is built
 * round its own axle rather than as part of a ship, which lets it turn by itself.
 */
using static Gantrix.Game.Content.Models.Traffic.Paint;

namespace Gantrix.Game.Content.Models.Traffic;

/// <summary>The ships, bows to the right, measured from the waterline amidships.</summary>
static class ShipModels
{
    /// <summary>
    /// The two green arms reach back to x = -3.1, which is 0.6 beyond the stern at -2.5. Their
    /// inner faces are 1.58 apart, so a paddle wheel hung between them has to be narrower than
    /// that.
    /// </summary>
    public static void SmallPaddleboat(Toy toy) => toy
        .Hull(Green, Wood, White, length: 5, beam: 2.4f, freeboard: 0.65f)
        .Block(Cream, -1.5f, 0.6f, 1, 1.6f, 1.6f).Row(DarkGlass, -1.35f, 0.85f, 1.05f, 1.42f, 5, 1.62f).FrontRow(DarkGlass, 1, 1.05f, 1.42f, 3, 1.3f)
        .Block(Red, -1.7f, 1.58f, 1.25f, 1.72f, 1.9f)
        .Block(White, 0.1f, 1.7f, 0.95f, 2.35f, 1).Row(Glass, 0.2f, 0.85f, 1.95f, 2.25f, 2, 1.02f).FrontRow(Glass, 0.95f, 1.95f, 2.25f, 2, 0.84f)
        .Block(Red, 0, 2.33f, 1.1f, 2.45f, 1.2f)
        .Funnel(Amber, (-0.6f, 1.7f), 3.3f, 0.25f)
        .Pair(0.82f, side => side.Lifebuoy((-0.25f, 0.85f)))
        .Pair(0.85f, side => side.Block(Green, -3.1f, 0.45f, -2.2f, 0.65f, 0.12f))
        .Pennant(Red, (2.1f, 0.65f), 0.8f);

    /// <summary>
    /// The side wheel housings are two nested rings: the white one runs from 1.1 to 1.25 and the
    /// crimson one starts at 1.25. A wheel inside has to stay below a radius of 1.1. The white disc
    /// at (2.5, 2.17) is the front rail: 2.17 is the deck at 1.82 plus the railing's 0.35, and its
    /// length of 2.84 is twice the side rails' 1.42.
    /// </summary>
    public static void LargePaddleboat(Toy toy) => toy
        .Hull(Crimson, Wood, White, length: 8, beam: 3.2f, freeboard: 0.7f)
        .Block(White, -3.2f, 0.65f, 2.1f, 1.7f, 2.3f).Row(DarkGlass, -3, 1.9f, 1.05f, 1.5f, 10, 2.32f).FrontRow(DarkGlass, 2.1f, 1.05f, 1.5f, 4, 2)
        .Block(Navy, -3.5f, 1.68f, 2.6f, 1.82f, 3)
        .Block(Cream, -2.6f, 1.8f, 1.3f, 2.6f, 1.9f).Row(Glass, -2.4f, 1.1f, 2.1f, 2.45f, 7, 1.92f).FrontRow(Glass, 1.3f, 2.1f, 2.45f, 3, 1.6f)
        .Block(Navy, -2.9f, 2.58f, 1.7f, 2.7f, 2.4f)
        .Pair(1.42f, side => side.Railing(White, -3.4f, 2.5f, 1.82f).Repeat(5, i => side.Rod(White, 0.04f, (-3.3f + i * 1.3f, 0.7f), (-3.3f + i * 1.3f, 1.7f))))
        .Disc(White, (2.5f, 2.17f), 0.03f, 2.84f)
        .Block(White, 0.3f, 2.68f, 1.25f, 3.3f, 1).Row(DarkGlass, 0.4f, 1.15f, 2.9f, 3.2f, 2, 1.02f).FrontRow(DarkGlass, 1.25f, 2.9f, 3.2f, 2, 0.84f)
        .Block(Crimson, 0.2f, 3.28f, 1.4f, 3.4f, 1.2f)
        .Pair(0.55f, side => side.Funnel(Iron, (-0.5f, 2.7f), 4.5f, 0.22f))
        .Pair(1.8f, side => side.Arch(White, (-0.8f, 0.45f), 1.1f, 0.15f, 0.6f).Arch(Crimson, (-0.8f, 0.45f), 1.25f, 0.05f, 0.6f))
        .Pennant(Amber, (3.5f, 0.7f), 1.1f);

    /// <summary>
    /// The gable's ridge at 2.05 equals the roof's ridge of 2.2 less its thickness of 0.15, so the
    /// wall meets the underside. Each window is layered outwards from the 1.9 wall: frame 1.95,
    /// glass 1.97, flower box 2.15. At puts the chimney on one side only, where Pair would give
    /// two.
    /// </summary>
    public static void Houseboat(Toy toy) => toy
        .Hull(Navy, Sand, Cream, length: 5.5f, beam: 2.6f, freeboard: 0.45f)
        .Block(Mint, -2, 0.4f, 1, 1.5f, 1.9f)
        .Gable(Mint, -2, 1, 1.48f, 2.05f, 1.9f).Roof(Red, -2.2f, 1.25f, 1.45f, 2.2f, 2.3f)
        .Repeat(3, i => toy.Block(White, -1.8f + i * 0.95f, 0.8f, -1.15f + i * 0.95f, 1.32f, 1.95f).Row(DarkGlass, -1.75f + i * 0.95f, -1.2f + i * 0.95f, 0.86f, 1.26f, 2, 1.97f)
            .Block(Wood, -1.8f + i * 0.95f, 0.66f, -1.15f + i * 0.95f, 0.8f, 2.15f).Row(Pink, -1.76f + i * 0.95f, -1.19f + i * 0.95f, 0.8f, 0.87f, 4, 2.1f))
        .Block(Amber, 0.95f, 0.45f, 1.04f, 1.3f, 0.5f).Rod(White, 0.17f, (1, 1.65f), (1.04f, 1.65f)).Rod(DarkGlass, 0.12f, (1, 1.65f), (1.05f, 1.65f))
        .Pair(0.6f, side => side.Block(DarkGlass, 0.95f, 0.86f, 1.02f, 1.26f, 0.36f))
        .Pair(0.5f, side => side.Cone(Orange, (1.6f, 0.45f), 0.11f, (1.6f, 0.7f), 0.16f).Lump(Green, (1.6f, 0.86f), 0.24f))
        .At(0.35f, side => side.Block(Steel, -1.4f, 1.7f, -1.1f, 2.2f, 0.3f))
        .Pair(1.28f, side => side.Lifebuoy((-2.1f, 0.25f)));

    /// <summary>
    /// The amber cushion starts at 0.45, inside the black one that ends at 0.5. The fan rings have
    /// an outer radius of 0.53 and are centred 0.56 from the middle, so they clear each other by
    /// only 0.06; a larger radius needs a wider pair.
    /// </summary>
    public static void Hoverboat(Toy toy) => toy
        .Float(Rubber, -0.1f, 0.5f, length: 4.4f, beam: 2.6f).Float(Amber, 0.45f, 0.68f, length: 4, beam: 2.2f)
        .Body(White, 1.5f, [(-0.7f, 0.66f), (1.6f, 0.66f), (1.35f, 0.95f), (-0.7f, 0.95f)])
        .Cabin(Orange, 1.36f, bottom: 0.94f, top: 1.36f, rear: (-0.65f, -0.55f), front: (1.3f, 0.8f), pillars: [-0.1f, 0.4f], DarkGlass)
        .Ball(TailLamp, (0.2f, 1.46f), 0.08f)
        .Pair(0.56f, side => side.Duct(Orange, (-1.4f, 1.22f), 0.5f, 0.4f).Block(Iron, -1.3f, 0.66f, -1, 1.3f, 0.18f)
            .Block(White, -2, 0.75f, -1.66f, 1.6f, 0.06f).Ball(Lamp, (1.52f, 0.78f), 0.09f));

    /// <summary>
    /// The boom and the mainsail are both given 0.75 as their swing to the side, and the boom's end
    /// lies just under the sail's clew. Change these together, or the sail leaves its boom. The
    /// tack at x = 0.33 is right behind the mast, whose surface is at 0.34.
    /// </summary>
    public static void Yacht(Toy toy) => toy
        .Hull(White, Sand, Blue, length: 6, beam: 2.2f, freeboard: 0.75f)
        .Body(White, 1.3f, [(-1.2f, 0.72f), (1.3f, 0.72f), (0.8f, 1.2f), (-1.2f, 1.25f)])
        .Repeat(3, i => toy.Disc(DarkGlass, (-0.75f + i * 0.55f, 0.98f), 0.12f, 1.32f))
        .Rod(Wood, 0.06f, (0.4f, 1), (0.4f, 6)).Rod(Wood, 0.05f, (0.4f, 1.6f), (-2.5f, 1.65f), 0.75f)
        .Rod(Chrome, 0.015f, (2.9f, 0.8f), (0.4f, 5.6f))
        .Sail(White, Sky, head: (0.33f, 5.8f), tack: (0.33f, 1.7f), clew: (-2.45f, 1.75f), 0.75f)
        .Sail(Amber, Red, head: (0.55f, 5.25f), tack: (2.8f, 1), clew: (0.6f, 1.45f), 0.75f)
        .Plate(Red, 0.03f, [(0.4f, 5.75f), (0.4f, 6), (-0.2f, 5.9f)])
        .Pair(0.92f, side => side.Railing(Chrome, -2.7f, 0.4f, 0.75f))
        .Pair(1.08f, side => side.Lifebuoy((-2.1f, 0.42f)));

    public static void CargoShip(Toy toy)
    {
        Color[] boxes = [Orange, Teal, Amber, Sky, Red, Lime, Cream];
        toy.Hull(Navy, Steel, Red, length: 12, beam: 5, freeboard: 1.4f)
            .Block(White, -5.4f, 1.35f, -3.4f, 3.7f, 3.4f)
            .Repeat(2, deck => toy.Row(DarkGlass, -5.2f, -3.6f, 2 + deck * 0.8f, 2.35f + deck * 0.8f, 3, 3.42f))
            .Block(White, -4.7f, 3.65f, -3.2f, 4.4f, 4).Row(DarkGlass, -4.5f, -3.35f, 3.9f, 4.25f, 2, 4.02f).FrontRow(DarkGlass, -3.2f, 3.9f, 4.25f, 7, 3.7f)
            .Block(Red, -4.8f, 4.38f, -3.1f, 4.5f, 4)
            .Funnel(Red, (-5.1f, 3.7f), 5, 0.36f)
            .Rod(White, 0.06f, (4.9f, 1.4f), (4.9f, 2.9f)).Disc(White, (4.9f, 2.5f), 0.04f, 0.8f);
        // One counter walks 3 bays, 3 rows and 2 tiers, the bay changing fastest: i = 13 gives bay
        // 1, row 1, tier 1.
        for (var i = 0; i < 18; i++)
        {
            var (bay, row, tier) = (i % 3, i / 3 % 3, i / 9);
            // The upper tier leaves out the outer rows of the front bay, i = 11 and 17, so 16
            // boxes are stacked.
            if (tier == 1 && bay == 2 && row != 1) continue;
            // Steps of 2.1 and 0.98 leave small gaps between boxes 2 long and 0.96 high. With
            // seven paints, the index moves by 3 for the next bay or row and by 6 for the next
            // tier, so neighbours never match; i = 13 gives (39 + 1) % 7 = 5, lime.
            var (x, y, paint) = (-3.05f + bay * 2.1f, 1.4f + tier * 0.98f, boxes[(i * 3 + row) % boxes.Length]);
            toy.At((row - 1) * 1.32f, box => box.Block(paint, x, y, x + 2, y + 0.96f, 1.24f).Row(paint.Darker(0.14f), x + 0.12f, x + 1.88f, y + 0.1f, y + 0.86f, 7, 1.27f));
        }
    }

    /// <summary>
    /// Each deck is 0.8 higher, 0.6 shorter at the back, 0.8 shorter at the front and 0.3 narrower
    /// than the one below. A roof slab ends at 2.4 and the next deck starts at 2.38, so they
    /// overlap. The third slab ends at 4, which is the foot of the funnels. The portholes are one
    /// disc through the whole ship, 4.36 long because the hull is about 4.22 wide at their height.
    /// </summary>
    public static void CruiseShip(Toy toy) => toy
        .Hull(White, Sand, Navy, length: 13, beam: 4.4f, freeboard: 1.6f)
        .Repeat(12, i => toy.Disc(DarkGlass, (-5.6f + i * 0.6f, 1.05f), 0.12f, 4.36f))
        .Repeat(3, deck => toy
            .Block(White, -5.6f + deck * 0.6f, 1.58f + deck * 0.8f, 3 - deck * 0.8f, 2.3f + deck * 0.8f, 3.5f - deck * 0.3f)
            .Row(DarkGlass, -5.4f + deck * 0.6f, 2.8f - deck * 0.8f, 1.85f + deck * 0.8f, 2.15f + deck * 0.8f, 12 - deck * 2, 3.52f - deck * 0.3f)
            .FrontRow(DarkGlass, 3 - deck * 0.8f, 1.85f + deck * 0.8f, 2.15f + deck * 0.8f, 5, 3.2f - deck * 0.3f)
            .Block(Sky, -5.8f + deck * 0.6f, 2.28f + deck * 0.8f, 3.2f - deck * 0.8f, 2.4f + deck * 0.8f, 3.8f - deck * 0.3f))
        .Funnel(Amber, (-2.8f, 4), 5.5f, 0.55f).Funnel(Amber, (-0.8f, 4), 5.5f, 0.55f);

    /// <summary>About its own axle, which runs across the ship.</summary>
    public static void PaddleWheel(Toy toy, float radius, float width) => toy
        .Disc(Iron, (0, 0), radius * 0.15f, width + 0.1f)
        .Pair(width / 2, side => side.Arch(Red, (0, 0), radius * 0.7f, 0.07f, 0.06f, 0, 360).Spokes(Red, 8, radius, 0.035f))
        .Repeat(8, i => toy.Plate(Red.Darker(0.12f), width, Toy.Turned(i * 45, [(radius * 0.65f, -0.03f), (radius, -0.03f), (radius, 0.03f), (radius * 0.65f, 0.03f)])));
}
