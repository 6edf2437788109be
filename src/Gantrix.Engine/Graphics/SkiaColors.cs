/*
 * Converts engine colours to Skia's 8-bit form, clamping each channel first.
 */
using SkiaSharp;

namespace Gantrix.Engine.Graphics;

public static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Adding 0.5 makes the cast round to nearest: 0.5 gives 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
