/*
 * Covers work on an existing bridge: copying, flipping, pasting, selecting, deleting, splitting
 * joints and setting pistons, with undo and redo. The main tool is Records, a list of the pieces
 * ordered by id and with positions levelled, which is taken at one point and must be equal again
 * after undo, redo or loading. Object counts cover both pieces and anchors, the banks' included.
 * The last test puts the operations together at random from a fixed seed.
 */
namespace Gantrix.Game.Tests.World;

public class EditingTests
{
    [Fact]
    public void A_flipped_copy_merges_with_the_anchors_that_it_lands_on()
    {
        using var game = TestGame.AtGap(8).Drag((0, 0), (4.5, 0)).Click("WoodTool").Draw((0, 0), (1, 1.5));
        game.Select((-1, 2), (5, -1)).Press(Key.C).Press(Key.F);
        // The rightmost marker, which after the flip is the copy of the bank's anchor at (0, 0).
        // Dragging it to (8, 0) lines the copy up with the far bank.
        var bankEnd = game.World.clipboardManager.GetAnchors().Max(marker => (marker.Position.X, marker.Position.Y));
        game.Drag(bankEnd, (8, 0));
        // Two of the copy's anchors meet existing ones: the bank at (8, 0) and the joint at (4,
        // 0). The rest land on free places, so four pieces become eight and five free anchors
        // remain.
        Assert.Equal(2, game.World.clipboardManager.WillMergeCount());

        game.Click("Paste");
        Assert.Equal([(1, 1.5), (2, 0), (4, 0), (6, 0), (7, 1.5)], game.FreeAnchors());
        Assert.Equal(8, game.PieceCount());
        Assert.False(game.ClickAt((4, 3), MouseButton.Right).World.pasting);
    }

    [Fact]
    public void A_paste_whose_anchors_were_swept_away_again_undoes_and_redoes_cleanly()
    {
        using var game = TestGame.AtGap(10, level => level.resources.numRoads = 3).WithoutAids().Draw((0, 0), (2, 0), (4, 0));
        var before = game.Records();
        game.Select((-1, 1), (5, -1)).Press(Key.C).Click("Paste");
        var after = game.Records();
        // Two roads are drawn and two pasted, but the level allows three. The pasted one brings
        // two anchors, making four; the copy's remaining anchor has no piece and is gone, which
        // undo and redo must cope with.
        Assert.Equal((3, 4), (game.PieceCount(), game.FreeAnchors().Count));

        Assert.Equal(before, game.Press(Key.Z).Records());
        Assert.Equal(after, game.Press(Key.Y).Records());
    }

    [Fact]
    public void A_second_box_takes_out_what_was_selected_and_a_click_on_nothing_lets_go()
    {
        using var game = TestGame.AtGap().Drag((0, 0), (10, 0)).Select((-1, 1), (11, -1));
        // Five roads and six anchors, two of them on the banks.
        Assert.Equal(11, game.World.SelectedObjectsCount());
        // The box holds the joint at (4, 0) and touches the roads on both sides of it, so three of
        // the eleven drop out.
        Assert.Equal(8, game.Select((3, 1), (5, -1)).World.SelectedObjectsCount());
        Assert.Equal(0, game.ClickAt((5, 3), MouseButton.Right).World.SelectedObjectsCount());

        // With nothing selected, the same box now selects those three. Deleting them leaves three
        // roads, worth 1200.
        game.Select((3, 1), (5, -1)).Press(Key.D);
        Assert.Equal([(2, 0), (6, 0), (8, 0)], game.FreeAnchors());
        Assert.Equal(1200, game.World.budgetSpent);
    }

    [Fact]
    public void A_piece_with_two_colliders_in_the_box_is_selected_once()
    {
        using var game = TestGame.AtGap().WithoutAids().Draw((0, 0), (2, 0));
        var road = game.World._roads[0];
        // Gives the road a child with a collider on the same layer, so the box meets the road
        // twice. It stays clear of both anchors, so the road alone must come back.
        new SceneObject("Rail") { Layer = GameLayers.Road }.With(new BoxCollider2D { Size = new(1, 0.2f), IsTrigger = true }).Spawn(road);
        Assert.Equal([road], game.Select((0.5, 1), (1.5, -1)).World.GetAllSelectedObjects());
    }

    [Fact]
    public void A_joint_is_split_by_a_double_click_and_its_sides_survive_undo_and_redo()
    {
        using var game = TestGame.AtGap().WithoutAids().Draw((0, 0), (2, 0), (4, 0)).DoubleClickAt((2, 0)).CloseIntroductions();
        Assert.True(game.AnchorAt(2, 0).shouldSplitForDrawBridge);
        Assert.Equal(1, Side());
        // At the normal zoom this click leaves the side as it is. After zooming in, a click on the
        // same place changes it.
        game.ClickAt((2.5, 0));
        Assert.Equal(1, Side());
        game.ScrollAt((2, 0), 5).ClickAt((2.5, 0));
        Assert.Equal(0, Side());

        var chosen = game.Records();
        // Two undos take back the choice of side and the split, and two redos must restore both.
        Assert.Equal(chosen, game.Press(Key.Z).Press(Key.Z).Press(Key.Y).Press(Key.Y).Records());
        Assert.False(game.DoubleClickAt((2, 0)).AnchorAt(2, 0).shouldSplitForDrawBridge);
        Assert.Equal(chosen, game.Press(Key.Z).Records());
        // Deleting the far half and undoing it has to bring the road back with its chosen side,
        // not with the default.
        Assert.Equal(chosen, game.Select((3.5, 1), (4.5, -1)).Press(Key.D).Press(Key.Z).Records());

        int Side() => game.World._roads[1].Require<BaseConnectingPiece>().GetSplitJointIndexForAnchor(game.AnchorAt(2, 0).Owner);
    }

