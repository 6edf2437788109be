namespace Gantrix.Game.Content.Templates.Traffic;

/// <summary>Stands a pale likeness of the craft behind its outline, so that the player can tell what the room is kept for.</summary>
sealed class CraftPreview : Component
{
    public const string ModelName = "Model";

    public required EventShip crossing;

    protected override void OnStart()
    {
        var craft = crossing.shipPrefab.Draft();
        var ship = craft.Require<ShipBehaviour>();
        var bowToMiddle = ship.GetShipLengthZ() / 2 - ship.GetShipLengthZOffset();
        var origin = new Vector3(0, craft.LocalPosition.Y - EventShip.waterHeight, bowToMiddle + 0.2f);

        foreach (var part in craft.Child(ModelName).GetAllInChildren<MeshRenderer>())
        {
            var likeness = new MeshRenderer(part.Mesh) { CastsShadows = false };
            likeness.Values.SetFloat("_Contrast", 0.7f);
            new SceneObject("Likeness") { LocalPosition = origin + part.Owner.Position - craft.Position, LocalRotation = part.Owner.Rotation }
                .With(likeness).Spawn(Owner);
        }
    }
}
