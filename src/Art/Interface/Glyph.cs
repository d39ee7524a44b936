using SkiaSharp;

namespace Velmora.Art;

/// <summary>One of the family of filled, rounded icons, on a grid of 100: a shape, pen strokes beside it, and holes in it.</summary>
public sealed class Glyph(string name, string? shape = null, string? strokes = null, string? holes = null, float pen = 13)
{
    const float Grid = 100;
    const float Rounding = 4;

    /// <summary>In white, for an image to tint.</summary>
    public Sprite Sprite => field ??= new Sprite(name, new Vector2(Grid), canvas => Paint(canvas, Grid / 2, Grid / 2, Grid, Color.White));

    public static implicit operator Sprite(Glyph glyph) => glyph.Sprite;

    /// <summary>Paints the icon into a larger drawing, centred on a point.</summary>
    public void Paint(SKCanvas canvas, float x, float y, float size, Ink ink) => canvas.At(x - size / 2, y - size / 2, () =>
    {
        canvas.ClipRect(new SKRect(0, 0, Grid, Grid));
        canvas.Layer(() =>
        {
            if (shape is not null)
                canvas.Path(shape, ink.Rounded(Rounding));
            if (strokes is not null)
                canvas.Path(strokes, ink.Line(pen));
            if (holes is not null)
                canvas.Path(holes, Ink.Eraser);
        });
    }, scale: size / Grid);
}
