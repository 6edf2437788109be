namespace Gantrix.Engine.Input;

/// <summary>What a launcher reports through <see cref="InputQueue.Post"/>. Positions are pixels from the lower left corner.</summary>
public abstract record InputEvent
{
    public sealed record MouseMove(Vector2 Position) : InputEvent;

    /// <param name="Clicks">2 on the second press of a double click.</param>
    public sealed record Button(MouseButton Which, bool Down, int Clicks = 1) : InputEvent;

    /// <param name="Notches">Positive away from the user.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    /// <summary>A further <paramref name="Down"/> for a key that is held is the keyboard's repeat.</summary>
    public sealed record KeyChange(Key Key, bool Down) : InputEvent;

    public sealed record Text(string Typed) : InputEvent;

    /// <summary>A finger on a real touch screen.</summary>
    public sealed record Finger(long Id, TouchPhase Phase, Vector2 Position) : InputEvent;

    /// <summary>Releases everything that is held, and cancels the touches.</summary>
    public sealed record FocusLost : InputEvent;
}
