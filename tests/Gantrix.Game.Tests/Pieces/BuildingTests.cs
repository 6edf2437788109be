/*
 * Checks what holds while a bridge is being built: how far an anchor may be dragged, what pieces
 * cost, how an arc lays out its anchors, and which half of a split joint a piece takes. Pieces are
 * drawn in a Yard and then questioned directly; only the last test starts the simulation, because
 * the choice of a half shows in the anchors used there.
 */
using static Gantrix.Game.World.WorldBehaviourScript;
using static Gantrix.Game.World.WorldBehaviourScript.BrushType;

namespace Gantrix.Game.Tests.Pieces;

public sealed class BuildingTests
{
    [Theory]
    [InlineData(BrushRoad, 2f)]
    [InlineData(BrushSegment, 2.03f)]
    [InlineData(BrushSegmentStrong, 4.06f)]
    [InlineData(BrushPiston, 4.06f)]
    public void AnAnchorStopsWhereItsPieceIsAtItsLongest(BrushType brush, float longest)
    {
        using var yard = new Yard((0, 0));
        var piece = yard.Draw(brush, (1, 0), (0, 0));
        var end = yard.Anchor((1, 0));
        // The piece was drawn from the free end to the fixed one, yet the free end is its second
        // anchor, so the order of drawing does not decide which is which.
        Assert.Same(end.Owner, piece.anchorB);

        // Snapping would round the target to the grid and hide the exact limit.
        yard.World.snapEnabled = false;
        Assert.True(end.AttemptMoveToNewPosition(Yard.At(7, 3), false));
        Assert.Equal((longest, false), (MathF.Round(piece.GetLength(), 2), piece.IsOverExtended()));
        // Unlike the attempt above, this sets the position without stopping at the limit, so 0.006
        // too much is enough to count as over-extended.
        end.SetNewPosition(Yard.At(longest + 0.006f, 0), false);
        Assert.True(piece.IsOverExtended());
    }

    [Theory]
    [InlineData(BrushRoad, 2, 400)]
    [InlineData(BrushSegment, 2, 360)]
    [InlineData(BrushSegmentStrong, 4, 1800)]
    // Priced in single precision and then cut: 4.06 of steel would come to 1826 in double.
    [InlineData(BrushSegment, 2.03f, 365)]
    [InlineData(BrushSegmentStrong, 4.06f, 1827)]
    public void PiecesArePricedByLength(BrushType brush, float length, int cost)
    {
        using var yard = new Yard((0, 0));
        yard.Draw(brush, (0, 0), (length, 0));
        // The cases come to 200 a unit for road, 180 for a segment and 450 for a strong one. For
        // example, 2.03 x 180 is 365.4, which is cut to 365.
        Assert.Equal(cost, yard.World.CalculateTotalSpentMoney());
    }

    [Fact]
    public void AnArcLaysItsAnchorsOnACircle()
    {
        using var yard = new Yard((0, 0), (8, 0));
        var arc = (SuspensionBehaviourScript)yard.Draw(BrushSuspension, (0, 0), (8, 0));
        Assert.Equal(5, arc._segments.Count);
        // Five segments have four anchors between them, placed symmetrically about x = 4.
        Assert.All(
            arc.GetAnchorCoords().Zip([Yard.At(1.56f, -0.51f), Yard.At(3.18f, -0.77f), Yard.At(4.82f, -0.77f), Yard.At(6.44f, -0.51f)]),
            pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 0.01f));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(-2)]
    public void AnArcDeeperThanHalfItsChordStillBendsTheWayItWasDragged(float sag)
    {
        using var yard = new Yard((0, 0), (3, 0));
        var arc = (SuspensionBehaviourScript)yard.Draw(BrushSuspension, (0, 0), (3, 0));
        // The arc follows at half the handle's travel: moved by 4, its one anchor ends 2 below the
        // chord, and moved by -4, 2 above. Half the chord is only 1.5.
        arc.MoveHandleVerticallyBy(2 * sag);
        Assert.InRange(Vector2.Distance(Assert.Single(arc._anchors).Position2D, Yard.At(1.5f, -sag)), 0, 0.001f);
    }

    [Fact]
    public void APieceAtASplitJointTakesTheHalfThatItsPlaceSuggests()
    {
        // The fixed joint lies left of the level's middle, where the rule for the level's edges would say the opposite.
        using var yard = new Yard((0, 0), (4, 0));
        var (leftOfFree, between, upright) =
            (yard.Draw(BrushSegment, (0, 0), (2, 0)), yard.Draw(BrushSegment, (2, 0), (4, 0)), yard.Draw(BrushSegment, (2, 0), (2, 2)));
        var rightOfFixed = yard.Draw(BrushSegment, (4, 0), (6, 0));
        var (free, fixedJoint) = (yard.Anchor((2, 0)), yard.Anchor((4, 0)));
        fixedJoint.SetRightMargin(100);
        free.SetShouldSplitForDrawBridge();
        fixedJoint.SetShouldSplitForDrawBridge();

        // A free joint's twin takes what lies right of it; a fixed one's, away from the level's edges, what lies left.
        (AnchorBehaviourScript, BaseConnectingPiece)[] ends =
            [(free, leftOfFree), (free, between), (free, upright), (fixedJoint, between), (fixedJoint, rightOfFixed)];
        // Index 1 stands for the twin and 0 for the joint itself.
        Assert.Equal([0, 1, 0, 1, 0], ends.Select(end => end.Item2.GetSplitJointIndexForAnchor(end.Item1.Owner)));

        // An upright piece goes the way of the nearest piston.
        yard.Draw(BrushPiston, (8, 0), (8, 2));
        free.SetShouldSplitForDrawBridge();
        free.SetShouldSplitForDrawBridge();
        // The piston at x = 8 lies right of the joint at x = 2, so the upright piece changes from
        // 0 to the twin's 1.
        Assert.Equal(1, upright.GetSplitJointIndexForAnchor(free.Owner));
    }

    [Fact]
    public void AClickOnAChooserMovesItsPieceToTheOtherHalfOfASplitJoint()
    {
        using var yard = new Yard((0, 0));
        var beam = yard.Draw(BrushSegment, (0, 0), (2, 0));
        var joint = yard.Anchor((2, 0));
        joint.SetShouldSplitForDrawBridge();
        // The yard lies high above the level, so the camera must look at the beam for the click to
        // land on its chooser.
        Camera.Main.Owner.Position2D = Yard.At(1, 0);
        yard.Game.Frames(2);
        beam.SetVisibilityForSplitJointChoosers(true);

        yard.Game.Host.Click(Camera.Main.WorldToScreenPoint(Assert.Single(beam.splitChoosers).Position).XY());
        yard.Start();
        // Left alone, a beam to the left of a free joint stays with the joint itself, as the test
        // above shows, so finding the twin here proves that the click counted.
        Assert.Same(joint.splitAnchorForDrawBridge, beam.simulationAnchorB);
    }
}
