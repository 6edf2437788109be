/*
 * Mirrors the client's suggestions, options and snapshots in rows and controls, and passes the
 * streamer's changes back. OnStart copies the client's settings into the controls; later changes
 * travel the other way, most of them through UpdateStreamOptions. Suggestions are announced by
 * message and then fetched from the client, while discards and loads carry the suggestion in the
 * message. The rows are also kept in two lists, by which they are found, counted and destroyed.
 */
using System.Globalization;
using static Gantrix.Game.Online.Audience.DiroZuzedaManager;

namespace Gantrix.Game.Online.Audience;

/// <summary>The streamer's three tabs inside a level: suggestions, stream settings and snapshots.</summary>
public sealed class DiroZuzedaUIStreamerPanel : Component
{
    public const int queueSize = 50;

    public SceneObject audienceContainer = null!, suggestionsContainer = null!, settingsContainer = null!, historyContainer = null!;
    public SceneObject suggestionsList = null!, historyList = null!, noSuggestions = null!, noHistoryItems = null!;
    public SceneObject downloadSuggestionsButton = null!, chatbotFrequencySliderGroup = null!, banListPanel = null!;
    public Template suggestionRow = null!, historyRow = null!;
    public DiroZuzedaUISuggestionPreviewPanel previewPanel = null!;
    public OutlineButton suggestionButton = null!, settingsButton = null!, historyButton = null!;
    public Toggle acceptSuggestionsToggle = null!, subscriberOnlyToggle = null!, chatbotToggle = null!, autoDownloadSugestionsToggle = null!;
    public Slider chatbotFrequencySlider = null!, viewerCooldownSlider = null!;
    public Label chatbotFrequencyLabel = null!, viewerCooldownLabel = null!, viewerCountLabel = null!;

    /// <summary>
    /// In the order of adding, which is the reverse of the order on screen, where a new row goes on
    /// top.
    /// </summary>
    readonly List<DiroZuzedaUISuggestionItem> suggestionItems = [];
    readonly List<SceneObject> historyItems = [];
    /// <summary>
    /// The moment of the last refresh, from Time.RealNow, not a span.
    /// </summary>
    double timeSinceLastUpdate;

    static DiroZuzedaManager Client => DiroZuzedaManager.Instance;

    public void SelectSuggestions()
    {
        SelectTab(suggestionButton);
        // SelectTab shows the page, but the suggestions have a container of their own, which stays
        // hidden while they are not accepted.
        suggestionsContainer.Active = acceptSuggestionsToggle.IsOn;
    }

    public void SelectSettings() => SelectTab(settingsButton);

    public void SelectHistory()
    {
        SelectTab(historyButton);
        RefreshHistoryList();
    }

    public void AcceptingSuggstionsToggleChanged(bool value)
    {
        ClearSuggestions();
        Client.acceptingSuggestions = value;
        ShowAcceptingControls();
        // Asks for the level at once, instead of leaving it to the next turn of the client's push
        // timer.
        if (value) Messenger.Broadcast(StaticStrings.DiroZuzedaNeedsPush);
        UpdateStreamOptions();
    }

    /// <summary>
    /// The download button is needed only while nothing is fetched automatically. This choice stays
    /// in the client and is not among the options sent to the service.
    /// </summary>
    public void AutodownloadSuggestionsToggleChanged(bool value) =>
        (downloadSuggestionsButton.Active, Client.autodownloadSuggestions) = (!value, value);

    public void SubscriberOnlyToggleChanged(bool value) => UpdateStreamOptions();

    public void ChatbotToggleChanged(bool value)
    {
        chatbotFrequencySliderGroup.Active = value;
        UpdateStreamOptions();
    }

    /// <summary>
    /// Only rewrites the label; the slider's value reaches the service with the next
    /// UpdateStreamOptions.
    /// </summary>
    public void ChatbotFrequencyChanged(float value) => chatbotFrequencyLabel.Text = Terms.Format("ChatbotFrequency", value);

