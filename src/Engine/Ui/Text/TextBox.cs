namespace Velmora.Engine;

/// <summary>All that decides where a text's glyphs go.</summary>
readonly record struct TextBox(Vector2 Room, float Size, float MinSize, bool Wraps, TextAlign Align, VerticalAlign VerticalAlign);
