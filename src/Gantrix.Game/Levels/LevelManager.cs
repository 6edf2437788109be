/*
 * Keeps the built-in levels in one ordered array and remembers which of them is active. Loading by
 * name or by record ends in LoadLevelExplicit, which clears the launch options, sets ActiveLevel
 * and then loads the play scene; a caller that wants an option to survive must therefore set it
 * after that call. LoadLevelById and ProgressToNextLevel only change the active level and leave
 * scene and options as they are. Finding a level's neighbours rests on IdForLevelName and
 * LevelForId, which turn unknown names and indexes out of range into -1 and null.
 */
namespace Gantrix.Game.Levels;

/// <summary>The catalogue of built-in levels, the level being played, and the way into the play scene.</summary>
public sealed partial class LevelManager : Singleton<LevelManager>
{
    public const string PlayScene = "AdditiveGameWorld", MainMenuScene = "Intro_001", LevelSelectScene = "LevelSelect";
    public const string WorldMapScene = "World";
    public const string FirstCampaignLevel = "Easy_001", LastTutorial = "Tutorial_07";

    public List<Country> countryDescriptions = LevelCatalogue.Countries();
    /// <summary>
    /// The index is the level's id, and the order carries meaning: the next level, the previous
    /// one, the last of a world and the unlocking of levels are all read from it. Moving an entry
    /// changes all of these.
    /// </summary>
    public readonly Level[] levels = LevelCatalogue.Build();
    public bool unlimitedBudget, unlimitedMaterials;

    // One-shot launch options: every load by name or by record clears them.
    public string m_sandboxLayoutFilePath = "";
    public ulong m_workshopPublishedFileID;
    public string m_workshopEncodedSaveFile = "";
    public bool m_godMode, m_autoLoadSolution;

    /// <summary>
    /// Null until a level is made active. Set it through ActiveLevel, or the last played category
    /// is not recorded.
    /// </summary>
    Level? _currentActiveLevel;

    public enum LevelCategory { Tutorial, Alpine, Desert, Snow, Ancient, Fairground, Zen, Other, Sandbox, Tropical, Outpost, Count }

    public enum FileType { Scene, JSON, WorkshopItem, Placeholder }

    public Level? ActiveLevel
    {
        get => _currentActiveLevel;
        set
        {
            _currentActiveLevel = value;
            // The menu and the sandbox are no world that the level select could come back to.
            if (value is { IsPlayable: true }) UserProgressManager.Instance.SetLastPlayedCategory(value.levelCategory);
        }
    }

    public Level? CurrentActiveLevel() => _currentActiveLevel;

    public string CurrentLevelName() => ActiveLevelOrComplain()?.levelName ?? "";

    public FileType FileTypeForCurrentLevel() => _currentActiveLevel?.fileType ?? FileType.Placeholder;

    public bool CurrentLevelIsOther() => _currentActiveLevel?.levelCategory == LevelCategory.Other;

    public bool CurrentLevelIsSandbox() => _currentActiveLevel?.levelCategory == LevelCategory.Sandbox;

    public Level[] GetLevels() => levels;

    public int GetLevelsCount() => levels.Length;

    /// <summary>
    /// Gives the first match, or -1 when no entry has the name.
    /// </summary>
    public int IdForLevelName(string? levelName) => Array.FindIndex(levels, level => level.levelName == levelName);

    public Level? GetLevelByName(string? levelName) => LevelForId(IdForLevelName(levelName));

    /// <summary>
    /// The range check lets callers do arithmetic on ids without testing the result first.
    /// </summary>
    public Level? LevelForId(int id) => id >= 0 && id < levels.Length ? levels[id] : null;

    /// <summary>
    /// Null for the first level (0 - 1 = -1) and for an unknown name (-1 - 1 = -2), as both fall
    /// outside the array.
    /// </summary>
    public Level? GetPreviousLevel(string levelName) => LevelForId(IdForLevelName(levelName) - 1);

    public List<Level> GetLevelsOfCategory(LevelCategory category) => [.. levels.Where(level => level.levelCategory == category)];

