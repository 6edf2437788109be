/*
 * Plays or loads small levels to exercise joints, obstacles, hiders, pickups, exported copies and
 * an older event manager. Most tests start from a gap of ten units whose configuration a callback
 * changes before the level is built; further objects are then spawned straight into the level's
 * containers. Space starts a run and, pressed again, stops it. Each test owns its game and
 * disposes of it, and the static lookups search whatever scene is current.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Tests.Levels;

/// <summary>Parts of a level that the campaign's solutions never bring into play.</summary>
public sealed class LevelPartsTests
{
    /// <summary>
    /// Searched for at each use and never stored, so it cannot point to a vehicle of an earlier
    /// game.
    /// </summary>
    static VehicleBaseBehaviourScript Vehicle => SceneObject.FindInScene<VehicleBaseBehaviourScript>()!;

    static LevelContainer Level => SceneObject.FindInScene<LevelContainer>()!;

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(4, true)]
    public void AJointThatHitsTheGroundHardBreaksItsPiecesOnEveryRun(float height, bool bursts)
    {
        // Without vehicles nothing but the fall itself can break the beam.
        using var game = TestGame.AtGap(10, config => config.vehicleEvents = []);
        var (a, b) = (Joint(new(11, height)), Joint(new(13, height)));
        var beam = game.World.ConnectAnchors(a, b, BrushType.BrushSegmentStrong, false, -1, false, false)!.Require<BaseConnectingPiece>();

        // The same beam is checked in both runs, so stopping must mend it and the second fall must
        // break it again.
        for (var run = 0; run < 2; run++)
        {
            game.Frames().Press(Key.Space).Seconds(2);
            Assert.Equal(bursts, beam.isBroken);
            // The camera has to be back before the next press of Space starts another run.
            game.Press(Key.Space).Seconds(1).WaitForCamera();
        }

        SceneObject Joint(Vector2 at) => game.World.CreateAnchorAtPosition(at, false, false, -1);
    }

    [Fact]
    public void AnObstacleComesAndGoesInSixSecondsAndItsSmokeGoesWithTheRun()
    {
        using var game = TestGame.AtGap(10, config => (config.vehicleEvents, config.targetFlags) = ([], []));
        new SceneObject { LocalPosition = new(5, 0, 0) }
            .With(new EventBridgeIntersector { order = 0, shipPrefab = PrefabManager.Instance.shipPaddleboatSmall }).Spawn(Level.eventsContainer);
        // The event was added after the level was built, so the queue has to be prepared again to
        // take it in.
        NodeEventManager.Instance.PrepareEventQueue(Level.Owner);

        // Just past the middle of the six seconds, when the ship crosses the plane of the bridge
        // at depth 0.
        game.Press(Key.Space).Seconds(3.2);
        Assert.InRange(SceneObject.FindInScene<ShipBehaviour>()!.Owner.Position.Z, -1, 1);
        Assert.Contains(SceneObject.FindInScene<DestroyOnSimulationStop>()!.Owner.GetAllInChildren<ParticleEmitter>(), smoke => smoke.Count > 0);

        Assert.Equal(Outcome.Won, game.RunToEnd(4));
        // Ship and smoke are looked for after the run has been stopped, not merely won, since the
        // stop is what clears them away.
        game.World.StopSimulationIfNeeded();
        game.Seconds(1);
        Assert.Null(SceneObject.FindInScene<ShipBehaviour>());
        Assert.Null(SceneObject.FindInScene<DestroyOnSimulationStop>());
    }

    [Fact]
    public void AVehicleIsHiddenOnlyInsideAHiderAndTakesThePickupItPasses()
    {
        // Starting at -10, the vehicle meets the hider at -6 first and the pickup at -1.5
        // afterwards, both before the gap.
        using var game = TestGame.AtGap(10, config => config.vehicleEvents![0] = config.vehicleEvents[0] with { pos = new(-10, 0.1f) });
        Region(-6, new GeometryHiderCollider());
        var pickup = Region(-1.5f, new PickupColliderScript());
        bool IsSeen() => Vehicle.Owner.GetInChildren<MeshRenderer>()!.Enabled;

        // Stops at the first moment past the middle of the hider: the vehicle is hidden, and the
        // pickup ahead is still untouched.
        game.Press(Key.Space).Host.Until(() => Vehicle._vehicleChassis.Position.X > -6);
        Assert.Equal((false, true), (IsSeen(), pickup.Active));
        game.Host.Until(() => Vehicle._vehicleChassis.Position.X > -1.5f);
        Assert.Equal((true, false), (IsSeen(), pickup.Active));

        // Trigger colliders report the vehicle without holding it up.
        static SceneObject Region(float x, Component part) =>
            new SceneObject { LocalPosition = new(x, 1.2f, 0) }.With(new BoxCollider2D { IsTrigger = true }, part).Spawn(Level.layoutContainer);
    }

    [Fact]
    public void EveryKindOfRecordIsBuiltForPlayWithoutOpeningTheCreator()
    {
        // Kept from the callback so that the counts below come from the very records the level was
        // built from.
        LevelConfig? built = null;
        using var game = TestGame.AtGap(10, config =>
        {
            config.AddTerrainLayout("", new(5, 0), Static.TerrainType.Middle, 0, 4, null);
            config.AddShipEvent(Static.ShipType.Yacht, new(5, 0), 1, 0);
            config.AddAirplaneEvent(Static.AirplaneType.Blimp, new(5, 5), 1, 0);
            config.AddPistonEvent(1, 0);
            config.AddCheckpoint(new(4, 0.1f), 3, 0, -1, stop: true, reverse: false, changeSpeed: false, 1);
            config.AddCheckpoint(new(6, 0.1f), 3, 0, -1, stop: true, reverse: true, changeSpeed: true, 0.5f);
            config.AddRetriggerEvent(3, group: 2, targetId: 0, delay: 0);
            config.AddCustomShape(new(2, 3), Vector2.One, false, 1, [new(0, 0), new(1, 0), new(0, 1)], collideWithRoad: true);
            foreach (var type in Enum.GetValues<Static.SceneryType>()) config.AddScenery(type, new(-8, 0), Vector2.One);
            built = config;
        });
        var level = built!;

        // Nothing in the building of these parts may bring the creator into being.
        Assert.Null(CreatorManager.Existing);
        // One child for each record; the cloud manager is left out because it comes from no
        // record.
        Assert.Equal(level.terrains!.Count + level.anchors!.Count + level.targetFlags!.Count + level.checkpoints.Count
            + level.customShapes.Count + level.scenery!.Count + level.waters!.Count,
            Level.layoutContainer.Children.Count(child => child.Get<CloudManager>() == null));
        // The vehicle of the gap level, the ship, the airplane, the pistons and the retrigger make
        // five.
        Assert.Equal(5, Level.eventsContainer.Children.Count);
        var retrigger = SceneObject.FindInScene<EventRetrigger>()!;
        // The retrigger record was given neither direction nor speed; these values are those of
        // the second checkpoint, the one that reverses and changes speed.
        Assert.Equal((3, true, true, 0.5f), (retrigger.checkpointId, retrigger.reverse, retrigger.changeSpeed, retrigger.speedAmount));
    }

    [Fact]
    public void AnExportedLevelIsRebuiltForAViewerFromOutlines()
    {
        using var game = TestGame.AtLevel("Medium_004");
        // Passing through text means that the copy is built from what a viewer would receive, not
        // from live objects.
        var sent = LevelConfig.LoadLevelConfigFromJSON(Level.GenerateLevelConfig().GETJsonRepresentation())!;
        var copy = LevelLoader.LoadEmptyLevel(intoSandboxMode: false);
        LevelLoader.LoadLevelConfigIntoLevelContainer(sent, copy, hideOnStart: false, intoSandboxMode: false, intoDiroZuzeda: true);
        game.Frames(2);

        // The original level is still in the scene, so everything is searched for below the copy.
        Assert.Equal(
            sent.terrains!.Select(terrain => terrain.points!),
            copy.GetAllInChildren<GhostTerrainComponent>().Select(ghost => ghost.Owner.Require<PolygonCollider2D>().Points.ToArray()));
        Assert.Equal(sent.anchors!.Select(anchor => anchor.pos), copy.GetAllInChildren<AnchorBehaviourScript>().Select(anchor => anchor.origin));
        Assert.Equal(sent.vehicleEvents!.Count + sent.shipEvents!.Count + sent.pistonEvents!.Count,
            copy.Require<LevelContainer>().eventsContainer.Children.Count);
        // The vehicle events are there, as counted above, but without a real vehicle among them.
        Assert.Empty(copy.GetAllInChildren<VehicleBaseBehaviourScript>());
    }

    // Events no longer report to it, so the test reports for them. Its groups 0, 1 and 3 leave a gap at 2, where it stops.
    [Fact]
    public void TheOlderEventManagerEndsTheLevelAtTheFirstEmptyGroup()
    {
        using var game = TestGame.AtGap(10, config =>
        {
            config.nodeSystem = NodeSystem.Chain(3);
            // With a speed of zero the car does not drive, so the calls below decide when its
            // event is over.
            config.vehicleEvents![0] = config.vehicleEvents[0] with { group = 0, speedMultiplier = 0 };
            config.AddVehicleEvent(Static.VehicleType.Scooter, new(-7, 0.1f), 1, 1, 0, false, 0, 1, 0, false);
            config.AddPistonEvent(3, 0);
        });
        var events = new SceneObject().Spawn().Add<EventManagerScript>();
        events.FindEvents(Level.Owner);
        events.UpdateVehicleTargetFlagIndices();
        Assert.Equal("Station Wagon, Scooter, Hydraulic Phase", events.GetEventsOrderString());
        // The flag letters follow the order of the queue and are read after the indices have been
        // updated.
        Assert.Equal(["A", "B"], events.GetAllVehiclesInQueue().Select(events.GetVehicleTargetFlagString));

        var pistonsMoved = false;
        Messenger.AddListener(StaticStrings.DrawbridgeActivate, () => pistonsMoved = true);
        game.Press(Key.Space).Seconds(1);
        events.StartEventQueue();
        // Ends group 0 and moves on to group 1, so the run is still undecided.
        events.EventCompleted();
        Assert.Equal(SimulationState.Unknown, game.World.simulationState);
        // Ends group 1; group 2 is empty, so the level is won and the pistons in group 3 never get
        // their message.
        events.EventCompleted();
        Assert.Equal((SimulationState.Win, false), (game.World.simulationState, pistonsMoved));
    }
}
