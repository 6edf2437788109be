/*
 * Covers the life of a sandbox layout file: saving, loading, renaming, deleting and previewing it,
 * and the bridge slots kept inside it. Tests work through the windows as a player does, then check
 * both the open layout and the files on disk. Damaged, oversized or odd files are made by writing
 * to the path from PathOf, often from a good layout that was saved first and altered. SaveSlot
 * does the steps for a bridge slot and is used by the play tests too.
 */
using Gantrix.Game.Tests.World;

namespace Gantrix.Game.Tests.Creator;

public class LayoutFileTests
{
    /// <summary>
    /// Gives the full path in the layout folder, in the form in which GetSavedLayoutFileNames lists
    /// files and m_saveFilePath names the open one.
    /// </summary>
    static string PathOf(string name) => Files.InData(LevelLoader.sandboxLayoutFolder, name + LevelLoader.sandboxLayoutExtension);

    // A file that is no level data at all gets the notice of an unreadable file; level data without its banks, the creator's own word.
    [Theory]
    [InlineData("", "FileUnreadableTitle")]
    [InlineData("{\"terrains\": [{\"pos\"", "FileUnreadableTitle")]
    [InlineData("{}", "LayoutDamaged")]
    [InlineData("{\"themeSet\": true, \"theme\": 42, \"terrains\": [{\"terrainType\": 0}, {\"terrainType\": 1}]}", "LayoutDamaged")]
    public void ADamagedFileLeavesTheOpenLayoutAndSaysSo(string text, string told)
    {
        // A good layout is saved first, so there is an open layout and a path that the failed load
        // could spoil.
        using var game = TestGame.InSandbox().AnchorBanks().SaveLayoutAs("Good");
        var before = game.Layout.MakeLelConfig().GETJsonRepresentation();
        File.WriteAllText(PathOf("Bad"), text);

        game.LoadLayout("Bad");
        Assert.True(game.Frames().Shows(Terms.Get(told)));
        // The path matters as much as the content: if it had moved to Bad, the next save would
        // write over the damaged file.
        Assert.Equal((before, PathOf("Good")), (game.Layout.MakeLelConfig().GETJsonRepresentation(), game.Layout.m_saveFilePath));
    }

    [Fact]
    public void AnchorsThatShareAnIdAreLeftOutAndToldOfAndTheFileIsKept()
    {
        using var game = TestGame.InSandbox().AnchorBanks().SaveLayoutAs("Good");
        var config = LevelConfig.LoadLevelConfigFromJSON(File.ReadAllText(PathOf("Good")))!;
        // Two pairs of anchors, the second sharing the first one's ids.
        config.anchors = [.. new[] { 1, 3, 1, 3 }.Select((id, i) => new LevelConfig.Anchor { id = id, pos = new(2 * i, 1) })];
        var text = config.GETJsonRepresentation();
        File.WriteAllText(PathOf("Twins"), text);

        game.LoadLayout("Twins").Frames(2);
        // The first holder of each id stays, at x = 0 and 2, and the later ones at 4 and 6 are
        // left out.
        Assert.Equal([(1, 0), (3, 2)], game.Layout.anchors.Select(anchor =>
            (anchor.Held<AnchorBehaviourScript>().objectID, (int)MathF.Round(anchor.Position2D.X))).Order());
        Assert.True(game.IsShowing("FileNotice"));
        Assert.Equal(Terms.Get("FileReadInPartTitle"), game.TextOf("FileNoticeTitle"));
        // Reading in part must not write the shortened layout back, or the left-out anchors would
        // be lost for good.
        Assert.Equal(text, File.ReadAllText(PathOf("Twins")));
    }

    [Fact]
    public void SavingRefusesAPathAndAsksBeforeReplacing()
    {
        using var game = TestGame.InSandbox().SaveLayoutAs("?? /");
        Assert.True(game.Shows(Terms.Get("LayoutNameNotAllowed")));
        Assert.Empty(LevelLoader.GetSavedLayoutFileNames());

        // The refusal and the save window are still open, so two Escapes clear them before the
        // next save.
        game.Press(Key.Escape).Press(Key.Escape).SaveLayoutAs("My Level");
        var first = File.ReadAllText(PathOf("My Level"));
        // The anchors make the new content differ from the first file, so an early overwrite would
        // be seen. Escape answers the question whether to replace it.
        game.AnchorBanks().SaveLayoutAs("My Level").Press(Key.Escape);
        // Declining closes the question but not the save window, so another name can be typed.
        Assert.True(game.IsShowing("SaveLayout"));
        Assert.Equal(first, File.ReadAllText(PathOf("My Level")));

        game.Click("SaveNow").Press(Key.Return);
        Assert.NotEqual(first, File.ReadAllText(PathOf("My Level")));
    }

