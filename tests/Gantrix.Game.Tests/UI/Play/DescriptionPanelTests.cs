/*
 * Tests how the level description panel shares the screen with a run: opened during one, it shows
 * the graph alone with one group outlined in blue, and opened in full it outlines none.
 */
namespace Gantrix.Game.Tests.UI.Play;

public sealed class DescriptionPanelTests : PlayScreenTest
{
    static LevelDescriptionPanel Panel => Ui.levelDescriptionPanel;

    static int LitGroups => Panel.nodeEditor.GetAllInChildren<NodeEditorGroup>().Count(group => group.outline.Color == Static.GetBlue());

    [Fact]
    public void InARunTheGraphAloneLeavesSpaceToTheRunAndTheFullPanelTakesItBackUnlit()
    {
        Begin();
        DrawTruss();
        game.Click("StartButton").Seconds(1).Press(Key.I).Frames();
        Assert.Equal((true, false, 1), (Panel.Owner.Active, Panel.infoContainer.Active, LitGroups));

        game.Press(Key.Space).Seconds(0.5);
        Assert.False(Bridge.simulating);
        Ui.SetLevelDescriptionVisibility(true);
        Assert.Equal((true, 0), (Panel.infoContainer.Active, LitGroups));
        // With the full panel up, Space closes it and must not start a run.
        game.Press(Key.Space).Seconds(0.5);
        Assert.False(Panel.Owner.Active || Bridge.simulating);
    }
}
