/*
 * Lays out the level-select panels and wires them to a LevelSelectManager, which is itself a
 * component of the root. Build calls one helper for each panel; as they run, Bind stores the
 * labels, buttons and panels in the manager's fields, and the buttons get its methods as
 * callbacks. The texts start empty and several panels start hidden, so what the player sees
 * depends on the manager filling and showing them afterwards. The small helpers at the end keep
 * the counters and stars alike in all panels.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.LevelSelect;

/// <summary>The panels round the edge of the level-select landscape.</summary>
static class LevelSelectScreen
{
    /// <summary>
    /// Indexed by the number of stars less one, so the order matters and Count accepts only 1 to 3.
    /// </summary>
    static readonly string[] GradeTips = ["GradeOpen", "GradeUnderBudget", "GradeNoBreaks"];

    /// <summary>
    /// The level info, the tutorial question and the curtain are outside "Panels", so fading
    /// canvasObject leaves them alone. The bottom panels take their height from yOutTargetPos after
    /// docking, so the manager needs that value before this is called. SecretWorld makes the same
    /// step as WorldAfter and sits 72 lower, which leaves 12 between the two 60-high buttons.
    /// </summary>
    public static SceneObject Build(LevelSelectManager m) => Root("LevelSelect", Theme.SceneOrder, m,
        Node("Panels",
            TopBar(m),
            IconButton("WorldBefore", Icons.ChevronLeft, () => m.StepWorld(-1), 60).Tip("WorldBefore").At(Spot.Left, Theme.Medium)
                .Bind(out m.worldBeforeButton),
            IconButton("WorldAfter", Icons.ChevronRight, () => m.StepWorld(1), 60).Tip("WorldAfter").At(Spot.Right, -Theme.Medium)
                .Bind(out m.worldAfterButton),
            IconButton("SecretWorld", Icons.Gift, () => m.StepWorld(1), 60).At(Spot.Right, -Theme.Medium, -72).Hidden()
                .Bind(out m.nextWorldSecretPanel),
            Node("BottomPanels", Totals(m), LevelBar(m), ModifierToggles(m))
                .Dock(Spot.Bottom, 130).Bind(out m.animatePanel).Set<Widget>(panel => panel.Y = m.yOutTargetPos)).Fill().Fadeable()
                .Bind(out m.canvasObject),
        LevelInfo(m),
        Play.Prompts.Question("ReplayTutorial", "ReplayTutorialConfirm", m.ReplayTutorial, () => m.ToggleTutorialPanel(false))
            .Bind(out m.tutorialPanel),
        Curtain().Bind(out m.levelLoadingPanel));

    /// <summary>
    /// The spacer takes the free width and so holds the two bars at opposite edges.
    /// </summary>
    static SceneObject TopBar(LevelSelectManager m) => Row(
        Bar(IconButton("Back", Icons.ArrowLeft, m.Back).Tip("WorldMap"),
            Row(Heading("").Named("WorldTitle").Bind(out m.worldTitle)).Pad(Theme.Medium, 0),
            Row(Count(1, "World", out m.worldLevelsCompletedLabel),
                Count(2, "World", out m.worldLevelsCompletedUnderBudgetLabel),
                Count(3, "World", out m.worldLevelsCompletedUnderBudgetNoBreaksLabel)).Gap(6)),
        Spacer(),
        Bar(Well(Row(Icon(Icons.Coin, 30), Subheading("").Named("CoinCount").Bind(out m.coinTxt)).Gap(Theme.Small)).Pad(Theme.Medium, 6).Rounded(21),
            IconButton("Tutorial", Icons.Book, () => m.ToggleTutorialPanel(true)).Tip("Tutorial"),
            IconButton("Settings", Icons.Settings, m.Settings).Tip("Settings")))
        .Named("TopBar").Pad(Theme.Medium).Dock(Spot.Top, 88);

    /// <summary>
    /// Uses the same counters as the top bar; the scope "Total" keeps their label names apart from
    /// the "World" ones.
    /// </summary>
    static SceneObject Totals(LevelSelectManager m) => Corner(
        Caption(Term("AllWorlds")),
        Row(Count(1, "Total", out m.totalLabel), Count(2, "Total", out m.totalUnderBudgetLabel),
            Count(3, "Total", out m.totalUnderBudgetNoBreaksLabel)).Gap(6))
        .Named("Totals").At(Spot.BottomLeft, Theme.Medium, Theme.Medium);

    /// <summary>
    /// The arrows here use PrevWorldClicked and NextWorldClicked, while those at the screen's edges
    /// call StepWorld. A fixed width of 290 keeps the arrows still when the title changes. The play
    /// and advert buttons have one size, so either can stand in the other's place without altering
    /// the bar.
    /// </summary>
    static SceneObject LevelBar(LevelSelectManager m) => Bar(
        Slot(IconButton("PreviousLevel", Icons.ChevronLeft, m.PrevWorldClicked).Bind(out m.prevWorldPanel)),
        Column(
            Subheading("").Named("LevelTitle").Bind(out m.levelTitle),
            Row(Star(1, out m.star1_fill), Star(2, out m.star2_fill), Star(3, out m.star3_fill)).Gap(2)).Gap(2).Width(290),
        Slot(IconButton("NextLevel", Icons.ChevronRight, m.NextWorldClicked).Bind(out m.nextWorldPanel)),
        PrimaryButton(Term("PlayLevel"), m.StartSelectedLevel, Icons.Play).Size(170, 60).Bind(out m.playButtonGO),
        Button(Term("UnlockWithAd"), m.OnAdsButton, Icons.Advert).Size(170, 60).Tip("UnlockWithAdTip").Hidden().Bind(out m.adsButtonGO))
        .Named("LevelBar").Pad(Theme.Medium).Gap(Theme.Medium).At(Spot.Bottom, 0, Theme.Medium);

    /// <summary>
    /// The ticks are read from LevelManager once, as the panel is built, so its instance must exist
    /// by then. No callback is passed: the manager has the toggles themselves to read.
    /// </summary>
    static SceneObject ModifierToggles(LevelSelectManager m) => Corner(
        Toggle(Term("ModifierBudget"), on: LevelManager.Instance.unlimitedBudget).Bind(out m.unlimitedBudget),
        Toggle(Term("ModifierMaterials"), on: LevelManager.Instance.unlimitedMaterials).Bind(out m.unlimitedMaterials))
        .Named("Modifiers").MaxWidth(290).At(Spot.BottomRight, -Theme.Medium, Theme.Medium).Hidden().Bind(out m.modifiersPanel);

    /// <summary>
    /// Lets the pointer through, so it does not block what it is shown over.
    /// </summary>
    static SceneObject LevelInfo(LevelSelectManager m) => Bar(
        Text("").Bold().Colored(Theme.Primary).Bind(out m.levelInfoTitle),
        Text("").Bind(out m.levelInfoDescription),
        Row(GoldStar(18).Bind(out m.levelInfoIconCompleted),
            GoldStar(18).Bind(out m.levelInfoIconCompletedUnderBudget),
            GoldStar(18).Bind(out m.levelInfoIconCompletedNoBreak)).Gap(0))
        .Named("LevelInfo").Pad(Theme.Medium, Theme.Small).At(Spot.Bottom).ClickThrough().Hidden().Bind(out m.levelInfoPanel);

    /// <summary>
    /// Restyles a card: these modifiers come after the card's own and replace its colour, gap and
    /// padding.
    /// </summary>
    static SceneObject Corner(params IEnumerable<SceneElement> parts) => Card(parts).Colored(Theme.Bar).Rounded(18).Gap(Theme.Tiny).Pad(Theme.Small);

    // Keeps its room when the button in it is hidden, so that nothing shifts under the pointer.
    static SceneObject Slot(SceneObject button) => Node("Slot", button.At(Spot.Center)).Size(Theme.ControlHeight);

    /// <summary>
    /// For example, Count(2, "World", ...) draws two stars, names its label "WorldCount2" and takes
    /// the tip GradeTips[1], "GradeUnderBudget".
    /// </summary>
    static SceneObject Count(int stars, string scope, out Label label) => Well(
        Row(Enumerable.Range(0, stars).Select(_ => GoldStar(14))).Gap(0),
        Text("").Named($"{scope}Count{stars}").FontSize(16).Bold().Bind(out label))
        .Gap(0).Pad(Theme.Small, 5).MinWidth(70).Tip(GradeTips[stars - 1]);

    /// <summary>
    /// Only the gold star is bound. It lies on a dull one of the same size, so hiding it shows an
    /// unearned star and moves nothing.
    /// </summary>
    static SceneObject Star(int number, out SceneObject fill) =>
        Icon(Icons.Star, 30).Colored(Theme.Control).With(GoldStar(30).Named($"Star{number}").At(Spot.Center).Bind(out fill));

    static SceneObject GoldStar(float size) => Icon(Icons.Star, size).Colored(Theme.Gold);
}
