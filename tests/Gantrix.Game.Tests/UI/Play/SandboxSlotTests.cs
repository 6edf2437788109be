/*
 * Walks one bridge save through its life in the sandbox, from a refused save to deletion, with the
 * local Bridges helper opening the bridge tab of the Save or Load panel each time.
 */
namespace Gantrix.Game.Tests.UI.Play;

public sealed class SandboxSlotTests
{
    [Fact]
    public void ALayoutsBridgesAreSavedRenamedLoadedAndDeleted()
    {
        using var game = TestGame.InSandbox().Tab();
        Bridges("Save").Click("SlotRow").Click("Confirm");
        Assert.True(game.Frames().Shows("Nothing was saved"));

        game.Tab().AnchorBanks().SaveLayoutAs("Layout").Tab().Click("RoadTool").Draw((0, 0), (2, 0));
        Bridges("Save").Click("SlotRow").Host.Type("First").Click("Confirm");
        // Left unsaved, so that the 400 read after loading can only come from the slot's single
        // two-metre piece.
        game.Draw((2, 0), (4, 0));

        Bridges("Load").Click("RenameSlot").TypeInto("SaveName", "Mine").Press(Key.Return);
        Assert.True(game.Shows("Mine"));
        Assert.Equal("$ 400", game.Click("LoadSlot").Seconds(0.5).TextOf("Balance"));
        Assert.True(game.IsShowing("StartButton") && game.IsShowing("RoadTool"));

        Bridges("Load").Click("DeleteSlot").Click("Confirm");
        // A null list counts as empty here.
        Assert.Empty(CreatorManager.Instance.GetSavedFiles() ?? []);

        TestGame Bridges(string item) => game.Click("MenuButton").Seconds(0.2).Click("Menu/" + item).Seconds(0.5).Click("BridgeTab");
    }
}
