using Newtonsoft.Json;

namespace Gantrix.Game.Levels.Progress;

/// <summary>The player's progress as it is stored. Member names and their order are the stored form.</summary>
public sealed class UserProgressContainer
{
    static readonly JsonSerializerSettings Reading = new() { NullValueHandling = NullValueHandling.Ignore };

    public bool hasPlayedBefore;
    public bool hasPlayedSandboxBefore;
    public int currentWorldIndex;
    public List<LevelInfo> levels = [];
    public List<UnlockInfo> unlocks = [];
    public int lastVersionRated;
    public int winsCount;

    /// <summary>Also the number of stars. Normal stands both for an unlocked level and for one won over budget.</summary>
    public enum CompletionState { Locked, Normal, UnderBudget, UnderBudgetNoBreak }

    public enum HintState { NOT_BUY, GOT, VIEW, CONSUME }

    /// <summary>None for a text that is not a progress record.</summary>
    public static UserProgressContainer? LoadFromJSON(string text) => Checked(StoredJson.Read<UserProgressContainer>(text, Reading));

    /// <summary>What a record cut short holds before the cut: its levels up to the last whole one. None when no level is among it.</summary>
    public static UserProgressContainer? LoadUpToCut(string text) =>
        StoredJson.ReadUpToCut<UserProgressContainer>(text, Reading, record => Checked(record) != null) is { levels.Count: > 0 } record ? record : null;

    static UserProgressContainer? Checked(UserProgressContainer? record) =>
        record != null && record.levels.TrueForAll(level => Enum.IsDefined(level.completed) && Enum.IsDefined(level.hitState)) ? record : null;

    public string GETJsonRepresentation() => JsonConvert.SerializeObject(this);

    public CompletionState GetLevelState(string levelName) => Entry(levelName).completed;

    public int GetStar(string levelName) => (int)GetLevelState(levelName);

    public bool HasLevelBeenCompleted(string levelName) => GetLevelState(levelName) > CompletionState.Normal;

    public bool HasLevelBeenCompleted(string levelName, CompletionState state) => IndexOf(levelName) >= 0 && GetLevelState(levelName) >= state;

    public bool HasLevelBeenUnlockedOrCompleted(string levelName) => GetLevelState(levelName) > CompletionState.Locked;

    public bool IsLevelJustUnlocked(string levelName) => GetLevelState(levelName) == CompletionState.Normal;

    public bool HasLevelBeenCompletedUnderBudget(string levelName) => GetLevelState(levelName) == CompletionState.UnderBudget;

    public bool HasLevelBeenCompletedUnderBudgetWithoutBreaks(string levelName) => GetLevelState(levelName) == CompletionState.UnderBudgetNoBreak;

    /// <summary>Raises the level's state, never lowers it. A level without an entry gets one.</summary>
    public void SetLevelCompleted(string levelName, CompletionState state)
    {
        var index = IndexOf(levelName);
        if (index < 0) levels.Add(new LevelInfo(levelName, state, HintState.NOT_BUY));
        else if (levels[index].completed < state) levels[index] = levels[index] with { completed = state };
    }

    /// <summary>Opens a level that has an entry, and the next world along with the last locked level of this one.</summary>
    public void UnlockLevel(string levelName)
    {
        if (IndexOf(levelName) < 0) return;
        SetLevelCompleted(levelName, CompletionState.Normal);
        var store = UserProgressManager.Instance;
        store.SaveUserProgress(immediate: true);

        var catalogue = LevelManager.Instance;
        if (catalogue.GetLevelByName(levelName) is not { } level || !store.IsAllUnlocked(level.levelCategory)) return;
        if (catalogue.GetNextLevelByName(levelName) is not { } next) return;
        store.UnlockCountry(next.levelCategory);
        Log.Info("Unlock new level " + levelName);
    }

    public HintState GetHintState(string levelName) => Entry(levelName).hitState;

    public void SetHintState(string levelName, HintState state)
    {
        if (IndexOf(levelName) is >= 0 and var index) levels[index] = levels[index] with { hitState = state };
    }

    public bool HasUnlockableBeenUnlocked(string name) => unlocks.Contains(new UnlockInfo(name));

    public void SetUnlockableUnlocked(string name)
    {
        if (!HasUnlockableBeenUnlocked(name)) unlocks.Add(new UnlockInfo(name));
    }

    public bool IsLastPlayCategory(LevelManager.LevelCategory category) =>
        (int)category == Preferences.GetInt(Static.LAST_PLAYED_COUNTRY, (int)LevelManager.LevelCategory.Alpine);

    int IndexOf(string levelName) => levels.FindIndex(level => level.levelName == levelName);

    LevelInfo Entry(string levelName) => levels.Find(level => level.levelName == levelName);

    // The game writes every member of a record: one without them all is not what it wrote, and is no record.
    public readonly record struct LevelInfo(
        [property: JsonProperty(Required = Required.Always)] string levelName,
        [property: JsonProperty(Required = Required.Always)] CompletionState completed,
        [property: JsonProperty(Required = Required.Always)] HintState hitState);

    public readonly record struct UnlockInfo([property: JsonProperty(Required = Required.Always)] string unlockableName);
}
