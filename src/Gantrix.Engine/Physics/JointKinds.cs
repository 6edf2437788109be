using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Gantrix.Engine.Physics;

public sealed class HingeJoint2D : MotorJoint2D
{
    /// <summary>The least and most degrees that the connected body may turn from where it lay; null for no limit.</summary>
    public (float Min, float Max)? Limits { get; set => Rebuild(ref field, value); }

    private protected override bool HoldsBodiesAsTheyLie => true;

    private protected override Joint Build(Body a, Body b, Vector2 anchorA, Vector2 anchorB)
    {
        var hinge = new RevoluteJoint(a, b, anchorA.ToSolver(), anchorB.ToSolver()) { LimitEnabled = Limits != null };
        if (Limits is var (min, max)) hinge.SetLimits(min * Scalar.DegreesToRadians, max * Scalar.DegreesToRadians);
        return WithMotor(hinge);
    }

    private protected override Joint Refit(Joint joint, Body a, Body b, Vector2 anchorA, Vector2 anchorB)
    {
        var hinge = (RevoluteJoint)joint;
        (hinge.LocalAnchorA, hinge.LocalAnchorB, hinge.ReferenceAngle) = (anchorA.ToSolver(), anchorB.ToSolver(), b.Rotation - a.Rotation);
        (hinge._impulse, hinge._motorImpulse, hinge._limitState) = (default, 0, LimitState.Inactive);
        return WithMotor(hinge);
    }

    private protected override Joint WithMotor(Joint joint)
    {
        var hinge = (RevoluteJoint)joint;
        (hinge.MotorEnabled, hinge.MotorSpeed, hinge.MaxMotorTorque) = (UseMotor, MotorSpeed * Scalar.DegreesToRadians, MaxMotorForce);
        return hinge;
    }
}

public sealed class FixedJoint2D : Joint2D
{
    private protected override bool HoldsBodiesAsTheyLie => true;

    private protected override Joint Build(Body a, Body b, Vector2 anchorA, Vector2 anchorB) =>
        new WeldJoint(a, b, anchorA.ToSolver(), anchorB.ToSolver());

    private protected override Joint Refit(Joint joint, Body a, Body b, Vector2 anchorA, Vector2 anchorB)
    {
        var weld = (WeldJoint)joint;
        (weld.LocalAnchorA, weld.LocalAnchorB, weld.ReferenceAngle, weld._impulse) = (anchorA.ToSolver(), anchorB.ToSolver(), b.Rotation - a.Rotation, default);
        return weld;
    }
}

/// <summary>Keeps the connected anchor on a line through its own. Its translation is the whole distance between the two.</summary>
public sealed class SliderJoint2D : MotorJoint2D
{
    float speedSoFar;

    /// <summary>How quickly the motor works up to its speed, in units per second squared.</summary>
    public float Acceleration { get; set; } = float.PositiveInfinity;

    /// <summary>The line's direction, in degrees from its own body's x axis.</summary>
    public float Angle { get; set => Rebuild(ref field, value); }

    /// <summary>Stored for whoever drives the motor; they stop nothing.</summary>
    public (float Min, float Max) Limits { get; set; }

    internal override void Sync(World world)
    {
        speedSoFar = UseMotor ? Scalar.MoveTowards(speedSoFar, MotorSpeed, Acceleration * Time.FixedDelta) : 0;
        base.Sync(world);
        if (Native is PrismaticJoint slider && slider.MotorSpeed != speedSoFar) slider.MotorSpeed = speedSoFar;
    }

    private protected override Joint Build(Body a, Body b, Vector2 anchorA, Vector2 anchorB) =>
        WithMotor(new PrismaticJoint(a, b, anchorA.ToSolver(), anchorB.ToSolver(), Axis(a)));

    private protected override Joint Refit(Joint joint, Body a, Body b, Vector2 anchorA, Vector2 anchorB)
    {
        var slider = (PrismaticJoint)joint;
        (slider.LocalAnchorA, slider.LocalAnchorB, slider.Axis, slider.ReferenceAngle) = (anchorA.ToSolver(), anchorB.ToSolver(), Axis(a), b.Rotation - a.Rotation);
        (slider._impulse, slider.MotorImpulse, slider._limitState) = (default, 0, LimitState.Inactive);
        return WithMotor(slider);
    }

    SolverVector Axis(Body a) => a.GetWorldVector(Vector2.UnitX.Rotated(Angle).ToSolver());

    private protected override Joint WithMotor(Joint joint)
    {
        var slider = (PrismaticJoint)joint;
        (slider.MotorEnabled, slider.MotorSpeed, slider.MaxMotorForce) = (UseMotor, speedSoFar, MaxMotorForce);
        return slider;
    }
}

