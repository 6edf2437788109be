/*
 * Holds the state of the level editor: the roots of the level, the wrappers by kind and the width
 * of the world. OnStart finds the roots, builds a default scene of two banks and water, and has
 * the world controller set up building mode at the end of the frame. Lists feeds what concerns the
 * placed objects as a whole, such as clearing, deleting and switching modes, so a new kind of
 * object needs its list there. Clear destroys the level root, so NewLevelLoading has to find the
 * new roots before more objects are created.
 */
namespace Gantrix.Game.Creator;

/// <summary>The layout being edited: a wrapper for each placed object, listed by kind.</summary>
public sealed partial class CreatorManager : Singleton<CreatorManager>
{
    public const int worldSizeStep = 2, terrainHalfWidth = 6;

    /// <summary>
    /// Kept outside Lists. Clear destroys the banks but leaves these references set, so code that
    /// may run between two layouts has to check Exists first.
    /// </summary>
    public SceneObject startTerrain = null!, endTerrain = null!;
    public SceneObject? mainWaterBody, highlightedObject;
    public SceneObject levelObject = null!, layoutObject = null!, eventsObject = null!;
    public readonly List<SceneObject> midTerrains = [], anchors = [], scenery = [], targetFlags = [], checkpoints = [], customShapes = [];
    public readonly List<SceneObject> vehicleEvents = [], shipEvents = [], airplaneEvents = [], pistonEvents = [], retriggerEvents = [];

    /// <summary>The x of the end bank.</summary>
    public float worldWidth = 10;

    public string levelName = "My Bridge";
    public int budget;

    /// <summary>The rectangle that the objects' origins lie in, from the floor up.</summary>
    public Rect Extent
    {
        get
        {
            // The added floor point also keeps the list from being empty, on which Aggregate would
            // throw. Objects from (0, 0) to (10, 5) and a floor 4 deep give a rectangle from (0,
            // -4) to (10, 5).
            var places = GetAllObjects().Select(wrapper => wrapper.Position2D).Append(new(0, -CollidersLayout.FloorDepth)).ToList();
            var (min, max) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
            return Rect.FromCenter((min + max) / 2, max - min);
        }
    }

    // The world controller has to have taken up the level before a layout is built in it.
    protected override int Order => 10;

    static WorldBehaviourScript Controller => WorldBehaviourScript.Instance;

    /// <summary>Everything but the two banks and the water, which cannot be deleted.</summary>
    List<SceneObject>[] Lists =>
        [midTerrains, anchors, vehicleEvents, pistonEvents, shipEvents, airplaneEvents, scenery, targetFlags,
            checkpoints, retriggerEvents, customShapes];

    /// <summary>
    /// Wrappers without a container are passed over. The water is not among these and has to be
    /// handled through Water.
    /// </summary>
    IEnumerable<CreatorContainer> Containers => GetAllObjects().Select(wrapper => wrapper.Get<CreatorContainer>()).OfType<CreatorContainer>();
    /// <summary>
    /// Null before the water is made and after it has been destroyed, so callers can skip it with a
    /// null check.
    /// </summary>
    CreatorWaterContainer? Water => mainWaterBody.Exists() ? mainWaterBody.Require<CreatorWaterContainer>() : null;

    public void StartCreatorMode()
    {
        // The roots come first, because the default scene is spawned under them.
        FindRoots();
        LoadDefaultScene();
        After(Wait.EndOfFrame, Controller.CreateStuffForSandboxBuildingMode);
    }

    public void LoadDefaultScene()
    {
        CreateSandboxLayout(Static.TerrainType.Start, 0, Static.Theme.Sandbox, 0, CreatorLayoutContainer.DefaultWidth);
        CreateSandboxLayout(Static.TerrainType.End, worldWidth, Static.Theme.Sandbox, 0, CreatorLayoutContainer.DefaultWidth);
        // Comes after the end bank, whose position it takes into account.
        CreateMainWaterBody(worldWidth);
        Controller.FinishedLoadingSandbox();
    }

    /// <summary>
    /// To be called once the next level is there, since the roots found earlier belong to the old
    /// one. With the file path emptied, ResaveLayout writes nothing until the layout has been
    /// saved.
    /// </summary>
    public void NewLevelLoading()
    {
        FindRoots();
        levelObject.Require<LevelContainer>().levelParameters.isSandbox = true;
        (m_currentLevelConfig, m_workshopID, m_saveFilePath) = (null, 0, "");
    }

