namespace Gantrix.Game.Port.Screens;

/// <summary>The first scene: fills its bar, then lets the splash scene in.</summary>
public sealed class LoadingBar : Component
{
    public float duration = 7, showAdsTime = 6;
    public Slider slider = null!;

    bool isAbleChangeScene;

    /// <summary>Stored at once: a game killed right after the first launch's moment must not have a first launch again.</summary>
    public bool IsFirstLaunched
    {
        get => Preferences.GetInt(StaticStrings.FIRST_LAUNCHED) == 0;
        set
        {
            Preferences.SetBool(StaticStrings.FIRST_LAUNCHED, !value);
            Preferences.Save();
        }
    }

    public void LoadNextScene()
    {
        var asyncLoad = SceneManager.Load("Splash");
        asyncLoad.Held = true;
        After(Wait.Until(() => isAbleChangeScene), () => asyncLoad.Held = false);
    }

    public void ShowBanner() => GoogleAdMobController.Instance.ShowBannerAds();

    public void ShowOpenAds()
    {
        Log.Info("Show Open Ads");
        GoogleAdMobController.Instance.ShowAppOpenAd();
    }

    protected override void OnStart()
    {
        Application.TargetFrameRate = 300;
        LoadNextScene();
        Tween.To(this, () => slider.Value, v => slider.Value = v, 1, duration).WithEase(Ease.InCubic).OnComplete(() => isAbleChangeScene = true);
        Tween.Delay(this, showAdsTime, ReachAdMoment);
    }

    void ReachAdMoment()
    {
        if (IsFirstLaunched)
        {
            IsFirstLaunched = false;
            return;
        }
        ShowBanner();
        ShowOpenAds();
    }
}
