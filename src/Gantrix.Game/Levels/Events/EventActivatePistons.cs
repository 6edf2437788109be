namespace Gantrix.Game.Levels.Events;

/// <summary>A hydraulic phase: sets the bridge's pistons moving, and is done when they arrive or its time is up.</summary>
public sealed class EventActivatePistons : EventScript
{
    const float Duration = 8, DurationWithNothingToMove = 0.5f;
    const string Timer = "phase timer";

    public Phase phase;

    bool activated;

    public enum Phase { Contract, Expand }

    public override void StartActualEvent()
    {
        base.StartActualEvent();
        Cancel();
        Messenger.AddListener<SceneObject>(StaticStrings.DrawbridgeCompletedPhase1, PrematurePistonDeactivation);
        Messenger.AddListener<SceneObject>(StaticStrings.DrawbridgeCompletedPhase2, PrematurePistonDeactivation);
        var moving = WorldBehaviourScript.Instance.DrawBridgeActivatePhase(Owner);
        activated = true;
        After(Wait.FixedSeconds(moving > 0 ? Duration : DurationWithNothingToMove), FinishEvent, Timer);
        Messenger.Broadcast(StaticStrings.DrawbridgeActivate);
    }

    public void FinishEvent()
    {
        StopListening();
        if (!activated) return;
        // Halt the stragglers first: completing can start the next phase, which must find them free to move.
        WorldBehaviourScript.Instance.PistonPhaseCompletedBeforeAllPistonsExpanded(Owner);
        EventCompleted();
    }

    /// <param name="go">The phase whose last piston has arrived.</param>
    public void PrematurePistonDeactivation(SceneObject go)
    {
        if (go != Owner) return;
        var wasRunning = activated;
        Cancel();
        if (wasRunning) EventCompleted();
    }

    public void Cancel()
    {
        StopRoutines(Timer);
        StopListening();
        activated = false;
    }

    public override void Reset()
    {
        Cancel();
        PrepareEvent();
    }

    public override string GetDisplayString() => "Hydraulic Phase";

    protected override void OnDestroy() => StopListening();

    void StopListening()
    {
        Messenger.RemoveListener<SceneObject>(StaticStrings.DrawbridgeCompletedPhase1, PrematurePistonDeactivation);
        Messenger.RemoveListener<SceneObject>(StaticStrings.DrawbridgeCompletedPhase2, PrematurePistonDeactivation);
    }
}
