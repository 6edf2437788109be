using static Gantrix.Game.Levels.LevelManager;

namespace Gantrix.Game.Levels;

/// <summary>Turns a catalogue entry or level data into a level in the play scene, and keeps the sandbox's layout files.</summary>
public sealed class LevelLoader : Singleton<LevelLoader>
{
    public const string sandboxLayoutExtension = ".gxl", sandboxLayoutFolder = "sandboxlayouts";

    public static string LevelAsset(string levelName) => $"Levels/{levelName}.json";

    public static SceneObject LoadEmptyLevel(bool intoSandboxMode)
    {
        var levelObject = PrefabManager.Instance.levelObject.Instantiate();
        if (intoSandboxMode) CreatorManager.Instance.NewLevelLoading();
        return levelObject;
    }

    public static SceneObject LoadFromLevelConfig(LevelConfig? levelConfig, bool hideOnStart, bool intoSandboxMode)
    {
        var levelObject = LoadEmptyLevel(intoSandboxMode: false);
        LoadLevelConfigIntoLevelContainer(levelConfig, levelObject, hideOnStart, intoSandboxMode, intoDiroZuzeda: false);
        return levelObject;
    }

    public static void LoadLevelConfigIntoLevelContainer(
        LevelConfig? levelConfig, SceneObject levelObject, bool hideOnStart, bool intoSandboxMode, bool intoDiroZuzeda)
    {
        if (levelConfig == null) return;
        var level = levelObject.Require<LevelContainer>();
        level.eventManager.NodeSystem = levelConfig.nodeSystem ?? level.eventManager.NodeSystem;
        if (intoSandboxMode)
        {
            level.levelParameters.isSandbox = true;
            CreatorManager.Instance.NewLevelLoading();
            CreatorUIManager.Instance.SetThemeOnLoad(levelConfig.theme);
        }
        if (hideOnStart) level.configurationContainer.Active = level.layoutContainer.Active = level.eventsContainer.Active = false;

        var builder = intoSandboxMode ? new SandboxLevelBuilder(levelConfig, level)
            : intoDiroZuzeda ? new AudienceLevelBuilder(levelConfig, level)
            : new LevelBuilder(levelConfig, level);
        builder.Build();
    }

    public static void SetLevelParametersFromLevelConfig(LevelConfig levelConfig, SceneObject? levelObject)
    {
        var target = levelObject != null
            ? levelObject.GetInChildren<LevelParametersScript>(includeInactive: true)
            : SceneObject.FindInScene<LevelParametersScript>();
        if (target == null)
        {
            if (levelObject != null) Log.Error("Didn't find levelParameters objects in hierarchy");
            return;
        }

        var limits = levelConfig.resources;
        target.budgetAvailable = FixResourceAmountFromLevelConfig(limits.budget, isBudget: true);
        target.numRoads = FixResourceAmountFromLevelConfig(limits.numRoads, isBudget: false);
        target.numSegments = FixResourceAmountFromLevelConfig(limits.numSegments, isBudget: false);
        target.numSegmentsStrong = FixResourceAmountFromLevelConfig(limits.numSegmentsStrong, isBudget: false);
        target.numPistons = FixResourceAmountFromLevelConfig(limits.numPistons, isBudget: false);
        target.numRopes = FixResourceAmountFromLevelConfig(limits.numRopes, isBudget: false);
        target.numCablesStrong = FixResourceAmountFromLevelConfig(limits.numCablesStrong, isBudget: false);
        target.hydraulicControllerEnabled = levelConfig.hydroController;
        (target.topLeft, target.bottomRight) = (levelConfig.levelBound.topLeft, levelConfig.levelBound.bottomRight);
        (target.minZoom, target.maxZoom) = (levelConfig.minZoom, levelConfig.maxZoom);
        target.cameraPlayPosition = levelConfig.cameraPlayPosition;
        target.cameraPlayRotation = levelConfig.cameraPlayRotation;
        target.cameraPlaySize = levelConfig.cameraPlaySize;
    }

