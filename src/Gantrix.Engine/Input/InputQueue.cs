namespace Gantrix.Engine.Input;

/// <summary>
/// Turns events into each frame's input state. A press or release of the mouse or a finger ends the frame's share of the queue, so
/// it is seen on its own and where it happened, however quickly the next one followed.
/// </summary>
public static class InputQueue
{
    static readonly PerGame<Queue<InputEvent>> waiting = new(() => new());

    public static void Post(InputEvent e) => waiting.Value.Enqueue(e);

    internal static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touches.BeginFrame();

        var dragged = false;
        while (waiting.Value.TryPeek(out var next))
        {
            var isEdge = next is InputEvent.Button or InputEvent.Finger { Phase: not TouchPhase.Moved } or InputEvent.FocusLost;
            // The last stretch of a drag gets a frame before its release; a key gets a frame for each press.
            if (isEdge && dragged) break;
            if (next is InputEvent.KeyChange change && !Keyboard.CanTake(change)) break;
            Apply(waiting.Value.Dequeue());
            if (isEdge) break;
            dragged |= next is InputEvent.Finger || (next is InputEvent.MouseMove && Mouse.AnyHeld);
        }
    }

    static void Apply(InputEvent e)
    {
        Keyboard.Take(e);
        Mouse.Take(e);
        Touches.Take(e);
    }
}
