/*
 * Paints the cafe set's two walls and floor. Back and Side both begin with Walls, which covers the
 * whole picture with plaster and panelling, and then add their furniture on top, so Walls has to
 * run first. Back keeps its shelves and lamps to the sides, and Side holds a chalkboard, a counter
 * and a cake stand. Cup draws one item for a shelf, chosen by a number.
 */
using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>A corner cafe: cream walls over mint panelling, pendant lamps, shelves of cups and a chequered floor.</summary>
sealed class Cafe : SetDesign
{
    static readonly Color Cream = Color.Hex(0xFFF2E6), Panel = Color.Hex(0xBFDFD6), PanelEdge = Color.Hex(0xA5CFC4);
    static readonly Color Wood = Color.Hex(0xC9A389), Shade = Color.Hex(0xF0628F), Light2 = Color.Hex(0xFFE6B0);
    /// <summary>
    /// Height of the panelling; the mouldings and the rail in Walls are placed from it.
    /// </summary>
    const float Dado = 1.1f;

    public override string Name => "Cafe";

    protected override Color Light => Color.Hex(0xFFF0DA);

    protected override void Back(SKCanvas canvas, SetPicture picture)
    {
        Walls(canvas, picture);
        // The shelves span 0.15 to 1.4 and 4.6 to 5.85, leaving the middle of the wall clear.
        foreach (float x in new[] { 0.15f, 4.6f })
        {
            for (int shelf = 0; shelf < 2; shelf++)
            {
                float y = 2.55f + shelf * 0.45f;
                canvas.Box(x, y, 1.25f, 0.05f, 0.02f, Wood);
                // Adding the shelf number shifts the pattern: the lower shelf runs 0, 1, 2, 0 and
                // the upper 1, 2, 0, 1, so no item stands above its own kind. The extra 0.05 is
                // the board's thickness.
                for (int i = 0; i < 4; i++)
                    Cup(canvas, x + 0.18f + i * 0.3f, y + 0.05f, (shelf + i) % 3);
            }
        }

        canvas.Pendant(1.75f, 2.75f, picture.Height, 0.4f, Shade, Light2);
        canvas.Pendant(4.25f, 2.75f, picture.Height, 0.4f, Shade, Light2);
    }

    protected override void Side(SKCanvas canvas, SetPicture picture)
    {
        Walls(canvas, picture);
        canvas.Box(0.3f, 1.5f, 1.3f, 0.95f, 0.06f, Wood);
        // Inset by 0.08 on each side, so the wooden box behind shows as a frame.
        canvas.Box(0.38f, 1.58f, 1.14f, 0.79f, 0.04f, Color.Hex(0x4F5D5A));
        canvas.Path("M0.6 2.1 q0.1 0.12 0.2 0 M0.58 2.0 l0.24 0 l-0.03 -0.16 l-0.18 0 Z", new Ink(Color.White.WithAlpha(0.8f)).Line(0.015f));
        canvas.Path("M0.95 2.2 l0.45 0 M0.95 2.05 l0.35 0 M0.95 1.9 l0.4 0 M0.6 1.75 l0.75 0", new Ink(Color.White.WithAlpha(0.6f)).Line(0.02f));
        canvas.Box(3.2f, 0, 2.6f, 1.0f, 0.04f, Wood);
        // The top overhangs the counter by 0.1 at both ends and overlaps its front by 0.02, which
        // hides the join.
        canvas.Box(3.1f, 0.98f, 2.8f, 0.07f, 0.03f, Color.Hex(0xF6E9DF));
        canvas.Oval(3.9f, 1.12f, 0.24f, 0.04f, Color.Hex(0xFFFDF8));
        // The stem runs from 1.12 to 1.22, where the cake's base begins, so the stand's heights
        // have to move together.
        canvas.Box(3.89f, 1.12f, 0.02f, 0.1f, 0, Color.Hex(0xFFFDF8));
        canvas.Box(3.72f, 1.22f, 0.36f, 0.2f, 0.08f, Color.Hex(0xF6C9D3));
        canvas.Box(3.72f, 1.38f, 0.36f, 0.05f, 0.03f, Color.White);
        canvas.Pendant(4.5f, 2.8f, picture.Height, 0.36f, Shade, Light2);
    }

    protected override void Floor(SKCanvas canvas, SetPicture picture) =>
        canvas.Tiles(picture, 0.4f, Color.Hex(0xFFF6EE), Color.Hex(0xF3C7D0), Color.Hex(0xE9D6D2));

    static void Walls(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Cream, Color.Hex(0xFDEADC));
        canvas.Box(0, 0, picture.Width, Dado, 0, Panel);
        // Mouldings 0.55 wide repeat every 0.7, leaving gaps of 0.15; the last may run past the
        // picture's edge.
        for (float x = 0.1f; x < picture.Width; x += 0.7f)
            canvas.Box(x, 0.15f, 0.55f, Dado - 0.3f, 0.03f, new Ink(PanelEdge).Line(0.02f));
        // Drawn last to cover the seam between plaster and panelling, from 1.08 to 1.14.
        canvas.Box(0, Dado - 0.02f, picture.Width, 0.06f, 0.02f, Color.Hex(0xFFFDF8));
    }

    /// <summary>
    /// Takes the middle of the base as x and y, and a kind from 0 to 2, as kind also indexes the
    /// tones. Kind 2 is a lidded jar and returns before the cup and its handle are drawn.
    /// </summary>
    static void Cup(SKCanvas canvas, float x, float y, int kind)
    {
        Color[] tones = [Color.Hex(0xFFFDF8), Color.Hex(0xB9DCDC), Color.Hex(0xF6C9D3)];
        if (kind == 2)
        {
            canvas.Box(x - 0.07f, y, 0.14f, 0.2f, 0.03f, Color.Hex(0xE3D5F0).WithAlpha(0.9f));
            canvas.Box(x - 0.05f, y + 0.2f, 0.1f, 0.03f, 0.01f, Wood);
            return;
        }

        canvas.Path(Scenery.Trapezoid(x, y, 0.09f, 0.13f, 0.1f), tones[kind]);
        canvas.Path($"M{x + 0.065f} {y + 0.08f} q0.05 -0.02 0 -0.06", new Ink(tones[kind]).Line(0.015f));
    }
}
