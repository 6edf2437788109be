/*
 * Builds the options window: a row of tabs, their pages, the save and cancel buttons, and the
 * dialogs that can come up over them. One OptionsUIController is passed to the methods, which hook
 * their widgets to its handlers and bind them into its fields. Tab makes a button and registers it
 * with its page in options.tabs, and Build then lays out the pages from that list. Key bindings go
 * through the controller's KeyMappingPanel, which the binding rows share.
 */
using Gantrix.Game.Content.Screens.Play;
using static Gantrix.Game.Content.Screens.FrontEnd.SettingsScreen;
using static Gantrix.Game.Foundation.SettingsManager;
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.FrontEnd;

static class OptionsScreen
{
    public static SceneObject Build()
    {
        // The key mapping panel is made here because the rows in Controls store it and the binding
        // prompt is bound into it further down.
        var options = new OptionsUIController { keyMappingPanel = new() };
        // Keep this array ahead of the window: each Tab call adds to options.tabs, and the column
        // of pages below reads that list. Built the other way round, the column would find it
        // empty. The order here is the order of both buttons and pages.
        SceneObject[] buttons =
        [
            Tab(options, "Controls", Icons.Keys, Controls(options)), Tab(options, "Video", Icons.Display, Video(options)),
            Tab(options, "Sound", Icons.Sound, Section(Volumes(options))), Tab(options, "Other", Icons.Wrench, Other(options)),
            Tab(options, "Social", Icons.Share, Social()), Tab(options, "Twitch", Icons.Users, Twitch(options)),
        ];
        return Window(Term("Options"), options.OptionsCancel, 960, 680,
                Row(buttons).Gap(Theme.Small),
                Column(options.tabs.Select(tab => tab.Panel.Grow())).Grow(),
                Row(SaveOrCancel(options)))
            .With(
                options,
                Dialog(420, Icon(Icons.Keys, 56).Colored(Theme.Primary), Paragraph("")).Named("BindingPrompt").Hidden()
                    .Bind(out options.keyMappingPanel.renbindingNowPanel),
                Prompts.Question("ResetBindings", "ResetControls", options.ResetConfirm, options.ResetCancel).Bind(out options.resetConfirmPanel),
                DeleteQuestion(options),
                Prompts.Notice("TwitchSignIn", Icons.Users, options.TwitchAuthFail).Bind(out options.twitchAuthPanel),
                Prompts.Notice("NoFolderDialog", Icons.Folder, () => options.ShowNoFolderDialogPanel(false))
                    .Bind(out options.noFolderDialogPanel),
                Reverter(options))
            .Named("OptionsPanel").Fadeable().Hidden();
    }

    static SceneObject Tab(OptionsUIController options, string term, VectorIcon icon, SceneObject page)
    {
        // The index is taken before the entry is added, so it is the position that the entry will
        // get. The click handler looks the button up by it later, since the button does not exist
        // yet when the handler is written.
        var index = options.tabs.Count;
        var button = TabButton(Term(term), () => options.SwitchTab(options.tabs[index].Button), icon).Pad(Theme.Small, 0).Grow();
        options.tabs.Add((button.Require<OutlineButton>(), page.Named(term + "Page")));
        return button;
    }

    static SceneObject Controls(OptionsUIController options) =>
        Column(options.keyMappingPanel,
            ScrollList("Bindings", Listed.Select((action, row) => Binding(options.keyMappingPanel, action, row))).Gap(2).Grow(),
            Row(
                Range("MouseWheelSpeed", options.MouseWheelSliderChanged, 0.2f, 3).Grow().Bind(out options.mouseWheelSlider),
                Button(Term("ResetControls"), options.ResetControls, Icons.Retry)).Gap(Theme.Huge));

    /// <summary>
    /// GetValues returns the actions sorted by value, and the one with the highest value gets no
    /// row. An action added with a higher value would be left out in its place, and the former last
    /// one would appear.
    /// </summary>
    static IEnumerable<KeyMapAction> Listed => Enum.GetValues<KeyMapAction>().SkipLast(1);

