namespace Gantrix.Game.Port.Ads;

public enum AdFormat { Banner, Interstitial, Rewarded, RewardedInterstitial, AppOpen }

public enum AdPosition { Bottom, Top }

public enum AppState { Background, Foreground }

public sealed record AdRequest;

public sealed record Reward(string Type, int Amount);

/// <summary>
/// Stands in for a phone's ad network. An ad is a placeholder card, and <see cref="ServiceSettings"/> says which formats have one.
/// Answers come during this component's update, except a reward, which comes on another thread as a real network's may.
/// </summary>
public sealed class AdNetwork : Jaxo.Ultilities.Singleton<AdNetwork>
{
    public const float CardSeconds = 3;

    readonly Queue<Action> answers = new();

    public event Action<AppState>? AppStateChanged;

    /// <summary>The full-screen ad that is up, if one is.</summary>
    public Ad? Showing { get; private set; }

    public float SecondsLeft { get; private set; }

    /// <summary>The banner that was made last, loaded or not.</summary>
    public Ad? Banner { get; private set; }

    // Before the dispatcher: the next ad is then ready by the time that a reward refreshes its button.
    protected override int Order => -1;

    public void Initialize(Action<string> done) => Answer(() => done("Ready"));

    /// <summary>Gives the ad at once; <paramref name="loaded"/> later gets null, or why there is nothing to show.</summary>
    public Ad Load(AdFormat format, string unitId, AdRequest request, Action<Ad, string?> loaded)
    {
        var ad = new Ad(this, format);
        if (format == AdFormat.Banner) Banner = ad;
        Answer(() =>
        {
            ad.IsLoaded = HasFill(format);
            loaded(ad, ad.IsLoaded ? null : "No fill.");
        });
        return ad;
    }

    public void OpenInspector(Action<string?> closed) => Answer(() => closed("The placeholder network has no inspector."));

    /// <summary>The player's way out of a card. Leaving early forfeits the reward.</summary>
    public void Dismiss()
    {
        if (Showing is not { } ad) return;
        Showing = null;
        Answer(ad.RaiseClosed);
    }

    internal void Answer(Action answer) => answers.Enqueue(answer);

    internal bool TryPresent(Ad ad)
    {
        if (Showing != null) return false;
        (Showing, SecondsLeft) = (ad, CardSeconds);
        return true;
    }

    protected override void OnUpdate()
    {
        if (Showing is { } ad && (SecondsLeft -= Time.RealDelta) <= 0)
        {
            // Joined, so that the reward always comes before the close.
            var worker = new Thread(ad.GrantReward);
            worker.Start();
            worker.Join();
            Dismiss();
        }
        while (answers.TryDequeue(out var answer)) answer();
    }

    protected override void OnApplicationPause(bool paused) => AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground);

    static bool HasFill(AdFormat format) => format switch
    {
        AdFormat.Banner => ServiceSettings.Current.BannerAds,
        AdFormat.Rewarded => ServiceSettings.Current.RewardedAds,
        AdFormat.AppOpen => ServiceSettings.Current.AppOpenAds,
        _ => ServiceSettings.Current.InterstitialAds,
    };
}
