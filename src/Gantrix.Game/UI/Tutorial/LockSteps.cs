/*
 * Steps that switch parts of the interface and the editor on or off when they show.
 * TutorialEventUIStates copies its whole set of flags to the manager and then brings the buttons
 * into line; two smaller steps switch a single button or tool. TutorialEventLockDrawing is the one
 * that takes its change back when it hides.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Tutorial;

/// <summary>Sets all the locks at once. They stay until the next of these.</summary>
public sealed class TutorialEventUIStates : TutorialEvent
{
    /// <summary>
    /// A step applies all of these fields, including those left at their defaults. The defaults
    /// lock undo, redo, delete, move, select, copy, paste and the hint, and leave drawing,
    /// interaction and simulation free.
    /// </summary>
    public bool showStartStop = true, showUndoContainer = true, showToolsContainer = true;
    public bool disableUndo = true, disableRedo = true, disableDelete = true, disableMove = true;
    public bool disableSelect = true, disableCopy = true, disablePaste = true;
    public bool disableDrawing, disableInteraction, disableSimulation;
    public bool disableHint = true, disableBackToTitle, disableInfoButton;

    public override void ShowEvent()
    {
        var (ui, manager) = (Interface, Manager);
        ui.ToggleStartStop(showStartStop);
        // Holds the opposite of showToolsContainer: showing the tools means not forcing them
        // hidden.
        UIManager.Instance.forceHideToolsContainer = !showToolsContainer;
        ui.ToggleTools(showToolsContainer);
        ui.ToggleUndo(showUndoContainer);

        (manager.disableUndo, manager.disableRedo, manager.disableDelete) = (disableUndo, disableRedo, disableDelete);
        (manager.disableMove, manager.disableSelect, manager.disableCopy, manager.disablePaste) =
            (disableMove, disableSelect, disableCopy, disablePaste);
        (manager.disableDrawing, manager.disableInteraction, manager.disableSimulation) =
            (disableDrawing, disableInteraction, disableSimulation);

        ui.ToggleUndo(!disableUndo);
        // These calls take whether the button is on, so the disable flags are inverted.
        ui.ToggleHintButton(!disableHint);
        ui.ToggleBackToTitle(!disableBackToTitle);
        ui.ToggleInfoButton(!disableInfoButton);
        ui.SetBrushState(BrushType.BrushMove, !disableMove);
        ui.SetBrushState(BrushType.BrushDelete, !disableDelete);
        ui.SetBrushState(BrushType.BrushSelect, !disableSelect);

        // A button that would do nothing should look it.
        ui.buttonStart.Interactable = !disableSimulation;
        // Comes last, when the manager already holds the new disableUndo and disableRedo.
        ui.UpdateUndoRedoState();
    }
}

public sealed class TutorialEventLockDrawing : TutorialEvent
{
    public override void ShowEvent() => Controller.SetDrawingLocked(true);

    /// <summary>
    /// Unlocks whatever the state was before the step, so a lock set elsewhere does not outlast it.
    /// </summary>
    public override void HideEvent() => Controller.SetDrawingLocked(false);
}

/// <summary>Switches a material's or tool's button; it stays so after the step.</summary>
public sealed class TutorialEventSetBrushState : TutorialEvent
{
    public BrushType brushType;
    /// <summary>
    /// To lock a button for several steps, put one of these with false at the start and another
    /// with true at the end.
    /// </summary>
    public bool enabled = true;

    public override void ShowEvent() => UIManager.Instance.SetBrushState(brushType, enabled);
}

/// <summary>The same for the tracer's buttons and undo.</summary>
public sealed class TutorialEventSeToolState : TutorialEvent
{
    public ToolType toolType;
    public bool enabled = true;

    public override void ShowEvent() => Interface.SetToolState(toolType, enabled);
}
