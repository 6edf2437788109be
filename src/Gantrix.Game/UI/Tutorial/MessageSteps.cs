using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Tutorial;

public sealed class TutorialEventBroadcastMessage : TutorialEvent
{
    public string broadcastString = "";

    public override void ShowEvent()
    {
        if (broadcastString != "") Messenger.Broadcast(broadcastString);
    }
}

/// <summary>Ends its step on a message.</summary>
public sealed class TutorialEventBroadcastCallback : TutorialListener
{
    public string broadcastString = "";

    protected override string Message => broadcastString;
}

public sealed class TutorialEventPerformUnlock : TutorialEvent
{
    public SceneObject? unlockableGameObject;

    public override void ShowEvent() => unlockableGameObject?.Require<Unlock>().PerformUnlock();
}

/// <summary>Retires a notification that would only repeat the lesson.</summary>
public sealed class TutorialEventUserNotificationDismiss : TutorialEvent
{
    public Static.UserNotification notification;

    public override void ShowEvent() => SettingsManager.Instance.SetDontShowAgainOnUserNotification(notification);
}

public sealed class TutorialEventShowSwipeGesturesPanel : TutorialListener
{
    protected override string Message => StaticStrings.StartRecording;

    public override void HideEvent()
    {
        base.HideEvent();
        Interface.ShowSwipeGesturesPanel(false);
    }

    protected override void Heard()
    {
        Interface.ShowSwipeGesturesPanel(true);
        Listen(StaticStrings.StopRecording, () => Interface.ShowSwipeGesturesPanel(false));
    }
}

/// <summary>Congratulates the player when the last lesson is won.</summary>
public sealed class TutorialEventTutorialComplete : TutorialEvent
{
    public override void ShowEvent()
    {
        // A restarted lesson comes here a second time.
        StopListening();
        Listen(StaticStrings.LevelWon, () =>
        {
            Interface.ShowTutorialCompletePanel();
            Messenger.Broadcast(StaticStrings.TutorialComplete);
        });
        Interface.SetToolState(ToolType.TracerFillSlider, true);
        Interface.SetClipboardFlipHorizontalEnabled(true);
        Interface.SetClipboardFlipVerticalEnabled(true);
    }

    /// <summary>Goes on listening: a win stops the lesson before it is announced.</summary>
    public override void HideEvent() { }
}
