/*
 * Copies the shadow quality and filter from the settings to the renderer, once at start and again
 * at each OptionsSaved message until it is destroyed. It acts only if its owner carries a Light.
 */
namespace Gantrix.Game.Levels;

/// <summary>Keeps the shadows of the sun that it sits on in step with the settings.</summary>
public sealed class ShadowQualitySettingsUpdater : Component
{
    public void UpdateShadowQuality()
    {
        if (Owner.Get<Light>() == null) return;
        var settings = SettingsManager.Instance;
        // A value outside the range leaves the renderer's present one in force.
        if (settings.shadowQuality is >= 0 and <= 4) RenderSettings.Current.ShadowQuality = settings.shadowQuality;
        if (settings.shadowFilter is >= 0 and <= 3) RenderSettings.Current.ShadowFilter = settings.shadowFilter;
    }

    protected override void OnStart()
    {
        Messenger.AddListener(StaticStrings.OptionsSaved, UpdateShadowQuality);
        UpdateShadowQuality();
    }

    protected override void OnDestroy() => Messenger.RemoveListener(StaticStrings.OptionsSaved, UpdateShadowQuality);
}
