/*
 * Plays the sandbox from blueprint to run and back, through the same clicks, drags and keys a
 * player uses. Tests lay out events with AddEvent and AddCheckpoint, go to bridge building with
 * Tab, start the run with Space, and then compare badges, positions, budget or the saved JSON. Tab
 * switches both ways, so the order of calls decides which mode a later click lands in. World
 * coordinates in the clicks depend on where earlier steps put things.
 */
using static Gantrix.Game.Foundation.Static;

namespace Gantrix.Game.Tests.Creator;

public class CreatorPlayTests
{
    /// <summary>
    /// Looked up anew at each use, and with inactive objects included, so it is found while the
    /// editor is folded away.
    /// </summary>
    static NodeEditorCanvas Graph => CreatorUIManager.Instance.nodeEditor.GetInChildren<NodeEditorCanvas>(includeInactive: true)!;

    [Fact]
    public void TwoVehiclesCrossInTurnAndTheBlueprintIsAsItWas()
    {
        // The bank is moved before it is anchored and before any event is placed, so the later
        // coordinates count from its new edge.
        using var game = TestGame.InSandbox().Drag((12, -2), (10.1, -2)).AnchorBanks().Place("Rock", (4.1, -2))
            .Place("HotAirBalloon", (4.1, 3.1));
        AddEvent(game, "VehiclesTab", (int)VehicleType.Car, (-2.1, 0.1));
        game.Drag((10.4, 1.15), (12.5, 1.15));
        AddEvent(game, "VehiclesTab", (int)VehicleType.Van, (-4.6, 0.1));
        // Vehicles come first and their flags second, so a flag carries the letter of the vehicle
        // at the same index.
        Assert.Equal(["A", "B", "A", "B"], game.Layout.vehicleEvents.Concat(game.Layout.targetFlags).Select(BadgeOf));
        // Taken before the run, as the yardstick for the blueprint that the run must leave
        // untouched.
        var before = game.Layout.MakeLelConfig().GETJsonRepresentation();

        game.Tab().BuildTruss().Press(Key.Space);
        var (first, second) = (game.Layout.vehicleEvents[0], game.Layout.vehicleEvents[1]);
        game.Host.Until(() => XOf(first) > 8, seconds: 15);
        // The first car is past x = 8 while the second still stands within 0.2 of its start, which
        // shows that they go in turn and not together.
        Assert.Equal(-4.5, XOf(second), 0.2);
        Assert.Equal(Outcome.Won, game.RunToEnd());
        Assert.True(XOf(second) > 8);

        var spent = game.World.budgetSpent;
        // A win in the sandbox offers to go on building and gives no reward. The three seconds
        // leave time for a reward window to show.
        Assert.True(game.Seconds(3).IsShowing("KeepBuilding") && !game.IsShowing("Reward"));
        game.Press(Key.Space).Seconds(1).Tab();
        Assert.True(game.IsShowing("PlayTest"));
        Assert.Equal(before, game.Layout.MakeLelConfig().GETJsonRepresentation());
        // Tab leads back to the bridge, which must still cost what it did before the blueprint was
        // visited.
        Assert.Equal(spent, game.Tab().World.budgetSpent);
        Assert.False(game.IsShowing("HintButton"));
        Assert.Equal(Outcome.Won, game.Press(Key.Space).RunToEnd());
    }

    [Fact]
    public void CheckpointsAreRenumberedAndGoWithTheirVehicle()
    {
        using var game = TestGame.InSandbox();
        AddEvent(game, "VehiclesTab", 0, (-2.1, 0.1));
        foreach (var x in new[] { 2, 4, 6 }) AddCheckpoint(game, x);
        Assert.Equal(["A.1", "A.2", "A.3"], game.Layout.checkpoints.Select(BadgeOf));

        // Selects the middle checkpoint, gives it a stop and a trigger, and deletes it, so that
        // what hangs on it has to go as well. The vehicle is then selected to set its checkpoints
        // in order.
        game.ClickAt((4, 0.7)).Click("CheckpointStop").Click("CheckpointTrigger").Press(Key.Delete)
            .ClickAt((-2, 0.6)).Click("CheckpointsInOrder");
        // The checkpoint at 6 was A.3 and moves up to A.2, since the one at 4 is gone. The # marks
        // checkpoints that must be taken in order.
        Assert.Equal([("A.1#", 2), ("A.2#", 6)], game.Layout.checkpoints.Select(checkpoint => (BadgeOf(checkpoint), checkpoint.Position.X)));
        Assert.Equal(2, Graph.GroupsCount());

        // The trigger is clicked on and off again, the stop only on. The saved checkpoint must
        // therefore have no trigger group (-1) and still stop.
        game.Click("CheckpointRow A.2/EditCheckpoint").Click("CheckpointTrigger").Click("CheckpointTrigger").Click("CheckpointStop");
        Assert.Equal((-1, true), game.Layout.MakeLelConfig().checkpoints.Select(checkpoint => (checkpoint.triggerGroupId, checkpoint.stop))
            .Last());

        // The frame drawn here takes in the vehicle, and its deletion must carry off the flag and
        // the checkpoints. Two objects remain, as many as a new layout has.
        game.Select((-3, 1), (7, 0.5)).Press(Key.Delete).Frames(2);
        Assert.Equal((2, 1), (game.Layout.GetAllObjects().Count, Graph.GroupsCount()));
    }

