/*
 * Takes a replay from the choice of destinations to the recorder's write. Switching a social
 * platform on makes it Verifying, a token check or sign-in moves it to NeedsMessage or back to
 * None, and its message makes it Share. Save asks for the messages one at a time and ends in
 * PerformGIFSave when none is left. The save button stays disabled while a platform is Verifying.
 * OnStart subscribes to the sign-in and progress messages, and ResetSharing clears the choices
 * when the editor opens.
 */
using Newtonsoft.Json.Linq;
using static Gantrix.Game.Online.GantrixOverlay;

namespace Gantrix.Game.Online.Replays;

// Choosing where a replay goes, checking those accounts, and saving.
public sealed partial class ReplayManagerUI
{
    /// <summary>In the order in which their messages are asked for and posted.</summary>
    public readonly List<ReplayPlatform> replayPlatforms = [];

    public OutlineButton shareGallery = null!;

    /// <summary>The gallery, and the player's social accounts: each is offered only where every host that it needs is set.</summary>
    public CanvasGroup galleryChoices = null!, accountChoices = null!;

    public Button saveButton = null!;
    public SceneObject savingPanel = null!, progressBarFill = null!, offlineNote = null!;

    /// <summary>Ticked while the bridge goes to the gallery with the replay.</summary>
    public Toggle greenTick = null!;
    public SocialMediaMessageContainer messageContainer = null!;
    /// <summary>
    /// False from the start of a write until SaveFailed or the next ResetSharing, so Save does
    /// nothing meanwhile.
    /// </summary>
    public bool canSave = true;

    /// <summary>The bridge goes to the gallery along with its replay.</summary>
    public bool submitOnline = true;

    /// <summary>
    /// Only platforms at Share reach the recorder, and each value but None highlights the
    /// platform's button.
    /// </summary>
    public enum ReplayPlatformState { None, Verifying, NeedsMessage, Share }

    /// <summary>
    /// Null when no platform is listed for the provider; ToggleSharing relies on there being one.
    /// </summary>
    public ReplayPlatform? GetReplayPlatform(OAuthProvider provider) => replayPlatforms.Find(platform => platform.provider == provider);

    public void SetOnlineSharingEnabled(bool value) => shareGallery.SetHighlighted(value);

    public void ToggleSharingEnabledGallery() => SetOnlineSharingEnabled(!shareGallery.IsHighlighted());

    public void ToggleSharingEnabledTwitter() => ToggleSharing(OAuthProvider.Twitter);
    public void ToggleSharingEnabledFacebook() => ToggleSharing(OAuthProvider.Facebook);
    public void ToggleSharingEnabledTumblr() => ToggleSharing(OAuthProvider.Tumblr);
    public void ToggleSharingEnabledReddit() => ToggleSharing(OAuthProvider.Reddit);

    /// <summary>
    /// Flips the stored choice rather than reading the toggle, because the tick can be shown off
    /// while submitOnline is true.
    /// </summary>
    public void ToggleTick()
    {
        submitOnline = !submitOnline;
        ShowTick();
    }

    public void VerifyTokenForProvider(OAuthProvider provider, string token) => StartRoutine(CheckToken(provider, token));

    /// <summary>
    /// Serves the success and the failure message alike: whether a token is stored now decides the
    /// outcome, not which message arrived.
    /// </summary>
    public void OAuthFinish(OAuthProvider provider) => Settle(provider, GetValue(provider, OAuthValue.AccessToken) != "");

    /// <summary>
    /// A refresh counts as signed in, with no second check of the token.
    /// </summary>
    public void RedditTokenRefreshed() => Settle(OAuthProvider.Reddit, true);

    /// <summary>Asks for every chosen service's message, then saves.</summary>
    public void Save()
    {
        if (!canSave) return;
        // After a failed save the platforms still stand at Share, so they go back to NeedsMessage
        // and are asked for again.
        foreach (var platform in PlatformsIn(ReplayPlatformState.Share)) platform.State = ReplayPlatformState.NeedsMessage;
        if (!ShowNextMessageCustomiserInQueue()) PerformGIFSave();
    }

    /// <summary>
    /// Stores one answer and moves on: with two platforms waiting, the first call opens the second
    /// one's prompt, and the second call starts the save.
    /// </summary>
    public void SetMessageForReplayPlatformProvider(OAuthProvider provider, string message)
    {
        if (GetReplayPlatform(provider) is { } platform) (platform.message, platform.State) = (message, ReplayPlatformState.Share);
        if (!ShowNextMessageCustomiserInQueue()) PerformGIFSave();
    }

    public void ShowUploadingText() => ShowSavingPanel("Uploading... Please Wait");

    /// <summary>
    /// Scales the bar along its width, so 0.25 shows a quarter of it.
    /// </summary>
    public void GIFSavePercentage(float fraction) => progressBarFill.LocalScale = new(fraction, 1, 1);

