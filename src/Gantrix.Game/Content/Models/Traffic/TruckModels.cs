/*
 * Sculpts each vehicle body as one chain of calls on the toy it is given, ready to be passed to
 * Toy.Model. The ground is y = 0, since Wells puts an axle as high as its wheel's radius; the
 * wheels themselves are not drawn here. Most flank details are single slabs that run right through
 * the body, and the wider slab shows over the narrower, so widths climb in steps of about 0.005 a
 * side to keep faces from coinciding. Outlines run counter-clockwise with x to the right and y up;
 * keep to that when adding points.
 */
using static Gantrix.Game.Content.Models.Traffic.Paint;

namespace Gantrix.Game.Content.Models.Traffic;

/// <summary>The bodies of the vans, buses and trucks, measured like <see cref="CarModels"/>.</summary>
static class TruckModels
{
    /// <summary>
    /// The cream living box is notched at the front so that its nose hangs over the cab: its
    /// underside at 1.12 meets the cab roof, which Cabin carries up to 1.14. Flank widths climb
    /// from the box at 1.04 through stripes at 1.05 and windows at 1.06 to the door at 1.07 and its
    /// pane at 1.08, so the door hides the stripes behind it. Wells is called twice because the
    /// rear axle sits under the wide box and the front one under the cab, 0.96 wide.
    /// </summary>
    public static void CamperVan(Toy toy) => toy
        .Body(Orange, 0.96f, [(0.1f, 0.19f), (1.03f, 0.19f), (1.12f, 0.3f), (1.1f, 0.62f), (0.82f, 0.72f), (0.1f, 0.72f)])
        .Cabin(Orange, 0.88f, bottom: 0.71f, top: 1.08f, rear: (0.15f, 0.15f), front: (0.82f, 0.6f), pillars: [])
        .Body(Cream, 1.04f, [(-1, 0.21f), (0.22f, 0.21f), (0.22f, 1.12f), (0.84f, 1.12f), (0.96f, 1.22f), (0.92f, 1.42f), (0.7f, 1.53f), (-1.02f, 1.53f), (-1.12f, 1.42f), (-1.12f, 0.36f)])
        .Plate(Orange, -1.07f, 0.62f, 0.17f, 0.73f, 1.05f).Plate(Leather, -1.07f, 0.76f, 0.17f, 0.8f, 1.05f)
        .Row(DarkGlass, -0.96f, -0.3f, 0.92f, 1.26f, 2, 1.06f)
        .Block(White, -0.22f, 0.28f, 0.12f, 1.3f, 1.07f).Plate(DarkGlass, -0.16f, 0.92f, 0.06f, 1.22f, 1.08f)
        .Block(DarkGlass, 0.36f, 1.26f, 0.72f, 1.39f, 1.06f)
        .Pair(0.54f, side => side.Rod(Teal, 0.045f, (-1, 1.39f), (0.2f, 1.39f)))
        .Block(White, -0.66f, 1.52f, -0.24f, 1.63f, 0.46f)
        .Wells(1.04f, 0.23f, -0.68f).Wells(0.96f, 0.23f, 0.68f)
        .Bumpers(Chrome, 1.12f, 0.3f, 0.94f)
        .Block(Shade, 1.08f, 0.42f, 1.12f, 0.56f, 0.4f)
        .Lamps(0.96f, front: (1.1f, 0.5f), rear: (-1.12f, 0.55f))
        .Mirrors(Iron, 0.96f, 0.76f, 0.82f);

