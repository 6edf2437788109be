namespace Gantrix.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <param name="bevel">How much is cut off every edge.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, Color color, float bevel = 0)
    {
        var (x, y) = (MathF.Abs(size.X) / 2, MathF.Abs(size.Y) / 2);
        var cut = MathF.Min(bevel, MathF.Min(MathF.Min(x, y), MathF.Abs(size.Z) / 2) * 0.9f);
        using var placed = At(center);
        if (cut <= 0) return Extrude([new(-x, -y), new(x, -y), new(x, y), new(-x, y)], -size.Z / 2, size.Z / 2, color);

        var (innerX, innerY, z) = (x - cut, y - cut, MathF.Abs(size.Z) / 2);
        var (face, waist) = (Octagon(innerX, innerY), Octagon(x, y));
        return Loft([Layer(face, -z), Layer(waist, cut - z), Layer(waist, z - cut), Layer(face, z)], color);

        Vector2[] Octagon(float w, float h) =>
            [new(-innerX, -h), new(innerX, -h), new(w, -innerY), new(w, innerY), new(innerX, h), new(-innerX, h), new(-w, innerY), new(-w, -innerY)];
    }

    /// <summary>A box between two opposite corners.</summary>
    public MeshBuilder Block(Vector3 from, Vector3 to, Color color, float bevel = 0) => Box((from + to) / 2, to - from, color, bevel);

    /// <summary>A side view, concave or not and running either way, given thickness along z.</summary>
    /// <param name="bevel">How much is cut off the edges of the two flat faces.</param>
    /// <param name="sideColor">For the band round the outline, if it differs from the flat faces.</param>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float fromZ, float toZ, Color color, float bevel = 0, Color? sideColor = null)
    {
        var waist = outline.ToArray();
        if (Polygons.SignedArea(waist) < 0) Array.Reverse(waist);
        var (front, back) = (MathF.Min(fromZ, toZ), MathF.Max(fromZ, toZ));
        bevel = MathF.Min(bevel, (back - front) / 2);
        var face = bevel > 0 ? Polygons.Inset(waist, bevel) : waist;
        Vector3[][] layers = [Layer(face, front), Layer(waist, front + bevel), Layer(waist, back - bevel), Layer(face, back)];
        for (var i = 0; i < 3; i++) Band(layers[i], layers[i + 1], sideColor ?? color);

        var corners = Polygons.Triangulate(face);
        for (var i = 0; i < corners.Count; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            Face(color, layers[0][a], layers[0][b], layers[0][c]).Face(color, layers[3][c], layers[3][b], layers[3][a]);
        }
        return this;
    }

    /// <summary>A skin over convex cross-sections of equally many points, closed at both ends: hulls, fuselages, tapering towers.</summary>
    public MeshBuilder Loft(ReadOnlySpan<Vector3[]> sections, Color color)
    {
        var (firstFace, firstIndex) = (vertices.Count, triangles.Count);
        for (var i = 0; i + 1 < sections.Length; i++) Band(sections[i], sections[i + 1], color);
        Face(color, [.. Enumerable.Reverse(sections[0])]).Face(color, sections[^1]);

        // The sections may run either way round: a negative volume means the skin came out inside out.
        var volume = 0f;
        for (var i = firstIndex; i < triangles.Count; i += 3)
        {
            var origin = vertices[firstFace];
            volume += Vector3.Dot(vertices[triangles[i]] - origin,
                Vector3.Cross(vertices[triangles[i + 1]] - origin, vertices[triangles[i + 2]] - origin));
        }
        if (volume >= 0) return this;
        triangles.Reverse(firstIndex, triangles.Count - firstIndex);
        for (var i = firstFace; i < normals.Count; i++) normals[i] = -normals[i];
        return this;
    }

    /// <summary>Spins a profile of (radius, height) points about an axis through <paramref name="origin"/>, and closes both ends.</summary>
    public MeshBuilder Lathe(Vector3 origin, ReadOnlySpan<Vector2> profile, Color color, int sides = 10, Axis axis = Axis.Y) =>
        Lathe(origin, Unit(axis), profile, color, sides);

    public MeshBuilder Cylinder(Vector3 center, float radius, float length, Color color, int sides = 10, Axis axis = Axis.Y, float bevel = 0)
    {
        var half = length / 2;
        return Lathe(center, [new(radius - bevel, -half), new(radius, bevel - half), new(radius, half - bevel), new(radius - bevel, half)],
            color, sides, axis);
    }

    /// <summary>Stands on <paramref name="foot"/>. A top radius cuts its tip off.</summary>
    public MeshBuilder Cone(Vector3 foot, float radius, float height, Color color, int sides = 8, float topRadius = 0, Axis axis = Axis.Y) =>
        Lathe(foot, [new(radius, 0), new(topRadius, height)], color, sides, axis);

    /// <summary>A ring with a hole through it, such as a tyre or a lifebelt.</summary>
    public MeshBuilder Torus(Vector3 center, float radius, float thickness, Color color, int sides = 12, Axis axis = Axis.Z)
    {
        var rings = Rings(center, Unit(axis), Polygons.Arc(new(radius, 0), thickness / 2, 0, 360), sides);
        for (var i = 0; i + 1 < rings.Length; i++) Band(rings[i], rings[i + 1], color);
        return this;
    }

    /// <param name="detail">0 has 20 faces, and each step has four times as many.</param>
    public MeshBuilder Sphere(Vector3 center, float radius, Color color, int detail = 1) =>
        Rock(center, new Vector3(radius * 2), color, 0, 0, detail);

    /// <summary>A lumpy ball that roughly fills <paramref name="size"/>: boulders, bushes, tree crowns, clouds.</summary>
    public MeshBuilder Rock(Vector3 center, Vector3 size, Color color, int seed = 0, float roughness = 0.18f, int detail = 1)
    {
        using var placed = At(center, scale: size / 2);
        // An icosahedron: two poles and two staggered rings of five.
        for (var i = 0; i < 10; i++)
        {
            var pole = i % 2 == 0 ? Vector3.UnitY : -Vector3.UnitY;
            Facet(Corner(i), Corner(i + 1), Corner(i + 2), detail);
            Facet(Corner(i), Corner(i + 2), pole, detail);
        }
        return this;

        static Vector3 Corner(int i)
        {
            var around = new Vector2(2, 0).Rotated(i % 10 * 36);
            return Vector3.Normalize(new(around.X, i % 2 == 0 ? 1 : -1, around.Y));
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c, int splits)
        {
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), a) < 0) (b, c) = (c, b);
            if (splits == 0)
            {
                Face(color, Displaced(a), Displaced(b), Displaced(c));
                return;
            }
            var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
            Facet(a, ab, ca, splits - 1);
            Facet(ab, b, bc, splits - 1);
            Facet(ca, bc, c, splits - 1);
            Facet(ab, bc, ca, splits - 1);
        }

        Vector3 Displaced(Vector3 point) => point * (1 + roughness * Noise(point, seed));
    }

    /// <summary>A bar between two points: square with 4 sides, round with more. A second thickness tapers it.</summary>
    public MeshBuilder Strut(Vector3 from, Vector3 to, float thickness, Color color, int sides = 4, float? endThickness = null)
    {
        var toCorner = 0.5f / MathF.Cos(MathF.PI / sides);
        Vector2[] profile = [new(thickness * toCorner, 0), new((endThickness ?? thickness) * toCorner, Vector3.Distance(from, to))];
        return Lathe(from, (to - from).Normalized(), profile, color, sides);
    }

    static Vector3[] Layer(Vector2[] outline, float z) => Array.ConvertAll(outline, point => point.WithZ(z));

    // Half a step round, so that a four-sided solid has upright sides.
    static Vector3[][] Rings(Vector3 origin, Vector3 axis, ReadOnlySpan<Vector2> profile, int sides)
    {
        var turn = Rotations.Look(axis);
        return Array.ConvertAll(profile.ToArray(), point => Enumerable.Range(0, sides)
            .Select(i => origin + Vector3.Transform(new Vector2(point.X, 0).Rotated(360f * (i + 0.5f) / sides).WithZ(point.Y), turn)).ToArray());
    }

    MeshBuilder Lathe(Vector3 origin, Vector3 axis, ReadOnlySpan<Vector2> profile, Color color, int sides) =>
        Loft(Rings(origin, axis, profile, sides), color);

    void Band(Vector3[] near, Vector3[] far, Color color)
    {
        for (int i = 0, before = near.Length - 1; i < near.Length; before = i++) Face(color, near[before], near[i], far[i], far[before]);
    }
}
