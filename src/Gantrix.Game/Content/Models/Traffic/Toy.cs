global using SidePoint = (float X, float Y);

namespace Gantrix.Game.Content.Models.Traffic;

/// <summary>
/// Models a toy from its side view: x runs forward, y up, and every part is centred across its width unless
/// <see cref="Pair"/> or <see cref="At"/> moves it aside.
/// </summary>
sealed partial class Toy
{
    const float Bevel = 0.045f;

    readonly MeshBuilder mesh = new();

    /// <summary>Sculpts on first use; every copy of the toy then shares the one mesh.</summary>
    public static Lazy<Mesh> Model(Action<Toy> sculpt) => new(() =>
    {
        var toy = new Toy();
        sculpt(toy);
        return toy.mesh.Build();
    });

    public static Vector2 Point(SidePoint p) => new(p.X, p.Y);

    public static Vector2[] Points(SidePoint[] points) => Array.ConvertAll(points, Point);

    public static SidePoint[] Turned(float degrees, SidePoint[] points) =>
        [.. points.Select(p => Point(p).Rotated(degrees)).Select(p => (p.X, p.Y))];

    public Toy At(float z, Action<Toy> parts) => Then(mesh.Place(new(0, 0, z), _ => parts(this)));

    /// <summary>The same parts on the left and on the right.</summary>
    public Toy Pair(float z, Action<Toy> parts) => Then(mesh.Mirrored(Axis.Z, _ => At(z, parts)));

    public Toy Repeat(int count, Action<int> part)
    {
        for (var i = 0; i < count; i++) part(i);
        return this;
    }

    /// <summary>A side view with softened edges.</summary>
    public Toy Body(Color paint, float width, SidePoint[] outline)
    {
        var points = Points(outline);
        var height = points.Max(p => p.Y) - points.Min(p => p.Y);
        return Then(mesh.Extrude(points, -width / 2, width / 2, paint, MathF.Min(Bevel, MathF.Min(height, width) / 8)));
    }

    /// <summary>A side view with sharp edges. One a little wider than the body it runs through is a decal on both its flanks.</summary>
    public Toy Plate(Color paint, float width, SidePoint[] outline) => Then(mesh.Extrude(Points(outline), -width / 2, width / 2, paint));

    public Toy Plate(Color paint, float x0, float y0, float x1, float y1, float width) =>
        Then(mesh.Block(new(x0, y0, -width / 2), new(x1, y1, width / 2), paint));

    public Toy Block(Color paint, float x0, float y0, float x1, float y1, float width) =>
        Then(mesh.Block(new(x0, y0, -width / 2), new(x1, y1, width / 2), paint, MathF.Min(Bevel, MathF.Min(x1 - x0, y1 - y0) / 8)));

    /// <summary>Evenly spaced plates along the flanks: windows, panels, louvres.</summary>
    public Toy Row(Color paint, float x0, float x1, float y0, float y1, int count, float width)
    {
        var gap = MathF.Min(0.09f, (x1 - x0) / count * 0.2f);
        var pitch = (x1 - x0 + gap) / count;
        return Repeat(count, i => Plate(paint, x0 + i * pitch, y0, x0 + (i + 1) * pitch - gap, y1, width));
    }

    /// <summary>Evenly spaced plates across a wall that faces forward.</summary>
    public Toy FrontRow(Color paint, float x, float y0, float y1, int count, float width) =>
        Repeat(count, i => At((i + 0.5f) * width / count - width / 2, pane => pane.Plate(paint, x - 0.05f, y0, x + 0.012f, y1, width / count - 0.07f)));

    /// <summary>A cylinder that lies across the toy.</summary>
    public Toy Disc(Color paint, SidePoint center, float radius, float width, int sides = 12, float bevel = 0) =>
        Then(mesh.Cylinder(Point(center).WithZ(0), radius, width, paint, sides, Axis.Z, bevel));

    /// <param name="endZ">How far to the side its far end lies.</param>
    public Toy Rod(Color paint, float radius, SidePoint from, SidePoint to, float endZ = 0) =>
        Then(mesh.Strut(Point(from).WithZ(0), Point(to).WithZ(endZ), radius * 2, paint, radius < 0.05f ? 6 : 10));

    public Toy Cone(Color paint, SidePoint from, float fromRadius, SidePoint to, float toRadius, int sides = 10) =>
        Then(mesh.Strut(Point(from).WithZ(0), Point(to).WithZ(0), fromRadius * 2, paint, sides, toRadius * 2));

    public Toy Ball(Color paint, SidePoint center, float radius) => Then(mesh.Sphere(Point(center).WithZ(0), radius, paint, radius > 0.28f ? 2 : 1));

    public Toy Lump(Color paint, SidePoint center, float radius) =>
        Then(mesh.Rock(Point(center).WithZ(0), new(radius * 2.3f, radius * 1.6f, radius * 2.3f), paint, (int)(center.X * 10)));

    /// <summary>Part of a ring, from its inner radius outwards: mudguards, rims, paddle boxes.</summary>
    public Toy Arch(Color paint, SidePoint center, float radius, float thickness, float width, float from = 0, float to = 180)
    {
        var steps = (int)MathF.Ceiling((to - from) / 20);
        var (inner, outer) = (Polygons.Arc(Point(center), radius, from, to, steps), Polygons.Arc(Point(center), radius + thickness, from, to, steps));
        return Repeat(steps, i => mesh.Extrude([inner[i], outer[i], outer[i + 1], inner[i + 1]], -width / 2, width / 2, paint));
    }

    public Toy Spokes(Color paint, int count, float length, float radius) =>
        Repeat(count, i => Rod(paint, radius, (0, 0), Turned(360f * i / count, [(length, 0)])[0]));

    public Toy Star(Color paint, SidePoint center, float radius, float width) => Then(mesh.Extrude(
        [.. Enumerable.Range(0, 10).Select(i => Point(center) + new Vector2(0, i % 2 == 0 ? radius : radius * 0.45f).Rotated(i * 36))],
        -width / 2, width / 2, paint));

    Toy Then(MeshBuilder _) => this;
}
