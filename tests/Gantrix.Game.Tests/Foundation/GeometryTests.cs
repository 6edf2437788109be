/*
 * Checks the geometry and mesh helpers against figures that can be worked out by hand:
 * triangulation, spline interpolation, flattening, palette swaps and the grouping of vertices.
 * Most cases call a helper on a small outline or mesh and compare the result; those that need
 * scene objects or engine services open a ScriptedHost first.
 */
using Bridges;

namespace Gantrix.Game.Tests.Foundation;

public class GeometryTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_concave_outline_is_covered_exactly_by_faces_that_look_at_the_viewer(bool reversed)
    {
        // A U shape: 4 x 3 less a notch of 2 x 2 leaves an area of 8.
        Vector2[] outline = [new(0, 0), new(4, 0), new(4, 3), new(3, 3), new(3, 1), new(1, 1), new(1, 3), new(0, 3)];
        if (reversed) Array.Reverse(outline);

        var areas = new TriangulatorBridges(outline).Triangulate().Chunk(3).Select(face => Polygons.SignedArea([.. face.Select(i => outline[i])])).ToList();

        Assert.All(areas, area => Assert.True(area < 0));
        // Each face is negative, so none can cancel another, and a sum of -8 matches the outline's
        // area whichever way round it was given.
        Assert.Equal(-8, areas.Sum(), 4);
    }

    [Fact]
    public void Points_that_enclose_nothing_give_no_triangles()
    {
        Assert.Empty(new Triangulator([new Vector2(0, 0), new(1, 1), new(2, 2)]).Triangulate());
        Assert.Empty(new Triangulator([new Vector2(0, 0), new(1, 1)]).Triangulate());
    }

    /// <summary>
    /// For 0, 1, 0 the second derivative is 0 at the ends and -3 in the middle, so halfway gives
    /// 0.5 + 3/16 = 0.6875. Two points make a straight line, and a key past the end gives the last
    /// value.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.0, 1, 0 }, 0.5, 0.6875)]
    [InlineData(new[] { 0.0, 1, 0 }, 1, 1)]
    [InlineData(new[] { 0.0, 1, 0, 1 }, 0.5, 0.75)]
    [InlineData(new[] { 2.0, 4 }, 0.25, 2.5)]
    [InlineData(new[] { 2.0, 4 }, 9, 4)]
    public void The_spline_is_a_natural_cubic(double[] values, double key, double expected) =>
        Assert.Equal(expected, new SplineInterpolator(values.Index().ToDictionary(node => (double)node.Index, node => node.Item)).GetValue(key), 6);

    [Fact]
    public void Flattening_copes_with_no_UVs_and_too_few_colours()
    {
        var red = new Color(1, 0, 0);
        var mesh = new Mesh { Vertices = Mesh.Quad.Vertices, Triangles = Mesh.Quad.Triangles, Colors = [red, Color.White, Color.White] };

        VertexHelper.TriangulateAndFlatten(mesh, ignoreColors: false);

        // The quad's two triangles no longer share corners, so there are six vertices, numbered in
        // turn.
        Assert.Equal([0, 1, 2, 3, 4, 5], mesh.Triangles);
        Assert.Equal(red, mesh.Colors[5]);
        Assert.All(mesh.Normals, normal => Assert.Equal(-1, normal.Z, 4));
    }

    [Fact]
    public void A_palette_swap_starts_from_the_first_colours_each_time_and_spares_the_shared_mesh()
    {
        using var host = new ScriptedHost();
        Color nearlyRed = new(1, 0.05f, 0.09f), unknown = new(0.99f, 0, 0);
        var shared = new Mesh { Colors = [nearlyRed, unknown] };
        var target = new SceneObject().With(new MeshRenderer(shared), new ColorPaletteMeshScript(), new ColorPaletteScript()).Spawn();
        var palette = target.Require<ColorPaletteScript>();

        // After the first round the mesh shows white, so the second swap can only succeed if
        // colours are matched against the first ones.
        foreach (var swap in new[] { Color.White, Color.Grey })
        {
            palette.UseColors([swap]);
            palette.ApplyColorPalette();
            Assert.Equal([swap, unknown], target.Require<MeshRenderer>().Mesh.Colors);
        }
        Assert.Equal([nearlyRed, unknown], shared.Colors);
    }

    [Fact]
    public void Vertices_that_round_to_one_spot_share_a_group()
    {
        using var host = new ScriptedHost();
        var mesh = new Mesh { Vertices = [new(0.5f, 0, 0), new(-0.4f, 0, 0), new(1.5f, 0, 0), new(2.4f, 0, 0)] };
        // Halves go to the even number: 0.5 and -0.4 both round to 0, 1.5 and 2.4 both to 2.
        Assert.Equal([0, 0, 1, 1], new VertexNetwork().BuildNetworkForMesh(mesh));
    }
}
