namespace Velmora.Content;

/// <summary>The icons of the shop's sections and of its name field, in the family of the interface's icons.</summary>
static class ShopGlyphs
{
    public static readonly Glyph Hair = new("Hair",
        "M50 10 C24 10 14 32 16 58 C17 72 13 82 9 90 H37 C31 76 31 60 34 48 Q50 38 66 48 C69 60 69 76 63 90 H91 C87 82 83 72 84 58 C86 32 76 10 50 10Z");

    public static readonly Glyph Top = new("Top", "M34 14 L12 27 L21 46 L30 42 V88 H70 V42 L79 46 L88 27 L66 14 Q58 25 50 25 Q42 25 34 14Z");

    public static readonly Glyph Skirt = new("Skirt", "M30 12 H70 V24 H30Z M29 30 H71 L88 84 Q50 94 12 84Z");

    public static readonly Glyph Hat = new("Hat", "M8 68 Q50 84 92 68 Q92 58 74 56 L70 26 Q50 16 30 26 L26 56 Q8 58 8 68Z");

    public static readonly Glyph Necklace = new("Necklace", "M50 60 L62 74 L50 90 L38 74Z", strokes: "M20 14 Q50 76 80 14", pen: 9);

    public static readonly Glyph Ring = new("Ring", "M38 10 H62 L70 22 L50 40 L30 22Z", strokes: "M50 42 a22 22 0 1 0 0.1 0", pen: 11);

    public static readonly Glyph Glasses = new("Glasses",
        strokes: "M10 52 a16 16 0 1 0 32 0 a16 16 0 1 0 -32 0 M58 52 a16 16 0 1 0 32 0 a16 16 0 1 0 -32 0 M42 50 Q50 43 58 50 M10 48 L4 34 M90 48 L96 34", pen: 9);

    public static readonly Glyph Pen = new("Pen", "M68 12 L88 32 L38 82 L14 88 L20 64Z", holes: "M62 26 L74 38 L70 42 L58 30Z");

    /// <summary>An icon in a colour of its own, for a control whose icon changes colour with its state.</summary>
    public static Sprite Coloured(Glyph glyph, string name, Color color) =>
        new($"{name} {color}", new Vector2(100), canvas => glyph.Paint(canvas, 50, 50, 100, color));
}
