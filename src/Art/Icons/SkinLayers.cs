using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Art.Icons;

/// <summary>A body texture with its make-up layers laid over it in their rectangles, painted small enough for an icon.</summary>
public static class SkinLayers
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.None);

    /// <summary>A new square texture; each rectangle is given in pixels of the body texture from its bottom left.</summary>
    public static Bitmap Laid(Bitmap skin, IEnumerable<(Bitmap Layer, Vector2 Min, Vector2 Max)> layers, int side)
    {
        float scale = (float)side / skin.Width;
        return new Bitmap(skin.Name, side, side).Paint(canvas =>
        {
            Draw(canvas, skin, new SKRect(0, 0, side, side));
            foreach (var (layer, min, max) in layers)
                Draw(canvas, layer, new SKRect(min.X * scale, (skin.Height - max.Y) * scale, max.X * scale, (skin.Height - min.Y) * scale));
        });
    }

    /// <summary>Draws a bitmap's pixels where they lie, without an upright copy: its rows run from the bottom, so it is turned over in place.</summary>
    static void Draw(SKCanvas canvas, Bitmap source, SKRect place)
    {
        using var pinned = new PinnedGCHandle<byte[]>(source.Pixels);
        var info = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = new SKPixmap(info, Marshal.UnsafeAddrOfPinnedArrayElement(source.Pixels, 0));
        using var image = SKImage.FromPixels(pixels);
        canvas.Save();
        canvas.Scale(1, -1, 0, place.MidY);
        canvas.DrawImage(image, place, Smooth);
        canvas.Restore();
    }
}
