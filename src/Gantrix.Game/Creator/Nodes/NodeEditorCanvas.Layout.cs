/*
 * Works out where the boxes of the event graph go and how much room the graph takes. AlignGroups
 * is the full pass: RecalculateBranchesAndLeaves numbers everything from the heads, each column is
 * then centred in its branch's band, and the wires are redrawn. The queries by branch and leaf
 * read numbers stored on the groups, so after a change of wires they need that renumbering first.
 * Y grows upwards, which is why heights are subtracted on the way down.
 */
namespace Gantrix.Game.Creator;

// Branches are bands from the top down, and leaves are columns from the left. A box hangs from its position.
public sealed partial class NodeEditorCanvas
{
    const int HeadColumn = 70, FirstColumn = 100, ColumnStep = 150, CheckpointStep = 130;

    static readonly Vector2 NewGroupPlace = new(-300, 40), RetriggerPlace = new(60, 150), OrphanPlace = new(0, 150);

    /// <summary>Round a box: room for its wires at the sides, and for its letter above.</summary>
    static readonly Vector2 Clearance = new(60, 30);

    /// <summary>All that is drawn, with its clearance, in the canvas's space.</summary>
    public Rect Extent => Around(groups.SelectMany(group => new[] { group.Box.Min, group.Box.Max }).Concat(WirePoints));

    IEnumerable<Vector2> WirePoints => connections.SelectMany(connection => connection.curveLine.Points);

    /// <summary>A wire with its clearance, in the canvas's space.</summary>
    public static Rect ExtentOf(NodeEditorConnection wire) => Around(wire.curveLine.Points);

    static Rect Around(IEnumerable<Vector2> points)
    {
        // Kept as a list because it is walked twice. There must be at least one point, as
        // Aggregate without a seed throws on an empty sequence.
        var corners = points.ToList();
        return Rect.FromCorners(corners.Aggregate(Vector2.Min) - Clearance, corners.Aggregate(Vector2.Max) + Clearance);
    }

    // The arch of a loop reaches beyond the boxes, and a view has to make room for it.
    IEnumerable<Vector2> Landmarks => groups.Select(group => group.Position)
        .Concat(connections.Where(connection => connection.isLoopLine).SelectMany(loop => loop.curveLine.Points)).Append(Vector2.Zero);

    public List<NodeEditorGroup> GetGroupsAt(int branch, int leaf) => groups.FindAll(group => group.branch == branch && group.leaf == leaf);

    public List<NodeEditorGroup> GetGroupsAtBranch(int branch, bool normalOnly) =>
        [.. groups.Where(group => group.branch == branch && (group.IsNormal || !normalOnly)).OrderBy(group => group.leaf)];

    public List<NodeEditorGroup> GetGroupsAtLeaf(int leaf) =>
        [.. groups.Where(group => group.IsNormal && group.leaf == leaf).OrderBy(group => group.branch)];

    public int HeightForGroups(IEnumerable<NodeEditorGroup> column) => column.Sum(group => group.GetHeight());

    /// <summary>
    /// The tallest column decides: leaves of 100, 100 + 80 and 60 make a band of 180. The appended
    /// 0 serves a branch without groups, where Max alone would throw.
    /// </summary>
    public int HeightOfBranch(int branch) =>
        GetGroupsAtBranch(branch, normalOnly: false).GroupBy(group => group.leaf).Select(HeightForGroups).Append(0).Max();

    public NodeEditorGroup? GetHighestGroupOnBranch(int branch) => GetGroupsAtBranch(branch, normalOnly: false).MaxBy(group => group.leaf);

    public float GetYOffsetForBranch(int branch) => groups.Find(group => !group.IsNormal && group.branch == branch)?.Position.Y ?? 0;

    /// <summary>
    /// Below the boxes that come before it in its column: on leaf 2, after one box of height 100,
    /// the place is (150 * 2, 40 - 100) = (300, -60). A head is in no such column and gets zero.
    /// </summary>
    public Vector2 GetSuggestedPositionForNewGroup(NodeEditorGroup group) =>
        GetGroupsAtLeaf(group.leaf) is var column && column.Contains(group)
            ? new(ColumnStep * group.leaf, NewGroupPlace.Y - HeightForGroups(column.TakeWhile(other => other != group)))
            : Vector2.Zero;

