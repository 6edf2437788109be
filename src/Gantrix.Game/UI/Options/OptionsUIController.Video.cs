/*
 * Handles the video settings of the options screen. LoadVideo copies the stored values into
 * working fields and controls, the handlers change only the fields, and SaveVideo puts them back
 * into the settings. A new resolution is instead put on trial: SaveResolution applies it,
 * remembers the old one and starts a countdown that OnUpdate drives through CountDown.
 * ConfirmNewResolutionSettings keeps the new size, while CancelNewResolutionSettings restores the
 * old. LoadResolution has to run before anything reads the resolution list, which is empty until
 * then.
 */
using System.Globalization;

namespace Gantrix.Game.UI.Options;

public sealed partial class OptionsUIController
{
    public Slider resolutionSlider = null!, aaSlider = null!, shadowQualitySlider = null!, shadowFilterSlider = null!, ropeDynamicsSlider = null!;
    public Label resolutionLabel = null!, aaLabel = null!, shadowQualityLabel = null!, shadowFilterLabel = null!, ropeDynamicsLabel = null!;
    public Toggle fullscreenToggle = null!, waterPhysicsToggle = null!, vsyncToggle = null!, aoToggle = null!, colorBlindToggle = null!;
    public Dropdown displayDropdown = null!;
    public SceneObject displayGroup = null!, resolutionReverterPanel = null!;
    public Label countdownLabel = null!;

    public int aaQuality, shadowQuality, shadowFilter, waterPhysics, ropeDynamics, display, fullscreen, resolutionIndex, vsync;
    public bool colorBlind, ao;

    public int oldW, oldH, oldFullscreen;
    public bool applyingNewResolution, resolutionChanged;
    public float newResolutionDelta, countDownTimer = 10;

    List<(int Width, int Height)> resolutions = [];

    public void Togglefullscreen(bool on) => (fullscreen, resolutionChanged) = (on ? 1 : 0, true);

    public void ResolutionIndexChanged(float value)
    {
        // Until the fade-in has brought alpha to 1, a slider event is not taken as a choice:
        // ShowResolution puts the slider back to the current index and no change is recorded.
        if (Owner.Require<CanvasGroup>().Alpha >= 1) (resolutionIndex, resolutionChanged) = ((int)value, true);
        ShowResolution();
    }

    public void DisplayDropdownChanged(int value)
    {
        // Displays count from 1 in the settings and from 0 in the dropdown, so the third entry is
        // stored as 3. LoadVideo subtracts the 1 again.
        display = value + 1;
        foreach (var (width, height) in resolutions) Log.Info($"{width} : {height}");
    }

    public void AAQualitySliderChanged(float value) => aaQuality = Step(value, aaLabel, Terms.Get("Off"), "2x", "4x", "8x");

    public void ShadowQualitySliderChanged(float value) =>
        shadowQuality = Step(value, shadowQualityLabel, Array.ConvertAll(["Off", "Low", "Medium", "High", "Very High"], Terms.Get));

    public void ShadowFilterSliderChanged(float value) =>
        shadowFilter = Step(value, shadowFilterLabel, Terms.Get("Hard"), "PCF 2x2", "PCF 3x3", "PCF 4x4");

    public void RopeDynamicsSliderChanged(float value) =>
        ropeDynamics = Step(value, ropeDynamicsLabel, Array.ConvertAll(["Off", "Medium", "High"], Terms.Get));

    public void ToggleWaterPhysics(bool on) => waterPhysics = on ? 1 : 0;

    public void ToggleVSync(bool on) => vsync = on ? 1 : 0;

    public void ToggleAO(bool on) => ao = on;

    public void ToggleColorBlind(bool on) => colorBlind = on;

    public void ToggleResolutionReverterPanel(bool show) => resolutionReverterPanel.Active = show;

    public void ConfirmNewResolutionSettings()
    {
        // Must be cleared before OptionsHide, because OnDisable cancels a trial that is still
        // marked as running. The new size is already in the settings, so nothing is left to store.
        applyingNewResolution = false;
        ToggleResolutionReverterPanel(false);
        OptionsHide();
    }

    public void CancelNewResolutionSettings()
    {
        // OptionsSave has already written the size on trial, so the old values go back into Stored
        // and are saved again. The controls are then reloaded to match.
        applyingNewResolution = false;
        (Stored.resolutionWidth, Stored.resolutionHeight, Stored.fullscreen) = (oldW, oldH, oldFullscreen);
        Application.Platform.SetResolution(oldW, oldH, oldFullscreen > 0);
        Stored.SaveChanges();
        LoadResolution();
        ToggleResolutionReverterPanel(false);
    }

    protected override void OnCreate() => displayGroup.Active = false;

    static int Step(float value, Label label, params string[] names)
    {
        // Fractions are cut off, so 2.7 picks the third name. A value beyond the names, such as 5
        // among four, leaves the label as it was but is still returned, so an unlisted setting
        // survives a save.
        if (names.ElementAtOrDefault((int)value) is { } name) label.Text = name;
        return (int)value;
    }

