/*
 * Checks the stored form of a bridge, the slots it is kept in and the files of sandbox layouts. A
 * save is JSON packed as an LZF block in Base64, and the tests build one from the shared Bridge,
 * Pieces and Controller constants, then read it back through UserProgressManager. Bridge and
 * Pieces describe the same two records, so a change to one needs the same change in the other.
 */
using System.Text;
using static Gantrix.Game.Pieces.BaseGamePiece;
using static Gantrix.Game.World.WorldBehaviourScript;

namespace Gantrix.Game.Tests.Levels;

public sealed class SaveTests : IDisposable
{
    const string Controller = """{"pairs":[{"eventGroup":2,"segmentId":7},{"eventGroup":2,"segmentId":9}]}""";

    /// <summary>
    /// The exact text expected for Bridge. Floats carry seven significant digits, so 12345680
    /// becomes 1.234568E+07 and 0.00001 becomes 1E-05. isKinematic and splitAID appear just on the
    /// record that sets them, even though splitAID is 0 there.
    /// </summary>
    const string Pieces = """
        [{"type":0,"x":-4,"y":1.5,"id":3,"anchorAID":0,"anchorBID":0,"splitForDrawBridge":1,"rate":0,"isKinematic":true},{"type":4,"x":1E-05,"y":1.234568E+07,"id":7,"anchorAID":3,"anchorBID":4,"splitForDrawBridge":0,"rate":0.5,"splitAID":0}]
        """;

    static readonly List<ObjectSaveParameters> Bridge =
    [
        new(3, 0, 0, new(-4, 1.5f), ObjectType.Anchor) { isKinematic = true, splitForDrawBridge = true },
        new(7, 3, 4, new(0.00001f, 12345680), ObjectType.Piston) { rate = 0.5f, splitAID = 0 },
    ];

    readonly TestGame game = new();

    static UserProgressManager Store => UserProgressManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABridgeIsStoredInItsExactFormAndComesBack()
    {
        var save = Store.MakeSaveFileWithObjects(Bridge, "Mine, {v2}: [é]", Controller);

        var json = Encoding.UTF8.GetString(Lzf.Decompress(Convert.FromBase64String(save))!);
        // The controller goes into hc with its inner quotes unescaped, so the whole is not strict
        // JSON and the reader has to cope with that.
        Assert.Equal($$"""{"DisplayName":"Mine, {v2}: [é]","Objects":{{Pieces}},"hc":["{{Controller}}"]}""", json);
        // Three spellings must read alike: the save as made, the same with its slashes escaped as
        // JSON allows, and plain Base64 of the JSON without compression.
        foreach (var form in new[] { save, save.Replace("/", "\\/"), Convert.ToBase64String(Encoding.UTF8.GetBytes(json)) })
        {
            // Pieces holds no parent id, so records come back with parentID 0 whatever the built
            // ones had.
            Assert.Equal(Bridge.Select(piece => piece with { parentID = 0 }), Store.LoadLevelProgressFromEncodedString(form));
            Assert.Equal(Controller, Store.GetHydraulicControllerSaveStringFromEncodedString(form));
            Assert.Equal("Mine, {v2}: [é]", Store.GetDisplayStringFromSaveFile(form));

            var path = Files.InData("savefiles", "Easy_001", "0");
            Files.WriteText(path, form);
            var (records, controller) = Store.LoadLevelProgressAndControllerFromFile(path);
            Assert.Equal(Bridge.Select(piece => piece with { parentID = 0 }), records);
            Assert.Equal(Controller, controller);
        }
    }

    [Fact]
    public void NoNameCanSpoilASave()
    {
        // Quotes and backslashes are dropped from a name, as they would end or bend the string
        // they are written into.
        var save = Store.MakeSaveFileWithObjects(Bridge, "the \"big one\\", Controller);
        Assert.Equal("the big one", Store.GetDisplayStringFromSaveFile(save));

        var renamed = Store.UpdateDisplayNameOnSaveFile("6\" nails", save);
        // Renaming must equal making the save afresh under the cleaned name, so records and
        // controller come through unchanged. Text that does not read as a save is handed back as
        // it was.
        Assert.Equal(Store.MakeSaveFileWithObjects(Bridge, "6 nails", Controller), renamed);
        Assert.Equal("not a save", Store.UpdateDisplayNameOnSaveFile("x", "not a save"));
    }

