namespace Gantrix.Engine.Graphics;

public sealed class MeshRenderer : Renderer
{
    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, Material? material = null)
    {
        Mesh = mesh;
        if (material != null) Material = material;
    }

    /// <summary>Shared with whoever else was given it: <see cref="Mesh.Clone"/> it before changing one object's.</summary>
    public Mesh Mesh { get => field ??= new(); set; }

    protected override Bounds LocalBounds => Mesh.Bounds;

    protected internal override void Submit(DrawList list) => list.Add(this, Mesh, Owner.LocalToWorld, Color);
}
