using System.Security.Cryptography;
using Newtonsoft.Json;

namespace Gantrix.Game.Foundation;

/// <summary>What went wrong with one of the player's files.</summary>
public enum FileTrouble
{
    /// <summary>Nothing in it could be used.</summary>
    Unreadable,

    /// <summary>Some of it was used and the rest was left out.</summary>
    ReadInPart,

    /// <summary>It is more than the game can run, so it was not opened.</summary>
    TooLarge,

    /// <summary>It was read whole, but the level as it is now does not allow some of its pieces, which were removed.</summary>
    NotAllowed,
}

/// <summary>What the game did about the file, where that is not simply what its trouble says.</summary>
public enum FileDone
{
    /// <summary>What the trouble says: the file was used in part, or left unopened, or the game did without it.</summary>
    AsTheTroubleSays,

    /// <summary>A bridge asked for from the list could not be built, and the one standing was left as it was.</summary>
    BridgeLeftStanding,

    /// <summary>The game saved something new at its path, once the original was set aside.</summary>
    SavedOver,

    /// <summary>A new winning bridge took the place of the cheapest one kept.</summary>
    WinSavedOver,

    /// <summary>A rename saved again what could be read, under the new name.</summary>
    RenamedOver,

    /// <summary>A rename found nothing in the file to save again under the new name, and left it as it was.</summary>
    NotRenamed,
}

/// <summary>One file of the player's that the game could not use as it stands.</summary>
/// <param name="SetAsidePath">Where the original was moved, or copied; null while it lies where it was, and nowhere else.</param>
/// <param name="Copied">The original still lies where it was, and a copy of it at <paramref name="SetAsidePath"/>.</param>
/// <param name="Shared">A bridge that someone shared in the gallery, whose id there stands in place of the path.</param>
public sealed record FileNotice(
    string Path, FileTrouble Trouble, string? SetAsidePath, FileDone Done = FileDone.AsTheTroubleSays, bool Copied = false, bool Shared = false);

/// <summary>
/// The player hears of every file of theirs that the game could not use, on the next screen: what happened, what the game did and
/// where the original now lies. A log line alone would leave them wondering where their work went.
/// </summary>
public static class FileNotices
{
    static readonly PerGame<List<FileNotice>> pending = new(() => []);
    static readonly PerGame<HashSet<string>> told = new(() => []);

    // Files read whole whose records only the level refused, and of which no copy could be made: while one holds the bytes that
    // were read, nothing else keeps them, so the next save sets it aside first. By full path, with what was wrong.
    static readonly PerGame<Dictionary<string, (byte[] Hash, FileTrouble Trouble)>> uncopied = new(() => []);

    /// <param name="setAsidePath">Where the original was moved, or null while it still lies where it was.</param>
    public static void Tell(string path, FileTrouble trouble, string? setAsidePath = null, FileDone done = FileDone.AsTheTroubleSays) =>
        Tell(new(path, trouble, setAsidePath, done));

    public static void Tell(FileNotice notice)
    {
        var (path, trouble, aside) = (notice.Path, notice.Trouble, notice.SetAsidePath);
        Log.Warning($"{trouble}: {path}" + (aside == null ? "" : notice.Copied ? $", copied to {aside}" : $", kept as {aside}"));
        var movedNow = aside != null && !notice.Copied;
        // One not yet shown that says the file lies where it was would no longer be true once it has been set aside.
        if (movedNow) pending.Value.RemoveAll(earlier => earlier.SetAsidePath == null && SameFile(earlier.Path, path));
        // Each move is news, even to a name used before: a file renamed back while still damaged goes aside again. A file read
        // again as it lies, say on opening the level once more, is the same news, until it holds something else. A shared bridge is
        // told of at each try, since that is the player's only answer to it.
        if (movedNow || notice.Shared || told.Value.Add($"{Path.GetFullPath(path)}|{Fingerprint(path)}|{trouble}|{aside}|{notice.Done}"))
            pending.Value.Add(notice);
    }

