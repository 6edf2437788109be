/*
 * Builds the level description shown before building, the failure and success panels shown after a
 * run, and the save and load windows. Controls are created blank and stored in ui or in small
 * components, which fill them when a level or a result is known. Success draws on Stars, Statistic
 * and Histogram for its parts. It also takes a CanvasGroup from ui.topBar, so the top bar must be
 * built before Results is called.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;
using KeyAction = Gantrix.Game.Foundation.SettingsManager.KeyMapAction;

namespace Gantrix.Game.Content.Screens.Play;

// What comes before a level and after a run.
public sealed partial class PlayScreen
{
    SceneObject LevelDescription()
    {
        SceneObject title = Heading("").Named("LevelTitle").Plain(), budget = Subheading("").Named("LevelBudget"), materials = Paragraph("");
        var info = Column(title, Caption("").Named("Author").Plain().Hidden().Bind(out ui.descriptionAuthor), Well(budget, materials))
            .Named("LevelInfo").Width(480);
        var graph = GraphView("DescriptionGraph", new(760, 260));
        // The visible card is a separate child that fills the frame, not the frame's own image.
        // That lets the description panel handle it, with the button row, as trimmings, apart from
        // the text and the graph.
        var face = Box(Theme.Panel, Theme.PanelRadius).Bordered(Theme.PanelEdge).Set<Image>(image => image.Shadow = 24).Fill();
        var begin = Row(PrimaryButton(Term("StartBuilding"), ui.HideLevelDescription, Icons.Pencil).MinWidth(220));
        var frame = Column(new Image { Radius = Theme.PanelRadius }, face, info, graph, begin).Named("Frame").Pad(Theme.Large).Gap(Theme.Small);
        // A click on the backdrop does the same as the start button.
        var backdrop = Shade().Colored(Theme.Dim.WithAlpha(0.25f)).On(PointerEventType.Click, ui.HideLevelDescription);
        // Must come after info is built, because building it is what sets ui.descriptionAuthor,
        // which is read here.
        ui.levelDescriptionPanel = new()
        {
            container = frame.Require<Image>(), background = backdrop.Require<Image>(), infoContainer = info, nodeEditor = graph,
            descriptionTitle = title.Require<Label>(), descriptionBudget = budget.Require<Label>(),
            descriptionMaterials = materials.Require<Label>(), descriptionAuthor = ui.descriptionAuthor, trimmings = [face, begin],
        };
        return Layer("LevelDescription", ui.levelDescriptionPanel, backdrop, frame).Hidden();
    }

    SceneObject Results() => Layer("Results", Failure(), Success());

    // Low and with no backdrop: the player wants to see the wreck.
    SceneObject Failure() =>
        Panel(Row(
                Icon(Icons.Warning, 30).Colored(Theme.Danger), Heading(Term("LevelFailedTitle")),
                IconButton("FailExit", Icons.Map, ui.ExitFromResult).Tip("ExitLevel").Bind<SceneObject>(out ui.mainFailButton),
                Button(Term("Hint"), ui.Hint, Icons.Hint).Named("FailHint").Bind<SceneObject>(out ui.failPanelHintButtonGO),
                PrimaryButton(Term("Retry"), ui.RetryLevelPressed, Icons.Retry).Tip("StopTooltip").Hotkey(KeyAction.StartStop)
                    .Bind(out ui.levelFailedRetryButton)))
            .With(new PopIn()).Named("LevelFailed").At(Spot.Top, 0, -92).Hidden().Bind(out ui.levelFailedPanel);

    // To one side, so that the bridge that earned it stays in view.
    SceneObject Success() =>
        Shade(Panel(
                new PopIn(),
                Heading(Term("LevelCompleteTitle")),
                Stars(),
                Row(Statistic("StatSpent", out ui.statsBudgetSpent), Statistic("StatMaxStress", out ui.statsMaxStress),
                    Statistic("StatFootprint", out ui.statsFootprint)).Gap(Theme.Small),
                Histogram(),
                Node("Leaderboards").Hidden().Bind(out ui.leaderboardsPanel),
                Row(
                    Icon(Icons.Coin, 30), Subheading("").Named("Reward").Colored(Theme.Gold).Bind(out ui.rewardedCoinTxt),
                    // Its tip goes down over the buttons, which wait for the player's choice, and not up over the figures.
                    Button(Term("DoubleReward"), ui.GetXTimesCoin, Icons.Advert).Height(Theme.FieldHeight)
                        .Tip("DoubleRewardTooltip", underneath: true).Bind(out ui.xTimesCoinButton).Bind<SceneObject>(out ui.x2ButtonGO))
                    .Bind(out ui.rewardRow),
                Row(
                    IconButton("WinExit", Icons.Map, ui.ExitFromResult).Tip("ExitLevel").Bind<SceneObject>(out ui.mainWinButton),
                    Button(Term("KeepBuilding"), ui.ReplayLevelPressed).Grow(),
                    PrimaryButton(Term("NextLevel"), ui.NextLevelPressed, Icons.Next).Grow().Tip("NextLevelTooltip")
                        .Bind(out ui.nextLevelButton)).Gap(Theme.Small))
                .Width(440).Gap(14).At(Spot.Right, -Edge))
            .With(new HidesWhileShown { covered = ui.topBar.Require<CanvasGroup>() })
            .Named("LevelComplete").Colored(Theme.Dim.WithAlpha(0.06f)).Hidden().Bind(out ui.levelCompletePanel);

    SceneObject Stars()
    {
        var grade = Text("").Named("Grade").Bold().Colored(Theme.Gold);
        // Aligned at the end of the cross axis, so the stars share a base line and the middle one,
        // at 92, rises 20 above its neighbours. The fills are numbered from left to right, which
        // makes the second the large one.
        var stars = Row(Star(72, out var first), Star(92, out var second), Star(72, out var third)).Cross(Align.End).Gap(Theme.Small);
        ui.levelCompleteStarsPanel =
            new() { star_fill_1 = first, star_fill_2 = second, star_fill_3 = third, textObject = grade.Require<Label>() };
        return Column(ui.levelCompleteStarsPanel, stars, grade).Named("Stars").Gap(Theme.Tiny);
    }

    /// <summary>
    /// Lays a gold star over a dark one of the same size. The gold one starts at zero opacity, and
    /// raising the returned group's opacity makes the star appear earned.
    /// </summary>
    static SceneObject Star(float size, out CanvasGroup fill) =>
        Icon(Icons.Star, size).Colored(Theme.Well).With(Icon(Icons.Star, size).Named("StarFill").Colored(Theme.Gold).Fadeable(0).Bind(out fill));

    /// <summary>
    /// The term gives both the caption and the name of the value's label. Grow lets neighbouring
    /// figures share the width of their row.
    /// </summary>
    static SceneObject Statistic(string term, out Label value) =>
        Well(Caption(Term(term)), Subheading("").Named(term).Bind(out value)).Gap(0).Pad(Theme.Small).Grow();

    /// <summary>
    /// The chart is sized from the component's own bar width, so a change there carries through to
    /// the plot and the marker's track.
    /// </summary>
    SceneObject Histogram()
    {
        const float height = 84;
        // Four units taller than the plot, so the line stands out above a full-height bar.
        var marker = Box(Theme.Primary).Named("CostMarker").Size(1.6f, height + 4).At(Spot.BottomLeft).Hidden();
        var bars = Node("Bars").At(Spot.BottomLeft);
        var offline = Paragraph("").Named("NoStatistics").FontSize(Theme.CaptionSize).Colored(Theme.TextMuted).Fill().Hidden();
        var chart = ui.histogramBudget = new()
        {
            barPrefab = new Template("Bin", HistogramBin), container = bars, verticalLine = marker.Require<Widget>(),
            offline = offline.Require<Label>(), barColorNormal = Theme.Selected, barColorOver = Theme.Danger,
        };
        var width = chart.barWidth * HistogramContainer.UsualBins;
        var track = Node("MarkerTrack", marker).At(Spot.BottomLeft);
        // Stretches the track so that a marker position from 0 to 100 spans the plot. If the plot
        // were 300 wide, the scale would be 3 and a marker at 50 would land at 150. The marker's
        // own width is stretched by the same factor, so its 1.6 would become 4.8.
        track.LocalScale = new(width / 100, 1, 1);

        // Lets the pointer through, so that opening the bubble cannot take the pointer from the
        // icon and close it again.
        var bubble = Card(Paragraph(Term("HistogramHelp")).FontSize(15).Colored(Theme.TextDark)).Colored(Theme.Paper).Width(260)
            .At(Spot.Bottom, 0, 30).ClickThrough().Hidden();
        var info = new HistogramInfo { bubble = bubble };
        // The icon is made a raycast target explicitly, because the enter and exit handlers depend
        // on it receiving the pointer.
        var infoIcon = Icon(Icons.Info, 22).Named("HistogramInfo").Colored(Theme.TextMuted).Set<Image>(image => image.RaycastTarget = true)
            .With(info, bubble).On(PointerEventType.Enter, info.Enter).On(PointerEventType.Exit, info.Exit);
        return Well(Row(
                Text(Term("HistogramTitle")).FontSize(16), infoIcon, Spacer(),
                Node("Chart", chart, Box(Theme.PanelEdge).Dock(Spot.Bottom, 1), bars, track, offline).Size(width, height)).Gap(Theme.Small))
            .Named("Histogram").Pad(Theme.Medium, Edge).Bind(out ui.histogramsContainer);
    }

    /// <summary>
    /// Passed to the chart as a template, so a bin gets its own bar component and tip. The hover
    /// handlers sit on the bin itself, not on the coloured box.
    /// </summary>
    static SceneObject HistogramBin()
    {
        var tip = Caption("").At(Spot.Top, 0, Theme.Large).Hidden();
        var bar = new HistogramBar { toolTip = tip.Require<Label>() };
        return Node("Bin", bar, Box(Theme.Selected, 2).Fill(1, 0, 1, 0), tip).At(Spot.BottomLeft)
            .On(PointerEventType.Enter, bar.MouseEnter).On(PointerEventType.Exit, bar.MouseExit);
    }

    /// <summary>
    /// Both windows share one size, and the slot panel is placed to fit it. At 780 by 372 inside
    /// 820 by 470 it leaves 20 at either side; being 29 below centre, it leaves 78 above for the
    /// title and 20 beneath. Changing the window's size means working out these numbers again.
    /// </summary>
    SceneObject SlotWindows() =>
        Layer("SlotWindows",
            Window(Term("SaveBridge"), ui.ToggleSavePanel, 820, 470).Do(Holding(UserProgressLoadSavePanel.Mode.Save))
                .Hidden().Bind(out ui.savePanel),
            Window(Term("LoadBridge"), ui.ToggleLoadPanel, 820, 470).Do(Holding(UserProgressLoadSavePanel.Mode.Load))
                .Hidden().Bind(out ui.loadPanel));

    // The slot panel closes by hiding its parent, so it hangs under the backdrop and not inside the window's frame.
    static Action<SceneObject> Holding(UserProgressLoadSavePanel.Mode mode) =>
        window => window.With(SlotPanel.Build(mode).Size(780, 372).At(Spot.Center, 0, -29));
}
