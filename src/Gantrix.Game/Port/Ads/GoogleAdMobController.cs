/*
 * Loads, holds and shows ads through AdNetwork, with one field per format. OnStart initializes the
 * network, whose answer makes HandleInitCompleteAction request a first banner, interstitial,
 * rewarded and app open ad. Full-screen formats go through Load, which attaches the reporting and
 * then stores the ad. Showing an interstitial or rewarded ad empties its field, and that ad's
 * closing or failure requests the next. Banners are kept and toggled between hidden and shown.
 */
namespace Gantrix.Game.Port.Ads;

/// <summary>
/// The ad service that the game calls. It holds at most one ad of each format and reloads after use. A reward or close callback may
/// come on another thread: hand its work to <see cref="MainThreadDispatcher"/>.
/// </summary>
public sealed class GoogleAdMobController : Jaxo.Ultilities.Singleton<GoogleAdMobController>
{
    public const string ConsentScene = "GoogleUmpScene";

    static readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    public string bannerId = ServiceSettings.Current.BannerAdUnit;
    public string interstitialId = ServiceSettings.Current.InterstitialAdUnit;
    public string videoId = ServiceSettings.Current.RewardedAdUnit;
    public string openAds = ServiceSettings.Current.AppOpenAdUnit;

    /// <summary>
    /// Null means that nothing is held. Volatile, so that a reward callback on another thread sees
    /// the latest ad.
    /// </summary>
    volatile Ad? bannerView, interstitialAd, rewardedAd, rewardedInterstitialAd, appOpenAd;
    bool isShowBanner;
    /// <summary>
    /// Local time, meaningful only while appOpenAd is set; the two are assigned together.
    /// </summary>
    DateTime appOpenExpireTime;

    /// <summary>
    /// The loaded and failed-to-load events come from banners alone. The closed event comes from
    /// banners, rewarded interstitials and app open ads, but not from plain interstitials or
    /// rewarded ads.
    /// </summary>
    public event Action? OnAdLoadedEvent, OnAdFailedToLoadEvent, OnAdOpeningEvent, OnAdClosedEvent;

    /// <summary>Banners and interstitials wait until the player is well into the tutorial.</summary>
    public bool IsTutCompleted => Preferences.GetInt(StaticStrings.TUT_COMPLETED) == 1;

    /// <summary>
    /// False from the moment an ad is taken for showing until its replacement has loaded.
    /// </summary>
    public bool AbleShowRewardAds => rewardedAd != null;

    /// <summary>
    /// An ad loaded at 10:00 can be shown until 14:00, and only if it has not been spent.
    /// </summary>
    public bool IsAppOpenAdAvailable => appOpenAd is { CanShow: true } && DateTime.Now < appOpenExpireTime;

    public AdRequest CreateAdRequest() => new();

    public void PrintStatus(string message) => Log.Info(" ADs message: " + message);

    public void HandleInitCompleteAction(string status)
    {
        Log.Info("Initialization complete.");
        RequestBannerAd(AdPosition.Bottom);
        RequestAndLoadInterstitialAd(false);
        // Null means hold the ad for later; a callback here would show it on loading.
        RequestAndLoadRewardedAd(null);
        RequestAndLoadAppOpenAd();
    }

    public void RequestBannerAd(AdPosition position, bool unused = false)
    {
        PrintStatus("Requesting Banner ad.");
        // Also resets isShowBanner, which must be false to match the new banner's hidden state.
        DestroyBannerAd();
        // Stored before the network answers, so a non-null bannerView means requested, not loaded.
        var banner = bannerView = AdNetwork.Instance.Load(AdFormat.Banner, bannerId, CreateAdRequest(), (_, error) =>
        {
            PrintStatus(error == null ? "Banner ad loaded." : "Banner ad failed to load with error: " + error);
            (error == null ? OnAdLoadedEvent : OnAdFailedToLoadEvent)?.Invoke();
        });
        // Hidden from the start and not when it loads, which would undo a show that came in between.
        (banner.Position, banner.Hidden) = (position, true);
        Report(banner, "Banner ad", raisesClosed: true);
    }

    public void ShowBannerAds()
    {
        // With no banner held, this call only requests one, which starts hidden; a later call
        // shows it.
        if (bannerView == null) RequestBannerAd(AdPosition.Bottom);
        else if (!isShowBanner && IsTutCompleted) SetBannerShown(true);
    }

