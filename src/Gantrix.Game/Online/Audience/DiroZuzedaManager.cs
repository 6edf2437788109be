/*
 * Holds the session's state, opens and closes the connection in either role, and drives the
 * streamer's polling. Opening settles the token first, since request paths are built from it, and
 * only a streamer's success turns the session on. From then on OnUpdate asks for pushes and
 * fetches suggestions, as long as the level takes them and the streamer accepts them. A refused
 * request is reduced to an ErrorCode, which becomes display text for whoever listens for
 * connection errors.
 */
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using static Gantrix.Game.Online.ReplyJson;

namespace Gantrix.Game.Online.Audience;

/// <summary>
/// The client of the suggestion service. A streamer's game keeps the service supplied with its level and bridge, and collects the
/// bridges that viewers suggest; a viewer's game pulls that level and pushes a bridge back.
/// </summary>
public sealed partial class DiroZuzedaManager : Singleton<DiroZuzedaManager>
{
    public const string TwitchKey = "TwitchKey", TwitchUser = "TwitchUser";

    const int secondsBetweenPushes = 3, secondsBetweenSuggestionsDownloading = 5;
    const float LongestWaitToQuit = 2;

    // The first code that a refusal contains decides.
    static readonly (string Code, ErrorCode Error)[] Refusals =
    [
        ("R-V03", ErrorCode.SubcriberOnlyReject), ("R-V06", ErrorCode.CooldownNotReached), ("R-V05", ErrorCode.SuggestionsDisabled),
        ("R-V07", ErrorCode.LevelConfigOutdated), ("R-G05", ErrorCode.PayloadNotAvailable), ("R-G02", ErrorCode.StreamOffline),
        ("R-S01", ErrorCode.StreamOffline), ("R-S02", ErrorCode.StreamOffline), ("R-G03", ErrorCode.SocketError), ("R-V08", ErrorCode.Banned),
    ];

    public int cooldownForViewer = 20;
    public bool diroZuzedaSessionActive;
    public Role role = Role.Streamer;
    public string channelName = "";
    public bool acceptingSuggestions, chatbotEnabled = true, subscribersOnly, autodownloadSuggestions = true;
    public int chatbotFrequency = 5, cooldownPeriod = 20;

    /// <summary>Set by the world controller on levels that take suggestions.</summary>
    public bool processEvents;

    /// <summary>
    /// These are moments taken from Time.RealNow, not spans. DownloadLatestSuggestionsList sets the
    /// second one itself, so a download by hand also puts off the next automatic one.
    /// </summary>
    double timeSinceLastPush, timeSinceLastDownloadSuggestions;
    /// <summary>
    /// Filled from the stored token when a connection is opened. A streamer request that may come
    /// earlier has to pass GetToken() itself.
    /// </summary>
    string token = "";

    public enum Role { Viewer, Streamer }

    public enum ErrorCode
    {
        /// <summary>
        /// Generic must stay first, as the default value: when no refusal matches, Array.Find
        /// returns a default pair, whose Error is then Generic.
        /// </summary>
        Generic, PayloadNotAvailable, SubcriberOnlyReject, SuggestionsDisabled, CooldownNotReached,
        LevelConfigOutdated, StreamOffline, SocketError, Banned,
    }

    public static string GetToken() => ProtectedPreferences.Get(TwitchKey);
    public static void SetToken(string t) => ProtectedPreferences.Set(TwitchKey, t);
    public static void Deauthorize() => SetToken("");
    public static bool IsAuthenticated() => GetToken() != "";
    public static string GetLoggedUser() => Preferences.GetString(TwitchUser);

    public static void SetLoggedUser(string u)
    {
        Preferences.SetString(TwitchUser, u);
        Preferences.Save();
    }

    public bool IsDiroZuzedaSessionActive() => diroZuzedaSessionActive;
    public Role GetRole() => role;
    public void SetRole(Role r) => role = r;
    /// <summary>
    /// Fetches nothing and returns nothing: it only switches the role. The token is read in
    /// ViewerOpenConnection.
    /// </summary>
    public void GetViewerToken() => role = Role.Viewer;
    public string GetChannelName() => channelName;
    public void SetChannelName(string t) => channelName = t;
    public void NewLevelLoadedByStreamer() { }

    public void StreamerOpenConnection()
    {
        token = GetToken();
        When(Post(AsStreamer("connect")), reply =>
        {
            diroZuzedaSessionActive = true;
            // If the reply holds no channel name, the one already known stays. It is set before
            // the broadcast, so that listeners find the new name.
            channelName = ModelStream.LoadFromJSON(reply)?.stream?.twitch_channel_name ?? channelName;
            Messenger.Broadcast(StaticStrings.DiroZuzedaEnabled);
        }, error =>
        {
            // An offline stream is not reported as an error; the empty id is the same answer that
            // QueryTwitchStream gives when it finds no stream.
            if (error == ErrorCode.StreamOffline) Messenger.Broadcast(StaticStrings.DiroZuzedaStreamQuery, "");
            else ReportConnectionError(error);
        });
    }

