/*
 * Covers building by strokes: reach, chains, triangulation, spending and piece limits, moving
 * joints, interrupted input and the tracer. Each test starts its own game on a gap or a level,
 * draws in world coordinates, and then compares free anchors, piece counts and money spent, often
 * again after an undo. Two numbers recur: a road reaches 2 units and costs 200 per unit, so a full
 * one costs 400. WithoutAids leaves just the pieces that were drawn, while tests without it also
 * get the helpers, such as triangulation.
 */
namespace Gantrix.Game.Tests.World;

public class DrawingTests
{
    [Fact]
    public void A_road_dragged_beyond_reach_ends_at_its_full_length_and_is_undone_with_its_anchor()
    {
        // G turns snapping off here, so the end at exactly 2 comes from the road's reach and not
        // from the grid.
        using var game = TestGame.AtGap().WithoutAids().Press(Key.G);
        game.Drag((0, 0), (3.5, 0));
        Assert.Equal([(2, 0)], game.FreeAnchors());
        Assert.Equal(400, game.World.budgetSpent);

        // One undo has to remove the road and the anchor made with it, and give the money back.
        game.Press(Key.Z);
        Assert.Equal((0, 0, 0), (game.FreeAnchors().Count, game.PieceCount(), game.World.budgetSpent));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(120)]
    public void One_long_drag_lays_a_chain_however_fast_it_is(int frames)
    {
        // With one step the pointer jumps the whole 10 units in a single move, and the chain must
        // still get its joints in between. The bank at (10, 0) is not a free anchor, so five roads
        // leave four.
        using var game = TestGame.AtGap().Drag((0, 0), (10, 0), steps: frames);
        Assert.Equal([(2, 0), (4, 0), (6, 0), (8, 0)], game.FreeAnchors());
        Assert.Equal(5, game.World._roads.Count);
    }

    [Fact]
    public void Two_anchors_carry_one_road_and_one_other_piece()
    {
        using var game = TestGame.AtGap().WithoutAids();
        // The counts are running totals on the same pair of anchors. The second road adds nothing,
        // wood becomes the second piece, and rope finds the place for another material taken.
        foreach (var (tool, pieces) in new[] { ("RoadTool", 1), ("RoadTool", 1), ("WoodTool", 2), ("WoodTool", 2), ("RopeTool", 2),
            ("RoadTool", 2) })
            Assert.Equal(pieces, game.Click(tool).Draw((0, 0), (2, 0)).PieceCount());
        Assert.Equal(300, game.World.RoadReinforceAmount(game.AnchorAt(0, 0).Owner, game.AnchorAt(2, 0).Owner));
    }

    [Fact]
    public void Wood_triangulates_but_not_across_a_road()
    {
        // The one stroke gives two beams, as the new joint at (1, 1) is also tied to the road's
        // end at (2, 0).
        using var game = TestGame.AtGap().Drag((0, 0), (2, 0)).Click("WoodTool").Draw((0, 0), (1, 1));
        Assert.True(game.World.ArePointsConnected(new(1, 1), new(2, 0)));
        game.Draw((0, 0), (1, -1));
        Assert.True(game.World.ArePointsConnected(new(1, -1), new(2, 0)));
        // Two beams for each stroke. A fifth would join (1, 1) and (1, -1), which are near enough
        // but have the road between them.
        Assert.Equal(4, game.World._segments.Count);
        Assert.Equal(4, game.Press(Key.Z).Press(Key.Y).World._segments.Count);
    }

    [Fact]
    public void Building_goes_on_to_one_and_a_half_times_the_budget()
    {
        using var game = TestGame.AtGap(12, level => level.resources.budget = 10000).WithoutAids().Click("HydraulicTool");
        // Five pistons of length 4 come to 15000, exactly one and a half times the budget of
        // 10000. Reaching the limit is allowed and gives no message; the next piece is refused.
        game.Draw((0, 0), (4, 0), (8, 0), (8, 4), (4, 4), (0, 4));
        Assert.Equal(15000, game.World.budgetSpent);
        Assert.False(game.Shows(Terms.Get("Out of money!")));

        game.Click("WoodTool").Draw((0, 0), (1, 1)).Seconds(0.5);
        Assert.Equal(15000, game.World.budgetSpent);
        Assert.True(game.Shows(Terms.Get("Out of money!")));
    }

