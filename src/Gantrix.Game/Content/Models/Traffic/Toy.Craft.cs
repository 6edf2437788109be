/*
 * Adds ship and aircraft parts to the toy's mesh and returns the toy, so calls can be chained.
 * Hull, Float and Sail work out outlines and loft a skin between them, which needs the same number
 * of points in the same order in each outline. The rest are put together from simpler shapes such
 * as Rod, Block and Arch, or, for Gable and Roof, from a cross-section that Lengthwise stretches
 * along the ship.
 */
namespace Gantrix.Game.Content.Models.Traffic;

// The fittings of ships and aircraft.
sealed partial class Toy
{
    /// <summary>A flared hull with a pointed bow, a band of <paramref name="trim"/> at the waterline and a rail of it round the deck.</summary>
    public Toy Hull(Color paint, Color deck, Color trim, float length, float beam, float freeboard)
    {
        var band = freeboard * 0.28f;
        // Neighbouring lofts share a height, so the bands meet. A freeboard of 0.65 gives trim up
        // to 0.182, paint to 0.55, the rail to 0.65 and the deck 0.015 above it. The freeboard has
        // to exceed about 0.14, or the paint would end below the trim.
        mesh.Loft([Plan(-0.45f, 0.8f, 0.7f), Plan(band, 0.92f, 0.93f)], trim)
            .Loft([Plan(band, 0.92f, 0.93f), Plan(freeboard - 0.1f, 0.99f, 0.98f)], paint)
            .Loft([Plan(freeboard - 0.1f, 1, 1), Plan(freeboard, 1, 1)], trim)
            .Loft([Plan(freeboard, 0.95f, 0.9f), Plan(freeboard + 0.015f, 0.95f, 0.9f)], deck);
        return this;

        Vector3[] Plan(float y, float along, float across)
        {
            Vector2[] side = [new(-1, 0.7f), new(-0.88f, 1), new(0.35f, 1), new(0.62f, 0.82f), new(0.84f, 0.48f), new(1, 0.03f)];
            // The side runs from stern to bow, and its mirror image comes back in reverse, which
            // makes one loop of twelve points that does not cross itself.
            var all = side.Concat(Enumerable.Reverse(side).Select(p => p with { Y = -p.Y }));
            return [.. all.Select(p => new Vector3(p.X * along * length / 2, y, p.Y * across * beam / 2))];
        }
    }

    /// <summary>An air cushion, rounded every way.</summary>
    public Toy Float(Color paint, float bottom, float top, float length, float beam)
    {
        var round = (top - bottom) * 0.3f;
        return Then(mesh.Loft([Plan(bottom, round), Plan(bottom + round, 0), Plan(top - round, 0), Plan(top, round)], paint));

        Vector3[] Plan(float y, float inset)
        {
            // The outline is two half circles joined by straight sides, so length must not be less
            // than beam. For 4.4 by 2.6 the radius is 1.3 and the centres lie 0.9 from the middle.
            var (radius, straight) = (beam / 2 - inset, (length - beam) / 2);
            Vector2[] outline = [.. Polygons.Arc(new(straight, 0), radius, -90, 90), .. Polygons.Arc(new(-straight, 0), radius, 90, 270)];
            return Array.ConvertAll(outline, p => new Vector3(p.X, y, p.Y));
        }
    }

    /// <summary>
    /// The white band starts 0.55 below the top, so the funnel has to be taller than that. The
    /// flared cap covers the open end of the pipe, which stops 0.1 short.
    /// </summary>
    public Toy Funnel(Color paint, SidePoint foot, float top, float radius) =>
        Rod(paint, radius, foot, (foot.X, top - 0.1f))
            .Rod(Paint.White, radius + 0.012f, (foot.X, top - 0.55f), (foot.X, top - 0.38f))
            .Cone(Paint.Shade, (foot.X, top - 0.25f), radius + 0.015f, (foot.X, top), radius + 0.07f);

    public Toy Lifebuoy(SidePoint center) =>
        Repeat(8, i => Arch(i % 2 == 0 ? Paint.Red : Paint.White, center, 0.1f, 0.09f, 0.1f, i * 45, i * 45 + 45));

