/*
 * Works out the data and cache paths without creating or checking them: an XDG variable wins if it
 * holds a rooted path, and the platform's usual folder serves otherwise.
 */
namespace Gantrix.Desktop;

/// <summary>Where this system keeps a user's files for the game.</summary>
static class UserFolders
{
    public static string Data => Path.Combine(Xdg("XDG_DATA_HOME") ?? Special(Environment.SpecialFolder.LocalApplicationData), Launcher.Title);

    /// <summary>
    /// On Windows the fallback lies inside Data, so it moves with XDG_DATA_HOME too.
    /// </summary>
    public static string Cache =>
        Xdg("XDG_CACHE_HOME") is { } chosen ? Path.Combine(chosen, Launcher.Title)
        : OperatingSystem.IsWindows() ? Path.Combine(Data, "Cache")
        : Path.Combine(Special(Environment.SpecialFolder.UserProfile), OperatingSystem.IsMacOS() ? "Library/Caches" : ".cache", Launcher.Title);

    static string? Xdg(string variable) => Environment.GetEnvironmentVariable(variable) is { } path && Path.IsPathRooted(path) ? path : null;

    static string Special(Environment.SpecialFolder folder) => Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