    [Fact]
    public void Triangulation_and_pasting_stop_at_the_spending_limit()
    {
        using var game = TestGame.AtGap(10, level => level.resources.budget = 600).Drag((0, 0), (2, 0)).Click("WoodTool").Draw((0, 0), (1, 1));
        // The limit is 900. The road costs 400 and the drawn beam 254; the beam that triangulation
        // would add brings 908, so it is left out.
        Assert.Equal(400 + 254, game.World.budgetSpent);

        // Two undos clear the bridge, then three roads of length 1 cost 600. Of the three pasted
        // copies one fits, at 800, since a second would make 1000.
        game.Press(Key.Z).Click("RoadTool").Press(Key.Z).Draw((0, 0), (1, 0), (2, 0), (3, 0));
        game.Select((-1, 1), (4, -1)).Press(Key.C).Click("Paste");
        Assert.Equal(800, game.World.budgetSpent);
    }

    [Fact]
    public void The_fourth_of_three_roads_is_refused()
    {
        using var game = TestGame.AtGap(10, level => level.resources.numRoads = 3).Drag((0, 0), (10, 0)).Seconds(0.5);
        Assert.Equal([(2, 0), (4, 0), (6, 0)], game.FreeAnchors());
        Assert.True(game.Shows(Terms.Get("CantCreateAnymoreX")));
    }

    [Theory]
    [InlineData("released over the interface")]
    [InlineData("focus lost")]
    [InlineData("interrupted")]
    public void A_stroke_that_is_not_released_on_the_world_builds_nothing_and_is_over(string how)
    {
        using var game = TestGame.AtGap().WithoutAids();
        // Leaves the button held down, so each case breaks into a stroke that is under way.
        var host = game.Host.MoveTo(TestGame.OnScreen((0, 0))).ButtonDown().MoveTo(TestGame.OnScreen((1.5, 1)));
        Assert.True(game.World.drawing);
        // Read during the stroke, to show that what follows does not turn into a pan.
        var view = Camera.Main.Owner.Position;

        // In the second case another button is pressed and let go while the left is still held.
        // The move after it must neither go on with the stroke nor pan.
        if (how == "focus lost") host.Send(new InputEvent.FocusLost());
        else if (how == "interrupted") host.ButtonDown(MouseButton.Right).ButtonUp(MouseButton.Right).MoveTo(TestGame.OnScreen((3, 2)));
        else host.Hover("WoodTool");
        host.ButtonUp().Frames();

        Assert.Equal((0, false, view), (game.PieceCount(), game.World.drawing, Camera.Main.Owner.Position));
        Assert.False(LinesCanvasManager.Instance.dragLine.Owner.Active);
    }

    [Fact]
    public void A_cancelled_touch_ends_its_stroke_at_once_and_builds_nothing()
    {
        using var game = TestGame.AtGap().WithoutAids();
        var view = Camera.Main.Owner.Position;
        foreach (var (phase, at) in new[] { (TouchPhase.Began, (0.0, 0.0)), (TouchPhase.Moved, (1.5, 1.0)) })
            game.Host.Send(new InputEvent.Finger(1, phase, TestGame.OnScreen(at)));
        Assert.True(game.World.drawing);

        game.Host.Send(new InputEvent.Finger(1, TouchPhase.Canceled, TestGame.OnScreen((1.5, 1))));
        // Checked before any frame is run: the cancelled touch must end the stroke by itself, not
        // at the next update.
        Assert.False(game.World.drawing);
        Assert.False(LinesCanvasManager.Instance.dragLine.Owner.Active);
        Assert.Equal((0, view), (game.Frames().PieceCount(), Camera.Main.Owner.Position));
    }

