/*
 * Turns a LevelConfig into scene objects under a LevelContainer: events go to its events
 * container, while terrain, flags, anchors, shapes, scenery and water go to its layout. Build
 * walks the config one kind at a time; typically a virtual Make method creates the object, then an
 * Add method parents, places and fills it. A subclass therefore changes how things are made by
 * overriding the Make methods, while the copying of values stays here. The two helpers differ on
 * failure: AddEvent passes over a null object, but AddToLayout throws when the expected component
 * is missing.
 */
namespace Gantrix.Game.Levels;

/// <summary>
/// Builds level data into a level object, for play. The sandbox and the audience view make their objects differently and
/// fill them in the same way. A record whose object cannot be made is skipped.
/// </summary>
class LevelBuilder(LevelConfig config, LevelContainer level)
{
    // Anchors lie in front of everything else, where they can be picked.
    const float AnchorDepth = -11, WaterDepthScale = 0.21f;

    protected LevelConfig Config => config;

    protected SceneObject Layout => level.layoutContainer;

    /// <summary>The x of the rightmost terrain piece, in whole units.</summary>
    protected int Width => (int)(config.terrains ?? []).Select(terrain => terrain.pos.X).Append(0).Max();

    /// <summary>
    /// The lists reached through ?. may be null as well as empty. Retriggers come before the
    /// checkpoints they refer to, which works because AddRetrigger reads the checkpoint records and
    /// not the built flags.
    /// </summary>
    public void Build()
    {
        config.terrains?.ForEach(terrain => MakeTerrain(terrain)?.SetParent(Layout));
        config.vehicleEvents?.ForEach(AddVehicle);
        config.shipEvents?.ForEach(ship => AddEvent(MakeShip(ship), ship.group, ship.delay, ship.pos));
        config.airplaneEvents.ForEach(plane => AddEvent(MakeAirplane(plane), plane.group, plane.delay, plane.pos));
        config.pistonEvents?.ForEach(phase => AddEvent(MakePistonEvent(phase.group), phase.group, phase.delay));
        config.retriggerEvents.ForEach(AddRetrigger);
        config.anchors?.ForEach(AddAnchor);
        config.targetFlags?.ForEach(flag => AddToLayout<ColoredFlagTarget>(MakeTargetFlag(), flag.pos.WithZ(0)).targetId = flag.id);
        config.checkpoints.ForEach(AddCheckpoint);
        config.customShapes.ForEach(AddCustomShape);
        config.scenery?.ForEach(AddScenery);
        AddWater();
    }

    /// <summary>Already in its place.</summary>
    protected virtual SceneObject? MakeTerrain(LevelConfig.TerrainLayout terrain)
    {
        // Only a middle piece takes a width from its record; the other types are chosen by index.
        var piece = terrain.terrainType == Static.TerrainType.Middle
            ? CreatorManager.CreateTerrainOfTypeAndThemeAndWidth(terrain.terrainType, config.theme, terrain.middleWidth)
            : CreatorManager.CreateTerrainOfTypeAndTheme(terrain.terrainType, config.theme, terrain.index);
        // Build only parents the piece afterwards, so an override has to place it too.
        piece?.Position = terrain.pos.WithZ(0);
        return piece;
    }

    /// <summary>Already turned the right way.</summary>
    protected virtual SceneObject? MakeVehicle(LevelConfig.VehicleEvent record)
    {
        var made = CreatorManager.CreateVehicle(record.vehicleType);
        // An object without a vehicle script is still returned, and AddEvent places it; only the
        // vehicle settings are left out.
        if (made?.GetInChildren<EventVehicleScript>() is not { } vehicle) return made;
        vehicle.invertDirection = record.flipped;
        if (record.rotation != 0) vehicle.SetRotation(record.rotation);
        return made;
    }

    protected virtual SceneObject? MakeShip(LevelConfig.ShipEvent ship) => CreatorManager.CreateShip(ship.shipType);

    protected virtual SceneObject? MakeAirplane(LevelConfig.AirplaneEvent plane) => CreatorManager.CreateAirplane(plane.planeType);

    protected virtual SceneObject MakePistonEvent(int group) => CreatorManager.CreatePistonEvent();

    protected virtual SceneObject MakeRetriggerEvent(int group) => CreatorManager.CreateRetriggerEvent();

    protected virtual SceneObject MakeAnchor(Vector3 position)
    {
        var made = PrefabManager.Instance.anchor.Instantiate(position, Quaternion.Identity);
        var anchor = made.Require<AnchorBehaviourScript>();
        anchor.origin = position.XY();
        anchor.isKinematic = true;
        return made;
    }

    protected virtual SceneObject MakeTargetFlag() => CreatorManager.CreateTargetFlag();

    protected virtual SceneObject MakeCheckpoint() => CreatorManager.CreateCheckpoint();

    /// <summary>
    /// Runs once a checkpoint has its values and its mesh is chosen, so an override can read them
    /// from the finished object.
    /// </summary>
    protected virtual void CheckpointFilled(SceneObject made)
    {
    }

