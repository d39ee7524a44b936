namespace Velmora.Engine;

/// <summary>
/// The colours of dyed cloth. In its pattern, red multiplies the colour (full red leaves it be), green is the amount of
/// contrasting thread, blue is the amount of the finish's accent, and alpha cuts holes.
/// </summary>
public static class Dye
{
    /// <summary>What a colour of cloth is multiplied by in shadow.</summary>
    public static readonly Color ShadowTint = Color.Hex(0xB9A2C4);

    const float PaleFrom = 0.68f;

    static readonly Color Ivory = Color.Hex(0xFFFAF2);
    static readonly Color Deepening = Color.Hex(0xB894B0);

    /// <summary>The thread that stands out on cloth of a colour: pale on dark cloth, deep on pale cloth.</summary>
    public static Color ThreadOn(Color cloth) => 0.299f * cloth.R + 0.587f * cloth.G + 0.114f * cloth.B < PaleFrom
        ? Color.Lerp(cloth, Ivory, 0.82f)
        : cloth * cloth * Deepening;
}
