namespace Gantrix.Engine.Input;

/// <summary>The numbers are stored in players' key bindings.</summary>
public enum MouseButton { Left, Right, Middle, Back, Forward }

public static class Mouse
{
    const float DoubleTapSeconds = 0.35f, DoubleTapPixels = 40;

    static readonly PerGame<State> state = new(() => new());

    /// <summary>The pointer, in screen pixels. The first finger on a touch screen moves it too.</summary>
    public static Vector2 Position => state.Value.Position;

    public static Vector2 Delta => state.Value.Position - state.Value.Previous;

    /// <summary>This frame's notches, positive away from the user.</summary>
    public static float Wheel => state.Value.Wheel;

    /// <summary>2 if the latest press was the second of a double click, or of a double tap.</summary>
    public static int Clicks => state.Value.Clicks;

    /// <summary>The latest press made a double click or tap. A third quick press starts over, and a fourth is a double again.</summary>
    public static bool IsDoubleClick => Clicks > 0 && Clicks % 2 == 0;

    public static bool AnyHeld => state.Value.Held != 0;

    /// <summary>The window lost the focus this frame, or the system took the finger: what was released was not clicked.</summary>
    internal static bool WasInterrupted => state.Value.Interrupted;

    public static bool IsHeld(MouseButton button) => (state.Value.Held & Bit(button)) != 0;

    public static bool WasPressed(MouseButton button) => (state.Value.Held & ~state.Value.HeldBefore & Bit(button)) != 0;

    public static bool WasReleased(MouseButton button) => (state.Value.HeldBefore & ~state.Value.Held & Bit(button)) != 0;

    internal static void BeginFrame()
    {
        var s = state.Value;
        (s.Previous, s.HeldBefore, s.Wheel, s.Interrupted) = (s.Position, s.Held, 0, false);
    }

    internal static void Take(InputEvent e)
    {
        var s = state.Value;
        switch (e)
        {
            case InputEvent.MouseMove move:
                s.Position = move.Position;
                break;
            case InputEvent.Button button:
                SetHeld(button.Which, button.Down);
                if (button.Down) s.Clicks = button.Clicks;
                break;
            case InputEvent.Wheel wheel:
                s.Wheel += wheel.Notches;
                break;
            case InputEvent.FocusLost:
                (s.Held, s.LeadFinger, s.Interrupted) = (0, null, true);
                break;
            // The first finger works the interface as the left button does.
            case InputEvent.Finger finger when finger.Id == s.LeadFinger || (s.LeadFinger == null && finger.Phase == TouchPhase.Began):
                var down = finger.Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
                if (finger.Phase == TouchPhase.Began) (s.Previous, s.Clicks) = (finger.Position, CountTap(finger.Position));
                (s.Position, s.LeadFinger) = (finger.Position, down ? finger.Id : null);
                s.Interrupted = finger.Phase == TouchPhase.Canceled;
                SetHeld(MouseButton.Left, down);
                break;
        }
    }

    /// <summary>True if the finger is the one that moves the pointer.</summary>
    internal static bool Follows(long fingerId) => state.Value.LeadFinger == fingerId;

    // A touch screen counts no clicks. A third quick tap starts over.
    static int CountTap(Vector2 position)
    {
        var s = state.Value;
        var isSecond = Time.RealNow - s.LastTapAt < DoubleTapSeconds && Vector2.Distance(position, s.LastTap) < DoubleTapPixels;
        (s.LastTap, s.LastTapAt) = (position, isSecond ? double.NegativeInfinity : Time.RealNow);
        return isSecond ? 2 : 1;
    }

    static void SetHeld(MouseButton button, bool down) => state.Value.Held = down ? state.Value.Held | Bit(button) : state.Value.Held & ~Bit(button);

    static int Bit(MouseButton button) => button is >= MouseButton.Left and <= MouseButton.Forward ? 1 << (int)button : 0;

    sealed class State
    {
        public Vector2 Position, Previous, LastTap;
        public double LastTapAt = double.NegativeInfinity;
        public int Held, HeldBefore, Clicks;
        public float Wheel;
        public bool Interrupted;
        public long? LeadFinger;
    }
}
