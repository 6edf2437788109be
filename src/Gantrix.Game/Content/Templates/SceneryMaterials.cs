using Gantrix.Game.Content.Models.Landscape;

namespace Gantrix.Game.Content.Templates;

/// <summary>The materials of everything around the bridge. Their "_Contrast" fades it all back while the player builds.</summary>
public static class SceneryMaterials
{
    static readonly PerGame<Material> props = new(() => UnderFirstSky("Scenery").With("_Wash", 0.7f));
    static readonly PerGame<Material> terrain = new(() => UnderFirstSky("Scenery"));
    static readonly PerGame<Material> water = new(() => new Material("Water") { Transparent = true }.With("_Contrast", 1));
    static readonly PerGame<Material> sky = new(() => UnderFirstSky("Sky"));

    /// <summary>For what is only decoration.</summary>
    public static Material Props => props.Value;

    /// <summary>For what is solid, and must still look it.</summary>
    public static Material Terrain => terrain.Value;
    public static Material Water => water.Value;
    public static Material Sky => sky.Value;

    static Material UnderFirstSky(string shader)
    {
        var colors = ThemeArt.Of(Static.Theme.Alpine).Palette;
        return new Material(shader).With("_Contrast", 1).With("_Top", colors.SkyTop).With("_Bottom", colors.SkyBottom);
    }
}
