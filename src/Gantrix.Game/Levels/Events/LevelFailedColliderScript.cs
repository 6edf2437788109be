/*
 * Fails the run when a vehicle that has not reached its target touches this object, by collision
 * or by trigger. Touch records the vehicle and starts two timers, one for the failure message and
 * one for ending the recording. The flag executed admits one touch until Reset, which the Stop
 * message calls, while sequenceTriggerd marks that the timers are still pending.
 */
namespace Gantrix.Game.Levels.Events;

/// <summary>A place where no vehicle must arrive. One that has not reached its flag fails the run a second after touching it.</summary>
public sealed class LevelFailedColliderScript : Component, ICollisionListener2D, ITriggerListener2D
{
    public PlaySound soundToPlay;

    bool executed, sequenceTriggerd;

    public enum PlaySound { None, Crash, Splash }

    /// <summary>The vehicle that set it off in this run, if one has.</summary>
    public VehicleBaseBehaviourScript? TouchedBy { get; private set; }

    public void OnCollisionEnter(Collision2D collision)
    {
        if (Touch(collision.Other) && soundToPlay == PlaySound.Crash) SFXManager.Instance.PlayVehicleCrashRock();
    }

    public void OnTriggerEnter(Collider2D other) => Touch(other);

    public void LevelFailedCallback()
    {
        if (sequenceTriggerd) return;
        sequenceTriggerd = true;
        // Both waits count from the touch, so the recording runs on for a second after the
        // failure.
        After(Wait.FixedSeconds(1), BroadcastFailure);
        After(Wait.FixedSeconds(2), BroadcastStopRecording);
    }

    public void BroadcastFailure()
    {
        if (sequenceTriggerd) Messenger.Broadcast(StaticStrings.LevelFailed);
    }

    public void BroadcastStopRecording()
    {
        if (sequenceTriggerd) Messenger.Broadcast(StaticStrings.StopRecording);
        sequenceTriggerd = false;
    }

    public void Reset()
    {
        StopRoutines();
        executed = false;
        TouchedBy = null;
        // With the timers stopped, a sequence still pending has its recording ended here;
        // otherwise this sends nothing.
        BroadcastStopRecording();
    }

    protected override void OnStart() => Messenger.AddListener(StaticStrings.Stop, Reset);

    protected override void OnDestroy() => Messenger.RemoveListener(StaticStrings.Stop, Reset);

    bool Touch(Collider2D other)
    {
        // Other objects, and vehicles already at their target, do not use up the single touch.
        if (executed || other.Owner.GetInParents<VehicleBaseBehaviourScript>() is not { targetReached: false } vehicle) return false;
        executed = true;
        TouchedBy = vehicle;
        LevelFailedCallback();
        return true;
    }
}
