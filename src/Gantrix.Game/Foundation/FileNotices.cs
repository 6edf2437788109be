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

/// <summary>One file of the player's that the game could not use as it stands.</summary>
/// <param name="SetAsidePath">Where the original was moved, or null while it still lies where it was.</param>
public sealed record FileNotice(string Path, FileTrouble Trouble, string? SetAsidePath);

/// <summary>
/// The player hears of every file of theirs that the game could not use, on the next screen: what happened, what the game did and
/// where the original now lies. A log line alone would leave them wondering where their work went.
/// </summary>
public static class FileNotices
{
    static readonly PerGame<Queue<FileNotice>> pending = new(() => []);
    static readonly PerGame<HashSet<string>> told = new(() => []);

    /// <param name="setAsidePath">Where the original was moved, or null while it still lies where it was.</param>
    public static void Tell(string path, FileTrouble trouble, string? setAsidePath = null)
    {
        Log.Warning($"{trouble}: {path}" + (setAsidePath == null ? "" : $", kept as {setAsidePath}"));
        // What the game could not use must survive the next save: the original goes aside before anything replaces it.
        if (setAsidePath == null) Files.KeepBeforeReplacing(path);
        // A file read again, say on opening the level once more, is still the same news.
        if (told.Value.Add($"{Path.GetFullPath(path)}|{trouble}|{setAsidePath}")) pending.Value.Enqueue(new(path, trouble, setAsidePath));
    }

    /// <summary>The next notice to show, taken from the queue; null when there is none.</summary>
    public static FileNotice? Next() => pending.Value.TryDequeue(out var notice) ? notice : null;
}
