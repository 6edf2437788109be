namespace Gantrix.Game.UI.Tutorial
{
    public partial class TutorialManager : Singleton<TutorialManager>;
}

namespace Gantrix.Game.Creator
{
    public partial class NodeEditorCanvas : Component
    {
        public int GroupsInCanvas() => 0;
        public void ClearCanvas() { }
        public void LoadNodeSystem(NodeSystem? ns) { }
        public void LoadEventsForPassiveCanvas(List<SceneObject> events) { }
        public void SetCheckpointLabels() { }
        public void AlignGroups() { }
    }
}