    [Fact]
    public void AStoppedCarWaitsForThePhaseAndResumesAtTheSpeedChosenEarlier()
    {
        using var game = TestGame.InSandbox().AnchorBanks();
        AddEvent(game, "VehiclesTab", 0, (-2.1, 0.1));
        AddEvent(game, "PhasesTab", 0, (5, 3));
        var (car, phase) = (game.Layout.vehicleEvents[0], game.Layout.pistonEvents[0].Require<CreatorContainer>());
        // The speed is chosen before the stop is switched on. The event that restarts the car must
        // take that speed over, which the next assertion reads from it.
        AddCheckpoint(game, 3).Click("CheckpointSpeed").Click("NewSpeed").Click("CheckpointStop");
        var resume = game.Layout.retriggerEvents[0].GetInChildren<EventRetrigger>()!;
        Assert.True(resume is { changeSpeed: true, speedAmount: > 2 });
        // Joins the output of the phase to the tab of the restart event, so the car goes on only
        // once the phase is done. Group names are built from the current order numbers, as those
        // decide where each event sits.
        game.Click("EventShowAll").Frames(2)
            .Host.Drag(game.Host.PointOn($"Group{phase.Script.order}/Output"), game.Host.PointOn($"Group{resume.order}/Tab"));
        game.Click($"Group{phase.Script.order}/Event").Enter("Delay", "3");
        Assert.Equal(3, phase.GetDelay());

        // Waits until the car nears the checkpoint at 3 and gives it a second to come to rest,
        // before its place is noted.
        game.Tab().BuildTruss().Press(Key.Space).Host.Until(() => XOf(car) > 2, seconds: 10).Seconds(1);
        var stoppedAt = XOf(car);
        game.Seconds(1.5);
        // Still in place 1.5 seconds later, so the car is held and not just slow. The win that
        // follows proves that it was released.
        Assert.Equal(stoppedAt, XOf(car), 0.05);
        Assert.Equal(Outcome.Won, game.RunToEnd());
    }

    [Fact]
    public void ALayoutWithEverythingIsTheSameAfterSaveRestartAndLoad()
    {
        using var game = TestGame.InSandbox().Click("Unbreakable").Click("OptionsPage/Hydraulic Controller").Click("Theme").Click("Desert");
        game.Drag((12, -2), (12.6, -1.4)).Enter("TerrainIndex", "3").Place("TerrainAnchor", (0.1, 0.1))
            .Place("Rock", (1.6, 0)).Place("Platform", (3.1, 2.1));
        game.Place("MiddleTerrain", (4.1, 0)).Place("Ramp", (11, 4)).Place("HotAirBalloon", (-3.1, 2.1)).Place("CustomShape", (7.3, 2.4));
        game.ClickAt((5, -1)).Click("TerrainWidthRow/Minus").ClickAt((3, 3)).Enter("Height", "1.25")
            .Click("PropertyFlip").ClickAt((14, 4.5)).Click("PropertyFlip");
        game.ClickAt((7.3, 2.4)).Click("ShapeIsLoose").Enter("ShapeMass", "50").Click("ShapeHitsRoad").Enter("ScaleY", "70");
        game.Click("RegularPolygon").Seconds(0.3).Click("ApplyPolygon");
        AddEvent(game, "VehiclesTab", 0, (-2.1, 0.1));
        AddEvent(game, "ShipsTab", 1, (8.6, 1));
        AddEvent(game, "AirplanesTab", 2, (0.6, 5.1));
        AddEvent(game, "PhasesTab", 0, (5, 5));
        // Switches on stop, reverse, trigger and speed at one checkpoint, so that the file has to
        // carry them together.
        AddCheckpoint(game, 2).Click("CheckpointStop").Click("CheckpointReverse").Click("CheckpointTrigger")
            .Click("CheckpointSpeed").Click("NewSpeed");
        game.ClickAt((-2, 0.6)).Enter("Speed", "150").Enter("Weight", "60").Enter("Delay", "1.5")
            .Enter("Rotation", "-30").Click("PropertyFlip");
        game.Click("CheckpointsInOrder").SaveLayoutAs("All").Tab();
        // The two slots hold different bridges: the second adds 1.5 units of road to the 2 units
        // of the first.
        LayoutFileTests.SaveSlot(game.Click("RoadTool").Draw((0, 0), (2, 0)), "Short");
        LayoutFileTests.SaveSlot(game.Draw((2, 0), (3.5, 0)), "Long");
        var (path, saved) = (game.Layout.m_saveFilePath, File.ReadAllText(game.Layout.m_saveFilePath));

        // Written again straight after loading, so the comparison fails on a value that the reader
        // drops as well as on one that the writer alters.
        game.Restart().OpenSandbox().LoadLayout("All").Layout.ResaveLayout();
        Assert.Equal(saved, File.ReadAllText(path));
        var config = game.Layout.m_currentLevelConfig!;
        // The terrain index typed as 3 is stored as 2, so the file counts from zero. Two named
        // slots make three saveFiles, as one entry stands ahead of them.
        Assert.Equal((Theme.Desert, true, true, 2, 3),
            (config.theme, config.unbreakable, config.hydroController, config.terrains![1].index, config.saveFiles.Count));
        // The bridge comes back in its longer form: 2 units of road cost 400, so 3.5 units cost
        // 700.
        Assert.Equal((16, 700), (game.Layout.GetAllObjects().Count, game.World.budgetSpent));

        // A flipped piece has a negative X scale. Plus must make it larger and keep it flipped,
        // from -1 to -1.1, not shrink it to -0.9.
        game.ClickAt((8, 4.5)).Click("ScaleXRow/Plus");
        Assert.Equal(-1.1, game.Layout.scenery[2].LocalScale.X, 0.001);
    }

