/*
 * Tests the replay gallery, the loader that fetches a replay by its id, and the account rows in
 * the settings, all against a local server. Serve installs the replies: an animated image made on
 * the spot, and a record that the test chooses by path. Open brings up the gallery, which fetches
 * a replay by itself, and Find asks for one by id; both wait until the random button works again.
 * LoaderReply and Record shape the two kinds of answer, as the loader and the gallery expect
 * different JSON.
 */
using Newtonsoft.Json;
using static Gantrix.Game.Online.GantrixOverlay;

namespace Gantrix.Game.Tests.Online;

public sealed class GalleryTests : IDisposable
{
    /// <summary>
    /// The frames of the served image in order; three different colours make a skipped or repeated
    /// frame visible.
    /// </summary>
    static readonly Color[] Colors = [Color.Hex(0xff0000), Color.Hex(0x00ff00), Color.Hex(0x0000ff)];

    readonly TestGame game = new();
    readonly LoopbackServer service = new();

    /// <summary>
    /// Records and images come from the same server, so its request list shows both in the order
    /// they were asked for.
    /// </summary>
    public GalleryTests() => ServiceSettings.Current.GalleryHost = ServiceSettings.Current.ImageLinkHost = service.Host;

    OnlineGalleryManager Gallery => game.Host.Find<OnlineGalleryManager>("GalleryPanel");

