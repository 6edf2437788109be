/*
 * Wins a level under different budgets and checks that the result screen shows one star's worth
 * and mentions overspending only where a budget was set and exceeded. Each case prepares a game
 * with a bridge in place, runs it to the end and reads the panel.
 */
namespace Gantrix.Game.Tests.Play;

public sealed class LevelResultTests
{
    [Theory]
    [InlineData("none", false)]
    [InlineData("lifted", false)]
    [InlineData("overspent", true)]
    [InlineData("ungraded", false)]
    public void A_win_speaks_of_the_budget_only_where_there_is_one(string budget, bool overBudgetSaid)
    {
        // A budget of 0 stands for none; "overspent" falls to the last arm and gets 300.
        using var game = budget == "lifted" ? WithTheBudgetLifted("Easy_001")
            : TestGame.AtGap(2, level => level.resources.budget = budget switch { "none" => 0, "ungraded" => 5000, _ => 300 }).WithoutAids().Draw((0, 0), (2, 0));
        Assert.Equal(Outcome.Won, game.Press(Key.Space).RunToEnd());
        game.Seconds(2);

        Assert.True(game.IsShowing("LevelComplete"));
        Assert.Equal(1, DesktopUIManager.Instance.levelCompleteStarsPanel.Owner.GetAllInChildren<CanvasGroup>().Sum(star => star.Alpha));
        Assert.Equal(overBudgetSaid, game.Shows(Terms.Get("Overbudget")));
    }

    /// <summary>As the level select's modifier lifts it, on a world that has earned it.</summary>
    static TestGame WithTheBudgetLifted(string levelName)
    {
        var game = new TestGame();
        foreach (var level in LevelManager.Instance.GetLevelsOfCategory(LevelManager.LevelCategory.Alpine))
            UserProgressManager.Instance.SetLevelCompleted(level.levelName, UserProgressContainer.CompletionState.Normal);
        // Set before the level is opened, and after the world's levels are completed, which is
        // what earns the modifier.
        LevelManager.Instance.unlimitedBudget = true;
        game.Open(levelName).CloseIntroductions();
        Assert.Equal(Terms.Get("Unlimited"), game.TextOf("BudgetLabel").Split(' ')[^1]);
        game.World.GUILoadSolution();
        return game.Frames(5);
    }
}
