/*
 * Answers the engine's platform calls from plain properties, so a run needs no window or graphics
 * card. Calls that would change the system only store their arguments, to be read back afterwards.
 * Drawing a frame does nothing, while rendering to a texture fills its pixels with one colour.
 */
namespace Gantrix.Engine.Hosting;

/// <summary>A platform with no window, which remembers what was asked of it.</summary>
public class HeadlessPlatform : IPlatform
{
    public (int Width, int Height) ScreenSize { get; set; } = (1280, 720);
    public float Dpi { get; set; } = 96;
    public IReadOnlyList<(int Width, int Height)> Displays { get; } = [(1920, 1080)];
    public IReadOnlyList<(int Width, int Height)> Resolutions { get; } = [(1024, 600), (1280, 720), (1600, 900), (1920, 1080)];
    public bool FullScreen { get; private set; }
    public bool DrawsInSoftware { get; set; }
    public bool VSync { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public string SystemLanguage { get; set; } = "en";
    public bool TextEntry { get; set; }
    public Texture? Cursor { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    /// <summary>What the user picks in the folder dialog; null for a system that has none.</summary>
    public string? FolderToChoose { get; set; }

    public void SetResolution(int width, int height, bool fullScreen) => (ScreenSize, FullScreen) = ((width, height), fullScreen);

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>
    /// Exactly one callback runs, before this returns. The null that would mean a cancelled dialog
    /// never reaches chosen.
    /// </summary>
    public void ChooseFolder(string startIn, Action<string?> chosen, Action failed)
    {
        if (FolderToChoose == null) failed();
        else chosen(FolderToChoose);
    }

    public void SetCursor(Texture? picture, Vector2 hotSpot = default) => Cursor = picture;

    public void SetIcon(Texture picture)
    {
    }

    public void Draw()
    {
    }

    /// <summary>Gives only the background.</summary>
    public virtual void Render(RenderTexture target, IReadOnlyList<Camera> cameras, bool withWidgets)
    {
        // Cameras draw in list order, so the last one that clears covers whatever came before it.
        // If none clears, the target keeps its pixels.
        if (cameras.LastOrDefault(camera => camera.ClearsBackground) is { } last) target.Fill(last.BackgroundColor);
    }
}
