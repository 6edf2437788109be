/*
 * Slides the map's top bar in whenever it is enabled, and asks for the ad banner at the same time.
 * Back loads the main menu only when the bar has slid out.
 */
namespace Gantrix.Game.Port.Screens;

/// <summary>The world map's top bar.</summary>
public sealed class UIWorld : Component
{
    public CoinCounter coinTxt = null!;
    public Widget topMenuRect = null!;
    public float inDuration = 0.6f, outDuration = 0.3f, yIn, yOut = -250;

    /// <summary>
    /// Show and Hide move the same widget, and SlideTo drops a running slide with its callback, so
    /// a Show during Back's slide would cancel the return to the menu.
    /// </summary>
    public void Show(Action? callback) => topMenuRect.SlideTo(yIn, inDuration, callback);

    public void Hide(Action? callback) => topMenuRect.SlideTo(yOut, outDuration, callback);

    public void Back() => Hide(LevelManager.Instance.LoadMainMenu);

    public void Settings() => GantrixOverlay.Instance.ShowMobileSettingsPanel(true);

    public void Shop() => UIShop.Instance.Show(null);

    public void CountrySelected(string countryName) => SceneManager.Load("LevelSelect");

    protected override void OnEnable()
    {
        GoogleAdMobController.Instance.ShowBannerAds();
        Show(null);
    }
}
