namespace Velmora.Engine;

/// <summary>
/// Places its active children in rows from the top left, each keeping its own size. A row is one line of any length, a column
/// is lines of one, and a grid lies between.
/// </summary>
public sealed class LayoutGroup : Layout, IHasPreferredSize
{
    readonly List<UiRect> cells = [];

    public int PerLine { get; set => SetLaidOut(ref field, value); } = int.MaxValue;
    public Vector2 Gap { get; set => SetLaidOut(ref field, value); }
    public Insets Padding { get; set => SetLaidOut(ref field, value); }

    /// <summary>Where the lines lie in the rectangle, and the cells in their line, as fractions from the bottom left.</summary>
    public Vector2 Alignment { get; set => SetLaidOut(ref field, value); } = new(0.5f);

    /// <summary>Whether a short line starts under the others' first cell, as in a grid, rather than being aligned by itself.</summary>
    public bool KeepsColumns { get; set => SetLaidOut(ref field, value); }

    public Vector2 PreferredSize => Measure() + Padding.Total;

    public static LayoutGroup Row(float gap) => new() { Gap = new Vector2(gap) };

    public static LayoutGroup Column(float gap) => new() { Gap = new Vector2(gap), PerLine = 1 };

    public static LayoutGroup Grid(int columns, float gap) => new() { Gap = new Vector2(gap), PerLine = columns, KeepsColumns = true };

    internal void Arrange()
    {
        var block = Measure();
        var room = UiRect.Rect.Inset(Padding);
        float top = room.Min.Y + (room.Height - block.Y) * Alignment.Y + block.Y;
        for (int first = 0; first < cells.Count; first = EndOfLine(first))
        {
            var line = MeasureLine(first);
            float left = room.Min.X + (room.Width - (KeepsColumns ? block.X : line.X)) * Alignment.X;
            for (int i = first; i < EndOfLine(first); i++)
            {
                var size = cells[i].Size;
                var corner = new Vector2(left, top - line.Y + (line.Y - size.Y) * Alignment.Y);
                cells[i].LocalPosition = new Vector3(corner + size * cells[i].Pivot, 0);
                left += size.X + Gap.X;
            }

            top -= line.Y + Gap.Y;
        }
    }

    private protected override void Apply() => Arrange();

    int EndOfLine(int first) => first + Math.Clamp(PerLine, 1, cells.Count - first);

    /// <summary>Gathers the cells, and gives the size of them all.</summary>
    Vector2 Measure()
    {
        cells.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is UiRect { SceneObject.ActiveSelf: true } cell)
                cells.Add(cell);
        }

        var block = Vector2.Zero;
        for (int first = 0; first < cells.Count; first = EndOfLine(first))
        {
            var line = MeasureLine(first);
            block = new Vector2(Math.Max(block.X, line.X), block.Y + line.Y + (first > 0 ? Gap.Y : 0));
        }

        return block;
    }

    Vector2 MeasureLine(int first)
    {
        var line = new Vector2(-Gap.X, 0);
        for (int i = first; i < EndOfLine(first); i++)
            line = new Vector2(line.X + Gap.X + cells[i].Size.X, Math.Max(line.Y, cells[i].Size.Y));

        return line;
    }
}
