namespace Gantrix.Game.Foundation;

public sealed partial class ServiceSettings
{
    // Which formats have an ad to show. Only the one that the player asks for is on by default.
    public bool RewardedAds { get; set; } = true;
    public bool BannerAds { get; set; }
    public bool InterstitialAds { get; set; }
    public bool AppOpenAds { get; set; }

    public string BannerAdUnit { get; set; } = "";
    public string InterstitialAdUnit { get; set; } = "";
    public string RewardedAdUnit { get; set; } = "";
    public string AppOpenAdUnit { get; set; } = "";

    /// <summary>The start of the address of a store's page about an application; the game's identifier is added to it.</summary>
    public string StorePagePrefix { get; set; } = "";
}
