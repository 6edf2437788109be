/*
 * Builds four small vehicles together with their riders, but without wheels, by chaining shape
 * calls on the given toy. A rider is posed by points for hip, shoulder, hand and foot, and nothing
 * ties these to the machine: the hand has to be kept on the handlebar and the hip over the seat by
 * editing both. Mudguards, forks and frame ends mark where the axles belong, so separate wheels
 * have to agree with them.
 */
using static Gantrix.Game.Content.Models.Traffic.Paint;

namespace Gantrix.Game.Content.Models.Traffic;

/// <summary>The frames and riders of everything with handlebars, measured like <see cref="CarModels"/>.</summary>
static class CycleModels
{
    /// <summary>
    /// The fork's lower end and the mudguard's centre are both (0.42, 0.16), the front axle. The
    /// hand at (0.26, 0.84) meets the handlebar at (0.27, 0.83), and the foot at 0.27 rests over
    /// the footboard, whose top is at 0.23. The helmet is given the shoulder point, not that of the
    /// head, so it must repeat the rider's shoulder.
    /// </summary>
    public static void Scooter(Toy toy) => toy
        .Body(Mint, 0.36f, [(-0.62f, 0.24f), (-0.12f, 0.18f), (-0.08f, 0.5f), (-0.42f, 0.53f), (-0.58f, 0.42f)])
        .Body(Mint, 0.38f, [(-0.16f, 0.15f), (0.2f, 0.15f), (0.3f, 0.28f), (0.33f, 0.7f), (0.25f, 0.7f), (0.21f, 0.32f), (0.15f, 0.23f), (-0.16f, 0.23f)])
        .Arch(Mint, (0.42f, 0.16f), 0.18f, 0.05f, 0.2f, 20, 160)
        .Rod(Chrome, 0.03f, (0.42f, 0.16f), (0.28f, 0.82f)).Disc(Rubber, (0.27f, 0.83f), 0.028f, 0.52f)
        .Ball(Mint, (0.31f, 0.82f), 0.075f).Ball(Lamp, (0.35f, 0.82f), 0.06f).Ball(TailLamp, (-0.59f, 0.38f), 0.04f)
        .Block(Leather, -0.44f, 0.51f, -0.04f, 0.59f, 0.28f)
        .Block(Cream, -0.68f, 0.56f, -0.4f, 0.82f, 0.34f).Disc(Red, (-0.54f, 0.69f), 0.08f, 0.35f)
        .Rider(hip: (-0.18f, 0.64f), shoulder: (-0.1f, 0.98f), hand: (0.26f, 0.84f), foot: (0.08f, 0.27f), Red, Navy, FairSkin)
        .Helmet(White, (-0.1f, 0.98f));

    /// <summary>
    /// The long fork runs back 0.5 while it rises 0.58, from the front axle at (0.7, 0.24) to the
    /// bars. The rear mudguard is centred on (-0.7, 0.24), where the lower frame tubes end. The
    /// hand is at the top of the raised grips, 1.04, so changing the grips means posing the rider
    /// again.
    /// </summary>
    public static void Chopper(Toy toy) => toy
        .Pair(0.1f, side => side.Rod(Chrome, 0.025f, (0.7f, 0.24f), (0.2f, 0.82f)).Rod(Shade, 0.025f, (-0.7f, 0.24f), (0.12f, 0.2f))
            .Rod(Chrome, 0.018f, (-0.72f, 0.3f), (-0.86f, 0.92f)))
        .Rod(Shade, 0.035f, (0.12f, 0.2f), (0.27f, 0.72f)).Rod(Shade, 0.035f, (-0.45f, 0.42f), (0.27f, 0.72f))
        .Block(Steel, -0.36f, 0.17f, 0.08f, 0.35f, 0.26f)
        .Rod(Chrome, 0.075f, (-0.16f, 0.32f), (-0.26f, 0.5f)).Rod(Chrome, 0.075f, (-0.08f, 0.32f), (0.03f, 0.53f))
        .Pair(0.19f, side => side.Cone(Chrome, (-0.05f, 0.24f), 0.025f, (-0.94f, 0.36f), 0.045f))
        .Body(Crimson, 0.28f, [(-0.2f, 0.54f), (0.2f, 0.62f), (0.22f, 0.74f), (0.06f, 0.78f), (-0.2f, 0.62f)])
        .Arch(Crimson, (-0.7f, 0.24f), 0.27f, 0.04f, 0.24f, 20, 160)
        .Body(Leather, 0.28f, [(-0.2f, 0.44f), (-0.2f, 0.52f), (-0.48f, 0.52f), (-0.62f, 0.64f), (-0.68f, 0.56f), (-0.48f, 0.44f)])
        .Block(Leather, -0.88f, 0.74f, -0.8f, 0.94f, 0.2f)
        .Pair(0.2f, side => side.Rod(Chrome, 0.02f, (0.2f, 0.82f), (0.1f, 1.04f))).Disc(Chrome, (0.2f, 0.82f), 0.022f, 0.42f)
        .Ball(Chrome, (0.33f, 0.76f), 0.075f).Ball(Lamp, (0.37f, 0.76f), 0.06f)
        .Rider(hip: (-0.36f, 0.58f), shoulder: (-0.38f, 0.94f), hand: (0.09f, 1.04f), foot: (0.2f, 0.33f), Iron, Blue, FairSkin)
        .Helmet(Shade, (-0.38f, 0.94f)).Cone(Orange, (-0.29f, 1.04f), 0.08f, (-0.22f, 0.88f), 0.02f);

