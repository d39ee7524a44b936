using SDL;
using Velmora.Desktop.Graphics;
using Velmora.Desktop.Windowing;

namespace Velmora.Playtest;

/// <summary>Where a playthrough draws. Its window and OpenGL context are made when they are first needed.</summary>
sealed class Screen((int Width, int Height) size, bool inWindow) : IDisposable
{
    // Tests run several copies of this class at once, and they can share only a lock that belongs to a library.
    static readonly object VideoLock = typeof(SDL3);

    Window? window;

    public Renderer Renderer => field ??= new Renderer(Window.Gl);

    Window Window => window ??= Open();
    PlainPicture Plain => field ??= new PlainPicture(Window.Gl, size.Width, size.Height);

    public void DrawFrame()
    {
        Renderer.DrawFrame();
        Present();
    }

    public void DrawPlainFrame()
    {
        Plain.Draw();
        Present();
    }

    /// <summary>Shows what has been drawn, and waits until the graphics card has done all of it.</summary>
    public void Present()
    {
        Window.Present();
        Window.Gl.Finish();
        if (inWindow)
        {
            // The desktop must be answered, but only the script may play.
            SDL3.SDL_PumpEvents();
            SDL3.SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
        }
    }

    public void Dispose()
    {
        lock (VideoLock)
            window?.Dispose();
    }

    Window Open()
    {
        lock (VideoLock)
        {
            var opened = Window.OpenExact(size.Width, size.Height, offScreen: !inWindow);
            opened.WaitForDisplay(false);
            return opened;
        }
    }
}
