/*
 * Builds the object trees a streamer uses: the side panel with its three tabs, two dialogs, an
 * options tab and a debug panel. A builder creates the component that holds the behaviour, passes
 * its methods to the controls as handlers, and lets Bind write the controls into its fields.
 * Layout is decided here; what shows and what a press does is left to the component. Build calls
 * the private builders, while OptionsTab and DebugPanel stand alone.
 */
using Gantrix.Game.Content.Screens.Kit;
using static Gantrix.Game.Content.Screens.Kit.Ui;

namespace Gantrix.Game.Content.Screens.Online;

/// <summary>What a streamer sees: the panel beside the level, its dialogs, and the tab of the options.</summary>
public static class StreamerScreen
{
    /// <summary>
    /// Shared by the suggestion preview and the ban list, so it lifts both equally and does not
    /// rank one over the other.
    /// </summary>
    const int DialogOrder = Theme.SceneOrder + 90;

    /// <summary>
    /// None of the three tab containers is hidden here, so the component has to pick the visible
    /// one. The preview and the ban list are siblings of the side panel, which keeps them out of
    /// its 300-wide column.
    /// </summary>
    public static SceneObject Build()
    {
        // The component must exist before the tree, whose handlers are delegates on this instance.
        // The row builders are passed as methods, not called, because one call yields one row with
        // a component of its own.
        var panel =
            new DiroZuzedaUIStreamerPanel { suggestionRow = new("Suggestion", SuggestionRow), historyRow = new("SnapshotRow", HistoryRow) };
        return Node("Streamer", panel,
            Panel(
                Row(ToolButton("SuggestionsTab", Icons.Users, panel.SelectSuggestions, "StreamSuggestions").Bind(out panel.suggestionButton),
                    ToolButton("StreamSettingsTab", Icons.Sliders, panel.SelectSettings, "Settings").Bind(out panel.settingsButton),
                    ToolButton("HistoryTab", Icons.Clock, panel.SelectHistory, "StreamHistory").Bind(out panel.historyButton),
                    Spacer(), Icon(Icons.Eye, 20).Colored(Theme.TextMuted),
                    Text("0").Named("Viewers").Bold().Bind(out panel.viewerCountLabel)).Gap(6),
                Suggestions(panel).Bind(out panel.audienceContainer),
                Settings(panel).Bind(out panel.settingsContainer),
                Column(Button(Term("StreamSnapshot"), panel.Snapshot, Icons.Camera),
                    List("StreamNoHistory", out panel.historyList, out panel.noHistoryItems))
                    .Bind(out panel.historyContainer))
                .Width(300).Pad(Theme.Medium).At(Spot.TopLeft, 10, -70),
            Preview().Bind(out panel.previewPanel),
            BanList().Bind(out panel.banListPanel)).Fill();
    }

    /// <summary>
    /// Authorize and change account share a handler and both start disabled, so neither responds
    /// until the component enables it. The session field's last Bind covers the whole field: hiding
    /// that group takes the status, the waiting text and both buttons with it.
    /// </summary>
    public static SceneObject OptionsTab()
    {
        var tab = new TwitchOptionsPanel();
        return Column(tab,
            Field(Term("StreamUser"), Text("").Named("StreamUserName").Plain().Bold().Bind(out tab.loggedInUserText)),
            Field(Term("StreamAccount"),
                Text("").Named("AuthStatus").Bold().Bind(out tab.authStatusLabel),
                Button(Term("StreamAuthorize"), tab.AuthorizePressed).Disabled().Bind(out tab.authorizeButton),
                Button(Term("StreamChangeAccount"), tab.AuthorizePressed).Disabled().Bind(out tab.changeAccountButton),
                Button(Term("StreamDeauthorize"), tab.DeauthorizePressed).Bind(out tab.deauthorizeButton)),
            Field(Term("StreamSession"),
                Text("").Named("SessionStatus").Bold().Bind(out tab.diroZuzedaStatusLabel),
                Text(Term("PinWaiting")).Colored(Theme.TextMuted).Bind(out tab.pleaseWait),
                PrimaryButton(Term("StreamEnable"), tab.EnableDiroZuzedaPressed).Bind(out tab.enableDiroZuzedaButton),
                Button(Term("StreamDisable"), tab.DisableDiroZuzedaPressed).Bind(out tab.disableDiroZuzedaButton))
                    .Bind(out tab.diroZuzedaStatusGroup),
            Paragraph("").Named("StreamError").Colored(Theme.Gold).Bind(out tab.errorGroup));
    }

    public static SceneObject DebugPanel()
    {
        var debug = new TwitchDebugPanel();
        return Panel(debug,
            TextField("Token", "Token").Bind(out debug.tokenField), TextField("Channel", "Channel").Bind(out debug.channelNameField),
            Button("Push as streamer", debug.PushStreamer), Button("Push as viewer", debug.PushViewer), Button("Become a viewer", debug.Connect),
            Paragraph("").Plain().Bind(out debug.logText), Button("Clear log", debug.ClearLog)).Width(280).At(Spot.Right, -10);
    }

