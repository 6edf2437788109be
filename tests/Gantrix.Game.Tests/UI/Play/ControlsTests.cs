/*
 * Plays a level through its on-screen controls and keys, and checks that each input does its one
 * job and no more. A test usually calls Begin to get past the introductions and DrawDeck when it
 * needs something built, then acts through game and reads the result from Bridge, the simulated
 * world, and Ui, the level's interface. DrawDeck's bridge costs 1600, so that figure in an
 * assertion means that nothing was undone or cleared. Many waits are there because panels and the
 * camera move over time, and input during a move may be treated differently.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Tests.UI.Play;

public sealed class ControlsTests : PlayScreenTest
{
    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Escape)]
    [InlineData(Key.I)]
    public void OnePressClosesOneThingAndDoesNothingElse(Key key)
    {
        if (key != Key.I)
        {
            Ui.UnlockShowStress();
            game.Frames().Press(key).Seconds(0.5);
            Assert.False(Ui.explainStressPanel.Active);
        }
        Assert.True(game.IsShowing("StartBuilding"));
        game.Press(key).Seconds(0.5);
        Assert.True(game.IsShowing("StartButton") && game.IsShowing("RoadTool"));
        // The key that closed the panel must not also start the run, as Space would, or open the
        // menu, as Escape would.
        Assert.False(Bridge.simulating || Ui.optionsDropdownButton.IsOpen());
    }

    [Fact]
    public void UndoRedoAndClearAreUnavailableWhileARunLasts()
    {
        Begin();
        DrawDeck();
        // One undo gives Redo something to bring back, so all three buttons are usable before the
        // run and the later checks mean something.
        game.Click("UndoButton");
        string[] edits = ["UndoButton", "RedoButton", "ClearButton"];
        Assert.All(edits, name => Assert.True(game.Host.Find<Button>(name).IsInteractable));

        game.Press(Key.Space).Seconds(0.5);
        Assert.All(edits, name => Assert.False(game.Host.Find<Button>(name).IsInteractable));
        Assert.True(Ui.topBarUndoGroup.Require<CanvasGroup>().Alpha < 1);
        var pieces = Bridge.GetAllConnectingObjects().Count;
        // Clicks the places where the buttons are, whatever their state. The piece count taken
        // just before shows afterwards that none of the clicks changed the bridge.
        foreach (var name in edits) game.Host.Click(game.Host.Find<Widget>(name).ScreenRect.Center);
        Assert.False(Ui.confirmClearPanel.Active);

        // Waits for the camera to finish its move into the run before Stop is pressed.
        game.Host.Until(() => !Bridge.cameraAnimating);
        game.Click("StopButton").Seconds(0.5);
        Assert.False(Bridge.simulating);
        Assert.Equal(pieces, Bridge.GetAllConnectingObjects().Count);
        Assert.All(edits, name => Assert.True(game.Host.Find<Button>(name).IsInteractable));
        Assert.Equal(1, Ui.topBarUndoGroup.Require<CanvasGroup>().Alpha);
    }

    /// <summary>
    /// Each dialog gets the same keys: 2 would change the material, Z would undo, Space would start
    /// the run and Escape would open the menu. Road, 1600 and a still bridge show that none of them
    /// got through.
    /// </summary>
    [Theory]
    [InlineData("hint")]
    [InlineData("rate")]
    [InlineData("shop")]
    [InlineData("ad")]
    [InlineData("leave")]
    [InlineData("quit")]
    public void NoKeyReachesTheLevelThroughADialog(string dialog)
    {
        Begin();
        DrawDeck();
        Action open = dialog switch
        {
            "hint" => Ui.Hint,
            "rate" => () => GantrixOverlay.Instance.ShowRatePanel(null),
            "shop" => () => UIShop.Instance.Show(),
            "ad" => () => GoogleAdMobController.Instance.ShowRewardedAdThen(() => { }),
            "leave" => () => Ui.ShowExitToMainMenuPanel(true),
            _ => Application.Quit,
        };
        open();
        // Escape comes last: on a question it is the answer no, and the question is gone.
        game.Frames(3).Press(Key.Alpha2).Press(Key.Z).Press(Key.Space).Press(Key.Escape).Seconds(0.5);
        Assert.Equal((BrushType.BrushRoad, 1600), (Bridge.brushType, Bridge.GetBudgetUsed()));
        Assert.False(Bridge.simulating || Ui.optionsDropdownButton.IsOpen());
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("clear")]
    [InlineData("quit")]
    public void EscapeSaysNoToAQuestionAndReturnSaysYes(string question)
    {
        Begin();
        DrawDeck();
        // Leaving takes two presses, the first for the menu and the second for the question. The
        // other two questions come up directly.
        Action ask = question switch
        {
            "leave" => () => game.Press(Key.Escape).Press(Key.Escape),
            "clear" => () => game.Click("ClearButton"),
            _ => Application.Quit,
        };
        var name = question switch { "leave" => "ExitLevel", "clear" => "ClearBridge", _ => "QuitLevel" };
        ask();
        Assert.True(game.Seconds(0.2).IsShowing(name));
        game.Press(Key.Escape).Seconds(0.2);
        Assert.False(game.IsShowing(name) || Ui.optionsDropdownButton.IsOpen());
        // Refusing must leave the bridge and the game as they were, whichever question was asked.
        Assert.Equal((1600, false), (Bridge.GetBudgetUsed(), Application.HasQuit));

        // Asking to leave goes through the menu, so the menu is put back to closed; otherwise the
        // two Escapes of the second round would not start from the same state.
        if (question == "leave") Ui.optionsDropdownButton.ToggleToState(false);
        ask();
        game.Seconds(0.2).Press(Key.Return).Seconds(1);
        Assert.False(game.IsShowing(name));
        if (question == "leave") Assert.Equal(LevelManager.MainMenuScene, LevelManager.Instance.CurrentLevelName());
        else if (question == "clear") Assert.Equal(0, Bridge.GetBudgetUsed());
        else Assert.True(Application.HasQuit);
    }

    // A slide to the next level, a new vehicle's introduction, and a window close with it up or just dismissed.
    [Theory]
    [InlineData(-1)]
    [InlineData(0.05)]
    [InlineData(0.25)]
    [InlineData(0.5)]
    public void TheQuestionThatAWindowCloseAsksOverAnIntroductionAnswersClicksAndKeys(double closedAfterGotIt)
    {
        // The stored solution is loaded to win the level quickly, because only the slide from a
        // won level brings up the next level's new vehicle.
        game.Open("Easy_002").CloseIntroductions().World.GUILoadSolution();
        Assert.Equal(Outcome.Won, game.Seconds(0.5).Press(Key.Space).RunToEnd());
        game.Seconds(3).Click("NextLevel").Host.Until(() => game.IsShowing("StartBuilding"), seconds: 10);
        game.Click("StartBuilding").Seconds(0.5);
        // A negative value leaves the introduction up. The others are the seconds between its
        // dismissal and the window close, from 0.05, while it may still be fading, to 0.5.
        if (closedAfterGotIt >= 0) game.Click("NewVehicle/GotIt").Seconds(closedAfterGotIt);
        Assert.Equal(closedAfterGotIt < 0, game.IsShowing("NewVehicle"));

        // Refuses the question once by click and once by key, and asks again each time. It must
        // come back after a refusal, and the last round accepts it. The name in each pair tells
        // which way failed.
        foreach (var (how, answer) in new (string, Action)[] { ("Cancel", () => game.Click("QuitLevel/Cancel")), ("Escape", () => game.Press(Key.Escape)) })
        {
            Application.Quit();
            game.Seconds(0.2);
            answer();
            Assert.False(game.Seconds(0.2).IsShowing("QuitLevel"), how);
        }
        Application.Quit();
        game.Seconds(0.2).Click("QuitLevel/Confirm").Frames();
        Assert.True(Application.HasQuit);
    }

    [Fact]
    public void EscapeClosesTheHintPanel()
    {
        Begin().Click("HintButton").Seconds(1);
        Assert.True(game.IsShowing("HintPanel"));
        game.Press(Key.Escape).Seconds(1);
        Assert.False(game.IsShowing("HintPanel") || Ui.optionsDropdownButton.IsOpen());
    }

    /// <summary>
    /// Escape works from the innermost state outwards: first the selection goes and the menu stays
    /// shut, then the menu opens, then the question comes. Leaving must also have written an
    /// auto-save for the level.
    /// </summary>
    [Fact]
    public void EscapeDeselectsThenOpensTheMenuThenAsksToLeave()
    {
        Begin();
        DrawDeck();
        game.Select((1, 1), (7, -1));
        Assert.True(game.IsShowing("Deselect"));
        game.Press(Key.Escape).Seconds(0.2);
        Assert.False(game.IsShowing("Deselect") || game.IsShowing("Menu/Save"));
        Assert.True(game.Press(Key.Escape).Seconds(0.2).IsShowing("Menu/Save"));
        game.Press(Key.Escape).Click("Confirm").Seconds(1);
        Assert.True(UserProgressManager.Instance.HasAutoSaveFileForLevelName("Easy_001"));
        Assert.Equal(LevelManager.MainMenuScene, LevelManager.Instance.CurrentLevelName());
    }

    /// <summary>
    /// Spending exactly the budget is still green, and one more turns it red. A budget of 0 means
    /// that there is no limit, so 7001 stays green.
    /// </summary>
    [Theory]
    [InlineData(7000, 7000, false)]
    [InlineData(7000, 7001, true)]
    [InlineData(0, 7001, false)]
    public void TheBalanceTurnsRedOnlyAboveARealBudget(int budget, int spent, bool red)
    {
        Assert.Equal("Budget: $7,000", Begin().TextOf("BudgetLabel"));
        // The spending is set before the budget, so SetBudget itself has to work out the colour
        // again.
        Ui.UpdateBudgetSpent(spent);
        Ui.SetBudget(budget);
        Assert.Equal(red ? Ui.redTextColor : Ui.greenTextColor, Ui.balanceLabel.Color);
        Assert.Equal(red, game.Frames().IsShowing("OverBudget"));
    }

    /// <summary>
    /// Outside a run the steps go from 300% straight to 20%, because there is nothing to pause. In
    /// a run Pause sits between them, in both directions.
    /// </summary>
    [Fact]
    public void SpeedKeysWrapThroughPauseOnlyInARunAndTheSliderKeepsStep()
    {
        Begin();
        Assert.Equal(["200%", "300%", "20%", "50%", "100%"], Presses(Key.Period, 5).Select(step => step.Label));
        game.Click("StartButton").Seconds(0.5);
        Assert.Equal([("200%", 2), ("300%", 3), ("Pause", 0), ("20%", 0.2f)], Presses(Key.Period, 4));
        Assert.Equal([("Pause", 0), ("300%", 3)], Presses(Key.Comma, 2));

        // P pauses, and a click in the middle of the slider must both resume and return to 100%.
        // The Comma press that follows gives 50%, so keys and slider share one position.
        game.Press(Key.P).Click("SpeedSlider");
        Assert.Equal(("100%", 1, false), (game.TextOf("SpeedLabel"), Time.Scale, Bridge.paused));
        Assert.Equal([("50%", 0.5f)], Presses(Key.Comma, 1));

        // The sequence is lazy: each press is followed by its own reading before the next press.
        // Collecting all the presses first would give the last speed every time.
        List<(string Label, float Scale)> Presses(Key key, int count) =>
            [.. Enumerable.Range(0, count).Select(_ => game.Press(key)).Select(_ => (Ui.currentSpeedLabel.Text, Time.Scale))];
    }

    /// <summary>
    /// In these cases a step down takes off 5 and a step up adds 15, with 300 as the upper limit,
    /// so 295 does not become 310. The percentages 95 and 115 both run at scale 1, as they lie
    /// close to 100, while 75 and 145 are taken exactly.
    /// </summary>
    [Theory]
    [InlineData(100, -1, 95, 1)]
    [InlineData(100, 1, 115, 1)]
    [InlineData(80, -1, 75, 0.75f)]
    [InlineData(130, 1, 145, 1.45f)]
    [InlineData(295, 1, 300, 3)]
    public void TheDragControlSnapsToNormalSpeed(int from, int direction, int to, float scale) =>
        Assert.Equal((to, scale), (RunSpeed.Dragged(from, direction), RunSpeed.ScaleOfPercent(to)));

    [Fact]
    public void ToolsGiveWayToTheLastMaterialAndKeysRespectLocks()
    {
        Begin().Press(Key.Alpha2).Click("TracerTool");
        Assert.Equal(BrushType.BrushLineTracer, Bridge.brushType);
        game.Press(Key.Keypad7).Click("MoveTool").Click("MoveTool");
        Assert.Equal(BrushType.BrushSegment, Bridge.brushType);

        // While road is locked its key must do nothing. It is unlocked again for the next step, so
        // that only the open clear question can be what stops the same key and Space.
        Ui.SetBrushState(BrushType.BrushRoad, false);
        game.Press(Key.Alpha1);
        Ui.SetBrushState(BrushType.BrushRoad, true);
        game.Click("ClearButton").Press(Key.Alpha1).Press(Key.Space);
        Assert.Equal((BrushType.BrushSegment, false), (Bridge.brushType, Bridge.simulating));
    }

    [Fact]
    public void TheTracerLaysADeckThatTheButtonsUndoRedoAndClear()
    {
        Begin().Click("TracerTool");
        game.Draw((0, 0), (8, 0));
        // The move tool is out of the way while a traced line waits to be filled.
        Assert.False(game.IsShowing("MoveTool"));
        game.Click("TracerFill").Click("ConfirmFill").Seconds(2);
        var cost = Bridge.GetBudgetUsed();
        Assert.InRange(cost, 1500, 2000);

        game.Click("UndoButton");
        Assert.True(Bridge.GetBudgetUsed() < cost);
        game.Click("RedoButton");
        // Redo must restore the very same cost, so the filled deck has to come back whole and not
        // in part.
        Assert.Equal(cost, Bridge.GetBudgetUsed());
        Assert.Equal("$ 0", game.Click("ClearButton").Click("Confirm").TextOf("Balance"));
    }

    [Fact]
    public void TheClipboardTurnsOnlyWhileItsButtonIsHeld()
    {
        Begin();
        DrawDeck();
        game.Select((1, 1), (7, -1)).Click("Copy").Click("RotateRight");
        var afterClick = game.TextOf("Degrees");
        Assert.StartsWith("-", afterClick);
        Assert.Equal(afterClick, game.Seconds(1).TextOf("Degrees"));
        // The pointer still rests on RotateRight from the click before, so pressing the button
        // down without a move holds that button.
        game.Host.ButtonDown().Seconds(0.6).ButtonUp();
        // Turning right counts downwards, so smaller means further. The last character, the degree
        // sign, is cut off before parsing. If one click gave -5, the held button must get below
        // -15.
        Assert.True(int.Parse(game.TextOf("Degrees")[..^1]) < 3 * int.Parse(afterClick[..^1]));
        game.Click("Done");
        Assert.False(Bridge.pasting);
    }

    [Fact]
    public void ATooltipNamesTheKeyThatIsBoundNow()
    {
        // The key is changed before the level opens, and the tooltip must name Q and not the
        // default.
        SettingsManager.Instance.SetKeyCodeForAction(SettingsManager.KeyMapAction.StartStop, Key.Q);
        Begin().Host.Hover("StartButton").Seconds(1);
        Assert.Contains(game.Host.VisibleTexts(), text => text.Contains("Test the bridge") && text.Contains("[Q]"));
    }

    [Fact]
    public void ASwallowingInfoBoxHoldsTheLevelUntilItIsClicked()
    {
        var clicks = 0;
        Messenger.AddListener(StaticStrings.InfoPanelClicked, () => clicks++);
        Begin();
        // The text is a verbatim string, so it holds a backslash and an n; the panel has to turn
        // them into the line break that the assertion expects.
        Ui.ShowInfoWithText(@"One\nTwo", default, playSound: true, autoHide: false, 0);
        Ui.EnabledInfoBoxSwallow(true);
        // Another message arrives while the box is waiting for its click. It must not replace the
        // text, and Space must not start the run until the click has come.
        Ui.DisplayNoMoreMoney();
        game.Press(Key.Space).Seconds(3);
        Assert.Equal(("One\nTwo", false), (game.TextOf("InfoPanel/Text"), Bridge.simulating));
        game.Click("InfoPanel").Press(Key.Space);
        Assert.Equal((1, true), (clicks, Bridge.simulating));
    }

    /// <summary>
    /// The older message's five seconds end at 5 and the newer one starts at 3, so at 6 the box
    /// must still be up. If the newer one hides itself, it goes at 3 + 5 = 8 and is gone at 8.5.
    /// </summary>
    [Theory]
    [InlineData(false, 6, true)]
    [InlineData(true, 6, true)]
    [InlineData(true, 8.5, false)]
    public void AnOlderMessagesTimerDoesNotHideANewerOne(bool newerHides, double seconds, bool shown)
    {
        Begin();
        Ui.ShowInfoWithText("Older", default, playSound: false, autoHide: true, 5);
        game.Seconds(3);
        Ui.ShowInfoWithText("Newer", default, playSound: false, autoHide: newerHides, 5);
        game.Seconds(seconds - 3);
        Assert.Equal(shown, game.IsShowing("InfoPanel"));
    }

    [Fact]
    public void ANotificationComesBackUntilItIsDismissedForGood()
    {
        Begin();
        // This notification is not shown at all in this level, while the next one is. GotIt alone
        // closes it for now; only together with DontShowAgain does it stay away.
        Assert.False(Shows(Static.UserNotification.TutorialUpdated));
        Assert.True(Shows(Static.UserNotification.ExplainCheckpoints));
        game.Click("GotIt");
        Assert.True(Shows(Static.UserNotification.ExplainCheckpoints));
        game.Click("DontShowAgain").Click("GotIt");
        Assert.False(Shows(Static.UserNotification.ExplainCheckpoints));

        bool Shows(Static.UserNotification notification)
        {
            Ui.ShowNotificationBox(notification, autoHide: false);
            return game.Frames().IsShowing("NotificationText");
        }
    }

    [Fact]
    public void TheArrowBobsOnlyAtItsLatestButton()
    {
        Begin();
        // Starts a first animation on another button. If it went on after the arrow moved, the two
        // would pull at the same position and the range measured below would be wrong.
        Ui.TogglePulseAnimationOnStartButton(true);
        game.Frames(5);
        Ui.HighlightBrushType(BrushType.BrushSegment, true);
        var path = Enumerable.Range(0, 50).Select(_ => game.Frames()).Select(_ => Ui.pointerArrow.X).ToList();
        Assert.Equal((-10, 5), (MathF.Round(path.Min()), MathF.Round(path.Max())));
        Assert.Same(Ui.buildIron.Owner, Ui.pointerArrow.Owner.Parent);
    }

    /// <summary>
    /// A click turns a visible chooser from 0 to 1 and the second one turns it back. A hidden one
    /// stays at 0 through both.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ASplitJointsChooserChangesSidesOnAClickOnlyWhileShown(bool shown, int index)
    {
        var chooser = PrefabManager.Instance.splitJointChooser.Instantiate(new Vector3(4, 2, 0)).Require<JointSplitChooser>();
        chooser.Show(shown);
        Begin().ClickAt((4, 2));
        Assert.Equal(index, chooser.index);
        game.Seconds(1).ClickAt((4, 2));
        Assert.Equal(0, chooser.index);
    }

    [Fact]
    public void BothRadialMenusPickAMaterialAndClose()
    {
        // The pointer is put in the screen's corner, where a wheel centred on it would be partly
        // cut off; it must open at (90, 154) instead.
        Begin().Host.MoveTo(Vector2.Zero);
        Ui.ToggleRadialMenu();
        Assert.Equal(new(90, 154), Ui.quickAccessWheel.Owner.Position2D);
        game.Seconds(0.2).Click("WoodSpoke");
        Assert.Equal((BrushType.BrushSegment, false), (Bridge.brushType, Ui.quickAccessWheel.m_bOpen));

        var menu = Ui.Owner.GetInChildren<RadialMenuManager>()!;
        menu.EnableTool(BrushType.BrushRoad);
        game.Host.MoveTo(Screen.Size / 2);
        menu.Toggle();
        // The click lands 80 to the right of the centre, on steel. Only road was enabled, so
        // nothing may be picked and the menu stays open.
        game.Seconds(0.3).Host.Click(Screen.Size / 2 + new Vector2(80, 0));
        Assert.True(menu.expanded, "Steel was not enabled.");
        // This menu also picks by pointer position: closing it with the pointer 80 along the other
        // axis takes road.
        game.Host.MoveTo(Screen.Size / 2 + new Vector2(0, 80));
        menu.Toggle();
        Assert.Equal((BrushType.BrushRoad, false), (Bridge.brushType, menu.expanded));
    }
}
