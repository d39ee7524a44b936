using SkiaSharp;

namespace Velmora.Art;

/// <summary>
/// The ranks' emblems: each rank its own frame and its own sign, on a face of the rank's colour. The large emblem, for the
/// new rank's card and the ranks list, has a gloss, a rim and, from the fourth rank up, ribbons and a laurel; the small
/// one, for the rank bar and the feed, keeps the frame and the sign alone and draws them bolder, so that it reads at a glance.
/// </summary>
public static class RankEmblems
{
    const float Grid = 100;

    /// <summary>A frame, as shapes on the grid of 100 about its centre.</summary>
    sealed record Frame(Action<SKCanvas, Ink> Paint, string? Seam = null);

    /// <summary>A sign, as a glyph, with the size and the height at which it sits in the frame.</summary>
    sealed record Sign(Glyph Glyph, float Size, float Y = 50);

    static readonly Glyph Blossom = new("Blossom", string.Concat(Enumerable.Range(0, 5).Select(static i =>
    {
        float angle = i * MathF.Tau / 5;
        float x = 50 + MathF.Sin(angle) * 22, y = 50 - MathF.Cos(angle) * 22;
        return FormattableString.Invariant($"M{x - 17:0.##} {y:0.##} a17 17 0 1 0 34 0 a17 17 0 1 0 -34 0Z ");
    })), holes: "M40 50 a10 10 0 1 0 20 0 a10 10 0 1 0 -20 0Z");

    static readonly Glyph Pencil = new("Pencil", "M66 12 L88 34 L40 82 L14 88 L20 62Z", holes: "M58 20 L80 42 L75 47 L53 25Z M22 70 L30 78 L19 81Z");

    static readonly Glyph Hanger = new("Hanger", strokes: "M41 26 a9 9 0 1 1 13 8 Q50 37 50 44 M50 44 L12 70 Q8 76 16 76 H84 Q92 76 88 70 Z", pen: 9);

    static readonly Glyph Bow = new("Bow",
        "M46 45 L15 28 Q6 50 15 72 L46 55Z M54 45 L85 28 Q94 50 85 72 L54 55Z M44 58 L32 90 L43 86 L48 94 L50 60Z "
        + "M56 58 L68 90 L57 86 L52 94 L50 60Z M40 40 H60 V60 H40Z",
        holes: "M41.5 38 H45 V62 H41.5Z M55 38 H58.5 V62 H55Z M23 44 Q20 50 23 56 L36 51 V49Z M77 44 Q80 50 77 56 L64 51 V49Z");

    static readonly Glyph Dress = new("Dress", "M38 10 H44 Q50 18 56 10 H62 L60 34 Q72 44 84 88 Q50 96 16 88 Q28 44 40 34Z",
        holes: "M38 40 H62 V45 H38Z");

    static readonly Glyph Gem = new("Gem", "M30 20 H70 L90 42 L50 88 L10 42Z",
        holes: "M30 24 L22 40 H38Z M70 24 L78 40 H62Z M44 26 H56 L60 38 H40Z M40 46 H60 L50 76Z");

    static readonly Frame[] Frames =
    [
        new(static (canvas, ink) => canvas.Disc(50, 50, 46, ink)),
        new(static (canvas, ink) => canvas.At(50, 50, () => canvas.Box(-37, -37, 74, 74, 20, ink), degrees: 45)),
        new(static (canvas, ink) => canvas.Path("M50 3 L91 26.5 V73.5 L50 97 L9 73.5 V26.5Z", ink.Rounded(9))),
        new(static (canvas, ink) => Scallops(canvas, ink, 10, 35, 13), Circle(36)),
        new(static (canvas, ink) => canvas.Path("M50 3 L90 15 V46 C90 72 72 88 50 97 C28 88 10 72 10 46 V15Z", ink.Rounded(6))),
        new(static (canvas, ink) => canvas.Path(Polygon(8, 47, 22.5f), ink.Rounded(8))),
        new(static (canvas, ink) => canvas.Path("M50 3 L95 36 L78 93 H22 L5 36Z", ink.Rounded(9))),
        new(static (canvas, ink) => Scallops(canvas, ink, 16, 38, 10), Circle(38)),
    ];

