namespace Gantrix.Game.Online;

public sealed partial class GantrixOverlay
{
    /// <summary>Of the sign-in or token refresh that was started last.</summary>
    public OAuthProvider provider;

    public string baseUrl = ServiceSettings.Current.SocialProxyHost;

    // The names of these two make up the preference keys.
    public enum OAuthProvider { None, Reddit, Facebook, Twitter, Tumblr }

    public enum OAuthValue { AccessToken, Username, RefreshToken }

    static ServiceSettings Services => ServiceSettings.Current;

    SignInPanel Browser => OAuthBrowser.Require<SignInPanel>();

    /// <summary>Empty when there is none. Twitter's and Tumblr's access token is "token:secret".</summary>
    public static string GetValue(OAuthProvider provider, OAuthValue value) =>
        value == OAuthValue.Username ? Preferences.GetString($"{provider}{value}") : ProtectedPreferences.Get($"{provider}{value}");

    /// <summary>An empty text clears the value. It is written at once: a log-out must outlast a crash.</summary>
    public static void SaveValue(OAuthProvider provider, OAuthValue value, string text)
    {
        if (value == OAuthValue.Username) Preferences.SetString($"{provider}{value}", text);
        else ProtectedPreferences.Set($"{provider}{value}", text);
        Preferences.Save();
    }

    public void OAuthWithProvider(OAuthProvider chosen)
    {
        if (chosen == OAuthProvider.None) return;
        provider = chosen;
        var flow = chosen is OAuthProvider.Reddit or OAuthProvider.Facebook ? "oauth2" : "oauth1";
        OAuthBrowser.Active = true;
        Browser.SignIn(chosen,
            ServiceSettings.Address(baseUrl, $"/{flow}/authorizationflow/redirect/to/{chosen.ToString().ToLowerInvariant()}"));
    }

    public void OAuthReddit() => OAuthWithProvider(OAuthProvider.Reddit);
    public void OAuthFacebook() => OAuthWithProvider(OAuthProvider.Facebook);
    public void OAuthTwitter() => OAuthWithProvider(OAuthProvider.Twitter);
    public void OAuthTumblr() => OAuthWithProvider(OAuthProvider.Tumblr);

    public void OpenProvider(OAuthProvider chosen)
    {
        switch (chosen)
        {
            case OAuthProvider.Reddit: OpenReddit(); break;
            case OAuthProvider.Facebook: OpenFacebook(); break;
            case OAuthProvider.Twitter: OpenTwitter(); break;
            case OAuthProvider.Tumblr: OpenTumblr(); break;
        }
    }

    public void OpenReddit() => ShowOAuthBrowser(Services.RedditHomeUrl);
    public void OpenFacebook() => ShowOAuthBrowser(Services.FacebookHomeUrl);
    public void OpenTwitter() => ShowOAuthBrowser(Services.TwitterHomeUrl);
    public void OpenTumblr() => ShowOAuthBrowser(Services.TumblrHomeUrl);

    public void ShowOAuthBrowser(string url)
    {
        OAuthBrowser.Active = true;
        Browser.Visit(url);
    }

    /// <summary>An empty user name or refresh token keeps the stored one.</summary>
    public void OAuthSuccess(string token, string username, string refreshToken)
    {
        SaveValue(provider, OAuthValue.AccessToken, token);
        if (username != "") SaveValue(provider, OAuthValue.Username, username);
        if (refreshToken != "") SaveValue(provider, OAuthValue.RefreshToken, refreshToken);
        EndSignIn(StaticStrings.SocialMediaOAuthSuccess);
    }

    public void OAuthFail() => EndSignIn(StaticStrings.SocialMediaOAuthFail);

    public void RefreshReddit()
    {
        provider = OAuthProvider.Reddit;
        var form = new WebForm().Add("refresh_token", GetValue(OAuthProvider.Reddit, OAuthValue.RefreshToken));
        StartRoutine(StartWebRequestWithForm(ServiceSettings.Address(Services.SocialRefreshUrl, ""), form,
            [("Accept", "application/json"), ("X-HTTP-Method-Override", "PUT")], refreshingToken: true));
    }

    /// <summary>Always Reddit's, although another sign-in may have started while the reply was on its way.</summary>
    public void ReceivedNewAccessToken(string text)
    {
        if (text == "")
        {
            Messenger.Broadcast(StaticStrings.SocialMediaOAuthFail, OAuthProvider.Reddit);
            return;
        }
        SaveValue(OAuthProvider.Reddit, OAuthValue.AccessToken, text);
        Messenger.Broadcast(StaticStrings.SocialMediaRedditRefreshed);
    }

    public IEnumerator<Wait> StartWebRequestWithForm(string url, WebForm? form, (string Name, string Value)[]? headers, bool refreshingToken)
    {
        var request = form == null ? Http.Get(url) : Http.Post(url, form, headers ?? []);
        yield return request.Finished;
        var reply = refreshingToken ? "" : WithoutTokens(request.Text);
        if (request.Error != null) Log.Error($"{request.Error} : {reply}");
        else if (!refreshingToken) Log.Info(reply);

        // A failed refresh counts as an empty one, or whoever asked for it would wait for ever.
        if (refreshingToken) ReceivedNewAccessToken(request.Error == null ? request.Text : "");
    }

    /// <summary>For the log: a service may quote the credentials that it was sent.</summary>
    public static string WithoutTokens(string text) =>
        Enum.GetValues<OAuthProvider>()
            .SelectMany(owner => GetValue(owner, OAuthValue.AccessToken).Split(':').Append(GetValue(owner, OAuthValue.RefreshToken)))
            .Where(token => token != "").SelectMany(token => new[] { token, Uri.EscapeDataString(token) })
            .Aggregate(text, (rest, token) => rest.Replace(token, "***", StringComparison.Ordinal));

    void EndSignIn(string message)
    {
        Browser.StopWaiting();
        Messenger.Broadcast(message, provider);
        OAuthBrowser.Active = false;
    }
}
