namespace Gantrix.Game.UI
{
    public partial class TutorialSplitJointChooser : Component
    {
        public void Cycle() { }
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
}
