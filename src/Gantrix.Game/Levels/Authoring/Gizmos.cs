namespace Gantrix.Game.Levels;

/// <summary>A marker for whoever lays out a scene. The game never shows one: it appears only when a tool calls <see cref="Draw"/>.</summary>
public abstract class Gizmo : Component
{
    public Color color = new(1, 0.92156863f, 0.015686275f);

    /// <summary>Adds the marker to a mesh, in world coordinates.</summary>
    public abstract void Draw(MeshBuilder mesh);
}

public sealed class DrawBoxGizmoComponent : Gizmo
{
    public override void Draw(MeshBuilder mesh)
    {
        using (mesh.Transformed(Owner.LocalToWorld)) mesh.Box(Vector3.Zero, Vector3.One, color);
    }
}

public sealed class DrawSphereGizmoComponent : Gizmo
{
    public override void Draw(MeshBuilder mesh) => mesh.Sphere(Owner.Position, Owner.LocalScale.X, color);
}

/// <summary>Shows which way the camera looks in a run.</summary>
public sealed class CameraDebugger : Gizmo
{
    public override void Draw(MeshBuilder mesh)
    {
        var ray = new Ray(new(0, 0, -15), Vector3.Transform(Vector3.UnitZ, Rotations.Euler(20, -20, 0)));
        mesh.Strut(ray.Origin, ray.PointAt(10), 0.05f, new(1, 0, 0));
    }
}

/// <summary>Marks an outline collider that is being authored.</summary>
public sealed class PolygonColliderGizmo : Component;
