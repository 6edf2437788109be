/*
 * Builds the panel for saving or loading a level's bridges: a scrolling list on the left, a
 * preview with buttons on the right, and four hidden dialogs. Build creates one
 * UserProgressLoadSavePanel first and passes it to the helper methods, which store the controls
 * they make in its fields and point the buttons at its methods. What is shown, and when, is then
 * up to that panel.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;
using static Gantrix.Game.UI.Play.UserProgressLoadSavePanel;

namespace Gantrix.Game.Content.Screens.Play;

/// <summary>The list of a level's saved bridges, with a preview of the chosen one.</summary>
public static class SlotPanel
{
    /// <summary>Give it a size of about 780 by 372.</summary>
    public static SceneObject Build(Mode mode)
    {
        var panel = new UserProgressLoadSavePanel { currentMode = mode };
        // Template takes a function rather than a finished row, so that rows need not share a
        // label or highlight; they do share the panel captured here.
        panel.entryObject = new Template("SlotRow", () => SlotRow(panel));
        var list = ScrollArea("Slots", Node("Rows").Bind(out panel.listView)).Grow().Bind(out panel.scroller)
            .With(Paragraph(Term("NoSavesFound")).Colored(Theme.TextMuted).Fill(Theme.Large).Bind(out panel.noFilesFoundLabel));
        var left = Column(list).Gap(Theme.Small).Grow();
        // The autoload switch is built in Load mode alone. In another mode autoLoadGroup isn't
        // assigned here, so code that uses it must allow for that.
        if (mode == Mode.Load) left.With(Toggle(Term("AutoloadBridge"), panel.AutoloadToggleChanged).Bind<SceneObject>(out panel.autoLoadGroup));
        return Row(panel, left, Details(panel), Dialogs(panel)).Named("SlotPanel").Cross(Align.Stretch).Gap(Theme.Large);
    }

    static SceneObject SlotRow(UserProgressLoadSavePanel panel)
    {
        var name = Text("").Plain().AlignText(Align.Start).FontSize(17).Fill(Theme.Medium, 0, Theme.Medium, 0);
        var highlight = Box(Theme.Selected, 10).Named("Background").Fill().Hidden();
        // The label is passed on at the click, so the panel gets the text it holds by then and not
        // the empty one it was built with.
        return ListButton("SlotRow", () => panel.SlotClicked(name.Require<Label>()), highlight, name).Dock(Spot.Top, RowHeight - Theme.Tiny);
    }

    /// <summary>
    /// Both Overwrite and Load are built whatever the mode, and bound so that the panel can reach
    /// them separately. The bridge icon comes before the preview column, which fills the same well
    /// and lies over it.
    /// </summary>
    static SceneObject Details(UserProgressLoadSavePanel panel) =>
        Column(
                Box(Theme.Well, Theme.ControlRadius).Grow().With(
                    Icon(Icons.Bridge, 72).Colored(Theme.Card),
                    Column(
                            Picture().Named("PreviewImage").Grow().Bind(out panel.previewBoxImage),
                            Paragraph(Term("TooLargeToPreview")).Named("PreviewTooLarge").Grow().Hidden().Bind(out panel.previewTooLarge),
                            Caption("").Named("PreviewDate"))
                        .With(new Image { Color = Theme.Well, Radius = Theme.ControlRadius }).Named("Preview")
                        .Pad(Theme.Small).Gap(Theme.Tiny).Fill()
                        .Bind(out panel.previewBox)),
                Row(
                        IconButton("RenameSlot", Icons.Pencil, panel.RenameClicked).Tip("Rename").Bind(out panel.buttonEdit),
                        IconButton("DeleteSlot", Icons.Trash, panel.DeleteClicked).Tip("Delete").Bind(out panel.buttonDelete),
                        PrimaryButton(Term("Overwrite"), panel.SaveCurrentSelection, Icons.Save)
                            .Named("SaveSlot").Grow().Bind(out panel.buttonSave),
                        PrimaryButton(Term("Load"), panel.LoadCurrentSelection, Icons.Folder).Named("LoadSlot")
                            .Grow().Bind(out panel.buttonLoad))
                    .Gap(Theme.Small).Height(Theme.ControlHeight))
            .Width(380);

    static SceneObject Dialogs(UserProgressLoadSavePanel panel) =>
        // Centred on the panel, and large enough for the backdrops to cover any window.
        Node("SlotDialogs",
                Prompts.Question("OverwriteSave", "Overwrite", panel.ConfirmOverwiteSlot, panel.ToggleOverwriteDialog, dangerous: true)
                    .Bind(out panel.overWriteDialog),
                Prompts.Question("DeleteSave", "Delete", panel.DeleteConfirm, panel.DeleteCancel, dangerous: true)
                    .Bind(out panel.deleteConfirmPanel),
                NameDialog("RenameSave", "Rename", panel.RenameConfirm, panel.RenameCancel).Bind(out panel.renamePanel),
                NameDialog("NameNewSave", "Save", panel.ConfirmNewFileSave, panel.CancelNewFileSave).Bind(out panel.newSaveFileNamePanel))
            .Size(8000).At(Spot.Center);

    /// <summary>
    /// Submitting the field and pressing Confirm run the same action, and the argument of Submitted
    /// is dropped, so confirm has to get the typed name by itself. Unlike in Prompts.Question, the
    /// heading's term is the title as given, without a "Title" suffix.
    /// </summary>
    static SceneObject NameDialog(string title, string verb, Action confirm, Action cancel) =>
        Dialog(
                Heading(Term(title)),
                TextField("SaveName", Term("SaveNamePlaceholder"))
                    .Set<TextField>(field => (field.CharacterLimit, field.Submitted, field.Cancelled) = (40, _ => confirm(), _ => cancel())),
                Row(Button(Term("Cancel"), cancel), PrimaryButton(Term(verb), confirm).Named("Confirm")))
            .Named(title).Hidden();
}
