namespace Gantrix.Tools.Shots;

static partial class ShotList
{
    /// <summary>Each starts from a new game that has its managers but no scene, and leaves its screen showing.</summary>
    static readonly (string Name, Action<ScriptedHost> Show)[] Screens =
    [
    ];

    public static IEnumerable<string> Names => Screens.Select(screen => screen.Name);

    /// <param name="save">Writes what the screen shows under a title.</param>
    public static void Take(string name, ScriptedHost host, Action<string> save)
    {
        var show = Array.Find(Screens, screen => screen.Name == name).Show ?? throw new ArgumentException($"There is no screen {name}.");
        show(host);
        // Long enough for whatever slides or fades in.
        host.Seconds(1);
        save(name);
    }
}
