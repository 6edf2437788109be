using System.Text;

namespace Gantrix.Engine.Storage;

/// <summary>The player's files. Nothing here throws for a file error, and a write replaces a file whole or not at all.</summary>
public static class Files
{
    /// <summary>The ending of a file that is still being written. One may be left behind by a crash: listings skip it.</summary>
    public const string PartialSuffix = ".partial";

    static readonly PerGame<Action<string, WriteFault>?> writeFailed = new(() => null);
    static readonly PerGame<Action<string>?> wrote = new(() => null);
    static readonly PerGame<Func<string, Exception?>> simulatedFault = new(() => _ => null);

    /// <summary>Tells the game the path of a file that could not be written, and why, so that it can tell the player at once.</summary>
    public static event Action<string, WriteFault> WriteFailed { add => writeFailed.Value += value; remove => writeFailed.Value -= value; }

    /// <summary>Tells the game the path of a file that was written whole, which ends any trouble that it had writing there.</summary>
    public static event Action<string> Wrote { add => wrote.Value += value; remove => wrote.Value -= value; }

    /// <summary>
    /// What the disk would throw for a write to a path, or for a file set aside under it, or null to let it through. A full disk or a
    /// read-only folder cannot be made everywhere that the tests run, so they and the damage run fail the writes here instead.
    /// </summary>
    public static Func<string, Exception?> SimulatedFault { get => simulatedFault.Value; set => simulatedFault.Value = value; }

    public static string InData(params ReadOnlySpan<string> parts) => Path.Join([Application.DataFolder, .. parts]);

    public static string InCache(params ReadOnlySpan<string> parts) => Path.Join([Application.CacheFolder, .. parts]);

    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException;

    /// <summary>Null if the file is missing or cannot be read, or is larger than <see cref="MostReadBytes"/>.</summary>
    public static string? ReadText(string path) => Read(path, File.ReadAllText);

    /// <inheritdoc cref="ReadText"/>
    public static byte[]? ReadBytes(string path) => Read(path, File.ReadAllBytes);

    /// <inheritdoc cref="WriteBytes"/>
    public static bool WriteText(string path, string text, Func<bool>? makeWay = null) => WriteBytes(path, Encoding.UTF8.GetBytes(text), makeWay);

    /// <summary>Makes the folder, writes beside the file and then replaces it. False on failure. Main thread only.</summary>
    /// <param name="makeWay">
    /// Called once the new bytes are on the disk beside the file, just before they replace it: say to set the original aside. False
    /// gives the write up, and it is told as failed; nothing has then been done to the file. A file error that it throws gives the
    /// write up too, told as failed for that cause.
    /// </param>
    public static bool WriteBytes(string path, byte[] bytes, Func<bool>? makeWay = null)
    {
        var failure = Try("write", path, () =>
        {
            var partial = WritePartial(path, bytes);
            if (makeWay?.Invoke() == false) throw new IOException($"{path} could not be set aside before it was replaced.");
            File.Move(partial, path, overwrite: true);
        });
        if (failure == null)
        {
            wrote.Value?.Invoke(path);
            return true;
        }
        Delete(path + PartialSuffix);
        writeFailed.Value?.Invoke(path, FaultOf(failure));
        return false;
    }

    /// <summary>The bytes beside the file, flushed to the disk: what a crash or a failure leaves there is never the file itself.</summary>
    /// <returns>The path of what was written.</returns>
    static string WritePartial(string path, byte[] bytes)
    {
        var partial = path + PartialSuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(partial, FileMode.Create, FileAccess.Write);
        // Begun, as on a real disk, so that what a failure leaves behind is cleared away as it would be.
        if (SimulatedFault(path) is { } fault) throw fault;
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
        // What the system says is on the disk, not what the stream believes it wrote.
        if (stream.Length != bytes.Length) throw new IOException($"Only {stream.Length} of {bytes.Length} bytes reached the disk.");
        return partial;
    }

    /// <summary>For a write given up before it began, say since the original could not be set aside first: it failed all the same.</summary>
    public static void TellWriteFailed(string path, WriteFault fault) => writeFailed.Value?.Invoke(path, fault);

    /// <summary>What the player can do about a failed write depends on why it failed.</summary>
    public static WriteFault FaultOf(Exception failure) => failure switch
    {
        UnauthorizedAccessException => WriteFault.ReadOnly,
        // Errors of Linux and macOS come as their errno; those of Windows as an HRESULT of the Win32 error.
        IOException { HResult: 28 or 69 or 122 or unchecked((int)0x80070070) or unchecked((int)0x80070027) } => WriteFault.DiskFull,
        IOException { HResult: 1 or 13 or 30 or unchecked((int)0x80070013) } => WriteFault.ReadOnly,
        _ => WriteFault.Other,
    };