    protected virtual SceneObject MakeCustomShape() => CreatorManager.CreateCustomShape();

    protected virtual SceneObject? MakeScenery(Static.SceneryType type) => CreatorManager.CreateScenery(type);

    protected virtual void AddWater()
    {
        // A null list means no water. The record scales x and y, while z gets the fixed
        // WaterDepthScale.
        foreach (var water in config.waters ?? [])
            PrefabManager.Instance.waterMesh2Units.Instantiate(water.position.WithZ(0), parent: Layout).LocalScale =
                water.localScale.WithZ(WaterDepthScale);
    }

    void AddVehicle(LevelConfig.VehicleEvent record)
    {
        // The type test covers two cases: a vehicle that could not be made, for which AddEvent
        // returns null, and an object whose event script is of another type.
        if (AddEvent(MakeVehicle(record), record.group, record.delay, record.pos) is not EventVehicleScript vehicle) return;
        vehicle.targetId = record.targetGroup;
        vehicle.speedMultiplier = record.speedMultiplier;
        vehicle.massMultiplier = record.weightMultiplier;
        vehicle.vehicleType = record.vehicleType;
        vehicle.orderCheckpoints = record.orderCheckpoints;
    }

    void AddRetrigger(LevelConfig.RetriggerEvent record)
    {
        if (AddEvent(MakeRetriggerEvent(record.group), record.group, record.delay) is not EventRetrigger retrigger) return;
        (retrigger.targetId, retrigger.checkpointId) = (record.targetId, record.checkpointId);
        // The effect is stored with the checkpoint, so it is copied over by id. Without a match
        // the retrigger keeps the values it was created with; if two checkpoints share the id, the
        // later one counts.
        foreach (var checkpoint in config.checkpoints.Where(checkpoint => checkpoint.id == record.checkpointId))
            (retrigger.reverse, retrigger.changeSpeed, retrigger.speedAmount) =
                (checkpoint.reverse, checkpoint.changeSpeed, checkpoint.changeSpeedAmount);
    }

    /// <summary>
    /// Without a position the object stays where it was created, as pistons and retriggers do. The
    /// group number ends up in the script's order.
    /// </summary>
    EventScript? AddEvent(SceneObject? made, int group, float delay, Vector2? position = null)
    {
        if (made == null) return null;
        made.SetParent(level.eventsContainer);
        if (position != null) made.Position = position.Value.WithZ(0);
        var script = made.GetInChildren<EventScript>(includeInactive: true);
        script?.order = group;
        script?.delay = delay;
        return script;
    }

    void AddAnchor(LevelConfig.Anchor record)
    {
        var position = record.pos.WithZ(AnchorDepth);
        var anchor = AddToLayout<AnchorBehaviourScript>(MakeAnchor(position), position);
        // An id of 0 or below leaves objectID as it was created.
        if (record.id > 0) anchor.objectID = record.id;
    }

    void AddCheckpoint(LevelConfig.Checkpoint record)
    {
        var made = MakeCheckpoint();
        var flag = AddToLayout<ColoredFlagTarget>(made, record.pos.WithZ(0));
        flag.checkpointId = record.id;
        flag.targetId = record.targetId;
        flag.triggerGroupID = record.triggerGroupId;
        flag.checkpointReverse = record.reverse;
        flag.checkpointStop = record.stop;
        flag.checkpointChangeSpeed = record.changeSpeed;
        flag.checkpointChangeSpeedAmount = record.changeSpeedAmount;
        // Has to follow the assignments above, because it picks the mesh from checkpointReverse
        // and checkpointStop.
        flag.UpdateMeshes();
        CheckpointFilled(made);
    }

    void AddCustomShape(LevelConfig.CustomShape record)
    {
        var made = MakeCustomShape();
        var shape = AddToLayout<SandboxCustomShape>(made, record.pos.WithZ(0));
        // The record's size covers x and y; the depth stays that of the created object.
        made.LocalScale = record.size.WithZ(made.LocalScale.Z);
        shape.isDynamic = record.isDynamic;
        shape.SetShapeMass(record.mass);
        if (record.points != null) shape.SetColliderPoints(record.points);
        shape.SetCollideWithRoad(record.collideWithRoad);
        shape.SetColor(Utilities.GetTerrainColorForTheme(config.theme));
    }

    void AddScenery(LevelConfig.Scenery record)
    {
        if (MakeScenery(record.sceneryType) is not { } made) return;
        made.SetParent(Layout);
        made.Position = record.pos.WithZ(0);
        // Multiplies where AddCustomShape assigns: an object made at scale 2 with a size of 1.5
        // ends at 3. The factor 1 leaves z alone.
        made.LocalScale *= record.size.WithZ(1);
    }

    /// <summary>
    /// Inactive children are searched too. Callers set fields on the result without a null check,
    /// so a missing component has to stop the build here.
    /// </summary>
    T AddToLayout<T>(SceneObject made, Vector3 position) where T : Component
    {
        made.SetParent(Layout);
        made.Position = position;
        return made.GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{made} has no {typeof(T).Name}.");
    }
}
