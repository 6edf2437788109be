/*
 * Answers what the player has won, unlocked and last played, and records changes to it. Data lives
 * in two places: level states, hints and flags in userProgressContainer, and coins, first wins,
 * country points and last-played choices in Preferences. Setters that go through Changing raise
 * m_bNeedsSaving before they touch the container, while preference setters write at once. A win
 * comes in through SetLevelCompleted, which stores the state and lets ReportWin do the counting,
 * analytics and rating prompt; unlocking the next level is a separate call, OnLevelWon.
 */
using static Gantrix.Game.Levels.LevelManager;
using static Gantrix.Game.Levels.Progress.UserProgressContainer;

namespace Gantrix.Game.Levels.Progress;

/// <summary>The progress store: the player's record, coins and saved bridges, and the rules for completing and unlocking levels.</summary>
public sealed partial class UserProgressManager : Singleton<UserProgressManager>
{
    /// <summary>
    /// Serves only as the fallback when no balance is stored and is not written by reading, so
    /// changing it also changes the balance of a player whose coins were never set.
    /// </summary>
    const int StartingCoins = 400;
    const string FirstWinsKey = "LevelCountPlayer";

    // The world controller records one win as up to three rising states, all in one frame.
    (string Level, long Frame) lastReportedWin;

    public int Coin
    {
        get => Preferences.GetInt(StaticStrings.COIN, StartingCoins);
        set
        {
            Preferences.SetInt(StaticStrings.COIN, value);
            // Coins earned from an ad must survive the game being killed before the next win or quit.
            SaveUserProgress();
            // Comes after the new value is stored, so a listener that reads Coin gets the new
            // balance.
            Messenger.Broadcast(StaticStrings.UPDATE_COIN);
        }
    }

    /// <summary>How many levels have been won at least once.</summary>
    public int LevelCountPlayer { get => Preferences.GetInt(FirstWinsKey); set => Preferences.SetInt(FirstWinsKey, value); }

    public CompletionState GetLevelState(string levelName) => userProgressContainer.GetLevelState(levelName);

    public int GetStar(string levelName) => userProgressContainer.GetStar(levelName);

    public bool IsLevelUnlocked(string levelName) => userProgressContainer.HasLevelBeenUnlockedOrCompleted(levelName);

    public bool IsLevelJustUnlocked(string levelName) => userProgressContainer.IsLevelJustUnlocked(levelName);

    public bool HasLevelBeenCompleted(string levelName) => userProgressContainer.HasLevelBeenCompleted(levelName);

    public bool HasLevelBeenCompleted(string levelName, CompletionState state) => userProgressContainer.HasLevelBeenCompleted(levelName, state);

    public bool HasLevelBeenCompletedUnderBudget(string levelName) => userProgressContainer.HasLevelBeenCompletedUnderBudget(levelName);

    /// <summary>
    /// TrueForAll holds for an empty list, so a category without levels counts as complete here,
    /// and as unlocked in IsAllUnlocked.
    /// </summary>
    public bool IsAllLevelComplete(LevelCategory category) =>
        LevelManager.Instance.GetLevelNamesForWorld(category).TrueForAll(HasLevelBeenCompleted);

    public bool IsAllUnlocked(LevelCategory category) => LevelManager.Instance.GetLevelNamesForWorld(category).TrueForAll(IsLevelUnlocked);

    /// <summary>
    /// Stores the state on every call, but reports a win at most once in a row for the same level
    /// and frame, and only while a level is active. Three rising states for one level in frame 500
    /// reach the container three times and ReportWin once.
    /// </summary>
    public void SetLevelCompleted(string levelName, CompletionState state)
    {
        userProgressContainer.SetLevelCompleted(levelName, state);
        m_bNeedsSaving = true;
        // The pair is compared whole, so another level in the same frame is still reported. With
        // no active level the method leaves before the pair is remembered.
        if (lastReportedWin == (levelName, Time.FrameCount) || LevelManager.Instance.ActiveLevel is not { } active) return;
        lastReportedWin = (levelName, Time.FrameCount);
        ReportWin(levelName, active);
    }

    /// <summary>
    /// Each name differs from the one before, so with a level open each is reported in turn. The
    /// first-win count still rises by one at most, because ReportWin counts the active level and
    /// not the named one.
    /// </summary>
    public void CompleteLevels(LevelCategory category)
    {
        foreach (var name in LevelManager.Instance.GetLevelNamesForWorld(category)) SetLevelCompleted(name, CompletionState.UnderBudgetNoBreak);
    }

    /// <summary>
    /// Null, empty and already unlocked or completed names end here, so the broadcast goes out only
    /// for a new unlock and callers can pass on whatever name they found.
    /// </summary>
    public void UnlockLevel(string? levelName)
    {
        if (string.IsNullOrEmpty(levelName) || IsLevelUnlocked(levelName)) return;
        userProgressContainer.UnlockLevel(levelName);
        Messenger.Broadcast(StaticStrings.UnlockNewLevel);
    }

    public void UnlockNextLevel() => UnlockLevel(LevelManager.Instance.GetNextLevelName());

