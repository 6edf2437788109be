/*
 * Single entry point through which the game asks for ads. When the singleton registers,
 * OnRegistered reads Config and spawns at most one mediation adapter, and possibly the app-open
 * component; starting them is left to Initialize and InitializeAOA. Banner, interstitial and
 * rewarded requests pass through Adapter, which logs the purpose and returns null when ads are off
 * or no adapter was chosen. A request that gets null answers its caller itself.
 */
using Jaxo.Debugger;

namespace Jaxo.Ads;

/// <summary>The framework's ad facade. Every show request answers its callback, also when nothing is shown.</summary>
public sealed class AdsManager : Ultilities.Singleton<AdsManager>
{
    static readonly PerGame<Action?> bannerListeners = new(() => null);

    public bool enableAds, EnableTestForDebugBuild, IsShowBannerBottom, IsShowBannerTop;
    public AdsMediation? ads;
    public AdsAdmobOpenAds? admobOpenAds;

    /// <summary>For layouts that leave room for the banner.</summary>
    public static Action? OnBannerChange { get => bannerListeners.Value; set => bannerListeners.Value = value; }

    public JaxoSettingConfig Config { get; init; } = JaxoSettingConfig.LoadData() ?? new();

    /// <summary>
    /// A faked reward counts as loaded without consulting the adapter, and skips the log line that
    /// CheckValidate writes on failure.
    /// </summary>
    public bool IsLoadedRewarded => FakesRewards || (CheckValidate() && ads.IsLoadedRewardedVideo);

    bool FakesRewards => EnableTestForDebugBuild && Application.IsDebugBuild;

    /// <summary>
    /// The attribute tells the compiler that ads is not null after a true result, which
    /// IsLoadedRewarded relies on.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(ads))]
    public bool CheckValidate()
    {
        if (enableAds && ads != null) return true;
        Debug.Log("[ADS]", enableAds ? "None of Ads are available!" : "Not Enable Ads");
        return false;
    }

    public void Initialize() => ads?.Initialize();

    public void InitializeAOA()
    {
        Debug.Log("[ADS]", "Init AOA");
        admobOpenAds?.Initialize();
    }

    public void ShowAppOpenAds() => ads?.ShowAppOpenAds();

    public void ShowBanner() => Adapter("Show banner")?.ShowBannerAds(BannerAdsPosition.BOTTOM);

    public void HideBanner() => Adapter("Hide banner")?.HideBannerAds();

    public void ShowInterstitial(string placement, Action? closeCallback)
    {
        if (Adapter("Show interstitial") is { } adapter) adapter.ShowInterstitialAds(placement, closeCallback);
        else closeCallback?.Invoke();
    }

    public void ShowRewardedVideo(string placement, Action<bool>? rewardedCallback)
    {
        if (Adapter("Show rewarded video") is { } adapter)
        {
            adapter.ShowRewardedVideo(placement, rewardedCallback);
            return;
        }
        if (FakesRewards) Debug.Log("[ADS]", "Showed a fake rewarded video");
        // Reached only without an adapter: the answer is true in a debug build with
        // EnableTestForDebugBuild set, and false otherwise.
        rewardedCallback?.Invoke(FakesRewards);
    }

    /// <summary>
    /// The height is read once for the log text, before the validity check, and again for the
    /// result; without an adapter the result is 0.
    /// </summary>
    public float GetBannerHeight() => Adapter($"Get banner height: {ads?.GetBannerHeight()}")?.GetBannerHeight() ?? 0;

    protected override void OnRegistered()
    {
        enableAds = Config.enableAds;
        // Leaving here keeps ads and admobOpenAds null, so later requests fall through to their
        // no-adapter answers.
        if (!enableAds) return;
        // The flags can be combined but one adapter is used, so the order here is the priority:
        // Admob with MaxMediation (1 + 2 = 3) gives Max.
        if (Config.adsLibrary.HasFlag(AdsLibrary.MaxMediation)) ads = Child<AdsMaxMediation>("Max Mediation");
        else if (Config.adsLibrary.HasFlag(AdsLibrary.IronsourceMediation)) ads = Child<AdsIronsourceMediation>("Ironsource Mediation");
        else if (Config.adsLibrary.HasFlag(AdsLibrary.Admob)) ads = Child<AdsAdmob>("Admob Mediation");

        // The prefix test keeps the placeholder id from bringing up app-open ads.
        if (Config.adType.HasFlag(AdsType.OpenAds) && Config.openAdsId_Tier1.StartsWith("ca-app", StringComparison.Ordinal))
            admobOpenAds = Child<AdsAdmobOpenAds>("Admob OpenAds");
    }

    T Child<T>(string name) where T : Component, new() => new SceneObject(name).Spawn(Owner).Add<T>();

    AdsMediation? Adapter(string purpose)
    {
        if (!CheckValidate()) return null;
        Debug.Log("[ADS]", purpose);
        return ads;
    }
}
