namespace Gantrix.Game.World;

// From the bridge to records, and on to the progress store.
public sealed partial class WorldBehaviourScript
{
    /// <summary>The whole bridge, anchors before the pieces that join them.</summary>
    public List<ObjectSaveParameters> CollectRecords() =>
        [.. AllElements().Select(element => element.GetSaveParameters()).OfType<ObjectSaveParameters>()];

    public ObjectSaveParameters? GetSaveParametersForGameObject(SceneObject? go) =>
        go.Exists() ? go.Get<BaseGamePiece>()?.GetSaveParameters() : null;

    public void SaveUserProgressToFile(string fileName) => Progress.SaveLevelProgressToFile(CollectRecords(), fileName);

    public void SaveProgressToAbsoluteFilePath(string fullPath) => SaveUserProgressToFile(fullPath);

    public void SaveUserProgressToNewFile(string displayName)
    {
        Log.Info("Attempting save to " + Level.levelName);
        if (RecordsToSave() is not { } records) return;
        if (OnWorkshopItem) Progress.SaveCampaignLevelProgress(records, $"{Levels.m_workshopPublishedFileID}", displayName);
        else if (Level.levelCategory != LevelManager.LevelCategory.Sandbox)
            Progress.SaveCampaignLevelProgress(records, Level.levelName, displayName);
        else CreatorManager.Instance.AddNewSaveFile(Progress.SaveCampaignToString(records, displayName, true));
    }

    public void SaveUserProgressOverwritingFile(string fullFilePath, string displayName)
    {
        Log.Info("Attempting save to " + fullFilePath);
        if (RecordsToSave() is { } records) Progress.SaveCampaignLevelProgressToFullFilePath(records, fullFilePath, displayName);
    }

    public void SaveSandboxUserProgressOverwritingFile(string oldSaveFile, string displayName)
    {
        if (RecordsToSave() is { } records)
            CreatorManager.Instance.ReplaceSaveFile(Progress.SaveCampaignToString(records, displayName, true), oldSaveFile);
    }

    public string SaveUserProgressToBase64String() => Progress.SaveCampaignToString(CollectRecords(), "", true);

    /// <summary>Not plain JSON: layouts and viewers expect the string of <see cref="SaveUserProgressToBase64String"/>.</summary>
    public string SaveUserProgressToJSON() => Progress.SaveCampaignToString(CollectRecords(), "", false);

    /// <summary>An empty bridge is not written, so it never replaces a real one.</summary>
    /// <param name="done">What the player hears the game did, if what it replaces does not read whole.</param>
    /// <returns>False if the disk refused the bridge.</returns>
    public bool SaveUserProgressToSaveFile(string pathOrLevelName, bool absolute, FileDone done = FileDone.SavedOver)
    {
        Log.Info("Attempting save to " + pathOrLevelName);
        if (budgetSpent <= 0) Log.Info("No parameters found when attempting save!");
        else if (absolute) return Progress.SaveAutomatically(CollectRecords(), pathOrLevelName, done);
        else Progress.SaveCampaignLevelProgress(CollectRecords(), pathOrLevelName, "");
        return true;
    }

    /// <returns>False if the disk refused the bridge; true if it was kept, or had no need to be.</returns>
    public bool SaveToAutoSaveSlot() =>
        // While levels slide, the bridge is still the old level's and the name is already the new one's.
        !OnCampaignLevel || OnTutorialLevel || transitioning
        || SaveUserProgressToSaveFile(UserProgressManager.GetAutoSaveSlotForLevelName(Level.levelName), true);

    /// <summary>Keeps the cheapest bridge that has passed the level.</summary>
    public void SaveToBudgetSaveSlot()
    {
        if (OnCampaignLevel) Progress.KeepCheapestWin(UserProgressManager.GetBudgetAutoSaveSlotForLevelName(Level.levelName), CollectRecords(), budgetSpent);
    }

    public void GUISaveTo(string fullFilePath, string displayName) => SaveUserProgressOverwritingFile(fullFilePath, displayName);

    public void GUISaveToSandbox(string oldSaveFile, string displayName) => SaveSandboxUserProgressOverwritingFile(oldSaveFile, displayName);

    public void GUISaveToNextSlot(string displayName) => SaveUserProgressToNewFile(displayName);

    public void GUISaveSolution()
    {
    }

    /// <summary>A bridge with no piece is no bridge: saved, it would load as nothing.</summary>
    List<ObjectSaveParameters>? RecordsToSave()
    {
        if (CollectRecords() is var records && records.Exists(record => record.IsPiece)) return records;
        Log.Error("No parameters found when attempting save! WTF?");
        UI.DisplayErrorBoxWithText(Terms.Get("NothingToSave"), true, DesktopUIManager.ErrorSeconds);
        return null;
    }
}
