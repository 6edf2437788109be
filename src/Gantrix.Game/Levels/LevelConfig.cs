/*
 * Carries a whole level as plain data and turns it into JSON text and back. Reading goes through
 * LoadLevelConfigFromJSON, which also restores missing lists and lets the node system finish its
 * own reading; writing is a single serializer call. In code, a record starts from its initializers
 * and grows through the Add methods. Lists declared nullable may still be null after a read, so
 * the methods here check them or make them on first use, while the other lists are filled in by
 * the read and used directly.
 */
using Newtonsoft.Json;

namespace Gantrix.Game.Levels;

/// <summary>
/// The one level format: campaign levels, sandbox layouts and the level inside an audience suggestion.
/// Member names and their order are the stored form. A member that a text leaves out reads as zero, not as a new record's value.
/// </summary>
public sealed partial class LevelConfig
{
    /// <summary>A material count that means "as many as you like".</summary>
    public const int NoLimit = 99;

    static readonly JsonSerializerSettings Writing = new() { Converters = { new Vector2Converter(), new Vector3Converter() } };

    /// <summary>
    /// Populate gives a member that the text lacks its DefaultValue, or else the type's zero or
    /// null, and this overwrites the initializers below: a text without a description reads as
    /// null, not "New Bridge". An explicit null is skipped instead, so there the initializer's
    /// value stays. Date parsing is off so that a string that looks like a date is kept as written.
    /// </summary>
    static readonly JsonSerializerSettings Reading = new()
    {
        DefaultValueHandling = DefaultValueHandling.Populate,
        NullValueHandling = NullValueHandling.Ignore,
        DateParseHandling = DateParseHandling.None,
        Converters = { new FiniteFloatConverter() },
    };

    public string? description = "New Bridge";
    public Static.Theme theme;
    /// <summary>
    /// While this is false, LevelLoader.ReadLayout replaces whatever theme was read with the
    /// Sandbox theme.
    /// </summary>
    public bool themeSet;
    public bool unbreakable;
    public bool hydroController;
    /// <summary>
    /// Only a record made in code starts without limits; a text that lacks resources gives 0
    /// throughout, and a count of 0 is not NoLimit.
    /// </summary>
    public Resources resources = new(0, NoLimit, NoLimit, NoLimit, NoLimit, NoLimit, NoLimit);
    public List<Anchor>? anchors = [];
    public List<TerrainLayout>? terrains = [];
    public List<VehicleEvent>? vehicleEvents = [];
    public List<ShipEvent>? shipEvents = [];
    public List<AirplaneEvent> airplaneEvents = [];
    public List<PistonEvent>? pistonEvents = [];
    public List<RetriggerEvent> retriggerEvents = [];
    public List<Scenery>? scenery = [];
    public List<TargetFlag>? targetFlags = [];
    public List<Checkpoint> checkpoints = [];
    public List<CustomShape> customShapes = [];
    /// <summary>
    /// Bounds, zoom and camera values reach a level through
    /// LevelLoader.SetLevelParametersFromLevelConfig, a separate step from building its objects.
    /// </summary>
    public LevelBound levelBound;
    public List<Water>? waters = [];
    public float minZoom;
    public float maxZoom;
    public Vector3 cameraPlayPosition;
    public Vector3 cameraPlayRotation;
    public float cameraPlaySize;
    public ulong workshopID;
    /// <summary>
    /// Bridge texts in a fixed order: entry 0 is the bridge standing in the layout, and the later
    /// entries are the named slots, which may be empty texts.
    /// </summary>
    public List<string> saveFiles = [];
    /// <summary>
    /// When this is null, the loader leaves the event manager's own node system in place.
    /// </summary>
    public NodeSystem? nodeSystem;

    /// <summary>None for a text that is empty, damaged or not a level.</summary>
    public static LevelConfig? LoadLevelConfigFromJSON(string jsonString)
    {
        if (StoredJson.Read<LevelConfig>(jsonString, Reading) is not { } config) return null;

        // Texts older than these members still have to give callers a list.
        config.airplaneEvents ??= [];
        config.retriggerEvents ??= [];
        config.checkpoints ??= [];
        config.customShapes ??= [];
        config.saveFiles ??= [];
        // Ignoring nulls covers members only, so a null inside the stored array still arrives as
        // an element. This has to follow the line that makes the list.
        config.saveFiles.RemoveAll(save => save is null);
        config.nodeSystem?.FinishReading();
        return config;
    }

    public string GETJsonRepresentation() => JsonConvert.SerializeObject(this, Writing);

    /// <summary>
    /// The outline is copied into an array, so later changes to the caller's sequence do not reach
    /// the record; a null outline stays null.
    /// </summary>
    public void AddTerrainLayout(
        string name, Vector2 pos, Static.TerrainType terrainType, int index, int middleWidth, IEnumerable<Vector2>? colliderPoints) =>
        (terrains ??= []).Add(new()
        {
            layoutName = name,
            pos = pos,
            terrainType = terrainType,
            index = index,
            middleWidth = middleWidth,
            points = colliderPoints?.ToArray(),
        });

    public void AddAnchorAtPosition(Vector2 pos, int id) => (anchors ??= []).Add(new() { id = id, pos = pos });

