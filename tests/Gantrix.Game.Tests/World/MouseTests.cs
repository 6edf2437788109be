/*
 * Drives the editor through simulated pointer, wheel and key input and checks what the player
 * would see or get: pieces, selection, cursor, highlights and the view. Each test opens a gap
 * level of its own, and most lay a road or two before trying a gesture on it. Positions are given
 * in world units; TestGame.OnScreen turns them into pixels wherever the host's pointer is moved
 * directly. Many steps rest on where the pointer or a held key was left by the step before, so
 * their order matters.
 */
namespace Gantrix.Game.Tests.World;

/// <summary>What a hand on a mouse and a keyboard does without thinking.</summary>
public class MouseTests
{
    /// <summary>
    /// The button stays down while the key is pressed and the pointer moves on. The rest of that
    /// movement belongs to the abandoned stroke, so it may neither pan the camera nor build a piece
    /// on release.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Z)]
    [InlineData(Key.LeftShift)]
    public void A_stroke_cut_short_by_a_key_does_not_turn_into_a_pan(Key key)
    {
        using var game = TestGame.AtGap();
        var view = Camera.Main.Owner.Position;
        game.Host.MoveTo(TestGame.OnScreen((0, 0))).ButtonDown().MoveTo(TestGame.OnScreen((1, 1))).Press(key)
            .MoveTo(TestGame.OnScreen((1.5, 1))).ButtonUp();
        Assert.Equal((view, 0), (Camera.Main.Owner.Position, game.PieceCount()));
    }

    [Fact]
    public void A_click_with_the_move_tool_is_no_undo_step_and_an_undone_move_can_be_made_again()
    {
        using var game = TestGame.AtGap().WithoutAids().Draw((0, 0), (1, 0)).Click("MoveTool");
        // The click comes between undo and redo on purpose: a click recorded as a step would throw
        // away the redo, and Y could not put the anchor back at (1, 1).
        game.Drag((1, 0), (1, 1), steps: 1).Press(Key.Z).ClickAt((1, 0));
        Assert.Equal([(1, 1)], game.Press(Key.Y).FreeAnchors());
        Assert.Equal([(1, 1)], game.Press(Key.Z).Drag((1, 0), (1, 1), steps: 1).FreeAnchors());
        // Two steps are left, the move and the road, so two presses must empty the level. A step
        // for the click would use up one of them.
        Assert.Equal(0, game.Press(Key.Z).Press(Key.Z).PieceCount());
    }

    [Fact]
    public void The_anchor_that_a_press_would_take_lights_up_and_the_line_shows_what_a_release_builds()
    {
        using var game = TestGame.AtGap().WithoutAids().Draw((0, 0), (1, 1), (2, 0));
        var glow = game.AnchorAt(0, 0).Owner.GetInChildren<AnchorEditorHoverEffect>()!.hoverEffect;
        game.Host.MoveTo(TestGame.OnScreen((0.1, 0.1)));
        Assert.True(glow.Active);
        game.Host.MoveTo(TestGame.OnScreen((0, 1)));
        Assert.False(glow.Active);

        game.Host.MoveTo(TestGame.OnScreen((0, 0))).ButtonDown().MoveTo(TestGame.OnScreen((1.8, 0.1)));
        // The pointer is at (1.8, 0.1), but the line already ends on the anchor at (2, 0), and the
        // release has to join that same anchor.
        Assert.Equal(new(2, 0), LinesCanvasManager.Instance.dragLine.Points[1].XY());
        game.Host.ButtonUp();
        Assert.True(game.World.ArePointsConnected(new(0, 0), new(2, 0)));
    }

