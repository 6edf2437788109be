namespace Gantrix.Game.World
{
    public sealed partial class WorldBehaviourScript : Singleton<WorldBehaviourScript>
    {
        public bool simulating, paused, cameraAnimating, drawing, pasting, creatorModeActive, diroZuzedaViewerEditing, preloading, preloadHappened;
        public BrushType brushType;
        public int AmountLeftForResource(BrushType brush) => 0;
        public bool CanStartSimulation() => false;
        public bool IsSandbox() => false;
        public bool IsResourceAvailable(BrushType brush) => false;
        public bool ToggleGrid() => false;
        public bool ToggleStress() => false;
        public int SelectedObjectsCount() => 0;
        public int GetBudgetUsed() => 0;
        public int GetTotalBudgetAvailable() => 0;
        public float GetFootprintForBridge() => 0;
        public float GetMaxStressDuringLastSimulationPercentage() => 0;
        public string SaveUserProgressToBase64String() => "";
        public void LevelDescriptionDismissed() { }
        public void SwitchToCreatorMode() { }
        public void InterruptDrawing() { }
        public void DeselectAllObjects() { }
        public void StartSimulation() { }
        public void TogglePause() { }
        public void GUIBrushRoad() { }
        public void GUIBrushSegment() { }
        public void GUIBrushSegmentStrong() { }
        public void GUIBrushPiston() { }
        public void GUIBrushRope() { }
        public void GUIBrushCableStrong() { }
        public void GUIBrushLineTracer() { }
        public void GUIBrushSelect() { }
        public void GUIBrushMove() { }
        public void GUIBrushHydraulicsController() { }
        public void GUIUndo() { }
        public void GUIRedo() { }
        public void GUIReset() { }
        public void SaveToBudgetSaveSlot() { }
        public void SaveToAutoSaveSlot() { }
        public void DestroyUpcomingLevelGroup() { }
        public void ExitingWorld() { }
        public void ExecuteLevelSwap() { }
        public void CutSelectedObjects() { }
        public void DeleteSelectedObjects() { }
        public void CreateFromClipboard() { }
        public void ClipboardFlipHorizontal() { }
        public void ClipboardFlipVertical() { }
        public void InterruptTracing() { }
        public void UpdateLineTracerMaxFillPreviewNodes() { }
        public void LineTracerFill() { }
        public void GUISaveSolution() { }
        public void GUILoadSolution() { }
        public void InterruptSelectionAndPasting() { }
        public void StopSimulationIfNeeded() { }
        public void ForceLoadWorkshopSolution() { }
        public void ForceLoadReplaySolution() { }
        public void InterruptPasting(bool force) { }
        public void ClipboardRotateStep(float direction) { }
        public void ClipboardRotateStart(float direction) { }
        public void StopSimulation(bool resetPositions, bool saveCameraValues) { }
        public void SetTimeScale(float value) { }
        public void SetPause(bool value) { }
        public void SetCameraPreset(Static.CameraPreset preset) { }
        public void CopySelectedObjects(bool deselect) { }
        public void EnableHydraulicsControllerMode(bool value) { }
        public void HydraulicControllerSelectAll(bool selected) { }
        public void DiroZuzedaViewerListenForPayload(bool value) { }
        public void GUILoadFromFullFilePath(string path, bool tellInterface) { }
        public void GUILoadFromSaveFileString(string save) { }
        public void GUISaveTo(string path, string displayName) { }
        public void GUISaveToNextSlot(string displayName) { }
        public void GUISaveToSandbox(string oldSave, string displayName) { }
    }

    public partial class UndoQueueBehaviourScript : Singleton<UndoQueueBehaviourScript>
    {
        public bool AnythingLeftToUndo() => false;
        public bool AnythingLeftToRedo() => false;
    }

    public partial class LinesCanvasManager : Singleton<LinesCanvasManager>
    {
        public void LineTracerClear() { }
        public void LineTracerFlip() { }
        public void LineTracerSetShape(int shape) { }
        public void LineTracerSetShapeSilent(int shape) { }
        public void LineTracerChangeDensity(int change) { }
        public void LineTracerShowHandles(bool value) { }
        public bool LineTracerToggleTangetLock() => false;
        public bool LineTracerIsVisible() => false;
    }

    public partial class BridgePreviewMaker : Singleton<BridgePreviewMaker>
    {
        public void MakePreviewForSaveFileIntoImage(string savefile, Image image) { }
    }
}

namespace Gantrix.Game.UI
{
    public partial class OptionsDropdownButton : Component
    {
        public SceneObject? dropdown;
        public void Toggle() { }
        public void Collapse() { }
        public void ToggleToState(bool open) { }
        public bool IsOpen() => false;
    }

