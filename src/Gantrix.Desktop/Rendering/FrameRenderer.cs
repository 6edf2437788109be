using System.Buffers;
using Gantrix.Engine.Widgets;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Gantrix.Desktop.Rendering;

/// <summary>Draws whole pictures with the current GL context: the cameras in order, and the widgets over them with Skia.</summary>
sealed class FrameRenderer : IDisposable
{
    const int PicturesBetweenSweeps = 120;

    static readonly string[] SoftwareDevices = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly GL gl;
    readonly Gpu gpu;
    readonly CameraPass cameraPass;
    readonly GRContext skia;
    readonly List<Camera> screenCameras = [];
    readonly int maxSamples;
    (SKSurface Surface, GRBackendRenderTarget Target, (uint, int, int) Key)? widgetSurface;
    // Where the widgets are painted to learn what they would draw, and what the widgets' layer holds.
    (SKNoDrawCanvas Canvas, int Width, int Height)? sketch;
    (Target Layer, ulong Fingerprint)? shownWidgets;
    int pictures, generation;

    public FrameRenderer(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);
        gpu = new(gl);
        cameraPass = new(gpu);
        maxSamples = gl.GetInteger(GLEnum.MaxSamples);
        Device = gl.GetStringS(GLEnum.Renderer);
        IsSoftware = IsSoftwareDevice(Device);
        // GLX answers every name with a stub, and Skia would call the EGL ones.
        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        skia = GRContext.CreateGl(functions) ?? throw new GraphicsUnavailableException($"the graphics driver ({Device}) cannot draw the interface.");
    }

    public string Device { get; }

    public bool IsSoftware { get; }

    /// <param name="device">The driver's name for its renderer.</param>
    internal static bool IsSoftwareDevice(string device) => SoftwareDevices.Any(name => device.Contains(name, StringComparison.OrdinalIgnoreCase));

    public void DrawToScreen(int width, int height)
    {
        screenCameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            if (Camera.All[i].TargetTexture == null) screenCameras.Add(Camera.All[i]);
            else Camera.All[i].Render();
        }
        BeginPicture();
        // Skia waits for the driver once a picture. Drawn first, onto a layer of their own, the widgets find it with nothing to do, and
        // it then draws the scene while the game goes on; drawn over the scene, they waited for all of it. And as the interface
        // mostly stays still while the scene moves, the layer is drawn again only when the widgets would draw something else.
        var widgets = gpu.Targets[new(TargetUse.Widgets, width, height)];
        if (shownWidgets != (widgets, SketchWidgets(width, height)))
        {
            shownWidgets = null;
            widgets.Bind();
            gpu.Clear(Color.Clear);
            shownWidgets = (widgets, DrawWidgets(widgets.Handle, width, height));
            gpu.ResetState();
        }
        DrawScene(screenCameras, 0, new(TargetUse.Scene, width, height, RenderSettings.Current.AntiAliasing), backdrop: null);
        gpu.BindTexture(0, widgets.Texture);
        gpu.Cover("Layer", blended: true);
    }

    public void DrawToTexture(RenderTexture texture, IReadOnlyList<Camera> cameras, bool withWidgets)
    {
        BeginPicture();
        var picture = gpu.Targets[new(TargetUse.Picture, texture.Width, texture.Height)];
        DrawScene(cameras, picture.Handle, new(TargetUse.Scene, texture.Width, texture.Height, texture.Samples), backdrop: texture);
        if (withWidgets)
        {
            DrawWidgets(picture.Handle, texture.Width, texture.Height);
            // The handle may come to mean another framebuffer once this one is swept.
            ReleaseWidgetSurface();
            gpu.ResetState();
        }
        picture.Bind();
        ReadBack(texture);
    }

    /// <summary>Sets the driver to work on what has been drawn, without waiting for it.</summary>
    public void Flush() => gl.Flush();

    public void Dispose()
    {
        ReleaseWidgetSurface();
        sketch?.Canvas.Dispose();
        skia.Dispose();
    }

    void BeginPicture()
    {
        gpu.ResetState();
        if (++pictures % PicturesBetweenSweeps == 0) gpu.Sweep();
        if (generation == SceneManager.Generation) return;

        // A scene leaves megabytes of meshes behind, and play allocates too little to prompt a full collection.
        generation = SceneManager.Generation;
        gpu.Sweep();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    void DrawScene(IReadOnlyList<Camera> cameras, uint output, TargetKey key, Texture? backdrop)
    {
        var (width, height) = (key.Width, key.Height);
        var scene = key.Samples > 1 && cameras.Count > 0 ? gpu.Targets[key with { Samples = Math.Min(key.Samples, maxSamples) }] : null;
        Target.Bind(gl, scene?.Handle ?? output, width, height);
        if (cameras is not [{ ClearsBackground: true }, ..])
        {
            gpu.Clear(Color.Black);
            if (backdrop != null && cameras.Count > 0)
            {
                gpu.Textures[backdrop].Bind();
                gpu.Cover("Copy");
            }
        }

        for (var i = 0; i < cameras.Count; i++) cameraPass.Draw(cameras[i], scene?.Handle ?? output, key);
        if (scene == null) return;
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, output);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <returns>The fingerprint of what the widgets would draw now, found without drawing anything.</returns>
    ulong SketchWidgets(int width, int height)
    {
        if (sketch is not { } drawn || (drawn.Width, drawn.Height) != (width, height))
        {
            sketch?.Canvas.Dispose();
            sketch = drawn = (new SKNoDrawCanvas(width, height), width, height);
        }
        return WidgetPainter.Paint(drawn.Canvas, width, height);
    }

    /// <returns>The fingerprint of what was drawn.</returns>
    ulong DrawWidgets(uint framebuffer, int width, int height)
    {
        skia.ResetContext();
        if (widgetSurface?.Key != (framebuffer, width, height))
        {
            ReleaseWidgetSurface();
            var target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(framebuffer, (uint)GLEnum.Rgba8));
            widgetSurface = (SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), target, (framebuffer, width, height));
        }
        var canvas = widgetSurface!.Value.Surface.Canvas;
        ulong fingerprint;
        using (new SKAutoCanvasRestore(canvas)) fingerprint = WidgetPainter.Paint(canvas, width, height);
        skia.Flush();
        return fingerprint;
    }

    void ReleaseWidgetSurface()
    {
        widgetSurface?.Surface.Dispose();
        widgetSurface?.Target.Dispose();
        widgetSurface = null;
    }

    // GL gives premultiplied rows from the bottom up; a texture wants neither.
    void ReadBack(Texture texture)
    {
        var (pixels, stride) = (texture.Rgba, texture.Width * 4);
        var drawn = ArrayPool<byte>.Shared.Rent(pixels.Length);
        gl.ReadPixels(0, 0, (uint)texture.Width, (uint)texture.Height, GLEnum.Rgba, GLEnum.UnsignedByte, drawn.AsSpan());
        for (var y = 0; y < texture.Height; y++) Array.Copy(drawn, (texture.Height - 1 - y) * stride, pixels, y * stride, stride);
        ArrayPool<byte>.Shared.Return(drawn);

        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] is 0 or 255) continue;
            for (var i = alpha - 3; i < alpha; i++) pixels[i] = (byte)Math.Min(255, pixels[i] * 255 / pixels[alpha]);
        }
    }
}
