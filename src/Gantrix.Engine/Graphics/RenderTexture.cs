namespace Gantrix.Engine.Graphics;

/// <summary>A texture that cameras draw into. Its pixels are read back as part of every render, so they can be used straight away.</summary>
public sealed class RenderTexture(int width, int height, int samples = 4) : Texture(width, height)
{
    /// <summary>Anti-aliasing samples per pixel; 1 for none.</summary>
    public int Samples { get; set; } = samples;

    /// <summary>What the screen shows now, or would without the interface.</summary>
    public static RenderTexture CaptureScreen(bool withWidgets = true)
    {
        var picture = new RenderTexture(Screen.Width, Screen.Height, RenderSettings.Current.AntiAliasing);
        picture.Render([.. Camera.All.Where(camera => camera.TargetTexture == null)], withWidgets);
        return picture;
    }

    /// <summary>Draws the cameras in the order given. If the first does not clear, it draws over what the texture holds.</summary>
    public void Render(IReadOnlyList<Camera> cameras, bool withWidgets = false)
    {
        Application.Platform.Render(this, cameras, withWidgets);
        MarkChanged();
    }
}
