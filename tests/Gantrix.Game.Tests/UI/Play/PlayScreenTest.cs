/*
 * Gives play-screen tests a game of their own, opened on a level, and the steps they share: Begin
 * dismisses the description, after which the Draw helpers build and RunUntilShown starts the run.
 */
namespace Gantrix.Game.Tests.UI.Play;

/// <summary>Each test begins on level 1-1 with its description still up.</summary>
public abstract class PlayScreenTest : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game exists by the time Open
    /// uses it.
    /// </summary>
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

    protected void DrawDeck() => game.Draw((0, 0), (2, 0), (4, 0), (6, 0), (8, 0));

    /// <summary>
    /// Lays the deck first, while the road tool is still chosen, and leaves the wood tool selected.
    /// </summary>
    protected void DrawTruss()
    {
        DrawDeck();
        game.Click("WoodTool");
        game.Draw((0, 0), (1, 1.5), (2, 0), (3, 1.5), (4, 0), (5, 1.5), (6, 0), (7, 1.5), (8, 0));
        game.Draw((1, 1.5), (3, 1.5), (5, 1.5), (7, 1.5));
    }

    protected void RunUntilShown(string name) => game.Click("StartButton").Host.Until(() => game.IsShowing(name));
}
