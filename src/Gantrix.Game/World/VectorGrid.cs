/*
 * Builds the grid once, on creation, as point pairs in a single line renderer on a child object;
 * showing and hiding then just switch that renderer, so a later change of count or spacing does
 * not redraw it.
 */
namespace Gantrix.Game.World;

/// <summary>A square of grid lines around its object.</summary>
public sealed class VectorGrid : Component
{
    public required Material gridLineMaterial;

    /// <summary>Half of them run each way.</summary>
    public int gridLinesCount = 1024;

    public float precision = 0.25f;

    public LineRenderer vectorGridLines { get; } = new() { Discrete = true, Width = 1 };

    public void ShowGrid() => EnableGrid(true);

    public void HideGrid() => EnableGrid(false);

    public void EnableGrid(bool value) => vectorGridLines.Enabled = value;

    protected override void OnCreate()
    {
        // With the defaults, 0.25 * 1024 * 0.25 gives 64 units to each side.
        var extent = precision * gridLinesCount * 0.25f;
        // The defaults give 512 offsets from -64 to 63.75, with one at 0.
        var offsets = Enumerable.Range(0, gridLinesCount / 2).Select(i => precision * i - extent).ToList();
        foreach (var y in offsets) vectorGridLines.Points.AddRange(new Vector3(-extent, y, 0), new Vector3(extent, y, 0));
        foreach (var x in offsets) vectorGridLines.Points.AddRange(new Vector3(x, -extent, 0), new Vector3(x, extent, 0));
        vectorGridLines.Material = gridLineMaterial;
        new SceneObject("VectorGrid").With(vectorGridLines).Spawn(Owner);
    }
}
