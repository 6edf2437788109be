/*
 * Checks how the phases and events of a level are shown: in the graph of the phase chooser, in the
 * description, and as badges in the world. Tests open real levels, load their solution where a
 * bridge is needed, and compare what is displayed with the pistons or events at work.
 * WithPhaseChooser brings a level to the state where the chooser is open.
 */
namespace Gantrix.Game.Tests.Creator;

public class GraphViewTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APistonTakenOutOfAPhaseStaysStillInIt(bool takenOut)
    {
        using var game = WithPhaseChooser(TestGame.AtLevel("Medium_004"));
        game.Click("HydraulicsGraph/Group2");
        Assert.False(game.IsShowing("PhaseOperations"));

        game.Click("HydraulicsGraph/Group1/Event");
        // With the phase selected, a click on the piston at x = 9 takes it out of that phase.
        if (takenOut) game.ClickAt((9, 0.65));
        game.Press(Key.Space).Seconds(1);
        var moving = game.World.activePistons.Values.Single();
        // Only the running phase is listed, with one entry per piston it moves. The left one,
        // below x = 4, is there in both cases; the right one only if it was not taken out.
        Assert.Equal(takenOut ? [true] : [true, false], moving.Select(piston => piston.Position.X < 4));
    }

    [Fact]
    public void ThePhaseChooserDoesNotKeepTheGraphOfTheLevelBefore()
    {
        using var game = WithPhaseChooser(TestGame.AtLevel("Medium_004"));
        Assert.Equal(Outcome.Won, game.Press(Key.Space).RunToEnd());
        game.Host.Until(() => game.IsShowing("NextLevel"));
        // The chooser is opened in the first level and again in the next, so a graph kept from
        // before would still list the old events.
        WithPhaseChooser(game.Seconds(1).Click("NextLevel").Seconds(5).CloseIntroductions());
        Assert.Equal(NodeEventManager.Instance.Events,
            game.Host.Find<NodeEditorCanvas>("HydraulicsGraph/Graph").events.Select(node => node.gameEventObject));
    }

    [Fact]
    public void TheDescriptionShowsCheckpointsByTheirBadgesAndLightsWhatIsRunning()
    {
        using var game = TestGame.AtLevel("Alpine_10");
        var graph = DesktopUIManager.Instance.GetNodeEditor().GetInChildren<NodeEditorCanvas>(includeInactive: true)!;
        var badges = CreatorUIGameSpaceUI.Instance.items;
        // Inactive badges are left out, as the list also holds ones that are not on show.
        Assert.Equal(["A", "A", "A.1"],
            badges.Where(badge => badge.Active).Select(badge => badge.Require<NumberItemFlag>().GetText()).Order());
        Assert.Equal("A.1", Assert.Single(graph.events, node => node.retriggerLabel != null).retriggerLabel!.Text);

        game.World.GUILoadSolution();
        game.Frames(5).Press(Key.Space).Seconds(0.5).Press(Key.I).Frames(2);
        // Half a second into the run just one group is outlined in blue, the one labelled A, and
        // the badges in the world are hidden.
        Assert.Equal("A", Assert.Single(graph.groups, group => group.outline.Color == Static.GetBlue()).GetLabel());
        Assert.DoesNotContain(badges, badge => badge.Active);
    }

    [Fact]
    public void AShipWearsItsBadgeOnTheMasthead()
    {
        using var game = TestGame.AtLevel("Medium_004");
        Assert.InRange(CreatorUIGameSpaceUI.Instance.items.Single(badge => badge.Require<NumberItemFlag>().GetText() == "B").Position.Y,
            3, 5);
    }

    [Fact]
    public void BadgesOnOneSpotAreStacked()
    {
        using var game = TestGame.AtGap();
        var labels = CreatorUIGameSpaceUI.Instance;
        var badges = new[] { 1.001f, 1.004f, 1, 1.02f }.Select(x => labels.AddNumberedItemAtPosition("A", new(x, 5, 0))).ToList();
        // The first three lie within 0.004 of each other and count as one spot, so they rise by 1
        // each. The fourth is about 0.02 away and stays at 5.
        Assert.Equal([5, 6, 7, 5], badges.Select(badge => MathF.Round(badge.Position.Y, 2)));

        // Moved onto the badge at height 7, it has to give way to 8 while the others keep their
        // places.
        badges[3].Position2D = badges[2].Position2D;
        labels.CheckAndResolveOverlaps();
        Assert.Equal([5, 6, 7, 8], badges.Select(badge => MathF.Round(badge.Position.Y, 2)));
    }

    static TestGame WithPhaseChooser(TestGame game)
    {
        game.World.GUILoadSolution();
        game.Frames(5);
        // The tool is enabled by hand before its button is clicked, and only after the solution
        // has been loaded.
        DesktopUIManager.Instance.SetHydraulicToolEnabled(true);
        return game.Frames().Click("PhasesTool").Frames(2);
    }
}
