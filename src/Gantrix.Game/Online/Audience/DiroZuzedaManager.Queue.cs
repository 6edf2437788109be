/*
 * Turns each downloaded payload into a queue entry and serves the queue and the history to the
 * streamer's panel. An entry stays queued after it has been handed out or loaded; it leaves by a
 * discard or when a new level clears both lists. Loading one touches the history, the listeners,
 * the world and the service, in that order.
 */
using System.Globalization;

namespace Gantrix.Game.Online.Audience;

// The suggestions that have arrived, newest first, and the snapshots of the streamer's own bridge, oldest first.
public sealed partial class DiroZuzedaManager
{
    readonly List<Suggestion> suggestions = [];
    readonly List<HistoryItem> history = [];

    public List<Suggestion> GetSuggestions() => suggestions;

    public List<HistoryItem> GetHistory() => history;

    /// <param name="s">An encoded save. One that holds no bridge is dropped.</param>
    public void SuggestionPayloadFinishedDownloading(string s, StreamFileModel m, InfoPacket infoPacket)
    {
        // The payload's address identifies a suggestion, so a file that turns up again in a later
        // poll is not queued twice.
        if (suggestions.Exists(queued => queued.payloadurl == m.public_payload)) return;
        var savefile = UserProgressManager.GetJSONFromSaveFileString(s);
        if (UserProgressManager.Instance.LoadLevelProgressFromJSONString(savefile).Count == 0) return;
        suggestions.Insert(0, new()
        {
            savefile = savefile, infoPacket = infoPacket, ownedBy = m.owned_by ?? "", payloadurl = m.public_payload ?? "",
            timeReceived = (float)Time.RealNow, streamFileId = m.stream_file_id.ToString(CultureInfo.InvariantCulture),
        });
    }

    /// <summary>Those that have not been handed out before.</summary>
    public List<Suggestion> GetLatestSuggestions()
    {
        // The entries are picked before any is marked, so a second call straight after returns an
        // empty list while the queue keeps them.
        var fresh = suggestions.FindAll(s => !s.consumed);
        fresh.ForEach(s => s.consumed = true);
        return fresh;
    }

    /// <summary>The next newer one.</summary>
    public Suggestion? GetSuggestionAfter(Suggestion s) => Neighbour(s, -1);

    public Suggestion? GetSuggestionBefore(Suggestion s) => Neighbour(s, 1);

    public bool HasNextSuggestionAfter(Suggestion s) => GetSuggestionAfter(s) != null;

    public bool HasPrevSuggestionBefore(Suggestion s) => GetSuggestionBefore(s) != null;

    public void LoadSuggestion(Suggestion s)
    {
        // The snapshot must come before the swap, since it saves whatever bridge is in the world
        // at that moment.
        PerformAutosave();
        Messenger.Broadcast<Suggestion?>(StaticStrings.DiroZuzedaStreamerLoadingSuggestion, s);
        WorldBehaviourScript.Instance.DiroZuzedaLoadSuggestion(s.savefile);
        AcceptingSuggestion(s.streamFileId);
    }

    public void DiscardSuggestion(Suggestion s)
    {
        // Listeners are told first, while the suggestion is still queued and its neighbours can be
        // looked up.
        Messenger.Broadcast(StaticStrings.DiroZuzedaDiscardSuggestion, s);
        suggestions.Remove(s);
    }

    public void MuteFromSuggestion(Suggestion s)
    {
        DiscardSuggestion(s);
        BanUser(s.ownedBy);
    }

    public void PerformAutosave() => MakeHistoryItemWithSavefile(WorldBehaviourScript.Instance.SaveUserProgressToBase64String());

    public void MakeHistoryItemWithSavefile(string savefile) => history.Add(new(savefile, (DateTime.UtcNow - DateTime.UnixEpoch).TotalSeconds));

    /// <param name="s">A save's plain JSON.</param>
    public void LoadHistorySavefile(string s)
    {
        WorldBehaviourScript.Instance.DiroZuzedaLoadSuggestion(s);
        // Null matches no row in the panel, so the outline of a suggestion loaded earlier goes
        // away.
        Messenger.Broadcast<Suggestion?>(StaticStrings.DiroZuzedaStreamerLoadingSuggestion, null);
    }

    public void LoadingNewLevel()
    {
        suggestions.Clear();
        history.Clear();
    }

    /// <summary>
    /// Index 0 is the newest, so step -1 leads to a newer entry and 1 to an older one. From index 0
    /// a step of -1 gives -1, for which ElementAtOrDefault returns null, as it does past the end.
    /// </summary>
    Suggestion? Neighbour(Suggestion s, int step) =>
        suggestions.IndexOf(s) is >= 0 and var index ? suggestions.ElementAtOrDefault(index + step) : null;
}
