/*
 * Accepts the area where a ship enters and leaves the world unchanged.
 */
namespace Gantrix.Game.World
{
    public partial class WorldBehaviourScript
    {
        public void ShipEntersAt(Vector2 origin, Vector2 size) { }
    }
}

