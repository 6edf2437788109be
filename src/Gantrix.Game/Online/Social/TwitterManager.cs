/*
 * Keeps the player's Twitter account in memory and in the preferences, and runs the routines of
 * the API class with it. Signing in goes from GetRequestToken to EnterAuthorizationPIN, and each
 * result is broadcast for the sign-in panel. Posting a replay starts in
 * UploadReplayWithMessageAndMedia, goes on in OnUploadMedia to the tweet itself, and ends by
 * telling GIFRecoder that it is over. An empty screen name is what counts as signed out.
 */
using Twitter;

namespace Gantrix.Game.Online.Social;

/// <summary>The player's Twitter account: its stored credentials, the PIN login, and posting a replay.</summary>
public sealed class TwitterManager : Singleton<TwitterManager>
{
    public const string PLAYER_PREFS_TWITTER_USER_ID = "TwitterUserID", PLAYER_PREFS_TWITTER_USER_SCREEN_NAME = "TwitterUserScreenName";
    public const string PLAYER_PREFS_TWITTER_USER_TOKEN = "TwitterUserToken", PLAYER_PREFS_TWITTER_USER_TOKEN_SECRET = "TwitterUserTokenSecret";

    public string m_PIN = "Please enter your PIN here.", m_Tweet = "Please enter your tweet here.";

    /// <summary>
    /// Holds the text while the picture uploads. There is one slot, so a second replay started
    /// meanwhile replaces the text of the first.
    /// </summary>
    string messageString = "";
    /// <summary>
    /// Null until a request token has arrived. A later request that fails leaves the earlier token
    /// in place.
    /// </summary>
    RequestTokenResponse? m_RequestTokenResponse;
    /// <summary>
    /// Never null: signed out is an account of empty strings, so the routines can be given it
    /// without a check.
    /// </summary>
    AccessTokenResponse m_AccessTokenResponse = new();

    static string CONSUMER_KEY => ServiceSettings.Current.TwitterConsumerKey;
    static string CONSUMER_SECRET => ServiceSettings.Current.TwitterConsumerSecret;

    string Account => $"\n    UserId : {m_AccessTokenResponse.UserId}\n    ScreenName : {m_AccessTokenResponse.ScreenName}";

    public bool IsUserAuthenticated() => GetUserName() != "";

    public string GetUserName() => m_AccessTokenResponse.ScreenName;

    public void GetRequestToken() => StartRoutine(API.GetRequestToken(CONSUMER_KEY, CONSUMER_SECRET, OnRequestTokenCallback));

    /// <summary>False if no PIN has been asked for, and then no answer will come.</summary>
    public bool EnterAuthorizationPIN(string pin)
    {
        if (m_RequestTokenResponse == null) return false;
        StartRoutine(API.GetAccessToken(CONSUMER_KEY, CONSUMER_SECRET, m_RequestTokenResponse.Token, pin, OnAccessTokenCallback));
        return true;
    }

    public void LoadTwitterUserInfo()
    {
        // The account is taken over even if some part is missing; the check below decides only
        // whether success is logged. The tokens are read from the protected store, the id and name
        // from the plain one.
        var user = m_AccessTokenResponse = new()
        {
            UserId = Preferences.GetString(PLAYER_PREFS_TWITTER_USER_ID),
            ScreenName = Preferences.GetString(PLAYER_PREFS_TWITTER_USER_SCREEN_NAME),
            Token = ProtectedPreferences.Get(PLAYER_PREFS_TWITTER_USER_TOKEN),
            TokenSecret = ProtectedPreferences.Get(PLAYER_PREFS_TWITTER_USER_TOKEN_SECRET),
        };
        // Only the player's own account is ever used: no stand-in token ships with the game or is read from its settings.
        if (user is { UserId: not "", ScreenName: not "", Token: not "", TokenSecret: not "" })
            Log.Info("LoadTwitterUserInfo - succeeded" + Account);
    }

    public void UploadReplayWithMessageAndMedia(string message, string base64Image)
    {
        // Stored before the upload starts, as OnUploadMedia reads it when the picture's id
        // arrives.
        messageString = message;
        UploadMedia(base64Image);
    }

    public void UploadMedia(string base64Image) =>
        StartRoutine(API.UploadMedia(base64Image, CONSUMER_KEY, CONSUMER_SECRET, m_AccessTokenResponse, OnUploadMedia));

