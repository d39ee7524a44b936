namespace Velmora.Art.Figure;

/// <summary>A named rectangle of the body atlas, in pixels from its bottom left.</summary>
public readonly record struct AtlasArea(string Name, int X, int Y, int Width, int Height);
