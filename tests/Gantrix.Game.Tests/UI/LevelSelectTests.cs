/*
 * Checks the level map: which cube is selected on opening, how clicks, keys, the wheel and drags
 * move the selection or the world, and what locks, ads and deleted progress do. Progress is
 * written first, in the constructor or at the start of a test, and Open then loads the scene,
 * which reads it. Manager and Selected look the scene up afresh at each use, so they work only
 * after Open and follow a reload.
 */
using static Gantrix.Game.Levels.LevelManager;
using static Gantrix.Game.Levels.Progress.UserProgressContainer;

namespace Gantrix.Game.Tests.UI;

public sealed class LevelSelectTests : IDisposable
{
    readonly TestGame game = new();

    /// <summary>
    /// Every test starts with Easy_001 finished under budget, which earns two stars, and Easy_002
    /// unlocked. Easy_003 is then the first locked level.
    /// </summary>
    public LevelSelectTests()
    {
        Progress.SetLevelCompleted("Easy_001", CompletionState.UnderBudget);
        Progress.UnlockLevel("Easy_002");
    }

    static UserProgressManager Progress => UserProgressManager.Instance;

    static LevelSelectManager Manager => SceneObject.FindInScene<LevelSelectManager>()!;

    static string Selected => Manager.currentCube!.level.levelName;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A remembered level that exists is selected again. "Gone" is no level, so the first Desert
    /// level is taken, and the Sandbox category falls back to the first level of all.
    /// </summary>
    [Theory]
    [InlineData(LevelCategory.Alpine, "Easy_002", "Easy_002")]
    [InlineData(LevelCategory.Desert, "Gone", "Easy_006")]
    [InlineData(LevelCategory.Sandbox, "Sandbox", "Easy_001")]
    public void It_opens_on_the_last_level_played_or_else_on_a_first_one(LevelCategory category, string last, string expected)
    {
        Progress.SetLastPlayedCategory(category);
        Progress.SetLastPlayedLevelOfCategory(category, last);
        Open();
        Assert.Equal(expected, Selected);
    }

    [Fact]
    public void One_click_selects_a_cube_and_the_next_plays_it()
    {
        // The arrow key moves the selection off the first cube. Without it the first click would
        // land on the selected cube and start the level at once.
        Open().Press(Key.RightArrow);
        game.Host.Click(OnCube(0)).Seconds(1);
        Assert.Equal("1-1: 8m First Crossing", game.TextOf("LevelTitle"));
        Assert.Equal((true, false), (game.IsShowing("Star2"), game.IsShowing("Star3")));

        game.Host.Click(OnCube(0)).Seconds(1);
        Assert.Equal((PlayScene, "Easy_001"), (SceneManager.ActiveScene, LevelManager.Instance.CurrentLevelName()));
    }

    [Fact]
    public void A_locked_level_can_be_selected_but_not_started()
    {
        Open();
        // The second click and Return would each start an unlocked level. Here the scene must
        // stay, with the ad offered in place of the play button.
        game.Host.Click(OnCube(6)).Seconds(1).Click(OnCube(6)).Seconds(1).Press(Key.Return).Seconds(1);

        Assert.Equal((LevelSelectScene, "Easy_008"), (SceneManager.ActiveScene, Selected));
        Assert.Equal((false, true), (game.IsShowing("PlayLevel"), game.IsShowing("UnlockWithAd")));
    }

    [Fact]
    public void The_wheel_stops_at_the_first_locked_level_and_leaves_only_one_cube_raised()
    {
        Open();
        // Six notches would go well past Easy_003 if the lock did not stop the selection there.
        for (var notch = 0; notch < 6; notch++) game.Host.Scroll(Screen.Size / 2, -1);
        game.Seconds(0.5);

        Assert.Equal("Easy_003", Selected);
        Assert.Equal([Manager.currentCube], Manager.cubes.Where(cube => cube.moveGroup.LocalPosition.Y != 0));
    }

