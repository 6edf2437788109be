/*
 * Slides the shop in and out, with the ad banner hidden on the way in and asked for again once the
 * panel has gone. The ad button's state is read only in Show, and a watched ad adds FreeCoins to
 * the balance through OnRewarded.
 */
namespace Gantrix.Game.Port.Screens;

/// <summary>Shows the coin balance and gives coins for watching an ad.</summary>
public sealed class UIShop : Jaxo.Ultilities.Singleton<UIShop>
{
    public const int FreeCoins = 100;

    public Widget root = null!;
    public float inDuration = 0.5f, outDuration = 0.2f, yInTargetPos;
    public CoinCounter coinTxt = null!;
    public Button freeAdsGO = null!;

    public void UpdateCoinVisualzation() => coinTxt.Refresh();

    public void Show(Action? callback = null)
    {
        GoogleAdMobController.Instance.HideBannerAds();
        freeAdsGO.Interactable = GoogleAdMobController.Instance.AbleShowRewardAds;
        Owner.Active = true;
        root.SlideTo(yInTargetPos, inDuration, callback);
    }

    /// <summary>
    /// Adding the delegates runs the banner call first and the caller's callback second; a null
    /// callback leaves just the banner call.
    /// </summary>
    public void Hide(Action? callback) => root.SlideAway(Owner, outDuration, GoogleAdMobController.Instance.ShowBannerAds + callback);

    public void Back() => Hide(null);

    public void GetCoinFromAds() => GoogleAdMobController.Instance.ShowRewardedAdThen("Shop_Free_Coin", OnRewarded);

    public void OnRewarded() => UserProgressManager.Instance.Coin += FreeCoins;
}
