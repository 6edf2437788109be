namespace Gantrix.Engine.Graphics;

/// <summary>A far-away light that shines along its object's z axis. A scene uses two: the sun and a fill.</summary>
public sealed class Light : Component
{
    static readonly PerGame<List<Light>> enabledLights = new(() => []);

    /// <summary>The newest enabled light that casts shadows, or else the first enabled light.</summary>
    public static Light? Sun => enabledLights.Value.FindLast(static light => light.CastsShadows) ?? enabledLights.Value.FirstOrDefault();

    /// <summary>The newest enabled light that is not the sun.</summary>
    public static Light? Fill => enabledLights.Value.FindLast(static light => light != Sun);

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 0.9f;

    public bool CastsShadows { get; set; }

    protected override void OnEnable() => enabledLights.Value.Add(this);

    protected override void OnDisable() => enabledLights.Value.Remove(this);
}
