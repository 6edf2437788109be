/*
 * Plays a streamer's and a viewer's side of the audience service against a local server whose
 * replies come from Answer. SignedIn points the game at that server, and Streaming and Viewing go
 * on from there to an open connection. Answer keeps the last accepted push of each side in
 * levelPush and suggestionPush, and serves them back as downloads, so what one game sends the next
 * one receives. The games run one after the other because the client is a single shared instance.
 * Setting refusal makes every request fail.
 */
using System.Text;
using System.Text.RegularExpressions;
using static Gantrix.Game.Online.Audience.DiroZuzedaManager;

namespace Gantrix.Game.Tests.Online;

/// <summary>A streamer's game and a viewer's take turns at one loopback service.</summary>
public sealed class AudienceTests : IDisposable
{
    /// <summary>
    /// Both appear in the service's replies, so the search through the files at the end of the
    /// first test can show whether either was written to disk.
    /// </summary>
    const string Token = "the-secret-token", Mail = "someone@example.org";

    readonly LoopbackServer service = new();
    /// <summary>
    /// Volatile because the server answers on another thread than the test, which sets and polls
    /// these.
    /// </summary>
    volatile string? refusal;
    volatile Received? levelPush, suggestionPush;

    /// <summary>
    /// Assigned here because a field initializer can't refer to an instance method.
    /// </summary>
    public AudienceTests() => service.Answer = Answer;

    static DiroZuzedaManager Client => DiroZuzedaManager.Instance;

    public void Dispose() => service.Dispose();

    [Fact]
    public void AViewersSuggestionReachesTheStreamerOnceAndLoads()
    {
        using (var streamer = Streaming())
        {
            Assert.Contains("filename=\"file.zip\"\r\nContent-Type: zip\r\n", levelPush!.Text);
            // The hash sent must match the bytes of the archive as they arrived, not those of the
            // JSON within.
            Assert.Equal(Utilities.MD5HashFor(Archive(levelPush)), Field(levelPush, "payload_hash"));
            var options = service.Requests.Single(request => request.Path.EndsWith("/set/options"));
            // The method travels in a header, and each option is sent as a number in a form body.
            Assert.Equal(
                ("PUT", "subscribers_only_mode=0&chat_bot_enabled=1&chat_bot_interval=5&twitch_enabled=1&twitch_submissions_cooldown=20"),
                (options.Headers["X-HTTP-Method-Override"], options.Text));
        }

        using (var viewer = Viewing())
        {
            // Submitting before anything is drawn gives an error. The beam dragged next makes the
            // bridge worth sending.
            Assert.True(viewer.Click("ViewerSubmit").IsShowing("ViewerError"));
            viewer.WithoutAids().Drag((0, 0), (2, 0)).Click("ViewerSubmit").Await(() => viewer.IsShowing("Submitted"));
            // The slash in the channel name a/b has to arrive as %2F, or the path would gain a
            // segment.
            Assert.Equal($"/api/twitch/viewer/{Token}/stream/a%2Fb/push", suggestionPush!.Path);
            Assert.Equal(Field(levelPush, "payload_level"), Field(suggestionPush, "payload_level"));
        }

        // A new streaming game clears levelPush but not suggestionPush, so the service now has the
        // viewer's bridge to list.
        using var game = Streaming();
        game.Await(() => game.IsShowing("Suggestion"));
        // Five entries are listed: the real one twice, an oversized archive, one that is no
        // archive and one with a file address. Only one may remain.
        Assert.Single(Client.GetSuggestions());
        Assert.Single(SceneObject.FindAllInScene<DiroZuzedaUISuggestionItem>());
        // The name is shown with its tag as plain characters, since Rich is false. The 12 comes
        // from the second list of the reply.
        Assert.Equal(("<b>Ada", false, "12"), (game.TextOf("Sender"), game.Host.Find<Label>("Sender").Rich, game.TextOf("Viewers")));
        game.Click("Suggestion").Seconds(0.5).Click("SuggestionPreview/Load").Await(() => service.Requests.Any(request => request.Text == "stream_file_id=7"));
        // 400 is the cost of the viewer's one beam. The snapshot picked from the history then
        // brings back the streamer's own empty bridge, at 0.
        Assert.Equal(400, game.Frames(2).World.CalculateTotalSpentMoney());
        game.Click("HistoryTab").Click("SnapshotRow").Frames(2);
        Assert.Equal(0, game.World.CalculateTotalSpentMoney());
        game.AssertNoFileHolds(Token, Mail);
    }