    static readonly Sign[] Signs =
    [
        new(Blossom, 56),
        new(Pencil, 58),
        new(Hanger, 62, 52),
        new(Bow, 60),
        new(Dress, 58, 51),
        new(Icon.Star, 58, 51),
        new(Gem, 56, 52),
        new(Icon.Crown, 58, 52),
    ];

    /// <summary>How many ranks have a design of their own; further ones repeat them.</summary>
    public static int Designs => Frames.Length;

    /// <summary>The emblem of the rank at a place of the ladder, large.</summary>
    public static Sprite Large(int place, string name, Color colour) =>
        new(name, new Vector2(320), canvas => canvas.At(0, 0, () => Scaled(canvas, 0.8f, () => PaintLarge(canvas, place, colour)), scale: 320 / Grid));

    /// <summary>The emblem of the rank at a place of the ladder, small.</summary>
    public static Sprite Small(int place, string name, Color colour) =>
        new(name + " small", new Vector2(160), canvas => canvas.At(0, 0, () => PaintSmall(canvas, place, colour), scale: 160 / Grid));

    /// <summary>The emblem of a rank still to come: a pale disc with a padlock.</summary>
    public static Sprite Locked(string name, float side) => new(name, new Vector2(side), canvas => canvas.At(0, 0, () =>
    {
        canvas.Disc(50, 53, 46, new Ink(Palette.Shadow).Blurred(2.5f));
        canvas.Disc(50, 50, 46, Color.Hex(0xD9C6D3));
        canvas.Disc(50, 48, 42, Ink.Vertical(6, 90, Palette.White, Palette.Locked));
        Icon.Lock.Paint(canvas, 50, 49, 52, Palette.Quiet);
    }, scale: side / Grid));

    static void PaintLarge(SKCanvas canvas, int place, Color colour)
    {
        var (frame, sign) = (Frames[place % Frames.Length], Signs[place % Signs.Length]);
        var tone = ToneOf(colour);
        if (place >= 3)
            Ribbons(canvas, place, tone);
        if (place >= 6)
            Laurel(canvas);

        Shadow(canvas, frame, 1, 2.5f);
        Scaled(canvas, 1, () => frame.Paint(canvas, tone.Edge));
        Scaled(canvas, 0.93f, () => frame.Paint(canvas, place >= 5 ? Ink.Vertical(0, 100, Tone.Gold.Top, Tone.Gold.Bottom) : Palette.White));
        Scaled(canvas, 0.84f, () => frame.Paint(canvas, Ink.Vertical(8, 92, tone.Top, tone.Bottom)));

        // A gloss across the upper part of the face, and a stitched seam inside its edge.
        Faint(canvas, 0.28f, () =>
        {
            Scaled(canvas, 0.84f, () => frame.Paint(canvas, Palette.White));
            canvas.Box(0, 46, 100, 60, 0, Ink.Eraser);
        });
        Faint(canvas, 0.4f, () => Scaled(canvas, 0.7f, () =>
        {
            var seam = new Ink(Palette.White).Stitches(1.2f, 3, 3);
            if (frame.Seam is { } path)
                canvas.Path(path, seam);
            else
                frame.Paint(canvas, seam);
        }));

        sign.Glyph.Paint(canvas, 50, sign.Y + 1.6f, sign.Size, tone.Edge.WithAlpha(0.55f));
        sign.Glyph.Paint(canvas, 50, sign.Y, sign.Size, tone.Ink);
        if (place >= 5)
        {
            Icon.Sparkle.Paint(canvas, 80, 18, 16, Palette.White);
            Icon.Sparkle.Paint(canvas, 18, 76, 11, Palette.White);
        }
    }

    static void PaintSmall(SKCanvas canvas, int place, Color colour)
    {
        var (frame, sign) = (Frames[place % Frames.Length], Signs[place % Signs.Length]);
        var tone = ToneOf(colour);
        // A white rim parts the emblem from whatever it stands on, even a plate of its own colour.
        Shadow(canvas, frame, 0.97f, 2);
        Scaled(canvas, 0.97f, () => frame.Paint(canvas, Palette.White));
        Scaled(canvas, 0.89f, () => frame.Paint(canvas, tone.Edge));
        Scaled(canvas, 0.78f, () => frame.Paint(canvas, Ink.Vertical(8, 92, tone.Top, tone.Bottom)));
        sign.Glyph.Paint(canvas, 50, sign.Y, sign.Size * 1.04f, tone.Ink);
    }

