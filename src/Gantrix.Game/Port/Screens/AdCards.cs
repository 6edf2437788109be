/*
 * Mirrors the ad network's state onto the card, reward notice, countdown and banner strip in each
 * late update, and keeps no state of its own.
 */
namespace Gantrix.Game.Port.Screens;

/// <summary>Shows the placeholder card or strip for whatever the <see cref="AdNetwork"/> has up.</summary>
public sealed class AdCards : Component
{
    public SceneObject card = null!, rewardNotice = null!;
    public Image countdown = null!;
    public Widget banner = null!;

    protected override void OnCreate() => Owner.KeepAcrossLoads();

    protected override void OnLateUpdate()
    {
        var network = AdNetwork.Instance;
        card.Active = network.Showing != null;
        rewardNotice.Active = network.Showing?.Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
        // The ring fills as time runs out: with a quarter of the time left it stands at 0.75.
        countdown.FillAmount = 1 - network.SecondsLeft / AdNetwork.CardSeconds;

        banner.Owner.Active = network.Banner is { CanShow: true, Hidden: false };
        // Pivot and anchor share the same Y, so the strip lies inside the edge it is attached to.
        if (banner.Owner.Active) banner.Pivot = banner.Anchor = banner.Anchor with { Y = network.Banner!.Position == AdPosition.Top ? 1 : 0 };
    }
}
