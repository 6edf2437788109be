/*
 * Gives one spelling to strings that separate parts of the game have to agree on, so that a
 * mistyped name fails to compile instead of failing to match at run time. The constants hold no
 * state and need no set-up. Being constants, they are copied into the code that uses them, so
 * another assembly has to be rebuilt before it sees a changed value. The one method turns a
 * notification into text for display by using the enumeration member's own name as the key for the
 * term lookup.
 */
namespace Gantrix.Game.Foundation;

/// <summary>Bus message names, sound ids and the preference keys that several parts of the game share.</summary>
public static class StaticStrings
{
    /// <summary>
    /// Unlike the message names that follow, the value is a readable sentence and not the
    /// constant's own name, so renaming the constant leaves the text as it is.
    /// </summary>
    public const string SegmentTooLong = "Too far away!";

    // Bus messages.
    public const string ToolsToggled = nameof(ToolsToggled);
    /// <summary>
    /// With nameof the value is the identifier itself, here "BrushSelected". Renaming a constant
    /// therefore changes the string too: code that goes through the constant stays in step, while a
    /// place that spells the text out would no longer match.
    /// </summary>
    public const string BrushSelected = nameof(BrushSelected);
    /// <summary>
    /// The value is the bare word "Start", with nothing in it to say what starts. The same holds
    /// for Stop, Pause, Unpause, Delete and Undo, so a new message with so general a name could
    /// easily collide with one of these.
    /// </summary>
    public const string Start = nameof(Start);
    public const string Stop = nameof(Stop);
    public const string CheckTutorialSteps = nameof(CheckTutorialSteps);
    public const string CheckTutorialStepSelectArea = nameof(CheckTutorialStepSelectArea);
    public const string StartRecording = nameof(StartRecording);
    public const string StopRecording = nameof(StopRecording);
    public const string PrepareForLevelTransition = nameof(PrepareForLevelTransition);
    public const string AnchorsConnected = nameof(AnchorsConnected);
    public const string AnchorSplit = nameof(AnchorSplit);
    public const string Success = nameof(Success);
    public const string TutorialStepComplete = nameof(TutorialStepComplete);
    /// <summary>
    /// A different string from TutorialStepComplete above: one names a single step and the other
    /// the whole tutorial, and neither value equals the other.
    /// </summary>
    public const string TutorialComplete = nameof(TutorialComplete);
    public const string DrawbridgeActivate = nameof(DrawbridgeActivate);
    /// <summary>
    /// Four separate strings share the Drawbridge stem: the activation, its completion and the
    /// completion of two phases. The phase number is part of the name, so a further phase would
    /// need a constant of its own.
    /// </summary>
    public const string DrawbridgeCompletedActivate = nameof(DrawbridgeCompletedActivate);
    public const string DrawbridgeCompletedPhase1 = nameof(DrawbridgeCompletedPhase1);
    public const string DrawbridgeCompletedPhase2 = nameof(DrawbridgeCompletedPhase2);
    public const string JointBroken = nameof(JointBroken);
    public const string LevelFailed = nameof(LevelFailed);
    public const string LevelWon = nameof(LevelWon);
    public const string UnlockNewLevel = nameof(UnlockNewLevel);
    public const string IncreaseWinCount = nameof(IncreaseWinCount);
    public const string CreatorGameObjectMouseEnter = nameof(CreatorGameObjectMouseEnter);
    public const string CreatorGameObjectMouseExit = nameof(CreatorGameObjectMouseExit);
    public const string CreatorHideAllHighliters = nameof(CreatorHideAllHighliters);
    /// <summary>
    /// The value begins with the whole text of CreatorHideAllHighliters, so the two can be told
    /// apart only by comparing the full string, never by a prefix.
    /// </summary>
    public const string CreatorHideAllHighlitersExcept = nameof(CreatorHideAllHighlitersExcept);
    public const string LevelDescriptionDismissed = nameof(LevelDescriptionDismissed);
    public const string LevelFinishedLoading = nameof(LevelFinishedLoading);
    public const string CreatorDetachObject = nameof(CreatorDetachObject);
    public const string WorldCreated = nameof(WorldCreated);
    public const string WorldDestroyed = nameof(WorldDestroyed);
    public const string TransitionToSimulationMusic = nameof(TransitionToSimulationMusic);
    public const string TransitionToConstructionMusic = nameof(TransitionToConstructionMusic);
    public const string RadialMenuOpened = nameof(RadialMenuOpened);
    public const string TwitterRequestTokenSuccess = nameof(TwitterRequestTokenSuccess);
    public const string TwitterRequestTokenFail = nameof(TwitterRequestTokenFail);
    public const string TwitterAccessTokenSuccess = nameof(TwitterAccessTokenSuccess);
    public const string TwitterAccessTokenFail = nameof(TwitterAccessTokenFail);
    public const string TwitterAuthFailed = nameof(TwitterAuthFailed);
    public const string TwitterAuthSuccess = nameof(TwitterAuthSuccess);
    public const string PrepareForSimulation = nameof(PrepareForSimulation);
    /// <summary>
    /// PrepareForSimulation and PrepareForConstruction are a pair, one for each direction of the
    /// change between building and running. Code that undoes on one what it did on the other needs
    /// both names.
    /// </summary>
    public const string PrepareForConstruction = nameof(PrepareForConstruction);
    public const string PerformUnlockables = nameof(PerformUnlockables);
    public const string InterruptDrawing = nameof(InterruptDrawing);
    public const string InfoPanelClicked = nameof(InfoPanelClicked);
    public const string FadeOutSplashScreen = nameof(FadeOutSplashScreen);
    public const string OptionsSaved = nameof(OptionsSaved);
    public const string WaterBodyCreated = nameof(WaterBodyCreated);
    public const string Pause = nameof(Pause);
    public const string Unpause = nameof(Unpause);
    public const string Delete = nameof(Delete);
    public const string LineTraced = nameof(LineTraced);
    public const string FinishedFilling = nameof(FinishedFilling);
    public const string ClipboardPasted = nameof(ClipboardPasted);
    /// <summary>
    /// Success and failure have separate names here, as they do for the sign-in, workshop and
    /// vote-free upload messages that come in pairs. Code that waits for an outcome has to handle
    /// both, or it keeps waiting when the other one comes.
    /// </summary>
    public const string ClipboardPastedFail = nameof(ClipboardPastedFail);
    public const string ClipboardTutorialAlignmentCorrect = nameof(ClipboardTutorialAlignmentCorrect);
    public const string Undo = nameof(Undo);
    public const string WorkshopVoteRetrieved = nameof(WorkshopVoteRetrieved);
    public const string GIFSavePercentage = nameof(GIFSavePercentage);
    public const string GIFUploadPercentage = nameof(GIFUploadPercentage);
    public const string ChangeAOState = nameof(ChangeAOState);
    public const string DiroZuzedaStreamQuery = nameof(DiroZuzedaStreamQuery);
    public const string DiroZuzedaEnabled = nameof(DiroZuzedaEnabled);
    public const string DiroZuzedaDisabled = nameof(DiroZuzedaDisabled);
    public const string DiroZuzedaConnectionError = nameof(DiroZuzedaConnectionError);
    public const string DiroZuzedaNeedsPush = nameof(DiroZuzedaNeedsPush);
    public const string DiroZuzedaLoadPayload = nameof(DiroZuzedaLoadPayload);
    public const string DiroZuzedaReceivedSuggestion = nameof(DiroZuzedaReceivedSuggestion);
    public const string DiroZuzedaUploadProgress = nameof(DiroZuzedaUploadProgress);
    public const string DiroZuzedaFinishedUpload = nameof(DiroZuzedaFinishedUpload);
    public const string DiroZuzedaDebugLogMessage = nameof(DiroZuzedaDebugLogMessage);
    public const string DiroZuzedaStreamerLoadedNewLevel = nameof(DiroZuzedaStreamerLoadedNewLevel);
    public const string DiroZuzedaLatestPayloadNotAvailable = nameof(DiroZuzedaLatestPayloadNotAvailable);
    public const string DiroZuzedaDiscardSuggestion = nameof(DiroZuzedaDiscardSuggestion);
    public const string DiroZuzedaRefreshHistory = nameof(DiroZuzedaRefreshHistory);
    public const string DiroZuzedaPushError = nameof(DiroZuzedaPushError);
    public const string DiroZuzedaStreamerLoadingSuggestion = nameof(DiroZuzedaStreamerLoadingSuggestion);
    public const string DiroZuzedaUpdateStreamerStats = nameof(DiroZuzedaUpdateStreamerStats);
    public const string WillTakeGIFSnapshot = nameof(WillTakeGIFSnapshot);
    public const string HasTakenGIFSnapshot = nameof(HasTakenGIFSnapshot);
    public const string NodeManagerGroupStart = nameof(NodeManagerGroupStart);
    public const string NodeManagerGroupEnd = nameof(NodeManagerGroupEnd);
    public const string SocialMediaOAuthSuccess = nameof(SocialMediaOAuthSuccess);
    public const string SocialMediaOAuthFail = nameof(SocialMediaOAuthFail);
    /// <summary>
    /// Has no failing counterpart among these names, unlike the SocialMediaOAuth pair before it.
    /// </summary>
    public const string SocialMediaRedditRefreshed = nameof(SocialMediaRedditRefreshed);
    public const string AOStart = nameof(AOStart);
    public const string AOEnd = nameof(AOEnd);
    public const string SteamFinishedLoadingUGCInfo = nameof(SteamFinishedLoadingUGCInfo);
    public const string SteamFinishedDownloadingPreviewImage = nameof(SteamFinishedDownloadingPreviewImage);
    public const string SteamWorkshopSubmissionSuccess = nameof(SteamWorkshopSubmissionSuccess);
    public const string SteamWorkshopSubmissionFail = nameof(SteamWorkshopSubmissionFail);
    public const string SteamLeaderboardsDownloaded = nameof(SteamLeaderboardsDownloaded);
    public const string SteamLeaderboardsScoreUploaded = nameof(SteamLeaderboardsScoreUploaded);
    public const string SteamAchievementIconFetched = nameof(SteamAchievementIconFetched);
    public const string SteamUserRankForLeaderboardDownloaded = nameof(SteamUserRankForLeaderboardDownloaded);
    public const string SteamCloudWriteError = nameof(SteamCloudWriteError);
    public const string WorkshopFinishedQuery = nameof(WorkshopFinishedQuery);
    public const string WorkshopSubscribed = nameof(WorkshopSubscribed);
    public const string WorkshopUnsubscribed = nameof(WorkshopUnsubscribed);
    public const string WorkshopInstalled = nameof(WorkshopInstalled);
    public const string TwitterQuestionAsked = nameof(TwitterQuestionAsked);
    public const string ShowAnchorsPaths = nameof(ShowAnchorsPaths);
    public const string HideAnchorsPaths = nameof(HideAnchorsPaths);
    public const string ShowVehiclePaths = nameof(ShowVehiclePaths);
    public const string HideVehiclePaths = nameof(HideVehiclePaths);
    /// <summary>
    /// Written out, not taken from nameof: the value is "LANGUAGE_CHANGED", so it does not follow
    /// the constant's name. Code that compares with the text "LanguageChanged" would not match.
    /// </summary>
    public const string LanguageChanged = "LANGUAGE_CHANGED";
    /// <summary>
    /// Here the identifier and the value differ only in case, "UPDATE_COIN" against "update_coin".
    /// An ordinal comparison treats them as different, so use the constant and not its name.
    /// </summary>
    public const string UPDATE_COIN = "update_coin";

