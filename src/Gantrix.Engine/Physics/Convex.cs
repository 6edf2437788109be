/*
 * Cuts outlines into convex parts and tests such parts against each other. Split produces
 * anticlockwise parts of at most eight corners, and Touch compares two parts by containment first
 * and then edge by edge. Both rest on the sign of Turn, which is positive when three points bend
 * to the left.
 */
namespace Gantrix.Engine.Physics;

/// <summary>Geometry of convex parts. A part is a point, a segment or a polygon of either winding.</summary>
static class Convex
{
    const int MostCorners = 8;
    const float Tiny = 1e-6f;

    /// <summary>Whether two parts overlap or come within a distance of each other.</summary>
    public static bool Touch(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, float distance)
    {
        // Catches a part lying wholly inside the other, whose edges may be far apart. One corner
        // is enough, since a partial overlap makes edges cross. Neither part may be empty.
        if (Contains(a, b[0]) || Contains(b, a[0])) return true;
        for (var i = 0; i < EdgeCount(a); i++)
            for (var j = 0; j < EdgeCount(b); j++)
                if (SquaredGap(a[i], a[(i + 1) % a.Length], b[j], b[(j + 1) % b.Length]) <= distance * distance) return true;
        return false;
    }

    /// <summary>Twice the area, positive when the corners run anticlockwise.</summary>
    public static float Winding(ReadOnlySpan<Vector2> corners)
    {
        var sum = 0f;
        for (var i = 2; i < corners.Length; i++) sum += Turn(corners[0], corners[i - 1], corners[i]);
        return sum;
    }

    /// <summary>Cuts an outline into convex parts by clipping ears. Of one that crosses itself, the part that can be cut.</summary>
    public static List<Vector2[]> Split(IReadOnlyList<Vector2> outline)
    {
        // Drops a corner within 0.001 of its successor, wrapping round, so a repeated closing
        // point goes too.
        var ring = outline.Where((point, i) => Vector2.DistanceSquared(point, outline[(i + 1) % outline.Count]) > Tiny).ToList();
        // From here on a positive turn means a convex corner.
        if (Winding([.. ring]) < 0) ring.Reverse();

        var parts = new List<Vector2[]>();
        while (ring.Count >= 3)
        {
            var corners = Enumerable.Range(0, ring.Count);
            if (ring.Count <= MostCorners && corners.All(i => Turn(At(i - 1), At(i), At(i + 1)) > Tiny))
            {
                parts.Add([.. ring]);
                break;
            }

            // Flat corners go first and yield no part. Every pass removes one corner, so the loop
            // ends.
            var ear = corners.FirstOrDefault(i => MathF.Abs(Turn(At(i - 1), At(i), At(i + 1))) <= Tiny, -1);
            if (ear < 0)
            {
                // An L of six corners gives two triangles, then the remaining four form a convex
                // part.
                ear = corners.FirstOrDefault(IsEar, -1);
                if (ear < 0) break;
                parts.Add([At(ear - 1), At(ear), At(ear + 1)]);
            }
            ring.RemoveAt(ear);
        }
        return parts;

        Vector2 At(int i) => ring[(i + ring.Count) % ring.Count];

        bool IsEar(int i)
        {
            Vector2[] triangle = [At(i - 1), At(i), At(i + 1)];
            // Corners on the triangle's border block it too; those that coincide with its own
            // corners do not.
            return Winding(triangle) > 0 && !ring.Exists(point => !triangle.Contains(point) && Contains(triangle, point));
        }
    }

    static int EdgeCount(ReadOnlySpan<Vector2> part) => part.Length == 2 ? 1 : part.Length;

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b - a).Cross(c - a);

    static bool Contains(ReadOnlySpan<Vector2> polygon, Vector2 point)
    {
        if (polygon.Length < 3) return false;
        bool left = false, right = false;
        for (var i = 0; i < polygon.Length; i++)
        {
            var turn = Turn(polygon[i], polygon[(i + 1) % polygon.Length], point);
            left |= turn > 0;
            right |= turn < 0;
        }
        // Inside means never on both sides of the edges, whichever the winding; a point on the
        // border counts.
        return left != right;
    }

    /// <summary>
    /// Segments that do not cross are closest at an end of one of them, so four point distances
    /// suffice.
    /// </summary>
    static float SquaredGap(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Turn(a, b, c) * Turn(a, b, d) < -Tiny * Tiny && Turn(c, d, a) * Turn(c, d, b) < -Tiny * Tiny ? 0
        : MathF.Min(MathF.Min(SquaredGap(a, b, c), SquaredGap(a, b, d)), MathF.Min(SquaredGap(c, d, a), SquaredGap(c, d, b)));

    static float SquaredGap(Vector2 from, Vector2 to, Vector2 point)
    {
        var along = to - from;
        return Vector2.DistanceSquared(point, from + along * Scalar.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared()));
    }
}
