namespace Gantrix.Tools.Bench;

/// <summary>The benchmark's printed rows.</summary>
static class Table
{
    // Wide enough for the longest figure's name, so that every value lines up.
    const int FigureWidth = 78;

    /// <summary>A binding target was missed.</summary>
    public static bool Failed { get; private set; }

    public static void Heading() => Console.WriteLine($"{"Figure",-FigureWidth}{"Measured",14}   Target");

    /// <param name="digits">Decimals shown: a stretch needs five.</param>
    public static void Row(string figure, double value, string unit, Target? target = null, int digits = 2)
    {
        var missed = target?.Holds(value) == false;
        Failed |= missed && target!.IsBinding;
        Console.WriteLine($"{figure,-FigureWidth}{value.ToString("0." + new string('#', digits)),10} {unit,-3}   {target?.Text}{(missed ? "   MISSED" : "")}".TrimEnd());
    }

    public static Target Under(double limit) => new($"under {limit:0.###}", value => value < limit);

    public static Target AtMost(double limit) => new($"at most {limit}", value => value <= limit);

    /// <summary>For a ratio: this far from 1 either way.</summary>
    public static Target Within(double fraction) => new($"within {fraction:0.#%}", value => Math.Abs(value - 1) <= fraction);

    public static Target AtLeast(double limit) => new($"at least {limit}", value => value >= limit);

    public sealed record Target(string Text, Predicate<double> Holds, bool IsBinding = false)
    {
        public Target Binding => this with { IsBinding = true };
    }
}
