namespace Gantrix.Game.World
{
    public sealed partial class WorldBehaviourScript
    {
        public bool snapEnabled;
        public bool ShouldShowSplijtJoinChoosers() => true;
        public SceneObject? FindClosestPistonToPoint(Vector2 point) => null;
        public float FindApproximateCenterOfBridge() => 0;
        public Vector2 SnapToGrid(Vector2 worldPos, bool forceSnap) => worldPos;
        public void SetHighestStress(float stress) { }
        public void JointWasBroken(SceneObject go, float force) { }
        public void RoadJointBreakAtAnchor(SceneObject anchorGo, float force) { }
        public void PistonCompletedPhase(SceneObject piston) { }
        public void DrawBridgeShouldSnap(SceneObject piston) { }
        public float RoadReinforceAmount(SceneObject? anchorA, SceneObject? anchorB) => 0;
        public bool CanUseVerlet() => true;
        public void OnDeletingSuspenionAnchor(SceneObject anchor) { }
        public void OnDeletingSuspenionSegment(SceneObject suspension) { }
        public List<SceneObject> CreateSuspensionAnchors(SceneObject suspension, List<Vector2> coords, bool createUndo) => [];
        public List<SceneObject> CreateSuspensionSegments(SceneObject suspension, List<SceneObject> anchors, bool createUndo) => [];
    }
}

namespace Gantrix.Game.Creator
{
    public partial class CreatorAnchorContainer : Component;
}
