namespace Gantrix.Game.Pieces;

/// <summary>Marks a piston or split anchor for the hydraulics controller: dashed when it is left out of a phase, solid when it is in.</summary>
static class FilterLine
{
    public const float Depth = -11;

    const float DashPixels = 8;

    public static Color Yellow => Color.FromBytes(255, 235, 4);

    public static LineRenderer Create(string name, SceneObject parent) =>
        new SceneObject(name) { Active = false }.Spawn(parent).Add(new LineRenderer { Width = 4, Dash = DashPixels });

    public static void SetSelected(this LineRenderer line, bool selected)
    {
        line.Width = 40 / Camera.Main.OrthographicSize;
        line.Dash = selected ? 0 : DashPixels;
        line.Color = selected ? Yellow : Color.White;
    }
}
