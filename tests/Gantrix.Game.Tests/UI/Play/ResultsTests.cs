/*
 * Follows a run to its result and out again. Win builds a truss and runs it until the Next button
 * shows; each test then leaves the results in its own way and checks the coins, the bridge and the
 * active level. Coins stand at 400 until Next is pressed, which pays 100, or 200 with the doubled
 * reward. The last test feeds the cost histogram directly, without a run.
 */
namespace Gantrix.Game.Tests.UI.Play;

public sealed class ResultsTests : PlayScreenTest
{
    static int Coins => UserProgressManager.Instance.Coin;

    [Fact]
    public void ATrussWinsThreeStarsAndNextPaysAndBringsInTheNextLevel()
    {
        var next = LevelManager.Instance.GetNextLevel()!;
        Win();
        // Gives the stars time to reach full opacity before they are read.
        game.Seconds(2);
        Assert.Equal([1f, 1f, 1f], Ui.levelCompleteStarsPanel.Owner.GetAllInChildren<CanvasGroup>().Select(star => star.Alpha));
        Assert.Equal($"${Bridge.GetBudgetUsed():n0}", game.TextOf("StatSpent"));
        Assert.True(game.IsShowing("NoStatistics"));
        Assert.Equal(400, Coins);
        Assert.Equal(0, Ui.topBar.Require<CanvasGroup>().Alpha);

        game.Click("NextLevel").Seconds(1.5);
        Assert.Equal(500, Coins);
        Assert.Same(next, LevelManager.Instance.ActiveLevel);
        Assert.StartsWith("1-2", game.TextOf("LevelTitle"));
        Assert.True(UserProgressManager.Instance.HasAutoSaveFileForLevelName("Easy_001"));
        Begin();
        Assert.True(game.IsShowing("StartButton") && game.IsShowing("RoadTool"));
        // The new level starts with nothing built, so the truss's cost must not carry over.
        Assert.Equal("$ 0", game.TextOf("Balance"));
        Assert.Equal(1, Ui.topBar.Require<CanvasGroup>().Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDoubledRewardComesTo200WhetherItArrivesBeforeOrAfterNext(bool before)
    {
        Win();
        game.Click("DoubleReward");
        // In the other case Next is pressed while the card is still up, and the doubling arrives
        // only afterwards.
        if (before) game.Seconds(AdNetwork.CardSeconds + 1);
        Ui.NextLevelPressed();
        // A second press must not pay again: 400 + 200 = 600.
        Ui.NextLevelPressed();
        game.Seconds(AdNetwork.CardSeconds + 1);
        Assert.Equal(600, Coins);
    }

    [Fact]
    public void TheDoubledRewardsTipLeavesTheFiguresAndTheChartInSight()
    {
        Win();
        game.Seconds(2).Host.Hover("DoubleReward");
        game.Seconds(1);
        var tip = Ui.levelCompletePanel.GetInParents<TooltipComponent>()!.tooltip!.Require<Widget>().ScreenRect;
        Assert.True(game.Shows(Terms.Get("DoubleRewardTooltip")));
        // Passing the name as the message tells which widget the tip covered.
        Assert.All(["StatSpent", "Histogram", "Reward"], name => Assert.False(tip.Overlaps(game.Host.Find<Widget>(name).ScreenRect), name));
    }

    /// <summary>
    /// With no ad, or one that cannot show, the next level is active within 1.5 seconds. With an ad
    /// on screen the old level stays until the card has closed.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void NextAdvancesOnceWhetherItsAdIsMissingClosesOrFailsToShow(bool fill, bool blocked)
    {
        var next = LevelManager.Instance.GetNextLevel()!;
        Win();
        Preferences.SetInt(StaticStrings.TUT_COMPLETED, 1);
        ServiceSettings.Current.InterstitialAds = fill;
        GoogleAdMobController.Instance.RequestAndLoadInterstitialAd(false);
        game.Frames(2);
        // A rewarded card already on the screen leaves the interstitial unable to show.
        if (blocked) game.Click("DoubleReward");
        Ui.NextLevelPressed();
        game.Seconds(1.5);
        Assert.Equal(fill && !blocked ? "Easy_001" : next.levelName, LevelManager.Instance.CurrentLevelName());
        // Long enough for the card to run out. Comparing with the same next level again shows that
        // no second advance followed.
        game.Seconds(AdNetwork.CardSeconds + 4);
        Assert.Same(next, LevelManager.Instance.ActiveLevel);
        Assert.StartsWith("1-2", game.TextOf("LevelTitle"));
    }

    [Fact]
    public void NextDuringThePreloadWaitsForItAndSpaceCannotUndoIt()
    {
        Win();
        // Held by hand, so that Next has to wait; the level must not change while this is set.
        Bridge.preloading = true;
        game.Click("NextLevel").Seconds(0.5);
        Assert.Equal("Easy_001", LevelManager.Instance.CurrentLevelName());
        Bridge.preloading = false;
        // Start/stop comes while the advance is pending and must not cancel it.
        Ui.GUIStartStop();
        game.Seconds(1.5);
        Assert.StartsWith("1-2", game.TextOf("LevelTitle"));
        Assert.Equal(0, Bridge.GetBudgetUsed());
    }

    [Fact]
    public void LeavingAResultAnyOtherWayPaysNothingAndKeepsTheBridge()
    {
        Win();
        var cost = Bridge.GetBudgetUsed();
        // First way out: Space, with the results already up.
        game.Press(Key.Space).Seconds(1);
        Assert.False(Bridge.simulating || game.IsShowing("NextLevel"));

        var won = false;
        Messenger.AddListener(StaticStrings.LevelWon, () => won = true);
        // Second way out: stopping a few frames after the win is announced. A second later no
        // results may have appeared.
        game.Click("StartButton").Host.Until(() => won).Frames(5);
        game.Click("StopButton").Seconds(1);
        Assert.False(Bridge.simulating || game.IsShowing("NextLevel"));

        RunUntilShown("KeepBuilding");
        game.Click("KeepBuilding").Seconds(1);
        // Checked once after all three exits, since any payment, lost piece or change of level
        // would still show here.
        Assert.Equal((400, cost, "Easy_001"), (Coins, Bridge.GetBudgetUsed(), LevelManager.Instance.CurrentLevelName()));
    }

    [Fact]
    public void ABareDeckTurnsTheGaugeRedAndFailsAndRetryReturnsToBuilding()
    {
        Begin();
        DrawDeck();
        var gauge = Ui.liveStressIndicator.fillBar;
        // An unloaded gauge has green at 0.7 and red at 0.21, hence more than twice.
        Assert.True(gauge.Color.G > 2 * gauge.Color.R);
        // The waits run in order: red must overtake green before the failure panel is looked for.
        game.Click("StartButton").Host.Until(() => gauge.Color.R > gauge.Color.G).Until(() => game.IsShowing("Retry"));
        Assert.Equal(1, LevelManager.Instance.ActiveLevel!.FailCount);

        game.Click("Retry").Seconds(0.5);
        Assert.False(Bridge.simulating || Ui.IsSomePanelShowing());
        Assert.True(game.IsShowing("WoodTool"));
    }

    /// <summary>
    /// The marker is the cost's share of the whole range, out of 100. Ten bins span 1000 to 11000,
    /// so 4500 gives 3500 / 10000 = 35; twenty span 1000 to 21000, so 16000 gives 75. Costs outside
    /// the range stop at 0 or 100.
    /// </summary>
    [Theory]
    [InlineData(10, 500, 0)]
    [InlineData(10, 4500, 35)]
    [InlineData(10, 4000, 30)]
    [InlineData(10, 99000, 100)]
    [InlineData(20, 16000, 75)]
    public void TheHistogramMarksTheCostEvenAfterAShortSeries(int bins, int cost, int marker)
    {
        var chart = Ui.histogramBudget;
        // Three bins are too few and bring up the offline notice. The longer series that follows
        // must clear it and show the marker again.
        chart.RefreshHistogramWithData(Series(3), cost, 5000);
        Assert.True(chart.offline.Owner.Active);

        chart.RefreshHistogramWithData(Series(bins), cost, 5000);
        Assert.Equal((false, true, marker), (chart.offline.Owner.Active, chart.verticalLine.Owner.Active, (int)chart.verticalLine.X));
        // Counts rise with each bin, so the last bar is the tallest and must fill the full height.
        Assert.Equal(chart.maxBarHeight, chart._bars[^1].Widget.Height);
        // Five ranges start at or below 5000: those from 1000 to 5000.
        Assert.Equal(5, chart._bars.Count(bar => bar.Owner.GetInChildren<Image>()!.Color == chart.barColorNormal));

        static StatsManager.StatsContainer Series(int count) => new()
        {
            items = [.. Enumerable.Range(1, count).Select(i =>
                new StatsManager.StatsItem { lowRange = 1000 * i, highRange = 1000 * i + 1000, count = i })],
        };
    }

    void Win()
    {
        Begin();
        DrawTruss();
        RunUntilShown("NextLevel");
    }
}