    [Fact]
    public void AFailedPushIsRepeatedAndQuittingDoesNotWaitForASilentHost()
    {
        using var game = Streaming();
        (refusal, levelPush) = ("down", null);
        game.WithoutAids().Drag((0, 0), (2, 0)).Await(() => game.Host.LogText.Contains("400 BadRequest"));
        game.Await(() => service.Requests.Count(request => request.Path.EndsWith("/push")) > 1);
        // Answer records a push only when it isn't refused, so levelPush is set by a repeat that
        // got through.
        refusal = null;
        game.Await(() => levelPush != null);

        using var silence = new ManualResetEventSlim();
        // Each request from now on hangs until the event is set, for up to 60 seconds.
        service.Answer = _ => silence.Wait(60_000) ? null : new Reply("");
        LevelManager.Instance.LoadMainMenu();
        game.Seconds(1);
        // The menu asks, as its quit button does.
        Application.Quit();
        game.Frames(2).Click("ExitGame/Confirm");
        // Three seconds is far less than the silent host takes, so a quit that waited for it would
        // fail.
        game.Host.Until(() => Application.HasQuit, seconds: 3);
        // Lets the held requests go before the server is disposed.
        silence.Set();
    }

    [Fact]
    public void ARefusedViewerIsNeverLeftWaitingAndABanOutlastsOldTimers()
    {
        // A streamer has to push first, so that the service holds a level for the viewer to
        // download.
        Streaming().Dispose();
        using var game = Viewing();
        var panel = SceneObject.FindInScene<DiroZuzedaUIViewerPanel>()!;
        // With no code to read from the message, the panel must still show an error and offer the
        // button again.
        refusal = "no code at all";
        game.WithoutAids().Drag((0, 0), (2, 0)).Click("ViewerSubmit").Await(() => game.IsShowing("ViewerError") && game.IsShowing("ViewerSubmit"));

        // The number in brackets is the wait, shown to the viewer as 45 seconds.
        refusal = "R-V06 wait [45]";
        game.Click("ViewerSubmit").Await(() => game.Shows("45 seconds"));
        Messenger.Broadcast(StaticStrings.DiroZuzedaPushError, Client.AttemptToExtractErrorCode("""{"message": "R-V08"}"""));
        // Gives timers started by the earlier refusals time to fire; none may move the panel out
        // of the banned state.
        game.Seconds(6);
        Assert.Equal(DiroZuzedaUIViewerPanel.State.Banned, panel.currentState);
        Assert.True(game.Shows("You've been banned!"));

        game.Click("RefreshLevel").Await(() => game.IsShowing("ViewerDownload"));
    }

    [Fact]
    public void WithNoHostTheOptionsSaySoAndDeauthorizingClosesAnOpenSession()
    {
        using var game = new TestGame();
        // The token is set without any host, so the only thing missing is the address, which is
        // filled in below while the panel is open.
        SetToken(Token);
        GantrixOverlay.Instance.ShowSettingsPanel(true);
        game.Seconds(1).Click("Twitch").Click("StreamEnable").Frames(2);
        Assert.True(game.IsShowing("StreamError"));

        ServiceSettings.Current.AudienceHost = service.Host;
        game.Click("StreamEnable").Await(() => game.TextOf("SessionStatus") == "Yes").Click("StreamDeauthorize");
        game.Await(() => service.Requests[^1].Path == $"/api/twitch/streamer/{Token}/stream/disconnect");
    }

