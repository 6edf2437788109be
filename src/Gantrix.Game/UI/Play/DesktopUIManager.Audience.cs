/*
 * Runs the viewer's and the streamer's interface for audience suggestions. For a viewer,
 * SetupForDiroZuzedaViewer strips the screen down and subscribes to the messages,
 * DiroZuzedaViewerConnect opens the connection, and DiroZuzedaStartEditing asks for the streamer's
 * build. DiroZuzedaReceivedPush then turns editing on. The passive overlay covers the waiting
 * stages, and whether it is active also decides if a push is taken. DiroZuzedaEnabled and
 * DiroZuzedaDisabled switch the debug and streamer panels.
 */
using ErrorCode = Gantrix.Game.Online.Audience.DiroZuzedaManager.ErrorCode;

namespace Gantrix.Game.UI.Play;

// Audience suggestions: the cut-down interface of a viewer, and the streamer's panel.
public sealed partial class DesktopUIManager
{
    public SceneObject diroZuzedaViewerToolBar = null!, diroZuzedaDebugPanel = null!, diroZuzedaStreamerPanel = null!;
    public SceneObject diroZuzedaViewerPanel = null!, diroZuzedaRefreshButton = null!, diroZuzedaPassiveOverlay = null!;
    public SceneObject diroZuzedaWaitingForFirstPushLabel = null!;

    static DiroZuzedaManager Audience => DiroZuzedaManager.Instance;

    /// <summary>
    /// These panels are looked up at each use, and calls on one that is not found are skipped.
    /// </summary>
    DiroZuzedaUIStreamerPanel? StreamerPanel => diroZuzedaStreamerPanel.GetInChildren<DiroZuzedaUIStreamerPanel>();
    DiroZuzedaUIViewerPanel? ViewerPanel => diroZuzedaViewerPanel.GetInChildren<DiroZuzedaUIViewerPanel>();
    DiroZuzedaViewerOverlay? ViewerOverlay => diroZuzedaPassiveOverlay.GetInChildren<DiroZuzedaViewerOverlay>();

    public void SetupForDiroZuzedaViewer()
    {
        Log.Info("Setting up viewer");
        diroZuzedaViewerToolBar.Active = topBar.Active = diroZuzedaWaitingForFirstPushLabel.Active = true;
        // The top bar is on, but its build groups stay hidden until a push starts the editing.
        ShowViewerBuildTools(false);
        SceneObject[] streamersOnly =
        [
            topBarSimulation, topBarOptions, topBarSimulationGroup, optionsExpandedContainer, bottomBarArcTracerGroup,
            optionWeight.Owner, optionPointOfView.Owner, optionInstantReplay.Owner,
        ];
        foreach (var control in streamersOnly) control.Active = false;
        DiroZuzedaClosingConnection();

        Messenger.AddListener(StaticStrings.DiroZuzedaStreamerLoadedNewLevel, DiroZuzedaStreamerLoadedNewLevel);
        Messenger.AddListener<ErrorCode>(StaticStrings.DiroZuzedaLatestPayloadNotAvailable, DiroZuzedaLatestPayloadNotAvailable);
        Messenger.AddListener<string>(StaticStrings.DiroZuzedaConnectionError, DiroZuzedaViewerConnectionError);
        Messenger.AddListener<ErrorCode>(StaticStrings.DiroZuzedaPushError, DiroZuzedaViewerPushError);
        Messenger.AddListener<LevelConfig, string>(StaticStrings.DiroZuzedaLoadPayload, DiroZuzedaReceivedPush);
        // Comes last, so that the listeners are in place for whatever this call sets off.
        Audience.GetViewerToken();
    }

    public void DiroZuzedaViewerConnect()
    {
        DiroZuzedaOpeningConnection();
        Audience.ViewerOpenConnection();
    }

    public void DiroZuzedaOpeningConnection()
    {
        diroZuzedaPassiveOverlay.Active = true;
        ViewerOverlay?.SetConnecting();
    }

    /// <summary>
    /// Closes no connection itself: it only brings up the overlay in the state that offers to
    /// connect.
    /// </summary>
    public void DiroZuzedaClosingConnection()
    {
        diroZuzedaPassiveOverlay.Active = true;
        ViewerOverlay?.SetCanConnect();
    }

    /// <summary>
    /// The outcome arrives by message: DiroZuzedaReceivedPush on success,
    /// DiroZuzedaLatestPayloadNotAvailable on failure. Until then the overlay says that it is
    /// downloading.
    /// </summary>
    public void DiroZuzedaStartEditing()
    {
        Audience.DownloadLatestPayloadFromServer();
        Controller.DiroZuzedaViewerListenForPayload(true);
        ViewerOverlay?.SetDownloading();
    }

