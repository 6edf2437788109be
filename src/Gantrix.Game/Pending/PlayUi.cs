namespace Gantrix.Game.UI
{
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
    public partial class ReplayManagerUI : Singleton<ReplayManagerUI>
    {
        public bool IsShowing() => false;
        public bool IsActive() => false;
    }

    public partial class GIFRecoder : Singleton<GIFRecoder>
    {
        public RenderTexture TakeFullScreenSnapshot(int aaQuality) => RenderTexture.CaptureScreen(withWidgets: false);
        public enum ReplayState { Unknown, Fail, Win }
        public ReplayState replayState;
        public void TwitterUploadFinished() { }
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
