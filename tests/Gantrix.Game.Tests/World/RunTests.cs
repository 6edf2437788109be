/*
 * Runs bridges in the simulation and checks the outcome, the way back to the editor and the way on
 * to the next level. A run starts with the space key or StartSimulation, goes on until RunToEnd or
 * a condition ends it, and is put back by a stop or a retry, after which the camera needs time to
 * return. Two tests repeat runs within one game and compare them as text, so a difference in the
 * last digit written counts. The others cover level changes, the title screen, the opening view
 * and the choice of pistons for a phase.
 */
using CompletionState = Gantrix.Game.Levels.Progress.UserProgressContainer.CompletionState;

namespace Gantrix.Game.Tests.World;

public class RunTests
{
    [Fact]
    public void A_bare_road_fails_and_a_stop_puts_everything_back()
    {
        using var game = TestGame.AtGap(8).Drag((0, 0), (8, 0));
        var built = game.Records();
        Assert.Equal(Outcome.Failed, game.Press(Key.Space).RunToEnd());

        // Starting again on a run that has already failed must do nothing: the verdict and the
        // stress reading stay until the player retries.
        game.World.StartSimulation();
        Assert.Equal(WorldBehaviourScript.SimulationState.Fail, game.World.simulationState);
        Assert.True(game.World.maxStress > 0);

        game.Seconds(0.5).Click("Retry").WaitForCamera();
        Assert.Equal(built, game.Records());
        // The 8 units are built as four roads of 2, whose three inner joints fall during the run.
        // They have to be back in place, with no broken pieces lying about.
        Assert.Equal([(2, 0), (4, 0), (6, 0)], game.FreeAnchors());
        Assert.Null(SceneObject.FindInScene<BrokenPieceScript>());
    }

    [Fact]
    public void A_bare_short_road_bears_its_own_weight_and_breaks_only_under_the_car()
    {
        using var game = TestGame.AtGap(4).Drag((0, 0), (4, 0));
        var chassis = SceneObject.FindInScene<VehicleBaseBehaviourScript>()!._vehicleChassis;
        float? carAtBreak = null;
        // Waits until the roads themselves are simulated, so that the watch below does not begin
        // during the start delay.
        game.Press(Key.Space).Host.Until(() => game.World.simulating && game.World._roads.All(road => road.Require<BaseConnectingPiece>().isSimulating));
        // The condition also records: it notes the car's x in the frame in which a road is first
        // found broken, and stays null until then. It ends as well once the car is past the gap at
        // x 4.
        game.Host.Until(() => (carAtBreak = game.World._roads.Exists(road => road.Require<BaseConnectingPiece>().isBroken) ? chassis.Position.X : null) != null
            || chassis.Position.X > 4, seconds: 30);
        // A car that gets across leaves null, which becomes NaN and lies in no range, so the test
        // fails. A road that gives way under its own weight fails too, because the car is then
        // still short of -1.
        Assert.InRange(carAtBreak ?? float.NaN, -1, 4);
    }

    /// <summary>
    /// The stop comes right after the key, before the pieces have bodies. If the pending start went
    /// ahead, the joint at x 4 would have a Body2D a second later.
    /// </summary>
    [Fact]
    public void A_stop_inside_the_start_delay_cancels_the_start()
    {
        using var game = TestGame.AtGap(8).Drag((0, 0), (8, 0)).Press(Key.Space);
        game.World.StopSimulationIfNeeded();
        Assert.Equal([(2, 0), (4, 0), (6, 0)], game.Seconds(1).FreeAnchors());
        Assert.Null(game.AnchorAt(4, 0).Owner.Get<Body2D>());
    }

