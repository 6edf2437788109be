/*
 * Edits layouts in the sandbox through the same clicks, drags and keys a player would use, and
 * checks the layout that results. TestGame turns world coordinates into pointer input and its
 * calls chain, so a line of calls is a script whose order matters. Tab switches between editing
 * the layout and building the bridge, and Space starts and stops the simulation. Each test makes
 * its own game and disposes of it at the end.
 */
namespace Gantrix.Game.Tests.Creator;

public class CreatorEditingTests
{
    [Theory]
    [InlineData("TerrainAnchor", 3.37, 0.74, 3.25, 0.5)]
    [InlineData("TerrainAnchor", -1.37, -0.2, -1.25, 0)]
    [InlineData("Rock", 12.6, 3, 10, -4.9)]
    [InlineData("MiddleTerrain", -3, -2, 0, 0)]
    [InlineData("Ramp", 4.37, 2.13, 4.37, 2.13)]
    public void EachKindLandsWhereItsRulesAllow(string kind, double x, double y, double landsX, double landsY)
    {
        using var game = TestGame.InSandbox().Place(kind, (x, y));
        // The first two objects are the start and end banks, so what is left must be the one
        // placed here. Anchors land on a grid, with 3.37 and 0.74 becoming 3.25 and 0.5; a rock at
        // 12.6 is brought back to 10, middle terrain at -3 to 0, and a ramp stays where it is put.
        var placed = Assert.Single(game.Layout.GetAllObjects().Skip(2)).Position;
        Assert.Equal(landsX, placed.X, 0.001);
        Assert.Equal(landsY, placed.Y, 0.001);
    }

    [Fact]
    public void TheEndBankSetsTheWidthAndAnAnchorOnItIsPickedFirst()
    {
        using var game = TestGame.InSandbox().AnchorBanks();
        // Both the anchor and the bank at (10, 0) are near this point; the anchor moves and the
        // bank stays.
        game.Drag((10.1, -0.1), (10.2, -1.2));
        Assert.Equal((new Vector2(10, -1), new Vector2(10, 0)), (game.Layout.anchors[1].Position2D, game.Layout.endTerrain.Position2D));

        // Moving the end bank 11 to the left would take it from 10 to -1, but it stops at 2. The
        // start bank keeps its x of 0 and only rises, by 1.1 rounded to 1. The world and its water
        // take the new width of 2.
        game.Drag((12, -3), (1, -4)).Drag((-2, -3), (1, -1.9));
        Assert.Equal((new Vector2(0, 1), new Vector2(2, 0)), (game.Layout.startTerrain.Position2D, game.Layout.endTerrain.Position2D));
        Assert.Equal((2, 2), (game.Layout.worldWidth, game.Layout.mainWaterBody!.LocalScale.X));
    }

    [Fact]
    public void AWideLayoutIsBuiltOnWithTheCameraInItsMiddle()
    {
        // Zooming out first brings x = 72.1 into view for the drag. The bank moves 60.1 and lands
        // at 70, so the middle is 35.
        using var game = TestGame.InSandbox().ScrollAt((0, 0), -14).Drag((12, -2), (72.1, -2)).Tab();
        Assert.Equal(35, Camera.Main.Owner.Position.X, 0.5);
        game.ScrollAt((35, 0), 1).Seconds(0.5);
        Assert.InRange(Camera.Main.OrthographicSize, 15, 25);
    }

