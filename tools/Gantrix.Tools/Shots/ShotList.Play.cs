/*
 * Stages everything a player can meet in a level: tools, selection, hints, panels, saving, winning
 * and failing. Most entries wrap their steps in Building, which opens the first campaign level
 * with its solution loaded and passes on the host and the UI manager. Some steps drive the game by
 * mouse and keys, others call the UI manager to force a panel that would otherwise need special
 * conditions. OpenLevel, Building and Win are shared with the other screen lists.
 */
using static Gantrix.Tools.Shots.Stage;

namespace Gantrix.Tools.Shots;

static partial class ShotList
{
    /// <summary>
    /// The last entries come from PlayDialogs. Each searches the UI tree, hidden objects included,
    /// for the first inactive object of that name and activates it. First throws if there is none,
    /// so a renamed dialog fails its picture.
    /// </summary>
    static (string Name, Action<ScriptedHost> Show)[] PlayScreens =>
    [
        ("play-description", host => OpenLevel(host, LevelManager.FirstCampaignLevel)),
        ("play-building", Building((host, _) => host.MoveTo(host.Find<Widget>("WoodTool").ScreenRect.Center))),
        ("play-menus", Building((host, _) => host.Click("ViewOptionsButton").Click("MenuButton"))),
        ("play-over-budget", Building((_, ui) =>
        {
            // These calls only fill in and show panels, so warnings, limit and upload progress
            // that would hardly meet in play share one picture.
            ui.UpdateBudgetSpent(12345);
            ui.ShowResourceLimit(WorldBehaviourScript.BrushType.BrushSegment, 3, 15);
            ui.DisplayNoMoreMoney();
            ui.ShowPistonRatePanelWithText("+50%");
            ui.ShowUploadingBox();
            ui.UploadPNGProgress(0.6f);
            ui.ShowReplayKitRecordingDot(true);
        })),
        ("play-hint", Building((host, _) => host.Click("HintButton"))),
        ("play-hint-solution", Building((host, _) =>
        {
            // The coins are granted before the hint panel opens, so that the paid hint can be
            // clicked.
            UserProgressManager.Instance.Coin = 150;
            host.Click("HintButton").Seconds(1).Click("HintViewForCoins");
        })),
        ("play-rate", Building((_, _) => Gantrix.Game.Online.GantrixOverlay.Instance.ShowRatePanel(null))),
        ("play-stroke", Building((host, _) => host.Click("WoodTool").MoveTo(OnScreen(2, 0)).ButtonDown().MoveTo(OnScreen(3, -1.25f)))),
        ("play-box", Building((host, _) => host.MoveTo(OnScreen(-1, 3)).ButtonDown(MouseButton.Right).MoveTo(OnScreen(5, -1)))),
        ("play-selection", Building((host, _) => host.Drag(OnScreen(-1, 3), OnScreen(9, -1), MouseButton.Right))),
        ("play-clipboard", Building((host, ui) =>
        {
            // The copy needs the selection that the drag makes, and the rotation comes after it.
            host.Drag(OnScreen(-1, 3), OnScreen(9, -1), MouseButton.Right).Press(Key.C).Click("RotateLeft");
            ui.HighlightSidePanelTool(WorldBehaviourScript.SidePanelToolType.Paste);
        })),
        ("play-tracer", Building((host, ui) =>
        {
            ui.Reset();
            host.Click("TracerTool").Drag(OnScreen(0, 0), OnScreen(8, 0)).Click("TracerFill");
        })),
        ("play-hydraulics", Building((_, ui) =>
        {
            ui.SetHydraulicToolEnabled(true);
            ui.SelectHydraulicsController();
            ui.SetHydraulicContrllerOperationsPanelVisible(true);
        })),
        ("play-guidance", Building((_, ui) =>
        {
            ui.ShowInfoWithText(Terms.Get("ExplainCheckpoints"), default, true, false, 0);
            ui.EnabledInfoBoxSwallow(true);
            ui.ShowLeftInfoWithText(Terms.Get("ZoomIntoSplitJoint"), default, false, false, 0);
            ui.ShowSwipeGesturesPanel(true);
            ui.TogglePulseAnimationOnStartButton(true);
        })),
        ("play-running", Building((host, _) => host.Click("StartButton").Seconds(1.5).Click("ViewButton").Press(Key.I))),
        ("play-won", Building((host, _) => Win(host))),
        ("play-histogram", Building((host, ui) =>
        {
            // The chart belongs to the win panel, so the run must be won first. The made-up data
            // has ten ranges of 700 from 2000 to 9000, with counts that rise from 10 to 30 in the
            // middle and fall back to 10.
            Win(host);
            ui.histogramBudget.RefreshHistogramWithData(SampleSpending(), ui.budgetSpent, ui.budgetAvailable);
        })),
        ("play-failed", Building((host, ui) =>
        {
            // The solution that Building loads wins the run, as play-won shows, so Reset comes
            // before the start and the wait is for the failure panel.
            ui.Reset();
            host.Click("StartButton").Until(() => ui.levelFailedPanel.Active);
        })),
        ("play-save", Building((host, ui) =>
        {
            ui.Save();
            // A frame passes first so that the panel opened by Save is there to be clicked.
            host.Frames().Click("SlotRow").Type("My best one");
        })),
        ("play-load", Building((_, ui) =>
        {
            // Fills the autosave, an unnamed slot and a named one, so that the list shows all
            // three kinds.
            WorldBehaviourScript.Instance.SaveToAutoSaveSlot();
            WorldBehaviourScript.Instance.GUISaveToNextSlot("");
            WorldBehaviourScript.Instance.GUISaveToNextSlot("My best one");
            ui.Load();
        })),
        ("play-load-too-large", Building((host, ui) =>
        {
            WorldBehaviourScript.Instance.GUISaveToNextSlot("My best one");
            // Asks for the next free file name after one ordinary save, so the oversized file gets
            // a row of its own next to a normal one.
            var huge = UserProgressManager.Instance.GetNextSaveFileNameForLevelName(LevelManager.FirstCampaignLevel);
            Files.WriteText(huge, new string('A', (int)SizeLimits.MostBridgeFileBytes + 1));
            ui.Load();
            var panel = SceneObject.FindInScene<UserProgressLoadSavePanel>()!;
            // Rows are found through their label, whose owner is named after the file, and the
            // click goes to the middle of that row.
            host.Frames().Click(panel.tableEntries.First(row => row.GetInChildren<Label>()!.Owner.Name == huge).Require<Widget>().ScreenRect.Center);
        })),
        ("play-notification", Building((_, ui) => ui.ShowNotificationBox(Static.UserNotification.ExplainCheckpoints, false))),
        ("play-new-material", Building((_, _) => new UnlockMaterial { unlockableTitle = UnlockablesManager.UnlockableTitle.Steel }.ShowNewMaterialPanel())),
        ("play-new-vehicle", Building((_, _) => new UnlockNewVehicle { unlockableTitle = UnlockablesManager.UnlockableTitle.Schoolbus }.ShowNewVehiclePanel())),
        ("play-wheels", Building((host, ui) =>
        {
            // The mouse moves before each of the two toggles, to 30 and then 70 percent of the
            // width. At 1280x720 that is 384 and 896, which leaves room for both wheels.
            host.MoveTo(Screen.Size * new Vector2(0.3f, 0.5f));
            ui.ToggleRadialMenu();
            var menu = ui.Owner.GetInChildren<RadialMenuManager>()!;
            host.MoveTo(Screen.Size * new Vector2(0.7f, 0.5f));
            menu.EnableTool(WorldBehaviourScript.BrushType.BrushRoad);
            menu.AddClearAndUndoTools();
            menu.Toggle();
            host.Seconds(0.5).MoveTo(menu.items[0].Widget.ScreenPosition);
        })),
        .. PlayDialogs.Select(name => ("play-" + name, Building((_, ui) =>
            ui.Owner.Tree(includeInactive: true).First(o => o.Name == name && !o.Active).Active = true))),
    ];

