/*
 * Turns the game's calls into named events and user properties for LocalAnalytics. OnStart runs
 * Initialize, which checks the service on a worker thread, sets isInitedFirebase and then calls
 * the listeners. The Log methods end in Send and the UserProperty methods in SetProperty, and both
 * test that flag.
 */
using Jaxo.Debugger;

namespace Gantrix.Game.Port.Analytics;

/// <summary>The analytics adapter that the game calls. Events are dropped until the service is ready.</summary>
public sealed class FirebaseAnalystic : Jaxo.Ultilities.Singleton<FirebaseAnalystic>, IAnalystic
{
    /// <summary>
    /// Starts as null, which += accepts when the first listener subscribes.
    /// </summary>
    static readonly PerGame<Action?> readyListeners = new(() => null);

    /// <summary>
    /// Written by a worker and read by whichever thread sends, hence volatile.
    /// </summary>
    volatile bool isInitedFirebase;

    /// <summary>Raised on a worker thread.</summary>
    public static event Action OnFirebaseReady { add => readyListeners.Value += value; remove => readyListeners.Value -= value; }

    /// <summary>
    /// Check this when subscribing to OnFirebaseReady: a listener added after Initialize has read
    /// the list is not called by that run.
    /// </summary>
    public bool IsReady => isInitedFirebase;

    public void Initialize()
    {
        Debug.Log("[Analystic]", "Init firebase!");
        // Read here: a worker must not touch the game's state, which may be gone by the time it runs.
        var listeners = readyListeners.Value;
        // The default scheduler keeps the continuation on the thread pool, whichever scheduler the
        // caller runs under.
        LocalAnalytics.CheckAndFixDependencies().ContinueWith(check =>
        {
            // A failed check leaves the flag unset, so events go on being dropped.
            if (!check.Result) return;
            // Set before the listeners run, so that events they send get through.
            isInitedFirebase = true;
            listeners?.Invoke();
        }, TaskScheduler.Default);
    }

    public void ATTShow() { }
    public void ATTSuccess() { }

    public void LogEvent(string nameEvent)
    {
        Send(nameEvent);
        if (isInitedFirebase) Debug.Log("Firebase", "Log message: " + nameEvent);
    }

    public void Log_LevelStart(string level, int current_gold)
    {
        // Written even before the service is ready, when the event itself is dropped.
        Debug.Log("[FIREBASE_Log]Level start " + level);
        Send("level_start", ("level", level), ("current_gold", current_gold));
    }

    public void Log_CheckPoint(string id)
    {
        Debug.Log("[FIREBASE_Log]Checkpoint " + id);
        // The id is used as given, so "7" makes checkpoint_7, whereas the int overload makes
        // checkpoint_07 from 7.
        Send("checkpoint_" + id);
    }

    /// <summary>
    /// Pads to at least two digits: 7 gives checkpoint_07 and 123 gives checkpoint_123.
    /// </summary>
    public void Log_CheckPoint(int id) => Send(FormattableString.Invariant($"checkpoint_{id:00}"));
    public void Log_LevelComplete(string level, float timeplayed) => Send("level_complete", ("level", level), ("timeplayed", timeplayed));
    public void Log_LevelFail(string level, int failcount) => Send("level_fail", ("level", level), ("failcount", failcount));
    public void Log_TutorialCompletion(bool isSuccess, string tutorialId) => Send("tutorial_completed", ("level_tutorial_name", tutorialId));
    public void Log_AdsRewardShow(string placement) => Send("ads_reward_show", ("placement", placement));
    public void Log_AdsRewardComplete(string placement) => Send("ads_reward_complete", ("placement", placement));
    public void Log_AdsRewardOffer(string placement) => Send("ads_reward_offer", ("placement", placement));
    public void Log_AdsRewardClick(string placement) => Send("ads_reward_click", ("placement", placement));
    public void Log_AdsRewardFail(string placement, string errormsg) =>
        Send("ads_reward_fail", ("placement", placement), ("errormsg", errormsg));
    public void Log_AdsInterShow() => Send("ad_inter_show");
    public void Log_AdsInterOffer() => Send("ad_inter_offer");
    public void Log_AdsInterFail(string errormsg) => Send("ad_inter_fail", ("errormsg", errormsg));
    public void Log_AdsInterLoad() => Send("ad_inter_load");
    public void Log_AdsInterClick() => Send("ad_inter_click");

    public void Log_EarnVirtualCurrency(string currency, long value, string source) =>
        Send("earn_virtual_currency", ("virtual_currency_name", currency), ("value", value), ("source", source));

    public void Log_SpendVirtualCurrency(string currency, long value, string item) =>
        Send("spend_virtual_currency", ("virtual_currency_name", currency), ("value", value), ("item_name", item));

    public void UserProperty_RetentType(int value) => SetProperty("retent_type", value);
    public void UserProperty_DayPlayed(int value) => SetProperty("days_played", value);
    public void UserProperty_PayingType(int value) => SetProperty("paying_type", value);
    public void UserProperty_Level(int value) => SetProperty("level", value);

    // Achievements are not reported.
    public void Log_LevelAchieved(int level, int score) { }
    public void Log_AchievementUnlocked(string contentId, int level) { }

    /// <summary>
    /// AnalysticManager can call Initialize too. Each call repeats the check and calls the
    /// listeners again, so they must bear more than one run.
    /// </summary>
    protected override void OnStart() => Initialize();

    /// <summary>
    /// Early events are not queued for later. Without parameters the array is empty and only the
    /// name is sent.
    /// </summary>
    void Send(string name, params (string, object)[] parameters)
    {
        if (isInitedFirebase) LocalAnalytics.Send(name, parameters);
    }

    void SetProperty(string name, int value)
    {
        if (isInitedFirebase) LocalAnalytics.SetUserProperty(name, value);
    }
}