    public partial class LevelCompleteStarsPanel : Component
    {
        public CanvasGroup? star_fill_1, star_fill_2, star_fill_3;
        public Label? textObject;
        public void ShowStarsCount(UserProgressContainer.CompletionState state) { }
    }

    public partial class MoveDeleteReminderPanel : Component
    {
        public void Close() { }
    }

    public static partial class NativeReviewRequest
    {
        public static bool CanRequestReview() => false;
        public static void RequestReview() { }
    }

    public partial class TutorialSplitJointChooser : Component
    {
        public void Cycle() { }
    }
}

namespace Gantrix.Game.Creator
{
    public partial class CreatorManager : Singleton<CreatorManager>
    {
        public List<string>? GetSavedFiles() => null;
        public void DeleteSaveFile(string save) { }
        public void ReplaceSaveFile(string newSave, string oldSave) { }
    }

    public partial class FileOperationsMenu : Singleton<FileOperationsMenu>
    {
        public bool IsShowing() => false;
        public void SetSavePanelVisible(bool value) { }
        public void SetLoadPanelVisible(bool value) { }
    }

    public partial class SandboxFilePanelContainer : Component;

    public partial class NodeEditorCanvas : Component
    {
        public Vector2 GetSize() => default;
        public float GetHighestNode() => 0;
        public void ShowStuff(bool value) { }
        public void SimulationClear() { }
        public void SimulationStartGroup(int groupId) { }
        public void SimulationStopGroup(int groupId) { }
    }
}

namespace Gantrix.Game.Online
{
    public partial class GantrixOverlay : Singleton<GantrixOverlay>
    {
        public bool IsOverlayShowing() => false;
        public void ShowHint() { }
        public void ShowManual(bool value) { }
        public void ShowMobileSettingsPanel(bool value) { }
        public void ShowWorkshopBrowser(bool value) { }
    }

    public partial class ReplayManagerUI : Singleton<ReplayManagerUI>
    {
        public bool IsShowing() => false;
        public bool IsActive() => false;
    }

    public partial class GIFRecoder : Singleton<GIFRecoder>
    {
        public RenderTexture TakeFullScreenSnapshot(int aaQuality) => RenderTexture.CaptureScreen(withWidgets: false);
    }

    public partial class ReplayKitExplainPanel : Component
    {
        public Toggle? dontShowAgainToggle;
        public void Yes() => Owner.Active = false;
        public void No() => Owner.Active = false;
    }

    public partial class GalleryContainer
    {
        public static GalleryContainer? LoadLevelConfigFromJSON(string json) => null;
        public int Count() => 0;
    }

    public static partial class ScreenRecording
    {
        public static bool IsRecording => false;
        public static void Preview() { }
    }

    public partial class StatsManager : Singleton<StatsManager>
    {
        public enum StatsType { Unassigned, BudgetNoBreak, BudgetBreak, Count }
        public StatsContainer? GetStatsContainerForLevel(LevelManager.Level level, StatsType type) => null;

        public sealed class StatsContainer
        {
            public List<StatsItem> items = [];
        }

        public sealed class StatsItem
        {
            public float lowRange, highRange;
            public int count;
        }
    }

    public partial class DiroZuzedaManager : Singleton<DiroZuzedaManager>
    {
        public enum Role { Viewer, Streamer }
        public enum ErrorCode { Generic, PayloadNotAvailable, SubcriberOnlyReject, SuggestionsDisabled, CooldownNotReached, LevelConfigOutdated, StreamOffline, SocketError, Banned }
        public Role role;
        public int cooldownForViewer;
        public void GetViewerToken() { }
        public void ViewerOpenConnection() { }
        public void ViewerCloseConnection() { }
        public void DownloadLatestPayloadFromServer() { }
        public string GetDisplayStringForError(ErrorCode code) => "";
    }

    public partial class DiroZuzedaUIStreamerPanel : Component
    {
        public void ClearSuggestions() { }
        public void ClearHistory() { }
        public void UpdateViewerCountLabel(int count) { }
        public void UpdateStreamOptions() { }
    }

    public partial class DiroZuzedaUIViewerPanel : Component
    {
        public void RefreshBuild() { }
        public void SetBuildMode(bool value) { }
        public void SetObsolete() { }
        public void SetSubscriberOnly() { }
        public void SetSuggestionsClosed() { }
        public void CooldownError(int seconds) { }
        public void SetBanned() { }
    }

    public partial class DiroZuzedaViewerOverlay : Component
    {
        public void SetCanConnect() { }
        public void SetConnecting() { }
        public void SetCanDownload() { }
        public void SetDownloading() { }
        public void ShowError(string text) { }
    }
}
