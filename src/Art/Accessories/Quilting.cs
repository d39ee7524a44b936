namespace Velmora.Art.Accessories;

/// <summary>Quilted leather's pattern, dyed to its colour: diamonds puffed between sunken lines of stitching.</summary>
static class Quilting
{
    public static Bitmap Make()
    {
        const int Side = 64;
        var quilt = new Bitmap("Quilting", Side, Side) { Repeats = true };
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                // Distance to the nearer of the two diagonals that cross the tile, in pixels.
                float a = MathF.Abs((x + y + 1) % Side - Side / 2f), b = MathF.Abs((x - y + Side) % Side - Side / 2f);
                float seam = Math.Min(Side / 2f - a, Side / 2f - b), shade = 0.74f + 0.26f * MathF.Pow(Math.Clamp(seam / 9, 0, 1), 0.6f);
                int at = (y * Side + x) * 4;
                quilt.Pixels[at] = (byte)(255 * shade);
                quilt.Pixels[at + 1] = 0;
                quilt.Pixels[at + 2] = 0;
                quilt.Pixels[at + 3] = 255;
            }
        }

        quilt.MarkChanged();
        return quilt;
    }
}
