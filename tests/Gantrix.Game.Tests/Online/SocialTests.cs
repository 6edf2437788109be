/*
 * Covers the code that signs requests and talks to Twitter, Tumblr and the statistics service. The
 * signers are compared with known signatures for fixed inputs, without any network. The other
 * online tests run the game against a loopback server, which the constructor sets as the host
 * before anything is sent, and then check the exact requests and what the game keeps afterwards.
 * The order of requests matters in several of them, because a later request uses a value from an
 * earlier reply.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Gantrix.Game.Content.Screens.Online;

namespace Gantrix.Game.Tests.Online;

public sealed class SocialTests : IDisposable
{
    readonly TestGame game = new();
    readonly LoopbackServer server = new();
    /// <summary>
    /// Kept because one test switches to German number formats, and Dispose has to put the old
    /// culture back.
    /// </summary>
    readonly CultureInfo culture = CultureInfo.CurrentCulture;

    public SocialTests()
    {
        var settings = ServiceSettings.Current;
        settings.TwitterApiHost = settings.TwitterUploadHost = settings.TumblrApiHost = settings.StatisticsHost = server.Host;
        (settings.TwitterConsumerKey, settings.TwitterConsumerSecret) = ("key", "app-secret");
    }

    public void Dispose()
    {
        CultureInfo.CurrentCulture = culture;
        server.Dispose();
        game.Dispose();
    }

    // The signatures come from the Python library oauthlib. The last status has a surrogate pair across its 2000th place.
    [Theory]
    [InlineData("https://example.org:443/a/b", 0, "plain", "t/s", "yNTIz5Rh+RN1UGWNMjlBRCRhtsk=")]
    [InlineData("http://example.org:8080/x", 0, "(a b)*!'$~ é+&=", "", "DuDJqaZ175AhfbyjC7Yg2Ub8PIA=")]
    [InlineData("https://example.org/long", 1999, "😀", "t", "hmS6/p7hXJ+0/5zPb8alQRYqYAw=")]
    public void TheSignerAgreesWithAnIndependentOne(string url, int padding, string status, string tokenSecret, string signature) =>
        Assert.Equal(signature, OAuthHelper.GenerateSignature("POST", url, new()
        {
            ["status"] = new string('x', padding) + status, ["oauth_version"] = "1.0", ["oauth_nonce"] = "1E208", ["oauth_timestamp"] = "1900000000",
            ["oauth_signature_method"] = "HMAC-SHA1", ["oauth_consumer_key"] = "key", ["oauth_consumer_secret"] = "c s&",
            ["oauth_token"] = "tok", ["oauth_token_secret"] = tokenSecret,
        }));

    // Also from oauthlib: a text post, and a photo whose bytes are no text.
    [Fact]
    public void TheBlogSignerAgreesWithAnIndependentOne()
    {
        var signer = new TumblrOAuth { consumerKey = "ck", consumerSecret = "cs", accessToken = "tok", accessTokenSecret = "ts" };
        // The timestamp and the nonce are part of what is signed, so they are fixed to make the
        // signature repeatable.
        const string url = "https://blog.example/v2/blog/my%2Fblog/post", timestamp = "1700000000", nonce = "17000000001234567";
        // The signature is percent-encoded in the header, as Base64 can hold +, / and =, so it is
        // decoded before it is compared.
        Assert.Equal(
            ["ccj62xBLNyXOjkUuzOC1j+JrJfE=", "RTPyXZ0mg3O3LKD9/u5gloZ461U="],
            new[]
            {
                signer.Header(url, timestamp, nonce, ("body", "body"), ("title", "title"), ("type", "text")),
                signer.Header(url, [(byte)'a', (byte)'%', 0xFF], timestamp, nonce),
            }.Select(header => Uri.UnescapeDataString(Regex.Match(header, "oauth_signature=\"([^\"]+)\"").Groups[1].Value)));
    }

    [Fact]
    public void APinLoginSurvivesAFailureAndARestartAndLeavesNoTokenReadable()
    {
        TwitterLoginScreen.Build().Spawn();
        // With no PIN asked for or typed, Enter must not start a request.
        game.Frames().Seconds(1).Click("PinEnter");
        Assert.False(game.IsShowing("PleaseWait"));

        // A token that comes without its secret is a failure: a message appears and no page opens.
        server.Answer = _ => "oauth_token=half-a-token";
        game.Click("PinGet").Await(() => game.IsShowing("Message")).Seconds(1).Click("PinDismiss");
        // Set before the second try. The path tells the two steps apart: first the pending token,
        // then the user's own.
        server.Answer = request => request.Path == "/oauth/request_token"
            ? "oauth_token=pending&oauth_token_secret=pending-secret"
            : "oauth_token=user-token&oauth_token_secret=user-secret&user_id=7&screen_name=ada";
        game.Click("PinGet").Await(() => !game.IsShowing("PleaseWait")).TypeInto("Pin", "1234").Click("PinEnter").Await(TwitterManager.Instance.IsUserAuthenticated);

        // The failed try opened nothing, so there is one page, for the pending token.
        Assert.Equal([server.Host + "/oauth/authenticate?oauth_token=pending"], game.Host.Headless.OpenedUrls);
        // The last request, which trades the PIN for a token, has a body of a single zero byte.
        Assert.Equal(["oauth_callback=oob", "oauth_callback=oob", "\0"], server.Requests.Select(request => request.Text));
        // The nonce, the timestamp and the signature differ on each run, so they are masked and
        // the rest is compared exactly, order included.
        Assert.Equal(
            "OAuth realm=\"Twitter API\",oauth_consumer_key=\"key\",oauth_nonce=?,oauth_signature_method=\"HMAC-SHA1\",oauth_timestamp=?,"
            + "oauth_token=\"pending\",oauth_verifier=\"1234\",oauth_version=\"1.0\",oauth_signature=?",
            Regex.Replace(server.Requests[^1].Headers["Authorization"], "(nonce|timestamp|signature)=\"[^\"]+\"", "$1=?"));
        // After the restart the name and the secret can come only from what was stored, and
        // neither may be there in plain form.
        game.Restart().AssertNoFileHolds("half-a-token", "pending", "user-token", "user-secret", "app-secret");
        Assert.Equal(("ada", "user-secret"), (TwitterManager.Instance.GetUserName(), ProtectedPreferences.Get("TwitterUserTokenSecret")));
    }

    [Fact]
    public void AReplayIsUploadedThenPostedAndRefusedCredentialsAreForgotten()
    {
        Preferences.SetString("TwitterUserScreenName", "ada");
        ProtectedPreferences.Set("TwitterUserToken", "user-token");
        // One reply serves both requests. The upload takes the media id 55 from it, and the status
        // that follows has to name that id.
        server.Answer = _ => """{"media_id_string": "55"}""";
        TwitterManager.Instance.UploadReplayWithMessageAndMedia("a b", "QQ==");
        game.Await(() => server.Requests.Length == 2);
        Assert.Equal(["media_data=QQ%3D%3D", "status=a%20b&media_ids=55"], server.Requests.Select(request => request.Text));
        Assert.Equal("base64", server.Requests[0].Headers["Content-Transfer-Encoding"]);
        Assert.All(server.Requests, request => Assert.Contains("oauth_token=\"user-token\"", request.Headers["Authorization"]));

        // The refusal's text holds the token, so the check below fails if the reply is logged as
        // it came.
        server.Answer = _ => new("user-token has expired", 401);
        TwitterManager.Instance.UploadMedia("QQ==");
        game.Await(() => !TwitterManager.Instance.IsUserAuthenticated()).AssertNoFileHolds("user-token", "TwitterUserScreenName");
    }

    [Fact]
    public void APhotoIsPostedOnlyIfItCanBeRead()
    {
        // Spawned in a scene because the upload runs as a routine on this object.
        var poster = new SceneObject().Spawn().Add(new TumblrOAuth { accessToken = "tok" });
        game.Frames(2);
        var picture = new Uri(Files.InData("p.png")).AbsoluteUri;
        server.Answer = request => new("Not here", request.Method == "GET" ? 404 : 200);
        // The picture file does not exist yet and the server answers 404 to a GET, so neither
        // source may lead to a post.
        foreach (var source in new[] { picture, server.Host + "/gone.png" }) Post(source);
        Assert.DoesNotContain(server.Requests, request => request.Method == "POST");

        // These bytes are not valid text. They must be sent byte by byte as a, %25 and %FF, where
        // a detour through a string would change the last one.
        Files.WriteBytes(Files.InData("p.png"), [(byte)'a', (byte)'%', 0xFF]);
        Post(picture);
        var request = Assert.Single(server.Requests, request => request.Method == "POST");
        Assert.Equal(("/v2/blog/my%2Fblog/post", "data%5B0%5D=a%25%FF&type=photo"), (request.Path, request.Text));

        void Post(string source)
        {
            var post = poster.StartRoutine(poster.UploadImage("my/blog", source));
            game.Await(() => !post.IsRunning);
        }
    }

    [Fact]
    public void StatisticsAreReadInAnyCultureAndABadDocumentLeavesTheGoodOne()
    {
        var (stats, level) = (StatsManager.Instance, LevelManager.Instance.levels.Single(row => row.levelName == "Easy_001"));
        // The first list holds runs that broke and the second those that held. One bound is a
        // string and the other a number, and both must be read. The amount 7.9 counts as 7.
        const string good = """[[], [{"level": "Easy_001", "budget": [{"bin_start": "10.5", "bin_end": 20.25, "amount": 7.9}]}]]""";
        // In German the dot groups digits, so "10.5" read with the current culture would not be
        // 10.5.
        CultureInfo.CurrentCulture = new("de-DE");
        // The good document comes first. The two after it, one too short and one not JSON, must
        // change neither the loaded figures nor the cached file.
        foreach (var document in new[] { good, "[[]]", "<html>" })
        {
            server.Answer = _ => document;
            var download = stats.DownloadLatestStats();
            game.Await(() => !download.IsRunning);
        }
        var bin = Assert.Single(stats.GetStatsContainerForLevel(level, StatsManager.StatsType.BudgetNoBreak)!.items);
        Assert.Equal((10.5f, 20.25f, 7), (bin.lowRange, bin.highRange, bin.count));
        Assert.Null(stats.GetStatsContainerForLevel(level, StatsManager.StatsType.BudgetBreak));
        Assert.Equal(good, Files.ReadText(Files.InData("cached_stats_v2.json")));
    }

    /// <summary>
    /// The object repeats its keys, so their order decides. In the first list 1 goes to Easy_001
    /// and 2 to Easy_002, and the 3 that follows does not replace the 2. In the second list 4 comes
    /// before any level and is dropped, and 5 goes to Easy_002.
    /// </summary>
    [Fact]
    public void EachBudgetOfADownloadedObjectBelongsToTheLevelNamedBeforeIt()
    {
        server.Answer = _ => """
            [[{"level": "Easy_001", "budget": [{"amount": 1}], "level": "Easy_002", "budget": [{"amount": 2}], "budget": [{"amount": 3}]}],
             [{"budget": [{"amount": 4}], "level": "Easy_002", "budget": [{"amount": 5}]}]]
            """;
        var download = StatsManager.Instance.DownloadLatestStats();
        game.Await(() => !download.IsRunning);

        var (broke, held) = (StatsManager.StatsType.BudgetBreak, StatsManager.StatsType.BudgetNoBreak);
        Assert.Equal((1, 2, null, 5), (Amount("Easy_001", broke), Amount("Easy_002", broke), Amount("Easy_001", held), Amount("Easy_002", held)));

        // Gives null when the level has no figures of that kind, and fails if there is more than
        // one bin.
        static int? Amount(string level, StatsManager.StatsType type) => StatsManager.Instance
            .GetStatsContainerForLevel(LevelManager.Instance.levels.Single(row => row.levelName == level), type)?.items.Single().count;
    }

    [Fact]
    public void AMissingVideoEncoderIsReported()
    {
        // A program that cannot be started must give false and a line in the log, not an
        // exception.
        Assert.False(WebmEncoder.Encode("no-such-encoder", "a b/%d.png", Files.InCache("out.webm")));
        Assert.Contains("The video encoder no-such-encoder is missing.", game.Host.LogText);
    }
}
