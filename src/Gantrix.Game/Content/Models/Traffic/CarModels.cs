/*
 * Each method builds one car without its wheels by chaining shape calls on the given toy: the
 * lower body first, then the cabin and the trim that hangs on both. The numbers are tied together
 * by hand, since no call reads the result of another, so a change to an outline has to be carried
 * into the cabin, lamps and trim that touch it. Trim lying on a side is made 0.01 to 0.03 wider
 * than what it covers, which keeps it visible instead of level with the paint. The x values given
 * to Wells are the wheel positions that the separate wheels have to match.
 */
using static Gantrix.Game.Content.Models.Traffic.Paint;

namespace Gantrix.Game.Content.Models.Traffic;

/// <summary>The bodies of the cars, facing right, measured from the road under their middle. Wheels come from <see cref="WheelModels"/>.</summary>
static class CarModels
{
    /// <summary>
    /// Lamps are set on the body's outline. The front edge falls from (0.75, 0.46) to (0.62, 0.59),
    /// so at the lamp's height of 0.48 it stands at x = 0.73, which is the lamp's x. The cabin
    /// starts at 0.62, 0.01 below the top of the body, to close the seam.
    /// </summary>
    public static void CityCar(Toy toy) => toy
        .Body(Red, 0.86f, [(-0.68f, 0.17f), (0.68f, 0.17f), (0.76f, 0.28f), (0.75f, 0.46f), (0.62f, 0.59f), (0.45f, 0.63f), (-0.68f, 0.63f), (-0.75f, 0.45f), (-0.75f, 0.28f)])
        .Cabin(White, 0.74f, bottom: 0.62f, top: 0.96f, rear: (-0.64f, -0.48f), front: (0.46f, 0.2f), pillars: [-0.2f])
        .Body(White, 0.66f, [(-0.46f, 0.98f), (0.18f, 0.98f), (0.06f, 1.07f), (-0.34f, 1.07f)])
        .Wells(0.86f, 0.2f, -0.48f, 0.48f)
        .Bumpers(Chrome, 0.76f, 0.26f, 0.8f)
        .Lamps(0.86f, front: (0.73f, 0.48f), rear: (-0.74f, 0.47f), size: 0.085f)
        .Handles(0.86f, 0.54f, -0.1f)
        .Mirrors(Red, 0.86f, 0.36f, 0.68f);

    /// <summary>
    /// The windscreen foot at x = 0.46 is the corner where the bonnet begins, so the two move
    /// together. The white side strip stops at x = 0.72 because the bonnet line has dropped to
    /// about 0.517 there, just over the strip's top of 0.51; a longer strip would show above the
    /// bonnet.
    /// </summary>
    public static void Compact(Toy toy) => toy
        .Body(Lime, 0.9f, [(-0.84f, 0.17f), (0.84f, 0.17f), (0.91f, 0.28f), (0.9f, 0.46f), (0.46f, 0.6f), (-0.88f, 0.62f), (-0.9f, 0.28f)])
        .Cabin(Lime, 0.78f, bottom: 0.59f, top: 0.93f, rear: (-0.84f, -0.6f), front: (0.46f, 0.1f), pillars: [-0.28f])
        .Body(Iron, 0.8f, [(-0.6f, 0.92f), (-0.55f, 0.99f), (-0.8f, 1.01f), (-0.8f, 0.97f)])
        .Block(White, -0.86f, 0.47f, 0.72f, 0.51f, 0.91f)
        .Wells(0.9f, 0.21f, -0.58f, 0.58f)
        .Bumpers(Iron, 0.91f, 0.26f, 0.86f)
        .Block(Shade, 0.88f, 0.35f, 0.915f, 0.43f, 0.36f)
        .Lamps(0.9f, front: (0.89f, 0.41f), rear: (-0.88f, 0.5f))
        .Mirrors(Iron, 0.9f, 0.34f, 0.66f);

