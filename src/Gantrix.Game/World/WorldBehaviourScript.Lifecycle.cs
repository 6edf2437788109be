/*
 * Runs the world's life in its scene: setting up, measuring stress and letting go at the end.
 * OnCreate makes the snapping cursor and loads the active level, OnStart then applies the
 * settings, subscribes the message listeners and joins the audience session, and OnDestroy undoes
 * the subscriptions. In between, SetHighestStress gathers one peak per fixed step, which
 * OnFixedUpdate clears and OnLateUpdate averages for the display. The static properties are
 * shorthands that look their manager up on each use.
 */
namespace Gantrix.Game.World;

public sealed partial class WorldBehaviourScript
{
    // Given by the scene.
    public MouseOverUIchecker mouseOverUIchecker = null!;
    public LightingManager? lightingManager;
    public Material propsMaterial = null!, terrainMaterial = null!, waterMaterial = null!, backgroundMaterial = null!;
    public SceneObject? gridObject;
    public Material gridMaterial_1 = null!, gridMaterial_2 = null!, gridMaterial_3 = null!;
    public SceneObject deleteBoxGameObject = null!;

    // Made by the controller itself.
    public SceneObject gridSnappingCursor = null!;
    public SceneObject clipboardManagerGameObject = null!;
    public ClipboardManager clipboardManager = null!;

    /// <summary>The name of the level in which a streamer's viewers build.</summary>
    const string ViewerLevelName = "dirozuzeda";

    // The step's highest stress must be cleared before any piece reports its own.
    protected override int Order => -100;

    static DesktopUIManager UI => DesktopUIManager.Instance;
    static UIManager Hud => UIManager.Instance;
    static SettingsManager Settings => SettingsManager.Instance;
    static SFXManager Sounds => SFXManager.Instance;
    static PrefabManager Prefabs => PrefabManager.Instance;
    static LevelManager Levels => LevelManager.Instance;
    static NodeEventManager Events => NodeEventManager.Instance;
    static UserProgressManager Progress => UserProgressManager.Instance;
    static LinesCanvasManager Lines => LinesCanvasManager.Instance;
    static CreatorUIGameSpaceUI Labels => CreatorUIGameSpaceUI.Instance;
    static UndoQueueBehaviourScript UndoQueue => UndoQueueBehaviourScript.Instance;
    static DiroZuzedaManager Audience => DiroZuzedaManager.Instance;
    static Camera MainCamera => Camera.Main;

    /// <summary>
    /// Throws when no level is active, and so do the On... checks below that read it. Code that may
    /// run without a level has to ask CurrentActiveLevel itself, as OnCreate does.
    /// </summary>
    static LevelManager.Level Level => Levels.CurrentActiveLevel() ?? throw new InvalidOperationException("No level is being played.");
    static bool OnViewerLevel => Level.levelName == ViewerLevelName;
    static bool OnTutorialLevel => Level.levelCategory == LevelManager.LevelCategory.Tutorial;
    static bool OnWorkshopItem => Level.fileType == LevelManager.FileType.WorkshopItem;

    /// <summary>A level of the campaign, the tutorials included: one whose results are kept.</summary>
    static bool OnCampaignLevel =>
        !OnWorkshopItem && Level.levelCategory is not (LevelManager.LevelCategory.Sandbox or LevelManager.LevelCategory.Other);

    /// <summary>
    /// False, too, while levelParameters is still null.
    /// </summary>
    bool IsIntro => levelParameters is { isIntro: true };

    /// <summary>The tutorial while it is running; its locks count only then.</summary>
    TutorialManager? Tutorial => tutorialManager.Exists() && tutorialManager.tutorialActive ? tutorialManager : null;

    public bool TutorialActive => Tutorial != null;

    public void SetHighestStress(float val)
    {
        // Keeps the peak only: reports of 0.2, 0.7 and 0.5 within a step leave 0.7. A NaN compares
        // as false and is passed over.
        if (val > highestStress) highestStress = val;
    }

    protected override void OnCreate()
    {
        Log.Info("Awake World");
        Application.TargetFrameRate = 60;
        gridSnappingCursor = Prefabs.gridSnappingCursor.Instantiate(Vector3.Zero, Quaternion.Identity);
        gridSnappingCursor.Active = false;

        // Without a level the behaviour disables itself and returns, since all the steps below
        // depend on one.
        if (Levels.CurrentActiveLevel() is not { } level)
        {
            Log.Error("Awake world couldn't find level to load?");
            Enabled = false;
            return;
        }
        LevelLoader.Instance.LoadLevel(level);
        // This and the replay load only start a routine that first waits for the end of the frame,
        // so the bridge is built on the level loaded above, after this method has finished.
        if (Levels.m_autoLoadSolution) ForceLoadWorkshopSolution();
        if (Settings.ShouldLoadSaveFileFromReplay()) ForceLoadReplaySolution();
        if (Levels.m_godMode) ParameterManager.Instance.godMode = true;
        lightingManager?.SetLevelCategory(level.levelCategory);
    }

    protected override void OnStart()
    {
        clipboardManager = new ClipboardManager();
        clipboardManagerGameObject = new SceneObject("ClipboardManager").With(clipboardManager).Spawn();

        // Before the level, because a tutorial overrules the grid setting.
        stressShowing = Settings.showStress > 0;
        snapEnabled = Settings.gridSnap;
        SetGridOpacity(snapEnabled);
        SetContrastForAllBridgePieces(1);
        PreloadComplete(true);

        foreach (var (message, listener) in Listeners) Messenger.AddListener(message, listener);
        JoinAudienceSession();
    }

    /// <summary>
    /// Several steps before one late update leave only the last step's peak; with no step in
    /// between, the same peak is queued again.
    /// </summary>
    protected override void OnFixedUpdate() => highestStress = 0;

    protected override void OnLateUpdate()
    {
        // Queued before the division below, so the count is not zero even on the first update.
        liveStressValues.Enqueue(highestStress);
        // One value goes in and at most one comes out, which holds the queue at StressSamples.
        // Peaks of 0.2, 0.4 and 0.6 show as 0.4.
        if (liveStressValues.Count > StressSamples) liveStressValues.Dequeue();
        var sum = 0f;
        foreach (var value in liveStressValues) sum += value;
        UI.SetHighestStress(sum / liveStressValues.Count);
    }

    protected override void OnDestroy()
    {
        // Sent while this object's own listeners are still registered.
        Messenger.Broadcast(StaticStrings.WorldDestroyed);
        // Listeners builds new delegates on each read, but those of the same method and object
        // compare equal to the ones added in OnStart.
        foreach (var (message, listener) in Listeners) Messenger.RemoveListener(message, listener);
        StopListeningToAudience();
        DiroZuzedaViewerListenForPayload(false);
    }

    (string Message, Action Listener)[] Listeners =>
    [
        (StaticStrings.InterruptDrawing, ForceInterruptDrawing),
        (StaticStrings.LevelFailed, LevelFailedCallback),
        (StaticStrings.WillTakeGIFSnapshot, WillTakeGIFSnapshot),
        (StaticStrings.HasTakenGIFSnapshot, HasTakenGIFSnapshot),
        (StaticStrings.LanguageChanged, UpdateBudgetUI),
        (StaticStrings.LanguageChanged, WriteLevelDescription),
    ];
}
