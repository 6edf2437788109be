namespace Gantrix.Game.Foundation;

/// <summary>Cuts a closed outline into triangles by clipping ears.</summary>
public class Triangulator(IEnumerable<Vector2> points)
{
    readonly Vector2[] m_points = [.. points];

    /// <summary>Flattens 3D points by dropping one axis: 0 for x, 1 for y, otherwise z.</summary>
    public Triangulator(IEnumerable<Vector3> points, int axis)
        : this(points.Select(p => axis switch { 0 => new Vector2(p.Y, p.Z), 1 => new Vector2(p.X, p.Z), _ => p.XY() }))
    {
    }

    /// <summary>
    /// Three point indices per triangle, wound clockwise whichever way the outline runs. An outline that runs out of ears gives the
    /// triangles found until then, wound the other way.
    /// </summary>
    public int[] Triangulate()
    {
        var corners = Enumerable.Range(0, m_points.Length).ToList();
        if (Polygons.SignedArea(m_points) <= 0) corners.Reverse();

        var indices = new List<int>();
        var triesLeft = 2 * corners.Count;
        for (var v = corners.Count - 1; corners.Count > 2;)
        {
            if (triesLeft-- <= 0) return [.. indices];
            var u = v < corners.Count ? v : 0;
            v = (u + 1) % corners.Count;
            var w = (v + 1) % corners.Count;
            if (!IsEar(corners, u, v, w)) continue;

            indices.AddRange([corners[u], corners[v], corners[w]]);
            corners.RemoveAt(v);
            triesLeft = 2 * corners.Count;
        }
        indices.Reverse();
        return [.. indices];
    }

    /// <summary>The outline as a flat mesh, textured by position. It faces the viewer unless the outline ran out of ears.</summary>
    public Mesh ToMesh()
    {
        var mesh = new Mesh { Vertices = [.. m_points.Select(p => p.WithZ(0))], UVs = [.. m_points], Triangles = Triangulate() };
        mesh.RecalculateNormals();
        return mesh;
    }

    bool IsEar(List<int> corners, int u, int v, int w)
    {
        var (a, b, c) = (m_points[corners[u]], m_points[corners[v]], m_points[corners[w]]);
        if (!((b - a).Cross(c - a) >= float.Epsilon)) return false;

        for (var i = 0; i < corners.Count; i++)
        {
            if (i == u || i == v || i == w) continue;
            var p = m_points[corners[i]];
            if ((c - b).Cross(p - b) >= 0 && (b - a).Cross(p - a) >= 0 && (a - c).Cross(p - c) >= 0) return false;
        }
        return true;
    }
}

/// <summary>The triangulator under the name that ships, ghost terrain and custom shapes know it by.</summary>
public sealed class TriangulatorBridges(IEnumerable<Vector2> points) : Triangulator(points);