    public void HideBannerAds()
    {
        if (bannerView != null && isShowBanner) SetBannerShown(false);
    }

    public void DestroyBannerAd()
    {
        bannerView?.Destroy();
        (bannerView, isShowBanner) = (null, false);
    }

    public void RequestAndLoadInterstitialAd(bool showWhenLoaded)
    {
        PrintStatus("Requesting Interstitial ad.");
        // Marks the held ad as spent but leaves it in the field, where its CanShow is false until
        // a new ad replaces it.
        DestroyInterstitialAd();
        Load(AdFormat.Interstitial, interstitialId, "Interstitial ad", "Interstitial ad loaded.", ad =>
        {
            interstitialAd = ad;
            // Subscribed at loading, so it runs before the caller's callback, which is added at
            // showing: the next request is already queued when the game resumes. A failed load is
            // not retried until something asks again.
            ad.Closed += () => RequestAndLoadInterstitialAd(false);
            ad.FailedToShow += _ => RequestAndLoadInterstitialAd(false);
            if (showWhenLoaded) ShowInterstitialAd(null);
        });
    }

    /// <summary>The callback runs exactly once: when the ad has closed or failed, or at once if there is none to show.</summary>
    public void ShowInterstitialAd(Action? callback = null)
    {
        if (interstitialAd is { CanShow: true } ad && IsTutCompleted)
        {
            FirebaseAnalystic.Instance.Log_AdsInterShow();
            // Emptied before showing, so a second call can't pick up the same ad.
            interstitialAd = null;
            // Adding a null callback leaves the event unchanged, so no check is needed. An ad
            // either closes or fails to show, which keeps the callback to one run.
            ad.Closed += callback;
            ad.FailedToShow += _ => callback?.Invoke();
            ad.Show();
            return;
        }
        PrintStatus("Interstitial ad is not ready yet, request Interstitial.");
        PrintStatus($" interstitialAd: {interstitialAd != null} \n IsTutCompleted : {IsTutCompleted}");
        // False, so the ad is held for the next call: this caller is answered right away and must
        // not be interrupted later.
        RequestAndLoadInterstitialAd(false);
        callback?.Invoke();
    }

    public void RegisterReloadHandler(Ad ad)
    {
        ad.Closed += () => Reload("Interstitial Ad full screen content closed.");
        ad.FailedToShow += error => Reload("Interstitial ad failed to open full screen content with error : " + error);

        void Reload(string why)
        {
            PrintStatus(why);
            RequestAndLoadInterstitialAd(false);
        }
    }

    public void DestroyInterstitialAd() => interstitialAd?.Destroy();

    /// <summary>With a callback, the ad is shown as soon as it has loaded.</summary>
    public void RequestAndLoadRewardedAd(Action<Reward>? callback)
    {
        PrintStatus("Requesting Rewarded ad.");
        Load(AdFormat.Rewarded, videoId, "Rewarded ad", "Rewarded ad loaded.", ad =>
        {
            // Must be stored before the show below. ShowRewardedAd takes the ad from this field
            // and, finding it empty, would request another instead.
            rewardedAd = ad;
            ad.Closed += () => RequestAndLoadRewardedAd(null);
            ad.FailedToShow += _ => RequestAndLoadRewardedAd(null);
            if (callback != null) ShowRewardedAd(callback);
        });
    }

    public void ShowRewardedAd(Action<Reward> callback)
    {
        if (rewardedAd is { } ad)
        {
            rewardedAd = null;
            ad.Show(callback);
            return;
        }
        PrintStatus("Rewarded ad is not ready yet.");
        // The callback travels with the request and comes back here once the ad is stored. If the
        // load fails it is dropped, so callers must not wait for it.
        RequestAndLoadRewardedAd(callback);
    }

    /// <summary>Shows a rewarded ad, and runs <paramref name="grant"/> on the main thread if the player sits through it.</summary>
    public void ShowRewardedAdThen(Action grant) => ShowRewardedAd(_ => MainThreadDispatcher.Instance().Enqueue(grant));

