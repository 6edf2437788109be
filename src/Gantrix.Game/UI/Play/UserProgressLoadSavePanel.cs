/*
 * Lists the saves of the active level and lets the player load, overwrite, create, rename or
 * delete one. Enabling the panel runs StartAfresh, which rebuilds the rows, hides the buttons and
 * dialogs and, when loading, selects a row. A click on a row sets currentRow and shows its preview
 * and buttons. The actions that ask first copy the selection into m_activeFile, and their confirm
 * methods act on that. The storage itself is left to SaveSlots, which differs between the sandbox
 * and other levels.
 */
namespace Gantrix.Game.UI.Play;

/// <summary>Saves the bridge into a slot, or loads one. A row's label is on an object named after the entry that it stands for.</summary>
public sealed class UserProgressLoadSavePanel : Component
{
    public enum Mode { Save, Load }

    /// <summary>
    /// The list is never shorter than ListHeight: 7 rows need 280 and get 300, while 8 rows get
    /// 320.
    /// </summary>
    public const float RowHeight = 40, ListHeight = 300;

    /// <summary>
    /// Decides which rows are built and which button shows, so set it before the panel is enabled.
    /// </summary>
    public Mode currentMode;
    public Template entryObject = null!;
    public Widget listView = null!;
    public ScrollView scroller = null!;
    public Image previewBoxImage = null!;
    public SceneObject noFilesFoundLabel = null!, previewBox = null!, previewTooLarge = null!;
    public SceneObject overWriteDialog = null!, deleteConfirmPanel = null!, renamePanel = null!, newSaveFileNamePanel = null!;
    public SceneObject buttonLoad = null!, buttonSave = null!, buttonDelete = null!, buttonEdit = null!;
    public SceneObject? autoLoadGroup;

    public readonly List<SceneObject> tableEntries = [];
    /// <summary>
    /// Belongs to a row that UpdateFileList destroys, so it has to be cleared or chosen again after
    /// each rebuild.
    /// </summary>
    public Label? currentRow;

    // The entry that the open dialog is about.
    string m_activeFile = "";

    /// <summary>
    /// Made anew at each use, so it follows the level that is active at that moment.
    /// </summary>
    static SaveSlots Slots => SaveSlots.OfActiveLevel;

    string Selection => currentRow?.Owner.Name ?? "";

    public void AutoloadToggleChanged(bool on)
    {
        SettingsManager.Instance.autoload = on;
        SettingsManager.Instance.SaveChanges();
    }

    public void SlotClicked(Label row)
    {
        // The row for a new save asks for a name and never becomes the selection.
        if (row.Owner.Name == SaveSlots.New)
        {
            ToggleNewSaveFileNamePanel(true);
            return;
        }
        currentRow = row;
        DeselectAll();
        SetRowHighlighted(row.Owner.Parent!, true);
        ShowPreviewForSlot(row);
    }

    public void DeselectAll() => tableEntries.ForEach(row => SetRowHighlighted(row, false));

    public void ShowPreviewForSlot(Label row)
    {
        var (entry, slots) = (row.Owner.Name, Slots);
        // Asked before JsonOf, so that a save too large to open is not read for its preview.
        var tooLarge = slots.GlanceAt(entry).TooLarge;
        // The saves that the game keeps by itself can be neither deleted nor renamed.
        buttonDelete.Active = !SaveSlots.IsMarker(entry);
        // A new name is written into the save, which would mean reading it whole.
        buttonEdit.Active = buttonDelete.Active && !tooLarge;
        previewBox.Active = true;
        (previewBoxImage.Picture, previewBoxImage.Color) = (null, Color.White.WithAlpha(0));
        (previewTooLarge.Active, previewBoxImage.Owner.Active) = (tooLarge, !tooLarge);
        if (!tooLarge) BridgePreviewMaker.Instance.MakePreviewForSaveFileIntoImage(slots.JsonOf(entry), previewBoxImage);
        previewBox.Child("PreviewDate").SetFirstLabel(slots.DateOf(entry));
        (currentMode == Mode.Save ? buttonSave : buttonLoad).Active = true;
    }

    public void HidePreview() => previewBox.Active = false;

    public void ClosePanel() => Owner.Parent!.Active = false;

    public void LoadCurrentSelection()
    {
        Slots.Load(Selection);
        Finish();
    }

    public void SaveCurrentSelection()
    {
        m_activeFile = Selection;
        ToggleOverwriteDialog();
    }

    public void ToggleOverwriteDialog() => overWriteDialog.Active = !overWriteDialog.Active;

    public void ConfirmOverwiteSlot()
    {
        Slots.Overwrite(m_activeFile);
        overWriteDialog.Active = false;
        Finish();
    }

    public void ToggleNewSaveFileNamePanel(bool show) => AskForName(newSaveFileNamePanel, show, "");

    public void ConfirmNewFileSave()
    {
        // A new save has no entry yet, so this goes to the world controller instead of Slots.
        WorldBehaviourScript.Instance.GUISaveToNextSlot(FieldOf(newSaveFileNamePanel).Text);
        CancelNewFileSave();
        Finish();
    }

    public void CancelNewFileSave() => ToggleNewSaveFileNamePanel(false);