    // Saving and renaming name a file by one rule, and say so when it is not the name as typed.
    [Theory]
    [InlineData("River Run", "River Run", null)]
    [InlineData("  my level  ", "my level", "LayoutNameTrimmed")]
    [InlineData("../../escape", null, "LayoutNameNotAllowed")]
    [InlineData("..", null, "LayoutNameNotAllowed")]
    [InlineData(" ", null, "LayoutNameNotAllowed")]
    [InlineData("empty", null, "LayoutNameMeansNone")]
    public void SavingAndRenamingNameAFileAlike(string typed, string? named, string? told)
    {
        // Each name is tried both ways in a game of its own, as a file left by the first would
        // disturb the second.
        foreach (var renaming in new[] { false, true })
        {
            using var game = TestGame.InSandbox().AnchorBanks();
            if (renaming)
                game.SaveLayoutAs("Old").Click("CreatorLoad").Seconds(0.3).Click("LoadLayout/Old/RenameLayout").Seconds(0.3)
                    .TypeInto("NewLayoutName", typed).Press(Key.Return);
            else game.SaveLayoutAs(typed);

            // A refused rename leaves the file as Old, while a refused save leaves no file at all.
            var left = named ?? (renaming ? "Old" : null);
            Assert.Equal(left == null ? [] : [PathOf(left)], LevelLoader.GetSavedLayoutFileNames());
            // A save window with nothing in its field says that it needs a name.
            var message = told == "LayoutNameNotAllowed" && typed == " " && !renaming ? "LayoutNeedsName" : told;
            Assert.Equal(message != null, game.Seconds(0.3).IsShowing("CreatorMessage"));
            if (message != null) Assert.Equal(Terms.Format(message, named ?? ""), game.TextOf("MessageText"));
            // After a save the field shows the name really used, so "  my level  " has become "my
            // level" there.
            if (named != null && !renaming) Assert.Equal(named, game.Creator.saveFileInput.Text);
        }
    }

    [Fact]
    public void ALayoutNamedWithSpacesAtItsEndsIsStillSavedUnderItsOwnName()
    {
        using var game = TestGame.InSandbox().AnchorBanks().SaveLayoutAs("Plain");
        // The file is renamed on disk because the save window trims such a name and could not make
        // it.
        File.Move(PathOf("Plain"), PathOf("  spaced  "));
        // The first Return saves under the name already in the field, the second agrees to replace
        // the file.
        game.LoadLayout("  spaced  ").Click("CreatorSave").Seconds(0.3).Press(Key.Return).Press(Key.Return);
        // A trimmed name would have left a second file, "spaced", beside the old one.
        Assert.Equal([PathOf("  spaced  ")], LevelLoader.GetSavedLayoutFileNames());
        Assert.False(game.IsShowing("SaveLayout"));
    }

    [Fact]
    public void RenamingKeepsSpacesAndRefusesPathsAndTakenNames()
    {
        // Mine is saved last and so is the open layout, which is the one being renamed.
        using var game = TestGame.InSandbox().SaveLayoutAs("Other").SaveLayoutAs("Mine").Click("CreatorLoad")
            .Seconds(0.3).Click("LoadLayout/Mine/RenameLayout");
        foreach (var (refused, told) in new[]
            { ("../Out", "LayoutNameNotAllowed"), (" ", "LayoutNameNotAllowed"), ("Other", "LayoutNameTaken") })
        {
            // Typing works again after every refusal, so the rename dialog must stay open behind
            // the message.
            game.Seconds(0.3).TypeInto("NewLayoutName", refused).Press(Key.Return).Seconds(0.3);
            Assert.Equal(Terms.Format(told, refused), game.TextOf("MessageText"));
            game.Click("CreatorMessage/GotIt");
            Assert.Equal([PathOf("Mine"), PathOf("Other")], LevelLoader.GetSavedLayoutFileNames());
        }

        game.TypeInto("NewLayoutName", "Bridge 2").Press(Key.Return).Click("LoadLayout/Other/DeleteLayout")
            .Seconds(0.3).Click("DeleteLayoutDialog/Confirm");
        Assert.Equal([PathOf("Bridge 2")], LevelLoader.GetSavedLayoutFileNames());
        // The open layout follows its file to the new name. With the old path, its next save would
        // bring Mine back.
        Assert.Equal(PathOf("Bridge 2"), game.Layout.m_saveFilePath);
    }

