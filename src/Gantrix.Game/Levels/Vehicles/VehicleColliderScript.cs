/*
 * Passes a trigger contact on to the event that owns the vehicle, provided the flag carries that
 * event's target id and has not been collected.
 */
namespace Gantrix.Game.Levels.Vehicles;

/// <summary>On a vehicle's trigger: tells its event of the flags and checkpoints that are meant for it.</summary>
public sealed class VehicleColliderScript : Component, ITriggerListener2D
{
    public void OnTriggerEnter(Collider2D other)
    {
        var drive = Owner.GetInParents<VehicleBaseBehaviourScript>();
        if (drive?._eventObject?.Get<EventVehicleScript>() is not { } trip) return;
        // The collider may sit above or below the flag component, so both directions are searched,
        // children first.
        var target = other.Owner.GetInChildren<ColoredFlagTarget>() ?? other.Owner.GetInParents<ColoredFlagTarget>();
        if (target == null || target.targetId != trip.targetId || target.hit) return;

        if (target.flagType == ColoredFlagTarget.FlagType.Checkpoint)
        {
            trip.HitCheckpoint(target, target.checkpointStop, target.checkpointChangeSpeed, target.checkpointChangeSpeedAmount);
        }
        else if (target.flagType == ColoredFlagTarget.FlagType.Normal)
        {
            // Set before the event hears of the flag, because HitFlag may complete the event at
            // once.
            drive.targetReached = true;
            trip.HitFlag(target);
        }
    }
}
