/*
 * Gathers the ranking tiles of one world under a header and supplies the sum and the count from
 * which an average rank can be made. The figures are read from the tiles on every call, so they
 * follow later rank changes.
 */
namespace Gantrix.Game.UI.Leaderboards;

/// <summary>One world's group of <see cref="LeaderboardRankingItem"/> tiles.</summary>
public sealed class LeaderboradRankingsWorld : Component
{
    public SceneObject listContainer = null!;
    public Label header = null!, averageRank = null!;
    public LevelManager.LevelCategory category;
    public List<SceneObject> tiles = [];

    IEnumerable<int> Ranks => tiles.Select(tile => tile.Require<LeaderboardRankingItem>().rank);

    public void AddTile(SceneObject tile)
    {
        tiles.Add(tile);
        tile.SetParent(listContainer, keepWorldPose: false);
    }

    /// <summary>
    /// Compares the name given to SetLevelName, not the label text written by Set; null when no
    /// tile matches.
    /// </summary>
    public SceneObject? GetTileForLevelName(string name) => tiles.Find(tile => tile.Require<LeaderboardRankingItem>().level == name);

    public void Reorder() => tiles = [.. tiles.OrderBy(tile => tile.Tag, StringComparer.Ordinal)];

    public void SetLevelCategory(LevelManager.LevelCategory value)
    {
        category = value;
        header.Text = Utilities.GetDisplayStringForLevelCategory(value);
    }

    public LevelManager.LevelCategory GetLevelCategory() => category;

    public void SetAverageRankText(string text) => averageRank.Text = text;

    /// <summary>
    /// Ranks of 4, 0 and 10 give 14 here and 2 from CountOfTilesWithRank.
    /// </summary>
    public int GetTotalRankAccumulator() => Ranks.Where(rank => rank >= 0).Sum();

    public int CountOfTilesWithRank() => Ranks.Count(rank => rank > 0);

    public int Count() => tiles.Count;
}