    [Fact]
    public void A_collapse_is_the_same_at_any_frame_rate_and_speed_and_on_every_retry()
    {
        using var game = TestGame.AtGap(8, level => level.vehicleEvents![0] = level.vehicleEvents[0] with { weightMultiplier = 5 }).DrawTruss();
        // The first pace is there twice to check a plain retry; the others change frame rate and
        // speed. The runs follow one another in the same game, so anything a stop leaves behind
        // would show up too.
        var runs = new[] { (60, 1f), (60, 1f), (23, 3f), (144, 0.7f) }.Select(pace => Run(pace.Item1, pace.Item2)).ToList();
        // Without a broken piece in the first run, four bridges that simply stood still would pass
        // as equal.
        Assert.Contains("Broken", runs[0], StringComparison.Ordinal);
        Assert.All(runs, run => Assert.Equal(runs[0], run));

        string Run(int fps, float speed)
        {
            string? state = null;
            game.Host.FramesPerSecond = fps;
            game.World.SetTimeScale(speed);
            game.World.StartSimulation();
            // The snapshot is due after 4.5 seconds of fixed steps, not after a number of frames,
            // so 23 frames a second at triple speed is compared at the same moment as 144 at 0.7.
            game.World.After(Wait.FixedSeconds(4.5f), () => state = string.Join(
                ' ', game.World.GetAllSimulationObjects(true, true).Concat(game.World._brokenPieces).Select(go => $"{go.Name}{go.Position2D}")));
            game.Host.Until(() => state != null);
            game.World.StopSimulationIfNeeded();
            game.WaitForCamera();
            return state!;
        }
    }

    // The vehicles are built when a level opens, before the bridge is loaded, and again at every stop, after it. Each of these levels
    // once ran differently the first time: Medium_004's car, which a piston sends off, won 0.02 s later.
    [Theory]
    [InlineData("Medium_004")]
    [InlineData("Level_035")]
    [InlineData("Outpost_02")]
    public void A_level_runs_the_same_step_for_step_the_first_time_and_after_any_number_of_restarts(string level)
    {
        using var game = TestGame.AtLevel(level);
        game.World.GUILoadSolution();
        var steps = new SceneObject("StepLog").Spawn().Add<StepLog>();
        // The index of a run is the number of restarts before it: runs[0] is the first after the
        // level opened, runs[5] the one after five stops.
        var runs = Enumerable.Range(0, 6).Select(_ => Run()).ToList();
        Assert.StartsWith("Win", runs[0][^1], StringComparison.Ordinal);
        foreach (var restarts in new[] { 1, 5 })
        {
            // Counts the entries that agree from the start, which makes it the index of the first
            // one that differs. With entries 0 to 41 alike, step is 42.
            var step = runs[0].Zip(runs[restarts]).TakeWhile(pair => pair.First == pair.Second).Count();
            // Both counts are needed, since one run could match the other as far as it goes and
            // still be shorter.
            if (step == runs[0].Count && step == runs[restarts].Count) continue;
            var differences = Parts(runs[0], step).Zip(Parts(runs[restarts], step)).Where(pair => pair.First != pair.Second).Take(3);
            // The last entry of a run is its verdict and peaks, not a step, hence the 1 taken off
            // the count.
            Assert.Fail($"After {restarts} restarts, step {step} of {runs[0].Count - 1} differs: {string.Join("; ", differences.Select(pair => $"{pair.First} against {pair.Second}"))}");
        }

        List<string> Run()
        {
            steps.Poses.Clear();
            game.World.StartSimulation();
            game.RunToEnd();
            var peaks = game.World.GetAllConnectingObjects().Select(piece => piece.Require<BaseConnectingPiece>().maxStressPerceived);
            // ToList makes a copy, which the next run's Clear cannot empty. The verdict and peaks
            // are read here, ahead of the stop that resets the run.
            var run = steps.Poses.Append($"{game.World.simulationState}, peaks {string.Join(' ', peaks)}").ToList();
            game.World.StopSimulationIfNeeded();
            game.WaitForCamera();
            return run;
        }

        // Splits at the separator that StepLog writes, so the two must change together. A step
        // beyond the end of a run gives a text to report instead of an exception.
        static string[] Parts(List<string> run, int step) => run.ElementAtOrDefault(step)?.Split(" | ") ?? ["the end"];
    }

