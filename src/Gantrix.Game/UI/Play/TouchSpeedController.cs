/*
 * Turns the slider's position into a run speed, shows its label and passes its index to the
 * DesktopUIManager above it.
 */
namespace Gantrix.Game.UI.Play;

/// <summary>The five-position speed slider.</summary>
public sealed class TouchSpeedController : Component
{
    public required Slider speedSlider;
    public required Label speedText;

    public void SetSliderIndex(int index) => speedSlider.Value = index;

    /// <summary>Follows a speed that was chosen some other way.</summary>
    public void ShowSliderIndex(int index) => speedSlider.SetWithoutNotify(index);

    public void SliderIndexChanged(float value)
    {
        var ui = Owner.GetInParents<DesktopUIManager>()!;
        // Slider 0 to 4 becomes step 1 to 5, leaving out Pause at 0: position 2 gives step 3,
        // which is 100%.
        if ((int)value + RunSpeed.SlowestIndex is >= RunSpeed.SlowestIndex and <= RunSpeed.FastestIndex and var index)
        {
            speedText.Text = RunSpeed.Steps[index].Label;
            ui.SetSpeedIndex(index);
        }
        ui.PauseButtonSetHighlighted(false);
    }
}
