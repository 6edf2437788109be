/*
 * Holds the state between a request for an ad and the network's report about it. A show request
 * either answers its callback at once, when the ad can't be shown, or stores it and sets
 * ResumeFromAds. The "On" methods then finish the job: they reload, clear the flag and release the
 * stored callback. Failed loads are retried with growing waits, and a minimum interval separates
 * interstitials. Initialize should come first, since it supplies the configured interval.
 */
using Jaxo.Debugger;

namespace Jaxo.Ads;

public interface IAds
{
    void Initialize();
    void SetConsentAds(bool value);
    void SetVolume(float value);
    void InitializeBannerAds();
    void LoadBannerAds();
    void ShowBannerAds(BannerAdsPosition position);
    void HideBannerAds();
    float GetBannerHeight();
    void InitializeInterstitialAds();
    void LoadInterstitialAds();
    bool IsInterstitialAvailable();
    void ShowInterstitialAds(string placement, Action? callback);
    void InitializeRewardedVideoAds();
    void LoadRewardedVideo();
    bool IsRewardVideoAvailable();
    void ShowRewardedVideo(string placement, Action<bool>? callback);
}

/// <summary>The bookkeeping that every mediation needs. An ad network reports to the "On" methods; none is bound on a desktop.</summary>
public abstract class AdsMediation : Component, IAds
{
    public const string KEY_ENABLE_ADS = "User_Setting_Enable_Ads", KEY_CONSENT_ADS = "User_Setting_Consent_Ads";

    static readonly PerGame<bool> resumeFromAds = new(() => false);

    public AdsType adsType;
    /// <summary>
    /// Seconds; Initialize replaces this default with the configured value.
    /// </summary>
    public float intervalTimeInterstitial = 10;
    public bool isShowingBanner, IsLoadedInterstitial, IsLoadedRewardedVideo;
    public BannerAdsPosition bannerPosition;
    public string interstitialPlacement = "", rewardedPlacement = "";

    protected JaxoSettingConfig? config;

    /// <summary>
    /// Null means not read yet; the first read of the property fills it from the preferences.
    /// </summary>
    bool? isEnableAds, isConsentAds;
    double nextTimeReadyInter;
    /// <summary>
    /// Failed loads in a row, which set the retry wait; a successful load puts the count back to 0.
    /// </summary>
    int retryInterAttempt, retryRewardedAttempt;
    bool gotReward;
    Action? interstitialCallback;
    Action<bool>? rewardedCallback;

    /// <summary>A full-screen ad is up, so coming back to the game is no reason for an app-open ad.</summary>
    public static bool ResumeFromAds { get => resumeFromAds.Value; set => resumeFromAds.Value = value; }

    /// <summary>
    /// The setter updates the stored preference and the cached value together, so later reads need
    /// no lookup. A missing or unreadable preference counts as enabled.
    /// </summary>
    public bool IsEnableAds { get => isEnableAds ??= ReadSwitch(KEY_ENABLE_ADS, true); set => isEnableAds = WriteSwitch(KEY_ENABLE_ADS, value); }

    public bool IsConsentAds
    {
        // Unlike the enable switch, consent counts as not given until it has been stored.
        get => isConsentAds ??= ReadSwitch(KEY_CONSENT_ADS, false);
        set => isConsentAds = WriteSwitch(KEY_CONSENT_ADS, value);
    }

    public bool IsCanShowInterstitial => Time.RealNow >= nextTimeReadyInter;

    public virtual void Initialize()
    {
        // Prefers the facade's settings, so both work from the same object; without a facade it
        // loads them, and failing that uses defaults.
        config = AdsManager.Instance?.Config ?? JaxoSettingConfig.LoadData() ?? new();
        intervalTimeInterstitial = config.intervalTimeInterstitial;
        // Lets the first interstitial through without waiting for an interval.
        nextTimeReadyInter = Time.RealNow;
        SetConsentAds(IsConsentAds);
    }

    public virtual void SetConsentAds(bool value) { }
    public virtual void SetVolume(float value) { }
    public virtual void ShowAppOpenAds() => Debug.Log("Show App Open Ads");
    public virtual void InitializeBannerAds() { }
    public virtual void LoadBannerAds() { }
    public virtual void ShowBannerAds(BannerAdsPosition position) => (bannerPosition, isShowingBanner) = (position, true);
    public virtual void HideBannerAds() => isShowingBanner = false;
    public virtual float GetBannerHeight() => 0;
    public virtual void InitializeInterstitialAds() { }
    public virtual void LoadInterstitialAds() => IsLoadedInterstitial = false;

