/*
 * Sets up the lights of a landscape scene and recolours its sky when the level category changes.
 * Rig hands LightingManager a callback that leads to TintSky, which turns the category into a
 * theme through ThemeOf and writes that theme's palette into the shared scenery materials. The rig
 * object also owns the running colour tweens, so a new change can cancel the last.
 */
using Gantrix.Game.Content.Models.Landscape;
using Category = Gantrix.Game.Levels.LevelManager.LevelCategory;

namespace Gantrix.Game.Content.Templates;

/// <summary>The sun, the fill light and the sky of a scene that shows a landscape.</summary>
public static class Daylight
{
    public static SceneObject Rig()
    {
        var (sun, fill) = (new Light { CastsShadows = true }, new Light());
        var rig = new SceneObject("Lighting");
        // The callback captures the rig, which is why the rig is created before its components are
        // attached.
        return rig.With(
            new LightingManager { mainLight = sun, fillLight = fill, categoryChanged = (category, seconds) => TintSky(rig, category, seconds) },
            new SceneObject("Sun") { LocalEulerAngles = new(48, 32, 0) }.With(sun, new ShadowQualitySettingsUpdater()),
            new SceneObject("Fill") { LocalEulerAngles = new(15, -70, 0) }.With(fill));
    }

    /// <summary>
    /// A category without a case of its own falls back to Alpine, the theme whose sky colours the
    /// scenery materials start with.
    /// </summary>
    public static Static.Theme ThemeOf(Category category) => category switch
    {
        Category.Desert => Static.Theme.Desert,
        Category.Snow => Static.Theme.SnowPeaks,
        Category.Ancient => Static.Theme.Ancient,
        Category.Fairground => Static.Theme.Fairground,
        Category.Zen => Static.Theme.ZenTerraces,
        Category.Tropical => Static.Theme.TropicalLagoon,
        Category.Outpost => Static.Theme.Outpost,
        Category.Sandbox => Static.Theme.Sandbox,
        _ => Static.Theme.Alpine,
    };

    static void TintSky(SceneObject rig, Category category, float seconds)
    {
        var colors = ThemeArt.Of(ThemeOf(category)).Palette;
        // Stops a fade that is still running; otherwise two tweens would write the same colours in
        // turn.
        rig.KillTweens();
        foreach (var material in new[] { SceneryMaterials.Sky, SceneryMaterials.Props, SceneryMaterials.Terrain })
        {
            Tint(material, "_Top", colors.SkyTop);
            Tint(material, "_Bottom", colors.SkyBottom);
        }

        void Tint(Material material, string name, Color color)
        {
            // A duration of zero or less sets the colour at once. A fade starts from the
            // material's present colour, so one that interrupts another carries on from where that
            // stopped.
            if (seconds > 0) Tween.To(rig, () => material.GetColor(name), value => material.SetColor(name, value), color, seconds);
            else material.SetColor(name, color);
        }
    }
}
