/*
 * Loads bridges into a running game from loose records, save strings, files, the autosave slot, a
 * replay and a streamer's payload, and checks what then stands in the world. Each test starts its
 * own TestGame, builds something with simulated mouse strokes, loads over it, and lets frames pass
 * before it looks at the result. Records() is the usual yardstick: a list taken before the load is
 * compared with one taken after it, or after undo and redo. The last tests cover message listeners
 * and preview pictures, which also have to leave nothing behind.
 */
using ObjectType = Gantrix.Game.Pieces.BaseGamePiece.ObjectType;
using Record = Gantrix.Game.World.WorldBehaviourScript.ObjectSaveParameters;

namespace Gantrix.Game.Tests.World;

public class LoadingTests
{
    /// <summary>
    /// Of the 14 records, the first three make a road from the level's anchor 1 to anchor 3, and
    /// the other 11 each break a rule. Among them are a position that is not a number, ids already
    /// taken by a record or by the level, a road with both ends on one anchor, and an object type
    /// that does not exist. Piece 7 names a road as its end, and piece 8 names anchor 6, which was
    /// itself left out.
    /// </summary>
    [Fact]
    public void Records_that_make_no_sense_are_left_out()
    {
        using var game = TestGame.AtGap();
        var leftOut = game.World.LoadUserProgressFromParameters(
        [
            Anchor(3, 2), Anchor(4, 4), Piece(5, 1, 3),
            Anchor(6, float.NaN), Anchor(3, 7), Anchor(2, 8), Anchor(int.MaxValue, 9), Anchor(5, 6) with { isKinematic = true },
            Piece(5, 3, 4), Piece(7, 3, 5), Piece(8, 3, 6), Piece(9, 3, 3), Piece(10, 1, 4), Piece(11, 3, 4) with { objectType = (ObjectType)77 },
        ]);
        Assert.Equal(11, leftOut);
        // Ids 1 and 2 are the level's own anchors, so 3, 4 and 5 are what the load added. A second
        // anchor 3 at x 7 must not move the first, which is why the free anchors are still at 2
        // and 4.
        Assert.Equal([1, 2, 3, 4, 5], game.Frames().Records().Select(record => record.id));
        Assert.Equal([(2, 0), (4, 0)], game.FreeAnchors());
        Assert.Equal(400, game.World.budgetSpent);

        static Record Anchor(int id, float x) => new(id, 0, 0, new(x, 0), ObjectType.Anchor);
        static Record Piece(int id, int a, int b) => new(id, a, b, default, ObjectType.Road);
    }

    /// <summary>
    /// The drag lays five roads of 2 units, at 400 each by the test above, so the bridge costs
    /// 2000. The expected results put the line at one and a half times the budget: 1334 allows 2001
    /// and stays, 1333 allows 1999.5 and is lifted. A budget of 0 lifts nothing. Five roads against
    /// a limit of 4 lift the materials too.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false, false)]
    [InlineData(1334, 5, false, false)]
    [InlineData(1333, 5, true, false)]
    [InlineData(1333, 4, true, true)]
    public void Only_a_bridge_beyond_the_levels_limits_lifts_them(int budget, int roads, bool budgetLifted, bool materialsLifted)
    {
        using var game = TestGame.AtGap().Drag((0, 0), (10, 0));
        (game.World.levelParameters!.budgetAvailable, game.World.levelParameters.numRoads) = (budget, roads);
        game.World.GUILoadFromSaveFileString(game.World.SaveUserProgressToBase64String());
        game.Frames();
        Assert.Equal((budgetLifted, materialsLifted, 5), (game.World.unlimitedBudget, game.World.unlimitedMaterials, game.PieceCount()));
    }