    /// <summary>
    /// The curved backbone hugs the big wheel, centred on (0.25, 0.5). An arch's radius is its
    /// inner edge, so with a thickness of 0.05 the middle of the tube is at 0.575; at 160 degrees
    /// that gives about (-0.29, 0.7), exactly where the straight rod to the rear axle takes over.
    /// The hat's band has a radius of 0.108 because the hat is about 0.104 wide there.
    /// </summary>
    public static void PennyFarthing(Toy toy) => toy
        .Arch(Green, (0.25f, 0.5f), 0.55f, 0.05f, 0.05f, 90, 160).Rod(Green, 0.026f, (-0.29f, 0.7f), (-0.52f, 0.16f))
        .Pair(0.07f, side => side.Rod(Green, 0.018f, (0.25f, 0.5f), (0.25f, 1.08f)))
        .Rod(Brass, 0.022f, (0.25f, 1.04f), (0.27f, 1.26f)).Disc(Brass, (0.27f, 1.26f), 0.022f, 0.5f)
        .Block(Leather, -0.14f, 1.06f, 0.12f, 1.12f, 0.2f)
        .Rider(hip: (-0.02f, 1.17f), shoulder: (0.02f, 1.52f), hand: (0.27f, 1.27f), foot: (0.22f, 0.66f), Navy, Sand, FairSkin)
        .Plate(Navy, 0.22f, [(-0.06f, 1.3f), (-0.14f, 1.3f), (-0.36f, 1.06f), (-0.1f, 1.14f)])
        .Rod(Shade, 0.17f, (0.03f, 1.76f), (0.028f, 1.785f)).Cone(Shade, (0.03f, 1.77f), 0.1f, (0.01f, 2), 0.115f)
        .Rod(Crimson, 0.108f, (0.028f, 1.785f), (0.024f, 1.83f))
        .Block(White, 0.13f, 1.62f, 0.18f, 1.655f, 0.2f);

    /// <summary>
    /// Wells gets a single x, for the rear wheels; the one front wheel sits at (0.54, 0.18) under
    /// its own arch. The canopy starts at 1.12 and the posts end at 1.14, inside it. The pink
    /// fringe is 0.01 wider than the canopy, so it shows along both edges.
    /// </summary>
    public static void TukTuk(Toy toy) => toy
        .Body(Teal, 0.8f, [(-0.68f, 0.16f), (0.26f, 0.16f), (0.26f, 0.3f), (-0.16f, 0.3f), (-0.24f, 0.64f), (-0.75f, 0.64f), (-0.75f, 0.28f)])
        .Body(Teal, 0.6f, [(0.22f, 0.16f), (0.3f, 0.16f), (0.38f, 0.38f), (0.62f, 0.42f), (0.64f, 0.56f), (0.54f, 0.72f), (0.4f, 0.72f)])
        .Arch(Yellow, (0.54f, 0.18f), 0.2f, 0.04f, 0.2f, 15, 130)
        .Plate(Glass, 0.54f, [(0.5f, 0.7f), (0.53f, 0.7f), (0.45f, 1.12f), (0.42f, 1.12f)])
        .Pair(0.28f, side => side.Rod(Yellow, 0.024f, (0.51f, 0.68f), (0.43f, 1.14f)))
        .Pair(0.36f, side => side.Rod(Yellow, 0.022f, (-0.26f, 0.62f), (-0.26f, 1.14f)))
        .Body(Yellow, 0.82f, [(-0.75f, 0.62f), (-0.6f, 0.62f), (-0.56f, 1.12f), (0.52f, 1.12f), (0.46f, 1.22f), (0.2f, 1.28f), (-0.56f, 1.28f), (-0.73f, 1.16f)])
        .Row(Pink, -0.52f, 0.42f, 1.07f, 1.14f, 8, 0.83f)
        .Block(Crimson, -0.6f, 0.6f, -0.5f, 0.86f, 0.68f).Block(Crimson, -0.1f, 0.28f, 0.14f, 0.42f, 0.3f)
        .Plate(Pink, -0.7f, 0.5f, -0.27f, 0.55f, 0.81f)
        .Wells(0.8f, 0.18f, -0.48f)
        .Rider(hip: (0, 0.46f), shoulder: (0.04f, 0.77f), hand: (0.36f, 0.74f), foot: null, White, Navy, TanSkin)
        .Ball(Shade, (0.03f, 0.96f), 0.12f)
        .Ball(Lamp, (0.62f, 0.55f), 0.08f).Pair(0.28f, side => side.Ball(TailLamp, (-0.74f, 0.48f), 0.05f));
}
