/*
 * Queues actions under a lock from any thread and runs them in OnUpdate. The first component
 * created registers itself for Instance and survives scene loads. Routines and awaitable work are
 * wrapped in actions and take the same path.
 */
namespace Gantrix.Game.Port;

/// <summary>Carries work from any thread to the main one, where it runs in order during the next update.</summary>
public sealed class MainThreadDispatcher : Component
{
    static readonly PerGame<Queue<Action>> sharedQueue = new(() => new());
    static readonly PerGame<MainThreadDispatcher?> registered = new(() => null);

    readonly Queue<Action> executionQueue = sharedQueue.Value;

    public static bool Exists() => registered.Value != null;

    public static MainThreadDispatcher Instance() =>
        registered.Value ?? throw new InvalidOperationException("The dispatcher object could not be found. It must be added to the scene.");

    public void Enqueue(Action action)
    {
        lock (executionQueue) executionQueue.Enqueue(action);
    }

    public void Enqueue(IEnumerator<Wait> routine) => Enqueue(() => StartRoutine(routine));

    /// <summary>The task ends with true, or with what the action threw.</summary>
    public Task<bool> EnqueueAsync(Action action)
    {
        // Without this option, code awaiting the task could run inside SetResult, while OnUpdate
        // still holds the lock.
        var outcome = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Enqueue(() =>
        {
            try
            {
                action();
                outcome.SetResult(true);
            }
            catch (Exception e)
            {
                outcome.SetException(e);
            }
        });
        return outcome.Task;
    }

    protected override void OnCreate()
    {
        // A later dispatcher stays unregistered but is not destroyed.
        if (Exists()) return;
        registered.Value = this;
        Owner.KeepAcrossLoads();
    }

    protected override void OnUpdate()
    {
        // The lock is re-entrant, so an action may enqueue more, and that work runs in this same
        // update. Other threads wait in Enqueue until the queue is empty. An exception from a
        // plain action ends the loop and leaves the rest queued.
        lock (executionQueue)
            while (executionQueue.TryDequeue(out var action)) action();
    }

    protected override void OnDestroy()
    {
        if (registered.Value == this) registered.Value = null;
    }
}