    /// <summary>
    /// The level's solution as the game writes it: whole, cut inside its first free joint after the level's own anchors, or with every
    /// piece's first anchor one that it does not have, so that only its free joints can be built.
    /// </summary>
    [Theory]
    [InlineData("whole")]
    [InlineData("cut at 170")]
    [InlineData("cut at 180")]
    [InlineData("cut at 200")]
    [InlineData("no piece's anchors")]
    public void A_load_replaces_the_standing_bridge_as_one_undo_step_or_leaves_it_when_it_builds_nothing(string save)
    {
        using var game = TestGame.AtLevel("Easy_001").WithoutAids().Draw((0, 0), (2, 0));
        var json = UserProgressManager.GetJSONFromSaveFileString(UserProgressManager.ReadResource(UserProgressManager.SolutionResource("Easy_001"))!);
        // Puts a 9 in front of the number that follows, so an anchor id of 12 becomes 912 and no
        // longer matches an anchor in the save.
        if (save == "no piece's anchors") json = json.Replace("\"anchorAID\":", "\"anchorAID\":9", StringComparison.Ordinal);
        var text = UserProgressManager.GetCompressedBase64String(json);
        var path = UserProgressManager.Instance.GetNextSaveFileNameForLevelName("Easy_001");
        // The cut is made in the packed text, not in the JSON, so the loader gets a stream that
        // stops early and has to cope with whatever unpacks from it.
        Files.WriteText(path, save.StartsWith("cut at ", StringComparison.Ordinal) ? text[..int.Parse(save["cut at ".Length..])] : text);
        var standing = game.Records();

        game.World.GUILoadFromFullFilePath(path, changeUI: true);
        game.Frames(2);
        if (save != "whole")
        {
            // A save that yields no pieces must not clear the bridge first and find out
            // afterwards; the records are the same as before, and the player is told so.
            Assert.Equal(standing, game.Records());
            Assert.Equal(Terms.Get("FileDoneBridgeLeftStanding"), game.TextOf("FileNoticeDone"));
            return;
        }
        var loaded = game.Records();
        Assert.True(loaded.Count > standing.Count);
        // One press has to bring back the whole earlier bridge. Had the load recorded its clearing
        // and its building apart, the first undo would stop at a state in between.
        Assert.Equal(standing, game.Press(Key.Z).Records());
        Assert.Equal(loaded, game.Press(Key.Y).Records());
        Assert.Equal(standing, game.Press(Key.Z).Records());
    }

    /// <summary>
    /// A split joint holds two things that a rebuild could lose: the flag on the anchor and the
    /// side chosen for the road. The double click splits the joint at x 2, and zooming in there
    /// makes the side choosers clickable, so the click at 2.5 sets the side of the second road.
    /// </summary>
    [Fact]
    public void A_load_that_builds_nothing_leaves_a_split_joint_and_the_undo_steps_as_they_were()
    {
        using var game = TestGame.AtGap().WithoutAids().Draw((0, 0), (2, 0), (4, 0)).DoubleClickAt((2, 0)).CloseIntroductions();
        game.ScrollAt((2, 0), 5).ClickAt((2.5, 0));
        var (standing, side) = (game.Records(), Side());
        var json = UserProgressManager.GetJSONFromSaveFileString(game.World.SaveUserProgressToBase64String());
        var nothing = UserProgressManager.GetCompressedBase64String(json.Replace("\"anchorAID\":", "\"anchorAID\":9", StringComparison.Ordinal));

        game.World.GUILoadFromSaveFileString(nothing);
        game.Frames(2);
        Assert.Equal(standing, game.Records());
        Assert.Equal((side, true), (Side(), game.AnchorAt(2, 0).shouldSplitForDrawBridge));
        // The step on top must still be the player's own. If the failed load had pushed one, this
        // undo would change nothing and the records would equal the standing ones.
        var undone = game.Press(Key.Z).Records();
        Assert.NotEqual(standing, undone);
        Assert.Equal(standing, game.Press(Key.Y).Records());

        int Side() => game.World._roads[1].Require<BaseConnectingPiece>().GetSplitJointIndexForAnchor(game.AnchorAt(2, 0).Owner);
    }

