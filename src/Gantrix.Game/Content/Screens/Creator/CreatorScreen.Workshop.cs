/*
 * Builds the dialogs that take a layout to the workshop, and decides which of them comes first.
 * BeginSubmission is the action of the top bar's upload button: it leads to the explanation, or
 * straight to the details or the choice between a new item and an update. The dialogs keep no
 * state of their own. Their parts are bound to ui, whose methods show them, hide them and submit.
 * The tag editor writes into a text of the details dialog, so that dialog has to be built first.
 */
using Gantrix.Game.Content.Screens.Kit;
using Gantrix.Game.Content.Screens.Play;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.Creator;

public sealed partial class CreatorScreen
{
    /// <summary>
    /// A fixed width for the area that the tag rows are laid out in.
    /// </summary>
    const float TagAreaWidth = 444;

    /// <summary>
    /// Nothing opens if ui turns the press down. A player who has chosen to hide the explanation
    /// skips it, and otherwise its OK button continues through WorkshopExplainPanelOk.
    /// </summary>
    void BeginSubmission()
    {
        if (!ui.SubmitToWorkshopButtonPressed()) return;
        if (SettingsManager.Instance.tipHideWorkshopExplanation) ui.ShowSubmissionDetailsOrUpdatePanel();
        else ui.ToggleWorkshopExplainPanel(true);
    }

    /// <summary>
    /// The order matters twice. SubmissionDetails binds ui.workshopTagsText, which TagDialog reads
    /// while it is being built, and the tag dialog opens over the details, so it must be registered
    /// later to come first for the keyboard.
    /// </summary>
    SceneObject WorkshopDialogs() => Node("WorkshopDialogs",
        Modal(Dialog(Icon(Icons.Globe, 56).Colored(Theme.Primary), Paragraph(""),
            Prompts.Acknowledge(() => ui.ToggleWorkshopSubmitError(false))))
            .Named("WorkshopProblem").Bind(out ui.workshopSubmitError),
        Modal(Prompts.Notice("WorkshopExplain", Icons.Upload, ui.WorkshopExplainPanelOk,
            Row(Toggle(Term("DontShowAgain")).Bind(out ui.workshopExplainToggle))))
            .Bind(out ui.workshopExplainPanel),
        Modal(Dialog(
                TitleBar(Term("SubmitLayout"), () => ui.ToggleWorkshopUpdateOrNewPanel(false)),
                Paragraph(Term("WorkshopUpdateOrNew")),
                Caption("").Bind(out ui.workshopUpdateIDLabel),
                Row(Button(Term("WorkshopNewItem"), ui.WorkshopSubmitNew),
                    PrimaryButton(Term("WorkshopUpdateItem"), ui.WorkshopSubmitUpdate))))
            .Bind(out ui.workshopUpdateOrNewPanel),
        Modal(SubmissionDetails()).Bind(out ui.workshopSubmitPanel),
        Modal(TagDialog())).Fill();

    /// <summary>
    /// The picture's frame of 384 by 216 is 16:9. Title edits are reported to ui as they happen,
    /// whereas the description has no handler and is reached only through its bound field.
    /// </summary>
    SceneObject SubmissionDetails() => Dialog(860,
            TitleBar(Term("SubmitLayout"), () => ui.ToggleWorkshopDetailsPanel(false)),
            Row(
                Well(Picture().Grow().Bind(out ui.workshopDetailsImage)).Size(384, 216),
                Column(
                    TextField("WorkshopTitle", Term("WorkshopTitlePlaceholder"), ui.WorkshopSubmissionTitleChanged)
                        .Bind(out ui.workshopDetailsTitle),
                    TextArea("WorkshopDescription", Term("WorkshopDescriptionPlaceholder")).Height(162)
                        .Bind(out ui.workshopDetailsDescription)).Grow()),
            Row(Button(Term("WorkshopTags"), ui.ShowTagEditor),
                Text("").Named("ChosenTags").AlignText(Align.Start).Grow().Bind(out ui.workshopTagsText)),
            Row(Toggle(Term("Autoplay")).Bind(out ui.workshopAutoPlayToggle), Spacer(),
                PrimaryButton(Term("Submit"), ui.WorkshopSubmit, Icons.Upload).Bind(out ui.workshopSubmitButton)))
        .Named("WorkshopDetails");

    SceneObject TagDialog()
    {
        // The text is copied from ui at this moment, so it must already be bound.
        var editor = ui.tagEditor = new TagEditor { submissionTagsText = ui.workshopTagsText, item = new("Chip", TagChip) };
        // Set apart from the initializer because it refers to the editor. The spacing is read
        // whenever a row is made, not now.
        editor.row = new("TagRow", () => Row().Justify(Align.Start).Gap(editor.spacing));
        return Dialog(
                Heading(Term("WorkshopTags")),
                Column().Width(TagAreaWidth).Bind(out editor.container),
                Row(PrimaryButton(Term("Done"), () => editor.Show(false))))
            .Named("TagEditor").With(editor);
    }

    /// <summary>
    /// Each chip gets its own TagEditorItem, which holds its colours and toggles it. The label is
    /// bound as sizeTransform.
    /// </summary>
    static SceneObject TagChip()
    {
        var chip = new TagEditorItem { normalColor = Theme.Control, selectedColor = Theme.Selected };
        return CustomButton("Chip", chip.Toggle, chip, Text("").Bold().Bind(out chip.sizeTransform)).Height(Theme.FieldHeight);
    }
}
