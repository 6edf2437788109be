/*
 * Looks up a colour and an intensity for two lights by level category and applies them, either at
 * once through SetLevelCategory or gradually through AnimateToLevelCategory. Both routes read the
 * same table and finish by invoking categoryChanged, so a listener hears of either kind of change.
 * The lights must be assigned before either route is used.
 */
using Category = Gantrix.Game.Levels.LevelManager.LevelCategory;

namespace Gantrix.Game.Levels;

/// <summary>Gives each world its own main and fill light.</summary>
public sealed class LightingManager : Component
{
    public readonly record struct LightSetting(Category theme, Color mainColor, Color fillColor, float mainIntensity, float fillIntensity);

    public required Light mainLight, fillLight;

    /// <summary>Told the category and the seconds that the change takes, so that the sky can change along with the light.</summary>
    public Action<Category, float>? categoryChanged;

    readonly LightSetting[] lightSettings =
    [
        new(Category.Alpine, Color.Hex(0xFFE3C3), Color.Hex(0x6EC4FF), 0.9f, 0.2f),
        new(Category.Ancient, Color.Hex(0xFFE6DB), Color.Hex(0xC6D5FF), 0.8f, 0.35f),
        new(Category.Desert, Color.Hex(0xEABBA9), Color.Hex(0x5AF9FF), 0.95f, 0.2f),
        new(Category.Fairground, Color.White, Color.Hex(0xB3E3FF), 0.9f, 0.1f),
        new(Category.Snow, Color.White, Color.Hex(0xFFC0B3), 0.7f, 0.25f),
        new(Category.Zen, Color.Hex(0xFFF2E1), Color.Hex(0xB3FFF5), 0.8f, 0.25f),
        new(Category.Tropical, Color.Hex(0xFFE5C3), Color.Hex(0x95D3D6), 0.9f, 0.25f),
        new(Category.Sandbox, Color.White, Color.Hex(0x6ED4FF), 0.7f, 0.2f),
        new(Category.Other, Color.White, Color.Hex(0x6ED4FF), 0.7f, 0.2f),
        new(Category.Tutorial, Color.Hex(0xFFE3C3), Color.Hex(0x6EC4FF), 0.9f, 0.2f),
        new(Category.Outpost, Color.Hex(0xE7FCFF), Color.Hex(0x3DECFF), 0.9f, 0.2f),
    ];

    /// <summary>
    /// The setting is a struct, so a category without a row yields a default value rather than
    /// null, and its zero intensities would turn both lights dark. A new category therefore needs a
    /// row; if two rows share one, the first counts.
    /// </summary>
    public LightSetting GetLightSetting(Category category) => Array.Find(lightSettings, setting => setting.theme == category);

    public void SetLevelCategory(Category category)
    {
        var setting = GetLightSetting(category);
        SetMainLight(setting.mainColor, setting.mainIntensity);
        SetFillLight(setting.fillColor, setting.fillIntensity);
        categoryChanged?.Invoke(category, 0);
    }

    public void SetMainLight(Color color, float intensity) => (mainLight.Color, mainLight.Intensity) = (color, intensity);

    public void SetFillLight(Color color, float intensity) => (fillLight.Color, fillLight.Intensity) = (color, intensity);

    public void AnimateToLevelCategory(Category category, float duration)
    {
        var setting = GetLightSetting(category);
        Animate(mainLight, setting.mainColor, setting.mainIntensity);
        Animate(fillLight, setting.fillColor, setting.fillIntensity);
        // Raised as the tweens begin, not when they end, so that listeners can run their own
        // change over the same seconds.
        categoryChanged?.Invoke(category, duration);

        // Colour and intensity run as two tweens of equal length. Going from Desert to Snow, for
        // example, takes the main intensity from 0.95 down to 0.7.
        void Animate(Light light, Color color, float intensity)
        {
            Tween.To(light, () => light.Color, value => light.Color = value, color, duration);
            Tween.To(light, () => light.Intensity, value => light.Intensity = value, intensity, duration);
        }
    }
}
