/*
 * Opens SDL's video system, a hidden window, an OpenGL context and the renderer that draws with
 * it, in that order, since each needs the one before. Dispose takes them down in reverse. A step
 * that SDL refuses ends in a GraphicsUnavailableException that carries SDL's own error text.
 */
using SDL;
using static SDL.SDL3;

namespace Gantrix.Desktop.Windowing;

/// <summary>An SDL window with a current OpenGL 3.3 context. It starts hidden.</summary>
sealed unsafe class GlWindow : IDisposable
{
    readonly SDL_GLContextState* context;

    /// <param name="offscreen">Needs no display, and can only draw into textures.</param>
    public GlWindow(int width, int height, bool offscreen)
    {
        // Override priority beats an SDL video driver set in the environment, which the plain hint
        // below would give way to.
        if (offscreen) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        else if (OperatingSystem.IsLinux()) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, HasWayland ? "x11,wayland" : "x11");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw Failure("no display could be opened");

        // SDL reads these attributes when it creates the window and context, so they must be set
        // before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow(Launcher.Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (Handle != null) context = SDL_GL_CreateContext(Handle);
        // Without a window the context stays null as well, so this one check covers both failures.
        if (context == null) throw Failure("it needs OpenGL 3.3, which the graphics driver does not offer");
        // Creating the context also made it current, so the renderer can look up OpenGL's
        // functions right away.
        Renderer = new FrameRenderer(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public FrameRenderer Renderer { get; }

    static bool HasWayland => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public void Dispose()
    {
        // The renderer goes first, while the context that holds its OpenGL objects still exists.
        Renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static GraphicsUnavailableException Failure(string what) => new($"{what} ({SDL_GetError()}).");
}
