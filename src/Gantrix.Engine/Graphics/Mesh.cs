namespace Gantrix.Engine.Graphics;

/// <summary>
/// Triangles over parallel vertex arrays; any array but <see cref="Vertices"/> may be empty. A face's front is the side from which its
/// corners run clockwise. After changing an array in place, assign it again or call <see cref="MarkChanged"/>.
/// </summary>
public sealed class Mesh(string name = "")
{
    Bounds bounds;
    int boundsVersion;

    /// <summary>One unit square about the origin, facing the viewer. Shared: never change it.</summary>
    public static Mesh Quad { get; } = new("Quad")
    {
        Vertices = [new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0)],
        UVs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    /// <summary>One white unit cube about the origin. Shared: never change it.</summary>
    public static Mesh Cube { get; } = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Build("Cube");

    /// <summary>A white faceted ball, one unit across. Shared: never change it.</summary>
    public static Mesh Ball { get; } = new MeshBuilder().Sphere(Vector3.Zero, 0.5f, Color.White).Build("Ball");

    public string Name { get; set; } = name;

    public Vector3[] Vertices { get; set => Change(ref field, value); } = [];

    /// <summary>When empty, they are worked out from the faces for drawing.</summary>
    public Vector3[] Normals { get; set => Change(ref field, value); } = [];

    /// <summary>White when empty.</summary>
    public Color[] Colors { get; set => Change(ref field, value); } = [];

    public Vector2[] UVs { get; set => Change(ref field, value); } = [];

    public Vector2[] UVs2 { get; set => Change(ref field, value); } = [];

    public int[] Triangles { get; set => Change(ref field, value); } = [];

    /// <summary>
    /// The same shape without details a few centimetres across. It is drawn where those would be smaller than a pixel, and for shadows:
    /// a software rasteriser pays for each triangle however small.
    /// </summary>
    public Mesh? Coarse { get; set; }

    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion == Version) return bounds;
            boundsVersion = Version;
            bounds = Vertices.Length == 0 ? default : new(Vertices[0], Vertices[0]);
            foreach (var vertex in Vertices) bounds = bounds.Including(vertex);
            return bounds;
        }
    }

    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Transform)> parts, string name = "")
    {
        var builder = new MeshBuilder();
        foreach (var (mesh, transform) in parts)
            using (builder.Transformed(transform)) builder.Add(mesh);
        return builder.Build(name);
    }

    public void MarkChanged() => Version++;

    public void Clear() => (Vertices, Normals, Colors, UVs, UVs2, Triangles) = ([], [], [], [], [], []);

    public Mesh Clone() => new(Name)
    {
        Vertices = [.. Vertices], Normals = [.. Normals], Colors = [.. Colors], UVs = [.. UVs], UVs2 = [.. UVs2], Triangles = [.. Triangles],
    };

    public void RecalculateNormals() => Normals = FaceNormals();

    /// <summary>Its own normals if it has a full set, else ones from its faces.</summary>
    public Vector3[] NormalsOrDefault() => Normals.Length == Vertices.Length ? Normals : FaceNormals();

    Vector3[] FaceNormals()
    {
        var normals = new Vector3[Vertices.Length];
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
        {
            var first = Vertices[Triangles[i]];
            var normal = Vector3.Cross(Vertices[Triangles[i + 1]] - first, Vertices[Triangles[i + 2]] - first);
            for (var corner = 0; corner < 3; corner++) normals[Triangles[i + corner]] += normal;
        }
        // Scaled up first, or a tiny face would count as having no direction.
        for (var i = 0; i < normals.Length; i++) normals[i] = (normals[i] * 1e4f).Normalized();
        return normals;
    }

    void Change<T>(ref T[] array, T[] value)
    {
        array = value;
        Version++;
    }
}
