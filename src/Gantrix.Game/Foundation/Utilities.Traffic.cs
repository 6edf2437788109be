/*
 * Looks up the template, name, weight and thumbnail of each vehicle, ship and aircraft. Three
 * tables hold one row per type, and an enumeration value is used directly as the row's index, so a
 * new type needs its row at the same position. The public methods differ mainly in what they
 * return for a value without a row, such as Count: null, a fixed text or another row. Rows hold
 * only keys and a function, and fetch the template, term or picture each time they are asked.
 */
namespace Gantrix.Game.Foundation;

public static partial class Utilities
{
    // Each table is in the order of its enumeration.
    static readonly Craft[] Vehicles =
    [
        new(p => p.vehicleCar, "City Car", "thumb-car", "3"),
        new(p => p.vehicleStationWagon, "Station Wagon", "thumb-stationwagon", "5"),
        new(p => p.vehicleVan, "Camper Van", "thumb-van", "6.5"),
        new(p => p.vehicleSchoolbus, "Schoolbus", "thumb-schoolbus", "8.5"),
        new(p => p.vehicleMonsterTruck, "Monster Truck", "thumb-monstertruck", "6"),
        new(p => p.vehicleDumpTruck, "Dump Truck", "thumb-dumptruck", "12"),
        new(p => p.vehicleScooter, "Scooter", "thumb-scooter", "1"),
        new(p => p.vehicleOldCar, "Vintage Car", "thumb-vintagecar", "5"),
        new(p => p.vehicleCompact, "Compact", "thumb-compact", "4"),
        new(p => p.vehicleIceCreamTruck, "Ice Cream Truck", "thumb-icecream", "8"),
        new(p => p.vehicleLorry, "Lorry", "thumb-lorry", "8.5"),
        new(p => p.vehicleLondonBus, "London Bus", "thumb-londonbus", "11"),
        new(p => p.vehiclePolice, "Police Car", "thumb-police", "7"),
        new(p => p.vehicleTaxi, "Taxi", "thumb-taxi", "7.5"),
        new(p => p.vehicleSportsCar, "Sports Car", "thumb-sportscar", "5.5"),
        new(p => p.vehicleTukTuk, "Tuk-Tuk", "thumb-tuktuk", "2.5"),
        new(p => p.vehicleRunabout, "Runabout", "thumb-runabout", "4.5"),
        new(p => p.vehicleWreckingBall, "Wrecking Ball", "thumb-wreckingball", "17"),
        new(p => p.vehicleChopper, "Chopper", "thumb-chopper", "2"),
        new(p => p.vehiclePennyFarthing, "PennyFarthing", "thumb-pennyfarthing", "1"),
        new(p => p.vehicleSUV, "SUV", "thumb-suv", "7.5"),
    ];

    /// <summary>
    /// No weights are given, so Weight is the empty string in these rows and in the aircraft's.
    /// </summary>
    static readonly Craft[] Ships =
    [
        new(p => p.shipPaddleboatLarge, "Large Paddleboat", "thumb-paddlelarge"),
        new(p => p.shipPaddleboatSmall, "Small Paddleboat", "thumb-paddlesmall"),
        new(p => p.shipHouseBoat, "Houseboat", "thumb-houseboat"),
        new(p => p.shipHoverboat, "Hoverboat", "thumb-hoverboat"),
        new(p => p.shipYacht, "Yacht", "thumb-yacht"),
        new(p => p.shipContainerShip, "Cargo Ship", "thumb-cargoship"),
    ];

    static readonly Craft[] Airplanes =
    [
        new(p => p.airshipBiplane, "Biplane", "thumb-biplane"),
        new(p => p.airshipHelicopter, "Helicopter", "thumb-helicopter"),
        new(p => p.airshipBlimp, "Blimp", "thumb-blimp"),
    ];

