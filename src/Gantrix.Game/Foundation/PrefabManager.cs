/*
 * Holds the shared templates, materials and textures in public fields, and works out from a
 * template which kind of vehicle, ship or aircraft it stands for. The lookups in Utilities go from
 * kind to template; KindOf runs them backwards by trying each kind until one returns the template
 * in question. The three private Kind methods give null when nothing matches, and the public
 * getters turn that null into a default kind. The object outlives scene loads, so the fields need
 * filling only once.
 */
namespace Gantrix.Game.Foundation;

/// <summary>The templates, materials and textures that the rules ask for by name. Start-up fills it in.</summary>
public sealed class PrefabManager : Singleton<PrefabManager>
{
    // Bridge pieces.
    public Template anchor = null!;
    /// <summary>
    /// The null! on these fields only quiets the compiler: a field read before start-up has filled
    /// it, or one left out there, gives null.
    /// </summary>
    public Template road = null!;
    public Template segment = null!;
    public Template segmentStrong = null!;
    public Template piston = null!;
    public Template rope = null!;
    public Template cableStrong = null!;
    public Template suspension = null!;
    public Template suspensionSegment = null!;
    public Template staticRoad = null!;
    public Template verletRopePrefab = null!;
    public Template verletCablePrefab = null!;
    public Template roadBroken = null!;
    public Template segmentBroken = null!;
    public Template segmentStrongBroken = null!;
    public Template pistonBroken = null!;
    public Template ropeBroken = null!;
    public Template cableStrongBroken = null!;
    public PhysicsMaterial2D anchorBouncyMaterial = null!;
    public Material defaultMaterial = null!;
    public Material defaultTransparentMaterial = null!;
    /// <summary>
    /// OnStart sets the contrast of this material, so it has to be assigned before then.
    /// </summary>
    public Material defaultColorMaterialBridge = null!;

    // Construction aids and effects.
    public Template gridSnappingCursor = null!;
    public Template splitJointChooser = null!;
    public Template clipboardAnchor = null!;
    public Template clipboardStrut = null!;
    public Template brokenSegmentParticleFX = null!;
    public Template splashFX = null!;
    public Texture mouseCursorNormal = null!;
    public Texture mouseCursorMove = null!;
    public Texture mouseCursorSelectToggle = null!;

    // Level objects and events.
    public Template levelObject = null!;
    public Template waterMesh2Units = null!;
    public Template targetFlag = null!;
    public Template checkpoint = null!;
    public Template ghostTerrain = null!;
    public Template shipCollider = null!;
    public Template eventCar = null!;
    public Template eventShip = null!;
    public Template eventPistonOn = null!;
    public Template eventRetrigger = null!;
    public Material shipColliderMaterial = null!;
    public Template creatorAnchor = null!;
    public Template hotAirBalloon = null!;
    public Template underwaterRock1 = null!;
    public Template ramp = null!;
    public Template platformBase2 = null!;
    public Template customShape = null!;
    public Template topArch = null!;
    public Template brickPile = null!;
    public Template rockPile = null!;

    // Traffic.
    public Template vehicleCar = null!;
    /// <summary>
    /// A template is known as a vehicle only if the lookup in Utilities returns it for some kind.
    /// One that has a field here and no such entry is reported as a Car.
    /// </summary>
    public Template vehicleStationWagon = null!;
    public Template vehicleVan = null!;
    public Template vehicleSchoolbus = null!;
    public Template vehicleMonsterTruck = null!;
    public Template vehicleDumpTruck = null!;
    public Template vehicleScooter = null!;
    public Template vehicleOldCar = null!;
    public Template vehicleCompact = null!;
    public Template vehicleIceCreamTruck = null!;
    public Template vehicleLorry = null!;
    public Template vehicleLondonBus = null!;
    public Template vehiclePolice = null!;
    public Template vehicleTaxi = null!;
    public Template vehicleSportsCar = null!;
    public Template vehicleTukTuk = null!;
    public Template vehicleRunabout = null!;
    public Template vehicleWreckingBall = null!;
    public Template vehicleChopper = null!;
    public Template vehiclePennyFarthing = null!;
    public Template vehicleSUV = null!;
    /// <summary>
    /// A ship template that the lookup does not return is reported as a TugBoat by
    /// GetShipTypeForPrefab, yet gets the sprite of a Car from GetSpriteForPrefab, which asks
    /// ShipKind directly.
    /// </summary>
    public Template shipPaddleboatLarge = null!;
    public Template shipPaddleboatSmall = null!;
    public Template shipHouseBoat = null!;
    public Template shipHoverboat = null!;
    public Template shipYacht = null!;
    public Template shipContainerShip = null!;
    public Template shipCruiseShip = null!;
    public Template airshipBiplane = null!;
    public Template airshipHelicopter = null!;
    public Template airshipBlimp = null!;

    /// <summary>Car for a template that is no vehicle.</summary>
    public Static.VehicleType GetVehicleTypeForPrefab(Template? go) => VehicleKind(go) ?? Static.VehicleType.Car;

    /// <summary>TugBoat for a template that has no ship kind.</summary>
    public Static.ShipType GetShipTypeForPrefab(Template? go) => ShipKind(go) ?? Static.ShipType.TugBoat;

    /// <summary>Biplane for a template that is no aircraft.</summary>
    public Static.AirplaneType GetAirplaneTypeForPrefab(Template? go) => AirplaneKind(go) ?? Static.AirplaneType.Biplane;

    /// <summary>
    /// Asks AirplaneKind, because GetAirplaneTypeForPrefab answers Biplane for anything unknown and
    /// so cannot tell an aircraft from the rest.
    /// </summary>
    public bool IsPrefabAirplane(Template? go) => AirplaneKind(go) != null;

    /// <summary>
    /// Ships and aircraft are tried first, by the methods that can answer null. The vehicle getter
    /// has to come last, since it always gives a kind: asked earlier, it would claim each ship as a
    /// Car. A null template therefore gets the sprite of a Car.
    /// </summary>
    public Texture? GetSpriteForPrefab(Template? go) =>
        ShipKind(go) is { } ship ? Utilities.GetSpriteForShipType(ship)
        : AirplaneKind(go) is { } airplane ? Utilities.GetSpriteForAirplaneType(airplane)
        : Utilities.GetSpriteForVehicleType(GetVehicleTypeForPrefab(go));

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    /// <summary>
    /// Skipped without a word when the material was never assigned.
    /// </summary>
    protected override void OnStart() => defaultColorMaterialBridge?.SetFloat("_Contrast", 1);

    static Static.VehicleType? VehicleKind(Template? go) => KindOf<Static.VehicleType>(go, Utilities.GetVehiclePrefabForVehicleType);

    static Static.ShipType? ShipKind(Template? go) => KindOf<Static.ShipType>(go, Utilities.GetShipPrefabForVehicleType);

    static Static.AirplaneType? AirplaneKind(Template? go) => KindOf<Static.AirplaneType>(go, Utilities.GetAirshipPrefabForVehicleType);

    /// <summary>
    /// Templates are compared with ==, so a copy may not be recognised as its source. If two kinds
    /// share a template, the one with the lower value wins, as Enum.GetValues returns them in that
    /// order. Each call may try all the kinds, so keep the result rather than ask again in a tight
    /// loop.
    /// </summary>
    static TKind? KindOf<TKind>(Template? go, Func<TKind, Template?> templateOf) where TKind : struct, Enum
    {
        // The last member of each enumeration is its Count.
        foreach (var kind in Enum.GetValues<TKind>()[..^1])
            if (go != null && templateOf(kind) == go) return kind;
        return null;
    }
}
