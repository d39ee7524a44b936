/*
 * Paints one set's back wall, side wall and floor. The base class calls Back, Side and Floor from
 * its Paint methods, then lays light and shade over the result. Coordinates are metres from the
 * bottom left with y upwards, so path text is written the right way up. Heart and Star only build
 * path text; Sign strokes it, as it does the paths written out by hand.
 */
using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>A night studio: a dark violet wall lit by neon signs of a hanger, a heel, a heart and a star, over a glossy floor.</summary>
sealed class Neon : SetDesign
{
    static readonly Color Night = Color.Hex(0x2C1E40), NightHigh = Color.Hex(0x3D2A58);
    static readonly Color Pink = Color.Hex(0xFF7FB0), Aqua = Color.Hex(0x6FF0E0), Yellow = Color.Hex(0xFFE08A), Lilac = Color.Hex(0xC9A7FF);

    public override string Name => "Neon";

    /// <summary>
    /// The base class adds this tone over the finished back wall at strength 0.22 and the floor at
    /// 0.3; the side wall gets none of it.
    /// </summary>
    protected override Color Light => Color.Hex(0xE9B8FF);

    protected override void Back(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Night, NightHigh);
        canvas.Glow(SetSize.Middle, 1.7f, 2.3f, Color.Hex(0xB66BD6), 0.55f);
        Sign(canvas, Heart(2.2f, 3.0f, 0.3f), Pink);
        Sign(canvas, Star(5.45f, 3.05f, 0.34f), Yellow);
        // Each t mirrors the control point before it, so the single bend given by q becomes a
        // wave: up, down, up.
        Sign(canvas, "M0.3 0.9 q0.25 0.2 0.5 0 t0.5 0 t0.5 0", Aqua);
        Sign(canvas, "M4.6 0.9 q0.25 0.2 0.5 0 t0.5 0 t0.5 0", Lilac);
    }

    protected override void Side(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Night, NightHigh);
        Sign(canvas, "M0.9 3.25 q0 -0.2 0.18 -0.2 q0.18 0 0.18 0.2 q0 0.14 -0.18 0.2 L1.08 2.9 L0.3 2.45 L1.86 2.45 L1.08 2.9", Aqua);
        Sign(canvas, "M3.5 1.3 L3.95 1.3 Q4.2 1.3 4.3 1.55 L4.55 2.05 Q4.7 2.3 4.95 2.25 L5.1 2.2 L5.1 1.3 M3.5 1.3 Q3.55 1.75 4.1 1.85 L4.3 1.55", Pink);
        Sign(canvas, Star(5.8f, 2.9f, 0.22f), Yellow);
        canvas.Box(0, 0, picture.Width, 0.5f, 0, Color.Hex(0x22172F).WithAlpha(0.6f));
    }

    protected override void Floor(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Color.Hex(0x2A1D3A), Color.Hex(0x35254A));
        // The top of this picture is the back wall, so the reflection lies 1.2 m out from it. Its
        // x repeats the heart's 2.2 and the next one the star's 5.45: move a sign and its
        // reflection must follow.
        canvas.Oval(2.2f, picture.Height - 1.2f, 0.5f, 1.1f, new Ink(Pink.WithAlpha(0.35f)).Blurred(0.3f));
        canvas.Oval(5.45f, picture.Height - 1.2f, 0.45f, 1.0f, new Ink(Yellow.WithAlpha(0.3f)).Blurred(0.3f));
        canvas.Oval(SetSize.Middle, picture.Height - 1.6f, 1.2f, 1.6f, new Ink(Color.Hex(0xB66BD6).WithAlpha(0.35f)).Blurred(0.5f));
        canvas.Oval(5.6f, 4.0f, 0.4f, 1.6f, new Ink(Aqua.WithAlpha(0.18f)).Blurred(0.4f));
    }

    /// <summary>A tube of light: a wide glow, a bright core and a white heart.</summary>
    static void Sign(SKCanvas canvas, string path, Color tone)
    {
        // The strokes go widest first, because each covers the middle of the one before; reversed,
        // the narrow ones would be hidden.
        canvas.Path(path, new Ink(tone.WithAlpha(0.45f)).Line(0.12f).Blurred(0.08f));
        canvas.Path(path, new Ink(tone).Line(0.045f));
        canvas.Path(path, new Ink(Color.Lerp(tone, Color.White, 0.7f)).Line(0.015f));
    }

    /// <summary>
    /// Starts at the lower tip and runs up to the notch and back in two mirrored curves. For (2.2,
    /// 3.0, 0.3) the tip is at y 2.835 and the notch at 3.09.
    /// </summary>
    static string Heart(float x, float y, float size) =>
        $"M{x} {y - size * 0.55f} C{x - size * 1.1f} {y + size * 0.1f} {x - size * 0.5f} {y + size * 0.75f} {x} {y + size * 0.3f} C{x + size * 0.5f} {y + size * 0.75f} {x + size * 1.1f} {y + size * 0.1f} {x} {y - size * 0.55f} Z";

    static string Star(float x, float y, float size)
    {
        var points = Enumerable.Range(0, 10).Select(i =>
        {
            // Ten corners 36° apart, starting straight up: even ones at full size, odd ones at
            // 0.45 of it. A size of 0.34 gives inner corners at 0.153.
            float angle = MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? size : size * 0.45f;
            return $"{x + r * MathF.Cos(angle)} {y + r * MathF.Sin(angle)}";
        });
        return "M" + string.Join(" L", points) + " Z";
    }
}
