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
}

/// <summary>
/// The player hears of every file of theirs that the game could not use, on the next screen: what happened, what the game did and
/// where the original now lies. A log line alone would leave them wondering where their work went.
/// </summary>
public static class FileNotices
{
    static readonly PerGame<List<(string Path, FileTrouble Trouble, string? SetAsidePath)>> pending = new(() => []);

    /// <param name="setAsidePath">Where the original was moved, or null while it still lies where it was.</param>
    public static void Tell(string path, FileTrouble trouble, string? setAsidePath = null)
    {
        Log.Warning($"{trouble}: {path}" + (setAsidePath == null ? "" : $", kept as {setAsidePath}"));
        pending.Value.Add((path, trouble, setAsidePath));
    }
}
