namespace Gantrix.Game.World;

/// <summary>One end of the traced curve, with the knob that bends it. Its object sits on that end.</summary>
public sealed class ArcTracerHandle : Component
{
    /// <summary>The line stops short of the knob.</summary>
    const float KnobClearance = 0.3f;

    public required SceneObject handleSprite;
    public required LineRenderer handleLine;
    public float abDistance;

    Vector2 handle;

    public Vector2 GetHandlePosition() => handle;

    public Vector2 GetHandlePositionWorld() => Owner.Position2D + handle;

    public void SetABDistance(float value) => abDistance = value;

    public void SetHandleVisible(bool value) => handleSprite.Active = handleLine.Enabled = value;

    /// <param name="worldPos">The vector is a place in the world, rather than an offset from the curve's end.</param>
    public void MoveHandleTo(Vector2 vector, bool worldPos)
    {
        handle = worldPos ? vector - Owner.Position2D : vector;
        handleSprite.LocalPosition = handle.WithZ(0);
        UpdateLine();
    }

    /// <param name="delta">From where the knob should be to where it is.</param>
    public Vector2 MoveHandleBy(Vector2 delta)
    {
        MoveHandleTo(handle - delta, false);
        return delta;
    }

    public void MoveHandleEvent(PointerEvent e) =>
        Owner.GetInParents<ArcTracer>()?.HandleBeingMovedBy(GetHandlePositionWorld() - Camera.Main.ScreenToWorldPoint(e.Position).XY(), this);

    public void CapHandleLength()
    {
        if (handle.Length() > abDistance / 2) MoveHandleTo(handle.Normalized() * abDistance / 2, false);
    }

    public void UpdateLine() => handleLine.SetPoints(Vector3.Zero, (handle - handle.Normalized() * KnobClearance).WithZ(0));
}
