/*
 * Supplies the creator's version of each object while the base LevelBuilder reads the level's
 * configuration. Each Make override asks CreatorManager for an editable object; terrain and
 * vehicles also have values from their record applied to their container before they are handed
 * back. AddWater closes the load by telling the creator that the level is finished.
 */
namespace Gantrix.Game.Levels;

/// <summary>Builds level data for the creator: each object comes in its editable wrapper.</summary>
sealed class SandboxLevelBuilder(LevelConfig config, LevelContainer level) : LevelBuilder(config, level)
{
    static CreatorManager Creator => CreatorManager.Instance;

    protected override SceneObject? MakeTerrain(LevelConfig.TerrainLayout terrain)
    {
        var isMiddle = terrain.terrainType == Static.TerrainType.Middle;
        // Middle pieces are picked by width instead of by the stored index: width 2 gives 0, 4
        // gives 1 and 6 gives 2.
        var index = isMiddle ? terrain.middleWidth / 2 - 1 : terrain.index;
        var made = Creator.CreateSandboxLayout(terrain.terrainType, 0, Config.theme, index, terrain.middleWidth);
        // A missing object, or one without this container, goes back as it is and skips the width
        // and position.
        if (made?.Get<CreatorLayoutContainer>() is not { } container) return made;
        if (isMiddle) container.SetTerrainWidth(terrain.middleWidth);
        container.MoveToPosition(terrain.pos, true);
        return made;
    }

    protected override SceneObject? MakeVehicle(LevelConfig.VehicleEvent record)
    {
        var made = Creator.CreateSandboxVehicle(record.vehicleType, record.group);
        if (made?.Get<CreatorVehicleContainer>() is not { } container) return made;
        if (record.flipped) container.FlipHorizontal();
        // Set for every vehicle, whereas flipping and rotation are applied only when the record
        // asks for them.
        container.targetId = record.targetGroup;
        if (record.rotation != 0) container.SetRotation(record.rotation);
        return made;
    }

    protected override SceneObject? MakeShip(LevelConfig.ShipEvent ship) => Creator.CreateSandboxShip(ship.shipType, ship.group);

    protected override SceneObject? MakeAirplane(LevelConfig.AirplaneEvent plane) => Creator.CreateSandboxAirplane(plane.planeType, plane.group);

    protected override SceneObject MakePistonEvent(int group) => Creator.CreateSandboxPistonEvent(group);

    protected override SceneObject MakeRetriggerEvent(int group) => Creator.CreateSandboxRetriggerEvent(group);

    protected override SceneObject MakeAnchor(Vector3 position) => Creator.CreateSandboxAnchor();

    protected override SceneObject MakeTargetFlag() => Creator.CreateSandboxTargetFlag();

    protected override SceneObject MakeCheckpoint() => Creator.CreateSandboxCheckpoint();

    /// <summary>
    /// MakeCheckpoint is given no record, so the blueprint is refreshed here, once the object has
    /// been filled.
    /// </summary>
    protected override void CheckpointFilled(SceneObject made) => made.Require<CreatorCheckpointContainer>().UpdateBlueprint();

    protected override SceneObject MakeCustomShape() => Creator.CreateSandboxCustomShape(Config.theme);

    protected override SceneObject? MakeScenery(Static.SceneryType type) => Creator.CreateSandboxScenery(type);

    protected override void AddWater()
    {
        Creator.CreateMainWaterBody(Width);
        // Tells the creator that loading is over, so whatever must exist by then has to be made
        // before this call.
        Creator.FinishedLoadingLevel();
    }
}
