/*
 * Paints a show set in which the catwalk runs along the floor and ends in a short strip on the
 * back wall. That strip and the floor share position, width and far colour, so they read as one
 * piece across the join. Back layers beams, lamps and dark bands in an order that hides loose
 * ends. The base class calls Back, Side and Floor and adds shade and light afterwards.
 */
using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>The end of a runway: a plum stage, beams of light meeting behind her, and a glossy catwalk edged with lamps.</summary>
sealed class Runway : SetDesign
{
    static readonly Color Deep = Color.Hex(0x3D2145), Stage = Color.Hex(0x5A3262), Beam = Color.Hex(0xFFE1EC);
    static readonly Color Walk = Color.Hex(0xF8E7EE), WalkFar = Color.Hex(0xE9C9D8), Lamp = Color.Hex(0xFFD166);

    public override string Name => "Runway";

    protected override Color Light => Color.Hex(0xFFD9E6);

    protected override void Back(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Stage, Deep);
        canvas.Glow(SetSize.Middle, 1.6f, 2.4f, Color.Hex(0xF0628F), 0.55f);
        canvas.Glow(SetSize.Middle, 1.7f, 1.4f, Beam, 0.5f);
        foreach (float x in new[] { 0.6f, 1.7f, 4.3f, 5.4f })
        {
            // Each beam narrows upwards to its lamp and lands on the same metre, 2.5 to 3.5. At
            // 0.08 opacity one is faint, but where all four overlap they build to about 0.28.
            canvas.Path($"M{x - 0.07f} {picture.Height} L{x + 0.07f} {picture.Height} L{SetSize.Middle + 0.5f} 0.3 L{SetSize.Middle - 0.5f} 0.3 Z", Beam.WithAlpha(0.08f));
            canvas.Disc(x, picture.Height - 0.12f, 0.09f, Lamp);
            canvas.Glow(x, picture.Height - 0.15f, 0.4f, Lamp, 0.5f);
        }

        canvas.Box(0, picture.Height - 0.1f, picture.Width, 0.06f, 0, Color.Hex(0x2A1630));
        // Covers the wall up to 0.35 and so hides the beams' cut ends at 0.3; it must come after
        // them.
        canvas.Box(0, 0, picture.Width, 0.35f, 0, Color.Hex(0x2E1934));
        canvas.Box(1.9f, 0, 2.2f, 0.35f, 0.02f, Ink.Vertical(0, 0.35f, WalkFar, Walk));
    }

    protected override void Side(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Stage, Deep);
        for (int i = 0; i < 5; i++)
        {
            float x = 0.8f + i * 1.2f;
            canvas.Glow(x, 1.2f + i % 2 * 0.3f, 0.5f, Color.White, 0.35f);
            canvas.Disc(x, 1.2f + i % 2 * 0.3f, 0.05f, Color.White);
        }

        canvas.Box(0, 0, picture.Width, 0.9f, 0, Color.Hex(0x2E1934));
        // Fourteen ovals at 0.46 spacing reach about 6.4 of the wall's 6.5 m; a longer wall needs
        // a higher count. Alternate ones sit 0.06 higher, and their tops rise above the dark band.
        for (int i = 0; i < 14; i++)
            canvas.Oval(0.25f + i * 0.46f, 0.75f + i % 2 * 0.06f, 0.17f, 0.2f, Color.Hex(0x4A2A52));
        canvas.Box(0, picture.Height - 0.35f, picture.Width, 0.08f, 0, Color.Hex(0x2A1630));
        for (float x = 0.5f; x < picture.Width; x += 1.0f)
            canvas.Glow(x, picture.Height - 0.4f, 0.35f, Lamp, 0.5f);
    }

    protected override void Floor(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Color.Hex(0x4A2A52), Color.Hex(0x3A2040));
        // Must equal the 1.9 and 2.2 written out in Back, or the walk would break at the wall.
        const float Left = 1.9f, Width = 2.2f;
        canvas.Box(Left, 0, Width, picture.Height, 0, Ink.Vertical(0, picture.Height, Walk, WalkFar));
        // The sheen covers only 2.2 to 3.8, but its gradient is measured over the walk's full
        // width.
        canvas.Box(Left + 0.3f, 0, Width - 0.6f, picture.Height, 0, Ink.Linear(new(Left, 0), new(Left + Width, 0), Color.White.WithAlpha(0), Color.White.WithAlpha(0.35f), Color.White.WithAlpha(0)));
        for (float y = 0.3f; y < picture.Height; y += 0.6f)
        {
            canvas.Disc(Left - 0.06f, y, 0.035f, Lamp);
            canvas.Disc(Left + Width + 0.06f, y, 0.035f, Lamp);
        }
    }
}
