namespace Gantrix.Game.UI;

/// <summary>Tells the player, on any screen, that a file could not be written. Play goes on.</summary>
public sealed class SaveFailureNotice : Component
{
    const float ShowSeconds = 8, QuietSeconds = 60;

    public SceneObject notice = null!;
    public Label folderLabel = null!;

    double nextNotice;

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        Files.WriteFailed += Show;
    }

    // Settings are saved at every turn: once a minute is enough to be told.
    void Show(string path)
    {
        if (Time.RealNow < nextNotice || !this.Exists()) return;
        nextNotice = Time.RealNow + QuietSeconds;
        (notice.Active, folderLabel.Text) = (true, Path.GetDirectoryName(path) ?? path);
        After(Wait.RealSeconds(ShowSeconds), () => notice.Active = false);
    }
}