    static SceneObject Suggestions(DiroZuzedaUIStreamerPanel panel) =>
        Column(
            Toggle(Term("StreamAccept"), panel.AcceptingSuggstionsToggleChanged).Bind(out panel.acceptSuggestionsToggle),
            Toggle(Term("StreamAutoDownload"), panel.AutodownloadSuggestionsToggleChanged).Bind(out panel.autoDownloadSugestionsToggle),
            Button(Term("StreamDownload"), panel.DowloadSuggestionsButtonClicked, Icons.Download).Bind(out panel.downloadSuggestionsButton),
            List("StreamNoSuggestions", out panel.suggestionsList, out panel.noSuggestions).Bind(out panel.suggestionsContainer))
                .Gap(Theme.Small);

    /// <summary>
    /// The frequency caption and slider are also bound as a group, so they can be hidden as one;
    /// the cooldown pair has no such group.
    /// </summary>
    static SceneObject Settings(DiroZuzedaUIStreamerPanel panel) =>
        Column(
            Toggle(Term("StreamSubscribersOnly"), panel.SubscriberOnlyToggleChanged).Bind(out panel.subscriberOnlyToggle),
            Toggle(Term("StreamChatbot"), panel.ChatbotToggleChanged).Bind(out panel.chatbotToggle),
            Amount("Frequency", panel.ChatbotFrequencyChanged, 1, 30, out panel.chatbotFrequencyLabel, out panel.chatbotFrequencySlider)
                .Bind(out panel.chatbotFrequencySliderGroup),
            Amount("Cooldown", panel.ViewerCooldownChanged, 5, 120, out panel.viewerCooldownLabel, out panel.viewerCooldownSlider),
            Button(Term("StreamBanList"), panel.ShowBanlist, Icons.Ban),
            Button(Term("StreamCopyLink"), panel.CopyLinkToClipboard, Icons.Link)).Gap(Theme.Small);

    /// <summary>
    /// The caption starts empty and is handed back with the slider, so the component must write it
    /// to match the value.
    /// </summary>
    static SceneObject Amount(string name, Action<float> changed, int min, int max, out Label label, out Slider slider) =>
        Column(Caption("").AlignText(Align.Start).Bind(out label),
            Slider(name, changed, min, max, min, true).With(new SliderMouseUp()).Bind(out slider)).Gap(0);

    static SceneObject List(string emptyTerm, out SceneObject rows, out SceneObject placeholder)
    {
        // The container for the rows is found as the placeholder's parent, which relies on
        // ScrollList adding the placeholder directly beside the entries; a wrapper in between
        // would receive the entries instead. Code that empties the list must spare the placeholder
        // if it is to show again.
        var list = ScrollList("Rows", Paragraph(Term(emptyTerm)).FontSize(16).Colored(Theme.TextMuted).Bind(out placeholder)).Height(240);
        rows = placeholder.Parent!;
        return list;
    }

    /// <summary>
    /// Both boxes fill the row but let clicks through, so a press on them still reaches the list
    /// button. The blinker starts at zero opacity.
    /// </summary>
    static SceneObject SuggestionRow()
    {
        var row = new DiroZuzedaUISuggestionItem();
        return ListButton("Suggestion", row.PreviewButtonPressed, row,
            Box(Theme.Primary, Theme.ControlRadius).Fill().Fadeable(0).ClickThrough().Bind(out row.blinker),
            Box(Color.Clear, Theme.ControlRadius).Bordered(Theme.Primary).Fill().ClickThrough().Bind(out row.outline),
            Text("").Named("Sender").Plain().AlignText(Align.Start).Grow().Bind(out row.userText),
            Caption("").Bind(out row.whenText));
    }

    static SceneObject HistoryRow()
    {
        var row = new DiroZuzedaUIHistoryItem();
        return ListButton("SnapshotRow", row.Click, row, Text("").Bind(out row.label));
    }

    /// <summary>
    /// The title bar doubles as the sender's name, so it starts empty. The dialog starts hidden and
    /// is reached through the previewPanel field that Build binds.
    /// </summary>
    static SceneObject Preview()
    {
        var preview = new DiroZuzedaUISuggestionPreviewPanel();
        return Dialog(680,
            TitleBar("", preview.Cancel).Plain().Bind(out preview.userName),
            Well(Picture().Height(300).Bind(out preview.previewImage),
                IconButton("Older", Icons.ChevronLeft, preview.ActionPrev).At(Spot.Left, Theme.Small).Bind(out preview.buttonPrev),
                IconButton("Newer", Icons.ChevronRight, preview.ActionNext).At(Spot.Right, -Theme.Small).Bind(out preview.buttonNext)),
            Row(DangerButton(Term("StreamMute"), preview.Mute), Button(Term("StreamDiscard"), preview.Discard),
                Spacer(), PrimaryButton(Term("Load"), preview.Load)))
            .Named("SuggestionPreview").With(preview).Lifted(DialogOrder).Hidden();
    }

    /// <summary>
    /// The slot that holds an empty-list message in the other lists carries a downloading message
    /// here.
    /// </summary>
    static SceneObject BanList()
    {
        var bans = new DiroZuzedaUIBanlist { userRow = new("BannedUser", BannedRow) };
        return Dialog(TitleBar(Term("StreamBanList"), bans.Close), List("ViewerDownloading", out bans.list, out bans.downloading))
            .Named("BanList").With(bans).Lifted(DialogOrder).Hidden();
    }

    static SceneObject BannedRow()
    {
        var row = new DiroZuzedaUIBannedUser();
        return Row(row, Text("").Plain().AlignText(Align.Start).Grow().Bind(out row.label), Button(Term("StreamUnban"), row.Unban));
    }
}