    /// <summary>Takes the level's root with it: a new level has to be loaded next.</summary>
    public void Clear()
    {
        // Banks and middles are in both lists, and Union keeps one of each. Both are fresh copies,
        // so a wrapper that is taken out of its own list while being destroyed does not upset the
        // loop.
        foreach (var wrapper in GetAllTerrains().Union(GetAllObjects())) wrapper.DestroyNow();
        foreach (var list in Lists) list.Clear();
        levelObject.DestroyNow();
    }

    /// <summary>
    /// Tries all the lists, so the caller need not know the wrapper's kind; removing from a list
    /// that lacks it does nothing.
    /// </summary>
    public void DestroyingObject(SceneObject wrapper)
    {
        foreach (var list in Lists) list.Remove(wrapper);
    }

    /// <summary>Level data pairs things by target id; this turns the ids back into links and badges.</summary>
    public void MatchUpVehicleToFlagsAferLoad()
    {
        foreach (var vehicle in vehicleEvents.Select(wrapper => wrapper.Require<CreatorVehicleContainer>()))
        {
            var target = vehicle.Event.targetId;
            // If several flags share the id, the last one listed is used. A vehicle without a flag
            // stays unpaired but still gets its checkpoints.
            if (targetFlags.FindLast(flag => flag.FlagTarget.targetId == target) is { } finish) vehicle.PairWith(finish, target);
            CheckpointsOf(target).ForEach(vehicle.AddCheckpoint);
        }

        foreach (var craft in shipEvents.Concat(airplaneEvents)) craft.Container.CreateNumberIndicator("", invertColors: false);
        // A retrigger whose checkpoint id matches none keeps the options it has.
        foreach (var retrigger in retriggerEvents.Select(wrapper => wrapper.Held<EventRetrigger>()))
            GetCheckpointWithID(retrigger.checkpointId)?.Require<CreatorCheckpointContainer>().CopyOptionsTo(retrigger);
    }

    public List<SceneObject> GetAllTerrains() => [.. Banks(), .. midTerrains];
    /// <summary>
    /// A new list at each call, with the banks in front, so callers may delete objects while they
    /// loop over it.
    /// </summary>
    public List<SceneObject> GetAllObjects() => [.. Banks(), .. Lists.SelectMany(list => list)];
    /// <summary>
    /// Retrigger events are left out here, though GetAllObjects has them.
    /// </summary>
    public List<SceneObject> GetAllEvents() => [.. vehicleEvents, .. pistonEvents, .. shipEvents, .. airplaneEvents];
    /// <summary>
    /// From here down to GetRetriggers the list itself is handed out, so a caller that changes it
    /// changes the layout.
    /// </summary>
    public List<SceneObject> GetCheckpoints() => checkpoints;
    public List<SceneObject> GetVehicles() => vehicleEvents;
    public List<SceneObject> GetShips() => shipEvents;
    public List<SceneObject> GetAirplanes() => airplaneEvents;
    public List<SceneObject> GetPistonEvents() => pistonEvents;
    public List<SceneObject> GetRetriggers() => retriggerEvents;

    public List<SceneObject> CheckpointsOf(int targetId) => checkpoints.FindAll(checkpoint => checkpoint.FlagTarget.targetId == targetId);
    public SceneObject? GetCheckpointWithID(int id) => checkpoints.Find(checkpoint => checkpoint.FlagTarget.checkpointId == id);
    /// <summary>
    /// The -1 makes the first id 0. Ids 0 and 4 give 5: unlike the target ids for new vehicles,
    /// gaps are not filled.
    /// </summary>
    public int GetNewCheckpointID() => checkpoints.Select(checkpoint => checkpoint.FlagTarget.checkpointId).Append(-1).Max() + 1;
    public SceneObject? GetVehicleEventWithTargetId(int targetId) => WithTarget(vehicleEvents, targetId);
    public SceneObject? GetVehicleWithTargetId(int targetId) => GetVehicleEventWithTargetId(targetId);
    public SceneObject? GetShipEventWithTargetId(int targetId) => WithTarget(shipEvents, targetId);
    public SceneObject? GetHighlightedObject() => highlightedObject;
    public void ClearHighlighedObject() => highlightedObject = null;

