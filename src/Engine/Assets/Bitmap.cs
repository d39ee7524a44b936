using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmora.Engine;

/// <summary>A texture whose pixels are in memory: four bytes each, RGBA with premultiplied alpha, in rows from the bottom.</summary>
public sealed class Bitmap(string name, int width, int height) : Texture(name, width, height)
{
    public byte[] Pixels { get; private set; } = new byte[width * height * 4];

    /// <summary>Whether it is kept in smaller sizes too, so that it stays smooth when it is drawn small.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>
    /// Whether, once made, it is only ever drawn: its pixels are then let go as soon as a renderer has its copy, and it may be
    /// neither changed nor read again.
    /// </summary>
    public bool OnlyDrawn { get; set; }

    /// <summary>Grows with each change, by which a renderer knows that its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>Decodes PNG or JPEG data by its content; null when it is neither, or is damaged.</summary>
    public static Bitmap? Decode(string name, ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;

        using var decoded = new SKBitmap(Layout(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
            return null;

        var bitmap = new Bitmap(name, decoded.Width, decoded.Height);
        bitmap.CopyFlipped(decoded.GetPixelSpan(), bitmap.Pixels);
        return bitmap;
    }

    /// <summary>Told by a renderer that has just copied the pixels; a picture that is only drawn lets them go.</summary>
    public void Copied()
    {
        if (OnlyDrawn)
            Pixels = [];
    }

    /// <summary>To be called after writing to <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;

    /// <summary>Paints over the picture as it is seen: the canvas has its origin at the top left.</summary>
    public Bitmap Paint(Action<SKCanvas> paint)
    {
        using var pinned = new PinnedGCHandle<byte[]>(Pixels);
        using var surface = SKSurface.Create(Layout(Width, Height), Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0));
        surface.Canvas.Scale(1, -1, 0, Height / 2f);

        // Drawings write their numbers into path data, which takes a decimal point whatever the player's language.
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            paint(surface.Canvas);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }

        MarkChanged();
        return this;
    }

    /// <summary>A copy for Skia to draw or encode, the right way up.</summary>
    public SKImage ToImage()
    {
        using var upright = new SKBitmap(Layout(Width, Height));
        CopyFlipped(Pixels, upright.GetPixelSpan());
        upright.SetImmutable();
        return SKImage.FromBitmap(upright);
    }

    /// <summary>A copy drawn at another size, stretched to fill it, without mipmaps.</summary>
    public Bitmap Resized(int width, int height)
    {
        using var image = ToImage();
        return new Bitmap(Name, width, height) { HasMipmaps = false }.Paint(canvas =>
            canvas.DrawImage(image, new SKRect(0, 0, width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
    }

    /// <summary>
    /// A copy at half the size each way, each pixel the mean of the four that it covers, as the picture's first smaller size
    /// is; an odd last row or column is left out. It keeps smaller sizes, and is only drawn, as this is.
    /// </summary>
    public Bitmap Halved()
    {
        if (Width < 2 || Height < 2 || Pixels.Length != Width * Height * 4)
            throw new InvalidOperationException($"{Name} has no pixels to halve.");

        var half = new Bitmap(Name, Width / 2, Height / 2) { HasMipmaps = HasMipmaps, OnlyDrawn = OnlyDrawn };
        var (from, to, stride) = (Pixels, half.Pixels, Width * 4);
        Parallel.For(0, half.Height, row =>
        {
            var below = from.AsSpan(2 * row * stride, stride);
            var above = from.AsSpan((2 * row + 1) * stride, stride);
            var into = to.AsSpan(row * half.Width * 4, half.Width * 4);
            for (int i = 0; i < into.Length; i++)
            {
                int left = i / 4 * 8 + i % 4;
                into[i] = (byte)((below[left] + below[left + 4] + above[left] + above[left + 4] + 2) >> 2);
            }
        });

        half.MarkChanged();
        return half;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] EncodeJpeg(int quality) => Encode(SKEncodedImageFormat.Jpeg, quality);

    protected override void OnDestroy() => Pixels = [];

    static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to)
    {
        int stride = Width * 4;
        for (int row = 0; row < Height; row++)
            from.Slice(row * stride, stride).CopyTo(to[((Height - 1 - row) * stride)..]);
    }
}
