using Gantrix.Desktop.Windowing;
using Gantrix.Game.Content;
using SkiaSharp;

namespace Gantrix.Tools.Thumbnails;

/// <summary>
/// Renders assets/Thumbnails from the models: all the vehicles, ships and aircraft, or else NAME.png for each named entry of the
/// template registry. With --sheet it writes them side by side into that one file instead, for looking them over.
/// </summary>
static class ThumbnailsCommand
{
    const int SheetColumns = 5;

    public static int Run(string[] args)
    {
        var (entries, sheet) = args is [.. var rest, "--sheet", var file] ? (rest, file) : (args, null);
        using var platform = new OffscreenPlatform();
        using var host = new ScriptedHost(platform);
        GantrixGame.Install();

        var subjects = entries.Length == 0 ? Utilities.PicturedTemplates().ToList() : [];
        foreach (var entry in entries)
        {
            if (entry.Split('=') is not [var name, var field] || typeof(PrefabManager).GetField(field)?.GetValue(PrefabManager.Instance) is not Template template)
            {
                Console.Error.WriteLine($"\"{entry}\" is not NAME=ENTRY, with ENTRY a template of {nameof(PrefabManager)}.");
                return 2;
            }
            subjects.Add((name, template));
        }

        var studio = new Studio(host);
        var pictures = subjects.ConvertAll(subject => (subject.Name, Picture: studio.Photograph(subject.Template)));
        if (sheet != null) Save(sheet, Sheet(pictures.ConvertAll(entry => entry.Picture)));
        else pictures.ForEach(entry => Save(Path.Combine(Repository.Assets, "Thumbnails", entry.Name + ".png"), entry.Picture));
        return 0;
    }

    static Texture Sheet(List<Texture> pictures) =>
        Texture.Paint(SheetColumns * Studio.Width, (pictures.Count + SheetColumns - 1) / SheetColumns * Studio.Height, canvas =>
        {
            canvas.Clear(new SKColor(0xB9, 0xCB, 0xDA));
            foreach (var (i, picture) in pictures.Index())
                canvas.DrawImage(picture.Image, i % SheetColumns * Studio.Width, i / SheetColumns * Studio.Height, SKSamplingOptions.Default);
        });

    static void Save(string path, Texture picture)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, picture.EncodePng());
        Console.WriteLine(path);
    }
}
