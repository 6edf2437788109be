/*
 * Shows one gallery entry as a thumbnail that loads in the background. SetEntry starts the fetch
 * and a spinner turns meanwhile; once a picture is decoded, the image appears and the button can
 * be pressed. The image's visibility also decides whether hovering draws the outline.
 */
namespace Gantrix.Game.Online.Gallery;

/// <summary>A thumbnail button for a grid of gallery entries.</summary>
public sealed class GalleryItemUI : Component
{
    const int ThumbnailWidth = 320, ThumbnailHeight = 180;
    const float SpinDegreesPerSecond = -100;

    public required SceneObject loading, image, outline;

    GalleryContainer.GalleryEntry? entry;

    public void Reset()
    {
        loading.Active = image.Active = outline.Active = false;
        Owner.Require<Button>().Interactable = false;
    }

    public void SetEntry(GalleryContainer.GalleryEntry shown)
    {
        // Ends a fetch still running for the previous entry, whose late picture would otherwise
        // appear under this one.
        StopRoutines();
        loading.Active = true;
        StartRoutine(FetchThumbnail(OnlineGalleryManager.ImageAddress(shown.imgurid, "m.png")));
        entry = shown;
    }

    public GalleryContainer.GalleryEntry? GetEntry() => entry;

    /// <summary>
    /// Has no effect until the thumbnail is showing.
    /// </summary>
    public void MouseEnter() => outline.Active |= image.Active;

    public void MouseExit() => outline.Active = false;

    public void Click()
    {
    }

    protected override void OnCreate() => Reset();

    protected override void OnUpdate()
    {
        // Uses real time, so the spinner turns at the same pace at any frame rate: a frame of 0.02
        // seconds turns it by -2 degrees.
        if (loading.Active) loading.LocalRotation *= Rotations.Euler(0, 0, SpinDegreesPerSecond * Time.RealDelta);
    }

    IEnumerator<Wait> FetchThumbnail(string address)
    {
        var request = Http.Get(address);
        yield return request.Finished;
        // Hidden before the result is checked, so the spinner also ends when the request fails or
        // the bytes are no picture.
        loading.Active = false;
        if (request.Error != null || Texture.Decode(request.Bytes) is not { } picture) yield break;
        image.Require<Image>().Picture = picture.Resized(ThumbnailWidth, ThumbnailHeight);
        image.Active = Owner.Require<Button>().Interactable = true;
    }
}

/// <summary>The grid's choice between all replays and the player's own.</summary>
public sealed class GallerySwitcher : Component
{
    public Button? buttonAll, buttonMine;
}

/// <summary>Marks the root of the grid.</summary>
public sealed class GalleryUI : Component;
