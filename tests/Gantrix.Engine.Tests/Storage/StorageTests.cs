/*
 * Checks that stored data survives restarts, damage, failed writes and cuts: the preferences file,
 * the file helpers beneath it, asset paths and the compression. The tests put bytes on disk
 * directly, or have Files.SimulatedFault return the exception a write should meet, then restart
 * the host so that the preferences are loaded afresh. What must hold throughout is that a player's
 * earlier data is neither lost nor overwritten: a damaged file ends up under a free ".damaged"
 * name, and a failed write leaves the old file as it was. Random input from CsCheck covers the
 * damage that cannot be listed by hand.
 */
using CsCheck;

namespace Gantrix.Engine.Tests.Storage;

public sealed class StorageTests : IDisposable
{
    readonly ScriptedHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void SavedPreferencesSurviveARestartAndADamagedFileIsSetAside()
    {
        Preferences.SetFloat("volume", 0.3f);
        Preferences.SetString("when", "2020-01-02T03:04:05");
        Preferences.Save();
        // Set after the save and never saved, so the restart must forget it.
        Preferences.SetInt("unsaved", 1);
        host.Restart();
        Assert.Equal((0.3f, "2020-01-02T03:04:05", false), (Preferences.GetFloat("volume"), Preferences.GetString("when"), Preferences.HasKey("unsaved")));
        // A value of another type counts as absent: asking for a number where a text is stored
        // gives the caller's default.
        Assert.Equal(7, Preferences.GetInt("when", 7));

        var path = Files.InData(Preferences.FileName);
        // Cut in the middle of a number, so nothing in it can be used. Such a file is moved aside
        // as soon as it is loaded, and the event therefore already names the new place, with
        // savedOver false.
        File.WriteAllText(path, "{\"volume\": 0.");
        host.Restart();
        Assert.Equal(1, Preferences.GetFloat("volume", 1));
        Assert.Equal("{\"volume\": 0.", File.ReadAllText(path + ".damaged"));
        // The file is read before the game listens, so a late listener still hears of it.
        (string, Preferences.Damage, string?, bool)? heard = null;
        Preferences.Damaged += (file, readInPart, setAside, savedOver) => heard = (file, readInPart, setAside, savedOver);
        Assert.Equal((path, Preferences.Damage.Unreadable, path + ".damaged", false), heard);
    }

    /// <summary>
    /// A file of which something could be read stays in place until a save is about to replace it.
    /// The sequence is: load, a refused save, a save that succeeds, and one more, with the event
    /// and the files checked along the way.
    /// </summary>
    [Fact]
    public void AFileReadInPartIsSetAsideByTheNextSaveAloneAndNeverOverAnEarlierOne()
    {
        var path = Files.InData(Preferences.FileName);
        File.WriteAllText(path + ".damaged", "first");
        // Valid JSON followed by stray text: the volume is usable, the rest is not, which makes
        // this ReadInPart and not Unreadable.
        File.WriteAllText(path, "{\"volume\":1} second");
        host.Restart();
        Assert.Equal(1, Preferences.GetInt("volume"));
        (string, Preferences.Damage, string?, bool)? heard = null;
        Preferences.Damaged += (file, readInPart, setAside, savedOver) => heard = (file, readInPart, setAside, savedOver);
        // Subscribing is enough to be told. No place is named yet, because nothing has been moved.
        Assert.Equal((path, Preferences.Damage.ReadInPart, null, false), heard);
        Preferences.SetInt("volume", 2);
        // A save that the disk refuses moves nothing, and tells of no move.
        Files.SimulatedFault = _ => new IOException("No space left on device", 28);
        Preferences.Save();
        Assert.Equal(((path, Preferences.Damage.ReadInPart, (string?)null, false), "{\"volume\":1} second"), (heard, File.ReadAllText(path)));
        // A function that returns null lets writes through again.
        Files.SimulatedFault = _ => null;
        Preferences.Save();
        // ".damaged" is taken by the earlier file, so the next free number is used, and savedOver
        // now tells that a new file stands in the old one's place.
        Assert.Equal((path, Preferences.Damage.ReadInPart, path + ".damaged2", true), heard);
        Preferences.SetInt("volume", 3);
        // The file on disk is now one the game wrote itself, so this save sets nothing aside and
        // no ".damaged3" appears.
        Preferences.Save();
        Assert.Equal(("first", "{\"volume\":1} second", false), (File.ReadAllText(path + ".damaged"), File.ReadAllText(path + ".damaged2"), File.Exists(path + ".damaged3")));
        Assert.Equal(3, JsonValue(File.ReadAllText(path)));

        static long JsonValue(string text) => (long)Newtonsoft.Json.Linq.JObject.Parse(text)["volume"]!;
    }

