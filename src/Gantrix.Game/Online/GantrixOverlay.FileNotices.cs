namespace Gantrix.Game.Online;

// The news of the player's files that the game could not use as they stood: one file at a time, on the first screen that waits
// for the player.
public sealed partial class GantrixOverlay
{
    public SceneObject fileNotice = null!;
    public Label fileNoticeTitle = null!, fileNoticeFile = null!, fileNoticeDone = null!, fileNoticeWhere = null!, fileNoticePath = null!;

    /// <summary>The scenes that move on by themselves, before the player could have read a word.</summary>
    public IReadOnlyCollection<string> scenesThatPass = [];

    /// <summary>The next notice, if any, follows on the next frame.</summary>
    public void CloseFileNotice() => fileNotice.Active = false;

    protected override void OnUpdate()
    {
        if (fileNotice.Active || scenesThatPass.Contains(SceneManager.ActiveScene) || FileNotices.Next() is not { } notice) return;
        fileNoticeTitle.Text = Terms.Get($"File{notice.Trouble}Title");
        fileNoticeFile.Text = Terms.Get(notice.Shared ? "FileShared" : KindOf(notice.Path));
        fileNoticeDone.Text = Terms.Get(DoneTerm(notice));
        fileNoticeWhere.Text = Terms.Get(WhereTerm(notice));
        fileNoticePath.Text = notice.SetAsidePath ?? notice.Path;
        fileNotice.Active = true;
    }

    /// <summary>The term that says what the game did about the file.</summary>
    public static string DoneTerm(FileNotice notice) => notice switch
    {
        { Done: not FileDone.AsTheTroubleSays } => $"FileDone{notice.Done}",
        { Trouble: FileTrouble.Unreadable } => "FileUnreadable" + (notice.Shared ? "Shared" : KindOfUse(notice.Path)),
        _ => $"File{notice.Trouble}Done",
    };

    /// <summary>The term that says where the original lies now, before its path.</summary>
    public static string WhereTerm(FileNotice notice) => notice switch
    {
        { Shared: true } => "FileSharedId",
        { SetAsidePath: not null, Copied: true } => "FileCopiedAs",
        { SetAsidePath: not null } => "FileKeptAs",
        _ when KindOf(notice.Path) == "FileServices" => "FileNeverWritten",
        _ => "FileLeftInPlace",
    };

    /// <summary>The term that names the file as the player knows it.</summary>
    internal static string KindOf(string path) => Path.GetFileName(path) switch
    {
        UserProgressManager.PROGRESS_FILE_NAME => "FileProgress",
        Preferences.FileName => "FileSettings",
        ServiceSettings.FileName => "FileServices",
        UserProgressManager.AUTOSAVENAME => "FileAutosave",
        UserProgressManager.BUDGETAUTOSAVENAME => "FileBudget",
        var name when name.EndsWith(LevelLoader.sandboxLayoutExtension, StringComparison.Ordinal) => "FileLayout",
        _ => "FileSlot",
    };

    /// <summary>What the game does without the file depends on what the file was for.</summary>
    static string KindOfUse(string path) => KindOf(path) switch
    {
        "FileAutosave" or "FileBudget" or "FileSlot" => "Bridge",
        var kind => kind["File".Length..],
    };
}
