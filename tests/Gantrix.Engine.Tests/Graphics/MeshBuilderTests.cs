/*
 * Builds each solid in a table and checks from its triangles alone that it is closed, faces
 * outwards and has the expected volume. The names feed the theory, which looks up the model and
 * volume again by name.
 */
namespace Gantrix.Engine.Tests.Graphics;

public class MeshBuilderTests
{
    static readonly Color White = Color.White;
    /// <summary>
    /// A 3 by 2 rectangle with a 1 by 1 notch, so its area is 5 and a depth of 2 gives 10. The
    /// point at (1, 0) lies on a straight edge.
    /// </summary>
    static readonly Vector2[] Comb = [new(0, 0), new(1, 0), new(3, 0), new(3, 2), new(2, 2), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(new(5, 1, 2), new(1, 2, 3), White), 6),
        ["bevelled box"] = (b => b.Box(default, new(2), White, bevel: 0.1f), 7.885f),
        ["concave outline"] = (b => b.Extrude(Comb, 0, 2, White), 10),
        ["clockwise bevelled outline"] = (b => b.Extrude([.. Enumerable.Reverse(Comb)], 2, 0, White, bevel: 0.1f), 9.88f),
        ["cylinder"] = (b => b.Cylinder(default, 1, 2, White, sides: 64, Axis.X), MathF.Tau),
        ["cone"] = (b => b.Cone(default, 1, 3, White, sides: 64), MathF.PI),
        ["lathe from the top down"] = (b => b.Lathe(default, [new(0, 3), new(1, 0)], White, sides: 64), MathF.PI),
        ["sphere"] = (b => b.Sphere(default, 1, White, detail: 4), 4.19f),
        ["rock"] = (b => b.Rock(default, new(2), White, seed: 3, roughness: 0.05f, detail: 4), 4.19f),
        ["torus"] = (b => b.Torus(default, 2, 2, White, sides: 64), 32.6f),
        ["strut"] = (b => b.Strut(new(1, 1, 1), new(4, 5, 1), 0.5f, White), 1.25f),
        ["mirrored parts"] = (b => b.Mirrored(Axis.Z, m => m.Cone(new(0, 0, 2), 1, 3, White, 64).Place(new(0, 0, 5), p => p.Add(Mesh.Cube))), 8.28f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var builder = new MeshBuilder();
        Solids[name].Model(builder);
        var mesh = builder.Build();

        var (volume, openings) = (0f, Vector3.Zero);
        foreach (var corners in mesh.Triangles.Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            var area = Vector3.Cross(b - a, c - a);
            // The winding must agree with the stored normal; the slack is for rounding.
            Assert.True(Vector3.Dot(area, mesh.Normals[corners[0]]) >= -1e-6f);
            // The signed volume of the tetrahedron between the triangle and the origin. Over a
            // closed surface the parts outside the solid cancel, and a solid turned inside out
            // comes out negative.
            volume += Vector3.Dot(a, area) / 6;
            // These vectors add up to zero over a closed surface, while a missing triangle leaves
            // its own behind.
            openings += area;
        }
        // Half a percent leaves room for flat sides: a circle of 64 sides has 0.16 percent less
        // area than a round one.
        Assert.Equal(Solids[name].Volume, volume, Solids[name].Volume * 0.005f);
        Assert.Equal(0, openings.Length(), 1e-3f);
    }
}
