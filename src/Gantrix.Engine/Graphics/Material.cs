namespace Gantrix.Engine.Graphics;

/// <summary>
/// A shader from assets/Shaders with its values. Renderers that share a mesh and a material are drawn in one go, so share both and
/// put what differs in <see cref="Renderer.Color"/> and <see cref="Renderer.Values"/>.
/// </summary>
public sealed class Material(string shader = Material.LitShader) : ShaderValues
{
    public const string LitShader = "Lit";
    public const string UnlitShader = "Unlit";

    static readonly PerGame<Material> lit = new(() => new());
    static readonly PerGame<Material> unlit = new(() => new(UnlitShader));
    static readonly PerGame<Material> sprite = new(() => new(UnlitShader) { Transparent = true, DoubleSided = true });
    static readonly PerGame<Material> line = new(() => new("Line") { Transparent = true, DoubleSided = true });

    public static Material DefaultLit => lit.Value;
    public static Material DefaultUnlit => unlit.Value;
    public static Material DefaultSprite => sprite.Value;
    public static Material DefaultLine => line.Value;

    public string Shader { get; } = shader;

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Blended over what lies behind it, and casts no shadow. A tint with alpha below 1 has the same effect.</summary>
    public bool Transparent { get; set; }

    public bool DoubleSided { get; set; }

    public Material With(string name, float value)
    {
        SetFloat(name, value);
        return this;
    }

    public Material With(string name, Color value)
    {
        SetColor(name, value);
        return this;
    }

    public Material Clone()
    {
        var copy = new Material(Shader) { Color = Color, Texture = Texture, Transparent = Transparent, DoubleSided = DoubleSided };
        copy.CopyFrom(this);
        return copy;
    }
}
