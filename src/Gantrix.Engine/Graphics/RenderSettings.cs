namespace Gantrix.Engine.Graphics;

/// <summary>Picture quality, and the light and air that the whole scene shares.</summary>
public sealed class RenderSettings
{
    static readonly PerGame<RenderSettings> current = new(() => new());

    public static RenderSettings Current => current.Value;

    /// <summary>From 0 (no shadows) to 4 (the sharpest).</summary>
    public int ShadowQuality { get; set; } = 3;

    /// <summary>From 0 (hard edges) to 3 (the softest).</summary>
    public int ShadowFilter { get; set; } = 2;

    public bool AmbientOcclusion { get; set; } = true;

    /// <summary>Samples per pixel on the screen: 1 (off), 2, 4 or 8.</summary>
    public int AntiAliasing { get; set; } = 4;

    /// <summary>The light that reaches faces looking up, wherever the sun is.</summary>
    public Color AmbientSky { get; set; } = new(0.66f, 0.70f, 0.78f);

    /// <summary>The light that reaches faces looking down.</summary>
    public Color AmbientGround { get; set; } = new(0.52f, 0.49f, 0.48f);

    /// <summary>Its alpha is how much the thickest fog hides: 0 for no fog.</summary>
    public Color FogColor { get; set; } = Color.Clear;

    /// <summary>The world z at which fog begins. It goes by depth in the world so that moving the camera does not change it.</summary>
    public float FogStart { get; set; } = 10;

    /// <summary>The world z at which fog is thickest.</summary>
    public float FogEnd { get; set; } = 80;
}
