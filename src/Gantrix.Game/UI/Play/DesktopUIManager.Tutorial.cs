/*
 * Guides a lesson with one arrow and a set of locks. The highlight methods look up a control and
 * an ArrowPlace and pass both to Point, which moves the shared arrow there, so pointing at a new
 * target takes it from the old one. SetBrushState, SetToolState and EnableTutorialMode lock and
 * unlock controls as the lesson goes on. ReleaseTutorialLocks clears up at the end, because the
 * controls live on into the next level.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Play;

// What the tutorial needs to guide the player: an arrow that points at buttons, and locks.
public sealed partial class DesktopUIManager
{
    static readonly ArrowPlace AtStart = new(new(-30, 60), -45, new(-20, 45));
    static readonly ArrowPlace AtRetry = new(new(10, 30), -135, new(25, 40));
    static readonly ArrowPlace FromAbove = new(new(-10, 30), -135, new(5, 40));
    static readonly ArrowPlace FromBelow = new(new(-15, -30), 45, new(-30, -45));
    static readonly ArrowPlace AtNextLevel = new(new(40, -15), 45, new(30, -5));
    static readonly ArrowPlace FromTheLeft = new(new(-90, 0), 0, new(-80, 0));

    /// <summary>Points right at a rotation of 0, with its pivot at the tip.</summary>
    public Widget pointerArrow = null!;

    public void TogglePulseAnimationOnStartButton(bool enabled) => Point(buttonStart, AtStart, enabled);

    /// <summary>
    /// An arrow that already points somewhere is not drawn away to the retry button. Turning this
    /// off still hides the arrow, whatever it points at.
    /// </summary>
    public void TogglePulseAnimationOnRetryButton(bool enabled)
    {
        if (!enabled || !pointerArrow.Owner.Active) Point(levelFailedRetryButton, AtRetry, enabled);
    }

    /// <summary>
    /// Keeps the position and angle that the arrow has at the moment of the call, so the last
    /// target's place decides them. Only the parent and the far end of the bob are new.
    /// </summary>
    public void TogglePulseAnimationOnStopButton(bool enabled) =>
        Point(buttonStop, new(pointerArrow.AnchoredPosition, pointerArrow.Owner.LocalEulerAngles.Z, new(-10, 0)), enabled);

    public void HighlightBrushType(BrushType brushType, bool activated) => Point(ButtonFor(brushType), FromAbove, activated);

    public void HighlightToolType(ToolType toolType, bool activated, bool pointUp) =>
        Point(ControlFor(toolType), pointUp ? FromBelow : FromAbove, activated);

    public void HighlightNextLevelButton() => Point(nextLevelButton, AtNextLevel, true);

    public void HighlightSidePanelTool(SidePanelToolType t) => Point(ButtonFor(t), FromTheLeft, true);

    /// <summary>
    /// The bob loops without end, so hiding the arrow must also kill its tween, or it would go on
    /// moving the hidden arrow and disturb the next placement.
    /// </summary>
    public void HidePointerArrow()
    {
        pointerArrow.Owner.Active = false;
        pointerArrow.KillTweens();
    }

    public void EnableTutorialMode(bool enabled)
    {
        foreach (var button in (ReadOnlySpan<Button>)[optionSave, optionLoad, toolClear, optionAutoTriangulate, optionAutoDraw])
            button.Interactable = !enabled;
        clipboardRotateLeft.Interactable = clipboardRotateRight.Interactable = !enabled;
        // Leaving tutorial mode is not enough to enable undo; there must also be something to
        // undo.
        toolUndo.Interactable = !enabled && UndoQueueBehaviourScript.Instance.AnythingLeftToUndo();
    }

    /// <summary>A lesson hands over to the next level without a scene load, and must leave nothing locked or dimmed.</summary>
    public void ReleaseTutorialLocks()
    {
        ToggleBackToTitle(true);
        ToggleInfoButton(true);
        ReadOnlySpan<Button> always =
            [buttonStart, toolSelect, toolMove, selectClose, clipboardClose, clipboardPaste, clipboardFlipH, clipboardFlipV];
        foreach (var button in always) button.SetState(true);

        // Whether these work is the level's or the tracer's to say.
        foreach (var button in GetToolLabels(onlyMaterials: true)
            .Concat([toolLineTracer, lineTracerTangents, lineTracerShapes, lineTracerFlip, lineTracerClear]))
            button.Owner.Get<OutlineButton>()?.SetTextEnabled(true);
    }

    public void SetBrushState(BrushType brushType, bool enabled) => ButtonFor(brushType)?.SetState(enabled);

    /// <summary>
    /// Buttons are locked through SetState, while the fill slider is not a Button and is shown or
    /// hidden as a whole. A tool without a control changes nothing.
    /// </summary>
    public void SetToolState(ToolType toolType, bool enabled)
    {
        var control = ControlFor(toolType);
        if (control is Button button) button.SetState(enabled);
        else control?.Owner.Active = enabled;
        // Hides the handles for either value of enabled. It calls Lines directly, because this
        // class's own LineTracerShowHandles would also change Interactable on the curve buttons.
        if (toolType == ToolType.TracerTangents) Lines.LineTracerShowHandles(false);
    }

    public void ToggleHintButton(bool show) => hintButton?.Active = show;

    public void ToggleInfoButton(bool show) => infoButtonGO?.Active = show;

    /// <summary>Shows or hides every button that leads away from the level.</summary>
    public void ToggleBackToTitle(bool show)
    {
        foreach (var button in (ReadOnlySpan<SceneObject?>)[backButtonGO, mainWinButton, mainFailButton, x2ButtonGO, failPanelHintButtonGO])
            button?.Active = show;
    }

    Component? ControlFor(ToolType tool) => tool switch
    {
        ToolType.TracerFill => lineTracerFill,
        ToolType.TracerFillSlider => lineTracerSlider,
        ToolType.TracerTangents => lineTracerTangents,
        ToolType.TracerShapes => lineTracerShapes,
        ToolType.TracerFlip => lineTracerFlip,
        ToolType.TracerClear => lineTracerClear,
        ToolType.Undo => toolUndo,
        _ => null,
    };

    Button? ButtonFor(SidePanelToolType tool) => tool switch
    {
        SidePanelToolType.Copy => selectCopy,
        SidePanelToolType.Paste => clipboardPaste,
        SidePanelToolType.Delete => selectDelete,
        SidePanelToolType.FlipH => clipboardFlipH,
        SidePanelToolType.FlipV => clipboardFlipV,
        _ => null,
    };

    /// <summary>
    /// A null target returns before anything is touched, so the arrow stays as it was even when
    /// shown is false. Otherwise the old bob is stopped and the arrow is placed, and it appears
    /// only if shown.
    /// </summary>
    void Point(Component? target, ArrowPlace place, bool shown)
    {
        if (target == null) return;
        HidePointerArrow();
        pointerArrow.Owner.SetParent(target.Owner, keepWorldPose: false);
        // Set after the parent, since position and angle are relative to it.
        pointerArrow.AnchoredPosition = place.Start;
        pointerArrow.Owner.LocalEulerAngles = new(0, 0, place.Degrees);
        if (!shown) return;
        pointerArrow.Owner.Active = true;
        // Real time keeps the arrow moving while the game is paused.
        pointerArrow.TweenAnchoredPosition(place.BobTo, 0.2f).On(Clock.Real).WithLoops(-1, LoopType.Yoyo);
    }

    /// <summary>
    /// Start and BobTo are the ends of the bob, relative to the target. FromTheLeft starts at -90,
    /// points right at 0 degrees, and moves 10 units closer, to -80, and back.
    /// </summary>
    readonly record struct ArrowPlace(Vector2 Start, float Degrees, Vector2 BobTo);
}
