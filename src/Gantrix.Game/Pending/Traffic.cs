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

