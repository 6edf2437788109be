/*
 * Runs iterator bodies piecemeal: Routines.Start takes the first step at once, and each later
 * Routines.Resume call names a point and steps the routines waiting for it whose time has come. A
 * step runs the body to its next yield and records that wait. Stopping only marks a routine;
 * Resume drops the marked ones from the shared list after its pass.
 */
namespace Gantrix.Engine.Scenes;

/// <summary>Work spread over frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> body;
    Wait wait;
    double dueAt;
    long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> body, string? name)
    {
        (Owner, this.body, Name) = (owner, body, name);
        owner.RoutineCount++;
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal string? Name { get; }

    public void Stop()
    {
        if (IsRunning) Owner.RoutineCount--;
        IsRunning = false;
    }

    internal void ResumeIfDue(ResumePoint point)
    {
        if (!IsRunning || wait.Point != point) return;
        // A frame wait begun in this frame must not end in it.
        if (point == ResumePoint.Frame && waitingSince == Time.FrameCount) return;
        if (Reading(wait.Clock) >= dueAt - 1e-6) Step();
    }

    internal void Step()
    {
        try
        {
            // The old wait and due time stay, so the condition is asked again at the next matching
            // resume.
            if (wait.Condition?.Invoke() == false) return;
            if (!body.MoveNext())
            {
                Stop();
                return;
            }
            wait = body.Current;
            waitingSince = Time.FrameCount;
            // On the fixed clock this counts steps: a wait worth 3 steps begun at step 100 is due
            // at 103, and one worth none still takes one.
            dueAt = Reading(wait.Clock) + (wait.Clock == Clock.Fixed ? Math.Max(1, Time.StepsIn(wait.Duration)) : (double)wait.Duration);
        }
        catch (Exception e) when (Log.Survives(e))
        {
            Stop();
        }
    }

    static double Reading(Clock clock) => clock switch
    {
        Clock.Scaled => Time.Now,
        Clock.Real => Time.RealNow,
        _ => Time.StepCount,
    };
}

/// <summary>All running routines, in the order they started.</summary>
static class Routines
{
    static readonly PerGame<List<Routine>> all = new(() => []);

    public static Routine Start(Component owner, IEnumerator<Wait> body, string? name)
    {
        var routine = new Routine(owner, body, name);
        if (owner.Exists() && owner.Owner.ActiveInHierarchy)
        {
            all.Value.Add(routine);
            routine.Step();
        }
        else
        {
            Log.Warning($"{owner.GetType().Name} cannot start a routine: {owner.Owner} is inactive.");
            routine.Stop();
        }
        return routine;
    }

    public static void Stop(Component owner, string? name)
    {
        if (owner.RoutineCount == 0) return;
        foreach (var routine in all.Value)
            if (routine.Owner == owner && (name == null || routine.Name == name)) routine.Stop();
    }

    public static void Resume(ResumePoint point)
    {
        var routines = all.Value;
        // The count is taken first, so routines started during the pass wait for a later one.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue(point);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
