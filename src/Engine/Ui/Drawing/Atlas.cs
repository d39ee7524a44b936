using SkiaSharp;

namespace Velmora.Engine;

/// <summary>Paints sprites and glyphs when they are first shown at a size, and keeps the pixels.</summary>
sealed class Atlas
{
    const int FramesToSettle = 10;
    const long PixelBudget = 24_000_000;
    const float LongestSide = 4000;

    readonly AtlasPages pages = new();
    readonly Dictionary<(Sprite, Vector2), Patch> sprites = [];
    readonly Dictionary<GlyphLook, Patch> glyphs = [];
    float lastDensity;
    int steadyFrames = FramesToSettle;
    long pixelsAtFirstFrame;

    /// <summary>The pixels to a screen unit that it paints for. It lags behind while the window is being resized.</summary>
    public float Density { get; private set; }

    /// <summary>Starts afresh when the window has a new size, or when too much has piled up.</summary>
    public void BeginFrame(float density)
    {
        if (pixelsAtFirstFrame == 0)
            pixelsAtFirstFrame = pages.PixelCount;

        bool isFull = pages.PixelCount > Math.Max(PixelBudget, pixelsAtFirstFrame * 3);
        if (isFull || (density != Density && steadyFrames >= FramesToSettle))
        {
            pages.Clear();
            sprites.Clear();
            glyphs.Clear();
            (Density, pixelsAtFirstFrame) = (density, 0);
        }

        steadyFrames = density == lastDensity || lastDensity == 0 ? Math.Min(steadyFrames + 1, FramesToSettle) : 0;
        lastDensity = density;
    }

    /// <summary>A sprite about so many pixels large. Its place, bleed included, is in fractions of its rectangle.</summary>
    public Patch Find(Sprite sprite, Vector2 pixels)
    {
        if (sprite.Paint is not { } paint)
            return new Patch(sprite.Texture, Rect.Unit, Rect.Unit);

        pixels = Painted(sprite, pixels);
        if (!sprites.TryGetValue((sprite, pixels), out var patch))
            sprites[(sprite, pixels)] = patch = PaintSprite(sprite, paint, pixels);

        return patch;
    }

    /// <summary>
    /// A sprite at a size stepped in powers of two, for what floats about, such as a particle. At a new size it is painted at
    /// every smaller step too, which a particle passes through as it shrinks, so that a screen at rest paints nothing more.
    /// </summary>
    public Patch FindStepped(Sprite sprite, Vector2 pixels)
    {
        var step = Painted(sprite, pixels);
        if (sprite.Paint is not null && !sprites.ContainsKey((sprite, step)))
        {
            while (step != Vector2.One)
                Find(sprite, step = Painted(step / 2));
        }

        return Find(sprite, pixels);
    }

    static Vector2 Painted(Vector2 pixels) => Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));

    static Vector2 Painted(Sprite sprite, Vector2 pixels)
    {
        float longer = Math.Max(pixels.X, pixels.Y);
        return Painted(sprite.MostPixels > 0 && longer > sprite.MostPixels ? pixels * (sprite.MostPixels / longer) : pixels);
    }

    public Patch Find(GlyphLook glyph)
    {
        if (!glyphs.TryGetValue(glyph, out var patch))
            glyphs[glyph] = patch = PaintGlyph(glyph);

        return patch;
    }

    /// <summary>Paints glyphs in a look at each of so many places within a pixel, where they are not painted yet.</summary>
    public void Prepare(GlyphLook look, ReadOnlySpan<ushort> ids, int placesInPixel)
    {
        foreach (ushort id in ids)
        {
            for (int place = 0; place < placesInPixel; place++)
                Find(look with { Id = id, Shift = (float)place / placesInPixel });
        }
    }

    static float Margin(float reach) => MathF.Ceiling(reach) + 1;

    Patch PaintSprite(Sprite sprite, Action<SKCanvas> paint, Vector2 pixels)
    {
        var (scale, bleed) = (pixels / sprite.Size, sprite.Bleed);
        var place = Rect.Between(
            -new Vector2(Margin(bleed.Left * scale.X), Margin(bleed.Bottom * scale.Y)),
            pixels + new Vector2(Margin(bleed.Right * scale.X), Margin(bleed.Top * scale.Y)));
        var patch = pages.Add(place, canvas =>
        {
            canvas.ClipRect(new SKRect(1, 1, place.Width - 1, place.Height - 1));
            canvas.Translate(-place.Min.X, place.Max.Y - pixels.Y);
            canvas.Scale(scale.X, scale.Y);
            paint(canvas);
        });
        return patch with { Place = new Rect(place.Min / pixels, place.Size / pixels) };
    }

    Patch PaintGlyph(GlyphLook glyph)
    {
        using var path = glyph.Font.Trace(glyph.Id, glyph.Size);
        if (path is null || path.IsEmpty)
            return default;

        var bounds = SKRect.Inflate(path.Bounds, glyph.Outline, glyph.Outline);
        var place = Rect.Between(
            -new Vector2(Margin(-bounds.Left), Margin(bounds.Bottom)),
            new Vector2(Margin(bounds.Right + glyph.Shift), Margin(-bounds.Top)));
        return pages.Add(place, canvas =>
        {
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(glyph.Shift - place.Min.X, place.Max.Y);
            canvas.DrawPath(path, ink);
            if (glyph.Outline > 0)
            {
                (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, glyph.Outline * 2);
                canvas.DrawPath(path, ink);
            }
        });
    }
}