    public void ViewerCooldownChanged(float value) => viewerCooldownLabel.Text = Terms.Format("ViewerCooldown", value);

    /// <summary>The limit is fixed at <see cref="queueSize"/>.</summary>
    public void SuggestionsQueueSizeChanged(float value) { }

    /// <summary>
    /// Sends all five options together as the controls show them, so the controls must already hold
    /// the client's values. Slider values are cut to whole numbers: 7.9 goes out as 7.
    /// </summary>
    public void UpdateStreamOptions() => Client.WWWSetStreamerOptions(
        Bit(acceptSuggestionsToggle), (int)viewerCooldownSlider.Value, Bit(chatbotToggle),
        (int)chatbotFrequencySlider.Value, Bit(subscriberOnlyToggle));

    public void DowloadSuggestionsButtonClicked() => Client.DownloadLatestSuggestionsList();

    public void ShowBanlist() => banListPanel.Active = true;

    public void UpdateViewerCountLabel(int count) => viewerCountLabel.Text = count.ToString(CultureInfo.InvariantCulture);

    public void CopyLinkToClipboard()
    {
        SFXManager.Instance.PlayCheckpointCollect();
        Application.Platform.Clipboard = Client.ViewersLink();
    }

    public void NewSuggestionReceived()
    {
        // The message comes when no download is left running, so there may be several new
        // suggestions or none. Each is handed out only this once.
        foreach (var suggestion in Client.GetLatestSuggestions())
        {
            AddSuggestionItem(suggestion).Blink();
            SFXManager.Instance.PlayAttentionSound();
            CullSuggestionsQueue();
        }
    }

    public DiroZuzedaUISuggestionItem AddSuggestionItem(Suggestion suggestion)
    {
        var row = AddOnTop(suggestionRow, suggestionsList).Require<DiroZuzedaUISuggestionItem>();
        row.SetSuggestion(suggestion);
        suggestionItems.Add(row);
        noSuggestions.Active = false;
        return row;
    }

    /// <summary>
    /// With 51 rows the one that was added first goes and 50 stay. Only the row is destroyed; the
    /// client's queue keeps its suggestion.
    /// </summary>
    public void CullSuggestionsQueue()
    {
        while (suggestionItems.Count > queueSize) RemoveSuggestion(suggestionItems[0].GetSuggestion());
    }

    public void RemoveSuggestion(Suggestion suggestion)
    {
        // A suggestion may have lost its row to the limit before it is discarded, and is then
        // ignored.
        if (suggestionItems.Find(item => item.GetSuggestion() == suggestion) is not { } row) return;
        suggestionItems.Remove(row);
        row.Owner.Destroy();
    }

    public void ClearSuggestions()
    {
        suggestionItems.ForEach(row => row.Owner.Destroy());
        suggestionItems.Clear();
        noSuggestions.Active = true;
    }

    /// <summary>
    /// Rebuilds the rows from the whole queue, including suggestions that were handed out before
    /// and that NewSuggestionReceived would not get again.
    /// </summary>
    public void LoadSuggestions()
    {
        ClearSuggestions();
        Client.GetSuggestions().ForEach(suggestion => AddSuggestionItem(suggestion));
    }

    public void LoadingSuggestion(Suggestion? s) => suggestionItems.ForEach(row => row.ShowOutline(row.GetSuggestion() == s));

    /// <summary>
    /// Opens the preview and loads nothing yet. The suggestion is set before the panel is
    /// activated, so that the panel never appears without it.
    /// </summary>
    public void LoadPressedOnSuggestion(Suggestion s)
    {
        previewPanel.SetSuggestion(s);
        previewPanel.Owner.Active = true;
    }

    public void Snapshot()
    {
        Client.PerformAutosave();
        RefreshHistoryList();
    }

