namespace Gantrix.Engine.Physics;

/// <param name="RelativeVelocity">The other body's velocity less this one's, as they were before the step.</param>
public readonly record struct Collision2D(Collider2D Own, Collider2D Other, Vector2 Point, Vector2 RelativeVelocity);

/// <summary>
/// Solid contacts, for an enabled component on a collider's object or on its body's. Told after the step, so it may create and
/// destroy. Within a step the ends come first; the other collider of an ended contact may have been destroyed.
/// </summary>
public interface ICollisionListener2D
{
    void OnCollisionEnter(Collision2D collision) { }

    /// <summary>Every later step for which the contact lasts.</summary>
    void OnCollisionStay(Collision2D collision) { }

    void OnCollisionExit(Collision2D collision) { }
}

/// <summary>
/// Overlaps in which either collider is a trigger and the layers meet; neither needs a body. Otherwise like
/// <see cref="ICollisionListener2D"/>.
/// </summary>
public interface ITriggerListener2D
{
    void OnTriggerEnter(Collider2D other) { }

    void OnTriggerStay(Collider2D other) { }

    void OnTriggerExit(Collider2D other) { }
}

/// <summary>For a component beside a <see cref="BoxCollider3D"/> trigger. Told before the same step's 2D triggers are examined.</summary>
public interface ITriggerListener3D
{
    void OnTriggerEnter(BoxCollider3D other);
}

/// <summary>For a component beside a 2D or 3D collider: the mouse over it, unless the interface is in between.</summary>
public interface IMouseListener
{
    void OnMouseEnter() { }

    /// <summary>Every frame while it is there.</summary>
    void OnMouseOver() { }

    void OnMouseExit() { }

    void OnMouseDown() { }

    /// <summary>The press that began here has ended, wherever the pointer is now.</summary>
    void OnMouseUp() { }

    /// <summary>The press began and ended here.</summary>
    void OnMouseClick() { }
}

static class Listeners
{
    /// <summary>Calls the object's enabled components of one interface. They may add and remove components meanwhile.</summary>
    public static void Tell<TListener, T>(SceneObject? target, T argument, Action<TListener, T> call)
    {
        for (var i = 0; target.Exists() && i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            if (component is not TListener listener || !component.IsActiveAndEnabled) continue;
            try
            {
                call(listener, argument);
            }
            catch (Exception e) when (Log.Survives(e))
            {
            }
            if (i < target.Components.Count && target.Components[i] != component) i--;
        }
    }

    public static void Tell<TListener, T>(Collider2D collider, T argument, Action<TListener, T> call)
    {
        var bodyObject = collider.Body?.Owner;
        Tell(collider.Owner, argument, call);
        if (bodyObject != collider.Owner) Tell(bodyObject, argument, call);
    }

    public static bool IsHeardBy<TListener>(this Collider2D collider) where TListener : class =>
        (collider.Owner.Get<TListener>() ?? collider.Body?.Owner.Get<TListener>()) != null;
}
