using SkiaSharp;

namespace Velmora.Art;

/// <summary>Pictures that fill the screen behind a panel.</summary>
public static class Backdrops
{
    const float Floor = 1656;

    /// <summary>The boutique: a mint arch in a blush wall.</summary>
    public static readonly Sprite Boutique = new("Boutique", Display.Size, PaintBoutique) { IsOpaque = true };

    /// <summary>The boutique as a picture of its own, one pixel to the unit, for a surface in the scene.</summary>
    public static Bitmap BoutiquePicture() =>
        new Bitmap("Boutique", (int)MathF.Ceiling(Display.Size.X), (int)MathF.Ceiling(Display.Size.Y)).Paint(PaintBoutique);

    static void PaintBoutique(SKCanvas canvas)
    {
        canvas.Fill(Ink.Vertical(0, Floor, Palette.Blush, Palette.Rose));
        canvas.Box(72, 214, 936, 2400, 468, new Ink(Color.White.WithAlpha(0.7f)).Line(4));
        canvas.Box(96, 238, 888, 2400, 444, Ink.Vertical(238, Floor, Color.Hex(0xC8E6E3), Palette.Mint));
        PaintFloor(canvas);
    }

    static void PaintFloor(SKCanvas canvas)
    {
        canvas.Box(0, Floor, 1080, 1920 - Floor, 0, Ink.Vertical(Floor, 1920, Color.Hex(0xEDC3CD), Palette.Blush));
        canvas.Box(0, Floor - 6, 1080, 8, 0, Color.White.WithAlpha(0.55f));
    }
}