    /// <summary>A face from light to the rank's colour, a darker edge, and a sign that stands out on it.</summary>
    static Tone ToneOf(Color colour)
    {
        float brightness = colour.R * 0.3f + colour.G * 0.59f + colour.B * 0.11f;
        bool light = brightness > 0.72f;

        // A dark rank lightens towards a berry violet rather than towards grey.
        var top = brightness < 0.3f ? Color.Lerp(colour, Color.Hex(0x9B3C8C), 0.7f) : Color.Lerp(colour, Color.White, 0.4f);
        return new Tone(top, colour, Color.Lerp(colour, Palette.Plum, 0.5f), light ? Palette.Berry : Palette.White);
    }

    /// <summary>Paints on a sheet of its own that then lies over the drawing at an opacity, so that overlapping shapes read as one.</summary>
    static void Faint(SKCanvas canvas, float opacity, Action paint)
    {
        using var sheet = new SKPaint { Color = SKColors.White.WithAlpha((byte)(opacity * 255)) };
        canvas.SaveLayer(sheet);
        paint();
        canvas.Restore();
    }

    static void Shadow(SKCanvas canvas, Frame frame, float scale, float blur) =>
        Faint(canvas, Palette.Shadow.A, () => Scaled(canvas, scale, () => frame.Paint(canvas, new Ink(Palette.Shadow.WithAlpha(1)).Blurred(blur)), dy: 3));

    static string Circle(float radius) => FormattableString.Invariant($"M{50 - radius} 50 a{radius} {radius} 0 1 0 {radius * 2} 0 a{radius} {radius} 0 1 0 {-radius * 2} 0Z");

    static void Scaled(SKCanvas canvas, float scale, Action paint, float dy = 0) =>
        canvas.At(50 - 50 * scale, 50 - 50 * scale + dy, paint, scale);

    static void Ribbons(SKCanvas canvas, int place, Tone tone)
    {
        var ribbon = Ink.Vertical(60, 100, tone.Bottom, tone.Edge);
        canvas.Mirrored(50, () =>
        {
            canvas.Path("M34 62 L18 98 L29 93 L34 104 L46 70Z", new Ink(Palette.Shadow).Blurred(1.5f));
            canvas.Path("M34 60 L18 96 L29 91 L34 102 L46 68Z", ribbon.Rounded(1.5f));
        });
        if (place >= 4)
            canvas.Mirrored(50, () => canvas.Path("M16 38 L-2 30 L4 44 L-2 58 L16 52Z", ribbon.Rounded(1.5f)));
    }

    static void Laurel(SKCanvas canvas)
    {
        var (leaf, rim) = (new Ink(Tone.Gold.Bottom), new Ink(Palette.Amber).Line(1.4f));
        canvas.Mirrored(50, () =>
        {
            for (int i = 0; i < 5; i++)
            {
                float angle = 200 - i * 26;
                float x = 50 + MathF.Cos(angle * MathF.PI / 180) * 55, y = 54 - MathF.Sin(angle * MathF.PI / 180) * 55;
                canvas.At(x, y, () =>
                {
                    canvas.Oval(0, 0, 4.5f, 9, leaf);
                    canvas.Oval(0, 0, 4.5f, 9, rim);
                }, degrees: 90 - angle + 20);
            }
        });
    }

    static void Scallops(SKCanvas canvas, Ink ink, int count, float ring, float radius)
    {
        for (int i = 0; i < count; i++)
        {
            float angle = i * MathF.Tau / count;
            canvas.Disc(50 + MathF.Sin(angle) * ring, 50 - MathF.Cos(angle) * ring, radius, ink);
        }

        canvas.Disc(50, 50, ring + radius * 0.2f, ink);
    }

    static string Polygon(int sides, float radius, float offsetDegrees)
    {
        var points = Enumerable.Range(0, sides).Select(i =>
        {
            float angle = (offsetDegrees + i * 360f / sides) * MathF.PI / 180;
            return FormattableString.Invariant($"{50 + MathF.Sin(angle) * radius:0.##} {50 - MathF.Cos(angle) * radius:0.##}");
        });
        return "M" + string.Join(" L", points) + "Z";
    }
}