    /// <summary>
    /// The wells are 0.97 wide, not 0.94 like the body, because the wood panel is 0.97 wide and
    /// runs past the rear wheel at x = -0.7. On the roof, the luggage has to fit between rails
    /// whose inner faces are 0.3 from the middle; the widest piece, the strap, reaches 0.29. The
    /// strap is also 0.01 higher than the case, so it seems to go round it.
    /// </summary>
    public static void StationWagon(Toy toy) => toy
        .Body(Teal, 0.94f, [(-1.02f, 0.18f), (1.02f, 0.18f), (1.1f, 0.3f), (1.09f, 0.56f), (0.5f, 0.63f), (-1.09f, 0.63f), (-1.1f, 0.3f)])
        .Cabin(Cream, 0.84f, bottom: 0.62f, top: 0.95f, rear: (-1.05f, -0.96f), front: (0.5f, 0.26f), pillars: [-0.56f, -0.12f])
        .Block(Cream, -1.02f, 0.34f, 0.44f, 0.58f, 0.955f)
        .Row(Wood, -0.99f, 0.41f, 0.37f, 0.55f, 3, 0.97f)
        .Wells(0.97f, 0.22f, -0.7f, 0.7f)
        .Bumpers(Chrome, 1.1f, 0.28f, 0.92f)
        .Block(Chrome, 1.07f, 0.38f, 1.11f, 0.51f, 0.42f)
        .Lamps(0.94f, front: (1.09f, 0.46f), rear: (-1.09f, 0.5f))
        .Mirrors(Chrome, 0.94f, 0.42f, 0.69f)
        .Pair(0.32f, side => side.Rod(Chrome, 0.02f, (-0.9f, 1.04f), (0.12f, 1.04f)))
        .Block(Orange, -0.82f, 1.01f, -0.34f, 1.22f, 0.56f)
        .Block(Leather, -0.61f, 1.01f, -0.55f, 1.23f, 0.58f)
        .Block(Navy, -0.29f, 1.01f, 0.06f, 1.16f, 0.48f);

    /// <summary>
    /// Layers on the door grow outwards: body 0.96, white panel 0.975, star 0.99. The wells can
    /// keep the body's width because the panel ends at 0.42, short of the wheel openings, which
    /// begin 0.49 from the middle. The red and blue lights meet at x = -0.11, one behind the other,
    /// and sink 0.01 into their iron base.
    /// </summary>
    public static void Police(Toy toy) => toy
        .Body(Navy, 0.96f, [(-1.05f, 0.18f), (1.02f, 0.18f), (1.1f, 0.3f), (1.08f, 0.55f), (0.5f, 0.63f), (-0.7f, 0.63f), (-1.12f, 0.6f), (-1.14f, 0.3f)])
        .Cabin(White, 0.82f, bottom: 0.62f, top: 0.94f, rear: (-0.72f, -0.46f), front: (0.5f, 0.22f), pillars: [-0.12f])
        .Block(White, -0.42f, 0.22f, 0.42f, 0.6f, 0.975f)
        .Star(Brass, (0, 0.42f), 0.13f, 0.99f)
        .Wells(0.96f, 0.23f, -0.72f, 0.72f)
        .Bumpers(Chrome, 1.12f, 0.28f, 0.92f)
        .Pair(0.18f, side => side.Block(Shade, 1.11f, 0.27f, 1.17f, 0.62f, 0.06f))
        .Block(Shade, 1.12f, 0.5f, 1.16f, 0.55f, 0.4f)
        .Lamps(0.96f, front: (1.08f, 0.46f), rear: (-1.13f, 0.49f))
        .Mirrors(White, 0.96f, 0.42f, 0.69f)
        .Block(Iron, -0.27f, 0.99f, 0.05f, 1.04f, 0.66f)
        .Block(TailLamp, -0.26f, 1.03f, -0.11f, 1.15f, 0.62f)
        .Block(Sky, -0.11f, 1.03f, 0.04f, 1.15f, 0.62f)
        .Rod(Shade, 0.012f, (-0.95f, 0.6f), (-1.02f, 1.1f));

