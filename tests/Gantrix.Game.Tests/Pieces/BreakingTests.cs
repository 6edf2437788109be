/*
 * Loads small structures in a running simulation and checks at what stress a piece gives way, what
 * stays up and what a break leaves behind. The tests that simulate draw their pieces in a Yard,
 * start it, and only then push an anchor or set its mass, because the anchors get their bodies at
 * the start and lose them at the stop. World.maxStress is the reading that most directly tells a
 * break: below zero is taken to mean that nothing has broken.
 */
using static Gantrix.Game.World.WorldBehaviourScript;
using static Gantrix.Game.World.WorldBehaviourScript.BrushType;

namespace Gantrix.Game.Tests.Pieces;

public sealed class BreakingTests
{
    [Theory]
    [InlineData(BrushSegment, 800)]
    [InlineData(BrushSegmentStrong, 2000)]
    [InlineData(BrushRope, 1200)]
    [InlineData(BrushCableStrong, 2200)]
    [InlineData(BrushSuspensionSegment, 1800)]
    [InlineData(BrushPiston, 2000)]
    [InlineData(BrushRoad, 900)]
    public void EachKindBreaksJustAboveItsOwnPoint(BrushType brush, float point)
    {
        using var yard = new Yard((0, 0));
        var piece = yard.Draw(brush, (0, 0), (0, -2));
        yard.Start();
        // The pull grows by 8 in each fixed step of 0.02 seconds, so the reading at the break can
        // pass the point by about one step's growth. The range of 10 allows for that and little
        // more.
        yard.Push((0, -2), seconds => new(0, -400 * seconds));
        yard.Game.Host.Until(piece.IsBroken);
        Assert.InRange(yard.World.maxStress, point, point + 10);
    }

