namespace Gantrix.Engine.Scenes;

/// <summary>The clock that a tween or a wait counts on.</summary>
public enum Clock
{
    /// <summary>Game time, once a frame: follows the speed and stands still in a pause.</summary>
    Scaled,

    /// <summary>Wall time, once a frame.</summary>
    Real,

    /// <summary>Game time, once a fixed step. Whatever can affect a simulation counts on this one.</summary>
    Fixed,
}

public static class Time
{
    public const float FixedDelta = 0.02f;

    const double Step = 0.02;

    // A longer frame slows the game down; catching up would only make the next frame longer still.
    const double LongestFrame = 0.1;

    static readonly PerGame<State> state = new(() => new());

    /// <summary>Game seconds per real second; 0 pauses.</summary>
    public static float Scale { get => state.Value.Scale; set => state.Value.Scale = Scalar.Clamp(value, 0, 100); }

    /// <summary>Game seconds that this frame covers; inside a fixed step, that step.</summary>
    public static float Delta => InFixedStep ? FixedDelta : state.Value.Delta;

    public static float RealDelta => state.Value.RealDelta;

    /// <summary>Game seconds since launch.</summary>
    public static double Now => state.Value.Now;

    public static double RealNow => state.Value.RealNow;

    public static long FrameCount => state.Value.Frames;

    public static long StepCount => state.Value.Steps;

    public static bool InFixedStep => state.Value.InFixedStep;

    /// <summary>How far this frame lies between the last fixed step and the next, from 0 to 1.</summary>
    public static float StepFraction => Scalar.Clamp01((float)(state.Value.Owed / Step));

    /// <summary>The number of fixed steps that covers a time.</summary>
    public static long StepsIn(float seconds) => (long)Math.Ceiling(seconds / Step - 1e-3);

    internal static void BeginFrame(double realSeconds)
    {
        var s = state.Value;
        var scaled = Math.Clamp(realSeconds, 0, LongestFrame) * s.Scale;
        s.Frames++;
        s.RealDelta = (float)realSeconds;
        s.RealNow += realSeconds;
        s.Delta = (float)scaled;
        s.Now += scaled;
        s.Owed += scaled;
    }

    internal static bool BeginFixedStep()
    {
        var s = state.Value;
        s.InFixedStep = s.Scale > 0 && s.Owed >= Step - 1e-9;
        if (!s.InFixedStep) return false;
        s.Owed -= Step;
        s.Steps++;
        return true;
    }

    sealed class State
    {
        public float Scale = 1, Delta, RealDelta;
        public double Now, RealNow, Owed;
        public long Frames, Steps;
        public bool InFixedStep;
    }
}
