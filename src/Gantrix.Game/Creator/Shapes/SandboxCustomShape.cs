/*
 * Turns the collider's points into a visible solid and into a body for runs. New points, and the
 * start of the component, lead to Rebuild, which triangulates a flat mesh, renews the corner nodes
 * if the shape is editable, and extrudes the walls. The run hooks switch the body between its run
 * type and static. OnCreate has to find the collider first, since points, body and layer are all
 * reached through it.
 */
using Bridges;

namespace Gantrix.Game.Creator;

/// <summary>A solid of any outline: a fixed obstacle, or a loose body during runs. Its collider's points are the outline.</summary>
public sealed partial class SandboxCustomShape : RunObserver
{
    public required SceneObject meshObject;
    public required Material materialMesh;
    public bool isDynamic, collideWithRoad = true;

    PolygonCollider2D coll = null!;
    /// <summary>
    /// The last accepted face, without walls. ExtrudeMesh reads it and fills a separate mesh, so
    /// repeated calls do not pile walls on walls.
    /// </summary>
    Mesh flatMesh = new();

    Body2D Body => coll.Owner.GetInChildren<Body2D>(includeInactive: true)!;

    /// <summary>Ignores points that make no outline, as a damaged file may hold.</summary>
    public void SetColliderPoints(IReadOnlyList<Vector2>? points)
    {
        // With null, fewer than three points, or a single one that is not finite, the old outline
        // stays and is merely rebuilt.
        if (points is { Count: >= 3 } && points.All(point => point.IsFinite())) coll.Points = points;
        Rebuild();
    }

    public void ApplyShape(int edgeCount, float radius) => SetColliderPoints(ShapeOutline.Regular(edgeCount, radius));

    public void ShowMesh(bool value) => meshObject.Active = value;

    public void SetColor(Color color) => materialMesh.Color = color;

    public float GetShapeMass() => Body.Mass;

    public void SetShapeMass(float mass) => Body.Mass = mass;

    public void SetDynamic(bool value) => isDynamic = value;

    public bool IsDynamic() => isDynamic;

    public void SetCollideWithRoad(bool value)
    {
        collideWithRoad = value;
        // The choice takes effect through the collider's layer, so other code that sets this layer
        // would override it.
        coll.Owner.Layer = value ? GameLayers.Vehicles_1 : GameLayers.Road;
    }

    public bool IsCollideWithRoad() => collideWithRoad;

    /// <summary>
    /// The flag is read only here, so a change made during a run takes effect at the next start.
    /// </summary>
    public void StartSimulation() => Body.Type = isDynamic ? BodyType.Dynamic : BodyType.Static;

    /// <summary>
    /// Undoes what a run did: the body's object returns to its parent's origin, unrotated, and its
    /// motion is cleared so that none carries over into the next run.
    /// </summary>
    public void StopSimulation()
    {
        (coll.Owner.LocalPosition, coll.Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        (Body.Velocity, Body.AngularVelocity, Body.Type) = (Vector2.Zero, 0, BodyType.Static);
    }

    protected override void OnCreate() => coll = Owner.GetInChildren<PolygonCollider2D>(includeInactive: true)!;

    protected override void OnStart()
    {
        base.OnStart();
        Rebuild();
    }

    protected override void OnRunStart() => StartSimulation();

    protected override void OnRunStop() => StopSimulation();

    /// <summary>
    /// The result of the mesh step is ignored on purpose of no harm: if it refuses the outline,
    /// flatMesh still holds the last good face and the walls are made from that.
    /// </summary>
    void Rebuild()
    {
        MakeMeshFromPolygonCollider();
        if (editable) CreateNodesForPoints();
        ExtrudeMesh();
    }

    /// <summary>False, and the last good mesh stays, when a face comes out facing away.</summary>
    bool MakeMeshFromPolygonCollider()
    {
        var mesh = new TriangulatorBridges(coll.Points.Select(point => point * Owner.LocalScale.XY())).ToMesh();
        // The front looks towards negative Z, away from the side on which MeshExtrusion puts the
        // far corners.
        if (mesh.Normals.Any(normal => normal.Z > 0)) return false;
        Display(flatMesh = mesh);
        return true;
    }

    void ExtrudeMesh()
    {
        var solid = new Mesh();
        MeshExtrusion.ExtrudeMesh(flatMesh, solid, invertFaces: false);
        VertexHelper.TriangulateAndFlatten(solid, ignoreColors: true);
        // With no colours of its own the solid takes the material's.
        solid.Colors = [];
        Display(solid);
    }

    void Display(Mesh mesh)
    {
        var renderer = meshObject.Require<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (mesh, materialMesh);
    }
}
