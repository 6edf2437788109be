/*
 * Keeps one mesh's vertices and indexes in GL buffers and draws many instances of it in one call.
 * Draw compares the mesh's version with the one last uploaded and calls Upload when they differ,
 * so a changed mesh must have a new version to be seen. Attributes 0 to 3 come from the mesh's own
 * buffer, and those from 4 on from the instance buffer the caller passes in.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Gantrix.Desktop.Rendering;

/// <summary>What differs between copies of a mesh in one draw call. The layout matches Common.glsl.</summary>
readonly record struct Instance(Matrix4x4 Transform, Color Color, Vector4 Values);

sealed unsafe class GpuMesh(GL gl, Mesh mesh) : IDisposable
{
    const uint FirstInstanceAttribute = 4;

    readonly uint vertexArray = gl.GenVertexArray(), vertexBuffer = gl.GenBuffer(), indexBuffer = gl.GenBuffer();
    int version = -1;
    uint indexCount;

    public void Draw(uint instanceBuffer, int firstInstance, int count)
    {
        // Bound before Upload, because the vertex array records the index buffer and the
        // attributes set there.
        gl.BindVertexArray(vertexArray);
        if (version != mesh.Version) Upload();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        for (var i = 0u; i < sizeof(Instance) / sizeof(Vector4); i++)
        {
            // An Instance is 96 bytes, or six attributes of four floats. The offset is how a run
            // starts partway into the buffer: for instance 3, the second attribute starts at 3 *
            // 96 + 16 = 304.
            Attribute(FirstInstanceAttribute + i, 4, sizeof(Instance), firstInstance * sizeof(Instance) + (int)i * sizeof(Vector4));
            gl.VertexAttribDivisor(FirstInstanceAttribute + i, 1);
        }
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void Upload()
    {
        (version, indexCount) = (mesh.Version, (uint)mesh.Triangles.Length);
        var normals = mesh.NormalsOrDefault();
        // The rented array may be longer than asked for, so only the part that was filled is
        // uploaded.
        var vertices = ArrayPool<Vertex>.Shared.Rent(normals.Length);
        for (var i = 0; i < normals.Length; i++)
            vertices[i] = new(mesh.Vertices[i], normals[i], At(mesh.Colors, i, Color.White), At(mesh.UVs, i, default), At(mesh.UVs2, i, default));

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, normals.Length), BufferUsageARB.StaticDraw);
        ArrayPool<Vertex>.Shared.Return(vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Triangles.AsSpan(), BufferUsageARB.StaticDraw);
        Attribute(0, 3, sizeof(Vertex), 0);
        Attribute(1, 3, sizeof(Vertex), 12);
        Attribute(2, 4, sizeof(Vertex), 24);
        // Both UV pairs travel as one attribute of four floats. The offsets follow Vertex: 12
        // bytes of position, 12 of normal, 16 of colour, then 16 of UVs, so a change to its fields
        // must be made here too.
        Attribute(3, 4, sizeof(Vertex), 40);

        // Colours and UVs may be missing or shorter than the vertices; the rest become white, or
        // zero for UVs.
        static T At<T>(T[] values, int index, T fallback) => index < values.Length ? values[index] : fallback;
    }

    void Attribute(uint location, int floats, int stride, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
    }

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 UV, Vector2 UV2);
}
