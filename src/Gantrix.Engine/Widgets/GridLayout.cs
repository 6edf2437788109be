/*
 * Places items by row and column, both taken from an item's index and the column count.
 */
namespace Gantrix.Engine.Widgets;

/// <summary>Equal cells, centred and filled in reading order.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    /// <summary>0 for as many as fit the width.</summary>
    public int Columns { get; set; }

    /// <summary>
    /// The last cell needs no gap, hence the added Spacing: room 320, cells 100 and spacing 10 give
    /// 330.01 / 110, so 3.
    /// </summary>
    int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room(0) + Spacing + 0.01f) / (CellSize.X + Spacing)));

    /// <summary>
    /// Rows round up: 7 items in 3 columns give 9 / 3 = 3. Automatic columns ask for one cell's
    /// width.
    /// </summary>
    internal override float Measure(int axis) =>
        Padding.Total(axis) + Length(axis, axis == 0 ? Math.Max(1, Columns) : (Widget.Items.Count + ColumnCount - 1) / ColumnCount);

    internal override void Arrange(int axis)
    {
        var columns = ColumnCount;
        var start = axis == 0 ? Offset(Align.Center, Room(0) - Length(0, columns)) : 0;
        for (var i = 0; i < Widget.Items.Count; i++)
            Put(Widget.Items[i], axis, start + (axis == 0 ? i % columns : i / columns) * (CellSize[axis] + Spacing), CellSize[axis]);
    }

    float Length(int axis, int cells) => MathF.Max(0, cells * (CellSize[axis] + Spacing) - Spacing);
}
