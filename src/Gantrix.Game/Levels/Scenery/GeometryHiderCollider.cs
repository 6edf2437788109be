/*
 * Hides a piece, vehicle or broken piece when its collider enters the region and shows it again
 * when the collider leaves. Both trigger callbacks share Show and differ only in the flag.
 */
namespace Gantrix.Game.Levels;

/// <summary>A trigger region in which pieces, vehicles and debris cannot be seen.</summary>
public sealed class GeometryHiderCollider : Component, ITriggerListener2D, ICollisionListener2D
{
    public void OnTriggerEnter(Collider2D other) => Show(other, false);

    public void OnTriggerExit(Collider2D other) => Show(other, true);

    public void OnCollisionEnter(Collision2D collision) => Log.Info(collision.Other.Owner.Name);

    static void Show(Collider2D other, bool visible)
    {
        if (!other.Exists()) return;
        // The first match wins, so a collider under both a piece and a vehicle switches only the
        // piece.
        if (other.Owner.GetInParents<BaseGamePiece>() is { } piece) piece.ShowGeometry(visible);
        else if (other.Owner.GetInParents<VehicleBaseBehaviourScript>() is { } vehicle) vehicle.ShowGeometry(visible);
        else other.Owner.GetInParents<BrokenPieceScript>()?.ShowGeometry(visible);
    }
}
