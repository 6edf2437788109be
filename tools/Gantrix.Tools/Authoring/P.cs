namespace Gantrix.Tools.Authoring;

/// <summary>A point in metres, written as a pair: <c>(4, 1.5)</c>. Like the game's own, it keeps hundredths.</summary>
readonly record struct P(double X, double Y)
{
    public double X { get; } = Math.Round(X, 2);

    public double Y { get; } = Math.Round(Y, 2);

    public Vector2 Vector => new((float)X, (float)Y);

    public static implicit operator P((double X, double Y) pair) => new(pair.X, pair.Y);

    public static P operator +(P a, P b) => new(a.X + b.X, a.Y + b.Y);

    public static P operator -(P a, P b) => new(a.X - b.X, a.Y - b.Y);

    public double DistanceTo(P other) => double.Hypot(X - other.X, Y - other.Y);

    /// <summary>The point a fraction of the way to another.</summary>
    public P Toward(P other, double fraction) => new(double.Lerp(X, other.X, fraction), double.Lerp(Y, other.Y, fraction));

    public override string ToString() => FormattableString.Invariant($"({X + 0:0.##}, {Y + 0:0.##})");
}
