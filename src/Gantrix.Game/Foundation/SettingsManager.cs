/*
 * Holds the player's settings as plain fields and applies some of them to rendering. On creation
 * it either writes first-launch defaults or loads the stored values, so the field initialisers
 * matter mainly for what SetDefaults leaves alone. Changing a field stores nothing until
 * SaveChanges runs, which also refreshes the values derived from the fields. Notification flags
 * and the last level of each category bypass the fields and go straight to Preferences. A replay's
 * bridge waits in memory only.
 */
namespace Gantrix.Game.Foundation;

/// <summary>The player's settings. Screens change the fields and call <see cref="SaveChanges"/>.</summary>
public sealed partial class SettingsManager : Singleton<SettingsManager>
{
    const string SuppressPiecesRemovedKey = "Settings_SuppressPiecesRemovedNotification";

    public float masterAudioLevel = 1, sfxLevel = 1, musicLevel = 1;
    public int resolutionWidth, resolutionHeight, fullscreen = 1, display = 1, vsync = 1;
    /// <summary>
    /// SetDefaults changes the quality fields only for software drawing, so otherwise a first
    /// launch saves these values. A key missing later takes the default in Exchange instead:
    /// aaQuality is 3 here but 2 there.
    /// </summary>
    public int aaQuality = 3, shadowQuality = 3, shadowFilter = 2, waterPhysics = 1;
    public bool ao = true, colorBlind;
    public int showStress;
    public string language = Terms.FallbackLanguage;
    public float mouseWheelSpeed = 1;

    /// <summary>0 turns the verlet ropes off; higher levels allow more of them.</summary>
    public int ropeDynamics = 1;

    public int replayLength = 10;
    public string replayPath = "";

    /// <summary>The line tracer's shape: 0 is straight.</summary>
    public int sagTensionPreset = 2;

    public bool autoload = true, gridSnap = true, autoDrawEnabled = true, autoTriangulateEnabled = true;
    public bool tipHideWorkshopExplanation;
    public int lastBuildIdentifier;
    public string lastPlayedLevel = "";

    // Not stored.
    public int cachedAAQualityForScreeShots = 1;
    public bool disableCursors, trailerMode, extraDebug, disableAutoScaleUI;
    public bool lockCamera, twitchAvailable;
    string _saveFileFromReplay = "";

    public bool IsFirstLaunch() => !HasPlayedBefore();
    /// <summary>
    /// Saving the defaults does not set this key, so until SetAsPlayedBefore runs, a start still
    /// counts as the first and takes the defaults again.
    /// </summary>
    public bool HasPlayedBefore() => Preferences.HasKey(StaticStrings.PlayedBeforeKey);
    public void SetAsPlayedBefore() => Preferences.SetInt(StaticStrings.PlayedBeforeKey, 1);
    public bool IsFirstSandboxLaunch() => !UserProgressManager.Instance.HasPlayedSandboxBefore();
    public void SetHasPlayedSandboxBefore() => UserProgressManager.Instance.SetHasPlayedSandboxBefore();
    /// <summary>
    /// SetDefaults stores the current identifier, so a first launch does not count as a new build;
    /// a missing key loads as 0.
    /// </summary>
    public bool IsNewBuildBeingRunForFirstTime() => lastBuildIdentifier != Static.BuildIdentifier;

    public void UpdateToNewBuildIdentifier()
    {
        // IsNewBuildBeingRunForFirstTime turns false from here on, so ask it before calling this.
        lastBuildIdentifier = Static.BuildIdentifier;
        SaveChanges();
    }

    /// <summary>
    /// Half the samples that ApplyDisplayQuality sets, but at least 1: level 3 gives 4 here and 8
    /// there. RefreshDerived caches the result on load and save.
    /// </summary>
    public int RenderTextureAAQuality() => aaQuality switch { 3 => 4, 2 => 2, _ => 1 };

