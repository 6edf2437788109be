namespace Gantrix.Engine.Hosting;

/// <summary>The window's drawable area in pixels. Screen positions count from its lower left corner.</summary>
public static class Screen
{
    public static int Width => Math.Max(1, Application.Platform.ScreenSize.Width);
    public static int Height => Math.Max(1, Application.Platform.ScreenSize.Height);
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>The part that no notch or rounded corner covers: all of a window.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
