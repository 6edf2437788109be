/*
 * Collects items, sorts them and draws neighbours of the same batch as instances of one call.
 * After Clear, items are added by index, and Draw must get the same list those indexes were taken
 * from. BuildRuns then sorts the entries and fills two lists side by side: the instances, and the
 * runs that say where each batch starts among them. Drawing leaves the entries in place, so one
 * queue can be drawn again with another shader variant.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Gantrix.Desktop.Rendering;

/// <summary>The items of one pass, put in order and drawn with one call for each run that shares a mesh and a material.</summary>
sealed class DrawQueue(Gpu gpu)
{
    readonly List<Entry> entries = [];
    readonly List<Instance> instances = [];
    readonly List<(Batch Batch, ShaderProgram Shader, int First)> runs = [];
    readonly Dictionary<Batch, (float Distance, int Index)> firstOfBatch = [];
    HashCode shapes;

    public bool IsEmpty => entries.Count == 0;

    /// <summary>Differs when any solid's mesh or place does.</summary>
    public int ShapeHash => shapes.ToHashCode();

    public void Clear()
    {
        entries.Clear();
        firstOfBatch.Clear();
        shapes = new();
    }

    /// <summary>Solids go batch by batch, roughly nearest first, so that hidden pixels are not shaded.</summary>
    public void AddSolid(in DrawItem item, int index, float distance)
    {
        // The whole batch takes the distance of the item added first, not of its nearest: with A
        // at 9, A at 3 and B at 5, B is drawn before both of A. The first item's index keeps two
        // batches at the same distance from mixing.
        ref var first = ref CollectionsMarshal.GetValueRefOrAddDefault(firstOfBatch, Batch.Of(item), out var known);
        if (!known) first = (distance, index);
        entries.Add(new(0, first.Distance, first.Index, index));
        shapes.Add(HashCode.Combine(item.Mesh, item.Mesh.Version, item.Transform));
    }

    /// <summary>See-through things go by their sorting order, then farthest first.</summary>
    public void AddBlended(in DrawItem item, int index, float distance) =>
        entries.Add(new(item.Renderer.SortingOrder + (item.Renderer.AlwaysOnTop ? 1L << 32 : 0), -distance, 0, index));

    /// <param name="variant">With no name, each material's own shader is used.</param>
    public void Draw(ReadOnlySpan<DrawItem> items, ShaderVariant variant, bool coarse, bool blended = false)
    {
        if (IsEmpty) return;
        BuildRuns(items, variant);
        gpu.SetInstances(CollectionsMarshal.AsSpan(instances));
        for (var i = 0; i < runs.Count; i++)
        {
            var (batch, shader, first) = runs[i];
            gpu.SetState(depthTest: !batch.OnTop, blended);
            gpu.Switch(GLEnum.CullFace, !batch.Material.DoubleSided);
            // A transform with a negative determinant turns the triangles' winding round, so the
            // front face has to turn with it or culling would remove the wrong side.
            gpu.Gl.FrontFace(batch.Mirrored ? GLEnum.Ccw : GLEnum.CW);
            if (batch.Texture != null) gpu.Textures[batch.Texture].Bind();
            shader.Use(batch.Material);
            var mesh = coarse ? batch.Mesh.Coarse ?? batch.Mesh : batch.Mesh;
            // A run ends where the next begins, and the last at the end of the instances: runs
            // starting at 0 and 3 among 5 instances draw 3 and 2.
            gpu.Draw(mesh, first, (i + 1 < runs.Count ? runs[i + 1].First : instances.Count) - first);
        }
    }

    void BuildRuns(ReadOnlySpan<DrawItem> items, ShaderVariant variant)
    {
        entries.Sort();
        instances.Clear();
        runs.Clear();
        foreach (var entry in entries)
        {
            ref readonly var item = ref items[entry.Index];
            var batch = Batch.Of(item);
            // Only neighbours are joined, so that the sorted order holds: A, A, B, A makes three
            // runs.
            if (runs.Count == 0 || runs[^1].Batch != batch)
            {
                var own = variant.Name != "" ? variant : variant with { Name = batch.Material.Shader, Textured = batch.Texture != null };
                runs.Add((batch, gpu.Shader(own), instances.Count));
            }
            instances.Add(new(item.Transform, item.Color, runs[^1].Shader.InstanceValuesOf(item.Renderer)));
        }
    }

    readonly record struct Batch(Mesh Mesh, Material Material, Texture? Texture, bool Mirrored, bool OnTop)
    {
        public static Batch Of(in DrawItem item) =>
            new(item.Mesh, item.Renderer.Material, item.Texture, item.Transform.GetDeterminant() < 0, item.Renderer.AlwaysOnTop);
    }

    /// <summary>
    /// Compared field by field from the left. The index comes last so that no two entries tie, as
    /// List.Sort does not keep the order of equals.
    /// </summary>
    readonly record struct Entry(long Order, float Distance, int Group, int Index) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => (Order, Distance, Group, Index).CompareTo((other.Order, other.Distance, other.Group, other.Index));
    }
}