    /// <summary>
    /// Each was read with stand-ins for what it held, or not at all, and the next save wrote over it: a folder saved in Latin-1 by
    /// another editor, an escaped half of a character, and a file of a gigabyte, which ended the game at every start.
    /// </summary>
    public static TheoryData<string, byte[], Preferences.Damage> NotWhole => new()
    {
        { "bytes that are no UTF-8", [.. "{\"SettingsReplayPath\":\"/home/j"u8, 0xf6, 0xdf, .. "e\"}"u8], Preferences.Damage.ReadInPart },
        { "an escaped half of a character", "{\"SettingsReplayPath\":\"\\ud800\"}"u8.ToArray(), Preferences.Damage.ReadInPart },
        { "a key with half a character", "{\"\\udc00\":1}"u8.ToArray(), Preferences.Damage.ReadInPart },
        { "a gigabyte", [], Preferences.Damage.TooLarge },
    };

    /// <summary>
    /// Each case goes through the same two reports: on loading, the kind of damage with no new
    /// place, and on the first save, the same kind with the place it was moved to.
    /// </summary>
    [Theory]
    [MemberData(nameof(NotWhole))]
    public void APreferencesFileNotReadAsItStandsIsToldAndSetAsideBeforeTheFirstSave(string damage, byte[] stored, Preferences.Damage told)
    {
        var path = Files.InData(Preferences.FileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, stored);
        // Sparse: it takes no room.
        if (stored.Length == 0)
        {
            using var file = File.Open(path, FileMode.Open);
            // 1200 MiB, or 1,258,291,200 bytes, which has to stay above the size at which loading
            // reports TooLarge.
            file.SetLength(1200L * 1024 * 1024);
        }
        var length = new FileInfo(path).Length;
        host.Restart();
        (string, Preferences.Damage, string?, bool)? heard = null;
        Preferences.Damaged += (file, kind, setAside, savedOver) => heard = (file, kind, setAside, savedOver);
        Assert.Equal((path, told, (string?)null, false), heard);
        Preferences.SetInt("volume", 2);
        Preferences.Save();
        // The case's description is passed as the message, so a failure says which kind of damage
        // it was.
        Assert.True((path, told, path + ".damaged", true) == heard, damage);
        // Length is the check that also suits the huge file; the bytes themselves are compared
        // only for the small ones.
        Assert.Equal(length, new FileInfo(path + ".damaged").Length);
        if (stored.Length > 0) Assert.Equal(stored, File.ReadAllBytes(path + ".damaged"));
    }

    /// <summary>Read whole, one of a gigabyte ran out of memory, which no reader of a file can catch.</summary>
    [Fact]
    public void AFileLargerThanAnyOfTheGamesIsNotRead()
    {
        var path = Files.InData("huge");
        // One byte over the limit is the smallest size that must be refused. Both readers answer
        // null and do not throw.
        using (var file = File.Create(path)) file.SetLength(Files.MostReadBytes + 1);
        Assert.Equal(((string?)null, (byte[]?)null), (Files.ReadText(path), Files.ReadBytes(path)));
    }

