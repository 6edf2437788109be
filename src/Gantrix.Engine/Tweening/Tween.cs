namespace Gantrix.Engine.Tweening;

public enum LoopType { Restart, Yoyo, Incremental }

/// <summary>
/// A change spread over time. It plays from the moment it is made, on the scaled clock and with <see cref="Ease.OutQuad"/> unless
/// told otherwise. It reads its starting value when it begins, and dies when it ends or its target is destroyed.
/// </summary>
public abstract class Tween
{
    Action? onComplete;
    float delay;
    double elapsed;
    int loops = 1, loop;
    LoopType loopType;
    bool begun;

    private protected Tween(SceneElement? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>Neither finished nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    internal SceneElement? Target { get; }

    internal Clock Clock { get; private set; }

    /// <summary>A sequence drives it.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => delay + Duration * Math.Max(1, loops);

    private protected Ease Curve { get; private set; } = Ease.OutQuad;

    private protected abstract float Duration { get; }

    public static Tween To(SceneElement? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, get, set, end, seconds, float.Lerp);

    public static Tween To(SceneElement? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, get, set, end, seconds, Vector2.Lerp);

    public static Tween To(SceneElement? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, get, set, end, seconds, Vector3.Lerp);

    public static Tween To(SceneElement? target, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween<Color>(target, get, set, end, seconds, Color.Lerp);

    /// <summary>Reports eased progress from 0 to 1.</summary>
    public static Tween Progress(SceneElement? target, float seconds, Action<float> set) => To(target, () => 0f, set, 1, seconds);

    public static Tween Delay(SceneElement? target, float seconds, Action then) => new Sequence(target).AppendInterval(seconds).OnComplete(then);

    public Tween On(Clock clock) => Set(() => Clock = clock);

    public Tween WithEase(Ease ease) => Set(() => Curve = ease);

    public Tween WithDelay(float seconds) => Set(() => delay = seconds);

    /// <param name="count">Below 0 for ever.</param>
    public Tween WithLoops(int count, LoopType type = LoopType.Restart) => Set(() => (loops, loopType) = (count == 0 ? 1 : count, type));

    public Tween OnComplete(Action action) => Set(() => onComplete += action);

    /// <summary>Stops where it is, with no further callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end, callbacks included. An endless tween stops at the end of its loop.</summary>
    public void Complete()
    {
        if (loops < 0) loops = loop + 1;
        Seek(TotalDuration);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        if (Target is { IsDestroyed: true }) Kill();
        if (!IsActive) return;
        elapsed = time;
        // Ten steps of 0.02 s must cover 0.2 s, whichever way they round.
        var played = time - delay;
        if (played < -Tolerance) return;
        if (!begun)
        {
            begun = true;
            Begin();
        }

        while (IsActive && played >= (loop + 1) * (double)Duration - Tolerance)
        {
            Show(1);
            if (!IsActive) return;
            if (++loop == loops)
            {
                IsActive = false;
                onComplete?.Invoke();
                return;
            }
            Rewind();
            if (Duration <= 0 && loops < 0) return;
        }
        if (IsActive) Show((float)Math.Max(0, played / Duration - loop));
    }

    /// <summary>Makes a finished member of a looping sequence play again.</summary>
    internal void Revive()
    {
        (IsActive, loop, elapsed) = (true, 0, 0);
        Rewind();
    }

    private protected const double Tolerance = 1e-5;

    private protected virtual void Begin() { }

    private protected virtual void Rewind() { }

    /// <param name="fraction">How far through one loop, uneased.</param>
    /// <param name="laps">Whole changes to add on top, for incremental loops.</param>
    private protected abstract void Apply(float fraction, int laps);

    void Show(float fraction) =>
        Apply(loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - fraction : fraction, loopType == LoopType.Incremental ? loop : 0);

    Tween Set(Action change)
    {
        change();
        return this;
    }

    sealed class ValueTween<T>(SceneElement? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix) : Tween(target)
    {
        T start = default!;

        private protected override float Duration => seconds;

        private protected override void Begin() => start = get();

        private protected override void Apply(float fraction, int laps) =>
            set(fraction == 1 && laps == 0 ? end : mix(start, end, laps + Curve.Apply(fraction)));
    }
}
