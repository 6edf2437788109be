namespace Gantrix.Game.Foundation;

/// <summary>A natural cubic spline through nodes given in ascending order of key.</summary>
public sealed class SplineInterpolator
{
    readonly double[] _keys, _values;

    /// <summary>The length of the interval that ends at each node.</summary>
    readonly double[] _h;

    /// <summary>The second derivative at each node.</summary>
    readonly double[] _a;

    public SplineInterpolator(IDictionary<double, double> nodes)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        if (nodes.Count < 2) throw new ArgumentException("At least two point required for interpolation.");

        (_keys, _values) = ([.. nodes.Keys], [.. nodes.Values]);
        (_h, _a) = (new double[nodes.Count], new double[nodes.Count]);
        for (var i = 1; i < nodes.Count; i++) _h[i] = _keys[i] - _keys[i - 1];
        SolveCurvatures();
    }

    /// <summary>Beyond either end the curve stays level.</summary>
    public double GetValue(double key)
    {
        if (!(key > _keys[0])) return _values[0];
        if (key > _keys[^1]) return _values[^1];

        var i = Array.FindLastIndex(_keys, k => k < key) + 1;
        var (h, t) = (_h[i], key - _keys[i - 1]);
        return ((h - t) * (_values[i - 1] - t * (2 * h - t) * _a[i - 1] / 6) + t * (_values[i] - (h - t) * (h + t) * _a[i] / 6)) / h;
    }

    // The system is tridiagonal: eliminate forwards, substitute backwards.
    void SolveCurvatures()
    {
        var last = _keys.Length - 2;
        var upper = new double[_keys.Length];
        for (var i = 1; i <= last; i++)
        {
            var lower = _h[i] / 6;
            var diagonal = (_h[i] + _h[i + 1]) / 3 - lower * upper[i - 1];
            var bend = (_values[i + 1] - _values[i]) / _h[i + 1] - (_values[i] - _values[i - 1]) / _h[i];
            upper[i] = _h[i + 1] / 6 / diagonal;
            _a[i] = (bend - lower * _a[i - 1]) / diagonal;
        }
        for (var i = last - 1; i >= 1; i--) _a[i] -= upper[i] * _a[i + 1];
    }
}
