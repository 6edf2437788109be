/*
 * Keeps an anchor's attached pieces in step with its wrapper: both a move and the switch to
 * building mode end in BringPiecesAlong, after the base class has done its part.
 */
namespace Gantrix.Game.Creator;

public sealed class CreatorAnchorContainer : CreatorContainer
{
    protected override Template Blueprint => Blueprints.anchor;
    AnchorBehaviourScript Anchor => Owner.Held<AnchorBehaviourScript>();

    public override bool CanBeFlipped() => false;
    /// <summary>
    /// Not a pure query: asking for the snapped position also stores it as the anchor's origin.
    /// </summary>
    public override Vector2 AdjustPosition(Vector2 pos) => Anchor.origin = base.AdjustPosition(pos);

    public override void MoveToPosition(Vector2 pos, bool moveAttachedObjects)
    {
        base.MoveToPosition(pos, moveAttachedObjects);
        BringPiecesAlong();
    }

    public override void SwitchToBuildingMode()
    {
        base.SwitchToBuildingMode();
        BringPiecesAlong();
    }

    public override void DeleteMe()
    {
        base.DeleteMe();
        WorldBehaviourScript.Instance.RemoveStaticAnchor(Anchor.Owner);
    }

    void BringPiecesAlong() => Anchor.SetNewPosition(Vector2.Zero, maintainRate: false);
}