    [Fact]
    public void SlotsAreFoundByTheirLevelsFolderOnly()
    {
        // Slots are the files with plain numbers in the level's own folder. The picture, the
        // autosave and the similarly named data2 must not count, and with 0 and 2 taken the next
        // slot is the gap at 1.
        foreach (var file in new[] { "data/0", "data/2", "data/3.png", "data/AUTOSAVE", "data2/1", "Easy_001/BUDGET", "Easy_001/0" })
            Files.WriteText(Files.InData("savefiles", file), "x");

        // The data folder of a test is itself named "data".
        Assert.Equal(["0", "2"], Store.ExistingSaveFilesForLevelName("data").Select(Path.GetFileName));
        Assert.EndsWith("/savefiles/data/1", Store.GetNextSaveFileNameForLevelName("data"));
        Assert.True(Store.HasAutoSaveFileForLevelName("data"));
        Assert.False(Store.HasBudgetAutoSaveFileForLevelName("data"));
        Assert.Empty(Store.ExistingSaveFilesForLevelName("0"));
    }

    [Fact]
    public void ALayoutNameCannotLeaveItsFolder()
    {
        var loader = LevelLoader.Instance;
        var outside = new LevelConfig { description = "outside" }.GETJsonRepresentation();
        Files.WriteText(Files.InData("x.gxl"), outside);

        // An empty path is the sign of refusal. The file count and the untouched outside file
        // below confirm that nothing was written elsewhere.
        foreach (var leading in new[] { "../x", "..", "x/../../x", "..\\x", "?!" })
            Assert.Equal("", loader.SaveLevelConfigToFile(new() { description = "inside" }, leading, false));
        Assert.Equal(Files.InData("sandboxlayouts", "x!.gxl"), loader.SaveLevelConfigToFile(new() { description = "inside" }, " x! ", false));
        Assert.Single(Directory.GetFiles(Files.InData("sandboxlayouts")));
        Assert.Equal(outside, Files.ReadText(Files.InData("x.gxl")));

        static LevelConfig? Read(string name) =>
            LevelLoader.MakeLevelConfigForSandboxLevel(new() { levelName = name, fileType = LevelManager.FileType.JSON }, false);
        // The file this name points to does exist and holds a valid layout, so null means the name
        // was refused, not that nothing was found.
        Assert.Null(Read("../x"));
        Assert.Equal(("inside", Static.Theme.Sandbox), (Read("x!")!.description, Read("x!")!.theme));
    }

    /// <summary>
    /// The cases cover a name placed after the records, repeated keys, empty elements, records held
    /// in an object instead of an array, brackets and escaped quotes inside strings, and text that
    /// ends too early.
    /// </summary>
    [Theory]
    [InlineData($$"""{"DisplayName":"Mine","Objects":{{Pieces}},"hc":["{{Controller}}"]}""")]
    [InlineData($$"""  {"Objects":{{Pieces}},"DisplayName":"Late, [x]","Objects":[{"type":1}, ,{}]}""")]
    [InlineData("""{"DisplayName":,"DisplayName":"Second","Objects":{"a":{"type":0},"b":[]}}""")]
    [InlineData("""{"DisplayName":"a \" b","Objects":[{"x":"]"},[],"{"]} trailing""")]
    [InlineData("""{"DisplayName":"Open","Objects":[{"type":0}""")]
    [InlineData("""["DisplayName","Objects"]""")]
    [InlineData("")]
    public void AnOutlineFindsTheNameAndTheRecordsThatAFullReadingFinds(string json)
    {
        // Anything that does not parse to an object is treated as no save, and the outline must
        // give the same name and count as the readers do for null.
        var save = LooseJson.Parse(json) is { Kind: LooseJson.ValueKind.Object } whole ? whole : null;
        Assert.Equal((BridgeSave.ReadDisplayName(save), BridgeSave.ReadPieces(save).Count()), BridgeSave.Outline(json));
    }
}
