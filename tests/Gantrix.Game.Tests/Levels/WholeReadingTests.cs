/*
 * Damages saved bridges and progress files in chosen places and checks what is still read, what
 * the player is told and what stays on disk. The text tests take sound JSON from Solution or
 * Played, edit it through At and hand it to the readers, then compare the result with what the
 * sound text gives. The file tests write straight to the data path and restart the game, so that
 * the loading at startup meets the damage. Notices then collects the messages still queued.
 */
using System.Text;
using static Gantrix.Game.Levels.Progress.UserProgressContainer;

namespace Gantrix.Game.Tests.Levels;

/// <summary>
/// A file reads as whole only when it holds what the game writes, and nothing but: one byte out of place, a record closed early or
/// a file of a gigabyte is told of, and what is kept of it is only what it held.
/// </summary>
public sealed class WholeReadingTests : IDisposable
{
    readonly TestGame game = new();

    static UserProgressManager Store => UserProgressManager.Instance;

    static string ProgressPath => Files.InData(UserProgressManager.PROGRESS_FILE_NAME);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Unpacks the solution kept as a resource for the level into its JSON, which gives the tests a
    /// real bridge to damage.
    /// </summary>
    static string Solution(string level) => UserProgressManager.GetJSONFromSaveFileString(UserProgressManager.ReadResource(UserProgressManager.SolutionResource(level))!);

    /// <summary>Every level won, in catalogue order.</summary>
    static string Played()
    {
        // A level's place in the record follows the order of these calls, which the check for the
        // first four levels relies on.
        var record = new UserProgressContainer { hasPlayedBefore = true };
        foreach (var level in LevelManager.Instance.GetPlaybleLevels()) record.SetLevelCompleted(level.levelName, CompletionState.UnderBudget);
        return record.GETJsonRepresentation();
    }

    /// <summary>The text with what lies before the nth time that <paramref name="found"/> does (from 1) edited.</summary>
    static string At(string text, string found, int nth, Func<string, string, string> edit)
    {
        // Starting from -1 lets the first search begin at 0, and each later one begins a character
        // past the last find. The second part given to edit begins with the found text itself:
        // "a},{b" split at "},{" gives "a" and "},{b".
        var at = -1;
        for (var n = 0; n < nth; n++) at = text.IndexOf(found, at + 1, StringComparison.Ordinal);
        Assert.True(at >= 0, $"no {found} {nth} times");
        return edit(text[..at], text[at..]);
    }

    /// <summary>
    /// Each text is both the name of the case and the key of the switch in the test. The last one
    /// has no arm of its own and falls to the discard, so a new case needs an arm or it would
    /// repeat that damage.
    /// </summary>
    public static TheoryData<string> BridgeDamage => ["a ] after the 12th record", "a ] in the 13th record", "a record closed by ]", "the list closed by }", "a } after the end",
        "a letter after the end", "a record followed by a letter", "a member with no value", "a } for the , before the 3rd isKinematic, cut there"];

    [Theory]
    [MemberData(nameof(BridgeDamage))]
    public void ABridgeWithAByteOutOfPlaceReadsInPartWithOnlyTheRecordsItHeld(string damage)
    {
        // The case that searches for isKinematic takes its bridge from another level than the
        // rest.
        var json = Solution(damage.Contains("isKinematic", StringComparison.Ordinal) ? "Medium_004" : "Easy_001");
        // The slices count the characters of the found text. For the first case "},{" becomes
        // "}],{", since after[2..] drops "}," and keeps the brace, so the list ends after twelve
        // records and the others trail behind. In the case without a value, after[8..] skips the
        // eight characters of "rate":0, and only the name and colon are put back.
        var edited = damage switch
        {
            "a ] after the 12th record" => At(json, "},{", 12, (before, after) => before + "}]," + after[2..]),
            "a ] in the 13th record" => At(json, "},{", 12, (before, after) => before + "},{]" + after[3..]),
            "a record closed by ]" => At(json, "},{", 5, (before, after) => before + "]," + after[2..]),
            "the list closed by }" => json[..^2] + "}}",
            "a } after the end" => json + "}",
            "a letter after the end" => json + "x",
            "a record followed by a letter" => At(json, "},{", 7, (before, after) => before + "}x" + after[1..]),
            "a member with no value" => At(json, "\"rate\":0", 4, (before, after) => before + "\"rate\":" + after[8..]),
            _ => At(json, ",\"isKinematic\":true", 3, (before, _) => before + "}"),
        };
        // The text is packed after the edit, so the outer encoding is sound and only the JSON
        // inside is damaged.
        var (save, trouble) = UserProgressManager.ReadSave(UserProgressManager.GetCompressedBase64String(edited));
        Assert.Equal(FileTrouble.ReadInPart, trouble);
        var (records, read) = (BridgeSave.Read(json), BridgeSave.ReadPieces(save).ToList());
        // The pieces read must equal the first ones of the sound bridge, in order, so a piece that
        // is made up, altered or skipped fails.
        Assert.Equal(records[..read.Count], read);
        // An empty list would pass the comparison above, so at least one piece is required.
        Assert.NotEmpty(read);
    }

    public static TheoryData<string> ProgressDamage => ["a } for the , before the 5th completed", "a level without its name",
        "a level without its state", "a level closed and then cut"];