    [Fact]
    public void An_anchor_moves_as_far_as_its_pieces_allow_and_the_price_follows()
    {
        using var game = TestGame.AtGap().WithoutAids().Draw((0, 0), (1, 0));
        // Holding Shift turns the drag into a move of the joint instead of a new stroke. It is let
        // go afterwards so that later input is plain again.
        game.Host.KeyDown(Key.LeftShift);
        game.Drag((1, 0), (4, 0)).Host.KeyUp(Key.LeftShift);
        // The joint stops at 2, the road's reach from its fixed end, and the price goes from 200
        // to 400. One undo takes back the move and leaves the road.
        Assert.Equal([(2, 0)], game.FreeAnchors());
        Assert.Equal(400, game.World.budgetSpent);
        Assert.Equal(200, game.Press(Key.Z).World.budgetSpent);
    }

    [Fact]
    public void A_quick_move_held_back_by_a_beam_flashes_it_red_at_the_length_it_keeps()
    {
        using var game = TestGame.AtGap().WithoutAids().Press(Key.G).Click("WoodTool").Draw((0, 0), (1, 0));
        Assert.False(game.World.snapEnabled);
        game.Host.KeyDown(Key.LeftShift);
        // A single step asks for a length of 3 at once, so the joint must be brought to the limit
        // without any positions in between.
        game.Drag((1, 0), (3, 0), steps: 1).Host.KeyUp(Key.LeftShift);

        var beam = Assert.Single(game.World._segments).Require<BaseConnectingPiece>();
        Assert.InRange(beam.GetLength(), 1.9f, 2.1f);
        Assert.True(beam.highlightObject!.Active);
        // The red highlight is as long as the beam is now, not as long as the pointer asked for.
        Assert.Equal(beam.GetLength(), beam.highlightObject.LocalScale.X, 0.01f);
    }

