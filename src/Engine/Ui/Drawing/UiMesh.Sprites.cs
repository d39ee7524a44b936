using SkiaSharp;

namespace Velmora.Engine;

// Stretching a sprite over a rectangle, whole or in nine slices.
public sealed partial class UiMesh
{
    static readonly Sprite Solid = new("Solid", new Vector2(16), static canvas => canvas.Clear(SKColors.White))
    {
        Border = Insets.All(4),
    };

    /// <summary>While it is resizing, it makes do with a picture of roughly the right size.</summary>
    internal void AddStretched(Sprite? sprite, Rect rect, Color color, Resizing resizing, bool spreads = false)
    {
        if (sprite is null && IsAligned)
        {
            var solid = Atlas.Find(Solid, Solid.Size);
            Add(solid.Texture, Rect.Between(Snap(rect.Min), Snap(rect.Max)), new Rect(solid.Uv.Centre, Vector2.Zero), color);
            return;
        }

        sprite ??= Solid;
        if (IsAligned)
            rect = new Rect(Snap(rect.Min), Vector2.Max(Snap(rect.Size - origin) + origin, new Vector2(1 / Density)));

        var (border, size) = (sprite.Border, sprite.Size);
        float shrink = Math.Min(1, Math.Min(rect.Width / border.Total.X, rect.Height / border.Total.Y));
        var natural = new Vector2(
            border.Total.X > 0 ? size.X * shrink : rect.Width,
            border.Total.Y > 0 ? size.Y * shrink : rect.Height);
        var pixels = Vector2.Max(Vector2.Round(natural * Density), Vector2.One);
        var patch = Find(sprite, pixels, resizing);

        // A graphic that pops in or spreads from small soon passes into the step of its own size: painting that at once spares
        // it a painting on the way.
        if (OwnStep is { } own)
            Find(sprite, Vector2.Max(Vector2.Round(natural * own), Vector2.One), resizing);

        for (float step = Density / 2; spreads && step >= LeastDensity; step /= 2)
            Find(sprite, Vector2.Max(Vector2.Round(natural * step), Vector2.One), resizing);

        Span<Stop> columns = stackalloc Stop[4], rows = stackalloc Stop[4];
        var (from, to) = (patch.Place.Min, patch.Place.Max);
        columns = Slice(columns, rect.Width, pixels.X, border.Left / size.X, border.Right / size.X, from.X, to.X);
        rows = Slice(rows, rect.Height, pixels.Y, border.Bottom / size.Y, border.Top / size.Y, from.Y, to.Y);
        for (int row = 1; row < rows.Length; row++)
        {
            for (int column = 1; column < columns.Length; column++)
            {
                var (left, right, bottom, top) = (columns[column - 1], columns[column], rows[row - 1], rows[row]);
                if (right.Place <= left.Place || top.Place <= bottom.Place)
                    continue;

                var place = Rect.Between(new(left.Place, bottom.Place), new(right.Place, top.Place));
                var uv = Rect.Between(patch.Uv.At(new(left.Share, bottom.Share)), patch.Uv.At(new(right.Share, top.Share)));
                Add(patch.Texture, place with { Min = rect.Min + place.Min }, uv, color);
            }
        }
    }

    /// <summary>A resizing sprite is found at a power of two; a shrinking one at every smaller one with it, which it will pass.</summary>
    Patch Find(Sprite sprite, Vector2 pixels, Resizing resizing) => resizing switch
    {
        Resizing.Shrinking => Atlas.FindStepped(sprite, Stepped(pixels)),
        Resizing.Growing => Atlas.Find(sprite, Stepped(pixels)),
        _ => Atlas.Find(sprite, pixels),
    };

    /// <summary>Slices one axis. The borders and the paint's reach are fractions of the sprite.</summary>
    Span<Stop> Slice(Span<Stop> stops, float length, float pixels, float near, float far, float paintFrom, float paintTo)
    {
        if (near + far == 0)
        {
            (stops[0], stops[1]) = (new Stop(paintFrom * length, 0), new Stop(paintTo * length, 1));
            return stops[..2];
        }

        (near, far) = (MathF.Round(near * pixels) / pixels, MathF.Round(far * pixels) / pixels);
        float natural = Math.Min(pixels / Density, length / (near + far));
        stops[0] = new Stop(paintFrom * natural, 0);
        stops[1] = new Stop(near * natural, (near - paintFrom) / (paintTo - paintFrom));
        stops[2] = new Stop(length - far * natural, (1 - far - paintFrom) / (paintTo - paintFrom));
        stops[3] = new Stop(length + (paintTo - 1) * natural, 1);
        return stops;
    }

    /// <summary>The edge of a slice: its distance into the rectangle, and its share of the way across the patch.</summary>
    readonly record struct Stop(float Place, float Share);
}
