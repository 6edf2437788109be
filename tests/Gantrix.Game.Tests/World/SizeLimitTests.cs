/*
 * Feeds the game bridges, files and layouts just beyond SizeLimits and checks that each is refused
 * as a whole while the player's own work and the stored file survive. Oversized saves are written
 * to the place the game reads from, then reached through opening a level, loading a file or
 * winning a run. Bridge makes valid records in any number, so that the count alone can be the
 * reason for a refusal. Told looks for the refusal in the game's log.
 */
using ObjectType = Gantrix.Game.Pieces.BaseGamePiece.ObjectType;
using Record = Gantrix.Game.World.WorldBehaviourScript.ObjectSaveParameters;

namespace Gantrix.Game.Tests.World;

/// <summary>A bridge or layout beyond what the game can run is turned away whole: nothing is built, the player is told, the file stays.</summary>
public class SizeLimitTests
{
    /// <summary>
    /// Each row gives a label, the anchors, the pieces and whether the bridge is refused. The first
    /// sits exactly on both limits and must load; the other two go one over a single limit and stay
    /// low on the other, so each limit is tested by itself.
    /// </summary>
    public static TheoryData<string, int, int, bool> Bridges => new()
    {
        { "at the limits", SizeLimits.MostAnchors, SizeLimits.MostPieces, false },
        { "a piece too many", 2, SizeLimits.MostPieces + 1, true },
        { "an anchor too many", SizeLimits.MostAnchors + 1, 1, true },
    };

    [Theory]
    [MemberData(nameof(Bridges))]
    public void An_autosave_beyond_the_limits_is_told_of_and_set_aside_for_what_the_player_builds_instead(string _, int anchors, int pieces, bool refused)
    {
        using var game = new TestGame();
        var slot = UserProgressManager.GetAutoSaveSlotForLevelName("Easy_001");
        // The slot is filled before the level opens, because opening is what reads the autosave.
        Files.WriteText(slot, UserProgressManager.Instance.MakeSaveFileWithObjects(Bridge(anchors, pieces), "", ""));
        var stored = File.ReadAllBytes(slot);

        game.Open("Easy_001").CloseIntroductions().Frames(2);
        Assert.Equal(refused, game.PieceCount() == 0);
        Assert.Equal(refused, Told(slot));
        if (!refused) return;

        game.WithoutAids().Draw((0, 0), (2, 0));
        Assert.Equal(1, game.PieceCount());
        game.Click("BackButton").Click("ExitLevel/Confirm").Seconds(2);
        // Leaving the level saves the new road into the same slot. The refused file must have been
        // moved aside by then, byte for byte, or that save would destroy it.
        Assert.Equal(stored, File.ReadAllBytes(slot + ".damaged"));
        Assert.Equal(1, UserProgressManager.Instance.LoadLevelProgressFromFile(slot).Count(record => record.objectType == ObjectType.Road));
    }

    /// <summary>A file of 64 KB unpacks to 4 MiB of empty records. Building them all only to count them took half a gigabyte.</summary>
    [Fact]
    public void A_file_of_a_million_empty_records_is_turned_away_on_its_count()
    {
        using var game = TestGame.AtLevel("Easy_001").WithoutAids().Draw((0, 0), (2, 0));
        var path = Files.InData("savefiles", "Easy_001", "0");
        var empty = "{\"DisplayName\":\"\",\"Objects\":[" + string.Join(',', Enumerable.Repeat("{}", 1_000_000)) + "]}";
        Files.WriteText(path, UserProgressManager.GetCompressedBase64String(empty));
        // Packed, the million records take less than 100,000 bytes, so the file's length gives no
        // hint of what it unpacks to.
        Assert.InRange(new FileInfo(path).Length, 1, 100_000);

        // Read after the test has built its own large strings, so that these do not count. The
        // limit covers the check and the load together: 200,000,000 bytes for a million records is
        // 200 bytes a record for both.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(FileTrouble.TooLarge, UserProgressManager.Instance.TroubleWithFile(path));
        game.World.GUILoadFromFullFilePath(path, changeUI: true);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 200_000_000);
        Assert.Equal(1, game.Frames().PieceCount());
        Assert.True(Told(path));
    }

    [Fact]
    public void A_budget_slot_beyond_the_limits_is_kept_when_a_cheaper_bridge_wins()
    {
        using var game = TestGame.AtLevel("Easy_001");
        var slot = UserProgressManager.GetBudgetAutoSaveSlotForLevelName("Easy_001");
        Files.WriteText(slot, UserProgressManager.Instance.MakeSaveFileWithObjects(Bridge(2, SizeLimits.MostPieces + 1), "", ""));
        var stored = File.ReadAllBytes(slot);

        // The solution wins with far fewer pieces than the slot holds, which would be a reason to
        // overwrite it. A slot that cannot be read has to be kept and reported instead.
        game.World.GUILoadSolution();
        Assert.Equal(Outcome.Won, game.Seconds(0.5).Press(Key.Space).RunToEnd());
        game.Seconds(3);
        Assert.Equal(stored, File.ReadAllBytes(slot));
        Assert.True(Told(slot));
    }

    [Fact]
    public void A_bridge_file_too_large_to_read_is_turned_away_at_once_and_the_bridge_standing_stays()
    {
        using var game = TestGame.AtLevel("Easy_001").WithoutAids().Draw((0, 0), (2, 0));
        var path = Files.InData("savefiles", "Easy_001", "0");
        // One byte for each letter puts the file 4 bytes over the limit.
        Files.WriteText(path, new string('A', (int)SizeLimits.MostBridgeFileBytes + 4));

        game.World.GUILoadFromFullFilePath(path, changeUI: true);
        Assert.Equal(1, game.Frames().PieceCount());
        Assert.True(Told(path));
    }

    [Fact]
    public void A_layout_beyond_the_limits_is_not_built()
    {
        // The anchors stand in rows of 8 above the gap: number 9 goes to (1, 2) with id 109. They
        // fill the limit by themselves, and the gap's own objects take the layout over it.
        using var game = TestGame.AtGap(8, layout =>
        {
            for (var i = 0; i < SizeLimits.MostLayoutObjects; i++) layout.AddAnchorAtPosition(new(i % 8, 1 + i / 8), 100 + i);
        });
        // The gap's own two anchors must be missing as well, since a layout is not built in part.
        Assert.Empty(game.World._staticAnchors);
        Assert.True(Told(Files.InData("gap" + LevelLoader.sandboxLayoutExtension)));
    }

    /// <summary>Every anchor on its own spot, and every piece between two of them.</summary>
    static List<Record> Bridge(int anchors, int pieces) =>
    [
        .. Enumerable.Range(0, anchors).Select(i => new Record(10 + i, 0, 0, new(i % 40 * 2, 10 + i / 40 * 2), ObjectType.Anchor)),
        .. Enumerable.Range(0, pieces).Select(i => new Record(100_000 + i, 10 + i % (anchors - 1), 11 + i % (anchors - 1), default, ObjectType.Segment)),
    ];

    /// <summary>The notice itself is the front end's; what it is handed shows in the log.</summary>
    static bool Told(string path)
    {
        // The game still has the log open for writing, so the reader must allow that with
        // FileShare.ReadWrite; a stricter share mode can fail to open the file.
        using var log = new StreamReader(new FileStream(Files.InData(Log.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd().Contains($"{FileTrouble.TooLarge}: {path}", StringComparison.Ordinal);
    }
}
