namespace Gantrix.Engine.Graphics;

public enum Axis { X, Y, Z }

/// <summary>
/// The modelling kit: gathers flat-shaded, coloured parts into one mesh. Every part is placed through the current transform:
/// <c>using (b.At(new(1, 0, 0), euler: new(0, 0, 30))) b.Box(Vector3.Zero, Vector3.One, red);</c>
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vector3> vertices = [], normals = [];
    readonly List<Color> colors = [];
    readonly List<Vector2> uvs = [], uvs2 = [];
    readonly List<int> triangles = [];
    Matrix4x4 transform = Matrix4x4.Identity;
    bool isMirrored;

    /// <summary>While above 0, each face is made lighter or darker by up to this much, which livens up rock and foliage.</summary>
    public float Mottle { get; set; }

    public Mesh Build(string name = "") => new(name)
    {
        Vertices = [.. vertices], Normals = [.. normals], Colors = [.. colors], UVs = [.. uvs], UVs2 = [.. uvs2], Triangles = [.. triangles],
    };

    /// <summary>Scales, turns and moves the parts added until the result is disposed. Scopes nest.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => Transformed(
        Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) * Matrix4x4.CreateTranslation(position));

    public Scope Transformed(in Matrix4x4 local)
    {
        var scope = new Scope(this, transform);
        SetTransform(local * transform);
        return scope;
    }

    /// <summary><see cref="At(Vector3, Vector3, Vector3?)"/> for use in a chain.</summary>
    public MeshBuilder Place(Vector3 position, Action<MeshBuilder> parts, Vector3 euler = default, Vector3? scale = null)
    {
        using (At(position, euler, scale)) parts(this);
        return this;
    }

    /// <summary>Adds the parts twice: as they are, and mirrored along an axis.</summary>
    public MeshBuilder Mirrored(Axis axis, Action<MeshBuilder> parts)
    {
        parts(this);
        return Place(Vector3.Zero, parts, scale: Vector3.One - 2 * Unit(axis));
    }

    /// <summary>Its front is the side from which the corners run clockwise.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Face(color, a, b, c);

    /// <inheritdoc cref="Triangle"/>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Face(color, a, b, c, d);

    /// <summary>A convex face, whose front is the side from which the corners run clockwise.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        var first = vertices.Count;
        for (var i = 0; i < corners.Length; i++) vertices.Add(Vector3.Transform(corners[isMirrored ? corners.Length - 1 - i : i], transform));

        var normal = Vector3.Zero;
        for (var i = first + 1; i + 1 < vertices.Count; i++)
        {
            var area = Vector3.Cross(vertices[i] - vertices[first], vertices[i + 1] - vertices[first]);
            if (area.LengthSquared() < 1e-18f) continue;
            normal += area;
            triangles.AddRange(first, i, i + 1);
        }
        if (normal == Vector3.Zero)
        {
            vertices.RemoveRange(first, corners.Length);
            return this;
        }

        var shade = 1 + Mottle * Noise(vertices[first] + vertices[first + 1] * 2 + vertices[^1] * 3, 0);
        for (var i = 0; i < corners.Length; i++) AddAttributes(Vector3.Normalize(normal), color * new Color(shade, shade, shade));
        return this;
    }

    /// <summary>Copies in a finished mesh.</summary>
    public MeshBuilder Add(Mesh mesh, Color? tint = null)
    {
        var first = vertices.Count;
        var meshNormals = mesh.NormalsOrDefault();
        var normalTransform = Matrix4x4.Invert(transform, out var inverse) ? Matrix4x4.Transpose(inverse) : transform;
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            vertices.Add(Vector3.Transform(mesh.Vertices[i], transform));
            AddAttributes(
                Vector3.TransformNormal(meshNormals[i], normalTransform).Normalized(),
                (i < mesh.Colors.Length ? mesh.Colors[i] : Color.White) * (tint ?? Color.White),
                i < mesh.UVs.Length ? mesh.UVs[i] : default, i < mesh.UVs2.Length ? mesh.UVs2[i] : default);
        }
        for (var i = 0; i < mesh.Triangles.Length; i++) triangles.Add(first + mesh.Triangles[isMirrored ? mesh.Triangles.Length - 1 - i : i]);
        return this;
    }

    /// <summary>A number from -1 to 1 that depends only on the point and the seed, so that shared corners agree.</summary>
    public static float Noise(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 251);
        var hash = (uint)((int)cell.X * 73856093 ^ (int)cell.Y * 19349663 ^ (int)cell.Z * 83492791 ^ (seed + 1) * 668265263);
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        return (hash >> 8) / (float)(1 << 23) - 1;
    }

    static Vector3 Unit(Axis axis) => axis == Axis.X ? Vector3.UnitX : axis == Axis.Y ? Vector3.UnitY : Vector3.UnitZ;

    void AddAttributes(Vector3 normal, Color color, Vector2 uv = default, Vector2 uv2 = default)
    {
        normals.Add(normal);
        colors.Add(color);
        uvs.Add(uv);
        uvs2.Add(uv2);
    }

    void SetTransform(in Matrix4x4 value) => (transform, isMirrored) = (value, value.GetDeterminant() < 0);

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetTransform(outer);
    }
}
