/*
 * Drives the camera with mouse, wheel, fingers and keys, and checks its size and position or where
 * world points fall on screen. TestGame.OnScreen converts through the current view, so the same
 * world point gives different results before and after a gesture. The tests rely on this: they
 * note a screen point first, make the gesture, and compare. Each test owns its game and disposes
 * it at the end.
 */
namespace Gantrix.Game.Tests.World;

public class CameraTests
{
    [Theory]
    [InlineData(MouseButton.Left)]
    [InlineData(MouseButton.Middle)]
    public void A_pan_keeps_the_world_under_the_pointer(MouseButton button)
    {
        using var game = TestGame.AtGap();
        // Where the drag will end on screen, read before the view moves. The world point first
        // gripped, (4, 2), must be there afterwards.
        var end = TestGame.OnScreen((7, 3));
        game.Drag((4, 2), (7, 3), button);
        Assert.Equal(0, Vector2.Distance(end, TestGame.OnScreen((4, 2))), 0.1f);
    }

    [Fact]
    public void The_wheel_zooms_about_the_pointer_within_the_levels_limits()
    {
        using var game = TestGame.AtGap();
        var pointer = TestGame.OnScreen((8, 2));
        // Fifty is far more than the zoom range, so the size stops at the limit of 2. The point
        // under the pointer must hold even though the zoom was cut short.
        game.ScrollAt((8, 2), 50);
        Assert.Equal(2, Camera.Main.OrthographicSize);
        Assert.Equal(0, Vector2.Distance(pointer, TestGame.OnScreen((8, 2))), 0.1f);
        // The other way the size stops at 20.
        game.ScrollAt((8, 2), -50);
        Assert.Equal(20, Camera.Main.OrthographicSize);
    }

    [Fact]
    public void A_second_finger_ends_the_stroke_and_pinches()
    {
        using var game = TestGame.AtGap();
        var (first, size) = (TestGame.OnScreen((0, 0)), Camera.Main.OrthographicSize);
        Assert.True(Finger(1, TouchPhase.Began, 0).World.drawing);
        Assert.False(Finger(2, TouchPhase.Began, 100).World.drawing);
        Finger(2, TouchPhase.Moved, 140);
        // The fingers go from 100 to 140 apart, which brings the size down to 0.8 of what it was.
        Assert.Equal(size * 0.8f, Camera.Main.OrthographicSize, 0.001f);
        Finger(2, TouchPhase.Ended, 140);

        // The finger that stays pans on from where it is, though it began the stroke.
        var held = game.World.GetPosition(first);
        // The world point under the finger was read after the pinch, so lifting the second finger
        // must not make the view jump.
        Finger(1, TouchPhase.Moved, -60);
        Assert.Equal(0, Vector2.Distance(held, game.World.GetPosition(first + new Vector2(-60, 0))), 0.001f);
        // The stroke ended when the second finger came down, so lifting the first one builds
        // nothing.
        Assert.Equal(0, Finger(1, TouchPhase.Ended, -60).PieceCount());

        // Positions are given as an offset to the right of the stroke's start on screen. Returning
        // the game lets a check follow the touch directly.
        TestGame Finger(int id, TouchPhase phase, float right)
        {
            game.Host.Send(new InputEvent.Finger(id, phase, first + new Vector2(right, 0)));
            return game;
        }
    }

    [Fact]
    public void A_second_finger_resting_on_the_interface_leaves_the_stroke_going()
    {
        using var game = TestGame.AtGap().WithoutAids();
        var (start, button) = (TestGame.OnScreen((0, 0)), game.Host.PointOn("WoodTool"));
        game.Host.Send(new InputEvent.Finger(1, TouchPhase.Began, start));
        game.Host.Send(new InputEvent.Finger(2, TouchPhase.Began, button));
        // Unlike a second finger on the world, one on a button must not turn the stroke into a
        // pinch.
        Assert.True(game.World.drawing);

        game.Host.Send(new InputEvent.Finger(2, TouchPhase.Ended, button));
        game.Host.Send(new InputEvent.Finger(1, TouchPhase.Moved, TestGame.OnScreen((2, 0))));
        game.Host.Send(new InputEvent.Finger(1, TouchPhase.Ended, TestGame.OnScreen((2, 0))));
        Assert.Equal([(2, 0)], game.FreeAnchors());
    }

