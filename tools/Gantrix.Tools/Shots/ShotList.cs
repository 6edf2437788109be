/*
 * Joins the screen lists into one table and takes the picture or pictures that a name stands for.
 * Take looks in Screens, then in Tour, and treats other names as levels. The helpers here open
 * scenes for the lists.
 */
using Gantrix.Game.Levels;
using Gantrix.Game.Levels.Progress;

namespace Gantrix.Tools.Shots;

static partial class ShotList
{
    /// <summary>Each starts from a new game that has its managers but no scene, and leaves its screen showing.</summary>
    static readonly (string Name, Action<ScriptedHost> Show)[] Screens =
    [
        ("loading", host => Open(host, "Loading").Seconds(4.8)),
        .. FrontEndScreens,
        ("map", host => Open(host, "World")),
        ("map-country", host => Open(host, "World").Click("CountryDesert")),
        ("level-select", host => LevelSelect(host, LevelManager.LevelCategory.Alpine)),
        ("level-select-zen", host => LevelSelect(host, LevelManager.LevelCategory.Zen)),
        ("shop", host => Open(host, "World").Click("TopBar/Shop")),
        ("ad", host => Open(host, "World").Click("CountryDesert").Seconds(1).Click("PickPoint")),
        .. PlayScreens,
        .. ReplayScreens,
        .. AudienceScreens,
        .. CreatorScreens,
        .. GraphScreens,
        .. FileNoticeScreens,
    ];

    /// <summary>
    /// Can be read before a game exists, as the usage text does, because the tables hold only names
    /// and delegates. Entries must therefore touch managers only inside their actions.
    /// </summary>
    public static IEnumerable<string> Names => Screens.Concat(Tour).Select(screen => screen.Name);

    /// <param name="save">Writes what the screen shows under a title.</param>
    public static void Take(string name, ScriptedHost host, Action<string> save)
    {
        // Find gives a default tuple when nothing matches, so a null Show means the name is not a
        // screen.
        if (Array.Find(Screens, screen => screen.Name == name).Show is not { } show)
        {
            if (Array.Find(Tour, stop => stop.Name == name).Show is { } pose)
            {
                // Saved at once, without the extra second that screens get, because the pose has
                // already chosen its moment.
                pose(host);
                save(name);
            }
            else if (LevelManager.Instance.GetLevelByName(name)?.levelCategory == LevelManager.LevelCategory.Tutorial) TakeLesson(name, host, save);
            else TakeLevel(name, host, save);
            return;
        }
        show(host);
        // Long enough for whatever slides or fades in.
        host.Seconds(1);
        save(name);
    }

    /// <summary>
    /// Needs at least eight levels in the category. The offsets added to Normal run 1, 0, 2, 1, 0,
    /// 2, 1, 0, so the picture mixes three completion states, and the eighth level counts as last
    /// played.
    /// </summary>
    static ScriptedHost LevelSelect(ScriptedHost host, LevelManager.LevelCategory world)
    {
        var (progress, levels) = (UserProgressManager.Instance, LevelManager.Instance.GetLevelNamesForWorld(world));
        for (var i = 0; i < 8; i++) progress.SetLevelCompleted(levels[i], UserProgressContainer.CompletionState.Normal + (7 - i) % 3);
        progress.SetLastPlayedCategory(world);
        progress.SetLastPlayedLevelOfCategory(world, levels[7]);
        return Open(host, LevelManager.LevelSelectScene);
    }

    static ScriptedHost Open(ScriptedHost host, string scene)
    {
        SceneManager.Load(scene);
        // The loading screen gets only 0.1 seconds here, because its entry sets its own timing:
        // 0.1, 4.8 and Take's 1 make 5.9.
        return host.Seconds(scene == "Loading" ? 0.1 : 1);
    }
}