    [Fact]
    public void NothingIsFetchedForALevelThatHasNotBeenPushed()
    {
        // Signs in without opening a connection, so no level has been pushed when the list arrives
        // with an entry that looks complete.
        using var game = SignedIn("Easy_001");
        service.Answer = request => request.Path.EndsWith("/submissions")
            ? $$"""[[{"stream_file_id": 7, "public_payload": "{{service.Host}}/suggestion", "payload_level": "", "owned_by": "u1"}]]"""
            : "{}";
        Client.DownloadLatestSuggestionsList();
        // Waits half a second beyond the list, so that a download wrongly begun has time to reach
        // the server.
        game.Await(() => service.Requests.Any(request => request.Path.EndsWith("/submissions"))).Seconds(0.5);
        Assert.DoesNotContain(service.Requests, request => request.Path == "/suggestion");
    }

    /// <summary>
    /// Skips lazily from the field's name to the first blank line after it, across line breaks, and
    /// takes the word characters there. A field that isn't found gives an empty string.
    /// </summary>
    static string Field(Received push, string name) => Regex.Match(push.Text, $"name=\"{name}\".*?\r\n\r\n(\\w+)", RegexOptions.Singleline).Groups[1].Value;

    /// <summary>
    /// Cuts the archive from the first zip signature to the last line break with two dashes, which
    /// opens the closing boundary of the multipart body.
    /// </summary>
    static byte[] Archive(Received push)
    {
        var body = push.Body.AsSpan();
        return body[body.IndexOf("PK\x03\x04"u8)..body.LastIndexOf("\r\n--"u8)].ToArray();
    }

    TestGame Streaming()
    {
        // Cleared first, so that the wait at the end is for this game's push and not an older one.
        levelPush = null;
        var game = SignedIn("Easy_001");
        Client.StreamerOpenConnection();
        return game.Await(() => game.IsShowing("StreamAccept")).Click("StreamAccept").Await(() => levelPush != null);
    }

    TestGame Viewing()
    {
        var game = SignedIn("dirozuzeda");
        ServiceSettings.Current.ViewerChannel = "a/b";
        return game.Seconds(0.5).Click("ViewerConnect").Await(() => game.IsShowing("ViewerSubmit")).Seconds(1);
    }

    TestGame SignedIn(string level)
    {
        // The level is opened first, then host, token and name are set; the caller connects
        // afterwards.
        var game = TestGame.AtLevel(level);
        ServiceSettings.Current.AudienceHost = service.Host;
        SetToken(Token);
        SetLoggedUser("<b>Ada");
        return game;
    }

    Reply? Answer(Received request)
    {
        // Comes before the recording below, so a refused push leaves no trace in levelPush or
        // suggestionPush. The reply repeats the token, which puts it in reach of any log of the
        // error.
        if (refusal != null) return new($$"""{"message": "{{refusal}}", "token": "{{Token}}"}""", 400);
        if (request.Path.EndsWith("/push") && request.Path.Contains("/streamer/")) levelPush = request;
        else if (request.Path.EndsWith("/push")) suggestionPush = request;
        // Chosen by the last part of the path, so "/set/options" falls to the empty object, as
        // does "/junk". The "bomb" is 8 MiB of zeros that packs very small. Submissions are listed
        // only once both sides have pushed, because each entry copies the level field of the
        // streamer's push.
        return request.Path.Split('/')[^1] switch
        {
            "connect" => $$$"""{"stream": {"twitch_channel_name": "a/b"}, "user": {"email": "{{{Mail}}}"}}""",
            "0" => $$"""{"file": {{Listed(service.Host + "/level")}}}""",
            "level" => new Reply(Archive(levelPush!)),
            "suggestion" => new Reply(Archive(suggestionPush!)),
            "bomb" => new Reply(Utilities.CompressBytes(new byte[8 << 20], Encoding.UTF8.GetBytes("{}"))),
            // The real suggestion twice, among some that must be dropped.
            "submissions" when suggestionPush != null && levelPush != null => "[[" + string.Join(',',
                new[] { "/suggestion", "/bomb", "/junk", "/suggestion" }.Select(path => service.Host + path).Append("file:///etc/hostname").Select(Listed)) + "], [12]]",
            _ => "{}",
        };
    }

    string Listed(string address) =>
        $$"""{"stream_file_id": 7, "public_payload": "{{address}}", "payload_level": "{{Field(levelPush!, "payload_level")}}", "owned_by": "u1"}""";
}
