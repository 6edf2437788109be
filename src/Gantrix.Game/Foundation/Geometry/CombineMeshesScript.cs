namespace Gantrix.Game.Foundation;

/// <summary>Merges the meshes below it into its own. They are merged where they stand in the world, so keep this object at the origin.</summary>
public sealed class CombineMeshesScript : Component
{
    protected override void OnStart()
    {
        var parts = Owner.GetAllInChildren<MeshRenderer>();
        var combined = Mesh.Combine(parts.Select(part => (part.Mesh, part.Owner.LocalToWorld)));
        foreach (var part in parts) part.Owner.Active = false;
        Owner.GetOrAdd<MeshRenderer>().Mesh = combined;
        Owner.Active = true;
    }
}
