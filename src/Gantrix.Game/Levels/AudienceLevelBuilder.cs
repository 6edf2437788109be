/*
 * Overrides the steps in which LevelBuilder makes a level's objects. Terrain becomes a ghost
 * terrain made from its points, while vehicles, ships and aircraft are looked up by type among the
 * blueprint prefabs. A null result means that there was nothing to build, either no points or no
 * prefab for the type.
 */
namespace Gantrix.Game.Levels;

/// <summary>Builds a streamer's level for a viewer to draw on: outlines stand in for the terrain and the traffic.</summary>
sealed class AudienceLevelBuilder(LevelConfig config, LevelContainer level) : LevelBuilder(config, level)
{
    static BlueprintPrefabManager Blueprints => BlueprintPrefabManager.Instance;

    protected override SceneObject? MakeTerrain(LevelConfig.TerrainLayout terrain)
    {
        if (terrain.points == null) return null;
        var made = PrefabManager.Instance.ghostTerrain.Instantiate();
        made.Require<GhostTerrainComponent>().Make([.. terrain.points]);
        return made;
    }

    protected override SceneObject? MakeVehicle(LevelConfig.VehicleEvent record)
    {
        if (Blueprints.GetPrefabForVehicleType(record.vehicleType)?.Instantiate() is not { } made) return null;
        // Multiplying keeps the prefab's own size: a scale of (2, 2, 1) becomes (-2, 2, 1).
        if (record.flipped) made.LocalScale *= new Vector3(-1, 1, 1);
        // Moves just the first child to the vehicle layer; a prefab without children is left as it
        // is.
        if (made.Children is [var outline, ..]) outline.Layer = GameLayers.Vehicles_1;
        return made;
    }

    protected override SceneObject? MakeShip(LevelConfig.ShipEvent ship) => Blueprints.GetPrefabForShipType(ship.shipType)?.Instantiate();

    protected override SceneObject? MakeAirplane(LevelConfig.AirplaneEvent plane) =>
        Blueprints.GetPrefabForAirshipType(plane.planeType)?.Instantiate();

    protected override void AddWater() => PrefabManager.Instance.waterMesh2Units.Instantiate(Layout).LocalScale = new(Width, 1, 1);
}