    /// <summary>
    /// The awning is seven blocks spaced 0.16 apart, each as long as that step, so they join
    /// without gaps from -1.01 to 0.11; an odd count makes both ends red. It is 1.2 wide and the
    /// counter 1.18, so both jut from a body of 1.02. The cone lies on its side with its tip to the
    /// rear and its mouth at x = -0.14, where the first scoop overlaps it. Its lambdas use toy
    /// rather than the chained value, which is the same object.
    /// </summary>
    public static void IceCreamTruck(Toy toy) => toy
        .Body(Pink, 1.04f, [(-1.15f, 0.2f), (1.15f, 0.2f), (1.25f, 0.32f), (1.23f, 0.66f), (0.92f, 0.78f), (-1.24f, 0.78f), (-1.24f, 0.34f)])
        .Cabin(Cream, 0.94f, bottom: 0.77f, top: 1.24f, rear: (0.3f, 0.3f), front: (0.9f, 0.72f), pillars: [])
        .Body(Cream, 1.02f, [(-1.23f, 0.76f), (0.34f, 0.76f), (0.34f, 1.26f), (0.78f, 1.26f), (0.68f, 1.42f), (-1.14f, 1.42f), (-1.23f, 1.32f)])
        .Plate(DarkGlass, -0.96f, 0.84f, 0.06f, 1.22f, 1.03f).Block(Mint, -1, 0.78f, 0.1f, 0.84f, 1.18f)
        .Repeat(7, i => toy.Block(i % 2 == 0 ? Red : White, -1.01f + i * 0.16f, 1.18f, -0.85f + i * 0.16f, 1.31f, 1.2f))
        .Repeat(3, i => toy.Disc(i == 1 ? Mint : Cream, (-0.3f + i * 0.3f, 0.52f), 0.1f, 1.055f))
        .Wells(1.04f, 0.25f, -0.8f, 0.8f)
        .Bumpers(White, 1.25f, 0.31f, 1)
        .Block(White, 1.2f, 0.44f, 1.25f, 0.6f, 0.42f)
        .Lamps(1.04f, front: (1.23f, 0.54f), rear: (-1.24f, 0.6f), size: 0.085f)
        .Block(Mint, -0.6f, 1.4f, -0.1f, 1.56f, 0.26f)
        .Cone(Sand, (-0.9f, 1.5f), 0.02f, (-0.14f, 1.72f), 0.23f)
        .Ball(Pink, (-0.02f, 1.76f), 0.26f).Ball(White, (0.22f, 1.84f), 0.2f).Ball(Crimson, (0.42f, 1.92f), 0.07f);

    /// <summary>
    /// The bonnet is a second, narrower body that starts at 0.9, inside the main one ending at 1,
    /// so no gap shows between them. Row shares out the side windows: 2.04 over six gives a gap of
    /// 0.068 and a pitch of 0.351, so the panes are 0.283 long and the last ends exactly at 0.48.
    /// The windscreen slants with the body's front edge, about 0.012 ahead of it. The sign is two
    /// eight-sided discs; the red one is smaller but wider across the bus, which leaves a white
    /// border of 0.025.
    /// </summary>
    public static void SchoolBus(Toy toy) => toy
        .Body(Amber, 1.1f, [(-1.55f, 0.26f), (1, 0.26f), (1, 0.9f), (0.94f, 1.38f), (0.8f, 1.5f), (-1.56f, 1.5f), (-1.7f, 1.36f), (-1.7f, 0.42f)])
        .Body(Amber, 0.92f, [(0.9f, 0.26f), (1.6f, 0.26f), (1.68f, 0.4f), (1.66f, 0.78f), (1.54f, 0.87f), (0.9f, 0.92f)])
        .Block(White, -1.5f, 1.48f, 0.74f, 1.55f, 0.86f)
        .Row(DarkGlass, -1.56f, 0.48f, 0.98f, 1.3f, 6, 1.115f)
        .Row(DarkGlass, 0.54f, 0.86f, 0.4f, 1.3f, 2, 1.115f)
        .Plate(Glass, 0.92f, [(0.9f, 0.97f), (1.003f, 0.97f), (0.96f, 1.32f), (0.9f, 1.32f)]).Plate(DarkGlass, -1.71f, 0.98f, -1.6f, 1.28f, 0.8f)
        .Plate(Shade, -1.64f, 0.86f, 0.48f, 0.9f, 1.115f).Plate(Shade, -1.64f, 0.7f, 0.48f, 0.74f, 1.115f)
        .Disc(White, (0.1f, 0.72f), 0.15f, 1.13f, 8).Disc(Red, (0.1f, 0.72f), 0.125f, 1.145f, 8)
        .Wells(1.1f, 0.29f, -1.1f).Wells(0.92f, 0.29f, 1.22f).Arch(Amber, (1.22f, 0.29f), 0.34f, 0.07f, 1.12f, 0, 150)
        .Bumpers(Shade, 1.7f, 0.38f, 1.06f)
        .Block(Iron, 1.63f, 0.48f, 1.685f, 0.76f, 0.42f)
        .Lamps(0.96f, front: (1.67f, 0.62f), rear: (-1.7f, 0.7f))
        .Pair(0.32f, side => side.Ball(TailLamp, (0.9f, 1.41f), 0.06f))
        .Mirrors(Shade, 1.1f, 0.98f, 1.1f);