    /// <summary>Writes down where every body is at each step of a run, up to its end.</summary>
    sealed class StepLog : Component
    {
        public List<string> Poses { get; } = [];

        protected override void OnFixedUpdate()
        {
            var world = WorldBehaviourScript.Instance;
            // Leaves out the steps before the start and after the verdict, so the log's length is
            // the length of the run itself.
            if (!world.simulating || world.simulationState != WorldBehaviourScript.SimulationState.Unknown) return;
            Poses.Add(string.Join(" | ", SceneObject.FindAllInScene<Body2D>().Select(body => $"{body.Owner.Name} {body.Owner.Position2D} {body.Owner.EulerAngles.Z}")));
        }
    }

    [Fact]
    public void A_win_is_graded_and_next_slides_in_a_level_with_its_own_limits()
    {
        using var game = TestGame.AtLevel("Easy_001").DrawTruss();
        // One with other banks and a limit on roads.
        LevelManager.Instance.GetNextLevel()!.levelName = "Easy_008";
        Assert.Equal(Outcome.Won, game.Press(Key.Space).RunToEnd());
        Assert.Equal(CompletionState.UnderBudgetNoBreak, UserProgressManager.Instance.GetLevelState("Easy_001"));

        // Both limits are lifted just before the change of level, so that the check below proves
        // the new level sets them back.
        game.World.unlimitedBudget = game.World.unlimitedMaterials = true;
        game.Seconds(3).Click("NextLevel").Seconds(1).CloseIntroductions();
        // The old level must be gone once the new one has slid in, and the new one's layout must
        // have come to rest at the origin.
        var next = Assert.Single(SceneObject.Roots, root => root.Tag == Tags.Level);
        Assert.True(game.World.IsResourceLimited(WorldBehaviourScript.BrushType.BrushRoad));
        Assert.Equal(Vector3.Zero, next.Child("Layout").Position);
        Assert.Equal((false, false, 0), (game.World.unlimitedBudget, game.World.unlimitedMaterials, game.PieceCount()));
        Assert.Equal(game.World.GetTotalBudgetAvailable(), game.World.budgetAvailable);

        game.World.GUILoadSolution();
        Assert.Equal(Outcome.Won, game.Frames().Press(Key.Space).RunToEnd());
    }

    [Fact]
    public void The_next_level_has_its_letters_on_its_ships_and_nothing_of_the_last_ones_tracer()
    {
        using var game = TestGame.AtLevel("Easy_001").DrawTruss().Click("TracerTool").Drag((0, 0), (8, 0));
        LevelManager.Instance.GetNextLevel()!.levelName = "Alpine_15";
        game.Press(Key.Space).RunToEnd();
        game.Seconds(3).Click("NextLevel").Seconds(1).CloseIntroductions();

        // The curve was drawn in the level before. It has to go with that level, and the tools it
        // hid have to come back.
        Assert.False(LinesCanvasManager.Instance.LineTracerIsVisible());
        Assert.True(game.IsShowing("MoveTool"));
        Assert.Equal(WorldBehaviourScript.BrushType.BrushRoad, game.World.prevBrushType);
        var letters = CreatorUIGameSpaceUI.Instance.Owner.GetAllInChildren<NumberItemFlag>();
        Assert.Equal(7, letters.Count);
        Assert.All(letters, letter => Assert.InRange(letter.Owner.Position.X, -12, 32));
    }

