/*
 * Declares the creator's containers; on a custom shape, StopEditing and UpdatePoints change
 * nothing.
 */
namespace Gantrix.Game.Creator
{
    public partial class CreatorContainer : Component;

    public partial class CreatorCustomShapeContainer : CreatorContainer
    {
        public void StopEditing() { }
        public void UpdatePoints(Vector2[] points) { }
    }
}
