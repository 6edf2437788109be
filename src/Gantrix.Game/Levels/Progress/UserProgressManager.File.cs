using static Gantrix.Game.Levels.Progress.UserProgressContainer;

namespace Gantrix.Game.Levels.Progress;

// Reading and writing the progress file.
public sealed partial class UserProgressManager
{
    public const string PROGRESS_FILE_NAME = "progress.bytes";

    LoadState _loadState = LoadState.WaitingForSaves;
    bool m_bNeedsSaving;

    // The record in memory is ahead of the file. The player has been told; quitting tries once more, since room may have been made,
    // and the quit dialog says what is not saved.
    bool m_bLastWriteFailed;

    // What was wrong with the file as it was found, while it could not be set aside then: it goes aside before the first write.
    FileTrouble? m_keepBeforeWriting;

    public enum LoadState { WaitingForSaves, LoadingProgress, Loaded }

    public bool Loaded => _loadState == LoadState.Loaded;

    /// <summary>Read on first use, so that nothing can ask before it is there.</summary>
    public UserProgressContainer userProgressContainer { get => field ??= Load(); private set; }

    static string ProgressPath => Files.InData(PROGRESS_FILE_NAME);

    /// <param name="immediate">False leaves it to the next frame, which writes any number of changes at once.</param>
    public void SaveUserProgress(bool immediate = false)
    {
        if (immediate) PerformSaveFileWrite();
        else m_bNeedsSaving = true;
    }

    /// <summary>The term of a quit or leave dialog's text: while the disk refused the progress or a bridge, the one that says what is not saved.</summary>
    public string QuitText(string term) => HasUnsavedWork ? term + "NotSaved" : term;

    /// <summary>Whether the disk refused what the game last tried to write of the progress or of a bridge it saves by itself.</summary>
    public bool HasUnsavedWork => m_bLastWriteFailed || HasUnsavedBridges;

    public void PerformSaveFileWrite()
    {
        m_bNeedsSaving = false;
        m_bLastWriteFailed = !Write(userProgressContainer);
        RetryUnsavedBridges();
        // Coins and unlocked countries live there, and must not fall behind the record if the game is killed.
        Preferences.Save();
    }

    public void DeleteCampaignProgres()
    {
        Log.Info("Deleting progress");
        Files.Delete(ProgressPath);
        foreach (var path in GetExistingCloudSaveFiles()) Files.Delete(path);
        userProgressContainer = WithEveryLevel(new());
        // Bridges that waited for room belong to the campaign just ended, and would come back into the new one.
        ForgetUnsavedBridges();
        m_bNeedsSaving = true;
    }

    public void OverwriteUserProgressWithJSON(string json)
    {
        Log.Info("Overriting progress with " + json);
        if (LoadFromJSON(json) is { } record) userProgressContainer = record;
    }

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnStart()
    {
        Messenger.AddListener(StaticStrings.LevelWon, OnLevelWon);
        Messenger.MarkAsPermanent(StaticStrings.LevelWon);
        Log.Info("Start progress manager");
        _ = userProgressContainer;
    }

    protected override void OnUpdate()
    {
        if (_loadState == LoadState.WaitingForSaves)
        {
            Preferences.Save();
            _loadState = LoadState.Loaded;
        }
        if (m_bNeedsSaving) PerformSaveFileWrite();
    }

    protected override void OnApplicationQuit()
    {
        if (m_bNeedsSaving || m_bLastWriteFailed) PerformSaveFileWrite();
        else RetryUnsavedBridges();
    }

    /// <summary>Only a level with an entry can be unlocked, so every level gets one.</summary>
    static UserProgressContainer WithEveryLevel(UserProgressContainer record)
    {
        foreach (var level in LevelManager.Instance.GetPlaybleLevels()) record.SetLevelCompleted(level.levelName, CompletionState.Locked);
        return record;
    }

    UserProgressContainer Load()
    {
        if (!File.Exists(ProgressPath))
        {
            Log.Info("Creating progress container reading legacy properties");
            return CreateUserProgressFromLegacy();
        }
        // The size first: one of a gigabyte stopped the game at every start. It stays where it lies until the first write sets it aside.
        if (!SizeLimits.FileFits(ProgressPath, SizeLimits.MostProgressFileBytes))
        {
            FileNotices.Tell(ProgressPath, FileTrouble.TooLarge);
            m_keepBeforeWriting = FileTrouble.TooLarge;
            return CreateUserProgressFromLegacy();
        }
        var stored = Files.ReadText(ProgressPath) ?? "";
        if (LoadFromJSON(GetJSONFromSaveFileString(stored)) is { } record) return WithEveryLevel(record);
        Log.Info("Failed to read Steam Cloud progress file");
        var (json, cut) = DecodeUpToCut(stored);
        // One that lost only its padding, as a file cut at its last byte may, holds every byte of the record: nothing goes aside.
        if (!cut && LoadFromJSON(json) is { } whole) return WithEveryLevel(whole);
        // A file cut short still holds the levels before the cut. They are written again at once, as the original goes aside.
        if (LoadUpToCut(json) is { } salvaged)
        {
            SetAside(FileTrouble.ReadInPart);
            m_bNeedsSaving = true;
            return WithEveryLevel(salvaged);
        }
        SetAside(FileTrouble.Unreadable);
        return CreateUserProgressFromLegacy();
    }

    /// <summary>As it is found; where that cannot be, it stays where it is, and the player hears so, until a write can set it aside first.</summary>
    void SetAside(FileTrouble trouble)
    {
        var aside = Files.SetAside(ProgressPath);
        FileNotices.Tell(ProgressPath, trouble, aside);
        m_keepBeforeWriting = aside == null ? trouble : null;
    }

    /// <summary>An older version kept progress in the preferences. On a new installation there is none, and this is the first record.</summary>
    UserProgressContainer CreateUserProgressFromLegacy()
    {
        Log.Info("creating progress from legacy");
        const string WorldIndexKey = "LastWorldIndex", SandboxKey = StaticStrings.PlayedSandboxBeforeKey;
        var taken = new List<string>();
        var record = new UserProgressContainer
        {
            currentWorldIndex = Take(WorldIndexKey) ? Preferences.GetInt(WorldIndexKey) : 0,
            hasPlayedBefore = Preferences.GetBool(StaticStrings.PlayedBeforeKey),
            hasPlayedSandboxBefore = Take(SandboxKey) && Preferences.GetBool(SandboxKey),
        };
        foreach (var name in LevelManager.Instance.GetPlaybleLevels().Select(level => level.levelName))
            record.SetLevelCompleted(name, Take(name + "_ub") ? CompletionState.UnderBudget
                : Take(name + "_c") ? CompletionState.Normal : CompletionState.Locked);
        for (UnlockablesManager.UnlockableTitle title = 0; title < UnlockablesManager.UnlockableTitle.Count; title++)
            if (Take(title + "_u")) record.SetUnlockableUnlocked(title.ToString());

        // The old keys go only once the record that replaces them is on disk.
        if (taken.Count > 0 && Write(record)) taken.ForEach(Preferences.DeleteKey);
        return record;

        bool Take(string key)
        {
            if (Preferences.HasKey(key)) taken.Add(key);
            return Preferences.HasKey(key);
        }
    }

    bool Write(UserProgressContainer record)
    {
        Log.Info("Saving progress locally");
        if (!FileNotices.Replace(ProgressPath, GetCompressedBase64String(record.GETJsonRepresentation()), m_keepBeforeWriting, FileDone.SavedOver)) return false;
        m_keepBeforeWriting = null;
        return true;
    }
}