    /// <summary>
    /// The two shapes of screen, 16:9 and 4:3, need different zooms for their gaps. The points
    /// checked lie one unit outside each end, so the banks' edges must be visible as well.
    /// </summary>
    [Theory]
    [InlineData(40, 1280, 720)]
    [InlineData(26, 1024, 768)]
    public void A_run_opens_with_the_whole_span_in_view(int gap, int width, int height)
    {
        using var game = TestGame.AtGap(gap);
        game.Host.Headless.ScreenSize = (width, height);
        game.Frames().Press(Key.Space).Seconds(0.5);
        Assert.All([-1, gap + 1], x => Assert.InRange(TestGame.OnScreen((x, 0)).X, 0, width));
    }

    [Fact]
    public void Going_back_after_a_win_drops_the_next_level_and_a_swap_without_one_leaves_the_game_playable()
    {
        using var game = TestGame.AtLevel("Easy_001").DrawTruss();
        var level = game.World.currentLevelGroup;
        game.Press(Key.Space).RunToEnd();
        game.Seconds(3).Click("KeepBuilding").WaitForCamera();
        // By now the next level may already stand beside this one; choosing to keep building must
        // leave the level that was there before the win as the one root.
        Assert.Equal(level, Assert.Single(SceneObject.Roots, root => root.Tag == Tags.Level));

        // With no next level waiting, the swap has to end without leaving transitioning set; the
        // run that follows shows that the game still takes input.
        game.World.ExecuteLevelSwap();
        Assert.False(game.World.transitioning);
        Assert.Equal(Outcome.Won, game.Press(Key.Space).RunToEnd());
    }

    [Fact]
    public void The_title_screen_runs_its_solution_by_itself_and_takes_no_input()
    {
        using var game = new TestGame();
        LevelManager.Instance.LoadLevelByName("Intro_001");
        game.Seconds(1);
        var view = Camera.Main.Owner.Position;
        // Neither the wheel nor a drag with the middle button may move the camera here, and the
        // simulation must be running although no key was pressed.
        game.Host.Scroll(Screen.Size / 2, 3).Drag(new(300, 400), new(600, 500), MouseButton.Middle);
        Assert.Equal((true, view), (game.Seconds(1).World.simulating, Camera.Main.Owner.Position));
        Assert.NotEmpty(game.World._roads);
    }

    [Fact]
    public void A_phase_drives_only_the_pistons_chosen_for_it_and_a_save_remembers_the_choice()
    {
        using var game = TestGame.AtGap(10, level =>
        {
            level.AddPistonEvent(0, 0);
            level.hydroController = true;
        });
        game.WithoutAids().Click("HydraulicTool").Draw((0, 0), (0, 2)).Draw((10, 0), (10, 2));
        var phase = SceneObject.FindInScene<EventActivatePistons>()!.Owner;
        game.Click("PhasesTool").World.SetHydraulicsControllerTarget(phase);
        // The pistons stand at x 0 and x 10. The click falls on the second and takes it out of the
        // phase, which leaves _pistons[0] as the one the phase drives.
        var save = game.ClickAt((10, 0.5)).Click("RoadTool").World.SaveUserProgressToBase64String();
        NodeEventManager.Instance.LoadHydraulicControllerJSON("");

        game.World.GUILoadFromSaveFileString(save);
        game.Seconds(0.5).Press(Key.Space).Seconds(0.5);
        Assert.Equal([game.World._pistons[0]], game.World.activePistons[phase]);
    }

    [Fact]
    public void A_hint_solution_brings_its_hydraulics_choices_along()
    {
        using var game = TestGame.AtLevel("Level_035");
        var saved = UserProgressManager.ReadResource(UserProgressManager.SolutionResource("Level_035"))!;
        game.World.GUILoadSolution();
        game.Frames();
        Assert.NotEqual("", NodeEventManager.Instance.GetHydraulicControllerSaveString());
        // The expected text is read straight from the solution resource, so it does not depend on
        // the load being tested.
        Assert.Equal(
            UserProgressManager.Instance.GetHydraulicControllerSaveStringFromEncodedString(saved),
            NodeEventManager.Instance.GetHydraulicControllerSaveString());
    }
}