    public void Dispose()
    {
        service.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_replay_found_by_its_id_loops_and_Load_opens_its_level_with_its_bridge()
    {
        // Builds a real bridge and notes its cost, to have something to recognise once the replay
        // is loaded.
        game.Open(LevelManager.FirstCampaignLevel).World.GUILoadSolution();
        var bridge = game.Frames(5).World.SaveUserProgressToBase64String();
        var cost = game.World.GetBudgetUsed();
        // A cost of 0 would let the last comparison pass with no bridge built.
        Assert.NotEqual(0, cost);
        SettingsManager.Instance.autoload = false;
        // The address without an id, asked when the gallery opens, gives a record with no bridge
        // to load; an address with an id gives the real one.
        Serve(path => path == "/gallery/getreplay" ? Record("7", "empty") : Record("42", bridge));
        Open();
        Assert.False(game.IsShowing("GalleryPanel/Load"));

        Find("4/2");
        // Opening and finding each ask for a record and then its image. The slash is escaped both
        // in the typed id and in the image id.
        Assert.Equal(["/gallery/getreplay", "/a%2Fb.gif", "/gallery/getreplay/4%2F2", "/a%2Fb.gif"], service.Requests.Select(request => request.Path));
        Assert.Equal("Replay ID: 42", game.TextOf("ReplayIdLabel"));
        List<Color> shown = [];
        // Takes a sample after 3 frames and then every 12. The fourth must be the first colour
        // again, which shows that the animation loops.
        for (game.Frames(3); shown.Count < 6; game.Frames(12)) shown.Add(Gallery.imageContainer.Picture!.GetPixel(0, 0));
        Assert.Equal([.. Colors, .. Colors], shown);

        game.Click("GalleryPanel/Load").Seconds(1);
        Assert.False(GantrixOverlay.Instance.IsOverlayShowing());
        Assert.Equal((LevelManager.FirstCampaignLevel, cost), (LevelManager.Instance.CurrentLevelName(), game.World.GetBudgetUsed()));
    }

    /// <summary>
    /// The first four rows give no replay: no record, no JSON, no image id, and an image with its
    /// end cut off. The fifth plays but has no bridge, and the last has a numeric id and a bridge
    /// that can't be offered. These two show their label, yet no Load button.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("<html>", "")]
    [InlineData("""{"id":"8"}""", "")]
    [InlineData("""{"id":"8","imgurid":"broken"}""", "")]
    [InlineData("""{"id":"8","imgurid":"a/b"}""", "Replay ID: 8")]
    [InlineData("""{"id":8,"imgurid":"a/b","savefile":"x","levelname":"Sandbox"}""", "Replay ID: 8")]
    public void Whatever_comes_next_the_buttons_work_again_and_nothing_of_the_last_replay_is_offered(string? record, string label)
    {
        Serve(path => path == "/gallery/getreplay" ? Record("7", "bridge") : record);
        Open();
        // Load must be on offer for the first replay, or its absence after the second would prove
        // nothing.
        Assert.True(game.IsShowing("GalleryPanel/Load"));
        Find("8");
        // An empty label and the failure text go together: exactly one of the label and the
        // failure is shown.
        Assert.Equal((label, label == ""), (game.TextOf("ReplayIdLabel"), game.IsShowing("GalleryFailure")));
        Assert.False(game.IsShowing("GalleryPanel/Load") || game.IsShowing("Downloading"));
    }

    [Fact]
    public void With_no_host_the_gallery_and_the_replay_loader_say_so_in_the_same_words_and_the_log_says_it_once_as_news()
    {
        ServiceSettings.Current.GalleryHost = "";
        game.OpenMenu();
        // Opened twice, so that the log check at the end can tell once from every time.
        for (var opened = 0; opened < 2; opened++)
        {
            game.Click("Gallery").Seconds(0.3);
            Assert.Equal(Terms.Get("SignInOffline"), Gallery.failureText.Text);
            Assert.False(Gallery.randomButton.IsInteractable || Gallery.fetchButton.IsInteractable);
            game.Press(Key.Escape).Seconds(0.5);
        }

        game.Press(Key.L).Seconds(0.3);
        Assert.Equal(Terms.Get("SignInOffline"), game.TextOf("ReplayStatus"));
        Assert.False(game.Host.Find<Button>("ReplayLoader/Load").IsInteractable || game.Host.Find<TextField>("ReplayId").IsInteractable);
        // However the loader is asked, it sends nothing and keeps its words.
        var loader = game.Host.Find<ReplayLoaderPanel>("ReplayLoader");
        // Sets the text and calls Load directly, past the disabled field and button, so the check
        // for a host must also sit behind them.
        loader.galleryLoaderInputField.Text = "12345";
        loader.Load();
        game.Host.Find<MainMenuUIController>("MainMenu").LoadSaveFileForReplay("12345");
        game.Seconds(0.3);
        Assert.Equal((Terms.Get("SignInOffline"), LevelManager.MainMenuScene), (game.TextOf("ReplayStatus"), LevelManager.Instance.CurrentLevelName()));

        // Splits each line into at most three parts, of which the second is the level and the
        // third the whole message.
        var log = game.Host.LogText.Split('\n').Select(line => line.Split(' ', 3)).Where(line => line.Length == 3).ToList();
        Assert.DoesNotContain(log, line => line[1] == "error:");
        // One line at info level in spite of two openings and two direct requests.
        Assert.Single(log, line => line[1] == "info:" && line[2].Contains(nameof(ServiceSettings.GalleryHost)));
    }

    [Fact]
    public void A_gallery_that_redirects_to_another_port_is_told_as_failed_and_nothing_reaches_that_port()
    {
        // The other port would answer both kinds of request properly, so a redirect that was
        // followed would show up as a replay that works.
        using var elsewhere = new LoopbackServer(request => request.Path.StartsWith("/api/") ? LoaderReply("e30=") : Record("9", "e30="));
        ServiceSettings.Current.GalleryAccess = "12345678";
        service.Answer = request => Reply.RedirectTo(elsewhere.Host + request.Path);
        game.OpenMenu().Press(Key.L).Seconds(0.3).TypeInto("ReplayId", "9");
        var load = game.Host.Find<Button>("ReplayLoader/Load");
        game.Click("ReplayLoader/Load").Await(() => load.Interactable);
        Assert.Equal(LevelManager.MainMenuScene, LevelManager.Instance.CurrentLevelName());
        Assert.Equal(Terms.Get("ReplayLoadFailed"), game.TextOf("ReplayStatus"));

        game.Press(Key.Escape).Click("Gallery").Await(() => game.IsShowing("GalleryFailure"));
        Assert.Equal(Terms.Get("GalleryFailed"), Gallery.failureText.Text);
        // One request from each panel: neither repeats itself after the redirect.
        Assert.Equal(["/api/service/gallery/read/one/9", "/gallery/getreplay"], service.Requests.Select(request => request.Path));
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void A_replay_whose_loader_was_closed_is_dropped_when_it_answers_and_the_loader_is_ready_again()
    {
        // Holds back the answer until the test has closed and reopened the loader.
        using var late = new ManualResetEventSlim();
        // Only the id "late" waits, for 10 seconds at most, and then gets a level that could be
        // opened. Other ids get an empty list, which counts as a failed load.
        service.Answer = request => request.Path.EndsWith("/late") && late.Wait(10_000) ? LoaderReply("e30=") : "[]";
        game.OpenMenu().Press(Key.L).Seconds(0.3).TypeInto("ReplayId", "late");
        var load = game.Host.Find<Button>("ReplayLoader/Load");
        game.Click("ReplayLoader/Load").Seconds(0.3).Press(Key.Escape);
        game.Press(Key.L).Seconds(0.3);
        // The first request is still unanswered here, so closing the loader has to reset it
        // without waiting for the reply.
        Assert.Equal((true, Terms.Get("ReplayLoaderHelp")), (load.Interactable, game.TextOf("ReplayStatus")));

        // The server answers in turn, so the late answer has come by the time the next one has.
        late.Set();
        game.TypeInto("ReplayId", "next").Click("ReplayLoader/Load").Await(() => load.Interactable).Seconds(1);
        Assert.Equal(["/api/service/gallery/read/one/late", "/api/service/gallery/read/one/next"], service.Requests.Select(request => request.Path));
        // The late reply named a level, so remaining in the main menu shows that it was dropped.
        Assert.Equal(LevelManager.MainMenuScene, LevelManager.Instance.CurrentLevelName());
        Assert.Equal(Terms.Get("ReplayLoadFailed"), game.TextOf("ReplayStatus"));
    }

    /// <summary>
    /// The first value picks the way in: the loader in the menu, the gallery panel, or the
    /// solutions panel inside a level. "%%%" isn't Base64 at all, "e30=!!" has characters after its
    /// padding, and "cut" is replaced in the test by a real bridge that stops short.
    /// </summary>
    [Theory]
    [InlineData("loader", "%%%", "FileUnreadableTitle", "FileUnreadableShared")]
    [InlineData("panel", "%%%", "FileUnreadableTitle", "FileUnreadableShared")]
    [InlineData("loader", "e30=!!", "FileUnreadableTitle", "FileUnreadableShared")]
    [InlineData("panel", "cut", "FileReadInPartTitle", "FileReadInPartDone")]
    [InlineData("solutions", "%%%", "FileUnreadableTitle", "FileDoneBridgeLeftStanding")]
    public void A_damaged_shared_bridge_is_told_of_as_a_damaged_file_and_only_one_with_pieces_to_build_opens_its_level(
        string from, string savefile, string title, string done)
    {
        game.Open(LevelManager.FirstCampaignLevel).World.GUILoadSolution();
        var json = UserProgressManager.GetJSONFromSaveFileString(game.Frames(5).World.SaveUserProgressToBase64String());
        if (from == "solutions")
        {
            // In a level, the shared bridge would take the place of the one standing.
            var spent = game.World.GetBudgetUsed();
            Serve(_ => Record("42", savefile));
            DesktopUIManager.Instance.ShowSolutionsPanel(true);
            // Waits for either the notice or a change in cost, so a bridge that was wrongly
            // replaced ends the wait and fails at the next check rather than timing out.
            game.Seconds(0.3).TypeInto("ReplayId", "42").Click("LoadReplay")
                .Await(() => game.IsShowing("FileNotice") || game.World.GetBudgetUsed() != spent);
            Assert.Equal(spent, game.World.GetBudgetUsed());
            Assert.Equal([Terms.Get(title), Terms.Get(done)], new[] { "FileNoticeTitle", "FileNoticeDone" }.Select(game.TextOf));
            // The checks below are for the ways in from the main menu, which end in a level or
            // stay there.
            return;
        }
        SettingsManager.Instance.autoload = false;
        // Worked out before savefile is overwritten, since the word "cut" is gone after that.
        var opened = savefile == "cut";
        // Most of its records, the anchors first among them, and none of its end.
        if (opened) savefile = Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(json[..(json.Length * 9 / 10)]));
        // The loader asks under /api/ and the gallery elsewhere, so the path decides which shape
        // of reply carries the same bridge.
        Serve(path => path.StartsWith("/api/") ? LoaderReply(savefile) : Record("42", savefile));
        if (from == "loader")
        {
            game.OpenMenu().Press(Key.L).Seconds(0.3).TypeInto("ReplayId", "42");
            var load = game.Host.Find<Button>("ReplayLoader/Load");
            game.Click("ReplayLoader/Load").Await(() => load.Interactable);
        }
        else Open().Click("GalleryPanel/Load");
        game.Seconds(1);

        Assert.Equal(opened ? LevelManager.FirstCampaignLevel : LevelManager.MainMenuScene, LevelManager.Instance.CurrentLevelName());
        if (opened) Assert.NotEqual(0, game.World.GetBudgetUsed());
        // A shared bridge has no path on disk, so the notice gives its replay id, 42, in that
        // place.
        Assert.Equal([Terms.Get(title), Terms.Get("FileShared"), Terms.Get(done), Terms.Get("FileSharedId"), "42"],
            new[] { "FileNoticeTitle", "FileNoticeFile", "FileNoticeDone", "FileNoticeWhere", "FileNoticePath" }.Select(game.TextOf));
    }

    [Fact]
    public void A_loopback_host_written_without_a_scheme_is_reached()
    {
        ServiceSettings.Current.GalleryHost = ServiceSettings.Current.ImageLinkHost = service.Host["http://".Length..];
        Serve(_ => Record("7", "empty"));
        Open();
        Assert.Equal("Replay ID: 7", game.TextOf("ReplayIdLabel"));
    }

    [Fact]
    public void An_account_row_follows_the_store_through_deauthorising_signing_in_and_logging_out()
    {
        // Stored just as a sign-in might return it. The row must show "Two Words", with the escape
        // decoded and the tail after the name removed.
        SaveValue(OAuthProvider.Reddit, OAuthValue.Username, "Two%20Words#_=_");
        SaveValue(OAuthProvider.Reddit, OAuthValue.AccessToken, "token");
        SaveValue(OAuthProvider.Reddit, OAuthValue.RefreshToken, "refresh");
        game.OpenMenu();
        GantrixOverlay.Instance.ShowSettingsPanel(true);
        game.Seconds(0.5).Click("Social").Click("RedditAccount/StreamDeauthorize");
        // Deauthorising clears the refresh token but keeps the name, unlike logging out further
        // down.
        Assert.Equal(("Two Words", "Not Authorized", ""), (Shown("User"), Shown("Status"), GetValue(OAuthProvider.Reddit, OAuthValue.RefreshToken)));

        game.Click("RedditAccount/StreamAuthorize");
        // Reports a successful sign-in directly, with a token and two empty values, so no browser
        // or provider is involved.
        GantrixOverlay.Instance.OAuthSuccess("token", "", "");
        Assert.Equal("Authorized", Shown("Status"));

        game.Frames().Click("RedditAccount/SocialLogOut");
        Assert.Equal(("-", "Not Authorized"), (Shown("User"), Shown("Status")));
        // On disk at once: a log-out must outlast a crash.
        var stored = File.ReadAllText(Files.InData(Preferences.FileName));
        // Looks for the name in its stored form, with %20, because the decoded form wouldn't be
        // found in the file anyway.
        Assert.False(stored.Contains("Two%20Words") || stored.Contains("RedditAccessToken"), stored);

        string Shown(string label) => game.TextOf("RedditAccount/" + label);
    }

    /// <summary>
    /// The loader expects a list with one entry. The savefile goes in unescaped, so it must hold no
    /// quotes or backslashes.
    /// </summary>
    static string LoaderReply(string savefile) => $$"""[{"level":"{{LevelManager.FirstCampaignLevel}}","savefile_contents":"{{savefile}}"}]""";

    /// <summary>
    /// Goes through the serializer, which escapes the values. The image id a/b is the one that
    /// Serve answers with the sound image.
    /// </summary>
    static string Record(string id, string savefile) =>
        JsonConvert.SerializeObject(new { id, imgurid = "a/b", savefile, levelname = LevelManager.FirstCampaignLevel });

    /// <summary>
    /// Encodes the image once and replaces the server's answer, so a later call takes over from an
    /// earlier one.
    /// </summary>
    void Serve(Func<string, string?> recordAt)
    {
        using var writer = new GifWriter(4, 4, 200);
        var frame = new Texture(4, 4);
        foreach (var color in Colors)
        {
            // One texture is refilled for each colour, so Add has to take its pixels before the
            // next Fill.
            frame.Fill(color);
            writer.Add(frame);
        }
        var gif = writer.Encode();
        // The two image paths are matched first, so recordAt sees only the others and may ignore
        // its argument. The broken image lacks its last 9 bytes. A null record is passed on as no
        // reply.
        service.Answer = request => request.Path switch
        {
            "/a%2Fb.gif" => new Reply(gif),
            "/broken.gif" => new Reply(gif[..^9]),
            var path => recordAt(path) is { } record ? new Reply(record) : null,
        };
    }

    /// <summary>
    /// The random button comes back when the gallery's own first fetch has ended, whether it worked
    /// or failed.
    /// </summary>
    TestGame Open() => game.OpenMenu().Click("Gallery").Await(() => Gallery.randomButton.Interactable).Seconds(0.3);

    /// <summary>
    /// Return sends the id. The wait ends on failure too, so callers check for themselves what is
    /// shown.
    /// </summary>
    void Find(string id) =>
        game.Click("GalleryById").Seconds(0.3).TypeInto("GalleryId", id).Press(Key.Return).Await(() => Gallery.randomButton.Interactable);
}