    /// <summary>
    /// The chequers fill the white band exactly: eight steps of 0.225 make 1.8, the length from
    /// -0.9 to 0.9. Each step holds an upper and a lower square half a step wide, so step 7 has its
    /// upper one from 0.675 to 0.7875 and its lower one from there to 0.9. Band and squares are
    /// 0.99 and 1 wide over a body of 0.98, so each layer shows.
    /// </summary>
    public static void Taxi(Toy toy) => toy
        .Body(Yellow, 0.98f, [(-1.08f, 0.18f), (1.08f, 0.18f), (1.17f, 0.3f), (1.16f, 0.56f), (1.02f, 0.68f), (0.5f, 0.72f), (-0.85f, 0.72f), (-1.1f, 0.62f), (-1.17f, 0.44f), (-1.17f, 0.3f)])
        .Cabin(Yellow, 0.86f, bottom: 0.71f, top: 1.05f, rear: (-0.8f, -0.6f), front: (0.48f, 0.3f), pillars: [-0.15f])
        .Body(Yellow, 0.78f, [(-0.6f, 1.08f), (0.3f, 1.08f), (0.16f, 1.16f), (-0.44f, 1.16f)])
        .Block(White, -0.9f, 0.54f, 0.9f, 0.66f, 0.99f)
        .Repeat(8, i => toy.Plate(Shade, -0.9f + i * 0.225f, 0.6f, -0.7875f + i * 0.225f, 0.66f, 1)
            .Plate(Shade, -0.7875f + i * 0.225f, 0.54f, -0.675f + i * 0.225f, 0.6f, 1))
        .Wells(0.98f, 0.23f, -0.74f, 0.74f)
        .Bumpers(Chrome, 1.17f, 0.28f, 0.96f)
        .Block(Chrome, 1.13f, 0.37f, 1.18f, 0.56f, 0.42f)
        .Lamps(0.98f, front: (1.16f, 0.48f), rear: (-1.15f, 0.47f), size: 0.08f)
        .Mirrors(Chrome, 0.98f, 0.42f, 0.78f)
        .Body(White, 0.26f, [(-0.38f, 1.15f), (0.1f, 1.15f), (0.05f, 1.33f), (-0.33f, 1.33f)])
        .Row(Shade, -0.3f, 0.02f, 1.2f, 1.28f, 4, 0.27f);

    /// <summary>
    /// The bonnet stripes follow the body's outline 0.005 to 0.01 above it, so they must be redrawn
    /// when the bonnet changes. Each is 0.1 wide and centred 0.1 from the middle, which leaves a
    /// 0.1 strip of orange between them. The spoiler's struts end at 0.78, inside the blade, whose
    /// underside is at about 0.76 to 0.78 there.
    /// </summary>
    public static void SportsCar(Toy toy) => toy
        .Body(Orange, 1, [(-1, 0.15f), (0.98f, 0.15f), (1.12f, 0.22f), (1.11f, 0.31f), (0.74f, 0.52f), (0.4f, 0.54f), (-0.7f, 0.58f), (-1.08f, 0.55f), (-1.08f, 0.26f)])
        .Cabin(Orange, 0.74f, bottom: 0.52f, top: 0.75f, rear: (-0.82f, -0.36f), front: (0.48f, 0.04f), pillars: [], DarkGlass)
        .Pair(0.1f, side => side.Plate(White, 0.1f, [(1.115f, 0.315f), (0.745f, 0.53f), (0.45f, 0.548f), (0.45f, 0.5f)])
            .Plate(White, -0.36f, 0.78f, 0.04f, 0.815f, 0.1f))
        .Plate(Shade, 1.01f, [(-0.38f, 0.27f), (0.05f, 0.31f), (-0.38f, 0.44f)])
        .Wells(1, 0.22f, -0.7f, 0.7f)
        .Pair(0.3f, side => side.Plate(Shade, 0.05f, [(-0.98f, 0.54f), (-0.86f, 0.54f), (-0.98f, 0.78f), (-1.06f, 0.78f)]))
        .Body(Shade, 1.02f, [(-1.16f, 0.79f), (-0.88f, 0.75f), (-0.88f, 0.79f), (-1.16f, 0.86f)])
        .Pair(0.33f, side => side.Plate(Lamp, 0.2f, [(1.1f, 0.33f), (0.96f, 0.41f), (0.96f, 0.33f)]))
        .Block(TailLamp, -1.095f, 0.42f, -1.05f, 0.49f, 0.82f)
        .Pair(0.2f, side => side.Rod(Chrome, 0.045f, (-1, 0.25f), (-1.14f, 0.25f)));

