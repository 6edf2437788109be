namespace Gantrix.Engine.Hosting;

/// <summary>What the engine needs from the system it runs on. Sizes are in pixels.</summary>
public interface IPlatform
{
    (int Width, int Height) ScreenSize { get; }

    /// <summary>Dots per inch.</summary>
    float Dpi { get; }

    /// <summary>The size of each connected display.</summary>
    IReadOnlyList<(int Width, int Height)> Displays { get; }

    /// <summary>The sizes that the window's display offers, smallest first.</summary>
    IReadOnlyList<(int Width, int Height)> Resolutions { get; }

    bool FullScreen { get; }

    /// <summary>There is no graphics card: the processor draws every pixel.</summary>
    bool DrawsInSoftware { get; }

    bool VSync { get; set; }

    string Clipboard { get; set; }

    /// <summary>The user's language as a culture name, such as "de-AT".</summary>
    string SystemLanguage { get; }

    /// <summary>While set, typing arrives as <see cref="InputEvent.Text"/> and an on-screen keyboard may show.</summary>
    bool TextEntry { get; set; }

    /// <summary>The hot spot counts from the picture's upper left corner. Null brings back the system's arrow.</summary>
    void SetCursor(Texture? picture, Vector2 hotSpot = default);

    void SetIcon(Texture picture);

    void SetResolution(int width, int height, bool fullScreen);

    void OpenUrl(string url);

    /// <summary>Shows the system's folder dialog. The answer comes on the main thread: null if the user cancelled.</summary>
    /// <param name="failed">Called instead if the system has no such dialog.</param>
    void ChooseFolder(string startIn, Action<string?> chosen, Action failed);

    /// <summary>Draws the frame.</summary>
    void Draw();

    /// <summary>Draws into a texture's pixels. See <see cref="RenderTexture.Render"/>.</summary>
    void Render(RenderTexture target, IReadOnlyList<Camera> cameras, bool withWidgets);
}
