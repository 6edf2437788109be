using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Solver = nkast.Aether.Physics2D.Dynamics;
using Settings = nkast.Aether.Physics2D.Settings;
using Vector2 = nkast.Aether.Physics2D.Common.Vector2;

[assembly: IgnoresAccessChecksTo("Aether.Physics2D")]

namespace Gantrix.Engine.Physics;

/// <summary>
/// The library's step, taken with the library's own parts in the library's own order, less two costs that bought the game nothing,
/// and with one change: the bars of a frame are over-relaxed.
/// The library times every joint it solves, in each of the 130 iterations, and cannot be told not to: at 500 pieces that clock was
/// two thirds of a step. And after each joint's every iteration it asks whether the joint should break, which the game's joints
/// never do (they measure their own stress): that was a quarter of what was left. But for the over-relaxed bars, whatever is
/// computed here is computed as the library computes it, to the last bit.
/// </summary>
/// <remarks>
/// It reaches inside the library (which the runtime allows because of the attribute above), so it is bound to the library's
/// version: after an upgrade, compare it with the library's own step again before trusting it.
/// </remarks>
static class SolverStep
{
    /// <summary>
    /// How far past its own answer each pass pushes an over-relaxed bar. A pass of the library's solver settles one joint as if the
    /// rest held still, so a load on a long frame reaches its supports only over many passes: a 32 m truss with a car hung from its
    /// middle stretched 0.4 % while taking the weight up, swayed past its rest by 76 %, and took 20 s to settle. At 1.65 it stretches
    /// under 0.1 % and overshoots by 10 %, for the same cost. More settles it more exactly still, but reads more force wherever
    /// something strikes a frame: at 1.8 a frame that a falling plank meets at Start broke.
    /// </summary>
    public const float OverRelaxation = 1.65f;

    // The island's over-relaxed bars, found once for each island rather than in each pass, and let go of once it is solved.
    [ThreadStatic] static DistanceJoint?[]? overRelaxedBars;

    /// <param name="leastPositionIterations">How many times the positions are corrected at the least, even when every joint and
    /// contact is already within the library's slop after fewer. The library's own step stops at once (0).</param>
    /// <param name="overRelaxation">At 1, every joint is solved as the library solves it.</param>
    public static void Step(World world, float dt, ref SolverIterations iterations, int leastPositionIterations = 0,
        float overRelaxation = OverRelaxation)
    {
        if (world.IsLocked) throw new InvalidOperationException("The solver is locked.");
        if (!world.Enabled) return;
        if (world._worldHasNewFixture)
        {
            world.ContactManager.FindNewContacts();
            world._worldHasNewFixture = false;
        }
        var step = new TimeStep
        {
            positionIterations = iterations.PositionIterations,
            velocityIterations = iterations.VelocityIterations,
            dt = dt,
            inv_dt = dt > 0 ? 1 / dt : 0,
            dtRatio = world._invDt0 * dt,
            warmStarting = true,
        };
        world.IsLocked = true;
        try
        {
            for (var i = 0; i < world.ControllerList._list.Count; i++) world.ControllerList._list[i].Update(dt);
            world.ContactManager.Collide();
            if (world._stepComplete && step.dt > 0) Solve(world, ref step, leastPositionIterations, overRelaxation);
            if (Settings.ContinuousPhysics && step.dt > 0) world.SolveTOI(ref step, ref iterations);
            if (iterations.AutoClearForces) world.ClearForces();
        }
        finally
        {
            world.IsLocked = false;
        }
        if (step.dt > 0) world._invDt0 = step.inv_dt;
    }

