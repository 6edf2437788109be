using Gantrix.Desktop.Windowing;
using Gantrix.Game.Content;
using Gantrix.Game.Content.Models.Traffic;
using SkiaSharp;

namespace Gantrix.Tools.Thumbnails;

/// <summary>
/// Renders assets/Thumbnails from the models: all the traffic and the hydraulic phase, or else NAME.png for each named entry of the
/// template registry. With --sheet it writes them side by side into that one file instead, for looking them over.
/// </summary>
static class ThumbnailsCommand
{
    const int SheetColumns = 5;

    // Stands for a hydraulic phase. The real piece has no shape until it has two anchors, and is too thin for a small picture.
    static readonly Template piston = new("Piston", () => new SceneObject { LocalEulerAngles = new(0, 0, 35) }.With(new MeshRenderer(Toy.Model(toy => toy
        .Rod(Paint.Orange, 0.24f, (-0.9f, 0), (0.2f, 0)).Rod(Paint.Iron, 0.28f, (0.1f, 0), (0.26f, 0)).Rod(Paint.Chrome, 0.11f, (0.2f, 0), (1, 0))
        .Repeat(2, end => toy.Disc(Paint.Navy, (end * 2.1f - 1.05f, 0), 0.25f, 0.3f).Disc(Paint.Chrome, (end * 2.1f - 1.05f, 0), 0.1f, 0.36f))).Value)));

    public static int Run(string[] args)
    {
        var (entries, sheet) = args is [.. var rest, "--sheet", var file] ? (rest, file) : (args, null);
        using var platform = new OffscreenPlatform();
        using var host = new ScriptedHost(platform);
        GantrixGame.Install();

        var subjects = entries.Length == 0 ? Utilities.PicturedTemplates().Append((Name: "thumb-hydraulic", Template: piston)).ToList() : [];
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
