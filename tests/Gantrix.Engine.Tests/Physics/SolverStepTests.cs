using Gantrix.Engine.Physics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using BodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
using Solver = nkast.Aether.Physics2D;
using Vector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Gantrix.Engine.Tests.Physics;

public sealed class SolverStepTests
{
    /// <summary>
    /// Every kind of joint the engine makes, loaded, driven and breaking, among them a bar marked to be over-relaxed, held off the
    /// centres of two turning boxes; boxes that land on the ground and on each other and fall asleep; and a fast ball that needs a
    /// sweep to be stopped by a thin wall.
    /// </summary>
    static (World World, List<Joint> Joints) Scene()
    {
        var world = new World(new Vector2(0, -9.81f));
        var ground = world.CreateBody();
        ground.CreateEdge(new Vector2(-20, 0), new Vector2(20, 0));
        var wall = world.CreateRectangle(0.05f, 6, 1, new Vector2(12, 3));

        Body Box(float x, float y, float width = 1, float height = 0.25f)
        {
            var box = world.CreateRectangle(width, height, 1, new Vector2(x, y), 0, BodyType.Dynamic);
            box.FixtureList[0].Friction = 0.6f;
            return box;
        }

        var anchor = world.CreateBody(new Vector2(0, 5));
        var (left, right, slider, hanging, sprung, chassis) = (Box(-1, 5), Box(1, 5), Box(3, 5), Box(0, 3), Box(-3, 4), Box(6, 1, 2, 0.5f));
        var wheel = world.CreateCircle(0.3f, 1, new Vector2(6.6f, 0.4f), BodyType.Dynamic);
        var swinging = Box(2.5f, 3.5f);
        List<Joint> joints =
        [
            new RevoluteJoint(anchor, left, new Vector2(-0.5f, 5), true) { LimitEnabled = true, LowerLimit = -0.3f, UpperLimit = 0.3f },
            new WeldJoint(left, right, new Vector2(0, 5), new Vector2(0, 5), true) { Breakpoint = 4 },
            new PrismaticJoint(right, slider, new Vector2(2, 5), new Vector2(1, 0), true)
            {
                MotorEnabled = true, MotorSpeed = 1, MaxMotorForce = 50, LimitEnabled = true, LowerLimit = -1, UpperLimit = 1,
            },
            new RopeJoint(anchor, hanging, Vector2.Zero, Vector2.Zero) { MaxLength = 2.2f },
            new DistanceJoint(anchor, sprung, Vector2.Zero, Vector2.Zero) { Length = 2, Frequency = 3, DampingRatio = 0.4f },
            new WheelJoint(chassis, wheel, wheel.Position, new Vector2(0, 1), true)
            {
                MotorEnabled = true, MotorSpeed = -4, MaxMotorTorque = 30, Frequency = 4, DampingRatio = 0.7f,
            },
            new DistanceJoint(right, swinging, new Vector2(0.4f, 0), new Vector2(-0.3f, 0.1f))
            {
                Tag = new DistanceJoint2D { OverRelaxed = true },
            },
        ];
        foreach (var joint in joints) world.Add(joint);
        for (var i = 0; i < 6; i++) Box(-8 + i * 0.3f, 1 + i * 0.6f);
        var ball = world.CreateCircle(0.1f, 1, new Vector2(8, 2), BodyType.Dynamic);
        (ball.IsBullet, ball.LinearVelocity) = (true, new Vector2(400, 0));
        _ = wall;
        return (world, joints);
    }