    public static int FixResourceAmountFromLevelConfig(int value, bool isBudget) => value >= 0 ? value : isBudget ? 0 : LevelConfig.NoLimit;

    public static LevelConfig? MakeLevelConfigFromString(string jsonString) => LevelConfig.LoadLevelConfigFromJSON(jsonString);

    /// <summary>None for an authored scene: it is more than its level data.</summary>
    public static LevelConfig? GetLevelConfigFromLevel(Level level) => level.fileType switch
    {
        FileType.WorkshopItem => MakeLevelConfigForSandboxLevel(level, absolutePath: true),
        FileType.JSON => MakeLevelConfigFromString(ReadLevelAsset(level.levelName)),
        _ => null,
    };

    public static LevelConfig? MakeLevelConfigForSandboxLevel(Level level, bool absolutePath)
    {
        if (level.fileType == FileType.Scene) return null;
        if (!absolutePath && !SandboxLayoutExist(level.levelName))
        {
            Log.Error($"Could not load sandbox file {level.levelName} while loading into sandbox mode");
            return null;
        }
        return ReadLayout(absolutePath ? level.levelName : LayoutPath(level.levelName), out _);
    }

    /// <param name="tooLarge">Set when the layout is more than the game can run; the player is told, and the file stays as it is.</param>
    public static LevelConfig? ReadLayout(string path, out bool tooLarge)
    {
        var config = ParseLayoutFile(path, out tooLarge);
        if (tooLarge)
        {
            FileNotices.Tell(path, FileTrouble.TooLarge);
            return null;
        }
        if (config is { themeSet: false }) config.theme = Static.Theme.Sandbox;
        // Set aside as it is found, as a bridge or the progress is: a save under the same name must find nothing there to replace.
        if (config == null && File.Exists(path)) FileNotices.Tell(path, FileTrouble.Unreadable, Files.SetAside(path));
        if (config?.LeaveOutAnchorsOfTakenIds() > 0) FileNotices.Tell(path, FileTrouble.ReadInPart);
        return config;
    }

    /// <summary>
    /// What the game would make of the layout file at a path as it lies now: null when it reads whole, or there is none. Its bridge
    /// counts, since a save writes the bridge standing in its place; a named slot only when <paramref name="replacing"/> no longer
    /// holds it as it was read, as when the player saves over it, since the others are written back unchanged.
    /// </summary>
    public static FileTrouble? TroubleWithLayout(string path, LevelConfig? replacing = null)
    {
        if (!File.Exists(path)) return null;
        if (ParseLayoutFile(path, out var tooLarge) is not { } config) return tooLarge ? FileTrouble.TooLarge : FileTrouble.Unreadable;
        if (config.LeaveOutAnchorsOfTakenIds() > 0) return FileTrouble.ReadInPart;
        if (config.saveFiles is [{ Length: > 0 } bridge, ..] && UserProgressManager.ReadSave(bridge).Trouble != null) return FileTrouble.ReadInPart;
        var kept = replacing?.saveFiles.Skip(1).ToHashSet() ?? [];
        return config.saveFiles.Skip(1).Any(slot => !kept.Contains(slot) && slot != "" && UserProgressManager.ReadSave(slot).Trouble != null)
            ? FileTrouble.ReadInPart : null;
    }

    /// <summary>The layout in the file, or null for one that does not read or is more than the game can run.</summary>
    static LevelConfig? ParseLayoutFile(string path, out bool tooLarge)
    {
        // The size first, so that a file of any size is turned away at once.
        var fits = SizeLimits.FileFits(path, SizeLimits.MostLayoutFileBytes);
        var config = fits ? MakeLevelConfigFromString(Files.ReadText(path) ?? "") : null;
        tooLarge = !fits || (config != null && !SizeLimits.LayoutFits(config));
        return tooLarge ? null : config;
    }

    public static bool SandboxLayoutExist(string fileName) => File.Exists(LayoutPath(fileName));

