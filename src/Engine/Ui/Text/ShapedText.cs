namespace Velmora.Engine;

/// <summary>A text turned into glyphs, ready to be broken into lines of any width. Lengths are in ems.</summary>
sealed class ShapedText
{
    char[] text = [];
    char[] shapedText = [];
    Color?[] colors = [];
    ShapedGlyph[] glyphs = [];
    int glyphCount;

    public ShapedText(Font font, ReadOnlySpan<char> source, bool isRich)
    {
        Font = font;
        Reshape(source, isRich);
    }

    public Font Font { get; }
    public bool IsRich { get; private set; }
    public ReadOnlySpan<ShapedGlyph> Glyphs => glyphs.AsSpan(0, glyphCount);
    public int Length { get; private set; }

    /// <summary>Grows with each new text, by which a layout knows that it is stale.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// Shapes another text in place of the last, in the same buffers: a counter's label makes nothing at each number. Only
    /// rich text with tags is parsed into new ones.
    /// </summary>
    public void Reshape(ReadOnlySpan<char> source, bool isRich)
    {
        (IsRich, colors) = (isRich, []);
        if (isRich && source.Contains('<'))
        {
            (string parsed, colors) = Markup.Parse(source.ToString());
            source = parsed;
        }

        Length = source.Length;
        if (text.Length < Length)
            (text, shapedText) = (new char[Length], new char[Length]);

        source.CopyTo(text);
        source.CopyTo(shapedText);
        var shaping = shapedText.AsSpan(0, Length);
        shaping.Replace('\n', ' ');
        shaping.Replace('\r', ' ');
        shaping.Replace('\t', ' ');
        glyphCount = Font.Shape(shaping, ref glyphs);
        Version++;
    }

    public Color? ColorAt(int index) => index < colors.Length ? colors[index] : null;

    public bool IsSpace(int glyph) => text[Glyphs[glyph].Index] == ' ';

    /// <summary>The line that starts at a glyph. It ends at a line break, or after the last word that fits.</summary>
    public Line LineFrom(int start, float width, bool splitWords)
    {
        var inked = new Line(start, start, start, 0);
        Line? atLastSpace = null;
        float pen = 0;
        for (int i = start; i < Glyphs.Length; i++)
        {
            char character = text[Glyphs[i].Index];
            pen += Glyphs[i].Advance;
            if (character == '\n')
                return inked with { Next = i + 1 };

            if (character == ' ')
                atLastSpace = inked.End > start ? inked with { Next = i + 1 } : null;
            else if (pen > width && atLastSpace is { } broken)
                return broken;
            else if (pen > width && splitWords && inked.End > start)
                return inked with { Next = i };
            else
                inked = inked with { End = i + 1, Width = pen };
        }

        return inked with { Next = Glyphs.Length };
    }

    /// <summary>The width of the widest line, and the number of lines.</summary>
    public (float Width, int Lines) Measure(float width, bool splitWords = false)
    {
        var (widest, lines) = (0f, 0);
        for (int start = 0; start < Glyphs.Length; lines++)
        {
            var line = LineFrom(start, width, splitWords);
            (widest, start) = (Math.Max(widest, line.Width), line.Next);
        }

        return (widest, Math.Max(lines, 1));
    }

    /// <summary>A run of glyphs. Those from its end up to the next line's start are blank.</summary>
    public readonly record struct Line(int Start, int End, int Next, float Width);
}
