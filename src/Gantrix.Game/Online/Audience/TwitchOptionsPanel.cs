/*
 * Lets a streamer enable or disable the session and shows how that went. SetupUI rebuilds the
 * whole tab from the manager's present state, and the button handlers and message callbacks rely
 * on it instead of tracking changes themselves. Opening a session is answered later by messages,
 * which the panel hears only while it is enabled.
 */
namespace Gantrix.Game.Online.Audience;

/// <summary>The options tab that opens and closes a streamer's session.</summary>
public sealed class TwitchOptionsPanel : Component
{
    public SceneObject diroZuzedaStatusGroup = null!, pleaseWait = null!, errorGroup = null!;
    public SceneObject authorizeButton = null!, deauthorizeButton = null!, changeAccountButton = null!;
    public SceneObject enableDiroZuzedaButton = null!, disableDiroZuzedaButton = null!;
    public Label authStatusLabel = null!, diroZuzedaStatusLabel = null!, loggedInUserText = null!;

    static DiroZuzedaManager Client => DiroZuzedaManager.Instance;

    /// <summary>
    /// Clears the wait and error signs as well, so anything temporary must be switched on after
    /// this call. Signed out with a remembered user, it offers both authorizing and changing
    /// account; signed out with none, only authorizing. Signed in, it offers either enabling or
    /// disabling, by whether the session is open.
    /// </summary>
    public void SetupUI()
    {
        var (authorized, user, open) = (DiroZuzedaManager.IsAuthenticated(), DiroZuzedaManager.GetLoggedUser(), Client.diroZuzedaSessionActive);
        pleaseWait.Active = errorGroup.Active = false;
        loggedInUserText.Text = user == "" ? "-" : user;
        authStatusLabel.Term = authorized ? "Authorized" : "Not Authorized";
        diroZuzedaStatusLabel.Term = open ? "Yes" : "No";
        diroZuzedaStatusGroup.Active = deauthorizeButton.Active = authorized;
        (enableDiroZuzedaButton.Active, disableDiroZuzedaButton.Active) = (authorized && !open, authorized && open);
        (authorizeButton.Active, changeAccountButton.Active) = (!authorized, !authorized && user != "");
    }

    // This edition has no way to obtain a token.
    public void TwitchWebsitePressed() { }
    public void AuthorizePressed() { }

    /// <summary>Also closes the session, which would otherwise have no button left to close it.</summary>
    public void DeauthorizePressed()
    {
        if (Client.diroZuzedaSessionActive) Client.StreamerCloseConnection();
        DiroZuzedaManager.Deauthorize();
        SetupUI();
    }

    public void EnableDiroZuzedaPressed()
    {
        // Runs first to clear an old error. The waiting look is then laid over it before the
        // connection is opened, so that an answer can replace it.
        SetupUI();
        (enableDiroZuzedaButton.Active, pleaseWait.Active) = (false, true);
        Client.StreamerOpenConnection();
    }

    public void DisableDiroZuzedaPressed()
    {
        Client.StreamerCloseConnection();
        SetupUI();
    }

    public void CallbackDiroZuzedaEnabled() => SetupUI();

    /// <summary>
    /// The message's own text is not shown; the player sees one fixed term for any connection
    /// error.
    /// </summary>
    public void CallbackDiroZuzedaError(string errorString) => ShowError("StreamConnectionError");

    public void CallbackTwitchStreamFound(string streamid)
    {
        // Only an empty id changes the tab; a found stream leaves it as it is.
        if (streamid == "") ShowError("StreamNotFound");
    }

    protected override void OnEnable()
    {
        // Catches up with whatever changed while the panel was disabled and heard no messages.
        SetupUI();
        Messenger.AddListener<string>(StaticStrings.DiroZuzedaStreamQuery, CallbackTwitchStreamFound);
        Messenger.AddListener(StaticStrings.DiroZuzedaEnabled, CallbackDiroZuzedaEnabled);
        Messenger.AddListener<string>(StaticStrings.DiroZuzedaConnectionError, CallbackDiroZuzedaError);
    }

    protected override void OnDisable()
    {
        Messenger.RemoveListener<string>(StaticStrings.DiroZuzedaStreamQuery, CallbackTwitchStreamFound);
        Messenger.RemoveListener(StaticStrings.DiroZuzedaEnabled, CallbackDiroZuzedaEnabled);
        Messenger.RemoveListener<string>(StaticStrings.DiroZuzedaConnectionError, CallbackDiroZuzedaError);
    }

    void ShowError(string term)
    {
        // Must come before the group is activated, because SetupUI hides it.
        SetupUI();
        errorGroup.Active = true;
        // Looked up after activation, as this search does not ask for inactive children.
        errorGroup.GetInChildren<Label>()!.Term = term;
    }
}
