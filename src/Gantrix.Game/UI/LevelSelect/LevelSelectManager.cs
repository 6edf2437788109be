/*
 * Runs the level select scene: which world the camera looks at, which cube is selected, and how a
 * level or the map gets loaded. OnStart sets up every world's cubes, jumps to the last played
 * world and selects a cube there. From then on world changes go through GoToWorld, cube selection
 * through WorldClick, and loading through a fade that ends in DoLevelLoad or Back. The list cubes
 * holds one world at a time, so PopulateLevelCategory has to run before cubes are searched for
 * another world.
 */
using static Gantrix.Game.Levels.LevelManager;
using static Gantrix.Game.Levels.Progress.UserProgressContainer;

namespace Gantrix.Game.UI.LevelSelect;

/// <summary>The campaign as a row of model landscapes, one for each world, with a cube for each level.</summary>
public sealed partial class LevelSelectManager : Component
{
    const int CampaignWorlds = 6;
    const float CameraMoveSeconds = 0.5f, WorldChangeSeconds = 0.25f;

    /// <summary>
    /// Indexed by world, like cameraRotation, waterLeves and TilesGroups; a world must have the
    /// same place in all of them.
    /// </summary>
    public static readonly IReadOnlyList<Vector3> cameraPositions =
    [
        new(6.3f, 22.9f, -33.2f), new(93.87f, 20.16f, -31.37f), new(172, 16, -26), new(250.7f, 18.6f, -23.9f),
        new(327.9f, 12.8f, -26.6f), new(410, 15, -26), new(488.16f, 18.04f, -24), new(577, 12.8f, -26.6f),
    ];

    public static readonly IReadOnlyList<Vector3> cameraRotation =
    [
        new(28.3f, -15.5f, -2.8f), new(25, -22.5f, -3.5f), new(23, -20, 0), new(27, -20.5f, 0),
        new(20, -20, 0), new(22.3f, -20, 2.4f), new(27.622f, -20.42f, -3), new(20, -20, 0),
    ];

    /// <summary>Each world's water and land, which stay switched off until the camera is near.</summary>
    public List<SceneObject> waterLeves = [];
    public SceneObject alpineTilesGroup = null!, desertTilesGroup = null!, snowTilesGroup = null!, ancientTilesGroup = null!;
    public SceneObject fairgroundTilesGroup = null!, zenTilesGroup = null!, tropicalTilesGroup = null!, secretTilesGroup = null!;
    public SceneObject currentLevelPlaceHolder = null!;
    public Material levelCubeUnlockedMaterial = null!, levelCubeCompletedUnderBudgetMaterial = null!, levelCubeCompletedNoBreaksMaterial = null!;
    public Material defaultMaterial = null!;

    /// <summary>The cubes of the world on show.</summary>
    public readonly List<LevelSelectCubeItem> cubes = [];
    public LevelSelectCubeItem? currentCube;
    /// <summary>
    /// Valid indices end at maxWorldCount - 1, and OnStart adds one world when the secret one is
    /// unlocked.
    /// </summary>
    public int currentWorldIndex, maxWorldCount = CampaignWorlds;
    public LevelCategory currentCategory = LevelCategory.Alpine;
    public bool canShowInfo = true, canSwipe;

    /// <summary>
    /// Doubles as a lock: once it is set, OnUpdate ignores input and FadeToLevel refuses a second
    /// level.
    /// </summary>
    Level? levelToLoad;
    Sequence? cameraSequence;

    static LevelManager Catalogue => LevelManager.Instance;

    static UserProgressManager Progress => UserProgressManager.Instance;

    static SceneObject Viewpoint => Camera.Main.Owner;

    /// <summary>
    /// Must keep the order of LevelCatalogue.Worlds, because PopulateLevelCategory looks a group up
    /// by IndexForLevelCategory.
    /// </summary>
    SceneObject[] TilesGroups =>
    [
        alpineTilesGroup, desertTilesGroup, snowTilesGroup, ancientTilesGroup,
        fairgroundTilesGroup, zenTilesGroup, tropicalTilesGroup, secretTilesGroup,
    ];