    /// <summary>
    /// The iron arches share their centres with the wells, (-0.66, 0.29) and (0.66, 0.29), and have
    /// to move with them. The roof posts stand at x = -0.86, -0.34 and 0.18, just inside the ends
    /// of the rail. The spare wheel's cream hub is 0.015 longer than its tyre, so it shows at the
    /// back.
    /// </summary>
    public static void Suv(Toy toy) => toy
        .Body(Green, 1, [(-0.95f, 0.28f), (1, 0.28f), (1.08f, 0.4f), (1.07f, 0.78f), (0.48f, 0.84f), (-1, 0.84f), (-1, 0.4f)])
        .Cabin(Cream, 0.92f, bottom: 0.83f, top: 1.2f, rear: (-0.97f, -0.93f), front: (0.46f, 0.3f), pillars: [-0.56f, -0.12f], DarkGlass)
        .Wells(1, 0.29f, -0.66f, 0.66f)
        .Arch(Iron, (-0.66f, 0.29f), 0.34f, 0.06f, 1.08f).Arch(Iron, (0.66f, 0.29f), 0.34f, 0.06f, 1.08f)
        .Block(Iron, -0.3f, 0.25f, 0.3f, 0.31f, 1.1f)
        .Block(Iron, 1, 0.34f, 1.14f, 0.46f, 1)
        .Block(Shade, 1.05f, 0.52f, 1.085f, 0.72f, 0.42f)
        .Lamps(1, front: (1.07f, 0.64f), rear: (-1, 0.7f), size: 0.08f)
        .Handles(1, 0.74f, -0.46f, -0.02f)
        .Mirrors(Iron, 1, 0.42f, 0.92f)
        .Rod(Rubber, 0.25f, (-1, 0.74f), (-1.16f, 0.74f)).Rod(Cream, 0.13f, (-1, 0.74f), (-1.175f, 0.74f))
        .Pair(0.38f, side => side.Rod(Iron, 0.022f, (-0.88f, 1.34f), (0.2f, 1.34f))
            .Repeat(3, i => side.Rod(Iron, 0.02f, (-0.86f + i * 0.52f, 1.24f), (-0.86f + i * 0.52f, 1.34f))))
        .Disc(Orange, (-0.6f, 1.36f), 0.11f, 0.66f).Block(Sand, -0.4f, 1.26f, 0.04f, 1.42f, 0.56f);

