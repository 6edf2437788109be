namespace Gantrix.Engine.Physics;

/// <summary>A box that rays can pick. It blocks nothing.</summary>
public sealed class BoxCollider3D : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A trigger with an <see cref="ITriggerListener3D"/> hears when its bounds meet those of a trigger that has none.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The upright box around it, in the world.</summary>
    public Bounds Bounds => Bounds.FromCenter(Center, Size).Transformed(Owner.LocalToWorld);

    protected override void OnEnable() => PhysicsWorld.Current.Boxes.Add(this);

    protected override void OnDisable() => PhysicsWorld.Current.Boxes.Remove(this);

    internal float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Owner.LocalToWorld, out var toLocal)) return null;
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        var box = Bounds.FromCenter(Center, Size);
        var (a, b) = ((box.Min - origin) / direction, (box.Max - origin) / direction);
        var (near, far) = (Vector3.Min(a, b), Vector3.Max(a, b));
        var entry = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return entry <= MathF.Min(MathF.Min(far.X, far.Y), far.Z) ? entry : null;
    }
}

public readonly record struct RayHit(BoxCollider3D Collider, float Distance, Vector3 Point);

public static class Physics3D
{
    /// <summary>The nearest box on the ray. A null mask means all layers.</summary>
    public static RayHit? Raycast(Ray ray, LayerMask? layers = null)
    {
        RayHit? nearest = null;
        foreach (var box in PhysicsWorld.Current.Boxes)
            if (layers?.Contains(box.Owner.Layer) != false && box.DistanceAlong(ray) is { } distance && !(distance >= nearest?.Distance))
                nearest = new(box, distance, ray.PointAt(distance));
        return nearest;
    }
}
