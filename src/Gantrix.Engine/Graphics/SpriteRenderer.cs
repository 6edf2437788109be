namespace Gantrix.Engine.Graphics;

/// <summary>A flat unlit picture in its object's xy plane, tinted by <see cref="Renderer.Color"/>.</summary>
public class SpriteRenderer(Texture? texture = null) : Renderer
{
    /// <summary>A plain rectangle when null.</summary>
    public Texture? Texture { get; set; } = texture;

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the picture that lies on the object's origin; (0, 0) is the lower left corner.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    protected override Bounds LocalBounds => Mesh.Quad.Bounds.Transformed(Shape);

    protected override Material DefaultMaterial => Material.DefaultSprite;

    Matrix4x4 Shape => Matrix4x4.CreateTranslation((new Vector2(0.5f) - Pivot).WithZ(0)) * Matrix4x4.CreateScale(Size.WithZ(1));

    protected internal override void Submit(DrawList list) => list.Add(this, Mesh.Quad, Shape * Owner.LocalToWorld, Color, Texture);
}
