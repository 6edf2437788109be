/*
 * Builds the controls along the top of a level and those for running it: budget, undo and view
 * buttons, the level menu, Start and Stop with the run options, and the stress gauge. TopBar joins
 * four of these groups in one hidden layer, while the gauge is a separate part of the screen's
 * tree. Handlers and bound fields belong to the shared ui object. Parts that fold away are built
 * first and then given to Folding, whose result must sit on the button that opens them.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;
using KeyAction = Gantrix.Game.Foundation.SettingsManager.KeyMapAction;

namespace Gantrix.Game.Content.Screens.Play;

public sealed partial class PlayScreen
{
    /// <summary>
    /// The groups share one layer, so hiding or fading ui.topBar affects them together, the run
    /// controls at the bottom of the window included.
    /// </summary>
    SceneObject TopBar() =>
        Layer("TopBar", BudgetReadout(), EditButtons(), RunControls(), LevelButtons()).Fadeable().Hidden().Bind(out ui.topBar);

    /// <summary>
    /// The menu is built first because Folding needs it, and the row then takes both the folding
    /// helper and the menu itself.
    /// </summary>
    SceneObject LevelButtons()
    {
        // The clear box of 8000 is centred on the menu and catches presses outside it, which
        // collapse the menu. As a child it is flattened along with the folded menu, so it blocks
        // nothing while the menu is closed. One order below the dialogs keeps the open menu over
        // the level's controls but under any dialog.
        var menu = Panel(
                Box(Color.Clear).Named("OutsideMenu").Size(8000).At(Spot.Center).On(PointerEventType.Down, ui.CollapseOptions),
                MenuItem("Save", Icons.Save, ui.Save).Bind(out ui.optionSave),
                MenuItem("Load", Icons.Folder, ui.Load).Bind(out ui.optionLoad),
                MenuItem("Settings", Icons.Settings, ui.ShowOptions),
                MenuItem("Manual", Icons.Book, ui.ShowHelp),
                MenuItem("ExitLevel", Icons.Exit, () => ui.ShowExitToMainMenuPanel(true)))
            .Named("Menu").Width(230).Pad(Theme.Small).Gap(6).At(Spot.TopLeft, 0, -TopButton - Theme.Small).Lifted(DialogOrder - 1)
            .Bind(out ui.optionsExpandedContainer);
        // One helper in three roles: the controller's field, the button's click and a part of the
        // button. A second Folding call would make a helper with a state of its own.
        var folding = ui.optionsDropdownButton = Folding(menu);
        // Some buttons are bound twice, as a control and as a scene object, so that the controller
        // can reach either. The workshop and editor buttons start hidden.
        return Row(
                IconButton("MenuButton", Icons.Menu, folding.Toggle, TopButton).With(folding).Tip("Menu").Hotkey("Esc"),
                IconButton("BackButton", Icons.Map, () => ui.ShowExitToMainMenuPanel(true), TopButton).Tip("ExitLevel")
                    .Bind<SceneObject>(out ui.backButtonGO),
                IconButton("LevelInfoButton", Icons.Info, () => ui.SetLevelDescriptionVisibility(true), TopButton)
                    .Tip("Level Info").Hotkey(KeyAction.LevelInfo).Bind(out ui.levelInfoButton).Bind<SceneObject>(out ui.infoButtonGO),
                IconButton("HintButton", Icons.Hint, ui.Hint, TopButton).Tip("Hint").Bind<SceneObject>(out ui.hintButton),
                IconButton("WorkshopButton", Icons.Globe, ui.OpenWorkshopPanel, TopButton).Tip("Workshop")
                    .Hidden().Bind(out ui.workshopPanelButton),
                Button(Term("EditLevel"), ui.SwitchToCreatorMode, Icons.Pencil).Named("SwitchToCreator").Height(TopButton)
                    .Tip("EditLevelTooltip").Hotkey("Tab").Hidden().Bind(out ui.switchToCreatorModeButton),
                menu)
            .Named("LevelButtons").Gap(6).At(Spot.TopLeft, Edge, -Theme.Small).Bind(out ui.topBarOptions);
    }

    /// <summary>
    /// The term is used as the button's name and as the key of its text, so renaming an item
    /// changes both.
    /// </summary>
    static SceneObject MenuItem(string term, VectorIcon icon, Action clicked) => ListButton(term, clicked, Icon(icon, 22), Text(Term(term)));

    /// <summary>
    /// The meter is built filling its well, and the over-budget badge hangs 14 below the panel's
    /// bottom edge, hidden at first. The click handler is on the whole column, so the read-out acts
    /// as one large button.
    /// </summary>
    SceneObject BudgetReadout() =>
        Column(
                new Image { Color = Theme.Bar, Radius = 16, Shadow = 12 },
                Row(Heading("").Named("Balance").Bind(out ui.balanceLabel), Spacer(),
                    Text("").Named("BudgetLabel").FontSize(16).Colored(Theme.TextMuted).Bind(out ui.budgetLabel)).Height(34),
                Box(Theme.Well, 4).Height(8).With(Box(Theme.Good, 4).Named("BudgetMeter").Fill().Bind(out ui.budgetMeter)),
                Badge(Term("OverBudgetWarning")).Named("OverBudget").Colored(Theme.Danger).Set<Label>(label => label.Color = Theme.Text)
                    .Pad(Edge, 0).At(Spot.Bottom, 0, -14).Hidden().Bind(out ui.overBudgetPanel))
            .Named("BudgetReadout").Width(340).Pad(new Insets(16, 6, 16, 12)).Gap(Theme.Tiny).At(Spot.Top, 0, -Theme.Small)
            .On(PointerEventType.Click, ui.ButtonClicked).Bind(out ui.topBarBudgetGroup);

    /// <summary>
    /// Offsets count back from the right edge. The view button covers 10 to 74, the stress button
    /// starts at 80 and ends at 124, and the undo group begins Theme.Large beyond that. A change of
    /// width in one means new offsets for the next. The strip of view options is not hidden but
    /// parked at x = 600, outside the window.
    /// </summary>
    SceneObject EditButtons() =>
        Layer("EditButtons",
            Row(IconButton("UndoButton", Icons.Undo, ui.ToolUndo, TopButton).Tip("Undo").Hotkey(KeyAction.UndoKey).Bind(out ui.toolUndo),
                    IconButton("RedoButton", Icons.Redo, ui.ToolRedo, TopButton).Tip("Redo").Hotkey(KeyAction.Redo).Bind(out ui.toolRedo),
                    IconButton("ClearButton", Icons.Trash, ui.ShowClearConfirmPanel, TopButton).Tip("ClearBridge").Bind(out ui.toolClear))
                .Named("UndoGroup").Gap(6).At(Spot.TopRight, -Edge - 70 - TopButton - Theme.Large, -Theme.Small).Fadeable()
                .Bind(out ui.topBarUndoGroup),
            Layer("ViewGroup",
                    CustomButton("ViewOptionsButton", ui.ShowHideGridStress,
                            Icon(Icons.Grid, 24), Icon(Icons.ChevronDown, 16).Colored(Color.White.WithAlpha(0.4f)).Bind(out ui._gridSettingIcon))
                        .Gap(Theme.Tiny).Size(64, TopButton).Tip("ViewOptions").At(Spot.TopRight, -Edge, -Theme.Small),
                    // Too useful to be tucked away in the strip.
                    ToolButton("StressOption", Icons.Stress, ui.ToggleStress, "StressCaption").Footnote(() => Terms.Get("StressTooltip"))
                        .Hotkey(KeyAction.ToggleStress).Size(TopButton).Colored(Theme.Control).Do(button => button.Child("Icon").Size(24))
                        .At(Spot.TopRight, -Edge - 70, -Theme.Small).Bind(out ui.optionWeight),
                    ViewOptions())
                .Bind(out ui.topBarGridGroup));

    // 290 wide, so that it rests on the window's margin when it has slid in.
    SceneObject ViewOptions() =>
        Bar(
                Option("GridOption", Icons.Grid, ui.ToggleGrid, "Grid", "GridTooltip").Grow()
                    .Hotkey(KeyAction.ToggleGrid).Bind(out ui.optionGrid),
                Option("AutoTriangulateOption", Icons.Triangulate, ui.ToggleAutoTriangulate, "TriangulateCaption", "TriangulateTooltip").Grow()
                    .Bind(out ui.optionAutoTriangulate),
                Option("AutoDrawOption", Icons.AutoDraw, ui.ToggleAutoDraw, "AutoDrawCaption", "AutoDrawTooltip")
                    .Grow().Bind(out ui.optionAutoDraw))
            .Named("ViewOptions").Width(290).At(Spot.TopRight, 600, BelowTopBar).Set<Widget>(strip => strip.Pivot = new(0.5f, 1))
            .Bind(out ui._gridStress);

    /// <summary>
    /// Also the base of the build bar's tools. The tooltip is looked up when the footnote is asked
    /// for, and the resize relies on ToolButton having a child named "Icon".
    /// </summary>
    static SceneObject Option(string name, VectorIcon icon, Action clicked, string caption, string tooltip) =>
        ToolButton(name, icon, clicked, caption, Term(caption)).Footnote(() => Terms.Get(tooltip))
            .Width(64).Do(button => button.Child("Icon").Size(30));

    SceneObject RunControls()
    {
        // Built once and kept, because the layer shows this object and Start's folding helper
        // controls it. Calling RunOptions again would build a second bar and point the ui fields
        // at that one.
        var runOptions = RunOptions();
        // Only Start is visible at first; Pause and Stop wait hidden in the same row. The run
        // options begin folded flat, under the control of the helper on the Start button.
        return Layer("RunControls",
                runOptions,
                Row(
                        ToolButton("PauseButton", Icons.Pause, ui.TogglePause, "Pause").Size(64).Hotkey(KeyAction.PauseSimulation).Hidden()
                            .Bind(out ui.buttonPause),
                        BigButton(DangerButton(Term("Stop"), ui.StopPressed, Icons.Stop), "StopButton", "StopTooltip")
                            .Hidden().Bind(out ui.buttonStop),
                        BigButton(PrimaryButton(Term("Start"), ui.StartPressed, Icons.Play), "StartButton", "StartTooltip")
                            .With(Folding(runOptions))
                            .Bind(out ui.buttonStart))
                    .Named("StartStop").Gap(Theme.Small).At(Spot.BottomRight, -Edge, Edge + 6))
            .Bind(out ui.topBarSimulation);
    }

    /// <summary>
    /// Start and Stop get the same size and the same hotkey, so one key serves both and they can
    /// take each other's place in the row.
    /// </summary>
    static SceneObject BigButton(SceneObject button, string name, string tooltip) =>
        button.Named(name).Size(150, 68).Rounded(18).FontSize(24).Set<Image>(face => face.Shadow = 12).Tip(tooltip).Hotkey(KeyAction.StartStop);

    /// <summary>
    /// The icons come first because the speed button below uses speedIcon3. The starting state is
    /// written in three places that must agree: the label's 100%, the slider's value of 2 and the
    /// dial with its needle upright.
    /// </summary>
    SceneObject RunOptions()
    {
        (ui.speedIconPause, ui.speedIcon1, ui.speedIcon2) = (Icons.Pause, Dial("M12 15L5.5 13"), Dial("M12 15L7.5 9.5"));
        (ui.speedIcon3, ui.speedIcon4, ui.speedIcon5) = (Dial("M12 15V8"), Dial("M12 15l4.5-5.5"), Dial("M12 15l6.5-2"));
        var speedText = Text("100%").Named("SpeedLabel").Bold().Width(64).Bind(out ui.currentSpeedLabel);
        // The lambda reads ui.speedController when the slider moves. Passing the method directly
        // would need the controller here, before it has been created.
        var slider = Slider("SpeedSlider", value => ui.speedController.SliderIndexChanged(value), max: 4, value: 2, wholeNumbers: true)
            .Width(170);
        // Takes the slider and the label made above, and goes into the bar below as a part.
        ui.speedController = new() { speedSlider = slider.Require<Slider>(), speedText = ui.currentSpeedLabel };

        // Sits 74 above the bottom of the bar that holds it, so that the choices open over the bar
        // and not on top of its buttons.
        var views = Bar(
                Button(Term("ViewLeft"), ui.CameraPresetLeft).MinWidth(80),
                Button(Term("ViewFront"), ui.CameraPresetFront).MinWidth(80),
                Button(Term("ViewRight"), ui.CameraPresetRight).MinWidth(80))
            .Named("Views").At(Spot.BottomRight, 0, 74);
        // Flattens the views at once, so they start closed. The view button needs this same helper
        // both as its click and as a part.
        var folding = Folding(views);
        return Bar(
                ui.speedController,
                ToolButton("SpeedButton", ui.speedIcon3, Picking(() => ui.SpeedCycle(1))).Size(52)
                    .Hotkey(KeyAction.SpeedDecrease, KeyAction.SpeedIncrease).Bind(out ui.optionSpeed),
                slider, speedText, Rule(),
                ToolButton("ViewButton", Icons.Eye, Picking(folding.Toggle), "CameraView").Size(52).With(folding).Bind(out ui.optionPointOfView),
                ToolButton("RecordButton", Icons.Video, Picking(ui.OpenReplayEditorWhileSimulating), "RecordRun").Size(52)
                    .Bind(out ui.optionInstantReplay),
                views)
            .Named("RunOptions").At(Spot.Bottom, 0, Edge + 6).Bind(out ui.topBarSimulationGroup);
    }

    /// <summary>
    /// The needles start at (12, 15). "V8" points straight up, and the others mirror each other:
    /// (7.5, 9.5) against (16.5, 9.5), and (5.5, 13) against (18.5, 13).
    /// </summary>
    static VectorIcon Dial(string needle) => new VectorIcon().Stroke("M3.5 19a9.7 9.7 0 1 1 17 0").Stroke(needle, 2.4f, Theme.Gold);

    /// <summary>
    /// The bar, the number and the frame are made separately because the indicator at the end needs
    /// a component from each of them.
    /// </summary>
    SceneObject StressGauge()
    {
        // At 36 by 85 inside a well of 44 by 93, the full bar leaves 4 on every side. It is
        // anchored at the bottom, so a change of height moves its top.
        var fill = Box(Theme.Good, 5).Named("StressFill").Size(36, 85).At(Spot.Bottom, 0, Theme.Tiny);
        var percent = Title("0.0%").Named("StressText").FontSize(40).AlignText(Align.Start);
        // The well ends at 16 + 44 = 60, and the text starts at 76, the same 16 further on. The
        // gauge only informs, so it lets the pointer through.
        var frame = Box(Theme.Bar, 18).Named("StressGauge").At(Spot.BottomLeft, Edge, Edge + 6).Clipped().Fadeable(0).ClickThrough().With(
            Box(Theme.Well, 8).Size(44, 93).At(Spot.BottomLeft, 16, 16).With(fill),
            Column(Text(Term("StressCaption")).Colored(Theme.TextMuted).AlignText(Align.Start), percent)
                .Gap(0).Width(164).At(Spot.BottomLeft, 76, 22));
        // Drawn a little smaller than its own size, to match the bars beside it.
        frame.LocalScale = new(0.75f, 0.75f, 1);
        // Added last because it refers to the frame it is attached to. The assignment stores the
        // indicator in ui and hands it to the frame in one step.
        return frame.With(ui.liveStressIndicator = new()
        {
            container = frame.Require<Widget>(), fillBar = fill.Require<Image>(), text = percent.Require<Label>(),
        });
    }
}