    [Theory]
    [InlineData("held back", false, "TooFar")]
    [InlineData("held back", true, "TooFar")]
    [InlineData("road in the way", false, "CanCreateRoadHere")]
    [InlineData("no room", true, null)]
    public void A_joint_move_that_a_rule_refuses_says_so_once_a_drag_at_every_try(string rule, bool withMoveTool, string? term)
    {
        // The first as on 4-1: its deck drawn in one stroke has every road at full length.
        using var game = rule == "held back" ? TestGame.AtLevel("Medium_007").Drag((0, 0), (16, 0))
            : TestGame.AtGap().WithoutAids().Draw((0, 0), (1, 0));
        // For "held back", the roads on both sides of (4, 0) are already 2 long. Lifting the joint
        // by 1 would need about 2.24, so it cannot follow.
        var (from, to) = rule switch
        {
            "held back" => ((4.0, 0.0), (4.0, 1.0)),
            "road in the way" => ((1.0, 0.0), (-2.0, 0.5)),
            _ => ((1.0, 0.0), (-1.0, -1.0)),
        };
        var errors = 0;
        Sounds.Played += sound => errors += sound == StaticStrings.SoundError ? 1 : 0;
        if (withMoveTool) game.Click("MoveTool");

        // The total has to equal the attempt's number: the drag takes four steps, but the refusal
        // sounds once, and it must sound again on the second try.
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            if (!withMoveTool) game.Host.KeyDown(Key.LeftShift);
            game.Drag(from, to, steps: 4);
            game.Host.KeyUp(Key.LeftShift);
            Assert.Equal(attempt, errors);
            if (term != null) Assert.True(game.Shows(Terms.Get(term)));
            // A move may be carried out in part. Undoing it puts the joint back, so the second try
            // starts from the same place.
            if (!game.FreeAnchors().Contains(from)) game.Press(Key.Z);
            // Outlasts the message, so that the next try has to show its own.
            game.Seconds(DesktopUIManager.ErrorSeconds + 1);
        }
    }

    [Fact]
    public void The_tracer_fills_a_span_in_one_undo_step()
    {
        using var game = TestGame.AtGap().Click("TracerTool").Drag((0, 0), (10, 0)).Click("TracerShape");
        game.Click("TracerFill").Click("ConfirmFill").Seconds(0.5);
        // Five roads of full length across the gap of 10, at 400 each.
        Assert.Equal((5, 2000), (game.World._roads.Count, game.World.budgetSpent));
        Assert.False(LinesCanvasManager.Instance.LineTracerIsVisible());
        Assert.Equal(0, game.Press(Key.Z).PieceCount());
    }

    [Fact]
    public void A_fill_that_runs_out_of_money_keeps_what_it_built_and_the_curve()
    {
        using var game = TestGame.AtGap(10, level => level.resources.budget = 1000).Click("TracerTool").Drag((0, 0), (10, 0));
        game.Click("TracerShape").Click("TracerFill").Click("ConfirmFill").Seconds(0.5);
        // A budget of 1000 allows 1500. Three roads cost 1200 and a fourth would make 1600. The
        // lock held while filling must be released although the fill was cut short.
        Assert.Equal((3, 1200, false), (game.World._roads.Count, game.World.budgetSpent, game.World.lockForFillTracing));
        Assert.Equal([(2, 0), (4, 0), (6, 0)], game.FreeAnchors());
        Assert.True(LinesCanvasManager.Instance.LineTracerIsVisible());
        // What was built before the money ran out is still one undo step.
        Assert.Equal((0, 0), (game.Press(Key.Z).PieceCount(), game.FreeAnchors().Count));
    }

    [Fact]
    public void A_knob_bends_the_curve_both_sides_without_panning_and_the_fill_follows_it()
    {
        using var game = TestGame.AtGap().Click("TracerTool").Drag((0, 0), (10, 0)).Click("TracerFlip");
        var view = Camera.Main.Owner.Position;
        game.Drag((2.5, 1.5), (2.5, 3));
        Assert.Equal(view, Camera.Main.Owner.Position);
        // The other knob mirrors the move about the middle of the span, so pulling the first to
        // (2.5, 3) puts it at (7.5, 3).
        Assert.Equal(0, Vector2.Distance(new(7.5f, 3), LinesCanvasManager.Instance.arcTracer.handleB.GetHandlePositionWorld()), 0.05f);

        game.Click("TracerFill").Click("ConfirmFill").Seconds(0.5);
        Assert.True(game.World.AreAnchorsInterConnectedByRoad(game.AnchorAt(0, 0).Owner, game.AnchorAt(10, 0).Owner));
        // A cubic curve with both ends at 0 and both handles at 3 peaks at three quarters of that,
        // 2.25.
        Assert.Equal(2.25, game.FreeAnchors().Max(anchor => anchor.Item2), 0.1);
    }

    [Fact]
    public void Spacing_ends_even_on_a_curve_that_has_no_length_or_ties_itself_in_a_knot()
    {
        // The last does not settle in millions of passes, so without a limit on them its spacing would hang.
        TracerCurve[] curves =
        [
            default, new(default, new(2, 0), new(40, 1), new(-40, 1)), new(default, new(3, 0), new(-90, 0), new(90, 0)),
            new(default, new(3, 0), new(-90, 10), new(90, -10)),
        ];
        // Reading the points to the end is part of the test, as the spacing has to finish. The
        // first curve is all zeros, where dividing by its length would give values that are not
        // finite.
        Assert.All(curves, curve => Assert.All(curve.EvenPoints(40), point => Assert.True(point.pos.IsFinite())));
    }

    /// <summary>
    /// The bracketed length appears in the first case, where the pointer is farther away than the
    /// piece reaches. The angle is that of the line, whichever way it was drawn, so a stroke
    /// straight to the left reads 0 and not 180. The price is cut to whole dollars: 282.8 gives
    /// $282.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 3.5f, "$400   2.00m   0.00°   (3.50m)")]
    [InlineData(0, -1, 1, "$200   1.00m   90.00°")]
    [InlineData(-1, 1, 1.41f, "$282   1.41m   -45.00°")]
    [InlineData(-1, 0, 1, "$200   1.00m   0.00°")]
    public void A_stroke_is_measured(float x, float y, float pointerDistance, string text) =>
        Assert.Equal(text, Measures.ForStroke(WorldBehaviourScript.BrushType.BrushRoad, new(x, y), pointerDistance));
}
