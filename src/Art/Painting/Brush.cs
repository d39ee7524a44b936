using SkiaSharp;

namespace Velmora.Art;

/// <summary>Paints shapes in one call each, so that a drawing reads as a list of them.</summary>
public static class Brush
{
    public static void Fill(this SKCanvas canvas, Ink ink)
    {
        using var paint = ink.ToPaint();
        canvas.DrawPaint(paint);
    }

    public static void Box(this SKCanvas canvas, float x, float y, float width, float height, float radius, Ink ink)
    {
        using var paint = ink.ToPaint();
        canvas.DrawRoundRect(x, y, width, height, radius, radius, paint);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Ink ink) => canvas.Oval(x, y, radius, radius, ink);

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Ink ink)
    {
        using var paint = ink.ToPaint();
        canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    /// <summary>Paints a shape written as SVG path data.</summary>
    public static void Path(this SKCanvas canvas, string data, Ink ink)
    {
        using var path = Parse(data);
        using var paint = ink.ToPaint();
        canvas.DrawPath(path, paint);
    }

    /// <summary>Paints with the origin moved, then scaled and turned clockwise.</summary>
    public static void At(this SKCanvas canvas, float x, float y, Action paint, float scale = 1, float degrees = 0)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints twice: as it is, and mirrored about an upright line.</summary>
    public static void Mirrored(this SKCanvas canvas, float aboutX, Action paint)
    {
        paint();
        canvas.Save();
        canvas.Scale(-1, 1, aboutX, 0);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints only inside a shape written as SVG path data.</summary>
    public static void Within(this SKCanvas canvas, string data, Action paint)
    {
        using var path = Parse(data);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints on a sheet of its own, so that rubbing out leaves alone what lies beneath.</summary>
    public static void Layer(this SKCanvas canvas, Action paint)
    {
        canvas.SaveLayer();
        paint();
        canvas.Restore();
    }

    static SKPath Parse(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not path data: {data}");
}
