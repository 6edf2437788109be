namespace Gantrix.Game.World
{
    public partial class WorldBehaviourScript
    {
        public void ShipEntersAt(Vector2 origin, Vector2 size) { }
    }
}

namespace Gantrix.Game.Pieces
{
    public partial class BaseConnectingPiece : BaseGamePiece
    {
        public bool isBroken;
        public void ForceBreak() { }
        public void PlayFakeDepthAnimation(float depth, float seconds) { }
    }
}

namespace Gantrix.Game.Creator
{
    public partial class CreatorContainer : Component;

    public partial class CreatorHighliter : Component
    {
        public virtual SceneObject GetDraggableObject() => Owner;
        public virtual bool ShowVehiclePaths() => false;
    }
}

namespace Gantrix.Game.Foundation
{
    public partial class Triangulator(IEnumerable<Vector2> points)
    {
        public Mesh ToMesh() => new() { Vertices = [.. points.Select(p => p.WithZ(0))] };
    }
}

namespace Gantrix.Game.Levels
{
    public partial class WaterSplashVehicle : Component;
}

namespace Bridges
{
    public static partial class VertexHelper
    {
        public static void FillWithColor(Mesh mesh, Color color) { }
    }
}