    [Fact]
    public void DeletingTheOpenLayoutLeavesItUnsavedSoThatNoBridgeSlotWritesItBack()
    {
        // The layout is loaded and then deleted, so it stays open on screen while its file is
        // gone.
        using var game = TestGame.InSandbox().AnchorBanks().SaveLayoutAs("Open").LoadLayout("Open").Click("CreatorLoad").Seconds(0.3)
            .Click("LoadLayout/Open/DeleteLayout").Seconds(0.3).Click("DeleteLayoutDialog/Confirm").Press(Key.Escape);
        game.Tab().Click("RoadTool").Draw((0, 0), (2, 0));
        // A slot is written into the layout's file. Without a path the attempt must end in a
        // notice, and must not create the deleted file anew.
        SaveSlot(game, "Slot");
        Assert.True(game.Shows(Terms.Get("SaveLayoutFirst")));
        Assert.Empty(LevelLoader.GetSavedLayoutFileNames());

        game.Press(Key.Return).Tab().Click("CreatorSave").Seconds(0.3);
        // The old name is gone from the save window too, so saving again asks for a name.
        Assert.Equal("", game.Creator.saveFileInput.Text);
    }

    [Fact]
    public void TheSaveWindowFollowsARenameOfTheOpenLayoutAndEscapeLeavesIt()
    {
        using var game = TestGame.InSandbox().AnchorBanks().SaveLayoutAs("Old").Click("CreatorLoad").Seconds(0.3)
            .Click("LoadLayout/Old/RenameLayout").Seconds(0.3).TypeInto("NewLayoutName", "Bridge 2").Press(Key.Return).Press(Key.Escape);

        // The typed name is still in the field, which has the keyboard.
        game.Click("CreatorSave").Seconds(0.3).Press(Key.Escape);
        Assert.False(game.IsShowing("SaveLayout"));

        // Nothing is typed here. That Return leads to the overwrite question shows that the field
        // already holds the new name, whose file exists.
        game.Click("CreatorSave").Seconds(0.3).Press(Key.Return);
        Assert.True(game.IsShowing("OverwriteLayout"));
        game.Press(Key.Return);
        Assert.False(game.IsShowing("SaveLayout"));
        // Only the renamed file is there; a save under the remembered old name would have added
        // Old again.
        Assert.Equal([PathOf("Bridge 2")], LevelLoader.GetSavedLayoutFileNames());
    }

    [Fact]
    public void OneEscapeLeavesTheRenameOfALayout()
    {
        using var game = TestGame.InSandbox().AnchorBanks().SaveLayoutAs("Old").Click("CreatorLoad").Seconds(0.3)
            .Click("LoadLayout/Old/RenameLayout").Seconds(0.3).TypeInto("NewLayoutName", "New").Press(Key.Escape);
        Assert.False(game.IsShowing("RenameLayoutDialog"));
        // Escape ends only the innermost step, so the list of layouts behind the dialog stays
        // open.
        Assert.True(game.IsShowing("LoadLayout"));
        Assert.Equal([PathOf("Old")], LevelLoader.GetSavedLayoutFileNames());
    }

    [Fact]
    public void OnlyALayoutWithABridgeShowsAPreview()
    {
        // Empty is saved before any road is drawn and Built after it, so the files differ by the
        // bridge.
        using var game = TestGame.InSandbox().AnchorBanks().SaveLayoutAs("Empty").Tab().Click("RoadTool").Draw((0, 0), (2, 0)).Tab()
            .SaveLayoutAs("Built").Click("CreatorLoad").Seconds(0.3);
        // Empty comes round again after Built, to show that a preview is taken away and not left
        // from the row before.
        foreach (var (name, shown) in new[] { ("Empty", false), ("Built", true), ("Empty", false) })
        {
            game.Host.Hover($"LoadLayout/{name}/Choose");
            game.Seconds(0.3);
            // The name stands on both sides so that a failure tells which row it was.
            Assert.Equal((name, shown), (name, game.IsShowing("LoadLayout/LayoutPreview")));
        }
    }

