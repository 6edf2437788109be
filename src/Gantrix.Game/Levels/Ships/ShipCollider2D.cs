namespace Gantrix.Game.Levels.Ships;

/// <summary>The profile of a ship's part. Every piece that it meets breaks and is shoved along with the ship.</summary>
public sealed class ShipCollider2D : Component, ITriggerListener2D
{
    /// <summary>This is the profile that the player sees while building.</summary>
    public bool renderCollider;

    public void OnTriggerEnter(Collider2D other)
    {
        var piece = other.Owner.GetInParents<BaseConnectingPiece>() ?? other.Owner.GetInChildren<BaseConnectingPiece>();
        if (piece == null || piece.isBroken) return;
        piece.ForceBreak();
        piece.PlayFakeDepthAnimation(-4, 1);
    }
}
