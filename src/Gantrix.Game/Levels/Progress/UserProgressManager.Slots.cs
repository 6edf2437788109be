using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Levels.Progress;

// Saved bridges: savefiles/LEVEL/ holds AUTOSAVE, BUDGET (the cheapest win) and the player's slots 0, 1, 2...
// All paths here use forward slashes, on every system.
public sealed partial class UserProgressManager
{
    public const string SAVEFILESROOT = "savefiles/", AUTOSAVENAME = "AUTOSAVE", BUDGETAUTOSAVENAME = "BUDGET";

    // Winning bridges that the disk refused, by path, with what they cost.
    readonly Dictionary<string, (List<ObjectSaveParameters> Records, int Cost)> unsavedWins = [];

    // Bridges kept at the end of a visit that the disk refused, by path, with what the player hears the save did.
    readonly Dictionary<string, (List<ObjectSaveParameters> Records, FileDone Done)> unsavedVisits = [];

    /// <summary>Whether a bridge that the game saves by itself is waiting for room on the disk.</summary>
    public bool HasUnsavedBridges => unsavedWins.Count > 0 || unsavedVisits.Count > 0;

    void ForgetUnsavedBridges()
    {
        unsavedWins.Clear();
        unsavedVisits.Clear();
    }

    static string SaveRoot => Slashed(Application.DataFolder) + "/" + SAVEFILESROOT;

    public static string GetAutoSaveSlotForLevelName(string levelName) => SlotPath(levelName, AUTOSAVENAME);

    public static string GetBudgetAutoSaveSlotForLevelName(string levelName) => SlotPath(levelName, BUDGETAUTOSAVENAME);

    public string GetNextSaveFileNameForLevelName(string levelName) =>
        Enumerable.Range(0, int.MaxValue).Select(n => SlotPath(levelName, $"{n}")).First(path => !File.Exists(path));

    public List<string> GetExistingCloudSaveFiles()
    {
        try
        {
            var folders = Directory.CreateDirectory(SaveRoot).GetDirectories("*", SearchOption.AllDirectories);
            return [.. folders.Select(folder => Path.GetRelativePath(SaveRoot, folder.FullName)).Order(StringComparer.Ordinal).Prepend("")
                .SelectMany(folder => Files.List(SaveRoot + folder).OrderBy(path => path.Length))
                .Select(Slashed)];
        }
        catch (Exception e) when (Files.IsFileError(e))
        {
            Log.Error("Could not list the saved bridges: " + e.Message);
            return [];
        }
    }

    /// <summary>Goes by the folders below the save root only: the data folder's own path can contain anything.</summary>
    public bool SaveFileNameBelongsToLevelName(string path, string levelName) => BelowRoot(path).Split('/').SkipLast(1).Contains(levelName);

    /// <summary>The player's own slots.</summary>
    public List<string> ExistingSaveFilesForLevelName(string levelName) =>
        FilesOf(levelName).FindAll(path => !Mentions(path, AUTOSAVENAME, BUDGETAUTOSAVENAME, ".png"));

    public bool HasAutoSaveFileForLevelName(string levelName) => FilesOf(levelName).Exists(path => Mentions(path, AUTOSAVENAME));

    public bool HasBudgetAutoSaveFileForLevelName(string levelName) => FilesOf(levelName).Exists(path => Mentions(path, BUDGETAUTOSAVENAME));

    /// <summary>The preference keys of an older slot scheme.</summary>
    public List<string> LegacyExistingSaveFilesForLevelName(string levelName) =>
    [
        .. Enumerable.Range(0, int.MaxValue).Select(n => $"{levelName}_{n}").TakeWhile((key, n) => n < 100 || Preferences.HasKey(key))
            .Append(levelName + "_autosave").Where(Preferences.HasKey),
    ];

    public bool FileExists(string path) => File.Exists(path);

    public long GetFileSizeForCloudSaveFile(string path) => File.Exists(path) ? new FileInfo(path).Length : 0;

    /// <summary>Unix time; negative if there is no such file.</summary>
    public long GetTimeStampForCloudSaveFile(string path) =>
        File.Exists(path) ? new DateTimeOffset(File.GetLastWriteTimeUtc(path)).ToUnixTimeSeconds() : -1;

    public void SaveCampaignLevelProgress(List<ObjectSaveParameters> pieces, string levelName, string displayName) =>
        SaveCampaignLevelProgressToFullFilePath(pieces, GetNextSaveFileNameForLevelName(levelName), displayName);

