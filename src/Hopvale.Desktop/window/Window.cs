using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Hopvale.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    const string Title = "Hopvale";
    const string NoOpenGl = "Hopvale needs OpenGL 3.3";

    // Leaves room for the title bar.
    const float ShareOfMonitor = 0.9f;
    const int MinWidth = 180, MinHeight = 240;

    // SDL reads it, but names no constant for it.
    const string X11ExtendedInput = "SDL_VIDEO_X11_XINPUT2";

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;

    /// <param name="size">None: the canvas's shape, fitted to the monitor.</param>
    /// <exception cref="WindowException"/>
    public Window((int width, int height)? size = null, bool vsync = true)
    {
        startVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);

        var (width, height) = size ?? fitToMonitor();
        handle = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (handle == null) throw failure(NoOpenGl);
        context = SDL_GL_CreateContext(handle);
        if (context == null) throw failure(NoOpenGl);

        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        hasVsync = SDL_GL_SetSwapInterval(vsync ? 1 : 0) && vsync;
        SDL_SetWindowMinimumSize(handle, MinWidth, MinHeight);
        SDL_ShowWindow(handle);
        SDL_SyncWindow(handle);
        SDL_StartTextInput(handle);
    }

    public GL gl { get; }
    public bool hasVsync { get; }
    public bool isMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>Pixels to one of the units that the pointer is reported in: above 1 on a high-density screen.</summary>
    public float pixelDensity => SDL_GetWindowPixelDensity(handle);

    /// <summary>Of the monitor that shows the window; 0 when it does not say.</summary>
    public float refreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle)) is var mode && mode != null ? mode->refresh_rate : 0;

    public (int width, int height) pixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Shows what has been drawn.</summary>
    public void present() => SDL_GL_SwapWindow(handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static void startVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // The click that brings the window to the front is a click like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL would settle for a driver that shows nothing, and the game would run unseen.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            SDL_SetHintWithPriority(
                SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11"u8 : "x11"u8, SDL_HintPriority.SDL_HINT_DEFAULT);

            // Under a window manager, X's extended input reports a short click twice, and nothing in the copy tells it
            // from a player's quick second click. The core events carry all that the game reads.
            SDL_SetHint(X11ExtendedInput, "0");
        }
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw failure("Hopvale found no display to open its window on");
    }

    static (int width, int height) fitToMonitor()
    {
        var shape = new Vector2(Display.CanvasWidth, Display.DefaultCanvasHeight);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            shape *= Math.Min(room.w / shape.X, ShareOfMonitor * room.h / shape.Y);
        return ((int)MathF.Round(shape.X), (int)MathF.Round(shape.Y));
    }

    static WindowException failure(string problem)
    {
        var failure = new WindowException(problem, SDL_GetError() ?? "");
        SDL_Quit();
        return failure;
    }
}
