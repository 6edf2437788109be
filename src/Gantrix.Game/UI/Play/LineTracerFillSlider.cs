/*
 * Wraps a slider whose label and reported value both come from GetValue, so the player reads the
 * very length that callers get.
 */
namespace Gantrix.Game.UI.Play;

/// <summary>Sets the longest piece with which the line tracer fills a curve.</summary>
public sealed class LineTracerFillSlider : Component
{
    public required Slider slider;
    public required Label lengthText;

    public void SetMinMax(float min, float max) => (slider.Min, slider.Max) = (min, max);

    public void SetValue(float value)
    {
        slider.Value = value;
        UpdateTextValue();
    }

    /// <summary>In metres, to one decimal.</summary>
    public float GetValue() => MathF.Round(slider.Value * 10) / 10;

    /// <summary>
    /// The raw argument is ignored in favour of the rounded value: 2.34 shows as 2.3.
    /// </summary>
    public void OnSliderChange(float value) => UpdateTextValue();

    public void UpdateTextValue() => lengthText.Text = $"{Terms.Get("Max Length")}: {Figures.OneDecimal(GetValue())}m";

    protected override void OnEnable()
    {
        // The language may have changed while this was disabled and not listening.
        UpdateTextValue();
        Messenger.AddListener(StaticStrings.LanguageChanged, UpdateTextValue);
    }

    protected override void OnDisable() => Messenger.RemoveListener(StaticStrings.LanguageChanged, UpdateTextValue);
}
