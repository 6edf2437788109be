/*
 * Sets up the interface when a level starts, keeps its buttons in step with the kind of level, and
 * shows or hides the level description. OnStart resets everything, subscribes to the Messenger
 * events and hides the optional panels; OnDestroy drops the same subscriptions. The description
 * has a full layout and a graph-only one, and the panel's dismissWithSpace flag tells which of
 * them is up. HideLevelDescription is the proper dismissal, which LevelDescriptionPanel also calls
 * on a key release. The level and the other managers are read through static properties that ask
 * the singletons at each use.
 */
namespace Gantrix.Game.UI.Play;

/// <summary>
/// The one controller of the in-level interface. It mirrors the world controller's state in bars and panels and hands the player's
/// choices back to it; it never builds or simulates anything itself. The play screen binds its references.
/// </summary>
public sealed partial class DesktopUIManager : Singleton<DesktopUIManager>
{
    public enum UICategory { InGame, Options, LevelComplete, LevelFailed, WorldComplete, Pause }

    /// <summary>
    /// Takes the place of a missing active level, so the flags below can be read without null
    /// checks. Its category makes InTutorial and InSandbox false.
    /// </summary>
    static readonly LevelManager.Level NoLevel = new() { levelCategory = LevelManager.LevelCategory.Other };

    public SceneObject topBar = null!, topBarOptions = null!, topBarSimulation = null!;
    public SceneObject topBarGridGroup = null!, topBarBudgetGroup = null!, topBarUndoGroup = null!, topBarSimulationGroup = null!;
    public Button levelInfoButton = null!;
    public SceneObject? hintButton, backButtonGO, infoButtonGO;
    public OptionsDropdownButton optionsDropdownButton = null!;
    public SceneObject optionsExpandedContainer = null!;
    public LevelDescriptionPanel levelDescriptionPanel = null!;
    public Label descriptionAuthor = null!;
    public SceneObject switchToCreatorModeButton = null!, pleaseWaitPanel = null!;

    /// <summary>
    /// Looked up at each use and not kept, so an instance that is replaced later is picked up
    /// without rebinding.
    /// </summary>
    static WorldBehaviourScript Controller => WorldBehaviourScript.Instance;
    static SettingsManager Preferred => SettingsManager.Instance;
    static SFXManager Sfx => SFXManager.Instance;
    static LevelManager Catalogue => LevelManager.Instance;
    static UserProgressManager Progress => UserProgressManager.Instance;
    static LevelManager.Level ActiveLevel => Catalogue.ActiveLevel ?? NoLevel;
    static bool InTutorial => ActiveLevel.levelCategory == LevelManager.LevelCategory.Tutorial;
    static bool InSandbox => ActiveLevel.levelCategory == LevelManager.LevelCategory.Sandbox;
    static bool InWorkshopItem => ActiveLevel.fileType == LevelManager.FileType.WorkshopItem;
    static bool BehindMainMenu => ActiveLevel.levelName == LevelManager.MainMenuScene;

    /// <summary>A modal panel is up, or the interface is not all there: either way the level must not take input.</summary>
    public bool IsSomePanelShowing() =>
        !levelDescriptionPanel.Exists()
        || Blocks(levelFailedPanel) || Blocks(levelCompletePanel) || Blocks(confirmClearPanel) || Blocks(savePanel) || Blocks(loadPanel)
        || Blocks(newMaterialPanel) || Blocks(newVehiclePanel) || Blocks(jumpLevelPanel) || Blocks(infoPanelSwallow)
        || Blocks(optionsPanel) || Blocks(workshopSubmissionPanel) || notificationBox is { Owner.Active: true };

    /// <summary>Back to how the interface looks when a level begins.</summary>
    public void ResetToDefaults()
    {
        // Puts the run, time, tool, undo and tracer controls back one by one; none of this touches
        // the level description or the bars, which have their own path.
        ShowRunButtons(running: false);
        ResetTimeModifiers();
        SelectRoad();
        UpdateUndoRedoState();
        LineTracerClear();
        optionInstantReplay.Interactable = optionPointOfView.Interactable = false;
        ResetViewOptions();
        if (diroZuzedaStreamerPanel.Active)
        {
            // Only an active streamer panel is emptied. OnStart calls this method before it hides
            // that panel, so a panel that the scene starts with active is still cleared.
            StreamerPanel?.ClearSuggestions();
            StreamerPanel?.ClearHistory();
        }
        // In a new scene this comes after a lesson has set its first locks.
        if (!Controller.TutorialActive) ReleaseTutorialLocks();
    }

