namespace Gantrix.Game.UI.Play;

// Save and load, the overlay's panels, quitting, and the rate and debug panels.
public sealed partial class DesktopUIManager
{
    public Button optionSave = null!, optionLoad = null!;
    public SceneObject savePanel = null!, loadPanel = null!, optionsPanel = null!, quitConfirmPanel = null!, exitMainMenuConfirmPanel = null!;
    public SceneObject ratePanel = null!, debugPanel = null!, steamOnlyPanel = null!;
    public Label debugLevelName = null!, exitWarning = null!;

    public bool canQuit;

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

    public void QuitConfirm()
    {
        quitConfirmPanel.Active = false;
        KeepTheVisit();
        canQuit = true;
        Application.Quit();
    }

    void KeepTheVisit()
    {
        Controller.SaveToAutoSaveSlot();
        Progress.SaveUserProgress(true);
    }

    public void QuitCancel() => quitConfirmPanel.Active = false;

    public void ShowExitToMainMenuPanel(bool value)
    {
        exitMainMenuConfirmPanel.Active = value;
        exitWarning.Term = InSandbox ? "LeaveCreatorText" : InTutorial ? "SkipTutorialText" : "ExitLevelText";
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
        quitConfirmPanel.Require<ConfirmQuitPanel>().text.Term = Progress.QuitText("QuitLevelText");
        quitConfirmPanel.Active = true;
        return false;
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
