using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Gantrix.Engine.Physics;

public enum BodyType { Dynamic, Kinematic, Static }

/// <summary>
/// Lets the physics move its object in x and y and turn it about z; depth and tilt stay free. Moving the object moves the body.
/// The colliders on and below the object belong to it, down to the next body.
/// </summary>
public sealed class Body2D : SmoothMotion
{
    // Anything slower moves too little in a step to pass through a deck.
    const float SweptSpeed = 10;

    Vector2 velocity, force;
    float spin;
    bool settingsChanged, sleepRequested;
    Matrix3x2 lastPlacement;
    Quaternion tilt;
    long publishedAt;
    TreeSearch<Body2D> above;

    public BodyType Type { get; set => Change(ref field, value); }

    public bool IsKinematic { get => Type != BodyType.Dynamic; set => Type = value ? BodyType.Kinematic : BodyType.Dynamic; }

    /// <summary>Spread evenly over its solid colliders.</summary>
    public float Mass { get; set => Change(ref field, MathF.Max(value, 1e-4f)); } = 1;

    /// <summary>In the object's own space; null for the middle of its colliders.</summary>
    public Vector2? CenterOfMass { get; set => Change(ref field, value); }

    public float LinearDrag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    /// <summary>
    /// After a restart its weight comes on over the first second instead of all at once, so that a structure settles onto its joints
    /// instead of dropping onto them.
    /// </summary>
    public bool SettlesGently { get; set; }

    /// <summary>Never tunnels through fixed scenery, however fast it goes.</summary>
    public bool Continuous { get; set => Change(ref field, value); }

    public Vector2 Velocity
    {
        get => Native?.LinearVelocity.FromSolver() ?? velocity;
        set
        {
            velocity = value;
            Native?.LinearVelocity = value.ToSolver();
        }
    }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity
    {
        get => Native?.AngularVelocity * Scalar.RadiansToDegrees ?? spin;
        set
        {
            spin = value;
            Native?.AngularVelocity = value * Scalar.DegreesToRadians;
        }
    }

    internal Solver.Body? Native { get; private set; }

    /// <summary>The body of the last solver, kept for the next.</summary>
    Solver.Body? spare;

    internal Vector2 VelocityBeforeStep { get; private set; }

    internal bool NeedsSweep => Continuous && Velocity.LengthSquared() > SweptSpeed * SweptSpeed;

    /// <summary>Its place in the solver's order.</summary>
    internal int Rank { get; set; }

    /// <summary>Stops it until it is touched, pushed, jointed or woken.</summary>
    public void Sleep() => sleepRequested = true;

    public void WakeUp()
    {
        sleepRequested = false;
        Native?.Awake = true;
    }

    /// <summary>Pushes at the centre of mass through the next step.</summary>
    public void AddForce(Vector2 amount)
    {
        force += amount;
        WakeUp();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PhysicsWorld.Current.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PhysicsWorld.Current.Bodies.Remove(this);
        if (Native is not { } native) return;
        while (native.JointList != null) ((Joint2D)native.JointList.Joint.Tag).LeaveSolver();
        while (native.FixtureList.Count > 0) ((Collider2D)native.FixtureList[0].Tag).LeaveSolver();
        ForgetSolver();
        native.World.Remove(native);
    }

    /// <summary>Lets go of the solver's body, which a new solver takes up again as if it were new.</summary>
    internal void ForgetSolver()
    {
        (velocity, spin) = (Velocity, AngularVelocity);
        (spare, Native) = (Native, null);
    }

    /// <summary>
    /// Brings a body of a solver that is thrown away back to the state of one just made, with no fixtures, joints or contacts, so
    /// that a new solver can take it up: a restart that made every body anew made a thousand-piece bridge's worth of them each time,
    /// and a collection then fell in the run's first step. Everything a run changes in it is set again here.
    /// </summary>
    /// <returns>The body, taken up by <paramref name="world"/> as the library makes a body.</returns>
    internal static Solver.Body Renew(Solver.Body body, Solver.World world, SolverVector position = default, float rotation = 0,
        Solver.BodyType type = Solver.BodyType.Static)
    {
        foreach (var fixture in body.FixtureList._list) (fixture.Body, fixture.ProxyCount) = (null, 0);
        body.FixtureList._list.Clear();
        body.FixtureList._generationStamp++;
        (body._world, body.JointList, body.ContactList, body.onCollisionEventHandler, body.onSeparationEventHandler) = (null, null, null, null, null);
        (body._bodyType, body._mass, body._invMass, body._inertia, body._invI) = (Solver.BodyType.Static, 0, 0, 0, 0);
        (body._linearDamping, body._angularDamping, body._fixedRotation) = (0, 0, false);
        (body._enabled, body._awake, body._sleepingAllowed, body._sleepTime) = (true, true, true, 0);
        (body._linearVelocity, body._angularVelocity, body._force, body._torque) = (default, 0, default, 0);
        (body._sweep, body._xf) = (default, default);
        body._xf.q = nkast.Aether.Physics2D.Common.Complex.One;
        (body._island, body._lock, body._lockOrder) = (false, 0, 0);
        (body.IsBullet, body.IgnoreGravity, body.IgnoreCCD) = (false, false, false);
        body.ControllerFilter = new(nkast.Aether.Physics2D.Common.PhysicsLogic.ControllerCategory.All);
        body.Tag = null;
        (body.Position, body.Rotation, body.BodyType) = (position, rotation, type);
        world.Add(body);
        return body;
    }

