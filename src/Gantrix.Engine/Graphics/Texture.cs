using SkiaSharp;

namespace Gantrix.Engine.Graphics;

/// <summary>A picture in memory, for sprites, materials, widgets and cursors. Pixel positions count from the lower left.</summary>
public class Texture(int width, int height)
{
    static readonly PerGame<Dictionary<string, Texture?>> loaded = new(() => []);

    SKImage? image;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Vector2 Size => new(Width, Height);

    /// <summary>Red, green, blue and straight alpha, top row first as in picture files. Call <see cref="MarkChanged"/> after writing.</summary>
    public byte[] Rgba { get; } = new byte[width * height * 4];

    /// <summary>Tiles outside UVs of 0 to 1, where it would otherwise stretch its edges.</summary>
    public bool Repeats { get; init; }

    public int Version { get; private set; }

    /// <summary>For drawing on a Skia canvas. The texture owns it.</summary>
    public SKImage Image => image ??= SKImage.FromPixelCopy(Info, Rgba);

    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>A picture asset, read once and shared; null if there is none.</summary>
    public static Texture? Load(string asset)
    {
        if (!loaded.Value.TryGetValue(asset, out var texture))
            loaded.Value[asset] = texture = Assets.ReadBytes(asset) is { } file ? Decode(file) : null;
        return texture;
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null if they are not a picture.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        // Pictures also come from the network, where a small file can claim to be vast.
        const int MaxSide = 8192;
        if (file.IsEmpty) return null;
        using var decoded = SKImage.FromEncodedData(file);
        return decoded is { Width: <= MaxSide, Height: <= MaxSide } ? From(decoded) : null;
    }

    /// <summary>Paints a new texture with Skia, whose y runs down. <see cref="VectorIcon"/> is simpler for icons.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        using var snapshot = surface.Snapshot();
        return From(snapshot)!;
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = PixelAt(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1));
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= Width || (uint)y >= Height) return;
        Store(color, PixelAt(x, y));
        MarkChanged();
    }

    public void Fill(Color color)
    {
        Store(color, Rgba);
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(Rgba.AsSpan());
        pixels.Fill(pixels[0]);
        MarkChanged();
    }

    public void MarkChanged()
    {
        Version++;
        image?.Dispose();
        image = null;
    }

    public Texture Clone()
    {
        var copy = new Texture(Width, Height) { Repeats = Repeats };
        Rgba.CopyTo(copy.Rgba, 0);
        return copy;
    }

    public Texture Resized(int width, int height) => Paint(width, height, canvas =>
        canvas.DrawImage(Image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>Several times as fast as <see cref="EncodePng"/>, for a somewhat larger file.</summary>
    public byte[] EncodePngQuickly()
    {
        using var pixels = Image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return data.ToArray();
    }

    public byte[] EncodeJpeg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    internal static unsafe Texture? From(SKImage source)
    {
        var texture = new Texture(source.Width, source.Height);
        fixed (byte* pixels = texture.Rgba) return source.ReadPixels(texture.Info, (nint)pixels) ? texture : null;
    }

    static void Store(Color color, Span<byte> pixel)
    {
        var skia = color.ToSkia();
        (pixel[0], pixel[1], pixel[2], pixel[3]) = (skia.Red, skia.Green, skia.Blue, skia.Alpha);
    }

    Span<byte> PixelAt(int x, int y) => Rgba.AsSpan(((Height - 1 - y) * Width + x) * 4, 4);

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = Image.Encode(format, quality);
        return data.ToArray();
    }
}
