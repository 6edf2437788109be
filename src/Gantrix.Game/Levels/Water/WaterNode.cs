namespace Gantrix.Game.Levels;

/// <summary>One point of a <see cref="WaterGrid"/>, bobbing until its force has drained away.</summary>
public sealed class WaterNode
{
    const float MaxForce = 0.5f;

    public Vector2 origin;
    public bool sleeping = true;
    public float force;

    /// <summary>The phase of the oscillation, in radians.</summary>
    public float accumulator;
    public float rippleSpeed, rippleDamping;

    public void ApplyForce(float amount, bool firstTime = false)
    {
        (rippleSpeed, rippleDamping) = (VexoWaterManager.rippleSpeed, VexoWaterManager.rippleDamping);
        if (force == 0) accumulator = 0;
        force = Scalar.Clamp(force + amount, 0, MaxForce);
        sleeping = false;
    }

    public void Update(float dt)
    {
        force -= rippleDamping * dt;
        accumulator += rippleSpeed * dt;
        if (force <= 0) ClearForce();
    }

    public float GetPointHeight() => MathF.Sin(accumulator) * force;

    public void ClearForce() => (force, sleeping) = (0, true);
}
