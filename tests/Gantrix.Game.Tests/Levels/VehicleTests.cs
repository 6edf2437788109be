/*
 * Drives vehicles over hand-made ground and checks where they halt, what they weigh, how large
 * they are and how they brake. Depart sets up and starts a vehicle event, and DriveOf fetches the
 * script that drives the vehicle. Ground and Flag build the scene first, because a vehicle moves
 * off as soon as Depart returns and the clock runs. The tests then step the clock by condition or
 * by seconds, and read chassis, bodies and joints directly.
 */
using Gantrix.Game.Content.Templates.Traffic;

namespace Gantrix.Game.Tests.Levels;

/// <summary>Vehicles by themselves, on solid ground.</summary>
public sealed class VehicleTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// Takes the enum's values in ascending order without the last one, so the highest value gets
    /// no test run.
    /// </summary>
    public static TheoryData<Static.VehicleType> Vehicles => new(Enum.GetValues<Static.VehicleType>()[..^1]);

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Vehicles))]
    public void ClimbsAHillBothWaysAndStopsAtItsOwnFlagOnly(Static.VehicleType type)
    {
        // Both slopes span 6 units across (3 to 9 and 13 to 19), so 15 degrees gives a height of
        // about 1.61.
        var rise = 6 * MathF.Tan(15 * Scalar.DegreesToRadians);
        foreach (var way in new[] { 1, -1 })
        {
            // Multiplying each x by way mirrors the whole course, so the drive to the left meets
            // the same hill.
            Ground(new(-4 * way, 0), new(3 * way, 0), new(9 * way, rise), new(13 * way, rise), new(19 * way, 0), new(40 * way, 0));
            var (other, own) = (Flag(new(11 * way, rise), targetId: 1), Flag(new(26 * way, 0), targetId: 0));
            var trip = Depart(type, flipped: way < 0);
            var (drive, chassis) = (DriveOf(trip), DriveOf(trip)._vehicleChassis);

            // The tilt is asserted at each poll, so a vehicle that tips over on the way fails even
            // if it lands upright.
            game.Host.Until(() =>
            {
                Assert.InRange(Scalar.DeltaAngle(0, chassis.EulerAngles.Z), -25, 25);
                return drive.IsIdle();
            }, seconds: 20);
            game.Seconds(2);

            Assert.True(own.hit && !own.IsVisible() && !other.hit && other.IsVisible());
            // A position of -26 on the mirrored course becomes 26, so one range around the own
            // flag serves both ways.
            Assert.InRange(chassis.Position.X * way, 24, 27.5f);
            Assert.InRange(chassis.Require<Body2D>().Velocity.Length(), 0, 0.05f);
            game.Restart();
        }
    }

    [Theory, MemberData(nameof(Vehicles))]
    public void WeighsWhatTheManualSaysAndIsAsLargeAsItLooks(Static.VehicleType type)
    {
        var vehicle = Depart(type).VehicleObject!;
        var weight = float.Parse(Utilities.GetVehicleWeightStringForVehicleType(type), System.Globalization.CultureInfo.InvariantCulture);
        // The weight is parsed with the invariant culture, so a decimal point reads alike on any
        // machine.
        Assert.Equal(weight * VehicleTemplates.MassPerWeight * 2, vehicle.GetAllInChildren<Body2D>().Sum(body => body.Mass), tolerance: 0.001f);

        // Joins the boxes of the drawn parts into one, to compare with the outermost edges of the
        // solid colliders. Triggers are left out since they block nothing.
        var drawn = vehicle.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds).Aggregate((a, b) => a.Including(b));
        var solid = vehicle.GetAllInChildren<Collider2D>().Where(collider => !collider.IsTrigger).Select(collider => collider.Bounds).ToList();
        Assert.Equal(drawn.Min.X, solid.Min(box => box.Min.X), tolerance: 0.1f);
        Assert.Equal(drawn.Max.X, solid.Max(box => box.Max.X), tolerance: 0.1f);
        Assert.Equal(drawn.Max.Y, solid.Max(box => box.Max.Y), tolerance: 0.1f);
    }

    [Fact]
    public void BrakesToAHaltEvenAfterALongFlightHasWoundTheMotorsBackwards()
    {
        var drive = DriveOf(Depart(Static.VehicleType.Car));
        // No ground was made, so the car falls with its wheels free until the speed delta passes
        // -0.5.
        game.Host.Until(() => drive.GetSpeedDelta() < -0.5f, seconds: 5);

        drive.Brake();
        game.Seconds(0.5);

        Assert.True(drive.IsIdle());
        // A motor left on at speed 0 holds the wheel still, where one switched off would let it
        // turn.
        Assert.All(drive._vehicleChassis.GetAll<WheelJoint2D>(), joint => Assert.Equal((true, 0f), (joint.UseMotor, joint.MotorSpeed)));
    }

    static VehicleBaseBehaviourScript DriveOf(EventVehicleScript trip) => trip.VehicleObject!.Require<VehicleBaseBehaviourScript>();

    /// <summary>
    /// Closes the outline below the surface: last point first, then the first one, both at y = -2.
    /// A surface from (-4, 0) to (40, 0) gets (40, -2) and (-4, -2), so the edges don't cross.
    /// </summary>
    static void Ground(params Vector2[] surface) => new SceneObject("Ground") { Layer = GameLayers.CollidableEnv }
        .With(new PolygonCollider2D { Points = [.. surface, surface[^1] with { Y = -2 }, surface[0] with { Y = -2 }] }).Spawn();

    static ColoredFlagTarget Flag(Vector2 position, int targetId)
    {
        var flag = PrefabManager.Instance.targetFlag.Instantiate(position.WithZ(0)).Require<ColoredFlagTarget>();
        flag.targetId = targetId;
        return flag;
    }

    /// <summary>
    /// The target and direction are set before PrepareEvent and StartEvent run. Target 0 is the id
    /// that the test's own flag carries, while the other flag has 1.
    /// </summary>
    static EventVehicleScript Depart(Static.VehicleType type, bool flipped = false)
    {
        var trip = CreatorManager.CreateVehicle(type)!.Require<EventVehicleScript>();
        (trip.targetId, trip.invertDirection) = (0, flipped);
        trip.PrepareEvent();
        trip.PrepareForSimulationMode();
        trip.UpdateMass();
        trip.StartEvent();
        return trip;
    }
}
