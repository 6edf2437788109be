using nkast.Aether.Physics2D.Collision.Shapes;
using Solver = nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Gantrix.Engine.Physics;

public sealed record PhysicsMaterial2D(float Friction = 0.4f, float Bounciness = 0)
{
    public static PhysicsMaterial2D Default { get; } = new();
}

/// <summary>
/// A shape that follows its object's place, scale and mirroring. With no body above it, it is fixed scenery.
/// A trigger, or a collider on a layer that meets no other, never enters the solver: use one for anything that is only picked.
/// </summary>
public abstract class Collider2D : Component
{
    readonly List<Solver.Fixture> fixtures = [];
    (Solver.Body? Body, Matrix3x2 Placement, int Layer) inSolver, kept;
    List<Vector2[]>? localParts;
    Vector2[][] worldParts = [];
    int worldVersion = -1;
    TreeSearch<Body2D> body;
    TreeSearch<IMouseListener> mouseListener;
    float worldRadius;
    Vector2 min, max;

    public Vector2 Offset { get; set => Reshape(ref field, value); }

    public PhysicsMaterial2D Material { get; set => Reshape(ref field, value); } = PhysicsMaterial2D.Default;

    /// <summary>Blocks nothing, and is reported to <see cref="ITriggerListener2D"/>.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body that it moves with, if any.</summary>
    /// <remarks>Every step asks this of every collider, and the search up the tree was most of the work of keeping the solver's shapes.</remarks>
    public Body2D? Body => body.Find(Owner, static owner => owner.GetInParents<Body2D>() is { IsActiveAndEnabled: true } found ? found : null);

    /// <summary>Whether its object hears the mouse.</summary>
    /// <remarks>The mouse is traced through every collider at every frame: looking through each one's components cost a big bridge
    /// some 0.4 ms a frame.</remarks>
    internal bool HeardByMouse => mouseListener.Find(Owner, static owner => owner.Get<IMouseListener>()) != null;

