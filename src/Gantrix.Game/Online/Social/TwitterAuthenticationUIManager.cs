/*
 * Leads the player through the PIN sign-in and shows its progress and failures. The buttons call
 * TwitterManager, which answers later by broadcast, and the Answers table ties each broadcast to
 * its handler. Success hides the panel and broadcasts TwitterAuthSuccess; cancelling broadcasts
 * TwitterAuthFailed.
 */
namespace Gantrix.Game.Online.Social;

/// <summary>The panel for signing in with a PIN.</summary>
public sealed class TwitterAuthenticationUIManager : Component
{
    public SceneObject notLoggedInPanel = null!, loggedInPanel = null!, pleaseWaitPanel = null!, infoBox = null!;
    public TextField pinInput = null!;
    public Label loggedUserLabel = null!;

    /// <summary>
    /// Set when the access token is refused, so that the failure is broadcast only once the player
    /// has closed the box explaining it. It stays set until a sign-in succeeds.
    /// </summary>
    bool hackNotifyFailureOnHidingInfoBox;

    (string Message, Action Handler)[] Answers =>
    [
        (StaticStrings.TwitterRequestTokenFail, RequestTokenFailed), (StaticStrings.TwitterRequestTokenSuccess, TogglePleaseWait),
        (StaticStrings.TwitterAccessTokenSuccess, UserAuthenticated), (StaticStrings.TwitterAccessTokenFail, AccessTokenFailed),
    ];

    public void GetPIN()
    {
        TwitterManager.Instance.GetRequestToken();
        TogglePleaseWait();
    }

    public void EnterPIN()
    {
        // The waiting panel comes up only if an answer will follow; otherwise nothing would take
        // it down again.
        if (TwitterManager.Instance.EnterAuthorizationPIN(pinInput.Text)) TogglePleaseWait();
    }

    public void CancelAuthentication() => Messenger.Broadcast(StaticStrings.TwitterAuthFailed);

    public void CloseInfoBox()
    {
        infoBox.Active = false;
        if (hackNotifyFailureOnHidingInfoBox) CancelAuthentication();
    }

    public void Deauthorize() => Log.Info("IMPLEMENT: Deauthorize Tweeet'r");

    /// <summary>
    /// Flips the panel and does not set it, so each request needs exactly one answer to leave it
    /// hidden. Two flips cancel out in either order, even if the answer comes before the request's
    /// own flip.
    /// </summary>
    public void TogglePleaseWait() => pleaseWaitPanel.Active = !pleaseWaitPanel.Active;

    public void ShowInfoBoxMessage(string text)
    {
        infoBox.Active = true;
        infoBox.GetInChildren<Label>(includeInactive: true)?.Text = text;
    }

    public void RequestTokenFailed()
    {
        TogglePleaseWait();
        ShowInfoBoxMessage(Terms.Get("Request token failed"));
    }

    public void AccessTokenFailed()
    {
        hackNotifyFailureOnHidingInfoBox = true;
        TogglePleaseWait();
        ShowInfoBoxMessage(Terms.Get("Access token failed"));
    }

    public void UserAuthenticated()
    {
        hackNotifyFailureOnHidingInfoBox = false;
        TogglePleaseWait();
        Log.Info("Twitter authenticated");
        Owner.Active = false;
        Messenger.Broadcast(StaticStrings.TwitterAuthSuccess);
    }

    protected override void OnStart()
    {
        loggedInPanel.Active = TwitterManager.Instance.IsUserAuthenticated();
        notLoggedInPanel.Active = !loggedInPanel.Active;
        loggedUserLabel.Text = TwitterManager.Instance.GetUserName();
        foreach (var (message, handler) in Answers) Messenger.AddListener(message, handler);
    }

    protected override void OnDestroy()
    {
        // Answers builds new delegates on each read, but delegates of the same object and method
        // compare equal.
        foreach (var (message, handler) in Answers) Messenger.RemoveListener(message, handler);
    }
}
