using SDL;
using static SDL.SDL3;

namespace Velmora.Desktop.Windowing;

/// <summary>Hands what happens to the window to the world: the pointer, the keyboard, focus and size.</summary>
sealed unsafe class EventPump(World world, Window window)
{
    static readonly Vector2 Nowhere = -Display.Size;

    bool isPressed;
    bool isPaused;

    /// <summary>Takes all waiting events; false when the player has closed the window.</summary>
    public bool Pump()
    {
        FollowTextFocus();

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                return false;

            Handle(next);
        }

        return true;
    }

    static EditKey EditKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_ESCAPE => EditKey.Escape,
        _ => EditKey.None,
    };

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveTo(next.motion.x, next.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MoveTo(next.button.x, next.button.y);
                SetPressed(next.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                World.Input.Scroll(new Vector2(next.wheel.x, next.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !isPressed:
                World.Input.Move(Nowhere);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                World.Input.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditKeyOf(next.key.key) is not EditKey.None and var key:
                World.Input.Type(key);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                World.Display.Resize(next.window.data1, next.window.data2);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetPaused(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EventType.SDL_EVENT_LOW_MEMORY:
                World.Application.NotifyLowMemory();
                break;
        }
    }

    void MoveTo(float x, float y) => World.Input.Move(World.Display.FromWindow(new Vector2(x, y) * window.PixelDensity));

    void SetPressed(bool pressed)
    {
        isPressed = pressed;
        if (pressed)
            World.Input.Press();
        else
            World.Input.Release();
    }

    void SetPaused(bool paused)
    {
        if (paused == isPaused)
            return;

        isPaused = paused;
        isPressed &= !paused;
        world.SetPaused(paused);
    }

    void FollowTextFocus()
    {
        if (World.Input.WantsText == SDL_TextInputActive(window.Handle))
            return;

        if (World.Input.WantsText)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }
}
