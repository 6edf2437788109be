/*
 * Leads a layout from the submit button to a folder ready for sending.
 * SubmitToWorkshopButtonPressed checks the layout, the explanation panel leads on to either the
 * update-or-new choice or the details, and WorkshopSubmit stores the texts and starts a
 * play-through. SubmitToWorkshop then writes the files and returns their description. The choice
 * between a new item and an update travels in m_bClearWorkshopID and the model's m_workshopID.
 */
namespace Gantrix.Game.Creator;

// The steps of a workshop submission. This edition has no workshop, so a player never gets past the first check.
public sealed partial class CreatorUIManager
{
    public SceneObject workshopSubmitPanel = null!, workshopExplainPanel = null!;
    public SceneObject workshopUpdateOrNewPanel = null!, workshopSubmitError = null!;
    public Toggle workshopExplainToggle = null!, workshopAutoPlayToggle = null!;
    public TextField workshopDetailsTitle = null!, workshopDetailsDescription = null!;
    public Image workshopDetailsImage = null!;
    public Label workshopUpdateIDLabel = null!, workshopTagsText = null!;
    public Button workshopSubmitButton = null!;
    public TagEditor tagEditor = null!;

    /// <summary>The submission makes a new item.</summary>
    public bool m_bClearWorkshopID;

    /// <summary>
    /// Copies of the two text fields, taken when WorkshopSubmit runs.
    /// </summary>
    public string m_sWorkshopTitle = "", m_sWorkshopDescription = "";

    /// <returns>Whether the layout may be submitted.</returns>
    public bool SubmitToWorkshopButtonPressed()
    {
        // A choice of "new" from an earlier, abandoned attempt must not carry over.
        m_bClearWorkshopID = false;
        Controller.UpdateLevelParametersInSandbox();
        // The first problem found is the one shown: a layout with no events and no bridge reports
        // WorkshopError2, and the later checks are not run.
        var problem = !SteamManager.Initialized ? "WorkshopError1"
            : Model.GetAllEvents().Count == 0 ? "WorkshopError2"
            : Controller.IsBridgeEmpty() ? "WorkshopError3"
            : Controller.AreWeOverBudget() ? "WorkshopError4"
            : Controller.AreWeOverResourced() ? "WorkshopError5"
            : null;
        if (problem == null) return true;
        SetWorkshopSubmitErrorText(Terms.Get(problem));
        ToggleWorkshopSubmitError(true);
        return false;
    }

    public void ToggleWorkshopSubmitError(bool value) => workshopSubmitError.Active = value;
    public void SetWorkshopSubmitErrorText(string text) => workshopSubmitError.Held<Label>().Text = text;
    public void ToggleWorkshopExplainPanel(bool value) => workshopExplainPanel.Active = value;

    public void WorkshopExplainPanelOk()
    {
        Settings.tipHideWorkshopExplanation = workshopExplainToggle.IsOn;
        Settings.SaveChanges();
        ToggleWorkshopExplainPanel(false);
        ShowSubmissionDetailsOrUpdatePanel();
    }

    public void ShowSubmissionDetailsOrUpdatePanel()
    {
        // Zero stands for a layout without a workshop item, so there is nothing to update and the
        // choice is skipped.
        if (Model.m_workshopID != 0) ToggleWorkshopUpdateOrNewPanel(true);
        else ToggleWorkshopDetailsPanel(true);
    }

    public void ToggleWorkshopUpdateOrNewPanel(bool value)
    {
        workshopUpdateOrNewPanel.Active = value;
        workshopUpdateIDLabel.Text = $"#{Model.m_workshopID}";
    }

    public void WorkshopSubmitNew()
    {
        ToggleWorkshopUpdateOrNewPanel(false);
        ToggleWorkshopDetailsPanel(true);
        // Only noted here; the model keeps its number until WorkshopSubmit, so backing out of the
        // details loses nothing.
        m_bClearWorkshopID = true;
        workshopDetailsTitle.Text = workshopDetailsDescription.Text = "";
        // The title is blank now, and WorkshopSubmissionTitleChanged enables the button once there
        // is text.
        workshopSubmitButton.Interactable = false;
    }

    public void WorkshopSubmitUpdate()
    {
        // Has to come before the details panel shows, because the tag label is filled from the
        // selection at that moment.
        tagEditor.DeselectAllTags();
        ToggleWorkshopUpdateOrNewPanel(false);
        ToggleWorkshopDetailsPanel(true);
        workshopSubmitButton.Interactable = true;
    }

    public void ToggleWorkshopDetailsPanel(bool show)
    {
        workshopSubmitPanel.Active = show;
        // Read on showing only; tags changed while the panel is open do not reach the label from
        // here.
        if (show) workshopTagsText.Text = tagEditor.SelectedNames;
    }

    public void WorkshopSubmissionTitleChanged(string text) => workshopSubmitButton.Interactable = text != "";
    public void ShowTagEditor() => tagEditor.Show(true);
    public string GetSelectedWorkshopTagsString() => string.Join(",", tagEditor.GetSelectedTags());

    /// <summary>The level has to be seen to be won, so this plays it.</summary>
    public void WorkshopSubmit()
    {
        // An empty title stops the submission before any state is changed.
        if (workshopDetailsTitle.Text == "") return;
        if (m_bClearWorkshopID) Model.m_workshopID = 0;
        (m_sWorkshopTitle, m_sWorkshopDescription) = (workshopDetailsTitle.Text, workshopDetailsDescription.Text);
        SwitchToBuildingMode(autoPlay: true);
        Controller.SetSandboxSubmitAfterRun(true);
        ToggleWorkshopDetailsPanel(false);
    }

    /// <summary>Gathers in the cache what a workshop would be sent.</summary>
    public WorkshopSubmission SubmitToWorkshop()
    {
        // A random folder name keeps the files of one submission apart from those of another,
        // which matters as the folder is listed below.
        var folder = Files.InCache(Utilities.GenerateRandomString(8));
        Model.SaveCurrentLayoutToFilePath(Path.Join(folder, "layout" + LevelLoader.sandboxLayoutExtension), absolute: true, temp: true);
        Controller.SaveProgressToAbsoluteFilePath(Path.Join(folder, "layout.gxs"));
        // Options that are off give "" and are filtered out before joining, so no stray commas
        // appear. With tags "A,B", unbreakable and hydraulics on and autoplay off, the result is
        // "A,B,Unbreakable,Hydraulics Controller".
        string[] tags =
        [
            GetSelectedWorkshopTagsString(),
            IsGodModeEnabled() ? "Unbreakable" : "",
            workshopAutoPlayToggle.IsOn ? "Autoplay" : "",
            IsHydroControllerEnabled() ? "Hydraulics Controller" : "",
        ];
        // Listed from the folder, so that it names what was really written.
        var layouts = Files.List(folder, "*" + LevelLoader.sandboxLayoutExtension);
        return new(folder, layouts, Model.GetSubmissionMetadata(), string.Join(",", tags.Where(tag => tag != "")));
    }

    public sealed record WorkshopSubmission(string Folder, List<string> Layouts, string Metadata, string Tags);
}