    /// <summary>
    /// Takes back what DiroZuzedaStartEditing began: the controller stops listening, and the
    /// overlay offers the download again along with the error.
    /// </summary>
    public void DiroZuzedaLatestPayloadNotAvailable(ErrorCode errorCode)
    {
        diroZuzedaPassiveOverlay.Active = true;
        Controller.DiroZuzedaViewerListenForPayload(false);
        ViewerOverlay?.SetCanDownload();
        ViewerOverlay?.ShowError(Audience.GetDisplayStringForError(errorCode));
    }

    public void DiroZuzedaReceivedPush(LevelConfig levelConfig, string value)
    {
        // Editing takes the overlay down, so a push that comes while the viewer is building goes
        // no further here.
        if (!diroZuzedaPassiveOverlay.Active) return;
        diroZuzedaWaitingForFirstPushLabel.Active = false;
        diroZuzedaViewerPanel.Active = topBar.Active = true;
        DiroZuzedaViewerSetEditing(true);
    }

    /// <summary>
    /// Keeps the controller's flag, the build tools, the panel and the refresh button in step, with
    /// the overlay as their opposite. Switching off also stops the listening for payloads;
    /// switching on leaves that as it is.
    /// </summary>
    public void DiroZuzedaViewerSetEditing(bool value)
    {
        Controller.diroZuzedaViewerEditing = value;
        ShowViewerBuildTools(value);
        diroZuzedaPassiveOverlay.Active = !value;
        ViewerPanel?.SetBuildMode(value);
        diroZuzedaRefreshButton.Active = value;
        if (!value) Controller.DiroZuzedaViewerListenForPayload(false);
    }

    public void DiroZuzedaRefreshPayload()
    {
        DiroZuzedaStartEditing();
        // The flag is cleared directly, because DiroZuzedaViewerSetEditing(false) would stop the
        // listening that DiroZuzedaStartEditing has just begun, and would hide the build tools
        // too.
        Controller.diroZuzedaViewerEditing = false;
        ViewerPanel?.RefreshBuild();
    }

    public void DiroZuzedaPayloadRefreshed() => ViewerPanel?.SetBuildMode(true);

    public void DiroZuzedaStreamerLoadedNewLevel() => ViewerPanel?.SetObsolete();

    public void DiroZuzedaViewerConnectionError(string errorString)
    {
        ViewerOverlay?.SetCanConnect();
        ViewerOverlay?.ShowError(errorString);
    }

    public void DiroZuzedaViewerPushError(ErrorCode errorCode)
    {
        switch (errorCode)
        {
            case ErrorCode.SubcriberOnlyReject: ViewerPanel?.SetSubscriberOnly(); break;
            case ErrorCode.SuggestionsDisabled: ViewerPanel?.SetSuggestionsClosed(); break;
            case ErrorCode.CooldownNotReached: ViewerPanel?.CooldownError(Audience.cooldownForViewer); break;
            case ErrorCode.LevelConfigOutdated: ViewerPanel?.SetObsolete(); break;
            case ErrorCode.Banned: ViewerPanel?.SetBanned(); break;
            // Codes without a panel state of their own end here, so a new one still gives the
            // viewer a message.
            default: ViewerPanel?.SubmissionFailed(Audience.GetDisplayStringForError(errorCode)); break;
        }
    }

    public void DiroZuzedaDebugViewerClose() => Audience.ViewerCloseConnection();

    /// <summary>
    /// Swaps its own listener for that of DiroZuzedaDisabled, which swaps them back, so repeated
    /// switching does not pile up listeners.
    /// </summary>
    public void DiroZuzedaEnabled()
    {
        Messenger.AddListener<string>(StaticStrings.DiroZuzedaDebugLogMessage, DiroZuzedaDebugLogMessage);
        Messenger.AddListener(StaticStrings.DiroZuzedaDisabled, DiroZuzedaDisabled);
        Messenger.RemoveListener(StaticStrings.DiroZuzedaEnabled, DiroZuzedaEnabled);
        diroZuzedaDebugPanel.Active = true;
        // A viewer gets only the debug panel, and behind the main menu a streamer does too.
        if (Audience.role == DiroZuzedaManager.Role.Streamer && !BehindMainMenu) diroZuzedaStreamerPanel.Active = true;
    }

    public void DiroZuzedaDisabled()
    {
        Messenger.RemoveListener<string>(StaticStrings.DiroZuzedaDebugLogMessage, DiroZuzedaDebugLogMessage);
        Messenger.RemoveListener(StaticStrings.DiroZuzedaDisabled, DiroZuzedaDisabled);
        Messenger.AddListener(StaticStrings.DiroZuzedaEnabled, DiroZuzedaEnabled);
        diroZuzedaDebugPanel.Active = diroZuzedaStreamerPanel.Active = false;
    }

    public void DiroZuzedaUpdateStreamerStats(int viewerCount) => StreamerPanel?.UpdateViewerCountLabel(viewerCount);

    /// <summary>
    /// Leaves topBar itself alone: with it hidden, these groups inside it would not show.
    /// </summary>
    void ShowViewerBuildTools(bool value) =>
        topBarGridGroup.Active = topBarBudgetGroup.Active = topBarUndoGroup.Active = bottomBar.Active = value;
}