    public Toy Pennant(Color paint, SidePoint foot, float height)
    {
        var (x, top) = (foot.X, foot.Y + height);
        return Rod(Paint.White, 0.03f, foot, (x, top)).Plate(paint, 0.03f, [(x, top), (x - 0.55f, top - 0.15f), (x, top - 0.32f)]);
    }

    public Toy Railing(Color paint, float x0, float x1, float deck)
    {
        // Truncating keeps the posts at least 0.45 apart: 5.9 gives 13 gaps and 14 posts. The run
        // must be 0.45 or longer, because the spacing is divided by gaps.
        var gaps = (int)((x1 - x0) / 0.45f);
        return Rod(paint, 0.03f, (x0, deck + 0.35f), (x1, deck + 0.35f))
            .Repeat(gaps + 1, i => Rod(paint, 0.02f, (x0 + (x1 - x0) * i / gaps, deck), (x0 + (x1 - x0) * i / gaps, deck + 0.35f)));
    }

    /// <summary>The wall under a ridge that runs fore and aft.</summary>
    public Toy Gable(Color paint, float x0, float x1, float eaves, float ridge, float width) =>
        Lengthwise(paint, x0, x1, [new(-width / 2, eaves), new(width / 2, eaves), new(0, ridge)]);

    public Toy Roof(Color paint, float x0, float x1, float eaves, float ridge, float width) => Lengthwise(paint, x0, x1,
        [new(-width / 2, eaves), new(-width / 2, eaves - 0.12f), new(0, ridge - 0.15f), new(width / 2, eaves - 0.12f), new(width / 2, eaves), new(0, ridge)]);

    /// <summary>The ring round a fan.</summary>
    public Toy Duct(Color paint, SidePoint center, float radius, float length) => Then(mesh.Place(
        Point(center).WithZ(0), _ => Arch(paint, (0, 0), radius - 0.07f, 0.1f, length, 0, 360), euler: new(0, 90, 0)));

    /// <summary>A striped triangle whose <paramref name="clew"/> has swung out to the side.</summary>
    public Toy Sail(Color cloth, Color stripe, SidePoint head, SidePoint tack, SidePoint clew, float swing)
    {
        var (top, fore, aft) = (Point(head).WithZ(0), Point(tack).WithZ(0), Point(clew).WithZ(swing));
        // Stopping at 0.999 of a strip keeps the last slice just short of t = 1, where its four
        // points would fall together at the head.
        return Repeat(6, i => mesh.Loft([Slice(i / 6f), Slice((i + 0.999f) / 6)], i is 1 or 3 ? stripe : cloth));

        Vector3[] Slice(float t)
        {
            // The belly is 0.12 to either side at the foot and shrinks to nothing at the head,
            // giving the cloth some thickness.
            var (a, b, belly) = (Vector3.Lerp(fore, top, t), Vector3.Lerp(aft, top, t), Vector3.UnitZ * 0.12f * (1 - t));
            return [a, (a + b) / 2 + belly, b, (a + b) / 2 - belly];
        }
    }

    public Toy Wing(Color paint, Color tips, float x, float y, float chord, float span)
    {
        // A span of 4 gives tips of 0.64 and a middle reaching 1.36 to each side. The tip blocks
        // are 0.04 longer and shifted inwards by 0.02, so they run from 1.32 to exactly 2 and
        // overlap the middle. They are also slightly thicker, which lets their colour win there.
        var tip = span * 0.16f;
        return Block(paint, x - chord / 2, y - 0.05f, x + chord / 2, y + 0.05f, span - 2 * tip)
            .Pair(span / 2 - tip / 2 - 0.02f, side => side.Block(tips, x - chord / 2, y - 0.052f, x + chord / 2, y + 0.052f, tip + 0.04f));
    }

    /// <summary>
    /// The section is given as across and up; the quarter turn about y lays the extruded length
    /// along the ship.
    /// </summary>
    Toy Lengthwise(Color paint, float x0, float x1, Vector2[] section) =>
        Then(mesh.Place(Vector3.Zero, b => b.Extrude(section, x0, x1, paint), euler: new(0, 90, 0)));
}
