/*
 * Ad adapters for particular networks, plus a component for app-open ads. The three mediations
 * inherit their state and callback handling from AdsMediation and override only the steps where
 * they differ, mostly adding a log line or an early answer. Coming back to the game arrives in
 * OnApplicationPause, where AdsMaxMediation and AdsAdmobOpenAds apply the same kind of test: a
 * switch, the shared ResumeFromAds flag and a time limit.
 */
using Jaxo.Debugger;

namespace Jaxo.Ads;

public sealed class AdsIronsourceMediation : AdsMediation;

public sealed class AdsAdmob : AdsMediation
{
    /// <summary>
    /// The inherited load marks the ad as not loaded; only a success report sets the flag again.
    /// </summary>
    public override void InitializeInterstitialAds() => LoadInterstitialAds();

    public override void InitializeRewardedVideoAds() => LoadRewardedVideo();

    /// <summary>This adapter has no video to play, so the answer is always false.</summary>
    public override void ShowRewardedVideo(string placement, Action<bool>? callback)
    {
        // If no video is loaded, the base has already answered false and stored nothing, so the
        // next call finds no callback. Otherwise the base stores the callback with gotReward
        // reset, and AnswerRewarded passes on that false.
        base.ShowRewardedVideo(placement, callback);
        AnswerRewarded();
    }
}

public sealed class AdsMaxMediation : AdsMediation
{
    static readonly PerGame<bool> configResumeApp = new(() => true);

    public string maxAppID = JaxoSettingConfig.OpenAdsPlaceholder, bannerId = JaxoSettingConfig.BannerPlaceholder;
    public string interstitialId = JaxoSettingConfig.InterstitialPlaceholder, rewardedVideoId = JaxoSettingConfig.RewardedPlaceholder;
    public string AppOpenAdUnitId = "YOUR_AD_UNIT_ID";
    public DateTime nextTimeToShow;
    public bool isValidOpenAdsID;

    public static bool ConfigResumeApp { get => configResumeApp.Value; set => configResumeApp.Value = value; }

    public override void Initialize()
    {
        base.Initialize();
        Debug.Log("[Ads]", "Init Max SDK!");
    }

    public override void ShowInterstitialAds(string placement, Action? callback)
    {
        // Only adds a log line: the base repeats the test and still answers the callback.
        if (!IsCanShowInterstitial) Debug.Log("[ADS] Max", "Cant show because isCanShowInterstitial=false");
        base.ShowInterstitialAds(placement, callback);
    }

    public void ShowAdIfReady(bool isFirstOpen) => Debug.Log("[Ads MAX]", $"Show OpenAds if ready {AppOpenAdUnitId}!");

    protected override void OnApplicationPause(bool paused)
    {
        // config is null until Initialize has run and isValidOpenAdsID starts false, so nothing is
        // wanted before both are set.
        var wanted = config != null && config.adType.HasFlag(AdsType.OpenAds) && isValidOpenAdsID && ConfigResumeApp;
        if (!paused && wanted && !ResumeFromAds && DateTime.Now > nextTimeToShow) ShowAdIfReady(false);
    }
}

/// <summary>App-open ads on return to the game. With no network bound, its steps only bring up the start-up manager.</summary>
public sealed class AdsAdmobOpenAds : Ultilities.Singleton<AdsAdmobOpenAds>
{
    static readonly PerGame<bool> configResumeApp = new(() => true);

    public DateTime nextTimeToShow;

    public static bool ConfigResumeApp { get => configResumeApp.Value; set => configResumeApp.Value = value; }

    public void Initialize() => Debug.Log("[Ads]", "Init AOA!");

    public void LoadAd() => _ = JaxoManager.Instance;

    public void ShowAdIfAvailable() => _ = JaxoManager.Instance;

    protected override void OnApplicationPause(bool paused)
    {
        // nextTimeToShow starts at the earliest DateTime, so the time test passes until a caller
        // moves it forward.
        if (!paused && ConfigResumeApp && !AdsMediation.ResumeFromAds && DateTime.Now > nextTimeToShow) ShowAdIfAvailable();
    }
}
