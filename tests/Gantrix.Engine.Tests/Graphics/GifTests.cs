/*
 * Writes small animations with GifWriter, reads them back with GifAnimation, and checks that
 * damaged or oversized files give null. Sample makes three frames, each filled with one of Colors,
 * so a pixel identifies its frame.
 */
namespace Gantrix.Engine.Tests.Graphics;

public class GifTests
{
    static readonly Color[] Colors = [Color.Hex(0xff0000), Color.Hex(0x00ff00), Color.Hex(0x0000ff)];

    [Fact]
    public void FramesComeBackInOrderAndKeepTheirSpeedOverall()
    {
        using var animation = GifAnimation.Decode(Sample())!;
        Assert.Equal(Colors, Enumerable.Range(0, animation.FrameCount).Select(i => animation.Show(i).GetPixel(1, 1)));
        // GIF keeps delays in hundredths of a second. Frames of 66 ms end at 6.6, 13.2 and 19.8,
        // rounded to 7, 13 and 20, so they last 7, 6 and 7.
        Assert.Equal([0.07f, 0.06f, 0.07f], Enumerable.Range(0, 3).Select(animation.SecondsOf));
    }

    [Fact]
    public void AFileThatIsCutShortOrWouldUnpackToTooMuchIsRefused()
    {
        var gif = Sample();
        for (var length = 0; length < gif.Length; length++) Assert.Null(GifAnimation.Decode(gif[..length]));

        using var modest = GifAnimation.Decode(Dots(frames: 2));
        Assert.Equal(2, modest?.FrameCount);
        // About 1.5 kB of file, but over 100 million pixels once unpacked.
        Assert.Null(GifAnimation.Decode(Dots(frames: 100)));

        // One pixel in each frame of a 1024 x 1024 picture.
        static byte[] Dots(int frames) => Convert.FromHexString(
            "474946383961" + "00040004800000" + "000000FFFFFF" + string.Concat(Enumerable.Repeat("2C0000000001000100000202440100", frames)) + "3B");
    }

    static byte[] Sample()
    {
        using var writer = new GifWriter(4, 4, 66);
        var frame = new Texture(4, 4);
        foreach (var color in Colors)
        {
            frame.Fill(color);
            writer.Add(frame);
        }
        var gif = writer.Encode();
        Assert.Equal(1, writer.Progress);
        return gif;
    }
}
