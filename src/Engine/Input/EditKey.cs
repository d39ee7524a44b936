namespace Velmora.Engine;

/// <summary>The keys that edit a line of text.</summary>
public enum EditKey
{
    None,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
}
