namespace Velmora.Art.Wear;

/// <summary>The look of a cloth's surface, repeated every <see cref="Tailor.Repeat"/> millimetres.</summary>
enum Weave { Knit, Denim, Linen, Stripes, Quilt, Check, Dots, Twill }

/// <summary>Paints a weave as a dyed pattern: red darkens the colour, green lays contrasting thread on it.</summary>
static class Weaving
{
    const int Side = 64;

    public static Bitmap Make(Weave weave)
    {
        var bitmap = new Bitmap($"{weave} weave", Side, Side) { Repeats = true };
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                var (shade, thread) = At(weave, (x + 0.5f) / Side, (y + 0.5f) / Side);
                int i = (y * Side + x) * 4;
                bitmap.Pixels[i] = (byte)(255 * Math.Clamp(shade, 0, 1));
                bitmap.Pixels[i + 1] = (byte)(255 * Math.Clamp(thread, 0, 1));
                bitmap.Pixels[i + 2] = 0;
                bitmap.Pixels[i + 3] = 255;
            }
        }

        bitmap.MarkChanged();
        return bitmap;
    }

    /// <summary>How light the cloth is and how much thread shows at a place of one repeat.</summary>
    static (float Shade, float Thread) At(Weave weave, float x, float y) => weave switch
    {
        Weave.Knit => (1 - 0.16f * Line(x * 8 % 1, 0.5f, 0.22f), 0),
        Weave.Denim => (1 - 0.18f * Line((x + y) * 6 % 1, 0.5f, 0.25f), 0.3f * Line((x + y) * 6 % 1, 0.1f, 0.06f)),
        Weave.Linen => (1 - 0.05f * Line(x * 5 % 1, 0.3f, 0.12f) - 0.05f * Line(y * 4 % 1, 0.6f, 0.1f), 0),
        Weave.Stripes => (1, Line(x * 3 % 1, 0.5f, 0.09f)),
        Weave.Quilt => (1 - 0.18f * Math.Max(Line((x + y) * 2 % 1, 0.5f, 0.05f), Line((x - y + 2) * 2 % 1, 0.5f, 0.05f)), 0),
        Weave.Check => (1 - 0.16f * Math.Max(Line(x, 0.5f, 0.16f), Line(y, 0.5f, 0.16f)), 0.8f * Math.Max(Line(x, 0.1f, 0.02f), Line(y, 0.1f, 0.02f))),
        Weave.Dots => (1, Dot(x * 2 % 1, y * 2 % 1) + Dot((x * 2 + 0.5f) % 1, (y * 2 + 0.5f) % 1)),
        _ => (1 - 0.1f * Line((x * 2 - y * 4 + 4) % 1, 0.5f, 0.2f), 0),
    };

    /// <summary>1 on a line across a repeat at a place, fading to 0 a half-width away.</summary>
    static float Line(float at, float place, float halfWidth) => Math.Clamp(1 - MathF.Abs(at - place) / halfWidth, 0, 1);

    static float Dot(float x, float y) => Math.Clamp((0.12f - MathF.Sqrt((x - 0.5f) * (x - 0.5f) + (y - 0.5f) * (y - 0.5f))) * 40, 0, 1);
}
