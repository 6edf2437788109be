/*
 * Keeps one OpenGL copy of an engine texture. Bind makes the copy current and uploads the pixels
 * again only when the texture's Version differs from the one last uploaded. SetSampling acts on
 * whichever texture is bound at the active unit, so a bind must come before it.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Gantrix.Desktop.Rendering;

sealed unsafe class GpuTexture(GL gl, Texture texture) : IDisposable
{
    readonly uint handle = gl.GenTexture();
    int version = -1;

    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum growing, GLEnum wrap)
    {
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)shrinking);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)growing);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)wrap);
    }

    public void Bind()
    {
        gl.BindTexture(GLEnum.Texture2D, handle);
        if (version == texture.Version) return;
        version = texture.Version;

        // Premultiplied, or filtering would bleed the colour of clear pixels into the edges.
        using var pixels = new SKBitmap(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        texture.Image.ReadPixels(pixels.Info, pixels.GetPixels());
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            GLEnum.Rgba, GLEnum.UnsignedByte, (void*)pixels.GetPixels());
        gl.GenerateMipmap(GLEnum.Texture2D);
        // Sampling is stored with the texture object, so setting it once per upload is enough. The
        // mipmap filter relies on the levels generated just above.
        SetSampling(gl, GLEnum.LinearMipmapLinear, GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