    /// <summary>
    /// One condition drives all three buttons, so a tutorial locks loading and saving along with
    /// the level info. It is worked out afresh from the active level, so call it again after the
    /// level changes.
    /// </summary>
    public void UpdateLevelInfoButton() => levelInfoButton.Interactable = optionLoad.Interactable = optionSave.Interactable = !InTutorial;

    public void CollapseOptions() => optionsDropdownButton.Collapse();

    /// <summary>
    /// A null or empty author hides the credit line; the text is still formatted, with an empty
    /// name, which is why null is replaced. The panel is activated before it is laid out, and a
    /// simulation in progress gets the small graph-only layout.
    /// </summary>
    public void ShowLevelDescription(string? author, bool isSimulating)
    {
        levelDescriptionPanel.Owner.Active = true;
        descriptionAuthor.Owner.Active = !string.IsNullOrEmpty(author);
        descriptionAuthor.Text = Terms.Format("OriginalConceptBy", author ?? "");
        LayOutLevelDescription(graphOnly: isSimulating);
    }

    public void HideLevelDescription()
    {
        // The level complete panel goes too, so this also serves as the way back from there.
        levelDescriptionPanel.Owner.Active = levelCompletePanel.Active = false;
        // An inactive top bar means that the introduction is still on. Only then is the controller
        // told and the bars animated in; a later dismissal, with the bars already up, just closes
        // the panels.
        if (!topBar.Active)
        {
            Controller.LevelDescriptionDismissed();
            AnimateForLevelDescriptionDismissal();
        }
        UpdateLevelInfoButton();
    }

    /// <summary>Flips the panel, whatever the argument says.</summary>
    public void SetLevelDescriptionVisibility(bool value)
    {
        CollapseOptions();
        if (!levelDescriptionPanel.Owner.Active)
        {
            levelDescriptionPanel.Owner.Active = true;
            // A sandbox gets the graph-only layout even when nothing is running.
            LayOutLevelDescription(graphOnly: Controller.simulating || InSandbox);
        }
        // The first showing hides the bars, and only a proper dismissal brings them back.
        else if (levelDescriptionPanel.dismissWithSpace) HideLevelDescription();
        else levelDescriptionPanel.Owner.Active = false;
    }

    public void SetLevelDescriptionTitle(string text) => levelDescriptionPanel.SetLevelDescriptionTitle(text);

    public void SetLevelDescriptionBudget(string text) => levelDescriptionPanel.SetLevelDescriptionBudget(text);

    public void SetLevelDescriptionMaterials(string text) => levelDescriptionPanel.SetLevelDescriptionMaterials(text);

    public SceneObject GetNodeEditor() => levelDescriptionPanel.GetNodeEditor();

    /// <summary>Fits a view of the event graph to the graph; <paramref name="disableNodes"/> makes it read-only.</summary>
    public void ResizeNodeEditorContainerCampaign(SceneObject nodeEditor, bool disableNodes)
    {
        // Without a graph canvas there is nothing to measure, so the frame and the input of the
        // other parts stay untouched as well.
        if (nodeEditor.GetInChildren<NodeEditorCanvas>(includeInactive: true) is not { } graph) return;
        var size = graph.GetSize();
        var widget = graph.Owner.Require<Widget>();
        // Both anchors at the top centre make the position below an offset from the middle of the
        // parent's top edge.
        widget.AnchorMin = widget.AnchorMax = new(0.5f, 1);
        // Half the width to the left centres the graph, and the highest node's value pushes it
        // further down. A graph 400 wide with a highest node of 50 lands at x = -200 - 17.5 =
        // -217.5 and y = -32 - 50 = -82.
        widget.AnchoredPosition = new(-size.X * 0.5f - 17.5f, -32 - graph.GetHighestNode());
        (nodeEditor.GetInChildren<GraphFrame>(includeInactive: true) ?? nodeEditor.GetInParents<GraphFrame>())?.Fit(size + new Vector2(100, 20));
        // Sizing is done for both kinds of view; only the locking below is for read-only ones. It
        // includes inactive objects, so parts shown later are locked too. Nothing here unlocks
        // them again.
        if (!disableNodes) return;
        foreach (var trigger in nodeEditor.GetAllInChildren<EventTrigger>(includeInactive: true)) trigger.Enabled = false;
        foreach (var group in nodeEditor.GetAllInChildren<CanvasGroup>(includeInactive: true)) group.TakeInput(false);
    }

    public void SwitchToCreatorMode() => Controller.SwitchToCreatorMode();

    public void ShowSandboxSwitchButton(bool value) => switchToCreatorModeButton.Active = value;

