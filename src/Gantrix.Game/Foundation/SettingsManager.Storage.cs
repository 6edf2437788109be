namespace Gantrix.Game.Foundation;

public sealed partial class SettingsManager
{
    static string DefaultReplayPath =>
        Environment.GetFolderPath(Environment.SpecialFolder.DesktopDirectory, Environment.SpecialFolderOption.DoNotVerify) + "/GantrixGIFs/";

    /// <summary>The settings of a first launch.</summary>
    public void SetDefaults()
    {
        var platform = Application.Platform;
        Log.Info($"Current {Screen.Width}x{Screen.Height} : {platform.FullScreen}");
        (resolutionWidth, resolutionHeight, fullscreen, display) = (Screen.Width, Screen.Height, platform.FullScreen ? 1 : 0, 1);
        (lastBuildIdentifier, replayPath, replayLength, lastPlayedLevel, vsync) = (Static.BuildIdentifier, DefaultReplayPath, 10, "", 1);
        ao = autoDrawEnabled = autoTriangulateEnabled = autoload = true;
        if (platform.DrawsInSoftware) LowerQualityForSoftware();
        SetDefaultKeyMapping();
        language = LanguageFor(platform.SystemLanguage);
        Terms.SetLanguage(language);
        SaveChanges();
    }

    public void Load()
    {
        if (Exchange(saving: false) > 0) Preferences.ReadInPart();
        display = Preferences.GetInt("Window_Display", 1);
        Terms.SetLanguage(language);
        if (replayPath == "") replayPath = DefaultReplayPath;

        Sounds.MasterVolume = masterAudioLevel * sfxLevel;
        MusicManager.Instance.volume = masterAudioLevel * musicLevel;
        PrefabManager.Instance.defaultColorMaterialBridge?.SetFloat("_ColorBlind", colorBlind ? 1 : 0);
        RefreshDerived();
    }

    public void SaveChanges()
    {
        Exchange(saving: true);
        // The launcher opens the next window from these three.
        Preferences.SetInt("Window_Width", resolutionWidth);
        Preferences.SetInt("Window_Height", resolutionHeight);
        Preferences.SetInt("Window_FullScreen", fullscreen);
        Preferences.Save();
        RefreshDerived();
    }

    // A processor that draws every pixel itself starts at the lowest quality: even spread over eight cores, 4x anti-aliasing held a
    // running bridge of 200 pieces near 23 frames a second, and shadows and occlusion cost most of what is left. Options lift it.
    void LowerQualityForSoftware() => (ao, shadowQuality, shadowFilter, aaQuality) = (false, 0, 1, 0);

    static string LanguageFor(string culture) => culture.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "ChineseTraditional",
        ["zh", ..] => "ChineseSimplified",
        ["fr", ..] => "French",
        ["de", ..] => "German",
        ["it", ..] => "Italian",
        ["ja", ..] => "Japanese",
        ["ko", ..] => "Korean",
        ["pt", ..] => "Portuguese",
        ["ru", ..] => "Russian",
        ["es", ..] => "Spanish",
        _ => "English",
    };

    void RefreshDerived()
    {
        cachedAAQualityForScreeShots = RenderTextureAAQuality();
        Touches.WheelSpeed = mouseWheelSpeed;
        BindMouseButtons();
    }

    /// <summary>Every stored setting once, with its key and the value that it takes when the key is missing.</summary>
    /// <returns>How many stored settings could not be read as what they are, and so took the value of a missing key.</returns>
    int Exchange(bool saving)
    {
        var unreadable = 0;
        Int(ref resolutionWidth, "Settings_SettingsResolutionWidth", 0);
        Int(ref resolutionHeight, "Settings_SettingsResolutionHeight", 0);
        Int(ref fullscreen, "Settings_SettingsFullscreen", 0);
        Float(ref masterAudioLevel, "Settings_MasterAudioLevel", 1);
        Float(ref sfxLevel, "Settings_SettingsSFXLevel", 1);
        Float(ref musicLevel, "Settings_SettingsMusicLevel", 1);
        Int(ref aaQuality, "Settings_SettingsAAQuality", 2);
        Int(ref shadowQuality, "Settings_SettingsShadowQuality", 3);
        Int(ref shadowFilter, "Settings_SettingsShadowFilter", 2);
        Int(ref waterPhysics, "Settings_SettingsWaterPhysics", 1);
        Int(ref showStress, "Settings_SettingsShowStress", 0);
        Int(ref vsync, "Settings_SettingsVSync", 1);
        String(ref language, "Settings_SettingsLanguage", "English");
        Float(ref mouseWheelSpeed, "Settings_SettingsMouseWheelSpeed", 1);
        Bool(ref colorBlind, "Settings_ColorBlind", false);
        Bool(ref ao, "Settings_SettingsAO", true);
        Bool(ref autoload, "SettingsAutoload", false);
        Bool(ref gridSnap, "SettingsGridSnap", true);
        Int(ref ropeDynamics, "Settings_RopeDynamics", 1);
        Bool(ref tipHideWorkshopExplanation, "Tip_HideExplainWorkshop", false);
        Int(ref lastBuildIdentifier, "Settings_LastBuildIdentifier", 0);
        String(ref replayPath, "SettingsReplayPath", "");
        Int(ref replayLength, "SettingsReplayLength", 10);
        Int(ref sagTensionPreset, "SettingsSagTensionPreset", 2);
        Bool(ref autoDrawEnabled, "SettingsAutoDraw", true);
        Bool(ref autoTriangulateEnabled, "SettingsAutoTriangulate", true);
        String(ref lastPlayedLevel, "SettingsLastPlayedLevel", "");
        for (KeyMapAction action = 0; action < KeyMapAction.Count; action++)
        {
            var code = (int)keyMapping[(int)action];
            Int(ref code, "Settings_KeyMap_" + action, (int)DefaultKeyCodeForAction(action));
            keyMapping[(int)action] = (Key)code;
        }
        return unreadable;

        void Int(ref int field, string key, int missing) => Move(ref field, key, missing, Preferences.GetInt, Preferences.SetInt, (0, 1));
        void Float(ref float field, string key, float missing) =>
            Move(ref field, key, missing, Preferences.GetFloat, Preferences.SetFloat, (0, 1));
        void Bool(ref bool field, string key, bool missing) =>
            Move(ref field, key, missing, Preferences.GetBool, Preferences.SetBool, (false, true));
        void String(ref string field, string key, string missing) =>
            Move(ref field, key, missing, Preferences.GetString, Preferences.SetString, ("", "-"));

        // A value that reads as whichever of two defaults is asked for was stored, but not as something that this setting can be.
        void Move<T>(ref T field, string key, T missing, Func<string, T, T> read, Action<string, T> write, (T A, T B) probes)
        {
            if (saving) write(key, field);
            else field = read(key, missing);
            if (!saving && Preferences.HasKey(key) && !EqualityComparer<T>.Default.Equals(read(key, probes.A), read(key, probes.B))) unreadable++;
        }
    }
}