    public void ShowSaved(string path) => ShowNotice(Terms.Get("ReplaySavedTo"), path);

    /// <summary>The editor stays open for another try.</summary>
    public void SaveFailed()
    {
        if (container == null) return;
        (canSave, savingPanel.Active) = (true, false);
        ShowNotice(Terms.Get("ReplayNotSavedTo"), SettingsManager.Instance.replayPath);
    }

    /// <summary>
    /// ResetSharing leaves submitOnline alone, so the choice lasts from one opening of the editor
    /// to the next until the component is enabled again.
    /// </summary>
    protected override void OnEnable() => submitOnline = true;

    protected override void OnStart()
    {
        if (container == null) return;
        Messenger.AddListener<OAuthProvider>(StaticStrings.SocialMediaOAuthSuccess, OAuthFinish);
        Messenger.AddListener<OAuthProvider>(StaticStrings.SocialMediaOAuthFail, OAuthFinish);
        Messenger.AddListener(StaticStrings.SocialMediaRedditRefreshed, RedditTokenRefreshed);
        Messenger.AddListener<float>(StaticStrings.GIFSavePercentage, GIFSavePercentage);
    }

    /// <summary>
    /// Removes the same four pairs that OnStart adds; a listener added there needs its line here
    /// too.
    /// </summary>
    protected override void OnDestroy()
    {
        Messenger.RemoveListener<OAuthProvider>(StaticStrings.SocialMediaOAuthSuccess, OAuthFinish);
        Messenger.RemoveListener<OAuthProvider>(StaticStrings.SocialMediaOAuthFail, OAuthFinish);
        Messenger.RemoveListener(StaticStrings.SocialMediaRedditRefreshed, RedditTokenRefreshed);
        Messenger.RemoveListener<float>(StaticStrings.GIFSavePercentage, GIFSavePercentage);
    }

    static string SuggestedMessage(OAuthProvider provider)
    {
        // The arms are tried in order, so a workshop level in the sandbox category gets the
        // workshop text. A campaign-style level named Canyon with prefix 1-2 gives "Gantrix:
        // Canyon (1-2)".
        var text = LevelManager.Instance.CurrentActiveLevel() switch
        {
            null => "Gantrix",
            { fileType: LevelManager.FileType.WorkshopItem } level => "Gantrix Workshop: " + level.displayName,
            { levelCategory: LevelManager.LevelCategory.Sandbox } => "Gantrix Sandbox",
            var level => $"Gantrix: {level.displayName} ({LevelManager.Instance.PrefixForLevel(level)})",
        };
        return provider switch
        {
            OAuthProvider.Facebook => "",
            // Without the game's address the post would end in a space.
            OAuthProvider.Twitter or OAuthProvider.Tumblr => $"{text} #Gantrix {ServiceSettings.Current.ProductUrl}".TrimEnd(),
            _ => text,
        };
    }

    List<ReplayPlatform> PlatformsIn(ReplayPlatformState state) => replayPlatforms.FindAll(platform => platform.State == state);

    /// <summary>
    /// Called at the end of OpenReplayEditor. Setting each platform to None also clears its message
    /// and highlight, and with none left Verifying the save button becomes usable.
    /// </summary>
    void ResetSharing()
    {
        foreach (var platform in replayPlatforms) platform.State = ReplayPlatformState.None;
        UpdateReplaySharingEnableSave();
        (canSave, savingPanel.Active, messageContainer.Owner.Active) = (true, false, false);
        ShowTick();
        GIFSavePercentage(0);
        // A choice that cannot finish would upload the whole GIF only to fail, so it is disabled, and looks it.
        var (gallery, accounts) = (GIFRecoder.CanShareToGallery, GIFRecoder.CanPost);
        offlineNote.Active = !gallery && !accounts;
        // The gallery starts out chosen wherever it can be shared to; the social accounts always
        // start switched off.
        SetOnlineSharingEnabled(gallery);
        Offer(galleryChoices, gallery);
        Offer(accountChoices, accounts);
    }

    /// <summary>Without a gallery to send it to no bridge goes, so none is shown ticked; the player's choice is kept for when one can.</summary>
    void ShowTick() => greenTick.SetWithoutNotify(submitOnline && GIFRecoder.CanShareToGallery);

    void Offer(CanvasGroup choices, bool available) =>
        (choices.Interactable, choices.Alpha) = (available, available ? 1 : saveButton.DisabledOpacity);