    /// <summary>Gathers each island of touching and jointed bodies that is awake, and solves it.</summary>
    static void Solve(World world, ref TimeStep step, int leastPositionIterations, float overRelaxation)
    {
        var island = world.Island;
        var contacts = world.ContactManager.ContactList;
        var bodies = world.BodyList._list;
        island.Reset(world.BodyList.Count, world.ContactManager.ContactCount, world.JointList.Count, world.ContactManager);
        foreach (var body in bodies) body._island = false;
        for (var contact = contacts.Next; contact != contacts; contact = contact.Next) contact.IslandFlag = false;
        foreach (var joint in world.JointList) joint.IslandFlag = false;
        if (bodies.Count > world._stack.Length) world._stack = new Body[Math.Max(world._stack.Length * 2, bodies.Count)];
        var stack = world._stack;

        for (var seedIndex = bodies.Count - 1; seedIndex >= 0; seedIndex--)
        {
            var seed = bodies[seedIndex];
            if (seed._island || !seed.Awake || !seed.Enabled || seed.BodyType == Solver.BodyType.Static) continue;
            island.Clear();
            var count = 0;
            stack[count++] = seed;
            seed._island = true;
            while (count > 0)
            {
                var body = stack[--count];
                island.Add(body);
                body.Awake = true;
                if (body.BodyType == Solver.BodyType.Static) continue;
                for (var edge = body.ContactList; edge != null; edge = edge.Next)
                {
                    var contact = edge.Contact;
                    if (contact.IslandFlag || !contact.Enabled || !contact.IsTouching) continue;
                    if (contact.FixtureA.IsSensor || contact.FixtureB.IsSensor) continue;
                    island.Add(contact);
                    contact.IslandFlag = true;
                    if (!edge.Other._island)
                    {
                        stack[count++] = edge.Other;
                        edge.Other._island = true;
                    }
                }
                for (var edge = body.JointList; edge != null; edge = edge.Next)
                {
                    if (edge.Joint.IslandFlag) continue;
                    var other = edge.Other;
                    if (other != null && !other.Enabled) continue;
                    island.Add(edge.Joint);
                    edge.Joint.IslandFlag = true;
                    if (other != null && !other._island)
                    {
                        stack[count++] = other;
                        other._island = true;
                    }
                }
            }
            SolveIsland(island, ref step, world.Gravity, leastPositionIterations, overRelaxation);
            // A static body may belong to several islands.
            for (var i = 0; i < island.BodyCount; i++)
                if (island.Bodies[i].BodyType == Solver.BodyType.Static) island.Bodies[i]._island = false;
        }
        foreach (var body in bodies)
            if (body._island && body.BodyType != Solver.BodyType.Static) body.SynchronizeFixtures();
        world.ContactManager.FindNewContacts();
    }

    static void SolveIsland(Island island, ref TimeStep step, Vector2 gravity, int leastPositionIterations, float overRelaxation)
    {
        var dt = step.dt;
        var (positions, velocities) = (island._positions, island._velocities);
        for (var i = 0; i < island.BodyCount; i++)
        {
            var body = island.Bodies[i];
            var v = body._linearVelocity;
            var w = body._angularVelocity;
            body._sweep.C0 = body._sweep.C;
            body._sweep.A0 = body._sweep.A;
            if (body.BodyType == Solver.BodyType.Dynamic)
            {
                v += body.IgnoreGravity ? dt * (body._invMass * body._force) : dt * (gravity + body._invMass * body._force);
                w += dt * body._invI * body._torque;
                v *= MathUtils.Clamp(1f - dt * body.LinearDamping, 0f, 1f);
                w *= MathUtils.Clamp(1f - dt * body.AngularDamping, 0f, 1f);
            }
            positions[i].c = body._sweep.C;
            positions[i].a = body._sweep.A;
            velocities[i].v = v;
            velocities[i].w = w;
        }

        var data = new SolverData { step = step, positions = positions, velocities = velocities, locks = island._locks };
        var joints = island._joints;
        var contactSolver = island._contactSolver;
        var contactManager = island._contactManager;
        contactSolver.Reset(ref step, island.ContactCount, island._contacts, positions, velocities, island._locks,
            contactManager.VelocityConstraintsMultithreadThreshold, contactManager.PositionConstraintsMultithreadThreshold);
        contactSolver.InitializeVelocityConstraints();
        if (step.warmStarting) contactSolver.WarmStart();
        for (var j = 0; j < island.JointCount; j++)
            if (joints[j].Enabled) joints[j].InitVelocityConstraints(ref data);
        var bars = OverRelaxedBars(joints, island.JointCount);

        for (var iteration = 0; iteration < step.velocityIterations; iteration++)
        {
            for (var j = 0; j < island.JointCount; j++)
            {
                var joint = joints[j];
                if (!joint.Enabled) continue;
                if (bars[j] is { } bar) SolveOverRelaxed(bar, ref data, overRelaxation);
                else joint.SolveVelocityConstraints(ref data);
                // Without a breakpoint the library would only stop a joint whose force is not a number, which it can only be once
                // its bodies' motion is not a number either: the bridge is lost by then, whichever joints go on.
                if (joint.Breakpoint < float.MaxValue) joint.Validate(step.inv_dt);
            }
            contactSolver.SolveVelocityConstraints();
        }
        contactSolver.StoreImpulses();
        Array.Clear(bars, 0, island.JointCount);

        Integrate(island, dt);

        var solved = false;
        for (var iteration = 0; iteration < step.positionIterations; iteration++)
        {
            var contactsSolved = contactSolver.SolvePositionConstraints();
            var jointsSolved = true;
            for (var j = 0; j < island.JointCount; j++)
            {
                var joint = joints[j];
                if (!joint.Enabled) continue;
                jointsSolved = joint.SolvePositionConstraints(ref data) && jointsSolved;
            }
            solved = contactsSolved && jointsSolved;
            if (solved && iteration + 1 >= leastPositionIterations) break;
        }

        for (var i = 0; i < island.BodyCount; i++)
        {
            var body = island.Bodies[i];
            body._sweep.C = positions[i].c;
            body._sweep.A = positions[i].a;
            body._linearVelocity = velocities[i].v;
            body._angularVelocity = velocities[i].w;
            body.SynchronizeTransform();
        }
        island.Report(contactSolver._velocityConstraints);
        if (Settings.AllowSleep) FallAsleep(island, dt, solved);
    }

