/*
 * Plays the tutorial lessons through the game's own interface, with a Newcomer that works out and
 * performs the current step. A test gets into a lesson either through Launch, where saved progress
 * decides what opens, or by loading it by name. FinishLesson then calls back with the step's name,
 * and the tests use that callback to check the screen or to interfere before the player acts.
 * Results are read from the singletons for level, scene and progress, so the game must still be
 * alive when they are asked.
 */
using Gantrix.Tools.Shots;

namespace Gantrix.Game.Tests.UI.Tutorial;

public sealed class LessonTests : IDisposable
{
    /// <summary>
    /// In playing order: the first test expects GoOn to lead from each name to the next. The
    /// numbers skip from 05 to 07.
    /// </summary>
    static readonly string[] Names = ["Tutorial_01", "Tutorial_02", "Tutorial_03", "Tutorial_04", "Tutorial_05", "Tutorial_07"];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so progress saved by one case
    /// lives in a game that is disposed before the next.
    /// </summary>
    readonly TestGame game = new();

    public LessonTests() => game.Host.FramesPerSecond = 20;

    public static TheoryData<string> Lessons => [.. Names];

    static string ActiveLevel => LevelManager.Instance.CurrentLevelName();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_newcomer_who_does_what_each_step_says_arrives_at_the_campaign_with_every_tool_back()
    {
        List<string> notices = [];
        string[] panels = ["NewMaterial", "TutorialComplete", "RateLater", "NextLevel"];
        // Assert.Single fails unless exactly one of the four panels is showing, and returns its
        // name. Two panels at once would therefore fail here, before the list is compared.
        var player = new Newcomer(game.Host)
        {
            AtEachNotice = () => notices.Add($"{ActiveLevel} {Assert.Single(panels, game.IsShowing)}"),
        };
        Launch();
        foreach (var name in Names)
        {
            Assert.Equal(name, ActiveLevel);
            // A step's name is also the key of its text, so looking it up gives what one of the
            // two info panels must show.
            player.FinishLesson(step => Assert.Contains(Terms.Get(step), OnScreenTexts()));
            Assert.Equal(3, UserProgressManager.Instance.GetStar(name));
            player.GoOn();
        }

        // The whole list is compared, so a notice after another lesson, a repeated one or a
        // NextLevel panel would fail as well.
        Assert.Equal(["Tutorial_02 NewMaterial", "Tutorial_07 TutorialComplete", "Tutorial_07 RateLater"], notices);
        game.CloseIntroductions();
        Assert.Equal(("Easy_001", false), (ActiveLevel, game.World.stressShowing));
        // The name is passed as the failure message, to tell which tool was missing or disabled.
        Assert.All(["RoadTool", "WoodTool", "SelectTool", "MoveTool", "TracerTool", "ClearButton", "HintButton", "LevelInfoButton"],
            name => Assert.True(game.IsShowing(name) && game.Host.Find<Button>(name).Interactable, name));
        game.Drag((0, 0), (8, 0)).Click("UndoButton").Click("StartButton");
        Assert.Equal(Outcome.Failed, game.RunToEnd());
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void No_wrong_move_changes_the_bridge_or_closes_the_way_on(string name)
    {
        (int, int)[] windows = [(1024, 768), (2560, 1080), (1024, 600)];
        // Counts steps to cycle through the windows: steps 0, 1, 2, 3 get windows 0, 1, 2, 0. It
        // advances even on steps where the wrong moves are skipped.
        var steps = 0;
        LevelManager.Instance.LoadLevelByName(name);
        new Newcomer(game.Frames(5).Host) { Backwards = true }.FinishLesson(step =>
        {
            game.Host.Headless.ScreenSize = windows[steps++ % windows.Length];
            if (game.Frames(2).World.simulating || game.IsShowing("InfoPanelSwallow")) return;

            // Taken after the resize and two frames, so the comparison below covers the wrong
            // moves alone.
            var before = Bridge();
            // Escape may leave the exit question open, which would be in the way of later moves,
            // so the loop that follows cancels it for as long as it shows.
            foreach (var key in new[] { Key.Escape, Key.Z, Key.X, Key.G, Key.Alpha6, Key.Escape, Key.Escape }) game.Press(key);
            while (game.IsShowing("ExitLevel/Cancel")) game.Click("ExitLevel/Cancel");
            DesktopUIManager.Instance.CollapseOptions();
            if (game.IsShowing("RotateLeft")) game.Host.Click(game.Host.Find<Widget>("RotateLeft").ScreenRect.Center);
            game.Select((-0.5, 0.5), (2.5, -0.5));
            ThereAndBack((0, 0), (1, -1));
            // LessonDelete is the exception because deleting the selection is not a wrong move
            // there.
            if (step != "LessonDelete") game.Press(Key.Delete);

            // Where a run is allowed, one that is stopped at once.
            if (game.Press(Key.Space).World.simulating) game.WaitForCamera().Press(Key.Space).WaitForCamera();
            Assert.Equal(before, Bridge());
            // Reads the step afresh instead of using the callback's argument, so the text has to
            // fit whatever step is current now.
            Assert.Contains(Terms.Get(Newcomer.Step), OnScreenTexts());
        });
        Assert.Equal(3, UserProgressManager.Instance.GetStar(name));
    }

    [Fact]
    public void The_piston_lesson_rings_a_place_where_its_handle_is_all_the_way_out()
    {
        LevelManager.Instance.LoadLevelByName("Tutorial_05");
        // Shows that the callback reached LessonExtend; without it the test would pass even if
        // that step never came.
        var pulled = false;
        new Newcomer(game.Frames(5).Host).FinishLesson(step =>
        {
            if (step != "LessonExtend") return;
            var piston = Assert.Single(game.World._pistons).Require<PistonBehaviourScript>();
            var (a, b) = (piston.anchorA.Position2D, piston.anchorB.Position2D);
            var ring = Assert.Single(SceneObject.FindAllInScene<SpriteRenderer>(), sprite => sprite.Owner is { Name: "Ring", ActiveInHierarchy: true });
            // The drag stops 0.8 of a radius short of the centre, on the side of anchor a. With a
            // at (0, 0), b at (4, 0), the ring at (3, 0) and a radius of 0.5, it ends at (2.6, 0),
            // just inside.
            var (centre, radius) = (ring.Owner.Position2D, ring.Size.X / 2);

            // Into the ring by a little on the near side, past which the handle goes no farther.
            var into = centre - Vector2.Normalize(b - a) * radius * 0.8f;
            var handle = piston.pistonSlider.Position2D;
            game.Host.Drag(TestGame.OnScreen((handle.X, handle.Y)), TestGame.OnScreen((into.X, into.Y)), steps: 6);
            // Waits for the step to change by itself, for 2 seconds at most, so that this short
            // pull is what completes it and not the Newcomer.
            game.Frames(2).Host.Until(() => Newcomer.Step != step, seconds: 2);
            pulled = true;
        });
        Assert.True(pulled);
        Assert.Equal(3, UserProgressManager.Instance.GetStar("Tutorial_05"));
    }

    [Fact]
    public void Quitting_resumes_at_the_first_unfinished_lesson_and_leaving_opens_the_campaign()
    {
        var player = new Newcomer(game.Host);
        Launch();
        player.FinishLesson();
        player.GoOn();
        // Leaves the second lesson with a road drawn but unfinished, so the restart has something
        // to forget.
        game.Draw((0, 0), (2, 0)).Restart();

        Launch();
        // The finished lesson is remembered, but the unfinished one starts over with nothing
        // spent.
        Assert.Equal(("Tutorial_02", "LessonRoadAgain", 0), (ActiveLevel, Newcomer.Step, game.World.budgetSpent));
        Assert.False(game.Host.Find<Button>("SelectTool").Interactable);

        game.Click("BackButton").Seconds(0.5);
        Assert.Equal(Terms.Get("SkipTutorialText"), game.TextOf("ExitLevel/QuestionText"));
        Assert.False(game.Click("ExitLevel/Confirm").Seconds(2).IsShowing("RateLater"));
        Assert.Equal((LevelManager.LevelSelectScene, true),
            (SceneManager.ActiveScene, UserProgressManager.Instance.IsLevelUnlocked("Easy_001")));
        game.Restart();
        Launch();
        // Once the tutorial has been left, a launch stops at the main menu instead of opening a
        // lesson.
        Assert.Equal(LevelManager.MainMenuScene, SceneManager.ActiveScene);
    }

    [Fact]
    public void A_won_lesson_can_be_run_again_and_still_leads_on()
    {
        var player = new Newcomer(game.Host);
        Launch();
        player.FinishLesson();
        // Space leaves the won run; the camera has to be back before StartButton can begin the
        // second one.
        game.Press(Key.Space).WaitForCamera().Click("StartButton");
        Assert.Equal(Outcome.Won, game.RunToEnd());
        game.Seconds(1.5);
        player.GoOn();
        Assert.Equal("LessonRoadAgain", Newcomer.Step);
    }

    /// <summary>
    /// Runs the splash scene long enough for it to hand over. Where that leads depends on saved
    /// progress: the tests see the first lesson, the second, or the main menu.
    /// </summary>
    void Launch()
    {
        SceneManager.Load(SplashScreenScript.Scene);
        game.Seconds(4);
    }

    // Read from the labels, which still have their markup.
    static string[] OnScreenTexts() =>
        [.. new[] { DesktopUIManager.Instance.infoPanel, DesktopUIManager.Instance.infoPanelLeft }
            .Where(panel => panel.Owner.ActiveInHierarchy).Select(panel => panel.textLabel.Text)];

    Vector2[] Bridge() => [.. game.World.GetAllSimulationObjects(false, true).Select(go => Utilities.ApproximateV2(go.Position2D, 100))];

    /// <summary>Where nothing can be drawn a drag pans the view, and the way back undoes that.</summary>
    void ThereAndBack((double, double) from, (double, double) to)
    {
        // Both screen points are fixed before the drag. If the world point has left its old place
        // on screen, the view was panned, and the same drag reversed brings it back; otherwise
        // there is nothing to reverse.
        var (a, b) = (TestGame.OnScreen(from), TestGame.OnScreen(to));
        game.Host.Drag(a, b, steps: 3);
        if (TestGame.OnScreen(from) != a) game.Host.Drag(b, a, steps: 3);
    }
}
