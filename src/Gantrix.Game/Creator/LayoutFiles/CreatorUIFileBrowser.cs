/*
 * Rebuilds its rows from the saved layout paths whenever it is enabled, and runs the delete and
 * rename dialogs that the rows open. A row hands its path to DeleteFileAtPath or RenameFileAtPath,
 * which stores it in filePathToDelete and opens a panel; the matching confirm method then acts on
 * the stored path, so it must follow that call. After a deletion or a rename the whole list is
 * read again rather than patched.
 */
namespace Gantrix.Game.Creator;

/// <summary>The list of saved layouts.</summary>
public sealed class CreatorUIFileBrowser : Component
{
    public const float RowHeight = 40;

    public Template entryObject = null!;
    public Widget contentArea = null!;
    public SceneObject noFilesFoundLabel = null!, deleteConfirmPanel = null!, renamePanel = null!;
    public Label deleteConfirmNameLabel = null!;
    public TextField renameInputField = null!;
    public readonly List<SceneObject> tableEntries = [];

    // The file that the open dialog is about, whether to delete or to rename it.
    string filePathToDelete = "";

    public void UpdateFileList()
    {
        // The old rows go first, or each refresh would add another set below them.
        foreach (var row in tableEntries) row.DestroyNow();
        tableEntries.Clear();
        foreach (var path in LevelLoader.GetSavedLayoutFileNames())
        {
            var row = entryObject.Instantiate(contentArea.Owner);
            tableEntries.Add(row);
            // The row is already in the list here, so the count is its place from 1.
            row.Require<CreatorUIFileBrowserItem>().Show(path, tableEntries.Count);
        }

        noFilesFoundLabel.Active = tableEntries.Count == 0;
        // Grows but never shrinks: 12 rows need 12 * 40 = 480, and an area that is already 600
        // high stays at 600.
        contentArea.Height = MathF.Max(contentArea.Height, RowHeight * tableEntries.Count);
    }

    public void ToggleDeletePanel(bool value) => deleteConfirmPanel.Active = value;
    public void ToggleRenamePanel(bool value) => renamePanel.Active = value;
    public void DeleteCancel() => ToggleDeletePanel(false);
    public void RenameCancel() => ToggleRenamePanel(false);

    public void DeleteFileAtPath(string path)
    {
        (filePathToDelete, deleteConfirmNameLabel.Text) = (path, Path.GetFileNameWithoutExtension(path));
        ToggleDeletePanel(true);
    }

    public void DeleteConfirm()
    {
        ToggleDeletePanel(false);
        CreatorUIManager.Instance.DeleteSandboxLayout(filePathToDelete);
        UpdateFileList();
    }

    public void RenameFileAtPath(string path)
    {
        (filePathToDelete, renameInputField.Text) = (path, Path.GetFileNameWithoutExtension(path));
        ToggleRenamePanel(true);
        renameInputField.Focus();
    }

    /// <summary>Names the file by the rule that saving follows, and tells the player the name if the rule changed it.</summary>
    public void RenameConfirm()
    {
        var (typed, from, creator) = (renameInputField.Text, filePathToDelete, CreatorUIManager.Instance);
        // Without a usable name the panel stays open, so that the player can type another.
        if (creator.UsableLayoutName(typed) is not { } name) return;

        var to = Path.Join(Path.GetDirectoryName(from), name + LevelLoader.sandboxLayoutExtension);
        Log.Info($"{from} > {to}");
        // An unchanged name is no clash with itself: it skips this test and the move, and ends as
        // a success.
        if (to != from && LevelLoader.GetSavedLayoutFileNames().Contains(to))
        {
            creator.ShowMessage("LayoutNameTaken", name);
            return;
        }
        if (to != from && !Files.Move(from, to))
        {
            creator.ShowMessage("LayoutNotRenamed");
            return;
        }

        // Or the next bridge slot, or the save window, would write the old name again.
        creator.LayoutFileRenamed(from, to);
        UpdateFileList();
        ToggleRenamePanel(false);
        if (name != typed) creator.ShowMessage("LayoutNameTrimmed", name);
    }

    protected override void OnEnable() => UpdateFileList();
}