    public virtual void ShowInterstitialAds(string placement, Action? callback)
    {
        // Both refusals answer the callback immediately, so a caller waiting to go on is not left
        // hanging. An accepted request keeps its callback until FinishInterstitial.
        if (!IsCanShowInterstitial || !IsLoadedInterstitial)
        {
            Debug.Log("[ADS]", "Cant Show interstitial because " + (IsCanShowInterstitial ? "not loaded" : "interval time"));
            callback?.Invoke();
            return;
        }
        (interstitialPlacement, interstitialCallback, ResumeFromAds) = (placement, callback, true);
        Debug.Log("[ADS]", "Real show");
    }

    public virtual void InitializeRewardedVideoAds() { }
    public virtual void LoadRewardedVideo() => IsLoadedRewardedVideo = false;

    public virtual void ShowRewardedVideo(string placement, Action<bool>? callback)
    {
        // gotReward is reset with each accepted request, so a reward from an earlier video can't
        // count for this one.
        if (IsLoadedRewardedVideo) (rewardedPlacement, rewardedCallback, gotReward, ResumeFromAds) = (placement, callback, false, true);
        else callback?.Invoke(false);
    }

    public bool IsInterstitialAvailable() => IsLoadedInterstitial;
    public bool IsRewardVideoAvailable() => IsLoadedRewardedVideo;
    /// <summary>
    /// Measured from now: at real time 100 with an interval of 15, the next interstitial is allowed
    /// from 115.
    /// </summary>
    public void SetIntervalInterstitial() => nextTimeReadyInter = Time.RealNow + intervalTimeInterstitial;
    public void SetWatchingAds(bool isWatching) => ResumeFromAds = isWatching;

    public void OnLoadBannerSuccessed()
    {
        // The load may finish after the banner was hidden or moved, so the last requested state is
        // applied again.
        if (isShowingBanner) ShowBannerAds(bannerPosition);
        else HideBannerAds();
    }

    public void OnInterstititalLoadSuccessed() => (IsLoadedInterstitial, retryInterAttempt) = (true, 0);
    /// <summary>
    /// The count goes up before the wait is computed, so the first failure already uses attempt 1.
    /// </summary>
    public void OnInterstitialLoadFailed(string errorMsg) => Retry(++retryInterAttempt, LoadInterstitialAds);
    public void OnInterstitialClicked() { }
    /// <summary>
    /// Releases the caller but starts no interval, as no ad was seen.
    /// </summary>
    public void OnInterstitialDisplayFailed(string errorMsg) => FinishInterstitial();

    public void OnInterstitialDisplaySuccessed()
    {
        FinishInterstitial();
        SetIntervalInterstitial();
    }

    public void OnRewardedLoadSuccessed() => (IsLoadedRewardedVideo, retryRewardedAttempt) = (true, 0);
    public void OnRewardedLoadFailed(string errorMsg) => Retry(++retryRewardedAttempt, LoadRewardedVideo);
    public void OnRewardedClicked() { }
    /// <summary>
    /// Has to arrive before the display report, because FinishRewarded answers with whatever
    /// gotReward holds then.
    /// </summary>
    public void OnRewardedGotReward() => gotReward = true;
    public void OnRewardedDisplayFailed(string errorMsg) => FinishRewarded();

    public void OnRewardedDisplaySuccessed()
    {
        FinishRewarded();
        // A watched video also postpones the next interstitial.
        SetIntervalInterstitial();
    }

    /// <summary>Answers the waiting caller, if there is one, and forgets it: nobody is answered twice.</summary>
    protected void AnswerRewarded() => Interlocked.Exchange(ref rewardedCallback, null)?.Invoke(gotReward);

    void FinishInterstitial()
    {
        // Marks the used ad as not loaded, so it can't be requested again before a new load
        // succeeds.
        LoadInterstitialAds();
        ResumeFromAds = false;
        // The field is emptied before the call, so the callback can request another ad without its
        // new callback being wiped.
        Interlocked.Exchange(ref interstitialCallback, null)?.Invoke();
    }

    void FinishRewarded()
    {
        LoadRewardedVideo();
        ResumeFromAds = false;
        // Comes last, so the caller's code already sees ResumeFromAds cleared and the used video
        // gone.
        AnswerRewarded();
    }

    /// <summary>
    /// The wait doubles with each failure and stops growing at the sixth: 2, 4, 8, 16, 32, then 64
    /// seconds.
    /// </summary>
    void Retry(int attempt, Action load) => After(Wait.Seconds(1 << Math.Min(6, attempt)), load);

    /// <summary>
    /// Text that is absent or not a boolean gives the fallback instead of an error.
    /// </summary>
    static bool ReadSwitch(string key, bool missing) => bool.TryParse(Preferences.GetString(key), out var value) ? value : missing;

    /// <summary>
    /// Returns the value so that a setter can store and cache it in one expression.
    /// </summary>
    static bool WriteSwitch(string key, bool value)
    {
        Ultilities.PrefsHelper.Set(key, value);
        return value;
    }
}
