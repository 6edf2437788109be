namespace Gantrix.Game.Tests.UI.Play;

public sealed class SlotPanelTests : PlayScreenTest
{
    static UserProgressLoadSavePanel Panel => SceneObject.FindInScene<UserProgressLoadSavePanel>()!;

    static List<string> Rows => [.. Panel.tableEntries.Select(row => row.GetInChildren<Label>()!.Text)];

    [Fact]
    public void NamedAndNumberedSavesSurviveARestartAndLoadRenameAndDelete()
    {
        Begin();
        game.Draw((0, 0), (2, 0));
        SaveAs("");
        game.Draw((2, 0), (4, 0));
        // Full of hotkeys, and of what would pass for a tag.
        SaveAs("<b>2 big");
        Assert.Equal((WorldBehaviourScript.BrushType.BrushRoad, false), (Bridge.brushType, Bridge.simulating));

        game.Restart();
        Open();
        Begin();
        Menu("Load");
        Assert.Matches(@"^Slot 1 - \w{3} \d\d \d\d, \d\d:\d\d[AP]M $", Rows[0]);
        Assert.Equal("<b>2 big", Panel.currentRow!.Text);
        Assert.NotNull(Panel.previewBoxImage.Picture);

        game.Click("RenameSlot").TypeInto("SaveName", "Mine").Press(Key.Return);
        Assert.Equal("Mine", Rows[1]);
        Assert.Equal("$ 800", game.Click("LoadSlot").Frames(3).TextOf("Balance"));

        Menu("Load").Click("DeleteSlot").Click("Confirm");
        Assert.StartsWith("Slot 1", Assert.Single(Rows));
    }

    [Fact]
    public void OverwritingKeepsTheName()
    {
        Begin();
        game.Draw((0, 0), (2, 0));
        SaveAs("Mine");
        game.Draw((2, 0), (4, 0));
        Menu("Save").Host.Click(Panel.tableEntries[1].Require<Widget>().ScreenRect.Center);
        game.Click("SaveSlot").Click("Confirm").Click("ClearButton").Click("Confirm");
        Menu("Load");
        Assert.Equal(["Mine"], Rows);
        Assert.Equal("$ 800", game.Click("LoadSlot").Frames(3).TextOf("Balance"));
    }

    [Fact]
    public void ClosingTheWindowAsksFirstAndKeepsTheBridge()
    {
        Begin();
        DrawDeck();
        Application.Quit();
        game.Frames(2).Click("Cancel");
        Assert.False(Application.HasQuit);
        Application.Quit();
        game.Frames(2).Click("Confirm");
        Assert.True(Application.HasQuit);

        game.Restart();
        Open();
        Begin();
        Menu("Load");
        Assert.Equal(["Autosave"], Rows);
        Assert.False(game.IsShowing("DeleteSlot"));
        Assert.Equal("$ 1,600", game.Click("LoadSlot").Frames(3).TextOf("Balance"));
    }

    [Fact]
    public void OneEscapeClosesANameDialogAndChangesNoSlot()
    {
        Begin();
        game.Draw((0, 0), (2, 0));
        SaveAs("Mine");

        Menu("Save").Click("SlotRow").Host.Type("Lost");
        game.Press(Key.Escape);
        Assert.False(game.IsShowing("NameNewSave"));
        game.Click("SaveBridge/TitleBar/Close").Seconds(0.3);

        Menu("Load").Click("RenameSlot").TypeInto("SaveName", "Other").Press(Key.Escape);
        Assert.False(game.IsShowing("RenameSave"));
        Assert.Equal(["Mine"], Rows);
    }

    TestGame Menu(string item) => game.Click("MenuButton").Seconds(0.2).Click("Menu/" + item).Seconds(0.3);

    void SaveAs(string name) => Menu("Save").Click("SlotRow").Host.Type(name).Click("Confirm");
}
