/*
 * Builds the world map scene: the drawn map with six clickable countries, a top bar, a detail
 * panel and a curtain. Build creates one UICountryDetail and hands it to the countries, so that
 * they share a single panel, and then fills in its fields through Detail and the curtain. The code
 * here places and wires controls; what happens on a click is left to UIWorld, UICountry and
 * UICountryDetail, whose fields receive those controls.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;
using static Gantrix.Game.Levels.LevelManager;

namespace Gantrix.Game.Content.Screens.Port;

public static class WorldMapScene
{
    // The bar hangs from the top edge, so its way out is up.
    const float BarHidden = 250;

    /// <summary>
    /// The order must be that of MapArt.Islands, because Build takes the island by index; a seventh
    /// entry without a seventh island would run past the array's end.
    /// </summary>
    static readonly (LevelCategory Category, string Term)[] Countries =
    [
        (LevelCategory.Alpine, "Alpine"), (LevelCategory.Desert, "Desert"), (LevelCategory.Snow, "SnowPeaks"),
        (LevelCategory.Ancient, "Ancient"), (LevelCategory.Fairground, "Fairground"), (LevelCategory.Zen, "ZenTerraces"),
    ];

    /// <summary>
    /// Being an iterator, it draws the map and makes the components when the caller enumerates it,
    /// and would do so again on a second pass.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // The bar's starting Y below uses the same value as yOut; change them together, or the bar
        // starts elsewhere than its way out leads.
        var world = new UIWorld { yOut = BarHidden };
        var detail = new UICountryDetail();
        yield return Root("WorldMap", Theme.SceneOrder,
            Box(MapArt.Sea).Fill(),
            Picture(MapArt.Draw()).Named("Map").Size(MapArt.Size.X, MapArt.Size.Y)
                .With(Countries.Select((country, i) => Country(country.Category, country.Term, MapArt.Islands[i], detail))),
            Row(world, new EscapeGoesBack(world.Back),
                Bar(IconButton("Back", Icons.ArrowLeft, world.Back).Tip("MapBack"), Row(Heading(Term("WorldMap"))).Pad(Theme.Medium, 0)),
                Spacer(),
                Bar(PortScreens.CoinPurse(out world.coinTxt),
                    IconButton("Shop", Icons.Cart, world.Shop).Tip("Shop"),
                    IconButton("Settings", Icons.Settings, world.Settings).Tip("Settings")))
                .Named("TopBar").Pad(Theme.Medium).Dock(Spot.Top, 88).Bind(out world.topMenuRect).Set<Widget>(bar => bar.Y = BarHidden),
            Detail(detail),
            Curtain().Bind(out detail.canvasGroup));
    }

    /// <summary>
    /// Map positions count from the top left with y down, while the scene counts from the centre
    /// with y up, hence the shift by half the size and the reversed y: Alpine at (215, 255) lands
    /// at (-425, 105).
    /// </summary>
    static SceneObject Country(LevelCategory category, string term, Vector2 island, UICountryDetail detail)
    {
        var country = new UICountry
        {
            countryKey = category, countryName = term, uiCountryDetail = detail, unlockedDefault = category == LevelCategory.Alpine,
            unlockedSprite = Theme.Paper, lockedSprite = Theme.Panel,
        };
        var plate = CustomButton("Country" + category, country.OnSelected,
            Icon(Icons.Lock, 22).Bind(out country.lockIcon),
            Icon(Icons.Flag, 22).Colored(Theme.Danger).Bind(out country.flagIcon),
            Icon(Icons.Check, 22).Colored(Theme.Good).Hidden().Bind(out country.completedIcon),
            Subheading("").Bind(out country.countryNameTxt));
        // The whole island answers the pointer, not just its name plate.
        return Node(category.ToString(), country, Box(Color.Clear).Fill().On(PointerEventType.Click, country.OnSelected),
                plate.Bind(out country.bgImage).Pad(Theme.Large, 0).Height(Theme.ControlHeight).MaxWidth(260).At(Spot.Bottom, 0, -6))
            .Size(270, 210).At(Spot.Center, island.X - MapArt.Size.X / 2, MapArt.Size.Y / 2 - island.Y);
    }

    /// <summary>
    /// Escape and a click beside the panel both end in BackdropClicked. The locked notice and both
    /// large buttons are built together, and their bound fields let the component choose between
    /// them.
    /// </summary>
    static SceneObject Detail(UICountryDetail detail) =>
        Node("CountryDetail", detail, new Modal(),
            Shade(new EscapeGoesBack(detail.BackdropClicked)).On(PointerEventType.Click, detail.BackdropClicked).Bind(out detail.backdrop),
            Panel(
                TitleBar("", detail.Close).Bind(out detail.titleTxt),
                Paragraph("").Named("Description").AlignText(Align.Start).Bind(out detail.countryDescriptionTxt),
                // The points stay in sight once the country is open: they tell how it was opened.
                Row(Text("").Named("LevelCount").Bold().AlignText(Align.Start).Grow().Bind(out detail.levelNumTxt),
                    Icon(Icons.Advert, 26).Colored(Theme.Gold),
                    Heading("").Named("RewardPoints").Colored(Theme.Gold).Bind(out detail.rewardPointTxt)).Gap(Theme.Small),
                Well(Row(
                    Icon(Icons.Lock, 32),
                    Paragraph(Term("CountryLocked")).FontSize(16).AlignText(Align.Start).Colored(Theme.TextMuted).Grow())).Bind(out detail.lockedNotice),
                PrimaryButton(Term("CountryEnter"), detail.EnterCountry, Icons.Play).Named("EnterCountry").Bind(out detail.playRTF),
                PrimaryButton(Term("WatchAd"), detail.PickPoint, Icons.Advert).Named("PickPoint").Bind(out detail.showAdsRTF))
                .Width(520).Pad(Theme.Huge).Gap(Theme.Large).At(Spot.Center, 0, UICountryDetail.Above).Bind(out detail.rtf))
            .Fill().Hidden();
}
