/*
 * Ends a run with a win or a fail, pays its coins and leads on to the next level, back to building
 * or out. ShowLevelComplete fills in the figures and starts the ShowLevelCompletePanel routine,
 * which opens the panel after a short wait. Coins go through the current LevelReward: Next claims
 * the normal sum and a rewarded ad the doubled one. NextLevelPressed pays, shows an ad and then
 * runs GoToNextLevel, while Exit fades in the loading panel before DoExit saves and changes scene.
 * Both set leavingLevel, which makes start and stop refuse.
 */
using static Gantrix.Game.Levels.LevelManager;

namespace Gantrix.Game.UI.Play;

// The end of a run, and the ways out of it.
public sealed partial class DesktopUIManager
{
    const string DoubledRewardPlacement = "LevelComplete_X2Coin";

    /// <summary>
    /// Membership decides which wins are saved to the budget slot and may wait for a score upload.
    /// The position is the world index that Exit stores, so Desert is 1, and reordering would
    /// change what stored numbers mean.
    /// </summary>
    static readonly LevelCategory[] WorldsInOrder =
    [
        LevelCategory.Alpine, LevelCategory.Desert, LevelCategory.Snow, LevelCategory.Ancient,
        LevelCategory.Fairground, LevelCategory.Zen, LevelCategory.Tropical, LevelCategory.Outpost,
    ];

    public SceneObject levelCompletePanel = null!, levelFailedPanel = null!, histogramsContainer = null!;
    public SceneObject leaderboardsPanel = null!, rewardRow = null!;
    public LevelCompleteStarsPanel levelCompleteStarsPanel = null!;
    public Label statsBudgetSpent = null!, statsMaxStress = null!, statsFootprint = null!, rewardedCoinTxt = null!;
    public HistogramContainer histogramBudget = null!;
    public Button nextLevelButton = null!, xTimesCoinButton = null!, levelFailedRetryButton = null!;
    public SceneObject? x2ButtonGO, mainWinButton, mainFailButton, failPanelHintButtonGO;
    public CanvasGroup levelLoadingPanel = null!;

    LevelReward reward = new();

    // From Next or Exit until the level has gone: stopping the run now would drop the level that is about to slide in.
    bool leavingLevel;

    static GoogleAdMobController Ads => GoogleAdMobController.Instance;

    public bool isX2Coin => reward.Paid > Static.REWARD_COIN;

    public void ShowLevelComplete(UserProgressContainer.CompletionState completionState, bool submitStats, int budget, int k)
    {
        // In a competition the submission panel takes the place of all that follows: no stats, no
        // save and no result routine.
        if (competitionActive)
        {
            ToggleCompetitionSubmissionPanel(true);
            return;
        }
        levelDescriptionPanel.Owner.Active = false;
        liveStressIndicator.AnimateOut();
        levelCompleteStarsPanel.Owner.Active = !InSandbox;
        // One star on a level that grades nothing, or with its materials lifted, is no verdict on the money.
        var spokenOf = Controller.budgetAvailable > 0 && (completionState != UserProgressContainer.CompletionState.Normal || Controller.AreWeOverBudget());
        if (!InSandbox) levelCompleteStarsPanel.ShowStarsCount(completionState, budgeted: spokenOf);

        var maxStress = Controller.GetMaxStressDuringLastSimulationPercentage();
        statsBudgetSpent.Text = "$" + Figures.Grouped(budgetSpent);
        statsMaxStress.Text = Figures.OneDecimal(maxStress) + "%";
        statsFootprint.Text = Figures.Metres(Controller.GetFootprintForBridge());
        leaderboardsPanel.Active = false;

        var fromCatalogue = !InWorkshopItem && !InSandbox;
        // Next is what pays the coins, so without it none are promised.
        rewardRow.Active = nextLevelButton.Owner.Active = fromCatalogue && Catalogue.HasNextLevel();
        if (fromCatalogue && WorldsInOrder.Contains(ActiveLevel.levelCategory))
        {
            Controller.SaveToBudgetSaveSlot();
            if (submitStats) ListenForScoreUpload();
        }
        // The stress is handed over as read above, so the histogram chosen after the wait matches
        // the figure on the panel.
        StartRoutine(ShowLevelCompletePanel(maxStress), nameof(ShowLevelCompletePanel));
    }

