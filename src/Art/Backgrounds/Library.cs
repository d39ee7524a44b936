/*
 * Paints the library set's two walls and floor. Back and Side lay down the wall colour, then place
 * bookcases through Shelves, one tall and one low on each wall, with mouldings and ornaments
 * around them. Shelves varies its books by remainders of the book and shelf numbers, so the rows
 * look irregular yet come out the same on each painting. Floor sets a rug on the parquet.
 */
using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>A library: panelled walls, shelves of books on either side of her, a ladder, and a rug on the parquet.</summary>
sealed class Library : SetDesign
{
    static readonly Color Panel = Color.Hex(0xEFD9C8), Moulding = Color.Hex(0xDDBFAA), Case = Color.Hex(0xA97C68), CaseDeep = Color.Hex(0x8E6656);
    static readonly Color[] Spines = [Color.Hex(0xC22A5A), Color.Hex(0x12968F), Color.Hex(0xF3C7D0), Color.Hex(0xFFD166), Color.Hex(0x8A6A85), Color.Hex(0xB9DCDC), Color.Hex(0xFFF6EE)];

    public override string Name => "Library";

    protected override Color Light => Color.Hex(0xFFEBD2);

    protected override void Back(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Color.Hex(0xE9D1BF), Panel);
        for (int i = 0; i < 2; i++)
        {
            canvas.Box(2.15f + i * 0.9f, 0.2f, 0.8f, 0.75f, 0.03f, new Ink(Moulding).Line(0.03f));
            canvas.Box(2.15f + i * 0.9f, 1.15f, 0.8f, 2.0f, 0.03f, new Ink(Moulding).Line(0.03f));
        }

        canvas.Box(2.0f, 1.02f, 2.0f, 0.05f, 0.02f, Moulding);
        Shelves(canvas, 0.05f, 1.9f, picture.Height, 5);
        // The low case is 1.3 high, and the board drawn next at 1.3 forms its top.
        Shelves(canvas, 4.05f, 1.9f, 1.3f, 2);
        canvas.Box(4.05f, 1.3f, 1.9f, 0.06f, 0.02f, Case);
        canvas.Box(4.3f, 1.6f, 1.4f, 1.6f, 0.03f, new Ink(Moulding).Line(0.03f));
        foreach (float x in new[] { 2.1f, 3.9f })
        {
            // The glow goes down before the shade and stem, so that they stay crisp in front of
            // it.
            canvas.Glow(x, 2.35f, 0.5f, Color.Hex(0xFFE6B0), 0.6f);
            canvas.Path($"M{x - 0.1f} 2.3 L{x + 0.1f} 2.3 L{x + 0.06f} 2.45 L{x - 0.06f} 2.45 Z", Color.Hex(0xFFF1D6));
            canvas.Box(x - 0.015f, 2.1f, 0.03f, 0.2f, 0, Color.Hex(0xC4861A));
        }
    }

    protected override void Side(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Color.Hex(0xE9D1BF), Panel);
        Shelves(canvas, 0.3f, 2.8f, 1.3f, 2);
        canvas.Box(0.3f, 1.3f, 2.8f, 0.06f, 0.02f, Case);
        canvas.Box(0.6f, 1.6f, 2.2f, 1.6f, 0.03f, new Ink(Moulding).Line(0.03f));
        Shelves(canvas, 3.2f, 3.3f, picture.Height, 5);
        var rail = new Ink(Color.Hex(0xC4861A)).Line(0.03f);
        canvas.Path($"M3.2 {picture.Height - 0.35f} L6.5 {picture.Height - 0.35f}", rail);
        canvas.Path("M4.3 0 L4.65 3.2 M4.75 0 L5.1 3.2", new Ink(Color.Hex(0x7A5547)).Line(0.05f));
        // The rungs follow the ladder's lean: its rails move 0.35 sideways over a height of 3.2,
        // or 0.109 per unit. At y = 1 a rung runs from 4.409 to 4.859, so a change to the rails
        // needs a new factor.
        for (float y = 0.3f; y < 3.1f; y += 0.35f)
            canvas.Path($"M{4.3f + y * 0.109f} {y} L{4.75f + y * 0.109f} {y}", new Ink(Color.Hex(0x7A5547)).Line(0.035f));
        // Stands on the low case's top board, at 1.3 + 0.06 = 1.36.
        canvas.Plant(1.7f, 1.36f, 0.7f, Color.Hex(0x8DBF9B), Color.Hex(0x73A986), Color.Hex(0xF3C7D0));
    }

    protected override void Floor(SKCanvas canvas, SetPicture picture)
    {
        canvas.Boards(picture, 0.16f, Color.Hex(0xC79F86), Color.Hex(0xB98F77), Color.Hex(0x94705E));
        // The borders and the oval are placed from these four values, so the rug can be moved or
        // resized here.
        const float X = 1.4f, Y = 1.4f, W = 3.2f, H = 3.6f;
        canvas.Box(X, Y, W, H, 0.05f, Color.Hex(0xC94A72));
        canvas.Box(X + 0.15f, Y + 0.15f, W - 0.3f, H - 0.3f, 0.04f, Color.Hex(0xF6D3D8));
        canvas.Box(X + 0.3f, Y + 0.3f, W - 0.6f, H - 0.6f, 0.04f, new Ink(Color.Hex(0xC94A72)).Line(0.04f));
        canvas.Oval(X + W / 2, Y + H / 2, 0.6f, 0.75f, new Ink(Color.Hex(0xE58BA6)).Line(0.05f));
    }

    /// <summary>A bookcase standing on the floor, its shelves filled with books of varied heights and colours.</summary>
    static void Shelves(SKCanvas canvas, float x, float width, float height, int shelves)
    {
        canvas.Box(x, 0, width, height, 0.02f, CaseDeep);
        // The space left after 0.2 is shared equally: a case 1.3 high with two shelves gets a step
        // of 0.55, with shelves at 0.15 and 0.70.
        float step = (height - 0.2f) / shelves;
        for (int s = 0; s < shelves; s++)
        {
            float y = 0.15f + s * step;
            canvas.Box(x + 0.06f, y, width - 0.12f, step - 0.06f, 0.01f, Color.Hex(0x6E4C42));
            float at = x + 0.1f;
            // Stopping 0.2 short of the side leaves room for the widest book, 0.08, inside the
            // dark recess.
            for (int b = 0; at < x + width - 0.2f; b++)
            {
                // Widths range from 0.05 to 0.08 and heights from 0.62 to 0.82 of the step. On
                // shelf 0, book 1 has remainders 3 and 2 and so gets both maximums.
                float w = 0.05f + 0.03f * ((b * 7 + s * 3) % 4) / 3, h = step * (0.62f + 0.2f * ((b * 5 + s) % 3) / 2);
                // Neighbouring books are three places apart in the seven colours, so they differ
                // in colour.
                canvas.Box(at, y, w, h, 0.008f, Spines[(b * 3 + s * 2) % Spines.Length]);
                at += w + 0.008f;
            }

            // Drawn after the books to cover their feet by 0.01, which seats them on the board.
            canvas.Box(x + 0.03f, y - 0.04f, width - 0.06f, 0.05f, 0.01f, Case);
        }
    }
}
