using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using Solver = nkast.Aether.Physics2D.Dynamics;

namespace Gantrix.Engine.Physics;

/// <summary>Everything physical that is enabled. The solver is a copy of it, brought up to date before each step.</summary>
sealed class PhysicsWorld
{
    // With the library's 8 and 3 a loaded frame of jointed bars stretches by over 1 %; with these, and its bars over-relaxed, a 32 m
    // truss under a car by under 0.1 % while it takes the weight up.
    // Sub-steps were cheaper and stiffer, but a stiffer solver reads more force in a road that can only carry by sagging.
    const int VelocityIterations = 100, PositionIterations = 30;

    // Stopping as soon as every joint is within the library's slop left a 16 m truss's top chord 1.1 % off hand statics; five rounds
    // at the least bring it within 0.3 % for almost nothing. Each further round straightens a bare road, which can only carry by
    // sagging, so it reads more force: with all 30, its own weight alone would break it.
    const int LeastPositionIterations = 5;

    // Each step starts from the forces of the one before, and the first has none: a span that met all its weight at once would drop,
    // bounce and overshoot its own weight by half, and a bare road would double it. Taking the weight up over a second costs nothing.
    const int SettlingSteps = 50;

    static readonly PerGame<PhysicsWorld> current = new(() => new());

    readonly TouchLog<Collision2D> collisions = new(
        static c => Listeners.Tell(c.Own, c, static (ICollisionListener2D l, Collision2D c) => l.OnCollisionEnter(c)),
        static c => Listeners.Tell(c.Own, c, static (ICollisionListener2D l, Collision2D c) => l.OnCollisionStay(c)),
        static c => Listeners.Tell(c.Own, c, static (ICollisionListener2D l, Collision2D c) => l.OnCollisionExit(c)));

    readonly TouchLog<(Collider2D Own, Collider2D Other)> overlaps = new(
        static t => Listeners.Tell(t.Own, t.Other, static (ITriggerListener2D l, Collider2D other) => l.OnTriggerEnter(other)),
        static t => Listeners.Tell(t.Own, t.Other, static (ITriggerListener2D l, Collider2D other) => l.OnTriggerStay(other)),
        static t => Listeners.Tell(t.Own, t.Other, static (ITriggerListener2D l, Collider2D other) => l.OnTriggerExit(other)));

    readonly TouchLog<(BoxCollider3D Own, BoxCollider3D Other)> boxOverlaps = new(
        static t => Listeners.Tell(t.Own.Owner, t.Other, static (ITriggerListener3D l, BoxCollider3D other) => l.OnTriggerEnter(other)));

    readonly Dictionary<LayerMask, (long Version, List<Collider2D> Colliders)> onLayers = [];
    readonly List<Collider2D> listeners = [];
    readonly List<(Collider2D Own, Body2D? Body, (Vector2 Min, Vector2 Max) Box, LayerMask Meets)> hearers = [];
    readonly List<(int Hearer, Collider2D Other)> heardPairs = [];
    (long Tree, long Colliders) listenersFoundAt = (-1, -1);
    Solver.World? solver;
    long colliderChanges;
    int stepsSinceRestart;

    public static PhysicsWorld Current => current.Value;

    public Roster<SmoothMotion> Movers { get; } = new();
    public Roster<Body2D> Bodies { get; } = new();
    public Roster<Collider2D> Colliders { get; } = new();
    public Roster<Joint2D> Joints { get; } = new();
    public Roster<BoxCollider3D> Boxes { get; } = new();

    /// <summary>For each layer, the layers that it meets.</summary>
    public LayerMask[] Matrix { get; } = [.. Enumerable.Repeat(LayerMask.All, 64)];

    /// <summary>Carries the colliders that have no body.</summary>
    public Solver.Body Ground { get; private set; } = null!;

    public bool RestartRequested { get; set; }

    /// <summary>
    /// The enabled colliders on the layers of a mask, in no particular order. A query looks for a few layers among the thousands of
    /// colliders of a big bridge: checking each road of a bridge being loaded against all of them took seconds.
    /// </summary>
    public List<Collider2D> CollidersOn(LayerMask mask)
    {
        if (mask == LayerMask.All) return Colliders.Members;
        // Both counts only grow, so their sum changes whenever either does.
        var version = colliderChanges + Stage.Current.LayerChanges;
        if (onLayers.TryGetValue(mask, out var kept) && kept.Version == version) return kept.Colliders;
        var found = kept.Colliders ?? [];
        found.Clear();
        foreach (var collider in Colliders)
            if (mask.Contains(collider.Owner.Layer)) found.Add(collider);
        onLayers[mask] = (version, found);
        return found;
    }

    public void AddCollider(Collider2D collider)
    {
        Colliders.Add(collider);
        colliderChanges++;
    }

    public void RemoveCollider(Collider2D collider)
    {
        Colliders.Remove(collider);
        colliderChanges++;
    }

    public void BeginStep()
    {
        foreach (var mover in Movers) mover.BeforeStep();
    }

