/*
 * Accepts a length in seconds and leaves the recorder unchanged.
 */
namespace Gantrix.Game.Online
{
    public partial class GIFRecoder
    {
        public void ChangeFrameCount(int seconds) { }
    }
}
