namespace Gantrix.Game.Foundation;

public sealed partial class ServiceSettings
{
    public string StatisticsHost { get; set; } = "";

    /// <summary>The game's web address, which ends a posted message.</summary>
    public string ProductUrl { get; set; } = "";

    public string TwitterApiHost { get; set; } = "";
    public string TwitterUploadHost { get; set; } = "";
    public string TwitterConsumerKey { get; set; } = "";
    public string TwitterConsumerSecret { get; set; } = "";

    /// <summary>With its secret, stands in for the signed-in account's token.</summary>
    public string TwitterReplacementToken { get; set; } = "";

    public string TwitterReplacementTokenSecret { get; set; } = "";

    public string TumblrApiHost { get; set; } = "";
    public string TumblrTestBlog { get; set; } = "";

    /// <summary>Where the video encoder's test writes.</summary>
    public string WebmTestOutput { get; set; } = "";
    /// <summary>Sent as "X-Authorization" with every request to the gallery.</summary>
    public string GalleryAccess { get; set; } = "";

    public string SocialProxyHost { get; set; } = "";
    public string SocialRefreshUrl { get; set; } = "";
    public string SocialTestPostUrl { get; set; } = "";
    public string TestImageId { get; set; } = "";
    public string TestGifUrl { get; set; } = "";
    public string AudienceInfoUrl { get; set; } = "";

    public string FacebookHomeUrl { get; set; } = "";

    public string RedditHomeUrl { get; set; } = "";
    public string RedditApiHost { get; set; } = "";

    public string TwitterHomeUrl { get; set; } = "";
    public string TwitterApiHost { get; set; } = "";
    public string TwitterConsumerKey { get; set; } = "";
    public string TwitterConsumerSecret { get; set; } = "";

    public string TumblrHomeUrl { get; set; } = "";
    public string TumblrTestPostUrl { get; set; } = "";
    public string TumblrConsumerKey { get; set; } = "";
    public string TumblrConsumerSecret { get; set; } = "";
}
