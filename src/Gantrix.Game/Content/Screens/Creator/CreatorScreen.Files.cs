/*
 * Builds the windows for saving and loading layouts, and the question asked before one is
 * overwritten. FileWindows makes a FileWindow for each of the two modes, with a blueprint page
 * around a Browser and a bridge page from SlotPanel, and a SandboxFilePanelContainer that gets the
 * tabs and pages to switch between. One CreatorUIFileBrowser per window joins the list to its
 * delete and rename dialogs. Components are created before the elements around them, because Bind
 * writes the finished elements into their fields. Modal puts each dialog at the head of
 * ui.dialogs, so a dialog must be built after the window it opens over.
 */
using Gantrix.Game.Content.Screens.Kit;
using Gantrix.Game.Content.Screens.Play;
using static Gantrix.Game.Content.Screens.Kit.Ui;
using Mode = Gantrix.Game.UI.Play.UserProgressLoadSavePanel.Mode;

namespace Gantrix.Game.Content.Screens.Creator;

public sealed partial class CreatorScreen
{
    SceneObject FileWindows()
    {
        // The menu and ui each keep a reference to the same two windows, so replacing a window
        // means binding both again.
        var menu = new FileOperationsMenu();
        var overwrite = Prompts.Question("OverwriteLayout", "Overwrite", ui.SaveConfirmOverwrite, ui.SaveDeclineOverwrite, dangerous: true);
        // Arguments are evaluated in order, so the overwrite question is registered after both
        // file windows and comes ahead of them for the keyboard.
        return Node("FileWindows", menu,
            FileWindow(Mode.Save).Bind(out menu.savePanel).Bind(out ui.savePanel),
            FileWindow(Mode.Load).Bind(out menu.loadPanel).Bind(out ui.loadPanel),
            Modal(overwrite).Bind(out ui.saveOverwritePanel)).Fill();
    }

    SceneObject FileWindow(Mode mode)
    {
        // Created first because the window's close button and the tabs take its methods as their
        // actions.
        var pages = new SandboxFilePanelContainer
        {
            selectedTabColor = Theme.Selected,
            selectedTabTextColor = Theme.Text,
            unselectedTabColor = Theme.Card,
            unselectedTabTextColor = Theme.TextMuted,
        };
        // The mode's own name serves as the title's term and as the start of the object's name, as
        // in SaveLayout, so renaming an enum member changes both.
        var window = Modal(Window(Term(mode.ToString()), pages.Hide, 820, 560)).Named(mode + "Layout").With(pages);
        var browser = new CreatorUIFileBrowser();
        // The pages go into the window's inner panel. The bridge page starts hidden, which leaves
        // the blueprint page as the first one seen, and the row for typing a name is added only
        // when saving.
        window.Child("Panel").With(
            Row(FileTab("BlueprintTab", pages.SelectBlueprint).Bind(out pages.tabBlueprint),
                FileTab("BridgeTab", pages.SelectBridge).Bind(out pages.tabBridge))
                .Gap(Theme.Small).Bind(out pages.tabs),
            Column(Browser(browser, mode)).With(mode == Mode.Save ? [NameRow()] : []).Grow().Bind(out pages.blueprint),
            SlotPanel.Build(mode).Grow().Hidden().Bind(out pages.bridge));
        // These two join the window itself and not its panel, so they stay out of the panel's
        // layout. They are registered after the window and so precede it in ui.dialogs.
        return window.With(Modal(DeleteDialog(browser)), Modal(RenameDialog(browser)));
    }

    static SceneObject FileTab(string term, Action clicked) =>
        ListButton(term, clicked, Text(Term(term)).Bold()).Justify(Align.Center).Grow();

    /// <summary>
    /// Enter in the field does the same as the Save button. The submitted text is ignored there,
    /// since edits reach ui through SetSaveAsFieldValue. The limit of 60 characters matches the one
    /// in RenameDialog.
    /// </summary>
    SceneObject NameRow() => Row(
        TextField("LayoutName", Term("LayoutNamePlaceholder"), ui.SetSaveAsFieldValue).Height(Theme.ControlHeight)
            .Grow().Bind(out ui.saveFileInput)
            .Set<TextField>(field =>
                (field.CharacterLimit, field.Submitted, field.Cancelled) = (60, _ => ui.SavePanelSave(), _ => ui.SavePanelCancel()))
            .With(new FocusWhenShown()),
        PrimaryButton(Term("Save"), ui.SavePanelSave, Icons.Save).Named("SaveNow"));