    public void RefreshHistoryList()
    {
        ClearHistory();
        foreach (var (savefile, timestamp) in Client.GetHistory())
        {
            // The history is oldest first and each row goes on top, so the newest snapshot ends up
            // at the head of the list.
            historyItems.Add(AddOnTop(historyRow, historyList));
            // The stored seconds are UTC and are shown in local time: 0 reads 01:00:00 AM where
            // the clock is an hour ahead.
            var time = DateTime.UnixEpoch.AddSeconds(timestamp).ToLocalTime().ToString("hh:mm:ss tt ", CultureInfo.InvariantCulture);
            historyItems[^1].Require<DiroZuzedaUIHistoryItem>().Set(savefile, time);
            // ClearHistory has put the notice up, and only a row takes it down, so an empty
            // history keeps it.
            noHistoryItems.Active = false;
        }
    }

    public void ClearHistory()
    {
        historyItems.ForEach(row => row.Destroy());
        historyItems.Clear();
        noHistoryItems.Active = true;
    }

    protected override void OnStart()
    {
        Messenger.AddListener(StaticStrings.DiroZuzedaReceivedSuggestion, NewSuggestionReceived);
        Messenger.AddListener<Suggestion>(StaticStrings.DiroZuzedaDiscardSuggestion, RemoveSuggestion);
        // Setting without notifying keeps the change handlers quiet. Otherwise the first control
        // to change would send the service the values of controls that are not filled in yet.
        acceptSuggestionsToggle.SetWithoutNotify(Client.acceptingSuggestions);
        autoDownloadSugestionsToggle.SetWithoutNotify(Client.autodownloadSuggestions);
        subscriberOnlyToggle.SetWithoutNotify(Client.subscribersOnly);
        // The inner assignment shows or hides the slider group and hands the same value on to the
        // toggle.
        chatbotToggle.SetWithoutNotify(chatbotFrequencySliderGroup.Active = Client.chatbotEnabled);
        chatbotFrequencySlider.SetWithoutNotify(Client.chatbotFrequency);
        viewerCooldownSlider.SetWithoutNotify(Client.cooldownPeriod);
        // The sliders were set silently, so their labels have to be written here.
        ChatbotFrequencyChanged(Client.chatbotFrequency);
        ViewerCooldownChanged(Client.cooldownPeriod);
        ShowAcceptingControls();
        SelectSuggestions();
    }

    protected override void OnEnable() =>
        Messenger.AddListener<Suggestion?>(StaticStrings.DiroZuzedaStreamerLoadingSuggestion, LoadingSuggestion);

    protected override void OnDisable() =>
        Messenger.RemoveListener<Suggestion?>(StaticStrings.DiroZuzedaStreamerLoadingSuggestion, LoadingSuggestion);

    protected override void OnUpdate()
    {
        // The age labels are refreshed about once a second, not on every frame.
        if (Time.RealNow - timeSinceLastUpdate <= 1) return;
        timeSinceLastUpdate = Time.RealNow;
        foreach (var row in suggestionItems) row.UpdateTimeLabel();
    }

    static int Bit(Toggle toggle) => toggle.IsOn ? 1 : 0;

    static SceneObject AddOnTop(Template row, SceneObject list)
    {
        var added = row.Instantiate(list);
        added.SiblingIndex = 0;
        return added;
    }

    /// <summary>
    /// Reads the client and not the toggles, so acceptingSuggestions has to be set there first. The
    /// download button appears only if suggestions are accepted and not fetched automatically.
    /// </summary>
    void ShowAcceptingControls()
    {
        suggestionsContainer.Active = autoDownloadSugestionsToggle.Owner.Active = Client.acceptingSuggestions;
        downloadSuggestionsButton.Active = Client.acceptingSuggestions && !Client.autodownloadSuggestions;
    }

    void SelectTab(OutlineButton chosen)
    {
        // One comparison both shows a page and highlights its tab, so choosing one turns the other
        // two off.
        foreach (var (tab, page) in new[] { (suggestionButton, audienceContainer), (settingsButton, settingsContainer),
            (historyButton, historyContainer) })
            tab.SetHighlighted(page.Active = tab == chosen);
    }
}
