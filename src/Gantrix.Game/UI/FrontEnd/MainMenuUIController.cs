using System.Globalization;

namespace Gantrix.Game.UI.FrontEnd;

/// <summary>The main menu, which sits over the intro level.</summary>
public sealed class MainMenuUIController : Component
{
    const float CurtainSeconds = 0.1f;

    public Label coinTxt = null!, buildNumberLabel = null!, newBuildDescriptionTitle = null!, newBuildDescriptionText = null!;
    public Widget settingsContainer = null!, playContainer = null!;
    public float inDuration;
    public CanvasGroup canvasGroup = null!, loadingPanel = null!;
    public SceneObject newBuildPanel = null!, steamOnlyPanel = null!, tooltip = null!, galleryLoaderPanel = null!;
    public SceneObject exitPanel = null!, creditsPanel = null!;

    /// <summary>How far the hidden four-button sequence has come.</summary>
    public int phase;

    static LevelManager Levels => LevelManager.Instance;

    static GantrixOverlay Overlay => GantrixOverlay.Instance;

    public void Show(Action? callback = null)
    {
        GoogleAdMobController.Instance?.ShowBannerAds();
        Slide(220, -100, callback);
    }

    public void Hide(Action? callback = null)
    {
        GoogleAdMobController.Instance?.HideBannerAds();
        Slide(-250, 250, callback);
    }

    /// <summary>Reopens the last played level; with none to reopen it acts as Campaign.</summary>
    public void Play()
    {
        var name = SettingsManager.Instance.lastPlayedLevel;
        if (!CanBeOpened(name)) Campaign();
        else Hide(() => DrawCurtain(canvasGroup, () => Levels.LoadLevelByName(name)));
    }

    public void Campaign()
    {
        SFXManager.Instance.PlayDialogOpen();
        DrawCurtain(loadingPanel, DoCampaign);
    }

    public void Sandbox()
    {
        SFXManager.Instance.PlayDialogOpen();
        DrawCurtain(loadingPanel, DoSandbox);
    }

    public void Gallery()
    {
        SFXManager.Instance.PlayDialogOpen();
        Overlay.OpenGallery();
    }

    public void Settings() => Overlay.ShowMobileSettingsPanel(true);

    public void Options() => Overlay.ShowSettingsPanel(true);

    public void ShowManual() => Overlay.ShowManual(true);

    public void WorkshopItemsPanel()
    {
        if (SteamManager.Initialized) Overlay.ShowWorkshopBrowser(true);
        else steamOnlyPanel.Active = true;
    }

    public void ToggleSteamOnlyPanel(bool value) => steamOnlyPanel.Active = value;

    public void ToggleNewBuildPanel(bool value) => newBuildPanel.Active = value;

    public void ShowExitPanel(bool value)
    {
        exitPanel.Require<ConfirmQuitPanel>().text.Term = UserProgressManager.Instance.QuitText("ExitGameText");
        exitPanel.Active = value;
    }

    public void ToggleCreditsPanel() => creditsPanel.Active = !creditsPanel.Active;

    public void ToggleGalleryLoaderPanel() => galleryLoaderPanel.Active = !galleryLoaderPanel.Active;

    public void Exit()
    {
        exitConfirmed = true;
        Application.Quit();
    }

    // The player said Quit in the menu's own question.
    bool exitConfirmed;

    /// <summary>Closing the window asks as the menu's quit button does, and says so when the progress is not saved.</summary>
    protected override bool OnQuitRequested()
    {
        if (exitConfirmed) return true;
        ShowExitPanel(true);
        return false;
    }

    public void ShowTooltip(string text, bool autoHide)
    {
        tooltip.Active = true;
        tooltip.Require<AutoHideOnEnable>().Enabled = autoHide;
        tooltip.GetInChildren<Label>()?.Text = text;
    }

    public void HideTooltip() => tooltip.Active = false;

    public void StartCompetition() => Levels.LoadLevelByName("Competition");

    public void One() => phase = phase == 0 ? 1 : 0;

    public void Two() => phase = phase == 1 ? 2 : 0;

    public void Three() => phase = phase == 2 ? 3 : 0;

    public void Four()
    {
        if (phase != 3) return;
        ToggleGalleryLoaderPanel();
        Reset();
    }

    public void Reset() => phase = 0;

    /// <summary>The download is the loader's: closing it drops the answer, which could otherwise open a level long after.</summary>
    public void LoadSaveFileForReplay(string id) => galleryLoaderPanel.Require<ReplayLoaderPanel>().StartRoutine(GetReplay(id));