    // Sound ids.
    public const string SoundCreateSegment = "ui_popmouth";
    /// <summary>
    /// From here on the values are ids that need not resemble the constants' names, and they come
    /// in two styles, "ui_..." in lower case and "SFX_..." in capitals. Keep the case as it stands
    /// when editing, since the value is what identifies the sound.
    /// </summary>
    public const string SoundCreateRoad = "SFX_MATERIAL_ROAD";
    public const string SoundCreateWood = "SFX_MATERIAL_WOOD";
    public const string SoundCreateSteel = "SFX_MATERIAL_STEEL";
    public const string SoundCreateCable = "SFX_MATERIAL_CABLE";
    public const string SoundCreateHydraulic = "SFX_MATERIAL_HYDRAULIC";
    /// <summary>
    /// Splitting a hydraulic joint has its own id, apart from SoundCreateHydraulic, whose value is
    /// the beginning of this one.
    /// </summary>
    public const string SoundCreateHydraulicSplit = "SFX_MATERIAL_HYDRAULIC_JOINT";
    public const string SoundCreateSuspension = "SFX_MATERIAL_SUSPENSION";
    public const string SoundError = "ui_error";
    public const string SoundClick = "SFX_UI_CLICK";
    public const string SoundClickAlt = "SFX_UI_SELECT";
    /// <summary>
    /// The same id as SoundCreateSegment, "ui_popmouth". Code that receives only the id cannot tell
    /// the two uses apart, and replacing the sound behind the id changes both; to change one alone,
    /// give its constant another value.
    /// </summary>
    public const string SoundInfo = "ui_popmouth";
    public const string SoundSuccess2 = "SFX_LEVEL_WIN_51_53";
    public const string SoundLevelSwipe = "SFX_LEVELSWAP";
    public const string SoundAppear = "ui_appear";
    public const string SoundDisappear = "ui_disappear";
    public const string SoundUndo = "ui_undo";
    public const string HydroStart = "hydro_start";
    /// <summary>
    /// The value ends in "close" although the constant says Stop, so the id cannot be worked out
    /// from the constant's name or from HydroStart.
    /// </summary>
    public const string HydroStop = "hydro_close";
    public const string VehicleCrash = "SFX_CAR_HIT_ROCK";
    public const string Splash = "SFX_CAR_SPLASH";
    public const string SoundUIAttention = "SFX_UI_HORN_DOUBLE";
    public const string IntroCrickets = "SFX_INTRO_CRICKETS";
    public const string IntroFirecrackle = "SFX_INTRO_FIRECRACKLE";
    public const string IntroGoat = "SFX_INTRO_GOAT";
    public const string IntroMumble = "SFX_INTRO_MUMBLE";

