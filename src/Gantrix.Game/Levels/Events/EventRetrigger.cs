namespace Gantrix.Game.Levels.Events;

/// <summary>Sends the vehicles of one target id on from a stop. The vehicle completes it when it next comes to a halt.</summary>
public sealed class EventRetrigger : EventScript
{
    // Never at once: the vehicle that stopped may still be inside its own contact callback, and a reversal replaces it.
    const float ShortestDelay = 0.1f;

    /// <summary>The checkpoint whose settings the loader copied in.</summary>
    public int checkpointId = -1;
    public bool reverse, changeSpeed;
    public float speedAmount = 1;

    public override void StartEvent() => StartActualEventAfter(delay > 0 ? delay : ShortestDelay);

    public override void StartActualEvent()
    {
        base.StartActualEvent();
        NodeEventManager.Instance.RetriggerEventWithTargetID(this, targetId, reverse, changeSpeed, speedAmount);
        completionSent = false;
    }
}
