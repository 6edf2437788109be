namespace Gantrix.Game.Foundation;

/// <summary>An image effect that passes a camera's picture on, and also copies it to the texture a deferred camera was drawing into.</summary>
public sealed class CopyToScreenRT : Component
{
    Texture? activeRT;

    /// <param name="deferredTarget">What the camera drew into if it shades in a deferred pass; null for a forward camera.</param>
    public void OnPostRender(Texture? deferredTarget) => activeRT = deferredTarget;

    public void OnRenderImage(Texture source, Texture destination)
    {
        // Every texture has the same pixel layout, so only the size can set two formats apart.
        if (activeRT?.Size == source.Size) Copy(source, activeRT);
        else if (activeRT != null) Log.Warning("Cant resolve texture, because of different formats!");
        Copy(source.Size == destination.Size ? source : source.Resized(destination.Width, destination.Height), destination);
    }

    static void Copy(Texture from, Texture to)
    {
        from.Rgba.CopyTo(to.Rgba, 0);
        to.MarkChanged();
    }
}
