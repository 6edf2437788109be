/*
 * Decides whether an outline is usable and supplies the geometry for picking and creating one.
 * IsSimple compares each pair of corners and each pair of sides that are not neighbours, so its
 * cost grows with the square of the corner count.
 */
namespace Gantrix.Game.Creator;

/// <summary>The geometry behind editing a custom shape's corners.</summary>
public static class ShapeOutline
{
    /// <summary>No two corners on one spot, and no side meeting any but its neighbours.</summary>
    public static bool IsSimple(IReadOnlyList<Vector2> points)
    {
        var count = points.Count;
        for (var i = 0; i < count; i++)
        {
            for (var j = i + 1; j < count; j++)
            {
                if (Utilities.ApproximatelyEquals(points[i], points[j], 100)) return false;
                // Neighbouring sides share a corner and would always count as meeting. With five
                // corners, side 4 runs from corner 4 to corner 0, so it is a neighbour of side 0
                // as well as of side 3.
                var areNeighbours = j == i + 1 || (i == 0 && j == count - 1);
                if (!areNeighbours && Meet(points[i], points[i + 1], points[j], points[(j + 1) % count])) return false;
            }
        }
        // Rejects corners that all lie on one line and so enclose nothing.
        return Polygons.SignedArea([.. points]) != 0;
    }

    public static Vector2 ClosestPointOnLine(Vector2 a, Vector2 b, Vector2 p)
    {
        var direction = (b - a).Normalized();
        // The clamp keeps the result between the ends: for a = (0, 0), b = (4, 0) and p = (6, 3)
        // the projection 6 is cut to 4, giving (4, 0).
        return a + direction * Scalar.Clamp(Vector2.Dot(p - a, direction), 0, Vector2.Distance(a, b));
    }

    /// <summary>
    /// A full turn ends where it began, so the last point is dropped; kept, it would put two
    /// corners on one spot.
    /// </summary>
    public static Vector2[] Regular(int corners, float radius) => Polygons.Arc(Vector2.Zero, radius, 90, 450, corners)[..^1];

    static bool Meet(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        (Straddles(a, b, c, d) && Straddles(c, d, a, b)) || LiesOn(a, b, c) || LiesOn(a, b, d) || LiesOn(c, d, a) || LiesOn(c, d, b);

    /// <summary>
    /// The products differ in sign when c and d lie on opposite sides of the line through a and b.
    /// A point exactly on the line gives zero, which is why Meet also asks LiesOn.
    /// </summary>
    static bool Straddles(Vector2 a, Vector2 b, Vector2 c, Vector2 d) => (b - a).Cross(c - a) * (b - a).Cross(d - a) < 0;

    static bool LiesOn(Vector2 a, Vector2 b, Vector2 p) => Vector2.DistanceSquared(ClosestPointOnLine(a, b, p), p) < 1e-10f;
}
