using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Gif;
using SixLabors.ImageSharp.PixelFormats;

namespace Gantrix.Engine.Graphics;

/// <summary>The frames of a GIF, to be shown one at a time on one texture.</summary>
public sealed class GifAnimation : IDisposable
{
    // Every frame is unpacked to the full size, so a few kilobytes can ask for gigabytes. The longest replay has 44 million pixels.
    const long MaxPixels = 64 << 20;
    const int MaxSide = 2048, MaxFrames = 2000;

    readonly Image<Rgba32> animation;
    readonly Texture shown;

    GifAnimation(Image<Rgba32> animation) => (this.animation, shown) = (animation, new(animation.Width, animation.Height));

    public int FrameCount => animation.Frames.Count;

    /// <summary>Null for anything but a whole GIF of a sane size with at least one frame. Slow: call it off the main thread.</summary>
    public static GifAnimation? Decode(byte[] file)
    {
        try
        {
            return IsWithinLimits(file) ? new(SixLabors.ImageSharp.Image.Load<Rgba32>(file, new GifDecoder())) : null;
        }
        catch (Exception e) when (e is ImageFormatException or IndexOutOfRangeException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Always the same texture, now holding that frame.</summary>
    public Texture Show(int frame)
    {
        animation.Frames[frame].CopyPixelDataTo(shown.Rgba);
        shown.MarkChanged();
        return shown;
    }

    /// <summary>A frame with no delay gets a tenth of a second, as in web browsers.</summary>
    public float SecondsOf(int frame) => animation.Frames[frame].Metadata.GetGifMetadata().FrameDelay is > 0 and var delay ? delay / 100f : 0.1f;

    public void Dispose() => animation.Dispose();

    /// <summary>Walks the file's blocks without unpacking any. Runs off the end of a file that is cut short.</summary>
    static bool IsWithinLimits(byte[] file)
    {
        const byte Extension = 0x21, Frame = 0x2C, End = 0x3B;
        if (!file.AsSpan().StartsWith("GIF8"u8)) return false;
        var (width, height, frames) = (Word(6), Word(8), 0);
        if (width > MaxSide || height > MaxSide) return false;
        for (var at = 13 + ColorTable(file[10]); file[at] != End; at++)
        {
            if (file[at] == Extension) at += 2;
            else if (file[at] != Frame || Word(at + 5) > width || Word(at + 7) > height) return false;
            else if (++frames > MaxFrames || (long)frames * width * height > MaxPixels) return false;
            else at += 11 + ColorTable(file[at + 9]);
            while (file[at] != 0) at += file[at] + 1;
        }
        return frames > 0;

        int Word(int at) => file[at] | file[at + 1] << 8;

        static int ColorTable(byte flags) => flags < 0x80 ? 0 : 6 << (flags & 7);
    }
}