    /// <summary>Those that need nothing but to be shown.</summary>
    static string[] PlayDialogs =>
    [
        "ClearBridge", "ExitLevel", "QuitLevel", "RateGame", "OptionsPanel", "TutorialComplete", "ExplainStress", "PiecesRemoved", "PleaseWait",
        "CannotSubmit", "RecordingExplanation", "StartingRecording", "CompetitionEntry", "Solutions", "DebugPanel", "Feedback",
    ];

    /// <summary>
    /// Stops at the level's opening screen; callers that want to build click StartBuilding
    /// themselves.
    /// </summary>
    static void OpenLevel(ScriptedHost host, string level)
    {
        LevelManager.Instance.LoadLevelByName(level);
        host.Seconds(1);
    }

    /// <summary>
    /// Returns an action and runs nothing yet, so the lists can be put together before a game
    /// exists. When it runs, the solution gets five frames to settle before the entry's own steps
    /// begin.
    /// </summary>
    static Action<ScriptedHost> Building(Action<ScriptedHost, DesktopUIManager> then) => host =>
    {
        OpenLevel(host, LevelManager.FirstCampaignLevel);
        host.Click("StartBuilding").Seconds(1);
        WorldBehaviourScript.Instance.GUILoadSolution();
        then(host.Frames(5), DesktopUIManager.Instance);
    };

    /// <summary>
    /// Expects building mode with a bridge that holds, since the wait is for the NextLevel button,
    /// which shows only after a win.
    /// </summary>
    static void Win(ScriptedHost host) => host.Click("StartButton").Until(() => host.IsShowing("NextLevel")).Seconds(1);

    /// <summary>Made up, to show the chart's look without a statistics service.</summary>
    static StatsManager.StatsContainer SampleSpending() => new()
    {
        items = [.. Enumerable.Range(0, 10).Select(i =>
            new StatsManager.StatsItem { lowRange = 2000 + 700 * i, highRange = 2700 + 700 * i, count = (i + 1) * (10 - i) })],
    };
}
