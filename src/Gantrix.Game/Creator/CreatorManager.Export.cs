/*
 * Turns the layout being edited into a LevelConfig, and its resource limits into a small JSON
 * text. MakeLelConfig reads the general settings and limits from the creator's interface, then
 * ExportLayout adds the standing objects and ExportEvents the events. Positions come from the
 * wrappers, while details come from the containers or from the objects held inside them. The
 * config is left without save strings, which SaveCurrentLayoutToFilePath puts in before it has the
 * file written.
 */
using Newtonsoft.Json;
using static Gantrix.Game.Foundation.Static.ResourceType;

namespace Gantrix.Game.Creator;

// From the layout to level data.
public sealed partial class CreatorManager
{
    static CreatorUIManager Interface => CreatorUIManager.Instance;

    /// <summary>Without any bridge. It also brings the events' group numbers up to date, so that they agree with the graph.</summary>
    public LevelConfig MakeLelConfig()
    {
        // Goes first, because the exports below copy the numbers as they stand at that moment.
        Interface.UpdateGroupIDsOnEvents();
        var config = new LevelConfig
        {
            nodeSystem = Interface.GetNodeSystem(),
            description = "Some random bridge",
            resources = Limits(),
            workshopID = m_workshopID,
            unbreakable = Interface.IsGodModeEnabled(),
            hydroController = Interface.IsHydroControllerEnabled(),
            theme = Interface.GetTheme(),
            themeSet = true,
        };
        ExportLayout(config);
        ExportEvents(config);
        return config;
    }

    public string GetSubmissionMetadata()
    {
        var all = Limits();
        // The property names become the JSON keys, so renaming a member of the limits changes the
        // text. numSegment is written out because its key differs from the member numSegments.
        return JsonConvert.SerializeObject(new
        {
            all.budget,
            all.numRoads,
            numSegment = all.numSegments,
            all.numSegmentsStrong,
            all.numRopes,
            all.numCablesStrong,
            all.numPistons,
        });
    }

    /// <summary>
    /// The amounts go in by position and come from one function, so two that were swapped would
    /// still compile. They are the values in the interface; the budget field of this class is not
    /// read.
    /// </summary>
    static LevelConfig.Resources Limits()
    {
        var amount = Interface.GetAmountForResource;
        return new(amount(Budget), amount(Road), amount(Iron), amount(Steel), amount(Hydraulic), amount(Cable), amount(CableStrong));
    }

    /// <summary>
    /// Pairs a container with the position of its wrapper, since it is the wrapper that is placed
    /// in the level. The query runs while the caller loops over it, so the list must not change
    /// meanwhile.
    /// </summary>
    static IEnumerable<(T Container, Vector2 At)> Placed<T>(List<SceneObject> wrappers) where T : CreatorContainer =>
        wrappers.Select(wrapper => (wrapper.Require<T>(), wrapper.Position2D));

    void ExportLayout(LevelConfig config)
    {
        // The banks come before the middles, in the order of GetAllTerrains. A piece without
        // colliders hands over null instead of points.
        foreach (var (terrain, at) in Placed<CreatorLayoutContainer>(GetAllTerrains()))
            config.AddTerrainLayout("LayoutName", at, terrain.terrainType, terrain.index, terrain.terrainWidth,
                terrain.Colliders?.GetColliderPoints());
        foreach (var anchor in anchors) config.AddAnchorAtPosition(anchor.Position2D, anchor.Held<AnchorBehaviourScript>().objectID);
        foreach (var (prop, at) in Placed<CreatorSceneryContainter>(scenery))
            config.AddScenery(prop.sceneryType, at, prop.Owner.LocalScale.XY());
        foreach (var flag in targetFlags) config.AddTargetFlag(flag.Position2D, flag.FlagTarget.targetId);
        foreach (var (flag, at) in checkpoints.Select(wrapper => (wrapper.FlagTarget, wrapper.Position2D)))
        {
            config.AddCheckpoint(at, flag.checkpointId, flag.targetId, flag.triggerGroupID,
                flag.checkpointStop, flag.checkpointReverse, flag.checkpointChangeSpeed, flag.checkpointChangeSpeedAmount);
        }

        // The wrapper's position and scale are written on their own, and so the node positions are
        // asked for in local form.
        foreach (var (shape, wrapper) in customShapes.Select(wrapper => (wrapper.Held<SandboxCustomShape>(), wrapper)))
        {
            config.AddCustomShape(wrapper.Position2D, wrapper.LocalScale.XY(),
                shape.isDynamic, shape.GetShapeMass(), shape.GetNodePositions(local: true), shape.collideWithRoad);
        }
    }

    void ExportEvents(LevelConfig config)
    {
        foreach (var (vehicle, at) in Placed<CreatorVehicleContainer>(vehicleEvents))
        {
            var e = vehicle.Event;
            config.AddVehicleEvent(vehicle.vehicleType, at, e.order, e.targetId, e.speedMultiplier,
                vehicle.flipped, vehicle.GetRotation(), e.massMultiplier, e.delay, e.orderCheckpoints);
        }

        foreach (var (ship, at) in Placed<CreatorShipContainer>(shipEvents))
            config.AddShipEvent(ship.shipType, at, ship.Script.order, ship.GetDelay());
        foreach (var (plane, at) in Placed<CreatoriAirplaneContainer>(airplaneEvents))
            config.AddAirplaneEvent(plane.airplaneType, at, plane.Script.order, plane.GetDelay());
        // A piston phase is written without a position, as only its order and delay count.
        foreach (var phase in pistonEvents.Select(wrapper => wrapper.Held<EventScript>())) config.AddPistonEvent(phase.order, phase.delay);
        foreach (var e in retriggerEvents.Select(wrapper => wrapper.Held<EventRetrigger>()))
            config.AddRetriggerEvent(e.checkpointId, e.order, e.targetId, e.delay);
    }
}