    public void SteamLeaderboardsScoreUploaded(bool success) =>
        Messenger.RemoveListener<bool>(StaticStrings.SteamLeaderboardsScoreUploaded, SteamLeaderboardsScoreUploaded);

    /// <summary>Offers an ad for the doubled reward.</summary>
    public void GetXTimesCoin()
    {
        if (isX2Coin) return;
        // Keeps hold of this win's reward, since the field may point to a later win by the time
        // the ad answers.
        var offered = reward;
        Ads.ShowRewardedAdThen(DoubledRewardPlacement, () => PayDoubled(offered));
    }

    public void NextLevelPressed()
    {
        if (leavingLevel) return;
        leavingLevel = true;
        // Paid before the ad, so the coins do not hang on its callback. If the doubled sum is
        // already paid, this adds nothing.
        reward.PayUpTo(Static.REWARD_COIN);
        levelCompletePanel.Active = false;
        var dispatcher = MainThreadDispatcher.Instance();
        // The callback goes through the dispatcher and not straight to the scene, and this object
        // may have been destroyed by the time it runs.
        Ads.ShowInterstitialAd(() => dispatcher.Enqueue(() =>
        {
            if (this.Exists()) StartRoutine(GoToNextLevel());
        }));
    }

    public void RetryLevelPressed()
    {
        Ads.HideBannerAds();
        Ads.ShowInterstitialAd();
        StopPressed();
        // StopPressed may refuse and return before it hides the result panels, so this one is
        // closed here as well.
        levelFailedPanel.Active = false;
    }

    /// <summary>Back to building on the level just won.</summary>
    public void ReplayLevelPressed()
    {
        if (!Controller.cameraAnimating) Controller.DestroyUpcomingLevelGroup();
        StopPressed();
        levelCompletePanel.Active = false;
    }

    public void ShowLevelFailed()
    {
        // Raised before logging, so the report includes this fail. It counts even when the run is
        // already over and no panel opens.
        ActiveLevel.FailCount++;
        FirebaseAnalystic.Instance.Log_LevelFail(ActiveLevel.levelName, ActiveLevel.FailCount);
        Ads.ShowBannerAds();
        if (Controller.simulating) levelFailedPanel.Active = true;
        levelDescriptionPanel.Owner.Active = false;
    }

    public void HideLevelWinFailPanels() => levelFailedPanel.Active = levelCompletePanel.Active = false;

    /// <summary>A campaign bridge is saved on the way out, but a layout would be lost.</summary>
    public void ExitFromResult()
    {
        if (InSandbox) ShowExitToMainMenuPanel(true);
        else Exit();
    }

    public void Exit()
    {
        leavingLevel = true;
        Ads.ShowInterstitialAd();
        ResetTimeModifiers();
        levelLoadingPanel.Owner.Active = true;
        levelLoadingPanel.TakeInput(true);
        // Fades on real time and calls DoExit when done, so the scene change starts behind the
        // loading panel.
        levelLoadingPanel.TweenAlpha(1, 0.1f).On(Clock.Real).OnComplete(DoExit);
        // Categories outside the list give -1 and leave the stored world alone.
        if (Array.IndexOf(WorldsInOrder, ActiveLevel.levelCategory) is >= 0 and var world) Progress.SetCurrentWorldIndex(world);
    }

    public void DoExit()
    {
        Controller.ExitingWorld();
        Controller.SaveToAutoSaveSlot();
        Lines.LineTracerClear();
        if (ActiveLevel.levelCategory is not (LevelCategory.Other or LevelCategory.Sandbox) && Catalogue.HasCompletedTutorial())
            Catalogue.LoadLevelSelectScene();
        else Catalogue.LoadMainMenu();
    }

