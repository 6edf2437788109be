namespace Gantrix.Game.World;

/// <summary>Scales its object so that a local unit is a pixel of a 720-pixel window, however the camera is zoomed.</summary>
public sealed class ConstantScreenSize : Component
{
    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (Camera.FindMain() is { } camera) Owner.LocalScale = new Vector3(camera.OrthographicSize / 360);
    }
}
