namespace Gantrix.Engine.Storage;

/// <summary>The files that ship with the game, by paths such as "Levels/Name.json". A path cannot lead out of their folder.</summary>
public static class Assets
{
    public static string Folder => Path.TrimEndingDirectorySeparator(Path.GetFullPath(GameHost.Current.Options.AssetFolder));

    /// <summary>Where the asset is or would be; null for a path that leaves the folder.</summary>
    public static string? Locate(string path)
    {
        if (path.Contains('\0')) return null;
        var full = Path.GetFullPath(Path.Join(Folder, path));
        return full.StartsWith(Folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }

    public static bool Exists(string path) => File.Exists(Locate(path));

    public static string? ReadText(string path) => Locate(path) is { } full ? Files.ReadText(full) : null;

    public static byte[]? ReadBytes(string path) => Locate(path) is { } full ? Files.ReadBytes(full) : null;

    /// <summary>The asset paths of a folder's files, in ordinal order.</summary>
    public static List<string> List(string folder, string pattern = "*") =>
        Locate(folder) is { } full ? Files.List(full, pattern).ConvertAll(file => $"{folder}/{Path.GetFileName(file)}") : [];
}