    /// <summary>Whatever the file holds, cut, with splinters or line ends put in, or half a character, the settings read.</summary>
    [Fact]
    public void AnyPreferencesFileIsReadSetAsideOrReadInPart()
    {
        // Small but varied: a fraction, a line end of two characters, an escaped letter and a
        // nested list, so that cuts and insertions fall into different kinds of token.
        const string Stored = "{\"volume\":0.3,\r\n\"when\":\"2020-01-02T03:04:05\",\"name\":\"b\\u00e9\",\"keys\":[1,2]}";
        // Pieces that upset a JSON reader: unpaired quotes and brackets, line ends, half a
        // surrogate pair and a whole one, a number beyond the range of a double (about 1.8e308),
        // sudden nesting and a null character.
        string[] splinters = ["\"", "\\", "{", "}", "[", "]", ",", ":", "\r", "\n", "\u2028", "\ud83d", "\ud83d\ude00", "1e400", "[[[[[[[[", "\0"];
        // Both bounds are included, so a cut at this place always loses at least the closing
        // brace.
        var place = Gen.Int[0, Stored.Length - 1];
        var path = Files.InData(Preferences.FileName);
        // Four sources: the text cut short, the text with one to four splinters, up to 5000
        // opening brackets, and up to 100 arbitrary characters. Splinters go in one after another,
        // and as the text only grows, each place stays valid. One thread is needed because the
        // samples share one file and one host.
        Gen.OneOf(
            place.Select(at => Stored[..at]),
            Gen.Select(place, Gen.OneOf(splinters)).Array[1, 4].Select(edits => edits.Aggregate(Stored, (text, e) => text.Insert(e.Item1, e.Item2))),
            Gen.Int[1, 5000].Select(depth => new string('[', depth)),
            Gen.Char.Array[0, 100].Select(chars => new string(chars))).Sample(text =>
        {
            // Half a character is written as what a system would make of it.
            File.WriteAllBytes(path, new System.Text.UTF8Encoding(false, false).GetBytes(text));
            host.Restart();
            var clock = System.Diagnostics.Stopwatch.StartNew();
            Preferences.GetFloat("volume", 1);
            Preferences.SetInt("after", 1);
            Preferences.Save();
            // A sample passes if reading, changing and saving together take under 100 ms and the
            // new value is there; an exception fails it too.
            return clock.Elapsed < TimeSpan.FromMilliseconds(100) && Preferences.GetInt("after") == 1;
        }, iter: 300, threads: 1, seed: "0N0XIzNsQ0O2");
    }

    /// <summary>A real folder in the way of the file being written, or what the system would throw, with its errno.</summary>
    public static TheoryData<string, int, WriteFault> Faults => new()
    {
        { "a folder in the way", 0, WriteFault.ReadOnly },
        { "No space left on device", 28, WriteFault.DiskFull },
        { "Disk quota exceeded", 122, WriteFault.DiskFull },
        { "Read-only file system", 30, WriteFault.ReadOnly },
        { "Access denied", 0, WriteFault.ReadOnly },
        { "Input/output error", 5, WriteFault.Other },
    };

    /// <summary>
    /// The old file is written first, without a fault, so that each failure has something to spoil.
    /// Afterwards the old text, the reported path and cause, and the absence of a leftover partial
    /// file are checked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailedWriteIsReportedWithItsCauseAndLeavesTheOldFileAndNothingElse(string fault, int errno, WriteFault cause)
    {
        var path = Files.InData("folder", "save");
        (string, WriteFault)? failed = null;
        Files.WriteFailed += (file, why) => failed = (file, why);
        Assert.True(Files.WriteText(path, "old"));
        switch (fault)
        {
            case "a folder in the way":
                // A new text is first written beside the target under this suffix, so a folder of
                // that name blocks the write without any simulation.
                Directory.CreateDirectory(path + Files.PartialSuffix);
                break;
            default:
                // An errno of 0 stands for the case that .NET reports as
                // UnauthorizedAccessException; the others carry their number in the exception's
                // HResult.
                Files.SimulatedFault = _ => errno == 0 ? new UnauthorizedAccessException(fault) : new IOException(fault, errno);
                break;
        }

        Assert.False(Files.WriteText(path, "new"));
        Assert.Equal(("old", (path, cause)), (Files.ReadText(path), failed));
        // The blocking folder must survive the failed write: cleaning up may remove a partial
        // file, but not something that was there before.
        Assert.Equal(fault == "a folder in the way", Directory.Exists(path + Files.PartialSuffix));
        Assert.False(File.Exists(path + Files.PartialSuffix));
    }