    public void DeleteClicked()
    {
        m_activeFile = Selection;
        ToggleDeleteConfirmPanel(true);
    }

    public void ToggleDeleteConfirmPanel(bool show) => deleteConfirmPanel.Active = show;

    public void DeleteConfirm()
    {
        Slots.Delete(m_activeFile);
        // Rebuilds the list without the deleted row and closes the confirm panel along with the
        // other dialogs.
        StartAfresh();
    }

    public void DeleteCancel() => ToggleDeleteConfirmPanel(false);

    public void RenameClicked()
    {
        m_activeFile = Selection;
        ToggleRenamePanel(true, Slots.NameOf(m_activeFile));
    }

    public void ToggleRenamePanel(bool show, string text) => AskForName(renamePanel, show, text);

    public void RenameConfirm()
    {
        // In the sandbox the entry is the save string itself, so a new name makes a new entry.
        // Keeping the old one would leave the search below without a match.
        m_activeFile = Slots.Rename(m_activeFile, FieldOf(renamePanel).Text);
        RenameCancel();
        UpdateFileList();
        // The selected row went with the old list, while its buttons are still up.
        if (tableEntries.Select(LabelOf).FirstOrDefault(label => label.Owner.Name == m_activeFile) is { } row) SlotClicked(row);
    }

    public void RenameCancel() => ToggleRenamePanel(false, "");

    public void UpdateFileList()
    {
        foreach (var row in tableEntries) row.DestroyNow();
        // AddRow places each row by the count, so the list must be empty before it is filled
        // again.
        tableEntries.Clear();
        PopulateList();
    }

    /// <summary>
    /// Set without notifying, so that showing the setting does not save it again.
    /// </summary>
    protected override void OnStart() => autoLoadGroup?.GetInChildren<Toggle>()?.SetWithoutNotify(SettingsManager.Instance.autoload);

    protected override void OnEnable() => StartAfresh();

    protected override void OnDisable() => HidePreview();

    static Label LabelOf(SceneObject row) => row.GetInChildren<Label>()!;

    static TextField FieldOf(SceneObject dialog) => dialog.GetInChildren<TextField>(includeInactive: true)!;

    static void SetRowHighlighted(SceneObject row, bool value) => row.Child("Background").Active = value;

    static void AskForName(SceneObject dialog, bool show, string text)
    {
        // Shown first, so that the field is active when it takes the focus.
        dialog.Active = show;
        if (!show) return;
        FieldOf(dialog).Text = text;
        FieldOf(dialog).Focus();
    }

    void StartAfresh()
    {
        UpdateFileList();
        currentRow = null;
        buttonEdit.Active = buttonDelete.Active = buttonSave.Active = buttonLoad.Active = previewBox.Active = false;
        overWriteDialog.Active = deleteConfirmPanel.Active = renamePanel.Active = newSaveFileNamePanel.Active = false;
        // Comes last, since selecting a row shows buttons that were just hidden. The second row is
        // taken if there is one: with both kept saves, Budget is row 0 and the autosave is row 1,
        // which is selected.
        if (currentMode == Mode.Load && tableEntries.Count > 0) SlotClicked(LabelOf(tableEntries[Math.Min(1, tableEntries.Count - 1)]));
    }

    void PopulateList()
    {
        var slots = Slots;
        foreach (var marker in currentMode == Mode.Save ? [SaveSlots.New] : slots.KeptSaves())
        {
            var caption = Terms.Get(marker switch { SaveSlots.New => "NewSave", SaveSlots.Auto => "AutoSave", _ => "Budget" });
            AddRow(marker, marker == SaveSlots.New ? caption : Captioned(caption, slots.GlanceAt(marker)));
        }
        foreach (var (index, save) in slots.Saves().Index())
        {
            var (date, glance) = (slots.DateOf(save), slots.GlanceAt(save));
            // A save without a name is called by its place in the list, so the third reads as slot
            // 3, followed by its date if it has one.
            AddRow(save, Captioned(glance.Name is { Length: > 0 } name ? name : $"{Terms.Get("Slot")} {index + 1}{(date == "" ? "" : " - " + date)}", glance));
        }
        // When saving, the row for a new save is there, so this label shows only when loading.
        noFilesFoundLabel.Active = tableEntries.Count == 0;
        listView.Height = MathF.Max(ListHeight, RowHeight * tableEntries.Count);
        scroller.Offset = Vector2.Zero;
    }

    static string Captioned(string caption, SaveSlots.Glance glance) => glance.TooLarge ? $"{caption.TrimEnd()} · {Terms.Get("TooLargeToOpen")}" : caption;

    void AddRow(string entry, string caption)
    {
        var row = entryObject.Instantiate(listView.Owner);
        // The count is taken before the row is added: the first row is at 0, the third at -80.
        row.Require<Widget>().Y = -RowHeight * tableEntries.Count;
        var label = LabelOf(row);
        (label.Owner.Name, label.Text) = (entry, caption);
        tableEntries.Add(row);
    }

    void Finish()
    {
        // Inside the sandbox's file panel the whole container is closed, not just this panel's
        // parent.
        if (Owner.GetInParents<SandboxFilePanelContainer>() is { } filePanel) filePanel.Owner.Active = false;
        else ClosePanel();
    }
}
