/*
 * Checks how a level's event graph is lettered, numbered and run. Graph turns text such as "0-1
 * 1-2" into a NodeSystem, which is either examined directly or put into a LevelConfig. Listen
 * saves such a config to a file, opens it as a level and returns a list that message handlers go
 * on filling with group starts and the win. The space key starts and stops the runs, and the list
 * is compared afterwards.
 */
using CsCheck;

namespace Gantrix.Game.Tests.Levels;

/// <summary>With no pistons to move a hydraulic phase takes half a second, which makes it the simplest event there is.</summary>
public sealed class EventGraphTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Group 0 has no letter and the missing group 5 gives a dash. In the second case group 4 is
    /// reached through 1 and 3 at depth three, then through 2 at depth two; the later visit counts,
    /// so it gets B and not C.
    /// </summary>
    [Theory]
    [InlineData("0-1 1-2 3-4", "3", ",A,B,B,C,-")]
    [InlineData("0-1 0-2 1-3 3-4 2-4", "", ",A,A,B,B,-")]
    [InlineData("0-1 1-2 2-3 3-1 3-4 4-9", "", ",A,B,C,D,-")]
    public void GroupsAreLetteredAlongTheirBranches(string connections, string checkpoints, string letters)
    {
        var graph = Graph(connections);
        foreach (var id in Numbers(checkpoints)) graph.GetGroup(id)!.IsCheckpoint = true;
        // Only the reloaded graph is asked for letters, so connections and checkpoints must
        // survive the JSON.
        graph = NodeSystem.LoadFromJSON(graph.GETJsonRepresentation());

        Assert.Equal(letters, string.Join(',', Enumerable.Range(0, 6).Select(graph.LetterForGroupID)));
    }

    /// <summary>
    /// The numbering is defined depth first from each root in list order, following connections in their order, where the last
    /// visit to a group counts and a connection back into the current path is not followed.
    /// </summary>
    [Fact]
    public void BranchesAndLeavesAreThoseOfTheDepthFirstWalk()
    {
        // Connections never lead into group 0, but they may repeat, form loops or join a group to
        // itself.
        var graphs = Gen.Int[2, 6].SelectMany(count => Gen.Select(Gen.Bool.Array[count], Gen.Select(Gen.Int[0, count - 1], Gen.Int[1, count - 1]).Array[0, 10]));
        graphs.Sample(graph =>
        {
            var (checkpoints, connections) = graph;
            var system = new NodeSystem();
            foreach (var (id, isCheckpoint) in checkpoints.Index()) system.CreateNewGroup(id).IsCheckpoint = id > 0 && isCheckpoint;
            foreach (var (from, to) in connections) system.CreateNewConnection(from, to);
            system.CalculateBranchesAndLeaves();

            var expected = new Dictionary<int, (int Branch, int Leaf)>();
            var path = new List<int>();
            var branch = 0;
            // A checkpoint that group 0 also leads to is walked twice: with 0-1 and checkpoint 1,
            // group 1 is first (0, 1), then (1, 0).
            foreach (var root in system.groups.Where(group => group.IsCheckpoint || group.id == 0)) Walk(branch++, 0, root.id);
            // Groups that no root reaches are missing from the dictionary and are expected to be
            // (0, 0).
            Assert.All(system.groups, group => Assert.Equal(expected.GetValueOrDefault(group.id), (group.Branch, group.Leaf)));

            void Walk(int onBranch, int leaf, int id)
            {
                expected[id] = (onBranch, leaf);
                path.Add(id);
                foreach (var next in system.GetOutputGroupIDsOfGroupID(id).Where(next => !path.Contains(next))) Walk(onBranch, leaf + 1, next);
                // Leaving the group frees it for a sibling's path, so only a connection back to an
                // ancestor is skipped.
                path.RemoveAt(path.Count - 1);
            }
        }, iter: 3000);
    }

    /// <summary>
    /// Without a graph, event groups 0 and 1 are heard as 1 and 2. In the last loop group 1 waits
    /// for 2 and 2 for 1, so neither starts and the level is not won.
    /// </summary>
    [Theory]
    [InlineData("a level without a graph is a chain", null, "1 0 1", "1 2 won")]
    [InlineData("a group waits for all its inputs", "0-1 0-2 1-4 4-3 2-3", "1 2 3 4", "1 2 4 3 won")]
    [InlineData("events that nothing leads to do not count", "0-1", "1 2 7", "1 won")]
    [InlineData("a loop of empty groups is passed once", "0-1 1-2 2-3 3-1 3-4", "4", "4 won")]
    [InlineData("a loop with an event in it never begins", "0-1 1-2 2-1", "1 2", "")]
    [InlineData("a level without events is never won", "0-1", "", "")]
    public void EventsRunInTheGraphsOrder(string rule, string? connections, string groupsOfEvents, string expected)
    {
        var level = new LevelConfig { nodeSystem = connections == null ? null : Graph(connections) };
        foreach (var group in Numbers(groupsOfEvents)) level.AddPistonEvent(group, 0);
        var heard = Listen(level);

        for (var run = 0; run < 2; run++)
        {
            heard.Clear();
            // Four groups of half a second take two seconds even one after another, so three are
            // enough.
            game.Press(Key.Space).Seconds(3);
            // The rule stands on both sides only to name the case when the comparison fails.
            Assert.Equal($"{rule}: {expected}", $"{rule}: {string.Join(' ', heard)}");
            game.Press(Key.Space).Seconds(1.5);
        }
    }

    [Fact]
    public void StoppingDuringADelayCancelsTheEvent()
    {
        var level = new LevelConfig();
        level.AddPistonEvent(0, delay: 2);
        var heard = Listen(level);
        Messenger.AddListener(StaticStrings.DrawbridgeActivate, () => heard.Add("moved"));

        // The group's start is heard before its delay of two seconds. The stop comes at 1.5, and
        // the three seconds after it pass the moment when the event was due.
        game.Press(Key.Space).Seconds(1.5).Press(Key.Space).Seconds(3);
        Assert.Equal(["1"], heard);
        game.Press(Key.Space).Seconds(3);
        Assert.Equal(["1", "1", "moved", "won"], heard);
    }

    /// <summary>
    /// Splits at spaces and hyphens alike, so "0-1 1-2" becomes 0, 1, 1, 2, and an empty text gives
    /// no numbers.
    /// </summary>
    static int[] Numbers(string text) => [.. text.Split([' ', '-'], StringSplitOptions.RemoveEmptyEntries).Select(int.Parse)];

    static NodeSystem Graph(string connections)
    {
        var graph = new NodeSystem();
        // Groups 0 to 4 exist even when nothing connects them.
        for (var id = 0; id <= 4; id++) graph.CreateNewGroup(id);
        foreach (var ends in Numbers(connections).Chunk(2)) graph.CreateNewConnection(ends[0], ends[1]);
        return graph;
    }

    /// <summary>
    /// Call it before the run starts, or the first group may be missed.
    /// </summary>
    List<string> Listen(LevelConfig level)
    {
        var path = LevelLoader.Instance.SaveLevelConfigToFile(level, "graph", absolute: false);
        game.Open(new LevelManager.Level(path, LevelManager.LevelCategory.Other, "", "", LevelManager.FileType.WorkshopItem, ""));
        var heard = new List<string>();
        Messenger.AddListener<int>(StaticStrings.NodeManagerGroupStart, group => heard.Add($"{group}"));
        Messenger.AddListener(StaticStrings.LevelWon, () => heard.Add("won"));
        return heard;
    }
}
