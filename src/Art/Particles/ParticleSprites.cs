using SkiaSharp;

namespace Velmora.Art;

/// <summary>The pieces that effects are made of: soft stars, glossy hearts, twinkles, confetti, glows and puffs.</summary>
public static class ParticleSprites
{
    const float Side = 128;
    const float Middle = Side / 2;

    /// <summary>A gold star with rounded points, a light upper face and a warm halo.</summary>
    public static readonly Sprite Star = Paint("Star particle", canvas =>
    {
        canvas.Disc(Middle, Middle, 40, new Ink(Tone.Gold.Top.WithAlpha(0.55f)).Blurred(12));
        Icon.Star.Paint(canvas, Middle, Middle + 2, 96, Ink.Vertical(10, 88, Color.Hex(0xFFF1C4), Tone.Gold.Bottom));
        Icon.Star.Paint(canvas, Middle, Middle + 2, 96, new Ink(Palette.Amber).Line(3));
        canvas.Oval(Middle - 10, Middle - 12, 9, 6, new Ink(Palette.White.WithAlpha(0.8f)).Blurred(2));
    });

    /// <summary>A berry heart with a gloss on its upper left.</summary>
    public static readonly Sprite Heart = PaintHeart("Heart particle", Tone.Berry.Top, Palette.Berry, Color.Hex(0x8E1840));

    /// <summary>A blush-pink heart, the lighter partner of <see cref="Heart"/>.</summary>
    public static readonly Sprite PinkHeart =
        PaintHeart("Pink heart particle", Color.Hex(0xFFC2D3), Tone.Berry.Top, Palette.Berry);

    /// <summary>A four-pointed twinkle in white, for a particle colour to tint.</summary>
    public static readonly Sprite Sparkle = Paint("Sparkle particle", canvas =>
    {
        canvas.Disc(Middle, Middle, 22, new Ink(Palette.White.WithAlpha(0.7f)).Blurred(10));
        Icon.Sparkle.Paint(canvas, Middle, Middle, 112, Palette.White);
    });

    /// <summary>A strip of paper in white, for a particle colour to tint; fluttering turns it over.</summary>
    public static readonly Sprite Confetti = Paint("Confetti particle", canvas =>
    {
        canvas.Box(12, 34, 104, 60, 14, Ink.Vertical(34, 94, Palette.White, Color.Hex(0xDADADA)));
        canvas.Box(22, 40, 84, 10, 5, Palette.White);
    });

    /// <summary>A soft round light in white, brightest in the middle.</summary>
    public static readonly Sprite Glow = Paint("Glow particle", canvas => canvas.Disc(Middle, Middle, Middle,
        Ink.Radial(new Vector2(Middle), Middle, Palette.White, Palette.White.WithAlpha(0.45f), Palette.White.WithAlpha(0))));

    /// <summary>A soft round puff of steam in white, a little shaded at its foot, for smoke to grow and fade.</summary>
    public static readonly Sprite Puff = Paint("Puff particle", canvas =>
    {
        var soft = Ink.Radial(new Vector2(Middle), 50, Palette.White.WithAlpha(0.8f), Palette.White.WithAlpha(0.45f), Palette.White.WithAlpha(0));
        canvas.Disc(Middle, Middle, 50, soft.Blurred(6));
        canvas.Disc(Middle - 14, Middle - 8, 26, new Ink(Palette.White.WithAlpha(0.35f)).Blurred(12));
        canvas.Oval(Middle + 4, Middle + 20, 34, 12, new Ink(Color.Hex(0xD9D2E6).WithAlpha(0.35f)).Blurred(10));
    });

    static Sprite PaintHeart(string name, Color top, Color bottom, Color rim) => Paint(name, canvas =>
    {
        Icon.Heart.Paint(canvas, Middle, Middle + 4, 108, Ink.Vertical(18, 86, top, bottom));
        Icon.Heart.Paint(canvas, Middle, Middle + 4, 108, new Ink(rim.WithAlpha(0.6f)).Line(3));
        canvas.At(Middle - 24, Middle - 18, () => canvas.Oval(0, 0, 13, 7, Palette.White.WithAlpha(0.85f)), degrees: -35);
    });

    static Sprite Paint(string name, Action<SKCanvas> paint) => new(name, new Vector2(Side), paint);
}
