/*
 * Shows the budget and what the bridge has cost. Both numbers are stored, and SetBudget runs
 * UpdateBudgetSpent again, so the warning, colours and meter come out right whichever number
 * arrives first.
 */
namespace Gantrix.Game.UI.Play;

public sealed partial class DesktopUIManager
{
    public Label budgetLabel = null!, balanceLabel = null!;
    public Image budgetMeter = null!;
    public SceneObject overBudgetPanel = null!;
    public Color greenTextColor, redTextColor;

    /// <summary>0 or less is unlimited.</summary>
    public int budgetAvailable;

    public int budgetSpent;

    public void SetBudget(int amount)
    {
        budgetLabel.Text = $"{Terms.Get("Budget")}: {(amount > 0 ? "$" + Figures.Grouped(amount) : Terms.Get("Unlimited"))}";
        budgetAvailable = amount;
        // The world reports the spending first, so on a new level that was judged against the last level's budget.
        UpdateBudgetSpent(budgetSpent);
    }

    public void SetBudgetVisble(bool value) => balanceLabel.Owner.Active = value;

    public void UpdateBudgetSpent(int amount)
    {
        budgetSpent = amount;
        // The sign is dropped, so -500 reads as 500. The cast to long keeps Math.Abs from throwing
        // on int.MinValue.
        balanceLabel.Text = "$ " + Figures.Grouped(Math.Abs((long)amount));
        // Spending exactly the budget is still allowed.
        overBudgetPanel.Active = budgetAvailable > 0 && amount > budgetAvailable;
        balanceLabel.Color = budgetMeter.Color = overBudgetPanel.Active ? redTextColor : greenTextColor;
        // The right anchor is the filled share: 300 of 1200 gives 0.25, and overspending stops at
        // 1. An unlimited budget shows an empty meter and avoids dividing by zero.
        budgetMeter.Owner.Require<Widget>().AnchorMax = new(budgetAvailable > 0 ? Scalar.Clamp01((float)amount / budgetAvailable) : 0, 1);
    }

    public void DisplayNoMoreMoney() => DisplayErrorBoxWithText(Terms.Get("Out of money!"), true, ErrorSeconds);

    public void DisplayNoMorePieces(string pieceName)
    {
        DisplayErrorBoxWithText($"{Terms.Get("CantCreateAnymoreX")}: {pieceName}", true, ErrorSeconds);
        Sfx.PlayErrorSound();
    }
}
