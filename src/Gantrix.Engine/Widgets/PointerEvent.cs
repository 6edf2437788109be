namespace Gantrix.Engine.Widgets;

/// <summary>
/// Enter and Exit go to the object under the pointer and to all its ancestors. The others bubble up to the first object that handles
/// them. Up goes to whatever took the press and EndDrag to whatever was dragged, wherever the pointer is by then; Drop comes first.
/// </summary>
public enum PointerEventType { Enter, Exit, Down, Up, Click, BeginDrag, Drag, EndDrag, Drop, Scroll }

public interface IPointerHandler
{
    bool Handles(PointerEventType type);

    void OnPointer(PointerEventType type, PointerEvent e);
}

/// <summary>The state of one mouse button or finger, in screen pixels. It is reused: copy what you want to keep.</summary>
public sealed class PointerEvent
{
    public MouseButton Button { get; internal init; }

    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last event of a drag.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches, positive away from the player.</summary>
    public float Scroll { get; internal set; }

    /// <summary>2 for a double click.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>The frontmost object under the pointer.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object that takes this press's drag events.</summary>
    public SceneObject? Dragged { get; internal set; }

    public bool IsDragging { get; set; }

    internal SceneObject? Pressed { get; set; }

    internal SceneObject? Clickable { get; set; }

    internal bool IsDown { get; set; }
}
