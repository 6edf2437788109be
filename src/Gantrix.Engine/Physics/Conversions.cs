/*
 * Carries vectors to and from the solver's own type and reduces 3D transforms to the plane.
 */
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Gantrix.Engine.Physics;

static class Conversions
{
    public static SolverVector ToSolver(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 FromSolver(this SolverVector v) => new(v.X, v.Y);

    /// <summary>What a transform does within the plane, seen from the front.</summary>
    public static Matrix3x2 Flattened(this in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>
    /// The rows are where the unit axes land, so their lengths ignore rotation and mirroring.
    /// </summary>
    public static float LargestScale(this in Matrix3x2 m) => MathF.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
}
