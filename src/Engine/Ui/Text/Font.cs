using HarfBuzzSharp;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A typeface read from a TrueType or OpenType file.</summary>
public sealed class Font : Asset
{
    // A caret must be able to stand between any two letters.
    static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    // One for each thread that shapes, kept: a buffer made for each text, with its handle's bookkeeping, would be most of
    // what a counter that counts up allocates at each number.
    [ThreadStatic]
    static HarfBuzzSharp.Buffer? reused;

    readonly SKTypeface typeface;
    readonly HarfBuzzSharp.Font shaper;

    public Font(string name, Stream file) : base(name)
    {
        using var data = SKData.Create(file);
        typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException($"{name} is not a font.");
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, 0);
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();
        shaper.SetScale(typeface.UnitsPerEm, typeface.UnitsPerEm);

        using var measured = new SKFont(typeface, 1000);
        CapHeight = measured.Metrics.CapHeight / measured.Size;
        Ellipsis = Shape("…")[0];
        Digits = [.. Shape("0123456789").Select(static digit => digit.Id)];
    }

    /// <summary>The height of a capital letter, in ems.</summary>
    internal float CapHeight { get; }

    internal ShapedGlyph Ellipsis { get; }

    /// <summary>The glyphs of the ten digits.</summary>
    internal ushort[] Digits { get; }

    /// <summary>The kerned glyphs of a text, from left to right. A character that the font lacks gets its stand-in.</summary>
    internal ShapedGlyph[] Shape(string text)
    {
        ShapedGlyph[] shaped = [];
        int count = Shape(text, ref shaped);
        return shaped.Length == count ? shaped : shaped[..count];
    }

    /// <summary>Shapes a text into an array that it grows only when the text has more glyphs than it holds; gives their number.</summary>
    internal int Shape(ReadOnlySpan<char> text, ref ShapedGlyph[] shaped)
    {
        if (text.Length == 0)
            return 0;

        var buffer = reused ??= new HarfBuzzSharp.Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(text);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoLigatures);

        float em = typeface.UnitsPerEm;
        var glyphs = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        if (shaped.Length < glyphs.Length)
            shaped = new ShapedGlyph[glyphs.Length];

        for (int i = 0; i < glyphs.Length; i++)
        {
            var (glyph, at) = (glyphs[i], places[i]);
            shaped[i] = new ShapedGlyph((ushort)glyph.Codepoint, (int)glyph.Cluster, at.XAdvance / em, new Vector2(at.XOffset, at.YOffset) / em);
        }

        return glyphs.Length;
    }

    /// <summary>A glyph's outline about its pen, with y downwards.</summary>
    internal SKPath? Trace(ushort glyph, float size)
    {
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        return font.GetGlyphPath(glyph);
    }
}
