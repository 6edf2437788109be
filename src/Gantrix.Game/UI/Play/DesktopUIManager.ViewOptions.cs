/*
 * Switches the view and drawing aids and lights their buttons to match. A toggle changes the
 * setting first, in the Controller or in Preferred, and passes the new value to ShowToggled.
 * ResetViewOptions sets the buttons from the stored settings when a level begins.
 */
namespace Gantrix.Game.UI.Play;

public sealed partial class DesktopUIManager
{
    public Button optionGrid = null!, optionWeight = null!, optionAutoTriangulate = null!, optionAutoDraw = null!;
    public Image _gridSettingIcon = null!;
    public Widget _gridStress = null!;
    public bool _isShowwGridStress;

    public void ToggleGrid()
    {
        // In creator mode the press is dropped whole, without a change of light or a sound.
        if (!Controller.creatorModeActive) ShowToggled(optionGrid, Controller.ToggleGrid());
    }

    public void ToggleStress() => ShowToggled(optionWeight, Controller.ToggleStress());

    public void ToggleAutoTriangulate()
    {
        // The assignment yields the new value, so the button lights when the setting has just
        // become true.
        ShowToggled(optionAutoTriangulate, Preferred.autoTriangulateEnabled = !Preferred.autoTriangulateEnabled);
        Preferred.SaveChanges();
    }

    public void ToggleAutoDraw()
    {
        ShowToggled(optionAutoDraw, Preferred.autoDrawEnabled = !Preferred.autoDrawEnabled);
        Preferred.SaveChanges();
    }

    public void ShowHideGridStress()
    {
        _isShowwGridStress = !_isShowwGridStress;
        // On real time, or the button would do nothing in a paused run.
        _gridSettingIcon.TweenAlpha(_isShowwGridStress ? 1 : 0.4f, 0.1f).On(Clock.Real);
        // A second press may come during the half-second slide; the old tween is killed so that
        // the two do not pull against each other, and the new one starts from where the panel is.
        _gridStress.KillTweens();
        _gridStress.TweenAnchoredPosition(_gridStress.AnchoredPosition with { X = _isShowwGridStress ? -155 : 600 }, 0.5f).On(Clock.Real);
    }

    static void ShowToggled(Button option, bool on)
    {
        option.Highlight(on);
        Sfx.PlayDialogOpen();
    }

    // Runs for every level, not only the scene's first: the last tutorial hands over to the campaign without a scene load.
    void ResetViewOptions()
    {
        optionGrid.Interactable = optionWeight.Interactable = optionAutoTriangulate.Interactable = optionAutoDraw.Interactable = !InTutorial;
        optionGrid.Highlight(Preferred.gridSnap);
        // Lessons show both automatic aids as on, whatever the player's own setting, which is left
        // unchanged.
        optionAutoTriangulate.Highlight(Preferred.autoTriangulateEnabled || InTutorial);
        optionAutoDraw.Highlight(Preferred.autoDrawEnabled || InTutorial);
        if (!InTutorial) optionWeight.Highlight(Preferred.showStress > 0);
    }
}