    public void PostTweet(string message) =>
        StartRoutine(API.PostTweet(message, CONSUMER_KEY, CONSUMER_SECRET, m_AccessTokenResponse, OnPostTweet));

    public void PostTweetWithMediaId(string message, string mediaId) =>
        StartRoutine(API.PostTweetWithMediaId(message, mediaId, CONSUMER_KEY, CONSUMER_SECRET, m_AccessTokenResponse, OnPostTweet));

    public void DeleteCredentials()
    {
        Log.Info("Deleting credentials");
        Preferences.DeleteKey(PLAYER_PREFS_TWITTER_USER_ID);
        Preferences.DeleteKey(PLAYER_PREFS_TWITTER_USER_SCREEN_NAME);
        // Blanks the tokens in the protected store and replaces the account in memory, so
        // GetUserName is empty at once and not only after the next start.
        UseTokens(new());
    }

    /// <summary>
    /// The switch binds tighter than the plus signs, so a win gives "Check out my #Gantrix #Win "
    /// followed by the address. Each tag ends in a space for the address, and TrimEnd removes it if
    /// there is none.
    /// </summary>
    public string GetTwitterString() => ("Check out my #Gantrix" + GIFRecoder.Instance.replayState switch
    {
        GIFRecoder.ReplayState.Win => " #Win ",
        GIFRecoder.ReplayState.Fail => " #Fail ",
        _ => " design ",
    } + ServiceSettings.Current.ProductUrl).TrimEnd();

    public void Hello() => Log.Info("Hello, tweeeet'r");

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        LoadTwitterUserInfo();
    }

    /// <summary>
    /// Changes memory and the token store together. The id and screen name are left to the caller,
    /// which has to write or delete them itself.
    /// </summary>
    void UseTokens(AccessTokenResponse user)
    {
        m_AccessTokenResponse = user;
        ProtectedPreferences.Set(PLAYER_PREFS_TWITTER_USER_TOKEN, user.Token);
        ProtectedPreferences.Set(PLAYER_PREFS_TWITTER_USER_TOKEN_SECRET, user.TokenSecret);
    }

    void OnRequestTokenCallback(bool success, RequestTokenResponse? response)
    {
        Log.Info("OnRequestTokenCallback - " + (success ? "succeeded" : "failed."));
        // The token is stored before the page opens, because EnterAuthorizationPIN needs the very
        // token for which the PIN was issued.
        if (response != null) API.OpenAuthorizationPage((m_RequestTokenResponse = response).Token);
        Messenger.Broadcast(success ? StaticStrings.TwitterRequestTokenSuccess : StaticStrings.TwitterRequestTokenFail);
    }

    void OnAccessTokenCallback(bool success, AccessTokenResponse? response)
    {
        // Everything is stored before the broadcast below, so a listener that asks for the user
        // name already gets the new one.
        if (response != null)
        {
            Preferences.SetString(PLAYER_PREFS_TWITTER_USER_ID, response.UserId);
            Preferences.SetString(PLAYER_PREFS_TWITTER_USER_SCREEN_NAME, response.ScreenName);
            UseTokens(response);
        }
        Log.Info("OnAccessTokenCallback - " + (success ? "succeeded" + Account : "failed."));
        Messenger.Broadcast(success ? StaticStrings.TwitterAccessTokenSuccess : StaticStrings.TwitterAccessTokenFail);
    }

    // However a post ends, the recorder hears of it, or its uploading box would stay up.
    void OnUploadMedia(bool success, string mediaId)
    {
        Log.Info($"Upload media {success} at {mediaId}");
        // Only refused credentials are wiped, and the player then has to sign in again. After any
        // other failure they stay, and the post can be tried again.
        if (!success && mediaId == API.CredentialsRefused) DeleteCredentials();
        // After a successful upload the recorder is not told yet; OnPostTweet does that when the
        // tweet has been answered.
        if (success) PostTweetWithMediaId(messageString, mediaId);
        else GIFRecoder.Instance.TwitterUploadFinished();
    }

    void OnPostTweet(bool success)
    {
        Log.Info("OnPostTweet - " + (success ? "succedded." : "failed."));
        GIFRecoder.Instance.TwitterUploadFinished();
    }
}
