namespace Gantrix.Engine.Maths;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line meets the plane of a given depth; null when it runs along that plane.</summary>
    public Vector3? AtDepth(float z) => MathF.Abs(Direction.Z) < 1e-6f ? null : PointAt((z - Origin.Z) / Direction.Z);
}
