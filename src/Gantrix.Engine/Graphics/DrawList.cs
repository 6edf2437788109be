using System.Runtime.InteropServices;

namespace Gantrix.Engine.Graphics;

/// <summary>One mesh in one place. Every kind of renderer comes down to these.</summary>
/// <param name="Color">The renderer's tint times the material's.</param>
public readonly record struct DrawItem(Renderer Renderer, Mesh Mesh, Texture? Texture, Matrix4x4 Transform, Color Color, Bounds Bounds)
{
    public bool IsBlended => Renderer.Material.Transparent || Renderer.AlwaysOnTop || Color.A < 1;
}

/// <summary>What a camera's layers hold, gathered for the platform to draw.</summary>
public sealed class DrawList
{
    readonly List<DrawItem> items = [];

    public Quaternion CameraRotation { get; private set; }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Gather(Camera camera)
    {
        items.Clear();
        CameraRotation = camera.Owner.Rotation;
        foreach (var renderer in Renderer.Visible)
            if (camera.CullingMask.Contains(renderer.Owner.Layer)) renderer.Submit(this);
    }

    public void Add(Renderer renderer, Mesh mesh, in Matrix4x4 transform, Color color, Texture? texture = null)
    {
        color *= renderer.Material.Color;
        if (mesh.Triangles.Length == 0 || color.A <= 0) return;
        items.Add(new(renderer, mesh, texture ?? renderer.Material.Texture, transform, color, mesh.Bounds.Transformed(transform)));
    }
}
