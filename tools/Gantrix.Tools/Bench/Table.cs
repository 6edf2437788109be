using System.Globalization;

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
        // A figure beside its limit gets the digits that show which side of it it lies: "3 x, at least 3, MISSED" says nothing.
        var shown = Shown(digits);
        while (target != null && digits < 6 && target.Holds(double.Parse(shown, CultureInfo.InvariantCulture)) == missed) shown = Shown(++digits);
        Console.WriteLine($"{figure,-FigureWidth}{shown,10} {unit,-3}   {target?.Text}{(missed ? "   MISSED" : "")}".TrimEnd());

        string Shown(int places) => value.ToString("0." + new string('#', places), CultureInfo.InvariantCulture);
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
