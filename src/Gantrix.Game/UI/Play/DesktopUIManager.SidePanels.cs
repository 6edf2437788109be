namespace Gantrix.Game.UI.Play;

// Save and load, the overlay's panels, quitting, and the rate and debug panels.
public sealed partial class DesktopUIManager
{
    public Button optionSave = null!, optionLoad = null!;
    public SceneObject savePanel = null!, loadPanel = null!, optionsPanel = null!, quitConfirmPanel = null!, exitMainMenuConfirmPanel = null!;
    public SceneObject ratePanel = null!, debugPanel = null!, steamOnlyPanel = null!;
    public Label debugLevelName = null!, exitWarning = null!;

    public bool canQuit;

    // The player has heard that Quit could not save, and was asked again: Quit then tries once more and closes the game regardless.
    bool quitUnsaved;

    public void Save()
    {
        ToggleSavePanel();
        CollapseOptions();
    }

    public void Load()
    {
        ToggleLoadPanel();
        CollapseOptions();
    }

    public void ToggleSavePanel()
    {
        if (!Controller.IsSandbox()) FlipSlotPanel(savePanel, other: loadPanel);
        else
        {
            StopRunForLayoutFiles();
            FileOperationsMenu.Instance.SetSavePanelVisible(true);
        }
    }

    public void ToggleLoadPanel()
    {
        if (!Controller.IsSandbox()) FlipSlotPanel(loadPanel, other: savePanel);
        else
        {
            StopRunForLayoutFiles();
            FileOperationsMenu.Instance.SetLoadPanelVisible(true);
        }
    }

    public void SaveSolution()
    {
        Controller.GUISaveSolution();
        HideDebugPanel();
    }

    public void LoadSolution()
    {
        Controller.GUIReset();
        Controller.GUILoadSolution();
        HideDebugPanel();
    }

    public void ShowDebugPanel()
    {
        debugLevelName.Text = Catalogue.CurrentLevelName();
        debugPanel.Active = true;
    }

    public void HideDebugPanel() => debugPanel.Active = false;

    public void ShowOptions()
    {
        Settings();
        CollapseOptions();
    }

    public void Settings() => GantrixOverlay.Instance.ShowMobileSettingsPanel(true);

    public void Hint()
    {
        Log.Info("On hint...");
        GantrixOverlay.Instance.ShowHint();
    }

    public void ShowHelp()
    {
        CollapseOptions();
        GantrixOverlay.Instance.ShowManual(true);
    }

    public void ShowOptionsIfNotShowing() => optionsPanel.Active = true;

    public void HideOptionsIfShowing() => ToggleOptionsPanel(false);

    public void ToggleOptionsPanel(bool value)
    {
        optionsPanel.Active = value;
        CollapseOptions();
    }

    public void ToggleSteamOnlyPanel(bool value) => steamOnlyPanel.Active = value;

    /// <summary>
    /// Keeps the bridge and the progress, and closes the game. What the disk refuses is told before the window closes, and the player
    /// may stay, say to make room: the question comes again, saying what is not saved.
    /// </summary>
    public void QuitConfirm()
    {
        quitConfirmPanel.Active = false;
        if (!KeepTheVisit() && !quitUnsaved)
        {
            quitUnsaved = true;
            AskToQuit("QuitLevelTextFailed");
            return;
        }
        canQuit = true;
        Application.Quit();
    }

    /// <returns>False if the disk refused the bridge, the progress or a bridge that waits for room.</returns>
    bool KeepTheVisit()
    {
        var bridgeKept = Controller.SaveToAutoSaveSlot();
        Progress.SaveUserProgress(true);
        return bridgeKept && !Progress.HasUnsavedWork;
    }

    public void QuitCancel()
    {
        quitConfirmPanel.Active = false;
        quitUnsaved = false;
    }

    public void ShowExitToMainMenuPanel(bool value)
    {
        exitMainMenuConfirmPanel.Active = value;
        exitWarning.Term = InSandbox ? "LeaveCreatorText" : InTutorial ? "SkipTutorialText" : Progress.QuitText("ExitLevelText");
        if (!value) CollapseOptions();
    }

    public void ShowRatePanel(bool value)
    {
        if (value && NativeReviewRequest.CanRequestReview()) NativeReviewRequest.RequestReview();
        else ratePanel.Active = value;
    }

    public void RateYes()
    {
        if (Static.PlayGamesRateURL != "") Application.Platform.OpenUrl(Static.PlayGamesRateURL);
        AnswerRatePanel(Static.BuildIdentifier);
    }

    public void RateLater() => AnswerRatePanel(0);

    public void RateNo() => AnswerRatePanel(-1);

    /// <summary>Whether a quit asks the player first, here in a level of their own building.</summary>
    bool QuitAsks => !canQuit && ActiveLevel.levelCategory is not (LevelManager.LevelCategory.Tutorial or LevelManager.LevelCategory.Other);

    protected override bool OnQuitRequested()
    {
        if (!QuitAsks) return true;
        AskToQuit(quitUnsaved ? "QuitLevelTextFailed" : Progress.QuitText("QuitLevelText"));
        return false;
    }

    void AskToQuit(string term)
    {
        quitConfirmPanel.Require<ConfirmQuitPanel>().text.Term = term;
        quitConfirmPanel.Active = true;
    }

    // When the system ends the game there is no one to ask, so the bridge is kept as the question's Quit keeps it.
    protected override void OnApplicationQuit()
    {
        if (Application.QuittingUnasked && QuitAsks) KeepTheVisit();
    }

    static void FlipSlotPanel(SceneObject panel, SceneObject other)
    {
        if (panel.Active) Sfx.PlayDialogClose();
        else Sfx.PlayDialogOpen();
        panel.Active = !panel.Active;
        Controller.InterruptSelectionAndPasting();
        other.Active = false;
    }

    void StopRunForLayoutFiles()
    {
        if (!Controller.simulating) return;
        Controller.StopSimulationIfNeeded();
        ReturnToBuilding();
    }

    void AnswerRatePanel(int lastVersionRated)
    {
        Progress.SetLastVersionRated(lastVersionRated);
        ratePanel.Active = false;
    }
}