    [Fact]
    public void A_click_just_beside_a_piece_selects_it_and_control_c_and_v_paste_it()
    {
        using var game = TestGame.AtGap().WithoutAids().Draw((0, 0), (2, 0)).Click("SelectTool");
        // The road lies on y 0, so a click at 0.16 misses its centre line a little and still
        // counts, while one 2 units away clears the selection. That is why the road is clicked
        // again before it is copied.
        Assert.Equal(1, game.ClickAt((1, 0.16)).World.SelectedObjectsCount());
        Assert.Equal(0, game.ClickAt((1, 2)).World.SelectedObjectsCount());
        game.ClickAt((1, 0));
        foreach (var key in new[] { Key.C, Key.V }) game.Host.KeyDown(Key.LeftControl).Press(key).KeyUp(Key.LeftControl);
        Assert.Equal(2, game.PieceCount());
    }

    /// <summary>
    /// The four calls run in the order of the list and share one state: key down and up with
    /// nothing selected, then down and up with a piece selected. The key is looked up in the
    /// settings, so the test holds for whatever key is mapped to it.
    /// </summary>
    [Fact]
    public void The_move_key_shows_the_move_cursor_or_with_a_selection_the_toggle_and_letting_go_the_arrow()
    {
        using var game = TestGame.AtGap().WithoutAids().Draw((0, 0), (2, 0));
        var (prefabs, move) = (PrefabManager.Instance, SettingsManager.Instance.KeyCodeForKeyAction(SettingsManager.KeyMapAction.MoveModifier));
        Assert.Equal(
            [prefabs.mouseCursorMove, prefabs.mouseCursorNormal, prefabs.mouseCursorSelectToggle, prefabs.mouseCursorNormal],
            [Cursor(() => game.Host.KeyDown(move)), Cursor(() => game.Host.KeyUp(move)),
                Cursor(() => game.Click("SelectTool").ClickAt((1, 0.16)).Host.KeyDown(move)), Cursor(() => game.Host.KeyUp(move))]);

        Texture? Cursor(Action act)
        {
            act();
            // The frames give the game time to choose its cursor after the input.
            return game.Frames(2).Host.Headless.Cursor;
        }
    }

    [Fact]
    public void Escape_puts_a_traced_curve_away()
    {
        using var game = TestGame.AtGap().Click("TracerTool").Drag((0, 0), (10, 0));
        // The move tool is hidden while a traced curve is up, so its return shows that the curve
        // was put away.
        Assert.False(game.IsShowing("MoveTool"));
        Assert.True(game.Press(Key.Escape).IsShowing("MoveTool"));
    }

    [Fact]
    public void A_piece_lit_by_its_side_chooser_goes_out_when_the_wheel_hides_that()
    {
        using var game = TestGame.AtGap().WithoutAids().Draw((0, 0), (2, 0), (4, 0)).DoubleClickAt((2, 0)).Seconds(0.5).Press(Key.Escape);
        var highlight = game.Seconds(0.5).World._roads[1].Require<BaseConnectingPiece>().highlightObject!;
        Assert.True(game.ScrollAt((2.5, 0), 5).Frames().World.splitJointChoosersShowing && highlight.Active);
        // The pointer stays at x 2.5 while the view zooms out, so it does not leave the chooser by
        // moving; hiding the chooser has to put out the light by itself.
        game.ScrollAt((2.5, 0), -5).Frames();
        Assert.False(highlight.Active);
    }

    [Fact]
    public void A_drag_held_at_the_border_moves_the_view_and_draws_on()
    {
        using var game = TestGame.AtGap(60).ScrollAt((0, 0), 10);
        var edge = new Vector2(Screen.Width - 2, TestGame.OnScreen((0, 0)).Y);
        // The world position under the border before the stroke. If the view stood still, the last
        // anchor would land about here and the difference would be near 0; 9 to 15 units must come
        // from a second of scrolling.
        var seen = game.World.GetPosition(edge).X;
        game.Host.MoveTo(TestGame.OnScreen((0, 0))).ButtonDown().MoveTo(edge).Seconds(1).ButtonUp();
        Assert.InRange(game.FreeAnchors()[^1].Item1 - seen, 9, 15);
    }
}
