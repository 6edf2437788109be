namespace Gantrix.Game.Levels.Ships;

/// <summary>A ship or an aircraft. It moves in depth, and meets the flat world of the bridge only through its parts' profiles.</summary>
public sealed class ShipBehaviour : Component
{
    public string displayName = "SHIP";

    /// <summary>Holds the box that gives its length.</summary>
    public SceneObject? shipSizeCollider3D;

    Tween? animTween;
    bool simulating;
    ShipCollider3D? activatedCollider;

    BoxCollider3D? SizeBox => shipSizeCollider3D?.GetInChildren<BoxCollider3D>();

    public void PlayCrossAnim(float duration, float distance)
    {
        StopAnimations();
        simulating = true;
        animTween = Owner.TweenPosition(Owner.Position + Vector3.UnitZ * distance, duration).WithEase(Ease.Linear).On(Clock.Fixed);
        Owner.Get<EngineSound>()?.StartEngine();
    }

    /// <summary>A ship under way jumps to the end of its crossing.</summary>
    public void StopAnimations()
    {
        simulating = false;
        if (animTween is { IsActive: true }) animTween.Complete();
        animTween = null;
        Owner.Get<EngineSound>()?.StopEngine();
        foreach (var part in Owner.GetAllInChildren<ShipCollider3D>(includeInactive: true)) part.DisableCollider2D();
    }

    public float GetShipLengthZ() => SizeBox?.Size.Z * Owner.LocalScale.Z ?? 0;

    public float GetShipLengthZOffset() => SizeBox?.Center.Z * Owner.LocalScale.Z ?? 0;

    public bool IsSimulating() => simulating;

    public void SetActivatedCollider(ShipCollider3D part)
    {
        activatedCollider?.DisableCollider2D();
        activatedCollider = part;
    }

    internal static string DisplayNameOf(Template ship) =>
        ship.Draft().GetInChildren<ShipBehaviour>(includeInactive: true)?.displayName ?? "INTERSECTOR";
}
