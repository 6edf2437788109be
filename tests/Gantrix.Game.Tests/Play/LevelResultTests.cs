namespace Gantrix.Game.Tests.Play;

public sealed class LevelResultTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(300, true)]
    public void A_win_speaks_of_the_budget_only_where_there_is_one(int budget, bool overBudgetSaid)
    {
        using var game = TestGame.AtGap(2, level => level.resources.budget = budget).WithoutAids().Draw((0, 0), (2, 0));
        Assert.Equal(Outcome.Won, game.Press(Key.Space).RunToEnd());
        game.Seconds(2);

        Assert.True(game.IsShowing("LevelComplete"));
        Assert.Equal(1, DesktopUIManager.Instance.levelCompleteStarsPanel.Owner.GetAllInChildren<CanvasGroup>().Sum(star => star.Alpha));
        Assert.Equal(overBudgetSaid, game.Shows(Terms.Get("Overbudget")));
    }
}
