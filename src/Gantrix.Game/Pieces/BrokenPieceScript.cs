/*
 * Lays the half out from its anchor towards the other end, then gives it a light, spinning body
 * hinged to that anchor.
 */
namespace Gantrix.Game.Pieces;

/// <summary>One half of a broken piece, dangling from an anchor.</summary>
public sealed class BrokenPieceScript : Component
{
    public void AttachBetween(SceneObject from, SceneObject to, float length)
    {
        var along = to.Position2D - from.Position2D;
        Owner.Position = (from.Position2D + along.Normalized() * length * 0.5f).WithZ(0);
        Owner.Rotation = Rotations.AboutZ(along.Angle());
        Owner.SetLength(length);

        // The second draw, 0 or 1, becomes -1 or 1, so 150 spins either way.
        var spin = Chance.Simulation.Next(100, 200) * (Chance.Simulation.Next(2) * 2 - 1);
        Owner.Add(new Body2D { Mass = 0.1f, AngularDrag = 2, AngularVelocity = spin });
        // Half a unit back along the stretched object is its end at the anchor.
        Owner.Add(new HingeJoint2D { ConnectedBody = from.Get<Body2D>(), Anchor = new(-0.5f, 0) });
    }

    public void ShowGeometry(bool value) => Owner.EnableRenderers<Renderer>(value);
}
