namespace Gantrix.Game.Foundation;

public sealed partial class ServiceSettings
{
    /// <summary>
    /// Sent as "X-Authorization" with the main menu's download of a replay by its id, and with no other request: the gallery panel's
    /// replays and the gallery items that shared replays make go without it.
    /// </summary>
    public string GalleryAccess { get; set; } = "";

    /// <summary>Signs the player in, checks their tokens and posts for them.</summary>
    public string SocialProxyHost { get; set; } = "";

    public bool HasSocialProxy => IsSet(SocialProxyHost, nameof(SocialProxyHost));
    public string SocialRefreshUrl { get; set; } = "";
    public string SocialTestPostUrl { get; set; } = "";
    public string TestImageId { get; set; } = "";
    public string TestGifUrl { get; set; } = "";
    public string AudienceInfoUrl { get; set; } = "";

    public string FacebookHomeUrl { get; set; } = "";

    public string RedditHomeUrl { get; set; } = "";
    public string RedditApiHost { get; set; } = "";

    public string TwitterHomeUrl { get; set; } = "";

    public string TumblrHomeUrl { get; set; } = "";
    public string TumblrTestPostUrl { get; set; } = "";
    public string TumblrConsumerKey { get; set; } = "";
    public string TumblrConsumerSecret { get; set; } = "";
}
