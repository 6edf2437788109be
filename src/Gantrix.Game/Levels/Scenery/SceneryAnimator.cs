namespace Gantrix.Game.Levels;

/// <summary>Turns or bobs a piece of scenery for as long as it is enabled: sails, fairground wheels, balloons.</summary>
public sealed class SceneryAnimator : Component
{
    /// <summary>Degrees a second about each local axis.</summary>
    public Vector3 spin;

    /// <summary>How far it swings to either side of where it was put.</summary>
    public Vector3 bob;
    public float bobSeconds = 4;

    Vector3 restPosition;
    Quaternion restRotation;
    float age;

    protected override void OnStart() => (restPosition, restRotation) = (Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnUpdate()
    {
        age += Time.Delta;
        Owner.LocalRotation = restRotation * Rotations.Euler(spin * age);
        Owner.LocalPosition = restPosition + bob * MathF.Sin(age / bobSeconds * MathF.Tau);
    }
}
