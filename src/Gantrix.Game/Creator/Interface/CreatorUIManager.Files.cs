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
        if (saveAsFieldValue.Trim() == emptyFileName)
        {
            Log.Error("No file name to save");
            SavePanelCancel();
            ShowMessage("LayoutNameMeansNone");
        }
        else if (SavedFileNamed(saveAsFieldValue) != null) saveOverwritePanel.Active = true;
        else if (saveAsFieldValue.Trim() == "") ShowMessage("LayoutNeedsName");
        else if (UsableLayoutName(saveAsFieldValue) is { } name)
        {
            if (LevelLoader.SandboxLayoutExist(name)) saveOverwritePanel.Active = true;
            else SaveConfirmOverwrite();
        }
    }

    public void SaveConfirmOverwrite()
    {
        saveOverwritePanel.Active = false;
        var (typed, saved) = (saveAsFieldValue, SavedFileNamed(saveAsFieldValue));
        var name = saved == null ? LevelLoader.LayoutFileName(typed) ?? "" : typed;
        var written = Model.SaveCurrentLayoutToFilePath(saved ?? name, absolute: saved != null, temp: false);
        if (written == "")
        {
            ShowMessage("LayoutNotWritten");
            return;
        }
        SavePanelCancel();
        saveFileInput.Text = name;
        if (name != typed) ShowMessage("LayoutNameTrimmed", name);
    }

    /// <summary>
    /// The name that a typed one is saved or renamed under, by the one rule for both; null, with the player told why, for a name that
    /// cannot be used.
    /// </summary>
    public string? UsableLayoutName(string typed)
    {
        var name = LevelLoader.LayoutFileName(typed);
        if (name == emptyFileName) ShowMessage("LayoutNameMeansNone");
        else if (name == null) ShowMessage("LayoutNameNotAllowed");
        return name == emptyFileName ? null : name;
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
        // The loader tells the player of a file that is too large, or not level data at all.
        if (LevelLoader.ReadLayout(fileName, out _) is not { } config) return;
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
        else if (filePath == Model.m_saveFilePath)
        {
            // It stays on the blueprint as a layout never saved, or the next bridge slot would write the file back.
            Model.ForgetFile();
            saveFileInput.Text = "";
        }
    }

    /// <summary>The open layout's file has a new name, which the save window now offers.</summary>
    public void LayoutFileRenamed(string from, string to)
    {
        if (from != Model.m_saveFilePath) return;
        Model.m_saveFilePath = to;
        saveFileInput.Text = Path.GetFileNameWithoutExtension(to);
    }

    /// <param name="layoutPath">The file that the bridge came in, to tell the player of if the bridge could not be read whole.</param>
    public IEnumerator<Wait> LoadSaveFileAfterFrame(string save, string? layoutPath = null)
    {
        yield return Wait.EndOfFrame;
        var built = Controller.LoadUserProgressFromEncodedString(save);
        // The layout itself was read: a bridge in it that was not is a part of it left out.
        if (layoutPath != null)
            WorldBehaviourScript.KeepWhatWasNotBuilt(layoutPath, built with { Read = built.Read == null ? null : FileTrouble.ReadInPart });
        if (!creatorModeActive) Controller.SwitchToCreatorMode();
        yield return Wait.EndOfFrame;
        Controller.CorrectlyPlaceSplitJointsAfterLoad();
    }

    // A layout's own file name, as a load, a rename or a click on its row puts it in the field, is that file: cleaning it
    // like a typed name would lose what a rename keeps, such as spaces, and write a second file.
    static string? SavedFileNamed(string name) =>
        LevelLoader.GetSavedLayoutFileNames().Find(path => Path.GetFileNameWithoutExtension(path) == name);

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
