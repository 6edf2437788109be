namespace Gantrix.Desktop.Windowing;

/// <summary>
/// Drawn in software, whether a picture is shown as soon as it is drawn, the game waiting for the driver's threads to fill it in, or
/// left to them while the game takes the next frame's steps and shown just before the next picture is drawn.
/// </summary>
/// <remarks>
/// Left to wait, a picture is seen a frame later, but the frames come quicker, as the driver's work no longer adds to the game's: a
/// frame of 500 pieces at 3x took half the time. That makes up for the later picture only where the game's own work, before it draws,
/// takes a good share of the frame: at high speed, where the fixed steps grow with the frame's length. In a still scene, the game waits
/// for the driver either way and the picture would only come later. And a picture of a new size never waits: while the window is being
/// resized the next would be of another size again, and none would be shown.
/// </remarks>
sealed class PictureTiming
{
    /// <summary>The share of a frame that the game's own work must take for a picture to wait. At 40%, the quicker frames make up
    /// for the later picture when the game's work grows with the frame's length.</summary>
    internal const double ShareThatPays = 0.4;

    // Of each frame's share, so that one slow frame does not turn the choice.
    const double Weight = 0.1;

    double share;
    (int Width, int Height) shown;

    /// <summary>Whether the picture just drawn at <paramref name="size"/> is to be shown now.</summary>
    public bool ShowsAtOnce((int Width, int Height) size) => size != shown || share < ShareThatPays;

    public void Shown((int Width, int Height) size) => shown = size;

    /// <summary>Counts a frame that began <paramref name="work"/> seconds before it drew, and drew for <paramref name="drawing"/>, with
    /// any waiting for the driver.</summary>
    public void Count(double work, double drawing)
    {
        if (work + drawing > 0) share += Weight * (work / (work + drawing) - share);
    }
}
