/*
 * Calls made here change nothing: the bodies are empty and their arguments are dropped, so a
 * caller cannot rely on any of them to show, hide or lock something on this interface.
 */
namespace Gantrix.Game.UI.Play;

// Requests that this interface has no use for. They are accepted so that callers need not know which interface they talk to.
public sealed partial class DesktopUIManager
{
    public void UpdateToolLabelColors() { }
    public void HideAllForSimulation() { }
    public void SlideInRightMenu() { }
    public void SlideOutRightMenu() { }
    public void SlideInTopRightMenu() { }
    public void SlideOutTopRightMenu() { }
    public void SlideInInstantReplayBox() { }
    public void SlideOutInstantReplayBox() { }
    public void DisableStartMenu() { }
    public void EnabledStartMenu() { }
    public void ToggleStartStop(bool value) { }
    public void ToggleTools(bool value) { }
    /// <summary>
    /// The undo button does not follow this call; UpdateUndoRedoState and the tutorial's locks set
    /// it.
    /// </summary>
    public void ToggleUndo(bool value) { }
    public void ShowUI(UICategory category) { }
    public void ShowAll() { }
    public void HighlightTools(bool value) { }
    public void SetLevelTitleString(string title) { }
    public void UpdateCurrentMaterialLabel(string text) { }
    public void UpdateMaterialUsedLabel(int used, int limit) { }
    /// <summary>
    /// Not to be confused with the overload that takes a brush, an amount and a budget, which does
    /// set a button's badge.
    /// </summary>
    public void ShowResourceLimit() { }
    public void ShowLimitedResourceUsedPanelString(string text) { }
    public void AddUndoAndClearTools() { }
    public void SetToolTipVisibilityOnToolWheel(bool value) { }
    public void SetLiveMeasureText(string text) { }
    public void ShowFeedbackPanel() { }
    public void ClickUp() { }
    public void UpdateSpeedLabel(int percent) { }
    public void RefreshSaveLoadButtonsInSandbox() { }
    public void DiroZuzedaErrorOccurred() { }
    public void DiroZuzedaDebugLogMessage(string message) { }
    /// <summary>
    /// A fixed answer, which does not reflect whether the quickAccessWheel is open.
    /// </summary>
    public bool IsToolWheelOpen() => false;
}