    public List<string> GetLevelNamesForWorld(LevelCategory category) => GetLevelsOfCategory(category).ConvertAll(level => level.levelName);

    public int GetLevelsCountForCategory(LevelCategory category) => GetLevelsOfCategory(category).Count;

    public bool IsFirstLevelOfCategory(LevelCategory category, string levelName) =>
        GetLevelNamesForWorld(category) is [var first, ..] && first == levelName;

    public bool IsLastLevelOfCategory(LevelCategory category, string levelName) =>
        GetLevelNamesForWorld(category) is [.., var last] && last == levelName;

    public bool LevelNameBelongsToCampaign(string levelName) => GetLevelByName(levelName) is { IsPlayable: true };

    public Level[] GetPlaybleLevels() => Array.FindAll(levels, level => level.IsPlayable);

    public Level[] GetCampaignLevels() => [.. Campaign(includeSecretWorld: true)];

    public string GetCountryDescription(LevelCategory category)
    {
        // A category outside Worlds gives -1, which is raised to 0, so it shows the first
        // country's text. The descriptions must stand in the same order as Worlds for the index to
        // fit.
        var index = Math.Max(0, Array.IndexOf(LevelCatalogue.Worlds, category));
        return index < countryDescriptions.Count ? Terms.Get(countryDescriptions[index].countryDescription) : "";
    }

    public Level? GetNextLevel() => GetNextLevelByName(_currentActiveLevel?.levelName);

    /// <summary>
    /// Looks at the direct neighbour only: when that entry cannot be played, the answer is null,
    /// and no later entry is tried.
    /// </summary>
    public Level? GetNextLevelByName(string? levelName) => EntryAfter(levelName) switch
    {
        null or { IsPlayable: false } or { fileType: FileType.Placeholder } => null,
        { levelCategory: LevelCategory.Outpost } when !IsSecretWorldUnlocked() => null,
        var next => next,
    };

    public bool HasNextLevel() => GetNextLevel() != null;

    /// <summary>The very next entry, playable or not.</summary>
    public string? GetNextLevelName()
    {
        var next = EntryAfter(_currentActiveLevel?.levelName);
        if (next == null) Log.Error("buffer overrun, next level dork");
        return next?.levelName;
    }

    public void ProgressToNextLevel()
    {
        // Takes the neighbour as it stands, without the checks that GetNextLevel makes for
        // unplayable entries, placeholders and the secret world. At the end of the catalogue, or
        // with no active level, the active level stays as it was.
        if (EntryAfter(_currentActiveLevel?.levelName) is { } next) ActiveLevel = next;
        else Log.Error("buffer overrun, dork");
    }

    /// <summary>Makes the entry active; loads nothing.</summary>
    public void LoadLevelById(int id)
    {
        if (LevelForId(id) is { } level) ActiveLevel = level;
    }

    /// <summary>
    /// An unknown name falls back to the active level, which is then loaded again.
    /// </summary>
    public void LoadLevelByName(string levelName) => LoadLevelExplicit(GetLevelByName(levelName) ?? _currentActiveLevel);

    /// <summary>
    /// Null means "play the active level again". When there is none either, the error is logged and
    /// no scene is loaded, but the launch options have been cleared all the same.
    /// </summary>
    public void LoadLevelExplicit(Level? level)
    {
        ClearSandboxLayoutLoadingInfo();
        if (level != null) ActiveLevel = level;
        if (ActiveLevelOrComplain() != null) SceneManager.Load(PlayScene);
    }

    public void LoadFirstLevel(bool force)
    {
        // With force this is the first tutorial level; otherwise it is the first one not yet
        // completed under budget. Find gives null when none is left, and the main menu opens
        // instead.
        var unfinished = GetLevelNamesForWorld(LevelCategory.Tutorial)
            .Find(name => force || !HasLevelBeenCompleted(name, UserProgressContainer.CompletionState.UnderBudget));
        if (unfinished != null) LoadLevelByName(unfinished);
        else LoadMainMenu();
    }

