namespace Velmora.Art.Hair;

/// <summary>
/// Fine strands running along the locks, in grey to multiply the hair's colour. Its red also breaks up the highlight band,
/// which the shader places by it. It repeats both ways.
/// </summary>
static class StrandTexture
{
    const int Side = 128;

    public static Bitmap Make()
    {
        var strands = new Bitmap("Hair strands", Side, Side) { Repeats = true };
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                // Whole numbers of waves across and along the tile, so that it repeats without a seam.
                float u = x * MathF.Tau / Side, v = y * MathF.Tau / Side;
                float grain = 0.5f * MathF.Sin(u * 23 + 1.3f * MathF.Sin(v)) + 0.3f * MathF.Sin(u * 41 + 2.1f + MathF.Sin(v * 2))
                    + 0.2f * MathF.Sin(u * 9 + 0.7f * MathF.Cos(v));
                byte shade = (byte)(255 * Math.Clamp(0.9f + 0.09f * grain, 0, 1));
                strands.Pixels.AsSpan((y * Side + x) * 4, 3).Fill(shade);
                strands.Pixels[(y * Side + x) * 4 + 3] = 255;
            }
        }

        strands.MarkChanged();
        return strands;
    }
}