    public void SaveWorkshopLevelProgress(List<ObjectSaveParameters> pieces, string levelName, string displayName) =>
        SaveCampaignLevelProgress(pieces, levelName, displayName);

    public void SaveCampaignLevelProgressToFullFilePath(List<ObjectSaveParameters> pieces, string path, string displayName) =>
        WriteEncodedSaveFileToFullFilePath(SaveCampaignToString(pieces, displayName), path);

    public void SaveLevelProgressToFile(List<ObjectSaveParameters> pieces, string fileName)
    {
        Log.Info("Saving to file: " + fileName);
        SaveCampaignLevelProgressToFullFilePath(pieces, fileName, "");
    }

    /// <summary>
    /// For the saves that the player asks for. What lies at the path goes aside first unless it reads whole; see
    /// <see cref="FileNotices.Replace"/>.
    /// </summary>
    /// <returns>False if the file could not be written.</returns>
    public bool WriteEncodedSaveFileToFullFilePath(string saveString, string path, bool cloud = false)
    {
        SaveFailureNotice.Asked(path);
        return WriteBridgeFile(saveString, path, TroubleWithFile(path), FileDone.SavedOver);
    }

    /// <summary>
    /// For the saves that the game makes by itself, at the end of a visit or a win. A bridge too large to open is the player's all
    /// the same: as its notice promised, it goes aside like any other that does not read whole, and the new bridge is kept.
    /// </summary>
    /// <remarks>
    /// A bridge that the disk refused is tried again with each later write of the progress, on quitting and before the level opens
    /// it, as the notice of the failure promises; a later save to the same path takes its place.
    /// </remarks>
    /// <returns>False if nothing was written.</returns>
    public bool SaveAutomatically(List<ObjectSaveParameters> pieces, string path, FileDone done)
    {
        unsavedVisits.Remove(path);
        if (SaveAutomatically(pieces, path, done, TroubleWithFile(path))) return true;
        unsavedVisits[path] = (pieces, done);
        return false;
    }

    /// <inheritdoc cref="SaveAutomatically(List{ObjectSaveParameters}, string, FileDone)"/>
    /// <param name="trouble">What <see cref="JudgeFile"/> has just found there.</param>
    public bool SaveAutomatically(List<ObjectSaveParameters> pieces, string path, FileDone done, FileTrouble? trouble) =>
        WriteBridgeFile(SaveCampaignToString(pieces, ""), path, trouble, done);

    /// <summary>
    /// Keeps a winning bridge at <paramref name="path"/> if it is the cheapest yet. One there too large to open is the player's all the
    /// same, and is kept and told of. One that cannot be read prices at nothing, and must not keep every later bridge out. Whatever
    /// the new bridge replaces without its reading whole is set aside first, and the player hears of it then; one that stays, still
    /// the cheapest, is told of as it lies. A win that the disk refused is tried again with each later write of the progress, and on
    /// quitting, as the notice of the failure promises.
    /// </summary>
    public void KeepCheapestWin(string path, List<ObjectSaveParameters> records, int cost)
    {
        // One refused before that was cheaper is still the one to keep.
        if (unsavedWins.Remove(path, out var unsaved) && unsaved.Cost < cost) (records, cost) = unsaved;
        // One reading prices what lies there and tells the save what it replaces.
        var (trouble, kept) = JudgeFile(path);
        var best = trouble is null or FileTrouble.ReadInPart ? Utilities.CalculateBudget(kept) : 0;
        if (trouble == FileTrouble.TooLarge) FileNotices.Tell(path, FileTrouble.TooLarge);
        else if (best > 0 && cost >= best)
        {
            if (trouble is { } found) FileNotices.Tell(path, found);
        }
        else if (cost <= 0) Log.Info("No parameters found when attempting save!");
        else if (!SaveAutomatically(records, path, FileDone.WinSavedOver, trouble)) unsavedWins[path] = (records, cost);
    }

    /// <summary>Writes what the disk refused before, if there is room now.</summary>
    public void RetryUnsavedBridges()
    {
        foreach (var (path, (records, done)) in unsavedVisits.ToList()) SaveAutomatically(records, path, done);
        foreach (var (path, (records, cost)) in unsavedWins.ToList()) KeepCheapestWin(path, records, cost);
    }

    /// <summary>
    /// What the game would make of the bridge file at a path as it lies now: null when it reads whole, or there is none. The size
    /// comes first, so a file of any size is judged at once, and one within the limits is read by the same reader as a load.
    /// </summary>
    public FileTrouble? TroubleWithFile(string path) => JudgeFile(path).Trouble;