    [Fact]
    public void ABoxSelectsEachObjectOnceToMoveAndDeleteTogether()
    {
        using var game = TestGame.InSandbox().Place("TerrainAnchor", (1.1, 3.1), (8.1, 4.1)).Place("Platform", (5.1, 1.1));
        // The box holds the anchor at (1, 3) and the platform at (5, 1) but not the anchor at (8,
        // 4).
        game.Select((0.5, 3.5), (7.5, 0.8));
        Assert.Equal([game.Layout.anchors[0], game.Layout.scenery[0]], game.Creator.selectedObjects);
        Assert.True(game.Shows(Terms.Get("NoMultiEdit")));

        // Dragging the platform by (1.1, -0.9) moves both selected objects by (1, -1). The second
        // drag, 0.1 by 0.3, is too small to shift the other anchor.
        game.Drag((5, 2), (6.1, 1.1)).Drag((8, 4), (8.1, 4.3));
        Assert.Equal([new(2, 2), new(8, 4), new(6, 0)], game.Layout.GetAllObjects().Skip(2).Select(o => o.Position2D));

        game.Select((-1, 3), (7.5, -1)).Press(Key.Delete).Frames();
        // This box also reaches over the start bank, which survives the Delete key. With the first
        // anchor gone, anchors[0] is now the one at (8, 4).
        Assert.Equal([game.Layout.startTerrain, game.Layout.endTerrain, game.Layout.anchors[0]], game.Layout.GetAllObjects());
        Assert.Empty(game.Creator.selectedObjects);
    }

    [Fact]
    public void PanningAndZoomingKeepTheSelectionAndAClickOnPaperDropsIt()
    {
        using var game = TestGame.InSandbox().ClickAt((-2, -2));
        // pinned is where the world point (5, 3) is on the screen. Zooming at the pointer must
        // leave it there, and panning must move it by just as many pixels as the pointer.
        var (before, pinned) = (Camera.Main.OrthographicSize, TestGame.OnScreen((5, 3)));
        game.ScrollAt((5, 3), 2);
        Assert.True(Camera.Main.OrthographicSize < before);
        Assert.Equal(0, Vector2.Distance(pinned, TestGame.OnScreen((5, 3))), 0.1);

        // The left button on empty paper and the middle button both pan, so the two drags add up
        // to (60, -40).
        game.Host.Drag(pinned, pinned + new Vector2(60, 0)).Drag(pinned, pinned - new Vector2(0, 40), MouseButton.Middle);
        Assert.Equal(0, Vector2.Distance(pinned + new Vector2(60, -40), TestGame.OnScreen((5, 3))), 0.5);
        Assert.Single(game.Creator.selectedObjects);
        Assert.Empty(game.ClickAt((5, 3)).Creator.selectedObjects);
    }

    [Fact]
    public void DeleteKeysDoNothingWhileTypingOrBuildingAndALostFocusEndsADrag()
    {
        using var game = TestGame.InSandbox().Place("Ramp", (5, 2)).ClickAt((8, 2.5));
        // D deletes the selection just as Delete does, so the letter typed into the field must not
        // reach the ramp. While building, neither key may touch the layout.
        game.TypeInto("ScaleXRow/Value", "d").Press(Key.Delete).Press(Key.Return);
        game.Tab().Press(Key.Delete).Press(Key.D).Tab();
        var ramp = Assert.Single(game.Layout.scenery);

        game.Host.MoveTo(TestGame.OnScreen((8, 2.5))).ButtonDown();
        Assert.True(game.Creator.IsDragging());
        game.Host.Send(new InputEvent.FocusLost());
        Assert.False(game.Creator.IsDragging());

        // The same key does delete once editing is back and the drag has ended, which shows that
        // the earlier presses were held back and not simply without effect.
        game.Press(Key.D).Frames();
        Assert.False(ramp.Exists());
    }

