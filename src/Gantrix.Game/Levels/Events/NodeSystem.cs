using Newtonsoft.Json;

namespace Gantrix.Game.Levels.Events;

/// <summary>
/// The order of a level's events: numbered groups, each waiting for the groups connected into it.
/// Group 0 begins with the run, and a checkpoint group when a vehicle clears the checkpoint that names it.
/// </summary>
public sealed class NodeSystem
{
    public List<NodeSystemGroup> groups = [];
    public List<NodeSystemConnection> connections = [];

    /// <exception cref="JsonException">The text is not a graph.</exception>
    public static NodeSystem LoadFromJSON(string jsonString)
    {
        var graph = JsonConvert.DeserializeObject<NodeSystem>(jsonString) ?? throw new JsonSerializationException("The text holds no graph.");
        graph.FinishReading();
        return graph;
    }

    /// <summary>Groups from 0 to <paramref name="lastId"/>, one after another.</summary>
    public static NodeSystem Chain(long lastId)
    {
        // A damaged file can name any number; no level has groups anywhere near this one.
        const int LongestChain = 500;
        var chain = new NodeSystem();
        for (var id = 0; id <= Math.Min(lastId, LongestChain); id++)
        {
            chain.CreateNewGroup(id);
            if (id > 0) chain.CreateNewConnection(id - 1, id);
        }
        chain.CalculateBranchesAndLeaves();
        return chain;
    }

    public string GETJsonRepresentation() => JsonConvert.SerializeObject(this);

    public NodeSystemGroup CreateNewGroup(int id)
    {
        groups.Add(new NodeSystemGroup { id = id });
        return groups[^1];
    }

    public NodeSystemConnection CreateNewConnection(int fromGroupID, int toGroupID)
    {
        connections.Add(new NodeSystemConnection { fromGroupID = fromGroupID, toGroupID = toGroupID });
        return connections[^1];
    }

    public void Clear()
    {
        groups.Clear();
        connections.Clear();
    }

    public NodeSystemGroup? GetGroup(int id) => groups.Find(group => group.id == id);

    public List<int> GetInputGroupIDsOfGroupID(int groupId) => [.. connections.Where(c => c.toGroupID == groupId).Select(c => c.fromGroupID)];

    public List<int> GetOutputGroupIDsOfGroupID(int groupId) => [.. connections.Where(c => c.fromGroupID == groupId).Select(c => c.toGroupID)];

    public bool IsGroupCheckpoint(int groupId) => GetGroup(groupId)?.IsCheckpoint ?? false;

    public bool IsGroupOrphan(int groupId) => !connections.Exists(c => c.toGroupID == groupId);

    public void CalculateBranchesAndLeaves()
    {
        var branch = 0;
        foreach (var root in groups.Where(group => group.IsCheckpoint || group.id == 0)) SetBranchAndLeaf(branch++, 0, root.id);
    }

    /// <summary>Numbers everything that follows a group. Where several paths meet, the one through the last connections counts.</summary>
    public void SetBranchAndLeaf(int branch, int leaf, int groupId)
    {
        // The stack hands out the last connection first, so a group's first visit is the one that counts and loops end by themselves.
        var visited = new HashSet<int>();
        var waiting = new Stack<(int Id, int Leaf)>([(groupId, leaf)]);
        while (waiting.TryPop(out var next))
        {
            if (!visited.Add(next.Id)) continue;
            if (GetGroup(next.Id) is not { } group)
            {
                Log.Error("couldn't find group " + next.Id);
                continue;
            }
            (group.Branch, group.Leaf) = (branch, next.Leaf);
            foreach (var output in GetOutputGroupIDsOfGroupID(next.Id)) waiting.Push((output, next.Leaf + 1));
        }
    }

    public void SetLeaf(int branch, int groupId)
    {
    }

    public int HighestLeafForBranch(int branch) => groups.Where(group => group.Branch == branch).Select(group => group.Leaf).Append(-1).Max();

    /// <summary>"A", "B"... along the first branch and on through the next; "-" for a group that is not in the graph.</summary>
    public string LetterForGroupID(int groupID) =>
        GetGroup(groupID) is { Branch: >= 0 } group
            ? Utilities.IntToLetters(group.Leaf + Enumerable.Range(0, group.Branch).Sum(HighestLeafForBranch)) : "-";

    internal void FinishReading()
    {
        (groups ??= []).RemoveAll(group => group is null);
        (connections ??= []).RemoveAll(connection => connection is null);
        CalculateBranchesAndLeaves();
    }

    public sealed class NodeSystemGroup
    {
        [JsonIgnore] public SceneObject? canvasObject;
        public int id = -1;
        public bool IsCheckpoint;

        /// <summary>Which root it follows: the start group's branch, or a checkpoint's.</summary>
        [JsonIgnore] public int Branch { get; set; }

        /// <summary>Its distance from that root.</summary>
        [JsonIgnore] public int Leaf { get; set; }

        public bool ShouldSerializeidIsCheckpoint() => IsCheckpoint;
    }

    public sealed class NodeSystemConnection
    {
        [JsonIgnore] public SceneObject? canvasObject;
        public int fromGroupID = -1;
        public int toGroupID = -1;
    }
}
