/*
 * Gives access to single corner points of the owner's PolygonCollider2D by index.
 */
namespace Gantrix.Game.Creator;

/// <summary>Reads and moves the points of its object's outline collider.</summary>
public sealed class PositionHandle : Component
{
    PolygonCollider2D Outline => Owner.Require<PolygonCollider2D>();

    public Vector2[] GetPoints() => [.. Outline.Points];

    public void MovePoint(Vector2 p, int index)
    {
        var points = GetPoints();
        points[index] = p;
        // GetPoints returned a copy, so the change counts only once the array is assigned back.
        Outline.Points = points;
    }

    public int GetPointIndex(Vector2 pos) => Array.FindIndex(GetPoints(), point => Vector2.DistanceSquared(point, pos) < 1e-10f);
}
