using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Tutorial;

/// <summary>One behaviour of a tutorial step: something shown, something forbidden, or the thing that the step waits for.</summary>
public class TutorialEvent : Component
{
    /// <summary>Seconds before it appears. Only the info box waits.</summary>
    public float delay;

    public bool showing;

    readonly List<Action> unsubscribers = [];

    protected static WorldBehaviourScript Controller => WorldBehaviourScript.Instance;
    protected static DesktopUIManager Interface => UIManager.Instance.instance;
    protected static TutorialManager Manager => SceneObject.FindByTag(Tags.TutorialManager)!.Require<TutorialManager>();
    protected static BaseConnectingPiece? NewPiece =>
        Controller.lastConnectingElement is { } go && go.Exists() ? go.Get<BaseConnectingPiece>() : null;

    /// <summary>Called on every behaviour of the lesson before its first step, and again when it restarts.</summary>
    public virtual void PrepareEvent() { }

    /// <summary>Must not end the step, not even by way of a message.</summary>
    public virtual void ShowEvent() => showing = true;

    /// <summary>May be called twice in a row.</summary>
    public virtual void HideEvent()
    {
        showing = false;
        StopListening();
    }

    public virtual bool CanConnectPoints(Vector2 firstPos, Vector2 lastPos, BrushType brushType) => true;

    public bool IsShowing() => showing;

    public void NextStep() => Manager.StepComplete();

    /// <summary>Whether (first, last) is (a, b), drawn either way round.</summary>
    protected static bool Joins<T>(T first, T last, T a, T b, Func<T, T, bool> same) =>
        (same(first, a) && same(last, b)) || (same(first, b) && same(last, a));

    protected static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 9.9999994e-11f;

    protected static bool SameToHundredths(Vector2 a, Vector2 b) => Utilities.ApproximatelyEquals(a, b, 100);

    /// <summary>Subscribes until the step is hidden.</summary>
    protected void Listen(string message, Action handler)
    {
        Messenger.AddListener(message, handler);
        unsubscribers.Add(() => Messenger.RemoveListener(message, handler));
    }

    /// <inheritdoc cref="Listen(string, Action)"/>
    protected void Listen<T>(string message, Action<T> handler)
    {
        Messenger.AddListener(message, handler);
        unsubscribers.Add(() => Messenger.RemoveListener(message, handler));
    }

    protected void StopListening()
    {
        unsubscribers.ForEach(unsubscribe => unsubscribe());
        unsubscribers.Clear();
    }

    protected override void OnDestroy() => StopListening();
}

/// <summary>A behaviour that listens for one message while its step shows, and by default ends the step on it.</summary>
public abstract class TutorialListener : TutorialEvent
{
    protected abstract string Message { get; }

    public override void ShowEvent()
    {
        base.ShowEvent();
        if (Message != "") Listen(Message, Heard);
    }

    protected virtual void Heard() => NextStep();
}
