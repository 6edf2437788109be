namespace Gantrix.Engine.Input;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <param name="Delta">Movement since the previous frame, in pixels.</param>
/// <param name="TapCount">2 for the second tap of a double tap.</param>
public readonly record struct Touch(long FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta, int TapCount)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;

    public bool IsFromMouse => FingerId < 0;
}

/// <summary>This frame's fingers, in the order they came down: real ones, and those that stand in for the mouse.</summary>
public static class Touches
{
    const long DrawFinger = -1, FirstCameraFinger = -2, SecondCameraFinger = -3;
    const float ZoomPerNotch = 1.15f;

    // The camera's two fingers lie either side of the pointer and keep their distance, so they never pinch.
    static readonly Vector2 Spread = new(1, 0);
    static readonly PerGame<State> state = new(() => new());

    public static int Count => state.Value.Fingers.Count;

    /// <summary>The mouse button that acts as one finger.</summary>
    public static MouseButton OneFingerButton { get => state.Value.OneFinger; set => state.Value.OneFinger = value; }

    /// <summary>The mouse button that acts as two fingers moving together.</summary>
    public static MouseButton TwoFingerButton { get => state.Value.TwoFingers; set => state.Value.TwoFingers = value; }

    public static float WheelSpeed { get => state.Value.WheelSpeed; set => state.Value.WheelSpeed = value; }

    /// <summary>The wheel as a pinch about the pointer: by what factor the fingers spread this frame. Above 1 zooms in; 1 is no pinch.</summary>
    public static float WheelPinch => MathF.Pow(ZoomPerNotch, Mouse.Wheel * WheelSpeed);

    public static Touch Get(int index) => state.Value.Fingers[index];

    internal static void BeginFrame()
    {
        var fingers = state.Value.Fingers;
        fingers.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < fingers.Count; i++) fingers[i] = fingers[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }

    internal static void Take(InputEvent e)
    {
        switch (e)
        {
            case InputEvent.MouseMove:
                Change(DrawFinger, TouchPhase.Moved, Mouse.Position);
                ChangeCameraFingers(TouchPhase.Moved);
                break;
            case InputEvent.Button { Down: true } button when Count == 0 && button.Which == OneFingerButton:
                // A third quick click starts over, as it does on a touch screen.
                Begin(DrawFinger, Mouse.Position, button.Clicks % 2 == 0 ? 2 : 1);
                break;
            case InputEvent.Button { Down: true } button when Count == 0 && button.Which == TwoFingerButton:
                Begin(FirstCameraFinger, Mouse.Position - Spread, 1);
                Begin(SecondCameraFinger, Mouse.Position + Spread, 1);
                break;
            case InputEvent.Button { Down: false }:
                if (!Mouse.IsHeld(OneFingerButton)) Change(DrawFinger, TouchPhase.Ended, Mouse.Position);
                if (!Mouse.IsHeld(TwoFingerButton)) ChangeCameraFingers(TouchPhase.Ended);
                break;
            case InputEvent.Finger { Phase: TouchPhase.Began } finger:
                // The pointer counts the taps of the first finger down.
                Begin(finger.Id, finger.Position, Count == 0 && Mouse.Follows(finger.Id) ? Mouse.Clicks : 1);
                break;
            case InputEvent.Finger finger:
                Change(finger.Id, finger.Phase, finger.Position);
                break;
            case InputEvent.FocusLost:
                for (var i = 0; i < Count; i++) Change(Get(i).FingerId, TouchPhase.Canceled, Get(i).Position);
                break;
        }
    }

    static void Begin(long id, Vector2 position, int taps) => state.Value.Fingers.Add(new(id, TouchPhase.Began, position, Vector2.Zero, taps));

    static void ChangeCameraFingers(TouchPhase phase)
    {
        Change(FirstCameraFinger, phase, Mouse.Position - Spread);
        Change(SecondCameraFinger, phase, Mouse.Position + Spread);
    }

    static void Change(long id, TouchPhase phase, Vector2 position)
    {
        var fingers = state.Value.Fingers;
        for (var i = 0; i < fingers.Count; i++)
        {
            var touch = fingers[i];
            if (touch.FingerId != id || (phase == TouchPhase.Moved && position == touch.Position)) continue;
            fingers[i] = touch with { Phase = phase, Position = position, Delta = touch.Delta + position - touch.Position };
        }
    }

    sealed class State
    {
        public readonly List<Touch> Fingers = [];
        public MouseButton OneFinger = MouseButton.Left, TwoFingers = MouseButton.Middle;
        public float WheelSpeed = 1;
    }
}
