namespace Gantrix.Game.Online
{
    public partial class GIFRecoder
    {
        public void ChangeFrameCount(int seconds) { }
    }

    public partial class DiroZuzedaManager
    {
        public void SetToken(string token) { }
        public void SetLoggedUser(string user) { }
    }

    public partial class TwitchOptionsPanel : Component
    {
        public void SetupUI() { }
    }
}
