namespace Gantrix.Game.UI.Play;

/// <summary>Explains a feature, with a tick box that stops it from doing so again.</summary>
public sealed class NotificationBox : Component
{
    public required Label textObject;
    public required SceneObject options;
    public required Toggle dontShowAgainToggle;
    public Static.UserNotification notification;

    Tween? seq;

    /// <param name="autoHide">Shows only the text, which fades by itself.</param>
    public void Show(Static.UserNotification notification, bool autoHide)
    {
        this.notification = notification;
        var group = Owner.Require<CanvasGroup>();
        seq?.Kill();
        group.Alpha = 1;
        textObject.Text = StaticStrings.GetDisplayStringForNotification(notification);
        dontShowAgainToggle.IsOn = false;
        Owner.Require<Image>().Enabled = !autoHide;
        // Some notifications have a panel of their own and no text for this one.
        if (textObject.Text is "NULL" or "") Deactivate();
        else if (autoHide) seq = group.TweenAlpha(0, 1).WithDelay(3).On(Clock.Real).OnComplete(Deactivate);
    }

    public void Dismiss()
    {
        if (Owner.GetInParents<DesktopUIManager>() is not { } ui) return;
        ui.NotificationBoxDismissed(notification, dontShowAgainToggle.IsOn);
        Deactivate();
    }

    public void Deactivate()
    {
        seq?.Kill();
        seq = null;
        Owner.Active = false;
    }
}

/// <summary>Puts a fixed text into the info box when triggered.</summary>
public sealed class ShowNotification : Component
{
    public string notificationText = "";

    public void ShowNotificationUI() =>
        DesktopUIManager.Instance.ShowInfoWithText(notificationText, Vector2.Zero, playSound: true, autoHide: false, autoHideDelay: 2);
}
