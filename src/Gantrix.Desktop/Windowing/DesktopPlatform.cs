/*
 * Owns the game's window and offers the engine its sizes, cursors, clipboard, dialogs and drawing.
 * Open must come first, as nearly everything else goes through the window's handle. In each frame
 * PumpEvents takes in what has happened and Draw renders; the picture is then either swapped to
 * the screen at once or left in "waiting", for ShowDrawn to swap before the next one is drawn.
 * PictureTiming makes that choice from the times that Draw measures. Sizes are kept in pixels and
 * converted to SDL's window units only where the window is resized.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gantrix.Desktop.Windowing;

/// <summary>The game's window and the system services around it. Usable after <see cref="Open"/>.</summary>
sealed unsafe partial class DesktopPlatform : IPlatform, IDisposable
{
    static readonly (int Width, int Height) SmallestSize = (800, 480);
    static readonly (int Width, int Height)[] CommonSizes = [(1024, 600), (1280, 720), (1366, 768), (1600, 900), (1920, 1080), (2560, 1440)];

    /// <summary>
    /// Filled by dialog callbacks, perhaps on another thread, and emptied by PumpEvents.
    /// </summary>
    readonly ConcurrentQueue<Action> answers = new();
    readonly Dictionary<(Texture, Vector2), nint> cursors = [];
    GlWindow? window;
    X11ClickEchoes? echoes;

    public (int Width, int Height) ScreenSize { get; private set; }

    /// <summary>
    /// A scale of 1.5 gives 144. SDL answers 0 when it fails, which counts as 1 here.
    /// </summary>
    public float Dpi => 96 * MathF.Max(1, SDL_GetWindowDisplayScale(Handle));

    public IReadOnlyList<(int Width, int Height)> Displays
    {
        get
        {
            using var displays = SDL_GetDisplays();
            return [.. Enumerable.Range(0, displays?.Count ?? 0).Select(i => SizeOf(displays![i]))];
        }
    }

    public IReadOnlyList<(int Width, int Height)> Resolutions
    {
        get
        {
            var desktop = SizeOf(SDL_GetDisplayForWindow(Handle));
            // The desktop's own size is always offered, even if it is not a common one. For 1920
            // by 1080 it is in the list already, and Distinct drops the second copy.
            return [.. CommonSizes.Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height).Append(desktop).Distinct().Order()];
        }
    }

    public bool FullScreen => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

    public bool IsHidden => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool DrawsInSoftware => window!.Renderer.IsSoftware;

    /// <summary>
    /// Reads back what was asked for, whether or not the driver took the swap interval.
    /// </summary>
    public bool VSync { get; set => SDL_GL_SetSwapInterval((field = value) ? 1 : 0); }

    public string Clipboard { get => SDL_GetClipboardText() ?? ""; set => SDL_SetClipboardText(value); }

    public string SystemLanguage { get; } = CultureInfo.CurrentUICulture.Name;

    public bool TextEntry { get => SDL_TextInputActive(Handle); set => _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle); }

    SDL_Window* Handle => window!.Handle;

    // Drawn in software, a picture may be left for the driver's threads to fill in while the game takes the next frame's steps. A
    // graphics card fills a picture in alongside the game anyway, so there every picture is shown at once.
    readonly PictureTiming timing = new();
    (int Width, int Height)? waiting;
    /// <summary>
    /// When the game's own work on this frame began, in Stopwatch ticks.
    /// </summary>
    long frameBegan;

    /// <summary>Opens the window at the size in the preferences, so the game must be running.</summary>
    /// <exception cref="GraphicsUnavailableException"/>
    public void Open()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Launcher.Title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The engine makes touches from the mouse, and the reverse, by rules of its own.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        // SDL's 32 pixels would turn two quick clicks on neighbouring grid points into a double click.
        SDL_SetHint(SDL_HINT_MOUSE_DOUBLE_CLICK_RADIUS, "6");

        window = new GlWindow(1280, 720, offscreen: false);
        if (SDL_GetCurrentVideoDriver() == "x11") echoes = new();
        SDL_SetWindowMinimumSize(Handle, SmallestSize.Width, SmallestSize.Height);
        // The default size grows with the display's scale: at 1.5 it is 1920 by 1080.
        var scale = Dpi / 96;
        SetResolution(
            Preferences.GetInt("Window_Width", (int)(1280 * scale)), Preferences.GetInt("Window_Height", (int)(720 * scale)),
            Preferences.GetBool("Window_FullScreen"));
        // Shown only once it has its size, so the player does not see it jump.
        SDL_ShowWindow(Handle);
        VSync = true;
        MeasureWindow();
        Log.Info("Drawing with " + window.Renderer.Device);
    }

    /// <summary>Full screen keeps the desktop's own mode; the size is then what the window returns to.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        var desktop = SizeOf(SDL_GetDisplayForWindow(Handle));
        // The smallest size is applied last, so it wins on a desktop that is smaller still.
        var size = Vector2.Max(Vector2.Min(new(width, height), new(desktop.Width, desktop.Height)), new(SmallestSize.Width, SmallestSize.Height));
        // Full screen is left before the resize and entered after it, so that the new size goes to
        // the ordinary window.
        if (!fullScreen) SDL_SetWindowFullscreen(Handle, false);
        // A window that already has this size is not moved. On the first call ScreenSize is still
        // zero, so the size is set.
        if (ScreenSize != ((int)size.X, (int)size.Y))
        {
            // From pixels to window units: 2560 pixels at density 2 are 1280 units.
            size /= SDL_GetWindowPixelDensity(Handle);
            var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(Handle));
            SDL_SetWindowSize(Handle, (int)size.X, (int)size.Y);
            SDL_SetWindowPosition(Handle, centred, centred);
        }
        if (fullScreen) SDL_SetWindowFullscreen(Handle, true);
        // Window systems may apply these requests later. Waiting for them lets MeasureWindow read
        // the new size and not the old.
        SDL_SyncWindow(Handle);
        MeasureWindow();
    }

    /// <summary>
    /// A cursor is made the first time a picture and hot spot are used together, then kept for
    /// later calls. Null brings back the system's cursor.
    /// </summary>
    public void SetCursor(Texture? picture, Vector2 hotSpot = default)
    {
        if (picture != null && !cursors.ContainsKey((picture, hotSpot)))
            cursors[(picture, hotSpot)] = WithSurface(picture,
                surface => (nint)SDL_CreateColorCursor((SDL_Surface*)surface, (int)hotSpot.X, (int)hotSpot.Y));
        var cursor = picture == null ? SDL_GetDefaultCursor() : (SDL_Cursor*)cursors[(picture, hotSpot)];
        if (cursor != SDL_GetCursor()) SDL_SetCursor(cursor);
    }

    public void SetIcon(Texture picture) => WithSurface(picture, surface => SDL_SetWindowIcon(Handle, (SDL_Surface*)surface));

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url)) Log.Warning("An address could not be opened: " + SDL_GetError());
    }

    /// <summary>
    /// Returns without waiting for the player. One of the two callbacks runs later from PumpEvents:
    /// "failed" if the dialog broke down, otherwise "chosen", with null for a cancel.
    /// </summary>
    public void ChooseFolder(string startIn, Action<string?> chosen, Action failed)
    {
        // The dialog may answer on another thread.
        Action<bool, string?> post = (shown, folder) => answers.Enqueue(shown ? () => chosen(folder) : failed);
        // The handle keeps the delegate alive while only native code refers to it. FolderChosen
        // frees it.
        SDL_ShowOpenFolderDialog(&FolderChosen, GCHandle.ToIntPtr(GCHandle.Alloc(post)), Handle, startIn, false);
    }

    public void Draw()
    {
        if (IsHidden) return;
        var began = Stopwatch.GetTimestamp();
        // The waiting picture has to be swapped before drawing starts, or the new one would be
        // drawn over it. "began" is taken earlier, so time spent in this swap counts as drawing
        // and not as the game's work.
        ShowDrawn();
        try
        {
            window!.Renderer.DrawToScreen(Screen.Width, Screen.Height);
        }
        catch (Exception e) when (Log.Survives(e))
        {
        }
        var size = (Screen.Width, Screen.Height);
        if (!DrawsInSoftware || timing.ShowsAtOnce(size)) Show(size);
        else
        {
            // Hands the commands to the driver now, so that its threads can work while the game
            // goes on.
            window!.Renderer.Flush();
            waiting = size;
        }
        timing.Count(Stopwatch.GetElapsedTime(frameBegan, began).TotalSeconds, Stopwatch.GetElapsedTime(began).TotalSeconds);
        // Should Draw be called again before PumpEvents, this drawing is not counted as the game's
        // work.
        frameBegan = Stopwatch.GetTimestamp();
    }

    /// <summary>Shows the picture drawn last, if it still waits and the window has kept its size: drawn at another, it would not fill it.</summary>
    public void ShowDrawn()
    {
        if (waiting is not { } size) return;
        // Cleared even when the size has changed, so a picture that no longer fits is dropped for
        // good.
        waiting = null;
        if (size == (Screen.Width, Screen.Height)) Show(size);
    }

    /// <summary>
    /// Every swap goes through here, so that the timing knows the size last shown and makes a
    /// picture of another size appear at once.
    /// </summary>
    void Show((int Width, int Height) size)
    {
        SDL_GL_SwapWindow(Handle);
        timing.Shown(size);
    }

    public void Render(RenderTexture target, IReadOnlyList<Camera> cameras, bool withWidgets) =>
        window!.Renderer.DrawToTexture(target, cameras, withWidgets);

    public void Dispose()
    {
        // SDL_Quit comes last, because disposing of the window still calls SDL.
        echoes?.Dispose();
        window?.Dispose();
        SDL_Quit();
    }

    /// <summary>
    /// SDL calls this with one of three results: a null list for an error, a list whose first entry
    /// is null for a cancel, or the chosen path.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void FolderChosen(nint state, byte** folders, int filter)
    {
        if (folders == null) Log.Warning("The folder dialog failed: " + SDL_GetError());
        var handle = GCHandle.FromIntPtr(state);
        var folder = folders == null ? null : Marshal.PtrToStringUTF8((nint)folders[0]);
        // Some dialogs answer a cancel with an empty name.
        ((Action<bool, string?>)handle.Target!)(folders != null, folder == "" ? null : folder);
        handle.Free();
    }

    /// <summary>
    /// In pixels: a mode 1440 wide at density 2 gives 2880. Without a mode the answer is 1280 by
    /// 720, so callers always get a usable size.
    /// </summary>
    static (int Width, int Height) SizeOf(SDL_DisplayID display)
    {
        var mode = SDL_GetDesktopDisplayMode(display);
        return mode == null ? (1280, 720) : ((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));
    }

    /// <summary>
    /// The surface borrows the pinned pixels and is destroyed on return, so "use" must finish with
    /// it before it returns.
    /// </summary>
    static T WithSurface<T>(Texture picture, Func<nint, T> use)
    {
        // SDL names these formats by their place in a 32-bit number. Bytes in the order R, G, B, A
        // therefore read as ABGR on a little-endian machine.
        var format = BitConverter.IsLittleEndian ? SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 : SDL_PixelFormat.SDL_PIXELFORMAT_RGBA8888;
        fixed (byte* pixels = picture.Rgba)
        {
            var surface = SDL_CreateSurfaceFrom(picture.Width, picture.Height, format, (nint)pixels, picture.Width * 4);
            var result = use((nint)surface);
            SDL_DestroySurface(surface);
            return result;
        }
    }

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    void MeasureWindow()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        ScreenSize = (width, height);
    }
}