    [Fact]
    public void The_autosave_comes_back_unless_a_replay_brings_its_own_bridge()
    {
        using var game = TestGame.AtLevel("Easy_001").Draw((0, 0), (2, 0));
        // Taken while one road stands, so that the replay's bridge can be told by its count from
        // the autosave, which gets two.
        var (level, fromReplay) = (LevelManager.Instance.CurrentActiveLevel()!, game.World.SaveUserProgressToBase64String());
        SettingsManager.Instance.autoload = true;
        game.Draw((2, 0), (4, 0)).World.SaveToAutoSaveSlot();
        game.World.GUIReset();
        // Saving after the reset must not replace the stored bridge with an empty one, or nothing
        // would come back when the level opens.
        game.World.SaveToAutoSaveSlot();
        Assert.Equal(2, game.Open(level).PieceCount());

        SettingsManager.Instance.SetSaveFileFromReplay(fromReplay);
        Assert.Equal(1, game.Open(level).PieceCount());
    }

    /// <summary>
    /// Three enables are matched by a single disable. If each enable added another listener, two
    /// would remain and the broadcast would set the flag again.
    /// </summary>
    [Fact]
    public void Sessions_that_come_and_go_leave_no_listeners_behind()
    {
        using var game = TestGame.AtLevel("Easy_001");
        DiroZuzedaManager.Instance.acceptingSuggestions = true;
        for (var i = 0; i < 3; i++) game.World.DiroZuzedaEnabled();
        game.World.DiroZuzedaDisabled();
        game.World.m_diroZuzedaNeedsPush = false;
        Messenger.Broadcast(StaticStrings.DiroZuzedaNeedsPush);
        Assert.False(game.World.m_diroZuzedaNeedsPush);
    }

    [Fact]
    public void A_viewer_gets_the_streamers_level_and_can_suggest_only_a_changed_bridge()
    {
        using var game = TestGame.AtGap(8, level => level.resources.budget = 4321).Drag((0, 0), (8, 0));
        var payload = LevelLoader.GetLevelConfigFromLevel(LevelManager.Instance.CurrentActiveLevel()!)!;
        payload.AddSaveFile(UserProgressManager.Instance.SaveCampaignToString(game.World.CollectRecords(), "The streamer's name for it", true));

        // The viewer starts on a different level, so the two anchors, four roads and budget of
        // 4321 can come only from the payload.
        game.Open("Easy_008").World.DiroZuzedaLoadLevelConfigFromPayload(payload, "0a1b");
        game.Seconds(1);
        Assert.Equal((2, 4, 4321), (game.World._staticAnchors.Count, game.PieceCount(), game.World.budgetAvailable));
        Assert.False(game.World.DiroZuzedaNeedsPushViewer());

        // One new anchor is enough to make the bridge differ from the streamer's, which is what
        // makes it worth suggesting.
        game.World.CreateAnchorAtPosition(new(1, 1), false, false, -1);
        Assert.True(game.World.DiroZuzedaNeedsPushViewer());
    }

    [Fact]
    public void Two_previews_in_one_frame_each_get_a_picture_and_leave_nothing_in_the_scene()
    {
        using var game = TestGame.AtGap(8).DrawTruss();
        var json = UserProgressManager.GetJSONFromSaveFileString(game.World.SaveUserProgressToBase64String());
        // ToList makes both requests here, before a frame passes. A lazy sequence would ask for
        // the pictures again each time it was walked.
        var images = new[] { json, "" }.Select(save =>
        {
            var image = new SceneObject().Spawn().Add<Image>();
            BridgePreviewMaker.Instance.MakePreviewForSaveFileIntoImage(save, image);
            return image;
        }).ToList();
        game.Frames();

        Assert.All(images, image => Assert.Equal(new Vector2(512, 288), image.Picture!.Size));
        Assert.NotSame(images[0].Picture, images[1].Picture);
        Assert.Empty(BridgePreviewMaker.Instance.Owner.Children);
        // The expected numbers fit a box from the origin to the point, seen at 512 by 288. A width
        // of 32 needs a half height of 16 * 288 / 512 = 9, and a margin of 1 makes 10. In the next
        // line the height decides: 10 / 2 + 1 = 6.
        Assert.Equal((new Vector2(16, 2), 10), BridgePreviewMaker.Framing([new(32, 4)]));
        Assert.Equal(6, BridgePreviewMaker.Framing([new(4, 10)]).Size);
    }
}
