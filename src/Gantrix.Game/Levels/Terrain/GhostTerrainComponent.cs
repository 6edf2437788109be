namespace Gantrix.Game.Levels;

/// <summary>Terrain known only by its outline, as a viewer receives it from a streamer.</summary>
public sealed class GhostTerrainComponent : Component
{
    public required SceneObject meshObject;

    public void Make(IReadOnlyList<Vector2> points)
    {
        meshObject.Require<MeshRenderer>().Mesh = new TriangulatorBridges(points).ToMesh();
        Owner.Require<PolygonCollider2D>().Points = [.. points];
    }
}
