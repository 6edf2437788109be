using System.Diagnostics;

namespace Gantrix.Tools.Bench;

static class Samples
{
    /// <summary>The median, in milliseconds: other work on the machine spoils a mean.</summary>
    public static double Time(int count, Action action) => Median(Enumerable.Range(0, count).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }));

    /// <summary>The mean, after as many calls again to warm up.</summary>
    public static double Bytes(int count, Action action)
    {
        for (var i = 0; i < count; i++) action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++) action();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)count;
    }

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
