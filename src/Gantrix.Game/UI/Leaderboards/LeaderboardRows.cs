/*
 * Fills the leaderboard rows and the level ranking tiles. An entry row writes name, rank and score
 * into three labels, a ranking tile a level's rank and percentile. Unknown numbers get a
 * placeholder: "..." for a negative rank or score in a row, "-" for a rank or percentile of zero
 * or less in a tile.
 */
using static System.FormattableString;

namespace Gantrix.Game.UI.Leaderboards;

public sealed class LeaderboardEntryUI : Component
{
    static readonly Color PlayerColor = new(1, 0.92156863f, 0.015686275f);

    public Label name = null!, rank = null!, score = null!;
    public StatsManager.LeaderboardEntry? entry;

    public void SetLeaderboardEntry(StatsManager.LeaderboardEntry e)
    {
        // The row keeps an entry of its own; isPlayer is no constructor argument and has to be
        // carried over separately.
        entry = new(e.name, e.rank, e.score, e.ugcHandle, e.steamId) { isPlayer = e.isPlayer };
        (name.Rich, name.Text) = (false, e.name);
        rank.Text = e.rank >= 0 ? Invariant($"{e.rank}") : "...";
        score.Text = e.score >= 0 ? Invariant($"${e.score:n0}") : "...";
        if (e.isPlayer) name.Color = rank.Color = score.Color = PlayerColor;
    }

    public void EnableRowBackground() => Owner.Require<Image>().Enabled = true;

    public void AttemptLoad()
    {
    }
}

/// <summary>The player's standing on one level.</summary>
public sealed class LeaderboardRankingItem : Component
{
    public Label levelPrefix = null!, rankObject = null!, percentile = null!;
    public int rank;
    public string level = "";

    public void Set(string levelName, int newRank, int percent)
    {
        levelPrefix.Text = levelName;
        rankObject.Text = newRank > 0 ? Invariant($"#{newRank}") : "-";
        rank = newRank;
        // A percentile of 10 reads as top 10 and 70 as bottom 30; 100 is capped at 99, so the
        // bottom figure is never below 1.
        percentile.Text = percent <= 0 ? "-"
            : percent < 50 ? Terms.Format("RankTop", percent)
            : Terms.Format("RankBottom", 100 - Math.Min(percent, 99));
    }

    public int GetRank() => rank;

    public void SetLevelName(string name) => level = name;

    public string GetLevelName() => level;
}

public sealed class LeaderboardRankingUI : Component;

public sealed class LeaderboardUI : Component;