    public void Simulate()
    {
        if (solver == null || RestartRequested) (solver, stepsSinceRestart) = (NewSolver(), 0);
        foreach (var body in Bodies) body.SyncPose(solver);
        foreach (var collider in Colliders) collider.Sync(this);

        // The library's switch is on the scenery, not on what moves; and it allocates for every sweep, so it is off until needed.
        var sweep = Bodies.Exists(static body => body.NeedsSweep);
        Ground.IgnoreCCD = !sweep;
        var held = HeldWeight(++stepsSinceRestart);
        foreach (var body in Bodies) body.SyncSettings(sweep, held);
        foreach (var joint in Joints) joint.Sync(solver);

        StepSolver();

        foreach (var body in Bodies) body.Publish();
        ReportCollisions(solver.ContactList);
        ReportBoxOverlaps();
        ReportOverlaps();
    }

    public void StepSolver()
    {
        var effort = Effort(VelocityIterations, PositionIterations);
        SolverStep.Step(solver!, Time.FixedDelta, ref effort, LeastPositionIterations);
    }

    /// <summary>For the benchmark: one step as the game took it before, by the library itself, to compare the game's step with.</summary>
    internal void StepOnceAsFormerly()
    {
        var effort = Effort(velocityIterations: 100, positionIterations: 30);
        solver!.Step(Time.FixedDelta, ref effort);
    }

