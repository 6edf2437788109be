/*
 * Lets ships and aircraft be placed in the creator by filling in the base container's hooks. The
 * shared class sets their badge height and allowed edits, while each kind picks its outline from
 * its own type field. Ships also override positioning, which ties them to the water line between
 * the banks.
 */
namespace Gantrix.Game.Creator;

/// <summary>What ships and aircraft share.</summary>
public abstract class CreatorCraftContainer : CreatorContainer
{
    /// <summary>The distance that a ship keeps from either bank.</summary>
    public float shipWidth = 1;

    public SceneObject eventShipObject = null!;

    public override bool CanBeFlipped() => false;
    public override bool CanBeDelayChanged() => true;
    /// <summary>
    /// Without a locator the badge goes one unit above the wrapper.
    /// </summary>
    public override Vector3 PositionForNumberIndicator() => AboveLocator ?? Owner.Position + Vector3.UnitY;

    protected override void OnStart()
    {
        base.OnStart();

        // The locator came with the outline.
        UpdateNumberIndicatorPosition();
    }
}

public sealed class CreatorShipContainer : CreatorCraftContainer
{
    public Static.ShipType shipType;

    protected override Template? Blueprint => Blueprints.GetPrefabForShipType(shipType);

    public override bool CanMoveY() => false;

    /// <summary>
    /// Snapping comes before clamping, so the limits win over the grid. With shipWidth 1 and a
    /// world 10 wide, X stays from 1 to 9.
    /// </summary>
    public override Vector2 AdjustPosition(Vector2 pos) =>
        new(Scalar.Clamp(base.AdjustPosition(pos).X, shipWidth, CreatorManager.Instance.worldWidth - shipWidth), 0);
}

public sealed class CreatoriAirplaneContainer : CreatorCraftContainer
{
    public Static.AirplaneType airplaneType;

    protected override Template? Blueprint => Blueprints.GetPrefabForAirshipType(airplaneType);
}