    [Fact]
    public void TypedValuesAreRoundedAndLimited()
    {
        using var game = TestGame.InSandbox().Place("Platform", (5.1, 3.1)).Place("MiddleTerrain", (3.1, 0)).Place("CustomShape", (-2, 3));
        game.Creator.CreateVehicleEventOfType(Static.VehicleType.Van);
        Check((5, 4), ("Width", "1.25", "1.00m"), ("Width", "1.75m", "2.00m"), ("Height", "2.6", "2.50m"), ("Height", "99", "4.00m"));
        // NaN does not keep the 10m set just before but gives 4m.
        Check((4, -1), ("TerrainWidth", "12", "10m"), ("TerrainWidth", "NaN", "4m"));
        // Rotation is first brought into the half turn either way and then limited: 330 becomes
        // -30, while 135 is held at 90.
        Check((-2, 0.7), ("Speed", "5", "10%"), ("Speed", "700%", "500%"), ("Weight", "Infinity", "100%"), ("Delay", "12.34", "10.0s"),
            ("Delay", "-1", "0.0s"), ("Rotation", "135", "90°"), ("Rotation", "-135", "-90°"), ("Rotation", "330", "-30°"));
        game.ClickAt((-2, 3)).Click("ShapeIsLoose");
        Check((-2, 3), ("ScaleX", "x: -150%", "x: 150%"), ("ScaleY", "10", "y: 50%"), ("ShapeMass", "2500", "1000"),
            ("ShapeMass", "2.5", "2"));

        void Check((double, double) at, params (string Property, string Typed, string Shown)[] cases)
        {
            game.Frames().ClickAt(at);
            // Replaces the expected text in each case with what the field shows after entry, so a
            // failure names the property and the typed value. The cases run in order on one
            // object, and each starts from what the last one left.
            Assert.Equal(cases, cases.Select(c =>
                c with { Shown = game.Enter(c.Property, c.Typed).Host.Find<TextField>(c.Property + "Row").Text }).ToArray());
        }
    }

    [Fact]
    public void StepperAndWheelEditTheSameValue()
    {
        // Flipping makes the x scale negative. The steps then add 0.1 to its size and keep the
        // sign, so three of them give -1.3, and the field shows the size alone.
        using var game = TestGame.InSandbox().Place("Ramp", (4, 1)).ClickAt((7, 1.5)).Click("PropertyFlip");
        var ramp = game.Layout.scenery[0];

        // One step at once, and two more within 0.55 s.
        game.Host.Hover("ScaleXRow/Plus").ButtonDown().Seconds(0.55).ButtonUp().Seconds(0.5);
        Assert.Equal(-1.3, ramp.LocalScale.X, 0.001);

        game.Click("ScaleXRow/Choose").Host.Scroll(game.Host.PointOn("Wheel"), -1).Frames();
        Assert.Equal(-1.4, ramp.LocalScale.X, 0.001);
        Assert.Equal("x: 140%", game.Host.Find<TextField>("ScaleXRow").Text);
        Assert.False(game.ClickAt((-2, -2)).IsShowing("WheelWindow"));
    }

    [Fact]
    public void ACustomShapeIsReshapedByItsCornersAndFallsWhenLoose()
    {
        using var game = TestGame.InSandbox().Place("CustomShape", (5, 3)).ClickAt((5, 3)).Click("EditCorners");
        var shape = game.Layout.customShapes[0].GetInChildren<SandboxCustomShape>(includeInactive: true)!;

        // (5, 4) is the middle of the top edge, not a corner, so dragging it adds a fifth corner
        // to the square.
        game.Drag((5, 4), (5, 4.8));
        Assert.Equal(5, shape.nodes.Count);
        // The pause keeps this press from counting as a double click, which would remove the
        // corner. The drag aims below the bottom edge at y = 2, and the corner is stopped just
        // above it.
        game.Seconds(0.6).Drag((5, 4.8), (5, 1));
        Assert.InRange(shape.GetNodePositions(local: false).Single(corner => MathF.Abs(corner.X - 5) < 0.1f).Y, 2, 2.3);
        // Without (4, 2) the new edge from (4, 4) to (6, 2) would pass above the dragged corner
        // and the outline would cross itself, so the corner stays. Removing (4, 4) causes no
        // crossing.
        game.DoubleClickAt((4, 2));
        Assert.Equal(5, shape.nodes.Count);
        game.Seconds(0.6).DoubleClickAt((4, 4));
        Assert.Equal(4, shape.nodes.Count);

        game.ClickAt((9, 4));
        Assert.False(game.IsShowing("ShapeHelp"));
        // The dent has left (5, 3) outside the shape, so the click goes to the part on the right.
        // A radius of NaN ends up as 1.
        game.ClickAt((5.8, 2.6)).Click("RegularPolygon").Seconds(0.3).TypeInto("Sides", "6").TypeInto("Radius", "NaN").Press(Key.Return);
        Assert.Equal([1, 1, 1, 1, 1, 1], shape.GetNodePositions(local: true).Select(corner => MathF.Round(corner.Length(), 3)));

        CreatorPlayTests.AddEvent(game, "ShipsTab", (int)Static.ShipType.Yacht, (8.6, 1));
        game.ClickAt((5, 3)).Click("ShapeIsLoose").Tab().Press(Key.Space).Seconds(1.2);
        Assert.True(shape.Owner.Position.Y < 1);
        // Stopping the simulation puts the fallen shape back where the layout has it.
        game.Press(Key.Space).Seconds(0.5);
        Assert.Equal(3, shape.Owner.Position.Y, 0.001);
    }

