/*
 * Holds the tutorial's switches, which start out false, so nothing is disabled by default;
 * starting, stopping or resetting changes none of them, and CanConnectPoints allows every
 * connection.
 */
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
