/*
 * Pins down the text form of a level: what is written, what is read back, which defaults fill the
 * gaps and which texts are refused. The first three tests work on LevelConfig in memory alone. The
 * last writes small binary files into a temporary asset folder and reads them through
 * LevelImporter, the reader of an older format.
 */
using Gantrix.Game.Levels.Legacy;

namespace Gantrix.Game.Tests.Levels;

public sealed class LevelFormatTests
{
    [Fact]
    public void ALevelIsWrittenInItsExactFormAndComesBack()
    {
        var level = new LevelConfig { nodeSystem = new(), cameraPlayPosition = new(1, 2, 3.5f) };
        level.AddTerrainLayout("", new(8, 0.1f), Static.TerrainType.End, 2, 4, [new(1, 2)]);
        level.AddCustomShape(default, Vector2.One, true, 3, null, collideWithRoad: false);
        level.nodeSystem.CreateNewGroup(0);
        level.nodeSystem.CreateNewGroup(1).IsCheckpoint = true;
        level.nodeSystem.CreateNewConnection(0, 1);

        var text = level.GETJsonRepresentation();

        // The start of the text fixes the order of the members and shows that an enum is written
        // as its number.
        Assert.StartsWith("""{"description":"New Bridge","theme":0,"themeSet":false,"unbreakable":false,"hydroController":false,"resources":{"budget":0,"numRoads":99,""", text);
        // Whole floats keep their decimal, as in 8.0, while integers such as the width 4 have
        // none.
        Assert.Contains("""[{"layoutName":"","terrainType":1,"index":2,"middleWidth":4,"points":[{"x":1.0,"y":2.0}],"pos":{"x":8.0,"y":0.1}}]""", text);
        Assert.Contains("""3.0,"points":null,"collideWithRoad":false}""", text);
        Assert.Contains("""{"x":1.0,"y":2.0,"z":3.5}""", text);
        Assert.EndsWith("""{"groups":[{"id":0,"IsCheckpoint":false},{"id":1,"IsCheckpoint":true}],"connections":[{"fromGroupID":0,"toGroupID":1}]}}""", text);
        // The texts are compared, so a member lost or changed in reading would show up here.
        Assert.Equal(text, LevelConfig.LoadLevelConfigFromJSON(text)!.GETJsonRepresentation());
    }

    [Fact]
    public void AbsentMembersReadAsZeroOrTheirDeclaredDefaultAndNullOnesAreSkipped()
    {
        var level = LevelConfig.LoadLevelConfigFromJSON("""
            {"resources":{"budget":5000},"anchors":null,"minZoom":null,"vehicleEvents":[{}],"terrains":[{}],"customShapes":[{}],"unknown":[1]}
            """)!;

        // A fresh level has 99 roads, as the test above shows, but a count absent from the text
        // reads as 0.
        Assert.Equal(new(5000, 0, 0, 0, 0, 0, 0), level.resources);
        // Likewise the absent description is null and not "New Bridge", while the anchors given as
        // null still end up as an empty list.
        Assert.Equal((null, null, 0, 0), (level.description, level.scenery, level.anchors!.Count, level.checkpoints.Count));
        Assert.Equal((1, 0), (level.vehicleEvents![0].weightMultiplier, level.vehicleEvents[0].speedMultiplier));
        Assert.Equal((4, true), (level.terrains![0].middleWidth, level.customShapes[0].collideWithRoad));
    }

    /// <summary>
    /// Some of these are valid JSON: an array is no level, 1e30 is refused as a coordinate although
    /// a float can hold it, and the theme is too large for any integer type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"anchors":[{"pos":{"x":NaN}}]}""")]
    [InlineData("""{"anchors":[{"pos":{"x":1e30}}]}""")]
    [InlineData("""{"theme":99999999999999999999}""")]
    public void WhatIsNoLevelGivesNoRecord(string text) => Assert.Null(LevelConfig.LoadLevelConfigFromJSON(text));

    [Fact]
    public void TheOldImporterReadsItsOneStringAndNothingElse()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var text = Convert.ToBase64String("""{"Objects":[{"name":"rock","id":3.9,"sx":2}],"Other":{},"SpawnPoint":{"x":-1}}"""u8);
        using var host = new ScriptedHost(assetFolder: folder);

        // The id 3.9 loses its fraction, the empty "Other" adds nothing, and the spawn point
        // becomes a nameless second record with zeros for what it lacks.
        Assert.Equal([("rock", 3, 0f, 2f), (null, 0, -1, 0)], Import(recordType: 6).Select(o => (o.name, o.id, o.x, o.sx)));
        Assert.Empty(Import(recordType: 5));
        Directory.Delete(folder, recursive: true);

        List<LevelImportParameters> Import(byte recordType)
        {
            // The inner block closes the file before the importer opens it, and File.Create
            // empties what the previous call wrote.
            using (var file = new BinaryWriter(File.Create(Path.Combine(folder, "broken.bytes"))))
            {
                file.Write([.. new byte[17], recordType, 1, 0, 0, 0]);
                // BinaryWriter puts the length of the string before its characters.
                file.Write(text);
            }
            return LevelImporter.Instance.LoadLevel(0);
        }
    }
}
