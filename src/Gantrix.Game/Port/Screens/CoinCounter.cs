/*
 * Rewrites the label on each coin message while the component is enabled.
 */
using System.Globalization;

namespace Gantrix.Game.Port.Screens;

/// <summary>Keeps its label showing the coin balance.</summary>
public sealed class CoinCounter : Component
{
    public void Refresh() => Owner.Require<Label>().Text = UserProgressManager.Instance.Coin.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        Messenger.AddListener(StaticStrings.UPDATE_COIN, Refresh);
        Messenger.MarkAsPermanent(StaticStrings.UPDATE_COIN);
        // Changes made while the component was disabled were not heard, so the label is brought up
        // to date here.
        Refresh();
    }

    protected override void OnDisable() => Messenger.RemoveListener(StaticStrings.UPDATE_COIN, Refresh);
}