    public static List<string> GetSavedLayoutFileNames() =>
        Files.List(Files.InData(sandboxLayoutFolder)).FindAll(path => Path.GetExtension(path) == sandboxLayoutExtension);

    public LevelConfig createNewLevelConfig() => new();

    /// <returns>The file's path; the empty text if there is no usable name or the file could not be written.</returns>
    public string SaveLevelConfigToFile(LevelConfig levelConfig, string? fileName, bool absolute)
    {
        Log.Info(fileName ?? "");
        if (string.IsNullOrEmpty(fileName)) return "";
        var path = absolute ? fileName : LayoutPath(fileName);
        return path != "" && FileNotices.Replace(path, levelConfig.GETJsonRepresentation(), TroubleWithLayout(path, levelConfig), FileDone.SavedOver) ? path : "";
    }

    public void LoadLevel(Level level)
    {
        if (level.fileType is FileType.Scene or FileType.JSON) BuildFromAssets(level.levelName);
        else if (GetLevelConfigFromLevel(level) is { } config) SetLevelParametersFromLevelConfig(config, LoadFromLevelConfig(config, false, false));
    }

    /// <summary>Builds the next level beside the current one. The world controller hears back even if there was nothing to build.</summary>
    public void LoadNextLevel()
    {
        var next = LevelManager.Instance.GetNextLevel();
        if (next is { fileType: FileType.Scene })
        {
            StartRoutine(LoadLevelRoutine(next.levelName, firstLoad: false));
            return;
        }
        if (next is { fileType: FileType.JSON }) BuildFromAssets(next.levelName);
        else if (next != null && MakeLevelConfigForSandboxLevel(next, absolutePath: false) is { } config) LoadFromLevelConfig(config, true, false);
        WorldBehaviourScript.Instance.PreloadComplete(false);
    }

    public IEnumerator<Wait> LoadLevelRoutine(string levelName, bool firstLoad)
    {
        var startTime = Time.Now;
        Log.Info(levelName);
        yield return Wait.EndOfFrame;
        BuildFromAssets(levelName);
        WorldBehaviourScript.Instance.PreloadComplete(firstLoad);
        Log.Info($"Loading time: {Time.Now - startTime}");
    }

    public void LoadFromScene(string sceneName)
    {
    }

    /// <summary>
    /// The name that a layout is saved or renamed under when this is typed: the text without the spaces at its ends. Null where that
    /// could lead out of the layout folder or is no file's name: nothing, dots alone, or with a separator, a control character or
    /// another character that some system forbids. The names that Windows keeps for its devices, such as CON, are not turned away.
    /// </summary>
    public static string? LayoutFileName(string typed)
    {
        var name = typed.Trim();
        return name.Trim('.') == "" || name.Any(character => char.IsControl(character) || NotInFileNames.Contains(character)) ? null : name;
    }

    // What any of our systems forbids in a file's name, since layouts get passed around.
    const string NotInFileNames = "/\\:*?\"<>|";

    /// <summary>A name can only ever mean a file in the layout folder; one that is no file's name gives the empty path.</summary>
    static string LayoutPath(string name) =>
        LayoutFileName(name) is { } file ? Files.InData(sandboxLayoutFolder, file + sandboxLayoutExtension) : "";

    static string ReadLevelAsset(string levelName)
    {
        var text = Assets.ReadText(LevelAsset(levelName));
        if (text == null) Log.Error("Level Asset not found! " + levelName);
        return text ?? "";
    }

    static void BuildFromAssets(string levelName)
    {
        var text = ReadLevelAsset(levelName);
        Log.Info("Loading JSON level with size " + text.Length);
        if (MakeLevelConfigFromString(text) is not { } config) return;
        var levelObject = LoadFromLevelConfig(config, false, false);
        SetLevelParametersFromLevelConfig(config, levelObject);
        AuthoredScene.Dress(levelObject.Require<LevelContainer>(), levelName, text);
    }
}
