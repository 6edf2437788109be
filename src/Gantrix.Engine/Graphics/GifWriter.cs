using SixLabors.ImageSharp;
using SixLabors.ImageSharp.Formats.Gif;
using SixLabors.ImageSharp.PixelFormats;
using SixLabors.ImageSharp.Processing.Processors.Quantization;
using Picture = SixLabors.ImageSharp.Image;

namespace Gantrix.Engine.Graphics;

/// <summary>Makes a looping GIF of equally sized, opaque pictures. It takes seconds, so use it off the main thread.</summary>
public sealed class GifWriter(int width, int height, int delayMilliseconds) : IDisposable
{
    const int PaletteSamples = 12;

    readonly Image<Rgba32> animation = new(width, height);
    volatile int encoded;

    public int FrameCount { get; private set; }

    /// <summary>How far <see cref="Encode"/> has come, from 0 to 1. May be read from any thread.</summary>
    public float Progress => Scalar.Clamp01(encoded / (float)Math.Max(FrameCount, 1));

    public void Add(Texture frame)
    {
        using var picture = Picture.LoadPixelData<Rgba32>(frame.Rgba, width, height);
        var added = animation.Frames.AddFrame(picture.Frames.RootFrame);
        // A new image comes with a blank frame.
        if (FrameCount == 0) animation.Frames.RemoveFrame(0);

        // The format counts in hundredths of a second. Rounding the running total keeps the whole at its true speed.
        added.Metadata.GetGifMetadata().FrameDelay = Hundredths(FrameCount + 1) - Hundredths(FrameCount);
        FrameCount++;

        int Hundredths(int frames) => (frames * delayMilliseconds + 5) / 10;
    }

    public byte[] Encode()
    {
        animation.Metadata.GetGifMetadata().RepeatCount = 0;
        var colors = new PaletteQuantizer(SharedPalette(), new QuantizerOptions { Dither = null });
        using var file = new MemoryStream();
        animation.SaveAsGif(file, new GifEncoder { ColorTableMode = GifColorTableMode.Local, Quantizer = new Counting(colors, () => encoded++) });
        return file.ToArray();
    }

    public void Dispose() => animation.Dispose();

    /// <summary>Drawn from frames all through the animation: with a palette for each frame, still scenery would shimmer.</summary>
    SixLabors.ImageSharp.Color[] SharedPalette()
    {
        var (samples, area) = (Math.Min(PaletteSamples, FrameCount), width * height);
        var pixels = new Rgba32[samples * area];
        for (var i = 0; i < samples; i++) animation.Frames[i * FrameCount / samples].CopyPixelDataTo(pixels.AsSpan(i * area, area));
        using var sheet = Picture.WrapMemory<Rgba32>(pixels.AsMemory(), width, samples * height);
        using var chooser = new WuQuantizer(new QuantizerOptions { Dither = null }).CreatePixelSpecificQuantizer<Rgba32>(Configuration.Default);
        using var indexed = chooser.BuildPaletteAndQuantizeFrame(sheet.Frames.RootFrame, sheet.Bounds());
        return Array.ConvertAll(indexed.Palette.ToArray(), color => new SixLabors.ImageSharp.Color(color with { A = 255 }));
    }

    /// <summary>The encoder reports no progress, but it asks for a quantizer once for each frame.</summary>
    sealed class Counting(IQuantizer inner, Action asked) : IQuantizer
    {
        public QuantizerOptions Options => inner.Options;

        public IQuantizer<T> CreatePixelSpecificQuantizer<T>(Configuration configuration) where T : unmanaged, IPixel<T> =>
            CreatePixelSpecificQuantizer<T>(configuration, Options);

        public IQuantizer<T> CreatePixelSpecificQuantizer<T>(Configuration configuration, QuantizerOptions options) where T : unmanaged, IPixel<T>
        {
            asked();
            return inner.CreatePixelSpecificQuantizer<T>(configuration, options);
        }
    }
}