    [Fact]
    public void A_joint_cannot_be_split_where_there_are_no_hydraulics()
    {
        using var game = TestGame.AtGap(10, level => level.resources.numPistons = 0).DoubleClickAt((0, 0)).Seconds(0.5);
        Assert.False(game.AnchorAt(0, 0).shouldSplitForDrawBridge);
        Assert.True(game.IsShowing("Notification"));
    }

    [Fact]
    public void A_pistons_rate_is_dragged_and_survives_pasting_undo_and_redo()
    {
        // The second drag takes the piston's handle from the middle to (3, 0), three quarters of
        // the way along, hence a rate of 0.75.
        using var game = TestGame.AtGap().WithoutAids().Click("HydraulicTool").Draw((0, 0), (4, 0)).Drag((2, 0), (3, 0));
        // The two undos take back the paste and then the new rate. After the redos the original
        // and the copy must both have it.
        game.Select((-1, 1), (5, -1)).Press(Key.C).Click("Paste").Press(Key.Z).Press(Key.Z).Press(Key.Y).Press(Key.Y);
        Assert.Equal(
            [0.75f, 0.75f], game.Records().Where(r => r.objectType == BaseGamePiece.ObjectType.Piston).Select(r => MathF.Round(r.rate, 2)));
    }

    [Fact]
    public void A_suspension_arc_is_selected_deleted_and_brought_back_whole()
    {
        using var game = TestGame.AtGap().WithoutAids();
        game.World.GUIBrushSuspension();
        var (pieces, anchors) = (game.Draw((0, 0), (10, 0)).PieceCount(), game.FreeAnchors());
        Assert.Equal((7, 5), (pieces, anchors.Count));
        // The box covers only part of the arc, yet all seven pieces go, because the arc is treated
        // as a whole.
        Assert.Equal(0, game.Select((1, 1), (4, -2)).Press(Key.D).PieceCount());
        Assert.Equal(pieces, game.Press(Key.Z).PieceCount());
        Assert.Equal(anchors, game.FreeAnchors());
        Assert.Equal(0, game.Press(Key.Z).PieceCount());
        Assert.Equal(pieces, game.Press(Key.Y).PieceCount());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Any_editing_undoes_redoes_saves_and_loads_to_the_same_records(int seed)
    {
        using var game = TestGame.AtGap();
        // Turns off the notice about zooming in to a split joint, which the random double clicks
        // could otherwise bring up in the middle of the run.
        SettingsManager.Instance.SetDontShowAgainOnUserNotification(Static.UserNotification.ZoomIntoSplitJoint);
        var (random, empty, most) = (new Random(seed), game.Records(), 0);
        for (var i = 0; i < 70; i++)
        {
            // Starts from an anchor in the building area, so that the moves meet something to work
            // on.
            var anchor =
                random.Pick(game.World.GetAllAnchors(true).FindAll(a => a.Position is { X: >= 0 and <= 10, Y: >= -1 and <= 4 })).Position2D;
            var (at, near) = ((anchor.X, anchor.Y),
                (Math.Clamp(anchor.X + random.Range(-2, 2), 0, 10), Math.Clamp(anchor.Y + random.Range(-2, 2), -1, 4)));
            // Six of the twelve numbers draw a piece, so the bridge tends to grow. Two copy or cut
            // and then paste, and moving, deleting, splitting and undoing get one each.
            _ = random.Next(12) switch
            {
                0 => game.Click("MoveTool").Drag(at, near, steps: 3).Click("WoodTool"),
                1 => game.Select(at, near).Press(Key.D),
                2 or 3 => Paste(game.Select(at, near).Press(random.Pick([Key.C, Key.X]))),
                4 => game.DoubleClickAt(at),
                5 => game.Press(Key.Z),
                _ => game.Click(random.Pick(["RoadTool", "WoodTool", "SteelTool", "HydraulicTool", "RopeTool"])).Drag(at, near, steps: 3),
            };
            most = Math.Max(most, game.PieceCount());
        }
        // Guards against a run in which hardly anything was built, where the comparisons below
        // would prove little.
        Assert.True(most >= 15, $"Only {most} pieces were ever built.");

        // The number of undo steps is read before undoing begins, and the same number is used for
        // redoing.
        var (built, steps) = (game.Records(), UndoQueueBehaviourScript.Instance.undoCount);
        for (var i = 0; i < steps; i++) game.Press(Key.Z);
        Assert.Equal(empty, game.Records());
        for (var i = 0; i < steps; i++) game.Press(Key.Y);
        Assert.Equal(built, game.Records());

        game.World.GUILoadFromSaveFileString(game.World.SaveUserProgressToBase64String());
        Assert.Equal(built, game.Frames().Records());

        // Copying an empty selection may not start a paste, and then the game is returned as it
        // is. Otherwise the copy is flipped or not, moved and pasted, and Escape leaves paste mode
        // so that the next move starts clean.
        TestGame Paste(TestGame g) =>
            !g.World.pasting
                ? g : g.Press(random.Pick([Key.F, Key.V])).Drag((5, 2), (random.Range(3, 7), 2), steps: 2).Click("Paste").Press(Key.Escape);
    }
}
