/*
 * Walks a live level's objects and records them as a LevelConfig. GenerateLevelConfig takes the
 * limits and node system first, then the terrains, then the layout container's other children by
 * tag, and last the events container's children by script type. Only direct children are visited,
 * and one of an unknown kind adds nothing. Theme, camera, zoom, bounds, water and custom shapes
 * are not gathered, so they keep a new record's values.
 */
namespace Gantrix.Game.Levels;

/// <summary>On the root of every level: names its parts, and can turn the live level back into level data for an audience.</summary>
public sealed class LevelContainer : Component
{
    public required SceneObject configurationContainer, layoutContainer, eventsContainer;
    public required LevelParametersScript levelParameters;
    public required NodeEventManager eventManager;

    public LevelConfig GenerateLevelConfig()
    {
        var limits = levelParameters;
        var config = new LevelConfig
        {
            nodeSystem = eventManager.NodeSystem,
            resources = new(limits.budgetAvailable, limits.numRoads, limits.numSegments, limits.numSegmentsStrong, limits.numPistons,
                limits.numRopes, limits.numCablesStrong),
        };
        PopulateLevelConfigWithGhostTerrains(config);
        // Terrain pieces come by again here, but AddLayoutObject has no case for their tag, so
        // none is recorded twice.
        foreach (var child in layoutContainer.Children) AddLayoutObject(config, child);
        foreach (var child in eventsContainer.Children) AddEvent(config, child);
        return config;
    }

    /// <summary>Replaces the record's terrains by the live ones, each with its outline.</summary>
    public void PopulateLevelConfigWithGhostTerrains(LevelConfig levelConfig)
    {
        // Starting from a fresh list keeps a repeated call from adding the same pieces again.
        levelConfig.terrains = [];
        foreach (var piece in layoutContainer.Children.Where(child => child.Tag == Tags.TerrainLayout))
        {
            // Null stands for a piece without a TerrainComponent or with another type, and such a
            // piece is left out below.
            Static.TerrainType? type = piece.Get<TerrainComponent>()?.terrainType switch
            {
                TerrainComponent.TerrainType.Left => Static.TerrainType.Start,
                TerrainComponent.TerrainType.Right => Static.TerrainType.End,
                TerrainComponent.TerrainType.Middle => Static.TerrainType.Middle,
                _ => null,
            };
            // Inactive children count too, so a hidden collider layout still gives its outline.
            // Without any layout the outline is null.
            var outline = piece.GetInChildren<CollidersLayout>(includeInactive: true)?.GetColliderPoints();
            if (type != null) levelConfig.AddTerrainLayout("", piece.Position2D, type.Value, 0, 4, outline);
        }
    }

    static void AddLayoutObject(LevelConfig config, SceneObject child)
    {
        var at = child.Position2D;
        switch (child.Tag)
        {
            // An anchor must have its script, as Require demands, while a flag object without
            // ColoredFlagTarget is passed over.
            case Tags.Anchor: config.AddAnchorAtPosition(at, child.Require<AnchorBehaviourScript>().objectID); break;
            case Tags.Ramp: AddScenery(Static.SceneryType.Ramp); break;
            case Tags.Balloon: AddScenery(Static.SceneryType.HotAirBalloon); break;
            case Tags.Platform: AddScenery(Static.SceneryType.Platform); break;
            case Tags.Rock: AddScenery(Static.SceneryType.Rock_1); break;
            case Tags.TargetFlag when child.Get<ColoredFlagTarget>() is { } flag:
                // Flags and checkpoints share one tag and one script; every type other than Normal
                // becomes a checkpoint.
                if (flag.flagType == ColoredFlagTarget.FlagType.Normal) config.AddTargetFlag(at, flag.targetId);
                else
                {
                    config.AddCheckpoint(at, flag.checkpointId, flag.targetId, flag.triggerGroupID, flag.checkpointStop, flag.checkpointReverse,
                        flag.checkpointChangeSpeed, flag.checkpointChangeSpeedAmount);
                }
                break;
        }

        // The record's size is the object's own scale in x and y; z is dropped.
        void AddScenery(Static.SceneryType type) => config.AddScenery(type, at, child.LocalScale.XY());
    }

    static void AddEvent(LevelConfig config, SceneObject child)
    {
        var (at, prefabs) = (child.Position2D, PrefabManager.Instance);
        // A child without an EventScript gives null, which matches no case. Each script's order
        // becomes the record's group.
        switch (child.Get<EventScript>())
        {
            case EventVehicleScript e:
                config.AddVehicleEvent(prefabs.GetVehicleTypeForPrefab(e.vehiclePrefab), at, e.order, e.targetId, e.speedMultiplier,
                    e.invertDirection, e.GetRotation(), e.massMultiplier, e.delay, e.orderCheckpoints);
                break;
            case EventActivatePistons e: config.AddPistonEvent(e.order, e.delay); break;
            // Airplanes and ships use the same script and differ only by prefab, so this guarded
            // case has to stand before the plain one, which takes every EventShip.
            case EventShip e when prefabs.IsPrefabAirplane(e.shipPrefab):
                config.AddAirplaneEvent(prefabs.GetAirplaneTypeForPrefab(e.shipPrefab), at, e.order, e.delay);
                break;
            case EventShip e: config.AddShipEvent(prefabs.GetShipTypeForPrefab(e.shipPrefab), at, e.order, e.delay); break;
            case EventRetrigger e: config.AddRetriggerEvent(e.checkpointId, e.order, e.targetId, e.delay); break;
        }
    }
}
