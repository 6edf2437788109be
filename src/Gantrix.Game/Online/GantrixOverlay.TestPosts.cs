/*
 * Sends canned posts with the stored access tokens and reports the outcome in the log alone. For
 * the Twitter and Tumblr posts the stored value is split at the colon into token and secret, which
 * sign the request. Each method but TestTumblr hands its form to Post, and StartWebRequestWithForm
 * masks stored tokens in the reply before logging it.
 */
namespace Gantrix.Game.Online;

// Fixed messages for checking a deployment's sign-ins. They change nothing in the store.
public sealed partial class GantrixOverlay
{
    /// <summary>
    /// Sends all four providers' tokens to the social test address, with an empty text for a
    /// provider that has no sign-in.
    /// </summary>
    public void PostFacebook()
    {
        var form = new WebForm().Add("title", "Testing new social media integration").Add("imgur_id", Services.TestImageId)
            .Add("facebook", Token(OAuthProvider.Facebook)).Add("twitter", Token(OAuthProvider.Twitter))
            .Add("reddit", Token(OAuthProvider.Reddit)).Add("tumblr", Token(OAuthProvider.Tumblr));
        Post(ServiceSettings.Address(Services.SocialTestPostUrl, ""), form, ("Accept", "application/json"));
    }

    public void PostTwitter()
    {
        // "abc:def" gives abc and def. An empty value splits into a single part, so the pattern
        // fails and nothing is sent.
        if (Token(OAuthProvider.Twitter).Split(':') is not [var token, var secret, ..]) return;
        var url = ServiceSettings.Address(Services.TwitterApiHost, "/1.1/statuses/update.json");
        // An OAuth 1.0a signature covers the form's fields, so status must have the same text here
        // and in the body.
        var header = OAuthHelper.GetHeaderWithAccessToken("POST", url, Services.TwitterConsumerKey, Services.TwitterConsumerSecret, token,
            new(StringComparer.Ordinal) { ["status"] = "test", ["oauth_token_secret"] = secret });
        Post(url, new WebForm().Add("status", "test"), ("Authorization", header));
    }

    public void PostRedditLink()
    {
        var form = new WebForm().Add("sr", "gantrix").Add("title", "Replay").Add("kind", "link").Add("url", Services.TestGifUrl);
        Post(ServiceSettings.Address(Services.RedditApiHost, "/api/submit"), form, ("Authorization", "bearer " + Token(OAuthProvider.Reddit)));
    }

    public void PostTumblr() => StartRoutine(TestTumblr(""));

    public IEnumerator<Wait> TestTumblr(string blogAddress)
    {
        if (Token(OAuthProvider.Tumblr).Split(':') is not [var token, var secret, ..]) yield break;
        var url = ServiceSettings.Address(Services.TumblrTestPostUrl, "");
        var signer = new TumblrOAuth
        {
            consumerKey = Services.TumblrConsumerKey,
            consumerSecret = Services.TumblrConsumerSecret,
            accessToken = token,
            accessTokenSecret = secret,
        };
        // Taken once, because the header and the start of the nonce share it.
        var timestamp = TumblrOAuth.GenerateTimeStamp();
        var header =
            signer.Header(url, timestamp, timestamp + TumblrOAuth.GenerateNonce(), ("body", "body"), ("title", "title"), ("type", "text"));
        var request = Http.Post(url, new WebForm().Add("title", "title").Add("body", "body").Add("type", "text"), ("Authorization", header));
        yield return request.Finished;
        if (request.Error == null) Log.Info(WithoutTokens(request.Text));
        else Log.Error($"GetAccessToken - failed. error : {request.Error} {WithoutTokens(request.Text)}");
    }

    static string Token(OAuthProvider owner) => GetValue(owner, OAuthValue.AccessToken);

    /// <summary>
    /// With true, the reply would be saved as Reddit's access token.
    /// </summary>
    void Post(string url, WebForm form, (string, string) header) =>
        StartRoutine(StartWebRequestWithForm(url, form, [header], refreshingToken: false));
}
