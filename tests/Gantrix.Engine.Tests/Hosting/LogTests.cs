namespace Gantrix.Engine.Tests.Hosting;

public sealed class LogTests : IDisposable
{
    readonly ScriptedHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A message may quote what a damaged file held, cut anywhere, even in the middle of a character.</summary>
    [Fact]
    public void AnyTextIsLoggedAndTheLinesAfterItAreToo()
    {
        string[] messages = ["half \ud83d", "\ude00 other half", "reversed \ude00\ud83d", "\0 \r\n \uffff whole \ud83d\ude00", null!];
        foreach (var message in messages) Log.Warning(message);
        Log.Info("after them");

        var log = Read();
        foreach (var written in new[] { "half \ufffd" + Environment.NewLine, "\ufffd other half", "reversed \ufffd\ufffd", "\0 \r\n \uffff whole \ud83d\ude00", "warning: " + Environment.NewLine })
            Assert.Contains(written, log, StringComparison.Ordinal);
        Assert.EndsWith("info: after them" + Environment.NewLine, log, StringComparison.Ordinal);
    }

    /// <summary>A message can be as long as an exception or a file it quotes; the cap holds all the same.</summary>
    [Fact]
    public void TheLineThatReachesTheCapIsCutThere()
    {
        // Two bytes a character after one, so that a cut where the cap falls would split one.
        var line = "x" + new string('é', 3 << 19);
        for (var i = 0; i < 3; i++) Log.Info(line);
        Log.Info("after the cap");

        var log = Read();
        Assert.True(new FileInfo(Files.InData(Log.FileName)).Length <= 8 << 20, "The log is longer than its cap.");
        Assert.EndsWith("The log stops here: it has reached 8 MiB." + Environment.NewLine, log, StringComparison.Ordinal);
        Assert.DoesNotContain('\ufffd', log);
        Assert.DoesNotContain("after the cap", log, StringComparison.Ordinal);
    }

    /// <summary>A full disk may have room again a moment later: the log goes on then, and says how much it missed.</summary>
    [Fact]
    public void AfterTheDiskRefusesLinesTheLogGoesOn()
    {
        var disk = new FullDisk();
        Log.WriteTo(disk);
        Log.Info("before");
        disk.Full = true;
        Log.Info("refused once");
        Log.Info("refused twice");
        disk.Full = false;
        Log.Info("after");

        var log = System.Text.Encoding.UTF8.GetString(disk.ToArray());
        Assert.Matches(@"^\S+ info: before\r?\n\S+ warning: Left out here, refused by the disk: 2 lines \(No space left on device\)\r?\n\S+ info: after\r?\n$", log);
    }

    /// <summary>Takes half of a write and then fails, as a disk that fills up in the middle of one does.</summary>
    sealed class FullDisk : MemoryStream
    {
        public bool Full;

        public override void Write(byte[] buffer, int offset, int count)
        {
            base.Write(buffer, offset, Full ? count / 2 : count);
            if (Full) throw new IOException("No space left on device");
        }

        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);
    }

    static string Read()
    {
        using var log = new StreamReader(new FileStream(Files.InData(Log.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
