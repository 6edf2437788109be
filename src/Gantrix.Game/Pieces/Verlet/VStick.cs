namespace Gantrix.Game.Pieces.Verlet;

/// <summary>A link between two points of a chain.</summary>
public sealed class VStick : Component
{
    public required SceneObject a, b;
    public bool aMovable = true, bMovable = true;

    /// <summary>The length that it pulls towards.</summary>
    public float hypotenuse;

    public SceneObject? segmentMeshObject;

    Vector2 Reach => b.Position2D - a.Position2D;

    /// <summary>A little short, which keeps a chain straight until its ends really close in.</summary>
    public void CalculateHypotenuse() => hypotenuse = 0.9f * Reach.Length();

    public void Contract()
    {
        var reach = Reach;
        var length = reach.Length();
        if (length < 1e-6f) return;
        var push = reach * ((hypotenuse - length) / length * 0.5f);
        if (aMovable) a.Position2D -= push;
        if (bMovable) b.Position2D += push;
    }

    public void SetMeshObject(SceneObject mesh)
    {
        segmentMeshObject = mesh;
        mesh.Active = true;
        mesh.SetParent(Owner, keepWorldPose: false);
        UpdateMeshTransform();
    }

    public void SetMeshVisible(bool value) => segmentMeshObject?.Active = value;

    public void UpdateMeshTransform() => UpdateMeshTransform(default, 0, 0, 1);

    /// <summary>Blends from a given pose, at 0, to its own, at 1.</summary>
    public void UpdateMeshTransform(Vector2 mockPos, float mockAngle, float mockScale, float t)
    {
        t = Scalar.Clamp01(t);
        var reach = Reach;
        Owner.Position = Vector2.Lerp(mockPos, a.Position2D + reach / 2, t).WithZ(0);
        Owner.LocalRotation = Rotations.AboutZ(mockAngle + t * Scalar.DeltaAngle(mockAngle, reach.Angle()));
        Owner.SetLength(float.Lerp(mockScale, reach.Length(), t));
    }
}
