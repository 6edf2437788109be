namespace Gantrix.Tools.Authoring;

/// <summary>Rows of points, to lay pieces along or to use as outlines.</summary>
static class Lines
{
    /// <summary>Evenly spaced from one end to the other, both included, no more than <paramref name="step"/> apart.</summary>
    public static P[] Line(P from, P to, double step = 2) => Curve(from, to, 0, step);

    /// <summary>Like <see cref="Line"/>, along a parabola whose middle lies <paramref name="rise"/> above the straight line.</summary>
    public static P[] Curve(P from, P to, double rise, double step = 2)
    {
        for (var count = 1; ; count++)
        {
            var points = Enumerable.Range(0, count + 1).Select(i => OnCurve(from, to, rise, (double)i / count)).ToArray();
            if (Pairs(points).All(pair => pair.A.DistanceTo(pair.B) < step + 0.004)) return points;
        }
    }

    /// <summary>The same parabola, with a point straight above or below each of <paramref name="over"/> that lies between its ends.</summary>
    public static P[] CurveOver(IEnumerable<P> over, P from, P to, double rise) =>
        [from, .. over.Select(p => (p.X - from.X) / (to.X - from.X)).Where(t => t is > 0.001 and < 0.999).Order().Select(t => OnCurve(from, to, rise, t)), to];

    public static P[] Midpoints(P[] row) => [.. Pairs(row).Select(pair => pair.A.Toward(pair.B, 0.5))];

    public static P[] Shifted(IEnumerable<P> row, double x, double y) => [.. row.Select(p => p + (x, y))];

    /// <summary>An outline about the origin.</summary>
    public static P[] Box(double width, double height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    /// <inheritdoc cref="Box"/>
    public static P[] Disc(double radius, int corners = 16) =>
        [.. Enumerable.Range(0, corners).Select(i => new P(radius * Math.Cos(Math.Tau * i / corners), radius * Math.Sin(Math.Tau * i / corners)))];

    public static IEnumerable<(P A, P B)> Pairs(P[] row) => row.Zip(row.Skip(1));

    static P OnCurve(P from, P to, double rise, double t) => new(double.Lerp(from.X, to.X, t), double.Lerp(from.Y, to.Y, t) + rise * 4 * t * (1 - t));
}
