namespace Gantrix.Game.Levels;

/// <summary>The colliders of a terrain piece: its ground outline, and two zones that hang from its top down to the floor.</summary>
public sealed class CollidersLayout : Component
{
    /// <summary>How far the floor lies below a piece at height 0.</summary>
    public const float FloorDepth = 4.9f;

    public SceneObject? noClickZone, colliderZone, terrainCollider;
    public float baseHeight = 4.98f;

    public void SetHeight(float h) => ScaleZones(MathF.Abs(h) + baseHeight);

    public void SetHeightAbsolute(float h)
    {
        var depth = MathF.Abs(h) + FloorDepth;
        ScaleZones(depth);

        var ground = terrainCollider?.GetAllInChildren<PolygonCollider2D>(includeInactive: true).MinBy(outline => outline.Owner.Position.Y);
        if (ground == null) return;
        var lowest = ground.Points.Select(point => point.Y).DefaultIfEmpty(100).Min();
        if (lowest >= 100) return;
        ground.Points = [.. ground.Points.Select(p => Utilities.ApproximatelyEquals(p.Y, lowest, 100) ? p with { Y = -depth } : p)];
    }

    /// <summary>The ground outline in world coordinates.</summary>
    public Vector2[]? GetColliderPoints() => Owner.GetInChildren<PolygonCollider2D>(includeInactive: true) is { } ground
        ? [.. ground.Points.Select(point => ground.Owner.TransformPoint(point.WithZ(0)).XY())]
        : null;

    void ScaleZones(float scale)
    {
        if (noClickZone.Exists()) noClickZone.LocalScale = noClickZone.LocalScale with { Y = scale };
        if (colliderZone.Exists()) colliderZone.LocalScale = colliderZone.LocalScale with { Y = scale };
    }
}
