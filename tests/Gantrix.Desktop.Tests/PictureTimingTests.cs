/*
 * Checks when PictureTiming lets a picture be shown at once and when it has to wait. Settled
 * reports one size as shown and then counts 60 equal frames, and the tests ask ShowsAtOnce about
 * that size or a new one.
 */
using Gantrix.Desktop.Windowing;

namespace Gantrix.Desktop.Tests;

public class PictureTimingTests
{
    static readonly (int, int) Size = (1280, 720);

    // Milliseconds of the game's own work and of drawing, waits for the driver included, in each of many frames.
    [Theory]
    [InlineData(0.5, 20, true)]
    [InlineData(3, 13, true)]
    [InlineData(11, 9, false)]
    [InlineData(6, 8, false)]
    public void APictureWaitsOnlyWhereTheGamesOwnWorkTakesAGoodShareOfTheFrame(double work, double drawing, bool atOnce)
    {
        var timing = Settled(work, drawing);

        Assert.Equal(atOnce, timing.ShowsAtOnce(Size));
    }

    [Fact]
    public void APictureOfANewSizeIsShownAtOnceAndTheNextOfThatSizeWaits()
    {
        var timing = Settled(11, 9);

        Assert.True(timing.ShowsAtOnce((1100, 640)));
        timing.Shown((1100, 640));
        Assert.False(timing.ShowsAtOnce((1100, 640)));
    }

    [Fact]
    public void OneSlowFrameDoesNotTurnTheChoice()
    {
        var timing = Settled(11, 9);
        // Half a millisecond of work against 40 of drawing would favour showing at once if it were
        // the rule; the 60 frames before it must outweigh it.
        timing.Count(0.0005, 0.040);

        Assert.False(timing.ShowsAtOnce(Size));
    }

    static PictureTiming Settled(double work, double drawing)
    {
        var timing = new PictureTiming();
        timing.Shown(Size);
        // The cases are in milliseconds, while Count takes seconds.
        for (var i = 0; i < 60; i++) timing.Count(work / 1000, drawing / 1000);
        return timing;
    }
}