    // Beyond the size, whatever it holds; within it, with more anchors than a bridge may have; and one just within both.
    [Fact]
    public void APreviewKeepsTheLimitsThatOpeningALayoutKeeps()
    {
        using var game = TestGame.InSandbox().AnchorBanks().Tab().Click("RoadTool").Draw((0, 0), (2, 0)).Tab().SaveLayoutAs("Built");
        var built = File.ReadAllText(PathOf("Built"));
        // Spaces before the closing brace keep the JSON valid and the content as in Built, so only
        // the size can be the reason for refusing it.
        File.WriteAllText(PathOf("Huge"), built[..built.LastIndexOf('}')] + new string(' ', (int)SizeLimits.MostLayoutFileBytes) + "}");
        // One anchor above the limit here and exactly the limit in the next file, which pins the
        // boundary as inclusive.
        File.WriteAllText(PathOf("Crowded"), new LevelConfig { saveFiles = [Anchors(SizeLimits.MostAnchors + 1)] }.GETJsonRepresentation());
        File.WriteAllText(PathOf("Full"), new LevelConfig { saveFiles = [Anchors(SizeLimits.MostAnchors)] }.GETJsonRepresentation());

        game.Click("CreatorLoad").Seconds(0.3);
        foreach (var (name, tooLarge) in new[] { ("Huge", true), ("Crowded", true), ("Built", false), ("Full", false) })
        {
            game.Host.Hover($"LoadLayout/{name}/Choose");
            game.Seconds(0.3);
            // The notice and the picture exclude each other: a layout within the limits has a
            // picture and no notice, one beyond them the reverse.
            Assert.Equal((name, tooLarge, !tooLarge), (name, game.IsShowing("LoadLayout/LayoutTooLarge"), SceneObject.FindInScene<CreatorUIFileBrowserItem>()!.previewBoxImage.Picture != null));
        }

        // Loose anchors, and one piece between two of them, as a preview draws only a bridge with a piece in it.
        static string Anchors(int count) => UserProgressManager.GetCompressedBase64String(BridgeSave.Write(
            [
                .. Enumerable.Range(1, count).Select(id => new WorldBehaviourScript.ObjectSaveParameters(id, 0, 0, new(id % 100, id / 100), BaseGamePiece.ObjectType.Anchor)),
                new(count + 1, 1, 2, default, BaseGamePiece.ObjectType.Segment),
            ], "", ""));
    }

    // A small file may hold a bridge of tens of thousands of records, packed: they are counted, as the Load list counts them, not built.
    // Building these 40,000 took some 110 MB and half a second of a hover; unpacking and counting them takes about 30 MB.
    [Fact]
    public void APreviewCountsTheRecordsOfABridgeBeyondTheLimitsWithoutBuildingThem()
    {
        using var game = TestGame.InSandbox();
        // Whole division and remainder spread the anchors over a grid 200 wide, so no two share a
        // position.
        var anchors = Enumerable.Range(1, 40_000).Select(id => new WorldBehaviourScript.ObjectSaveParameters(id, 0, 0, new(id % 200, id / 200), BaseGamePiece.ObjectType.Anchor));
        Files.WriteText(PathOf("Packed"), new LevelConfig { saveFiles = [UserProgressManager.GetCompressedBase64String(BridgeSave.Write(anchors, "", ""))] }.GETJsonRepresentation());
        // The file must be well below the size limit, otherwise the size alone could refuse it and
        // the records would not be counted.
        Assert.InRange(new FileInfo(PathOf("Packed")).Length, 1, SizeLimits.MostBridgeFileBytes / 4);

        game.Click("CreatorLoad").Seconds(0.3);
        // This counter only grows and is not lowered by garbage collection, so the difference is
        // what the hover allocated on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Hover("LoadLayout/Packed/Choose");
        game.Seconds(0.3);
        Assert.True(game.IsShowing("LoadLayout/LayoutTooLarge"));
        // The bound lies between the cost of counting and the cost of building, with room on both
        // sides.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 60_000_000);
    }

