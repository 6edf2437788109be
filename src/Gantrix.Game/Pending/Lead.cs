/*
 * Numbers the kinds of bridge piece from Anchor at 0, so that Count, kept last, is 9.
 */
namespace Gantrix.Game.Pieces
{
    public partial class BaseGamePiece : Component
    {
        public enum ObjectType { Anchor, Road, Segment, SegmentStrong, Piston, Rope, Suspension, SuspensionSegment, CableStrong, Count }
    }
}
