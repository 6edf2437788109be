namespace Gantrix.Game.Creator;

/// <summary>Follows the pointer while a new event is being dragged. The node editor hides it again.</summary>
public sealed class CreatorUIEventDragIcon : Component
{
    public CreatorUIVehicleIcon? sourceIcon;

    protected override void OnEnable() => OnUpdate();
    protected override void OnUpdate() => Owner.Position2D = Mouse.Position;
}