    [Fact]
    public void BridgeSlotsNeedASavedLayoutAndOutliveEachOther()
    {
        using var game = TestGame.InSandbox().AnchorBanks().Tab().Click("RoadTool").Draw((0, 0), (2, 0));
        // The layout has no file yet, so the slot has nowhere to go and the player is told to save
        // the layout first.
        SaveSlot(game, "Lost");
        Assert.True(game.Shows(Terms.Get("SaveLayoutFirst")));

        game.Press(Key.Return).Tab().SaveLayoutAs("Slots").Tab();
        foreach (var name in new[] { "One", "Two", "Three" }) SaveSlot(game, name);
        // Index 1 is Two, the middle slot, so its neighbours on both sides have to survive.
        game.Layout.DeleteSaveFile(game.Layout.GetSavedFiles()![1]);

        // Loading in mid-test goes back to the blueprint.
        game.Click("MenuButton").Seconds(0.5).Click("Menu/Load").Seconds(0.3).Click("LoadLayout/Slots/Choose").Seconds(0.5);
        Assert.True(game.IsShowing("PlayTest"));
        Assert.Equal(["One", "Three"], game.Layout.GetSavedFiles()!.Select(UserProgressManager.Instance.GetDisplayStringFromSaveFile));
        // The bridge that stood when the layout was saved comes back with it: 2 units of road for
        // 400.
        Assert.Equal(400, game.Tab().World.budgetSpent);
        // The load happened while the water was there, so a second body of water would mean that
        // the first was not cleared.
        Assert.Single(SceneObject.FindAllInScene<VexoWaterShaderController>());

        game.Tab().Click("CreatorNew").Seconds(0.3).Click("NewLayout/Confirm").Tab();
        // A new layout has no bridge, its two starting objects and no file.
        Assert.Equal((0, 2, false), (game.World.budgetSpent, game.Layout.GetAllObjects().Count, game.Layout.IsLayoutSaved()));
    }

    // A bridge slot lives in the layout's file: one read only in part is told of as that file, and saving over it keeps the file first.
    [Fact]
    public void ABridgeSlotReadInPartIsToldOfAndTheLayoutIsKeptBeforeItIsSavedOver()
    {
        using var game = TestGame.InSandbox().AnchorBanks().Tab().Click("RoadTool").Draw((0, 0), (2, 0)).Tab().SaveLayoutAs("Slots").Tab();
        SaveSlot(game, "One");
        var config = LevelConfig.LoadLevelConfigFromJSON(File.ReadAllText(PathOf("Slots")))!;
        // Its reader passes over the anchors' ids, which it cannot read as numbers.
        config.saveFiles[1] = UserProgressManager.GetCompressedBase64String(UserProgressManager.GetJSONFromSaveFileString(config.saveFiles[1])
            .Replace("\"anchorAID\":", "\"anchorAID\":\"", StringComparison.Ordinal));
        var original = config.GETJsonRepresentation();
        File.WriteAllText(PathOf("Slots"), original);

        // After a restart nothing of the layout is held in memory, so the altered file is what
        // gets read.
        game.Restart();
        game.OpenSandbox().LoadLayout("Slots").Tab();
        // Opening the layout gives no notice, as the damage is in a slot that has not been loaded
        // yet.
        Assert.False(game.IsShowing("FileNotice"));
        game.Click("MenuButton").Seconds(0.5).Click("Menu/Load").Seconds(0.3).Click("LoadLayout/BridgeTab").Seconds(0.3).Click("LoadSlot").Frames(3);
        // The notice names the layout's file and the copy beside it, as the slot has no file of
        // its own.
        Assert.Equal((Terms.Get("FileReadInPartTitle"), Terms.Get("FileCopiedAs"), PathOf("Slots") + ".damaged"),
            (game.TextOf("FileNoticeTitle"), game.TextOf("FileNoticeWhere"), game.TextOf("FileNoticePath")));
        // Loading copies the file but leaves it as it was, so both hold the same text.
        Assert.Equal((original, original), (File.ReadAllText(PathOf("Slots")), File.ReadAllText(PathOf("Slots") + ".damaged")));

        game.Click("GotIt").Frames(2).Click("MenuButton").Seconds(0.5).Click("Menu/Save").Seconds(0.3).Click("SaveLayout/BridgeTab").Seconds(0.3);
        // Picks the second row in the list, the damaged slot. Other panels of this type may exist,
        // so the one on show is sought, and Single fails if there is not exactly one.
        game.Host.Click(SceneObject.FindAllInScene<UserProgressLoadSavePanel>().Single(panel => panel.Owner.ActiveInHierarchy).tableEntries[1].Require<Widget>().ScreenRect.Center);
        game.Frames(2).Click("SaveSlot").Click("Confirm").Frames(3);
        // Loaded or not, a slot that a save drops from the file goes aside with the file as it lay.
        Assert.Equal(original, File.ReadAllText(PathOf("Slots") + ".damaged2"));
        Assert.Equal((Terms.Get("FileDoneSavedOver"), PathOf("Slots") + ".damaged2"), (game.TextOf("FileNoticeDone"), game.TextOf("FileNoticePath")));
        // The save replaced the damaged slot, so the layout's file now reads without trouble.
        Assert.Null(LevelLoader.TroubleWithLayout(PathOf("Slots")));
    }