    /// <summary>The lowest target id that no vehicle has.</summary>
    public int GetGroupIdForNewVehicleFlagPair() =>
        Enumerable.Range(0, vehicleEvents.Count + 1)
            .Except(vehicleEvents.Select(wrapper => wrapper.Require<CreatorVehicleContainer>().targetId)).First();

    public Vector3 GetBestPositionForNewVehicle() => startTerrain.Position + new Vector3(-2, CreatorVehicleContainer.RoadTop, 0);
    public Vector3 GetBestPositionForNewFlag() => endTerrain.LocalPosition + new Vector3(2, 0, 0);
    /// <summary>
    /// Halfway between x 0, where the default scene puts the start bank, and the end bank: an end
    /// at 10 gives 5.
    /// </summary>
    public Vector3 GetBestPositionForNewShip() => new(endTerrain.Position.X / 2, 0, 0);
    public Vector3 GetBestPositionForNewAirplane() => GetBestPositionForNewShip() with { Y = 5 };

    public float GetWorldWidth() => worldWidth;
    public void SetWorldWidth(float width) => worldWidth = width;
    /// <summary>
    /// Changes the number alone; UpdateWorldWidth is what resizes the water. Starting from 10,
    /// steps of 2 stop at 64 upwards and at 2 downwards.
    /// </summary>
    public void IncreaseWorldWidth() => worldWidth += worldWidth < 64 ? worldSizeStep : 0;
    public void DecreaseWorldWidth() => worldWidth -= worldWidth > 2 ? worldSizeStep : 0;

    /// <summary>
    /// Leaves the end bank where it is, so a caller that wants it at the new width has to move it.
    /// </summary>
    public void UpdateWorldWidth(float width)
    {
        worldWidth = width;
        Water?.SetWidth(width);
    }

    public void ChangeTheme(Static.Theme theme)
    {
        foreach (var terrain in GetAllTerrains()) terrain.Require<CreatorLayoutContainer>().ChangeTheme(theme);
        // Custom shapes take the colour of the terrain, so they have to follow its theme.
        foreach (var shape in customShapes) shape.Held<SandboxCustomShape>().SetColor(Utilities.GetTerrainColorForTheme(theme));
    }

    public void SwitchToBuildingMode(bool autoPlay)
    {
        foreach (var container in Containers) container.SwitchToBuildingMode();
        // The water is in none of the lists, so it has to be switched on its own.
        Water?.SwitchToBuildingModeWithHeight(autoPlay ? 1 : 0);
        ShowClouds(true);
        // Measured again at each switch, since objects may have been moved, added or deleted in
        // the meantime.
        FitCameraLimits();
    }

    public void SwitchToCreatorMode()
    {
        foreach (var container in Containers) container.SwitchToCreatorMode();
        Water?.SwitchToCreatorMode();
        ShowClouds(false);
    }

    public void SetContainerSelected(SceneObject? wrapper, bool selected)
    {
        // Inactive children are searched too, so that the colour is also set on a blueprint that
        // is hidden at the moment.
        if (wrapper.Exists()) wrapper.GetInChildren<BlueprintLineMaker>(includeInactive: true)?.SetSelected(selected);
    }

    public void DeselectAllContainers() => GetAllObjects().ForEach(wrapper => SetContainerSelected(wrapper, false));

    public void SetBlueprintThicknessForScreenshot(bool value)
    {
        // The lines grow with the width of the world: a width of 10 gives a multiplier of 1, and
        // 40 gives 4.
        foreach (var container in Containers) container.SetBlueprintThicknessForScreenshot(value, worldWidth * 0.1f);
    }

