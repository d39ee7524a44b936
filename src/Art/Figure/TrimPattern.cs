namespace Velmora.Art.Figure;

/// <summary>
/// The underwear's pattern, dyed to its colour: an elastic edge in a contrasting thread and a line of stitches beside it.
/// Its coordinates are the distances from the two edges, 24 millimetres to the texture.
/// </summary>
static class TrimPattern
{
    public static Bitmap Make()
    {
        const int Side = 96;
        var trim = new Bitmap("Underwear trim", Side, Side);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                float edge = Math.Min(x, y) + 0.5f;
                float thread = Math.Clamp(16.5f - edge, 0, 1), stitch = 1 - 0.2f * Math.Clamp(1.5f - MathF.Abs(edge - 23), 0, 1);
                trim.Pixels.AsSpan((y * Side + x) * 4, 4).Fill(0);
                trim.Pixels[(y * Side + x) * 4] = (byte)(255 * stitch);
                trim.Pixels[(y * Side + x) * 4 + 1] = (byte)(255 * thread);
                trim.Pixels[(y * Side + x) * 4 + 3] = 255;
            }
        }

        trim.MarkChanged();
        return trim;
    }
}
