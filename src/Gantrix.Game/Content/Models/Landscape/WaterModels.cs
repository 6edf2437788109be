using static Gantrix.Game.Content.Models.Landscape.TerrainModels;

namespace Gantrix.Game.Content.Models.Landscape;

/// <summary>A slice of river. Its origin is on the floor, at its left end.</summary>
static class WaterModels
{
    public const float Depth = VexoWaterManager.SurfaceHeight - Floor, BedTop = 0.3f;

    // A little inside the banks, whose corners hide its ends.
    const float Near = Front + 0.8f, Far = Back - 0.5f;

    /// <summary>Two units of the see-through cut face. It is one tone from end to end, so it can be stretched to any width.</summary>
    public static Mesh Tile(float depthScale)
    {
        var (top, bottom) = (Color.White.WithAlpha(0.5f), new Color(0.5f, 0.66f, 0.8f, 0.72f));
        var z = Near / depthScale;
        return new Mesh("Water")
        {
            Vertices = [new(0, 0, z), new(0, Depth, z), new(2, Depth, z), new(2, 0, z)],
            Colors = [bottom, top, top, bottom],
            Triangles = [0, 1, 2, 0, 2, 3],
        };
    }

    public static void Surface(MeshBuilder b, float width)
    {
        var facets = new MeshBuilder();
        Sheet(facets, width, 1.25f, (_, _) => Depth, _ => Color.White.WithAlpha(0.62f));
        var mesh = facets.Build();
        // The swell leaves the rim still, where it meets the cut face, and each facet glints in its own time.
        mesh.UVs2 = [.. mesh.Vertices.Select((vertex, i) =>
            new Vector2(vertex.Z is > Near and < Far ? 1 : 0, 0.55f + 0.45f * MeshBuilder.Noise(new(i / 3, 0, 0), 1)))];
        b.Add(mesh);
    }

    public static void Bed(MeshBuilder b, Palette p, float width)
    {
        var deep = p.Water.Darker(0.12f);
        Board(b, 0, width, 0);
        b.Block(new(0, 0, Far), new(width, Depth - 0.02f, Far + 0.05f), p.Water);
        b.Block(new(0, 0, Near + 0.02f), new(width, BedTop, Near + 0.1f), p.Sand);

        b.Mottle = 0.04f;
        using (b.At(new(0, 0, 0.05f)))
            Sheet(b, width, 1.9f, (x, z) => z == Near ? BedTop : BedTop + 0.1f + 0.16f * MeshBuilder.Noise(new(x, 0, z), 3),
                z => Color.Lerp(p.Sand, deep, Scalar.InverseLerp(Near + 1, Far - 4, z)));

        var dice = new Random((int)width);
        for (var x = 1.6f; x < MathF.Min(width - 1.5f, 200); x += dice.Range(0.6f, 1.5f))
        {
            var foot = new Vector3(x, BedTop, dice.Range(Near + 0.7f, 3));
            if (dice.Next(2) == 0) b.Rock(foot, new Vector3(1, 0.8f, 1) * dice.Range(0.5f, 1.1f), p.Stratum(dice.Next(3)), dice.Next(99), detail: 0);
            else Weed(b, foot, dice);
        }
    }

    static void Weed(MeshBuilder b, Vector3 foot, Random dice)
    {
        for (var blade = -1; blade <= 1; blade++)
            b.Strut(foot + new Vector3(blade * 0.1f, 0, 0), foot + new Vector3(blade * 0.24f, dice.Range(0.5f, 1.1f), 0), 0.12f, Color.Hex(0x3E9B6B), 3, 0.02f);
    }

    // Irregular facets over the whole river; the rim stays straight.
    static void Sheet(MeshBuilder b, float width, float cell, Func<float, float, float> height, Func<float, Color> color)
    {
        var (columns, rows) = (Math.Clamp((int)(width / cell), 1, 120), (int)((Far - Near) / cell));
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var (a, c) = (Point(column, row), Point(column + 1, row + 1));
                b.Triangle(a, Point(column, row + 1), c, color(c.Z)).Triangle(a, c, Point(column + 1, row), color(a.Z));
            }
        }

        Vector3 Point(int column, int row)
        {
            var x = width * (column + Stray(column, columns, 1)) / columns;
            var z = Near + (Far - Near) * (row + Stray(row, rows, 2)) / rows;
            return new(x, height(x, z), z);

            float Stray(int index, int count, int seed) => index == 0 || index == count ? 0 : 0.3f * MeshBuilder.Noise(new(column, 0, row), seed);
        }
    }
}
