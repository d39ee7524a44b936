using SkiaSharp;

namespace Velmora.Engine;

/// <summary>The bitmaps that an atlas paints on: shared pages for small pictures, and one each for the large.</summary>
sealed class AtlasPages
{
    const int Side = 1024;
    const int LargestShared = Side * Side / 4;

    readonly List<(Bitmap Bitmap, ShelfPacker? Packer)> pages = [];

    public long PixelCount { get; private set; }

    /// <summary>Paints a picture of whole pixels. It should leave its outermost pixels clear.</summary>
    public Patch Add(Rect place, Action<SKCanvas> paint)
    {
        var (page, corner) = FindRoom((int)place.Width, (int)place.Height);
        page.Paint(canvas =>
        {
            canvas.Translate(corner.X, corner.Y);
            canvas.ClipRect(SKRect.Create(place.Width, place.Height));
            Log.Guard(canvas, paint);
        });

        var size = new Vector2(page.Width, page.Height);
        var bottomLeft = corner with { Y = size.Y - corner.Y - place.Height };
        return new Patch(page, new Rect(bottomLeft / size, place.Size / size), place);
    }

    public void Clear()
    {
        foreach (var page in pages)
            page.Bitmap.Destroy();

        pages.Clear();
        PixelCount = 0;
    }

    (Bitmap Page, Vector2 Corner) FindRoom(int width, int height)
    {
        if (Math.Max(width, height) > Side || width * height > LargestShared)
            return (AddPage(width, height, null), Vector2.Zero);

        foreach (var (bitmap, packer) in pages)
        {
            if (packer?.Take(width, height) is { } corner)
                return (bitmap, corner);
        }

        AddPage(Side, Side, new ShelfPacker(Side));
        return FindRoom(width, height);
    }

    Bitmap AddPage(int width, int height, ShelfPacker? packer)
    {
        // A large picture has a page of its own, painted once: it need keep no pixels once the graphics card has them.
        var bitmap = new Bitmap("Atlas page", width, height) { HasMipmaps = false, OnlyDrawn = packer is null };
        pages.Add((bitmap, packer));
        PixelCount += width * height;
        return bitmap;
    }
}
