namespace Gantrix.Engine.Scenes;

enum ResumePoint { Frame, FixedStep, EndOfFrame }

/// <summary>What a routine yields to say when it goes on. No wait ends in the frame (or fixed step) it began in, but for the frame's end.</summary>
public readonly struct Wait
{
    Wait(ResumePoint point, Clock clock = Clock.Real, float seconds = 0, Func<bool>? condition = null) =>
        (Point, Clock, Duration, Condition) = (point, clock, seconds, condition);

    public static Wait Frame => new(ResumePoint.Frame);

    /// <summary>After this frame is drawn.</summary>
    public static Wait EndOfFrame => new(ResumePoint.EndOfFrame);

    public static Wait FixedStep => FixedSeconds(0);

    internal ResumePoint Point { get; }
    internal Clock Clock { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game time, checked once a frame. For anything that can affect a simulation use <see cref="FixedSeconds"/>.</summary>
    public static Wait Seconds(float seconds) => new(ResumePoint.Frame, Clock.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(ResumePoint.Frame, Clock.Real, seconds);

    /// <summary>Game time in whole fixed steps: the same at any frame rate and speed.</summary>
    public static Wait FixedSeconds(float seconds) => new(ResumePoint.FixedStep, Clock.Fixed, seconds);

    public static Wait Until(Func<bool> condition) => new(ResumePoint.Frame, condition: condition);

    /// <summary>Work on another thread; the routine goes on, on the main one, however the task ended.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
