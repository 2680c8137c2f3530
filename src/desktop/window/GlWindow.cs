using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Vorla.Desktop;

/// <summary>A window, on or off screen, with a multisampled OpenGL 3.3 context current on the opening thread.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const string Title = "Vorla";
    const int Samples = 4;
    const int MinimumWidth = 180;
    const int MinimumHeight = 320;
    const float MonitorShare = 0.9f;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        // Jagged edges are better than no game.
        window = Create(width, height, flags, Samples);
        if (window is null)
            window = Create(width, height, flags, samples: 0);
        if (window is null)
            throw new LaunchException($"cannot open a window: {SDL_GetError()}");

        context = SDL_GL_CreateContext(window);
        if (context is null)
            throw new LaunchException($"OpenGL 3.3 is not available: {SDL_GetError()}");

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    /// <summary>The context's functions. Framebuffer 0 is the window, with depth and stencil.</summary>
    public GL Gl { get; }

    /// <summary>The framebuffer's size, in pixels.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <summary>The size in the units of mouse events, which are larger than pixels on a dense monitor.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>Opens the resizable game window, by default as large as fits the monitor.</summary>
    public static GlWindow Open((int Width, int Height)? size)
    {
        SDL_SetAppMetadata(Title, typeof(GlWindow).Assembly.GetName().Version?.ToString(3), "vorla");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        StartVideo();

        // Without a display SDL falls back on a driver that shows nothing, which only someone who named it can want.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or "")
            throw new LaunchException("there is no display to open a window on");

        var (width, height) = size ?? FitMonitor();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var opened = new GlWindow(width, height, flags);
        SDL_SetWindowMinimumSize(opened.window, MinimumWidth, MinimumHeight);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    /// <summary>Opens a context that needs no display, for pictures and tests.</summary>
    public static GlWindow OpenOffscreen(int width, int height)
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        StartVideo();
        return new GlWindow(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    public void SetIcon(Texture icon)
    {
        fixed (Rgba* pixels = icon.Pixels.ToArray())
        {
            var rowBytes = icon.Width * sizeof(Rgba);
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)pixels, rowBytes);
            SDL_FlipSurface(surface, SDL_FlipMode.SDL_FLIP_VERTICAL);
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"there is no display to open a window on: {SDL_GetError()}");
    }

    static SDL_Window* Create(int width, int height, SDL_WindowFlags flags, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);
        return SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
    }

    static (int Width, int Height) FitMonitor()
    {
        SDL_Rect monitor;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor))
            return (540, 960);

        var unit = (int)(MonitorShare * Math.Min(monitor.w / 9f, monitor.h / 16f));
        return (9 * unit, 16 * unit);
    }
}
