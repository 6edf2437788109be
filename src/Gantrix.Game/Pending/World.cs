namespace Gantrix.Game.UI.Tutorial
{
    public partial class TutorialManager
    {
        public bool tutorialActive, constrainsExist, disableSimulation;
        public bool disableUndo, disableRedo, disableMove, disableSelect, disableInteraction, disableDrawing;
        public void StartTutorial() { }
        public void StopTutorial() { }
        public void ResetTutorial() { }
        public bool CanConnectPoints(Vector2 firstPos, Vector2 lastPos, WorldBehaviourScript.BrushType brushType) => true;
    }
}

namespace Gantrix.Game.Creator
{
    public partial class CreatorUIGameSpaceUI : Singleton<CreatorUIGameSpaceUI>
    {
        public SceneObject AddNumberedItemAtPosition(string text, float x, float y, float z) => new();
        public void ToggleVisibilityForItems(bool value) { }
        public void CheckAndResolveOverlaps() { }
        public void Clear() { }
    }

    public partial class NodeEditorCanvas
    {
        public void EnableHydraulicControllerMode() { }
    }
}

namespace Gantrix.Game.Online
{
}
