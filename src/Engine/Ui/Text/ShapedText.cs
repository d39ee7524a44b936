namespace Velmora.Engine;

/// <summary>A text turned into glyphs, ready to be broken into lines of any width. Lengths are in ems.</summary>
sealed class ShapedText
{
    readonly string text;
    readonly Color?[] colors = [];

    public ShapedText(Font font, string source, bool isRich)
    {
        (Font, Source, IsRich, text) = (font, source, isRich, source);
        if (isRich)
            (text, colors) = Markup.Parse(source);

        Glyphs = font.Shape(text.Replace('\n', ' ').Replace('\r', ' ').Replace('\t', ' '));
    }

    public Font Font { get; }
    public string Source { get; }
    public bool IsRich { get; }
    public ShapedGlyph[] Glyphs { get; }
    public int Length => text.Length;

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
