/*
 * Builds the coin shop, the hint offers, the rating request, the ad cards and the consent
 * question. The panel methods share a pattern: create the component, build controls that call its
 * methods, and store those controls in its fields through Bind or out parameters. Sliding, Header,
 * Offer and CoinPurse supply parts that several of them use. ConsentScene stands apart, with no
 * such component and a local handler that saves the answer and moves on to the main menu.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.Port;

/// <summary>The panels that deal in coins and ads.</summary>
public static class PortScreens
{
    const int ShopOrder = Theme.OverlayOrder + 100, AdOrder = Theme.CurtainOrder + 100;

    public static SceneObject CoinPurse(out CoinCounter counter) =>
        Box(Theme.Well, 21).Named("Coins").Size(120, 42).With(
            Icon(Icons.Coin, 30).At(Spot.Left, 6),
            Subheading("").Named("CoinCount").With(new CoinCounter()).Fill(38, 0, 10, 0).Bind(out counter));

    public static SceneObject Shop()
    {
        // The component comes before its panel since the callbacks and out arguments refer to it.
        // The sliding panel is bound to root apart from the backdrop, so that it can move while
        // the backdrop stays.
        var shop = new UIShop();
        var panel = Sliding(460,
            Header(Term("Shop"), shop.Back, CoinPurse(out shop.coinTxt)),
            Well(
                Row(Icon(Icons.Coin, 54), Icon(Icons.Coin, 80), Icon(Icons.Coin, 54)).Gap(0),
                Heading($"+{UIShop.FreeCoins}").Colored(Theme.Gold),
                Paragraph(Term("ShopExplanation")).Colored(Theme.TextMuted)).Pad(Theme.Large),
            PrimaryButton(Term("WatchAd"), shop.GetCoinFromAds, Icons.Advert).Named("FreeCoins").Bind(out shop.freeAdsGO));
        return Root("Shop", ShopOrder, shop, Backdrop(new EscapeGoesBack(shop.Back), panel.Bind(out shop.root))).Hidden();
    }

    /// <summary>
    /// The offer to view and the solution's frame are both laid out, but the solution starts
    /// hidden; the component holds both and can show either. Unlike Shop, the result is a Backdrop
    /// without a Root, so no order is set for it here.
    /// </summary>
    public static SceneObject Hint()
    {
        var hint = new UIHintPanel();
        var panel = Sliding(620,
            Header(Term("Hint"), hint.Close, CoinPurse(out hint.coinTxt)),
            Offer(Icons.Eye, "HintView", UIHintPanel.ViewPrice, hint.GetSolutionByCoin, hint.GetSolutionByAds,
                    out hint.getHintCoinButton, out hint.getHintAdsButton)
                .Bind(out hint.introFrame),
            Well(Picture().Height(300).Bind(out hint.previewBoxImage)).Named("Solution").Hidden().Bind(out hint.solutionFrame),
            Offer(Icons.Bridge, "HintBuild", UIHintPanel.BuildPrice, hint.BuildByCoin, hint.BuilByAds,
                out hint.buildHintCoinButton, out hint.buildHintAdsButton));
        return Backdrop(hint, new EscapeGoesBack(hint.Close), panel.Bind(out hint.root)).Named("HintPanel").Hidden();
    }

    public static SceneObject Rate()
    {
        var rate = new UIRateReview();
        var goldStar = new VectorIcon().Solid("M12 2.5l2.9 6.2 6.7.8-5 4.6 1.4 6.7-6-3.3-6 3.3 1.4-6.7-5-4.6 6.7-.8z", Theme.Gold);
        // The buttons are stored as a finished collection, not a lazy query, because the row below
        // goes through them again: it must show the same five buttons that the component holds,
        // not a second set.
        rate.starButtons = [.. Enumerable.Range(1, 5).Select(n => Node("Star" + n, new Image { Icon = goldStar }).Size(56).Add<Button>())];
        var panel = Sliding(480,
            Heading(Term("RateTitle")),
            Paragraph(Term("RateText")).Colored(Theme.TextMuted),
            Row(rate.starButtons.Select(star => star.Owner)),
            Row(Button(Term("RateLater"), rate.Close), PrimaryButton(Term("Rate"), null).Bind(out rate.rateButton)));
        return Backdrop(rate, panel.Bind(out rate.root)).Named("RatePanel").Hidden();
    }

    public static SceneObject Ads()
    {
        // The handlers look up AdNetwork.Instance at the click, so it needn't exist while the
        // scene is built, and with no ad showing a click on the card's body does nothing. The
        // banner's image is no raycast target, so it doesn't catch the pointer.
        var cards = new AdCards();
        return Root("Ads", AdOrder, cards,
            Row(Subheading(Term("AdTitle")).Colored(Theme.TextMuted), new Image { Color = Theme.Well, RaycastTarget = false })
                .Named("AdBanner").Size(320, 50).At(Spot.Bottom).Hidden().Bind(out cards.banner),
            Dialog(520,
                TitleBar(Term("AdTitle"), () => AdNetwork.Instance.Dismiss()),
                Well(Row(Icon(Icons.Advert, 72).Colored(Theme.TextMuted)), Paragraph(Term("AdPlaceholder")).Colored(Theme.TextMuted))
                    .Pad(Theme.Huge).On(PointerEventType.Click, () => AdNetwork.Instance.Showing?.Click()),
                Paragraph(Term("AdRewardNotice")).Bind(out cards.rewardNotice),
                ProgressBar(out cards.countdown)).Named("AdCard").Hidden().Bind(out cards.card));
    }

    /// <summary>Asks whether ads may be personalised, and stores the answer.</summary>
    public static IEnumerable<SceneObject> ConsentScene()
    {
        yield return Root("Consent", Theme.SceneOrder, Box(Theme.Curtain).Fill(), Dialog(
            Heading(Term("AdConsentTitle")),
            Paragraph(Term("AdConsentText")),
            Row(Button(Term("AdConsentRefuse"), () => Answer(false)), PrimaryButton(Term("AdConsentAllow"), () => Answer(true)))));

        static void Answer(bool consent)
        {
            // The answer is stored before the menu loads, so that code run by the menu already
            // finds it.
            Jaxo.Ultilities.PrefsHelper.Set(Jaxo.Ads.AdsMediation.KEY_CONSENT_ADS, consent);
            LevelManager.Instance.LoadMainMenu();
        }
    }

    static SceneObject Sliding(float width, params IEnumerable<SceneElement> parts) =>
        Panel(parts).Width(width).Pad(Theme.Huge).Gap(Theme.Large).At(Spot.Center, 0, PanelSlide.Below);

    static SceneObject Header(Words title, Action close, SceneObject purse) =>
        Row(Heading(title).AlignText(Align.Start).Grow(), purse, CloseButton(close));

    /// <summary>
    /// One term names the whole card: "HintView" gives the heading and the object's name,
    /// "HintViewText" the paragraph, and "HintViewForCoins" and "HintViewForAd" the buttons. The
    /// price is just displayed here; charging it is up to forCoins.
    /// </summary>
    static SceneObject Offer(
        VectorIcon icon, string term, int price, Action forCoins, Action forAd, out Button coinButton, out Button adButton) =>
        Card(Row(
            Icon(icon, 40),
            Column(Subheading(Term(term)).AlignText(Align.Start),
                Paragraph(Term(term + "Text")).FontSize(Theme.CaptionSize).Colored(Theme.TextMuted).AlignText(Align.Start))
                .Gap(2).Grow(),
            CustomButton(term + "ForCoins", forCoins, Icon(Icons.Coin), Text($"{price}").Bold()).Size(100, Theme.ControlHeight).Bind(out coinButton),
            PrimaryButton(Term("WatchAd"), forAd, Icons.Advert).Named(term + "ForAd").MaxWidth(160).Bind(out adButton))).Named(term);
}
