namespace Gantrix.Game.Creator;

/// <summary>Gives a flat mesh side walls. It gets no back: the camera never goes round there.</summary>
public static class MeshExtrusion
{
    public const float Depth = 3;

    public sealed class Edge(int from, int to, int face)
    {
        public readonly int[] vertexIndex = [from, to];

        /// <summary>The triangles on either side: the same one twice for an edge of the outline.</summary>
        public readonly int[] faceIndex = [face, face];

        public bool IsOnOutline => faceIndex[0] == faceIndex[1];
    }

    public static void ExtrudeMesh(Mesh srcMesh, Mesh extrudedMesh, bool invertFaces) =>
        ExtrudeMesh(srcMesh, extrudedMesh, BuildManifoldEdges(srcMesh), invertFaces);

    public static void ExtrudeMesh(Mesh srcMesh, Mesh extrudedMesh, Edge[] edges, bool invertFaces)
    {
        var front = srcMesh.Vertices;
        var n = front.Length;
        List<int> triangles = [.. srcMesh.Triangles];
        foreach (var edge in edges)
        {
            var (i, j) = (edge.vertexIndex[0], edge.vertexIndex[1]);
            triangles.AddRange(i, n + i, n + j, j, i, n + j);
        }
        if (invertFaces)
            for (var i = 0; i + 2 < triangles.Count; i += 3) triangles.Reverse(i, 2);

        extrudedMesh.Clear();
        extrudedMesh.Name = "extruded";
        extrudedMesh.Vertices = [.. front, .. front.Select(vertex => vertex + Vector3.UnitZ * Depth)];
        extrudedMesh.UVs = new Vector2[2 * n];
        extrudedMesh.Triangles = [.. triangles];
        extrudedMesh.RecalculateNormals();
    }

    public static Edge[] BuildManifoldEdges(Mesh mesh) =>
        [.. BuildEdges(mesh.Vertices.Length, mesh.Triangles).Where(edge => edge.IsOnOutline)];

    /// <summary>
    /// Neighbouring triangles run along their shared edge in opposite directions, so each falling side looks for a rising one.
    /// </summary>
    public static Edge[] BuildEdges(int vertexCount, int[] triangles)
    {
        var sides = triangles.Select((to, i) => (From: triangles[i / 3 * 3 + (i + 2) % 3], To: to, Face: i / 3)).ToList();
        var edges = sides.Where(side => side.From < side.To).Select(side => new Edge(side.From, side.To, side.Face)).ToList();
        var risingFrom = edges.ToLookup(edge => edge.vertexIndex[0]);
        foreach (var (from, to, face) in sides.Where(side => side.From > side.To))
        {
            if (risingFrom[to].FirstOrDefault(edge => edge.vertexIndex[1] == from && edge.IsOnOutline) is { } shared)
                shared.faceIndex[1] = face;
            else edges.Add(new Edge(from, to, face));
        }
        return [.. edges];
    }
}
