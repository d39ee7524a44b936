namespace Velmora.Engine;

/// <summary>One way of painting a glyph, in pixels. The shift is the part of a pixel by which its pen is off the grid.</summary>
readonly record struct GlyphLook(Font Font, ushort Id, float Size, float Shift, float Outline);
