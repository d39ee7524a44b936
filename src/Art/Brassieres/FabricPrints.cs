/*
 * Paints the repeating bitmaps from which the fabric materials take their dye and thread. A print
 * is a function over one unit square, kept by name in a table; the painter looks it up, samples it
 * texel by texel and writes its shade to red and its thread to green. The longer figures have
 * methods of their own, and the small shape functions at the end turn distances and angles into
 * soft-edged masks from 0 to 1. Nothing is cached here, so a call paints a new bitmap.
 */
namespace Velmora.Art.Brassieres;

/// <summary>
/// The prints of the brassiere fabrics, each one repeat of a dye pattern: red darkens the cloth, green lays contrasting thread
/// on it. Every fabric differs from the others in its figure, not its colour, which the design stage chooses.
/// </summary>
public static class FabricPrints
{
    const int Side = 96;

    /// <summary>The names of the prints, as the catalogue lists the fabrics.</summary>
    public static IReadOnlyList<string> Names => [.. Prints.Keys];

    /// <summary>
    /// Shade 1 leaves the cloth undarkened and thread 0 leaves it bare. Whole-number multiples of x
    /// and y make a figure meet itself at the repeat's edge. The + 2 beside x - y keeps the operand
    /// of % positive, since % keeps the sign: for x - y = -0.3, -0.6 % 1 is -0.6, but 3.4 % 1 is
    /// 0.4. BrassiereArt asks for "Satin" by name, and an unknown name throws in Make.
    /// </summary>
    static readonly Dictionary<string, Func<float, float, (float Shade, float Thread)>> Prints = new()
    {
        ["Satin"] = static (x, y) => (0.94f + 0.06f * MathF.Sin((x * 0.6f + y) * MathF.Tau), 0),
        ["Lace"] = Lace,
        ["Dots"] = static (x, y) => (1, Dot(x * 3 % 1, y * 3 % 1, 0.16f) + Dot((x * 3 + 0.5f) % 1, (y * 3 + 0.5f) % 1, 0.16f)),
        ["Stripes"] = static (x, _) => (1, Band(x * 4 % 1, 0.5f, 0.12f)),
        ["Gingham"] = static (x, y) => (1 - 0.28f * Band(x * 3 % 1, 0.25f, 0.25f) - 0.28f * Band(y * 3 % 1, 0.25f, 0.25f), 0),
        ["Floral"] = Floral,
        ["Hearts"] = static (x, y) => (1, Heart(x * 2 % 1, y * 2 % 1) + Heart((x * 2 + 0.5f) % 1, (y * 2 + 0.5f) % 1)),
        ["Stars"] = static (x, y) => (1, Star(x * 2 % 1, y * 2 % 1) + Star((x * 2 + 0.5f) % 1, (y * 2 + 0.5f) % 1) * 0.7f),
        ["Tartan"] = Tartan,
        ["Denim"] = static (x, y) => (0.86f + 0.14f * Band((x + y) * 8 % 1, 0.5f, 0.3f), 0.35f * Band((x + y) * 8 % 1, 0.1f, 0.08f)),
        ["Leopard"] = Leopard,
        ["Zebra"] = static (x, y) => (1 - 0.75f * Step(MathF.Sin((y * 3 + 0.18f * MathF.Sin(x * MathF.Tau * 2)) * MathF.Tau), 0.25f), 0),
        ["Quilted"] = static (x, y) => (1 - 0.3f * Math.Max(Band((x + y) * 2 % 1, 0.5f, 0.06f), Band((x - y + 2) * 2 % 1, 0.5f, 0.06f)),
            0.6f * Math.Max(Band((x + y) * 2 % 1, 0.5f, 0.015f), Band((x - y + 2) * 2 % 1, 0.5f, 0.015f))),
        ["Sequins"] = static (x, y) => (0.8f + 0.2f * Dot(x * 6 % 1, (y * 6 + (MathF.Floor(x * 6) % 2) * 0.5f) % 1, 0.4f), Ring(x * 6 % 1, (y * 6 + (MathF.Floor(x * 6) % 2) * 0.5f) % 1, 0.36f, 0.05f)),
        ["Velvet"] = static (x, y) => (0.82f + 0.18f * Wave(x, y, 2), 0),
        ["Mesh"] = static (x, y) => (1 - 0.45f * Math.Max(Band(x * 8 % 1, 0.5f, 0.12f), Band(y * 8 % 1, 0.5f, 0.12f)), 0),
        ["Chevron"] = static (x, y) => (1, Band((y * 3 + MathF.Abs(x * 3 % 1 - 0.5f)) % 1, 0.5f, 0.16f)),
        ["Paisley"] = Paisley,
        ["Houndstooth"] = Houndstooth,
        ["Broderie"] = static (x, y) => (1 - 0.5f * Dot(x * 3 % 1, y * 3 % 1, 0.1f), Ring(x * 3 % 1, y * 3 % 1, 0.16f, 0.04f) + 0.6f * Ring((x * 3 + 0.5f) % 1, (y * 3 + 0.5f) % 1, 0.08f, 0.03f)),
        ["Ribbed"] = static (x, _) => (1 - 0.22f * Band(x * 10 % 1, 0.5f, 0.35f), 0),
        ["Marble"] = static (x, y) => (1, 0.8f * Band((x * 2 + 0.35f * Wave(x, y, 1) + 0.2f * Wave(y, x, 3)) % 1, 0.5f, 0.04f)),
        ["Glitter"] = static (x, y) => (0.9f + 0.1f * Hash(x, y, 48), Step(Hash(x, y, 24) - 0.86f, 0.02f)),
        ["Tie-dye"] = static (x, y) => (1 - 0.35f * Band((Distance(x, y) * 5 + 0.12f * MathF.Sin(Angle(x, y) * 6)) % 1, 0.5f, 0.3f), 0),
    };

