/*
 * Runs the full options screen: its tabs, the control and replay settings, the Twitch sign-in
 * panel and the keys that answer its dialogs. OnEnable fills the working copy from the settings,
 * and OptionsSave writes it back, ending with SaveAndAnnounce, which stores everything. When a
 * save changes the resolution, the screen stays open, and OnUpdate runs the countdown until the
 * new size is confirmed or cancelled. Folder choice and sign-in finish through callbacks, during
 * which OnUpdate ignores Return.
 */
namespace Gantrix.Game.UI.Options;

/// <summary>
/// The full options screen. Its controls edit a working copy; nothing but key bindings and the replay folder changes before Save.
/// </summary>
public sealed partial class OptionsUIController : OptionsPanel
{
    const float FadeInSeconds = 0.2f;

    /// <summary>Controls, Video, Sound, Other, Social, Twitch.</summary>
    public readonly List<(OutlineButton Button, SceneObject Panel)> tabs = [];

    public KeyMappingPanel keyMappingPanel = null!;
    public SceneObject resetConfirmPanel = null!, twitchAuthPanel = null!, noFolderDialogPanel = null!;
    public Slider mouseWheelSlider = null!, replaySlider = null!;
    public Label replayLabel = null!, replayPathLabel = null!;
    public float mouseWheelSpeed;
    public int replayLength;

    bool isBrowsingForFolder;

    // Plain "Chinese" has the texts of the simplified script, and is named so that it cannot be taken for the traditional one.
    private protected override (string Name, string Shown)[] Languages { get; } =
        [.. CommonLanguages, ("Chinese", "简体中文"), ("Korean", "한국어")];

    public void SwitchTab(OutlineButton tabButton)
    {
        // The assignment inside the call shows the panel of the given button, hides the others and
        // passes the same result on as the highlight.
        foreach (var (button, panel) in tabs) button.SetHighlighted(panel.Active = button == tabButton);
    }

    public void MouseWheelSliderChanged(float value) => mouseWheelSpeed = value;

    public void ReplaySliderIndexChanged(float value)
    {
        replayLength = (int)value;
        replayLabel.Text = replayLength == 0 ? Terms.Get("Off") : $"{replayLength} {Terms.Get("Seconds (time)")}";
    }

    public override void OptionsSave()
    {
        // Sets applyingNewResolution, which decides at the end whether the screen may close. It
        // must stay open during a trial, since its OnUpdate drives the countdown.
        SaveResolution();
        SaveVideo();
        Stored.mouseWheelSpeed = mouseWheelSpeed;
        // Compared before the new length is stored, so the recorder is told only of a real change.
        if (replayLength != Stored.replayLength) GIFRecoder.Instance.ChangeFrameCount(replayLength);
        Stored.replayLength = replayLength;
        SaveAndAnnounce();
        if (!applyingNewResolution) OptionsHide();
    }

    public void ResetControls() => ShowResetConfirmPanel(true);

    public void ShowResetConfirmPanel(bool show) => resetConfirmPanel.Active = show;

    public void ResetCancel() => ShowResetConfirmPanel(false);

    public void ResetConfirm()
    {
        ShowResetConfirmPanel(false);
        Stored.ResetKeyBindings();
        keyMappingPanel.UpdateDisplayKeys();
    }

    public void OpenPathBrowser()
    {
        if (isBrowsingForFolder) return;
        try
        {
            Directory.CreateDirectory(Stored.replayPath);
        }
        catch (Exception e) when (Files.IsFileError(e))
        {
            // The dialog still opens: it is the way to a folder that works.
            Log.Error("Could not create the replay folder: " + e.Message);
        }
        // Set before the call: if ChooseFolder called back before returning, setting it afterwards
        // would leave the flag on and block later browsing.
        isBrowsingForFolder = true;
        Application.Platform.ChooseFolder(Stored.replayPath, PathBrowserClosed, () =>
        {
            PathBrowserClosed(null);
            ShowNoFolderDialogPanel(true);
        });
    }

