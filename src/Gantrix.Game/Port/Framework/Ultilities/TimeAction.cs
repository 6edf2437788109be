namespace Jaxo.Ultilities.TimeAction;

/// <summary>An action that runs after a delay, and again after the same delay while it has runs left. A count below 1 is one run.</summary>
public sealed class TimedAction(float delayTime, Action action, bool ignoreTimeScale, int loopTimes)
{
    readonly float delayTime = delayTime;
    float countTime = delayTime;

    public double executeTime { get; private set; } = Time.RealNow + delayTime;

    public bool IsFinished { get; private set; }

    /// <summary>Lets this frame pass, and runs the action if it is due.</summary>
    internal bool Tick()
    {
        var due = ignoreTimeScale ? Time.RealNow >= executeTime : (countTime -= Time.Delta) <= 0;
        if (!due) return false;
        (countTime, executeTime, IsFinished) = (delayTime, Time.RealNow + delayTime, --loopTimes <= 0);
        action();
        return true;
    }
}

/// <summary>All its actions count down side by side.</summary>
public sealed class ListTimeActionHelper : SingletonAdvance<ListTimeActionHelper>
{
    readonly List<TimedAction> listActions = [];

    public void AddDelayAction(float delay, Action action, bool ignoreTimeScale = false, int loopTimes = 1) =>
        listActions.Add(new(delay, action, ignoreTimeScale, loopTimes));

    public void Clear() => listActions.Clear();

    protected override void OnUpdate()
    {
        for (var i = listActions.Count - 1; i >= 0; i--)
            if (i < listActions.Count && !listActions[i].IsFinished) listActions[i].Tick();
        listActions.RemoveAll(static action => action.IsFinished);
    }
}

/// <summary>Only the first of its actions counts down.</summary>
public sealed class QueueTimeActionHelper : SingletonAdvance<QueueTimeActionHelper>
{
    readonly List<TimedAction> queuedActions = [];

    public void QueueAction(float delay, Action action, bool ignoreTimeScale = false, int loopTimes = 1)
    {
        var timed = new TimedAction(delay, action, ignoreTimeScale, loopTimes);
        var later = queuedActions.FindIndex(queued => queued.executeTime > timed.executeTime);
        queuedActions.Insert(later < 0 ? queuedActions.Count : later, timed);
    }

    public void Clear() => queuedActions.Clear();

    protected override void OnUpdate()
    {
        // Bounded, because an action may queue another that is due at once.
        for (var turns = queuedActions.Count; turns > 0 && queuedActions is [var first, ..] && (first.IsFinished || first.Tick()); turns--)
        {
            if (!first.IsFinished) break;
            queuedActions.Remove(first);
        }
    }
}
