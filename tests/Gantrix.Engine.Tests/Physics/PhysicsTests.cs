/*
 * Builds small scenes, lets a scripted host run them, and checks the physics against forces and
 * positions worked out by hand, lists of events and results of queries. Place, Body and Beam make
 * the parts, while Scene and CrossPlanks assemble the larger rigs. Ear, MouseEar and Probe are
 * components that write down what they are told, for the test to read after the host has run. The
 * scene roots, the current physics world and the time scale are static, so a test that runs
 * several scenes in a row must clear away the old objects itself.
 */
using System.Reflection;
using Gantrix.Engine.Hosting;
using Gantrix.Engine.Maths;
using Gantrix.Engine.Physics;
using Gantrix.Engine.Scenes;

namespace Gantrix.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    readonly ScriptedHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ATrussSettlesAtTheForcesOfHandStatics()
    {
        // A Warren truss of 4 bays, 2 wide and 1.5 high, pinned at the left and hung from a link at the right.
        var lower = Enumerable.Range(0, 5).Select(i => Body(2 * i, 0, i == 0 ? BodyType.Kinematic : BodyType.Dynamic)).ToList();
        var upper = Enumerable.Range(0, 4).Select(i => Body(2 * i + 1, 1.5f)).ToList();
        // The link hangs straight down from (8, 3), so it carries the right support's vertical
        // load and leaves that end free to move sideways.
        var hanger = Beam(lower[4], Body(8, 3, BodyType.Kinematic));
        for (var i = 0; i < 4; i++) _ = (Beam(lower[i], lower[i + 1]), Beam(lower[i], upper[i]), Beam(upper[i], lower[i + 1]));
        var topChord = Enumerable.Range(0, 3).Select(i => Beam(upper[i], upper[i + 1])).ToList();
        lower[2].Mass = 20;
        host.Seconds(5);

        // Weights of 1 at x = 1, 2, 3, 5, 6, 7 and 20 at x = 4: each support bears 13.
        const float midspanMoment = (13 * 4 - 3 - 2 - 1) * 9.81f;
        // This chord joins the upper nodes at x = 3 and 5. Cut there and take moments about the
        // loaded node at x = 4: only the chord's force times the height of 1.5 balances the
        // moment, 451.26 / 1.5 = 300.84.
        Assert.InRange(topChord[1].ReactionForce.Length() / (midspanMoment / 1.5f), 0.99f, 1.01f);
        // The hanger bears the support's 13 and also the weight of 1 of the node it holds, hence
        // 14.
        Assert.InRange(hanger.ReactionForce.Length() / (14 * 9.81f), 0.99f, 1.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALongTrussAndAStraightPairOfLinksSettleUnderTheirWeightWithoutOvershootingOnlyIfTakenUpGently(bool gentle)
    {
        // Nodes 0 and 12 are kinematic, so the truss spans 24 units between two fixed ends.
        var lower = Enumerable.Range(0, 13).Select(i => Body(2 * i, 0, i % 12 == 0 ? BodyType.Kinematic : BodyType.Dynamic)).ToList();
        var upper = Enumerable.Range(0, 12).Select(i => Body(2 * i + 1, 1.5f)).ToList();
        for (var i = 0; i < 12; i++) _ = (Beam(lower[i], lower[i + 1]), Beam(lower[i], upper[i]), Beam(upper[i], lower[i + 1]));
        var topChord = Enumerable.Range(0, 11).Select(i => Beam(upper[i], upper[i + 1])).ToList();
        // Two links in a line, which can carry a weight only by sagging.
        var hinge = Body(30, 0);
        var link = Beam(Body(28, 0, BodyType.Kinematic), hinge);
        Beam(hinge, Body(32, 0, BodyType.Kinematic));
        foreach (var body in lower.Concat(upper).Append(hinge)) body.SettlesGently = gentle;

        host.FramesPerSecond = 50;
        // The Selects are lazy, so a frame runs and its forces are read before the next frame
        // runs. A ToList between them would run all 250 frames first and read the final force 250
        // times.
        var forces = Enumerable.Range(0, 250).Select(_ => host.Frames()).Select(_ => (Chord: topChord[5].ReactionForce.Length(), Link: link.ReactionForce.Length())).ToList();
        var (chord, sagging) = (forces.ConvertAll(step => step.Chord), forces.ConvertAll(step => step.Link));
        // Settling means that the chord never exceeds its final force by more than 5 %, stays
        // above 95 % of it from frame 60 (1.2 s) on, and that the sagging link peaks at no more
        // than 1.25 times its final force. Without SettlesGently at least one of these must fail.
        var settles = chord.TrueForAll(force => force / chord[^1] <= 1.05f) && chord[60..].TrueForAll(force => force / chord[^1] >= 0.95f)
            && sagging.Max() / sagging[^1] <= 1.25f;
        Assert.Equal(gentle, settles);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.1f, true)]
    public void AWheelRollsOverFlushSeamsButStrikesARealStep(float step, bool jolted)
    {
        // Six boxes 2 wide lie end to end from x = -1 to 11 with their tops at 0.1. From the
        // fourth on they are raised by the step, so the edge to climb is at x = 5.
        for (var i = 0; i < 6; i++) Place(2 * i, i < 3 ? 0 : step).Add(new BoxCollider2D { Size = new(2, 0.2f) });
        var wheel = Body(0, 0.3f);
        // With a radius of 0.2 and its centre at 0.3 the wheel starts just touching the floor. The
        // spin of -4 / 0.2 = -20 radians a second matches a speed of 4, so it rolls without
        // slipping from the start.
        wheel.Owner.Add(new CircleCollider2D { Radius = 0.2f });
        (wheel.Velocity, wheel.AngularVelocity) = (new(4, 0), -4 / 0.2f * Scalar.RadiansToDegrees);

        // The upward speed is sampled after each of the 120 frames, so a brief kick at a seam is
        // caught even if the wheel has landed again by the end.
        var fastestRise = Enumerable.Range(0, 120).Select(_ => host.Frames()).Max(_ => wheel.Velocity.Y);
        Assert.Equal(jolted, fastestRise > 0.05f);
    }

    [Fact]
    public void ARopeReadsNothingWhileSlackAndTheWeightOnceTaut()
    {
        var weight = Body(0, -1);
        var rope = weight.Owner.Add(new DistanceJoint2D { ConnectedBody = Body(0, 0, BodyType.Kinematic), Distance = 3, MaxDistanceOnly = true });
        // The weight has 2 units to fall before the rope is taut, which takes about 0.64 s. At 0.3
        // s it has fallen only some 0.44.
        host.Seconds(0.3);
        Assert.Equal(Vector2.Zero, rope.ReactionForce);
        host.Seconds(2);
        Assert.Equal(9.81f, rope.ReactionForce.Length(), 0.01f);
        Assert.Equal(-3, weight.Owner.Position.Y, 0.01f);
    }

    [Fact]
    public void ASliderMotorDrivesBodiesWithoutCollidersPastItsLimits()
    {
        Body2D foot = Body(0, 0), head = Body(3, 4);
        foot.Owner.Add(new FixedJoint2D { ConnectedBody = Body(0, 0, BodyType.Kinematic) });
        foot.Owner.Add(new SliderJoint2D { ConnectedBody = head, Angle = new Vector2(3, 4).Angle(), Limits = (4, 6), UseMotor = true, MotorSpeed = 2.5f });
        host.Seconds(2);
        // The head starts 5 from the foot and the motor adds 2.5 * 2 = 5. A distance of 10 along
        // (3, 4) is (6, 8), well beyond the 6 in Limits.
        Assert.InRange(Vector2.Distance(head.Owner.Position2D, new(6, 8)), 0, 0.1f);
    }

    [Fact]
    public void BodiesWithoutCollidersWeighTheirMassAndTurnAndJointedBodiesDoNotCollide()
    {
        var heavy = Body(5, -1);
        heavy.Mass = 3;
        // The ropes are as long as the weights are deep, so they are taut from the start and the
        // readings need no time for a fall.
        var ropes = new[] { Body(0, -1), heavy }.Select(weight =>
            weight.Owner.Add(new DistanceJoint2D { ConnectedBody = Body(weight.Owner.Position.X, 0, BodyType.Kinematic), Distance = 1 })).ToList();
        var swinging = Body(11, 0);
        // The anchor puts the pivot at (10, 0), on the kinematic body, with the swinging body's
        // centre 1 unit to the side so that gravity can turn it.
        swinging.Owner.Add(new HingeJoint2D { ConnectedBody = Body(10, 0, BodyType.Kinematic), Anchor = new(-1, 0) });
        // Overlapping blocks on a slack rope: a contact between them would push the falling one sideways.
        var block = Body(20, 0, BodyType.Kinematic);
        block.Owner.Add(new BoxCollider2D { Size = new(2, 2) });
        var falling = Body(20.5f, 0).Owner.With(new BoxCollider2D { Size = new(2, 2) });
        falling.Add(new DistanceJoint2D { ConnectedBody = block, Distance = 30, MaxDistanceOnly = true });
        host.Seconds(2);

        Assert.Equal([9.81f, 3 * 9.81f], ropes.Select(rope => MathF.Round(rope.ReactionForce.Length(), 2)));
        Assert.True(Vector2.Distance(swinging.Owner.Position2D, new(11, 0)) > 0.5f, "A hinge does not hold a body without colliders as a weld would.");
        // Two seconds of free fall are about 19.6 units, less than the rope's 30, so the rope
        // never pulls. An x of exactly 20.5 shows that no contact pushed either.
        Assert.Equal((20.5f, true), (falling.Position.X, falling.Position.Y < -10));
    }

    [Fact]
    public void ACartCrossesHingedPlanksTheSameWayAtAnyFrameRateAndSpeed()
    {
        var first = CrossPlanks(60, 1);
        // These ranges make sure that the cart got over the planks and stands on the far ground.
        // Otherwise the comparisons below could pass with a cart that fell through in the same way
        // in all runs.
        Assert.InRange(first[0].X, 8, 14);
        Assert.InRange(first[0].Y, 0.3f, 1);
        // The poses must be equal to the last bit, not merely close. The final pair repeats the
        // first run's settings, which shows that nothing carries over from the runs between.
        foreach (var (rate, speed) in new[] { (30, 1f), (144, 1f), (60, 0.2f), (60, 3f), (60, 1f) }) Assert.Equal(first, CrossPlanks(rate, speed));
    }

    [Fact]
    public void AContinuousBodyDoesNotTunnel()
    {
        Place(0, 0).Add(new EdgeCollider2D { Points = [new(-5, 0), new(5, 0)] });
        // At 50 units a second a step of 0.02 s covers a whole unit. Checked only at the ends of
        // steps, the ball would pass from about 0.5 to -0.5 and never touch the line.
        var ball = Place(0, 2.5f).With(new CircleCollider2D { Radius = 0.1f }, new Body2D { Continuous = true, Velocity = new(0, -50) });
        host.Seconds(0.5);
        Assert.InRange(ball.Position.Y, 0.05f, 0.15f);
    }

    [Fact]
    public void DrawingLiesBetweenStepsAndUpdatesSeeOnlyWholeSteps()
    {
        var probe = Body(0, 0, BodyType.Kinematic).Owner.Add<Probe>();
        // At this speed a step of 0.02 s moves the body exactly 1 unit, so a fractional x in
        // OnUpdate would betray a position between steps.
        probe.Owner.Require<Body2D>().Velocity = new(50, 0);
        Time.Scale = 0.2f;
        host.Frames(30);
        Assert.All(probe.Updated, x => Assert.Equal(MathF.Round(x), x, 1e-4f));
        // A frame covers 50 * 0.2 / 60 = 1/6 unit, so six frames share a step and the drawn
        // position must advance evenly across them. The first seven positions are left out, as
        // drawing needs finished steps to lie between.
        Assert.All(probe.Drawn.Skip(7).Zip(probe.Drawn.Skip(8)), pair => Assert.Equal(1 / 6f, pair.Second - pair.First, 1e-3f));
    }

    [Fact]
    public void QueriesSeeMovesMirrorsAndHollowsWithoutAStep()
    {
        var layer = Layers.Named("Picked");
        // The outline is a U from x = 10 to 13: a floor 1 high, walls 1 wide, and a hollow from x
        // = 11 to 12 that is open at the top. The dot lies within the left wall.
        var cup = Place(10, 0).Add(new PolygonCollider2D { Points = [new(0, 0), new(0, 3), new(1, 3), new(1, 1), new(2, 1), new(2, 3), new(3, 3), new(3, 0)] });
        var dot = Place(10.5f, 2).Add(new CircleCollider2D { Radius = 0.2f });
        dot.Owner.Layer = layer;

        Assert.Equal([cup, dot], Physics2D.OverlapPointAll(new(10.5f, 2)));
        Assert.Same(dot, Physics2D.OverlapPoint(new(10.5f, 2), LayerMask.Of(layer)));
        // The circle's centre is 0.5 from both walls, so a radius of 0.45 just fits in the hollow.
        // Testing the bounding box or the convex hull would report a hit.
        Assert.Null(Physics2D.OverlapCircle(new(11.5f, 2), 0.45f));
        // The line stops at 1.1, just above the cup's floor at 1; the next one goes on through it.
        Assert.Null(Physics2D.Linecast(new(11.5f, 5), new(11.5f, 1.1f)));
        Assert.Same(cup, Physics2D.Linecast(new(11.5f, 5), new(11.5f, -1)));
        // Turned by 90 degrees the box is 0.2 wide and 2 high and stands free in the hollow.
        // Unturned it would reach from x = 10.5 to 12.5 and hit both walls.
        Assert.Empty(Physics2D.OverlapBoxAll(new(11.5f, 2.5f), new(2, 0.2f), 90));

        // A scale of -2 mirrors the cup about x = 10 and doubles its width, so it now covers x = 4
        // to 10. The area reaches 4.1 and just catches its far wall, while the dot at 10.5 is left
        // outside.
        cup.Owner.LocalScale = new(-2, 1, 1);
        Assert.Equal([cup], Physics2D.OverlapAreaAll(new(3, 2), new(4.1f, 4)));
        Assert.Equal([dot], Physics2D.OverlapPointAll(new(10.5f, 2)));

        // Asked by layer, a query sees an object join the layer and a collider switched off and on.
        var picked = LayerMask.Of(layer);
        Assert.Equal([dot], Physics2D.OverlapAreaAll(new(3, 0), new(11, 4), picked));
        cup.Owner.Layer = layer;
        Assert.Equal([cup, dot], Physics2D.OverlapAreaAll(new(3, 0), new(11, 4), picked));
        dot.Enabled = false;
        Assert.Equal([cup], Physics2D.OverlapAreaAll(new(3, 0), new(11, 4), picked));
        dot.Enabled = true;
        Assert.Equal([cup, dot], Physics2D.OverlapAreaAll(new(3, 0), new(11, 4), picked));
    }

    [Fact]
    public void ContactsAndTriggersBeginLastAndEndAndObeyTheMatrix()
    {
        Place(0, 3).Add(new BoxCollider2D { IsTrigger = true });
        var shelf = Place(0, 1.5f).Add(new BoxCollider2D());
        shelf.Owner.Layer = Layers.Named("Picked");
        // The shelf lies between the probe and the floor. If its layer still met the default one,
        // the probe would land there and the floor would never be hit.
        Physics2D.SetLayersMeet(shelf.Owner.Layer, Layers.Default, false);
        var floor = Place(0, 0).Add(new EdgeCollider2D { Points = [new(-5, 0), new(5, 0)] });
        var probe = Body(0, 5.5f).Owner.With(new CircleCollider2D()).Add<Probe>();

        host.Seconds(2);
        // The probe is resting on the floor by now, so removing the floor is what ends the
        // contact.
        floor.Owner.Destroy();
        host.Seconds(0.1);
        // A fall of about 5 units ends at sqrt(2 * 9.81 * 5) = 9.9, which Probe writes as 10.
        // Distinct folds the many stays into one and keeps the order in which the events first
        // came.
        Assert.Equal(["trigger in", "trigger out", "hit at 10", "stay", "leave"], probe.Events.Distinct());
    }

    [Fact]
    public void ACollidersBodyFollowsBodiesAndObjectsAsTheyComeGoAndMove()
    {
        var collider = Place(0, 0).Add(new BoxCollider2D());
        var outer = Body(5, 0);
        Body2D? own = null;
        // The expected body is a function because own is still null while the table is built; it
        // has to be read after the step's change. The steps build on one another, so their order
        // matters.
        var steps = new (Action Change, Func<Body2D?> Body)[]
        {
            (() => { }, () => null),
            (() => collider.Owner.SetParent(outer.Owner), () => outer),
            (() => outer.Enabled = false, () => null),
            (() => outer.Enabled = true, () => outer),
            (() => outer.Owner.Active = false, () => null),
            (() => outer.Owner.Active = true, () => outer),
            (() => own = collider.Owner.Add<Body2D>(), () => own),
            (() => own!.DestroyNow(), () => outer),
            (() => collider.Owner.SetParent(null), () => null),
        };
        foreach (var (change, body) in steps)
        {
            change();
            // No frame runs in between: Body must be right as soon as the change is made. It is
            // the nearest enabled body at or above the collider, so outer takes over again when
            // own is destroyed.
            Assert.Same(body(), collider.Body);
        }
    }

    [Fact]
    public void ABodyMovedUnderAnotherKeepsItsPlaceBesideItAsBothFall()
    {
        var (inner, outer) = (Body(0, 0), Body(1, 0));
        host.Seconds(0.1);
        // Both bodies are already falling when one is put under the other. If the inner one were
        // carried by its parent as well as by its own fall, it would drop faster and the heights
        // would part.
        inner.Owner.SetParent(outer.Owner);
        host.Seconds(1);
        Assert.Equal(outer.Owner.Position.Y, inner.Owner.Position.Y, 1e-3f);
    }

    [Fact]
    public void ListenersAreHeardFromTheNextStepAfterTheyComeGoOrMoveUnderABody()
    {
        var log = new List<string>();
        var zone = Place(0, 0).Add(new BoxCollider2D { IsTrigger = true, Size = new(4, 4) });
        var cart = Body(0, 0, BodyType.Kinematic).Owner.With(new BoxCollider2D());
        var stray = Place(1, 0).Add(new BoxCollider2D());
        (zone.Owner.Name, cart.Name, stray.Owner.Name) = ("Zone", "Cart", "Stray");
        // The overlaps already exist by now, though nobody listens. The ear added next must still
        // be told of them as new.
        Assert.Empty(Heard());

        var ear = zone.Owner.Add(new Ear { Log = log });
        Assert.Equal(["Cart in", "Cart stays", "Stray in", "Stray stays"], Heard());
        ear.Enabled = false;
        Assert.Empty(Heard());
        ear.DestroyNow();
        Assert.Empty(Heard());
        // A listener that left and came back hears everything anew.
        zone.Owner.Add(new Ear { Log = log });
        Assert.Equal(["Cart in", "Cart stays", "Stray in", "Stray stays"], Heard());

        zone.Owner.Require<Ear>().DestroyNow();
        cart.Add(new Ear { Log = log });
        // The cart's ear hears of the zone only, as the stray beside it is no trigger.
        Assert.Equal(["Zone in", "Zone stays"], Heard());
        // The stray joins the cart's body, and with it the cart's ear.
        stray.Owner.SetParent(cart);
        // The cart was inside the zone already, but the stray's own overlap now reaches the cart's
        // ear too, so the zone is heard to enter once more.
        Assert.Equal(["Zone in", "Zone stays"], Heard());

        // Runs several steps and returns what was heard in them. Repeats are dropped and the rest
        // sorted, so neither the number of steps nor the order of delivery matters, and the log is
        // emptied for the next call.
        List<string> Heard()
        {
            host.Seconds(0.1);
            var heard = log.Distinct().Order().ToList();
            log.Clear();
            return heard;
        }
    }

    [Fact]
    public void ARestartTellsListenersInTheOrderOfWhereTheyLie()
    {
        var log = new List<string>();
        Listen(0, "East");
        host.Seconds(0.1);
        Listen(-10, "West");
        host.Seconds(0.1);
        // Without a restart the listeners are told in the order in which they were made: East
        // first, though it lies to the right.
        Assert.Equal(["East stays", "West stays"], log[^2..]);

        log.Clear();
        Physics2D.Restart();
        host.Seconds(0.02);
        // After the restart the same overlaps begin again, now from left to right: x = -10 before
        // x = 0.
        Assert.Equal(["West in", "East in"], log[..2]);

        // Sets a listening trigger at x and a collider with the given name beside it. Ear writes
        // the other collider's name, so the log shows which listener was called.
        void Listen(float x, string name)
        {
            Place(x, 0).With(new BoxCollider2D { IsTrigger = true }, new Ear { Log = log });
            Place(x + 0.5f, 0).Add(new BoxCollider2D()).Owner.Name = name;
        }
    }

    [Fact]
    public void ARehearsalStepsEveryKindOfJointAndContactAndLeavesNothingBehind()
    {
        var rehearsal = new SceneObject().With(new PhysicsRehearsal()).Spawn().Require<PhysicsRehearsal>();
        var world = PhysicsWorld.Current;
        HashSet<string> joints = [], contacts = [];
        nkast.Aether.Physics2D.Dynamics.World? solver = null;
        // The condition doubles as a probe: whenever the host evaluates it, it notes the joints
        // and contacts present, since they will be gone once the rehearsal is over.
        host.Until(() =>
        {
            foreach (var joint in world.Joints)
            {
                var kind = joint.GetType().Name;
                // A distance joint is listed by its settings too, so its plain, over-relaxed and
                // rope forms have to turn up separately.
                joints.Add(joint is DistanceJoint2D bar ? kind + (bar.OverRelaxed ? " over-relaxed" : "") + (bar.MaxDistanceOnly ? " rope" : "") : kind);
            }
            foreach (var body in world.Bodies)
            {
                // Native may be null, so the last world seen is kept.
                solver = body.Native?.World ?? solver;
                for (var edge = body.Native?.ContactList; edge != null; edge = edge.Next)
                {
                    var (a, b) = (edge.Contact.FixtureA.Shape.ShapeType, edge.Contact.FixtureB.Shape.ShapeType);
                    // The solver also lists pairs whose bounds overlap without touching; those do
                    // not count. Ordering the two shape types gives a pair one name, whichever
                    // fixture comes first.
                    if (edge.Contact.IsTouching) contacts.Add(a < b ? $"{a} on {b}" : $"{b} on {a}");
                }
            }
            return rehearsal.IsOver;
        }, seconds: 1);

        // The kinds are found by reflection, so a new joint class fails this test until the
        // rehearsal uses it.
        var kinds = typeof(Joint2D).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Joint2D)) && !type.IsAbstract).Select(type => type.Name);
        Assert.Equal(kinds.Concat(["DistanceJoint2D over-relaxed", "DistanceJoint2D rope"]).Order(), joints.Order());
        Assert.Equal(["Circle on Chain", "Circle on Polygon", "Polygon on Chain", "Polygon on Polygon"], contacts.Order());

        host.Frames();
        Assert.Equal((0, 0, 0, 0), (world.Bodies.Count, world.Colliders.Count, world.Joints.Count, SceneObject.Roots.Count()));
        // The solver has been emptied for the next run, and holds nothing but the ground.
        var next = world.Ground.World;
        // The one body left is the ground itself.
        Assert.Equal((1, 0, 0), (next.BodyList.Count, next.JointList.Count, next.ContactManager.ContactCount));
        Assert.NotNull(solver);
    }

    // A restart hands the last solver's bodies, fixtures and joints to the next; whatever a run leaves in them would change the next
    // run. Moved on before the restart, and its deck turned, a scene must run as one built where it now lies.
    [Fact]
    public void ARunAfterARestartIsTheFirstRunOfTheSceneWhereItLies()
    {
        // Far to the left, so that it comes first in the solver's order in both places.
        Place(-30, -3).Add(new BoxCollider2D { Size = new(100, 1) });
        var there = Scene(4, deckTurn: 15);
        // The poses are taken before the run, since the second scene has to be put where this one
        // was built and not where it ended up.
        var poses = there.Select(body => (body.Owner.Position, body.Owner.Rotation)).ToList();
        var whereItLies = Run(there);
        // The first root is the long floor, which both scenes share; only the scene on it is
        // cleared away.
        foreach (var root in SceneObject.Roots.Skip(1).ToList()) root.DestroyNow();

        var bodies = Scene(0, deckTurn: 0);
        _ = Run(bodies);
        // Makes sure that the run ended with bodies in contact, so that the restart has something
        // to clear.
        Assert.Contains(bodies, body => body.Native!.ContactList != null);
        // Scene builds its bodies in a fixed order, so index i is the same part in both.
        // Velocities are zeroed as well, since the first scene started at rest.
        for (var i = 0; i < bodies.Count; i++)
        {
            (bodies[i].Owner.Position, bodies[i].Owner.Rotation) = poses[i];
            (bodies[i].Velocity, bodies[i].AngularVelocity) = (Vector2.Zero, 0);
        }
        Assert.Equal(whereItLies, Run(bodies));

        // Restarts, runs 3 s and writes poses, sleep states and joint forces as text. Floats print
        // with enough digits to be read back exactly, so even a difference in the last bit shows.
        string Run(List<Body2D> bodies)
        {
            Physics2D.Restart();
            host.Seconds(3);
            return string.Join(" ", bodies.Select(body => $"{body.Owner.Position} {body.Owner.Rotation} {body.Native!.Awake}")
                .Concat(PhysicsWorld.Current.Joints.Members.Select(joint => joint.ReactionForce.ToString())));
        }
    }

    // A restart refills the solver with a whole bridge at once. Made anew, this one's bodies, shapes, joints and the solver that holds
    // them came to over 200 kB, and in a long session a collection then fell in the run's first step.
    [Fact]
    public void ARestartMakesNextToNothingNew()
    {
        for (var i = 0; i < 10; i++) Scene(8 * i, deckTurn: 0);
        Place(-30, -3).Add(new BoxCollider2D { Size = new(100, 1) });
        var bytes = new List<long>();
        for (var run = 0; run < 3; run++)
        {
            // Only the restart and the first 0.1 s are measured. The further second runs after the
            // count is taken and leaves the solver moved bodies and contacts to take up next time.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Physics2D.Restart();
            host.Seconds(0.1);
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
            host.Seconds(1);
        }
        // A scene has 12 bodies, so ten make 120. This guards against a small figure that comes
        // only from a small scene.
        Assert.True(PhysicsWorld.Current.Bodies.Count > 100);
        // The first refill also makes what the solver keeps from then on.
        Assert.True(bytes[^1] < 4096, string.Join(", ", bytes));
    }

    /// <summary>A truss between two fixed anchors, with every kind of joint and contact.</summary>
    List<Body2D> Scene(float x, float deckTurn)
    {
        var left = Body(x, 0, BodyType.Kinematic);
        var (right, top, middle) = (Body(x + 6, 0, BodyType.Kinematic), Body(x + 3, 2), Body(x + 3, 0));
        // Two beams form the roof over the span, and middle hangs from the left anchor and from
        // top.
        foreach (var (a, b) in new[] { (left, top), (top, right), (left, middle), (middle, top) }) Beam(a, b).OverRelaxed = true;
        var deck = Body(x + 4.5f, 0);
        deck.Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, deckTurn * Scalar.DegreesToRadians);
        // The deck is 3 long and centred at x + 4.5, so its two hinges meet middle at x + 3 and
        // the right anchor at x + 6. A deckTurn other than 0 starts it off its hinges, and the
        // solver has to pull it in.
        deck.Owner.With(new BoxCollider2D { Size = new(3, 0.2f) }, new HingeJoint2D { ConnectedBody = middle, Anchor = new(-1.5f, 0) },
            new HingeJoint2D { ConnectedBody = right, Anchor = new(1.5f, 0), Limits = (-5, 5), UseMotor = true, MotorSpeed = 10 });
        top.Owner.With(new FixedJoint2D { ConnectedBody = Body(x + 3, 2.5f) },
            new DistanceJoint2D { ConnectedBody = Body(x + 2, 1), Distance = 1.2f, MaxDistanceOnly = true },
            new SpringJoint2D { ConnectedBody = Body(x + 4, 1), Distance = 1, Frequency = 3, DampingRatio = 0.3f },
            new SliderJoint2D { ConnectedBody = Body(x + 3, 1), Angle = -90, UseMotor = true, MotorSpeed = 1 });
        var cart = Body(x + 5, 0.6f);
        cart.Owner.With(new BoxCollider2D { Size = new(1, 0.3f) });
        // The wheel is a child of the cart but has a body of its own, so the wheel joint and not
        // the hierarchy holds it in place.
        var wheel = new SceneObject { LocalPosition = new(0, -0.3f, 0) }.With(new CircleCollider2D { Radius = 0.2f }).Spawn(cart.Owner).Add<Body2D>();
        cart.Owner.Add(new WheelJoint2D { ConnectedBody = wheel, Anchor = new(0, -0.3f), UseMotor = true, MotorSpeed = 200 });
        Body(x - 2, -1).Owner.Add(new CircleCollider2D { Radius = 0.3f });
        // Returns all the bodies of the world, not only those made here, so a caller that wants
        // one scene must have removed the others.
        return [.. PhysicsWorld.Current.Bodies.Members];
    }

    [Fact]
    public void ABodyTakenUpByTheNextSolverIsAsOneJustMade()
    {
        // Come to rest, and so asleep, on the ground.
        var body = Body(1, 0.2f);
        body.Owner.Add(new BoxCollider2D());
        Place(0, -1).Add(new BoxCollider2D { Size = new(10, 1) });
        (body.Mass, body.LinearDrag, body.Continuous) = (3, 0.5f, true);
        host.Seconds(3);
        // The native body has to be fetched now, because it is still needed after its owner is
        // destroyed.
        var used = body.Native!;
        // Sleep and the settings changed next are traces of use, and Renew has to wipe them out.
        Assert.False(used.Awake);
        (used.SleepingAllowed, used.IsBullet, used.FixedRotation, used.IgnoreGravity) = (false, true, true, true);
        body.Owner.DestroyNow();

        var world = new nkast.Aether.Physics2D.Dynamics.World();
        var renewed = Body2D.Renew(used, world, new(1, 2), 0.5f, nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic);
        // The yardstick is made in a world of its own with the same arguments, so that both bodies
        // are the first in their worlds.
        var made = new nkast.Aether.Physics2D.Dynamics.World().CreateBody(new(1, 2), 0.5f, nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic);
        // Reflection does not return the private fields of base classes, so the chain of types is
        // walked and the declared fields are compared type by type. A field added by a later
        // solver is then covered too.
        for (var type = typeof(nkast.Aether.Physics2D.Dynamics.Body); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // These two differ by nature, as the bodies have different worlds and fixture
                // lists. They are checked separately after the loop.
                if (field.Name is "_world" or "FixtureList") continue;
                Assert.True(Equals(field.GetValue(made), field.GetValue(renewed)), $"{field.Name}: {field.GetValue(renewed)}, new {field.GetValue(made)}");
            }
        }
        Assert.Empty(renewed.FixtureList);
        Assert.Same(world, renewed.World);
    }

    [Fact]
    public void BoxesArePickedNearestFirstAndTriggerOnce()
    {
        var near = new SceneObject { LocalPosition = new(0, 0, 5) }.Spawn().Add(new BoxCollider3D { IsTrigger = true });
        // Scaled by 4, this box reaches from z = 7 to 11 and 2 units to either side, so a ray at x
        // = 1 misses the near box and strikes this one.
        var far = new SceneObject { LocalPosition = new(0, 0, 9), LocalScale = new(4) }.Spawn().Add(new BoxCollider3D { IsTrigger = true });
        Assert.Equal(new RayHit(near, 4.5f, new(0, 0, 4.5f)), Physics3D.Raycast(new(default, Vector3.UnitZ)));
        Assert.Same(far, Physics3D.Raycast(new(Vector3.UnitX, Vector3.UnitZ))?.Collider);

        var probe = near.Owner.Add<Probe>();
        host.Frames(5);
        // Moves the near box into the far one. The overlap then lasts for several frames, yet must
        // be reported only once.
        near.Owner.Position = new(0, 0, 7);
        host.Frames(5);
        Assert.Equal(["box"], probe.Events);
    }

    /// <summary>
    /// Drives a cart over three hinged planks at the given frame rate and time scale. Returns its
    /// position, its angles and the last plank's position after 6 s of fixed time, and leaves no
    /// objects behind, so that it can be called again.
    /// </summary>
    Vector3[] CrossPlanks(int rate, float speed)
    {
        host.FramesPerSecond = rate;
        Time.Scale = speed;
        Place(-5, -0.4f).Add(new BoxCollider2D { Size = new(10, 1) });
        Place(16, -0.5f).Add(new BoxCollider2D { Size = new(19.6f, 1) });
        var last = Body(0, 0, BodyType.Kinematic);
        for (var i = 0; i < 3; i++)
        {
            var plank = Body(2 * i + 1, 0);
            // The anchor at -1 puts the hinge on the plank's left end, at x = 0, 2 and 4. Planks
            // are 1.9 long on a spacing of 2, which leaves a gap of 0.1 to turn in.
            plank.Owner.With(new BoxCollider2D { Size = new(1.9f, 0.2f) }, new HingeJoint2D { ConnectedBody = last, Anchor = new(-1, 0) });
            last = plank;
        }
        last.Owner.Add(new HingeJoint2D { ConnectedBody = Body(6, 0, BodyType.Kinematic), Anchor = new(1, 0) });

        var cart = Body(-3, 0.7f).Owner.With(new BoxCollider2D { Size = new(2, 0.3f) });
        foreach (var x in new[] { -0.8f, 0.8f })
        {
            var wheel = new SceneObject { LocalPosition = new(x, -0.2f, 0) }.With(new CircleCollider2D { Radius = 0.4f }).Spawn(cart).Add<Body2D>();
            // One turn a second on a radius of 0.4 is about 2.5 units a second, so 6 s take the
            // cart from -3 to at most 12.
            cart.Add(new WheelJoint2D { ConnectedBody = wheel, Anchor = new(x, -0.2f), UseMotor = true, MotorSpeed = -360 });
        }

        Physics2D.Restart();
        Vector3[]? end = null;
        // The pose is taken on fixed time. Read after Until returns, it would depend on how the
        // frames happen to fall between the steps.
        cart.Require<Body2D>().After(Wait.FixedSeconds(6), () => end = [cart.Position, cart.EulerAngles, last.Owner.Position]);
        host.Until(() => end != null);
        // The roots are copied first, because destroying one changes the collection.
        foreach (var root in SceneObject.Roots.ToList()) root.DestroyNow();
        return end!;
    }

    [Fact]
    public void TheMouseIsHeardByTheCollidersThatListenNowAsTheirComponentsComeAndGo()
    {
        var camera = new SceneObject { Tag = Camera.MainTag, LocalPosition = new(0, 0, -10) }.Spawn()
            .Add(new Camera { Orthographic = true, OrthographicSize = 5, NearClip = -50 });
        var (left, right) = (Place(-2, 0), Place(2, 0));
        foreach (var side in new[] { left, right }) side.Add(new BoxCollider2D { Size = new(1, 1) });
        List<string> heard = [];
        var leftEar = left.Add(new MouseEar { Heard = heard });
        // Puts the pointer over an object by way of the camera, then runs a frame so that entering
        // and leaving are noticed.
        void Point(SceneObject at) => host.MoveTo(camera.WorldToScreenPoint(at.Position).XY()).Frames();

        Point(left);
        Point(right);
        right.Add(new MouseEar { Heard = heard });
        Point(right);
        leftEar.DestroyNow();
        Point(left);
        Point(right);
        // The right side is silent until its ear is added, and then hears "in" although the
        // pointer is already there. The left ear is destroyed before the pointer comes back, so
        // that visit shows only as "2 out".
        Assert.Equal(["-2 in", "-2 out", "2 in", "2 out", "2 in"], heard);
    }

    static SceneObject Place(float x, float y) => new SceneObject { LocalPosition = new(x, y, 0) }.Spawn();

    static Body2D Body(float x, float y, BodyType type = BodyType.Dynamic) => Place(x, y).Add(new Body2D { Type = type });

    /// <summary>
    /// The length is taken from where the bodies are now, so a beam starts without strain; place
    /// both bodies before calling.
    /// </summary>
    static DistanceJoint2D Beam(Body2D a, Body2D b) =>
        a.Owner.Add(new DistanceJoint2D { ConnectedBody = b, Distance = Vector3.Distance(a.Owner.Position, b.Owner.Position) });

    sealed class Ear : Component, ITriggerListener2D
    {
        /// <summary>
        /// Settable on creation so that several ears can write to one list, which then also shows
        /// the order between them.
        /// </summary>
        public List<string> Log { get; init; } = [];

        public void OnTriggerEnter(Collider2D other) => Log.Add($"{other.Owner.Name} in");

        public void OnTriggerStay(Collider2D other) => Log.Add($"{other.Owner.Name} stays");

        public void OnTriggerExit(Collider2D other) => Log.Add($"{other.Owner.Name} out");
    }

    sealed class MouseEar : Component, IMouseListener
    {
        public required List<string> Heard { get; init; }

        public void OnMouseEnter() => Heard.Add($"{Owner.Position.X} in");

        public void OnMouseExit() => Heard.Add($"{Owner.Position.X} out");
    }

    /// <summary>
    /// Records both kinds of 2D events and the 3D trigger in one list, so a test can check their
    /// order across kinds.
    /// </summary>
    sealed class Probe : Component, ICollisionListener2D, ITriggerListener2D, ITriggerListener3D
    {
        public readonly List<string> Events = [];
        public readonly List<float> Updated = [], Drawn = [];

        public void OnCollisionEnter(Collision2D collision) => Events.Add($"hit at {collision.RelativeVelocity.Y:0}");

        public void OnCollisionStay(Collision2D collision) => Events.Add("stay");

        public void OnCollisionExit(Collision2D collision) => Events.Add("leave");

        public void OnTriggerEnter(Collider2D other) => Events.Add("trigger in");

        public void OnTriggerExit(Collider2D other) => Events.Add("trigger out");

        public void OnTriggerEnter(BoxCollider3D other) => Events.Add("box");

        protected override void OnUpdate() => Updated.Add(Owner.Position.X);

        /// <summary>
        /// Read later in the frame than OnUpdate, this is the position as drawn, which may lie
        /// between two steps.
        /// </summary>
        protected override void OnLateUpdate() => Drawn.Add(Owner.Position.X);
    }
}
