/*
 * Plays through the world map, its shop, the ads, the loading scene and the rating prompt on a
 * manual clock. The tests share one pattern: act through widgets or managers, let a set number of
 * game seconds pass, then check what shows or what was saved. Those that restart the game check
 * what outlives it, as the new one runs on the same files. Waits are tuned to the length of ads
 * and animations, so changing those times can break a test.
 */
using Gantrix.Game.Content.Screens.Port;

namespace Gantrix.Game.Tests.Port;

public sealed class MapAndAdTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each gets its own game and
    /// data folder.
    /// </summary>
    readonly TestGame game = new();

    static GoogleAdMobController Ads => GoogleAdMobController.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EnoughRewardsOpenACountryAndItsFirstLevelForGood()
    {
        OpenMap().Click("CountryDesert").Seconds(1);
        Assert.Equal("0/4", game.TextOf("RewardPoints"));
        // Closing the card after one second, before the ad has run its course, must earn nothing:
        // the count stays at 0/4.
        game.Click("PickPoint").Seconds(1).Click("AdCard/Close").Seconds(3);
        Assert.Equal("0/4", game.TextOf("RewardPoints"));
        // Each pass waits 3.2 seconds so that one ad pays out before the next is asked for; four
        // passes take the count from 0/4 to 4/4.
        for (var ad = 0; ad < 4; ad++) game.Click("PickPoint").Seconds(3.2);

        // Everything below is read after a restart, so the unlocking must have reached the disk.
        // Snow, which got no points, must still be closed.
        game.Restart();
        Assert.True(UserProgressManager.Instance.IsLevelUnlocked(LevelManager.Instance.GetLevelNamesForWorld(LevelManager.LevelCategory.Desert)[0]));
        OpenMap().Click("CountrySnow").Seconds(1);
        Assert.False(game.IsShowing("EnterCountry"));
        game.Click("CountryDetail/Close").Seconds(1).Click("CountryDesert").Seconds(1);
        Assert.True(game.IsShowing("EnterCountry"));
        Assert.True(game.IsShowing("RewardPoints") && game.Shows("4/4"));
    }

    [Fact]
    public void ASecondClickNeitherClosesACountrysPanelNorCancelsEnteringIt()
    {
        // The second click follows with no wait between, to catch a panel that would take it as a
        // click outside and close.
        OpenMap().Click("CountryAlpine").Host.Click(new Vector2(20, 200));
        game.Seconds(1).Click("EnterCountry").Host.Click(new Vector2(20, 200));
        game.Seconds(1);
        Assert.Equal("LevelSelect", SceneManager.ActiveScene);
    }

    [Fact]
    public void EscapeClosesTheShopOrTheCountryAndThenLeavesTheMap()
    {
        OpenMap().Click("TopBar/Shop").Seconds(1).Press(Key.Escape).Seconds(1);
        Assert.False(game.IsShowing("FreeCoins"));
        game.Click("CountryDesert").Seconds(1).Press(Key.Escape).Seconds(1);
        // With no modal in front and the map still showing, the second Escape closed only the
        // country's panel. The next one leaves the map.
        Assert.True(Modal.Front == null && game.IsShowing("CountryDesert"));
        Assert.False(game.Press(Key.Escape).Seconds(2).IsShowing("CountryDesert"));
    }

    [Fact]
    public void TheShopsCoinsShowOnTheMapAndSurviveAKill()
    {
        OpenMap().Click("TopBar/Shop").Seconds(1).Click("FreeCoins").Seconds(3.2).Click("Shop/Close").Seconds(1);
        Assert.Equal("500", game.TextOf("TopBar/CoinCount"));
        // Nothing asks for a save before the kill, so the coins must have been stored when they
        // were earned.
        game.Restart();
        Assert.Equal(500, UserProgressManager.Instance.Coin);
    }

    /// <summary>
    /// The cases are no ad to show, an ad that plays and closes, and an ad that cannot show because
    /// a rewarded one is already up.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AnInterstitialsContinuationRunsOnceWhetherItIsMissingClosesOrFails(bool fill, bool blocked)
    {
        Preferences.SetInt(StaticStrings.TUT_COMPLETED, 1);
        ServiceSettings.Current.InterstitialAds = fill;
        Ads.RequestAndLoadInterstitialAd(false);
        game.Frames(2);
        if (blocked) Ads.ShowRewardedAd(_ => { });
        var continued = 0;
        Ads.ShowInterstitialAd(() => continued++);
        game.Seconds(1);
        // After one second only the ad that is playing still holds its continuation back, so the
        // count is 0 there and 1 in the other cases. Eight seconds later it must be 1 in all
        // three, which also rules out a second call.
        Assert.Equal(fill && !blocked ? 0 : 1, continued);
        game.Seconds(8);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void EachRewardGoesToItsOwnRequestOnTheMainThread()
    {
        var granted = new List<(string, int)>();
        foreach (var name in new[] { "first", "second" })
        {
            // The thread is read inside the callback, so the final comparison shows where the
            // reward ran as well as whose it was.
            Ads.ShowRewardedAdThen(() => granted.Add((name, Environment.CurrentManagedThreadId)));
            Assert.False(Ads.AbleShowRewardAds);
            game.Seconds(7);
        }
        Assert.Equal([("first", Environment.CurrentManagedThreadId), ("second", Environment.CurrentManagedThreadId)], granted);
    }

    [Fact]
    public void ABannerAskedForBeforeItHasLoadedAppearsOnceItHas()
    {
        Preferences.SetInt(StaticStrings.TUT_COMPLETED, 1);
        ServiceSettings.Current.BannerAds = true;
        Ads.DestroyBannerAd();
        // Both requests come before any frame has run, so the banner must remember them and appear
        // within the next two frames.
        Ads.ShowBannerAds();
        Ads.ShowBannerAds();
        Assert.True(game.Frames(2).IsShowing("AdBanner"));
    }

    [Fact]
    public void OnlyLaunchesAfterTheFirstAskForTheBannerAtSixSecondsAndTheSplashFollowsTheBar()
    {
        // Written before the restart in the loop, so that each launched game starts with banners
        // on.
        Files.WriteText(Files.InData(ServiceSettings.FileName), """{ "BannerAds": true }""");
        foreach (var launch in new[] { "first", "second" })
        {
            game.Restart();
            Preferences.SetInt(StaticStrings.TUT_COMPLETED, 1);
            SceneManager.Load(LoadingScene.Name);
            // The checks at 5.8 and 6.2 seconds straddle the six-second mark, and by 7.2 the
            // loading scene must be gone. The launch's name is in the tuples only so that a
            // failure tells which pass it was.
            game.Seconds(5.8);
            Assert.Equal((launch, LoadingScene.Name), (launch, SceneManager.ActiveScene));
            game.Seconds(0.4);
            Assert.Equal((launch, 1, launch == "second"), (launch, Preferences.GetInt(StaticStrings.FIRST_LAUNCHED), game.IsShowing("AdBanner")));
            game.Seconds(1);
            Assert.NotEqual(LoadingScene.Name, SceneManager.ActiveScene);
        }
    }

    [Fact]
    public void AGameKilledJustAfterTheFirstLaunchsAdMomentHasNoSecondFirstLaunch()
    {
        SceneManager.Load(LoadingScene.Name);
        // The kill comes 0.3 seconds after the six-second mark, so the flag must already be on
        // disk by then.
        game.Seconds(6.3).Restart();
        Assert.Equal(1, Preferences.GetInt(StaticStrings.FIRST_LAUNCHED));
    }

    [Fact]
    public void TheStarsLightUpToTheOnePressedAndRateClosesThePromptAtOnce()
    {
        GantrixOverlay.Instance.ShowRatePanel(null);
        // Pressing a lower star after a higher one must turn the second and third grey again, not
        // only light the first.
        game.Seconds(1).Click("Star3").Click("Star1");
        var stars = Enumerable.Range(1, 5).Select(n => game.Host.Find<Image>("Star" + n).Color);
        Assert.Equal([Color.White, Color.Grey, Color.Grey, Color.Grey, Color.Grey], stars);
        game.Click("Star3").Click("Rate").Frames();
        Assert.False(game.IsShowing("RatePanel"));
        Assert.Empty(game.Host.Headless.OpenedUrls);
    }

    [Fact]
    public void RatingOpensAStorePageOnlyIfOneIsSet()
    {
        AppReviewRating.Instance.StartRequestReview();
        // The restart lets a new game read this file; the page it opens is the prefix with the
        // game's id added.
        Files.WriteText(Files.InData(ServiceSettings.FileName), """{ "StorePagePrefix": "https://store.example/?id=" }""");
        game.Restart();
        AppReviewRating.Instance.StartRequestReview();
        Assert.Equal(["https://store.example/?id=games.gantrix"], game.Host.Headless.OpenedUrls);
    }

    TestGame OpenMap()
    {
        SceneManager.Load("World");
        return game.Seconds(1);
    }
}
