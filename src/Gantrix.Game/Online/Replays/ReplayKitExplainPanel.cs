/*
 * Turns the player's answer into action: Yes stores a ticked opt-out, shows the working panel and
 * broadcasts the start of recording, while only No resumes the run itself; both close the panel.
 */
namespace Gantrix.Game.Online.Replays;

/// <summary>Explains recording before it starts, over the paused run.</summary>
public sealed class ReplayKitExplainPanel : Component
{
    public required Toggle dontShowAgainToggle;

    public void Yes()
    {
        if (dontShowAgainToggle.IsOn) SettingsManager.Instance.SetDontShowAgainOnUserNotification(Static.UserNotification.ReplayKit);
        DesktopUIManager.Instance.ShowReplayKitWorkingPanel(true);
        Messenger.Broadcast(StaticStrings.StartRecording);
        Close();
    }

    public void No()
    {
        Close();
        DesktopUIManager.Instance.Resume();
    }

    public void Close() => Owner.Active = false;
}