    void LoadVideo()
    {
        LoadResolution();
        displayDropdown.SetOptions(Application.Platform.Displays.Select((size, i) => $"{i + 1}: {size.Width}x{size.Height}"));
        displayDropdown.SetWithoutNotify((display = Stored.display) - 1);
        Put(aaSlider, Stored.aaQuality);
        Put(shadowQualitySlider, Stored.shadowQuality);
        Put(shadowFilterSlider, Stored.shadowFilter);
        Put(ropeDynamicsSlider, Stored.ropeDynamics);
        waterPhysicsToggle.SetWithoutNotify((waterPhysics = Stored.waterPhysics) > 0);
        vsyncToggle.SetWithoutNotify((vsync = Stored.vsync) > 0);
        aoToggle.SetWithoutNotify(ao = Stored.ao);
        colorBlindToggle.SetWithoutNotify(colorBlind = Stored.colorBlind);
    }

    void LoadResolution()
    {
        // A window can have any size, so the stored one joins those that the display lists.
        var stored = Stored.resolutionWidth > 0 && Stored.resolutionHeight > 0
            ? (Stored.resolutionWidth, Stored.resolutionHeight) : (Screen.Width, Screen.Height);
        // Sorted by width, then height. With 1280x720 and 1920x1080 listed and 1500x900 stored,
        // the stored size gets index 1 and the slider runs to 2. Appending it ensures that IndexOf
        // finds it.
        resolutions = [.. Application.Platform.Resolutions.Append(stored).Distinct().Order()];
        resolutionIndex = resolutions.IndexOf(stored);
        resolutionSlider.Max = resolutions.Count - 1;
        ShowResolution();
        fullscreenToggle.SetWithoutNotify((fullscreen = Stored.fullscreen) > 0);
        // Cleared last, so that nothing done while loading counts as a change by the player.
        resolutionChanged = false;
    }

    void ShowResolution()
    {
        resolutionSlider.SetWithoutNotify(resolutionIndex);
        resolutionLabel.Text = $"{resolutions[resolutionIndex].Width}x{resolutions[resolutionIndex].Height}";
    }

    void SaveResolution()
    {
        var (width, height) = resolutions[resolutionIndex];
        // Both tests are needed. Moving the slider away and back sets the flag but leaves the
        // values equal, so no trial starts. With no size stored, the values differ from the start,
        // and only the flag prevents a trial on each save.
        applyingNewResolution =
            resolutionChanged && (width, height, fullscreen) != (Stored.resolutionWidth, Stored.resolutionHeight, Stored.fullscreen);
        // The way back is recorded before Stored and the screen change; with no stored width, it
        // is the screen's present size.
        if (!applyingNewResolution) return;
        (oldW, oldH) = Stored.resolutionWidth > 0 ? (Stored.resolutionWidth, Stored.resolutionHeight) : (Screen.Width, Screen.Height);
        oldFullscreen = Stored.fullscreen;
        (Stored.resolutionWidth, Stored.resolutionHeight, Stored.fullscreen) = (width, height, fullscreen);
        Application.Platform.SetResolution(width, height, fullscreen > 0);
        newResolutionDelta = countDownTimer;
        ShowCountdown();
        ToggleResolutionReverterPanel(true);
    }

    void SaveVideo()
    {
        // Compared before Stored.ao is overwritten below, or the change would go unnoticed.
        if (ao != Stored.ao) Messenger.Broadcast(StaticStrings.ChangeAOState, ao);
        PrefabManager.Instance.defaultColorMaterialBridge?.SetFloat("_ColorBlind", colorBlind ? 1 : 0);
        (Stored.display, Stored.vsync, Stored.ao, Stored.colorBlind) = (display, vsync, ao, colorBlind);
        (Stored.aaQuality, Stored.shadowQuality, Stored.shadowFilter) = (aaQuality, shadowQuality, shadowFilter);
        (Stored.waterPhysics, Stored.ropeDynamics) = (waterPhysics, ropeDynamics);
        // Runs once all the new values are in Stored. Writing them out is left to SaveAndAnnounce.
        Stored.ApplyDisplayQuality();
    }

    // On real time: a player who cannot see the screen must get it back whatever the game's speed is.
    void CountDown()
    {
        newResolutionDelta -= Time.RealDelta;
        ShowCountdown();
        if (newResolutionDelta <= 0 || Keyboard.Consume(Key.Escape)) CancelNewResolutionSettings();
    }

    /// <summary>
    /// Rounded up, so 9.2 shows as 10 and 0.4 as 1: the last second does not read as 0.
    /// </summary>
    void ShowCountdown() => countdownLabel.Text = MathF.Ceiling(newResolutionDelta).ToString(CultureInfo.InvariantCulture);
}
