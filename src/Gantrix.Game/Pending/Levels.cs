namespace Gantrix.Game.UI.Tutorial
{
    public partial class TutorialManager : Singleton<TutorialManager>;
}
