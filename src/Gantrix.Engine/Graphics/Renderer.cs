namespace Gantrix.Engine.Graphics;

/// <summary>Something that cameras see while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    static readonly PerGame<List<Renderer>> visible = new(() => []);
    int slot;

    /// <summary>Shared with whoever else was given it.</summary>
    public Material Material { get => field ??= DefaultMaterial; set; }

    /// <summary>Multiplies the colours of the mesh and the material. Alpha below 1 makes it see-through.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Overrides, for this renderer alone, the material's values that the shader declares as "instance".</summary>
    public ShaderValues Values { get; } = new();

    /// <summary>Among see-through things, higher numbers are drawn later whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Never hidden by solid things in front of it.</summary>
    public bool AlwaysOnTop { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>The upright box around it in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Placement);

    internal static List<Renderer> Visible => visible.Value;

    protected abstract Bounds LocalBounds { get; }

    protected virtual Material DefaultMaterial => Material.DefaultLit;

    protected virtual Matrix4x4 Placement => Owner.LocalToWorld;

    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable()
    {
        slot = Visible.Count;
        Visible.Add(this);
    }

    protected override void OnDisable()
    {
        var all = Visible;
        (all[slot] = all[^1]).slot = slot;
        all.RemoveAt(all.Count - 1);
    }
}
