using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Velmora.Desktop.Windowing;

/// <summary>The game's window and its OpenGL context.</summary>
sealed unsafe class Window : IDisposable
{
    const string Title = "Velmora Atelier";

    // Room for a title bar and a little desktop around the window.
    const float LargestShareOfScreen = 0.92f;

    const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    // SDL's video calls are not safe from two threads at once, and a process may hold several copies of this program (as
    // the tests do), each with statics of its own: the lock is a type of the shared SDL library, so that all copies share it.
    static readonly object Gate = typeof(SDL3);

    // Set once a reference to the video system is held for the rest of the process; see StartVideo.
    const string VideoHeld = "Velmora.Desktop.VideoHeld";

    readonly SDL_GLContextState* context;

    Window(int width, int height, SDL_WindowFlags flags)
    {
        lock (Gate)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);

            Handle = SDL_CreateWindow(Title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            context = Handle is null ? null : SDL_GL_CreateContext(Handle);
            if (context is null)
                throw new StartupException($"The game needs OpenGL 3.3, which this display does not offer ({SDL_GetError()}).");

            Gl = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
        }

        Graphics.NativeHeap.ReturnLargeBlocks();
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels for each of the desktop's units, in which it reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>False while the window is minimised or otherwise out of sight.</summary>
    public bool CanBeSeen => (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    /// <summary>
    /// Opens a resizable window, hidden until <see cref="Show"/>, of about this size: larger on a magnified desktop, smaller
    /// where it would not fit.
    /// </summary>
    public static Window OpenFitted(int width, int height)
    {
        StartVideo(offScreen: false);
        var display = SDL_GetPrimaryDisplay();
        float scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            scale = Math.Min(scale, LargestShareOfScreen * Math.Min(usable.w / (float)width, usable.h / (float)height));

        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = new Window((int)(width * scale), (int)(height * scale), flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_SetWindowMinimumSize(window.Handle, 180, 320);
        return window;
    }

    /// <summary>Opens a window of exactly this many pixels, on the display or on none.</summary>
    public static Window OpenExact(int width, int height, bool offScreen)
    {
        StartVideo(offScreen);
        return new Window(width, height, 0);
    }

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Whether showing a frame waits for the display's next refresh.</summary>
    public void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        lock (Gate)
        {
            Gl.Dispose();
            SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(Handle);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    static void StartVideo(bool offScreen)
    {
        lock (Gate)
            StartVideoAlone(offScreen);
    }

    static void StartVideoAlone(bool offScreen)
    {
        // With XInput2, quick clicks arrive twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_AUTO_CAPTURE, "1"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        if (offScreen)
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);

        // Left to itself, SDL falls back on a driver that shows nothing, and Wayland prints a complaint if it is tried in vain.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            bool hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is [_, ..];
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException("The game needs a display to open its window on, and found none.");

        // Quitting the video system unloads the OpenGL driver, whose per-thread data is freed by its own code when each
        // thread that drew ends: a thread ending after that would crash the process. One reference is kept until exit.
        if (AppContext.GetData(VideoHeld) is null && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            AppContext.SetData(VideoHeld, true);
    }
}
