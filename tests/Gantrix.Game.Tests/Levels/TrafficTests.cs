/*
 * Builds a small level, lets the simulation run and judges what the vehicle or craft did. Tests on
 * land start from OnLongDeck, which makes a gap, applies the route a test passes in and then lays
 * the deck; the craft test sets up its own shorter gap. A route must be complete before the level
 * is made, while pieces are built afterwards, because Build works on the running world. Space
 * starts the simulation, and Host.Until or RunToEnd carries it on.
 */
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Tests.Levels;

/// <summary>Vehicles, ships and aircraft in whole runs of the real game.</summary>
public sealed class TrafficTests
{
    const int Span = 20;

    /// <summary>
    /// Holds whether the craft flies, its type as a number, and a height. A road at that height
    /// must break and one 0.25 above it must survive, so the craft's highest point lies between the
    /// two. The type is an int because ships and aircraft have different enums, and the first value
    /// decides which one it is cast back to.
    /// </summary>
    public static TheoryData<bool, int, float> Craft => new()
    {
        { false, (int)Static.ShipType.Hoverboat, -0.75f },
        { false, (int)Static.ShipType.Houseboat, -0.3f },
        { false, (int)Static.ShipType.TugBoatSmall, 0.8f },
        { false, (int)Static.ShipType.TugBoat, 2 },
        { false, (int)Static.ShipType.ContainerShip, 2.5f },
        { false, (int)Static.ShipType.Yacht, 3.5f },
        { true, (int)Static.AirplaneType.Biplane, 5.75f },
        { true, (int)Static.AirplaneType.Helicopter, 6.05f },
        { true, (int)Static.AirplaneType.Blimp, 6.5f },
    };

    static EventVehicleScript Trip => SceneObject.FindInScene<EventVehicleScript>()!;

    static VehicleBaseBehaviourScript Drive => Trip.VehicleObject!.Require<VehicleBaseBehaviourScript>();

    /// <summary>
    /// The route runs from the start left of the gap to a stop at x = 25, waits for the retrigger,
    /// then goes back across the deck to the flag at x = -8. The deck is therefore crossed in both
    /// directions.
    /// </summary>
    [Theory, MemberData(nameof(VehicleTests.Vehicles), MemberType = typeof(VehicleTests))]
    public void CrossesALongDeckAndIsSentBackByAReversingRetrigger(Static.VehicleType type)
    {
        using var game = OnLongDeck(type, config =>
        {
            config.AddCheckpoint(new(Span + 5, 0.1f), 0, 0, -1, stop: true, reverse: true, changeSpeed: false, 1);
            config.AddRetriggerEvent(0, group: 1, targetId: 0, delay: 1);
            config.AddTargetFlag(new(-8, 0.1f), 0);
        });
        var speedsOnDeck = new List<float>();

        // The condition also serves as a probe, measuring the chassis each time it is asked.
        // DeltaAngle brings the tilt into a signed range, so 359 degrees counts as -1 and not as a
        // rollover.
        game.Press(Key.Space).Host.Until(() =>
        {
            var chassis = Drive._vehicleChassis;
            Assert.InRange(Scalar.DeltaAngle(0, chassis.EulerAngles.Z), -8, 8);
            // Speeds are taken between x = 2 and 18, leaving out the two ends of the deck.
            if (chassis.Position.X is > 2 and < Span - 2) speedsOnDeck.Add(chassis.Require<Body2D>().Velocity.X);
            return game.World.simulationState != SimulationState.Unknown;
        });

        Assert.Equal(Outcome.Won, game.RunToEnd());
        Assert.DoesNotContain(game.World.GetAllConnectingObjects(), piece => piece.Require<BaseConnectingPiece>().isBroken);
        // The first sample is on the way out and the last on the way back, hence the opposite
        // signs.
        Assert.True(speedsOnDeck[0] > 0 && speedsOnDeck[^1] < 0);
        // Compares slowest with fastest regardless of direction: 4.0 against 4.5 gives 0.89 and
        // passes, 3.5 against 4.5 gives 0.78 and fails.
        Assert.InRange(speedsOnDeck.Min(MathF.Abs) / speedsOnDeck.Max(MathF.Abs), 0.85f, 1);
    }

