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
        Preferences.SetInt("unsaved", 1);
        host.Restart();
        Assert.Equal((0.3f, "2020-01-02T03:04:05", false), (Preferences.GetFloat("volume"), Preferences.GetString("when"), Preferences.HasKey("unsaved")));
        Assert.Equal(7, Preferences.GetInt("when", 7));

        var path = Files.InData(Preferences.FileName);
        File.WriteAllText(path, "{\"volume\": 0.");
        host.Restart();
        Assert.Equal(1, Preferences.GetFloat("volume", 1));
        Assert.Equal("{\"volume\": 0.", File.ReadAllText(path + ".damaged"));
        // The file is read before the game listens, so a late listener still hears of it.
        (string, bool, string?)? heard = null;
        Preferences.Damaged += (file, readInPart, setAside) => heard = (file, readInPart, setAside);
        Assert.Equal((path, false, path + ".damaged"), heard);
    }

    [Fact]
    public void AFileReadInPartIsSetAsideByTheNextWriteAloneAndNeverOverAnEarlierOne()
    {
        var path = Files.InData("save");
        File.WriteAllText(path + ".damaged", "first");
        File.WriteAllText(path, "second");
        Files.KeepBeforeReplacing(path);
        Assert.Equal("second", Files.ReadText(path));
        Assert.True(Files.WriteText(path, "new") && Files.WriteText(path, "newer"));
        Assert.Equal(("first", "second", "newer", false),
            (File.ReadAllText(path + ".damaged"), File.ReadAllText(path + ".damaged2"), File.ReadAllText(path), File.Exists(path + ".damaged3")));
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
        { "the original cannot be set aside", 0, WriteFault.Other },
    };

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
                Directory.CreateDirectory(path + Files.PartialSuffix);
                break;
            case "the original cannot be set aside":
                Directory.CreateDirectory(path + ".damaged");
                Files.KeepBeforeReplacing(path);
                break;
            default:
                Files.SimulatedFault = _ => errno == 0 ? new UnauthorizedAccessException(fault) : new IOException(fault, errno);
                break;
        }

        Assert.False(Files.WriteText(path, "new"));
        Assert.Equal(("old", (path, cause)), (Files.ReadText(path), failed));
        Assert.Equal(fault == "a folder in the way", Directory.Exists(path + Files.PartialSuffix));
        Assert.False(File.Exists(path + Files.PartialSuffix));
    }

    [Fact]
    public void AnAssetPathCannotLeaveTheFolder() => Assert.Null(Assets.Locate("Levels/../../secret"));

    [Fact]
    public void CompressionRoundTripsBothNoiseAndRuns()
    {
        Assert.True(Lzf.IsAvailable);
        Gen.OneOf(Gen.Byte.Array[1, 2000], Gen.Byte[0, 0].Array[1, 200_000])
            .Sample(data => Lzf.Decompress(Lzf.Compress(data)).AsSpan().SequenceEqual(data));
    }
}
