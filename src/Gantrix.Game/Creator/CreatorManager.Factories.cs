/*
 * Joins the bare objects of the plain creators to the containers through which they are edited. A
 * method makes the object, notes its type in a container where there is one to note, and passes
 * both to Wrap, which builds the wrapper under the layout or events root. The banks and the water
 * are kept in fields instead of lists, and the anchor starts from a wrapper template of its own.
 * FindRoots must have run before, as it supplies both roots. A terrain, vehicle, ship or aircraft
 * that cannot be made gives null and leaves the lists untouched.
 */
namespace Gantrix.Game.Creator;

// Each makes a wrapper around a new level object, at the origin, and lists it. The callers place it and give events their group and target.
public sealed partial class CreatorManager
{
    public SceneObject? CreateSandboxLayout(Static.TerrainType type, float xPos, Static.Theme theme, int index, int width)
    {
        var container = new CreatorLayoutContainer { terrainType = type, _theme = theme };
        // A middle piece goes by its width and a bank by its index. The container is given the one
        // that counts before MakePiece is called on it.
        if (type == Static.TerrainType.Middle) container.terrainWidth = width;
        else container.index = index;
        if (container.MakePiece() is not { } piece) return null;

        // Only middles are listed. The banks go into the two fields below, and GetAllTerrains
        // brings them together again.
        var wrapper = Wrap("LayoutContainer", container, piece, layoutObject, type == Static.TerrainType.Middle ? midTerrains : null);
        wrapper.Position = new(xPos, 0, 0);
        if (type == Static.TerrainType.Start) startTerrain = wrapper;
        if (type == Static.TerrainType.End) endTerrain = wrapper;
        return wrapper;
    }

    /// <summary>
    /// Looks at the end bank's position, so that bank should be in place first. For a width of 10
    /// and a bank at 10.5 the water gets 10.5; without a bank it gets 10.
    /// </summary>
    public SceneObject CreateMainWaterBody(float width)
    {
        var water = new CreatorWaterContainer();
        mainWaterBody = new SceneObject("CreatorWaterContainer").With(water).Spawn(layoutObject);

        // Level data gives the width in whole metres, and the water must not stop short of a bank that stands between two.
        water.SetWidth(endTerrain.Exists() ? MathF.Max(width, endTerrain.Position.X) : width);
        return mainWaterBody;
    }

    public SceneObject CreateSandboxAnchor()
    {
        // This wrapper comes from a template that already has its container, so the steps of Wrap
        // are done by hand.
        var (wrapper, anchor) = (Prefabs.creatorAnchor.Instantiate(new(0, 0, -0.1f), parent: layoutObject), CreateAnchor());
        anchor.Require<AnchorBehaviourScript>().SetKinematic(true);
        anchor.SetParent(wrapper, keepWorldPose: false);
        wrapper.Container.child = anchor;
        anchors.Add(wrapper);
        return wrapper;
    }

    public SceneObject CreateSandboxTargetFlag() =>
        Wrap("TargetFlagContainer", new CreatorTargetFlagContainer(), CreateTargetFlag(), layoutObject, targetFlags);

    public SceneObject CreateSandboxCheckpoint()
    {
        var checkpoint = CreateCheckpoint();
        // Asked for while the new checkpoint is still unlisted, so the id it has from its template
        // does not count. With 0 and 4 taken, it gets 5.
        checkpoint.FlagTarget.checkpointId = GetNewCheckpointID();
        return Wrap("CheckpointContainer", new CreatorCheckpointContainer(), checkpoint, layoutObject, checkpoints);
    }

    public SceneObject CreateSandboxCustomShape(Static.Theme theme)
    {
        var made = CreateCustomShape();
        var shape = made.Held<SandboxCustomShape>();
        shape.SetEditable(true);
        shape.SetColor(Utilities.GetTerrainColorForTheme(theme));
        return Wrap("CustomShapeContainer", new CreatorCustomShapeContainer(), made, layoutObject, customShapes);
    }

    public SceneObject CreateSandboxRock() => WrapScenery("CreatorRockContainer", new CreatorRockContainer(), Static.SceneryType.Rock_1);
    public SceneObject CreateSandboxRamp() => WrapScenery("CreatorRampContainer", new CreatorRampContainer(), Static.SceneryType.Ramp);
    public SceneObject CreateSandboxPlatform() =>
        WrapScenery("CreatorPlatformContainer", new CreatorPlatformContainer(), Static.SceneryType.Platform);

