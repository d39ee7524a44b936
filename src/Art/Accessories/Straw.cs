namespace Velmora.Art.Accessories;

/// <summary>Plaited straw's pattern, dyed to its colour: rows of slanted plaits, each a little rounded, with a dark seam between rows.</summary>
static class Straw
{
    public static Bitmap Make()
    {
        const int Side = 64, Row = 16;
        var straw = new Bitmap("Straw", Side, Side) { Repeats = true };
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                int row = y / Row;
                float across = (y % Row + 0.5f) / Row, slant = ((x + (row % 2 == 0 ? y : -y) + Side * 2) % 8 + 0.5f) / 8;
                float shade = 0.8f + 0.2f * MathF.Sin(across * MathF.PI) * (0.75f + 0.25f * MathF.Sin(slant * MathF.PI));
                int at = (y * Side + x) * 4;
                straw.Pixels[at] = (byte)(255 * shade);
                straw.Pixels[at + 3] = 255;
            }
        }

        straw.MarkChanged();
        return straw;
    }
}
