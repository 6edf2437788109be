/*
 * Plays the level creator's event window through the pointer and keys, then reads back what the
 * graph and the layout hold. AddCars, Wire and Cut do the dragging and clicking; Letters, Wires
 * and Badges boil the result down to short strings that one assertion can compare. Group 0 is the
 * start group, and a lettered group can be reached from it, while "-" marks one that cannot. Input
 * is followed by frames, because the window has to take it in before its state is read.
 */
namespace Gantrix.Game.Tests.Creator;

public sealed class NodeEditorTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each one starts from its own
    /// sandbox and Dispose ends it.
    /// </summary>
    readonly TestGame game = TestGame.InSandbox();

    ScriptedHost Host => game.Host;
    /// <summary>
    /// Looked up afresh at each use, so the helpers built on it still find the current window after
    /// a layout has been loaded.
    /// </summary>
    NodeEditorWindow Window => Host.Find<NodeEditorWindow>("EventWindow");
    NodeEditorCanvas Graph => Window.nodeEditorCanvas;

    /// <summary>Of every group after the start group.</summary>
    string Letters => string.Join(' ', Graph.groups.Skip(1).Select(group => group.GetLabel()));

    /// <summary>
    /// Written as from&gt;to in the order of the connection list, so expected strings depend on the
    /// order of drawing too.
    /// </summary>
    string Wires => string.Join(' ', Graph.connections.Select(wire => $"{wire.GetFromGroupID()}>{wire.GetToGroupID()}"));
    string Badges =>
        string.Join(' ', game.Layout.vehicleEvents.Select(vehicle => vehicle.Require<CreatorContainer>().GetNumberIndicaitorString()));
    Vector2 EmptySpot => Window.canvasContainer.ScreenRect.Min + new Vector2(300, 12);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALoopIsAnArchThatSurvivesSavingAndHangsNothing()
    {
        AddCars(3);
        // Only this first wire is taken. The next three are refused: a second way back into group
        // 1, a wire from a group to itself and one into the start group.
        Wire("Group3/Output", "Group1/Input");
        Wire("Group2/Output", "Group1/Tab");
        Wire("Group2/Output", "Group2/Tab");
        Wire("Group3/Output", "Group0");
        Assert.Equal(("A B C", "0>1 1>2 2>3 3>1", false), (Letters, Wires, Graph.IsDragging()));

        game.SaveLayoutAs("Loop").LoadLayout("Loop");
        var loop = Assert.Single(Graph.connections, wire => wire.isLoopLine);
        // The arrow lies beyond the boxes' Max.Y, so the arch does not run through the row, and
        // its axis points along negative X, back towards the earlier group.
        Assert.True(loop.arrow.Widget.Y > Graph.groups.Max(group => group.Box.Max.Y));
        Assert.Equal(-1, loop.arrow.Owner.Right.X, 0.01);
        Assert.True(Window.canvasContainer.Contains(loop.arrow.Widget.ScreenPosition));
        // Groups stand 150 apart, from the start group at 100 to the third car's at 550.
        Assert.Equal([new(100, -15), new(250, 25), new(400, 25), new(550, 25)], Graph.groups.Select(group => group.Position));

        // Starting the simulation with the ring still in place shows that following the wires
        // comes to an end.
        game.AnchorBanks().Tab().Press(Key.Space).Seconds(1);
        Assert.True(game.World.simulating);
    }

    [Fact]
    public void ANewlyDrawnLoopIsInViewAndCanBeCutAtOnce()
    {
        AddCars(3);
        Wire("Group3/Output", "Group1/Input");
        var loop = Assert.Single(Graph.connections, wire => wire.isLoopLine);
        // Curve points are in the graph's own coordinates and must be turned into screen positions
        // before the container can be asked about them.
        Assert.All(loop.curveLine.Points, point => Assert.True(Window.canvasContainer.Contains(Graph.Widget.ToScreen(point))));
        Assert.True(Window.canvasContainer.Contains(loop.arrow.Widget.ScreenRect.Center));

        Cut(3, 1);
        Assert.Equal("0>1 1>2 2>3", Wires);
    }

    [Fact]
    public void CuttingAWireOrphansOnlyWhatHasNoOtherWayIn()
    {
        AddCars(3);
        Wire("Group3/Output", "Group1/Tab");
        // The ring 1>2>3>1 stays wired, but nothing leads into it from the start group, so all
        // three lose their letters.
        Cut(0, 1);
        Assert.Equal(("- - -", "- - -"), (Letters, Badges));

        // Into the middle of the ring, so that the old arch is now a step forward.
        Wire("Group0/Output", "Group2/Tab");
        // Letters are listed by group, not by step: the start now leads to 2 (A), then 3 (B), then
        // 1 (C).
        Assert.Equal("C A B", Letters);

        Wire("Group0/Output", "Group3/Tab");
        Cut(2, 3);
        // Groups 2 and 3 each hang directly from the start and are both A, and group 1 follows 3
        // as B. Cutting wires deletes no vehicle.
        Assert.Equal(("B A A", 3), (Letters, game.Layout.vehicleEvents.Count));
    }

    [Fact]
    public void ACycleDrawnAmongOrphansIsNumberedOnceItIsJoined()
    {
        AddCars(3);
        Cut(0, 1);
        // Dragged from an input, the wire runs the other way: it leaves group 3 and enters group
        // 1.
        Wire("Group1/Input", "Group3/Tab");
        Wire("Group0/Output", "Group1/Tab");
        Assert.Equal(("A B C", "1>2 2>3 3>1 0>1"), (Letters, Wires));
        // The loop mark belongs on 3>1, which closes the ring, and not on 0>1, which was drawn
        // last.
        Assert.Equal([false, false, true, false], Graph.connections.Select(wire => wire.isLoopLine));
    }

    [Fact]
    public void NodesMoveBetweenGroupsAndTheirBadgesFollow()
    {
        AddCars(2);
        // Group 2 gives up its only car and disappears with its wire. Both cars then share order
        // 1, and the digit in the badge tells them apart.
        Host.Drag(Host.PointOn("Group2/Event"), Host.PointOn("Group1/Event"), steps: 3).Frames(2);
        Assert.Equal(("A", "0>1", "A1 A2"), (Letters, Wires, Badges));
        Assert.Equal([1, 1], game.Layout.vehicleEvents.Select(vehicle => vehicle.Require<CreatorContainer>().Script.order));

        var spot = EmptySpot;
        // One of two cars is pulled out, so a new group arises where it is dropped, without a wire
        // and therefore without a letter.
        Host.Drag(Graph.events[1].Widget.ScreenPosition, spot, steps: 3).Frames(2);
        Assert.Equal(("A -", "A -"), (Letters, Badges));
        Assert.True(Vector2.Distance(spot, Graph.groups[2].Widget.ScreenRect.Center) < 1);

        // Let go over the blueprint, it stays where it was.
        Host.Drag(Host.PointOn("Group1/Event"), TestGame.OnScreen((5, 4)), steps: 3).Frames(2);
        Assert.Equal(("A -", false), (Letters, Graph.IsDragging()));

        // Deleting the last event of group 1 takes the group and its wire along, which leaves just
        // the unwired one.
        game.Click("Group1/Event").Press(Key.Delete).Frames(2);
        Assert.Equal(("-", "", "-"), (Letters, Wires, Badges));
    }

    [Fact]
    public void EventsAreDraggedFromThePickerAndAGroupTakesOnePhaseOnly()
    {
        game.Click("AddEvent").Frames(2);
        Host.Drag(Host.PointOn("Vehicle1"), TestGame.OnScreen((-3.1, 2.1)), steps: 3).Frames(2);
        // The tolerance of 0.15 admits the snapped spot (-3, 2) as well as the drop point itself,
        // about 0.141 away.
        Assert.True(Vector2.Distance(new(-3, 2), Assert.Single(game.Layout.vehicleEvents).Position2D) < 0.15f);

        game.Click("PhasesTab").Frames(2);
        // Four drops yield one phase: the first lands in group 1, the second finds a phase there
        // already, and the last two targets are no groups.
        foreach (var target in new[] { "Group1/Tab", "Group1/Tab", "PlayTest", "PhasesTab" })
            Host.Drag(Host.PointOn("Phase"), Host.PointOn(target), steps: 3).Frames(2);
        Assert.Equal((1, "0>1", false), (game.Layout.pistonEvents.Count, Wires, Graph.IsDraggingNewEvent()));

        Host.Drag(Host.PointOn("Phase"), EmptySpot, steps: 3).Frames(2);
        Host.Drag(Host.PointOn("Group2/Event"), Host.PointOn("Group1/Tab"), steps: 3).Frames(2);
        // The phase dropped on empty canvas made group 2 and must stay there, as group 1 already
        // holds a car and a phase.
        Assert.Equal([0, 2, 1], Graph.groups.Select(group => group.GetEventsCount()));
    }

    [Fact]
    public void NewBoxesNeitherCoverOthersNorLandOutOfSight()
    {
        AddCars(7);
        for (var i = 0; i < 2; i++) game.Click("EventMenu").Click("EventMenuList/New Group").Frames(2);
        Assert.All(Graph.groups, group =>
        {
            Assert.True(Window.canvasContainer.Contains(group.Widget.ScreenRect.Center));
            // A box overlaps itself, so exactly one match, and that the same group, means it
            // touches no other.
            Assert.Same(group, Assert.Single(Graph.groups, other => other.Box.Overlaps(group.Box)));
        });
    }

    [Fact]
    public void TheWindowZoomsAboutThePointerFoldsAndStaysOnScreen()
    {
        AddCars(1);
        var (box, cameraSize) = (Host.PointOn("Group1/Event"), Camera.Main.OrthographicSize);
        Host.Scroll(box, -20).Frames();
        // The camera size is compared as well, because scrolling over the window must not also
        // zoom the level behind it.
        Assert.Equal((0.2f, cameraSize), (Graph.Owner.LocalScale.X, Camera.Main.OrthographicSize));
        Assert.True(Vector2.Distance(box, Graph.events[0].Widget.ScreenPosition) < 1);

        Host.Drag(Host.PointOn("EventGrip"), new(200, 1), steps: 3);
        Assert.False(Window.expanded);
        // Taken only after the fold, which changes the window's rectangle.
        var title = Window.Widget.ScreenRect.Min + new Vector2(80, 20);
        Host.Drag(title, new(1, Screen.Height - 1), steps: 3).Click("EventFold");
        // The drag aimed at a corner of the screen. Unfolded again to 220, the window must lie
        // flush with both edges and not reach past them.
        Assert.Equal((220, 0, Screen.Height), (Window.Widget.Height, Window.Widget.ScreenRect.Min.X, Window.Widget.ScreenRect.Max.Y));
    }

    [Fact]
    public void TheAdviceNamesWhatWouldKeepALevelFromRunning()
    {
        Assert.Equal("AdviceAnchors", Advice());
        game.AnchorBanks();
        Assert.Equal("AdviceEvents", Advice());
        AddCars(3);
        // A shortcut past group 2 makes two ways into group 3, which is no cause for advice.
        Wire("Group1/Output", "Group3/Tab");
        Assert.Null(Advice());
        Cut(1, 3);
        Wire("Group3/Output", "Group1/Tab");
        Assert.Equal("AdviceWiring", Advice());
        Cut(3, 1);
        // With the loop gone, this leaves group 3 out of reach of the start, the other case that
        // brings up the wiring advice.
        Cut(2, 3);
        Assert.Equal("AdviceWiring", Advice());

        // Lets 0.6 seconds pass before looking, and returns null when no advice is showing.
        string? Advice() => game.Seconds(0.6).IsShowing("Advice") ? Host.Find<CreatorAdvice>("Adviser").text.Term : null;
    }

    [Fact]
    public void ABoxDraggedByItsOnlyNodeKeepsItsWires()
    {
        AddCars(2);
        var spot = EmptySpot;
        // The group's only node takes the whole box along, where one of several would have founded
        // a new group.
        Host.Drag(Host.PointOn("Group1/Event"), spot, steps: 3).Frames(2);
        Assert.Equal("0>1 1>2", Wires);
        Assert.True(Vector2.Distance(spot, Graph.groups[1].Widget.ScreenRect.Center) < 1);
    }

    [Fact]
    public void NewVehiclesFlagsAndCheckpointsStandClearOfEachOther()
    {
        AddCars(2);
        game.Click("Group1/Event").Click("AddCheckpoint").Click("AddCheckpoint");
        Assert.Equal([-2, -5.5f], game.Layout.vehicleEvents.Select(vehicle => vehicle.Position.X));
        // Signs keep 1.75 apart: 12 and 13.75, then 10.25 and 8.5 on the near side.
        Assert.Equal([12, 13.75f, 10.25f, 8.5f], game.Layout.targetFlags.Concat(game.Layout.checkpoints).Select(sign => sign.Position.X));
        Assert.All(game.Layout.GetAllObjects(), placed =>
            Assert.True(game.Creator.workArea.Contains(Camera.Main.WorldToScreenPoint(placed.Position).XY())));
        Assert.Equal(Outcome.Won, game.AnchorBanks().Tab().BuildTruss().Press(Key.Space).RunToEnd());
    }

    [Fact]
    public void DeletingAResumeNodeLetsTheVehicleThrough()
    {
        AddCars(1);
        game.Click("Group1/Event").Click("AddCheckpoint").Click("EditCheckpoint").Click("CheckpointStop").Click("CheckpointReverse");
        // The stop and the reversal gave rise to this node, so deleting it must clear both flags
        // on the checkpoint, or the vehicle would wait there for good.
        game.Click("Group2/Retrigger").Press(Key.Delete).Frames(2);
        var config = game.Layout.MakeLelConfig();
        Assert.Equal((0, false, false), (config.retriggerEvents.Count, config.checkpoints[0].stop, config.checkpoints[0].reverse));
    }

    [Fact]
    public void LettersAgreeWithTheRunAfterACheckpointsBranchIsRemoved()
    {
        AddCars(2);
        Cut(1, 2);
        // The cars own groups 1 and 2, so the triggers of these two checkpoints add groups 3 and
        // 4.
        foreach (var row in new[] { "A.1", "A.2" })
            game.Click("Group1/Event").Click("AddCheckpoint").Click($"CheckpointRow {row}/EditCheckpoint").Click("CheckpointTrigger");
        game.Click("EventShowAll").Frames(2);
        Wire("Group4/Output", "Group2/Tab");
        // Clicked a second time, the trigger is switched off and its branch goes. The badge of the
        // second car and the letter worked out for the run must still both be B.
        game.Click("Group1/Event").Click("CheckpointRow A.1/EditCheckpoint").Click("CheckpointTrigger");
        Assert.Equal(("A B", "B"), (Badges, Graph.GenerateNodeSystem().LetterForGroupID(2)));
    }

    /// <summary>
    /// Each car gets a group of its own, wired behind the one before: three cars give 0&gt;1 1&gt;2
    /// 2&gt;3.
    /// </summary>
    void AddCars(int count)
    {
        for (var i = 0; i < count; i++) game.Click("AddEvent").Frames(2).Click("Vehicle0").Seconds(0.3).Click("CreateEvent").Frames(2);
    }

    void Wire(string from, string to) => Host.Drag(Host.PointOn(from), Host.PointOn(to), steps: 3).Frames(2);

    void Cut(int from, int to)
    {
        // Single throws if the wire is missing or doubled, so a wrong cut fails here. The click
        // goes to the arrow, which must be within view.
        var wire = Graph.connections.Single(wire => wire.GetFromGroupID() == from && wire.GetToGroupID() == to);
        Host.Click(wire.arrow.Widget.ScreenPosition).Press(Key.Delete).Frames();
    }
}
