namespace Velmora.Art;

/// <summary>The shop's sections as icons of the family, and the badges that mark a reward card with its section.</summary>
public static class SectionIcons
{
    public static readonly Glyph Hair = new("Hair",
        "M50 10 C24 10 14 30 16 55 C17 72 12 84 8 90 H36 C30 80 29 62 33 50 C39 37 61 37 67 50 C71 62 70 80 64 90 H92 C88 84 83 72 84 55 C86 30 76 10 50 10Z");

    public static readonly Glyph Top = new("Top", "M31 14 L9 31 L20 48 L30 42 V88 H70 V42 L80 48 L91 31 L69 14 C64 25 36 25 31 14Z");

    public static readonly Glyph Bottom = new("Bottom", "M33 14 H67 L87 84 Q50 93 13 84Z");

    public static readonly Glyph HeadPiece = new("HeadPiece", "M20 62 C20 30 80 30 80 62Z M8 64 H92 Q92 76 80 76 H20 Q8 76 8 64Z");

    public static readonly Glyph Necklace = new("Necklace", "M50 58 L62 73 L50 90 L38 73Z", "M18 14 Q50 76 82 14", pen: 8);

    public static readonly Glyph Ring = new("Ring", "M22 64 a28 28 0 1 0 56 0 a28 28 0 1 0 -56 0Z M37 24 L50 10 L63 24 L50 38Z",
        holes: "M33 64 a17 17 0 1 0 34 0 a17 17 0 1 0 -34 0Z");

    public static readonly Glyph Glasses = new("Glasses", "M8 56 a18 18 0 1 0 36 0 a18 18 0 1 0 -36 0Z M56 56 a18 18 0 1 0 36 0 a18 18 0 1 0 -36 0Z",
        "M42 50 Q50 42 58 50", "M16 56 a10 10 0 1 0 20 0 a10 10 0 1 0 -20 0Z M64 56 a10 10 0 1 0 20 0 a10 10 0 1 0 -20 0Z", pen: 7);

    public static readonly Glyph Wings = new("Wings",
        "M50 44 C40 20 16 10 7 24 C13 35 20 41 30 45 C18 48 12 56 14 66 C27 68 41 60 50 52Z M50 44 C60 20 84 10 93 24 C87 35 80 41 70 45 C82 48 88 56 86 66 C73 68 59 60 50 52Z");

    /// <summary>A round section badge: plum on cream for a common thing, plum on gold for a rare one.</summary>
    public static Sprite Badge(string name, Glyph glyph, bool rare) => new(name, new Vector2(120), canvas =>
    {
        Plates.PaintRaised(canvas, rare ? Tone.Gold : Tone.White, 120, 120);
        glyph.Paint(canvas, 60, 56, 66, rare ? Palette.Plum : Palette.Berry);
    });

    /// <summary>The mark of a thing that takes the brassiere's colour: a drop of paint on a white disc.</summary>
    public static Sprite PaintMark(string name, Color paint) => new(name, new Vector2(100), canvas =>
    {
        Plates.PaintRaised(canvas, Tone.White, 100, 100);
        Drop.Paint(canvas, 50, 46, 60, paint);
    });

    static readonly Glyph Drop = new("Drop", "M50 8 C50 8 82 46 82 64 a32 32 0 0 1 -64 0 C18 46 50 8 50 8Z");
}
