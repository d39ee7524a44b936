/*
 * Paints the gallery set's two walls and floor. Each artwork is a callback given to Frame, which
 * supplies the rectangle to paint in, and the shapes are fractions of that rectangle, so a frame
 * can be resized without redrawing its art. Back lays beams of light over its paintings, and Floor
 * repeats their positions as soft reflections.
 */
using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>A gallery: white walls hung with bold abstract canvases to either side of her, a low bench and a pale polished floor.</summary>
sealed class Gallery : SetDesign
{
    static readonly Color Wall = Color.Hex(0xF6F1EF), WallHigh = Color.Hex(0xFBF8F6), Skirting = Color.Hex(0xE5DADA);
    static readonly Color Oak = Color.Hex(0xD9BFA5);

    public override string Name => "Gallery";

    protected override Color Light => Color.White;

    protected override void Back(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Wall, WallHigh);
        canvas.Box(0, 0, picture.Width, 0.1f, 0, Skirting);
        // This canvas ends at x = 2.3 and the next begins at 3.75, which keeps the wall between
        // them clear.
        canvas.Frame(1.35f, 1.1f, 0.95f, 1.25f, Oak, (x, y, w, h) =>
        {
            canvas.Box(x, y, w, h, 0, Color.Hex(0xFDE8DF));
            canvas.Disc(x + w * 0.6f, y + h * 0.62f, w * 0.32f, Color.Hex(0xF0628F));
            canvas.Box(x, y, w * 0.55f, h * 0.35f, 0, Color.Hex(0x12968F));
        });
        canvas.Frame(3.75f, 1.25f, 0.95f, 0.95f, Palette.Plum, (x, y, w, h) =>
        {
            canvas.Box(x, y, w, h, 0, Color.Hex(0xE6F3F1));
            // A triangle along the bottom edge, climbing to 0.7 of the height at the right.
            canvas.Path($"M{x} {y} L{x + w} {y} L{x + w} {y + h * 0.7f} Z", Color.Hex(0xFFD166));
            canvas.Disc(x + w * 0.3f, y + h * 0.7f, w * 0.16f, Color.Hex(0xC9A7FF));
        });
        // The beams are centred on the two frames and widen from 0.1 at the top to 1.4 at height
        // 1.0. They come after the paintings so that the light falls across them.
        foreach (float x in new[] { 1.82f, 4.22f })
            canvas.Path($"M{x - 0.05f} {picture.Height} L{x + 0.05f} {picture.Height} L{x + 0.7f} 1.0 L{x - 0.7f} 1.0 Z", Color.White.WithAlpha(0.28f));
    }

    protected override void Side(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Wall, WallHigh);
        canvas.Box(0, 0, picture.Width, 0.1f, 0, Skirting);
        canvas.Frame(3.3f, 0.95f, 2.6f, 1.7f, Color.White, (x, y, w, h) =>
        {
            canvas.Box(x, y, w, h, 0, Color.Hex(0xFFF6EE));
            // The control point lies above the canvas at 1.1 of its height, but the curve only
            // nears it and peaks at about 0.73, so the shape stays inside.
            canvas.Path($"M{x} {y + h * 0.3f} Q{x + w * 0.4f} {y + h * 1.1f} {x + w} {y + h * 0.4f} L{x + w} {y} L{x} {y} Z", Color.Hex(0xB9DCDC));
            canvas.Disc(x + w * 0.72f, y + h * 0.7f, h * 0.18f, Color.Hex(0xC22A5A));
            canvas.Path($"M{x + w * 0.1f} {y + h * 0.85f} L{x + w * 0.45f} {y + h * 0.85f}", new Ink(Palette.Plum).Line(0.03f));
        });
        canvas.Box(3.7f, 0.32f, 1.8f, 0.12f, 0.04f, Oak);
        // The legs reach 0.34, 0.02 into the seat that starts at 0.32, so no gap shows. Both stand
        // 0.15 in from the bench's ends.
        canvas.Box(3.85f, 0, 0.08f, 0.34f, 0, Color.Hex(0xB89A83));
        canvas.Box(5.27f, 0, 0.08f, 0.34f, 0, Color.Hex(0xB89A83));
        canvas.Frame(0.5f, 1.4f, 0.8f, 1.0f, Oak, (x, y, w, h) =>
        {
            canvas.Box(x, y, w, h, 0, Color.Hex(0xF6D3D8));
            // The corner radius is half the box's width, which rounds the top and bottom into half
            // circles.
            canvas.Box(x + w * 0.2f, y + h * 0.2f, w * 0.6f, h * 0.6f, w * 0.3f, Color.Hex(0xFFFDF9));
        });
    }

    protected override void Floor(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Color.Hex(0xE9E3E3), Color.Hex(0xE2DBDC));
        // Joints start one slab in, so none is drawn along the edge at zero.
        for (float x = 1.5f; x < picture.Width; x += 1.5f)
            canvas.Box(x, 0, 0.012f, picture.Height, 0, Color.Hex(0xD6CDCF));
        for (float y = 1.5f; y < picture.Height; y += 1.5f)
            canvas.Box(0, y, picture.Width, 0.012f, 0, Color.Hex(0xD6CDCF));
        // These pools use the same x as the beams in Back, 1.82 and 4.22; change both places
        // together.
        canvas.Oval(1.82f, picture.Height - 0.9f, 0.5f, 0.8f, new Ink(Color.White.WithAlpha(0.35f)).Blurred(0.25f));
        canvas.Oval(4.22f, picture.Height - 0.9f, 0.5f, 0.8f, new Ink(Color.White.WithAlpha(0.35f)).Blurred(0.25f));
    }
}