    public void UnlockCountry(LevelCategory category)
    {
        Log.Info($"Unlock new area {category}");
        // Stores exactly the points that IsCountryUnlocked compares against with >=, so the
        // country counts as unlocked from here on. The key ends in the category's text, so
        // renaming a category would orphan its stored points.
        Preferences.SetInt(Static.COUNTRY_STATE + category, Static.GetUnlockPoint(category));
        // A category without levels gives null, which UnlockLevel ignores.
        UnlockLevel(LevelManager.Instance.GetLevelNamesForWorld(category).FirstOrDefault());
    }

    public int GetCountryPoints(LevelCategory category) => Preferences.GetInt(Static.COUNTRY_STATE + category);

    public bool IsCountryUnlocked(LevelCategory category) => GetCountryPoints(category) >= Static.GetUnlockPoint(category);

    public void OnLevelWon()
    {
        Log.Info(" On level won!!!!");
        UnlockNextLevel();
    }

    public HintState GetHintState(string levelName) => userProgressContainer.GetHintState(levelName);

    public void SetHintState(string levelName, HintState state) => Changing().SetHintState(levelName, state);

    public int GetCurrentWorldIndex() => userProgressContainer.currentWorldIndex;

    public void SetCurrentWorldIndex(int index) => Changing().currentWorldIndex = index;

    public void SetLastVersionRated(int build) => Changing().lastVersionRated = build;

    public bool ShouldShowRatePanel() => false;

    /// <summary>Reaches the file with the next write; every counted win makes one.</summary>
    public void IncreaseWinCount() => Log.Info($"Win count {++userProgressContainer.winsCount}");

    public bool HasPlayedBefore() => userProgressContainer.hasPlayedBefore;

    public void SetHasPlayedBefore() => Changing().hasPlayedBefore = true;

    public bool HasPlayedSandboxBefore() => userProgressContainer.hasPlayedSandboxBefore;

    public void SetHasPlayedSandboxBefore() => Changing().hasPlayedSandboxBefore = true;

    public bool HasUnlockableBeenUnlocked(string name) => userProgressContainer.HasUnlockableBeenUnlocked(name);

    public void SetUnlockableUnlocked(string name) => Changing().SetUnlockableUnlocked(name);

    public string GetLastPlayedLevelOfCategory(LevelCategory category) => Preferences.GetString(Static.LAST_PLAYED_LEVEL + category);

    public void SetLastPlayedLevelOfCategory(LevelCategory category, string levelName) =>
        Preferences.SetString(Static.LAST_PLAYED_LEVEL + category, levelName);

    /// <summary>
    /// The category is kept as its number, so renumbering the enum would make a stored choice point
    /// at another category.
    /// </summary>
    public LevelCategory GetLastedPlayedCategory() => (LevelCategory)Preferences.GetInt(Static.LAST_PLAYED_COUNTRY);

    public void SetLastPlayedCategory(LevelCategory category) => Preferences.SetInt(Static.LAST_PLAYED_COUNTRY, (int)category);

    public bool IsLastPlayedCategory(LevelCategory category) => userProgressContainer.IsLastPlayCategory(category);

    /// <summary>
    /// Meant for writes only: the flag goes up whether or not the value then differs, so reads use
    /// userProgressContainer directly.
    /// </summary>
    UserProgressContainer Changing()
    {
        m_bNeedsSaving = true;
        return userProgressContainer;
    }

    /// <summary>
    /// The two levels can differ, as when the tutorial is skipped or a whole category is completed.
    /// Tutorial events go by the level marked, while the first-win count, checkpoint and finish
    /// time belong to the active one.
    /// </summary>
    void ReportWin(string levelName, Level active)
    {
        var inTutorial = active.levelCategory == LevelCategory.Tutorial;
        if (inTutorial && levelName == "Tutorial_03") Preferences.SetInt(StaticStrings.TUT_COMPLETED, 1);
        if (inTutorial && levelName == LastTutorial) FirebaseAnalystic.Instance?.Log_TutorialCompletion(true, levelName);

        // Skipping the tutorial marks its last lesson too, but leaves nothing to rate.
        var askForRating = levelName == LastTutorial && active.levelName == LastTutorial;

        active.finishTime = (float)Time.RealNow;
        // The flag is raised inside this block, so replaying a won level updates its finish time
        // and logs completion but is not counted again.
        if (!active.HasPlayedBefore)
        {
            LevelCountPlayer++;
            FirebaseAnalystic.Instance?.Log_CheckPoint(active.levelName);
            active.HasPlayedBefore = true;
            // The count already includes this win: 10, 15 and 20 ask, 5 is too low and 12 is no
            // multiple of five. The |= keeps a request already made by the last tutorial.
            askForRating |= LevelCountPlayer > 9 && LevelCountPlayer % 5 == 0;
        }
        if (askForRating) GantrixOverlay.Instance.AskForRating();
        FirebaseAnalystic.Instance?.Log_LevelComplete(levelName, active.GetFinishLevelTime());
    }
}
