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

    public string TumblrApiHost { get; set; } = "";
    public string TumblrTestBlog { get; set; } = "";

    /// <summary>Where the video encoder's test writes.</summary>
    public string WebmTestOutput { get; set; } = "";
}
