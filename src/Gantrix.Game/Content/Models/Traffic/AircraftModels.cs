/*
 * Builds a biplane, a helicopter, a blimp and a rotor of any blade count by chaining shape calls
 * on the toy passed in. Points are side-view pairs, x towards the nose and y up, while a separate
 * number gives the size across or the distance from the middle. The biplane's nose cone and the
 * helicopter's mast end without blades: Rotor makes those as a separate piece round its own
 * origin, iron for the first 80% of the radius and yellow beyond. No state is kept here, so what a
 * call adds depends on its arguments alone.
 */
using static Gantrix.Game.Content.Models.Traffic.Paint;

namespace Gantrix.Game.Content.Models.Traffic;

/// <summary>The aircraft, noses to the right, measured from the middle of the fuselage.</summary>
static class AircraftModels
{
    /// <summary>
    /// The parts are sunk into each other to leave no gaps. Wings are 0.1 thick, so the lower one
    /// tops out at -0.23 and the upper one starts at 0.65; the struts run from -0.26 to 0.68 and
    /// bury 0.03 in each. They lean forward by 0.1, as far as the upper wing sits ahead of the
    /// lower.
    /// </summary>
    public static void Biplane(Toy toy) => toy
        .Cone(Red, (-1.7f, 0.08f), 0.1f, (0.1f, 0), 0.36f).Rod(Red, 0.36f, (0.1f, 0), (0.9f, 0)).Cone(Chrome, (0.9f, 0), 0.38f, (1.2f, 0), 0.3f)
        .Wing(Cream, Red, 0.4f, -0.28f, chord: 0.8f, span: 3.6f).Wing(Cream, Red, 0.5f, 0.7f, chord: 0.85f, span: 4)
        .Wing(Cream, Red, -1.5f, 0.1f, chord: 0.45f, span: 1.4f)
        .Body(Red, 0.09f, [(-1.75f, 0.1f), (-1.15f, 0.15f), (-1.45f, 0.68f), (-1.7f, 0.72f), (-1.82f, 0.5f)]).Disc(White, (-1.55f, 0.42f), 0.12f, 0.11f)
        .Pair(1.35f, side => side.Rod(Wood, 0.03f, (0.15f, -0.26f), (0.25f, 0.68f)).Rod(Wood, 0.03f, (0.62f, -0.26f), (0.72f, 0.68f)))
        .Pair(0.22f, side => side.Rod(Wood, 0.03f, (0.55f, 0.2f), (0.55f, 0.68f)))
        .Pair(0.45f, side => side.Rod(Iron, 0.03f, (0.35f, -0.3f), (0.65f, -0.62f)).Rod(Iron, 0.03f, (0.75f, -0.3f), (0.65f, -0.62f))
            .Disc(Rubber, (0.65f, -0.62f), 0.18f, 0.12f).Disc(Cream, (0.65f, -0.62f), 0.09f, 0.14f))
        .Rider(hip: (-0.2f, 0), shoulder: (-0.2f, 0.3f), hand: (0.05f, 0.1f), foot: null, Leather, Leather, FairSkin).Helmet(Leather, (-0.2f, 0.3f))
        .Plate(White, 0.05f, [(-0.25f, 0.34f), (-0.25f, 0.42f), (-0.85f, 0.54f), (-0.8f, 0.42f)]);