    /// <summary>
    /// Leaves out each anchor whose id an earlier one has: bridges name their anchors by id, so a second one could never be built on
    /// and would take the first one's pieces.
    /// </summary>
    /// <returns>How many were left out.</returns>
    public int LeaveOutAnchorsOfTakenIds()
    {
        HashSet<int> taken = [];
        // RemoveAll asks about the anchors from first to last and the set fills along the way, so
        // the first holder of an id stays. Ids of 0 or less are not compared and always stay: ids
        // 3, 0, 3, 0 lose only the second 3, and the result is 1. A null list gives 0.
        return anchors?.RemoveAll(anchor => anchor.id > 0 && !taken.Add(anchor.id)) ?? 0;
    }

    public void AddVehicleEvent(Static.VehicleType vehicleType, Vector2 pos, int groupId, int targetId, float speedMultiplier, bool flipped,
        float rotation, float weightMultiplier, float delay, bool orderCheckpoints) =>
        (vehicleEvents ??= []).Add(new()
        {
            vehicleType = vehicleType,
            pos = pos,
            group = groupId,
            targetGroup = targetId,
            speedMultiplier = speedMultiplier,
            flipped = flipped,
            rotation = rotation,
            weightMultiplier = weightMultiplier,
            delay = delay,
            orderCheckpoints = orderCheckpoints,
        });

    public void AddShipEvent(Static.ShipType shipType, Vector2 pos, int groupId, float delay) =>
        (shipEvents ??= []).Add(new() { shipType = shipType, pos = pos, group = groupId, delay = delay });

    /// <summary>
    /// Needs no null check, since both the initializer and the read guarantee this list.
    /// </summary>
    public void AddAirplaneEvent(Static.AirplaneType planeType, Vector2 pos, int groupId, float delay) =>
        airplaneEvents.Add(new() { planeType = planeType, pos = pos, group = groupId, delay = delay });

    public void AddPistonEvent(int groupId, float delay) => (pistonEvents ??= []).Add(new() { group = groupId, delay = delay });

    public void AddRetriggerEvent(int checkpointId, int group, int targetId, float delay) =>
        retriggerEvents.Add(new() { checkpointId = checkpointId, group = group, targetId = targetId, delay = delay });

    public void AddScenery(Static.SceneryType sceneryType, Vector2 pos, Vector2 size) =>
        (scenery ??= []).Add(new() { sceneryType = sceneryType, pos = pos, size = size });

    public void AddTargetFlag(Vector2 pos, int id) => (targetFlags ??= []).Add(new() { pos = pos, id = id });

    public void AddCheckpoint(Vector2 pos, int id, int targetId, int triggerGroupId, bool stop, bool reverse, bool changeSpeed,
        float speedAmount) =>
        checkpoints.Add(new()
        {
            pos = pos,
            id = id,
            targetId = targetId,
            triggerGroupId = triggerGroupId,
            stop = stop,
            reverse = reverse,
            changeSpeed = changeSpeed,
            changeSpeedAmount = speedAmount,
        });

    public void AddCustomShape(Vector2 pos, Vector2 size, bool isDynamic, float mass, IEnumerable<Vector2>? points, bool collideWithRoad) =>
        customShapes.Add(new()
        {
            pos = pos,
            size = size,
            isDynamic = isDynamic,
            mass = mass,
            points = points?.ToArray(),
            collideWithRoad = collideWithRoad,
        });

    public void ClearSaveFiles() => saveFiles.Clear();

    /// <summary>
    /// The first text added to an empty list takes entry 0, the place of the standing bridge.
    /// </summary>
    public void AddSaveFile(string saveFile) => saveFiles.Add(saveFile);

    /// <summary>
    /// Writes the new text into the place of the last entry equal to the old one, so the order of
    /// the slots holds. Without a match nothing changes.
    /// </summary>
    public void ReplaceSaveFile(string saveFile, string oldString)
    {
        Log.Info(saveFile);
        if (saveFiles.LastIndexOf(oldString) is >= 0 and var index) saveFiles[index] = saveFile;
    }

    /// <summary>
    /// Takes out the first equal text only, and the entries after it move down by one.
    /// </summary>
    public void DeleteSaveFile(string saveFile) => saveFiles.Remove(saveFile);

    public int GetSaveFilesCount() => saveFiles.Count;

    /// <summary>
    /// Hands out the list itself, so what a caller changes in it changes the record.
    /// </summary>
    public List<string> GetSaveFiles() => saveFiles;

    public void SetNodeSystem(NodeSystem? s) => nodeSystem = s;

    /// <summary>
    /// Takes the largest group over the five event kinds: vehicles in groups 0 and 2 with a ship in
    /// 1 give 2. The appended -1 is the answer for a level without events, where Max would
    /// otherwise throw on an empty sequence.
    /// </summary>
    public int GetHighestEventOrder() =>
        (vehicleEvents ?? []).Select(e => e.group)
        .Concat((shipEvents ?? []).Select(e => e.group))
        .Concat(airplaneEvents.Select(e => e.group))
        .Concat((pistonEvents ?? []).Select(e => e.group))
        .Concat(retriggerEvents.Select(e => e.group))
        .Append(-1)
        .Max();
}
