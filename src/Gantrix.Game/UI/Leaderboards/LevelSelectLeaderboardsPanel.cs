/*
 * Switches between the leaderboards and rankings pages, keeping one active with its button
 * highlighted, and starts on the leaderboards.
 */
namespace Gantrix.Game.UI.Leaderboards;

public sealed class LevelSelectLeaderboardsPanel : Component
{
    public OutlineButton buttonLeaderboards = null!, buttonRankings = null!;
    public SceneObject leaderboards = null!, rankings = null!;

    public void SelectLeaderboards() => ShowPage(leaderboards);

    public void SelectRankings() => ShowPage(rankings);

    protected override void OnStart() => SelectLeaderboards();

    void ShowPage(SceneObject page)
    {
        // The comparison sets both the page and its button, so the two can't disagree.
        buttonLeaderboards.SetHighlighted(leaderboards.Active = page == leaderboards);
        buttonRankings.SetHighlighted(rankings.Active = page == rankings);
    }
}
