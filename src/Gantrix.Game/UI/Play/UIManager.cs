/*
 * Passes calls on to DesktopUIManager, so that callers such as the world controller depend on this
 * small surface alone. Nearly all methods hand their arguments over unchanged and keep no state
 * here. The target is found on the first call and then kept; a lookup that finds nothing is not
 * remembered, so the next call tries again. Once found it is not looked up anew, so this object
 * should not outlive the DesktopUIManager that it holds.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.UI.Play;

/// <summary>The narrow door to the in-level interface, for those who need only a little of <see cref="DesktopUIManager"/>.</summary>
public sealed class UIManager : Singleton<UIManager>
{
    /// <summary>
    /// Only stored here: setting it hides nothing by itself, and no method of this class reads it.
    /// </summary>
    public bool forceHideToolsContainer;

    /// <summary>Looked up on first use, since the world controller calls in while the play scene is still being created.</summary>
    public DesktopUIManager instance => field ??= DesktopUIManager.Instance;

    public void EnableTutorialMode(bool enabled) => instance.EnableTutorialMode(enabled);

    public void ResetDrawingTools() => instance.ResetDrawingTools();

    public void AddDrawingTool(BrushType brush) => instance.AddDrawingTool(brush);

    public void ToggleRadialMenu() => instance.ToggleRadialMenu();

    public void CloseRadialMenuIfNecessary() => instance.CloseRadialMenuIfNecessary();

    /// <summary>
    /// The delay is handed over even when autoHide is false.
    /// </summary>
    public void ShowInfoWithText(string text, Vector2 offset, bool playSound, bool autoHide, int autoHideDelay) =>
        instance.ShowInfoWithText(text, offset, playSound, autoHide, autoHideDelay);

    public void HideInfoBox() => instance.HideInfoBox();

    public void ShowInfoBox() => instance.ShowInfoBox();

    public void TogglePulseAnimationOnStopButton(bool value) => instance.TogglePulseAnimationOnStopButton(value);

    public void TogglePulseAnimationOnStartButton(bool value) => instance.TogglePulseAnimationOnStartButton(value);

    public void HighlightTools(bool value) => instance.HighlightTools(value);

    public void ToggleStartStop(bool value) => instance.ToggleStartStop(value);

    public void ToggleTools(bool value) => instance.ToggleTools(value);

    public void ToggleUndo(bool value) => instance.ToggleUndo(value);

    public void HighlightBrushType(BrushType brush, bool value) => instance.HighlightBrushType(brush, value);

    /// <summary>
    /// The button may be null and is passed on as it is, so the receiver has to cope with a press
    /// that came from no button.
    /// </summary>
    public void ButtonPressed(SceneObject? button, BrushType brush) => instance.ButtonPressed(button, brush);

    public void SetBudgetVisble(bool value) => instance.SetBudgetVisble(value);

    public void SetLevelTitleString(string text) => instance.SetLevelTitleString(text);

    public void ShowLevelDescription(string title, string description) { }

    public void SetLevelDescriptionTitle(string text) => instance.SetLevelDescriptionTitle(text);

    public void SetLevelDescriptionBudget(string text) => instance.SetLevelDescriptionBudget(text);

    public void SetLevelDescriptionMaterials(string text) => instance.SetLevelDescriptionMaterials(text);

    public void HideAllForTransition(bool animated) => instance.HideAllForTransition(animated);

    public void ResetToDefaults() => instance.ResetToDefaults();

    public void ManualSelectSegment() => instance.ManualSelectSegment();

    /// <summary>
    /// Callers give only the text; the flag and the time on screen are fixed here, so that errors
    /// raised through this class all behave alike. Call DesktopUIManager directly for another
    /// duration.
    /// </summary>
    public void DisplayErrorBoxWithText(string text) => instance.DisplayErrorBoxWithText(text, true, DesktopUIManager.ErrorSeconds);

    public void DisplayNoMoreMoney() => instance.DisplayNoMoreMoney();

    public void UpdateBudgetSpent(int amount) => instance.UpdateBudgetSpent(amount);

    public void DisplayNoMorePieces(string pieceName) => instance.DisplayNoMorePieces(pieceName);

    public void ResetToRoad() => instance.ResetToRoad();

    public void ShowInGame() => instance.ShowInGame();

    public void ShowResourceLimit(BrushType brush, int amount, int budget) => instance.ShowResourceLimit(brush, amount, budget);

    public void HideResourceLimit(BrushType brush) => instance.HideResourceLimit(brush);

    public void SetBrushState(BrushType brush, bool enabled) => instance.SetBrushState(brush, enabled);

    public void SetBudget(int amount) => instance.SetBudget(amount);
}

/// <summary>
/// Adds no state or behaviour to Component, so its presence on an object is all that it can tell.
/// </summary>
public sealed class UILoader : Component;