    /// <summary>
    /// There are no wells here, as the wheels stand outside the narrow body under open mudguards.
    /// Arch angles start at the front and go up over the top: the rear guard's end at 0 degrees has
    /// its inner edge at -0.72 + 0.32 = -0.4, and the front guard's end at 180 degrees at 0.72 -
    /// 0.32 = 0.4. Those are the two ends of the running board, so the three join into one line.
    /// </summary>
    public static void VintageCar(Toy toy) => toy
        .Body(Plum, 0.76f, [(-0.85f, 0.32f), (0.3f, 0.32f), (0.3f, 0.84f), (-0.88f, 0.84f), (-0.94f, 0.55f)])
        .Body(Plum, 0.5f, [(0.25f, 0.34f), (0.92f, 0.34f), (0.92f, 0.76f), (0.25f, 0.82f)])
        .Cabin(Shade, 0.7f, bottom: 0.83f, top: 1.24f, rear: (-0.84f, -0.84f), front: (0.2f, 0.18f), pillars: [-0.34f])
        .Block(Shade, -0.9f, 1.25f, 0.32f, 1.33f, 0.8f)
        .Block(Brass, 0.9f, 0.33f, 0.99f, 0.82f, 0.52f).Block(Shade, 0.97f, 0.4f, 1, 0.75f, 0.36f).Ball(Brass, (0.945f, 0.86f), 0.04f)
        .Plate(Brass, -0.86f, 0.74f, 0.28f, 0.77f, 0.77f)
        .Row(Shade, 0.44f, 0.8f, 0.6f, 0.72f, 4, 0.51f)
        .Pair(0.45f, side => side
            .Arch(Shade, (-0.72f, 0.27f), 0.32f, 0.04f, 0.2f, 0, 170).Arch(Shade, (0.72f, 0.27f), 0.32f, 0.04f, 0.2f, 30, 180)
            .Block(Shade, -0.4f, 0.26f, 0.4f, 0.31f, 0.2f))
        .Pair(0.34f, side => side.Cone(Brass, (0.86f, 0.73f), 0.04f, (1, 0.73f), 0.095f).Rod(Lamp, 0.075f, (1, 0.73f), (1.015f, 0.73f)))
        .Block(Wood, -1.1f, 0.52f, -0.9f, 0.8f, 0.56f).Block(Brass, -1.11f, 0.68f, -0.9f, 0.71f, 0.57f);

    /// <summary>
    /// The outline dips to 0.52 between the bonnet and the tail to make the open seat. The rider's
    /// hip is just above it at 0.55, and the foot is null, as for the other riders who sit inside a
    /// body. The yellow board rests on the rear hoop: at x = -0.42 its underside is at about 1.21
    /// and the hoop's top at 1.23. Over the hair, which ends at 1.195, it has climbed to about
    /// 1.25, so they stay apart.
    /// </summary>
    public static void Runabout(Toy toy) => toy
        .Body(Sky, 0.88f, [(-0.78f, 0.22f), (0.78f, 0.22f), (0.92f, 0.42f), (0.88f, 0.54f), (0.36f, 0.66f), (0.24f, 0.52f), (-0.3f, 0.52f), (-0.42f, 0.68f), (-0.9f, 0.68f), (-0.9f, 0.42f)])
        .Wells(0.88f, 0.24f, -0.6f, 0.6f)
        .Arch(White, (-0.6f, 0.24f), 0.29f, 0.05f, 1.04f, 10, 170).Arch(White, (0.6f, 0.24f), 0.29f, 0.05f, 1.04f, 10, 170)
        .Plate(Glass, 0.7f, [(0.38f, 0.64f), (0.41f, 0.64f), (0.31f, 0.95f), (0.28f, 0.95f)])
        .Pair(0.36f, side => side.Rod(White, 0.025f, (0.4f, 0.62f), (0.29f, 0.97f))
            .Rod(White, 0.03f, (-0.42f, 0.62f), (-0.42f, 1.2f)).Rod(White, 0.03f, (-0.42f, 1.2f), (-0.84f, 0.66f)))
        .Disc(White, (0.29f, 0.97f), 0.025f, 0.76f).Disc(White, (-0.42f, 1.2f), 0.03f, 0.78f)
        .Block(Cream, -0.38f, 0.5f, -0.24f, 0.86f, 0.66f)
        .Rider(hip: (-0.14f, 0.55f), shoulder: (-0.12f, 0.86f), hand: (0.2f, 0.78f), foot: null, Pink, Navy, DarkSkin)
        .Ball(Shade, (-0.14f, 1.07f), 0.125f)
        .Body(Yellow, 0.36f, [(-1, 1.15f), (-0.8f, 1.15f), (0.1f, 1.29f), (0.3f, 1.37f), (0.08f, 1.36f), (-0.82f, 1.22f)])
        .Plate(Red, 0.03f, [(-0.9f, 1.19f), (-0.72f, 1.22f), (-0.92f, 1.35f)])
        .Pair(0.28f, side => side.Ball(Chrome, (0.76f, 0.63f), 0.085f).Ball(Lamp, (0.795f, 0.63f), 0.07f).Ball(TailLamp, (-0.89f, 0.58f), 0.05f));
}