    /// <summary>
    /// The checkpoint added first stands at x = 12 and the second at x = 4, so the vehicle meets
    /// them in the wrong order. When order matters, the one at 4 is passed without counting and
    /// just the one at 12 is collected, which leaves the level unwon.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void OrderedCheckpointsCountOnlyInOrderAndTheFlagOnlyAfterThem(bool ordered, int collected)
    {
        using var game = OnLongDeck(Static.VehicleType.SportsCar, config =>
        {
            config.vehicleEvents![0] = config.vehicleEvents[0] with { orderCheckpoints = ordered };
            config.AddCheckpoint(new(12, 0.1f), 0, 0, -1, stop: false, reverse: false, changeSpeed: true, 0.5f);
            config.AddCheckpoint(new(4, 0.1f), 1, 0, -1, stop: false, reverse: false, changeSpeed: false, 1);
            config.AddTargetFlag(new(Span + 3, 0.1f), 0);
        });
        var topSpeed = Drive.GetCurrentMaxMotorSpeed();

        // Reaching the flag sets targetReached in both cases, so whether the run was won has to be
        // read from simulationState.
        game.Press(Key.Space).Host.Until(() => Drive.targetReached);

        var flags = SceneObject.FindAllInScene<ColoredFlagTarget>();
        Assert.Equal(collected, flags.Count(flag => flag is { flagType: ColoredFlagTarget.FlagType.Checkpoint, hit: true } && !flag.IsVisible()));
        Assert.Equal(!ordered, game.World.simulationState == SimulationState.Win);
        // The checkpoint at x = 12 counts in both cases, and its factor of 0.5 halves the top
        // speed.
        Assert.Equal(topSpeed / 2, Drive.GetCurrentMaxMotorSpeed());

        // Stopping with a reset has to undo all the run changed: flags shown and unhit, the
        // vehicle back at its start and the top speed restored.
        game.World.StopSimulation(resetPositions: true, saveCameraValues: false);
        game.WaitForCamera().Frames(2);
        Assert.All(flags, flag => Assert.True(flag.IsVisible() && !flag.hit));
        Assert.Equal((new Vector2(-3.5f, 0.1f), topSpeed), (Drive._vehicleChassis.Position2D, Drive.GetCurrentMaxMotorSpeed()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVehicleThatStartsOnItsFlagMakesItsRoundIfItHasOneAndElseStaysPut(bool hasRound)
    {
        using var game = OnLongDeck(Static.VehicleType.SportsCar, config =>
        {
            config.vehicleEvents![0] = config.vehicleEvents[0] with { group = 1, delay = 0.5f };
            config.AddPistonEvent(0, delay: 1);
            // The flag stands exactly where the vehicle starts. With a round to make, touching it
            // at the start must not end the trip; without one, the vehicle is already where it
            // should be. Either way it ends near x = -3.5.
            config.AddTargetFlag(new(-3.5f, 0.1f), 0);
            if (!hasRound) return;
            config.AddCheckpoint(new(6, 0.1f), 0, 0, -1, stop: true, reverse: true, changeSpeed: false, 1);
            config.AddRetriggerEvent(0, group: 2, targetId: 0, delay: 1);
        });

        Assert.Equal(Outcome.Won, game.Press(Key.Space).RunToEnd(20));
        game.Seconds(3);
        Assert.InRange(Drive._vehicleChassis.Position.X, -5, -1);
    }

    [Theory, MemberData(nameof(Craft))]
    public void ACraftBreaksADeckInItsWayAndPassesUnderARaisedOne(bool flies, int type, float top)
    {
        var (low, high) = (top, top + 0.25f);
        using var game = TestGame.AtGap(10, config =>
        {
            (config.vehicleEvents, config.targetFlags) = ([], []);
            // Four anchors, numbered 3 to 6, make two parallel spans from x = 4 to 6, one at each
            // height. Build finds them there and joins them.
            foreach (var (i, point) in new Vector2[] { new(4, low), new(6, low), new(4, high), new(6, high) }.Index()) config.AddAnchorAtPosition(point, 3 + i);
            if (flies) config.AddAirplaneEvent((Static.AirplaneType)type, new(5, 5), 0, 0);
            else config.AddShipEvent((Static.ShipType)type, new(5, 0), 0, 0);
        });
        var (inTheWay, raised) = (Build(BrushType.BrushRoad, new(4, low), new(6, low)), Build(BrushType.BrushRoad, new(4, high), new(6, high)));
        var craft = SceneObject.FindInScene<EventShip>()!.ShipObject!;

        // Several steps to a frame: the cut must not depend on where frames end.
        game.Frames().Press(Key.Space).Host.FramesPerSecond = 11;
        // The clock starts when the craft appears, not at the key press, so the six seconds
        // measure its passage alone.
        game.Host.Until(() => craft.Active);
        var start = Time.Now;
        game.RunToEnd();

        Assert.Equal(6, Time.Now - start, tolerance: 0.15);
        Assert.Equal((true, false, false), (inTheWay.isBroken, raised.isBroken, craft.Active));

        // The craft is a separate object from the event that made it, and must go when the event's
        // owner is destroyed.
        SceneObject.FindInScene<EventShip>()!.Owner.Destroy();
        game.Frames(2);
        Assert.False(craft.Exists());
    }

    /// <summary>Ten roads, each joint hung by a rope from an anchor high over the nearer bank.</summary>
    static TestGame OnLongDeck(Static.VehicleType type, Action<LevelConfig> route)
    {
        var game = TestGame.AtGap(Span, config =>
        {
            config.vehicleEvents![0] = config.vehicleEvents[0] with { vehicleType = type };
            // Flags are cleared before the route is applied, so a test gets just the flags it
            // adds. The route comes last and can also replace the vehicle event set here.
            config.targetFlags = [];
            config.AddAnchorAtPosition(new(0, 8), 3);
            config.AddAnchorAtPosition(new(Span, 8), 4);
            route(config);
        });
        for (var x = 0; x < Span; x += 2)
        {
            Build(BrushType.BrushRoad, new(x, 0), new(x + 2, 0));
            // Joints up to the middle hang from the left anchor and the rest from the right: x =
            // 10 goes to (0, 8), x = 12 to (20, 8). The joint at x = 0 needs no rope.
            if (x > 0) Build(BrushType.BrushRope, new(x, 0), new(x <= Span / 2 ? 0 : Span, 8));
        }
        return game.Frames();
    }

    static BaseConnectingPiece Build(BrushType brush, Vector2 from, Vector2 to)
    {
        var world = WorldBehaviourScript.Instance;
        return world.ConnectAnchors(AnchorAt(from), AnchorAt(to), brush, false, -1, false, false)!.Require<BaseConnectingPiece>();

        // Reusing an anchor within 0.05 is what makes neighbouring roads share a joint. With new
        // anchors at each call, the roads would lie end to end unconnected.
        SceneObject AnchorAt(Vector2 point) => world.FindClosestAnchor(point, 0.05f) ?? world.CreateAnchorAtPosition(point, false, false, -1);
    }
}
