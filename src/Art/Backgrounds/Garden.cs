/*
 * Paints the garden set's two walls and floor. Back and Side share the same sky and a hedge 1.45
 * high, so the hedge continues from one wall to the other; Back adds clipped trees and Side a
 * trellis. Roses dots flowers along a span on either wall. Floor scatters blades of grass by
 * arithmetic on the index and lays the stepping stones over them.
 */
using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>A walled garden: a clipped hedge under a clear sky, a rose trellis and a lawn with a path of stepping stones.</summary>
sealed class Garden : SetDesign
{
    static readonly Color Hedge = Color.Hex(0x93C3A2), HedgeShade = Color.Hex(0x79AE8D), HedgeLit = Color.Hex(0xAED4B8);
    static readonly Color SkyLow = Color.Hex(0xEAF6F4), SkyHigh = Color.Hex(0xBFE1EC);
    static readonly Color Rose = Color.Hex(0xF39BB4), RoseLight = Color.Hex(0xFFD0DC);

    public override string Name => "Garden";

    protected override bool Outdoors => true;

    protected override Color Light => Color.Hex(0xFFF8E6);

    protected override void Back(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, SkyLow, SkyHigh);
        canvas.Oval(1.2f, 3.0f, 0.7f, 0.16f, Color.White.WithAlpha(0.7f));
        canvas.Oval(4.9f, 3.25f, 0.9f, 0.18f, Color.White.WithAlpha(0.6f));
        // The box runs 0.2 past both edges, which puts most of its rounded corners outside the
        // picture.
        canvas.Box(-0.2f, 0, picture.Width + 0.4f, 1.45f, 0.25f, Ink.Vertical(0, 1.45f, HedgeShade, Hedge, HedgeLit));
        foreach (float x in new[] { 1.75f, 4.25f })
        {
            canvas.Box(x - 0.05f, 1.3f, 0.1f, 0.5f, 0, Color.Hex(0x8A6A5A));
            // The crown reaches down to 1.65 and so covers the top of the trunk, which ends at
            // 1.8. Its highlight sits up and to the left of the centre.
            canvas.Disc(x, 2.1f, 0.45f, Ink.Radial(new(x - 0.12f, 2.25f), 0.55f, HedgeLit, Hedge, HedgeShade));
        }

        Roses(canvas, 0.1f, 1.3f, 1.2f);
        Roses(canvas, 4.7f, 5.9f, 1.2f);
    }

    protected override void Side(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, SkyLow, SkyHigh);
        canvas.Box(-0.3f, 0, picture.Width + 0.6f, 1.45f, 0.25f, Ink.Vertical(0, 1.45f, HedgeShade, Hedge, HedgeLit));
        var lattice = new Ink(Color.Hex(0xFFFDF9)).Line(0.04f);
        canvas.Box(3.3f, 0, 2.6f, 2.9f, 0.05f, Color.Hex(0x86B996));
        // The clip holds the lattice inside the trellis and has to be restored before the top rail
        // and roses, which would otherwise be cut too.
        canvas.Save();
        canvas.ClipRect(new SKRect(3.3f, 0, 5.9f, 2.9f));
        // The slats lean 2.9 sideways over their 2.9 height, so they must start about that far
        // left of the trellis to fill its corner. Whatever falls outside is clipped.
        for (float d = -3; d < 6; d += 0.35f)
        {
            canvas.Path($"M{3.3f + d} 0 L{3.3f + d + 2.9f} 2.9", lattice);
            canvas.Path($"M{3.3f + d} 2.9 L{3.3f + d + 2.9f} 0", lattice);
        }

        canvas.Restore();
        canvas.Box(3.2f, 2.85f, 2.8f, 0.1f, 0.03f, Color.Hex(0xFFFDF9));
        Roses(canvas, 3.4f, 5.8f, 2.7f);
    }

    protected override void Floor(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Color.Hex(0xA9D3A8), Color.Hex(0x95C59A));
        for (int i = 0; i < 900; i++)
        {
            // Different multipliers for x and y spread the blades over the lawn: blade 1 falls at
            // (0.618, 0.377) of the picture and blade 2 at (0.236, 0.754).
            float x = (i * 0.618f % 1) * picture.Width, y = (i * 0.377f % 1) * picture.Height;
            canvas.Path($"M{x} {y} l0.02 0.09", new Ink((i % 3 == 0 ? Color.Hex(0xBFE0B9) : Color.Hex(0x86BA8C)).WithAlpha(0.8f)).Line(0.014f));
        }

        // The stones sway up to 0.15 about the set's middle. The gradient's limits move with each
        // stone, so all are shaded alike.
        for (int i = 0; i < 8; i++)
            canvas.Oval(SetSize.Middle + 0.15f * MathF.Sin(i * 1.3f), 0.5f + i * 1.1f, 0.36f, 0.24f, Ink.Vertical(0.3f + i * 1.1f, 0.75f + i * 1.1f, Color.Hex(0xE2DAD5), Color.Hex(0xF4EEEA)));
    }

    /// <summary>Roses scattered along the top of the hedge between two places.</summary>
    static void Roses(SKCanvas canvas, float from, float to, float height)
    {
        for (float x = from; x < to; x += 0.23f)
        {
            // The sine is mapped to 0 to 1, so a rose hangs between 0 and 0.25 below the given
            // height and never above it.
            float y = height - 0.25f * (0.5f + 0.5f * MathF.Sin(x * 7.1f));
            canvas.Disc(x, y, 0.05f, Rose);
            canvas.Disc(x - 0.012f, y + 0.012f, 0.02f, RoseLight);
        }
    }
}
