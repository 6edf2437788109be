/*
 * Shows a checkpoint's settings as toggles and a speed slider, and writes the player's changes
 * back. EnableCheckpointEditor fills the controls without raising their change events, so that
 * showing a checkpoint does not edit it. Each handler passes its change to Edit, which finds the
 * checkpoint and then refreshes everything that depends on it. SetContainer must have been given a
 * checkpoint's wrapper, or the handlers do nothing.
 */
namespace Gantrix.Game.Creator;

/// <summary>The side panel's options for what happens at the selected checkpoint.</summary>
public sealed class SandboxPropertyEditorCheckpointEditor : Component
{
    public Toggle triggerSequence = null!, stopVehicle = null!, reverseVehicle = null!, changeSpeed = null!;
    public SceneObject speedSlider = null!;
    public Label speedLabel = null!;
    public SceneObject? container;

    CreatorUIManager? manager => Owner.GetInParents<CreatorUIManager>();

    public void SetContainer(SceneObject? wrapper) => container = wrapper;

    public void EnableCheckpointEditor(bool trigger, bool stop, bool reverse, bool changeSpeed, float speedAmount)
    {
        triggerSequence.SetWithoutNotify(trigger);
        // The reverse option is visible only while stopping is on, so one assignment sets both.
        // The slider below follows its own toggle in the same way.
        stopVehicle.SetWithoutNotify(reverseVehicle.Owner.Active = stop);
        reverseVehicle.SetWithoutNotify(reverse);
        this.changeSpeed.SetWithoutNotify(speedSlider.Active = changeSpeed);
        speedSlider.Held<Slider>().SetWithoutNotify(speedAmount);
        ShowSpeed(speedAmount);
    }

    public void TriggerSequenceToggleChanged() => Edit(checkpoint => manager?.SetCheckpointTrigger(checkpoint.Owner, triggerSequence.IsOn));

    public void StopVehicleToggleChanged() => Edit(checkpoint =>
    {
        manager?.SetCheckpointStopVehicle(checkpoint.Owner, stopVehicle.IsOn);
        checkpoint.SetStops(reverseVehicle.Owner.Active = stopVehicle.IsOn);
        reverseVehicle.SetWithoutNotify(false);
    });

    public void ReverseVehicleToggleChanged() => Edit(checkpoint => checkpoint.Flag.checkpointReverse = reverseVehicle.IsOn);
    public void ChangeSpeedToggleChanged() =>
        Edit(checkpoint => checkpoint.Flag.checkpointChangeSpeed = speedSlider.Active = changeSpeed.IsOn);
    /// <summary>
    /// The slider is rounded to tenths before it is stored: 1.26 becomes 1.3 and is shown as 130%.
    /// </summary>
    public void SpeedSliderChanged(float value) =>
        Edit(checkpoint => ShowSpeed(checkpoint.Flag.checkpointChangeSpeedAmount = MathF.Round(value * 10) / 10));

    void ShowSpeed(float amount) => speedLabel.Text = PropertyRules.Format(SandboxPropertyEditor.Property.Speed, amount);

    /// <summary>
    /// The change runs first, because the resume event, the meshes and the blueprint are updated
    /// after it to match the new settings. A new option should go through here for that reason.
    /// </summary>
    void Edit(Action<CreatorCheckpointContainer> change)
    {
        if (!container.Exists() || container.Get<CreatorCheckpointContainer>() is not { } checkpoint) return;
        change(checkpoint);
        checkpoint.UpdateResumeEvent();
        checkpoint.Flag.UpdateMeshes();
        checkpoint.UpdateBlueprint();
    }
}
