namespace Velmora.Engine;

/// <summary>Something drawn in an interface rectangle.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops at this rectangle, even where nothing of it can be seen.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Adds its quads, in the rectangle's own space, to an empty mesh. Called for every frame that is drawn.</summary>
    protected internal virtual void Draw(UiMesh mesh) { }

    /// <summary>Whether it may draw far outside its rectangle, and so must be asked even when that is out of sight.</summary>
    protected internal virtual bool Strays => false;
}
