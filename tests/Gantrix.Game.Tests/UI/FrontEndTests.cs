/*
 * Drives the menu side of the game through a simulated host and checks what a player would see:
 * splash, main menu, quit questions, replay loader, guide and manual, and single widgets. The
 * tests act through TestGame, whose calls chain, and let game time pass with Seconds or Frames
 * before they look, because panels and tooltips need time to appear. Widget tests build a small
 * tree with the Ui helpers and Spawn it instead of opening a scene. Settings, scene and message
 * state is reached through static members, so each test sets what it relies on before it opens
 * anything.
 */
using Gantrix.Game.Content;
using Gantrix.Game.Content.Screens.Kit;
using Gantrix.Game.Tests.Online;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Tests.UI;

public sealed class FrontEndTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case starts with its
    /// own game, and Dispose ends it.
    /// </summary>
    readonly TestGame game = new();

    static string ActiveLevel => LevelManager.Instance.CurrentLevelName();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// MouseRotate is given a keyboard key before the splash loads. Three seconds later the camera
    /// button must be the middle one again, and the player must stand at the menu with the logo
    /// gone.
    /// </summary>
    [Fact]
    public void The_splash_mends_a_bad_mouse_binding_and_takes_a_returning_player_to_the_menu()
    {
        SettingsManager.Instance.SetAsPlayedBefore();
        SettingsManager.Instance.SetKeyCodeForAction(SettingsManager.KeyMapAction.MouseRotate, Key.Q);
        LevelManager.Instance.SetTutorialCompleted();
        SceneManager.Load("Splash");
        game.Seconds(3);

        Assert.Equal(MouseButton.Middle, Touches.TwoFingerButton);
        Assert.Equal(("Intro_001", false, true), (SceneManager.ActiveScene, game.IsShowing("LogoOverlay"), game.IsShowing("MainMenu/Play")));
    }

    [Fact]
    public void The_bridge_behind_the_menu_carries_its_traffic_loop_after_loop()
    {
        game.OpenMenu();
        var failures = 0;
        // The listener is added after the menu has opened, so only failures of the bridge behind
        // it are counted. The check for broken pieces also catches damage that raised no failure
        // message.
        Messenger.AddListener(StaticStrings.LevelFailed, () => failures++);
        // Ten loops or so; the deck used to give way in the eighth.
        game.Seconds(200);
        Assert.Equal(0, failures);
        Assert.DoesNotContain(SceneObject.FindAllInScene<BaseGamePiece>(), piece => piece.IsBroken());
    }

    /// <summary>
    /// A level that exists is reopened. An empty name and an unknown one both lead to Tutorial_01,
    /// where Campaign takes a player without progress.
    /// </summary>
    [Theory]
    [InlineData("Easy_001", "Easy_001")]
    [InlineData("", "Tutorial_01")]
    [InlineData("NoSuchLevel", "Tutorial_01")]
    public void Play_reopens_the_last_level_or_else_acts_as_Campaign(string last, string opened)
    {
        game.OpenMenu();
        SettingsManager.Instance.lastPlayedLevel = last;
        // The level loads over several frames, so this runs the host until the play scene is
        // active, for at most 2 seconds, before the level name is read.
        game.Click("MainMenu/Play").Host.Until(() => SceneManager.ActiveScene == LevelManager.PlayScene, 2);
        Assert.Equal(opened, ActiveLevel);
    }

    /// <summary>
    /// With a panel open, Escape closes it and must not raise the exit question in the same press.
    /// On the bare menu the presses alternate: the third Escape asks, the fourth takes the question
    /// back, and the fifth asks again so that Return can say yes.
    /// </summary>
    [Fact]
    public void Each_Escape_does_one_thing_and_Return_quits()
    {
        game.OpenMenu().Click("MainMenu/Manual").Press(Key.Escape);
        Assert.Equal((false, false), (game.IsShowing("ManualPanel"), game.IsShowing("ExitGame")));
        game.Click("MainMenu/Credits").Press(Key.Escape);
        Assert.Equal((false, false), (game.IsShowing("CreditsPanel"), game.IsShowing("ExitGame")));
        Assert.True(game.Press(Key.Escape).IsShowing("ExitGame"));
        Assert.False(game.Press(Key.Escape).IsShowing("ExitGame"));
        game.Press(Key.Escape).Press(Key.Return);
        Assert.True(Application.HasQuit);
    }

    // The question comes in front of whatever panel is open, or Quit could not be clicked.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Closing_the_window_asks_as_the_quit_button_does(bool inALevel, bool settingsOpen)
    {
        if (inALevel) game.Open("Easy_001");
        else game.OpenMenu();
        GantrixOverlay.Instance.ShowSettingsPanel(settingsOpen);
        game.Seconds(0.5);
        // Quit only asks here: HasQuit must stay false until the question is confirmed. The
        // question is QuitLevel in a level and ExitGame at the menu, hence the two branches below.
        Application.Quit();
        if (inALevel)
        {
            Assert.True(game.Frames(2).IsShowing("QuitLevel"));
            game.Seconds(0.5).Click("QuitLevel/Confirm").Frames(2);
            Assert.True(Application.HasQuit);
            return;
        }
        Assert.Equal((true, false), (game.Frames(2).IsShowing("ExitGame"), Application.HasQuit));
        game.Click("ExitGame/Confirm").Frames(2);
        Assert.True(Application.HasQuit);
    }

    /// <summary>
    /// Only the first reply opens a level. The others fail through an error status, a savefile that
    /// reads "empty", an unknown level, the name of something that is not a playable level, or a
    /// body that is not JSON. A null in the last column means that the menu's own level stays
    /// loaded and the failure text is shown.
    /// </summary>
    [Theory]
    [InlineData("""[{"level":"Easy_001","savefile_contents":"e30="}]""", 200, "Easy_001")]
    [InlineData("""[{"level":"Easy_001","savefile_contents":"e30="}]""", 500, null)]
    [InlineData("""[{"level":"Easy_001","savefile_contents":"empty"}]""", 200, null)]
    [InlineData("""{"data":{"level":"Nowhere","savefile_contents":"e30="}}""", 200, null)]
    [InlineData("""[{"level":"Shop","savefile_contents":"e30="}]""", 200, null)]
    [InlineData("[{<html>", 200, null)]
    public void A_replay_opens_its_level_only_on_a_sound_reply(string reply, int status, string? opened)
    {
        using var gallery = new LoopbackServer(_ => new(reply, status));
        (ServiceSettings.Current.GalleryHost, ServiceSettings.Current.GalleryAccess) = (gallery.Host, "12345678");
        // The typed id holds a slash, dots and a question mark. They must arrive escaped as one
        // path segment, with "/" as %2F and "?" as %3F, or the id could change which address is
        // requested.
        game.OpenMenu().Click("One").Click("Two").Click("Three").Click("Four").TypeInto("ReplayId", "l/../?");
        var load = game.Host.Find<Button>("ReplayLoader/Load");
        // The reply comes over a real loopback connection, so the test waits for the Load button
        // to become interactable before it looks at the result.
        game.Click("ReplayLoader/Load").Await(() => load.Interactable);

        var request = Assert.Single(gallery.Requests);
        Assert.Equal(("/api/service/gallery/read/one/l%2F..%2F%3F", "12345678"), (request.Path, request.Headers["X-Authorization"]));
        Assert.Equal(opened ?? "Intro_001", ActiveLevel);
        if (opened == null) Assert.Equal(Terms.Get("ReplayLoadFailed"), game.TextOf("ReplayStatus"));
    }

    /// <summary>
    /// The text has a stray closing tag at the start and an unclosed chapter at the end, and still
    /// gives exactly one chapter. Inside it, &lt;/url&gt; and the last &lt;img&gt; have no partner
    /// and yield no block. In the last paragraph the title tags come in the wrong order, so they
    /// stay in the body as plain text, the title is empty and the image is null.
    /// </summary>
    [Fact]
    public void The_guide_reader_keeps_text_order_and_passes_over_unmatched_tags()
    {
        var chapter = Assert.Single(Guide.Chapters(
            "</chapter><chapter></url><img>a.png</img><p><title>T</title><img>b</img>\r\nBody</p><url>u</url><p></title><title>x</p><img></chapter><chapter>"));
        Assert.Equal(
            [new Guide.Picture("a.png"), new Guide.Paragraph("T", "b", "Body"), new Guide.Link("u"), new Guide.Paragraph("", null, "</title><title>x")],
            Guide.Blocks(chapter));
    }

    [Fact]
    public void Every_picture_that_a_guide_names_exists()
    {
        var names = Assets.List("Manual").Where(path => path.EndsWith(".txt"))
            .SelectMany(guide => Guide.Chapters(Assets.ReadText(guide)!)).SelectMany(Guide.Blocks)
            .OfType<Guide.Paragraph>().Select(paragraph => paragraph.Image).OfType<string>().ToList();
        // Assert.All passes on an empty list, so this makes sure that the guides were found and do
        // name pictures.
        Assert.NotEmpty(names);
        Assert.All(names, name => Assert.NotNull(Texture.Load($"Manual/{name}.png")));
    }

    /// <summary>
    /// The language is one that the game does not have, so the vehicles chapter must still open and
    /// list all 21 vehicles.
    /// </summary>
    [Fact]
    public void The_manual_lists_the_vehicles_survives_missing_pictures_and_opens_only_safe_links()
    {
        SettingsManager.Instance.language = "Klingon";
        GantrixOverlay.Instance.ShowManual(true);
        game.Seconds(0.3).Click("Chapters/Vehicles");
        Assert.Equal(21, SceneObject.FindAllInScene<GantrixManualVehicle>().Count);

        var manual = game.Host.Find<GantrixManualPanel>("ManualPanel");
        // The replaced chapter holds a picture path that climbs out of the manual's folder, a
        // missing picture, a file link and a mail link. The page must still show its text, log the
        // missing picture, and open only the mail link although every link is clicked.
        manual.chapters[0] = "<img>../../none</img><p><img>none</img>Plain</p><url>file:///bin/sh</url><url>mailto:a@example.org</url>";
        manual.SelectChapter(0);
        foreach (var link in SceneObject.FindAllInScene<GantrixManualLink>()) link.Click();
        Assert.Equal(["mailto:a@example.org"], game.Host.Headless.OpenedUrls);
        // Assert.Subset takes the larger set first: the two expected texts must be among the
        // visible ones, and other texts may be there too.
        Assert.Subset(game.Frames().Host.VisibleTexts().ToHashSet(), new HashSet<string> { "Plain", "a@example.org" });
        Assert.Contains("Couldn't find Manual/../../none", game.Host.LogText);
    }

    [Theory]
    [InlineData(UserProgressContainer.CompletionState.Normal, 1, "Overbudget")]
    [InlineData(UserProgressContainer.CompletionState.UnderBudget, 2, "Under Budget")]
    [InlineData(UserProgressContainer.CompletionState.UnderBudgetNoBreak, 3, "UnderBudgetNoBreak")]
    public void Stars_light_after_a_pause_whatever_the_speed(UserProgressContainer.CompletionState state, int lit, string grade)
    {
        var panel = new LevelCompleteStarsPanel();
        // Bind hands each built widget to the panel's own field, so the panel must exist before
        // the tree is built.
        var root = Root("Stars", 0, panel, Node("1").Fadeable().Bind(out panel.star_fill_1), Node("2").Fadeable().Bind(out panel.star_fill_2),
            Node("3").Fadeable().Bind(out panel.star_fill_3), Text("").Bind(out panel.textObject)).Spawn();
        // A scale of 0 stops game time, so the stars can light only if the panel counts real time.
        Time.Scale = 0;
        panel.ShowStarsCount(state);
        // After 0.9 seconds no star may have begun to light, though the grade is already written.
        // After 1.8 seconds in all, the earned ones must be fully lit.
        Assert.Equal((0, Terms.Get(grade)), (LitAfter(0.9), panel.textObject.Text));
        Assert.Equal(lit, LitAfter(0.9));

        // Adds up the opacity of the three stars, so 2 means two full stars, and a star caught
        // halfway through its fade gives a fraction and fails the test.
        float LitAfter(double seconds)
        {
            game.Seconds(seconds);
            return root.GetAllInChildren<CanvasGroup>().Sum(star => star.Alpha);
        }
    }

    [Fact]
    public void A_tooltip_waits_stays_on_screen_and_goes_with_its_button()
    {
        // The top right corner leaves no room beside the button, so the tooltip has to be moved
        // inward until its right edge meets the screen's, without covering the button.
        var tool = ToolButton("Tool", Icons.Grid, null, "CoinsTooltip").At(Spot.TopRight);
        Root("Tools", Theme.SceneOrder, tool).Spawn();
        Time.Scale = 0;
        game.Host.Hover("Tool");
        Assert.False(game.IsShowing("Tooltip"));

        var box = game.Seconds(0.5).Host.Find<Widget>("Tooltip").ScreenRect;
        Assert.Equal(Screen.Width, box.XMax, 1);
        Assert.False(box.Overlaps(tool.Require<Widget>().ScreenRect));
        // Switching the button off must take the tooltip away at once; no frame runs before the
        // check.
        tool.Active = false;
        Assert.False(game.IsShowing("Tooltip"));
    }

    /// <summary>
    /// A text, an icon and a row that has only texts in it must all react to the pointer. An empty
    /// node has nothing to hover over, so Tip throws while the tree is being built instead of
    /// leaving a tip that can never show.
    /// </summary>
    [Theory]
    [InlineData("text")]
    [InlineData("icon")]
    [InlineData("row of texts")]
    public void A_tip_shows_over_whatever_it_is_put_on_and_one_on_nothing_to_point_at_is_refused(string kind)
    {
        var tipped = kind switch
        {
            "text" => Text("Coins"),
            "icon" => Icon(Icons.Star),
            _ => Row(Text("Coins"), Text("100")),
        };
        Root("Tips", Theme.SceneOrder, tipped.Named("Tipped").Tip("CoinsTooltip").At(Spot.Center)).Spawn();
        game.Host.Hover("Tipped");
        Assert.True(game.Seconds(0.5).Shows(Terms.Get("CoinsTooltip")));
        Assert.Throws<InvalidOperationException>(() => Node("Empty").Tip("CoinsTooltip"));
    }

    [Fact]
    public void A_tool_buttons_touch_tooltip_tells_its_state_and_a_disabled_one_says_nothing()
    {
        var tool = ToolButton("Tool", Icons.Grid, null, "Autodraw").At(Spot.Center);
        var tooltip = Root("Tools", Theme.SceneOrder, tool).Spawn().Child("Tooltip");
        var outline = tool.Require<OutlineButton>();
        (outline.showTouchTooltip, outline.hasSelectedTooltip, outline.selectedLocalizedTextKey) = (true, true, "Autodraw");
        game.Frames();

        Assert.Equal($"{Terms.Get("Autodraw")} {Terms.Get("Off")}", TouchTooltip());
        Assert.Equal(tool.Position2D.Y + 60, tooltip.Position2D.Y, 1);
        outline.SetHighlighted(true);
        Assert.Equal($"{Terms.Get("Autodraw")} {Terms.Get("On")}", TouchTooltip());
        (outline.overrideLocalizedKey, outline.tooltipText) = (true, "Plain");
        // With the override set, tooltipText is shown as it stands: no translation, and no On or
        // Off after it, although the button is still highlighted.
        Assert.Equal("Plain", TouchTooltip());

        // The tooltip is hidden first, so that if it is active after Exit, the disabled button
        // must have shown it.
        outline.HideTooltip();
        tool.Require<Button>().Interactable = false;
        outline.Exit();
        Assert.Equal((false, false), (tooltip.Active, outline.tooltipShowing));

        // Exit is the call that brings up the touch tooltip. A hidden one is read as an empty
        // text, so a missing tooltip fails the comparison instead of passing with old words.
        string TouchTooltip()
        {
            outline.Exit();
            return tooltip.Active ? tooltip.GetInChildren<Label>()!.Text : "";
        }
    }

    /// <summary>
    /// Below 50 the percentile is read from the top. From 50 on it is turned round, so 50 gives 100
    /// - 50 = "Bottom 50%", and 120 would give -20 but is held at 1. Rank 0 stands for no ranking
    /// and shows dashes.
    /// </summary>
    [Theory]
    [InlineData(12, 49, "#12", "Top 49%")]
    [InlineData(3, 50, "#3", "Bottom 50%")]
    [InlineData(1, 120, "#1", "Bottom 1%")]
    [InlineData(0, 0, "-", "-")]
    public void A_ranking_tile_reads_its_rank_and_the_nearer_end_of_the_field(int rank, int percentile, string rankText, string percentileText)
    {
        var tile = new LeaderboardRankingItem();
        Root("Ranking", 0, tile, Text("").Bind(out tile.levelPrefix), Text("").Bind(out tile.rankObject), Text("").Bind(out tile.percentile)).Spawn();
        tile.Set("1-1", rank, percentile);
        Assert.Equal(("1-1", rankText, percentileText), (tile.levelPrefix.Text, tile.rankObject.Text, tile.percentile.Text));
    }

    [Fact]
    public void A_dropdown_scrolls_to_a_far_choice_and_Escape_closes_it()
    {
        var chosen = new List<int>();
        Root("Form", 0, Dropdown("Pick", chosen.Add, Enumerable.Range(0, 30).Select(i => $"Option {i}")).At(Spot.Bottom)).Spawn();
        // The second click on Pick opens the list again for Escape to close. The callback must
        // have run once only, and the chosen text must be the only one left on screen.
        game.Click("Pick").Click("Option 25").Click("Pick").Press(Key.Escape);
        Assert.Equal([25], chosen);
        Assert.Equal(["Option 25"], game.Host.VisibleTexts());
    }
}
