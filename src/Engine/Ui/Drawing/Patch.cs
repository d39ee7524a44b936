namespace Velmora.Engine;

/// <summary>A part of a texture, and where it is to be drawn: for a glyph, in pixels from the pen.</summary>
readonly record struct Patch(Texture? Texture, Rect Uv, Rect Place);
