namespace Gantrix.Engine.Input;

public static class Keyboard
{
    static readonly PerGame<State> state = new(() => new());

    /// <summary>
    /// Set by a text field that has focus. Keys then read as neither held nor pressed, so no hotkey fires; that lasts to the end
    /// of the frame in which it is cleared, so the Return or Escape that ends the typing does nothing else.
    /// </summary>
    public static bool Captured
    {
        get => state.Value.Captured;
        set
        {
            state.Value.Captured = value;
            state.Value.Muted |= value;
        }
    }

    /// <summary>This frame's key presses, repeats and typed text in order, captured or not: for text entry.</summary>
    public static IReadOnlyList<InputEvent> Typing => state.Value.Typing;

    /// <summary>The first key that went down this frame, or <see cref="Key.None"/>.</summary>
    public static Key FirstPressed => state.Value is { Muted: false, Pressed: [var first, ..] } ? first : Key.None;

    public static bool Shift => state.Value.Held.Contains(Key.LeftShift) || state.Value.Held.Contains(Key.RightShift);

    /// <summary>Control or Command: the key that goes with C and V.</summary>
    public static bool Shortcut =>
        state.Value.Held.Exists(static key => key is Key.LeftControl or Key.RightControl or Key.LeftCommand or Key.RightCommand);

    public static bool IsHeld(Key key) => !state.Value.Muted && state.Value.Held.Contains(key);

    /// <summary>It went down this frame, and nobody has consumed it.</summary>
    public static bool WasPressed(Key key) => !state.Value.Muted && state.Value.Pressed.Contains(key);

    public static bool WasReleased(Key key) => !state.Value.Muted && state.Value.Released.Contains(key);

    /// <summary><see cref="WasPressed"/>, and nobody who asks later sees the press or its release: one press does one thing.</summary>
    public static bool Consume(Key key)
    {
        if (state.Value.Muted || !state.Value.Pressed.Remove(key)) return false;
        state.Value.Spent.Add(key);
        return true;
    }

    /// <summary><see cref="WasReleased"/>, and nobody who asks later in the frame sees the release.</summary>
    public static bool ConsumeRelease(Key key) => !state.Value.Muted && state.Value.Released.Remove(key);

    /// <summary>-1, 0 or 1 from the arrows or WASD, for the axis "Horizontal" or "Vertical".</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.RightArrow, Key.D) - Either(Key.LeftArrow, Key.A),
        "Vertical" => Either(Key.UpArrow, Key.W) - Either(Key.DownArrow, Key.S),
        _ => 0,
    };

    static int Either(Key a, Key b) => IsHeld(a) || IsHeld(b) ? 1 : 0;

    internal static void BeginFrame()
    {
        var s = state.Value;
        s.Muted = s.Captured;
        s.Pressed.Clear();
        s.Released.Clear();
        s.Typing.Clear();
    }

    // A release waits for the presses before it to be seen, or a quick Control+V would lose its Control.
    // Typing is read in order, so there only a modifier has to wait, and slow frames do not hold up a fast typist.
    internal static bool CanTake(InputEvent.KeyChange change) =>
        Captured ? change.Key < Key.RightShift || state.Value.Typing.Count == 0
        : change.Down ? !state.Value.Released.Contains(change.Key) : state.Value.Pressed.Count == 0;

    internal static void Take(InputEvent e)
    {
        var s = state.Value;
        switch (e)
        {
            case InputEvent.KeyChange { Down: true, Key: not Key.None and var key }:
                s.Typing.Add(e);
                if (s.Held.Contains(key)) break;
                s.Held.Add(key);
                s.Pressed.Add(key);
                if (s.Muted) s.Spent.Add(key);
                break;
            case InputEvent.KeyChange { Key: var key }:
                if (s.Held.Remove(key) && !s.Spent.Remove(key)) s.Released.Add(key);
                break;
            case InputEvent.Text:
                s.Typing.Add(e);
                break;
            case InputEvent.FocusLost:
                s.Released.AddRange(s.Held.Except(s.Spent));
                s.Held.Clear();
                s.Spent.Clear();
                break;
        }
    }

    sealed class State
    {
        public readonly List<Key> Held = [], Pressed = [], Released = [], Spent = [];
        public readonly List<InputEvent> Typing = [];
        public bool Captured, Muted;
    }
}