    /// <summary>
    /// IndexOf gives -1 for a category outside the list, which becomes 0, the first world.
    /// </summary>
    public static int IndexForLevelCategory(LevelCategory category) => Math.Max(0, Array.IndexOf(LevelCatalogue.Worlds, category));

    public static LevelCategory LevelCategoryForIndex(int index) =>
        index >= 0 && index < LevelCatalogue.Worlds.Length ? LevelCatalogue.Worlds[index] : LevelCategory.Alpine;

    /// <summary>
    /// A duration of zero places the camera at once, as OnStart needs; anything above zero glides.
    /// </summary>
    public void GoToWorld(int num, bool animateInterface, float duration)
    {
        currentWorldIndex = Math.Clamp(num, 0, maxWorldCount - 1);
        // The neighbours are switched on as well, since a pan brings them into view. The upper end
        // isn't limited, so waterLeves needs an entry beyond the last reachable world: index 5
        // also touches entry 6.
        for (var i = Math.Max(0, currentWorldIndex - 1); i <= currentWorldIndex + 1; i++) waterLeves[i].Active = true;

        if (duration > 0) GlideToWorld(animateInterface, duration);
        else
        {
            (Viewpoint.Position, Viewpoint.EulerAngles) = (cameraPositions[currentWorldIndex], cameraRotation[currentWorldIndex]);
            UpdateInterfaceStuff();
        }
        Progress.SetCurrentWorldIndex(currentWorldIndex);
    }

    /// <summary>Moves on to a neighbouring world, if there is one that way.</summary>
    public void StepWorld(int direction)
    {
        var index = currentWorldIndex + direction;
        if (index < 0 || index >= maxWorldCount) return;
        currentCategory = LevelCategoryForIndex(index);
        GoToWorld(index, animateInterface: false, WorldChangeSeconds);
        // Comes after GoToWorld because it reads the new currentWorldIndex to choose a cube.
        UpdatePlaceholderPositionAfterSwipe();
    }

    public void UpdatePlaceholderPositionAfterSwipe()
    {
        var category = LevelCategoryForIndex(currentWorldIndex);
        PopulateLevelCategory(category);
        if (FindPlayableLevelCubeForLevelCategory(category) is { } cube) WorldClick(cube);
    }

    /// <summary>
    /// Prefers the level that was just unlocked, then the world's first cube; null only when cubes
    /// is empty.
    /// </summary>
    public LevelSelectCubeItem? FindPlayableLevelCubeForLevelCategory(LevelCategory category) =>
        cubes.Find(cube => cube.level.levelCategory == category && Progress.IsLevelJustUnlocked(cube.level.levelName)) ?? cubes.FirstOrDefault();

    public void WorldClick(LevelSelectCubeItem cube)
    {
        // The old cube has to go down before currentCube is replaced. Clicking the selected cube
        // again is harmless, as the lift that follows cancels the lowering.
        currentCube?.AnimateDown();
        MovePlaceholderOnLevelCube(cube);
        UpdateLevelStringUI();
    }

    public void MovePlaceholderOnLevelCube(LevelSelectCubeItem cube)
    {
        currentCube = cube;
        ShowLevelArrows(cube.level);
        // Attached to the moving part, so the marker rises and sinks with the cube.
        currentLevelPlaceHolder.SetParent(cube.moveGroup, keepWorldPose: false);
        currentLevelPlaceHolder.LocalPosition = new(0, 0.5f, 0);
        currentLevelPlaceHolder.Active = true;
        cube.AnimateUp(0.1f);
    }

    public void NextWorldClicked() => StepCube(1);

    public void PrevWorldClicked() => StepCube(-1);

    public void SetCanInteract() => canShowInfo = canSwipe = true;

    public void StopCameraMovement() => cameraSequence?.Kill();