public sealed class DistanceJoint2D : Joint2D
{
    public float Distance { get; set => Rebuild(ref field, value); } = 1;

    /// <summary>Pulls like a rope and never pushes.</summary>
    public bool MaxDistanceOnly { get; set => Rebuild(ref field, value); }

    /// <summary>
    /// Solved with over-relaxation (<see cref="SolverStep"/>), which carries a load through a frame of bars in a fraction of the
    /// passes. For the bars of a frame, not for a joint that can only carry by sagging: the quicker the solver settles that, the
    /// straighter it hangs and the more force it reads. A rope is never over-relaxed.
    /// </summary>
    public bool OverRelaxed { get; set; }

    private protected override Joint Build(Body a, Body b, Vector2 anchorA, Vector2 anchorB) => MaxDistanceOnly
        ? new RopeJoint(a, b, anchorA.ToSolver(), anchorB.ToSolver()) { MaxLength = Distance }
        : new DistanceJoint(a, b, anchorA.ToSolver(), anchorB.ToSolver()) { Length = Distance };

    private protected override Joint Refit(Joint joint, Body a, Body b, Vector2 anchorA, Vector2 anchorB)
    {
        if (joint is RopeJoint rope)
        {
            (rope.LocalAnchorA, rope.LocalAnchorB, rope.MaxLength, rope._impulse, rope.State) = (anchorA.ToSolver(), anchorB.ToSolver(), Distance, 0, default);
            return rope;
        }
        return RefitBar((DistanceJoint)joint, anchorA, anchorB, Distance);
    }

    internal static DistanceJoint RefitBar(DistanceJoint bar, Vector2 anchorA, Vector2 anchorB, float length)
    {
        (bar.LocalAnchorA, bar.LocalAnchorB, bar.Length, bar._impulse) = (anchorA.ToSolver(), anchorB.ToSolver(), length, 0);
        return bar;
    }
}

public sealed class SpringJoint2D : Joint2D
{
    public float Distance { get; set => Rebuild(ref field, value); } = 1;

    /// <summary>Swings per second.</summary>
    public float Frequency { get; set => Rebuild(ref field, value); } = 1;

    public float DampingRatio { get; set => Rebuild(ref field, value); }

    private protected override Joint Build(Body a, Body b, Vector2 anchorA, Vector2 anchorB) =>
        new DistanceJoint(a, b, anchorA.ToSolver(), anchorB.ToSolver()) { Length = Distance, Frequency = Frequency, DampingRatio = DampingRatio };

    private protected override Joint Refit(Joint joint, Body a, Body b, Vector2 anchorA, Vector2 anchorB) =>
        DistanceJoint2D.RefitBar((DistanceJoint)joint, anchorA, anchorB, Distance);
}

/// <summary>Sits on the chassis and connects a wheel, which rides on a spring. A negative motor speed drives to the right.</summary>
public sealed class WheelJoint2D : MotorJoint2D
{
    /// <summary>The spring's direction, in degrees from the chassis's x axis.</summary>
    public float SuspensionAngle { get; set => Rebuild(ref field, value); } = 90;

    /// <summary>Of the wheel's own mass on the spring, so a heavy chassis on light wheels needs a high one.</summary>
    public float Frequency { get; set => Rebuild(ref field, value); } = 8;

    public float DampingRatio { get; set => Rebuild(ref field, value); } = 0.7f;

    private protected override Joint Build(Body a, Body b, Vector2 anchorA, Vector2 anchorB) =>
        WithMotor(new WheelJoint(a, b, anchorB.ToSolver(), Axis(a))
        {
            LocalAnchorA = anchorA.ToSolver(),
            Frequency = Frequency,
            DampingRatio = DampingRatio,
        });

    private protected override Joint Refit(Joint joint, Body a, Body b, Vector2 anchorA, Vector2 anchorB)
    {
        var wheel = (WheelJoint)joint;
        (wheel.LocalAnchorB, wheel.Axis, wheel.LocalAnchorA) = (anchorB.ToSolver(), Axis(a), anchorA.ToSolver());
        (wheel._impulse, wheel._motorImpulse, wheel._springImpulse) = (0, 0, 0);
        return WithMotor(wheel);
    }

    SolverVector Axis(Body a) => a.GetWorldVector(Vector2.UnitX.Rotated(SuspensionAngle).ToSolver());

    private protected override Joint WithMotor(Joint joint)
    {
        var wheel = (WheelJoint)joint;
        (wheel.MotorEnabled, wheel.MotorSpeed, wheel.MaxMotorTorque) = (UseMotor, MotorSpeed * Scalar.DegreesToRadians, MaxMotorForce);
        return wheel;
    }
}
