namespace Gantrix.Engine.Physics;

/// <summary>
/// Steps a small scene that nobody sees, which holds every kind of joint and contact that the solver meets, for a few steps, and
/// then takes it away and has the solver start afresh. The runtime compiles each method when it is first called, and the solver's
/// joints and contacts are some 500 methods: met first at a run's start, they cost that run one frame of 50 ms or so. Put one in
/// a scene that shows before any run, where that frame goes unseen.
/// </summary>
/// <remarks>It lies on the default layer, far below anything else, and needs the default layer to meet itself.</remarks>
public sealed class PhysicsRehearsal : Component
{
    /// <summary>Enough for contacts to begin, last and end, and for the position corrections to run out early and late.</summary>
    const int Steps = 10;

    const float Below = -1000;

    readonly List<Joint2D> joints = [];
    bool begun;
    int stepsTaken;

    /// <summary>Whether it has stepped its scene and taken it away.</summary>
    public bool IsOver { get; private set; }

    // After the frame it is made in, which may be the game's very first, has been drawn.
    protected override void OnStart() => After(Wait.Frame, Begin);

    void Begin()
    {
        Build(new SceneObject("Scene") { LocalPosition = new(0, Below, 0) }.Spawn(Owner));
        // As a run does: the solver is filled afresh, in order of place.
        Physics2D.Restart();
        begun = true;
    }

    protected override void OnFixedUpdate()
    {
        if (!begun || IsOver) return;
        if (++stepsTaken <= Steps)
        {
            // As the pieces do, each step.
            foreach (var joint in joints) _ = joint.ReactionForce;
            return;
        }
        IsOver = true;
        Owner.DestroyNow();
        Physics2D.Restart();
    }

    void Build(SceneObject scene)
    {
        SceneObject Place(float x, float y, SceneObject? parent = null) =>
            new SceneObject { LocalPosition = new(x, y, 0) }.Spawn(parent ?? scene);

        Body2D Body(float x, float y, BodyType type = BodyType.Dynamic) => Place(x, y).Add(new Body2D { Type = type, SettlesGently = true });

        T Tie<T>(Body2D own, Body2D other, T joint) where T : Joint2D
        {
            joint.ConnectedBody = other;
            joints.Add(joint);
            return own.Owner.Add(joint);
        }

        DistanceJoint2D Bar(Body2D a, Body2D b) =>
            Tie(a, b, new DistanceJoint2D { Distance = Vector2.Distance(a.Owner.Position2D, b.Owner.Position2D), OverRelaxed = true });

        // A road of three flush slabs, and a car on it with a driven wheel over each seam, which hear their contacts, and a sensor.
        for (var x = -2; x <= 2; x += 2) Place(x, 0).Add(new BoxCollider2D { Size = new(2, 0.2f) });
        var chassis = Body(0, 0.75f);
        (chassis.CenterOfMass, chassis.AngularDrag) = (new(0, -0.1f), 3);
        chassis.Owner.With(new BoxCollider2D { Size = new(1.6f, 0.4f) }, new Listener());
        Place(0, 0, chassis.Owner).Add(new BoxCollider2D { Size = new(2, 1), IsTrigger = true });
        foreach (var x in new[] { -1f, 1f })
        {
            var wheel = Body(x, 0.34f);
            wheel.Owner.With(new CircleCollider2D { Radius = 0.25f }, new Listener());
            Tie(chassis, wheel, new WheelJoint2D { Anchor = new(x, -0.41f), UseMotor = true, MotorSpeed = -360, MaxMotorForce = 50 });
        }

        // A truss of over-relaxed bars between two anchors, with two decks hinged along its foot and tied by plain bars, and a flap,
        // a weight on a rope, one on a spring and a piston hung from it.
        var (left, right) = (Body(4, 1, BodyType.Static), Body(8, 1, BodyType.Static));
        var (middle, upperLeft, upperRight) = (Body(6, 1), Body(5, 2), Body(7, 2));
        _ = (Bar(left, upperLeft), Bar(upperLeft, middle), Bar(middle, upperRight), Bar(upperRight, right), Bar(upperLeft, upperRight));
        foreach (var (x, from, to) in new[] { (5f, left, middle), (7f, middle, right) })
        {
            var deck = Body(x, 1);
            deck.Owner.Add(new BoxCollider2D { Size = new(2, 0.2f) });
            Tie(deck, from, new HingeJoint2D { Anchor = new(-1, 0) });
            Tie(deck, to, new HingeJoint2D { Anchor = new(1, 0) });
            Tie(deck, from, new DistanceJoint2D { Distance = 2 });
        }
        var flap = Body(7.5f, 2.5f);
        flap.Owner.Add(new BoxCollider2D { Size = new(1, 0.2f) });
        Tie(upperRight, flap, new HingeJoint2D { Limits = (-30, 30), UseMotor = true, MotorSpeed = 45 });
        Tie(upperRight, Body(7, 2.5f), new FixedJoint2D());
        Tie(upperLeft, Body(5, 1.5f), new DistanceJoint2D { Distance = 1, MaxDistanceOnly = true });
        Tie(upperRight, Body(7, 1.5f), new SpringJoint2D { Distance = 0.5f, Frequency = 3, DampingRatio = 0.5f });
        Tie(middle, Body(6, 0), new SliderJoint2D { Angle = -90, UseMotor = true, MotorSpeed = 1, Acceleration = 1.5f });

        // Loose shapes on a line of ground: a ball, a box and a hollow shape, and a box on the road.
        Place(12, 0).Add(new EdgeCollider2D { Points = [new(-2, 0), new(2, 0)] });
        Body(11, 0.24f).Owner.Add(new CircleCollider2D { Radius = 0.25f });
        Body(12, 0.24f).Owner.Add(new BoxCollider2D { Size = new(0.5f, 0.5f) });
        Body(13, -0.01f).Owner.Add(new PolygonCollider2D { Points = [new(0, 0), new(0, 1), new(0.3f, 1), new(0.3f, 0.3f), new(1, 0.3f), new(1, 0)] });
        Body(2.5f, 0.34f).Owner.Add(new BoxCollider2D { Size = new(0.5f, 0.5f) });
    }

    sealed class Listener : Component, ICollisionListener2D, ITriggerListener2D;
}
