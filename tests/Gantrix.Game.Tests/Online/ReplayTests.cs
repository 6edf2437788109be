/*
 * Takes the replay feature from recording through trimming and saving to sharing, by clicking in a
 * headless game as a player would. The constructor opens the first campaign level and points the
 * replay folder into the test's own data. The helpers at the end carry the common path: they start
 * and stop a recording, save it, and point each online service at one loopback server whose answer
 * the test picks. Tests then compare the editor's state, the saved GIFs and the requests in the
 * order they arrived. Most steps wait for a condition, because file work and uploads finish some
 * time after the click.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Online.GantrixOverlay;
using static Gantrix.Game.Online.Replays.ReplayManagerUI;

namespace Gantrix.Game.Tests.Online;

public sealed class ReplayTests : IDisposable
{
    /// <summary>
    /// An image host's reply. Its id, pic1, must turn up again in the gallery and post requests.
    /// </summary>
    const string Uploaded = """{"data":{"id":"pic1"}}""";

    readonly TestGame game = TestGame.AtLevel(LevelManager.FirstCampaignLevel);
    readonly LoopbackServer service = new();

    public ReplayTests()
    {
        SettingsManager.Instance.replayPath = Files.InData("gifs");
        game.World.GUILoadSolution();
        game.Frames(5);
    }

    static ReplayManagerUI Editor => ReplayManagerUI.Instance;

    static GIFRecoder Recorder => GIFRecoder.Instance;

    static List<string> Saved => Files.List(SettingsManager.Instance.replayPath);

    public void Dispose()
    {
        service.Dispose();
        game.Dispose();
    }

    [Fact]
    public void A_full_replay_keeps_its_last_frames_and_the_trimmed_ones_are_saved_in_order()
    {
        // At this setting the recorder keeps 15 frames, one second's worth.
        Recorder.ChangeFrameCount(1);
        StartRecording();
        // With no window a frame shows just the background, so that is made to number them.
        var taken = 0;
        // Frame n gets a red value of 8n, so frame 22 has 176. A byte has room for 31 numbered
        // frames this way.
        Messenger.AddListener(StaticStrings.WillTakeGIFSnapshot, () => Camera.Main.BackgroundColor = Color.FromBytes((byte)(++taken * 8), 0, 0, 255));
        // The second spent paused must add no frames, so about 15 are taken and not 30.
        game.Seconds(1).Click("PauseButton").Seconds(1);
        Assert.InRange(taken, 14, 16);
        game.Click("PauseButton").Host.Until(() => taken == 22);
        StopRecording();
        // Of the 22 frames taken, numbers 8 to 22 are left, so index i in the editor shows number
        // i + 8.
        Assert.Equal(15, Editor.frameCount);

        // At twice the size a frame's step is twice as many pixels.
        game.Host.Headless.ScreenSize = (2560, 1440);
        game.Frames(2);
        // Pulled far past the end, the start marker stops one frame before the end marker, which
        // is at index 14.
        Drag("StartMarker", 99);
        Assert.Equal((13, 14), (Editor.startIndex, Editor.endIndex));
        // From index 13, ten steps back give 3. The end marker is then pulled far to the left and
        // stops one frame after it, at 4.
        Drag("StartMarker", -10);
        Drag("EndMarker", -99);
        Assert.Equal((3, 4), (Editor.startIndex, Editor.endIndex));
        // The end marker is now at index 5, and the scrubber stops at the start marker: index 3,
        // number 11.
        Drag("EndMarker", 1);
        Drag("Scrubber", -99);
        Assert.Equal(11, NumberOn(Editor.previewImage.Picture!));
        // Playback goes on past the end marker to the last recorded frame, index 14, number 22.
        game.Click("PlayReplay").Host.Until(() => !Editor.playing, seconds: 1);
        Assert.Equal(22, NumberOn(Editor.previewImage.Picture!));
        // From the last frame, playing starts over at the first recorded one, number 8, and not at
        // the start marker. The second press pauses it after a few frames.
        game.Press(Key.Space).Frames(5).Press(Key.Space);
        Assert.InRange(NumberOn(Editor.previewImage.Picture!), 8, 9);

        Save();
        using var gif = GifAnimation.Decode(File.ReadAllBytes(Assert.Single(Saved)))!;
        // Indices 3 to 5 are saved, with the end marker's own frame included.
        Assert.Equal([11, 12, 13], Enumerable.Range(0, gif.FrameCount).Select(i => NumberOn(gif.Show(i))));
        Assert.True(game.Shows(Saved[0]));
        Assert.False(game.World.simulating);

        // Undoes the numbering: a red of 88 out of 255 gives 11. Rounding absorbs small colour
        // changes in the GIF.
        static int NumberOn(Texture frame) => (int)MathF.Round(frame.GetPixel(9, 9).R * 255 / 8);

        // The 15 frames span 14 steps over 512 units, and the factor 2 is for the doubled screen.
        void Drag(string marker, int frames) =>
            game.Host.Drag(game.Host.PointOn(marker), game.Host.PointOn(marker) + new Vector2(frames * 2 * 512 / 14f, 0));
    }

    /// <summary>
    /// The file work of the first recording is held up, so that a second one has to wait. The first
    /// try is cancelled. The second is still waiting when the disk is released, and then the first
    /// recording's editor opens instead.
    /// </summary>
    [Fact]
    public void A_recording_that_waits_for_the_last_one_can_be_cancelled_and_never_takes_its_frames()
    {
        using var slowDisk = new ManualResetEventSlim();
        StartRecording();
        game.Seconds(0.5);
        // Blocks the recorder's queue until the event is set. The limit of 30 seconds keeps a
        // failed test from hanging for good.
        Recorder.QueueFileWork(() => slowDisk.Wait(30_000));
        game.Click("RecordButton").Seconds(1).Click("StartButton").Seconds(0.5);
        game.Click("RecordButton").Seconds(0.3).Click("RecordVerb").Seconds(0.3).Click("StartingRecording/Cancel");
        Assert.False(game.World.paused || game.IsShowing("StartingRecording"));

        game.Click("RecordButton").Seconds(0.3).Click("RecordVerb");
        slowDisk.Set();
        game.Await(Editor.IsShowing).Frames(3);
        Assert.False(Recorder.IsRecording || DesktopUIManager.Instance.replayKitWorking.Active);
        // The editor and the recorder must agree on the frames, which they would not if the
        // waiting recording had begun to replace them.
        Assert.Equal(Editor.frameCount, Recorder.frameCount);
    }

    /// <summary>
    /// Two seconds must give about 30 frames. At 10 frames per second one game frame has to stand
    /// for more than one replay frame, and at 144 most must add none.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(144)]
    public void A_second_is_fifteen_frames_on_any_machine(int framesPerSecond)
    {
        StartRecording();
        var before = Recorder.frameCount;
        game.Host.FramesPerSecond = framesPerSecond;
        game.Seconds(2);
        Assert.InRange(Recorder.frameCount - before, 29, 31);
    }

    [Fact]
    public void Nothing_opens_for_a_single_frame_or_after_leaving_and_replays_can_be_switched_off()
    {
        // Stopping right after the start leaves at most one frame, which is too few for the editor
        // to open.
        StartRecording();
        game.Click("RecordButton").Seconds(1);
        Assert.InRange(Recorder.frameCount, 0, 1);
        Assert.False(Editor.IsShowing() || game.IsShowing("RecordingDot"));

        StartRecording();
        // This recording has plenty of frames, so it is leaving the level that keeps the editor
        // shut.
        game.Seconds(1).Open(LevelManager.FirstCampaignLevel).CloseIntroductions();
        Assert.False(Recorder.IsRecording || Editor.IsShowing());

        // A length of zero switches replays off, which shows as a disabled record button during a
        // run.
        Recorder.ChangeFrameCount(0);
        game.Click("StartButton").Seconds(0.5);
        Assert.False(game.Host.Find<Button>("RecordButton").Interactable);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_leaves_the_editor_open_for_another_try()
    {
        // A file with the folder's name stands where the folder should be, so saving must fail
        // until it is deleted.
        File.WriteAllText(SettingsManager.Instance.replayPath, "in the way");
        Record();
        game.Click("SaveReplay").Await(() => game.Shows(Terms.Get("ReplayNotSavedTo")));
        File.Delete(SettingsManager.Instance.replayPath);
        Save();
        Assert.Single(Saved);
    }

    [Theory]
    [InlineData(1280, 720, "English")]
    [InlineData(1024, 600, "German")]
    public void A_saved_replay_is_told_of_beside_the_results_and_a_long_path_loses_its_middle_and_keeps_its_name(int width, int height, string language)
    {
        (game.Host.Headless.ScreenSize, SettingsManager.Instance.replayPath) = ((width, height), Files.InData(string.Join('/', Enumerable.Repeat("GantrixGIFs", 12))));
        // The size and the language together decide whether the notice fits: German at 1024 by 600
        // is the tight case, and twelve nested folders make the path too long in both.
        Terms.SetLanguage(language);
        Recorder.ChangeFrameCount(1);
        StartRecording();
        game.RunToEnd();
        game.Await(Editor.IsShowing).Seconds(0.3);
        Save();
        game.Seconds(0.5);

        var (notice, results) = (game.Host.Find<Widget>("ReplayNotice"), game.Host.Find<Widget>("LevelComplete/Panel"));
        Assert.False(notice.ScreenRect.Overlaps(results.ScreenRect), $"{notice.ScreenRect} covers the results at {results.ScreenRect}");
        Assert.All([Editor.noticeText, Editor.noticePath], label => Assert.False(label.IsTruncated, label.Text));
        Assert.Equal(Terms.Get("ReplaySavedTo"), Editor.noticeText.Text);
        // The shown path has to begin with the first nine characters of the data folder, have an
        // ellipsis in its middle and end with the whole file name.
        Assert.Matches($"^{Regex.Escape(Application.DataFolder[..9])}.+….+/{Regex.Escape(Path.GetFileName(Assert.Single(Saved)))}$", Editor.noticePath.Text);
    }

    /// <summary>
    /// A workshop id of 0 leaves a campaign level's fields as they are, while 7 adds the id and a
    /// title. The bridge's save data is sent in one row and left out in the other.
    /// </summary>
    [Theory]
    [InlineData(true, 0ul, "level=Easy_001")]
    [InlineData(false, 7ul, "workshopid=7&level=Workshop%20Item")]
    public void A_won_run_goes_to_the_image_host_the_gallery_and_the_chosen_accounts(bool withBridge, ulong workshopId, string lastFields)
    {
        // With a comma as the decimal separator, figures formatted by the current culture would
        // differ from the invariant ones expected below. The clone is needed because the invariant
        // culture is read-only.
        CultureInfo.CurrentCulture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator = ",";
        GoOnline(request => request.Path switch
        {
            "/api/social/validate/token" => """{"twitter":true,"reddit":true}""",
            "/3/image" => Uploaded,
            _ => request.Text,
        });
        SaveValue(OAuthProvider.Twitter, OAuthValue.AccessToken, "sesame:hushhush");
        SaveValue(OAuthProvider.Reddit, OAuthValue.AccessToken, "password");
        var bridge = game.World.SaveUserProgressToBase64String();
        Recorder.ChangeFrameCount(1);
        StartRecording();
        game.RunToEnd();
        var figures = FormattableString.Invariant($"maxstress={game.World.GetMaxStressDuringLastSimulationPercentage():F1}")
            + FormattableString.Invariant($"&footprint={game.World.GetFootprintForBridge():F2}&budgetused={game.World.GetBudgetUsed()}");
        // Both accounts have a saved token, so each click starts a check, and Save can be used
        // again only when the checks are done.
        game.Await(Editor.IsShowing).Seconds(0.3).Click("ShareReddit").Click("ShareTwitter").Await(() => Editor.saveButton.Interactable);
        LevelManager.Instance.m_workshopPublishedFileID = workshopId;
        if (!withBridge) game.Click("ReplayIncludeBridge");

        game.Click("SaveReplay").Seconds(0.3);
        Assert.EndsWith(" (1-1) #Gantrix https://game.example", Editor.messageContainer.inputField.Text);
        // The message is typed over the suggested one, and its ampersand must arrive escaped as
        // a%26b. Return moves on to Reddit, which comes second although it was clicked first.
        game.TypeInto("Message", "a&b").Press(Key.Return).Frames(2);
        Assert.Equal(Terms.Get("SocialMessageReddit"), game.TextOf("MessageHeader"));
        // Read before Return closes the box, to be compared with the Reddit title that is sent.
        var title = Editor.messageContainer.inputField.Text;
        game.Press(Key.Return).Await(() => game.Shows(Terms.Get("ReplayShared")));

        // Counted from the end, because the two token checks come first. Those may arrive in
        // either order, so they are sorted before they are compared.
        var (image, item, post) = (service.Requests[^3], service.Requests[^2], service.Requests[^1]);
        Assert.Equal(["reddit=password", "twitter=sesame%3Ahushhush"], service.Requests[..^3].Select(request => request.Text).Order());
        Assert.Equal("Client-ID client", image.Headers["Authorization"]);
        Assert.Equal($"image={Uri.EscapeDataString(Convert.ToBase64String(File.ReadAllBytes(Saved[0])))}&album=album", image.Text);
        Assert.Equal("/gallery/create_gallery_item", item.Path);
        Assert.Equal($"imgurid=pic1&steamid=0&build=1.2&type=Win&level=Easy_001&{figures}"
            + $"{(withBridge ? "&savefile=" + Uri.EscapeDataString(bridge) : "")}&{lastFields}", item.Text);
        Assert.Equal(("/api/social/post", "application/vnd.quarrow.v1+json"), (post.Path, post.Headers["Accept"]));
        Assert.Equal("title=Gantrix%20Replay&imgur_id=pic1&twitter=sesame%3Ahushhush&twitter_title=a%26b&reddit=password&reddit_title="
            + Uri.EscapeDataString(title), post.Text);
        Assert.False(game.IsShowing("UploadingBox"));
        // The GIF must not be left behind in the cache once it has been shared.
        Assert.Empty(Files.List(Application.CacheFolder, "*.gif"));
        game.AssertNoFileHolds("sesame", "hushhush", "password");
    }

    /// <summary>
    /// The reply has no id, is not valid JSON, or looks right but has status 500. Each must stop
    /// before the gallery and still keep the saved GIF.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{}}""", 200)]
    [InlineData("[", 200)]
    [InlineData(Uploaded, 500)]
    public void An_upload_that_yields_no_image_goes_no_further_and_says_so(string reply, int status)
    {
        GoOnline(_ => new(reply, status));
        Record();
        Save();
        game.Await(() => game.Shows(Terms.Get("ReplayShareFailed")));
        Assert.Equal("/3/image", Assert.Single(service.Requests).Path);
        Assert.False(game.IsShowing("UploadingBox"));
        Assert.Single(Saved);
    }

    /// <summary>
    /// A clear "false" removes the token, but a dropped connection proves nothing about it and
    /// leaves it stored. When the verdict does not name Reddit, a refresh is tried: a new token
    /// replaces the old one, and a failed refresh empties it.
    /// </summary>
    [Theory]
    [InlineData(OAuthProvider.Tumblr, """{"tumblr":false}""", null, ReplayPlatformState.None, "")]
    [InlineData(OAuthProvider.Tumblr, null, null, ReplayPlatformState.None, "stale")]
    [InlineData(OAuthProvider.Reddit, "{}", "fresh", ReplayPlatformState.NeedsMessage, "fresh")]
    [InlineData(OAuthProvider.Reddit, "{}", null, ReplayPlatformState.None, "")]
    public void However_a_token_check_ends_Save_works_again(OAuthProvider provider, string? verdict, string? refreshed, ReplayPlatformState state, string token)
    {
        // With no text for a path the answer is null, so the server hangs up.
        GoOnline(request => (request.Path == "/refresh" ? refreshed : verdict) is { } text ? new Reply(text) : null);
        SaveValue(provider, OAuthValue.AccessToken, "stale");
        Record();
        game.Click("Share" + provider).Await(() => Editor.saveButton.Interactable);
        Assert.Equal((state, token), (Editor.GetReplayPlatform(provider)!.State, GetValue(provider, OAuthValue.AccessToken)));
    }

    /// <summary>
    /// The image host is needed for every share, the gallery needs its own host as well, and the
    /// accounts need the proxy. So "gallery proxy" offers nothing, because there is nowhere to put
    /// the image.
    /// </summary>
    [Theory]
    [InlineData("", "", "")]
    [InlineData("image", "", "")]
    [InlineData("gallery proxy", "", "")]
    [InlineData("image gallery", "gallery", "/3/image /gallery/create_gallery_item")]
    [InlineData("image proxy", "accounts", "/3/image /api/social/post")]
    [InlineData("image gallery proxy", "gallery accounts", "/3/image /gallery/create_gallery_item /api/social/post")]
    public void A_share_choice_is_offered_and_uploaded_for_only_where_every_host_that_it_needs_is_set(string hosts, string offered, string sent)
    {
        var settings = ServiceSettings.Current;
        (settings.ImageHost, settings.GalleryHost, settings.SocialProxyHost) = (Set("image"), Set("gallery"), Set("proxy"));
        service.Answer = request => new(request.Path == "/3/image" ? Uploaded : "");
        Record();
        Assert.Equal(offered == "", Editor.offlineNote.Active);
        Assert.Equal(offered.Contains("gallery"), Editor.shareGallery.IsHighlighted());
        Assert.All(["ShareGallery", "ReplayIncludeBridge"], name => Assert.Equal(offered.Contains("gallery"), game.Host.Find<Control>(name).IsInteractable));
        // No bridge goes where the gallery cannot be reached, so none is shown ticked; the player's choice waits for a gallery.
        Assert.Equal((offered.Contains("gallery"), true), (game.Host.Find<Toggle>("ReplayIncludeBridge").IsOn && Editor.greenTick.OnMark!.Active,
            Editor.submitOnline));
        Assert.All(["ShareTwitter", "ShareFacebook", "ShareTumblr", "ShareReddit"],
            name => Assert.Equal(offered.Contains("accounts"), game.Host.Find<Control>(name).IsInteractable));

        // Asked for every place at once, the recorder still sends the GIF only where it can end up.
        Recorder.WriteBuffer(Editor.startIndex, Editor.endIndex, new() { [GIFRecoder.GalleryKey] = "", ["Twitter"] = "Look" }, includeSaveFile: true);
        // The file is written before the uploads are over, so both are waited for. The short time
        // after that would let a surplus request show up.
        game.Await(() => Saved.Count == 1 && !Recorder.waitingForOnlineUploadToFinish).Seconds(0.3);
        Assert.Equal(sent, string.Join(' ', service.Requests.Select(request => request.Path)));

        string Set(string host) => hosts.Contains(host) ? service.Host : "";
    }

    [Fact]
    public void Without_the_game_s_address_a_post_ends_in_its_tag()
    {
        GoOnline(request => request.Path switch
        {
            "/api/social/validate/token" => """{"twitter":true,"tumblr":true}""",
            "/3/image" => Uploaded,
            _ => "",
        });
        // Must come after GoOnline, which sets an address.
        ServiceSettings.Current.ProductUrl = "";
        SaveValue(OAuthProvider.Twitter, OAuthValue.AccessToken, "sesame:hushhush");
        SaveValue(OAuthProvider.Tumblr, OAuthValue.AccessToken, "open:sesame");
        Record();
        game.Click("ShareTwitter").Click("ShareTumblr").Await(() => Editor.saveButton.Interactable).Click("SaveReplay").Seconds(0.3);
        // The boxes come up one after the other, Twitter before Tumblr, and Return in one opens
        // the next.
        foreach (var provider in new[] { OAuthProvider.Twitter, OAuthProvider.Tumblr })
        {
            Assert.Equal(Terms.Get("SocialMessage" + provider), game.TextOf("MessageHeader"));
            Assert.EndsWith(" (1-1) #Gantrix", Editor.messageContainer.inputField.Text);
            game.Press(Key.Return).Frames(2);
        }
        game.Await(() => game.Shows(Terms.Get("ReplayShared")));
        var post = service.Requests[^1].Text;
        Assert.Contains("twitter_title=", post);
        // An encoded space at the end of a field would show that the missing address left its
        // separator behind.
        Assert.DoesNotMatch("%20(&|$)", post);
        Assert.DoesNotMatch(@"\s$", TwitterManager.Instance.GetTwitterString());
    }

    [Fact]
    public void The_play_button_shows_and_does_pause_while_the_preview_plays()
    {
        StartRecording();
        game.Seconds(1);
        StopRecording();
        var button = Editor.playButton;
        Assert.Equal((Icons.Play, "Play"), (button.Icon().Icon, button.Owner.Require<ShowTooltip>().tooltipText));

        game.Click("PlayReplay").Frames(2);
        Assert.True(Editor.playing);
        Assert.Equal((Icons.Pause, "Pause"), (button.Icon().Icon, button.Owner.Require<ShowTooltip>().tooltipText));

        // The index must be the same half a second later, which shows that playback paused and did
        // not go back to the start.
        var at = Editor.currentIndex;
        game.Click("PlayReplay").Seconds(0.5);
        Assert.Equal((false, at), (Editor.playing, Editor.currentIndex));
        Assert.Same(Icons.Play, button.Icon().Icon);
    }

    [Fact]
    public void Escape_ends_a_sign_in_first_and_then_closes_the_editor_alone()
    {
        // An account can be shared to without a gallery host, so these two are enough.
        ServiceSettings.Current.ImageHost = ServiceSettings.Current.SocialProxyHost = service.Host;
        Record();
        // No token is saved for Facebook, so the click starts a sign-in, and Save is blocked for
        // as long as that waits.
        game.Click("ShareFacebook");
        Assert.False(Editor.saveButton.Interactable);
        game.Press(Key.Escape);
        Assert.True(Editor.IsShowing() && Editor.saveButton.Interactable);
        game.Press(Key.Escape).Seconds(0.5);
        // The press that closes the editor must not also reach the options menu behind it.
        Assert.False(Editor.IsShowing() || DesktopUIManager.Instance.optionsDropdownButton.IsOpen());
    }

    void GoOnline(Func<Received, Reply?> answer)
    {
        var settings = ServiceSettings.Current;
        settings.ImageHost = settings.GalleryHost = settings.SocialProxyHost = service.Host;
        (settings.ImageHostClientId, settings.ImageHostAlbum, settings.ProductUrl) = ("client", "album", "https://game.example");
        (settings.SocialRefreshUrl, service.Answer) = (service.Host + "/refresh", answer);
    }

    /// <summary>
    /// Starts a run and then a recording. The record button pauses the game for its prompt, and the
    /// recording has begun once the game runs again, so a caller's time counts from there.
    /// </summary>
    void StartRecording()
    {
        game.Click("StartButton").Seconds(0.5).Click("RecordButton").Seconds(0.3);
        Assert.True(game.World.paused);
        game.Click("RecordVerb").Await(() => !game.World.paused);
    }

    /// <summary>
    /// The short time after the editor appears lets it settle before anything in it is clicked.
    /// </summary>
    void StopRecording() => game.Click("RecordButton").Await(Editor.IsShowing).Seconds(0.3);

    /// <summary>
    /// At 15 frames a second, 0.2 seconds give about three frames, enough for the editor to open.
    /// </summary>
    void Record()
    {
        StartRecording();
        game.Seconds(0.2);
        StopRecording();
    }

    void Save() => game.Click("SaveReplay").Await(() => !Editor.IsShowing());
}
