using System.Diagnostics;

namespace Gantrix.Tools;

/// <summary>One game runs per process, so work that is spread over the cores goes to further copies of the tools.</summary>
static class ChildProcess
{
    /// <summary>Its standard input and output are the caller's to write and read.</summary>
    public static Process Start(params string[] args)
    {
        var host = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(ChildProcess).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(host, [.. assembly, .. args]) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
    }
}
