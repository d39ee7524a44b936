/*
 * Paints the loft set's two walls and floor. Back and Side both begin with Bricks, which covers
 * the picture, so it has to run before anything else is drawn. Back then builds a window from a
 * few shared measurements, and Side hangs garments on a rail beside two stacked boxes. Floor is
 * plain boards.
 */
using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>A loft: soft rose brick, a tall steel-framed window behind her, a rail of clothes waiting for the shoot.</summary>
sealed class Loft : SetDesign
{
    static readonly Color Mortar = Color.Hex(0xE5C2B7), Brick = Color.Hex(0xE2B4A8), BrickDeep = Color.Hex(0xDAA89B);
    static readonly Color Steel = Color.Hex(0x6B5A6E);

    public override string Name => "Loft";

    protected override Color Light => Color.Hex(0xFFF4EC);

    protected override void Back(SKCanvas canvas, SetPicture picture)
    {
        Bricks(canvas, picture);
        // The window is centred at x = 3.0, where the glow at the end is also placed; that glow
        // has its own numbers and does not follow these.
        const float X = 1.5f, Y = 0.95f, W = 3.0f, H = 2.35f;
        canvas.Box(X - 0.08f, Y - 0.08f, W + 0.16f, H + 0.16f, 0.02f, Steel);
        canvas.Box(X, Y, W, H, 0, Ink.Vertical(Y, Y + H, Color.Hex(0xF5F1EC), Color.Hex(0xDCEBEF)));
        // The skyline is closed along the bottom of the window, and comes before the bars so that
        // they cross it.
        canvas.Path($"M{X} {Y + 0.5f} L{X + 0.7f} {Y + 0.8f} L{X + 1.3f} {Y + 0.6f} L{X + 2.1f} {Y + 0.95f} L{X + W} {Y + 0.7f} L{X + W} {Y} L{X} {Y} Z", Color.Hex(0xE3DCE4));
        // Four bars make five panes, at x = 2.1, 2.7, 3.3 and 3.9, so the window's centre falls
        // within a pane. Taking off 0.012 centres each bar on its division.
        for (int i = 1; i < 5; i++)
            canvas.Box(X + W * i / 5 - 0.012f, Y, 0.024f, H, 0, Steel.WithAlpha(0.35f));
        for (int i = 1; i < 4; i++)
            canvas.Box(X, Y + H * i / 4 - 0.012f, W, 0.024f, 0, Steel.WithAlpha(0.35f));
        canvas.Box(X - 0.14f, Y - 0.14f, W + 0.28f, 0.08f, 0.02f, Color.Hex(0xCFC2CC));
        canvas.Glow(3.0f, 2.0f, 2.2f, Color.White, 0.3f);
    }

    protected override void Side(SKCanvas canvas, SetPicture picture)
    {
        Bricks(canvas, picture);
        // A clothes rail: a bar on two posts, and garments on hangers in the boutique's colours.
        canvas.Box(3.2f, 0.05f, 0.04f, 1.75f, 0, Steel);
        canvas.Box(5.9f, 0.05f, 0.04f, 1.75f, 0, Steel);
        // The bar overlaps the tops of the posts, which end at 1.8, and extends slightly past
        // both.
        canvas.Box(3.15f, 1.78f, 2.84f, 0.04f, 0.02f, Steel);
        Color[] garments = [Color.Hex(0xF39BB4), Color.Hex(0xFFF6EE), Color.Hex(0xB9DCDC), Color.Hex(0xFFD166), Color.Hex(0xC9B7E6), Color.Hex(0xF6D3D8)];
        for (int i = 0; i < garments.Length; i++)
        {
            // Lengths cycle through 0.8, 0.975 and 1.15. Hems are 0.44 wide at a spacing of 0.42,
            // so each garment slightly overlaps the one before.
            float x = 3.5f + i * 0.42f, length = 0.8f + 0.35f * (i % 3) / 2;
            canvas.Path($"M{x} 1.8 l-0.12 -0.1 l0.24 0 Z", new Ink(Steel).Line(0.015f));
            canvas.Path($"M{x - 0.16f} 1.7 L{x + 0.16f} 1.7 L{x + 0.22f} {1.7f - length} L{x - 0.22f} {1.7f - length} Z", garments[i]);
            // Height grows upward, so the point at 1.6 lies below the shoulders at 1.7 and the
            // line forms a V neckline.
            canvas.Path($"M{x - 0.06f} 1.7 L{x} 1.6 L{x + 0.06f} 1.7", new Ink(Color.Lerp(garments[i], Palette.Plum, 0.25f)).Line(0.015f));
        }

        canvas.Box(0.9f, 0, 0.9f, 0.5f, 0.04f, Color.Hex(0xC9A389));
        canvas.Box(0.95f, 0.5f, 0.8f, 0.35f, 0.04f, Color.Hex(0xD9B79C));
    }

    protected override void Floor(SKCanvas canvas, SetPicture picture) =>
        canvas.Boards(picture, 0.3f, Color.Hex(0xCFAD95), Color.Hex(0xBF9B84), Color.Hex(0x9E7B68));

    /// <summary>Courses of brick in soft, close tones, so that they read as a texture and not a pattern.</summary>
    static void Bricks(SKCanvas canvas, SetPicture picture)
    {
        // The mortar is painted once over everything, and shows wherever the bricks leave a gap.
        canvas.Fill(Mortar);
        const float Course = 0.075f, Length = 0.23f;
        for (int row = 0; row * Course < picture.Height; row++)
        {
            // Odd rows move half a brick, 0.115, to the right.
            float offset = row % 2 * Length / 2;
            // Starting at -1 fills the gap that this shift would leave at the left edge.
            for (int i = -1; i * Length < picture.Width; i++)
            {
                // The sine is mapped to 0 to 1, which gives each brick a fixed tone between the
                // two colours.
                var tone = Color.Lerp(Brick, BrickDeep, 0.5f + 0.5f * MathF.Sin(row * 3.7f + i * 1.9f));
                canvas.Box(offset + i * Length + 0.008f, row * Course + 0.008f, Length - 0.016f, Course - 0.016f, 0.008f, tone);
            }
        }

        // A white veil over bricks and mortar alike lowers their contrast. It belongs at the end
        // of this method, before the callers add their objects, which keep their full colour.
        canvas.Box(0, 0, picture.Width, picture.Height, 0, Color.White.WithAlpha(0.34f));
    }
}
