using Gantrix.Game.Content;
using Gantrix.Game.Foundation;
using Gantrix.Game.Levels;
using Gantrix.Game.Levels.Progress;
using Gantrix.Game.World;

namespace Gantrix.Desktop.Tests;

public class JourneyTests
{
    [Fact]
    public void FromTheMainMenuATrussWinsTheFirstLevelAndNextPaysAndMovesOn()
    {
        var (files, at) = Rehearse();
        using var window = new RealWindow(RealWindow.Game, files);

        Press("Campaign", Theme.Control);
        Press("PlayLevel", Theme.Primary);
        Press("StartBuilding", Theme.Primary);
        WaitFor("WoodTool", Theme.Card);
        for (var x = 0; x < 8; x += 2) Draw(x, x + 2);
        Press("WoodTool", Theme.Card);
        for (var x = 0; x < 8; x++) Draw(x, x + 1);
        for (var x = 1; x < 7; x += 2) Draw(x, x + 2);
        window.Do("key space");

        WaitFor("ThirdStar", Theme.Gold);
        Press("NextLevel", Theme.Primary);
        window.UntilLogged("Level start Easy_002");
        WaitFor("NextStartBuilding", Theme.Primary);
        window.Until(() => File.ReadAllText(Path.Combine(window.DataFolder, Preferences.FileName))
            .Replace(" ", "").Contains($"\"{StaticStrings.COIN}\":500"));

        void Draw(int from, int to) => window.Drag(at[$"{from}"].X, at[$"{from}"].Y, at[$"{to}"].X, at[$"{to}"].Y).Do("sleep 0.5");

        void WaitFor(string name, Color face) => window.Do("mousemove 640 150").Until(
            () => window.Screenshot() is var screen
                && Vector4.Distance(screen.GetPixel(at[name].X, screen.Height - at[name].Y).ToVector4(), face.ToVector4()) < 0.02f,
            name + " shows");

        void Press(string name, Color face)
        {
            WaitFor(name, face);
            window.Click(at[name].X, at[name].Y);
        }
    }

    /// <summary>
    /// Walks the same way with no window, for the files of a player who has done the tutorial and for where things are on the screen:
    /// controls by name, and the truss's joints by their x.
    /// </summary>
    static (Dictionary<string, byte[]> Files, Dictionary<string, (int X, int Y)> Places) Rehearse()
    {
        using var host = new ScriptedHost();
        var places = new Dictionary<string, (int, int)>();
        GantrixGame.Install();
        host.Frames(2);
        LevelManager.Instance.SetTutorialCompleted();
        UserProgressManager.Instance.SaveUserProgress(true);
        SettingsManager.Instance.SetAsPlayedBefore();
        Preferences.Save();
        var files = Files.List(Application.DataFolder).Where(path => !path.EndsWith(".txt"))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);

        LevelManager.Instance.LoadMainMenu();
        foreach (var name in new[] { "Campaign", "PlayLevel", "StartBuilding", "WoodTool" }) Click(name);
        for (var x = 0; x <= 8; x++) Note($"{x}", Camera.Main.WorldToScreenPoint(new(x, x % 2 * 1.5f, 0)).XY());
        WorldBehaviourScript.Instance.GUILoadSolution();
        host.Frames(5).Press(Key.Space).Until(() => host.IsShowing("NextLevel")).Seconds(2);
        Note("ThirdStar", host.Find<Widget>("Stars").Owner.GetAllInChildren<CanvasGroup>()[^1].Owner.Require<Widget>().ScreenRect.Center);
        Click("NextLevel");
        Click("StartBuilding", "NextStartBuilding");
        return (files, places);

        void Note(string name, Vector2 point) => places[name] = ((int)point.X, Screen.Height - (int)point.Y);

        // Just inside the right edge, where a button shows its bare face.
        void Click(string name, string? noteAs = null)
        {
            var box = host.Seconds(3).Find<Widget>(name).ScreenRect;
            Note(noteAs ?? name, new(box.XMax - 6, box.Center.Y));
            host.Click(name);
        }
    }
}
