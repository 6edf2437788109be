/*
 * Runs the shots command: it reads the options, then plays each named screen or level in a fresh
 * game on an offscreen platform and writes what it shows. ShotList.Take does the staging and calls
 * back to Save for each picture, so one name can give several files.
 */
using Gantrix.Desktop.Windowing;
using Gantrix.Engine.Localisation;
using Gantrix.Game.Content;
using Gantrix.Game.Foundation;

namespace Gantrix.Tools.Shots;

/// <summary>Writes pictures of the real game. Needs no display.</summary>
static class ShotsCommand
{
    /// <summary>
    /// Returns 2 for wrong arguments, 1 if a name failed and 0 otherwise.
    /// </summary>
    public static int Run(string[] args)
    {
        var names = args.ToList();
        var extension = names.Remove("--jpeg") ? ".jpg" : ".png";
        var language = TakeOption(names, "--language") ?? Terms.FallbackLanguage;
        // Both options are taken out before the names are counted, so what remains is the folder
        // and then the names. With "out Alpine_15 --size 640x360" that leaves out and Alpine_15.
        if (ParseSize(TakeOption(names, "--size") ?? "1280x720") is not { } size || names.Count == 0 || !IsLanguage(language))
        {
            Console.Error.WriteLine("Usage: shots DIR [NAME...] [--size WxH] [--language German] [--jpeg]");
            Console.Error.WriteLine("A name is a level or one of: " + string.Join(' ', ShotList.Names));
            return 2;
        }
        var folder = Directory.CreateDirectory(names[0]).FullName;
        names.RemoveAt(0);

        using var platform = new OffscreenPlatform();
        var failures = 0;
        foreach (var name in names.Count > 0 ? names : ShotList.Names)
        {
            // Set again for each name, so that a size changed by one screen does not carry over to
            // the next.
            platform.ScreenSize = size;
            try
            {
                // A new host for each name keeps the progress and settings staged for one picture
                // apart from the next.
                using var host = new ScriptedHost(platform, assetFolder: Repository.Assets);
                GantrixGame.Install();
                Terms.SetLanguage(SettingsManager.Instance.language = language);
                ShotList.Take(name, host.Frames(), title => Save(Path.Combine(folder, title + extension)));
            }
            // One broken screen should not cost the pictures of the others.
            catch (Exception e)
            {
                Console.Error.WriteLine($"{name}: {e}");
                failures++;
            }
        }
        return failures > 0 ? 1 : 0;
    }

    static void Save(string path)
    {
        var picture = RenderTexture.CaptureScreen();
        File.WriteAllBytes(path, Path.GetExtension(path) == ".jpg" ? picture.EncodeJpeg(90) : picture.EncodePng());
        Console.WriteLine(path);
        // Reports enabled labels whose text did not fit, which helps to find translations that are
        // too long.
        foreach (var label in SceneObject.FindAllInScene<Label>().Where(label => label.Enabled && label.IsTruncated))
            Console.WriteLine($"  cut short: {label.Owner.Name}: {label.Text}");
    }

    /// <summary>
    /// An empty name would combine to the Text folder itself, which exists, so it is refused first.
    /// </summary>
    static bool IsLanguage(string name) => name != "" && Directory.Exists(Path.Combine(Repository.Assets, "Text", name));

    /// <summary>Removes an option and its value from the arguments. Null if it is not there.</summary>
    static string? TakeOption(List<string> args, string option)
    {
        var at = args.IndexOf(option);
        if (at < 0) return null;
        var value = args.ElementAtOrDefault(at + 1) ?? "";
        // An option at the very end has no value: the result is then empty, not null, and only one
        // item is removed. Both callers' checks refuse the empty text.
        args.RemoveRange(at, Math.Min(2, args.Count - at));
        return value;
    }

    /// <summary>
    /// Wants exactly two positive whole numbers around a small x, so 0x720, 1280 and 1x2x3 all give
    /// null.
    /// </summary>
    static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0
            ? (width, height)
            : null;
}
