namespace Gantrix.Game.Online.Replays;

/// <summary>The main menu's panel that loads a shared replay's bridge by its gallery id. With no gallery to ask, it says so and stays shut.</summary>
public sealed class ReplayLoaderPanel : Component
{
    public TextField galleryLoaderInputField = null!;
    public Button loadButton = null!;
    public Label status = null!;

    public void Load()
    {
        if (galleryLoaderInputField.Text == "" || !loadButton.Interactable) return;
        SetLoadButtonEnabled(false);
        status.Term = "ReplayLoading";
        Owner.GetInParents<MainMenuUIController>()?.LoadSaveFileForReplay(galleryLoaderInputField.Text);
    }

    public void SetLoadButtonEnabled(bool value) => loadButton.Interactable = value && !OnlineGalleryManager.Offline;

    public void ShowFailure() => status.Term = OnlineGalleryManager.Offline ? "SignInOffline" : "ReplayLoadFailed";

    public void ShowHelp() => status.Term = OnlineGalleryManager.Offline ? "SignInOffline" : "ReplayLoaderHelp";

    /// <summary>A download left behind by closing the panel was dropped, so the panel is ready for another.</summary>
    protected override void OnEnable()
    {
        ShowHelp();
        galleryLoaderInputField.Interactable = !OnlineGalleryManager.Offline;
        SetLoadButtonEnabled(true);
    }
}
