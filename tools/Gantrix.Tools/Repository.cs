namespace Gantrix.Tools;

/// <summary>The source tree that the tools were built in, for commands that regenerate committed files.</summary>
static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Assets => Path.Combine(Root, "assets");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Gantrix.slnx"))) return folder.FullName;
        throw new DirectoryNotFoundException("The tools must run from inside the repository.");
    }
}