    internal void ShapesChanged() => settingsChanged = true;

    /// <summary>Joins the solver, or follows a move that the game has made.</summary>
    internal void SyncPose(Solver.World world)
    {
        var placement = Owner.LocalToWorld.Flattened();
        if (Native == null)
        {
            Native = spare == null ? world.CreateBody(placement.Translation.ToSolver(), ReadAngle(), NativeType)
                : Renew(spare, world, placement.Translation.ToSolver(), ReadAngle(), NativeType);
            spare = null;
            (Velocity, AngularVelocity) = (velocity, spin);
            settingsChanged = true;
        }
        else if (placement != lastPlacement)
        {
            // Whole turns are kept, or a weld would wind the body back.
            var angle = Native.Rotation + MathF.IEEERemainder(ReadAngle() - Native.Rotation, MathF.Tau);
            Native.SetTransform(placement.Translation.ToSolver(), angle);
            Native.Awake = true;
        }
        lastPlacement = placement;
    }

    /// <param name="held">The share of its weight that is still held up.</param>
    internal void SyncSettings(bool sweep, float held)
    {
        var native = Native!;
        if (settingsChanged)
        {
            native.BodyType = NativeType;
            native.LinearDamping = LinearDrag;
            native.AngularDamping = AngularDrag;
            if (Type == BodyType.Dynamic) ApplyMass(native);
        }
        if (sleepRequested) native.Awake = false;
        if (held > 0 && SettlesGently && Type == BodyType.Dynamic) force -= held * native.Mass * Physics2D.Gravity;
        if (force != Vector2.Zero) native.ApplyForce(force.ToSolver());
        (settingsChanged, sleepRequested, force) = (false, false, Vector2.Zero);
        VelocityBeforeStep = Velocity;
        native.IgnoreCCD = !sweep;
    }

    /// <summary>Gives the object the pose that the solver found.</summary>
    internal void Publish()
    {
        if (Native is not { } native || publishedAt == Time.StepCount) return;
        publishedAt = Time.StepCount;
        BodyAbove?.Publish();

        var standsStill = Type == BodyType.Dynamic
            ? !native.Awake && Owner.LocalToWorld.Flattened() == lastPlacement
            : Velocity == Vector2.Zero && native.AngularVelocity == 0;
        if (standsStill) return;

        var position = native.Position.FromSolver();
        // Under an unturned parent the depth must come back bit for bit, however many steps pass.
        var depth = Owner.LocalPosition.Z;
        Owner.Position2D = position;
        if (MathF.Abs(Owner.LocalPosition.Z - depth) < 1e-4f) Owner.LocalPosition = Owner.LocalPosition with { Z = depth };
        Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, native.Rotation) * tilt;
        lastPlacement = Owner.LocalToWorld.Flattened();
    }

    /// <summary>The body that moves this one's object, which has to take its pose first. Every body asks at every step.</summary>
    Body2D? BodyAbove => above.Find(Owner, static owner => owner.Parent?.GetInParents<Body2D>());

    Solver.BodyType NativeType => Type switch
    {
        BodyType.Dynamic => Solver.BodyType.Dynamic,
        BodyType.Kinematic => Solver.BodyType.Kinematic,
        _ => Solver.BodyType.Static,
    };

    float ReadAngle()
    {
        var right = Owner.Right;
        var angle = MathF.Atan2(right.Y, right.X);
        tilt = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -angle) * Owner.Rotation);
        return angle;
    }

    void ApplyMass(Solver.Body native)
    {
        native.ResetMassData();
        var spread = native.Inertia / native.Mass - native.LocalCenter.LengthSquared();
        // Without a shape it still has to turn, or a hinge on it would act as a weld.
        if (spread < 1e-6f) spread = 1;
        if (CenterOfMass is { } center) native.LocalCenter = (center * Owner.WorldScale.XY()).ToSolver();
        native.Mass = Mass;
        native.Inertia = Mass * (spread + native.LocalCenter.LengthSquared());
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        settingsChanged = true;
        if (Native != null && Type == BodyType.Dynamic) WakeUp();
    }
}