    /// <summary>The same, with the showing and the reward reported to analytics under a placement's name.</summary>
    public void ShowRewardedAdThen(string placement, Action grant)
    {
        // Logged on request, before it is known whether an ad is held or will load.
        FirebaseAnalystic.Instance.Log_AdsRewardShow(placement);
        // Joined into one delegate, so both run in the same main-thread item, the grant first. If
        // the grant throws, the completion is not reported.
        ShowRewardedAdThen(grant + (() => FirebaseAnalystic.Instance.Log_AdsRewardComplete(placement)));
    }

    public void RequestAndLoadRewardedInterstitialAd()
    {
        PrintStatus("Requesting Rewarded Interstitial ad.");
        Load(AdFormat.RewardedInterstitial, interstitialId, "Rewarded intersitial ad", "Rewarded interstitial ad loaded.",
            ad => rewardedInterstitialAd = ad);
    }

    public void ShowRewardedInterstitialAd()
    {
        if (rewardedInterstitialAd is { } ad) ad.Show(reward => PrintStatus("Rewarded interstitial granded a reward: " + reward.Amount));
        else PrintStatus("Rewarded Interstitial ad is not ready yet.");
    }

    public void RequestAndLoadAppOpenAd()
    {
        PrintStatus("Requesting App Open ad.");
        // Clears the field as well, so no app open ad is available until the new one arrives.
        DestroyAppOpenAd();
        Load(AdFormat.AppOpen, openAds, "App open ad", "App Open ad loaded. Please background the app and return.",
            ad => (appOpenAd, appOpenExpireTime) = (ad, DateTime.Now + APPOPEN_TIMEOUT));
    }

    public void ShowAppOpenAd()
    {
        // If another ad is on screen the showing fails without spending this one, so a later
        // return to the foreground can still use it.
        if (IsAppOpenAdAvailable) appOpenAd?.Show();
    }

    public void DestroyAppOpenAd()
    {
        appOpenAd?.Destroy();
        appOpenAd = null;
    }

    public void OnAppStateChanged(AppState state)
    {
        Log.Info("App State is " + state);
        if (state == AppState.Foreground) ShowAppOpenAd();
    }

    public void OpenAdInspector() => AdNetwork.Instance.OpenInspector(error =>
        PrintStatus(error == null ? "Ad inspector opened successfully." : "Ad inspector failed to open with error: " + error));

    public void LoadUmpScene() => SceneManager.Load(ConsentScene);

    protected override void OnStart()
    {
        // The network queues its answer for its own update, so HandleInitCompleteAction does not
        // run inside this call.
        AdNetwork.Instance.Initialize(HandleInitCompleteAction);
        AdNetwork.Instance.AppStateChanged += OnAppStateChanged;
    }

    /// <summary>
    /// Keeps isShowBanner the opposite of the banner's Hidden. Callers must have checked that a
    /// banner exists.
    /// </summary>
    void SetBannerShown(bool shown)
    {
        Log.Info(shown ? "Show banner Ads" : "Hide banner Ads");
        (bannerView!.Hidden, isShowBanner) = (!shown, shown);
    }

    void Load(AdFormat format, string unitId, string name, string loadedMessage, Action<Ad> hold) =>
        AdNetwork.Instance.Load(format, unitId, CreateAdRequest(), (ad, error) =>
        {
            PrintStatus(error == null ? loadedMessage : $"{name} failed to load with error: {error}");
            // On failure hold is skipped, so the format's field keeps whatever it had.
            if (error != null) return;
            // Attached before hold runs, so an ad's closing is logged ahead of the reload that
            // hold subscribes.
            Report(ad, name, raisesClosed: format is AdFormat.RewardedInterstitial or AdFormat.AppOpen);
            hold(ad);
        });

    void Report(Ad ad, string name, bool raisesClosed)
    {
        ad.Opened += () =>
        {
            PrintStatus(name + (ad.Format == AdFormat.AppOpen ? " opened." : " opening."));
            OnAdOpeningEvent?.Invoke();
        };
        ad.Closed += () =>
        {
            PrintStatus(name + " closed.");
            if (raisesClosed) OnAdClosedEvent?.Invoke();
        };
        ad.Impression += () => PrintStatus(name + " recorded an impression.");
        ad.Clicked += () => PrintStatus(name + " recorded a click.");
        ad.FailedToShow += error => PrintStatus($"{name} failed to show with error: {error}");
        ad.Paid += (currency, value) => PrintStatus($"{name} received a paid event. (currency: {currency}, value: {value}");
    }
}