    /// <summary>
    /// Copying comes first, as it leaves the original for SetAside. The folder occupies ".damaged",
    /// the copy then takes ".damaged2", and so the file itself goes to ".damaged3".
    /// </summary>
    [Fact]
    public void AFolderTakesTheNameThatAFileWouldBeSetAsideOrCopiedTo()
    {
        var path = Files.InData("folder", "save");
        Files.WriteText(path, "original");
        Directory.CreateDirectory(path + ".damaged");
        Assert.Equal(path + ".damaged2", Files.CopyAside(path));
        Assert.Equal(path + ".damaged3", Files.SetAside(path));
        Assert.Equal(("original", "original"), (File.ReadAllText(path + ".damaged2"), File.ReadAllText(path + ".damaged3")));
    }

    [Fact]
    public void ACopyAsideIsWholeOrNoneAndNeverOverAnEarlierFile()
    {
        var path = Files.InData("folder", "save");
        Files.WriteText(path, "original");
        File.WriteAllText(path + ".damaged", "earlier");
        // A full disk stops the copy part of the way: nothing is left under a name of the originals'.
        Files.SimulatedFault = file => file.EndsWith(".damaged2", StringComparison.Ordinal) ? new IOException("No space left on device", 28) : null;
        // Only the copy's own target is made to fail. The answer is null, and the listing shows
        // neither a broken ".damaged2" nor a leftover under another name.
        Assert.Null(Files.CopyAside(path));
        Assert.Equal(["save", "save.damaged"], Directory.GetFileSystemEntries(Path.GetDirectoryName(path)!).Select(Path.GetFileName).Order());

        Files.SimulatedFault = _ => null;
        Assert.Equal(path + ".damaged2", Files.CopyAside(path));
        // A second copy of an unchanged file finds the first one and returns its name, so repeated
        // calls do not pile up copies.
        Assert.Equal(path + ".damaged2", Files.CopyAside(path));
        Assert.Equal(("original", "earlier", "original"), (File.ReadAllText(path), File.ReadAllText(path + ".damaged"), File.ReadAllText(path + ".damaged2")));
    }

    /// <summary>
    /// The first ".." only undoes "Levels"; the second climbs out of the asset folder, and the
    /// answer is null and not a path.
    /// </summary>
    [Fact]
    public void AnAssetPathCannotLeaveTheFolder() => Assert.Null(Assets.Locate("Levels/../../secret"));

    /// <summary>
    /// Noise hardly compresses and may even grow, while a long run of one byte shrinks greatly; the
    /// two strain opposite ends of the size estimate.
    /// </summary>
    [Fact]
    public void CompressionRoundTripsBothNoiseAndRuns()
    {
        Assert.True(Lzf.IsAvailable);
        Gen.OneOf(Gen.Byte.Array[1, 2000], Gen.Byte[0, 0].Array[1, 200_000])
            .Sample(data => Lzf.Decompress(Lzf.Compress(data)).AsSpan().SequenceEqual(data));
    }

    [Fact]
    public void ABlockCutAnywhereGivesTheBeginningOfWhatItHeld()
    {
        // Random bytes give mainly literal stretches, five letters give many repeats, so cuts fall
        // into both kinds of step.
        var text = Gen.OneOf(Gen.Byte.Array[1, 3000], Gen.Char['a', 'e'].Array[1, 3000].Select(chars => System.Text.Encoding.UTF8.GetBytes(chars)));
        text.Sample(data =>
        {
            var block = Lzf.Compress(data)!;
            // Runs from the empty block to the uncut one, both included. A block can thus be
            // unpacked some thousands of times per sample, which is why few samples are asked for.
            for (var cut = 0; cut <= block.Length; cut++)
            {
                var start = Lzf.DecompressPrefix(block[..cut], out var whole);
                // Whole at the end, and before it only where the library reads the block too: at a cut between two of its steps,
                // which leaves a shorter block that is whole in itself.
                var sound = cut == block.Length ? whole && start.AsSpan().SequenceEqual(data)
                    : !whole || Lzf.Decompress(block[..cut]) is { } read && read.AsSpan().SequenceEqual(start);
                // Whatever a cut block yields must be a true beginning of the data, even where it
                // was not reported whole.
                if (!sound || !data.AsSpan().StartsWith(start)) return false;
            }
            return true;
        }, iter: 20);
    }
}
