/*
 * Drives the hint panel of a level through its buttons and checks the coins, the solution on
 * screen and how the run ends. Two tests get the solution, one for coins and one by watching ads,
 * and the third has each sale for coins refused. Each test starts and disposes its own game.
 */
namespace Gantrix.Game.Tests.Port;

public sealed class HintTests
{
    static int Coins { get => UserProgressManager.Instance.Coin; set => UserProgressManager.Instance.Coin = value; }

    [Fact]
    public void AViewedHintIsFreeAfterARestartAndBuildingItWins()
    {
        using var game = TestGame.AtLevel("Easy_001");
        UserProgressManager.Instance.UnlockLevel("Easy_001");
        game.Click("HintButton").Seconds(1).Click("HintViewForCoins").Frames(3);
        Assert.Equal((299, true), (Coins, game.IsShowing("Solution")));

        // The balance stays at 299 after the restart, so the solution already paid for comes up
        // with no second charge.
        game.Restart().Open("Easy_001").CloseIntroductions().Click("HintButton").Seconds(1);
        Assert.Equal((299, true), (Coins, game.IsShowing("Solution")));
        // Space starts the run, which RunToEnd requires. Building takes the balance from 299 to
        // 197, so it costs 102.
        game.Click("HintBuildForCoins").Seconds(1).Press(Key.Space);
        Assert.Equal((197, Outcome.Won), (Coins, game.RunToEnd()));
    }

    [Fact]
    public void WatchedAdsShowAndBuildTheSolutionForNoCoins()
    {
        using var game = TestGame.AtLevel("Easy_001");
        game.Click("HintButton").Seconds(1).Click("HintViewForAd").Seconds(AdNetwork.CardSeconds + 0.5);
        Assert.Equal((400, true), (Coins, game.IsShowing("Solution")));
        game.Click("HintBuildForAd").Seconds(AdNetwork.CardSeconds + 1);
        Assert.False(game.IsShowing("HintPanel"));
        Assert.Equal((400, Outcome.Won), (Coins, game.Press(Key.Space).RunToEnd()));
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(400, false)]
    public void NothingIsSoldWithoutTheCoinsOrWithoutASolution(int coins, bool hasSolution)
    {
        using var game = hasSolution ? TestGame.AtLevel("Easy_001") : TestGame.AtGap();
        Coins = coins;
        GantrixOverlay.Instance.ShowHint();
        game.Seconds(1);
        // Clicks by screen position instead of by name, so the press is tried whatever state the
        // offer is in.
        foreach (var offer in new[] { "HintViewForCoins", "HintBuildForCoins" }) game.Host.Click(game.Host.Find<Widget>(offer).ScreenRect.Center);
        game.Seconds(1);
        Assert.Equal((coins, false, 0), (Coins, game.IsShowing("Solution"), game.World.CalculateTotalSpentMoney()));
    }
}
