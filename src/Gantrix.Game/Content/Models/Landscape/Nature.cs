/*
 * Makes props: each method fixes colours and sizes and returns a function that draws one plant,
 * stone or hill about the origin, leaving its place, turn and scale to the caller. What varies
 * from one copy to the next comes from the dice passed in. Those dice are shared with whatever
 * else is being placed, so adding or removing a draw here also changes what is drawn from them
 * afterwards.
 */
using static Gantrix.Game.Content.Models.Landscape.Architecture;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>Plants, stones and hills, each made to order in a theme's colours.</summary>
static class Nature
{
    public static Prop Pine(uint needles, bool snowy = false) => (b, dice) =>
    {
        var green = Color.Hex(needles).Darker(dice.Range(0, 0.14f));
        b.Strut(Vector3.Zero, new(0, 0.6f, 0), 0.2f, Bark);
        // Cones start at 0.45, 1.05 and 1.65 and are 1.15 tall, so each overlaps the next and no
        // trunk shows between them.
        for (var tier = 0; tier < 3; tier++)
        {
            var (y, radius) = (0.45f + tier * 0.6f, 0.78f - tier * 0.18f);
            b.Cone(new(0, y, 0), radius, 1.15f, green.Lighter(tier * 0.04f), 6);
            // At its foot the snow is 0.85 of the radius where the green has narrowed to about
            // 0.79, so it lies outside and leaves a green rim below.
            if (snowy) b.Cone(new(0, y + 0.24f, 0), radius * 0.85f, 0.95f, Snow, 6);
        }
    };

    public static Prop Broadleaf(params uint[] leaves) => (b, dice) =>
    {
        var color = Color.Hex(dice.Pick(leaves));
        b.Strut(Vector3.Zero, new(0.05f, 1.3f, 0), 0.22f, Bark, endThickness: 0.13f).Strut(new(0, 0.6f, 0), new(0.5f, 1.2f, 0), 0.09f, Bark, 3)
            .Rock(new(0, 1.75f, 0), new(1.6f, 1.35f, 1.6f), color, dice.Next(99), 0.12f, detail: 0)
            .Rock(new(0.6f, 1.3f, 0.1f), new(1, 0.8f, 1), color.Lighter(0.1f), dice.Next(99), 0.12f, detail: 0)
            .Rock(new(-0.45f, 1.35f, -0.3f), new(1, 0.8f, 1), color.Darker(0.06f), dice.Next(99), 0.12f, detail: 0);
    };

    public static Prop Lollipop(params uint[] leaves) => (b, dice) => b
        .Strut(Vector3.Zero, new(0, 1.1f, 0), 0.14f, Bark)
        .Sphere(new(0, 1.5f, 0), 0.65f, Color.Hex(dice.Pick(leaves)));

    public static Prop Palm(uint fronds) => (b, dice) =>
    {
        var (lean, joint) = (dice.Range(0.3f, 0.8f), Vector3.Zero);
        // Arguments are evaluated from left to right, so each strut starts at the old joint and
        // ends at the new one. The square bends the trunk: a lean of 0.8 gives x of 0.05, 0.2,
        // 0.45 and 0.8. The last joint carries the crown.
        for (var i = 1; i <= 4; i++)
            b.Strut(joint, joint = new(lean * i * i / 16, i * 0.65f, 0), 0.17f, Timber.Darker(i % 2 * 0.12f), 5, 0.21f);
        b.Place(joint, b => b.Radial(7, Vector3.UnitY, (b, i) => b.Mirrored(Axis.Z, b =>
        {
            var color = Color.Hex(fronds).Darker(i % 2 * 0.1f);
            var (rib, edge, tip) = (new Vector3(0.6f, 0.32f + i % 2 * 0.12f, 0), new Vector3(0.62f, 0.14f, 0.27f), new Vector3(1.3f, -0.3f + i % 2 * 0.25f, 0));
            // The second line repeats both triangles with the corners reversed, so that the flat
            // frond has a face on either side.
            b.Triangle(Vector3.Zero, edge, rib, color).Triangle(rib, edge, tip, color)
                .Triangle(Vector3.Zero, rib, edge, color).Triangle(rib, tip, edge, color);
        })).Sphere(new(0, -0.1f, 0), 0.22f, Bark, detail: 0));
    };