    /// <summary>One repeat of a print, as a dye pattern that repeats seamlessly.</summary>
    public static Bitmap Make(string name)
    {
        var print = Prints[name];
        var bitmap = new Bitmap($"{name} print", Side, Side) { Repeats = true };
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                // Sampled at texel centres, from about 0.005 to 0.995, so no print is asked for
                // exactly 0 or 1.
                var (shade, thread) = print((x + 0.5f) / Side, (y + 0.5f) / Side);
                int i = (y * Side + x) * 4;
                // Clamped before the cast because summed masks may pass 1, which a byte can't
                // hold.
                bitmap.Pixels[i] = (byte)(255 * Math.Clamp(shade, 0, 1));
                bitmap.Pixels[i + 1] = (byte)(255 * Math.Clamp(thread, 0, 1));
                bitmap.Pixels[i + 2] = 0;
                bitmap.Pixels[i + 3] = 255;
            }
        }

        bitmap.MarkChanged();
        return bitmap;
    }

    /// <summary>A plain trim: a fine rib, with a picot edge of thread.</summary>
    public static Bitmap Trim()
    {
        var bitmap = new Bitmap("Trim print", 16, 16) { Repeats = true };
        // i / 4 % 16 is the texel's column: columns 0 and 1 get 225 and the other fourteen 255,
        // which makes the rib.
        for (int i = 0; i < bitmap.Pixels.Length; i += 4)
            (bitmap.Pixels[i], bitmap.Pixels[i + 1], bitmap.Pixels[i + 2], bitmap.Pixels[i + 3]) = ((byte)(i / 4 % 16 < 2 ? 225 : 255), 0, 0, 255);
        bitmap.MarkChanged();
        return bitmap;
    }

    static (float, float) Lace(float x, float y)
    {
        // The ring's radius swings between 0.24 and 0.36 six times round, which draws the petals.
        float petals = Ring(x * 2 % 1, y * 2 % 1, 0.3f + 0.06f * MathF.Cos(Angle(x * 2 % 1, y * 2 % 1) * 6), 0.04f);
        float net = Math.Max(Band((x + y) * 12 % 1, 0.5f, 0.08f), Band((x - y + 2) * 12 % 1, 0.5f, 0.08f)) * 0.45f;
        return (1 - 0.15f * net, Math.Max(petals, net + Dot(x * 2 % 1, y * 2 % 1, 0.08f)));
    }

    static (float, float) Floral(float x, float y)
    {
        float u = x * 2 % 1, v = y * 2 % 1, r = Distance(u, v), a = Angle(u, v);
        // The petals reach 0.26 at their tips and 0.078 between them. That stays outside the
        // heart's 0.07, so petal - heart below cuts a clean hole and doesn't go negative.
        float petal = Step(0.26f * (0.65f + 0.35f * MathF.Cos(a * 5)) - r, 0.02f);
        float heart = Step(0.07f - r, 0.02f);
        float leaf = Dot((u + 0.5f) % 1, (v + 0.5f) % 1, 0.1f) * 0.8f;
        return (1 - 0.25f * heart, Math.Max(petal - heart, leaf));
    }

    static (float, float) Tartan(float x, float y)
    {
        // Max rather than a sum keeps crossings as dark as a single band, where Gingham adds its
        // two.
        float wide = Math.Max(Band(x * 2 % 1, 0.3f, 0.12f), Band(y * 2 % 1, 0.3f, 0.12f));
        float fine = Math.Max(Band(x * 2 % 1, 0.75f, 0.025f), Band(y * 2 % 1, 0.75f, 0.025f));
        return (1 - 0.35f * wide, fine);
    }

    static (float, float) Leopard(float x, float y)
    {
        float spots = 0, centres = 0;
        for (int k = 0; k < 7; k++)
        {
            // The hash depends on k alone, so all texels agree on where the seven spots lie.
            float cx = Hash(k, 1, 1), cy = Hash(k, 2, 1);
            // The shorter way round the repeat, so a spot cut by one edge carries on at the
            // opposite one.
            float dx = Wrap(x - cx), dy = Wrap(y - cy);
            float r = MathF.Sqrt(dx * dx + dy * dy) * (1 + 0.25f * MathF.Sin(MathF.Atan2(dy, dx) * 3 + k));
            spots = Math.Max(spots, Band(r, 0.085f, 0.03f));
            centres = Math.Max(centres, Step(0.06f - r, 0.01f));
        }

        return (1 - 0.7f * spots, centres * 0.5f);
    }

    static (float, float) Paisley(float x, float y)
    {
        float u = x * 2 % 1 - 0.5f, v = y * 2 % 1 - 0.5f;
        // Signed distance to the outline, negative inside. The radius shrinks once v passes 0,
        // which draws in that end: at u = 0 the drop runs from v = -0.32 to only 0.08.
        float drop = MathF.Sqrt(u * u + (v + 0.1f) * (v + 0.1f)) - (0.22f - 0.5f * Math.Max(0, v));
        return (1, Math.Max(Band(drop, 0, 0.025f), Step(-drop - 0.09f, 0.02f)));
    }

    static (float, float) Houndstooth(float x, float y)
    {
        float u = x * 4 % 1, v = y * 4 % 1;
        // One quarter of the check is dark, the opposite one light, and the other two are split
        // along a diagonal: at v = 0.3, u = 0.7 is dark and u = 0.9 light.
        bool dark = (u < 0.5f && v < 0.5f) || (u >= 0.5f && v < 0.5f && u - 0.5f < v) || (u < 0.5f && v >= 0.5f && v - 0.5f < u);
        return (dark ? 0.35f : 1, 0);
    }

    /// <summary>
    /// Full strength over the inner half of halfWidth, then a fall to 0 at its end: with middle 0.5
    /// and halfWidth 0.12, 0.56 gives 1 and 0.59 gives 0.5. It doesn't wrap, so a band must fit
    /// within its cell.
    /// </summary>
    static float Band(float at, float middle, float halfWidth) => Math.Clamp(1 - MathF.Abs(at - middle) / halfWidth, 0, 1) is var t ? Math.Min(1, t * 2) : 0;

    static float Dot(float x, float y, float radius) => Step(radius - Distance(x, y), 0.02f);

    static float Ring(float x, float y, float radius, float width) => Band(Distance(x, y), radius, width);

    /// <summary>
    /// A ramp of width soft centred on edge 0, where it gives 0.5; positive edges lie inside the
    /// shape.
    /// </summary>
    static float Step(float edge, float soft) => Math.Clamp(edge / soft + 0.5f, 0, 1);

    static float Distance(float x, float y) => MathF.Sqrt((x - 0.5f) * (x - 0.5f) + (y - 0.5f) * (y - 0.5f));

    /// <summary>
    /// Jumps from π to -π on one side, so callers multiply it by whole numbers within a sine or
    /// cosine to hide the seam.
    /// </summary>
    static float Angle(float x, float y) => MathF.Atan2(y - 0.5f, x - 0.5f);

    /// <summary>
    /// Brings a difference into -0.5 to 0.5: 0.9 becomes -0.1.
    /// </summary>
    static float Wrap(float d) => d - MathF.Round(d);

    /// <summary>
    /// Stays within 0 to 1, and repeats over the unit square because k is whole.
    /// </summary>
    static float Wave(float x, float y, int k) =>
        0.5f + 0.25f * MathF.Sin((x * k + MathF.Sin(y * MathF.Tau) * 0.3f) * MathF.Tau) + 0.25f * MathF.Sin((y * (k + 1) + x) * MathF.Tau);

    /// <summary>
    /// One fixed value from 0 to 0.999 per cell; 48 cells over 96 texels make blocks of two by two.
    /// The products rely on integer overflow wrapping round.
    /// </summary>
    static float Hash(float x, float y, int cells)
    {
        int cx = (int)(x * cells), cy = (int)(y * cells);
        uint h = (uint)(cx * 374761393 + cy * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return (h ^ (h >> 16)) % 1000 / 1000f;
    }

    static float Heart(float x, float y)
    {
        float u = (x - 0.5f) * 2.6f, v = (y - 0.42f) * 2.6f;
        // Negative inside the heart: at u = v = 0 it is about -0.043, which Step turns into 1.
        float f = MathF.Pow(u * u + v * v - 0.35f, 3) - u * u * v * v * v;
        return Step(-f, 0.01f);
    }

    static float Star(float x, float y)
    {
        float r = Distance(x, y), a = Angle(x, y) + MathF.PI / 2;
        // Five points reach 0.2, with notches at 0.11. A full turn changes a * 2.5 by 5π and flips
        // the cosine's sign; Abs hides that seam.
        float reach = 0.2f * (0.55f + 0.45f * MathF.Pow(MathF.Abs(MathF.Cos(a * 2.5f)), 3));
        return Step(reach - r, 0.015f);
    }
}