    // As a slot in the level's folder does, one that the list calls too large to open leaves the bridge standing.
    [Fact]
    public void ABridgeSlotTooLargeToOpenLeavesTheBridgeStanding()
    {
        // One piece of road is built and saved with the layout, to be the bridge that has to stay.
        using var game = TestGame.InSandbox().AnchorBanks().Tab().Click("RoadTool").Draw((0, 0), (2, 0)).Tab().SaveLayoutAs("Slots").Tab();
        SaveSlot(game, "One");
        var config = LevelConfig.LoadLevelConfigFromJSON(File.ReadAllText(PathOf("Slots")))!;
        // One more than the limits for pieces and anchors together, so the bridge is too large
        // even if the two were added up.
        var anchors = Enumerable.Range(1, SizeLimits.MostPieces + SizeLimits.MostAnchors + 1)
            .Select(id => new WorldBehaviourScript.ObjectSaveParameters(id, 0, 0, new(id % 100, id / 100), BaseGamePiece.ObjectType.Anchor));
        config.saveFiles[1] = UserProgressManager.GetCompressedBase64String(BridgeSave.Write(anchors, "Many", ""));
        var original = config.GETJsonRepresentation();
        File.WriteAllText(PathOf("Slots"), original);

        game.Restart();
        game.OpenSandbox().LoadLayout("Slots").Tab();
        Assert.Equal(1, game.PieceCount());
        game.Click("MenuButton").Seconds(0.5).Click("Menu/Load").Seconds(0.3).Click("LoadLayout/BridgeTab").Seconds(0.3).Click("LoadSlot").Frames(3);
        // The refusal leaves the one piece standing, brings no notice of a damaged file, and does
        // not touch the file.
        Assert.Equal((1, false, original), (game.PieceCount(), game.IsShowing("FileNotice"), File.ReadAllText(PathOf("Slots"))));
    }

    [Fact]
    public void ALayoutKeepsTheSecretThemeWhileThatIsLocked()
    {
        using var game = TestGame.InSandbox();
        // The number of options equals the value of Outpost, so the choices end just before it and
        // it cannot be picked here.
        Assert.Equal((int)Static.Theme.Outpost, game.Host.Find<Dropdown>("Theme").Options.Count);
        var config = game.Layout.MakeLelConfig();
        config.theme = Static.Theme.Outpost;
        // Written without the window, as the locked theme cannot be chosen there.
        LevelLoader.Instance.SaveLevelConfigToFile(config, "Secret", absolute: false);

        // The theme must come through loading and back into the configuration, though the list has
        // no entry to show it with.
        Assert.Equal(Static.Theme.Outpost, game.LoadLayout("Secret").Layout.MakeLelConfig().theme);
    }

    /// <summary>
    /// Must be called while building, not in the blueprint, as it goes through the menu there. It
    /// makes a new slot row and types its name, and the waits let each window open before the next
    /// click. It does not check that the slot was saved, so tests can also use it where a notice is
    /// expected.
    /// </summary>
    internal static TestGame SaveSlot(TestGame game, string name) =>
        game.Click("MenuButton").Seconds(0.5).Click("Menu/Save").Seconds(0.3).Click("SaveLayout/BridgeTab")
            .Click("SaveLayout/SlotRow").Seconds(0.3)
            .TypeInto("SaveLayout/NameNewSave/SaveName", name).Press(Key.Return).Seconds(0.3);
}