    /// <summary>
    /// For a value outside the table this logs an error and returns null, so callers must handle
    /// null.
    /// </summary>
    public static Template? GetVehiclePrefabForVehicleType(Static.VehicleType type) =>
        VehicleRow(type, "No vehicle template found for " + type)?.Template;

    /// <summary>
    /// Returns null without logging when there is no row, unlike the vehicle method.
    /// </summary>
    public static Template? GetShipPrefabForVehicleType(Static.ShipType type) => Ships.ElementAtOrDefault((int)type)?.Template;

    public static Template? GetAirshipPrefabForVehicleType(Static.AirplaneType type) => Airplanes.ElementAtOrDefault((int)type)?.Template;

    /// <summary>
    /// The fallback "Vehicle" is a fixed text that does not go through Terms.
    /// </summary>
    public static string GetVehicleDisplayStringForVehicleType(Static.VehicleType type) =>
        VehicleRow(type, "Cannot find vehicle string!")?.Name ?? "Vehicle";

    /// <summary>
    /// A value without a row gets the name of the first ship, so the result is never missing for
    /// lack of a row.
    /// </summary>
    public static string GetShipDisplayStringForShipType(Static.ShipType type) => (Ships.ElementAtOrDefault((int)type) ?? Ships[0]).Name;

    public static string GetAirplaneDisplayStringForShipType(Static.AirplaneType type) => Airplanes.ElementAtOrDefault((int)type)?.Name ?? "EMPTY";

    /// <summary>
    /// The weight is text, such as "6.5" for a Van, and is returned as written in the table without
    /// translation. The fallback is the word "Vehicle", so do not parse the result as a number
    /// unchecked.
    /// </summary>
    public static string GetVehicleWeightStringForVehicleType(Static.VehicleType type) =>
        VehicleRow(type, "Cannot find vehicle string!")?.Weight ?? "Vehicle";

    public static Texture? GetSpriteForVehicleType(Static.VehicleType type) => VehicleRow(type, "Cannot find vehicle icon for " + type)?.Sprite;

    /// <summary>
    /// Falls back to the first ship's picture, in step with the name method.
    /// </summary>
    public static Texture? GetSpriteForShipType(Static.ShipType type) => (Ships.ElementAtOrDefault((int)type) ?? Ships[0]).Sprite;

    public static Texture? GetSpriteForAirplaneType(Static.AirplaneType type) => (Airplanes.ElementAtOrDefault((int)type) ?? Ships[0]).Sprite;

    public static Texture? GetSpriteForHydraulicEvent() => Thumbnail("thumb-hydraulic");

    /// <summary>Every template that has a thumbnail, with the thumbnail's name.</summary>
    internal static IEnumerable<(string Name, Template Template)> PicturedTemplates() =>
        Vehicles.Concat(Ships).Concat(Airplanes).Select(craft => (craft.Picture, craft.Template));

    /// <summary>
    /// Builds the path from the bare name: "thumb-car" becomes "Thumbnails/thumb-car.png".
    /// </summary>
    static Texture? Thumbnail(string name) => Texture.Load($"Thumbnails/{name}.png");

    static Craft? VehicleRow(Static.VehicleType type, string complaint)
    {
        // Negative values and those past the end both give null instead of throwing. Count is 21
        // and the rows run from 0 to 20, so it has none.
        var row = Vehicles.ElementAtOrDefault((int)type);
        if (row == null) Log.Error(complaint);
        return row;
    }

    /// <summary>
    /// Entry is a function so that the static tables can be built without touching PrefabManager;
    /// it is asked for only when Template is read. Name is likewise looked up on each read, so it
    /// is not fixed at the time the table is built.
    /// </summary>
    sealed record Craft(Func<PrefabManager, Template> Entry, string Term, string Picture, string Weight = "")
    {
        public Template Template => Entry(PrefabManager.Instance);
        public string Name => Terms.Get(Term);
        public Texture? Sprite => Thumbnail(Picture);
    }
}