    static DistanceJoint?[] OverRelaxedBars(Joint[] joints, int count)
    {
        if (overRelaxedBars == null || overRelaxedBars.Length < count)
            overRelaxedBars = new DistanceJoint?[Math.Max(count, 2 * (overRelaxedBars?.Length ?? 0))];
        for (var j = 0; j < count; j++)
            overRelaxedBars[j] = joints[j] is DistanceJoint { Tag: DistanceJoint2D { OverRelaxed: true } } bar ? bar : null;
        return overRelaxedBars;
    }

    /// <summary>The library's pass over a distance joint, its impulse taken <paramref name="overRelaxation"/> times over.</summary>
    static void SolveOverRelaxed(DistanceJoint bar, ref SolverData data, float overRelaxation)
    {
        ref var a = ref data.velocities[bar._indexA];
        ref var b = ref data.velocities[bar._indexB];
        var anchorVelocityA = a.v + MathUtils.Cross(a.w, ref bar._rA);
        var anchorVelocityB = b.v + MathUtils.Cross(b.w, ref bar._rB);
        var lengthening = Vector2.Dot(bar._u, anchorVelocityB - anchorVelocityA);
        var impulse = -overRelaxation * bar._mass * (lengthening + bar._bias + bar._gamma * bar._impulse);
        bar._impulse += impulse;
        var push = impulse * bar._u;
        a.v -= bar._invMassA * push;
        a.w -= bar._invIA * MathUtils.Cross(ref bar._rA, ref push);
        b.v += bar._invMassB * push;
        b.w += bar._invIB * MathUtils.Cross(ref bar._rB, ref push);
    }

    /// <summary>Moves each body by its velocity, held to at most a quarter turn and the library's greatest move in a step.</summary>
    static void Integrate(Island island, float dt)
    {
        var (positions, velocities) = (island._positions, island._velocities);
        for (var i = 0; i < island.BodyCount; i++)
        {
            var c = positions[i].c;
            var a = positions[i].a;
            var v = velocities[i].v;
            var w = velocities[i].w;
            var translation = dt * v;
            if (Vector2.Dot(translation, translation) > Settings.MaxTranslationSquared) v *= Settings.MaxTranslation / translation.Length();
            var rotation = dt * w;
            if (rotation * rotation > Settings.MaxRotationSquared) w *= Settings.MaxRotation / Math.Abs(rotation);
            c += dt * v;
            a += dt * w;
            positions[i].c = c;
            positions[i].a = a;
            velocities[i].v = v;
            velocities[i].w = w;
        }
    }

    static void FallAsleep(Island island, float dt, bool solved)
    {
        var leastSleep = float.MaxValue;
        for (var i = 0; i < island.BodyCount; i++)
        {
            var body = island.Bodies[i];
            if (body.BodyType == Solver.BodyType.Static) continue;
            if (!body.SleepingAllowed || body._angularVelocity * body._angularVelocity > Island.AngTolSqr
                || Vector2.Dot(body._linearVelocity, body._linearVelocity) > Island.LinTolSqr)
            {
                body._sleepTime = 0f;
                leastSleep = 0f;
            }
            else
            {
                body._sleepTime += dt;
                leastSleep = Math.Min(leastSleep, body._sleepTime);
            }
        }
        if (leastSleep >= Settings.TimeToSleep && solved)
            for (var i = 0; i < island.BodyCount; i++) island.Bodies[i].Awake = false;
    }
}
