namespace Velmora.Art;

/// <summary>The pictures behind a celebration: a plum room with soft rays from its middle.</summary>
public static class Celebration
{
    const float Side = 1200;
    const int RayCount = 18;

    /// <summary>Rays turning about the middle; drawn large enough that turning never shows a corner.</summary>
    public static readonly Sprite Rays = new("Rays", new Vector2(Side), static canvas =>
    {
        canvas.Fill(Ink.Radial(new Vector2(Side / 2), Side * 0.62f, Color.Hex(0x7A3A78), Color.Hex(0x55275C), Palette.Plum));
        for (int ray = 0; ray < RayCount; ray++)
        {
            canvas.At(Side / 2, Side / 2, () => canvas.Path("M0 0 L-58 -640 L58 -640Z",
                Ink.Vertical(0, -640, Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0))), degrees: ray * 360f / RayCount);
        }
    })
    {
        MostPixels = 640,
    };
}
