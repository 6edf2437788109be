namespace Gantrix.Game.Creator;

// Saving, loading and starting afresh.
public sealed partial class CreatorUIManager
{
    /// <summary>The name that counts as none.</summary>
    public const string emptyFileName = "empty";

    public SceneObject savePanel = null!, loadPanel = null!, saveOverwritePanel = null!;
    public TextField saveFileInput = null!;
    public string saveAsFieldValue = emptyFileName;

    public void SetSaveAsFieldValue(string value) => saveAsFieldValue = value;

    public void OpenSavePanel() => FileOperationsMenu.Instance.SetSavePanelVisible(true);
    public void OpenLoadPanel() => FileOperationsMenu.Instance.SetLoadPanelVisible(true);
    public void SavePanelCancel() => savePanel.Active = false;
    public void LoadPanelCancel() => loadPanel.Active = false;
    public void SaveDeclineOverwrite() => saveOverwritePanel.Active = false;

    public void SavePanelSave()
    {
        if (saveAsFieldValue == emptyFileName)
        {
            Log.Error("No file name to save");
            SavePanelCancel();
            ShowMessage("LayoutNeedsName");
        }
        else if (Utilities.CleanInput(saveAsFieldValue) == "") ShowMessage("LayoutNeedsName");
        else if (LevelLoader.SandboxLayoutExist(saveAsFieldValue)) saveOverwritePanel.Active = true;
        else SaveConfirmOverwrite();
    }

    public void SaveConfirmOverwrite()
    {
        saveOverwritePanel.Active = false;
        if (Model.SaveCurrentLayoutToFilePath(saveAsFieldValue, absolute: false, temp: false) == "") ShowMessage("LayoutNotWritten");
        else SavePanelCancel();
    }

    public void ClearCurrentLayout()
    {
        // The outlines of the next layout would otherwise appear over a play-test.
        if (!creatorModeActive) Controller.SwitchToCreatorMode();
        StopRoutines(nameof(LoadSaveFileAfterFrame));
        SetEditingShape(false);
        AbandonGestures();
        DeselectCurrentContainer();
        sidePanel.SetGravitySliderValue(1);
        sidePanel.SetGodModeEnabled(false);
        sidePanel.SetHydroControllerEnabled(false);
        Model.Clear();
        CreatorUIGameSpaceUI.Instance.Clear();
        Graph.ClearCanvas();
        Controller.ClearAllLevelForLoading(false);
        tagEditor.DeselectAllTags();
    }

    public void NewLayout()
    {
        ClearCurrentLayout();
        LevelLoader.LoadEmptyLevel(intoSandboxMode: true);
        Model.LoadDefaultScene();
        AnnounceLayout();
        sidePanel.ResetToDefaults();
        saveFileInput.Text = "";
    }

    /// <param name="fileName">A full path.</param>
    /// <param name="saveFilePath">Later saves go back to that file.</param>
    public void LoadSlotClickedForFileName(string fileName, bool saveFilePath)
    {
        LoadPanelCancel();

        // Read first: a file that turns out to be no layout must not cost the one that is open.
        var record = new LevelManager.Level { levelName = fileName, fileType = LevelManager.FileType.JSON };
        // The loader tells the player of a file that is not level data at all.
        if (LevelLoader.MakeLevelConfigForSandboxLevel(record, absolutePath: true) is not { } config) return;
        if (!HasBothBanks(config))
        {
            ShowMessage("LayoutDamaged");
            return;
        }

        ClearCurrentLayout();
        LevelLoader.LoadFromLevelConfig(config, hideOnStart: false, intoSandboxMode: true);
        SetResourcesFromLevelConfig(config);
        Model.MatchUpVehicleToFlagsAferLoad();
        Graph.LoadLevelConfig(config);
        AnnounceLayout();
        if (config.saveFiles is [not "" and var bridge, ..])
            StartRoutine(LoadSaveFileAfterFrame(bridge, fileName), nameof(LoadSaveFileAfterFrame));
        Model.LoadedFile(saveFilePath ? fileName : "", config);
        if (saveFilePath) saveFileInput.Text = Path.GetFileNameWithoutExtension(fileName);
    }

    public void SetResourcesFromLevelConfig(LevelConfig config)
    {
        sidePanel.SetGodModeEnabled(config.unbreakable);
        sidePanel.SetHydroControllerEnabled(config.hydroController);
    }

    public void DeleteSandboxLayout(string filePath)
    {
        if (!Files.Delete(filePath)) ShowMessage("LayoutNotDeleted");
    }

    /// <param name="layoutPath">The file that the bridge came in, to tell the player of if the bridge could not be read whole.</param>
    public IEnumerator<Wait> LoadSaveFileAfterFrame(string save, string? layoutPath = null)
    {
        yield return Wait.EndOfFrame;
        if (Controller.LoadUserProgressFromEncodedString(save) != null && layoutPath != null)
            FileNotices.Tell(layoutPath, FileTrouble.ReadInPart);
        if (!creatorModeActive) Controller.SwitchToCreatorMode();
        yield return Wait.EndOfFrame;
        Controller.CorrectlyPlaceSplitJointsAfterLoad();
    }

    static bool HasBothBanks(LevelConfig config) => config.theme is >= 0 and < Static.Theme.Count
        && new[] { Static.TerrainType.Start, Static.TerrainType.End }.All(type =>
            config.terrains?.FindAll(terrain => terrain.terrainType == type) is [var bank]
            && Template.Find(LayoutManager.PathForIndex(config.theme, type, bank.index)) != null);

    void AnnounceLayout()
    {
        Controller.NewSandboxLayoutLoaded();

        // The views that it remembers were of another layout.
        Controller.oldCameraSize = Controller.oldSimCameraSize = 0;
        Controller.CalculateWorldBoundAfterEndOfFrame();
        After(Wait.EndOfFrame, FrameLayout);
    }
}
