/*
 * Turns a VehicleDesign into a scene object with a chassis, a wheel for each axle and, if the
 * design has a hook, a hanging ball. Build settles masses, motor speed and torque first, then
 * joins the wheel bodies to the chassis body with sprung joints. Chassis, wheels and ball are
 * siblings under one root, which also carries the drive script. Masses and spring frequency both
 * rest on WheelShare and on two wheels per vehicle.
 */
using Gantrix.Game.Content.Models.Traffic;

namespace Gantrix.Game.Content.Templates.Traffic;

/// <summary>Builds a drivable vehicle from its design. The reasons for the numbers are in docs/architecture.md.</summary>
static class VehicleTemplates
{
    /// <summary>A run doubles it.</summary>
    public const float MassPerWeight = 2;

    // Much lighter wheels would let a heavy chassis overpower the solver; much heavier ones would hammer the deck's joints.
    const float WheelShare = 0.12f;

    const float BallMass = 5, BallRadius = 0.34f, ChainLength = 1.25f;

    static readonly PhysicsMaterial2D tyre = new(Friction: 3), paintwork = new(Friction: 0.15f);
    static readonly Lazy<Mesh> ball = Toy.Model(toy => TruckModels.WreckingWeight(toy, BallRadius, ChainLength));

    public static Template Event { get; } = new("EventCar", () => new SceneObject().With(
        new EventVehicleScript(),
        new SceneObject("Marker") { LocalScale = new(0.2f) }.With(new DrawSphereGizmoComponent { color = new(0, 0, 1, 0.5f) })));

    public static Template Of(VehicleDesign design) => new(design.Name, () => Build(design));

    /// <summary>
    /// With a hook, Weight 10 gives 20 - 2.5 = 17.5; a run doubles that to 35, and the ball's 5
    /// makes 40, the same total as without a hook. Needs at least one axle, since Max throws on an
    /// empty sequence.
    /// </summary>
    static SceneObject Build(VehicleDesign design)
    {
        // A run does not double the ball.
        var mass = design.Weight * MassPerWeight - (design.Hook == null ? 0 : BallMass / 2);
        var drivenRadius = design.Axles.Max(axle => axle.Radius);
        var topMotorSpeed = design.Speed / drivenRadius * Scalar.RadiansToDegrees;
        var chassis = Chassis(design, mass * (1 - 2 * WheelShare));
        var drive = new VehicleBaseBehaviourScript
        {
            displayName = design.Name,
            _vehicleChassis = chassis,
            _maxMotorSpeed = topMotorSpeed,
            _accelerationDelta = topMotorSpeed * Time.FixedDelta / design.SecondsToTopSpeed,
        };
        var vehicle = new SceneObject { Tag = Tags.Vehicle }.With(drive, chassis);

        // All motors turn at one speed, so a smaller wheel has to roll free.
        var drivenCount = design.Axles.Count(axle => axle.Radius == drivenRadius);
        // Rim force times radius, shared among the driven wheels. The 2 allows for the doubled
        // mass in a run, so a Pull of 1 is a force equal to the running weight without the ball.
        var torque = design.Pull * 2 * mass * -Physics2D.Gravity.Y * drivenRadius / drivenCount;
        foreach (var (id, axle) in design.Axles.Index())
        {
            var wheel = Wheel(axle, id, mass * WheelShare);
            vehicle.With(wheel);
            chassis.With(new WheelJoint2D
            {
                ConnectedBody = wheel.Require<Body2D>(),
                Anchor = axle.Center,
                Frequency = SpringFrequency(design.Sag),
                DampingRatio = 0.9f,
                MaxMotorForce = axle.Radius == drivenRadius ? torque : 0,
            });
        }

        if (design.Hook is { } hook) HangBall(drive, Toy.Point(hook));
        if (design.Engine is { } engine) vehicle.With(new EngineSound { engineType = engine });
        vehicle.With(new SceneObject("Locator") { LocalPosition = new(0, design.Height + 0.25f, 0) });
        vehicle.SetLayerOfTree(GameLayers.Vehicles_1);
        return vehicle;
    }

    /// <summary>
    /// The trigger box runs from 0.1 up to the design's height: at Height 1.5 its centre is 0.8 and
    /// its size 1.4.
    /// </summary>
    static SceneObject Chassis(VehicleDesign design, float mass)
    {
        var (left, right) = (design.Outline.Min(point => point.X), design.Outline.Max(point => point.X));
        return new SceneObject("Chassis").With(
            // As low as a die-cast toy's, and on the mirror line so that both directions drive alike.
            new Body2D { Mass = mass, CenterOfMass = new(0, design.Axles.Min(axle => axle.Radius) + 0.1f), AngularDrag = 3 },
            new WaterSplashVehicle(),
            Shape(design.Model.Value),
            new SceneObject("BodyCollider").With(new PolygonCollider2D { Points = Toy.Points(design.Outline), Material = paintwork }),
            new SceneObject("FlagSensor").With(
                new BoxCollider2D
                {
                    IsTrigger = true, Offset = new((left + right) / 2, design.Height / 2 + 0.05f),
                    Size = new(right - left, design.Height - 0.1f)
                },
                new VehicleColliderScript()));
    }

    /// <summary>
    /// The id is the axle's place in the design, so the rear axle has to be listed first.
    /// </summary>
    static SceneObject Wheel(Axle axle, int id, float mass) =>
        new SceneObject(id == 0 ? "RearWheel" : "FrontWheel") { Tag = Tags.Wheel, LocalPosition = axle.Center.WithZ(0) }.With(
            new Body2D { Mass = mass },
            new CircleCollider2D { Radius = axle.Radius, Material = tyre },
            new DecelareWithNoContact { wheelId = id },
            Shape(axle.Model.Value));

    /// <summary>
    /// The drive must already sit on the vehicle, because the ball joins its owner. The ball starts
    /// a chain's length below the hook and is anchored the same length above its centre, so the
    /// hinge's two ends meet from the start.
    /// </summary>
    static void HangBall(VehicleBaseBehaviourScript drive, Vector2 hook)
    {
        var body = new Body2D { Mass = BallMass, AngularDrag = 4 };
        var weight = new SceneObject("Ball") { LocalPosition = new(hook.X, hook.Y - ChainLength, 0) }
            .With(body, new CircleCollider2D { Radius = BallRadius }, Shape(ball.Value));
        drive.Owner.With(weight);
        drive.objectsToFlipInX.Add(weight);
        drive._vehicleChassis.With(new HingeJoint2D { ConnectedBody = body, Anchor = hook, ConnectedAnchor = new(0, ChainLength) });
    }

    static SceneObject Shape(Mesh mesh) => new SceneObject("Mesh") { Tag = Tags.Mesh }.With(new MeshRenderer(mesh));

    // The solver tunes a spring to the reduced mass of wheel and chassis, but each one carries half of the chassis.
    static float SpringFrequency(float sag)
    {
        // Stiffness is the carried weight over the sag, and the frequency is the root of stiffness
        // over reduced mass, divided by tau. The total mass cancels, so shares are enough: 0.38
        // carried and about 0.104 reduced give some 3 hertz for a sag of 0.1 at gravity 9.81. The
        // sag must be above zero.
        const float chassisShare = 1 - 2 * WheelShare, reducedShare = WheelShare * chassisShare / (WheelShare + chassisShare);
        return MathF.Sqrt(chassisShare / 2 * -Physics2D.Gravity.Y / (reducedShare * sag)) / MathF.Tau;
    }
}