    static Solver.SolverIterations Effort(int velocityIterations, int positionIterations) => new()
    {
        VelocityIterations = velocityIterations,
        PositionIterations = positionIterations,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    /// <summary>Eases in and out, so that neither the start nor the end of the settling gives a jolt.</summary>
    static float HeldWeight(int step)
    {
        var taken = Math.Min(1, step / (float)SettlingSteps);
        return 1 - taken * taken * (3 - 2 * taken);
    }

    public void EndStep()
    {
        foreach (var mover in Movers) mover.AfterStep();
    }

    public void BlendPoses()
    {
        var fraction = Time.StepFraction;
        foreach (var mover in Movers) mover.Blend(fraction);
    }

    public void RestorePoses()
    {
        foreach (var mover in Movers) mover.Unblend();
    }

    // An iterative solver's answer depends on its order, so the order is taken from where things lie and not from when they were made.
    // A restart comes once a Start: the runtime would compile its loops well only after some ten Starts, in the middle of one and on
    // the game's thread, which made that first step twice as long. So it is compiled well the first time, as is what it calls.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Solver.World NewSolver()
    {
        RestartRequested = false;
        foreach (var body in Bodies) body.ForgetSolver();
        foreach (var collider in Colliders) collider.ForgetSolver();
        foreach (var joint in Joints) joint.ForgetSolver();
        collisions.Clear();
        overlaps.Clear();
        boxOverlaps.Clear();
        // They are kept in the roster's order, which is about to change.
        listenersFoundAt = (-1, -1);

        Bodies.SortBy(Place.Of);
        Colliders.SortBy(Place.Of);
        Boxes.SortBy(Place.Of);
        for (var i = 0; i < Bodies.Count; i++) Bodies[i].Rank = i;
        Joints.SortBy(Key);

        Solver.World world;
        if (solver == null)
        {
            world = new Solver.World(Physics2D.Gravity.ToSolver());
            world.ContactManager.ContactFilter = (a, b) => Meet((Collider2D)a.Tag, (Collider2D)b.Tag);
            world.ContactManager.PreSolve = Seams.Smooth;
        }
        else
        {
            world = Emptied(solver);
            world.Gravity = Physics2D.Gravity.ToSolver();
        }
        Ground = Ground == null ? world.CreateBody() : Body2D.Renew(Ground, world);
        return world;

        static (int, int, long) Key(Joint2D joint) => (joint.OwnBody?.Rank ?? -1, joint.ConnectedBody?.Rank ?? -1, joint.Serial);
    }

    /// <summary>
    /// Takes everything out of a solver and leaves it as a new one, keeping only the room that it has grown: a new solver at each
    /// restart made a quarter of a megabyte at 500 pieces, half of it the tree that finds which shapes may touch. The tree numbers a
    /// shape by the place it is kept in, and pairs of shapes are taken in the order of those numbers, so it hands its places out again
    /// in the order that a new tree would.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static Solver.World Emptied(Solver.World world)
    {
        // Into the library's own store, from which it makes every contact, as it does whenever two shapes part in a run.
        var contacts = world.ContactManager;
        while (contacts.ContactList.Next != contacts.ContactList) contacts.Destroy(contacts.ContactList.Next);
        var pairs = (DynamicTreeBroadPhase<Solver.FixtureProxy>)contacts.BroadPhase;
        (pairs._proxyCount, pairs._moveCount, pairs._pairCount) = (0, 0, 0);
        var tree = pairs._tree;
        for (var i = 0; i < tree._nodeCapacity; i++)
            (tree._nodes[i].Next, tree._nodes[i].Height, tree._nodes[i].UserData) = (i + 1 < tree._nodeCapacity ? i + 1 : -1, -1, default);
        (tree._root, tree._nodeCount, tree._freeList) = (-1, 0, 0);

        // What the last run solved is not held on to: a body holds its shapes, and through them the scene of a level left since.
        var island = world.Island;
        Forget(island.Bodies);
        Forget(island._contacts);
        Forget(island._joints);
        Forget(world._stack);
        world.BodyList._list.Clear();
        world.BodyList._generationStamp++;
        world.JointList._list.Clear();
        world.JointList._generationStamp++;
        (world._invDt0, world._stepComplete, world._worldHasNewFixture) = (0, true, false);
        return world;

        static void Forget(Array? kept)
        {
            if (kept != null) Array.Clear(kept);
        }
    }

    /// <summary>Where a thing lies, then its name, then when it was made.</summary>
    readonly record struct Place(float X, float Y, string Name, long Serial) : IComparable<Place>
    {
        public static Place Of(Component component) =>
            new(component.Owner.Position.X, component.Owner.Position.Y, component.Owner.Name, component.Serial);

        public int CompareTo(Place other)
        {
            var order = (X, Y).CompareTo((other.X, other.Y));
            if (order == 0) order = string.CompareOrdinal(Name, other.Name);
            return order != 0 ? order : Serial.CompareTo(other.Serial);
        }
    }

    bool Meet(Collider2D a, Collider2D b) => Matrix[a.Owner.Layer].Contains(b.Owner.Layer);

    void ReportCollisions(Solver.Contacts.Contact head)
    {
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching) continue;
            var (a, b) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
            contact.GetWorldManifold(out _, out var points);
            var approach = (b.Body?.VelocityBeforeStep ?? default) - (a.Body?.VelocityBeforeStep ?? default);
            if (a.IsHeardBy<ICollisionListener2D>()) collisions.Add(a, b, new(a, b, points[0].FromSolver(), approach));
            if (b.IsHeardBy<ICollisionListener2D>()) collisions.Add(b, a, new(b, a, points[0].FromSolver(), -approach));
        }
        collisions.Report();
    }

    /// <summary>
    /// Tells each collider that is listened to of the others that it overlaps. The listeners are a few zones of the level and the
    /// colliders are every piece of a bridge: so each collider is read once against all the listeners, its box found only once one
    /// of them could hear it, and most pairs end at their boxes. The overlaps are told listener by listener, each in the roster's order.
    /// </summary>
    void ReportOverlaps()
    {
        var heard = TriggerListeners(Colliders.Members);
        if (heard.Count > 0)
        {
            hearers.Clear();
            var anyMeets = LayerMask.None;
            foreach (var own in heard)
            {
                var meets = Matrix[own.Owner.Layer];
                hearers.Add((own, own.Body, own.Box, meets));
                anyMeets |= meets;
            }
            heardPairs.Clear();
            var hearing = CollectionsMarshal.AsSpan(hearers);
            foreach (var other in Colliders.Members)
            {
                var layer = other.Owner.Layer;
                if (!anyMeets.Contains(layer)) continue;
                var (otherIsTrigger, boxed) = (other.IsTrigger, false);
                var box = default((Vector2 Min, Vector2 Max));
                for (var i = 0; i < hearing.Length; i++)
                {
                    ref readonly var hearer = ref hearing[i];
                    // An overlap needs a trigger on one side.
                    if (!(otherIsTrigger || hearer.Own.IsTrigger) || !hearer.Meets.Contains(layer) || other == hearer.Own) continue;
                    if (!boxed) (box, boxed) = (other.Box, true);
                    if (!Collider2D.Apart(hearer.Box, box) && hearer.Own.Touches(other) && (hearer.Body == null || hearer.Body != other.Body))
                        heardPairs.Add((i, other));
                }
            }
            for (var i = 0; i < hearers.Count; i++)
            {
                foreach (var (hearer, other) in heardPairs)
                    if (hearer == i) overlaps.Add(hearers[i].Own, other, (hearers[i].Own, other));
            }
        }
        overlaps.Report();
    }

    /// <summary>
    /// The colliders that an <see cref="ITriggerListener2D"/> hears, in the roster's order. Kept until a collider comes or goes, the roster
    /// is sorted or the tree changes: in a steady run none of these happens, and asking each piece of a bridge at every step was wasted.
    /// </summary>
    List<Collider2D> TriggerListeners(List<Collider2D> colliders)
    {
        var found = (Stage.Current.TreeChanges, colliderChanges);
        if (found == listenersFoundAt) return listeners;
        listeners.Clear();
        foreach (var collider in colliders)
            if (collider.IsHeardBy<ITriggerListener2D>()) listeners.Add(collider);
        listenersFoundAt = found;
        return listeners;
    }

    void ReportBoxOverlaps()
    {
        foreach (var own in Boxes)
        {
            if (!own.IsTrigger || own.Owner.Get<ITriggerListener3D>() == null) continue;
            var bounds = own.Bounds;
            foreach (var other in Boxes)
                if (other.IsTrigger && other.Owner.Get<ITriggerListener3D>() == null && bounds.Overlaps(other.Bounds))
                    boxOverlaps.Add(own, other, (own, other));
        }
        boxOverlaps.Report();
    }
}
