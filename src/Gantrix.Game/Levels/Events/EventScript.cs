namespace Gantrix.Game.Levels.Events;

/// <summary>A scripted happening of a run. The event manager starts it; it does its action after its delay, and reports back once.</summary>
public class EventScript : Component
{
    const string Alpha = "_Alpha";

    /// <summary>The group it belongs to. Below 0 it is outside the graph, and counts as done.</summary>
    public int order = -1;

    /// <summary>Pairs a vehicle with its flag, checkpoints and retriggers.</summary>
    public int targetId = -1;
    public float delay;

    protected float minAlpha = 0.4f;
    protected bool completionSent;

    /// <summary>The wait between the event's start and its action.</summary>
    protected Routine? seq;

    public virtual void PrepareEvent() => completionSent = order < 0;

    public virtual void StartEvent()
    {
        if (delay > 0) StartActualEventAfter(delay);
        else StartActualEvent();
    }

    public virtual void StartActualEvent() => seq = null;

    public virtual void Reset() => completionSent = order < 0;

    public virtual void SetVisible(bool value)
    {
    }

    public virtual void PrepareForSimulationMode() => completionSent = order < 0;

    public virtual void PrepareForEditorMode()
    {
    }

    public virtual string GetDisplayString() => "EMPTY";

    public void EventCompleted()
    {
        if (completionSent) return;
        completionSent = true;
        NodeEventManager.Instance.EventCompleted(order);
    }

    public void Abort()
    {
        StopRoutines();
        seq = null;
    }

    public bool HasCompleted() => completionSent;

    public void StartEventEndOfFrame() => After(Wait.EndOfFrame, StartEvent);

    public void SetAlpha(float value)
    {
        foreach (var renderer in Owner.GetAllInChildren<MeshRenderer>()) renderer.Material.SetFloat(Alpha, value);
    }

    public void AnimateAlpha(float newValue) => StartRoutine(AnimateAlpha(newValue, 0.4f));

    protected void StartActualEventAfter(float seconds) => seq = After(Wait.FixedSeconds(seconds), StartActualEvent);

    IEnumerator<Wait> AnimateAlpha(float newValue, float duration)
    {
        var start = Owner.GetAllInChildren<MeshRenderer>() is [.., var last] ? last.Material.GetFloat(Alpha) : 0;
        for (var t = 0f; t < 1; t += Time.Delta / duration)
        {
            SetAlpha(float.Lerp(start, newValue, t));
            yield return Wait.Frame;
        }
        SetAlpha(newValue);
    }
}
