/*
 * Keeps an object's pose as local position, rotation and scale, and derives the world pose from
 * these and the parents. Setters that change a local value mark the object and its descendants
 * stale; the matrix is rebuilt only when it or its version is next read, parents first. World
 * setters convert to local values through the parent, so they end in the same local setters. World
 * rotation and scale are multiplied up the tree on each read, not taken from the matrix.
 */
namespace Gantrix.Engine.Scenes;

public sealed partial class SceneObject
{
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    /// <summary>
    /// When this is set, it is set for all descendants too, because refreshing a child refreshes
    /// its parents first. InvalidateTransform relies on that to stop early.
    /// </summary>
    bool transformIsStale = true;
    int transformVersion;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (localPosition == value) return;
            localPosition = value;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (localRotation == value) return;
            localRotation = value;
            InvalidateTransform();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (localScale == value) return;
            localScale = value;
            InvalidateTransform();
        }
    }

    public Vector3 LocalEulerAngles { get => LocalRotation.ToEuler(); set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>The position without its depth, which setting leaves as it is.</summary>
    public Vector2 Position2D { get => Position.XY(); set => Position = value.WithZ(Position.Z); }

    /// <summary>
    /// The setter undoes the parent's turn, then mirrors. Mirrored is its own inverse, since each
    /// sign squares to 1, so the getter gives back what was set.
    /// </summary>
    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation * Parent.Mirrored(localRotation);
        set => LocalRotation = Parent == null ? value : Parent.Mirrored(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles { get => Rotation.ToEuler(); set => Rotation = Rotations.Euler(value); }

    /// <summary>The product of the scales down the tree: exact unless a turned child is scaled unevenly by its parent.</summary>
    public Vector3 WorldScale => Parent == null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// The reference points at the field itself, so a later refresh shows through it; copy the
    /// matrix to keep a snapshot.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshTransform();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever <see cref="LocalToWorld"/> may have: a cheap way to keep something derived from it up to date.</summary>
    public int TransformVersion
    {
        get
        {
            RefreshTransform();
            return transformVersion;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Undoes one level at a time, which keeps plain offsets exact and copes with a scale of zero.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        // With a parent at (10, 0, 0) scaled by 2, the world point (14, 0, 0) becomes (2, 0, 0)
        // before this object's own offset is taken off.
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - localPosition;
        return Divide(localRotation.IsIdentity ? offset : Vector3.Transform(offset, Quaternion.Conjugate(localRotation)), localScale);
    }

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position);

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis.Normalized(), degrees);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    /// <summary>
    /// An axis with a zero divisor gives 0 instead of infinity or NaN.
    /// </summary>
    static Vector3 Divide(Vector3 v, Vector3 by) => new(by.X == 0 ? 0 : v.X / by.X, by.Y == 0 ? 0 : v.Y / by.Y, by.Z == 0 ? 0 : v.Z / by.Z);

    // Under a mirrored parent a child's turn is seen the other way round.
    Quaternion Mirrored(Quaternion turn)
    {
        // With a world scale of (-1, 1, 1), Y and Z change sign while X and W stay.
        var sign = Vector3.CopySign(Vector3.One, WorldScale);
        return new(turn.X * sign.Y * sign.Z, turn.Y * sign.X * sign.Z, turn.Z * sign.X * sign.Y, turn.W);
    }

    void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Parent == null ? scale : Divide(scale, Parent.WorldScale);
    }

    void InvalidateTransform()
    {
        if (transformIsStale) return;
        transformIsStale = true;
        foreach (var child in children) child.InvalidateTransform();
    }

    void RefreshTransform()
    {
        if (!transformIsStale) return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        // Set after the product, so the object's own scale and turn do not affect its position.
        local.Translation = localPosition;
        localToWorld = Parent == null ? local : local * Parent.LocalToWorld;
        transformIsStale = false;
        transformVersion++;
    }
}