    public static Prop Saguaro(uint skin) => (b, dice) =>
    {
        var green = Color.Hex(skin);
        Stem(Vector3.Zero, 0.2f, dice.Range(1.6f, 2.1f));
        for (var side = -1; side <= 1; side += 2)
        {
            // Each arm draws its own height, so the two seldom match.
            var elbow = new Vector3(side * 0.5f, dice.Range(0.6f, 1.1f), 0);
            b.Strut(elbow with { X = 0 }, elbow + new Vector3(0, 0.1f, 0), 0.2f, green, 5);
            Stem(elbow, 0.14f, 0.7f);
        }

        void Stem(Vector3 foot, float radius, float height) =>
            b.Lathe(foot, [new(radius, 0), new(radius, height - radius), new(radius * 0.4f, height)], green, 6);
    };

    public static Prop Bamboo(uint cane) => (b, dice) =>
    {
        for (var i = 0; i < 5; i++)
        {
            // Five canes, 72 degrees apart, lean outwards from a ring of 0.25 to one of 0.5.
            var (foot, tip) = (Around(0.25f, i * 72, 0), Around(0.5f, i * 72, dice.Range(1.8f, 2.9f)));
            b.Strut(foot, tip, 0.08f, Color.Hex(cane), 3).Rock(tip, new(0.4f, 0.9f, 0.4f), Color.Hex(cane).Darker(0.18f), i, detail: 0);
        }
    };

    /// <summary>A fan of pointed blades: grass, agave or crystals, by its size and colour.</summary>
    public static Prop Spikes(uint color, float height, float thickness) => (b, dice) =>
    {
        for (var i = 0; i < 4; i++)
        {
            // Blade 0 stands upright at full height; the other three lean out around it, 120
            // degrees apart and shorter.
            var tip = Around(i == 0 ? 0 : height * 0.42f, i * 120, height * (i == 0 ? 1 : dice.Range(0.5f, 0.75f)));
            // A blade swells from 0.7 of its thickness to the full at 0.7 of its length, then
            // narrows to a point.
            b.Strut(Vector3.Zero, tip * 0.7f, thickness * 0.7f, Color.Hex(color).Lighter(i * 0.06f), 4, thickness)
                .Strut(tip * 0.7f, tip, thickness, Color.Hex(color).Lighter(0.1f + i * 0.06f), 4, 0);
        }
    };

    /// <summary>A pebble, shrub or snowdrift, by its colour.</summary>
    public static Prop Lump(uint color, float size = 0.5f) => (b, dice) =>
        b.Rock(new(0, size * 0.18f, 0), new(size * dice.Range(0.9f, 1.4f), size * 0.8f, size), Color.Hex(color), dice.Next(99), detail: 0);

    public static Prop Flowers(params uint[] petals) => (b, dice) =>
    {
        var color = Color.Hex(dice.Pick(petals));
        // A foot radius of 0 and a top radius of 0.1 turn the cone upside down, like an open cup.
        for (var i = 0; i < 3; i++) b.Cone(Around(0.16f, i * 120, 0), 0, dice.Range(0.14f, 0.26f), color, 4, 0.1f);
    };

    /// <summary>A pointed mountain with a lesser peak at its shoulder.</summary>
    public static Prop Mountain(float height, Color cap, Color rock, Color foot) => (b, dice) =>
    {
        Peak(1);
        // The shift covers the lesser peak alone, on a side chosen by the dice.
        using (b.At(new(dice.Next(2) == 0 ? -1.1f : 1.1f, 0, -0.5f))) Peak(0.58f);

        // Size scales heights and radius together: a height of 4 at 0.58 peaks at 2.32. Each call
        // draws its own seed, so the two peaks are cut differently. The foot has no wobble and so
        // sits level on the ground.
        void Peak(float size) => b.Hill(new(2.45f * size),
        [
            new(height * size, 0.02f, cap),
            new(height * size * 0.84f, 0.19f, cap, 0.1f),
            new(height * size * 0.66f, 0.34f, cap, 0.45f * size),
            new(height * size * 0.42f, 0.56f, rock, 0.3f * size),
            new(height * size * 0.18f, 0.8f, rock.Darker(0.06f), 0.4f * size),
            new(0, 1, foot),
        ], dice.Next(99), roughness: 0.24f);
    };

    /// <summary>
    /// The top contour is 0.16 of the radius, against 0.02 for a mountain, which gives a blunt
    /// crown. Height does not change the width.
    /// </summary>
    public static Prop Knoll(float height, Color grass) => (b, dice) => b.Hill(new(2.5f),
    [
        new(height, 0.16f, grass.Lighter(0.08f)),
        new(height * 0.86f, 0.45f, grass.Lighter(0.05f), 0.1f),
        new(height * 0.5f, 0.76f, grass, 0.15f),
        new(0, 1, grass.Darker(0.05f)),
    ], dice.Next(99), sides: 10, roughness: 0.12f);
}
