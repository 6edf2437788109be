namespace Gantrix.Game.Levels
{
    public partial class LevelManager
    {
        public enum LevelCategory { Tutorial, Alpine, Desert, Snow, Ancient, Fairground, Zen, Other, Sandbox, Tropical, Outpost }
    }

    public partial class UserProgressManager : Singleton<UserProgressManager>
    {
        public bool HasPlayedSandboxBefore() => false;
        public void SetHasPlayedSandboxBefore() { }
        public List<WorldBehaviourScript.ObjectSaveParameters> LoadLevelProgressFromJSONString(string json) => [];
    }
}

namespace Gantrix.Game.Pieces
{
    public partial class BaseGamePiece : Component
    {
        public enum ObjectType { Anchor, Road, Segment, SegmentStrong, Piston, Rope, Suspension, SuspensionSegment, CableStrong, Count }
    }
}
