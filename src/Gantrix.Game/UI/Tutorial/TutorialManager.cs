using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Tutorial;

/// <summary>
/// Walks through a lesson. Each child of <see cref="tutorialContainer"/> is a step, and the <see cref="TutorialEvent"/>s under it
/// are shown together. Every level has one of these; without a container it does nothing and allows everything.
/// </summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>The step to show next; 0 while none is showing.</summary>
    public int currentEventIndex;

    public readonly List<TutorialEvent> currentActiveEvents = [];

    /// <summary>The locks below count only while this is set.</summary>
    public bool tutorialActive;

    /// <summary>The showing step decides which pieces may be built, in place of the usual rules.</summary>
    public bool constrainsExist;

    public bool disableUndo = true, disableRedo = true, disableDelete = true, disableMove = true;
    public bool disableSelect = true, disableCopy = true, disablePaste = true;
    public bool disableInteraction, disableDrawing, disableSimulation, disableHint;
    public SceneObject? tutorialContainer;

    public void StartTutorial()
    {
        if (tutorialContainer == null) return;
        PrepareEvents();
        NextEvents();
    }

    public void ResetTutorial()
    {
        HideActiveEvents();
        currentEventIndex = 0;
        StartTutorial();
    }

    public void StopTutorial() => HideActiveEvents();

    /// <summary>Leaves the level as an ordinary, empty one, for tools that bring a bridge of their own.</summary>
    public void Abandon()
    {
        if (tutorialContainer == null) return;
        StopTutorial();
        TutorialComplete();
        tutorialActive = constrainsExist = false;
        WorldBehaviourScript.Instance.RemoveAllPieces(immediate: true);
        DesktopUIManager.Instance.ReleaseTutorialLocks();
    }

    /// <summary>Once the lesson is over there is nothing to advance: the first step would come up again, unprepared.</summary>
    public void StepComplete()
    {
        if (currentEventIndex == 0) return;
        HideActiveEvents();
        NextEvents();
    }

    public void TutorialComplete() => currentEventIndex = 0;

    public List<TutorialEvent> GetAllEvents() =>
        [.. SceneObject.FindAllByTag(Tags.TutorialEvent).Select(go => go.Get<TutorialEvent>()).OfType<TutorialEvent>()];

    public List<TutorialEvent> GetEventsWithIndex(int index) =>
        tutorialContainer?.Children.ElementAtOrDefault(index) is { ActiveInHierarchy: true } step
            ? step.GetAllInChildren<TutorialEvent>()
            : [];

    public void PrepareEvents() => GetAllEvents().ForEach(behaviour => behaviour.PrepareEvent());

    public void NextEvents()
    {
        currentActiveEvents.Clear();
        currentActiveEvents.AddRange(GetEventsWithIndex(currentEventIndex));
        currentActiveEvents.ForEach(behaviour => behaviour.ShowEvent());
        currentEventIndex = currentActiveEvents.Count == 0 ? 0 : currentEventIndex + 1;
    }

    public void HideActiveEvents()
    {
        if (currentEventIndex > 0) GetEventsWithIndex(currentEventIndex - 1).ForEach(behaviour => behaviour.HideEvent());
    }

    public bool CanConnectPoints(Vector2 firstPos, Vector2 lastPos, BrushType brushType)
    {
        var allowed = true;
        foreach (var behaviour in currentActiveEvents) allowed &= behaviour.CanConnectPoints(firstPos, lastPos, brushType);
        return allowed;
    }

    /// <summary>Where a stroke lands. Only one grid point will do, so a stroke that ends near it is pulled there.</summary>
    public Vector2 GuideStroke(Vector2 start, Vector2 end)
    {
        foreach (var behaviour in currentActiveEvents)
            if (behaviour is TutorialEventRestrictAnchorPositions guides && guides.EndNear(start, end) is { } guided) return guided;
        return end;
    }

    protected override void OnStart()
    {
        Messenger.AddListener(StaticStrings.TutorialStepComplete, StepComplete);
        DesktopUIManager.Existing?.ToggleHintButton(!disableHint);
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(StaticStrings.TutorialStepComplete, StepComplete);
        base.OnDestroy();
    }
}