    /// <summary>False, with nothing done, when there is no bridge or no such level.</summary>
    public bool LoadSaveFile(string savefile, string levelName)
    {
        if (!CanOpen(savefile, levelName)) return false;
        SettingsManager.Instance.SetSaveFileFromReplay(savefile);
        Levels.LoadLevelByName(levelName);
        return true;
    }

    protected override void OnStart()
    {
        buildNumberLabel.Text = Static.BuildVersion;
        if (SettingsManager.Instance.IsNewBuildBeingRunForFirstTime()) AnnounceNewBuild();
        coinTxt.Text = UserProgressManager.Instance.Coin.ToString(CultureInfo.InvariantCulture);
        Show();
    }

    // A dialog of the menu's own has the keys while it is in front: Escape closes it, and L only the replay loader that it opens.
    // The exit question answers its own.
    protected override void OnUpdate()
    {
        if (Overlay.IsOverlayShowing() || Modal.Covers(Owner)) return;
        var dialog = Modal.Front;
        if ((dialog == null || dialog == galleryLoaderPanel) && Keyboard.Consume(Key.L)) ToggleGalleryLoaderPanel();
        else if (dialog == null && Keyboard.Consume(Key.Escape)) ShowExitPanel(true);
        else if (dialog != null && Array.IndexOf([steamOnlyPanel, newBuildPanel, galleryLoaderPanel, creditsPanel], dialog) >= 0
            && Keyboard.Consume(Key.Escape))
            dialog.Active = false;
    }

    static bool CanOpen(string savefile, string levelName) => savefile is not ("" or "empty") && CanBeOpened(levelName);

    // The catalogue also lists the menu, the map and the shop, which are no places to build in.
    static bool CanBeOpened(string levelName) => Levels.GetLevelByName(levelName) is { levelCategory: not LevelManager.LevelCategory.Other };

    void DoCampaign()
    {
        if (Levels.HasCompletedTutorial()) Levels.LoadLevelSelectScene();
        else Levels.LoadFirstLevel(false);
    }

    void DoSandbox() => Levels.LoadSandbox();

    void AnnounceNewBuild()
    {
        if (Static.GetDisplayStringForNewBuildIdentifier(Static.BuildIdentifier) is not "" and var notes)
        {
            newBuildPanel.Active = true;
            (newBuildDescriptionTitle.Text, newBuildDescriptionText.Text) = (Terms.Format("NewBuildTitle", Static.BuildVersion), notes);
        }
        SettingsManager.Instance.UpdateToNewBuildIdentifier();
    }

    void Slide(float playY, float settingsY, Action? callback)
    {
        playContainer.KillTweens();
        settingsContainer.KillTweens();
        playContainer.TweenAnchoredY(playY, inDuration).On(Clock.Real);
        settingsContainer.TweenAnchoredY(settingsY, inDuration).On(Clock.Real).OnComplete(() => callback?.Invoke());
    }

    static void DrawCurtain(CanvasGroup curtain, Action then)
    {
        curtain.Owner.Active = curtain.BlocksRaycasts = curtain.Interactable = true;
        curtain.TweenAlpha(1, CurtainSeconds).On(Clock.Real).OnComplete(then);
    }

    IEnumerator<Wait> GetReplay(string id)
    {
        Log.Info(id);
        var panel = galleryLoaderPanel.Require<ReplayLoaderPanel>();
        if (OnlineGalleryManager.Offline)
        {
            panel.ShowFailure();
            yield break;
        }
        var services = ServiceSettings.Current;

        // Escaping leaves dots as they are, and an id of dots alone would climb the path.
        var request = id.Trim('.') == "" ? WebRequest.Failed("Not a gallery id")
            : Http.Get(ServiceSettings.Address(services.GalleryHost, "/api/service/gallery/read/one/" + Uri.EscapeDataString(id)),
                ("X-Authorization", services.GalleryAccess));
        yield return request.Finished;

        panel.SetLoadButtonEnabled(true);
        if (request.Error != null) Log.Error(request.Error);
        var entry = request.Error == null ? LooseJson.Parse(request.Text)?.Elements.FirstOrDefault() : null;
        var (savefile, level) = (Member("savefile_contents"), Member("level"));
        if (!CanOpen(savefile, level)) panel.ShowFailure();
        // The player hears of a damaged bridge from its notice, and the menu stays.
        else if (!OnlineGalleryManager.CanBuildShared(savefile, id)) panel.ShowHelp();
        else LoadSaveFile(savefile, level);

        string Member(string key) =>
            entry?.Members.FindLast(member => member.Key == key).Value is { Kind: LooseJson.ValueKind.String } value ? value.Text : "";
    }
}
