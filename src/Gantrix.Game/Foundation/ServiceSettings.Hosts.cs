/*
 * Holds service hosts, empty until configured; the gallery's check also logs, once, that its host
 * is unset.
 */
namespace Gantrix.Game.Foundation;

public sealed partial class ServiceSettings
{
    public string GalleryHost { get; set; } = "";

    public bool HasGallery => IsSet(GalleryHost, nameof(GalleryHost));
    public string GalleryStagingHost { get; set; } = "";
    public string CompetitionHost { get; set; } = "";
    public string FeedbackHost { get; set; } = "";
}