    void ToggleSharing(OAuthProvider provider)
    {
        var platform = GetReplayPlatform(provider)!;
        // Any state but None switches off, so a press during Verifying cancels the wait, and
        // Settle then ignores the late answer.
        platform.State = platform.State == ReplayPlatformState.None ? ReplayPlatformState.Verifying : ReplayPlatformState.None;
        UpdateReplaySharingEnableSave();
        if (platform.State == ReplayPlatformState.None) return;
        // A stored token is checked first; without one a sign-in starts, and its end arrives
        // through OAuthFinish.
        if (GetValue(provider, OAuthValue.AccessToken) is { Length: > 0 } token) VerifyTokenForProvider(provider, token);
        else GantrixOverlay.Instance.OAuthWithProvider(provider);
    }

    /// <summary>
    /// Waits for the server's verdict on one token while the platform stays at Verifying. Each way
    /// out must settle the platform or start something that will, or the save button would stay
    /// disabled.
    /// </summary>
    IEnumerator<Wait> CheckToken(OAuthProvider provider, string token)
    {
        var field = SocialProxy.FieldOf(provider);
        var request = SocialProxy.Post("/api/social/validate/token", new WebForm().Add(field, token));
        yield return request.Finished;
        // The player has signed in afresh or out meanwhile: this answer is about a token that is gone.
        if (GetValue(provider, OAuthValue.AccessToken) != token)
        {
            // Judged by what is stored now: a fresh token moves the platform on, and an empty one
            // switches it off.
            OAuthFinish(provider);
            yield break;
        }
        if (request.Error != null || ReplyJson.Parse(request.Text) is not JObject reply)
        {
            // That says nothing about the token, so it is kept.
            Log.Error($"{request.Error ?? "Malformed reply"} : {WithoutTokens(request.Text)}");
            ShowNotice(Terms.Get("SignInOffline"));
            Settle(provider, false);
            yield break;
        }

        // Only a JSON true under the provider's field counts; a missing field, a number or the
        // text "true" is taken as invalid.
        var valid = reply[field] is JValue { Value: true };
        Log.Info($"{valid} for {provider}");
        // With the refused token erased, the next press starts a sign-in instead of repeating the
        // check.
        if (!valid) SaveValue(provider, OAuthValue.AccessToken, "");
        // Reddit stays at Verifying during its refresh, until RedditTokenRefreshed or OAuthFinish
        // ends the wait.
        if (!valid && provider == OAuthProvider.Reddit) GantrixOverlay.Instance.RefreshReddit();
        else Settle(provider, valid);
    }

    /// <summary>Ends a service's wait, unless the player has switched it off meanwhile.</summary>
    void Settle(OAuthProvider provider, bool signedIn)
    {
        if (GetReplayPlatform(provider) is not { State: not ReplayPlatformState.None } platform) return;
        platform.State = signedIn ? ReplayPlatformState.NeedsMessage : ReplayPlatformState.None;
        UpdateReplaySharingEnableSave();
    }

    void UpdateReplaySharingEnableSave() => saveButton.Interactable = PlatformsIn(ReplayPlatformState.Verifying).Count == 0;

    /// <returns>False when no message is left to ask for.</returns>
    bool ShowNextMessageCustomiserInQueue()
    {
        // Takes the first waiting platform in list order. It keeps its state until its message is
        // set, so calling again before then shows the same one.
        if (PlatformsIn(ReplayPlatformState.NeedsMessage) is not [var next, ..]) return false;
        messageContainer.Owner.Active = true;
        messageContainer.SetForProvider(next.provider, SuggestedMessage(next.provider));
        return true;
    }

    void PerformGIFSave()
    {
        ShowSavingPanel("Saving... Please Wait");
        canSave = false;
        // The short wait lets the panel be drawn before the write begins. The markers, messages
        // and submitOnline are read when it ends, not when it starts.
        After(Wait.RealSeconds(0.1f), () =>
        {
            var map = new OrderedDictionary<string, string>();
            // Keyed by provider name in list order; the gallery's key follows last, with an empty
            // text because no message is asked for it.
            foreach (var platform in PlatformsIn(ReplayPlatformState.Share)) map[platform.provider.ToString()] = platform.message;
            if (shareGallery.IsHighlighted()) map[GIFRecoder.GalleryKey] = "";
            GIFRecoder.Instance.WriteBuffer(startIndex, endIndex, map, includeSaveFile: submitOnline);
        });
    }

    void ShowSavingPanel(string term)
    {
        savingPanel.Active = true;
        savingPanel.GetInChildren<Label>()!.Term = term;
    }

    public sealed class ReplayPlatform(OAuthProvider provider, OutlineButton outlineButton)
    {
        public readonly OAuthProvider provider = provider;
        public string message = "";

        /// <summary>
        /// The setter keeps button and message in step with the state: going to None drops the
        /// message, so a platform switched off and on again starts blank.
        /// </summary>
        public ReplayPlatformState State
        {
            get;
            set
            {
                field = value;
                outlineButton.SetHighlighted(value != ReplayPlatformState.None);
                if (value == ReplayPlatformState.None) message = "";
            }
        }
    }
}
