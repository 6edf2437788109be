/*
 * Turns its own progress into a time and seeks the members that have started by then. Adding a
 * member files it by start time and stretches the duration to cover it. The base class drives
 * Apply as time passes and calls Rewind between loops, which revives the members.
 */
namespace Gantrix.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one time line and one clock. It only plays forwards, so its loops restart.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float At, Tween Tween)> members = [];
    float duration, lastAppendedAt;

    /// <param name="target">The sequence dies with it.</param>
    public Sequence(SceneElement? target, Clock clock = Clock.Scaled) : base(target) => On(clock);

    private protected override float Duration => duration;

    /// <summary>
    /// The start is taken before Insert extends the duration; Join then reuses it.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = duration, tween);

    /// <summary>Plays alongside what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = duration;
        duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action action) => InsertCallback(lastAppendedAt = duration, action);

    public Sequence InsertCallback(float at, Action action) => Insert(at, Delay(null, 0, action));

    public Sequence Insert(float at, Tween tween)
    {
        tween.IsNested = true;
        // Equal starts keep the order they were added in, and the early stop in Apply relies on
        // the sorting.
        members.Insert(members.FindLastIndex(member => member.At <= at) + 1, (at, tween));
        duration = Math.Max(duration, at + tween.TotalDuration);
        return this;
    }

    private protected override void Rewind()
    {
        foreach (var member in members) member.Tween.Revive();
    }

    private protected override void Apply(float fraction, int laps)
    {
        var time = (double)fraction * duration;
        // A callback may kill the sequence midway, hence IsActive. At fraction 1 members get their
        // exact end, whatever the rounding.
        for (var i = 0; i < members.Count && IsActive && members[i].At <= time + Tolerance; i++)
            members[i].Tween.Seek(fraction == 1 ? members[i].Tween.TotalDuration : time - members[i].At);
    }
}
