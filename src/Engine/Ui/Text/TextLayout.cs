namespace Velmora.Engine;

/// <summary>A shaped text fitted into a box: wrapped, shrunk, then cut short. Places are from the bottom left.</summary>
sealed class TextLayout
{
    /// <summary>In ems.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>Lets a box made to a text's preferred size hold it, whatever the rounding.</summary>
    public const float Tolerance = 0.01f;

    public TextLayout(ShapedText text, TextBox box) => Refit(text, box);

    public ShapedText Text { get; private set; } = null!;

    /// <summary>The version of its text that it laid out.</summary>
    public int TextVersion { get; private set; }

    public TextBox Box { get; private set; }
    public float Size { get; private set; }

    /// <summary>Lays a text out again, in its own lists.</summary>
    public void Refit(ShapedText text, TextBox box)
    {
        (Text, TextVersion, Box) = (text, text.Version, box);
        Glyphs.Clear();
        Carets.Clear();
        Size = Math.Max(1, Math.Min(box.Size, (box.Room.Y + Tolerance) / LineHeight));
        while (Size > box.MinSize && Size > 1 && !Fits())
            Size = Math.Max(Math.Max(box.MinSize, 1), MathF.Ceiling(Size) - 1);

        int lines = Math.Min(text.Measure(WrapWidth, splitWords: true).Lines, MostLines);
        float spare = box.Room.Y - lines * LineHeight * Size;
        float top = box.Room.Y - spare * (int)box.VerticalAlign / 2;
        for (int row = 0, start = 0; row < lines; row++)
        {
            var line = text.LineFrom(start, WrapWidth, splitWords: true);
            start = line.Next;
            PlaceLine(line, top - (row + 0.5f) * LineHeight * Size, isCutOff: row == lines - 1 && start < text.Glyphs.Length);
        }
    }

    public List<(ushort Id, Vector2 Pen, Color? Color)> Glyphs { get; } = [];

    /// <summary>Where a caret may stand, halfway up its line, in the order of the text.</summary>
    public List<(int Index, Vector2 Place)> Carets { get; } = [];

    float Width => (Box.Room.X + Tolerance) / Size;
    float WrapWidth => Box.Wraps ? Width : float.PositiveInfinity;
    int MostLines => Math.Max(1, (int)((Box.Room.Y + Tolerance * 2) / (LineHeight * Size)));

    bool Fits() => Text.Measure(WrapWidth) is var (width, lines) && width <= Width && lines <= MostLines;

    void PlaceLine(ShapedText.Line line, float middle, bool isCutOff)
    {
        var (end, width, ellipsis) = (line.End, line.Width, Text.Font.Ellipsis);
        isCutOff |= width > Width;
        if (isCutOff)
        {
            width += ellipsis.Advance;
            while (end > line.Start && (width > Width || Text.IsSpace(end - 1)))
                width -= Text.Glyphs[--end].Advance;
        }

        var pen = new Vector2((Box.Room.X - width * Size) * (int)Box.Align / 2, middle);
        var toBaseline = new Vector2(0, -Text.Font.CapHeight * Size / 2);
        for (int i = line.Start; i < (isCutOff ? end : line.Next); i++)
        {
            var glyph = Text.Glyphs[i];
            if (i == line.Start || glyph.Index != Text.Glyphs[i - 1].Index)
                Carets.Add((glyph.Index, pen));
            if (i < end)
                Glyphs.Add((glyph.Id, pen + toBaseline + glyph.Offset * Size, Text.ColorAt(glyph.Index)));

            pen.X += glyph.Advance * Size;
        }

        if (isCutOff && width <= Width)
            Glyphs.Add((ellipsis.Id, pen + toBaseline, null));
        if (isCutOff || line.Next == Text.Glyphs.Length)
            Carets.Add((line.Next < Text.Glyphs.Length ? Text.Glyphs[line.Next].Index : Text.Length, pen));
    }
}
