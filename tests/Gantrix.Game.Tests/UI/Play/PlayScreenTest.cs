namespace Gantrix.Game.Tests.UI.Play;

/// <summary>Each test begins on level 1-1 with its description still up.</summary>
public abstract class PlayScreenTest : IDisposable
{
    protected readonly TestGame game = new();

    protected PlayScreenTest() => Open();

    protected static DesktopUIManager Ui => DesktopUIManager.Instance;

    protected static WorldBehaviourScript Bridge => WorldBehaviourScript.Instance;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Open()
    {
        LevelManager.Instance.LoadLevelByName("Easy_001");
        game.Seconds(0.5);
    }

    protected TestGame Begin() => game.Click("StartBuilding").Seconds(0.5);

    protected void Draw(params (float X, float Y)[] joints)
    {
        foreach (var (from, to) in joints.Zip(joints.Skip(1))) game.Host.Drag(OnScreen(from), OnScreen(to)).Seconds(0.4);
    }

    protected void DrawDeck() => Draw((0, 0), (2, 0), (4, 0), (6, 0), (8, 0));

    protected void DrawTruss()
    {
        DrawDeck();
        game.Click("WoodTool");
        Draw((0, 0), (1, 1.5f), (2, 0), (3, 1.5f), (4, 0), (5, 1.5f), (6, 0), (7, 1.5f), (8, 0));
        Draw((1, 1.5f), (3, 1.5f), (5, 1.5f), (7, 1.5f));
    }

    protected void RunUntilShown(string name) => game.Click("StartButton").Host.Until(() => game.IsShowing(name));

    protected static Vector2 OnScreen((float X, float Y) point) => Camera.Main.WorldToScreenPoint(new(point.X, point.Y, 0)).XY();
}
