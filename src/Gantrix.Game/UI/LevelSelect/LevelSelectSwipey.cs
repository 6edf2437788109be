namespace Gantrix.Game.UI.LevelSelect;

/// <summary>An interface surface that pans the camera freely along the worlds as it is dragged.</summary>
public sealed class LevelSelectSwipey : Component
{
    const float UnitsPerPixel = 0.05f, FurthestX = 330;

    public required Camera cam;
    public required LevelSelectManager manager;

    public void OnDrag(PointerEvent e) =>
        cam.Owner.Position = cam.Owner.Position with { X = Scalar.Clamp(cam.Owner.Position.X - UnitsPerPixel * e.Delta.X, 0, FurthestX) };

    public void OnPointerDown(PointerEvent e) => manager.StopCameraMovement();

    protected override void OnCreate()
    {
        var trigger = Owner.GetOrAdd<EventTrigger>();
        trigger.On(PointerEventType.Drag, OnDrag);
        trigger.On(PointerEventType.Down, OnPointerDown);
    }
}