    static SceneObject Binding(KeyMappingPanel panel, KeyMapAction action, int listed)
    {
        // Actions not named in the switch count as keyboard keys, so a new mouse or modifier
        // action must be added to it.
        var row = new KeyMappingRowElement
        {
            panel = panel,
            action = action,
            type = action switch
            {
                KeyMapAction.SelectDraw or KeyMapAction.DeleteStopDraw or KeyMapAction.MouseRotate => Static.KeyMappingType.Mouse,
                KeyMapAction.MoveModifier or KeyMapAction.DeleteModifier => Static.KeyMappingType.Modifier,
                _ => Static.KeyMappingType.Keyboard,
            },
        };
        var change = CustomButton("Change", row.ChangeButtonPressed, Text("").Bold().Bind(out row.currentKeyText)).Size(190, 34).Rounded(8);

        // The stripes are a grey laid thinly over the list, so that they take its colour.
        var grey = listed % 2 == 1 ? 0.2f : 0.1f;
        // An odd row gets an alpha of 0.2 / 2 - 0.03 = 0.07 and an even one 0.1 / 2 - 0.03 = 0.02.
        // The row for SplitJoint shows its key like the others, but its button is disabled.
        return Row(row, new Image { Color = Color.White.WithAlpha(grey / 2 - 0.03f), Radius = 8 },
                Text("").AlignText(Align.Start).Grow().Bind(out row.titleText),
                action == KeyMapAction.SplitJoint ? change.Disabled() : change)
            .Named(action.ToString()).Pad(new Insets(Theme.Medium, 0, Theme.Tiny, 0)).Height(Theme.FieldHeight).Bind(out row.background);
    }

    /// <summary>
    /// The display field is bound twice: the dropdown for its value, and the whole field with its
    /// label as displayGroup, so that the controller can treat the row as one.
    /// </summary>
    static SceneObject Video(OptionsUIController options) =>
        Section(
            Field(Term("Display"), Dropdown("Display", options.DisplayDropdownChanged).Bind(out options.displayDropdown))
                .Bind(out options.displayGroup),
            Steps("Resolution", options.ResolutionIndexChanged, 1, out options.resolutionSlider, out options.resolutionLabel),
            OnOff("Fullscreen", options.Togglefullscreen).Bind(out options.fullscreenToggle),
            OnOff("VSync", options.ToggleVSync).Bind(out options.vsyncToggle),
            Steps("AntiAliasing", options.AAQualitySliderChanged, 3, out options.aaSlider, out options.aaLabel),
            Steps("ShadowQuality", options.ShadowQualitySliderChanged, 4, out options.shadowQualitySlider, out options.shadowQualityLabel),
            Steps("ShadowFilter", options.ShadowFilterSliderChanged, 3, out options.shadowFilterSlider, out options.shadowFilterLabel),
            OnOff("AmbientOcclusion", options.ToggleAO).Bind(out options.aoToggle),
            Steps("RopeDynamics", options.RopeDynamicsSliderChanged, 2, out options.ropeDynamicsSlider, out options.ropeDynamicsLabel),
            OnOff("WaterPhysics", options.ToggleWaterPhysics).Bind(out options.waterPhysicsToggle),
            OnOff("ColorBlind", options.ToggleColorBlind).Bind(out options.colorBlindToggle));

    /// <summary>
    /// The replay path is only a label, limited to a width of 520. It is changed through the folder
    /// button, which calls OpenPathBrowser.
    /// </summary>
    static SceneObject Other(OptionsUIController options) =>
        Section(
            Language(options),
            Steps("ReplayLength", options.ReplaySliderIndexChanged, 20, out options.replaySlider, out options.replayLabel),
            Field(Term("ReplayFolder"),
                Text("").Plain().Colored(Theme.TextMuted).MaxWidth(520).Bind(out options.replayPathLabel),
                IconButton("ChooseFolder", Icons.Folder, options.OpenPathBrowser, Theme.FieldHeight)),
            Spacer(),
            Resets(options));

    static SceneObject Social() =>
        Section(Paragraph(Term("SocialAccountsHelp")).Colored(Theme.TextMuted).Height(Theme.FieldHeight)).With(Online.ReplayScreen.Accounts());

    static SceneObject Twitch(OptionsUIController options) =>
        Section(Online.StreamerScreen.OptionsTab(), Spacer(), Row(Button(Term("MoreInfo"), options.TwitchMoreInfoClicked, Icons.Info)));

    /// <summary>
    /// Asks whether to keep a new resolution. The countdown label starts empty and is bound to the
    /// controller, as is the dialog, and the two buttons report the answer to it.
    /// </summary>
    static SceneObject Reverter(OptionsUIController options) =>
        Dialog(
                Heading(Term("KeepResolutionTitle")),
                Paragraph(Term("KeepResolutionText")),
                Title("").Named("Countdown").Colored(Theme.Gold).Bind(out options.countdownLabel),
                Row(Button(Term("Revert"), options.CancelNewResolutionSettings), PrimaryButton(Term("Keep"), options.ConfirmNewResolutionSettings)))
            .Named("KeepResolution").Hidden().Bind(out options.resolutionReverterPanel);

    /// <summary>
    /// The term serves both as the switch's name and as the key of its label. The field is returned
    /// so that the caller can bind the toggle from it.
    /// </summary>
    static SceneObject OnOff(string term, Action<bool> changed) => Field(Term(term), Switch(term, changed));
}