    public bool CanAnchorGoAtPosition(Vector2 pos)
    {
        // Ranges are measured from a piece's origin, ends included: an end bank at 10 covers 10 to
        // 18, and a middle at 4 covers 4 to 8. Where ranges overlap the start bank wins, then the
        // end bank, then the first middle listed.
        var piece = Covers(startTerrain, -8, 0) ? startTerrain
            : Covers(endTerrain, 0, 8) ? endTerrain
            : midTerrains.Find(middle => Covers(middle, 0, 4));
        // An anchor may sit at the top of the piece or up to 5 below it: a height of 3 allows y
        // from -2 to 3. Where no piece covers the point, the comparison with null makes the answer
        // false.
        return piece?.Held<TerrainComponent>().height is { } top && pos.Y >= top - 5 && pos.Y <= top;

        bool Covers(SceneObject terrain, float from, float to) => pos.X >= terrain.Position.X + from && pos.X <= terrain.Position.X + to;
    }

    public void AddScenery(SceneObject wrapper) => scenery.Add(wrapper);
    public void SetName(string name) => levelName = name;
    public void SetBudget(int amount) => budget = amount;

    /// <summary>
    /// Has to be run as a coroutine: the bridge is loaded only once the current frame has ended.
    /// </summary>
    public IEnumerator<Wait> LoadUSerProgressAfterFrame(string encodedString)
    {
        yield return Wait.EndOfFrame;
        Controller.LoadUserProgressFromEncodedString(encodedString);
    }

    public IEnumerator<Wait> FinishedLoadingCoroutine()
    {
        yield return Wait.EndOfFrame;
        Controller.FinishedLoadingSandbox();
    }

    // Hooks that this edition has no use for.
    public void SetHighlightedObject(SceneObject? wrapper) { }
    public void SetOrderManagerClearEmptyRows(bool value) { }
    public void FinishedLoadingLevel() { }
    public void WorkshopSubmissionSucceeded() { }
    public void GUISave() { }
    public void GUILoad() { }
    public void SaveToFile(string fileName) { }
    public void LoadFromFile(string fileName) { }
    public void RemoveAll() { }
    public bool DoesPointSnapToAnchorPath(Vector2 point) => false;

    protected override void OnStart()
    {
        StartCreatorMode();
        Messenger.AddListener(StaticStrings.SteamWorkshopSubmissionSuccess, WorkshopSubmissionSucceeded);
    }

    /// <summary>
    /// Takes back the listener that OnStart added; message and method have to be the same in both
    /// places.
    /// </summary>
    protected override void OnDestroy() =>
        Messenger.RemoveListener(StaticStrings.SteamWorkshopSubmissionSuccess, WorkshopSubmissionSucceeded);

    /// <summary>
    /// Gives the first match in list order, or null. The wrappers in the list must hold an
    /// EventScript.
    /// </summary>
    static SceneObject? WithTarget(List<SceneObject> events, int targetId) =>
        events.Find(wrapper => wrapper.Held<EventScript>().targetId == targetId);

    // There are none between clearing one layout and building the next.
    IEnumerable<SceneObject> Banks() => new[] { startTerrain, endTerrain }.Where(bank => bank.Exists());

    void FindRoots()
    {
        // Fails at once if there is no level, since the layout and events roots are taken from it.
        levelObject = SceneObject.FindByTag(Tags.Level) ?? throw new InvalidOperationException("The creator has no level to work in.");
        var level = levelObject.Require<LevelContainer>();
        (layoutObject, eventsObject) = (level.layoutContainer, level.eventsContainer);
        ShowClouds(false);
    }

    /// <summary>A layout stores no limits for the camera, and may be of any size.</summary>
    void FitCameraLimits()
    {
        // An extent from (0, -5) to (10, 5) gives limits from (-24, 29) to (34, -29), and a
        // farthest zoom of 24 + 10 / 2 = 29.
        const float Room = 24, NearestZoom = 2;
        var (limits, extent) = (levelObject.Require<LevelContainer>().levelParameters, Extent);
        (limits.topLeft, limits.bottomRight) = (new(extent.Min.X - Room, extent.Max.Y + Room), new(extent.Max.X + Room, extent.Min.Y - Room));
        (limits.minZoom, limits.maxZoom) = (NearestZoom, Room + MathF.Max(extent.Width, extent.Height) / 2);
    }

    /// <summary>
    /// Inactive objects are included, or clouds that were hidden could not be found to be shown
    /// again. A layout without clouds is left alone.
    /// </summary>
    void ShowClouds(bool value) => layoutObject.GetInChildren<CloudManager>(includeInactive: true)?.Owner.Active = value;
}
