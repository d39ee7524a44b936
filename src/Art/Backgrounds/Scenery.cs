using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>The pieces that every set is painted from, in metres on a <see cref="SetPicture"/>, so that all of them share one hand.</summary>
static class Scenery
{
    /// <summary>Fills the picture from one colour at the bottom to another at the top.</summary>
    public static void Wash(this SKCanvas canvas, SetPicture picture, Color bottom, Color top) =>
        canvas.Box(0, 0, picture.Width, picture.Height, 0, Ink.Vertical(0, picture.Height, bottom, top));

    /// <summary>A soft pool of light, strongest at its centre.</summary>
    public static void Glow(this SKCanvas canvas, float x, float y, float radius, Color light, float strength = 0.5f) =>
        canvas.Disc(x, y, radius, Ink.Radial(new(x, y), radius, light.WithAlpha(strength), light.WithAlpha(strength * 0.4f), light.WithAlpha(0)));

    /// <summary>An oval pool of light, as a lamp throws on the floor.</summary>
    public static void Pool(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Color light, float strength = 0.5f)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(1, radiusY / radiusX);
        canvas.Glow(0, 0, radiusX, light, strength);
        canvas.Restore();
    }

    /// <summary>The shade where a wall meets the floor, or where two walls meet: a band that fades from an edge.</summary>
    public static void Shade(this SKCanvas canvas, SetPicture picture, Edge edge, float reach, float strength = 0.28f)
    {
        var dark = Palette.Plum.WithAlpha(strength);
        var clear = Palette.Plum.WithAlpha(0);
        var (w, h) = (picture.Width, picture.Height);
        switch (edge)
        {
            case Edge.Bottom: canvas.Box(0, 0, w, reach, 0, Ink.Vertical(0, reach, dark, clear)); break;
            case Edge.Top: canvas.Box(0, h - reach, w, reach, 0, Ink.Vertical(h, h - reach, dark, clear)); break;
            case Edge.Left: canvas.Box(0, 0, reach, h, 0, Ink.Linear(new(0, 0), new(reach, 0), dark, clear)); break;
            case Edge.Right: canvas.Box(w - reach, 0, reach, h, 0, Ink.Linear(new(w, 0), new(w - reach, 0), dark, clear)); break;
        }
    }

    /// <summary>A darkening towards every edge, which keeps the eye in the middle.</summary>
    public static void Vignette(this SKCanvas canvas, SetPicture picture, float centreX, float centreY, float strength = 0.22f)
    {
        float reach = MathF.Max(picture.Width, picture.Height);
        canvas.Box(0, 0, picture.Width, picture.Height, 0, Ink.Radial(new(centreX, centreY), reach,
            Palette.Plum.WithAlpha(0), Palette.Plum.WithAlpha(0), Palette.Plum.WithAlpha(strength)));
    }

    /// <summary>Boards running away from the viewer, every other one a shade apart, with fine seams.</summary>
    public static void Boards(this SKCanvas canvas, SetPicture picture, float width, Color light, Color dark, Color seam)
    {
        for (int i = 0; i * width < picture.Width; i++)
        {
            canvas.Box(i * width, 0, width, picture.Height, 0, i % 2 == 0 ? light : Color.Lerp(light, dark, 0.5f));
            for (float y = (i % 3) * 0.7f; y < picture.Height; y += 2.1f)
                canvas.Box(i * width, y, width, 0.012f, 0, seam.WithAlpha(0.5f));
            canvas.Box(i * width, 0, 0.012f, picture.Height, 0, seam);
        }
    }

    /// <summary>Square tiles in two colours, in a chequer, with grout between them.</summary>
    public static void Tiles(this SKCanvas canvas, SetPicture picture, float size, Color one, Color other, Color grout)
    {
        canvas.Fill(grout);
        for (int row = 0; row * size < picture.Height; row++)
        {
            for (int column = 0; column * size < picture.Width; column++)
                canvas.Box(column * size + 0.008f, row * size + 0.008f, size - 0.016f, size - 0.016f, 0.01f, (row + column) % 2 == 0 ? one : other);
        }
    }

    /// <summary>A window onto a sky, in a frame with glazing bars; arched at the top when asked.</summary>
    public static void Window(this SKCanvas canvas, float x, float y, float width, float height, Color skyLow, Color skyHigh, Color frame, bool arched = false, int panes = 2)
    {
        float radius = arched ? width / 2 : 0.04f;
        canvas.Box(x - 0.08f, y - 0.08f, width + 0.16f, height + 0.08f + (arched ? 0.08f : 0.08f), radius + 0.08f, frame);
        canvas.Box(x, y, width, height, radius, Ink.Vertical(y, y + height, skyLow, skyHigh));
        canvas.Box(x + width * 0.15f, y + height * 0.55f, width * 0.22f, height * 0.3f, 0.02f, Color.White.WithAlpha(0.18f));
        for (int i = 1; i < panes; i++)
            canvas.Box(x + width * i / panes - 0.025f, y, 0.05f, height - (arched ? radius * 0.3f : 0), 0, frame);
        canvas.Box(x, y + height * 0.45f, width, 0.05f, 0, frame);
        canvas.Box(x - 0.12f, y - 0.12f, width + 0.24f, 0.06f, 0.02f, Color.Lerp(frame, Color.White, 0.3f));
    }

    /// <summary>A plant in a pot: the pot's foot at (x, y), its leaves as overlapping rounded blades.</summary>
    public static void Plant(this SKCanvas canvas, float x, float y, float height, Color leaf, Color leafShade, Color pot)
    {
        float potHeight = height * 0.28f, potWidth = height * 0.3f;
        for (int i = 0; i < 9; i++)
        {
            float angle = -70 + i * 17.5f, length = height * (0.55f + 0.25f * MathF.Sin(i * 1.7f));
            canvas.At(x, y + potHeight * 0.9f, () => canvas.Oval(0, length / 2, height * 0.09f, length / 2, i % 2 == 0 ? leaf : leafShade), degrees: angle);
        }

        canvas.Path(Trapezoid(x, y, potWidth * 0.75f, potWidth, potHeight), pot);
        canvas.Box(x - potWidth / 2 - 0.01f, y + potHeight - 0.04f, potWidth + 0.02f, 0.05f, 0.02f, Color.Lerp(pot, Color.White, 0.25f));
    }

    /// <summary>A lamp hanging from the top of the picture on a cord, with its glow.</summary>
    public static void Pendant(this SKCanvas canvas, float x, float y, float top, float size, Color shade, Color light)
    {
        canvas.Box(x - 0.006f, y, 0.012f, top - y, 0, Palette.Plum.WithAlpha(0.6f));
        canvas.Glow(x, y - size * 0.3f, size * 2.2f, light, 0.35f);
        canvas.Path($"M{x - size / 2} {y - size * 0.5f} Q{x} {y + size * 0.45f} {x + size / 2} {y - size * 0.5f} Z", shade);
        canvas.Oval(x, y - size * 0.5f, size / 2, size * 0.07f, light);
    }

    /// <summary>A picture frame with a mount, and whatever is painted inside it.</summary>
    public static void Frame(this SKCanvas canvas, float x, float y, float width, float height, Color frame, Action<float, float, float, float> art)
    {
        canvas.Box(x - 0.02f, y - 0.05f, width + 0.04f, height + 0.04f, 0.02f, Palette.Plum.WithAlpha(0.12f));
        canvas.Box(x, y, width, height, 0.02f, frame);
        float mount = MathF.Min(width, height) * 0.12f;
        canvas.Box(x + mount * 0.4f, y + mount * 0.4f, width - mount * 0.8f, height - mount * 0.8f, 0.01f, Palette.Cream);
        canvas.Save();
        canvas.ClipRect(new SKRect(x + mount, y + mount, x + width - mount, y + height - mount));
        art(x + mount, y + mount, width - 2 * mount, height - 2 * mount);
        canvas.Restore();
    }

    /// <summary>A pot's outline: narrower at its foot than its rim.</summary>
    public static string Trapezoid(float x, float y, float foot, float rim, float height) =>
        $"M{x - foot / 2} {y} L{x + foot / 2} {y} L{x + rim / 2} {y + height} L{x - rim / 2} {y + height} Z";
}

/// <summary>An edge of a surface of the set.</summary>
enum Edge
{
    Bottom,
    Top,
    Left,
    Right,
}
