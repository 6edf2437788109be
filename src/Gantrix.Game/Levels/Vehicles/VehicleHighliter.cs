namespace Gantrix.Game.Levels.Vehicles;

/// <summary>Lets the creator pick a vehicle. Unlike other highlighters it leaves its object on the layer it drives on.</summary>
public sealed class VehicleHighliter : CreatorHighliter
{
    public SceneObject? meshObject;

    public void Reset() => meshObject = Utilities.FindChildWithTag(Owner, Tags.Mesh);

    public override SceneObject? GetDraggableObject() => Owner.GetInParents<CreatorContainer>()?.Owner;

    public override bool ShowVehiclePaths() => true;

    protected override void OnCreate() => Reset();
}