    /// <summary>
    /// What <see cref="TroubleWithFile"/> finds, with the records that a load would build of the file, from one reading: a win prices
    /// the cheapest bridge kept and then saves over it.
    /// </summary>
    public (FileTrouble? Trouble, List<ObjectSaveParameters> Records) JudgeFile(string path)
    {
        if (!File.Exists(path)) return (null, []);
        if (!SizeLimits.FileFits(path, SizeLimits.MostBridgeFileBytes)) return (FileTrouble.TooLarge, []);
        if (Files.ReadText(path) is not { } stored) return (FileTrouble.Unreadable, []);
        // An empty file is no save, and there is nothing in it to keep.
        if (stored == "") return (null, []);
        var (save, trouble) = ReadSave(stored);
        List<ObjectSaveParameters> records = [.. BridgeSave.ReadPieces(save)];
        return SizeLimits.BridgeFits(records) ? (trouble, records) : (FileTrouble.TooLarge, []);
    }

    bool WriteBridgeFile(string saveString, string path, FileTrouble? trouble, FileDone done)
    {
        Log.Info("Writing file " + path);
        return FileNotices.Replace(path, saveString, trouble, done);
    }

    public string GetJSONStringForProgressFile(string path) => GetJSONFromSaveFileString(Files.ReadText(path) ?? "");

    public List<ObjectSaveParameters> LoadLevelProgressFromFile(string path) => Import(ReadSave(Files.ReadText(path) ?? ""));

    public string GetHydraulicControllerSaveStringForProgressFile(string path) =>
        GetHydraulicControllerSaveStringFromEncodedString(Files.ReadText(path) ?? "");

    /// <summary>
    /// What <see cref="LoadLevelProgressFromFile"/> and <see cref="GetHydraulicControllerSaveStringForProgressFile"/> give, from one
    /// reading: parsing a big bridge a second time for its few pairs took as long again.
    /// </summary>
    public (List<ObjectSaveParameters> Records, string Controller) LoadLevelProgressAndControllerFromFile(string path)
    {
        var read = ReadSave(Files.ReadText(path) ?? "");
        return (Import(read), BridgeSave.ReadController(read.Save));
    }

    public string GetDisplayNameForCloudSaveFile(string path) => GetDisplayStringFromSaveFile(Files.ReadText(path) ?? "");

    /// <summary>
    /// Saves the bridge again under the new name. One read only in part is set aside first, for the new file holds only what could be
    /// read; one too large to open, or with nothing in it that can be read, stays as it is, and the player hears so.
    /// </summary>
    public void SetDisplayNameForCloudSaveFile(string path, string displayName)
    {
        if (TroubleWithFile(path) is var trouble && trouble == FileTrouble.TooLarge) FileNotices.Tell(path, FileTrouble.TooLarge);
        else if (Files.ReadText(path) is not { } save || Decode(save) is not { } read)
            FileNotices.Tell(path, FileTrouble.Unreadable, done: FileDone.NotRenamed);
        else if (Renamed(displayName, save, read) is var renamed && renamed != save)
        {
            SaveFailureNotice.Asked(path);
            WriteBridgeFile(renamed, path, trouble, FileDone.RenamedOver);
        }
    }

    public void DeleteSaveFile(string path)
    {
        if (File.Exists(path)) Files.Delete(path);
        else Log.Error("Couldn't find file while attempting delete: " + path);
    }

    public void DeleteSavefilesForLevelName(string levelName)
    {
        foreach (var path in ExistingSaveFilesForLevelName(levelName))
        {
            Log.Info("Deleting " + path);
            DeleteSaveFile(path);
        }
    }

    public void RemoveTemporaryFilesFromCloud() =>
        GetExistingCloudSaveFiles().FindAll(path => Mentions(path, "tmp/", "previewfile_", "eyJEaXNwbGF5Tm")).ForEach(DeleteSaveFile);

    static string SlotPath(string levelName, string slot) => $"{SaveRoot}{levelName}/{slot}";

    static string Slashed(string path) => path.Replace(Path.DirectorySeparatorChar, '/');

    static string BelowRoot(string path) => Slashed(path).StartsWith(SaveRoot, StringComparison.Ordinal) ? Slashed(path)[SaveRoot.Length..] : "";

    static bool Mentions(string path, params string[] words) => words.Any(BelowRoot(path).Contains);

    List<string> FilesOf(string levelName) =>
        GetExistingCloudSaveFiles().FindAll(path => SaveFileNameBelongsToLevelName(path, levelName) && !Mentions(path, ".damaged"));
}
