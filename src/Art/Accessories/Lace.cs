using static Velmora.Art.Figure.Shape;

namespace Velmora.Art.Accessories;

/// <summary>
/// A lace pattern, dyed to its cloth, for one panel of a canopy from its hem (v = 0) to its crown: a scalloped border, a
/// row of eyelets and scattered sprigs, worked in a contrasting thread.
/// </summary>
static class Lace
{
    public static Bitmap Make()
    {
        const int Side = 160;
        var lace = new Bitmap("Lace", Side, Side) { Repeats = true };
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                float u = (x + 0.5f) / Side, v = (y + 0.5f) / Side;
                int at = (y * Side + x) * 4;
                lace.Pixels[at] = 255;
                lace.Pixels[at + 1] = (byte)(255 * Math.Clamp(Thread(u, v), 0, 1) * 0.6f);
                lace.Pixels[at + 2] = 0;
                lace.Pixels[at + 3] = 255;
            }
        }

        lace.MarkChanged();
        return lace;
    }

    static float Thread(float u, float v)
    {
        // Four scallops a panel along the hem, each with a second arc inside it.
        float scallop = u * 4 - MathF.Floor(u * 4) - 0.5f;
        float arc = new Vector2(scallop / 4, v).Length();
        float border = Line(arc - 0.11f, 0.007f) + Line(arc - 0.085f, 0.005f);

        // Eyelets above the border, and sprigs of three dots scattered over the panel.
        var eyelet = new Vector2((u * 8 - MathF.Floor(u * 8) - 0.5f) / 8, v - 0.16f);
        float eyelets = Line(eyelet.Length() - 0.018f, 0.005f);
        float sprigs = 0;
        foreach (var (cu, cv) in (ReadOnlySpan<(float, float)>)[(0.25f, 0.32f), (0.75f, 0.42f), (0.5f, 0.56f), (0.2f, 0.7f)])
        {
            for (int petal = 0; petal < 3; petal++)
            {
                var (sin, cos) = MathF.SinCos(petal * MathF.Tau / 3 + cu * 7);
                sprigs += Gauss(new Vector2(u - cu - cos * 0.022f, v - cv - sin * 0.012f).Length(), 0.011f);
            }
        }

        return (border + eyelets + sprigs * 0.8f) * Smoothstep(0.85f, 0.6f, v);
    }

    static float Line(float distance, float half) => Math.Clamp(1.5f - MathF.Abs(distance) / half, 0, 1);
}
