/*
 * Settings read by the ad code and the rest of the framework, with the enums they use. LoadData
 * fills an instance from JSON through Newtonsoft.Json, so a field missing from the asset keeps the
 * initial value given here. Malformed JSON throws instead of falling back to these defaults.
 */
using Newtonsoft.Json;

namespace Jaxo;

public enum SKDGroup { Group1 = 1, Group2 }

/// <summary>
/// Powers of two, so one value can hold several kinds: Banner with Interstitial is 2 + 4 = 6, and
/// HasFlag finds both.
/// </summary>
[Flags]
public enum AdsType { None = 0, OpenAds = 1, Banner = 2, Interstitial = 4, RewardedVideo = 8 }

/// <summary>
/// May name several libraries at once; AdsManager then picks one by its own priority.
/// </summary>
[Flags]
public enum AdsLibrary { None = 0, Admob = 1, MaxMediation = 2, IronsourceMediation = 4 }

/// <summary>
/// BOTTOM is 0 and therefore the default position.
/// </summary>
public enum BannerAdsPosition { BOTTOM, TOP }

public enum AnalyzeLibrary { None, Firebase, AppsFlyer }

[Flags]
public enum DebugLogLevel { None = 0, Debug = 1, Warning = 2, Error = 4, Assert = 8 }

public enum NotificationType { None, LocalNotification, FirebaseMessaging }

/// <summary>The framework's settings, from the asset "Jaxo Settings.json".</summary>
public sealed class JaxoSettingConfig
{
    /// <summary>
    /// Marks an id that was not filled in. AdsMaxMediation starts from the same constants, so a
    /// changed text shows up there too.
    /// </summary>
    public const string OpenAdsPlaceholder = "YOUR_OPENADS_ID_ADS_HERE", BannerPlaceholder = "YOUR_BANNER_ID_ADS_HERE";
    public const string InterstitialPlaceholder = "YOUR_INTERS_ID_ADS_HERE", RewardedPlaceholder = "YOUR_REWARDED_ID_ADS_HERE";

    public SKDGroup groupSDK;
    public bool enableAds;
    public AdsType adType;
    public AdsLibrary adsLibrary;
    public bool isTestMode;
    public string maxAppId = "YOUR_APP_ID_HERE";
    /// <summary>
    /// Only the first tier is tested by AdsManager, which wants it to start with "ca-app".
    /// </summary>
    public string openAdsId_Tier1 = OpenAdsPlaceholder, openAdsId_Tier2 = OpenAdsPlaceholder, openAdsId_Tier3 = OpenAdsPlaceholder;
    public float intervalTimeAOA = 20;
    public string bannerId = BannerPlaceholder;
    public BannerAdsPosition bannerPosition;
    public string interstitialId = InterstitialPlaceholder;
    /// <summary>
    /// Seconds. Takes the place of the mediation's own default of 10 during Initialize.
    /// </summary>
    public float intervalTimeInterstitial = 15;
    public string rewardedVideoId = RewardedPlaceholder;
    public bool enableAnalyze;
    public AnalyzeLibrary analyzeLibrary;
    public string AF_Dev_Key = "AF_Dev_Key", AF_App_Id = "";
    public bool enableRemoteConfig, enableDebugLog;
    public DebugLogLevel debugLogLevel;
    public bool isUsingFacebook, isUsingDoTween = true, isUsingAddressable;
    public NotificationType notificationType;
    public bool isUsingAppReview;

    /// <summary>Null when the game ships no such asset; the ad facade then goes by the defaults, which turn ads off.</summary>
    public static JaxoSettingConfig? LoadData() =>
        JsonConvert.DeserializeObject<JaxoSettingConfig>(Gantrix.Engine.Storage.Assets.ReadText("Jaxo Settings.json") ?? "");
}
