/*
 * Checks two readouts by setting their values directly: the live stress gauge and the line
 * tracer's length slider.
 */
namespace Gantrix.Game.Tests.UI.Play;

public sealed class ReadoutTests : PlayScreenTest
{
    /// <summary>
    /// The colours fit a hue of 126 × (1 - stress) degrees with channels between 0.21 and 0.7: 126
    /// at no stress, 63 at half, 0 at breaking and -25.2 at 1.2. The bar's scale is not capped at
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(0, "0.0%", 0.21, 0.7, 0.259)]
    [InlineData(0.5, "50.0%", 0.6755, 0.7, 0.21)]
    [InlineData(1, "100.0%", 0.7, 0.21, 0.21)]
    [InlineData(1.2, "120.0%", 0.7, 0.21, 0.4158)]
    [InlineData(2.5, "250.0%", 0, 0, 0)]
    public void TheGaugeCountsOnPastTheBreakingPointAndRunsFromGreenToRedAndThenBlack(float stress, string text, float r, float g, float b)
    {
        var gauge = Ui.liveStressIndicator;
        gauge.SetStressPercentage(stress);
        Assert.Equal((text, stress), (gauge.text.Text, gauge.fillBar.Owner.LocalScale.Y));
        var colour = gauge.fillBar.Color;
        Assert.Equal(r, colour.R, 4);
        Assert.Equal(g, colour.G, 4);
        Assert.Equal(b, colour.B, 4);
    }

    /// <summary>
    /// A half goes to the even tenth: 34.5 tenths become 34, and 35.5 become 36.
    /// </summary>
    [Theory]
    [InlineData(3.45, 3.4)]
    [InlineData(3.55, 3.6)]
    [InlineData(2.25, 2.2)]
    [InlineData(2.35, 2.4)]
    public void TheTracersFillLengthGoesToOneDecimalTheEvenWayAtAHalf(float value, float length)
    {
        var slider = Ui.lineTracerSlider;
        slider.SetMinMax(1, 4);
        slider.SetValue(value);
        Assert.Equal((length, FormattableString.Invariant($"Max Length: {length:0.0}m")), (slider.GetValue(), slider.lengthText.Text));
    }
}