    [Fact]
    public void WithoutOverRelaxationTheEnginesStepMovesEveryBodyAndLoadsEveryJointExactlyAsTheLibrarysOwnStepDoes()
    {
        var (ours, oursJoints) = Scene();
        var (library, libraryJoints) = Scene();
        var iterations = new SolverIterations
        {
            VelocityIterations = 100, PositionIterations = 30, TOIVelocityIterations = 8, TOIPositionIterations = 20, AutoClearForces = true,
        };
        var asleep = false;
        for (var step = 0; step < 400; step++)
        {
            SolverStep.Step(ours, 0.02f, ref iterations, overRelaxation: 1);
            library.Step(0.02f, ref iterations);
            for (var i = 0; i < ours.BodyList.Count; i++)
            {
                var (a, b) = (ours.BodyList[i], library.BodyList[i]);
                Assert.True((a.Position, a.Rotation, a.LinearVelocity, a.AngularVelocity, a.Awake)
                    == (b.Position, b.Rotation, b.LinearVelocity, b.AngularVelocity, b.Awake), $"body {i} at step {step}");
                asleep |= !a.Awake && a.BodyType == BodyType.Dynamic;
            }
            for (var j = 0; j < oursJoints.Count; j++)
                Assert.True(oursJoints[j].GetReactionForce(50) == libraryJoints[j].GetReactionForce(50), $"joint {j} at step {step}");
        }

        // The scene does reach what it is meant to: a break, a sleep and a stop by the sweep.
        Assert.Equal([true, false, true, true, true, true, true], oursJoints.Select(joint => joint.Enabled));
        Assert.True(asleep);
        Assert.InRange(ours.BodyList[^1].Position.X, 0, 12);
        Assert.True(Solver.Settings.ContinuousPhysics);
    }

    /// <summary>
    /// A 32 m truss of 2 m bays, 1.5 m high, of point masses on bars, standing on its two ends, with 12 units hung from its middle.
    /// </summary>
    static (World World, List<(DistanceJoint Bar, float Length)> Bars) Truss(bool overRelaxed)
    {
        const int bays = 16;
        var world = new World(new Vector2(0, -9.81f));
        Body Node(float x, float y, float mass)
        {
            var node = world.CreateBody(new Vector2(x, y), 0, x is 0 or 2 * bays && y == 0 ? BodyType.Static : BodyType.Dynamic);
            if (node.BodyType == BodyType.Dynamic) node.Mass = mass;
            return node;
        }

        var bottom = Enumerable.Range(0, bays + 1).Select(i => Node(2 * i, 0, i == bays / 2 ? 12 : 1)).ToList();
        var top = Enumerable.Range(0, bays).Select(i => Node(2 * i + 1, 1.5f, 1)).ToList();
        List<(DistanceJoint, float)> bars = [];
        void Bar(Body a, Body b)
        {
            var bar = new DistanceJoint(a, b, Vector2.Zero, Vector2.Zero) { Tag = new DistanceJoint2D { OverRelaxed = overRelaxed } };
            world.Add(bar);
            bars.Add((bar, (b.Position - a.Position).Length()));
        }

        for (var i = 0; i < bays; i++)
        {
            Bar(bottom[i], bottom[i + 1]);
            Bar(bottom[i], top[i]);
            Bar(top[i], bottom[i + 1]);
            if (i > 0) Bar(top[i - 1], top[i]);
        }
        return (world, bars);
    }

    [Fact]
    public void AnOverRelaxedFrameHoldsItsBarsFarCloserToLengthAndSettlesToTheSameForces()
    {
        var iterations = new SolverIterations { VelocityIterations = 100, PositionIterations = 30, AutoClearForces = true };
        (double Stretch, float LargestForce) Run(bool overRelaxed)
        {
            var (world, bars) = Truss(overRelaxed);
            var worst = 1.0;
            for (var step = 0; step < 750; step++)
            {
                SolverStep.Step(world, 0.02f, ref iterations, leastPositionIterations: 5);
                foreach (var (bar, length) in bars) worst = Math.Max(worst, (bar.BodyB.Position - bar.BodyA.Position).Length() / length);
            }
            return (worst, bars.Max(bar => bar.Bar.GetReactionForce(50).Length()));
        }

        var (plain, relaxed) = (Run(overRelaxed: false), Run(overRelaxed: true));
        Assert.True(relaxed.Stretch - 1 < (plain.Stretch - 1) / 3, $"stretched {relaxed.Stretch} against {plain.Stretch}");
        Assert.InRange(relaxed.LargestForce / plain.LargestForce, 0.995, 1.0075);
    }
}