    /// <summary>
    /// The upper end windows are plates that run the whole length, from -1.65 to 1.65, so each
    /// shows at both the front and the back, 0.01 beyond the body. The lower row of side windows
    /// starts at -1.06 to leave room for the rear doorway, which is a dark plate and not a hole.
    /// The brass pole stands at -1.34, midway along that doorway, and is paired at 0.57 so that it
    /// lies just outside the plate's face at 0.5675. Move the doorway and the pole together.
    /// </summary>
    public static void LondonBus(Toy toy) => toy
        .Body(Crimson, 1.12f, [(-1.52f, 0.24f), (1.52f, 0.24f), (1.64f, 0.38f), (1.64f, 1.95f), (1.58f, 2.12f), (1.4f, 2.2f), (-1.4f, 2.2f), (-1.58f, 2.12f), (-1.64f, 1.95f), (-1.64f, 0.38f)])
        .Row(Glass, -1.5f, 1.52f, 1.62f, 1.98f, 7, 1.135f).Row(Glass, -1.06f, 1.52f, 0.8f, 1.16f, 6, 1.135f)
        .Pair(0.24f, side => side.Plate(Glass, -1.65f, 1.62f, 1.65f, 1.94f, 0.42f).Plate(Glass, 1.5f, 0.8f, 1.65f, 1.16f, 0.42f))
        .Plate(Shade, 1.135f, [(-1.54f, 0.68f), (-1.14f, 0.68f), (-1.14f, 1.16f), (-1.54f, 1.16f)])
        .Pair(0.57f, side => side.Rod(Brass, 0.018f, (-1.34f, 0.68f), (-1.34f, 1.16f)))
        .Block(Cream, -1.655f, 1.21f, 1.655f, 1.28f, 1.145f)
        .Plate(White, -1, 1.34f, 0.8f, 1.56f, 1.135f).Disc(Teal, (-0.84f, 1.45f), 0.08f, 1.15f).Row(Navy, -0.68f, 0.72f, 1.42f, 1.48f, 3, 1.15f)
        .Plate(Shade, 1.6f, 1.34f, 1.65f, 1.55f, 0.7f).Plate(Yellow, 1.6f, 1.41f, 1.66f, 1.48f, 0.52f)
        .Block(Cream, -1.3f, 2.18f, 1.3f, 2.24f, 0.84f)
        .Wells(1.12f, 0.29f, -1.05f, 1.05f)
        .Bumpers(Shade, 1.64f, 0.36f, 1.06f)
        .Block(Chrome, 1.6f, 0.46f, 1.665f, 0.72f, 0.4f)
        .Lamps(1.12f, front: (1.64f, 0.58f), rear: (-1.64f, 0.6f), size: 0.08f);

