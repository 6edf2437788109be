namespace Gantrix.Game.Tests;

// Working the level creator with the mouse.
public sealed partial class TestGame
{
    public CreatorManager Layout => CreatorManager.Instance;
    public CreatorUIManager Creator => CreatorUIManager.Instance;

    public static TestGame InSandbox() => Starting(game => game.OpenSandbox());

    public TestGame OpenSandbox()
    {
        LevelManager.Instance.LoadSandbox();
        return Seconds(1.5).WithoutAids();
    }

    /// <summary>Drags a tile of the palette, by its kind, onto the blueprint.</summary>
    public TestGame Place(string kind, params (double, double)[] points)
    {
        Click("CreateTab");
        foreach (var point in points) Host.Drag(Host.PointOn("Palette" + kind), OnScreen(point), steps: 3);
        return this;
    }

    /// <summary>Two anchors on the corners of the default gap.</summary>
    public TestGame AnchorBanks() => Place("TerrainAnchor", (0.1, 0.1), (Layout.worldWidth + 0.1, 0.1));

    /// <summary>Between creating and building, either way.</summary>
    public TestGame Tab() => Seconds(0.25).Press(Key.Tab).Seconds(0.8);

    public TestGame Enter(string property, string text) => TypeInto(property + "Row/Value", text).Press(Key.Return);

    public TestGame SaveLayoutAs(string name) => Click("CreatorSave").Seconds(0.3).TypeInto("LayoutName", name).Press(Key.Return);

    public TestGame LoadLayout(string name) => Click("CreatorLoad").Seconds(0.3).Click($"LoadLayout/{name}/Choose").Frames(3);

    /// <summary>A road between the banks, under a steel truss.</summary>
    public TestGame BuildTruss()
    {
        var joints = Enumerable.Range(0, (int)Layout.worldWidth / 2 + 1).Select(i => (2.0 * i, 0.0)).ToArray();
        var zigzag = Enumerable.Range(0, (int)Layout.worldWidth + 1).Select(x => ((double)x, x % 2 * 1.5)).ToArray();
        return Click("RoadTool").Draw(joints).Click("SteelTool").Draw(zigzag).Draw([.. zigzag.Where(point => point.Item2 > 0)]);
    }
}