    public void PathBrowserClosed(string? path)
    {
        // Cleared before the path is checked, so that a null or empty path, which keeps the old
        // folder, also ends the browsing state.
        isBrowsingForFolder = false;
        if (string.IsNullOrEmpty(path)) return;
        replayPathLabel.Text = Stored.replayPath = path;
        Stored.SaveChanges();
    }

    public void ShowNoFolderDialogPanel(bool show) => noFolderDialogPanel.Active = show;

    public void ShowTwitchAuthPanel(bool show) => twitchAuthPanel.Active = show;

    public void TwitchAuthSuccess(string token, string userName)
    {
        // Token and name are set before EndTwitchAuth, whose SetupUI call then finds them in
        // place.
        DiroZuzedaManager.SetToken(token);
        DiroZuzedaManager.SetLoggedUser(userName);
        EndTwitchAuth();
    }

    public void TwitchAuthFail()
    {
        Log.Info("Twitch Auth Fail!");
        EndTwitchAuth();
    }

    public void TwitchMoreInfoClicked()
    {
        var url = ServiceSettings.Current.AudienceInfoUrl;
        if (!SteamManager.Initialized && Http.IsWebAddress(url)) Application.Platform.OpenUrl(url);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SFXManager.Instance.PlayDialogOpen();
        // Needs at least one entry in tabs; an empty list would throw here.
        SwitchTab(tabs[0].Button);
        resetConfirmPanel.Active = twitchAuthPanel.Active = noFolderDialogPanel.Active = false;
        var group = Owner.Require<CanvasGroup>();
        group.KillTweens();
        // Set before LoadVideo, since ResolutionIndexChanged ignores slider events while alpha is
        // below 1. Killing the tweens first stops an earlier fade from raising it.
        group.Alpha = 0;
        group.TweenAlpha(1, FadeInSeconds).On(Clock.Real);

        LoadVideo();
        Put(mouseWheelSlider, Stored.mouseWheelSpeed);
        Put(replaySlider, Stored.replayLength);
        replayPathLabel.Text = Stored.replayPath;
    }

    protected override void OnDisable()
    {
        // Closing the screen during a trial counts as a refusal. Without a settings manager there
        // is nothing to restore the old size into.
        if (applyingNewResolution && SettingsManager.Existing != null) CancelNewResolutionSettings();
        base.OnDisable();
    }

    protected override void OnUpdate()
    {
        // Comes first, so Escape during a trial goes to the countdown before the open questions
        // are looked at.
        if (applyingNewResolution) CountDown();
        // Read before Escape closes the questions, so Return pressed in the same frame still does
        // not save.
        var isAsking = resetConfirmPanel.Active || deleteProgressPanel.Active || noFolderDialogPanel.Active;
        if (isAsking && Keyboard.Consume(Key.Escape)) resetConfirmPanel.Active = deleteProgressPanel.Active = noFolderDialogPanel.Active = false;

        var isBusy = isAsking || isBrowsingForFolder || twitchAuthPanel.Active || GantrixOverlay.Instance.IsOverlayShowingBrowser()
            || keyMappingPanel.IsRemapping();
        if (isBusy || !Keyboard.Consume(Key.Return)) return;
        if (applyingNewResolution) ConfirmNewResolutionSettings();
        else OptionsSave();
    }

    /// <summary>Moves a slider and runs its handler with the stored value itself, so one outside the slider's range is kept.</summary>
    static void Put(Slider slider, float value)
    {
        // If the replay slider ended at 60, a stored 90 would still reach its handler as 90 and be
        // saved as 90.
        slider.SetWithoutNotify(value);
        slider.Changed?.Invoke(value);
    }

    void EndTwitchAuth()
    {
        ShowTwitchAuthPanel(false);
        // Inactive objects are searched too, because SwitchTab deactivates the panels of the tabs
        // not chosen.
        Owner.GetInChildren<TwitchOptionsPanel>(includeInactive: true)?.SetupUI();
    }
}
