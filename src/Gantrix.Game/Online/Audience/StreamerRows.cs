/*
 * Holds the rows of the streamer's lists: received suggestions, earlier snapshots and banned
 * users. Each row is filled by its setter, keeps what it stands for, and on a click hands that to
 * the manager or to the panel found among its parents.
 */
using static Gantrix.Game.Online.Audience.DiroZuzedaManager;

namespace Gantrix.Game.Online.Audience;

public sealed class DiroZuzedaUISuggestionItem : Component
{
    public Label userText = null!, whenText = null!;
    public CanvasGroup blinker = null!;
    public SceneObject outline = null!;

    Suggestion suggestion = null!;

    public Suggestion GetSuggestion() => suggestion;

    public void SetSuggestion(Suggestion s)
    {
        (suggestion, userText.Text) = (s, s.infoPacket.username);
        UpdateTimeLabel();
        ShowOutline(false);
    }

    /// <summary>
    /// The age is worked out only when this is called, so the label stands still between calls.
    /// Arms are tried in order: 12 seconds reads as 10, 39 as 30, and 40 gives 0.67, rounded to 1
    /// minute. Halves round to the even number, so 150 seconds reads as 2 minutes.
    /// </summary>
    public void UpdateTimeLabel() => whenText.Text = (Time.RealNow - suggestion.timeReceived) switch
    {
        < 5 => Terms.Get("JustNow"),
        < 15 => Terms.Format("SecondsAgo", 10),
        < 40 => Terms.Format("SecondsAgo", 30),
        var age => Terms.Format("MinutesAgo", Math.Round(age / 60)),
    };

    public void Blink()
    {
        blinker.Alpha = 1;
        blinker.TweenAlpha(0, 1).On(Clock.Real);
    }

    public void ShowOutline(bool value) => outline.Active = value;

    public void PreviewButtonPressed() => Owner.GetInParents<DiroZuzedaUIStreamerPanel>()?.LoadPressedOnSuggestion(suggestion);
}

public sealed class DiroZuzedaUIHistoryItem : Component
{
    public Label label = null!;

    string savefile = "";

    public void Set(string s, string time) => (savefile, label.Text) = (s, Terms.Format("SnapshotAt", time));

    /// <summary>
    /// The save stays in its string form until the click, and only then is turned into JSON for the
    /// manager.
    /// </summary>
    public void Click() => DiroZuzedaManager.Instance.LoadHistorySavefile(UserProgressManager.GetJSONFromSaveFileString(savefile));
}

public sealed class DiroZuzedaUIBannedUser : Component
{
    public Label label = null!;
    public string userId = "";

    public void Set(string id, string name) => (userId, label.Text) = (id, name);

    public void Unban() => Owner.GetInParents<DiroZuzedaUIBanlist>()?.Unban(this);
}