    [Theory]
    [MemberData(nameof(ProgressDamage))]
    public void AProgressLevelThatDamageClosedEarlyIsNotKept(string damage)
    {
        var json = Played();
        // Every edit hits the fifth level. The first turns the comma before "completed" into a
        // closing brace. The second drops everything from "levelName" through the next comma. The
        // third searches from index 1, past the comma it starts on, and so drops just that one
        // member. The last ends the text at the first closing brace after "hitState".
        var edited = damage switch
        {
            "a } for the , before the 5th completed" => At(json, ",\"completed\"", 5, (before, after) => before + "}" + after[1..]),
            "a level without its name" => At(json, "\"levelName\"", 5, (before, after) => before + after[(after.IndexOf(',') + 1)..]),
            "a level without its state" => At(json, ",\"completed\"", 5, (before, after) => before + after[(after.IndexOf(',', 1))..]),
            _ => At(json, ",\"hitState\"", 5, (before, after) => before + after[..after.IndexOf('}')] + "}"),
        };
        // The strict reader refuses the whole text, and only LoadUpToCut gives back a part.
        Assert.Null(UserProgressContainer.LoadFromJSON(edited));
        var (levels, kept) = (UserProgressContainer.LoadFromJSON(json)!.levels, UserProgressContainer.LoadUpToCut(edited)!.levels);
        // With the damage in the fifth level, exactly the four before it may be kept, even where
        // the fifth looks closed.
        Assert.Equal(levels[..4], kept);
    }

    /// <summary>As tools that wrap Base64 write it, and then cut: its first half holds won levels.</summary>
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void AWrappedProgressFileCutShortKeepsTheLevelsBeforeTheCut(string lineEnd)
    {
        var stored = UserProgressManager.GetCompressedBase64String(Played());
        // Lines of 76 characters, each followed by the line end, the last one too.
        var wrapped = string.Join(lineEnd, stored.Chunk(76).Select(line => new string(line))) + lineEnd;
        File.WriteAllText(ProgressPath, wrapped);
        game.Restart().Frames(2);
        Assert.Equal(CompletionState.UnderBudget, Store.GetLevelState("Tutorial_01"));
        // Line breaks alone are no damage, so no copy is set aside.
        Assert.True(File.Exists(ProgressPath) && !File.Exists(ProgressPath + ".damaged"));

        File.WriteAllText(ProgressPath, wrapped[..(wrapped.Length / 2)]);
        game.Restart().Frames(2);
        Assert.Equal(CompletionState.UnderBudget, Store.GetLevelState("Tutorial_01"));
        // The copy holds the cut text exactly as it stood, line breaks included.
        Assert.Equal(wrapped[..(wrapped.Length / 2)], File.ReadAllText(ProgressPath + ".damaged"));
    }

    /// <summary>Sparse, so that it takes no room: it kept the game on its splash screen at every start.</summary>
    [Fact]
    public void AProgressFileOfAGigabyteIsToldAndKeptAndSetAsideBeforeTheFirstWrite()
    {
        const long Gigabyte = 1200L * 1024 * 1024;
        // SetLength gives the file its size of 1,258,291,200 bytes without writing any content.
        using (var file = File.Create(ProgressPath)) file.SetLength(Gigabyte);
        game.Restart().Frames(2);
        Assert.True(Store.Loaded);
        Assert.Equal((Terms.Get("FileTooLargeTitle"), ProgressPath), (game.TextOf("FileNoticeTitle"), game.TextOf("FileNoticePath")));
        // Loading and telling leave the file untouched; only the write below moves it aside.
        Assert.Equal(Gigabyte, new FileInfo(ProgressPath).Length);

        // Unlocking a level forces a save. The huge file must then be found under the new name at
        // full length, and the fresh progress file must hold the unlocked level.
        Store.UnlockLevel("Zen_02");
        Assert.Equal(Gigabyte, new FileInfo(ProgressPath + ".damaged").Length);
        Assert.True(UserProgressContainer.LoadFromJSON(Store.GetJSONStringForProgressFile(ProgressPath))!.HasLevelBeenUnlockedOrCompleted("Zen_02"));
        Assert.Contains(Notices(), notice => notice is { Trouble: FileTrouble.TooLarge, Done: FileDone.SavedOver } && notice.SetAsidePath == ProgressPath + ".damaged");
    }

    /// <summary>The game never writes it, so it stays as it is, and no service is used.</summary>
    [Fact]
    public void AServicesFileOfAGigabyteIsToldAndLeftAsItIs()
    {
        var path = Files.InData(ServiceSettings.FileName);
        using (var file = File.Create(path)) file.SetLength(1200L * 1024 * 1024);
        game.Restart().OpenMenu().Frames(2);
        // The notice names which file it is as well as its path, and the length below shows that
        // nothing was cut or replaced.
        Assert.Equal((Terms.Get("FileTooLargeTitle"), Terms.Get("FileServices"), path), (game.TextOf("FileNoticeTitle"), game.TextOf("FileNoticeFile"), game.TextOf("FileNoticePath")));
        Assert.Equal(1200L * 1024 * 1024, new FileInfo(path).Length);
    }

    /// <summary>
    /// Empties the queue of notices: each call to Next takes one until null comes, so a second call
    /// would return only newer ones.
    /// </summary>
    static List<FileNotice> Notices()
    {
        List<FileNotice> notices = [];
        while (FileNotices.Next() is { } notice) notices.Add(notice);
        return notices;
    }
}