    /// <summary>
    /// The blue body is cut away above y = -0.05 at the nose, and the narrower glass body fills the
    /// notch, starting at -0.1 so that the two overlap. Windows and stripe are 0.015 to 0.02 wider
    /// than the body to show on its sides.
    /// </summary>
    public static void Helicopter(Toy toy) => toy
        .Body(Sky, 1.05f, [(-0.6f, -0.5f), (0.8f, -0.5f), (1.2f, -0.3f), (1.25f, -0.05f), (0.45f, -0.05f), (0.35f, 0.52f), (-0.6f, 0.52f), (-0.95f, 0.25f), (-0.95f, -0.1f)])
        .Body(Glass, 0.95f, [(0.2f, -0.1f), (1.22f, -0.1f), (1.05f, 0.25f), (0.7f, 0.48f), (0.2f, 0.5f)])
        .Block(DarkGlass, -0.4f, 0.04f, 0.2f, 0.38f, 1.07f).Plate(White, -0.82f, -0.24f, 1.1f, -0.12f, 1.065f)
        .Cone(Sky, (-0.8f, 0.15f), 0.26f, (-2.4f, 0.3f), 0.08f)
        .Body(Amber, 0.08f, [(-2.5f, 0), (-2.25f, 0.3f), (-2.5f, 0.8f), (-2.68f, 0.8f), (-2.52f, 0.3f), (-2.62f, 0)])
        .Wing(White, Amber, -1.9f, 0.26f, chord: 0.25f, span: 0.9f)
        .Block(White, -0.65f, 0.48f, 0.25f, 0.7f, 0.55f).Rod(Iron, 0.06f, (0, 0.68f), (0, 0.92f))
        .Pair(0.48f, side => side.Rod(Iron, 0.04f, (-0.7f, -0.76f), (0.85f, -0.76f)).Rod(Iron, 0.04f, (0.85f, -0.76f), (1.05f, -0.64f))
            .Rod(Iron, 0.035f, (-0.35f, -0.76f), (-0.3f, -0.45f)).Rod(Iron, 0.035f, (0.55f, -0.76f), (0.5f, -0.45f)));

    public static void Blimp(Toy toy)
    {
        (float X, float Radius)[] ribs = [(-3.5f, 0.05f), (-3, 0.55f), (-2, 1.1f), (-0.9f, 1.42f), (-0.4f, 1.48f), (0.6f, 1.5f), (1.1f, 1.47f), (2.1f, 1.25f), (2.9f, 0.8f), (3.3f, 0.35f), (3.42f, 0.02f)];
        // Eleven ribs make ten sections, each ending on the rib where the next begins, so the skin
        // stays closed. Colours go by section index: 4 is the amber belt from x = -0.4 to 0.6, 3
        // and 5 edge it in red, and 8 and 9 are the red nose. Adding a rib shifts these indices.
        toy.Repeat(ribs.Length - 1, i => toy.Cone(i is 3 or 5 or >= 8 ? Red : i == 4 ? Amber : Cream, (ribs[i].X, 0), ribs[i].Radius, (ribs[i + 1].X, 0), ribs[i + 1].Radius, 14))
            .Body(Red, 0.12f, [(-1.9f, 0), (-2.1f, 1), (-2.7f, 1.35f), (-3.35f, 1.35f), (-3.2f, 0), (-3.35f, -1.35f), (-2.7f, -1.35f), (-2.1f, -1)])
            .Wing(Red, Amber, -2.8f, 0, chord: 0.95f, span: 2.8f)
            .Body(Navy, 0.8f, [(-0.5f, -2), (1.1f, -2), (1.4f, -1.7f), (1.4f, -1.3f), (-0.8f, -1.3f), (-0.8f, -1.7f)])
            .Row(Glass, -0.55f, 1.25f, -1.78f, -1.54f, 5, 0.82f).FrontRow(Glass, 1.4f, -1.7f, -1.48f, 2, 0.62f);
    }

    /// <summary>Blades about the z axis; the template turns them to where they belong.</summary>
    public static void Rotor(Toy toy, int blades, float radius) => toy
        .Ball(Chrome, (0, 0), 0.11f)
        .Repeat(blades, i => toy
            .Plate(Iron, 0.035f, Toy.Turned(i * 360f / blades, [(0, -0.04f), (radius * 0.8f, -0.085f), (radius * 0.8f, 0.085f), (0, 0.04f)]))
            .Plate(Yellow, 0.035f, Toy.Turned(i * 360f / blades, [(radius * 0.8f, -0.085f), (radius, -0.06f), (radius, 0.06f), (radius * 0.8f, 0.085f)])));
}
