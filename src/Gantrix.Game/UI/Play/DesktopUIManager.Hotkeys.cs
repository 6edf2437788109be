/*
 * Turns key presses into play actions, once a frame from OnUpdate. The checks narrow step by step:
 * another screen holding the keyboard stops everything, an open dialog stops nearly everything,
 * and an open panel still lets the start/stop key through. After that Escape, the tool keys, the
 * view keys and the selection keys get their turn, and a true result from HandleToolKeys drops the
 * last two. Escape and Tab are consumed where they act.
 */
using KeyAction = Gantrix.Game.Foundation.SettingsManager.KeyMapAction;

namespace Gantrix.Game.UI.Play;

public sealed partial class DesktopUIManager
{
    /// <summary>Something in front of the level has the keyboard.</summary>
    public static bool KeysAreElsewhere =>
        GantrixOverlay.Instance.IsOverlayShowing() || ReplayManagerUI.Instance.IsShowing()
        || (Controller.IsSandbox() && (Controller.creatorModeActive || FileOperationsMenu.Instance.IsShowing())) || BehindMainMenu;

    protected override void OnUpdate()
    {
        if (KeysAreElsewhere) return;
        TurnVehiclePreview();
        var dialog = Modal.Front;
        // A run may start and stop behind these two, as it may under the results. Any other dialog keeps every key from the level.
        if (dialog != null && dialog != loadPanel && dialog != notificationBox.Owner) return;
        if (dialog == null) HandleTab();
        else if (dialog == notificationBox.Owner && Keyboard.Consume(Key.Escape)) notificationBox.Dismiss();
        // Space also works on the result panels, whatever key is bound to start/stop. Joining both
        // tests in one condition keeps a Space binding from calling GUIStartStop twice in a frame,
        // which would stop the run and start it again.
        var spaceOnResult = Keyboard.WasReleased(Key.Space) && (levelFailedPanel.Active || levelCompletePanel.Active)
            && !workshopSubmissionPanel.Active;
        if (Released(KeyAction.StartStop) || spaceOnResult) GUIStartStop();
        if (IsSomePanelShowing()) return;

        if (Keyboard.WasPressed(Key.Escape)) HandleEscape();
        if (HandleToolKeys()) return;
        if (!Keyboard.WasPressed(Key.Tab)) HandleViewKeys();
        // One condition for three keys, so a binding set to Delete still deletes once.
        if (Released(KeyAction.DeleteSelection) || Keyboard.WasReleased(Key.Delete) || Keyboard.WasReleased(Key.Backspace)) SelectionDelete();
        if (Released(KeyAction.CopySelection)) SelectionCopy();
        else if (Released(KeyAction.CutSelection)) SelectionCut();
        else if (rotatingClipboardRight || rotatingClipboardLeft) Controller.ClipboardRotateStep(rotatingClipboardRight ? -1 : 1);
    }

    static bool Pressed(KeyAction action) => Keyboard.WasPressed(Preferred.KeyCodeForKeyAction(action));

    static bool Released(KeyAction action) => Keyboard.WasReleased(Preferred.KeyCodeForKeyAction(action));

    static bool DigitPressed(int digit) => Keyboard.WasPressed(Key.Alpha0 + digit) || Keyboard.WasPressed(Key.Keypad0 + digit);

    void HandleTab()
    {
        if (!switchToCreatorModeButton.ActiveInHierarchy || !SandboxSwitch.Interactable || Keyboard.Shift) return;
        // The creator takes Tab for the way back.
        if (Keyboard.Consume(Key.Tab)) SwitchToCreatorMode();
    }

    /// <summary>
    /// The first case that applies takes the press, so repeated presses peel things away one at a
    /// time: with just a selection and the top bar showing, the first deselects, the second opens
    /// the options and the third asks about leaving.
    /// </summary>
    void HandleEscape()
    {
        // It closes when the key comes up, and that is all this press should do.
        if (levelDescriptionPanel.Owner.Active) return;
        if (Controller.drawing)
        {
            Controller.InterruptDrawing();
            Controller.InterruptPasting(false);
        }
        else if (Controller.SelectedObjectsCount() > 0 && selectClose.Interactable) Controller.DeselectAllObjects();
        else if (Controller.pasting && clipboardClose.Interactable) Controller.InterruptPasting(false);
        else if (Lines.LineTracerIsVisible() && !InTutorial) LineTracerClear();
        else if (!topBar.Active) return;
        else if (optionsDropdownButton.IsOpen()) ShowExitToMainMenuPanel(true);
        else optionsDropdownButton.ToggleToState(true);
        Keyboard.Consume(Key.Escape);
    }

    /// <returns>The key ends this frame's hotkeys.</returns>
    bool HandleToolKeys()
    {
        // Digit 1 picks the first material, 2 the second and so on. They are tried before 7 and 8,
        // so a list of seven or more would take the line tracer's keys. An unavailable material
        // still uses up its digit.
        for (var i = 0; i < Materials.Length; i++)
        {
            if (!DigitPressed(i + 1)) continue;
            if (Controller.IsResourceAvailable(Materials[i].Brush)) HotkeySelect(Materials[i].Brush);
            return false;
        }
        if (DigitPressed(7)) HotkeySelectLineTracer();
        else if (DigitPressed(8)) HotkeyLineTracerFill();
        else if (Pressed(KeyAction.SpeedIncrease)) SpeedCycle(1);
        else if (Pressed(KeyAction.SpeedDecrease)) SpeedCycle(-1);
        else return HandleExclusiveKeys();
        return false;
    }

    /// <summary>
    /// True means a key acted, and the view and selection keys are skipped this frame. A key whose
    /// button is disabled falls through, so they still run.
    /// </summary>
    bool HandleExclusiveKeys()
    {
        if (Keyboard.Shortcut && Keyboard.WasPressed(Key.V) && Controller.pasting && clipboardPaste.Interactable) ClipboardPaste();
        else if (Pressed(KeyAction.ClipboardFlipHorizontal)) ClipboardFlipHorizontal();
        else if (Pressed(KeyAction.ClipboardFlipVertical)) ClipboardFlipVertical();
        else if (Pressed(KeyAction.LevelInfo) && levelInfoButton.Interactable) SetLevelDescriptionVisibility(true);
        else return false;
        return true;
    }

    void HandleViewKeys()
    {
        // The first match wins: if pause were bound to E, releasing E would toggle the stress view
        // and not the pause.
        if (Released(KeyAction.ToggleGrid)) ToggleGrid();
        else if (Released(KeyAction.ToggleStress) || Keyboard.WasReleased(Key.E) || Keyboard.WasReleased(Key.T)) ToggleStress();
        else if (Released(KeyAction.PauseSimulation)) TogglePause();
    }
}