    public void StartSelectedLevel()
    {
        if (currentCube == null) return;
        if (!Progress.IsLevelUnlocked(currentCube.level.levelName))
        {
            LockedButtonPressed();
            return;
        }
        Hide(null);
        LevelButtonClickedForLevel(currentCube.level);
    }

    public void LevelButtonClickedForLevel(Level level)
    {
        // Placeholder levels are never loaded.
        if (level.fileType == FileType.Placeholder) return;
        ReadModifiers();
        FadeToLevel(level);
    }

    public void LoadTrailerLevel() => FadeToLevel(Catalogue.GetLevelByName("TrailerTunnelLevel"));

    public void DoLevelLoad()
    {
        if (levelToLoad == null) return;
        SFXManager.Instance.PlayDialogOpen();
        LoadLevelByName(levelToLoad.levelName);
        // Logged after the load call, because the name is asked of the catalogue as its current
        // level.
        FirebaseAnalystic.Instance?.Log_LevelStart(Catalogue.CurrentLevelName(), Progress.Coin);
    }

    public void LoadLevelByName(string name) => Catalogue.LoadLevelByName(name);

    public void ReplayTutorial() => Catalogue.LoadFirstLevel(force: true);

    public void Back() => SceneManager.Load(WorldMapScene);

    public void GoToMainMenu()
    {
        GoogleAdMobController.Instance?.ShowInterstitialAd();
        // The panel slides out first, then DoMainMenu fades the screen, and Back loads the map
        // once the fade is complete.
        Hide(DoMainMenu);
    }

    public void Settings() => GantrixOverlay.Instance.ShowMobileSettingsPanel(true);

    public void LockedButtonPressed() => SFXManager.Instance.PlayErrorSound();

    /// <summary>The reward goes to the level that was asked for, whatever is selected by the time it comes.</summary>
    public void OnAdsButton()
    {
        if (currentCube is not { } cube) return;
        GoogleAdMobController.Instance?.ShowRewardedAdThen("LevelSelect_Unlock_Level", () =>
        {
            // The level may have been unlocked in some other way while the ad was running.
            if (Progress.IsLevelUnlocked(cube.level.levelName)) return;
            Progress.UnlockLevel(cube.level.levelName);
            // The unlock is already recorded here; only the display is skipped when the cube has
            // gone with its scene.
            if (!cube.Exists()) return;
            cube.SetState(CompletionState.Normal);
            RewriteTitles();
            ShowTotals();
        });
    }

    // There is no service behind either.
    public void ShowLeadboards()
    {
    }

    public void ShowAchievements()
    {
    }

    protected override void OnCreate()
    {
        OnUpdateCoin();
        Messenger.AddListener(StaticStrings.UPDATE_COIN, OnUpdateCoin);
        Messenger.MarkAsPermanent(StaticStrings.UPDATE_COIN);
    }

    protected override void OnStart()
    {
        GoogleAdMobController.Instance?.ShowBannerAds();
        // Has to come before GoToWorld, which clamps to this count and would otherwise turn away
        // from the added world.
        if (Catalogue.IsSecretWorldUnlocked()) maxWorldCount++;
        defaultMaterial.SetFloat("_Contrast", 1);
        foreach (var animator in SceneObject.FindAllInScene<SceneryAnimator>()) animator.Enabled = true;
        Time.Scale = 1;
        ShowTotals();
        Messenger.AddListener(StaticStrings.LanguageChanged, RewriteTitles);

        // Every world's cubes take their heights now, so that none jumps as it slides into view.
        foreach (var category in LevelCatalogue.Worlds) PopulateLevelCategory(category);
        GoToWorld(IndexForLevelCategory(Progress.GetLastedPlayedCategory()), animateInterface: false, 0);
        // The loop above leaves cubes holding the last world in the list, so it is filled again
        // for the one on show.
        PopulateLevelCategory(currentCategory = LevelCategoryForIndex(currentWorldIndex));

        var last = Progress.GetLastPlayedLevelOfCategory(currentCategory);
        // Falls back to the first cube when the last played level isn't in this world; with no
        // cubes, nothing is selected.
        if ((cubes.Find(cube => cube.level.levelName == last) ?? cubes.FirstOrDefault()) is { } first) WorldClick(first);
        Show(null);
        SetCanInteract();
    }