    /// <summary>For a file that nobody would miss after a crash: written in place, from any thread. False on failure.</summary>
    public static bool WriteScratch(string path, byte[] bytes) => Attempt("write", path, () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, bytes);
    });

    /// <summary>True if the file is gone, or was never there.</summary>
    public static bool Delete(string path) => !File.Exists(path) || Attempt("delete", path, () => File.Delete(path));

    public static bool Move(string from, string to, bool overwrite = false) => Attempt("move", from, () => File.Move(from, to, overwrite));

    /// <summary>Renames a file that cannot be understood, so that writing a new one does not destroy it. Never over an earlier one.</summary>
    /// <returns>Its new path, or null if it could not be moved.</returns>
    public static string? SetAside(string path) => MoveAside(path, out var aside) == null ? aside : null;

    /// <summary>
    /// <see cref="SetAside"/> for the <c>makeWay</c> of a write: the file error that stops the move is thrown, so that the write is
    /// told as failed for what really stopped it.
    /// </summary>
    /// <returns>The file's new path.</returns>
    public static string SetAsideBeforeWriting(string path) => MoveAside(path, out var aside) is { } failure ? throw failure : aside;

    /// <returns>The file error that stopped the move, or null if it was done.</returns>
    static Exception? MoveAside(string path, out string aside)
    {
        var to = aside = AsideName(path);
        return Try("move", path, () =>
        {
            Log.Warning($"Setting {path} aside as {to}");
            if (SimulatedFault(to) is { } fault) throw fault;
            File.Move(path, to);
        });
    }

    /// <summary>
    /// The name that <see cref="SetAside"/> would give the file now. Any entry takes a name, a folder as much as a file: the move
    /// could not go there.
    /// </summary>
    public static string AsideName(string path)
    {
        var aside = path + ".damaged";
        for (var n = 2; Path.Exists(aside); n++) aside = $"{path}.damaged{n}";
        return aside;
    }

    /// <summary>
    /// Keeps a copy of a file beside it, under the name that <see cref="SetAside"/> would give it, while the file stays where it is.
    /// A copy with the same bytes that is already there serves again, so reading the same file every time adds no copies. The copy is
    /// written as any file is, beside its place and flushed first, so that a full disk or a crash never leaves half of one under that
    /// name, and never over an earlier one.
    /// </summary>
    /// <returns>The copy's path, or null if none could be made.</returns>
    public static string? CopyAside(string path)
    {
        if (ReadBytes(path) is not { } bytes) return null;
        for (var (aside, n) = (path + ".damaged", 2); Path.Exists(aside); aside = $"{path}.damaged{n++}")
            if (ReadBytes(aside) is { } earlier && earlier.AsSpan().SequenceEqual(bytes)) return aside;
        var copy = AsideName(path);
        Log.Warning($"Keeping a copy of {path} as {copy}");
        if (Attempt("copy", path, () => File.Move(WritePartial(copy, bytes), copy))) return copy;
        Delete(copy + PartialSuffix);
        return null;
    }

    /// <summary>The paths of a folder's files in ordinal order; none if there is no such folder.</summary>
    public static List<string> List(string folder, string pattern = "*")
    {
        List<string> paths = [];
        if (Directory.Exists(folder)) Attempt("list", folder, () => paths.AddRange(Directory.GetFiles(folder, pattern)));
        paths.RemoveAll(path => path.EndsWith(PartialSuffix, StringComparison.Ordinal));
        paths.Sort(StringComparer.Ordinal);
        return paths;
    }

    /// <summary>No file that the game writes or reads comes near this; one of a gigabyte, read whole, ran out of memory.</summary>
    public const long MostReadBytes = 256L * 1024 * 1024;

    static T? Read<T>(string path, Func<string, T> read) where T : class
    {
        T? content = null;
        if (File.Exists(path))
            Attempt("read", path, () => content = new FileInfo(path).Length <= MostReadBytes ? read(path) : throw new IOException("It is larger than any file of the game's."));
        return content;
    }

    static bool Attempt(string verb, string path, Action action) => Try(verb, path, action) == null;

    /// <returns>The file error that stopped the action, or null if it was done.</returns>
    static Exception? Try(string verb, string path, Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception e) when (IsFileError(e))
        {
            Log.Error($"Could not {verb} {path}: {e.Message}");
            return e;
        }
    }
}

/// <summary>Why a file could not be written.</summary>
public enum WriteFault
{
    Other,

    /// <summary>No room is left on the disk, or in the player's share of it.</summary>
    DiskFull,

    /// <summary>The folder or the disk may not be written to, by this player or by anyone.</summary>
    ReadOnly,
}
