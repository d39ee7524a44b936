namespace Velmora.Content;

/// <summary>The nine places of a parent's rectangle from which a child is measured.</summary>
enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Centre, Right,
    TopLeft, Top, TopRight,
}
