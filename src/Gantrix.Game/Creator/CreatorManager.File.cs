namespace Gantrix.Game.Creator;

// The layout's file. Its first save string is the bridge that was being worked on; the others are the player's named slots.
public sealed partial class CreatorManager
{
    /// <summary>Empty until the layout is first saved.</summary>
    public string m_saveFilePath = "";

    /// <summary>As last saved or loaded.</summary>
    public LevelConfig? m_currentLevelConfig;

    public ulong m_workshopID;

    /// <param name="absolute">False when <paramref name="filePath"/> is a layout's name.</param>
    /// <param name="temp">Writes a copy, and goes on working on the same file as before.</param>
    /// <returns>The path written, or the empty text if nothing could be.</returns>
    public string SaveCurrentLayoutToFilePath(string filePath, bool absolute, bool temp)
    {
        var config = MakeLelConfig();
        config.saveFiles = [Controller.SaveUserProgressToJSON(), .. GetSavedFiles() ?? []];
        var path = LevelLoader.Instance.SaveLevelConfigToFile(config, filePath, absolute);
        if (path != "" && !temp) (m_currentLevelConfig, m_saveFilePath) = (config, path);
        return path;
    }

    /// <returns>False if the layout could not be written, of which the player is told.</returns>
    public bool ResaveLayout()
    {
        if (!IsLayoutSaved() || !LevelManager.Instance.CurrentLevelIsSandbox()) return true;
        if (SaveCurrentLayoutToFilePath(m_saveFilePath, absolute: true, temp: false) != "") return true;
        Interface.ShowMessage("LayoutNotWritten");
        return false;
    }

    public bool IsLayoutSaved() => m_saveFilePath != "";

    /// <summary>The file has gone, and the bridge slots with it: the layout goes on as one never saved.</summary>
    public void ForgetFile() => (m_saveFilePath, m_currentLevelConfig) = ("", null);

    public void LoadedFile(string filePath, LevelConfig lc)
    {
        if (lc.saveFiles.Count == 0) lc.AddSaveFile("");
        (m_saveFilePath, m_currentLevelConfig, m_workshopID) = (filePath, lc, lc.workshopID);
    }

    /// <summary>The named slots.</summary>
    public List<string>? GetSavedFiles() => m_currentLevelConfig?.saveFiles[1..];

    public void AddNewSaveFile(string saveFile)
    {
        if (m_currentLevelConfig == null)
        {
            Interface.ShowMessage("SaveLayoutFirst");
            return;
        }

        Log.Info(saveFile);
        ChangeSlots(config => config.AddSaveFile(saveFile));
    }

    public void ReplaceSaveFile(string saveFile, string oldSaveFile) => ChangeSlots(config => config.ReplaceSaveFile(saveFile, oldSaveFile));

    public void DeleteSaveFile(string saveFile) => ChangeSlots(config =>
    {
        if (config.saveFiles.IndexOf(saveFile, 1) is > 0 and var slot) config.saveFiles.RemoveAt(slot);
    });

    public ulong GetWorkshopPublishedFileID() => m_workshopID;
    public void SetWorkshopPublishedFileID(ulong id) => m_workshopID = id;

    /// <summary>The slots live in the layout's file, so the list shows them as they are there: a change that could not be written is undone.</summary>
    void ChangeSlots(Action<LevelConfig> change)
    {
        if (m_currentLevelConfig is not { } config) return;
        List<string> before = [.. config.saveFiles];
        change(config);
        if (!ResaveLayout()) config.saveFiles = before;
    }
}
