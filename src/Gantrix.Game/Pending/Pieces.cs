namespace Gantrix.Game.Creator
{
    public partial class CreatorAnchorContainer : Component;
}
