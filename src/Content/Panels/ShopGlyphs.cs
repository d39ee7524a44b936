namespace Velmora.Content;

/// <summary>The icon of the shop's name field, and icons in colours of their own, in the family of the interface's icons.</summary>
static class ShopGlyphs
{
    public static readonly Glyph Pen = new("Pen", "M68 12 L88 32 L38 82 L14 88 L20 64Z", holes: "M62 26 L74 38 L70 42 L58 30Z");

    /// <summary>An icon in a colour of its own, for a control whose icon changes colour with its state.</summary>
    public static Sprite Coloured(Glyph glyph, string name, Color color) =>
        new($"{name} {color}", new Vector2(100), canvas => glyph.Paint(canvas, 50, 50, 100, color));
}
