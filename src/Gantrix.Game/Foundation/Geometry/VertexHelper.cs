namespace Bridges;

/// <summary>Edits flat-shaded, vertex-coloured meshes. An operation on a scene object works on that object's own copy of its mesh.</summary>
public static partial class VertexHelper
{
    const float BottomRowHeight = 0.1f;

    /// <summary>Meshes are shared between objects; this swaps an object's for a copy that can be changed.</summary>
    public static Mesh OwnMesh(SceneObject target)
    {
        var renderer = target.Require<MeshRenderer>();
        return renderer.Mesh = renderer.Mesh.Clone();
    }

    /// <summary>Gives every triangle corner a vertex of its own, with the face's normal.</summary>
    public static void TriangulateAndFlatten(Mesh mesh, bool ignoreColors)
    {
        var (corners, colors) = (mesh.Triangles, mesh.Colors);
        mesh.Vertices = PerCorner(mesh.Vertices, default);
        mesh.UVs = PerCorner(mesh.UVs, default);
        mesh.UVs2 = PerCorner(mesh.UVs2, default);
        mesh.Colors = ignoreColors ? new Color[corners.Length] : PerCorner(colors, colors.FirstOrDefault(Color.White));
        mesh.Triangles = [.. Enumerable.Range(0, corners.Length)];
        mesh.RecalculateNormals();

        T[] PerCorner<T>(T[] values, T missing) => Array.ConvertAll(corners, k => k < values.Length ? values[k] : missing);
    }

    public static void BakeTransform(SceneObject target)
    {
        var position = target.Position;
        target.Position = Vector3.Zero;
        var matrix = target.LocalToWorld;

        var mesh = OwnMesh(target);
        mesh.Vertices = Array.ConvertAll(mesh.Vertices, vertex => Vector3.Transform(vertex, matrix));
        mesh.Normals = Array.ConvertAll(mesh.Normals, normal => Vector3.Transform(normal, matrix).Normalized());
        (target.LocalScale, target.Position, target.Rotation) = (Vector3.One, position, Quaternion.Identity);
    }

    public static void ReverseTriangles(SceneObject target)
    {
        var mesh = OwnMesh(target);
        for (var i = 0; i + 2 < mesh.Triangles.Length; i += 3) mesh.Triangles.AsSpan(i, 3).Reverse();
        mesh.MarkChanged();
    }

    public static float GetLowestVertexY(SceneObject target) => LowestY(target.Require<MeshRenderer>().Mesh);

    public static void MoveBottomRowOfVerticesByValue(SceneObject target, float value) => MoveBottomRow(target, y => y + value);

    public static void MoveBottomRowOfVerticesToHeightValue(SceneObject target, float value) => MoveBottomRow(target, _ => value);

    /// <summary>Does nothing: meshes are built in code, so there is no file to write one to.</summary>
    public static void SaveMesh(SceneObject target, string prefix)
    {
    }

    static float LowestY(Mesh mesh) => mesh.Vertices.Length == 0 ? 1000 : MathF.Min(1000, mesh.Bounds.Min.Y);

    static void MoveBottomRow(SceneObject target, Func<float, float> move)
    {
        var mesh = OwnMesh(target);
        var limit = LowestY(mesh) + BottomRowHeight;
        mesh.Vertices = Array.ConvertAll(mesh.Vertices, vertex => vertex.Y <= limit ? vertex with { Y = move(vertex.Y) } : vertex);
    }
}