    public Vector2 GetSuggestedPositionForNewCheckpointGroup(NodeEditorGroup group) =>
        GetGroupsAtLeaf(group.leaf).Contains(group) ? new(HeadColumn, -NodeEditorGroup.MinCellHeight * group.branch) : Vector2.Zero;

    public float GetHighestNode() => Landmarks.Max(point => point.Y) * Owner.LocalScale.X;

    public Vector2 GetSize()
    {
        // The width counts from x = 0 and the height from the lowest box bottom: a furthest point
        // of (400, 150) and a bottom of -300 give (400, 450), or (200, 225) at scale 0.5.
        var bottom = groups.Select(group => group.Position.Y - group.GetHeight()).Append(0).Min();
        return (Landmarks.Aggregate(Vector2.Max) - new Vector2(0, bottom)) * Owner.LocalScale.X;
    }

    public void RecalculateBranchesAndLeaves()
    {
        var (branch, above) = (0, 0);
        // Heads get their branch numbers in list order. The numbers are set before HeightOfBranch
        // is asked, since it finds groups by them. After a first band of 200, the second head
        // starts at -200.
        foreach (var head in groups.Where(group => !group.IsNormal))
        {
            head.SetPosition(new(HeadColumn, -above));
            head.SetBranch(branch, recursive: true);
            head.SetLeaf(0, recursive: true);
            above += HeightOfBranch(branch++);
        }
    }

    public void AlignVertically(List<NodeEditorGroup> column, int totalHeight, int x, float y)
    {
        // The column is centred on y. In a band from 0 to -200, y is -100, so a column of 100
        // starts at 50 - 100 = -50 and ends at -150, before the 25 that lifts normal boxes.
        var top = totalHeight / 2f + y;
        foreach (var group in column)
        {
            group.SetPosition(new(x, top + (group.IsNormal ? 25 : 0)));
            top -= group.GetHeight();
        }
    }

    public void AlignGroups()
    {
        RecalculateBranchesAndLeaves();
        RelabelGroups();

        var lastBranch = groups.Where(group => group.IsNormal).Select(group => group.branch).Append(0).Max();
        for (int branch = 0, above = 0; branch <= lastBranch; branch++)
        {
            var band = HeightOfBranch(branch);
            foreach (var column in GetGroupsAtBranch(branch, normalOnly: false).GroupBy(group => group.leaf))
                AlignVertically([.. column], HeightForGroups(column), ColumnStep * column.Key + FirstColumn, -band / 2f - above);
            above += band;
        }
        foreach (var orphan in GetGroupsAtBranch(-1, normalOnly: true)) orphan.SetPosition(OrphanPlace);

        Widget.AnchoredPosition = Vector2.Zero;
        // Wires are redrawn once the boxes are placed, because Landmarks and Extent measure the
        // points of the wires too.
        UpdateAllLines();
        Window?.KeepGraphInView();
    }

    /// <summary>Counting the letter on top of it.</summary>
    public bool IsBehindABox(Vector2 point)
    {
        const int Margin = 12;
        // The box is widened by 12 at the sides and below, and by 12 + 30 = 42 above.
        return groups.Exists(group =>
            Rect.FromCorners(group.Box.Min - new Vector2(Margin), group.Box.Max + new Vector2(Margin, Margin + Clearance.Y)).Contains(point));
    }

    public void UpdateAllLines() => connections.ForEach(connection => connection.UpdateLine());
    public void WindowMoved() => UpdateAllLines();

    public void WindowResized() => UpdateAllLines();

    public void UpdateLinesDelayed() => After(Wait.EndOfFrame, UpdateAllLines);

    /// <summary>Puts a box at a place or, where it would cover another, at the first free one in a direction.</summary>
    void PlaceClear(NodeEditorGroup group, Vector2 place, Vector2 direction)
    {
        const int Step = 50;
        // Each further try is 50 along from the last. The direction must not be zero, or a crowded
        // place would be tried for ever.
        group.SetPosition(place);
        while (groups.Exists(Crowds)) group.SetPosition(place += direction * Step);
        group.UpdateConnections();

        bool Crowds(NodeEditorGroup other)
        {
            // The space between the edges, negative where they overlap. Boxes 100 wide with
            // centres 150 apart leave 50, which is under 60, so they crowd each other if there is
            // also less than 30 between them vertically.
            var gap = Vector2.Abs(other.Box.Center - group.Box.Center) - (other.Box.Size + group.Box.Size) / 2;
            return other != group && gap.X < Clearance.X && gap.Y < Clearance.Y;
        }
    }
}
