using Gantrix.Desktop.Windowing;
using Gantrix.Game.Content;
using SkiaSharp;

namespace Gantrix.Tools.Shots;

/// <summary>Cuts the manual's pictures out of screenshots. The interface is left out, so they suit every language.</summary>
static class ManualCommand
{
    // Twice the size at which the manual shows them.
    const int Width = 576, Height = 324;

    static readonly Cut[] Cuts =
    [
        new("job", "Easy_001", "run1", 0.5f, 0.53f, 0.55f),
        new("drawing", "play-stroke", "", 0.46f, 0.46f, 0.55f),
        new("truss", "Easy_001", "build", 0.5f, 0.4f, 0.55f),
        new("stress", "Easy_001", "run1", 0.52f, 0.57f, 0.3f, Stress: true),
        new("steel", "Tutorial_07", "LessonRunJump", 0.33f, 0.5f, 0.55f),
        new("rope", "Tutorial_04", "LessonRunSuspension", 0.5f, 0.45f, 0.8f),
        new("cable", "menu", "", 0.5f, 0.52f, 0.7f),
        new("clipboard", "play-clipboard", "", 0.56f, 0.36f, 0.7f),
        new("tracer", "play-tracer", "", 0.5f, 0.5f, 0.55f),
        new("drawbridge", "Medium_004", "run1", 0.5f, 0.52f, 0.6f),
        new("pistons", "Tutorial_05", "LessonRunDrawbridge", 0.5f, 0.5f, 0.6f),
        new("split", "Tutorial_05", "LessonSides", 0.5f, 0.5f, 0.55f),
        new("sandbox", "creator-vehicle", "", 0.4f, 0.42f, 0.8f),
    ];

    public static int Run(string[] args)
    {
        using var platform = new OffscreenPlatform { ScreenSize = (1920, 1080) };
        var missing = Cuts.ToHashSet();
        foreach (var cuts in Cuts.GroupBy(cut => (cut.Shot, cut.Stress)))
        {
            using var host = new ScriptedHost(platform, assetFolder: Repository.Assets);
            GantrixGame.Install();
            SettingsManager.Instance.showStress = cuts.Key.Stress ? 1 : 0;
            ShotList.Take(cuts.Key.Shot, host.Frames(), title =>
            {
                foreach (var cut in cuts.Where(cut => title.EndsWith(cut.Moment, StringComparison.Ordinal) && missing.Remove(cut))) Save(cut);
            });
        }
        foreach (var cut in missing) Console.Error.WriteLine($"{cut.Name}: {cut.Shot} has no picture \"{cut.Moment}\"");
        return missing.Count > 0 ? 1 : 0;
    }

    static void Save(Cut cut)
    {
        var screen = RenderTexture.CaptureScreen(withWidgets: false);
        var (corner, size) = ((new Vector2(cut.X, cut.Y) - new Vector2(cut.Share / 2)) * screen.Size, screen.Size * cut.Share);
        var picture = Texture.Paint(Width, Height, canvas => canvas.DrawImage(
            screen.Image, SKRect.Create(corner.X, corner.Y, size.X, size.Y), SKRect.Create(Width, Height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
        var path = Path.Combine(Repository.Assets, "Manual", cut.Name + ".png");
        File.WriteAllBytes(path, picture.EncodePng());
        Console.WriteLine(path);
    }

    /// <summary>A share of the screen about a point, measured from the top left, in the shot's picture whose title ends in the moment.</summary>
    sealed record Cut(string Name, string Shot, string Moment, float X, float Y, float Share, bool Stress = false);
}