    /// <summary>
    /// Takes back the listeners from OnCreate and OnStart, so that messages don't reach a screen no
    /// longer in use.
    /// </summary>
    protected override void OnDisable()
    {
        GoogleAdMobController.Instance?.HideBannerAds();
        Messenger.RemoveListener(StaticStrings.UPDATE_COIN, OnUpdateCoin);
        Messenger.RemoveListener(StaticStrings.LanguageChanged, RewriteTitles);
    }

    void PopulateLevelCategory(LevelCategory category)
    {
        cubes.Clear();
        // Tiles and levels are paired by position, and Zip stops at the shorter: 12 tiles and 10
        // levels give at most 10 cubes. A tile without a cube still uses up its level, which keeps
        // the later pairs aligned.
        foreach (var (tile, level) in TilesGroups[IndexForLevelCategory(category)].Children.Zip(Catalogue.GetLevelsOfCategory(category)))
        {
            if (tile.Get<LevelSelectCubeItem>() is not { } cube) continue;
            cubes.Add(cube);
            cube.SetLevel(level);
            // Must precede SetState, which takes the materials from the manager.
            cube.SetLevelSelectManager(this);

            // The first cube of a world changes while it is out of sight, when an ad unlocks the last level of the one before.
            var state = Progress.GetLevelState(level.levelName);
            if (cube.ShownState != state) cube.SetState(state);
        }
    }

    void GlideToWorld(bool animateInterface, float duration)
    {
        canShowInfo = false;
        HideLevelInfo();
        // An earlier glide would otherwise go on pulling the camera to its own world and allow
        // input too soon.
        StopCameraMovement();
        cameraSequence = new Sequence(this);
        if (animateInterface)
        {
            SFXManager.Instance.PlayLevelTransition();
            // The texts change between the two fades, while the interface is invisible.
            cameraSequence.Append(canvasObject.TweenAlpha(0, duration)).AppendCallback(UpdateInterfaceStuff)
                .Append(canvasObject.TweenAlpha(1, duration)).AppendCallback(SetCanInteract);
        }
        else UpdateInterfaceStuff();
        // Inserted at 0, the camera move runs alongside any fades. It takes CameraMoveSeconds
        // whatever the duration, which times only the fades.
        cameraSequence.Insert(0, Viewpoint.TweenPosition(cameraPositions[currentWorldIndex], CameraMoveSeconds)).AppendCallback(SetCanInteract);
    }

    void StepCube(int direction)
    {
        // Stepping back from the first cube asks for index -1, and ElementAtOrDefault answers null
        // there as it does past the end, so the selection stays.
        if (currentCube == null || !cubes.Contains(currentCube)
            || cubes.ElementAtOrDefault(cubes.IndexOf(currentCube) + direction) is not { } cube) return;
        WorldClick(cube);
        if (cube.level.levelCategory == currentCategory) return;
        currentCategory = cube.level.levelCategory;
        GoToWorld(IndexForLevelCategory(currentCategory), animateInterface: false, WorldChangeSeconds);
    }

    void FadeToLevel(Level? level)
    {
        if (levelToLoad != null || level == null) return;
        levelToLoad = level;
        FadeOut(DoLevelLoad);
    }

    void DoMainMenu()
    {
        SFXManager.Instance.PlayDialogClose();
        FadeOut(Back);
    }

    void FadeOut(Action then)
    {
        levelLoadingPanel.Owner.Active = true;
        levelLoadingPanel.TakeInput(true);
        // Runs on real time, so the fade completes, and the load follows, whatever the time scale.
        levelLoadingPanel.TweenAlpha(1, 0.1f).On(Clock.Real).OnComplete(then);
    }
}
