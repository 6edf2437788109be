namespace Gantrix.Game.Levels;

/// <summary>Shows its object's outline collider as a flat mesh.</summary>
public sealed class PolygonColliderMeshGenerator : Component
{
    protected override void OnStart()
    {
        if (Owner.Get<PolygonCollider2D>() is not { } outline) return;
        Log.Info($"Path 0 count {outline.Points.Count}");
        Log.Info($"Points count: {outline.Points.Count}");
        Owner.Add(new MeshRenderer(new Triangulator(outline.Points).ToMesh()));
    }
}
