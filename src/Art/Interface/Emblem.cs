/*
 * Paints the sign in layers on a square of 520 units, each covering the edges of the one before:
 * frame, dress form, bodice, then the small icons. The three painters share the centre line at
 * 260, about which the form and bodice are mirrored, and the torso path, which is both filled and
 * outlined. Their coordinates are absolute, so moving one part means moving those that meet it.
 */
using SkiaSharp;

namespace Velmora.Art;

/// <summary>The atelier's sign: a dress form in a berry bodice, in a stitched gold frame.</summary>
public static class Emblem
{
    const float Centre = 260;

    const string Torso = "M260 128 H238 C238 150 232 156 206 164 C184 170 176 180 180 198 C184 214 190 220 188 238 C186 266 212 282 212 312 "
        + "C212 338 186 352 186 384 Q220 396 260 396 Q300 396 334 384 C334 352 308 338 308 312 C308 282 334 266 332 238 "
        + "C330 220 336 214 340 198 C344 180 336 170 314 164 C288 156 282 150 282 128Z";

    static readonly Color Linen = Color.Hex(0xF0D9BE);
    static readonly Color Seam = Color.Hex(0xC9A583);
    static readonly Color Wood = Color.Hex(0x9A5F3C);

    public static readonly Sprite Sprite = new("Emblem", new Vector2(Centre * 2), static canvas =>
    {
        PaintFrame(canvas);
        PaintForm(canvas);
        PaintBodice(canvas);
        Icon.Sparkle.Paint(canvas, 128, 208, 50, Tone.Gold.Bottom);
        Icon.Sparkle.Paint(canvas, 394, 300, 40, Tone.Gold.Bottom);
        Icon.Heart.Paint(canvas, 384, 200, 30, Tone.Berry.Top);
        Icon.Heart.Paint(canvas, 138, 316, 24, Tone.Teal.Top);
    })
    { Bleed = Insets.All(56) };

    static void PaintFrame(SKCanvas canvas)
    {
        // Set 14 low with a radius of 256, the shadow reaches 530 even before its blur, past the
        // 520 edge; the sprite's bleed leaves room for it.
        canvas.Disc(Centre, Centre + 14, Centre - 4, new Ink(Palette.Shadow).Blurred(14));
        // Scallops centred 232 out with a radius of 28 just touch the sprite's edge at 260. They
        // stand about 52 apart, less than their width of 56, so they overlap without gaps.
        for (int scallop = 0; scallop < 28; scallop++)
            canvas.At(Centre, Centre, () => canvas.Disc(0, -232, 28, Palette.White), degrees: scallop * 360f / 28);

        canvas.Disc(Centre, Centre, 240, Palette.White);
        canvas.Disc(Centre, Centre, 224, Ink.Vertical(36, 484, Tone.Gold.Top, Tone.Gold.Bottom));
        canvas.Disc(Centre, Centre, 212, Ink.Vertical(48, 472, Palette.Cream, Palette.Rose));
        // A stitch and its gap, 12 + 12.63, go 50 times into the circumference of about 1231.5, so
        // the ring closes without a cut stitch.
        canvas.Disc(Centre, Centre, 196, new Ink(Tone.Berry.Top).Stitches(4, 12, 12.63f));
    }

    static void PaintForm(SKCanvas canvas)
    {
        // The pole goes down before the foot and the torso, which hide its two ends.
        canvas.Box(253, 390, 14, 40, 0, Wood);
        canvas.Path("M222 438 Q228 420 260 420 Q292 420 298 438Z", new Ink(Wood).Rounded(3));
        canvas.Disc(Centre, 98, 14, Wood);
        canvas.Box(254, 104, 12, 16, 0, Wood);
        canvas.Path(Torso, Ink.Linear(new(200, 0), new(340, 0), Linen, Linen, Color.Hex(0xDDBC9C)));
        // The collar covers the joint between the wooden neck, ending at 120, and the torso,
        // starting at 128.
        canvas.Box(234, 116, 52, 15, 7, Tone.Gold.Bottom);
        canvas.Mirrored(Centre, () => canvas.Path("M260 134 V394 M228 280 C236 320 226 350 220 390", new Ink(Seam).Stitches(2, 5, 6)));
        canvas.Path(Torso, new Ink(Seam).Line(3));
    }

    static void PaintBodice(SKCanvas canvas)
    {
        const string Half = "M260 236 C246 216 230 204 208 202 C194 212 186 226 187 242 C188 258 196 270 202 282 Q230 288 260 288Z";
        canvas.Mirrored(Centre, () =>
        {
            // Straps come before the bodice, whose fill hides their lower ends.
            canvas.Path("M210 204 L214 162", new Ink(Tone.Berry.Edge).Line(7));
            canvas.Path(Half, Ink.Vertical(200, 290, Tone.Berry.Top, Tone.Berry.Bottom).Rounded(1));
            canvas.Within(Half, () =>
            {
                // Six rows of four, odd rows shifted by half a step: dot 5 is column 1 of row 1,
                // at 190 + 18 + 9 = 217 across and 224 down. Dots past the edge are clipped.
                for (int dot = 0; dot < 24; dot++)
                    canvas.Disc(190 + dot % 4 * 18 + dot / 4 % 2 * 9, 210 + dot / 4 * 14, 2.6f, Palette.Blush);
            });
            // Drawn after the clip ends, so the trim keeps its full width and covers the cut dots.
            canvas.Path("M260 236 C246 216 230 204 208 202 M202 282 Q230 288 260 288", new Ink(Palette.White).Line(5));
        });
        // Both halves of the bow meet at (260, 244), where the gold knot then covers their points.
        canvas.Mirrored(Centre, () => canvas.Path("M260 244 L243 235 V253Z M260 244 L251 264", new Ink(Palette.White).Rounded(2.5f)));
        canvas.Disc(Centre, 244, 5, Tone.Gold.Bottom);
    }
}
