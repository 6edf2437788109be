namespace Gantrix.Desktop.Windowing;

/// <summary>A platform with no window or display that still renders into textures, for pictures made by tools and tests.</summary>
public sealed class OffscreenPlatform : HeadlessPlatform, IDisposable
{
    readonly GlWindow window = new(16, 16, offscreen: true);

    public override void Render(RenderTexture target, IReadOnlyList<Camera> cameras, bool withWidgets) =>
        window.Renderer.DrawToTexture(target, cameras, withWidgets);

    public void Dispose() => window.Dispose();
}
