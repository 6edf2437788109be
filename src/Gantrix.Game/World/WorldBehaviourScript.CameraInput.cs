namespace Gantrix.Game.World;

// Panning, zooming and orbiting.
public sealed partial class WorldBehaviourScript
{
    /// <summary>Two fingers came down on the world, and now move the camera.</summary>
    bool twoFingersHaveCamera;

    /// <summary>Moves the view on while a drag is held near the window's border.</summary>
    public void PanCameraIfCloseToEdges()
    {
        if (Settings.lockCamera) return;
        // A finger covers what it points at, and needs the view to move well ahead of it. A mouse can work right up to the border.
        var margin = pointerIsMouse ? new Vector2(24) : new Vector2(100, 150);
        var beyond = Mouse.Position - Vector2.Min(Vector2.Max(Mouse.Position, margin), Screen.Size - margin);
        if (beyond == Vector2.Zero) return;
        var fastest = new Vector2(0.2f, 0.1f);
        var step = Vector2.Clamp(beyond, -fastest, fastest) * MathF.Min(Time.RealDelta * 60, 3);
        MainCamera.Owner.Position = ClampCameraPositionToBounds(MainCamera.Owner.Position + step.WithZ(0));
    }

    void TakeTwoFingers(Touch first, Touch second)
    {
        var distance = Vector2.Distance(first.Position, second.Position);
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
        {
            twoFingersHaveCamera = !IsOverInterface(first.Position) && !IsOverInterface(second.Position) && EventSystem.Selected == null;
            // A finger resting on the interface leaves the other one at what it was doing.
            if (!twoFingersHaveCamera) return;

            // The hand is on the camera now: whichever finger stays pans on.
            gestureHolds = false;
            distanceBetweenTouchesForTwoFingerOperation = distance;
            InterruptDrawing();
            deleteBoxGameObject.Active = false;
            if (tracing) InterruptTracing();
            return;
        }
        if (!twoFingersHaveCamera) return;
        if (first.Phase == TouchPhase.Ended || second.Phase == TouchPhase.Ended)
        {
            prevTouchPosition = GetPosition(first.Phase == TouchPhase.Ended ? second.Position : first.Position);
            return;
        }

        var movement = first.Delta + second.Delta;
        if (simulating && movement != Vector2.Zero) CameraLookAround(movement * -0.05f);
        // With a mouse the world stays exactly under the pointer.
        else if (!simulating) PanBy(-movement * (pointerIsMouse ? UnitsPerPixel / 2 : 0.002f * MainCamera.OrthographicSize));

        var spread = distance - distanceBetweenTouchesForTwoFingerOperation;
        distanceBetweenTouchesForTwoFingerOperation = distance;
        if (pointerIsMouse || spread == 0) return;
        var size = MainCamera.OrthographicSize * (1 - spread * orthoZoomSpeed * 0.005f);
        Zoom(size, about: AllowedZoom(size) == size ? (first.Position + second.Position) / 2 : null);
        Log.Info(FormattableString.Invariant(
            $"orthographicSize = {MainCamera.OrthographicSize}  max zoom {levelParameters?.maxZoom} min zoom: {levelParameters?.minZoom}"));
    }

    void TakeWheel()
    {
        if (Mouse.Wheel == 0 || IsOverInterface(Mouse.Position)) return;
        (idleTimer, pointerIsMouse) = (0, true);
        var (before, wanted) = (MainCamera.OrthographicSize, MainCamera.OrthographicSize / Touches.WheelPinch);

        // A level's first view may lie outside its limits; the wheel must not then zoom the wrong way.
        var size = AllowedZoom(wanted);
        if ((size - before) * (wanted - before) <= 0) return;
        Zoom(size, about: Mouse.Position);
        if (!simulating) PanBy(Vector2.Zero);
        prevTouchPosition = GetPosition(Mouse.Position);
    }

    float AllowedZoom(float size) => levelParameters is { } level ? Scalar.Clamp(size, level.minZoom, level.maxZoom) : size;

    /// <param name="about">The screen point that keeps showing the same spot, while building.</param>
    void Zoom(float size, Vector2? about)
    {
        var camera = MainCamera;
        if (about is { } point && !simulating)
            camera.Owner.Position2D += (1 - size / camera.OrthographicSize) * (GetPosition(point) - camera.Owner.Position2D);
        camera.OrthographicSize = AllowedZoom(size);
        UpdateVisibilityOfSplitJointChoosers(false);
    }

    /// <summary>Keeps the spot that was under the finger under it.</summary>
    void PanWithOneFinger(Vector2 screenPosition)
    {
        if (LevelParametersScript.isManualSetup || Settings.lockCamera) return;
        if (drawingForceInterrupt || drawing || tracing || selectedAnchor != null) return;
        PanBy(prevTouchPosition - GetPosition(screenPosition));
        prevTouchPosition = GetPosition(screenPosition);
    }

    void PanBy(Vector2 offset)
    {
        var camera = MainCamera.Owner;
        var target = ClampCameraPositionToBounds(camera.Position + offset.WithZ(0));
        if (!IsUnset(target - camera.Position)) (camera.Position, cameraPanned) = (target, true);
        MoveGridIfNecessary();
    }
}
