/*
 * Instantiates the prefabs of level objects, without a wrapper or an entry in the creator's lists.
 * Templates come from PrefabManager, from LayoutManager for terrain, and from the lookups in
 * Utilities for craft. Simple objects go straight through AtOrigin, while a vehicle, ship or
 * aircraft is an event object that is handed the template of its craft. The sandbox factories wrap
 * what these methods return. Where a lookup finds no template the result is null, which callers
 * have to expect.
 */
namespace Gantrix.Game.Creator;

// Each makes one bare level object at the origin. Campaign levels are built with these, so none may touch the creator's instance:
// asking for it would open a sandbox inside the level.
public sealed partial class CreatorManager
{
    static PrefabManager Prefabs => PrefabManager.Instance;

    public static SceneObject? CreateVehicle(Static.VehicleType type)
    {
        // Looked up before anything is instantiated, so a type without a template leaves no stray
        // event behind.
        if (Utilities.GetVehiclePrefabForVehicleType(type) is not { } vehicle) return null;
        var made = AtOrigin(Prefabs.eventCar);
        // Only the template is handed over; the vehicle itself is not made here.
        made.GetInChildren<EventVehicleScript>()?.vehiclePrefab = vehicle;
        return made;
    }

    public static SceneObject? CreateShip(Static.ShipType type) => CreateCrossing(Utilities.GetShipPrefabForVehicleType(type));

    public static SceneObject? CreateAirplane(Static.AirplaneType type) => CreateCrossing(Utilities.GetAirshipPrefabForVehicleType(type));

    public static SceneObject CreatePistonEvent() => AtOrigin(Prefabs.eventPistonOn);

    public static SceneObject CreateRetriggerEvent() => AtOrigin(Prefabs.eventRetrigger);

    public static SceneObject CreateAnchor() => AtOrigin(Prefabs.anchor);

    public static SceneObject CreateAirBalloon() => AtOrigin(Prefabs.hotAirBalloon);

    public static SceneObject CreateTargetFlag() => AtOrigin(Prefabs.targetFlag);

    public static SceneObject CreateCheckpoint() => AtOrigin(Prefabs.checkpoint);

    public static SceneObject CreateCustomShape() => AtOrigin(Prefabs.customShape);

    public static SceneObject CreateRock() => AtOrigin(Prefabs.underwaterRock1);

    public static SceneObject CreateRamp() => AtOrigin(Prefabs.ramp);

    public static SceneObject CreatePlatform() => AtOrigin(Prefabs.platformBase2);

    public static SceneObject CreateBrickPile() => AtOrigin(Prefabs.brickPile);

    public static SceneObject CreateRockPile() => AtOrigin(Prefabs.rockPile);

    public static SceneObject CreateTopArch() => AtOrigin(Prefabs.topArch);

    /// <summary>
    /// The three rock types share one prefab, and a type without a case gives null.
    /// </summary>
    public static SceneObject? CreateScenery(Static.SceneryType type) => type switch
    {
        Static.SceneryType.Rock_1 or Static.SceneryType.Rock_2 or Static.SceneryType.Rock_3 => CreateRock(),
        Static.SceneryType.Ramp => CreateRamp(),
        Static.SceneryType.Platform => CreatePlatform(),
        Static.SceneryType.HotAirBalloon => CreateAirBalloon(),
        Static.SceneryType.BrickPile => CreateBrickPile(),
        Static.SceneryType.TopArch => CreateTopArch(),
        Static.SceneryType.RockPile => CreateRockPile(),
        _ => null,
    };

    /// <summary>The end bank is the start bank, mirrored.</summary>
    public static SceneObject? CreateTerrainOfTypeAndTheme(Static.TerrainType type, Static.Theme theme, int index)
    {
        var made = CreateTerrain(LayoutManager.Instance.GetPrefabForLayoutOfTheme(theme, type, index));
        // A missing template gives null, and a piece without a TerrainComponent is returned as it
        // is. A start bank keeps its prefab's settings, as neither case below applies to it.
        if (made?.Get<TerrainComponent>() is not { } terrain) return made;
        if (type == Static.TerrainType.Middle) terrain.terrainType = TerrainComponent.TerrainType.Middle;
        // TerrainComponent has a TerrainType of its own, in which the end bank is Right.
        if (type == Static.TerrainType.End) (terrain.terrainType, terrain.flip) = (TerrainComponent.TerrainType.Right, true);
        return made;
    }

    /// <summary>
    /// Looks the piece up by width instead of index, and leaves its TerrainComponent as the prefab
    /// has it.
    /// </summary>
    public static SceneObject? CreateTerrainOfTypeAndThemeAndWidth(Static.TerrainType type, Static.Theme theme, int width) =>
        CreateTerrain(LayoutManager.Instance.GetPrefabForLayoutOfThemeAndWidth(theme, type, width));

    /// <summary>
    /// Logs a missing template and returns null instead of throwing, so the caller decides how to
    /// go on.
    /// </summary>
    static SceneObject? CreateTerrain(Template? template)
    {
        if (template == null) Log.Error("Couldn't find prefab for layout");
        return template?.Instantiate();
    }

    // Aircraft run as ship events too.
    static SceneObject? CreateCrossing(Template? craft)
    {
        if (craft == null) return null;
        var made = AtOrigin(Prefabs.eventShip);
        made.GetInChildren<EventShip>()?.shipPrefab = craft;
        return made;
    }

    static SceneObject AtOrigin(Template template) => template.Instantiate(Vector3.Zero, Quaternion.Identity);
}
