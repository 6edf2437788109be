namespace Gantrix.Game.Levels;

/// <summary>Plays a crash the first time in a run that anything hits its object.</summary>
public sealed class CollisionSoundEffect : RunObserver, ICollisionListener2D
{
    public bool executed;

    public void Reset() => executed = false;

    public void OnCollisionEnter(Collision2D collision)
    {
        if (executed) return;
        executed = true;
        SFXManager.Instance.PlayVehicleCrashRock();
    }

    protected override void OnRunStop() => Reset();
}
