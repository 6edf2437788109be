namespace Gantrix.Engine.Physics;

/// <summary>
/// Draws an object that moves on the fixed clock between its last two poses. The blended pose holds only from the late update to
/// the end of drawing, so no step, update or routine ever sees it. Every <see cref="Body2D"/> does this by itself.
/// </summary>
public class SmoothMotion : Component
{
    (Vector3 Position, Quaternion Rotation) before, after, shown;
    bool isBlended;

    (Vector3 Position, Quaternion Rotation) Pose
    {
        get => (Owner.LocalPosition, Owner.LocalRotation);
        set => (Owner.LocalPosition, Owner.LocalRotation) = value;
    }

    protected override void OnEnable()
    {
        before = after = Pose;
        PhysicsWorld.Current.Movers.Add(this);
    }

    protected override void OnDisable()
    {
        Unblend();
        PhysicsWorld.Current.Movers.Remove(this);
    }

    internal void BeforeStep() => before = Pose;

    internal void AfterStep() => after = Pose;

    internal void Blend(float fraction)
    {
        if (before == after || Pose != after) return;
        Pose = shown = (Vector3.Lerp(before.Position, after.Position, fraction), Quaternion.Lerp(before.Rotation, after.Rotation, fraction));
        isBlended = true;
    }

    internal void Unblend()
    {
        if (isBlended && Pose == shown) Pose = after;
        isBlended = false;
    }
}
