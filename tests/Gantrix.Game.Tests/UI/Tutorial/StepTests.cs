/*
 * Runs tutorial steps from short scripts built in code, on a level with a gap of 4 and the drawing
 * aids off. Play turns arrays of events into the object tree that the TutorialManager reads and
 * starts it, after which the tests push it along with messages, strokes or clicks. Progress is
 * judged by ShowingStep together with what is on screen or built. Play has to come before anything
 * that reads the step.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Tests.UI.Tutorial;

/// <summary>The step kinds in small scripts of their own, for what the six lessons do not show.</summary>
public sealed class StepTests : IDisposable
{
    readonly TestGame game = TestGame.AtGap(4).WithoutAids();

    TutorialManager Manager => game.World.tutorialManager!;
    /// <summary>
    /// The manager's index is one past the step that shows, so index 1 means step 0, and -1 means
    /// that no step is showing.
    /// </summary>
    int ShowingStep => Manager.currentEventIndex - 1;
    int Pieces => game.World.GetAllConnectingObjects().Count;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Nothing_of_an_info_box_outlives_its_step()
    {
        Play([new TutorialEventInfoBox { message = "Late", delay = 1 }],
            [new TutorialEventInfoBox { localizedKey = "LessonCopy", swallowTouches = true }],
            [new TutorialEvent()], [new TutorialEvent()]);

        // Ends the first step before its delay of 1 second is over. The 2 seconds that follow
        // would bring up the late box if its timer were still running.
        Messenger.Broadcast(StaticStrings.TutorialStepComplete);
        game.Seconds(2);
        Messenger.Broadcast(StaticStrings.LanguageChanged);
        Assert.Equal((false, true, true), (game.Shows("Late"), game.Shows("Copy"), game.IsShowing("InfoPanelSwallow")));

        // Moves on to step 2, then sends the two messages an info box reacts to. A box still
        // listening would show its text again or carry the script on to step 3.
        Messenger.Broadcast(StaticStrings.TutorialStepComplete);
        Messenger.Broadcast(StaticStrings.LanguageChanged);
        Messenger.Broadcast(StaticStrings.InfoPanelClicked);
        Assert.Equal((2, false, false), (ShowingStep, game.IsShowing("InfoPanel"), game.IsShowing("InfoPanelSwallow")));
    }

    [Fact]
    public void Only_a_restart_leads_back_to_the_first_step()
    {
        var line = new TutorialEventLineBetweenPositions { end = Vector3.One };
        Play([line]);
        // The first call ends the only step and the second has nowhere to go; it must not wrap
        // round to the start.
        line.NextStep();
        line.NextStep();
        Assert.Equal((-1, false), (ShowingStep, line.IsShowing()));

        game.World.GUIReset();
        Assert.True(line.vectorLine!.Owner.ActiveInHierarchy);
        // Starting a run has to hide the line again, though its step is still the current one.
        game.Press(Key.Space);
        Assert.False(line.vectorLine.Owner.ActiveInHierarchy);
    }

    [Theory]
    [InlineData("points")]
    [InlineData("positions")]
    [InlineData("row")]
    public void A_wrong_piece_is_taken_back_and_a_right_one_stays(string kind)
    {
        // Both events share step 0, and the plain event after them is there to give the script a
        // step 1 to reach. Positions left out are zero, so "points" asks for a piece between (0,
        // 0) and (2, 0).
        Play([new TutorialEventUIStates { disableUndo = false }, kind switch
        {
            "points" => new TutorialEventWaitForConnectionBetweenAnchorPoints { posA = new(2, 0, 0) },
            "positions" => new TutorialEventRestrictAnchorPositions { allowedConnections = [new(2, 0, 0, 0)] },
            _ => new TutorialEventForceCreationType { constrainX = false },
        }], [new TutorialEvent()]);

        // A diagonal breaks all three rules: it misses the joint at (2, 0) and leaves the row.
        game.Draw((0, 0), (1, 1)).Frames(2);
        Assert.Equal((0, 0), (Pieces, ShowingStep));
        game.Draw((0, 0), (2, 0)).Frames(2);
        // The row rule restricts strokes but does not wait for one, so its step stays at 0 while
        // the other two move on to 1.
        Assert.Equal((1, kind == "row" ? 0 : 1), (Pieces, ShowingStep));
    }

    [Fact]
    public void A_connection_wants_its_material_in_both_directions()
    {
        // posA keeps its default of zero, so the wanted pair is (0, 0) and (2, 0).
        var step = new TutorialEventWaitForConnectionBetweenAnchorPoints { posB = new(2, 0, 0), pieceType = BrushType.BrushSegment };
        foreach (var (from, to) in new[] { (Vector2.Zero, new Vector2(2, 0)), (new Vector2(2, 0), Vector2.Zero) })
            Assert.Equal((true, false),
                (step.CanConnectPoints(from, to, BrushType.BrushSegment), step.CanConnectPoints(from, to, BrushType.BrushRoad)));
    }

    [Fact]
    public void Hangers_pair_up_from_the_left_however_close_the_joints_stand()
    {
        // Created from right to left, so the order of creation cannot pass for the order from the
        // left. Four joints stand at height 3 and six at height 1, a quarter apart.
        foreach (var (x, y) in new[] { (1.75f, 3), (1.5f, 3), (1.25f, 3), (1, 3), (2.25f, 1), (2, 1),
            (1.75f, 1), (1.5f, 1), (1.25f, 1), (1, 1) })
            game.World.CreateAnchorAtPosition(new(x, y), false, false, -1);
        var step = new TutorialEventRestrictSuspensionAnchors();
        Play([step]);

        // Each of the six lower joints appears once as b. The four upper ones are shared out, with
        // the outermost, at 1 and 1.75, taking two each.
        Assert.Equal([(1, 1), (1, 1.25f), (1.25f, 1.5f), (1.5f, 1.75f), (1.75f, 2), (1.75f, 2.25f)],
            step.pairs.Select(pair => (pair.a.Position.X, pair.b.Position.X)));
    }

    [Fact]
    public void Every_chooser_counts_once_and_again_after_a_restart()
    {
        var marker = new Template("Marker", () => new SceneObject().With(new TutorialSplitJointChooser()));
        // The first step sets the scene and finishes without input: it builds two roads, splits
        // the last anchor and moves the camera there. The second waits for the choosers, and the
        // third shows that it was completed.
        Play(
            [
                new TutorialEventBuild { brushType = BrushType.BrushRoad, pieces = [new(0, 0, 2, 0), new(2, 0, 4, 0)] },
                new TutorialEventCall(() => game.World.GetLastAnchor()!.Require<AnchorBehaviourScript>().SetShouldSplitForDrawBridge()),
                new TutorialEventAnimateCamera { pos = new(2, 0), ortSize = 3 },
                new TutorialEventBroadcastCallback { broadcastString = "TutorialZoomIn" },
            ],
            [new TutorialEventSplitJointChooserListen { prefab = marker }], [new TutorialEvent()]);

        // The second round runs after GUIReset, so choosers counted in the first must have been
        // forgotten.
        for (var round = 0; round < 2; round++)
        {
            game.Frames().WaitForCamera().World.UpdateVisibilityOfSplitJointChoosers(force: true);
            var choosers = SceneObject.FindAllByTag(Tags.SplitJointChooser).ConvertAll(go => ((double)go.Position.X, (double)go.Position.Y));
            // Clicking one chooser twice must count as one, or the step would end before the other
            // had been touched.
            game.ClickAt(choosers[0]).ClickAt(choosers[0]);
            Assert.Equal(1, ShowingStep);
            game.ClickAt(choosers[1]);
            Assert.Equal(2, ShowingStep);
            game.World.GUIReset();
        }
    }

    /// <summary>
    /// Each array is one step, and each event in it gets a child object of its own with the
    /// tutorial tag. The container must be in place before StartTutorial, and the frame afterwards
    /// lets the first step take effect.
    /// </summary>
    void Play(params TutorialEvent[][] steps)
    {
        Manager.tutorialActive = true;
        Manager.tutorialContainer = new SceneObject("Steps").With([.. steps.Select(step =>
            new SceneObject("Step").With([.. step.Select(behaviour => new SceneObject { Tag = Tags.TutorialEvent }.With(behaviour))]))])
            .Spawn(Manager.Owner);
        Manager.StartTutorial();
        game.Frames();
    }
}
