namespace Gantrix.Game.Pieces.Verlet;

/// <summary>A point of a chain. Its speed is the way it came in its last step.</summary>
public sealed class VPoint : Component
{
    public Vector2 oldPos;

    /// <summary>Puts it down at rest.</summary>
    public void SetPos(Vector2 v) => Owner.Position = (oldPos = v).WithZ(0);

    public void ApplyGravity(float g, float dt) => Owner.Position2D += new Vector2(0, g * dt);

    public void UpdateManual()
    {
        var position = Owner.Position2D;
        Owner.Position2D = position + (position - oldPos);
        oldPos = position;
    }
}