    /// <summary>
    /// The badge overlaps itself, so its parts differ in width: the two red discs are 1.185 and
    /// 1.18 across, and the leaf, which crosses them, is 1.195. With equal widths their faces would
    /// coincide. Only the front axle gets Wells, as it sits in the cab body; the rear axle lies
    /// below the cargo box, so it has an open mudguard from Arch instead. The blue wedge starts at
    /// 1.42, sunk into the cab roof that ends at 1.44, and rises to 1.84, just under the top of the
    /// box.
    /// </summary>
    public static void Lorry(Toy toy) => toy
        .Block(Iron, -1.55f, 0.32f, 1.2f, 0.66f, 0.76f)
        .Body(White, 1.16f, [(-1.65f, 0.68f), (0.62f, 0.68f), (0.62f, 1.9f), (-1.65f, 1.9f)])
        .Block(Steel, -1.67f, 0.65f, 0.64f, 0.74f, 1.19f).Block(Steel, -1.67f, 1.84f, 0.64f, 1.92f, 1.19f)
        .Plate(Blue, 1.17f, [(-1.58f, 0.84f), (0.55f, 0.84f), (0.55f, 1.22f), (-1.58f, 0.94f)])
        .Disc(Red, (-0.6f, 1.36f), 0.25f, 1.185f).Disc(Red, (-0.42f, 1.36f), 0.25f, 1.18f)
        .Plate(Green, 1.195f, [(-0.52f, 1.56f), (-0.34f, 1.62f), (-0.26f, 1.76f), (-0.46f, 1.72f)])
        .Body(Blue, 1.08f, [(0.7f, 0.26f), (1.56f, 0.26f), (1.65f, 0.38f), (1.65f, 0.98f), (0.7f, 0.98f)])
        .Cabin(Blue, 1, bottom: 0.97f, top: 1.38f, rear: (0.74f, 0.74f), front: (1.62f, 1.52f), pillars: [0.95f])
        .Body(Blue, 0.92f, [(0.72f, 1.42f), (1.46f, 1.42f), (1.05f, 1.74f), (0.72f, 1.84f)])
        .Wells(1.08f, 0.3f, 1.1f).Arch(Shade, (-1.1f, 0.3f), 0.34f, 0.04f, 1.14f)
        .Pair(0.42f, side => side.Rod(Chrome, 0.13f, (-0.2f, 0.46f), (0.45f, 0.46f)))
        .Block(Chrome, 1.56f, 0.32f, 1.7f, 0.45f, 1.08f).Block(Shade, 1.62f, 0.54f, 1.665f, 0.86f, 0.48f)
        .Lamps(1.08f, front: (1.65f, 0.6f), rear: (-1.55f, 0.54f))
        .Mirrors(Shade, 1.08f, 1.52f, 1.14f);

