namespace Velmora.Engine;

/// <summary>A glyph, measured in ems, with the place in the text of the character that it stands for.</summary>
readonly record struct ShapedGlyph(ushort Id, int Index, float Advance, Vector2 Offset);
