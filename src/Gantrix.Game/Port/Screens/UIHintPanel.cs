/*
 * Sells the current level's built-in solution in two forms: a picture to look at, or the bridge
 * itself loaded into the world. The buy methods go through CanSell and then run a deliver action,
 * OnRewarded or Build, at once for coins or as the callback of a rewarded ad. The stored hint
 * state carries a bought look over to later openings: Show goes straight to the picture while it
 * is GOT, and Build sets it back to NOT_BUY.
 */
using static Gantrix.Game.Levels.Progress.UserProgressContainer;

namespace Gantrix.Game.Port.Screens;

/// <summary>Sells a look at the level's built-in solution, or the solution built, for coins or an ad.</summary>
public sealed class UIHintPanel : Component
{
    public const int ViewPrice = 101, BuildPrice = 102;

    public Widget root = null!;
    public SceneObject introFrame = null!, solutionFrame = null!;
    public CoinCounter coinTxt = null!;
    public Image previewBoxImage = null!;
    public Button getHintAdsButton = null!, buildHintAdsButton = null!, getHintCoinButton = null!, buildHintCoinButton = null!;
    public float inDuration = 0.5f, outDuration = 0.3f, yInTargetPos;

    // A second click while the panel slides away must not buy again.
    bool closing;

    static UserProgressManager Progress => UserProgressManager.Instance;

    static string LevelName => LevelManager.Instance.CurrentLevelName();

    /// <summary>
    /// Read again at each use. Null means the level has no solution, which stops a sale in CanSell
    /// and makes ShowSolution and Build return early.
    /// </summary>
    static string? Solution => UserProgressManager.ReadResource(UserProgressManager.SolutionResource(LevelName));

    /// <summary>
    /// Needed after a purchase too, since the rest may not cover the other offer: a player with 202
    /// coins who buys the look has 101 left, one short of the build.
    /// </summary>
    public void UpdateCoinView()
    {
        coinTxt.Refresh();
        (getHintCoinButton.Interactable, buildHintCoinButton.Interactable) = (Progress.Coin >= ViewPrice, Progress.Coin >= BuildPrice);
    }

    public void Show(Action? callback)
    {
        getHintAdsButton.Interactable = buildHintAdsButton.Interactable = GoogleAdMobController.Instance.AbleShowRewardAds;
        (Owner.Active, introFrame.Active, solutionFrame.Active, closing) = (true, true, false, false);
        // Has to follow the reset above, which would otherwise bring the intro frame back in place
        // of the picture.
        if (Progress.GetHintState(LevelName) == HintState.GOT) ShowSolution();
        UpdateCoinView();
        root.SlideTo(yInTargetPos, inDuration, callback);
    }

    public void Hide(Action? callback)
    {
        closing = true;
        root.SlideAway(Owner, outDuration, callback);
    }

    public void Close()
    {
        GoogleAdMobController.Instance.HideBannerAds();
        Hide(null);
    }

    public void GetSolutionByCoin() => BuyWithCoins(ViewPrice, OnRewarded);

    public void GetSolutionByAds() => BuyWithAd("Hint_GetHint", OnRewarded);

    public void BuildByCoin() => BuyWithCoins(BuildPrice, Build);

    public void BuilByAds() => BuyWithAd("Hint_BuildHint", Build);

    public void OnRewarded()
    {
        Progress.SetHintState(LevelName, HintState.GOT);
        ShowSolution();
    }

    public void ShowSolution()
    {
        if (Solution is not { } solution) return;
        (introFrame.Active, solutionFrame.Active) = (false, true);
        Log.Info("Load solution : " + LevelName);
        // No stale picture while the new one is drawn.
        (previewBoxImage.Picture, previewBoxImage.Color) = (null, Color.White.WithAlpha(0));
        BridgePreviewMaker.Instance.MakePreviewForSaveFileIntoImage(UserProgressManager.GetJSONFromSaveFileString(solution), previewBoxImage);
    }

    public void Build()
    {
        if (Solution is not { } solution) return;
        Progress.SetHintState(LevelName, HintState.NOT_BUY);
        // Loading a save string brings its hydraulics choices along.
        WorldBehaviourScript.Instance.GUILoadFromSaveFileString(solution);
        Close();
    }

    public IEnumerator<Wait> IEShowSolution()
    {
        yield return Wait.Seconds(0.1f);
        OnRewarded();
    }

    // Nothing is charged for what cannot be delivered.
    bool CanSell()
    {
        if (Solution == null) Log.Warning("No solution for " + LevelName);
        return !closing && Solution != null;
    }

    void BuyWithCoins(int price, Action deliver)
    {
        // A balance equal to the price is enough, and checking it before the subtraction keeps the
        // coins from going below zero.
        if (!CanSell() || Progress.Coin < price) return;
        Progress.Coin -= price;
        UpdateCoinView();
        deliver();
    }

    void BuyWithAd(string placement, Action deliver)
    {
        // Asked before the ad starts, so that nobody sits through one for a level without a
        // solution.
        if (CanSell()) GoogleAdMobController.Instance.ShowRewardedAdThen(placement, deliver);
    }
}
