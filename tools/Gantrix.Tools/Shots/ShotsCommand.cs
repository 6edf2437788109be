using Gantrix.Desktop.Windowing;
using Gantrix.Game.Content;

namespace Gantrix.Tools.Shots;

/// <summary>Writes pictures of the real game. Needs no display.</summary>
static class ShotsCommand
{
    public static int Run(string[] args)
    {
        var names = args.ToList();
        var extension = names.Remove("--jpeg") ? ".jpg" : ".png";
        if (TakeSize(names) is not { } size || names.Count == 0)
        {
            Console.Error.WriteLine("Usage: shots DIR [NAME...] [--size WxH] [--jpeg]");
            Console.Error.WriteLine("A name is a level or one of: " + string.Join(' ', ShotList.Names));
            return 2;
        }
        var folder = Directory.CreateDirectory(names[0]).FullName;
        names.RemoveAt(0);

        using var platform = new OffscreenPlatform();
        var failures = 0;
        foreach (var name in names.Count > 0 ? names : ShotList.Names)
        {
            platform.ScreenSize = size;
            try
            {
                using var host = new ScriptedHost(platform, assetFolder: Repository.Assets);
                GantrixGame.Install();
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
    }

    static (int Width, int Height)? TakeSize(List<string> args)
    {
        var at = args.IndexOf("--size");
        if (at < 0) return (1280, 720);
        if (args.ElementAtOrDefault(at + 1)?.Split('x') is not [var w, var h]) return null;
        args.RemoveRange(at, 2);
        return int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0 ? (width, height) : null;
    }
}
