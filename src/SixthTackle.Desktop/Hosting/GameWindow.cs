/*
 * Starts SDL video, makes a window with a current GL context and holds both native handles until
 * disposal. Open is the way in, as the constructor is private, and its order matters: subsystems,
 * GL attributes, window, context, function loading, version check, then swap interval and full
 * screen. A failed start, window, context or version check throws PlatformUnavailableException.
 * Size and full-screen state are not cached but asked of SDL on each call. PreferOffscreen works
 * only before video starts, so it belongs before the first Open.
 */
using System.Globalization;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace SixthTackle.Desktop.Hosting;

/// <summary>
/// The SDL window with its OpenGL 3.3 core context: resizable, high-DPI, vsync, and borderless full screen
/// on request. Opening it fails with one plain sentence when there is no display or no OpenGL 3.3.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    // SDL_GL_CONTEXT_PROFILE_CORE.
    private const int kCoreProfile = 1;

    private SDL_Window* _window;
    private SDL_GLContextState* _context;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        _window = window;
        _context = context;
        Gl = gl;
    }

    public GL Gl { get; }

    public SDL_WindowID Id => SDL_GetWindowID(_window);

    public SDL_Window* Handle => _window;

    /// <summary>
    /// Reads the live window flag, so it also follows a change that did not come through
    /// SetFullscreen.
    /// </summary>
    public bool IsFullscreen => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>The drawable size in pixels, which is larger than the window's units on a high-DPI screen.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(_window, &w, &h);
            // Neither side goes below 1, so callers can divide by it or size a target with it: 0
            // by 720 comes back as 1 by 720.
            return (Math.Max(1, w), Math.Max(1, h));
        }
    }

    public static GameWindow Open(WindowOptions options)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD | SDL_InitFlags.SDL_INIT_EVENTS))
        {
            throw new PlatformUnavailableException($"No display was found: the video system could not start ({SDL_GetError()}).");
        }

        // SDL keeps these attributes globally and reads them while making the window and context,
        // so old values are cleared and new ones set before either exists.
        SDL_GL_ResetAttributes();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, kCoreProfile);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (options.Hidden)
        {
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        }

        var window = SDL_CreateWindow(options.Title, options.Width, options.Height, flags);
        if (window is null)
        {
            throw new PlatformUnavailableException($"No window could be opened on the display ({SDL_GetError()}).");
        }

        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            // The probe makes its own context on this window, so it must run before the window is
            // destroyed.
            string found = FoundOpenGl(window);
            SDL_DestroyWindow(window);
            throw new PlatformUnavailableException($"The game needs OpenGL 3.3, but this machine offers {found}.");
        }

        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        var created = new GameWindow(window, context, gl);
        string version = gl.GetStringS(StringName.Version) ?? "";
        // The context's reported version is checked as well as its creation. Versions compare by
        // number, so 3.10 ranks above 3.3, and an unreadable string counts as 0.0 and is refused.
        if (ParseVersion(version) < new Version(3, 3))
        {
            created.Dispose();
            throw new PlatformUnavailableException($"The game needs OpenGL 3.3, but this machine offers OpenGL {version}.");
        }

        // The interval applies to the current context, which creating it has just made this one.
        SDL_GL_SetSwapInterval(options.VSync ? 1 : 0);
        if (options.Fullscreen)
        {
            created.SetFullscreen(true);
        }

        return created;
    }

    /// <summary>Draws with no display server unless a video driver was named in the environment.</summary>
    public static void PreferOffscreen()
    {
        // An empty variable counts as unset. SDL picks its driver when video starts, so the hint
        // has no effect after that.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        }
    }

    /// <summary>The leading "major.minor" of a GL version string, or 0.0.</summary>
    public static Version ParseVersion(string glVersion)
    {
        // "4.6.0 extra text" is cut to "4.6.0" and gives 4.6; "OpenGL ES 3.2" is cut to "OpenGL",
        // which has no second part, and gives 0.0.
        var head = glVersion.Split(' ', 2)[0].Split('.');
        return head.Length >= 2
            && int.TryParse(head[0], NumberStyles.None, CultureInfo.InvariantCulture, out int major)
            && int.TryParse(head[1], NumberStyles.None, CultureInfo.InvariantCulture, out int minor)
            ? new Version(major, minor) : new Version(0, 0);
    }

    /// <summary>Borderless full screen at the desktop's resolution, or back to a window.</summary>
    public void SetFullscreen(bool fullscreen)
    {
        // A null mode selects the desktop's own mode, and is set first so that entering full
        // screen does not switch the display's resolution.
        SDL_SetWindowFullscreenMode(_window, null);
        SDL_SetWindowFullscreen(_window, fullscreen);
    }

    public void ToggleFullscreen() => SetFullscreen(!IsFullscreen);

    public void Swap() => SDL_GL_SwapWindow(_window);

    public void Dispose()
    {
        // The context goes before the window it was made for. Cleared handles make a second call
        // do nothing.
        if (_context is not null)
        {
            SDL_GL_DestroyContext(_context);
            _context = null;
        }

        if (_window is not null)
        {
            SDL_DestroyWindow(_window);
            _window = null;
        }
    }

    // A context of any profile tells which OpenGL the driver has, for the message.
    private static string FoundOpenGl(SDL_Window* window)
    {
        // Drops the 3.3 core request, which would otherwise make this attempt fail like the one
        // before it.
        SDL_GL_ResetAttributes();
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            return $"no OpenGL at all ({SDL_GetError()})";
        }

        var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        string found = $"OpenGL {gl.GetStringS(StringName.Version)} ({gl.GetStringS(StringName.Renderer)})";
        SDL_GL_DestroyContext(context);
        return found;
    }
}
