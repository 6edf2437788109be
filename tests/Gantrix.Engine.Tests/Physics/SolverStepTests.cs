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
    /// What the game's worlds hold. Every kind of joint the engine makes, loaded, driven and breaking, among them a bar marked to be
    /// over-relaxed, held off the centres of two turning boxes, and a hinge driven from an anchor that turns; bodies that drag as the
    /// game's do, turning at 0.05 and roads at 2, and one in its travel as well; boxes that land on the ground and on each other and
    /// fall asleep, one that starts asleep until it is struck, and a deck hinged between two anchors that stand too far apart for
    /// both hinges, which therefore never sleeps; a box pushed to and fro and a deck whose weight is taken up over the first second,
    /// as the game takes up a bridge's; a lift that carries a box and stops; a trigger on the ground, and one on the chassis that
    /// reaches over its neighbours, as a vehicle's does; and a fast ball that needs a sweep to be stopped by a thin wall.
    /// </summary>
    /// <returns>The world, its joints, the deck that cannot be fitted, and what the game does to the world before each step.</returns>
    static (World World, List<Joint> Joints, Body Misfit, Action<int> BeforeStep) Scene()
    {
        var world = new World(new Vector2(0, -9.81f));
        var ground = world.CreateBody();
        ground.CreateEdge(new Vector2(-20, 0), new Vector2(20, 0));
        var wall = world.CreateRectangle(0.05f, 6, 1, new Vector2(12, 3));

        Body Box(float x, float y, float width = 1, float height = 0.25f, BodyType type = BodyType.Dynamic)
        {
            var box = world.CreateRectangle(width, height, 1, new Vector2(x, y), 0, type);
            box.FixtureList[0].Friction = 0.6f;
            box.AngularDamping = 0.05f;
            return box;
        }

        Body Road(float x, float y)
        {
            var road = Box(x, y, 2);
            road.AngularDamping = 2;
            return road;
        }

        var anchor = world.CreateBody(new Vector2(0, 5));
        var (left, right, slider, hanging, sprung, chassis) = (Box(-1, 5), Box(1, 5), Box(3, 5), Box(0, 3), Box(-3, 4), Box(6, 1, 2, 0.5f));
        var wheel = world.CreateCircle(0.3f, 1, new Vector2(6.6f, 0.4f), BodyType.Dynamic);
        wheel.AngularDamping = 0.05f;
        var swinging = Box(2.5f, 3.5f);
        swinging.LinearDamping = 2;
        // Bolted on, as the game's flag sensor is.
        chassis.CreateRectangle(3, 4, 1, new Vector2(-1.5f, 1.5f)).IsSensor = true;

        var (near, far) = (world.CreateBody(new Vector2(-15, 3)), world.CreateBody(new Vector2(-12.95f, 3)));
        var misfit = Road(-14, 3);
        var turning = Box(17, 6, 0.5f, 0.5f, BodyType.Kinematic);
        turning.AngularVelocity = 0.5f;
        var arm = Road(18, 6);
        var lift = Box(15, 0.5f, 2, 0.25f, BodyType.Kinematic);
        lift.LinearVelocity = new Vector2(0, 0.5f);
        var rider = Box(15, 1.2f);
        var pushed = Box(-14, 0.125f);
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
            new RevoluteJoint(near, misfit, Vector2.Zero, new Vector2(-1, 0)),
            new RevoluteJoint(far, misfit, Vector2.Zero, new Vector2(1, 0)),
            new RevoluteJoint(turning, arm, new Vector2(17, 6), true) { MotorEnabled = true, MotorSpeed = 1, MaxMotorTorque = 20 },
        ];
        foreach (var joint in joints) world.Add(joint);
        for (var i = 0; i < 6; i++) Box(-8 + i * 0.3f, 1 + i * 0.6f);
        Box(-7.5f, 0.125f, 2).Awake = false;
        world.CreateRectangle(3, 2, 1, new Vector2(-7, 1)).FixtureList[0].IsSensor = true;
        var ball = world.CreateCircle(0.1f, 1, new Vector2(8, 2), BodyType.Dynamic);
        (ball.IsBullet, ball.LinearVelocity) = (true, new Vector2(400, 0));
        _ = wall;

        void BeforeStep(int step)
        {
            pushed.ApplyForce(new Vector2(3 * MathF.Sin(step / 20f), 0));
            if (step < 50) misfit.ApplyForce(-(1 - step / 50f) * misfit.Mass * world.Gravity);
            if (step == 100) lift.LinearVelocity = Vector2.Zero;
        }

        return (world, joints, misfit, BeforeStep);
    }

    [Fact]
    public void WithoutOverRelaxationTheEnginesStepMovesEveryBodyAndLoadsEveryJointExactlyAsTheLibrarysOwnStepDoes()
    {
        var (ours, oursJoints, misfit, oursBeforeStep) = Scene();
        var (library, libraryJoints, _, libraryBeforeStep) = Scene();
        var iterations = new SolverIterations
        {
            VelocityIterations = 100, PositionIterations = 30, TOIVelocityIterations = 8, TOIPositionIterations = 20, AutoClearForces = true,
        };
        var asleep = false;
        for (var step = 0; step < 400; step++)
        {
            oursBeforeStep(step);
            libraryBeforeStep(step);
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

        // The scene does reach what it is meant to: a break, a sleep, a deck kept awake only by its unmet hinges, and a stop by the sweep.
        Assert.Equal([true, false, true, true, true, true, true, true, true, true], oursJoints.Select(joint => joint.Enabled));
        Assert.True(asleep);
        Assert.True(misfit.Awake && misfit.LinearVelocity == Vector2.Zero && misfit.AngularVelocity == 0);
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

    /// <summary>
    /// A bare 4 m road, of two 2 m decks hinged to each other and to an anchor at each end in a straight line, can carry its weight
    /// only by sagging, and each round of correcting positions straightens it, so it hangs higher and reads more force. Its hinges
    /// come within the library's slop long before the 30th round, so at least 5 rounds must leave it between stopping as soon as they
    /// do and going on through all 30.
    /// </summary>
    [Fact]
    public void PositionsAreCorrectedTheLeastNumberOfTimesThoughSolvedSoonerThenOnlyUntilSolved()
    {
        var iterations = new SolverIterations { VelocityIterations = 100, PositionIterations = 30, AutoClearForces = true };
        (float Middle, float Force) Hang(int leastPositionIterations)
        {
            var world = new World(new Vector2(0, -9.81f));
            var (near, far) = (world.CreateBody(new Vector2(0, 0)), world.CreateBody(new Vector2(4, 0)));
            var decks = new[] { 1f, 3f }.Select(x => world.CreateRectangle(2, 0.25f, 1, new Vector2(x, 0), 0, BodyType.Dynamic)).ToList();
            foreach (var deck in decks) deck.AngularDamping = 2;
            var end = new RevoluteJoint(near, decks[0], new Vector2(0, 0), true);
            world.Add(end);
            world.Add(new RevoluteJoint(decks[0], decks[1], new Vector2(2, 0), true));
            world.Add(new RevoluteJoint(decks[1], far, new Vector2(4, 0), true));
            for (var step = 0; step < 100; step++) SolverStep.Step(world, 0.02f, ref iterations, leastPositionIterations);
            return (decks[0].GetWorldPoint(new Vector2(1, 0)).Y, end.GetReactionForce(50).Length());
        }

        var (atOnce, five, all) = (Hang(0), Hang(5), Hang(30));
        Assert.True(atOnce.Middle < five.Middle && five.Middle < all.Middle, $"hung at {atOnce.Middle}, {five.Middle} and {all.Middle}");
        Assert.True(atOnce.Force < five.Force && five.Force < all.Force, $"read {atOnce.Force}, {five.Force} and {all.Force}");
    }
}
