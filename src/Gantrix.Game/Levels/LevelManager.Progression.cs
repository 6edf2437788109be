/*
 * Answers questions about completion, stars and unlocking by joining the order of the levels array
 * with the records that UserProgressManager keeps. Nothing is cached here, so each answer is
 * worked out again from the store. Questions about one world count that category's level names,
 * questions about the whole campaign filter the array through IsCampaign, and the allowances for
 * the current level look at the world of _currentActiveLevel. Winning the last level of a world
 * leads through OnLevelWon to the unlocking of the next country.
 */
using static Gantrix.Game.Levels.Progress.UserProgressContainer;

namespace Gantrix.Game.Levels;

// Questions about the catalogue whose answers lie in the progress store.
public sealed partial class LevelManager
{
    public bool HasLevelBeenCompleted(string levelName, CompletionState state) =>
        UserProgressManager.Instance.HasLevelBeenCompleted(levelName, state);

    public void SetLevelCompleted(string levelName, CompletionState state) => UserProgressManager.Instance.SetLevelCompleted(levelName, state);

    public int GetStar(string levelName) => UserProgressManager.Instance.GetStar(levelName);

    public bool HasCompletedTutorial() => HasLevelBeenCompleted(LastTutorial, CompletionState.UnderBudget);

    public void SetTutorialCompleted()
    {
        // The guard leaves an existing completion record alone. The unlock below stands outside it
        // and runs on every call.
        if (!HasCompletedTutorial()) SetLevelCompleted(LastTutorial, CompletionState.UnderBudget);
        // A player who leaves the tutorial early never gets the win that would open the campaign.
        UserProgressManager.Instance.UnlockLevel(FirstCampaignLevel);
    }

    public int GetLevelsCompletedCountForCategory(LevelCategory category, CompletionState state) =>
        GetLevelNamesForWorld(category).Count(name => HasLevelBeenCompleted(name, state));

    /// <summary>
    /// A world without levels is not complete: without the "&gt; 0" test, 0 &gt;= 0 would pass.
    /// </summary>
    public bool HasWorldBeenCompleted(LevelCategory category, CompletionState state) =>
        GetLevelsCountForCategory(category) is > 0 and var count && GetLevelsCompletedCountForCategory(category, state) >= count;

    /// <summary>In whole per cent.</summary>
    public int GetWorldCompletionRate(LevelCategory category, CompletionState state) =>
        GetLevelsCountForCategory(category) is > 0 and var count
            ? (int)MathF.Round((float)GetLevelsCompletedCountForCategory(category, state) / count * 100)
            : 0;

    public bool IsUnlimitedBudgetAllowOnCurrentLevel() => HasActiveWorldEarned(CompletionState.Normal);

    public bool IsUnlimitedMaterialsAllowOnCurrentLevel() => HasActiveWorldEarned(CompletionState.UnderBudget);

    public bool IsUnbreakableAllowedOnCurrentLevel() => HasActiveWorldEarned(CompletionState.UnderBudgetNoBreak);

    /// <summary>Asks for the Tropical world too, so it stays locked until that world has levels.</summary>
    public bool IsSecretWorldUnlocked() =>
        LevelCatalogue.Worlds.All(world => world == LevelCategory.Outpost || HasWorldBeenCompleted(world, CompletionState.UnderBudgetNoBreak));

    public bool IsSandboxUnlocked() => true;

    public bool IsLevelCategoryUnlocked(LevelCategory category) => true;

    /// <summary>
    /// Goes by position in the catalogue: the entry at 0 is open, and a later one needs the entry
    /// just before it completed at Normal, even when that entry belongs to another world. An
    /// unknown name gives -1, which is logged and answered with false.
    /// </summary>
    public bool IsLevelPlayable(string levelName) => IdOrComplain(levelName) switch
    {
        < 0 => false,
        0 => true,
        var id => levels[id].fileType != FileType.Placeholder && HasLevelBeenCompleted(levels[id - 1].levelName, CompletionState.Normal),
    };

    public bool IsLastPlayableLevel(string levelName) =>
        IdOrComplain(levelName) is >= 0 and var id
            && (id == 0 || id == levels.Length - 1 || !HasLevelBeenCompleted(levelName, CompletionState.Normal));

    public int PlaybleLevelsCount() => levels.Count(IsCampaign);

    public int PlaybleCampaignLevelsCount(bool includeSecretWorld) => Campaign(includeSecretWorld).Count();

    public int CompletedLevelsCount(CompletionState state, bool includeSecretWorld) =>
        Campaign(includeSecretWorld).Count(level => HasLevelBeenCompleted(level.levelName, state));

    public bool HasGameBeenCompleted(CompletionState state) => CompletedLevelsCount(state, false) >= PlaybleCampaignLevelsCount(false);

    public int GetUserAchieveStar() => levels.Where(IsCampaign).Sum(level => GetStar(level.levelName));

    public int GetAchieveStar(LevelCategory category) => GetLevelNamesForWorld(category).Sum(GetStar);

    public void OnLevelWon()
    {
        // GetNextLevel gives null at the end of the catalogue, before an unplayable entry or a
        // placeholder, and before a locked secret world, so no country is unlocked in those cases.
        if (_currentActiveLevel is not { } won || !IsLastLevelOfCategory(won.levelCategory, won.levelName)
            || GetNextLevel() is not { } next) return;
        Log.Info("Silent Unlock Country");
        UserProgressManager.Instance.UnlockCountry(next.levelCategory);
    }

    /// <summary>
    /// Tutorial levels are left out even when they are playable, so they add nothing to campaign
    /// counts or stars.
    /// </summary>
    static bool IsCampaign(Level level) => level.IsPlayable && level.levelCategory is not (LevelCategory.Tutorial or LevelCategory.Count);

    IEnumerable<Level> Campaign(bool includeSecretWorld)
    {
        // Worked out once, outside the filter: the check goes through the worlds and their
        // progress, and inside the lambda it would be repeated for each Outpost level.
        var withSecret = includeSecretWorld && IsSecretWorldUnlocked();
        return levels.Where(level => IsCampaign(level) && (withSecret || level.levelCategory != LevelCategory.Outpost));
    }

    /// <summary>
    /// False when no level is active and in the tutorial, so neither can earn an allowance.
    /// </summary>
    bool HasActiveWorldEarned(CompletionState state) =>
        _currentActiveLevel is { levelCategory: not LevelCategory.Tutorial and var world } && HasWorldBeenCompleted(world, state);

    int IdOrComplain(string levelName)
    {
        var id = IdForLevelName(levelName);
        if (id < 0) Log.Error("wrong id in levelisplayable");
        return id;
    }
}
