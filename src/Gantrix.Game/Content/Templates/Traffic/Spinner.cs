namespace Gantrix.Game.Content.Templates.Traffic;

/// <summary>Turns its object about its own z axis.</summary>
sealed class Spinner : Component
{
    public float degreesPerSecond;

    protected override void OnUpdate() => Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * Rotations.AboutZ(degreesPerSecond * Time.Delta));
}
