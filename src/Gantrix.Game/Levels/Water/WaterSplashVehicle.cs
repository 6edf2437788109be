/*
 * Lets a vehicle make one splash per run, by either of two contacts: a trigger sends a wave
 * through the water, a collision spawns the splash effect. Both wait until the first frames have
 * passed.
 */
namespace Gantrix.Game.Levels;

/// <summary>Makes one splash a run, where its vehicle first meets water.</summary>
public sealed class WaterSplashVehicle : RunObserver, ITriggerListener2D, ICollisionListener2D
{
    public bool triggered, makeSplash;
    public float hitStrength = 1;

    /// <summary>Frames still to live before it can splash.</summary>
    public int count = 5;

    bool CanSplash => makeSplash && !triggered;

    public void Reset() => triggered = false;

    public void OnTriggerEnter(Collider2D other)
    {
        if (!CanSplash) return;
        triggered = other.Owner.Get<VexoWaterShaderController>() != null;
        other.Owner.Get<VexoWaterManager>()?.CreateWaveAtX(Owner.Position.X, hitStrength);
    }

    public void OnCollisionEnter(Collision2D collision)
    {
        if (!CanSplash || collision.Other.Owner.GetInParents<VexoWaterShaderController>() == null) return;
        triggered = true;
        PrefabManager.Instance.splashFX.Instantiate(collision.Point.WithZ(0), Quaternion.Identity);
    }

    protected override void OnRunStop() => Reset();

    /// <summary>
    /// With count at 5 the fifth update sets makeSplash; after that the short circuit leaves count
    /// alone, and Reset does not bring the wait back.
    /// </summary>
    protected override void OnUpdate() => makeSplash = makeSplash || --count <= 0;
}
