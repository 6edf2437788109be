namespace Gantrix.Desktop;

/// <summary>
/// When the launcher starts each frame: when it is due at the frame rate, or sooner when the player does something, so that the answer
/// does not wait for the frame's turn. A frame comes at most once in each frame's length all the same: one that input started early
/// takes the turn it came in, and the next waits for its own.
/// </summary>
sealed class FramePacing
{
    double due;

    /// <summary>After a frame that ended at <paramref name="now"/> seconds: from when input starts the next one, and when it is due
    /// without input.</summary>
    /// <param name="rate">Frames a second; 0 for as many as the game can draw.</param>
    public (double InputFrom, double Due) Next(double now, int rate)
    {
        // The next turn begins when this one was due, so a frame started early is not followed by another in the same turn.
        var turnBegins = due;
        // Counted from when the frame was due, so that oversleeping once does not lower the rate.
        due = Math.Max(due + (rate > 0 ? 1.0 / rate : 0), now);
        return (turnBegins, due);
    }
}