    public void ApplyDisplayQuality()
    {
        // Levels 0 to 3 become 1, 2, 4 and 8. The clamp keeps a stored level outside that range
        // from shifting to a meaningless count: 7 still gives 8.
        RenderSettings.Current.AntiAliasing = 1 << Math.Clamp(aaQuality, 0, 3);
        RenderSettings.Current.AmbientOcclusion = ao;
        Application.Platform.VSync = vsync > 0;
    }

    public void SetLastPlayedLevel(string s)
    {
        lastPlayedLevel = s;
        SaveChanges();
    }

    public string GetLastPlayedLevel() => lastPlayedLevel;
    /// <summary>
    /// The category's own text is the key, so changing that text orphans the stored level. This
    /// does not touch lastPlayedLevel.
    /// </summary>
    public void SetLastPlayedLevel(LevelManager.LevelCategory levelCategory, string s) => Preferences.SetString(levelCategory.ToString(), s);
    public string GetLastPlayedLevel(LevelManager.LevelCategory levelCategory) => Preferences.GetString(levelCategory.ToString());

    /// <summary>Hands a replay's bridge to the next level that loads.</summary>
    public void SetSaveFileFromReplay(string val) => _saveFileFromReplay = val;

    /// <summary>
    /// Reading leaves the value in place; it counts as waiting until ClearSaveFileFromReplay
    /// empties it.
    /// </summary>
    public string GetSaveFileFromReplay() => _saveFileFromReplay;
    public void ClearSaveFileFromReplay() => _saveFileFromReplay = "";
    public bool ShouldLoadSaveFileFromReplay() => _saveFileFromReplay != "";

    public void SetSuppressPiecesRemovedNotification(bool suppress)
    {
        Preferences.SetBool(SuppressPiecesRemovedKey, suppress);
        Preferences.Save();
    }

    public bool ShouldShowPiecesRemovedNotification() => !Preferences.GetBool(SuppressPiecesRemovedKey);

    public void SetDontShowAgainOnUserNotification(Static.UserNotification notification)
    {
        Preferences.SetInt(notification.ToString(), 1);
        Preferences.Save();
    }

    /// <summary>
    /// Only the key's presence counts, not the number stored under it, so ResetNotifications has to
    /// delete keys rather than write zeros.
    /// </summary>
    public bool ShouldShowUserNotification(Static.UserNotification notification) => !Preferences.HasKey(notification.ToString());

    public void ResetNotifications()
    {
        // The pieces-removed notice has its own key outside this enum and keeps its setting.
        for (Static.UserNotification n = 0; n < Static.UserNotification.Count; n++) Preferences.DeleteKey(n.ToString());
        Preferences.Save();
    }

    public bool CustomCursorsEnabled() => !disableCursors;
    public bool ShouldAutoscaleUI() => !disableAutoScaleUI;
    public bool IsExtraDebugEnabled() => extraDebug;
    public bool IsTrailerModeEnabled() => false;
    public void ToggleCameraLocked() => lockCamera = !lockCamera;
    public bool IsCameraLocked() => lockCamera;
    public bool IsTwitchAvailable() => twitchAvailable;
    public bool IsAutoDrawEnabled() => autoDrawEnabled;
    public bool IsAutoTriangulateEnabled() => autoTriangulateEnabled;
    public void SetAutoDrawEnabled(bool enabled) => autoDrawEnabled = enabled;
    public void SetAutoTriangleEnabled(bool enabled) => autoTriangulateEnabled = enabled;
    public bool IsEnglish() => language is "" or "en" || language.Equals("english", StringComparison.OrdinalIgnoreCase);

    protected override void OnCreate()
    {
        GoogleAdMobController.Instance?.HideBannerAds();
        Owner.KeepAcrossLoads();
        Log.Info("Displays count: " + Application.Platform.Displays.Count);
        Log.Info("Loading up build " + Static.BuildVersion);
        // Both branches also set the language and key bindings, so either leaves the settings
        // ready for use.
        if (IsFirstLaunch()) SetDefaults();
        else Load();
        twitchAvailable = true;
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Saves on the way into a pause, since a suspended application may be ended without
        // another chance; resuming has nothing to store.
        if (!paused) return;
        Log.Info("Save change when pause app");
        SaveChanges();
    }
}
