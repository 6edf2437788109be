/*
 * Moves its owner with a target and switches the particle emitters below it on when a run starts
 * and off when it stops. A level transition message, being disabled and the initial start also
 * switch them off, all through SetEmitting.
 */
namespace Gantrix.Game.Levels;

/// <summary>A particle effect that keeps its place beside a vehicle and emits during runs.</summary>
public sealed class ParticleVehicleFollower : RunObserver
{
    public SceneObject? target;
    public Vector3 offset;

    public void StartEmitting() => SetEmitting(true);

    public void StopEmitting() => SetEmitting(false);

    protected override void OnStart()
    {
        base.OnStart();
        Messenger.AddListener(StaticStrings.PrepareForLevelTransition, StopEmitting);
        // Taken once from where the two were placed: an owner at X 3 and a target at X 1 keep 2
        // between them.
        if (target.Exists()) offset = Owner.Position - target.Position;
        StopEmitting();
    }

    protected override void OnRunStart() => StartEmitting();

    protected override void OnRunStop() => StopEmitting();

    protected override void OnUpdate()
    {
        if (target.Exists()) Owner.Position = target.Position + offset;
    }

    protected override void OnDisable() => StopEmitting();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Messenger.RemoveListener(StaticStrings.PrepareForLevelTransition, StopEmitting);
    }

    void SetEmitting(bool value)
    {
        // Inactive objects must be included, or emitters once switched off would not be found to
        // switch on again.
        foreach (var effect in Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true)) effect.Owner.Active = value;
    }
}
