/*
 * Turns level progress into achievement percentages and hands them to a callback, walking the
 * Achievement enum and the Worlds table in step. Nothing is matched by name: each world takes the
 * next enum members, one per completion state. Reordering either list without the other therefore
 * credits the wrong achievement.
 */
using static Gantrix.Game.Levels.LevelManager;
using static Gantrix.Game.Levels.Progress.UserProgressContainer;

namespace Gantrix.Game.Online.Store;

public static class PlatformUtils
{
    // In the order of the achievements, which is not the order of play.
    static readonly LevelCategory[] Worlds =
    [
        LevelCategory.Alpine, LevelCategory.Desert, LevelCategory.Ancient, LevelCategory.Fairground,
        LevelCategory.Snow, LevelCategory.Zen, LevelCategory.Tropical, LevelCategory.Outpost,
    ];

    /// <summary>
    /// COUNT is not an achievement but their number: the tutorial at 0 plus 8 worlds times 3 gives
    /// 25.
    /// </summary>
    public enum Achievement
    {
        ACH_COMPLETE_TUTORIAL,
        ACH_COMPLETE_ALPINE_VALLEY, ACH_COMPLETE_ALPINE_VALLEY_UNDER_BUDGET, ACH_COMPLETE_ALPINE_VALLEY_UNDER_BUDGET_UNDER_STRESS,
        ACH_COMPLETE_DESERT_MESA, ACH_COMPLETE_DESERT_MESA_UNDER_BUDGET, ACH_COMPLETE_DESERT_MESA_UNDER_BUDGET_UNDER_STRESS,
        ACH_COMPLETE_ANCIENT_TEMPLES, ACH_COMPLETE_ANCIENT_TEMPLES_UNDER_BUDGET, ACH_COMPLETE_ANCIENT_TEMPLES_UNDER_BUDGET_UNDER_STRESS,
        ACH_COMPLETE_FAIRGROUND, ACH_COMPLETE_FAIRGROUND_UNDER_BUDGET, ACH_COMPLETE_FAIRGROUND_UNDER_BUDGET_UNDER_STRESS,
        ACH_COMPLETE_SNOW_PEAKS, ACH_COMPLETE_SNOW_PEAKS_UNDER_BUDGET, ACH_COMPLETE_SNOW_PEAKS_UNDER_BUDGET_UNDER_STRESS,
        ACH_COMPLETE_ZEN_TERRACES, ACH_COMPLETE_ZEN_TERRACES_UNDER_BUDGET, ACH_COMPLETE_ZEN_TERRACES_UNDER_BUDGET_UNDER_STRESS,
        ACH_COMPLETE_TROPICAL_LAGOON, ACH_COMPLETE_TROPICAL_LAGOON_UNDER_BUDGET, ACH_COMPLETE_TROPICAL_LAGOON_UNDER_BUDGET_UNDER_STRESS,
        ACH_COMPLETE_OUTPOST, ACH_COMPLETE_OUTPOST_UNDER_BUDGET, ACH_COMPLETE_OUTPOST_UNDER_BUDGET_UNDER_STRESS,
        COUNT,
    }

    /// <summary>Reports each achievement with how far along it is, in percent.</summary>
    public static void CheckAchievements(Action<Achievement, int>? unlockAchievement)
    {
        if (unlockAchievement == null) return;
        var achievement = Achievement.ACH_COMPLETE_TUTORIAL;
        // An unfinished tutorial is not reported at all, whereas a world's rate is passed on even
        // when it is 0.
        if (LevelManager.Instance.HasCompletedTutorial()) unlockAchievement(achievement, 100);
        // The increment comes before each call, so Alpine gets 1 to 3, Desert 4 to 6 and Outpost
        // 22 to 24. This holds only while Normal to UnderBudgetNoBreak spans three states.
        foreach (var world in Worlds)
            for (var state = CompletionState.Normal; state <= CompletionState.UnderBudgetNoBreak; state++)
                unlockAchievement(++achievement, LevelManager.Instance.GetWorldCompletionRate(world, state));
    }
}
