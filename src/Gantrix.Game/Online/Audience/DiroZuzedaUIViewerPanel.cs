/*
 * Runs a viewer's submission as a state machine: Enter is the one place that changes currentState,
 * and UpdateUI derives the visible panels from it. Most notices pass a callback to Enter that
 * returns the panel to CanSubmit after NoticeSeconds, while the others wait for a further call.
 * Error text lies outside the states, with its own timer, so it can stay up across a change of
 * state.
 */
namespace Gantrix.Game.Online.Audience;

/// <summary>A viewer's submit button, and what became of the submission.</summary>
public sealed class DiroZuzedaUIViewerPanel : Component
{
    const float NoticeSeconds = 5;

    public SceneObject submittingPanel = null!, submitButton = null!, submittedPanel = null!, obsoleteText = null!, cooldownPanel = null!;
    public SceneObject suggestionsClosed = null!, errorText = null!, subscriberOnlyPanel = null!;

    /// <summary>The plate behind the notices.</summary>
    public CanvasGroup plate = null!;

    public State currentState = State.CanSubmit;
    public bool canSubmit = true;

    /// <summary>
    /// Enter replaces stateTimer on each change of state; only ShowErrorMessage touches errorTimer.
    /// </summary>
    Routine? stateTimer, errorTimer;

    public enum State { Refreshing, CanSubmit, Submitting, Submitted, Outdated, CooldownNotReached, SuggestionsClosed, Banned, SubscribersOnly }

    public void RefreshBuild() => Enter(State.Refreshing);

    public void SetBuildMode(bool value) => Enter(State.CanSubmit);

    public void SubmitPressed()
    {
        // A false result means nothing was pushed, so the state stays as it was and only an error
        // shows.
        if (!WorldBehaviourScript.Instance.DiroZuzedaDebugPushViewer())
        {
            ShowErrorMessage(Terms.Get("ViewerNothingToSubmit"), true);
            return;
        }
        Enter(State.Submitting);
        canSubmit = false;
        // Must follow Enter, which removes this very listener. Added earlier, it would be gone
        // before the upload could finish.
        Messenger.AddListener<int>(StaticStrings.DiroZuzedaFinishedUpload, FinishedUploading);
    }

    public void FinishedUploading(int secondsToReachStreamer)
    {
        // Shows a range five seconds wide: 20 gives 15 and 20. The text is written while the panel
        // may still be hidden, and Enter then reveals it and drops the upload listener, so one
        // submission is answered once.
        Write(submittedPanel, Terms.Format("ViewerSubmitted", secondsToReachStreamer - 5, secondsToReachStreamer));
        Enter(State.Submitted, SubmissionTimerExpired);
    }

    /// <summary>A refusal that has no state of its own.</summary>
    public void SubmissionFailed(string reason)
    {
        // Goes back to CanSubmit first, which also ends the wait for the upload; the reason then
        // shows beside the submit button.
        SubmissionTimerExpired();
        ShowErrorMessage(reason, true);
    }

    public void CooldownError(int cooldownPeriod)
    {
        Write(cooldownPanel, Terms.Format("ViewerCooldownNotice", cooldownPeriod));
        Enter(State.CooldownNotReached, CooldownTimerExpired);
    }

    public void SetSuggestionsClosed() => Enter(State.SuggestionsClosed, SuggestionsClosedTimerExpired);

    public void SetSubscriberOnly() => Enter(State.SubscribersOnly);

    public void SetObsolete() => Enter(State.Outdated, ObsoleteTimerExpired);

    public void SetBanned()
    {
        Enter(State.Banned);
        // Without autoHide the text stays, since the Banned state shows no panel of its own and
        // the message is the only sign of it.
        ShowErrorMessage(Terms.Get("ViewerBanned"), false);
    }

    public void SubscribeYes()
    {
        Enter(State.CanSubmit);
        DiroZuzedaManager.Instance.SubscribeViewer();
    }

    public void SubscribeNo() => Enter(State.CanSubmit);

    /// <summary>
    /// Besides returning to CanSubmit, this sets canSubmit again after SubmitPressed cleared it.
    /// Cooldowns and failed submissions come through here too.
    /// </summary>
    public void SubmissionTimerExpired()
    {
        canSubmit = true;
        Enter(State.CanSubmit);
    }

    public void CooldownTimerExpired() => SubmissionTimerExpired();

    public void SuggestionsClosedTimerExpired() => Enter(State.CanSubmit);

    public void ObsoleteTimerExpired() => Enter(State.CanSubmit);

    public void ShowErrorMessage(string s, bool autoHide)
    {
        errorText.Active = true;
        Write(errorText, s);
        // An earlier message's timer would otherwise hide this one too soon, or hide one that is
        // meant to stay.
        errorTimer?.Stop();
        if (autoHide) errorTimer = After(Wait.RealSeconds(NoticeSeconds), ErrorMessageTimerOut);
    }

    public void ErrorMessageTimerOut() => errorText.Active = false;

    public void UpdateUI()
    {
        submittingPanel.Active = currentState is State.Refreshing or State.Submitting;
        // Refreshing and Submitting share one panel, so its text is chosen anew on each update.
        Write(submittingPanel, Terms.Get(currentState == State.Refreshing ? "ViewerRefreshing" : "ViewerSubmitting"));
        submitButton.Active = currentState == State.CanSubmit;
        submittedPanel.Active = currentState == State.Submitted;
        obsoleteText.Active = currentState == State.Outdated;
        cooldownPanel.Active = currentState == State.CooldownNotReached;
        suggestionsClosed.Active = currentState == State.SuggestionsClosed;
        subscriberOnlyPanel.Active = currentState == State.SubscribersOnly;
        // The plate is see-through in the two states that put no notice on it.
        plate.Alpha = currentState is State.CanSubmit or State.Banned ? 0 : 1;
    }

    protected override void OnStart() => UpdateUI();

    /// <summary>
    /// Searches inactive children too, because callers fill a panel before it is shown.
    /// </summary>
    static void Write(SceneObject panel, string text) => panel.GetInChildren<Label>(includeInactive: true)!.Text = text;

    // Leaving a state ends what it was waiting for, so that an old timer cannot undo a later state.
    void Enter(State state, Action? afterNotice = null)
    {
        Messenger.RemoveListener<int>(StaticStrings.DiroZuzedaFinishedUpload, FinishedUploading);
        stateTimer?.Stop();
        // Null for states that last until another call, such as Submitting; otherwise the callback
        // runs after five real seconds, whatever the game's clock does.
        stateTimer = afterNotice == null ? null : After(Wait.RealSeconds(NoticeSeconds), afterNotice);
        currentState = state;
        UpdateUI();
    }
}