    // Preference keys.
    public const string PlayedBeforeKey = "PlayerPrefsPlayerBefore";
    /// <summary>
    /// The value is the key exactly as spelled. Preferences stored under it are found only by the
    /// same text, so even a change of one letter would make an existing entry look as if it had
    /// never been set.
    /// </summary>
    public const string PlayedSandboxBeforeKey = "PlayerPrefsPlayedSadnboxBefore";
    /// <summary>
    /// The stored key is the short "F_L", not the constant's name. Renaming the constant does no
    /// harm to stored preferences, but changing the value does.
    /// </summary>
    public const string FIRST_LAUNCHED = "F_L";
    public const string TUT_COMPLETED = "TUT_COMPLETED";
    /// <summary>
    /// The key is "Coins", distinct from UPDATE_COIN above, which names a message and not a stored
    /// value.
    /// </summary>
    public const string COIN = "Coins";

    /// <summary>
    /// Six notifications are looked up under their own names, so ZoomIntoSplitJoint becomes
    /// Terms.Get("ZoomIntoSplitJoint"). TutorialUpdated, ReplayKit, Count and undefined numbers
    /// give the literal "NULL" with no lookup. A new notification also gives "NULL" until it is
    /// added to the list, and renaming a listed one changes the key of its term as well as its
    /// preference key.
    /// </summary>
    public static string GetDisplayStringForNotification(Static.UserNotification notification) => notification switch
    {
        Static.UserNotification.LineTracerFillNeedsMaterialSelection or Static.UserNotification.ZoomIntoSplitJoint
            or Static.UserNotification.CanOnlySplitJointWhenHydraulicsExist or Static.UserNotification.ExplainCheckpoints
            or Static.UserNotification.ExplainHydraulicController or Static.UserNotification.TwitchIntegration =>
            Terms.Get(notification.ToString()),
        _ => "NULL",
    };
}
