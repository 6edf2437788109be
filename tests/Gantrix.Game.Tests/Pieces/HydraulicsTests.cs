/*
 * Runs pistons and split joints through their phases, and checks that a piston's rate survives
 * changes to its length. A phase is set off either on the piston itself or through the world with
 * an event object; the tests then wait until the piston is off and let things settle before they
 * measure.
 */
using static Gantrix.Game.World.WorldBehaviourScript.BrushType;

namespace Gantrix.Game.Tests.Pieces;

public sealed class HydraulicsTests
{
    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1f, 4)]
    [InlineData(1.5f, 6)]
    public void APistonGoesToItsRateAndComesBack(float rate, float length)
    {
        using var yard = new Yard((0, 0));
        var piston = (PistonBehaviourScript)yard.Draw(BrushPiston, (0, 0), (0, -4));
        piston.SetRate(rate);
        yard.Start();
        // The first phase goes to the rate times the built length of 4, so 0.5 gives 2; the second
        // returns to 4. At a rate of 1 there is nowhere to go, and activating says so by returning
        // false.
        foreach (var expected in new[] { length, 4 })
        {
            Assert.Equal(rate != 1, piston.ActivateDrawBridgePhase());
            yard.Game.Host.Until(() => piston.moveState == PistonBehaviourScript.MoveState.Off).Seconds(1);
            Assert.Equal(expected, piston.GetCurrentLength(), 0.02f);
        }
    }

    [Fact]
    public void ASplitJointPartsForAPhaseLocksAgainAndThenCarriesLoad()
    {
        // The left leaf is lifted by a piston; the right one has nothing but the joint to hold it up once it is loaded.
        using var yard = new Yard((0, 0), (0, 3), (4, 0), (4, 2));
        yard.Draw(BrushRoad, (0, 0), (2, 0), (4, 0));
        var piston = (PistonBehaviourScript)yard.Draw(BrushPiston, (0, 3), (2, 0));
        var stay = yard.Draw(BrushRope, (4, 2), (2, 0));
        var joint = yard.Anchor((2, 0));
        joint.SetShouldSplitForDrawBridge();
        yard.Start();
        var phase = new SceneObject().With(new EventActivatePistons()).Spawn();

        RunPhase();
        // The first phase must leave the halves apart and the second bring them together again.
        Assert.True(Gap() > 1);
        RunPhase();
        // Without the stay only the closed joint can hold the right leaf, so a joint that had not
        // locked would open under the mass set below.
        stay.ForceBreak();
        var twin = joint.splitAnchorForDrawBridge!.Require<Body2D>();
        twin.Mass = 30;
        yard.Game.Seconds(2);
        Assert.InRange(Gap(), 0, 0.05f);
        Assert.False(piston.isBroken);

        float Gap() => Vector3.Distance(joint.Owner.Position, joint.splitAnchorForDrawBridge!.Position);

        void RunPhase()
        {
            Assert.Equal(1, yard.World.DrawBridgeActivatePhase(phase));
            yard.Game.Host.Until(() => piston.moveState == PistonBehaviourScript.MoveState.Off).Seconds(0.5);
        }
    }

    [Fact]
    public void MovingAnAnchorKeepsThePistonsRateEvenWhenTheMoveIsRefused()
    {
        using var yard = new Yard((0, 0));
        var piston = (PistonBehaviourScript)yard.Draw(BrushPiston, (0, 0), (4, 0));
        piston.SetRate(0.8f);
        Assert.True(yard.Anchor((4, 0)).AttemptMoveToNewPosition(Yard.At(2, 0), true));
        Assert.False(yard.Anchor((4, 0)).AttemptMoveToNewPosition(Yard.At(9, 0), true));

        var handle = piston.pistonSlider.Require<PistonSliderComponent>();
        handle.StartDragWithOffset(default);
        // A drag without any offset gives back the rate the handle stands for, so this reads 0.8
        // after one accepted move and one refused.
        Assert.Equal(0.8f, handle.DraggedTo(default), 1e-4f);
    }
}
