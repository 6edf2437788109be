/*
 * Pins how figures become text on screen, by cutting, rounding and digit grouping.
 */
namespace Gantrix.Game.Tests.UI.Play;

public sealed class FiguresTests
{
    [Fact]
    public void ResultsCutTheFootprintRoundTheStressAndGroupTheMoney()
    {
        // 12.38 gives 12.3, where rounding would give 12.4.
        Assert.Equal(["12.3m", "12m", "0m"], new[] { 12.38f, 12.04f, 0.09f }.Select(Figures.Metres));
        Assert.Equal(["87.5", "100.0"], new[] { 87.46f, 99.96f }.Select(Figures.OneDecimal));
        Assert.Equal(["12,345", "0", "1,000,000"], new long[] { 12345, 0, 1000000 }.Select(Figures.Grouped));
    }

    /// <summary>
    /// Turns past 180 lose 360: 359.6 becomes -0.4, which must show as 0 without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(270, "-90°")]
    [InlineData(180, "180°")]
    [InlineData(359.6f, "0°")]
    [InlineData(15.5f, "16°")]
    public void TheClipboardShowsTheShorterTurn(float degrees, string shown) => Assert.Equal(shown, Figures.Turn(degrees));
}
