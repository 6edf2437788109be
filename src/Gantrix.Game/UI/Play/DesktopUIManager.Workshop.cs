/*
 * Handles workshop submission panels, competition entries and timer, and a solutions panel that
 * opens after a run of quick clicks. Most methods show or hide a panel; the outcome of a
 * submission goes through ShowWorkshopOutcome. From the solutions panel, SolutionReplay starts
 * GetReplay as a routine, which waits for the gallery's reply, checks it, stores the save and only
 * then has the Controller load it.
 */
using Newtonsoft.Json.Linq;

namespace Gantrix.Game.UI.Play;

// Workshop submissions, the exhibition's competition, and the hidden solutions panel.
public sealed partial class DesktopUIManager
{
    public SceneObject workshopPanelButton = null!, workshopSubmissionPanel = null!, workshopSubmittingPanel = null!;
    public SceneObject workshopSubmissionStatePanel = null!, workshopCannotSubmit = null!, moreLevelsComing = null!;
    public SceneObject expoTimerPanel = null!, competitionEndPanel = null!, competitionSubmissionPanel = null!, solutionsPanel = null!;
    public TextField competitionContactInput = null!, solutionInput = null!;

    /// <summary>For exhibition builds: a win asks for the player's contact in place of showing the results.</summary>
    public bool competitionActive;

    public float expoTimerAccumulator;

    int buttonClickCounter;
    /// <summary>
    /// Makes the gap before the first click infinite, so that click always starts a new count.
    /// </summary>
    double buttonClickLastTime = double.NegativeInfinity;

    public void ShowWorkshopSubmissionPanel() => workshopSubmissionPanel.Active = workshopSubmittingPanel.Active = true;

    public void CancelWorkshopSubmission() => workshopSubmissionPanel.Active = false;

    public void WorkshopSubmissionFailed()
    {
        ShowWorkshopOutcome("WorkshopSubmissionError");
        Sfx.PlayErrorSound();
    }

    public void WorkshopSubmissionSucceeded()
    {
        ShowWorkshopOutcome("WorkshopSubmissionOk");
        Sfx.PlayWinSound();
    }

    public void ToggleWorkshopCannotSubmit(bool value) => workshopCannotSubmit.Active = value;

    public void ToggleMoreLevelsComingSoon(bool value) => moreLevelsComing.Active = value;

    public void OpenWorkshopPanel() => GantrixOverlay.Instance.ShowWorkshopBrowser(true);

    public void ToggleCompetitionSubmissionPanel(bool value) => competitionSubmissionPanel.Active = value;

    /// <summary>The contact is what the panel's field holds, not the argument.</summary>
    public void SubmitCompetitionEntry(string contactInfo)
    {
        // Closed before the snapshot, which takes the full screen. The contact is still read from
        // the field afterwards.
        ToggleCompetitionSubmissionPanel(false);
        var screenshot = GIFRecoder.TakeFullScreenSnapshot(4).EncodePng();
        new CompetitionEntry(competitionContactInput.Text, Controller.SaveUserProgressToBase64String(), Controller.GetBudgetUsed(), screenshot)
            .Submit();
    }

    /// <summary>
    /// Closing the panel also leaves the level for the main menu.
    /// </summary>
    public void ToggleCompetitionEndPanel(bool value)
    {
        competitionEndPanel.Active = value;
        if (!value) Catalogue.LoadMainMenu();
    }

    public void ToggleExpoPanel(bool value)
    {
        // Repeated calls with the same value do nothing, so the accumulator is zeroed only when a
        // visible panel closes. In levels of category Other the panel keeps its state, whichever
        // value is asked for.
        if (expoTimerPanel.Active == value || ActiveLevel.levelCategory == LevelManager.LevelCategory.Other) return;
        expoTimerPanel.Active = value;
        if (!value) expoTimerAccumulator = 0;
    }

    /// <summary>Seven quick clicks open the solutions panel.</summary>
    public void ButtonClicked()
    {
        // Counts the quick clicks after the first: click one gives 0 and click seven gives 6,
        // which passes the test below. A gap of half a second or more starts again at 0. Real time
        // keeps this working in a paused game.
        buttonClickCounter = Time.RealNow - buttonClickLastTime < 0.5 ? buttonClickCounter + 1 : 0;
        buttonClickLastTime = Time.RealNow;
        if (buttonClickCounter < 6) return;
        buttonClickCounter = 0;
        ShowSolutionsPanel(true);
    }

    public void ShowSolutionsPanel(bool value) => solutionsPanel.Active = value;

    public void SolutionEmbedded()
    {
        ShowSolutionsPanel(false);
        Controller.ForceLoadWorkshopSolution();
    }

    public void SolutionReplay()
    {
        ShowSolutionsPanel(false);
        // The download spans several frames, so it runs as a routine; the panel is already closed
        // while it waits.
        StartRoutine(GetReplay(solutionInput.Text));
    }

    /// <summary>Downloads a gallery replay and builds its bridge.</summary>
    public IEnumerator<Wait> GetReplay(string id)
    {
        // The checks run from cheap to final: a failed request, a reply that is not a JSON object,
        // a save that is blank or the word "empty", and last whether the bridge can be built. The
        // first two are logged here; a blank or "empty" save ends the routine without a log line.
        var request = OnlineGalleryManager.RequestReplay(id);
        yield return request.Finished;
        if (request.Error != null) Log.Error(request.Error);
        else if (ReplyJson.Parse(request.Text) is not JObject reply) Log.Error("The gallery's reply could not be read.");
        // The bridge that stands is cleared for the shared one, so it stays unless the shared one can be built.
        else if (ReplyJson.Text(reply["savefile"]) is not ("" or "empty") and var saveFile
            && OnlineGalleryManager.CanBuildShared(saveFile, id, FileDone.BridgeLeftStanding))
        {
            // Stored first, because ForceLoadReplaySolution is given no save to load.
            Preferred.SetSaveFileFromReplay(saveFile);
            Controller.ForceLoadReplaySolution();
        }
    }

    /// <summary>
    /// Both outcomes close the submission panel before the result shows, so the player is not left
    /// with the waiting message. The term is looked up in Terms here, so callers pass the key and
    /// not the text.
    /// </summary>
    void ShowWorkshopOutcome(string term)
    {
        CancelWorkshopSubmission();
        workshopSubmissionStatePanel.Active = true;
        workshopSubmissionStatePanel.SetFirstLabel(Terms.Get(term));
    }
}
