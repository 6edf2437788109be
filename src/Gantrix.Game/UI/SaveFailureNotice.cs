namespace Gantrix.Game.UI;

/// <summary>
/// Tells the player, on whatever screen they are on, the moment a file of theirs could not be written: which file, and why. A win
/// that is not on the disk must not pass for one that is. Play goes on.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    const float ShowSeconds = 10;

    public SceneObject notice = null!;
    public Label causeLabel = null!, filesLabel = null!, folderLabel = null!;

    // Settings are saved at every turn, and each save fails again: the player hears once of each file and cause, until a write of
    // that file works. A failure after that is news again: the disk filled up once more.
    readonly HashSet<(string Path, WriteFault Cause)> told = [];

    // Saves that the player asked for, by full path: each is answered, even in the middle of a spell.
    static readonly PerGame<HashSet<string>> asked = new(() => []);

    // What the notice tells of now: one cause, and the files that it stopped.
    readonly List<string> shownFiles = [];
    WriteFault shownCause;
    string shownLanguage = "";

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        Files.WriteFailed += Show;
        Files.Wrote += path =>
        {
            told.RemoveWhere(failure => failure.Path == Path.GetFullPath(path));
            asked.Value.Remove(Path.GetFullPath(path));
        };
    }

    /// <summary>For a save that the player asked for, just before it is written: if it fails, they hear so, however often it failed before.</summary>
    public static void Asked(string path) => asked.Value.Add(Path.GetFullPath(path));

    // The language can be changed in the options while the notice is up; this lives across scenes, where the bus forgets listeners.
    protected override void OnUpdate()
    {
        if (notice.Active && shownLanguage != Terms.Language) Fill();
    }

    void Show(string path, WriteFault cause)
    {
        var wasAsked = asked.Value.Remove(Path.GetFullPath(path));
        if (!this.Exists() || (!told.Add((Path.GetFullPath(path), cause)) && !wasAsked)) return;
        if (!notice.Active || cause != shownCause) shownFiles.Clear();
        shownCause = cause;
        shownFiles.Add(path);
        Fill();
        notice.Active = true;
        StopRoutines(nameof(Show));
        After(Wait.RealSeconds(ShowSeconds), () => notice.Active = false, nameof(Show));
    }

    void Fill()
    {
        shownLanguage = Terms.Language;
        causeLabel.Text = Terms.Get(shownCause switch
        {
            WriteFault.DiskFull => "SaveFailedDiskFull",
            WriteFault.ReadOnly => "SaveFailedReadOnly",
            _ => "SaveFailed",
        });
        filesLabel.Text = string.Join("\n", shownFiles.Select(path => Terms.Format("SaveFailedFile", NameOf(path))).Distinct());
        folderLabel.Text = string.Join("\n", shownFiles.Select(path => Path.GetDirectoryName(path) ?? path).Distinct());
    }

    /// <summary>The player's own files by what they hold; anything else, such as a picture, by its name.</summary>
    static string NameOf(string path) =>
        path.Replace('\\', '/').Contains("/" + UserProgressManager.SAVEFILESROOT, StringComparison.Ordinal)
        || Path.GetFileName(path) is UserProgressManager.PROGRESS_FILE_NAME or Preferences.FileName
        || Path.GetExtension(path) == LevelLoader.sandboxLayoutExtension
            ? Terms.Get(GantrixOverlay.KindOf(path))
            : Path.GetFileName(path);
}