    [Fact]
    public void WaterThatWasStillToComeStaysAwayAfterAQuickReturnToTheBlueprint()
    {
        // Leaves the blueprint and returns within a few frames, before the water has come. The
        // second that follows gives a late arrival time to show itself.
        using var game = TestGame.InSandbox().Seconds(0.25).Press(Key.Tab).Frames(2);
        WorldBehaviourScript.Instance.SwitchToCreatorMode();
        game.Seconds(1);
        Assert.True(game.Creator.creatorModeActive);
        Assert.Empty(SceneObject.FindAllInScene<VexoWaterShaderController>());
    }

    [Fact]
    public void LeavingAsksFirstAndUnbreakableStaysBehind()
    {
        using var game = TestGame.InSandbox().Click("Unbreakable").AnchorBanks();
        AddEvent(game, "VehiclesTab", (int)VehicleType.StationWagon, (-2.1, 0.1));
        game.Tab().Click("RoadTool").Draw((0, 0), (2, 0), (4, 0), (6, 0), (8, 0), (10, 0));
        Assert.Equal(Outcome.Won, game.Press(Key.Space).RunToEnd());

        // The exit of the win window must ask before the sandbox is left, with the sandbox's own
        // question.
        game.Seconds(3).Click("WinExit").Seconds(0.5);
        Assert.Equal(Terms.Get("LeaveCreatorText"), game.TextOf("ExitLevel/QuestionText"));
        game.Click("ExitLevel/Confirm").Seconds(2).Open("Easy_001");
        // Unbreakable was switched on for the sandbox layout, and an ordinary level opened
        // afterwards must not inherit it.
        Assert.False(ParameterManager.Instance.godMode);
    }

    static string BadgeOf(SceneObject wrapper) => wrapper.Require<CreatorContainer>().GetNumberIndicaitorString();
    /// <summary>
    /// Reads the chassis, which travels during a run, and not the wrapper that holds the vehicle in
    /// the layout.
    /// </summary>
    static float XOf(SceneObject vehicle) => vehicle.GetInChildren<VehicleBaseBehaviourScript>()!._vehicleChassis.Position.X;

    /// <summary>Drags an event from the picker onto the blueprint, and folds the window away again.</summary>
    internal static void AddEvent(TestGame game, string tab, int index, (double, double) at)
    {
        game.Click("AddEvent").Click(tab);
        // The icons are told apart only by index, so the wanted one is given a name that PointOn
        // can look up.
        game.Host.Find<NodeEditorEventPicker>("EventPicker").Owner.GetAllInChildren<CreatorUIVehicleIcon>()[index].Owner.Name =
            "Wanted" + tab + index;
        // The small move with the button held starts the drag out of the picker before the pointer
        // jumps to its target.
        game.Host.MoveTo(game.Host.PointOn("Wanted" + tab + index)).ButtonDown().MoveTo(Mouse.Position + new Vector2(0, 30));
        game.Host.MoveTo(TestGame.OnScreen(at)).ButtonUp().Frames(2);
        // Both windows would otherwise lie over the blueprint and catch the clicks that follow.
        game.Click("EventPicker/Close").Click("EventFold");
    }

    /// <summary>For the vehicle at (-2, 0). It stays selected, where it has been dragged to.</summary>
    static TestGame AddCheckpoint(TestGame game, int x)
    {
        // The vehicle must stand at (-2, 0), as it is selected by a click on its body. The new
        // checkpoint is the last in the list.
        game.ClickAt((-2, 0.6)).Click("AddCheckpoint").Frames();
        var made = game.Layout.checkpoints[^1].Position;
        // It is taken by a point 0.7 above its position and dropped at a fixed height. Asked for x
        // = 6, it ends at exactly 6.
        return game.Drag((made.X - 0.2, made.Y + 0.7), (x - 0.1, 0.8));
    }
}