    /// <summary>The upright rectangle around it, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            Refresh();
            return worldParts.Length == 0 ? new(Owner.Position.X, Owner.Position.Y, 0, 0) : Rect.FromCorners(min, max);
        }
    }

    /// <summary>The corners of the box round its parts in the world, which <see cref="Touches(Collider2D)"/> compares first.</summary>
    internal (Vector2 Min, Vector2 Max) Box
    {
        get
        {
            Refresh();
            return (min, max);
        }
    }

    /// <summary>Whether two boxes lie clear of each other; boxes that only touch are not.</summary>
    internal static bool Apart((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X > b.Max.X || a.Max.X < b.Min.X || a.Min.Y > b.Max.Y || a.Max.Y < b.Min.Y;

    private protected virtual float LocalRadius => 0;

    List<Vector2[]> LocalParts => localParts ??= BuildParts();

    public bool Contains(Vector2 point) => Touches([point], 0, point, point);

    protected override void OnEnable() => PhysicsWorld.Current.AddCollider(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Current.RemoveCollider(this);
        LeaveSolver();
    }

    /// <summary>Convex parts in the object's space, before <see cref="Offset"/>.</summary>
    private protected abstract List<Vector2[]> BuildParts();

    private protected virtual IEnumerable<Shape> BuildShapes(Matrix3x2 placement)
    {
        foreach (var part in LocalParts)
        {
            var corners = Array.ConvertAll(part, point => Place(point, placement));
            var winding = Convex.Winding(corners);
            if (winding < 0) Array.Reverse(corners);
            if (MathF.Abs(winding) > 1e-5f) yield return new PolygonShape(new Vertices(corners.Select(Conversions.ToSolver)), 1);
        }
    }

    private protected Vector2 Place(Vector2 point, in Matrix3x2 placement) => Vector2.Transform(point + Offset, placement);

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        localParts = null;
        worldVersion = -1;
        LeaveSolver();
    }

    /// <summary>Against a convex part grown by a radius, whose bounds the caller has worked out.</summary>
    internal bool Touches(ReadOnlySpan<Vector2> part, float radius, Vector2 partMin, Vector2 partMax)
    {
        Refresh();
        if (Apart((partMin, partMax), (min, max))) return false;
        foreach (var own in worldParts)
            if (Convex.Touch(own, part, radius + worldRadius)) return true;
        return false;
    }

    internal bool Touches(Collider2D other)
    {
        Refresh();
        foreach (var part in worldParts)
            if (other.Touches(part, worldRadius, min, max)) return true;
        return false;
    }

    internal void Sync(PhysicsWorld world)
    {
        if (IsTrigger || Physics2D.LayersMeeting(Owner.Layer) == LayerMask.None)
        {
            LeaveSolver();
            return;
        }

        var body = Body;
        var wanted = (Body: body?.Native ?? world.Ground, Placement: body == null ? Owner.LocalToWorld.Flattened() : PlacementOn(body), Owner.Layer);
        if (wanted == inSolver) return;
        if (kept == wanted && fixtures.TrueForAll(static fixture => fixture.Body == null))
        {
            (inSolver, kept) = (wanted, default);
            foreach (var fixture in fixtures) wanted.Body.Add(fixture);
            body?.ShapesChanged();
            return;
        }

        LeaveSolver();
        inSolver = wanted;
        foreach (var shape in BuildShapes(wanted.Placement))
        {
            // The ground never moves, so its mass means nothing to the solver; but for a shape with density the library sums the mass of
            // every shape the ground holds again, at each one added, and loading a bridge with a thousand roads became quadratic.
            if (body == null) shape.Density = 0;
            var fixture = new Solver.Fixture(shape) { Tag = this, Friction = Material.Friction, Restitution = Material.Bounciness };
            wanted.Body.Add(fixture);
            fixtures.Add(fixture);
        }
        body?.ShapesChanged();
    }

    internal void LeaveSolver()
    {
        // Every step asks this of each trigger, which never has anything in the solver.
        if (inSolver.Body == null && kept.Body == null && fixtures.Count == 0) return;
        if (inSolver.Body is { } body)
        {
            foreach (var fixture in fixtures) body.Remove(fixture);
            Body?.ShapesChanged();
        }
        fixtures.Clear();
        (inSolver, kept) = (default, default);
    }

    /// <summary>Keeps the fixtures for the next solver, which takes them up again if the shape lies as it did on the same body.</summary>
    internal void ForgetSolver() => (kept, inSolver) = (inSolver, default);

    // Built from local transforms, so that it stays the same to the last bit while the body moves.
    Matrix3x2 PlacementOn(Body2D body)
    {
        var placement = Matrix4x4.Identity;
        for (var o = Owner; o != body.Owner; o = o.Parent!)
            placement *= Matrix4x4.CreateScale(o.LocalScale) * Matrix4x4.CreateFromQuaternion(o.LocalRotation)
                * Matrix4x4.CreateTranslation(o.LocalPosition);
        return placement.Flattened() * Matrix3x2.CreateScale(body.Owner.WorldScale.XY());
    }

    void Refresh()
    {
        if (worldVersion == Owner.TransformVersion) return;
        var parts = LocalParts;
        if (worldVersion < 0) worldParts = [.. parts.Select(part => new Vector2[part.Length])];
        worldVersion = Owner.TransformVersion;

        var placement = Owner.LocalToWorld.Flattened();
        worldRadius = LocalRadius == 0 ? 0 : LocalRadius * placement.LargestScale();
        (min, max) = (new(float.MaxValue), new(float.MinValue));
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = 0; j < parts[i].Length; j++)
            {
                var point = worldParts[i][j] = Place(parts[i][j], placement);
                (min, max) = (Vector2.Min(min, point - new Vector2(worldRadius)), Vector2.Max(max, point + new Vector2(worldRadius)));
            }
        }
    }
}
