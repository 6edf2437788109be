namespace Gantrix.Engine.Graphics;

/// <summary>Flat outlines for modelling.</summary>
public static class Polygons
{
    /// <summary>Positive when the outline runs anticlockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 0; i < outline.Length; i++) twice += outline[i].Cross(outline[(i + 1) % outline.Length]);
        return twice / 2;
    }

    /// <summary>Points along an arc, both ends included; degrees run anticlockwise from the x axis.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int segments = 6) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => center + new Vector2(radius, 0).Rotated(float.Lerp(from, to, (float)i / segments)))];

    /// <summary>Moves every side of an anticlockwise outline inwards.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        var inset = new Vector2[outline.Length];
        for (var i = 0; i < outline.Length; i++)
        {
            var before = (outline[i] - outline[(i + outline.Length - 1) % outline.Length]).Normalized();
            var after = (outline[(i + 1) % outline.Length] - outline[i]).Normalized();
            // The floor on the divisor keeps a sharp corner's mitre from shooting across the shape.
            inset[i] = outline[i] + (before + after).Rotated(90) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
        }
        return inset;
    }

    /// <summary>Cuts an outline, concave or not and running either way, into triangles that face the viewer.</summary>
    public static List<int> Triangulate(ReadOnlySpan<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        if (SignedArea(outline) < 0) left.Reverse();
        var triangles = new List<int>();
        for (int at = 0, misses = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // An outline that crosses itself may have no ear; cutting anyway still ends.
            if (IsEar(outline, left, outline[a], outline[b], outline[c]) || misses > left.Count)
            {
                triangles.AddRange(c, b, a);
                left.RemoveAt(at);
                misses = 0;
            }
            else (at, misses) = (at + 1, misses + 1);
        }
        return triangles;
    }

    static bool IsEar(ReadOnlySpan<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if ((b - a).Cross(c - b) <= 0) return false;
        foreach (var index in left)
        {
            var p = outline[index];
            if (p != a && p != b && p != c && (b - a).Cross(p - a) >= 0 && (c - b).Cross(p - b) >= 0 && (a - c).Cross(p - c) >= 0) return false;
        }
        return true;
    }
}
