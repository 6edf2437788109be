using static Gantrix.Game.Online.ReplyJson;

namespace Gantrix.Game.Online.Audience;

// The token is part of every path, and replies may hold it or the user's e-mail: neither addresses nor replies are logged.
public sealed partial class DiroZuzedaManager
{
    static string url => ServiceSettings.Address(ServiceSettings.Current.AudienceHost, "/");

    public void SetStreamerOptions(
        int acceptSuggestions, int viewerCooldown, int chatBotEnabled, int chatBotFrequency, int subscriberModeOnly) =>
        WWWSetStreamerOptions(acceptSuggestions, viewerCooldown, chatBotEnabled, chatBotFrequency, subscriberModeOnly);

    public void AcceptingSuggestion(string stream_file_id) => WWWAcceptSuggestion(stream_file_id);

    public void BanUser(string user_id) => BanUserRoutine(user_id);

    public void UnbanUser(string user_id) => UnbanUserRoutine(user_id);

    /// <summary>Switches are 1 or 0.</summary>
    public Routine WWWSetStreamerOptions(
        int acceptSuggestions, int viewerCooldown, int chatBotEnabled, int chatBotFrequency, int subscriberModeOnly)
    {
        // Kept, so that the next level's panel starts from what the service was told.
        (cooldownPeriod, chatbotEnabled, chatbotFrequency, subscribersOnly) =
            (viewerCooldown, chatBotEnabled > 0, chatBotFrequency, subscriberModeOnly > 0);
        var form = new WebForm().Add("subscribers_only_mode", subscriberModeOnly).Add("chat_bot_enabled", chatBotEnabled)
            .Add("chat_bot_interval", chatBotFrequency).Add("twitch_enabled", acceptSuggestions)
            .Add("twitch_submissions_cooldown", viewerCooldown);
        return When(Post(AsStreamer("set/options"), form, "PUT"));
    }

    public Routine WWWAcceptSuggestion(string stream_file_id) =>
        When(Post(AsStreamer("submission/accept"), new WebForm().Add("stream_file_id", stream_file_id), "PUT"));

    public Routine BanUserRoutine(string user_id) => When(Post(AsStreamer("user/ban"), new WebForm().Add("user_id", user_id)));

    public Routine UnbanUserRoutine(string user_id) => When(Post(AsStreamer("user/ban/lift"), new WebForm().Add("user_id", user_id), "DELETE"));

    /// <summary>Answers with nobody if the request fails.</summary>
    public void DownloadBannedUsers(Action<IEnumerable<UserModel>> answer) =>
        When(Http.Get(AsStreamer("users/banned", GetToken())),
            reply => answer(Values(First(Parse(reply))).Select(As<UserModel>).OfType<UserModel>()), _ => answer([]));

    string AsStreamer(string action, string? withToken = null) => $"{url}api/twitch/streamer/{Segment(withToken ?? token)}/stream/{action}";

    string AsViewer(string action) => $"{url}api/twitch/viewer/{Segment(token)}/stream/{Segment(channelName)}/{action}";

    // Dots alone would still climb the path after escaping.
    static string Segment(string text) => text is "." or ".." ? "" : Uri.EscapeDataString(text);

    /// <param name="form">The service wants a body even where there is nothing to say.</param>
    /// <param name="method">What the service should take the request for.</param>
    static WebRequest Post(string address, WebForm? form = null, string? method = null) =>
        Http.Post(address, form ?? new WebForm().Add("x", "y"), method == null ? [] : [("X-HTTP-Method-Override", method)]);

    Routine When(WebRequest request, Action<string>? succeeded = null, Action<ErrorCode>? failed = null) => After(request.Finished, () =>
    {
        if (request.Error == null)
        {
            succeeded?.Invoke(request.Text);
            return;
        }
        var error = AttemptToExtractErrorCode(request.Text);
        Log.Warning($"{request.Error} :{error}");
        failed?.Invoke(error);
    });
}
