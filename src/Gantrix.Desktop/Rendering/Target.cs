using Silk.NET.OpenGL;

namespace Gantrix.Desktop.Rendering;

/// <summary>What a target is for. Two of one size that are needed at the same time must differ in this.</summary>
enum TargetUse { Picture, Scene, Widgets, Shadow, Depth, Occlusion, BlurredOcclusion }

readonly record struct TargetKey(TargetUse Use, int Width, int Height, int Samples = 1);

/// <summary>An off-screen framebuffer.</summary>
sealed unsafe class Target : IDisposable
{
    readonly GL gl;
    readonly List<uint> renderbuffers = [];

    public Target(GL gl, TargetKey key)
    {
        (this.gl, Key, Handle) = (gl, key, gl.GenFramebuffer());
        Bind();
        if (key.Use is TargetUse.Shadow or TargetUse.Depth)
        {
            // The sun's box is fitted to the scene, so 16 bits are finer than its texels; a camera's range is far longer.
            var (storage, filter) = key.Use == TargetUse.Shadow
                ? (InternalFormat.DepthComponent16, GLEnum.Linear)
                : (InternalFormat.DepthComponent32f, GLEnum.Nearest);
            AttachTexture(GLEnum.DepthAttachment, storage, GLEnum.DepthComponent, GLEnum.Float, filter);
            if (key.Use == TargetUse.Shadow) gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
            gl.DrawBuffer(GLEnum.None);
            gl.ReadBuffer(GLEnum.None);
            return;
        }

        if (key.Samples > 1) AttachBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        else AttachTexture(GLEnum.ColorAttachment0, InternalFormat.Rgba8, GLEnum.Rgba, GLEnum.UnsignedByte, GLEnum.Linear);
        if (key.Use is TargetUse.Picture or TargetUse.Scene or TargetUse.Widgets) AttachBuffer(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);
    }

    public TargetKey Key { get; }

    public uint Handle { get; }

    public uint Texture { get; private set; }

    /// <summary>A hash of what was last drawn here, for passes that can be skipped when nothing has changed.</summary>
    public int Contents { get; set; }

    public static void Bind(GL gl, uint handle, int width, int height)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Bind() => Bind(gl, Handle, Key.Width, Key.Height);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTexture(Texture);
        foreach (var buffer in renderbuffers) gl.DeleteRenderbuffer(buffer);
    }

    void AttachTexture(GLEnum attachment, InternalFormat storage, GLEnum format, GLEnum type, GLEnum filter)
    {
        gl.BindTexture(GLEnum.Texture2D, Texture = gl.GenTexture());
        gl.TexImage2D(GLEnum.Texture2D, 0, storage, (uint)Key.Width, (uint)Key.Height, 0, format, type, null);
        GpuTexture.SetSampling(gl, filter, filter, GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, attachment, GLEnum.Texture2D, Texture, 0);
    }

    void AttachBuffer(GLEnum attachment, GLEnum storage)
    {
        renderbuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(GLEnum.Renderbuffer, renderbuffers[^1]);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Key.Samples > 1 ? (uint)Key.Samples : 0, storage, (uint)Key.Width, (uint)Key.Height);
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, renderbuffers[^1]);
    }
}
