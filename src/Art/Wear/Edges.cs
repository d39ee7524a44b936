namespace Velmora.Art.Wear;

/// <summary>Which edges of a panel are finished with piping: its hem (w = 0), its top (w = 1) and its two sides.</summary>
[Flags]
enum Edges
{
    None = 0,
    Hem = 1,
    Top = 2,
    Sides = 4,
    All = Hem | Top | Sides,
}
