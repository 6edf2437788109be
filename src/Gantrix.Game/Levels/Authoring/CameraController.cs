/*
 * Blends the main camera between two poses that SetStart and SetEnd copy from it. The left and
 * right arrow keys move the slider in trailer mode, and CameraJogged turns a value from 0 to 1
 * into position, rotation and size. Both poses should be set before jogging, or the blend runs
 * from or to the field values.
 */
using System.Globalization;

namespace Gantrix.Game.Levels;

/// <summary>For filming trailers: jogs the camera between two saved poses.</summary>
public sealed class CameraController : Component
{
    public required SceneObject child;
    public required TextField rateField;
    public required Slider jogSlider;
    public Vector3 startPos, startRotation, endPos, endRotation;
    public float startSize = 5, endSize = 5;

    static (Vector3, Vector3, float) CameraPose => (Camera.Main.Owner.Position, Camera.Main.Owner.EulerAngles, Camera.Main.OrthographicSize);

    public void SetStart() => (startPos, startRotation, startSize) = CameraPose;

    public void SetEnd() => (endPos, endRotation, endSize) = CameraPose;

    public void Toggle() => child.Active = !child.Active;

    public void CameraJogged(float value)
    {
        var t = Scalar.Clamp01(value);
        var position = Vector3.Lerp(startPos, endPos, t);
        var rotation = Quaternion.Lerp(Rotations.Euler(startRotation), Rotations.Euler(endRotation), t);
        var size = float.Lerp(startSize, endSize, t);

        var world = WorldBehaviourScript.Instance;
        // The camera itself is moved only during a simulation; otherwise the pose is handed to the
        // world as its simulation camera values.
        if (world.simulating) (Camera.Main.Owner.Position, Camera.Main.Owner.Rotation, Camera.Main.OrthographicSize) = (position, rotation, size);
        else world.SaveSimulationCameraValues(position, rotation.ToEuler(), size);
    }

    protected override void OnUpdate()
    {
        if (!SettingsManager.Instance.IsTrailerModeEnabled() || !float.TryParse(rateField.Text, CultureInfo.InvariantCulture, out var rate)) return;
        // A rate of 50 moves the slider by 0.5 per second of real time.
        var step = rate * 0.01f * Time.RealDelta;
        if (Keyboard.IsHeld(Key.RightArrow)) jogSlider.Value += step;
        if (Keyboard.IsHeld(Key.LeftArrow)) jogSlider.Value -= step;
    }
}
