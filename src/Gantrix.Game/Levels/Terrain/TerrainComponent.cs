/*
 * Stretches a terrain piece down to the floor and mirrors it if asked. On start the bottom vertex
 * row of the child meshes tagged as terrain is moved once, with the colliders following, and then
 * the flip is applied. Later height changes take the same path, either to an absolute value or by
 * a difference, so meshes and colliders must be moved together.
 */
using Bridges;

namespace Gantrix.Game.Levels;

/// <summary>A bank or middle piece. Wherever it is put, its bottom edge is stretched down to the floor so that it never floats.</summary>
public sealed class TerrainComponent : Component
{
    public enum TerrainType { Left, Right, Middle }

    public TerrainType terrainType;

    /// <summary>An end bank is a start bank mirrored.</summary>
    public bool flip;
    public List<SceneObject> excludeObjectsFromFlip = [];
    public float height;
    public SceneObject? terrainExtenderObject;
    public float lowestAtRest;
    public bool heightChanged;

    /// <summary>Rocks and water take their colours from the terrain around them.</summary>
    public Static.Theme theme;

    IEnumerable<SceneObject> StretchedMeshes => Owner.Children.Where(child => child.Tag == Tags.Terrain);

    CollidersLayout? Colliders => Owner.GetInChildren<CollidersLayout>(includeInactive: true);

    public float GetHeight() => height;

    /// <summary>
    /// Passing true skips the stretch at start. It has to be called after OnCreate, which clears
    /// the flag, and before OnStart, which reads it.
    /// </summary>
    public void SetAlreadyHeightChanged(bool value) => heightChanged = value;

    public void ChangeExtenderHeight(float value)
    {
        foreach (var mesh in StretchedMeshes) VertexHelper.MoveBottomRowOfVerticesToHeightValue(mesh, value);
        Colliders?.SetHeightAbsolute(value);
    }

    public void ShiftHeightAndRebuild(float value)
    {
        height += value;
        ShiftExtenderHeightBy(value);
    }

    public void ShiftExtenderHeightBy(float value)
    {
        // A zero shift would leave the vertices where they are, so the mesh work is skipped.
        if (value == 0) return;
        foreach (var mesh in StretchedMeshes) VertexHelper.MoveBottomRowOfVerticesByValue(mesh, value);
        Colliders?.SetHeight(value);
    }

    protected override void OnCreate() => heightChanged = false;

    protected override void OnStart()
    {
        if (!heightChanged) ChangeHeightAtStart();
        if (flip) Mirror();
    }

    protected override void OnDestroy() => terrainExtenderObject?.Destroy();

    void ChangeHeightAtStart()
    {
        foreach (var mesh in StretchedMeshes) lowestAtRest = VertexHelper.GetLowestVertexY(mesh);
        // The piece's own Y is taken off, so a lowest vertex of -10 on a piece placed at Y 3 gives
        // -13.
        ChangeExtenderHeight(lowestAtRest - Owner.Position.Y);
        heightChanged = true;
    }

    void Mirror()
    {
        var mirror = new Vector3(-1, 1, 1);
        Owner.LocalScale = mirror;
        foreach (var kept in excludeObjectsFromFlip)
        {
            // The piece's negative X scale also reaches its children. A second one cancels it, and
            // the half turn then faces the object the other way without mirroring it.
            kept.LocalScale *= mirror;
            kept.LocalEulerAngles += new Vector3(0, 180, 0);
        }
    }
}
