namespace Gantrix.Game.Levels;

/// <summary>Reminds the player of the move and delete tools when the first vehicle passes.</summary>
public sealed class SensorShowMoveDeleteReminder : Component, ITriggerListener2D
{
    public bool triggered;

    public void OnTriggerEnter(Collider2D other)
    {
        if (triggered || other.Owner.GetInParents<VehicleBaseBehaviourScript>() == null) return;
        triggered = true;
        DesktopUIManager.Instance.ShowMoveDeleteReminderPanel();
    }
}
