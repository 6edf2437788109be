/*
 * Builds the main menu in front of a running play scene that serves as its backdrop. Build makes
 * the menu's level the active one and returns the menu's root together with the play scene's
 * objects. Menu creates one MainMenuUIController and passes it to the methods for the bars,
 * buttons and panels, which hook their clicks to it and bind their widgets into its fields. The
 * panels start hidden and are opened and closed through the controller.
 */
using Gantrix.Game.Content.Screens.Play;
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.FrontEnd;

static class MainMenuScene
{
    // In front of everything in the play scene that runs behind it.
    const int SortOrder = Theme.OverlayOrder - 200;

    public static IEnumerable<SceneObject> Build()
    {
        // Set the level before PlayScene.Build runs, so that the scene is built with the menu's
        // level active. The list below is filled at once and not on enumeration, so both steps are
        // done when this method returns.
        LevelManager.Instance.ActiveLevel = LevelManager.Instance.GetLevelByName(LevelManager.MainMenuScene);
        return [Menu(), .. Scenes.PlayScene.Build()];
    }

    static SceneObject Menu()
    {
        var menu = new MainMenuUIController { inDuration = 0.35f };
        var root = Root("MainMenu", SortOrder, menu,
            Caption("").Named("Version").Colored(Color.White).Shadowed().At(Spot.BottomRight, -Theme.Large, Theme.Medium)
                .Bind(out menu.buildNumberLabel),
            TopBar(menu),
            PlayButtons(menu),
            HiddenButton("One", menu.One, Spot.TopLeft), HiddenButton("Two", menu.Two, Spot.TopRight),
            HiddenButton("Three", menu.Three, Spot.BottomRight), HiddenButton("Four", menu.Four, Spot.BottomLeft),
            Credits(menu),
            ReplayLoader(menu),
            NewBuild(menu),
            Prompts.Notice("StoreOnly", Icons.Cart, () => menu.ToggleSteamOnlyPanel(false)).Named("SteamOnly").Bind(out menu.steamOnlyPanel),
            ExitQuestion(menu),
            Curtain().Bind(out menu.canvasGroup),
            Curtain().Named("LoadingCurtain").Bind(out menu.loadingPanel));
        // None of the children passed above is named Tooltip, so it is looked up on the finished
        // root and cannot be bound along with the others.
        menu.tooltip = root.Child("Tooltip");
        return root;
    }

    // The two containers rest at the positions that the menu slides them to: -100 from the top, 220 from the bottom.
    static SceneObject TopBar(MainMenuUIController menu) =>
        Node("TopBar",
                Bar(Icon(Icons.Coin, 32), Subheading("").Bind(out menu.coinTxt)).Named("Coins").Pad(new Insets(10, 10, 18, 10)).Tip("CoinsTooltip")
                    .At(Spot.TopLeft, Theme.Large, -Theme.Large),
                Logo.Sized(560).At(Spot.Top, 0, -Theme.Huge),
                Bar(
                    IconButton("Manual", Icons.Book, menu.ShowManual).Tip("Manual"),
                    IconButton("Settings", Icons.Settings, menu.Settings).Tip("Settings"),
                    IconButton("Credits", Icons.Heart, menu.ToggleCreditsPanel).Tip("Credits"),
                    IconButton("Exit", Icons.Power, () => menu.ShowExitPanel(true)).Tip("Exit")).At(Spot.TopRight, -Theme.Large, -Theme.Large))
            .Dock(Spot.Top, 100).Set<Widget>(bar => (bar.Pivot, bar.Y) = (new(0.5f, 0), 250)).Bind(out menu.settingsContainer);