    /// <summary>
    /// A slow drag of 200 pixels is too short and one of 300 is enough, while a flick needs only
    /// 60. Dragging right at the first world leads nowhere, however far it goes.
    /// </summary>
    [Theory]
    [InlineData(-200, false, 0)]
    [InlineData(-300, false, 1)]
    [InlineData(-60, true, 1)]
    [InlineData(400, true, 0)]
    public void A_long_drag_or_a_flick_changes_the_world(float pixels, bool flick, int world)
    {
        Open();
        var (from, to) = (new Vector2(700, 600), new Vector2(700 + pixels, 600));
        // Five frames between the move and the release make it a slow drag; with none, the release
        // comes while the pointer is still moving fast and counts as a flick.
        game.Host.MoveTo(from).ButtonDown().MoveTo(to).Frames(flick ? 0 : 5).ButtonUp().Seconds(1);

        Assert.Equal(0, Vector3.Distance(LevelSelectManager.cameraPositions[world], Camera.Main.Owner.Position), 3);
        Assert.Equal(LevelSelectManager.LevelCategoryForIndex(world), Manager.currentCube!.level.levelCategory);
    }

    [Fact]
    public void An_ad_unlocks_the_level_it_was_watched_for_but_cannot_open_a_world()
    {
        // Two steps right from Easy_001 select Easy_003, the level that the ad is for. The world
        // change is requested while the ad runs, and the reward must still go to Easy_003.
        Open().Press(Key.RightArrow).Press(Key.RightArrow).Click("UnlockWithAd");
        Manager.NextWorldClicked();
        game.Seconds(3.5);

        Assert.Equal((true, false), (Progress.IsLevelUnlocked("Easy_003"), Progress.IsLevelUnlocked("Easy_004")));
        game.Click("WorldAfter").Seconds(1);
        Assert.False(game.Host.Find<Button>("UnlockWithAd").Interactable);
    }

    [Fact]
    public void Escape_closes_a_dialog_first_and_only_then_goes_back_to_the_map()
    {
        Open().Click("TopBar/Settings").Seconds(1).Press(Key.Return).Press(Key.Escape).Seconds(0.5);
        Assert.Equal((LevelSelectScene, false), (SceneManager.ActiveScene, game.IsShowing("SettingsPanel")));
        // Two layers are open here, the question on top of the settings. The first Escape may
        // close only the question, the next one the panel.
        game.Click("TopBar/Settings").Seconds(1).Click("DeleteProgress").Press(Key.Escape).Frames();
        Assert.Equal((false, true), (game.IsShowing("DeleteAllProgress"), game.IsShowing("SettingsPanel")));
        game.Press(Key.Escape).Seconds(0.5);
        Assert.False(game.IsShowing("SettingsPanel"));

        game.Seconds(1).Click("TopBar/Tutorial").Seconds(0.5).Press(Key.Escape).Frames();
        Assert.Equal((LevelSelectScene, false), (SceneManager.ActiveScene, game.IsShowing("Confirm")));
        game.Press(Key.Escape).Frames();
        Assert.Equal("World", SceneManager.ActiveScene);
    }

    [Fact]
    public void Deleting_progress_leaves_the_old_landscape_and_Play_starts_again_from_the_tutorial()
    {
        // Play would reopen this level if the deletion left it remembered, so landing in the
        // tutorial shows that it was forgotten too.
        SettingsManager.Instance.SetLastPlayedLevel("Easy_002");
        Open().Click("TopBar/Settings").Seconds(1).Click("DeleteProgress").Click("DeleteAllProgress/Confirm").Seconds(1);
        game.Click("SettingsPanel/Cancel").Seconds(1).Click("MainMenu/Play").Seconds(1);

        Assert.Equal("Tutorial_01", LevelManager.Instance.CurrentLevelName());
    }

    /// <summary>
    /// Projects the cube through the camera at the moment of the call. Selecting can move the
    /// camera, so ask again before each click instead of keeping the point.
    /// </summary>
    static Vector2 OnCube(int index) => Camera.Main.WorldToScreenPoint(Manager.cubes[index].Owner.Position).XY();

    TestGame Open()
    {
        LevelManager.Instance.LoadLevelSelectScene();
        return game.Seconds(1);
    }
}
