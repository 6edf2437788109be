namespace Gantrix.Desktop.Tests;

public class FramePacingTests
{
    [Theory]
    [InlineData(60)]
    [InlineData(20)]
    public void InputThatNeverStopsGetsNoMoreFramesThanTheRate(int rate) =>
        Assert.InRange(Starts(rate, time => time).Count, rate, rate + 1);

    [Fact]
    public void InputStartsAFrameAtOnceWhereTheFrameBeforeCameOnTime()
    {
        double[] inputs = [0.105, 0.605];

        var starts = Starts(60, time => inputs.Where(input => input >= time).Cast<double?>().FirstOrDefault());

        Assert.Contains(0.105, starts);
        Assert.Contains(0.605, starts);
        Assert.InRange(starts.Count, 60, 61);
    }

    /// <summary>When the frames of one second of the launcher's loop start, each taking 2 ms.</summary>
    /// <param name="nextInput">When input comes next, from a time on; null if it does not.</param>
    static List<double> Starts(int rate, Func<double, double?> nextInput)
    {
        var (pacing, now, starts) = (new FramePacing(), 0.0, new List<double>());
        while (now < 1)
        {
            starts.Add(now);
            now += 0.002;
            var (inputFrom, due) = pacing.Next(now, rate);
            now = nextInput(Math.Max(now, inputFrom)) is { } input && input < due ? input : due;
        }
        return starts;
    }
}