    /// <summary>
    /// The pivot is the column's top edge and it starts 250 below the screen's bottom edge, so the
    /// column is out of sight until the menu slides it up to 220. The top bar mirrors this: its
    /// pivot is its lower edge, it starts 250 above the top, and at -100 its height of 100 just
    /// fills the space up to the screen's edge.
    /// </summary>
    static SceneObject PlayButtons(MainMenuUIController menu) =>
        Column(
                Row(PrimaryButton(Term("Play"), menu.Play, Icons.Play).Size(280, 72).FontSize(32).Rounded(20)
                    .Set<Image>(face => (face.Shadow, face.Lip) = (14, 6))),
                Bar(
                    Button(Term("Campaign"), menu.Campaign, Icons.Map).MinWidth(170),
                    Button(Term("Sandbox"), menu.Sandbox, Icons.Pencil).MinWidth(170),
                    Button(Term("Gallery"), menu.Gallery, Icons.Gallery).MinWidth(170),
                    Button(Term("Options"), menu.Options, Icons.Sliders).MinWidth(170)).Gap(Theme.Small))
            .Named("PlayButtons").Gap(16).Pad(new Insets(0, 40, 0, 0))
            .At(Spot.Bottom, 0, -250).Set<Widget>(buttons => buttons.Pivot = new(0.5f, 1)).Bind(out menu.playContainer);

    /// <summary>
    /// The box is fully transparent and has neither label nor tooltip, so nothing on screen gives
    /// the button away. One to Four run clockwise from the top left corner.
    /// </summary>
    static SceneObject HiddenButton(string name, Action clicked, Spot corner) =>
        Box(Color.Clear).Named(name).Size(Theme.Large).At(corner).With(new Button { Clicked = clicked });

    // Closing the window asks too, perhaps over the settings or the gallery: the question comes in front of them, as a level's does.
    static SceneObject ExitQuestion(MainMenuUIController menu) =>
        Prompts.KeyedQuestion("ExitGame", "Quit", menu.Exit, () => menu.ShowExitPanel(false)).Bind(out menu.exitPanel).Lifted(Theme.CurtainOrder - 1);

    /// <summary>
    /// The title bar closes the panel with the same toggle that the heart button in the top bar
    /// opens it with.
    /// </summary>
    static SceneObject Credits(MainMenuUIController menu) =>
        Dialog(560, TitleBar(Term("Credits"), menu.ToggleCreditsPanel), Logo.Sized(340), Paragraph(Term("CreditsText")),
                Paragraph(Term("CreditsLibraries")).FontSize(Theme.CaptionSize).Colored(Theme.TextMuted))
            .Named("CreditsPanel").Hidden().Bind(out menu.creditsPanel);

    static SceneObject ReplayLoader(MainMenuUIController menu)
    {
        // The loader owns the field, the status line and the button, while the menu holds the
        // dialog around them and toggles it. Submitting the field and pressing the button run the
        // same Load, which takes no argument, so the submitted value is dropped here.
        var loader = new ReplayLoaderPanel();
        return Dialog(
                TitleBar(Term("ReplayLoaderTitle"), menu.ToggleGalleryLoaderPanel),
                Paragraph("").Named("ReplayStatus").Colored(Theme.TextMuted).Bind(out loader.status),
                Row(
                    TextField("ReplayId", Term("ReplayIdPlaceholder")).Grow().Bind(out loader.galleryLoaderInputField)
                        .Set<TextField>(field => field.Submitted = _ => loader.Load()),
                    PrimaryButton(Term("Load"), loader.Load).Bind(out loader.loadButton)))
            .With(loader).Named("ReplayLoader").Hidden().Bind(out menu.galleryLoaderPanel);
    }

    /// <summary>
    /// Title and text are empty here and bound to the menu, so they must be filled in through its
    /// fields before the dialog is shown.
    /// </summary>
    static SceneObject NewBuild(MainMenuUIController menu) =>
        Dialog(640, Heading("").Bind(out menu.newBuildDescriptionTitle), Paragraph("").Bind(out menu.newBuildDescriptionText),
                Prompts.Acknowledge(() => menu.ToggleNewBuildPanel(false)))
            .Named("NewBuild").Hidden().Bind(out menu.newBuildPanel);
}
