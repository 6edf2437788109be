/*
 * Tests the save and load panel with real files: naming, renaming, overwriting, deleting,
 * autosaving on exit and refusing oversized saves. Menu opens the panel for saving or loading,
 * SaveAs fills a new slot, and Panel and Rows read what is on screen at that moment. Balances
 * identify the bridge that was loaded, since deck costs 200 a metre: 400 for two metres, 800 for
 * four, 1,600 for the full eight.
 */
namespace Gantrix.Game.Tests.UI.Play;

public sealed class SlotPanelTests : PlayScreenTest
{
    /// <summary>
    /// Looked up afresh on each use, because a restart replaces the scene.
    /// </summary>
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
        // Had the typed letters and the space reached the game as hotkeys, the brush would have
        // changed or a run begun.
        Assert.Equal((WorldBehaviourScript.BrushType.BrushRoad, false), (Bridge.brushType, Bridge.simulating));

        // From here on, everything shown must have come back from storage.
        game.Restart();
        Open();
        Begin();
        Menu("Load");
        // An empty name falls back to the slot's number and the time of saving.
        Assert.Matches(@"^Slot 1 - \w{3} \d\d \d\d, \d\d:\d\d[AP]M $", Rows[0]);
        // The newer save is the one selected on opening, so the rename, load and delete below act
        // on it without choosing a row.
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
        // In the Save panel row 0 is the one for a new slot, so the existing save is row 1.
        Menu("Save").Host.Click(Panel.tableEntries[1].Require<Widget>().ScreenRect.Center);
        // Clearing the bridge after the overwrite means that 800 can only come from the slot, and
        // that it holds the longer deck.
        game.Click("SaveSlot").Click("Confirm").Click("ClearButton").Click("Confirm");
        Menu("Load");
        Assert.Equal(["Mine"], Rows);
        Assert.Equal("$ 800", game.Click("LoadSlot").Frames(3).TextOf("Balance"));
    }

    [Theory]
    [InlineData("asked")]
    [InlineData("ended by the system")]
    public void ClosingTheWindowAsksFirstAndKeepsTheBridge(string quit)
    {
        Begin();
        DrawDeck();
        if (quit == "asked")
        {
            // Asking to quit only opens a dialog: Cancel must keep the game running, and a second
            // request must ask again.
            Application.Quit();
            game.Frames(2).Click("Cancel");
            Assert.False(Application.HasQuit);
            Application.Quit();
            game.Frames(2).Click("Confirm");
        }
        else Application.QuitUnasked();
        game.Frames();
        Assert.True(Application.HasQuit);

        game.Restart();
        Open();
        Begin();
        Menu("Load");
        // Nothing was saved by hand, so the single row is what quitting wrote. It can be loaded
        // but offers no delete button.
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
        // The panel under the dialog must still be open for this click to work, so one Escape
        // closed the dialog alone.
        game.Click("SaveBridge/TitleBar/Close").Seconds(0.3);

        Menu("Load").Click("RenameSlot").TypeInto("SaveName", "Other").Press(Key.Escape);
        Assert.False(game.IsShowing("RenameSave"));
        Assert.Equal(["Mine"], Rows);
    }

    [Fact]
    public void ASlotBeyondWhatLoadOpensIsShownAsTooLargeAndNeverDrawn()
    {
        // The name of the first would show if its file were read at all; the next are turned away by their count alone, then by what
        // their records are; the last has as many records but fits.
        var limit = SizeLimits.MostBridgeFileBytes;
        var slots = new[]
        {
            ("Huge", Plant("0", Save("Huge", 1, 0)[..^1] + new string(' ', (int)limit) + "}"), true),
            ("Many", Plant("1", Save("Many", SizeLimits.MostPieces + SizeLimits.MostAnchors + 1, 0)), true),
            ("Anchors", Plant("2", Save("Anchors", SizeLimits.MostAnchors + 1, 0)), true),
            ("Mixed", Plant("3", Save("Mixed", SizeLimits.MostAnchors / 2 + 1, SizeLimits.MostAnchors / 2)), false),
        };
        Begin();
        Menu("Load");
        foreach (var (name, path, tooLarge) in slots)
        {
            // Rows are found by path, as the caption of the oversized file does not give its name.
            var row = Panel.tableEntries.Single(row => row.GetInChildren<Label>()!.Owner.Name == path);
            game.Host.Click(row.Require<Widget>().ScreenRect.Center);
            game.Frames();
            var caption = row.GetInChildren<Label>()!.Text;
            // A refused slot shows the notice and has neither preview nor rename button; one that
            // fits has both and no notice.
            Assert.Equal((name, tooLarge, name != "Huge", tooLarge, !tooLarge, !tooLarge),
                (name, caption.EndsWith(" · " + Terms.Get("TooLargeToOpen"), StringComparison.Ordinal), caption.StartsWith(name, StringComparison.Ordinal),
                    game.IsShowing("PreviewTooLarge"), Panel.previewBoxImage.Picture != null, game.IsShowing("RenameSlot")));
        }

        // Unpacked, as where the compressor is missing.
        static string Plant(string slot, string json)
        {
            // Swapping the autosave's name for the slot's puts the file where the panel looks for
            // this level's saves.
            var path = UserProgressManager.GetAutoSaveSlotForLevelName("Easy_001").Replace(UserProgressManager.AUTOSAVENAME, slot);
            Files.WriteText(path, Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(json)));
            return path;
        }

        // Each anchor gets a grid point of its own, 100 to a row. Segment ids start above 100,000
        // to keep clear of the anchors', and segment n refers to n and n + 1, so a chain needs one
        // more anchor than it has segments.
        static string Save(string name, int anchors, int pieces) => BridgeSave.Write(
            [
                .. Enumerable.Range(1, anchors).Select(id => new WorldBehaviourScript.ObjectSaveParameters(id, 0, 0, new(id % 100, id / 100), BaseGamePiece.ObjectType.Anchor)),
                .. Enumerable.Range(1, pieces).Select(id => new WorldBehaviourScript.ObjectSaveParameters(100_000 + id, id, id + 1, default, BaseGamePiece.ObjectType.Segment)),
            ], name, "");
    }

    TestGame Menu(string item) => game.Click("MenuButton").Seconds(0.2).Click("Menu/" + item).Seconds(0.3);

    /// <summary>
    /// Adds a new slot. The text is typed without choosing a field, so the dialog must already have
    /// the focus.
    /// </summary>
    void SaveAs(string name) => Menu("Save").Click("SlotRow").Host.Type(name).Click("Confirm");
}
