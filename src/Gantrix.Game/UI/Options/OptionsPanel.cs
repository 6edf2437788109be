namespace Gantrix.Game.UI.Options;

/// <summary>What both options screens share: a working copy of the volumes and the language, read afresh each time they are shown.</summary>
public abstract class OptionsPanel : Component
{
    private protected static readonly (string Name, string Shown)[] CommonLanguages =
    [
        ("English", "English"), ("French", "Français"), ("Italian", "Italiano"), ("German", "Deutsch"), ("Spanish", "Español"),
        ("Portuguese", "Português"), ("Russian", "русский"), ("Japanese", "日本語"),
    ];

    public Slider masterSlider = null!, sfxSlider = null!, musicSlider = null!, languageSlider = null!;
    public Label languageLabel = null!;
    public SceneObject deleteProgressPanel = null!;
    public float masterAudio, sfxLevel, musicLevel;
    public string language = Terms.FallbackLanguage;

    public string[] SupportedLanguages => Array.ConvertAll(Languages, entry => entry.Name);

    public string[] SupportedLanguagesLocalized => Array.ConvertAll(Languages, entry => entry.Shown);

    private protected static SettingsManager Stored => SettingsManager.Instance;

    private protected abstract (string Name, string Shown)[] Languages { get; }

    public void MasterAudioSliderChanged(float value) => Preview(value, sfxLevel, musicLevel);

    public void SFXAudioSliderChanged(float value) => Preview(masterAudio, value, musicLevel);

    public void MusicAudioSliderChanged(float value) => Preview(masterAudio, sfxLevel, value);

    public void LanguageIndexChanged(float value) =>
        (language, languageLabel.Text) = Languages[value >= 0 && value < Languages.Length ? (int)value : 0];

    public abstract void OptionsSave();

    public void OptionsCancel() => OptionsHide();

    public void OptionsHide()
    {
        SFXManager.Instance.PlayDialogClose();
        Owner.Active = false;
    }

    public void ToggleDeleteCampaignProgress(bool show) => deleteProgressPanel.Active = show;

    public void CancelDeleteProgress() => deleteProgressPanel.Active = false;

    /// <summary>Escape answers the question in front, if one is asked, and otherwise closes the panel unsaved.</summary>
    public void EscapePressed()
    {
        if (deleteProgressPanel.Active) CancelDeleteProgress();
        else OptionsCancel();
    }

    public void ConfirmDeleteProgres()
    {
        deleteProgressPanel.Active = false;
        UserProgressManager.Instance.DeleteCampaignProgres();

        // Play would reopen a level that is locked again, and these two scenes would go on showing what has gone.
        Stored.SetLastPlayedLevel("");
        if (SceneManager.ActiveScene is LevelManager.LevelSelectScene or LevelManager.WorldMapScene) LevelManager.Instance.LoadMainMenu();
    }

    public void ResetNotifications()
    {
        SFXManager.Instance.PlayAttentionSound();
        Stored.ResetNotifications();
    }

    protected override void OnEnable()
    {
        deleteProgressPanel.Active = false;
        masterSlider.SetWithoutNotify(masterAudio = Stored.masterAudioLevel);
        sfxSlider.SetWithoutNotify(sfxLevel = Stored.sfxLevel);
        musicSlider.SetWithoutNotify(musicLevel = Stored.musicLevel);

        // A language that only the other screen lists shows as the first, but is kept unless the slider is moved.
        language = Stored.language;
        var position = Math.Max(0, Array.IndexOf(SupportedLanguages, language));
        languageSlider.Max = Languages.Length - 1;
        languageSlider.SetWithoutNotify(position);
        languageLabel.Text = Languages[position].Shown;
    }

    /// <summary>However the screen is closed, by Escape too, a previewed volume that was not saved goes.</summary>
    protected override void OnDisable()
    {
        if (SettingsManager.Existing is { } settings) Sounds.MasterVolume = settings.masterAudioLevel * settings.sfxLevel;
        MusicManager.Existing?.RevertToSavedVolume();
    }

    /// <summary>Stores the shared settings, writes all the settings and tells the game.</summary>
    private protected void SaveAndAnnounce()
    {
        (Stored.masterAudioLevel, Stored.sfxLevel, Stored.musicLevel) = (masterAudio, sfxLevel, musicLevel);
        MusicManager.Instance.ConfirmNewVolumeLevel(masterAudio * musicLevel);
        Preview(masterAudio, sfxLevel, musicLevel);
        if (language != Stored.language)
        {
            Stored.language = language;
            if (Terms.HasLanguage(language)) Terms.SetLanguage(language);
            Messenger.Broadcast(StaticStrings.LanguageChanged);
        }
        // Asked for by the player, so answered even in the middle of a spell of failures.
        SaveFailureNotice.Asked(Files.InData(Preferences.FileName));
        Stored.SaveChanges();
        Messenger.Broadcast(StaticStrings.OptionsSaved);
    }

    void Preview(float master, float effects, float music)
    {
        (masterAudio, sfxLevel, musicLevel) = (master, effects, music);
        Sounds.MasterVolume = master * effects;
        MusicManager.Instance.PreviewNewVolume(master * music);
    }
}
