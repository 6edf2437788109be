namespace Gantrix.Game.World;

/// <summary>A cubic Bézier curve from A to B. Each handle is measured from its own end.</summary>
public readonly record struct TracerCurve(Vector2 A, Vector2 B, Vector2 HandleA, Vector2 HandleB)
{
    /// <summary>Neighbouring gaps count as equal when they all lie within this of each other.</summary>
    const float SpacingTolerance = 0.02f;

    /// <summary>A curve that doubles back may have no even spacing at all.</summary>
    const int MostSpacingPasses = 2000;

    public bool IsStraightLine => HandleA.LengthSquared() < 1e-10f && HandleB.LengthSquared() < 1e-10f;

    /// <param name="sag">How far below the middle the handles aim, as a share of the span.</param>
    /// <param name="tension">How much of the way there they go.</param>
    public static TracerCurve Sagging(Vector2 a, Vector2 b, float sag, float tension)
    {
        var span = b - a;
        var down = span.X > 0 ? new Vector2(span.Y, -span.X) : new Vector2(-span.Y, span.X);
        var aim = a + span / 2 + sag * down;
        return new(a, b, tension * (aim - a), tension * (aim - b));
    }

    public Vector2 PointAt(float t)
    {
        var s = 1 - t;
        return s * s * s * A + 3 * s * s * t * (A + HandleA) + 3 * s * t * t * (B + HandleB) + t * t * t * B;
    }

    public float CalculateChordLength()
    {
        const int Steps = 256;
        if (IsStraightLine) return Vector2.Distance(A, B);
        var length = 0f;
        for (var i = 0; i < Steps; i++) length += Vector2.Distance(PointAt((float)i / Steps), PointAt((i + 1f) / Steps));
        return length;
    }

    /// <summary>Mirrored across the line from A to B.</summary>
    public TracerCurve Flipped()
    {
        var normal = new Vector2(A.Y - B.Y, B.X - A.X).Normalized();
        return this with { HandleA = Vector2.Reflect(HandleA, normal), HandleB = Vector2.Reflect(HandleB, normal) };
    }

    /// <summary>Points from A to B, at least two, with equal straight distances between them.</summary>
    public ArcTracer.PositionT[] EvenPoints(int count)
    {
        count = Math.Max(2, count);
        var t = new float[count];
        var points = new Vector2[count];
        var gaps = new float[count - 1];
        for (var i = 0; i < count; i++) t[i] = i / (count - 1f);

        for (var pass = 0; pass < MostSpacingPasses; pass++)
        {
            for (var i = 0; i < count; i++) points[i] = PointAt(t[i]);
            for (var i = 0; i < gaps.Length; i++) gaps[i] = Vector2.Distance(points[i], points[i + 1]);
            if (gaps.Max() - gaps.Min() < SpacingTolerance) break;

            // Each inner point moves towards the longer of its two gaps.
            for (var i = 1; i < count - 1; i++)
            {
                var pull = (gaps[i] - gaps[i - 1]) * 0.5f / MathF.Max(gaps[i] + gaps[i - 1], 1e-6f);
                t[i] += pull * (pull > 0 ? t[i + 1] - t[i] : t[i] - t[i - 1]);
            }
        }

        var even = new ArcTracer.PositionT[count];
        for (var i = 0; i < count; i++) even[i] = new(IsStraightLine ? A + (B - A) * i / (count - 1) : points[i], t[i]);
        return even;
    }
}
