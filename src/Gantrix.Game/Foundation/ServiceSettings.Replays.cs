namespace Gantrix.Game.Foundation;

public sealed partial class ServiceSettings
{
    /// <summary>Where a shared replay's GIF is uploaded.</summary>
    public string ImageHost { get; set; } = "";

    public bool HasImageHost => IsSet(ImageHost, nameof(ImageHost));

    public string ImageHostClientId { get; set; } = "";
    public string ImageHostAlbum { get; set; } = "";

    /// <summary>Where an uploaded picture is fetched from, by its id.</summary>
    public string ImageLinkHost { get; set; } = "";

    public string GifHost { get; set; } = "";
    public string GifHostKey { get; set; } = "";
}