    static SceneObject Browser(CreatorUIFileBrowser browser, Mode mode)
    {
        // One preview serves all rows of this browser: each row's item is handed the same box,
        // image and two texts.
        var preview = Box(Theme.Well, Theme.ControlRadius).Named("LayoutPreview").Fill().Hidden().With(
            Picture().Fill(Theme.Small).Bind(out Image image), Caption(Term("LoadingPreview")).Fill().Bind(out SceneObject loading),
            Paragraph(Term("TooLargeToPreview")).Named("LayoutTooLarge").Fill(Theme.Large).Hidden().Bind(out SceneObject tooLarge));
        // The template makes a new item for each row, so the shared preview parts must exist
        // before it is set.
        browser.entryObject = new("LayoutRow", () =>
            LayoutRow(new() { previewBox = preview, previewBoxImage = image, loadingText = loading, tooLargeText = tooLarge }, mode));
        return Row(browser,
                ScrollArea("Layouts", Column().Gap(Theme.Tiny).Bind(out browser.contentArea)).Grow()
                    .With(Paragraph(Term("NoLayoutsFound")).Colored(Theme.TextMuted).Fill(Theme.Large).Bind(out browser.noFilesFoundLabel)),
                Well(Icon(Icons.Bridge, 72).Colored(Theme.Card), Note("PreviewNote"), preview)
                    .Justify(Align.Center).Cross(Align.Center).Width(320))
            .Cross(Align.Stretch).Grow();
    }

    /// <summary>
    /// The mode decides whether choosing a row saves over it or loads it. A row is Theme.Tiny
    /// shorter than the browser's RowHeight because the list's column adds that gap again, so rows
    /// repeat at exactly RowHeight. The buttons' plain RowHeight is this class's own constant.
    /// </summary>
    static SceneObject LayoutRow(CreatorUIFileBrowserItem item, Mode mode) =>
        Row(item,
                ListButton("Choose", mode == Mode.Save ? item.SaveClick : item.LoadClick,
                        Caption("").Named("Number").Width(26).Bind(out item.numberLabel),
                        Text("").Named("Name").Plain().AlignText(Align.Start).Grow().Bind(out item.nameLabel))
                    .Height(RowHeight).Grow(),
                Small("RenameLayout", Icons.Pencil, item.EditName).Width(RowHeight).Tip("Rename"),
                Small("DeleteLayout", Icons.Trash, item.DeleteMe).Width(RowHeight).Tip("Delete"))
            .Gap(Theme.Tiny).Height(CreatorUIFileBrowser.RowHeight - Theme.Tiny)
            .On(PointerEventType.Enter, item.ShowPreview).On(PointerEventType.Exit, item.HidePreview);

    /// <summary>
    /// The layout's name is left empty here, and the label is bound so that the browser can fill it
    /// in.
    /// </summary>
    static SceneObject DeleteDialog(CreatorUIFileBrowser browser) =>
        Dialog(
                Heading(Term("DeleteLayoutTitle")),
                Subheading("").Plain().Colored(Theme.Primary).Bind(out browser.deleteConfirmNameLabel),
                Paragraph(Term("DeleteLayoutText")),
                Row(Button(Term("Cancel"), browser.DeleteCancel), DangerButton(Term("Delete"), browser.DeleteConfirm).Named("Confirm")))
            .Named("DeleteLayoutDialog").Bind(out browser.deleteConfirmPanel);

    static SceneObject RenameDialog(CreatorUIFileBrowser browser) =>
        Dialog(
                Heading(Term("RenameLayoutTitle")),
                TextField("NewLayoutName").Bind(out browser.renameInputField)
                    .Set<TextField>(field =>
                        (field.CharacterLimit, field.Submitted, field.Cancelled) = (60, _ => browser.RenameConfirm(), _ => browser.RenameCancel())),
                Row(Button(Term("Cancel"), browser.RenameCancel), PrimaryButton(Term("Rename"), browser.RenameConfirm).Named("Confirm")))
            .Named("RenameLayoutDialog").Bind(out browser.renamePanel);

    /// <summary>
    /// Must sit on the same object as the TextField, which it requires from its owner each time it
    /// is enabled.
    /// </summary>
    sealed class FocusWhenShown : Component
    {
        protected override void OnEnable() => Owner.Require<TextField>().Focus();
    }
}