    /// <summary>
    /// The tipper and its canopy are one outline: it climbs behind the cab, then reaches forward to
    /// 0.9 at a height of about 1.6, clear of the cab roof that ends at 1.52. Check both when
    /// changing the cab's top. The bed is solid up to 1.48, and the load is lumps sunk into that
    /// surface. Four ribs at a pitch of 0.36 stand 0.03 out from each flank, and the rim, wider
    /// still, covers their tops. Wells serves the front axle alone.
    /// </summary>
    public static void DumpTruck(Toy toy) => toy
        .Block(Iron, -1.3f, 0.36f, 1.3f, 0.8f, 0.74f)
        .Body(Amber, 1.1f, [(0.42f, 0.36f), (1.36f, 0.36f), (1.46f, 0.5f), (1.44f, 0.98f), (1.1f, 1.06f), (0.42f, 1.06f)])
        .Cabin(Amber, 0.98f, bottom: 1.05f, top: 1.46f, rear: (0.46f, 0.46f), front: (1.1f, 0.98f), pillars: [], DarkGlass)
        .Body(Orange, 1.16f, [(-1.15f, 0.82f), (0.3f, 0.82f), (0.36f, 1.58f), (0.9f, 1.6f), (0.9f, 1.69f), (0.18f, 1.69f), (0.06f, 1.48f), (-1.48f, 1.48f), (-1.44f, 1.2f)])
        .Repeat(4, i => toy.Block(Orange.Darker(0.15f), -1.08f + i * 0.36f, 0.86f, -0.99f + i * 0.36f, 1.42f, 1.22f))
        .Block(Orange.Darker(0.15f), -1.5f, 1.4f, 0.16f, 1.5f, 1.24f)
        .Lump(Steel, (-0.55f, 1.44f), 0.36f)
        .Pair(0.2f, side => side.Lump(Steel.Lighter(0.2f), (-1, 1.46f), 0.25f).Lump(Steel.Darker(0.15f), (-0.2f, 1.48f), 0.23f))
        .Wells(1.1f, 0.36f, 0.92f)
        .Pair(0.44f, side => side.Rod(Chrome, 0.13f, (-0.35f, 0.56f), (0.25f, 0.56f)))
        .Block(Iron, 1.36f, 0.42f, 1.52f, 0.57f, 1.14f).Block(Shade, 1.41f, 0.64f, 1.465f, 0.93f, 0.48f)
        .Lamps(1.1f, front: (1.45f, 0.78f), rear: (-1.3f, 0.68f), size: 0.08f)
        .Mirrors(Shade, 1.06f, 1.05f, 1.2f);

    /// <summary>
    /// The axles are discs at x = -0.75 and 0.75, height 0.48, and the lime struts start from those
    /// same points and end inside the iron frame, so an axle and its strut must move together. The
    /// body is 0.96 wide, the orange flame 0.975 and the yellow 0.99, which stacks them on both
    /// flanks. The flame's outline doubles back on itself, so the order of its points matters. The
    /// roll bar's cross tube joins the two paired uprights at z = 0.34 and -0.34, and the lamps sit
    /// on it.
    /// </summary>
    public static void MonsterTruck(Toy toy) => toy
        .Block(Iron, -0.7f, 0.72f, 0.7f, 1.04f, 0.5f)
        .Disc(Iron, (-0.75f, 0.48f), 0.09f, 0.9f).Disc(Iron, (0.75f, 0.48f), 0.09f, 0.9f)
        .Pair(0.27f, side => side.Rod(Lime, 0.04f, (-0.75f, 0.48f), (-0.1f, 0.8f)).Rod(Lime, 0.04f, (0.75f, 0.48f), (0.1f, 0.8f)))
        .Body(Violet, 0.96f, [(-1.05f, 1.03f), (-0.38f, 1.03f), (-0.26f, 0.86f), (0.26f, 0.86f), (0.38f, 1.03f), (1.05f, 1.03f), (1.05f, 1.3f), (0.5f, 1.38f), (-1.05f, 1.38f)])
        .Cabin(Violet, 0.84f, bottom: 1.37f, top: 1.68f, rear: (-0.26f, -0.2f), front: (0.5f, 0.28f), pillars: [], DarkGlass)
        .Plate(Orange, 0.975f, [(0.98f, 1.09f), (0.98f, 1.26f), (0.1f, 1.33f), (0.36f, 1.24f), (-0.5f, 1.2f), (0.24f, 1.15f), (-0.1f, 1.04f)])
        .Plate(Yellow, 0.99f, [(0.98f, 1.12f), (0.98f, 1.23f), (0.2f, 1.19f)])
        .Plate(Shade, -0.97f, 1.36f, -0.34f, 1.39f, 0.76f)
        .Pair(0.34f, side => side.Rod(Chrome, 0.035f, (-0.36f, 1.36f), (-0.34f, 1.76f)).Rod(Chrome, 0.035f, (-0.34f, 1.76f), (-0.85f, 1.36f)))
        .Disc(Chrome, (-0.34f, 1.76f), 0.035f, 0.74f)
        .Pair(0.18f, side => side.Ball(Lamp, (-0.32f, 1.83f), 0.075f))
        .Block(Chrome, 0.62f, 1.3f, 0.9f, 1.48f, 0.3f).Plate(Red, 0.88f, 1.4f, 0.91f, 1.46f, 0.22f)
        .Bumpers(Chrome, 1.05f, 1.06f, 0.96f)
        .Lamps(0.96f, front: (1.05f, 1.21f), rear: (-1.05f, 1.25f));