    [Fact]
    public void MovingAnAnchorTakesTheBridgeAlongAndDeletingItCutsThePiecesOnIt()
    {
        using var game = TestGame.InSandbox().AnchorBanks().Tab().Click("RoadTool").Draw((0, 0), (1.5, 0), (3, 0)).Tab();
        game.Drag((0, 0), (0.1, 0.6)).Tab();
        // The records list the joints of the bridge as anchors too, so (1.5, 0) and (3, 0) appear
        // beside the two on the banks. The road end follows its anchor to (0, 0.5).
        Assert.Equal([new(0, 0.5f), new(1.5f, 0), new(3, 0), new(10, 0)], Anchors().OrderBy(point => point.X));

        game.Tab().ClickAt((0, 0.5)).Click("DeleteObject").Tab();
        Assert.Equal([1.5f, 3, 10], Anchors().Select(point => point.X).Order());
        // The piece on the deleted anchor is gone, and the 300 is the cost of the one left between
        // 1.5 and 3.
        Assert.Equal(300, game.World.budgetSpent);

        IEnumerable<Vector2> Anchors() =>
            game.World.CollectRecords().Where(record => record.objectType == BaseGamePiece.ObjectType.Anchor).Select(record => record.origin);
    }

    [Fact]
    public void TheWorkshopIsNeverReadyButASubmissionCanBePrepared()
    {
        using var game = TestGame.InSandbox().Click("Unbreakable").SaveLayoutAs("Mine").Click("CreatorWorkshop");
        Assert.True(game.Shows(Terms.Get("WorkshopError1")));

        var (file, config) = (game.Layout.m_saveFilePath, game.Layout.m_currentLevelConfig);
        // The workshop button leads only to the error, so the details panel is opened by a direct
        // call.
        game.Press(Key.Escape).Creator.ShowSubmissionDetailsOrUpdatePanel();
        game.Seconds(0.3).Click("WorkshopTags").Seconds(0.3).Click("TagArt").Click("TagEasy").Click("Done");
        var submission = game.Creator.SubmitToWorkshop();
        // The tags come out in an order of their own and not in that of the clicks, and
        // Unbreakable is added from the layout's setting.
        Assert.Equal("Easy,Art,Unbreakable", submission.Tags);
        Assert.StartsWith("""{"budget":0,"numRoads":99,"numSegment":99,""", submission.Metadata, StringComparison.Ordinal);
        Assert.Single(submission.Layouts);
        // Preparing a submission must not change which file and level the creator is working on.
        Assert.Equal((file, config), (game.Layout.m_saveFilePath, game.Layout.m_currentLevelConfig));

        game.TypeInto("WorkshopTitle", "Gap").Click("WorkshopDetails/Submit").Seconds(0.5);
        Assert.False(game.Creator.creatorModeActive);
    }
}
