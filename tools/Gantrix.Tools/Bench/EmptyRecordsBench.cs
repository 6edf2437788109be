using Gantrix.Tools.LevelCheck;
using static Gantrix.Tools.Bench.Table;

namespace Gantrix.Tools.Bench;

/// <summary>
/// A file of 64 KB that unpacks to 4 MiB of empty records, 1.4 million of them, opened with Load and then saved over, as the
/// automatic save at the end of the visit does. Both must turn it away on its count, not on the records built.
/// </summary>
static class EmptyRecordsBench
{
    /// <summary>As many empty records as fill the 4 MiB that the reader unpacks at most, packed as the game packs a save.</summary>
    public static string Save()
    {
        const string Head = """{"DisplayName":"","Objects":[""";
        return UserProgressManager.GetCompressedBase64String(Head + string.Join(',', Enumerable.Repeat("{}", ((4 << 20) - Head.Length - 1) / 3)) + "]}");
    }

    /// <param name="site">A level with a bridge standing, which neither may change.</param>
    public static void Measure(Viaduct site)
    {
        var world = Trial.World;
        var path = Files.InData("bench", "empty");
        var save = Save();
        if (save.Length > 100_000) throw new InvalidOperationException($"The file of empty records takes {save.Length} bytes.");
        var standing = world.GetAllConnectingObjects().Count;
        var records = world.CollectRecords();

        var times = Enumerable.Range(0, 5).Select(_ =>
        {
            // The save sets the file aside, so each round has a fresh one.
            Files.WriteText(path, save);
            site.Frame();
            GC.Collect();
            return Samples.Time(1, () =>
            {
                world.GUILoadFromFullFilePath(path, false);
                UserProgressManager.Instance.SaveAutomatically(records, path, FileDone.SavedOver);
            });
        });
        Row("Turning away a file of 1.4 million empty records, at Load and at a save over it", Samples.Median(times), "ms", Under(300));
        if (world.GetAllConnectingObjects().Count != standing) throw new InvalidOperationException("Turning the file away changed the bridge standing.");
        if (!File.Exists(path + ".damaged") || UserProgressManager.Instance.TroubleWithFile(path) != null)
            throw new InvalidOperationException("The save over the file did not set it aside and write the bridge.");
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(path)!, "empty*")) File.Delete(file);
    }
}
