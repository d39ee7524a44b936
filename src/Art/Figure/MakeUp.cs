namespace Velmora.Art.Figure;

/// <summary>What differs between models' faces: skin, eyes, lids and lips, and where the eyes look (positive is to her left).</summary>
public sealed record MakeUp(Color Skin, Color Iris, Color Lips, Color Lids, float Gaze = 0)
{
    public static readonly MakeUp Rose = new(Color.Hex(0xF9CFB6), Color.Hex(0x3F8F7C), Color.Hex(0xD9485F), Color.Hex(0xB9706C), -0.3f);
    public static readonly MakeUp Cocoa = new(Color.Hex(0xA86C4A), Color.Hex(0x7A4420), Color.Hex(0xA82F4A), Color.Hex(0x7A3F52), -0.8f);
    public static readonly MakeUp Honey = new(Color.Hex(0xEBB994), Color.Hex(0x5573AD), Color.Hex(0xD8605C), Color.Hex(0x9A6C90), 2f);

    /// <summary>The liner and lashes.</summary>
    public Color Liner { get; init; } = Color.Hex(0x2B151C);

    /// <summary>The blush on the cheeks, with its strength as alpha; a flush of the skin's own colour unless set.</summary>
    public Color? Blush { get; init; }

    /// <summary>How far the liner's wing reaches past the eye's outer corner: 1 is its usual length.</summary>
    public float Wing { get; init; } = 1;

    /// <summary>How full the lips are drawn, upright about their parting: 1 is their usual shape.</summary>
    public float Fullness { get; init; } = 1;

    /// <summary>The skin's colour multiplied part by part, with an alpha.</summary>
    public Color SkinTimes(float r, float g, float b, float a = 1) => Times(Skin, r, g, b, a);

    /// <summary>The colour of marks in the skin: creases, nostrils, the shade beside the nose.</summary>
    public Color Shade(float a) => SkinTimes(0.84f, 0.6f, 0.57f, a);

    public static Color Times(Color color, float r, float g, float b, float a = 1) =>
        new(Math.Min(1, color.R * r), Math.Min(1, color.G * g), Math.Min(1, color.B * b), a);
}