    public void LoadMainMenu()
    {
        Log.Info("loading mainmenu");
        // The menu's world controller plays the active level behind it, and the menu has a catalogue row of its own.
        ClearSandboxLayoutLoadingInfo();
        ActiveLevel = GetLevelByName(MainMenuScene);
        SceneManager.Load(MainMenuScene);
    }

    public void LoadLevelSelectScene() => SceneManager.Load(LevelSelectScene);

    public void LoadSandbox() => LoadLevelByName("Sandbox");

    public void LoadSandboxWithLayoutAtPath(string layoutPath)
    {
        // Has to come before the assignment: loading clears the launch options, so a path set
        // earlier would be lost.
        LoadSandbox();
        m_sandboxLayoutFilePath = layoutPath;
    }

    public void LoadDiroZuzedaLevel() => LoadLevelByName("dirozuzeda");

    public void SetWorkshopPublishedFileID(ulong id) => m_workshopPublishedFileID = id;

    public ulong GetWorkshopPublishedFileID() => m_workshopPublishedFileID;

    public void SetWorkshopPublishedSaveFile(string encoded) => m_workshopEncodedSaveFile = encoded;

    public string GetWorkshopPublishedSaveFile() => m_workshopEncodedSaveFile;

    public void SetAutoLoadSolution(bool value) => m_autoLoadSolution = value;

    public bool IsSetToAutoLoadSolution() => m_autoLoadSolution;

    public void EnableGodMode(bool value = true) => m_godMode = value;

    public bool IsGodModeEnabled() => m_godMode;

    public string GetSandboxLayoutFilePath() => m_sandboxLayoutFilePath;

    public void ClearSandboxLayoutLoadingInfo()
    {
        m_workshopPublishedFileID = 0;
        m_sandboxLayoutFilePath = m_workshopEncodedSaveFile = "";
        m_godMode = m_autoLoadSolution = false;
    }

    /// <summary>
    /// Can only switch the mode off, never on: it stays on if it was on and the active level's
    /// world has earned it. The level must be active before this is called, since the check reads
    /// it.
    /// </summary>
    public void CheckIfUnbrekableModeIsAllowedInCurrentLevel() => m_godMode &= IsUnbreakableAllowedOnCurrentLevel();

    /// <summary>The world's number and the level's place in it: "2-3".</summary>
    public string PrefixForLevel(Level level) =>
        $"{Array.IndexOf(LevelCatalogue.Worlds, level.levelCategory) + 1}-{GetLevelNamesForWorld(level.levelCategory).IndexOf(level.levelName) + 1}";

    /// <summary>
    /// For the third level of the second world this gives "2-3: ". A category outside Worlds is
    /// numbered 0, because IndexOf gives -1 and 1 is added.
    /// </summary>
    public string GetPrefixForLevel(Level level) => PrefixForLevel(level) + ": ";

    public string GetCurrentLevelDisplayString(bool includePrefix) =>
        ActiveLevelOrComplain() is not { } level ? ""
        : LevelCatalogue.WorldTitle(level.levelCategory) + (includePrefix ? GetPrefixForLevel(level) : "") + level.displayName;

    protected override void OnCreate()
    {
        // The active level and the launch options live here and are needed on the far side of a
        // scene change, so the owner must outlast it.
        Owner.KeepAcrossLoads();
        Messenger.MarkAsPermanent(StaticStrings.LevelWon);
        Log.Info("awake levelmanager");
    }

    /// <summary>
    /// The "&gt;= 0" test matters: an unknown name gives -1, and -1 + 1 would pass off the first
    /// level as the next one.
    /// </summary>
    Level? EntryAfter(string? levelName) => IdForLevelName(levelName) is >= 0 and var id ? LevelForId(id + 1) : null;

    /// <summary>
    /// Only logs the missing level and still returns null, so callers have to handle that
    /// themselves.
    /// </summary>
    Level? ActiveLevelOrComplain()
    {
        if (_currentActiveLevel == null) Log.Error("Level null!");
        return _currentActiveLevel;
    }
}
