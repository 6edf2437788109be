namespace Gantrix.Game.Creator
{
    public partial class CreatorContainer : Component;

    public partial class CreatorCustomShapeContainer : CreatorContainer
    {
        public void StopEditing() { }
        public void UpdatePoints(Vector2[] points) { }
    }
}

namespace Gantrix.Game.World
{
    public partial class WorldBehaviourScript
    {
        public void SaveSimulationCameraValues(Vector3 position, Vector3 rotation, float size) { }
        public void PickupCollected() { }
    }
}

namespace Gantrix.Game.Levels
{
}