    public SceneObject CreateSandboxHotAirBalloon() =>
        WrapScenery("CreatorHotairBalloonContainer", new CreatorSceneryContainter(), Static.SceneryType.HotAirBalloon);

    /// <summary>None for the scenery that only the campaign has.</summary>
    public SceneObject? CreateSandboxScenery(Static.SceneryType type) => type switch
    {
        Static.SceneryType.Rock_1 or Static.SceneryType.Rock_2 or Static.SceneryType.Rock_3 => CreateSandboxRock(),
        Static.SceneryType.Ramp => CreateSandboxRamp(),
        Static.SceneryType.Platform => CreateSandboxPlatform(),
        Static.SceneryType.HotAirBalloon => CreateSandboxHotAirBalloon(),
        _ => null,
    };

    public SceneObject? CreateSandboxVehicle(Static.VehicleType type, int group)
    {
        if (CreateVehicle(type) is not { } made) return null;
        var container = new CreatorVehicleContainer { eventGo = made, vehicleType = type };
        var wrapper = Wrap("CreatorVehicleContainer", container, made, eventsObject, vehicleEvents);
        // The type is kept twice: the export reads the container's, and the event is given its own
        // before it is prepared.
        container.Event.vehicleType = type;
        container.Event.PrepareEvent();
        container.Event.PrepareForSimulationMode();
        return wrapper;
    }

    /// <summary>
    /// A craft that cannot be made gives null before there is a wrapper. The container keeps the
    /// event object in eventShipObject as well as in child, which Wrap sets.
    /// </summary>
    public SceneObject? CreateSandboxShip(Static.ShipType type, int targetId) => CreateShip(type) is { } made
        ? Wrap("ShipContainer", new CreatorShipContainer { shipType = type, eventShipObject = made }, made, eventsObject, shipEvents)
        : null;

    /// <summary>
    /// Goes the same way as a ship, but into a list of its own, from which the export writes
    /// airplane events.
    /// </summary>
    public SceneObject? CreateSandboxAirplane(Static.AirplaneType type, int targetId) => CreateAirplane(type) is { } made
        ? Wrap("ShipContainer", new CreatoriAirplaneContainer { airplaneType = type, eventShipObject = made },
            made, eventsObject, airplaneEvents)
        : null;

    public SceneObject CreateSandboxPistonEvent(int targetId)
    {
        var made = CreatePistonEvent();
        // Counted before Wrap lists the new phase, so the first one is piston0.
        made.Name = $"piston{pistonEvents.Count}";
        var container = new CreatorEventContainer { eventGo = made, eventType = Static.EventType.Piston };
        // Wrap puts the phase in child, so clearing that has to wait until afterwards. The phase
        // stays attached to its wrapper in the scene all the same.
        var wrapper = Wrap("CreatorPistonContainer", container, made, eventsObject, pistonEvents);

        // A phase stays active in both modes, because the bridge's pistons refer to it.
        container.child = null;
        return wrapper;
    }

    public SceneObject CreateSandboxRetriggerEvent(int targetId)
    {
        var made = CreateRetriggerEvent();
        var container = new CreatorEventContainer { eventGo = made, eventType = Static.EventType.Trigger };
        return Wrap("CreatorRetriggerContainer", container, made, eventsObject, retriggerEvents);
    }

    /// <summary>
    /// The held object takes its place from the wrapper instead of keeping its pose in the world,
    /// so moving the wrapper moves both. A null list means that the caller keeps track of the
    /// wrapper.
    /// </summary>
    static SceneObject Wrap(string name, CreatorContainer container, SceneObject held, SceneObject root, List<SceneObject>? list)
    {
        var wrapper = new SceneObject(name).With(container).Spawn(root);
        held.SetParent(wrapper, keepWorldPose: false);
        container.child = held;
        list?.Add(wrapper);
        return wrapper;
    }

    /// <summary>
    /// The type has to be one that CreateScenery knows, because it returns null for others. It is
    /// noted in the container too, where the export reads it.
    /// </summary>
    SceneObject WrapScenery(string name, CreatorSceneryContainter container, Static.SceneryType type)
    {
        container.sceneryType = type;
        return Wrap(name, container, CreateScenery(type)!, layoutObject, scenery);
    }
}
