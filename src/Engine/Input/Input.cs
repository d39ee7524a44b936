namespace Velmora.Engine;

/// <summary>
/// The one pointer and the keyboard, as the game sees them in this frame. The host queues events as they come; a frame
/// takes at most one press or release of them, so that the quickest click still spans two frames.
/// </summary>
public sealed class Input
{
    readonly Queue<Event> queue = new();
    readonly List<Keystroke> keystrokes = [];

    enum Kind { Move, Press, Release, Cancel, Scroll, Type }

    /// <summary>In screen units.</summary>
    public Vector2 Position { get; private set; } = -Display.Size;

    /// <summary>How far the pointer moved in this frame; zero in the frame of a press.</summary>
    public Vector2 Movement { get; private set; }

    /// <summary>The wheel's notches in this frame; up and right are positive.</summary>
    public Vector2 Wheel { get; private set; }

    public bool WentDown { get; private set; }
    public bool IsDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>How many fingers are on the screen. The one pointer counts as one while it is held.</summary>
    public int TouchCount => IsDown ? 1 : 0;

    /// <summary>This frame's release came from losing focus, not from the player: it ends a drag but is no click.</summary>
    public bool WasCancelled { get; private set; }

    public IReadOnlyList<Keystroke> Keystrokes => keystrokes;

    /// <summary>Set while a field has the keyboard, for the host to switch text input on.</summary>
    public bool WantsText { get; set; }

    public void Move(Vector2 position) => queue.Enqueue(new Event(Kind.Move, position));

    public void Press() => queue.Enqueue(new Event(Kind.Press));

    public void Release() => queue.Enqueue(new Event(Kind.Release));

    public void Scroll(Vector2 notches) => queue.Enqueue(new Event(Kind.Scroll, notches));

    public void Type(string text) => queue.Enqueue(new Event(Kind.Type, Keystroke: new Keystroke(text, EditKey.None)));

    public void Type(EditKey key) => queue.Enqueue(new Event(Kind.Type, Keystroke: new Keystroke("", key)));

    internal void Cancel() => queue.Enqueue(new Event(Kind.Cancel));

    internal void BeginFrame()
    {
        var before = Position;
        WentDown = WentUp = WasCancelled = false;
        Wheel = Vector2.Zero;
        keystrokes.Clear();

        while (!WentDown && !WentUp && queue.TryDequeue(out var next))
            Apply(next);

        Movement = WentDown ? Vector2.Zero : Position - before;
    }

    void Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                Position = next.Value;
                break;
            case Kind.Press when !IsDown:
                IsDown = WentDown = true;
                break;
            case Kind.Release or Kind.Cancel when IsDown:
                (IsDown, WentUp, WasCancelled) = (false, true, next.Kind == Kind.Cancel);
                break;
            case Kind.Scroll:
                Wheel += next.Value;
                break;
            case Kind.Type:
                keystrokes.Add(next.Keystroke);
                break;
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Value = default, Keystroke Keystroke = default);
}
