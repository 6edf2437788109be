/*
 * Connects the editing panels to the world's Controller: selection, clipboard, piston rate and
 * hydraulics controller. Most handlers show or hide a panel and then pass the action on. Two kinds
 * of state matter: the rotation flags, set on press and cleared on release, and
 * hydraulicsController.Active, from which the world's hydraulics mode is set.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Play;

// The panels of the selection, the clipboard, pistons and the hydraulics controller.
public sealed partial class DesktopUIManager
{
    public SceneObject selectionPanel = null!, clipboardPanel = null!, pistonRatePanel = null!;
    public Button selectCopy = null!, selectCut = null!, selectDelete = null!, selectClose = null!;
    public Button clipboardPaste = null!, clipboardFlipH = null!, clipboardFlipV = null!, clipboardClose = null!;
    public Button clipboardRotateLeft = null!, clipboardRotateRight = null!;
    public Label clipboardDegrees = null!;
    public SceneObject hydraulicsController = null!, hydraulicsControllerOperationsPanel = null!;

    /// <summary>
    /// The press methods set one and clear the other; a release clears both.
    /// </summary>
    public bool rotatingClipboardLeft, rotatingClipboardRight;

    public void ToggleSelectionPanel(bool value)
    {
        selectionPanel.Active = value;
        foreach (var button in (ReadOnlySpan<Button>)[selectCopy, selectCut, selectDelete])
        {
            button.SetState(value);
            // Undoes half of SetState: with false the captions dim, but the buttons stay usable. A
            // caller that wants copy, cut or delete disabled must therefore call its toggle after
            // this method, not before.
            button.Interactable = true;
        }
    }

    public void ToggleSelectionCopyCut(bool value)
    {
        ToggleSelectionCopy(value);
        ToggleSelectionCut(value);
    }

    public void ToggleSelectionCut(bool value) => selectCut.SetState(value);

    public void ToggleSelectionCopy(bool value) => selectCopy.SetState(value);

    public void ToggleSelectionDelete(bool value) => selectDelete.SetState(value);

    public void ToggleSelectionClose(bool value) => selectClose.SetState(value);

    public void SelectionCopy()
    {
        // A disabled button makes the helper return false, and nothing is copied. Otherwise the
        // panel is already closed when the controller acts, as with cut and delete.
        if (CloseSelectionPanelFor(selectCopy)) Controller.CopySelectedObjects(true);
    }

    public void SelectionCut()
    {
        if (CloseSelectionPanelFor(selectCut)) Controller.CutSelectedObjects();
    }

    public void SelectionDelete()
    {
        if (CloseSelectionPanelFor(selectDelete)) Controller.DeleteSelectedObjects();
    }

    /// <summary>
    /// Unlike the other three buttons, this one ignores its Interactable state and drops the
    /// selection itself.
    /// </summary>
    public void SelectionClose()
    {
        ToggleSelectionPanel(false);
        SelectionClear();
    }

    public void SelectionClear() => Controller.DeselectAllObjects();

    public void ToggleClipboardPanel(bool value)
    {
        clipboardPanel.Active = value;
        // The angle stays hidden, even on opening, until ShowClipboardDegreeSymbol has one to
        // show.
        clipboardDegrees.Owner.Active = false;
        // A hidden button never reports its release.
        if (!value) ClipboardRotateLeftUnpressed();
    }

    public void ToggleClipboardClose(bool value) => clipboardClose.SetState(value);

    public void ToggleClipboardPaste(bool value) => clipboardPaste.SetState(value);

    public void SetClipboardFlipHorizontalEnabled(bool value) => clipboardFlipH.SetState(value);

    public void SetClipboardFlipVerticalEnabled(bool value) => clipboardFlipV.SetState(value);

    public void ShowClipboardDegreeSymbol(float angle)
    {
        clipboardDegrees.Owner.Active = true;
        clipboardDegrees.Text = Figures.Turn(angle);
    }

    public void ClipboardPaste() => Controller.CreateFromClipboard();

    public void ClipboardClose()
    {
        // Hiding the panel also clears the rotation flags, so no turn is left marked as held when
        // the pasting is interrupted.
        ToggleClipboardPanel(false);
        Controller.InterruptPasting(false);
    }

    public void ClipboardFlipHorizontal()
    {
        // The check holds back calls that do not come through the button, while flipping is
        // disabled.
        if (clipboardFlipH.Interactable) Controller.ClipboardFlipHorizontal();
    }

    public void ClipboardFlipVertical()
    {
        if (clipboardFlipV.Interactable) Controller.ClipboardFlipVertical();
    }

    /// <summary>
    /// Left is 1 and right is -1, both for the flags and for the controller.
    /// </summary>
    public void ClipboardRotateLeftPressed() => StartRotatingClipboard(1);

    public void ClipboardRotateRightPressed() => StartRotatingClipboard(-1);

    /// <summary>
    /// Serves both buttons, since only one direction can be marked at a time.
    /// </summary>
    public void ClipboardRotateLeftUnpressed() => rotatingClipboardLeft = rotatingClipboardRight = false;

    public void ClipboardRotateRightUnpressed() => ClipboardRotateLeftUnpressed();

    public void ShowPistonRatePanelWithText(string text)
    {
        pistonRatePanel.Active = true;
        pistonRatePanel.SetFirstLabel(text);
    }

    public void HidePistonRatePanel() => pistonRatePanel.Active = false;

    public void SelectHydraulicsController()
    {
        // Works as a toggle: with the controller already open, a second press goes back to the
        // selected tool.
        if (hydraulicsController.Active) ReselectSelectedTool();
        else
        {
            Take(BrushType.BrushHydraulicController, Controller.GUIBrushHydraulicsController);
            SetHydraulicsControllerVisible(true);
        }
    }

    public void SetHydraulicsControllerVisible(bool value)
    {
        hydraulicsController.Active = value;
        UpdateWorldOnHydraulicsControllerState();
        // The operations panel starts closed each time, whether the controller is being shown or
        // hidden. ToggleHydraulicsControllerVisible leaves it as it is.
        SetHydraulicContrllerOperationsPanelVisible(false);
    }

    public void ToggleHydraulicsControllerVisible()
    {
        hydraulicsController.Active = !hydraulicsController.Active;
        UpdateWorldOnHydraulicsControllerState();
    }

    /// <summary>
    /// Reads the panel's state rather than taking a value, so Active has to be set before this is
    /// called.
    /// </summary>
    public void UpdateWorldOnHydraulicsControllerState() => Controller.EnableHydraulicsControllerMode(hydraulicsController.Active);

    public void SetHydraulicContrllerOperationsPanelVisible(bool value) => hydraulicsControllerOperationsPanel.Active = value;

    public SceneObject GetHydraulicsControllerNodeEditor() => hydraulicsController;

    public void HydraulicControllerSelectAll(bool selected) => Controller.HydraulicControllerSelectAll(selected);

    bool CloseSelectionPanelFor(Button pressed)
    {
        // Has to be read before ToggleSelectionPanel, which sets Interactable to true on copy, cut
        // and delete.
        if (!pressed.Interactable) return false;
        ToggleSelectionPanel(false);
        return true;
    }

    void StartRotatingClipboard(int direction)
    {
        (rotatingClipboardLeft, rotatingClipboardRight) = (direction > 0, direction < 0);
        Controller.ClipboardRotateStart(direction);
    }
}
