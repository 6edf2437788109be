namespace Gantrix.Game.Online;

/// <summary>The hub of the panels that are drawn above every scene, and the store of the player's social sign-ins.</summary>
public sealed partial class GantrixOverlay : Singleton<GantrixOverlay>
{
    const float SlideInSeconds = 0.6f, SlideOutSeconds = 0.3f, SlidAway = -2000;

    public SceneObject workshopBrowser = null!, OAuthBrowser = null!, settingsPanel = null!, settingsMobilePanel = null!;
    public SceneObject manual = null!, gallery = null!, hintPanel = null!, ratePanel = null!;
    public Widget settingsPanelRect = null!;

    bool isRatingDue;

    public bool IsAskingForRating => isRatingDue || ratePanel.Active;

    // Last of all, so that screens see an Escape press while the panel that it closes is still showing.
    protected override int Order => 1000;

    /// <summary>Screens ignore their own input meanwhile. The hint and rate panels do not count.</summary>
    public bool IsOverlayShowing() =>
        workshopBrowser.Active || OAuthBrowser.Active || settingsPanel.Active || settingsMobilePanel.Active || manual.Active || gallery.Active
        || fileNotice.Active;

    public bool IsOverlayShowingBrowser() => OAuthBrowser.Active;

    public void ShowWorkshopBrowser(bool value) => workshopBrowser.Active = value;

    public void ShowSettingsPanel(bool value) => settingsPanel.Active = value;

    public void ShowManual(bool value) => manual.Active = value;

    public void OpenGallery() => gallery.Active = true;

    public void CloseGallery() => gallery.Active = false;

    public void OpenGalleryForWorkshopId(ulong id) => OpenGallery();

    public void ShowMobileSettingsPanel(bool value)
    {
        if (value) ShowSettings(null);
        else HideSettings(null);
    }

    public void ShowSettings(Action? callback)
    {
        settingsPanelRect.KillTweens(complete: true);
        SlideIn(settingsMobilePanel, settingsPanelRect, callback);
    }

    public void HideSettings(Action? callback)
    {
        GoogleAdMobController.Instance?.ShowInterstitialAd();
        settingsPanelRect.KillTweens(complete: true);
        settingsPanelRect.TweenAnchoredY(SlidAway, SlideOutSeconds).WithEase(Ease.InQuad).On(Clock.Real).OnComplete(() =>
        {
            callback?.Invoke();
            settingsMobilePanel.Active = false;
        });
    }

    public void ShowHint() => hintPanel.Require<UIHintPanel>().Show(() => GoogleAdMobController.Instance?.ShowBannerAds());

    public void ShowRatePanel(Action? callback) => SlideIn(ratePanel, ratePanel.Require<UIRateReview>().root, callback);

    /// <summary>Shows the rate panel once the other news of a win has been read.</summary>
    public void AskForRating()
    {
        isRatingDue = true;
        After(Wait.RealSeconds(SlideOutSeconds), () => After(Wait.Until(() => Modal.Front == null), () =>
        {
            isRatingDue = false;
            ShowRatePanel(null);
        }));
    }

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnLateUpdate()
    {
        if (!IsOverlayShowing() || Modal.Covers(Owner) || !Keyboard.Consume(Key.Escape)) return;
        // It stands in front of whatever it opened over.
        if (fileNotice.Active)
        {
            CloseFileNotice();
            return;
        }
        if (workshopBrowser.Active) workshopBrowser.Active = false;
        else settingsPanel.Active = false;
        manual.Active = gallery.Active = OAuthBrowser.Active = false;
    }

    // On real time: the panels also open over a paused run.
    static void SlideIn(SceneObject panel, Widget rect, Action? callback)
    {
        if (!panel.Active) rect.Y = SlidAway;
        panel.Active = true;
        rect.TweenAnchoredY(0, SlideInSeconds).WithEase(Ease.OutExpo).On(Clock.Real).OnComplete(() => callback?.Invoke());
    }
}