    [Theory]
    [InlineData(BrushSegment, 1200)]
    [InlineData(BrushSegmentStrong, 1500)]
    public void ABeamOnTheSameAnchorsStrengthensARoad(BrushType beam, float point)
    {
        using var yard = new Yard((0, 0));
        var road = yard.Draw(BrushRoad, (0, 0), (0, -2));
        var partner = yard.Draw(beam, (0, 0), (0, -2));
        yard.Start();
        // A bare road breaks at 900, as the test above shows; a beam between the same two anchors
        // raises that to 1200 or 1500. The value is read after the start and before any load.
        Assert.Equal(point, road.breakingPoint);

        // The beam shares the load, so it must hold for the road's own point to be reached. What the road reads grows as the push does,
        // by 16 a step, and it breaks in the first step that reads over its point: anywhere up to one step's growth above it.
        partner.unbreakable = true;
        const float growth = 800;
        yard.Push((0, -2), seconds => new(0, -growth * seconds));
        yard.Game.Host.Until(road.IsBroken);
        Assert.InRange(yard.World.maxStress, point, point + growth * Time.FixedDelta);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATrussCarriesWhatBreaksTheBareDeck(bool withTruss)
    {
        using var yard = Deck(withTruss);
        yard.Start();
        // The force stays at 250 and ignores the elapsed time; it acts at the middle of the span
        // of 8.
        yard.Push((4, 0), _ => new(0, -250));
        yard.Game.Seconds(4);
        // With the truss the reading must still be negative after four seconds, without it some
        // piece must have broken.
        Assert.Equal(withTruss, yard.World.maxStress < 0);
    }

    [Fact]
    public void ACollapseLeavesSwingingHalvesAndRepeatsExactlyAfterEveryStop()
    {
        using var yard = Deck(withTruss: true);
        var built = Poses();
        List<(Vector3, Quaternion)>? first = null;
        for (var run = 0; run < 10; run++)
        {
            // The frame rate changes from run to run while the physics keeps its fixed step, so
            // equal results show that drawing speed has no part in the collapse.
            yard.Game.Host.FramesPerSecond = new[] { 60, 30, 144 }[run % 3];
            List<(Vector3, Quaternion)>? end = null;
            yard.Start();
            var body = yard.Body((4, 0));
            body.Mass = 90;
            // The poses are taken after a span of fixed time, not at a frame, or the runs at 30
            // and 144 frames a second would be compared at different moments.
            body.After(Wait.FixedSeconds(1.5f), () => end = Poses());
            yard.Game.Host.Until(() => end != null);

            var halves = SceneObject.FindAllInScene<BrokenPieceScript>();
            Assert.NotEmpty(halves);
            // Each broken piece must have left exactly two halves.
            Assert.Equal(2 * Pieces().Count(piece => piece.isBroken), halves.Count);
            Assert.Contains(halves, half => half.Owner.Require<Body2D>().AngularVelocity != 0);
            // The first run sets the reference and is compared with itself; the other nine must
            // match it exactly, with no tolerance.
            Assert.Equal(first ??= end, end);

            yard.Stop();
            // A stop must undo the run completely before the next one starts: poses as built, no
            // bodies left, and the renderers that a break may have hidden switched on again.
            Assert.Equal(built, Poses());
            Assert.Empty(yard.World.currentUserGroup!.GetAllInChildren<Body2D>());
            Assert.All(Pieces().OfType<BaseConnectingPiece>(), piece => Assert.True(piece.meshObject!.Require<Renderer>().Enabled));
        }

        List<BaseGamePiece> Pieces() => yard.World.currentUserGroup!.GetAllInChildren<BaseGamePiece>();

        List<(Vector3, Quaternion)> Poses() => Pieces().ConvertAll(piece => (piece.Owner.Position, piece.Owner.Rotation));
    }

    [Fact]
    public void TheOrderOfBuildingDoesNotChangeARun()
    {
        (float, float)[] deck = [(0, 0), (2, 0), (4, 0)], web = [(0, 0), (1, 1), (2, 0), (3, 1), (4, 0)];
        Assert.Equal(Run(backwards: false), Run(backwards: true));

        // Builds one bridge in either order, with the points of web and deck reversed as well, and
        // returns where (3, 1) is after one second of fixed time under the bridge's own weight.
        // The two results are compared exactly, so even a rounding difference from the order of
        // solving would fail.
        Vector2 Run(bool backwards)
        {
            using var yard = new Yard((0, 0), (4, 0));
            if (backwards) yard.Draw(BrushSegment, [.. web.Reverse()]);
            yard.Draw(BrushRoad, backwards ? [.. deck.Reverse()] : deck);
            if (!backwards) yard.Draw(BrushSegment, web);
            yard.Draw(BrushSegment, (1, 1), (3, 1));
            yard.Start();
            Vector2? end = null;
            yard.Body((2, 0)).After(Wait.FixedSeconds(1), () => end = yard.Where((3, 1)));
            yard.Game.Host.Until(() => end != null);
            return end!.Value;
        }
    }

    [Fact]
    public void ARopeNeverPushesAndHangsInACurveWhenSlack()
    {
        using var yard = new Yard((0, 0), (4, -2));
        var rope = (RopeBehaviourScript)yard.Draw(BrushRope, (0, 0), (4, 0));
        yard.Draw(BrushSegment, (4, -2), (4, 0));
        rope.SetVerletMode(true);
        yard.Start();
        yard.Push((4, 0), _ => new(-5, 0));
        // The upright beam swings about (4, -2) with a radius of 2. At x = 2.5 its top is near y =
        // -0.68, about 2.6 from the rope's fixed end, so a rope built 4 long is well slack.
        yard.Game.Host.Until(() => yard.Where((4, 0)).X < 2.5f);

        Assert.InRange(rope.maxStressPerceived, 0, 0.01f);
        var sticks = rope.verletRope!.Require<VRope>().sticks;
        // The middle stick must hang clearly below the rope's midpoint; a rope drawn straight
        // would fail here.
        Assert.True(sticks[sticks.Count / 2].Owner.Position.Y < rope.GetMidPoint().Y - 0.2f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void ASnappedRopeCountsOnceHoweverItIsDrawn(bool verlet, int halves)
    {
        using var yard = new Yard((0, 0));
        var rope = (RopeBehaviourScript)yard.Draw(BrushRope, (0, 0), (0, -2));
        rope.SetVerletMode(verlet);
        var breaks = 0;
        Messenger.AddListener(StaticStrings.JointBroken, () => breaks++);
        yard.Start();
        yard.Body((0, -2)).Mass = 200;
        yard.Game.Seconds(0.5);
        // The mass of 200 has already snapped the rope by now, so this second break must not send
        // the message again. The count stays at one in both modes, while only the rope that is not
        // in verlet mode leaves two halves.
        rope.ForceBreak();
        Assert.Equal((1, true, halves), (breaks, yard.World.maxStress > 1200, SceneObject.FindAllInScene<BrokenPieceScript>().Count));
    }

    [Theory]
    [InlineData(true, 1200)]
    [InlineData(false, 900)]
    public void TheSpringAndTheOlderRoadWorkInATemplateThatCarriesThem(bool spring, float point)
    {
        using var yard = new Yard((0, 0));
        BaseConnectingPiece piece = spring ? new SpringJointBehaviourScript() : new RoadBehaviourScript();
        // The segment brush now builds this component, so it must be set before the draw. The
        // factory hands out the same instance each time, which suits one draw only. The breaking
        // point comes with the component: the usual segment gives way at 800, these at 1200 and
        // 900.
        PrefabManager.Instance.segment = new("Custom", () => new SceneObject().With(piece));
        yard.Draw(BrushSegment, (0, 0), (0, -2));
        yard.Start();
        yard.Push((0, -2), seconds => new(0, -400 * seconds));
        yard.Game.Host.Until(piece.IsBroken);
        Assert.InRange(yard.World.maxStress, point, point + 10);
    }

    [Fact]
    public void InTheUnbreakableModeNothingBreaksAndOnlyAnArcsSegmentsStillFeelTheirLoad()
    {
        using var yard = new Yard((0, 0), (4, 0));
        ParameterManager.Instance.godMode = true;
        var wood = yard.Draw(BrushSegment, (0, 0), (0, -2));
        var arc = (SuspensionBehaviourScript)yard.Draw(BrushSuspension, (0, 0), (4, 0));
        yard.Start();
        yard.Body((0, -2)).Mass = 1000;
        yard.Game.Seconds(1);

        var segment = arc._segments[0].Require<SuspensionSegmentBehaviorScript>();
        // A mass of 1000 hangs on the wood, yet it reports no stress at all and the highest
        // reading keeps its starting value of -1.
        Assert.Equal((false, 0f, -1f), (wood.isBroken, wood.maxStressPerceived, yard.World.maxStress));
        Assert.Equal(ParameterManager.Unbreakable, segment.breakingPoint);
        // The arc's segments are all that the gauge still hears from, at its least.
        Assert.Equal([0.01f, 0.01f, 0.01f, 0.01f, 0.01f], yard.World.liveStressValues);
        Assert.Equal("1.0%", SceneObject.FindInScene<LiveStressIndicator>()!.text.Text);
    }

    [Fact]
    public void AStickBetweenCoincidentPointsLeavesThemAlone()
    {
        var stick = new VStick { a = new(), b = new(), hypotenuse = 1 };
        stick.Contract();
        // Both ends lie at the origin, so the stick has no direction to push along. Dividing by
        // its zero length would give NaN, which this comparison would catch.
        Assert.Equal(Vector3.Zero, stick.a.Position);
    }

    /// <summary>
    /// Spans 8 between two fixed anchors with four road pieces. The truss adds a zigzag 1.5 high
    /// and a top chord; it joins the deck because the yard hands back the same anchor for the same
    /// coordinates. The caller starts and disposes the yard.
    /// </summary>
    static Yard Deck(bool withTruss)
    {
        var yard = new Yard((0, 0), (8, 0));
        yard.Draw(BrushRoad, (0, 0), (2, 0), (4, 0), (6, 0), (8, 0));
        if (!withTruss) return yard;
        yard.Draw(BrushSegment, (0, 0), (1, 1.5f), (2, 0), (3, 1.5f), (4, 0), (5, 1.5f), (6, 0), (7, 1.5f), (8, 0));
        yard.Draw(BrushSegment, (1, 1.5f), (3, 1.5f), (5, 1.5f), (7, 1.5f));
        return yard;
    }
}