    /// <summary>The session counts as closed at once, whatever the service answers.</summary>
    public Routine StreamerCloseConnection()
    {
        Log.Info("Closing streamer connection");
        diroZuzedaSessionActive = false;
        return When(Post(AsStreamer("disconnect"), method: "PUT"), _ => Announce(), _ => Announce());

        static void Announce() => Messenger.Broadcast(StaticStrings.DiroZuzedaDisabled);
    }

    /// <summary>No web page hosts this game, so the token is the stored one and the channel comes from the settings.</summary>
    public void ViewerOpenConnection()
    {
        Log.Info("opening viewer connection");
        // Only gaps are filled, so a token or channel that is already set stays. A streamer's
        // opening reads the stored token afresh instead.
        if (token == "") token = GetToken();
        if (channelName == "") channelName = ServiceSettings.Current.ViewerChannel;
        DesktopUIManager.Instance.DiroZuzedaOpeningConnection();
        When(Post(AsViewer("connect")), _ => StartEditing(), error =>
        {
            // A socket error lets editing start like a success, since this client works by web
            // requests and opens no socket.
            if (error == ErrorCode.SocketError) StartEditing();
            else ReportConnectionError(error);
        });

        // The reply comes later, when the interface may be gone, hence Existing with a null check.
        static void StartEditing() => DesktopUIManager.Existing?.DiroZuzedaStartEditing();
    }

    public void ViewerCloseConnection() => When(Post(AsViewer("disconnect")));

    public void JSCallbackBuildMode(int value)
    {
        if (value > 0) ViewerOpenConnection();
        else if (value == 0) ViewerCloseConnection();
    }

    public void JSCallbackAway(int value) => WorldBehaviourScript.Instance.CancelAllKeyboardModifiers();

    public void SubscribeViewer()
    {
        Log.Info("Opening the subscription page");
        var page = ServiceSettings.Address(ServiceSettings.Current.StreamingSiteHost, $"/{Segment(channelName)}/subscribe");
        // While no site is set the address is empty, and there is nothing to open.
        if (page != "") Application.Platform.OpenUrl(page);
    }

    /// <summary>Empty while no site is set.</summary>
    public string ViewersLink() => ServiceSettings.Address(ServiceSettings.Current.AudienceSiteHost, "/play/" + Segment(channelName));

    /// <summary>
    /// Reads only an object whose first property is "message"; anything else counts as Generic. For
    /// {"message":"R-V06 [12]"} the result is CooldownNotReached, and the 12 in brackets becomes
    /// cooldownForViewer. Without a whole number there, the earlier value stays, which is 20 at the
    /// start.
    /// </summary>
    public ErrorCode AttemptToExtractErrorCode(string jsonString)
    {
        var message = Parse(jsonString) is JObject { First: JProperty { Name: "message" } first } ? Text(first.Value) : "";
        var error = Array.Find(Refusals, refusal => message.Contains(refusal.Code)).Error;
        if (error == ErrorCode.CooldownNotReached && int.TryParse(Regex.Match(message, @"\[(.*?)\]").Groups[1].Value, out var seconds))
            cooldownForViewer = seconds;
        return error;
    }

    /// <summary>
    /// SubcriberOnlyReject, LevelConfigOutdated and SocketError share the generic text. The
    /// cooldown text shows the seconds from the latest refusal, so AttemptToExtractErrorCode has to
    /// run first.
    /// </summary>
    public string GetDisplayStringForError(ErrorCode e) => e switch
    {
        ErrorCode.CooldownNotReached => Terms.Format("AudienceErrorCooldownNotReached", cooldownForViewer),
        ErrorCode.PayloadNotAvailable or ErrorCode.SuggestionsDisabled or ErrorCode.StreamOffline or ErrorCode.Banned =>
            Terms.Get("AudienceError" + e),
        _ => Terms.Get("AudienceErrorGeneric"),
    };

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnUpdate()
    {
        if (!diroZuzedaSessionActive || !processEvents || !acceptingSuggestions) return;
        if (Time.RealNow - timeSinceLastPush > secondsBetweenPushes)
        {
            Messenger.Broadcast(StaticStrings.DiroZuzedaNeedsPush);
            // The timer moves whether or not anything is sent; PushPayload itself drops a
            // streamer's payload that equals the last one.
            timeSinceLastPush = Time.RealNow;
        }
        // While payloads are still arriving the call returns without moving its timer, so it is
        // tried again on each update until they are done.
        if (autodownloadSuggestions && Time.RealNow - timeSinceLastDownloadSuggestions > secondsBetweenSuggestionsDownloading)
            DownloadLatestSuggestionsList();
    }

    // Last, so that the session stays open if the player is asked about quitting and says no.
    protected override int Order => 100;

    /// <summary>
    /// False holds the quit back while the goodbye is under way. Application.Quit follows when that
    /// ends or after two seconds, whichever is sooner; the session flag is false by then, so a
    /// second request returns true at once.
    /// </summary>
    protected override bool OnQuitRequested()
    {
        if (!diroZuzedaSessionActive) return true;
        var (goodbye, deadline) = (StreamerCloseConnection(), Time.RealNow + LongestWaitToQuit);
        After(Wait.Until(() => !goodbye.IsRunning || Time.RealNow > deadline), Application.Quit);
        return false;
    }

    void ReportConnectionError(ErrorCode error) => Messenger.Broadcast(StaticStrings.DiroZuzedaConnectionError, GetDisplayStringForError(error));
}
