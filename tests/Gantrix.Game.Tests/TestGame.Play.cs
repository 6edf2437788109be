namespace Gantrix.Game.Tests;

public enum Outcome { Won, Failed }

// Playing a level with the mouse. Points are on the building plane, in world units.
public sealed partial class TestGame
{
    public WorldBehaviourScript World => WorldBehaviourScript.Instance;

    /// <summary>On a built-in level with its description closed, ready to build.</summary>
    public static TestGame AtLevel(string name) => Starting(game => game.Open(name).CloseIntroductions());

    /// <summary>On a level of the test's own: two anchored banks at x = 0 and x = <paramref name="gap"/>, a car, and no limits.</summary>
    public static TestGame AtGap(int gap = 10, Action<LevelConfig>? adjust = null) => Starting(game =>
    {
        var config = new LevelConfig { themeSet = true, minZoom = 2, maxZoom = 20, levelBound = new(new(-12, 20), new(gap + 12, -6)) };
        config.AddTerrainLayout("", Vector2.Zero, Static.TerrainType.Start, 0, 4, null);
        config.AddTerrainLayout("", new(gap, 0), Static.TerrainType.End, 0, 4, null);
        config.waters = [new() { position = new(-1, -4.9f), localScale = new((gap + 2) / 2f, 1) }];
        config.AddAnchorAtPosition(Vector2.Zero, 1);
        config.AddAnchorAtPosition(new(gap, 0), 2);
        config.AddVehicleEvent(Static.VehicleType.StationWagon, new(-3.5f, 0.1f), 0, 0, 1, false, 0, 1, 0, false);
        config.AddTargetFlag(new(gap + 3, 0.1f), 0);
        adjust?.Invoke(config);

        var path = Files.InData("gap" + LevelLoader.sandboxLayoutExtension);
        File.WriteAllText(path, config.GETJsonRepresentation());
        game.Open(new LevelManager.Level(path, LevelManager.LevelCategory.Other, "Gap", "", LevelManager.FileType.WorkshopItem, ""))
            .CloseIntroductions();
    });

    public static Vector2 OnScreen((double X, double Y) point) => Camera.Main.WorldToScreenPoint(new((float)point.X, (float)point.Y, 0)).XY();

    /// <summary>Closes whatever a level opens with, and waits for the camera and the bars.</summary>
    public TestGame CloseIntroductions()
    {
        Seconds(0.5);
        while (Array.Find(["GotIt", "StartBuilding"], IsShowing) is { } button) Click(button).Seconds(0.5);
        return WaitForCamera();
    }

    public TestGame WaitForCamera() => Do(host => host.Until(() => !World.cameraAnimating, seconds: 5));

    public TestGame WithoutAids()
    {
        SettingsManager.Instance.autoDrawEnabled = SettingsManager.Instance.autoTriangulateEnabled = false;
        return this;
    }

    public TestGame Drag((double, double) from, (double, double) to, MouseButton button = MouseButton.Left, int steps = 20) =>
        Do(host => host.Drag(OnScreen(from), OnScreen(to), button, steps));

    /// <summary>A quick drag from each point to the next.</summary>
    public TestGame Draw(params (double, double)[] points)
    {
        for (var i = 1; i < points.Length; i++) Drag(points[i - 1], points[i], steps: 1);
        return this;
    }

    public TestGame ClickAt((double, double) point, MouseButton button = MouseButton.Left) => Do(host => host.Click(OnScreen(point), button));

    public TestGame DoubleClickAt((double, double) point) => Do(host => host.DoubleClick(OnScreen(point)));

    public TestGame ScrollAt((double, double) point, float notches) => Do(host => host.Scroll(OnScreen(point), notches));

    /// <summary>Drags a selection box.</summary>
    public TestGame Select((double, double) from, (double, double) to) => Drag(from, to, MouseButton.Right, steps: 2);

    public bool Shows(string text) => Host.VisibleTexts().Exists(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>Plays on until the run that has been started is won or has failed.</summary>
    public Outcome RunToEnd(double seconds = 90)
    {
        Assert.True(World.simulating, "No run has been started.");
        Host.Until(() => World.simulationState != WorldBehaviourScript.SimulationState.Unknown, seconds);
        return World.simulationState == WorldBehaviourScript.SimulationState.Win ? Outcome.Won : Outcome.Failed;
    }

    // A game left running by a failed set-up would fail every later test too.
    static TestGame Starting(Action<TestGame> setUp)
    {
        var game = new TestGame();
        try
        {
            setUp(game);
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
