namespace Gantrix.Game.Content.Scenes;

/// <summary>Thins a grid's lines as they crowd together on the screen, so that a wide view is not seen through a grey gauze.</summary>
sealed class GridInk : Component
{
    List<VectorGrid> grids = [];

    protected override void OnStart() => grids = Owner.GetAllInChildren<VectorGrid>();

    protected override void OnLateUpdate()
    {
        if (Camera.FindMain() is not { } camera) return;
        // Measured as on a screen 720 pixels high, so that the grid looks the same on any.
        var pixelsPerUnit = 360 / camera.OrthographicSize;
        foreach (var grid in grids) grid.vectorGridLines.Width = Math.Clamp((grid.precision * pixelsPerUnit - 4) / 26, 0.05f, 0.85f);
    }
}
