namespace Bridges;

/// <summary>Groups the vertices that lie at the same whole-unit position, and gives each group a small random lift.</summary>
public sealed class VertexNetwork
{
    public readonly List<Vector3> sharedPositions = [], vertOffsets = [];
    public int[] indexMap = [];

    readonly Dictionary<Vector3, int> groupAt = [];

    public int[] BuildNetworkForMesh(Mesh mesh) => indexMap = [.. mesh.Vertices.Select(IndexForPosition)];

    public int IndexForPosition(Vector3 pos)
    {
        var cell = Vector3.Round(pos);
        if (groupAt.TryGetValue(cell, out var index)) return index;

        sharedPositions.Add(pos);
        vertOffsets.Add(new(0, Chance.Cosmetic.Next(100) * 0.001f, 0));
        return groupAt[cell] = sharedPositions.Count - 1;
    }

    public Vector3 PositionForIndex(int vertexIndex) => sharedPositions[indexMap[vertexIndex]];

    public Vector3 OffsetForIndex(int vertexIndex) => vertOffsets[indexMap[vertexIndex]];
}
