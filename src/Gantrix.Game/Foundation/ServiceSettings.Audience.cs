namespace Gantrix.Game.Foundation;

public sealed partial class ServiceSettings
{
    /// <summary>The suggestion service.</summary>
    public string AudienceHost { get; set; } = "";

    /// <summary>The site that a streamer sends viewers to.</summary>
    public string AudienceSiteHost { get; set; } = "";

    /// <summary>The streaming platform's site, for its subscription page.</summary>
    public string StreamingSiteHost { get; set; } = "";

    /// <summary>The channel that this game joins as a viewer.</summary>
    public string ViewerChannel { get; set; } = "";
}
