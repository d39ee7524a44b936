namespace Velmora.Engine;

/// <summary>A picture that can be drawn with. Its coordinates run from the bottom left.</summary>
public abstract class Texture(string name, int width, int height) : Asset(name)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Whether coordinates beyond the edge wrap round, rather than stop at it.</summary>
    public bool Repeats { get; init; }
}
