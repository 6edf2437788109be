/*
 * Checks how the overlay signs in to social accounts, refreshes a token and sends test posts. Each
 * test drives a headless game and a loopback server, and the constructor's listeners turn the
 * game's broadcast messages into short strings that the tests compare. Tokens are saved and read
 * through the overlay's own store. Where secrets are involved, a test ends by making sure that
 * they are in no file in plain form, if need be after a restart that makes the game read its
 * values back.
 */
using System.Net;
using System.Web;
using static Gantrix.Game.Online.GantrixOverlay;

namespace Gantrix.Game.Tests.Online;

public sealed class OverlayTests : IDisposable
{
    readonly TestGame game = new();
    readonly LoopbackServer service = new();
    readonly List<string> heard = [];

    public OverlayTests()
    {
        Messenger.AddListener<OAuthProvider>(StaticStrings.SocialMediaOAuthSuccess, provider => heard.Add($"{provider} in"));
        Messenger.AddListener<OAuthProvider>(StaticStrings.SocialMediaOAuthFail, provider => heard.Add($"{provider} failed"));
        Messenger.AddListener(StaticStrings.SocialMediaRedditRefreshed, () => heard.Add("refreshed"));
    }

    static GantrixOverlay Overlay => GantrixOverlay.Instance;

    public void Dispose()
    {
        service.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_sign_in_takes_only_the_redirect_with_its_one_time_value_and_stores_the_tokens_protected()
    {
        SaveValue(OAuthProvider.Twitter, OAuthValue.Username, "kept");
        // The page that opens must be at https although this address says http.
        Overlay.baseUrl = "http://proxy.example/";
        Overlay.OAuthTwitter();
        var opened = new Uri(Assert.Single(game.Host.Headless.OpenedUrls));
        Assert.Equal("https://proxy.example/oauth1/authorizationflow/redirect/to/twitter", opened.GetLeftPart(UriPartial.Path));

        var query = HttpUtility.ParseQueryString(opened.Query);
        // A wrong state gets a 400 and must not end the wait, because the right state is sent to
        // the same address next.
        Assert.Equal(HttpStatusCode.BadRequest, Browse($"{query["redirect_uri"]}?state=guess&token=forged"));
        Assert.Equal(HttpStatusCode.OK, Browse($"{query["redirect_uri"]}?state={query["state"]}&token=sesame%3Ahushhush&refresh_token=encore"));
        game.Await(() => !Overlay.IsOverlayShowing());

        Assert.Equal(["Twitter in"], heard);
        game.Restart().AssertNoFileHolds("sesame", "hushhush", "encore");
        // The %3A of the redirect is stored as a colon, and the user name that was saved before
        // the sign-in stays as it was.
        Assert.Equal(["sesame:hushhush", "kept", "encore"], Enum.GetValues<OAuthValue>().Select(value => GetValue(OAuthProvider.Twitter, value)));

        // An emptied token must still be empty after a restart, and the old one must not come
        // back.
        SaveValue(OAuthProvider.Twitter, OAuthValue.AccessToken, "");
        game.Restart();
        Assert.Equal("", GetValue(OAuthProvider.Twitter, OAuthValue.AccessToken));
    }

    [Fact]
    public void With_no_proxy_nothing_opens_and_closing_the_notice_ends_the_wait()
    {
        Overlay.OAuthFacebook();
        Assert.Contains(Terms.Get("SignInOffline"), game.Frames().Host.VisibleTexts());
        game.Press(Key.Escape);
        Assert.Equal(["Facebook failed"], heard);
        Assert.Empty(game.Host.Headless.OpenedUrls);
    }

    /// <summary>
    /// An empty reply is a failure even with status 200. The 401 row has the refresh token in its
    /// body, so the file check at the end also covers what is written about a refusal.
    /// </summary>
    [Theory]
    [InlineData("brandnew", 200, "refreshed", "brandnew")]
    [InlineData("", 200, "Reddit failed", "")]
    [InlineData("bad token encore", 401, "Reddit failed", "")]
    public void A_refresh_always_answers_and_touches_only_Reddit(string reply, int status, string message, string token)
    {
        (ServiceSettings.Current.SocialRefreshUrl, service.Answer) = (service.Host + "/refresh", _ => new(reply, status));
        SaveValue(OAuthProvider.Reddit, OAuthValue.RefreshToken, "encore");
        Overlay.RefreshReddit();
        // The overlay's provider changes after the refresh was started, yet the answer must be
        // stored for Reddit and leave Tumblr's token empty.
        Overlay.provider = OAuthProvider.Tumblr;
        game.Await(() => heard.Count > 0);

        Assert.Equal(("refresh_token=encore", "PUT"), (service.Requests[0].Text, service.Requests[0].Headers["X-HTTP-Method-Override"]));
        Assert.Equal((message, token, ""), (heard[0], GetValue(OAuthProvider.Reddit, OAuthValue.AccessToken), GetValue(OAuthProvider.Tumblr, OAuthValue.AccessToken)));
        game.AssertNoFileHolds("encore", "brandnew");
    }

    [Fact]
    public void A_test_post_needs_a_secret_and_an_echoed_token_is_not_logged()
    {
        ServiceSettings.Current.TwitterApiHost = ServiceSettings.Current.TumblrTestPostUrl = service.Host;
        // The refusal repeats the Authorization header, so a log that quotes the reply would give
        // the token away if it were not masked.
        service.Answer = request => new("Refused " + request.Headers["Authorization"], 401);
        // With no colon there is no secret, so this account sends nothing and the single request
        // below is Tumblr's.
        SaveValue(OAuthProvider.Twitter, OAuthValue.AccessToken, "nosecret");
        SaveValue(OAuthProvider.Tumblr, OAuthValue.AccessToken, "sesame:hushhush");
        Overlay.PostTwitter();
        Overlay.PostTumblr();
        game.Await(() => game.Host.LogText.Contains("Refused"));

        var request = Assert.Single(service.Requests);
        Assert.Equal("title=title&body=body&type=text", request.Text);
        Assert.StartsWith("OAuth oauth_token=\"sesame\"", request.Headers["Authorization"]);
        game.AssertNoFileHolds("sesame");
    }

    static HttpStatusCode Browse(string url)
    {
        using var browser = new HttpClient(new HttpClientHandler { UseProxy = false });
        using var response = browser.Send(new(HttpMethod.Get, url));
        return response.StatusCode;
    }
}