    public void SetSandboxSwitchButtonInteractable(bool value)
    {
        // While the button is hidden the request is dropped and not remembered, so show the button
        // first and set its state afterwards.
        if (switchToCreatorModeButton.Active) SandboxSwitch.Interactable = value;
    }

    /// <summary>
    /// Handles the message that the water is ready: it unlocks the sandbox switch and takes away
    /// the wait panel together.
    /// </summary>
    public void WaterBodyCreated()
    {
        SetSandboxSwitchButtonInteractable(true);
        ShowPleaseWaitPanel(false);
    }

    public void ShowPleaseWaitPanel(bool value) => pleaseWaitPanel.Active = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Gives the tool a value at creation, so code that asks before OnStart has run finds the
        // road.
        selectedTool = buildRoad;
    }

    protected override void OnStart()
    {
        // Each listener added in this method needs its counterpart in OnDestroy, with the same
        // message, handler and type argument.
        Messenger.AddListener(StaticStrings.LevelFailed, ShowLevelFailed);
        selectedTool = buildRoad;
        ResetToDefaults();
        UpdateLevelInfoButton();
        uploadingBox.Active = secondaryTouchIndicator.Active = false;
        workshopPanelButton.Active = InWorkshopItem;
        ShowTracerShape();
        // This has to come before the session check further down, which may call
        // DiroZuzedaEnabled; hiding the panels after it would undo what that call shows.
        diroZuzedaViewerToolBar.Active = diroZuzedaDebugPanel.Active = diroZuzedaStreamerPanel.Active = false;
        diroZuzedaRefreshButton.Active = diroZuzedaViewerPanel.Active = false;
        CollapseOptions();

        Messenger.AddListener(StaticStrings.SteamWorkshopSubmissionFail, WorkshopSubmissionFailed);
        Messenger.AddListener(StaticStrings.SteamWorkshopSubmissionSuccess, WorkshopSubmissionSucceeded);
        Messenger.AddListener(StaticStrings.WaterBodyCreated, WaterBodyCreated);
        Messenger.AddListener<float>(StaticStrings.GIFUploadPercentage, UploadPNGProgress);
        Messenger.AddListener<int>(StaticStrings.DiroZuzedaUpdateStreamerStats, DiroZuzedaUpdateStreamerStats);
        Messenger.AddListener(StaticStrings.DiroZuzedaEnabled, DiroZuzedaEnabled);
        // A session may have begun before this interface was listening, and its message would then
        // have been missed, so the handler is called directly.
        if (Audience.diroZuzedaSessionActive) DiroZuzedaEnabled();
        NoteLevelStart();
    }

    protected override void OnDestroy()
    {
        // The Messenger is static and does not end with this object, so a handler left registered
        // could still be called on a destroyed interface.
        Messenger.RemoveListener(StaticStrings.LevelFailed, ShowLevelFailed);
        Messenger.RemoveListener(StaticStrings.SteamWorkshopSubmissionFail, WorkshopSubmissionFailed);
        Messenger.RemoveListener(StaticStrings.SteamWorkshopSubmissionSuccess, WorkshopSubmissionSucceeded);
        Messenger.RemoveListener(StaticStrings.WaterBodyCreated, WaterBodyCreated);
        Messenger.RemoveListener<float>(StaticStrings.GIFUploadPercentage, UploadPNGProgress);
        Messenger.RemoveListener<int>(StaticStrings.DiroZuzedaUpdateStreamerStats, DiroZuzedaUpdateStreamerStats);
        Messenger.RemoveListener(StaticStrings.DiroZuzedaEnabled, DiroZuzedaEnabled);
        base.OnDestroy();
    }

    Button SandboxSwitch => switchToCreatorModeButton.GetInChildren<Button>(includeInactive: true)!;

    /// <summary>
    /// A panel that does not exist blocks just like an active one, so IsSomePanelShowing answers
    /// true while a reference is missing. The notification box is tested by a pattern instead, and
    /// a null one does not block.
    /// </summary>
    static bool Blocks(SceneObject? panel) => !panel.Exists() || panel.Active;

    static void NoteLevelStart()
    {
        // OnStart calls this and ResetToDefaults does not, so resetting the interface within a
        // level neither logs another start nor moves the start time.
        FirebaseAnalystic.Instance.Log_LevelStart(ActiveLevel.levelName, Progress.Coin);
        ActiveLevel.startTime = (float)Time.RealNow;
    }

    void LayOutLevelDescription(bool graphOnly)
    {
        if (graphOnly) levelDescriptionPanel.SetNodeEditorOnly();
        else levelDescriptionPanel.SetNormal();
    }
}