    /// <summary>For a file that stays where it is: a copy of it is kept beside it, where one can be made, and the player hears of either.</summary>
    public static void TellCopied(string path, FileTrouble trouble, FileDone done = FileDone.AsTheTroubleSays)
    {
        var copy = Files.CopyAside(path);
        if (copy == null && Files.ReadBytes(path) is { } bytes) uncopied.Value[Path.GetFullPath(path)] = (SHA256.HashData(bytes), trouble);
        Tell(new FileNotice(path, trouble, copy, done, Copied: copy != null));
    }

    /// <summary>
    /// Replaces one of the player's files with <paramref name="text"/>. When what lies there does not read whole it is set aside
    /// first, so that no save costs the player what the game could not read, and the player hears where it went. This looks at the
    /// file as it lies, so it holds after a restart and after a rename as well as while the game that read it runs. The new text is
    /// on the disk before anything is moved, and the player hears of the set-aside after the write, with what became of it.
    /// </summary>
    /// <param name="trouble">What the file's reader makes of what lies there now; null when it reads whole, or there is none.</param>
    /// <returns>False if the file could not be set aside or written.</returns>
    public static bool Replace(string path, string text, FileTrouble? trouble, FileDone done)
    {
        var found = trouble ?? Uncopied(path);
        string? aside = null;
        // One that cannot be moved stops the write, which is told as failed for what stopped the move.
        var written = Files.WriteText(path, text,
            found == null || !File.Exists(path) ? null : () => (aside = Files.SetAsideBeforeWriting(path)) != null);
        if (written || aside != null) uncopied.Value.Remove(Path.GetFullPath(path));
        if (aside != null) Tell(path, found!.Value, aside, written ? done : FileDone.AsTheTroubleSays);
        return written;
    }

    /// <summary>What was wrong with a file of which no copy could be made, while it holds what was read.</summary>
    static FileTrouble? Uncopied(string path) =>
        uncopied.Value.TryGetValue(Path.GetFullPath(path), out var kept) && Files.ReadBytes(path) is { } bytes
        && SHA256.HashData(bytes).AsSpan().SequenceEqual(kept.Hash) ? kept.Trouble : null;

    /// <summary>Tells the file as it lies now from what lay at its path before: its size and when it was written.</summary>
    static string Fingerprint(string path) => File.Exists(path) ? $"{new FileInfo(path).Length}@{File.GetLastWriteTimeUtc(path).Ticks}" : "";

    // Where the notices that the player has not yet seen wait for the next start.
    const string NotShownKey = "FileNoticesNotShown";

    /// <summary>
    /// Keeps the notices not yet shown for the next start, in the preferences, which are written last as the game quits: a file set
    /// aside by the save that quitting makes is news all the same.
    /// </summary>
    public static void KeepForNextStart()
    {
        if (pending.Value.Count > 0) Preferences.SetString(NotShownKey, JsonConvert.SerializeObject(pending.Value));
        else Preferences.DeleteKey(NotShownKey);
    }

    /// <summary>Queues the notices that the last run kept for this one.</summary>
    public static void RecallNotShown()
    {
        if (Preferences.GetString(NotShownKey) is not { Length: > 0 } kept) return;
        Preferences.DeleteKey(NotShownKey);
        try
        {
            foreach (var notice in JsonConvert.DeserializeObject<List<FileNotice>>(kept) ?? []) Tell(notice);
        }
        catch (JsonException e)
        {
            Log.Warning("Could not read the file notices kept from the last run: " + e.Message);
        }
    }

    /// <summary>The next notice to show, taken from the queue; null when there is none.</summary>
    public static FileNotice? Next()
    {
        if (pending.Value is not [var next, ..]) return null;
        pending.Value.RemoveAt(0);
        return next;
    }

    static bool SameFile(string a, string b) => Path.GetFullPath(a) == Path.GetFullPath(b);
}
