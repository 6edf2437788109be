/*
 * Builds cabins, trim and riders from the basic solids of Toy, adding them to its one mesh and
 * returning the toy so that calls chain. Pair shifts whatever is drawn while its callback runs, so
 * the callback may call the toy directly, as Cabin does. Sideways places are worked out from the
 * width passed in, which should be that of the body the fitting sits on.
 */
namespace Gantrix.Game.Content.Models.Traffic;

// The fittings that road vehicles share.
sealed partial class Toy
{
    /// <summary>Glass all round under a roof, with a post at each corner and at each of <paramref name="pillars"/>.</summary>
    public Toy Cabin(Color paint, float width, float bottom, float top, (float Foot, float Head) rear, (float Foot, float Head) front,
        float[] pillars, Color? glass = null)
    {
        const float post = 0.07f, proud = 0.012f;
        // The pane is inset by 0.012 on its flanks and ends, so the posts stand proud of it and no
        // faces coincide.
        Plate(glass ?? Paint.Glass, width - 2 * proud, [(rear.Foot + proud, bottom), (front.Foot - proud, bottom), (front.Head - proud, top), (rear.Head + proud, top)]);
        Pair((width - post) / 2, side =>
        {
            Post(rear.Foot, rear.Head);
            Post(front.Foot - post, front.Head - post);
            foreach (var x in pillars) Post(x - post / 2, x - post / 2);
        });
        // Goes to the mesh directly for a bevel of 0.025; Block would cut it to an eighth of the
        // 0.08 height, 0.01.
        return Then(mesh.Block(new(rear.Head - 0.02f, top - 0.02f, -width / 2 - 0.015f), new(front.Head + 0.03f, top + 0.06f, width / 2 + 0.015f), paint, 0.025f));

        void Post(float foot, float head) => Plate(paint, post, [(foot, bottom), (foot + post, bottom), (head + post, top), (head, top)]);
    }

    /// <summary>The shadow of the wheel arches, which leaves the springs room to work.</summary>
    public Toy Wells(float width, float wheelRadius, params float[] axles) => Repeat(axles.Length, i =>
        mesh.Extrude(Polygons.Arc(new(axles[i], wheelRadius), wheelRadius + 0.055f, -4, 184, 10), -width / 2 - 0.012f, width / 2 + 0.012f, Paint.Shade));

    /// <summary>
    /// The rear block mirrors the front with its ends swapped, which keeps x0 below x1 as the bevel
    /// in Block needs: a reach of 1.12 gives 1.03 to 1.16 and -1.16 to -1.03.
    /// </summary>
    public Toy Bumpers(Color paint, float reach, float y, float width) =>
        Block(paint, reach - 0.09f, y - 0.05f, reach + 0.04f, y + 0.05f, width).Block(paint, -reach - 0.04f, y - 0.05f, 0.09f - reach, y + 0.05f, width);

    /// <summary>
    /// For a width of 0.96 and the default size the lamps centre on 0.35, and their chrome rims end
    /// at 0.432, inside the flank at 0.48.
    /// </summary>
    public Toy Lamps(float width, SidePoint front, SidePoint rear, float size = 0.07f) => Pair(width / 2 - size - 0.06f, side => side
        .Rod(Paint.Chrome, size + 0.012f, (front.X - 0.08f, front.Y), (front.X + 0.015f, front.Y))
        .Ball(Paint.Lamp, (front.X - 0.01f, front.Y), size)
        .Block(Paint.TailLamp, rear.X - 0.025f, rear.Y - 0.045f, rear.X + 0.06f, rear.Y + 0.045f, 0.15f));

    public Toy Handles(float width, float y, params float[] doors) =>
        Repeat(doors.Length, i => Block(Paint.Chrome, doors[i] - 0.05f, y - 0.014f, doors[i] + 0.05f, y + 0.014f, width + 0.03f));

    public Toy Mirrors(Color paint, float width, float x, float y) =>
        Pair(width / 2 + 0.01f, side => side.Block(paint, x - 0.03f, y - 0.05f, x + 0.03f, y + 0.05f, 0.14f));

    /// <summary>A seated figure. With no <paramref name="foot"/> its legs are out of sight.</summary>
    public Toy Rider(SidePoint hip, SidePoint shoulder, SidePoint hand, SidePoint? foot, Color shirt, Color trousers, Color skin)
    {
        var head = HeadAbove(shoulder);
        // Arms start 0.13 from the middle and splay by 0.07, so the hands must be paired at 0.2 to
        // meet them.
        Cone(shirt, hip, 0.125f, shoulder, 0.115f).Ball(shirt, (shoulder.X, shoulder.Y - 0.03f), 0.12f)
            .Ball(skin, head, 0.125f).Ball(skin, (head.X + 0.125f, head.Y - 0.01f), 0.03f)
            .Pair(0.062f, side => side.Ball(Paint.Shade, (head.X + 0.098f, head.Y + 0.02f), 0.02f))
            .Pair(0.13f, side => side.Rod(shirt, 0.045f, (shoulder.X, shoulder.Y - 0.03f), hand, 0.07f))
            .Pair(0.2f, side => side.Ball(skin, hand, 0.05f));
        if (foot is not { } shoe) return this;

        // The knee is the midpoint of hip and shoe pushed forward and up, which bends the leg.
        SidePoint knee = ((hip.X + shoe.X) / 2 + 0.13f, (hip.Y + shoe.Y) / 2 + 0.17f);
        return Ball(trousers, hip, 0.13f).Pair(0.14f, side => side
            .Rod(trousers, 0.06f, hip, knee).Ball(trousers, knee, 0.064f).Rod(trousers, 0.052f, knee, shoe)
            .Block(Paint.Leather, shoe.X - 0.06f, shoe.Y - 0.05f, shoe.X + 0.12f, shoe.Y + 0.03f, 0.11f));
    }

    public Toy Helmet(Color paint, SidePoint shoulder)
    {
        // Needs the same shoulder as Rider, or the helmet misses the head.
        var head = HeadAbove(shoulder);
        return Ball(paint, (head.X - 0.035f, head.Y + 0.04f), 0.14f).Block(paint, head.X, head.Y + 0.06f, head.X + 0.17f, head.Y + 0.085f, 0.18f);
    }

    static SidePoint HeadAbove(SidePoint shoulder) => (shoulder.X + 0.02f, shoulder.Y + 0.17f);
}
