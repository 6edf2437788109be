namespace Gantrix.Game.Content.Templates.Traffic;

/// <summary>For the look only: a craft's model sways, and grows and shrinks at the ends of its crossing so that it never pops.</summary>
sealed class CraftMotion : Component
{
    const float GrowingDistance = 1.8f;

    /// <summary>The depths at which the crossing ends and begins.</summary>
    public (float Near, float Far) reach;

    Quaternion upright;

    protected override void OnCreate() => upright = Owner.LocalRotation;

    // The last crossing's steam and spray would hang where it ended.
    protected override void OnEnable()
    {
        foreach (var emitter in Owner.GetAllInChildren<ParticleEmitter>()) emitter.Clear();
    }

    protected override void OnLateUpdate()
    {
        var depth = Owner.Position.Z;
        var left = 1 - Scalar.Clamp01(MathF.Min(reach.Far - depth, depth - reach.Near) / GrowingDistance);
        Owner.LocalScale = new(MathF.Max(0.01f, 1 - left * left * left));
        Owner.LocalRotation = upright * Rotations.Euler(MathF.Sin(depth * 0.8f) * 1.2f, 0, MathF.Sin(depth * 0.55f) * 0.7f);
    }
}
