/*
 * Turns the mouse's position and left button into listener calls. Each Process picks the nearest
 * listening object, compares it with the one hovered last time, and then sends exit, enter, over,
 * down, up and click in that order. The hovered and pressed objects are kept in State between
 * calls.
 */
namespace Gantrix.Engine.Physics;

/// <summary>Tells <see cref="IMouseListener"/>s what the mouse does over their colliders, as the main camera shows them.</summary>
static class MousePicker
{
    static readonly PerGame<State> state = new(() => new());

    public static void Process()
    {
        var s = state.Value;
        // Moving onto the interface counts as leaving, so the hovered object is told of the exit.
        var target = EventSystem.IsPointerOverInterface ? null : Pick();
        if (target != s.Hovered)
        {
            Tell(s.Hovered, static listener => listener.OnMouseExit());
            Tell(s.Hovered = target, static listener => listener.OnMouseEnter());
        }
        Tell(target, static listener => listener.OnMouseOver());

        // A press over nothing stores null, so its release tells nobody.
        if (Mouse.WasPressed(MouseButton.Left)) Tell(s.Pressed = target, static listener => listener.OnMouseDown());
        if (!Mouse.WasReleased(MouseButton.Left)) return;
        Tell(s.Pressed, static listener => listener.OnMouseUp());
        // Pressing on A and releasing over B gives A its mouse up, but neither a click.
        if (s.Pressed == target && !Mouse.WasInterrupted) Tell(target, static listener => listener.OnMouseClick());
        s.Pressed = null;
    }

    static void Tell(SceneObject? target, Action<IMouseListener> call) =>
        Listeners.Tell(target, call, static (IMouseListener listener, Action<IMouseListener> call) => call(listener));

    /// <summary>The nearest collider that listens. Those that do not hide nothing.</summary>
    static SceneObject? Pick()
    {
        if (Camera.FindMain() is not { } camera) return null;
        var ray = camera.ScreenPointToRay(Mouse.Position);
        (SceneObject? Target, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var box in PhysicsWorld.Current.Boxes)
            if (box.Owner.Get<IMouseListener>() != null && box.DistanceAlong(ray) is { } distance) Consider(box, distance);
        // A flat collider is tested where the ray crosses its owner's depth.
        foreach (var collider in PhysicsWorld.Current.Colliders)
            if (collider.HeardByMouse && ray.AtDepth(collider.Owner.Position.Z) is { } point && collider.Contains(point.XY()))
                Consider(collider, Vector3.Dot(point - ray.Origin, ray.Direction));
        return nearest.Target;

        void Consider(Component collider, float distance)
        {
            // On a tie the earlier candidate stays, so boxes win over 2D colliders.
            if (distance < nearest.Distance) nearest = (collider.Owner, distance);
        }
    }

    sealed class State
    {
        public SceneObject? Hovered, Pressed;
    }
}