    [Fact]
    public void Rebound_mouse_buttons_take_effect()
    {
        using var game = TestGame.AtGap();
        SettingsManager.Instance.SetKeyCodeForAction(SettingsManager.KeyMapAction.SelectDraw, (Key)MouseButton.Right);
        SettingsManager.Instance.SetKeyCodeForAction(SettingsManager.KeyMapAction.DeleteStopDraw, (Key)MouseButton.Left);
        SettingsManager.Instance.SaveChanges();
        // The right button now draws one road, and the left one pulls a box round it. Three
        // objects are selected: the road and its two anchors.
        game.Frames().Drag((0, 0), (2, 0), MouseButton.Right).Drag((-1, 1), (3, -1));
        Assert.Equal((1, 3), (game.PieceCount(), game.World.SelectedObjectsCount()));
    }

    [Fact]
    public void A_run_is_in_colour_and_orbits_within_limits_and_stopping_brings_the_building_view_back()
    {
        // The wheel moves the view away from the level's opening one, so returning to that instead
        // of the view in use would be noticed.
        using var game = TestGame.AtGap(8).DrawTruss().ScrollAt((2, 1), 1);
        var building = (Camera.Main.Owner.Position, Camera.Main.OrthographicSize);
        game.Press(Key.Space).WaitForCamera();
        Assert.Equal(1, game.World.terrainMaterial.GetFloat("_Contrast"));

        // The drag is 800 wide and 350 high, yet both angles end at 40, because each stops at its
        // limit.
        game.Host.Drag(new(300, 550), new(1100, 200), MouseButton.Middle);
        Assert.Equal(0, Vector3.Distance(new(40, 40, 0), Camera.Main.Owner.EulerAngles), 0.01f);

        game.Press(Key.Space).WaitForCamera();
        Assert.Equal(building, (Camera.Main.Owner.Position, Camera.Main.OrthographicSize));
        Assert.Equal(0, game.World.terrainMaterial.GetFloat("_Contrast"));
    }

    /// <summary>
    /// Orthographic size is half the visible height. At 1920 by 1080 a size of 7.5 shows 15 units
    /// in height; at 500 by 1000 the width is what counts, and a size of 16 shows 32 by 16.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 7.5f)]
    [InlineData(500, 1000, 16)]
    public void The_side_views_fit_wide_and_tall_windows(int width, int height, float size)
    {
        using var game = TestGame.AtGap().Press(Key.Space).WaitForCamera();
        // The window changes before the preset is chosen, since the preset's size is worked out
        // for the window's shape.
        game.Host.Headless.ScreenSize = (width, height);
        game.World.SetCameraPreset(Static.CameraPreset.Left);
        game.Seconds(0.3);
        Assert.Equal(size, Camera.Main.OrthographicSize);
    }

    [Theory]
    [InlineData("Fairground_15", -10.5f, 4.5f)]
    [InlineData("Outpost_09", 4, 7)]
    public void A_level_with_its_own_opening_view_shows_its_far_off_start(string level, float x, float y)
    {
        using var game = TestGame.AtLevel(level);
        // Viewport coordinates run from 0 to 1 across the view. The upper limit of 0.9 for Y keeps
        // the start out of the top tenth.
        var seen = Camera.Main.WorldToViewportPoint(new(x, y, 0));
        Assert.InRange(seen.X, 0, 1);
        Assert.InRange(seen.Y, 0, 0.9f);
    }
}
