namespace Gantrix.Game.Creator;

/// <summary>The chalk, and the outline of each kind of object. Content fills it in.</summary>
public sealed class BlueprintPrefabManager : Singleton<BlueprintPrefabManager>
{
    public Color normalLineColor, selectedLineColor;

    /// <summary>Solid for solid things, dashed for triggers.</summary>
    public Chalk chalkLineTexture, chalkDashedTexture;

    public Template anchor = null!, layout = null!, layout4m = null!, water = null!, customShape = null!;
    public Template flagNormal = null!, checkpoint = null!, checkpointStop = null!, checkpointReverse = null!;
    public Template sceneryHotAirBalloon = null!, sceneryRamp = null!, sceneryPlatform = null!, sceneryRock1 = null!;

    /// <summary>Each outline under the name of the template of the vehicle, ship or aircraft that it shows.</summary>
    public readonly Dictionary<string, Template> traffic = [];

    public Template? GetPrefabForVehicleType(Static.VehicleType type) => OutlineOf(Utilities.GetVehiclePrefabForVehicleType(type));
    public Template? GetPrefabForShipType(Static.ShipType type) => OutlineOf(Utilities.GetShipPrefabForVehicleType(type));
    public Template? GetPrefabForAirshipType(Static.AirplaneType type) => OutlineOf(Utilities.GetAirshipPrefabForVehicleType(type));

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    Template? OutlineOf(Template? real) => real == null ? null : traffic.GetValueOrDefault(real.Name);

    /// <summary>In pixels; a dash of 0 is an unbroken line.</summary>
    public readonly record struct Chalk(float Dash, float Gap);
}
