/*
 * Paints a terrace set: the back wall is built from far to near, with two rows of towers, a glass
 * barrier and hanging bulbs, while the side wall carries furniture against plain cladding. Skyline
 * takes its irregular sizes and lit windows from Wave, a fixed function of index and seed, so
 * painting again at another detail gives the same city. Lights is shared by both walls and
 * computes bulb positions from the same curve it draws as the cord. The base class calls Back,
 * Side and Floor, then adds its light.
 */
using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>A roof terrace at dusk: a glass balustrade before the city's low skyline, under a string of lights.</summary>
sealed class Rooftop : SetDesign
{
    static readonly Color SkyLow = Color.Hex(0xFCD9C6), SkyHigh = Color.Hex(0xCBB9E2);
    static readonly Color Far = Color.Hex(0xD7C2DC), Near = Color.Hex(0xB9A2C8), Rail = Color.Hex(0xFFF6EE);
    static readonly Color Bulb = Color.Hex(0xFFE4A3);

    public override string Name => "Rooftop";

    protected override bool Outdoors => true;

    protected override Color Light => Color.Hex(0xFFE9D6);

    protected override void Back(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, SkyLow, SkyHigh);
        canvas.Glow(3.4f, 1.2f, 2.6f, Color.Hex(0xFFF1DC), 0.5f);
        // The paler, taller row goes first so that the nearer one overlaps it. Different seeds
        // keep the two outlines from matching.
        Skyline(canvas, picture.Width, 0.62f, Far, 7);
        Skyline(canvas, picture.Width, 0.38f, Near, 3);
        Balustrade(canvas, picture.Width);
        Lights(canvas, 0, picture.Width, 3.25f, 2.85f);
    }

    protected override void Side(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Color.Hex(0xF2D8D2), Color.Hex(0xF8E6E1));
        for (float y = 0.3f; y < picture.Height; y += 0.3f)
            canvas.Box(0, y, picture.Width, 0.01f, 0, Color.Hex(0xE6C6C0).WithAlpha(0.6f));
        // A low outdoor sofa with cushions, below where she is seen against the wall.
        canvas.Box(1.1f, 0, 2.3f, 0.42f, 0.06f, Color.Hex(0xC9A389));
        canvas.Box(1.05f, 0.38f, 2.4f, 0.5f, 0.1f, Color.Hex(0xFFF6EE));
        canvas.Box(1.0f, 0.3f, 0.22f, 0.45f, 0.08f, Color.Hex(0xEBDDD6));
        canvas.Box(3.28f, 0.3f, 0.22f, 0.45f, 0.08f, Color.Hex(0xEBDDD6));
        canvas.Box(1.35f, 0.55f, 0.5f, 0.42f, 0.12f, Color.Hex(0xF39BB4));
        canvas.Box(2.0f, 0.55f, 0.5f, 0.42f, 0.12f, Color.Hex(0xB9DCDC));
        canvas.Box(2.65f, 0.55f, 0.5f, 0.42f, 0.12f, Color.Hex(0xFFD166));
        // The planter spans 3.8 to 5.3 and is 0.75 high; the plant's pot stands on it at its
        // middle, 4.55, so these numbers move together.
        canvas.Box(3.8f, 0, 1.5f, 0.75f, 0.06f, Color.Hex(0xC9A389));
        canvas.Plant(4.55f, 0.75f, 1.3f, Color.Hex(0x8DBF9B), Color.Hex(0x73A986), Color.Hex(0xC9A389));
        // The post ends at 2.2 and the globe's lower edge is at 2.18, so the globe, drawn later,
        // hides the joint.
        canvas.Box(0.8f, 0, 0.05f, 2.2f, 0, Color.Hex(0x5A4258));
        canvas.Glow(0.82f, 2.3f, 0.6f, Bulb, 0.6f);
        canvas.Disc(0.82f, 2.3f, 0.12f, Color.Hex(0xFFF4D6));
        Lights(canvas, 0, picture.Width, 3.3f, 2.95f);
    }

    protected override void Floor(SKCanvas canvas, SetPicture picture) =>
        canvas.Boards(picture, 0.22f, Color.Hex(0xDDBCA4), Color.Hex(0xCBA78F), Color.Hex(0xA98570));

    /// <summary>Blocks of towers along the bottom of the sky, of a height that varies, with here and there a lit window.</summary>
    static void Skyline(SKCanvas canvas, float width, float low, Color tone, int seed)
    {
        float x = -0.1f;
        for (int i = 0; x < width; i++)
        {
            // Widths run from 0.35 to 0.6 and heights from low to low + 0.7. The shift of 3 keeps
            // a tower's height from simply following its own width.
            float w = 0.35f + 0.25f * Wave(i, seed), h = low + 0.7f * Wave(i + 3, seed);
            // Keeps the skyline low behind her place at x = 3: a far tower of 1.32 drops to about
            // 0.73. Only the left edge is tested, so a tower that starts just before 3.8 is
            // lowered whole.
            if (x > 2.2f && x < 3.8f)
                h *= 0.55f;
            canvas.Box(x, 0, w, h, 0.02f, tone);
            // Windows stop 0.1 below the roof, so a tower of 0.35 or less gets none.
            for (float wy = 0.25f; wy < h - 0.1f; wy += 0.22f)
            {
                if (Wave(i + (int)(wy * 10), seed) > 0.6f)
                    canvas.Box(x + w * 0.3f, wy, 0.05f, 0.07f, 0.01f, Bulb.WithAlpha(0.7f));
            }

            x += w + 0.04f;
        }
    }

    static void Balustrade(SKCanvas canvas, float width)
    {
        canvas.Box(0, 0, width, 1.0f, 0, Color.White.WithAlpha(0.22f));
        canvas.Box(0, 0.95f, width, 0.07f, 0.03f, Rail);
        for (float x = 0.2f; x < width; x += 1.4f)
            canvas.Box(x, 0, 0.05f, 0.98f, 0.02f, Rail.WithAlpha(0.9f));
    }

    /// <summary>A string of bulbs sagging between two heights across the picture.</summary>
    static void Lights(SKCanvas canvas, float from, float to, float high, float low)
    {
        float mid = (from + to) / 2;
        // A quadratic curve passes halfway between its ends and its control point, so the control
        // must lie as far below low as high is above it. For 3.25 and 2.85 it is 2.45, and the
        // cord's middle hangs at 2.85.
        canvas.Path($"M{from} {high} Q{mid} {2 * low - high} {to} {high}", new Ink(Color.Hex(0x5A4258).WithAlpha(0.7f)).Line(0.015f));
        for (float x = from + 0.25f; x < to; x += 0.5f)
        {
            // As the control point is midway across, x grows evenly with t and t comes straight
            // from x. The height is the cord's own formula less 0.06, so bulbs hang just beneath:
            // at x = 0.25 of 6 m, about 3.13.
            float t = (x - from) / (to - from), y = (1 - t) * (1 - t) * high + 2 * t * (1 - t) * (2 * low - high) + t * t * high - 0.06f;
            canvas.Glow(x, y, 0.22f, Bulb, 0.55f);
            canvas.Disc(x, y, 0.045f, Color.Hex(0xFFF4D6));
        }
    }

    /// <summary>
    /// Maps an index to 0 to 1. A step of 2.39 radians, about 137°, sets neighbours far apart, so
    /// the row looks random yet repeats exactly.
    /// </summary>
    static float Wave(int i, int seed) => 0.5f + 0.5f * MathF.Sin(i * 2.39f + seed * 1.31f);
}
