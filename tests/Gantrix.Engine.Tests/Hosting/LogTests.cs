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

    static string Read()
    {
        using var log = new StreamReader(new FileStream(Files.InData(Log.FileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return log.ReadToEnd();
    }
}
