using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Gantrix.Engine.Physics;

/// <summary>
/// Ties the body on its object to another. It takes hold at the next step and wakes both, and is idle while either is missing.
/// Jointed bodies do not collide.
/// </summary>
public abstract class Joint2D : Component
{
    public Body2D? ConnectedBody { get; set => Rebuild(ref field, value); }

    /// <summary>In its own object's space, scale included.</summary>
    public Vector2 Anchor { get; set => Rebuild(ref field, value); }

    /// <summary>In the connected object's space. Left null, a hinge or weld holds the bodies as they lie and the rest take the origin.</summary>
    public Vector2? ConnectedAnchor { get; set => Rebuild(ref field, value); }

    /// <summary>The force that it exerted in the last step.</summary>
    public Vector2 ReactionForce => Native?.GetReactionForce(1 / Time.FixedDelta).FromSolver() ?? Vector2.Zero;

    internal Joint? Native { get; private set; }

    /// <summary>The joint of the last solver, kept for the next, which fits it afresh to the same bodies.</summary>
    Joint? spare;

    internal Body2D? OwnBody => Owner.Get<Body2D>();

    private protected virtual bool HoldsBodiesAsTheyLie => false;

    protected override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Joints.Remove(this);
        LeaveSolver();
    }

    private protected abstract Joint Build(Body a, Body b, Vector2 anchorA, Vector2 anchorB);

    /// <summary>
    /// Sets a joint of this kind, which a run has used, to what <see cref="Build"/> makes of the same bodies where they lie now: what the
    /// library works out as it makes one, and no impulse of the last run, which the next step would start from.
    /// </summary>
    private protected abstract Joint Refit(Joint joint, Body a, Body b, Vector2 anchorA, Vector2 anchorB);

    private protected void Rebuild<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        LeaveSolver();
    }

    internal virtual void Sync(World world)
    {
        if (Native != null || OwnBody?.Native is not { } a || ConnectedBody?.Native is not { } b || a == b) return;
        var anchorA = Anchor * Owner.WorldScale.XY();
        var anchorB = ConnectedAnchor * ConnectedBody.Owner.WorldScale.XY()
            ?? (HoldsBodiesAsTheyLie ? b.GetLocalPoint(a.GetWorldPoint(anchorA.ToSolver())).FromSolver() : Vector2.Zero);
        if (spare is { } kept && kept.BodyA == a && kept.BodyB == b)
        {
            // Its solver is thrown away whole, and with it the lists that it was in.
            (kept._world, kept.IslandFlag) = (null, false);
            Native = Refit(kept, a, b, anchorA, anchorB);
        }
        else
        {
            Native = Build(a, b, anchorA, anchorB);
        }
        spare = null;
        Native.Tag = this;
        world.Add(Native);
        a.Awake = b.Awake = true;
    }

    internal void LeaveSolver()
    {
        Native?.BodyA.World.Remove(Native);
        (Native, spare) = (null, null);
    }

    /// <summary>Lets go of the joint of a solver that is thrown away, and keeps it for the next.</summary>
    internal void ForgetSolver() => (spare, Native) = (Native, null);
}

/// <summary>A joint that can drive its bodies. Speeds are those of the connected body against its own.</summary>
public abstract class MotorJoint2D : Joint2D
{
    public bool UseMotor { get; set => Retune(ref field, value); }

    /// <summary>Degrees per second anticlockwise; for a slider, units per second along its axis.</summary>
    public float MotorSpeed { get; set => Retune(ref field, value); }

    /// <summary>The strongest torque; for a slider, the strongest force.</summary>
    public float MaxMotorForce { get; set => Retune(ref field, value); } = 10000;

    private protected abstract Joint WithMotor(Joint joint);

    void Retune<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        if (Native != null) WithMotor(Native);
    }
}