    public IEnumerator<Wait> DelayJob()
    {
        yield return Wait.Seconds(0.2f);
    }

    void ListenForScoreUpload()
    {
        // An earlier win may still be waiting for its answer.
        SteamLeaderboardsScoreUploaded(false);
        Messenger.AddListener<bool>(StaticStrings.SteamLeaderboardsScoreUploaded, SteamLeaderboardsScoreUploaded);
    }

    IEnumerator<Wait> ShowLevelCompletePanel(float maxStress)
    {
        // A fresh reward starts with nothing paid; a late ad for the previous win still holds the
        // old one.
        reward = new();
        Ads.ShowBannerAds();
        xTimesCoinButton.Interactable = true;
        rewardedCoinTxt.Text = Terms.Format("CoinReward", Static.REWARD_COIN);
        // Half a real second at any running speed, be it 0.3 or 3; with time stopped there is no
        // wait. StopPressed can cancel the routine by name meanwhile.
        yield return Wait.RealSeconds(Time.Scale > 0 ? 0.5f : 0);
        while (tutorialCompletePanel.Active || GantrixOverlay.Instance.IsAskingForRating) yield return Wait.Frame;

        levelCompletePanel.Active = true;
        if (Progress.ShouldShowRatePanel()) ShowRatePanel(true);
        histogramsContainer.Active = !InTutorial && !InSandbox;
        if (!histogramsContainer.Active) yield break;
        // Exactly 100 percent still counts as unbroken; 100.1 picks the other series.
        var series = maxStress > 100 ? StatsManager.StatsType.BudgetBreak : StatsManager.StatsType.BudgetNoBreak;
        if (StatsManager.Instance.GetStatsContainerForLevel(ActiveLevel, series) is { } stats)
            histogramBudget.RefreshHistogramWithData(stats, budgetSpent, Controller.GetTotalBudgetAvailable());
        else histogramBudget.ShowOfflineWarning();
    }

    void PayDoubled(LevelReward offered)
    {
        // Pays first, then looks at the screen: a late answer still earns its coins, but the
        // button and label change only if the same win is still the current one. False means this
        // much was already paid.
        if (!offered.PayUpTo(Static.X_TIME_COIN * Static.REWARD_COIN)) return;
        if (!this.Exists() || offered != reward) return;
        xTimesCoinButton.Interactable = false;
        rewardedCoinTxt.Text = Figures.Grouped(offered.Paid);
        var label = rewardedCoinTxt.Owner;
        label.TweenScale(new(1.2f), 0.1f).OnComplete(() => label.TweenScale(Vector3.One, 0.2f));
    }

    IEnumerator<Wait> GoToNextLevel()
    {
        // The world ignores a swap while it is still building the next level, and the catalogue must not move on without it.
        while (Controller.preloading) yield return Wait.Frame;
        // Cleared before the check below, so start and stop are not held back if there is nothing
        // to swap in. No wait follows, so the swap runs in one go.
        leavingLevel = false;
        Controller.SaveToAutoSaveSlot();
        RunOptions.ToggleToState(false);
        optionPointOfView.Owner.Require<OptionsDropdownButton>().Collapse();
        if (!Catalogue.HasNextLevel() || !Controller.preloadHappened) yield break;

        Catalogue.ProgressToNextLevel();
        Controller.ExecuteLevelSwap();
        Sfx.PlayLevelTransition();
        Ads.DestroyBannerAd();
        NoteLevelStart();
        AnimateForLevelTransition(SlideSeconds);
    }

    /// <summary>The coins of one win. Ads answer late, or twice; however the claims arrive, only the largest is paid.</summary>
    sealed class LevelReward
    {
        public int Paid { get; private set; }

        public bool PayUpTo(int total)
        {
            if (total <= Paid) return false;
            // Adds just the difference: with 10 paid, a claim up to 30 adds 20, and a repeat of 30
            // returns false with nothing added.
            Progress.Coin += total - Paid;
            Paid = total;
            return true;
        }
    }
}
