/*
 * Switches between a connect button, a download button and a waiting label, one at a time,
 * starting with the connect button. Connecting and downloading share the one label and differ only
 * in its term.
 */
namespace Gantrix.Game.Online.Audience;

/// <summary>Covers the level while a viewer has nothing to edit.</summary>
public sealed class DiroZuzedaViewerOverlay : Component
{
    public Label connectingLabel = null!, errorLabel = null!;
    public SceneObject connectButton = null!, downloadButton = null!;

    public void SetCanConnect() => ShowOnly(connectButton);

    public void SetCanDownload() => ShowOnly(downloadButton);

    public void SetConnecting() => ShowWaiting("ViewerConnecting");

    public void SetDownloading() => ShowWaiting("ViewerDownloading");

    /// <summary>
    /// Adds the error to whatever is showing; the next call that goes through ShowOnly hides it
    /// again.
    /// </summary>
    public void ShowError(string errorString) => (errorLabel.Owner.Active, errorLabel.Text) = (true, errorString);

    protected override void OnCreate() => SetCanConnect();

    void ShowWaiting(string term)
    {
        connectingLabel.Term = term;
        ShowOnly(connectingLabel.Owner);
    }

    void ShowOnly(SceneObject shown)
    {
        foreach (var part in new[] { connectingLabel.Owner, errorLabel.Owner, connectButton, downloadButton }) part.Active = part == shown;
    }
}
