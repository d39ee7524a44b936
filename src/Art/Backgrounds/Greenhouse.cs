/*
 * Paints the greenhouse set's two walls and floor. Back and Side both start from Glass, which
 * fills the picture with blurred greenery, a low wall and glazing bars, and then stand plants in
 * front, so Glass has to come first. Only the pane width differs between the two calls.
 */
using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>A glasshouse: white-framed panes over soft greenery, potted palms on either side and terracotta tiles.</summary>
sealed class Greenhouse : SetDesign
{
    static readonly Color Frame = Color.Hex(0xFFFDF9), Leaf = Color.Hex(0x86BE95), LeafDeep = Color.Hex(0x6AA67E), Pot = Color.Hex(0xE39F86);

    public override string Name => "Greenhouse";

    protected override Color Light => Color.Hex(0xF6FFF2);

    protected override void Back(SKCanvas canvas, SetPicture picture)
    {
        Glass(canvas, picture, 0.75f);
        // The two palms stand 1.3 to either side of x = 3, leaving the space between them open.
        canvas.Plant(1.7f, 0, 1.5f, Leaf, LeafDeep, Pot);
        canvas.Plant(4.3f, 0, 1.4f, Leaf, LeafDeep, Pot);
    }

    protected override void Side(SKCanvas canvas, SetPicture picture)
    {
        Glass(canvas, picture, 0.8f);
        canvas.Box(1.0f, 0.9f, 3.6f, 0.06f, 0.02f, Color.Hex(0xD9C2B0));
        canvas.Box(1.1f, 0, 0.05f, 0.9f, 0, Color.Hex(0xD9C2B0));
        canvas.Box(4.45f, 0, 0.05f, 0.9f, 0, Color.Hex(0xD9C2B0));
        // The pots stand on the bench, whose top is at 0.9 + 0.06 = 0.96. Heights alternate
        // between 0.45 and 0.57.
        for (int i = 0; i < 5; i++)
            canvas.Plant(1.4f + i * 0.75f, 0.96f, 0.45f + 0.12f * (i % 2), i % 2 == 0 ? Leaf : Color.Hex(0xA2CFA6), LeafDeep, Pot);
        foreach (float x in new[] { 0.8f, 3.9f })
        {
            // The cord runs from 2.6 to the top of the picture and is drawn first, so that the
            // plant covers its lower end.
            canvas.Box(x - 0.005f, 2.6f, 0.01f, picture.Height - 2.6f, 0, Color.Hex(0x8A6A5A));
            canvas.Plant(x, 2.3f, 0.45f, Leaf, LeafDeep, Color.Hex(0xF3C7D0));
        }
    }

    protected override void Floor(SKCanvas canvas, SetPicture picture) =>
        canvas.Tiles(picture, 0.45f, Color.Hex(0xE9B29C), Color.Hex(0xE2A58F), Color.Hex(0xF1D6C9));

    /// <summary>Panes of glass over a garden that is only a blur of green beneath the sky, in white glazing bars.</summary>
    static void Glass(SKCanvas canvas, SetPicture picture, float pane)
    {
        canvas.Wash(picture, Color.Hex(0xDDEFE4), Color.Hex(0xEAF6F8));
        // Discs 1.0 across every 0.55 overlap into one uneven bank, starting left of the edge so
        // that no gap shows there.
        for (float x = -0.2f; x < picture.Width; x += 0.55f)
            canvas.Disc(x, 0.6f + 0.3f * MathF.Sin(x * 2.3f), 0.5f, new Ink(Color.Hex(0xB7DBBF).WithAlpha(0.7f)).Blurred(0.12f));
        // Covers the lower part of the blurred discs, so the greenery seems to lie behind the
        // wall.
        canvas.Box(0, 0, picture.Width, 0.45f, 0, Color.Hex(0xEFE6E0));
        // The added 0.01 allows for rounding in the running sum, so a bar due on the right edge is
        // still drawn.
        for (float x = 0; x <= picture.Width + 0.01f; x += pane)
            canvas.Box(x - 0.03f, 0.45f, 0.06f, picture.Height, 0, Frame);
        for (float y = 0.45f; y < picture.Height; y += 1.0f)
            canvas.Box(0, y - 0.03f, picture.Width, 0.06f, 0, Frame);
        // Covers the foot of the upright bars and the lowest crossbar, which takes up the same
        // 0.42 to 0.48.
        canvas.Box(0, 0.42f, picture.Width, 0.06f, 0, Color.Hex(0xE3D6CF));
    }
}
