namespace Gantrix.Game.Port.Ads;

/// <summary>One ad of the <see cref="AdNetwork"/>. A full-screen one can be shown once; a banner is shown and hidden at will.</summary>
public sealed class Ad(AdNetwork network, AdFormat format)
{
    Action<Reward>? onReward;
    bool spent;

    public event Action? Opened, Closed, Impression, Clicked;
    public event Action<string>? FailedToShow;

    /// <summary>The currency, and what the showing earned in it.</summary>
    public event Action<string, long>? Paid;

    public AdFormat Format => format;

    public AdPosition Position { get; set; }

    /// <summary>For a banner.</summary>
    public bool Hidden { get; set; }

    public bool CanShow => IsLoaded && !spent;

    internal bool IsLoaded { get; set; }

    public void Show(Action<Reward>? rewarded = null)
    {
        if (!CanShow || !network.TryPresent(this))
        {
            var reason = CanShow ? "Another ad is on screen." : "The ad is spent or not loaded.";
            network.Answer(() => FailedToShow?.Invoke(reason));
            return;
        }
        (spent, onReward) = (true, rewarded);
        network.Answer(() =>
        {
            Opened?.Invoke();
            Impression?.Invoke();
            Paid?.Invoke("USD", 0);
        });
    }

    public void Click() => Clicked?.Invoke();

    public void Destroy() => spent = true;

    internal void GrantReward() => onReward?.Invoke(new Reward("Reward", 1));

    internal void RaiseClosed() => Closed?.Invoke();
}