    /// <summary>The crane alone: its <see cref="WreckingWeight"/> swings from the tip of the boom.</summary>
    public static void WreckingCrane(Toy toy) => toy
        .Body(Iron, 1.1f, [(-1.3f, 0.34f), (1.3f, 0.34f), (1.42f, 0.52f), (1.42f, 0.9f), (-1.42f, 0.9f), (-1.42f, 0.52f)])
        .Wells(1.1f, 0.36f, -0.95f, 0.95f)
        .Plate(Yellow, -0.45f, 0.5f, 0.45f, 0.76f, 1.115f)
        .Repeat(4, i => toy.Plate(Shade, 1.13f, [(-0.44f + i * 0.22f, 0.5f), (-0.33f + i * 0.22f, 0.5f), (-0.22f + i * 0.22f, 0.76f), (-0.33f + i * 0.22f, 0.76f)]))
        .Rod(Shade, 0.44f, (-0.2f, 0.88f), (-0.2f, 1))
        .Body(Red, 1.08f, [(-1.1f, 0.98f), (0.62f, 0.98f), (0.62f, 1.34f), (-0.2f, 1.34f), (-0.2f, 1.56f), (-1.1f, 1.56f)])
        .Body(Steel, 1.14f, [(-1.36f, 0.98f), (-1.06f, 0.98f), (-1.06f, 1.5f), (-1.44f, 1.5f), (-1.44f, 1.1f)])
        .Row(Shade, -0.92f, -0.36f, 1.16f, 1.42f, 5, 1.095f)
        .Cabin(White, 0.98f, bottom: 1.33f, top: 1.84f, rear: (-0.2f, -0.2f), front: (0.58f, 0.42f), pillars: [])
        .Rod(Shade, 0.05f, (-0.5f, 1.55f), (-0.5f, 1.9f)).Ball(Amber, (0, 1.93f), 0.07f)
        .Pair(0.16f, side => side.Rod(Yellow, 0.04f, (0.62f, 1.2f), (1.9f, 2.7f)).Rod(Yellow, 0.04f, (0.9f, 0.95f), (1.96f, 2.62f))
            .Repeat(5, i => side.Rod(Yellow, 0.022f, (0.9f + i * 0.2f, 0.95f + i * 0.315f), (0.75f + i * 0.24f, 1.35f + i * 0.28f))
                .Rod(Yellow, 0.022f, (0.75f + i * 0.24f, 1.35f + i * 0.28f), (1.1f + i * 0.2f, 1.265f + i * 0.315f)))
            .Rod(Iron, 0.03f, (-0.7f, 1.55f), (-0.85f, 2.1f)).Rod(Shade, 0.014f, (-0.85f, 2.1f), (1.92f, 2.76f)).Rod(Shade, 0.014f, (-0.85f, 2.1f), (-1.3f, 1.5f)))
        .Disc(Red, (1.95f, 2.68f), 0.12f, 0.42f)
        .Lamps(1.1f, front: (1.42f, 0.74f), rear: (-1.42f, 0.74f));

    /// <summary>The ball about its own centre, with the chain that it hangs on.</summary>
    public static void WreckingWeight(Toy toy, float radius, float chain) => toy
        .Ball(Rubber.Lighter(0.1f), (0, 0), radius)
        .Cone(Steel, (0, radius - 0.04f), 0.1f, (0, radius + 0.1f), 0.04f)
        .Rod(Iron, 0.022f, (0, radius), (0, chain));
}
