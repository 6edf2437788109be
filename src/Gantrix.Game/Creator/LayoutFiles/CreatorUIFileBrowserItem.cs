namespace Gantrix.Game.Creator;

/// <summary>One row of the list of layouts. The rows of a list share one preview box.</summary>
public sealed class CreatorUIFileBrowserItem : Component
{
    // Long enough that sweeping the pointer down the list reads no files.
    const float PreviewDelay = 0.1f;

    /// <summary>A full path.</summary>
    public string fileName = "";

    public SceneObject previewBox = null!, loadingText = null!, tooLargeText = null!;
    public Image previewBoxImage = null!;
    public Label numberLabel = null!, nameLabel = null!;

    CreatorUIFileBrowser? Browser => Owner.GetInParents<CreatorUIFileBrowser>();

    /// <param name="number">Its place in the list, from 1.</param>
    public void Show(string path, int number)
    {
        (fileName, numberLabel.Text) = (path, $"{number}.");
        Owner.Name = nameLabel.Text = Path.GetFileNameWithoutExtension(path);
    }

    public void LoadClick() => CreatorUIManager.Instance.LoadSlotClickedForFileName(fileName, saveFilePath: true);
    public void SaveClick() => CreatorUIManager.Instance.saveFileInput.Text = nameLabel.Text;
    public void EditName() => Browser?.RenameFileAtPath(fileName);
    public void DeleteMe() => Browser?.DeleteFileAtPath(fileName);

    public void ShowPreview()
    {
        (previewBox.Active, loadingText.Active, tooLargeText.Active) = (true, true, false);
        (previewBoxImage.Picture, previewBoxImage.Color) = (null, Color.White.WithAlpha(0));
        After(Wait.RealSeconds(PreviewDelay), DrawPreview);
    }

    public void HidePreview()
    {
        StopRoutines();
        previewBox.Active = false;
    }

    protected override void OnDisable() => HidePreview();

    // A layout saved before any piece was drawn keeps its fixed anchors alone: nothing to show, so the box makes way for the note.
    // It keeps the limits that opening the layout keeps, the size before anything is read: a hover must not freeze the game either.
    void DrawPreview()
    {
        var fits = SizeLimits.FileFits(fileName, SizeLimits.MostLayoutFileBytes);
        var layout = fits ? LevelConfig.LoadLevelConfigFromJSON(Files.ReadText(fileName) ?? "") : null;
        var bridge = layout?.saveFiles is [var saved, ..] ? UserProgressManager.GetJSONFromSaveFileString(saved) : "";
        // A small file can pack tens of thousands of records: counted first, as the Load list counts them, they are built only if they may fit.
        var records = BridgeSave.Outline(bridge).Records <= SizeLimits.MostPieces + SizeLimits.MostAnchors ? BridgeSave.Read(bridge) : null;
        if (!fits || (layout != null && (records == null || !SizeLimits.LayoutFits(layout, records))))
            (loadingText.Active, tooLargeText.Active) = (false, true);
        else if (records!.Exists(record => record.objectType != BaseGamePiece.ObjectType.Anchor))
        {
            loadingText.Active = false;
            BridgePreviewMaker.Instance.MakePreviewIntoImage(records, previewBoxImage);
        }
        else previewBox.Active = false;
    }
}
