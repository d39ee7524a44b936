namespace Velmora.Engine;

/// <summary>Something drawn in an interface rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this rectangle, even where nothing of it can be seen.</summary>
    public bool BlocksPointer { get; set; }
}
