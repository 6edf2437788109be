namespace Jaxo;

public enum TrackingStatus { NotDetermined, Restricted, Denied, Authorized, Unknown }

/// <summary>The framework's start-up manager.</summary>
public sealed class JaxoManager : Singleton<JaxoManager>
{
    const string PromptShownKey = "ATTShowed";

    public bool EnableRemote, EnableAOA;

    /// <summary>Shows the system's tracking prompt and reports the answer. Set only on a system that has such a prompt.</summary>
    public Action<Action<TrackingStatus>>? RequestTracking { get; init; }

    protected override void OnStart()
    {
        Application.TargetFrameRate = 60;
        if (RequestTracking != null && Preferences.GetInt(PromptShownKey) == 0)
        {
            AnalysticManager.Instance.ATTShow();
            RequestTracking(status =>
            {
                if (status == TrackingStatus.Authorized) AnalysticManager.Instance.ATTSuccess();
            });
            Preferences.SetInt(PromptShownKey, 1);
        }
        _ = LocalNotification.Instance;
    }
}

/// <summary>This game sends no notifications: every operation is accepted and does nothing.</summary>
public sealed class LocalNotification : Ultilities.SingletonAdvance<LocalNotification>
{
    public void RegisterNotificationChannel() { }

    public int SendNotification(
        int id, long delayMs, string title, string message, Color bgColor, bool sound, bool vibrate, bool lights, string bigIcon) => id;

    public int SendNotification(
        int id, long delayMs, long repeatTime, string title, string message, Color bgColor, bool sound,
        bool vibrate, bool lights, string bigIcon) => id;

    public void CancelNotification(int id) { }

    public void ClearNotifications() { }
}
