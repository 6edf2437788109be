using static Gantrix.Game.Levels.Progress.UserProgressContainer;

namespace Gantrix.Game.UI.FrontEnd;

/// <summary>Lights one to three stars when a level is won.</summary>
public sealed class LevelCompleteStarsPanel : Component
{
    public CanvasGroup star_fill_1 = null!, star_fill_2 = null!, star_fill_3 = null!;
    public Label textObject = null!;

    /// <param name="budgeted">Without a budget the grade's words, which are all about one, stay unsaid; the stars still show.</param>
    public void ShowStarsCount(CompletionState completionState, bool budgeted = true)
    {
        var (earned, grade) = completionState switch
        {
            CompletionState.Normal => (1, "Overbudget"),
            CompletionState.UnderBudgetNoBreak => (3, "UnderBudgetNoBreak"),
            _ => (2, "Under Budget"),
        };
        textObject.Term = grade;
        textObject.Owner.Active = budgeted;

        this.KillTweens();
        CanvasGroup[] stars = [star_fill_1, star_fill_2, star_fill_3];
        foreach (var star in stars) star.Alpha = 0;
        var sequence = new Sequence(this, Clock.Real).AppendInterval(1);
        foreach (var star in stars[..earned]) sequence.Append(star.TweenAlpha(1, 0.1f)).AppendCallback(PlaySound).AppendInterval(0.2f);
    }

    public void PlaySound() => SFXManager.Instance.PlayWinSound();
}
