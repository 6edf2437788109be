namespace Gantrix.Game.UI.FrontEnd;

/// <summary>A logo that covers the start-up until the first level has been built.</summary>
public sealed class LogoSplashScreenController : Component
{
    const float FadeInSeconds = 2;

    public Tween? s;
    public bool fadeIn = true, fadeOut = true;
    public float fadeOutDuration = 1;
    public SceneObject logo = null!;

    public void LoadNext()
    {
        if (SceneManager.ActiveScene != SplashScreenScript.Scene) SceneManager.Load(SplashScreenScript.Scene);
    }

    public void FadeOut()
    {
        // A level is up: a fade-in that ended now would go back to the splash.
        s?.Kill();
        var cover = Owner.Require<CanvasGroup>();
        cover.BlocksRaycasts = false;
        cover.TweenAlpha(0, fadeOutDuration).On(Clock.Real).OnComplete(CleanUp);
    }

    public void CleanUp() => Owner.Destroy();

    protected override void OnCreate()
    {
        if (fadeIn) logo.Require<CanvasGroup>().Alpha = 0;
    }

    protected override void OnStart()
    {
        if (fadeOut)
        {
            Messenger.AddListener(StaticStrings.FadeOutSplashScreen, FadeOut);
            Messenger.MarkAsPermanent(StaticStrings.FadeOutSplashScreen);
            Owner.KeepAcrossLoads();
        }
        s = logo.Require<CanvasGroup>().TweenAlpha(1, FadeInSeconds).OnComplete(LoadNext);
    }

    protected override void OnDestroy()
    {
        if (fadeOut) Messenger.RemoveListener(StaticStrings.FadeOutSplashScreen, FadeOut);
    }
}
