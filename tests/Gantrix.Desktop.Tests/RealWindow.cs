using System.Diagnostics;
using System.Text;

namespace Gantrix.Desktop.Tests;

/// <summary>
/// A program in a real window on an X server of its own, with a data folder of its own, driven by xdotool.
/// The window fills the screen, and positions are pixels from its upper left corner.
/// </summary>
public sealed class RealWindow : IDisposable
{
    public const string Game = "Gantrix.Desktop.dll";
    public const string Sample = "Gantrix.Desktop.Tests.dll";

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly string folder = Directory.CreateTempSubdirectory("gantrix-window-").FullName;
    readonly StringBuilder errors = new();
    readonly Process server, program;
    readonly string display;
    Process? manager;

    /// <param name="environment">Variables to set for the program, or with a null value to remove.</param>
    public RealWindow(string assembly, params (string Name, string? Value)[] environment)
        : this(assembly, new Dictionary<string, byte[]>(), environment)
    {
    }

    /// <param name="files">What the data folder holds to begin with, by name.</param>
    public RealWindow(string assembly, Dictionary<string, byte[]> files, params (string Name, string? Value)[] environment)
    {
        Directory.CreateDirectory(DataFolder);
        foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(DataFolder, name), bytes);
        // The server picks a free display itself, and names it once it is listening.
        server = Start("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp", "-noreset"], []);
        server.BeginErrorReadLine();
        display = ":" + server.StandardOutput.ReadLine();
        program = Start("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly)],
        [
            ("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("XDG_DATA_HOME", folder), ("XDG_CACHE_HOME", Path.Combine(folder, "cache")),
            ("SDL_AUDIO_DRIVER", "dummy"), .. environment,
        ]);
        program.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        program.BeginErrorReadLine();
        program.BeginOutputReadLine();
    }

    public string DataFolder => Path.Combine(folder, Launcher.Title);

    public string CacheFolder => Path.Combine(folder, "cache", Launcher.Title);

    public string LogText => File.Exists(LogPath) ? File.ReadAllText(LogPath) : "";

    string LogPath => Path.Combine(DataFolder, Log.FileName);

    /// <summary>Runs one xdotool command line, such as "mousemove 10 20 click 1".</summary>
    public RealWindow Do(string commands)
    {
        Run("xdotool", commands.Split(' '));
        return this;
    }

    /// <summary>Hands the window to a window manager, as on a desktop. Its frame shifts the positions.</summary>
    public RealWindow Managed()
    {
        var started = Path.Combine(folder, "managed");
        manager = Start("openbox", ["--startup", $"touch {started}"], [("DISPLAY", display), ("XDG_CACHE_HOME", folder)]);
        return Until(() => File.Exists(started));
    }

    /// <summary>Ends the window manager, which leaves the keyboard with no window, and the window where its frame was.</summary>
    public RealWindow Unmanaged()
    {
        manager?.Kill();
        manager?.WaitForExit();
        return this;
    }

    public RealWindow Click(int x, int y) => Do($"mousemove {x} {y} click 1");

    public RealWindow Drag(int fromX, int fromY, int toX, int toY)
    {
        var moves = Enumerable.Range(1, 10).Select(i => $"mousemove {fromX + (toX - fromX) * i / 10} {fromY + (toY - fromY) * i / 10} sleep 0.03");
        return Do($"mousemove {fromX} {fromY} mousedown 1 sleep 0.1 {string.Join(' ', moves)} sleep 0.1 mouseup 1");
    }

    public RealWindow Until(Func<bool> done, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(30))
            if (program.HasExited || waited.Elapsed > Patience) Assert.Fail($"Still false: {what}\n{LogText}\n{errors}");
        return this;
    }

    public RealWindow UntilLogged(string text) => Until(() => LogText.Contains(text), $"the log has \"{text}\"");

    /// <summary>As with every texture, its pixels count from the lower left.</summary>
    public Texture Screenshot()
    {
        var path = Path.Combine(folder, "screen.png");
        Run("import", ["-silent", "-window", "root", path]);
        return Texture.Decode(File.ReadAllBytes(path))!;
    }

    /// <summary>Runs a tool beside the program and returns what it printed.</summary>
    public string Run(string file, string[] arguments)
    {
        using var process = Start(file, arguments, [("DISPLAY", display)]);
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(Patience) && process.ExitCode == 0, $"{file} {string.Join(' ', arguments)} failed.");
        return output.Result;
    }

    /// <summary>Sends the program a signal by its name, such as TERM.</summary>
    public RealWindow Signal(string name)
    {
        Run("kill", ["-" + name, $"{program.Id}"]);
        return this;
    }

    public (int ExitCode, string Errors) WaitForExit()
    {
        Assert.True(program.WaitForExit(Patience), "The program is still running.");
        // Without a time limit it also waits for the last of the output.
        program.WaitForExit();
        return (program.ExitCode, errors.ToString().Trim());
    }

    public void Dispose()
    {
        program.Kill();
        program.WaitForExit();
        manager?.Kill();
        manager?.Dispose();
        // Asked nicely, the server removes its socket.
        Run("sh", ["-c", $"kill {server.Id}"]);
        server.WaitForExit();
        program.Dispose();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    static Process Start(string file, string[] arguments, (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(file, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
