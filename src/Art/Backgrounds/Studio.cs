/*
 * Paints a photographer's set in which one sheet of paper hangs on the back wall and continues
 * over the floor. Back and Floor draw it from the same left edge, width and sideways gradient, and
 * a lowered FloorLineShade keeps the fold between them faint. SoftLight draws both lamps, mirrored
 * by the sign of its facing argument. The base class calls Back, Side and Floor, then adds its
 * light and shade.
 */
using SkiaSharp;

namespace Velmora.Art.Backgrounds;

/// <summary>A photo studio: a roll of mint paper swept down to the floor between two hanging soft lights.</summary>
sealed class Studio : SetDesign
{
    static readonly Color Wall = Color.Hex(0xEFE1E0), WallHigh = Color.Hex(0xF8EEEB);
    static readonly Color Paper = Color.Hex(0xBFE0DC), PaperLit = Color.Hex(0xD8EEEA), PaperShade = Color.Hex(0xA6CFCB);
    static readonly Color Stand = Color.Hex(0x8A7388);
    /// <summary>
    /// The sheet runs from 1.1 to 4.9, centred on her place at x = 3; changing one of the first two
    /// alone puts it off centre.
    /// </summary>
    const float PaperLeft = 1.1f, PaperWidth = 3.8f, Roll = 3.42f;

    public override string Name => "Studio";

    /// <summary>
    /// Replaces the default 0.12 at the back wall's foot; the floor's side of the join gets 0.02
    /// more, 0.05. The side wall's foot keeps its own fixed shade.
    /// </summary>
    protected override float FloorLineShade => 0.03f;

    protected override void Back(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Wall, WallHigh);
        canvas.Box(PaperLeft, 0, PaperWidth, Roll, 0, Ink.Linear(new(PaperLeft, 0), new(PaperLeft + PaperWidth, 0), PaperShade, PaperLit, Paper, PaperShade));
        canvas.Box(PaperLeft - 0.1f, Roll - 0.06f, PaperWidth + 0.2f, 0.16f, 0.08f, Ink.Vertical(Roll - 0.06f, Roll + 0.1f, PaperShade, PaperLit));
        canvas.Box(PaperLeft - 0.16f, Roll - 0.03f, 0.08f, 0.1f, 0.02f, Stand);
        canvas.Box(PaperLeft + PaperWidth + 0.08f, Roll - 0.03f, 0.08f, 0.1f, 0.02f, Stand);
        SoftLight(canvas, 0.55f, 1.0f);
        SoftLight(canvas, 5.75f, -1.0f);
    }

    protected override void Side(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Wall, WallHigh);
        canvas.Window(3.4f, 1.0f, 1.6f, 2.0f, Color.Hex(0xDDEFF2), Color.Hex(0xF7FBFB), Color.Hex(0xFFFFFF), panes: 3);
        // Drawn after the window so that the light spills over frame and wall alike.
        canvas.Glow(4.2f, 1.8f, 2.4f, Color.White, 0.3f);
        // A white reflector on its stand, turned towards her place.
        canvas.Box(5.8f, 0, 0.04f, 1.2f, 0, Stand);
        canvas.Oval(5.82f, 1.55f, 0.42f, 0.5f, Color.Hex(0xFFFDF9));
        canvas.Oval(5.82f, 1.55f, 0.42f, 0.5f, new Ink(Color.Hex(0xD9CBD0)).Line(0.03f));
        // Four rolls leaning down in height from 1.9 to 1.36. The count must match the four
        // colours, which are picked by i.
        for (int i = 0; i < 4; i++)
            canvas.Box(0.9f + i * 0.22f, 0, 0.16f, 1.9f - i * 0.18f, 0.08f, new[] { Color.Hex(0xF6C9D3), Color.Hex(0xFFE3A8), Color.Hex(0xC9D9F2), Color.Hex(0xBFE0DC) }[i]);
    }

    protected override void Floor(SKCanvas canvas, SetPicture picture)
    {
        canvas.Wash(picture, Color.Hex(0xE9DCDA), Color.Hex(0xE2D3D2));
        // The paper's near edge lies 1.2 m into the picture. She stands at 3, so 1.8 m of paper
        // shows in front of her.
        float sweep = 1.2f;
        canvas.Box(PaperLeft, sweep, PaperWidth, picture.Height - sweep, 0,
            Ink.Linear(new(PaperLeft, 0), new(PaperLeft + PaperWidth, 0), PaperShade, PaperLit, Paper, PaperShade));
        canvas.Box(PaperLeft, picture.Height - 1.2f, PaperWidth, 1.2f, 0, Ink.Vertical(picture.Height - 1.2f, picture.Height, Color.White.WithAlpha(0), Color.White.WithAlpha(0.25f)));
    }

    /// <summary>A square soft box hung from the ceiling on a pole, its face turned a little towards the middle.</summary>
    static void SoftLight(SKCanvas canvas, float x, float facing)
    {
        // The pole's foot at 3.3 is hidden by the housing, which is painted over it.
        canvas.Box(x - 0.02f, 3.3f, 0.04f, SetSize.Height - 3.3f, 0, Stand);
        canvas.Glow(x + facing * 0.2f, 2.95f, 1.1f, Color.White, 0.55f);
        // The left edge is always 0.75 tall and only the right one changes: 0.59 when facing is 1,
        // 0.91 when it is -1. Either way the edge nearer the middle is the shorter, which gives
        // the turn.
        canvas.Path($"M{x - 0.45f} 2.6 L{x + 0.45f} {2.6f + facing * 0.08f} L{x + 0.45f} {3.35f - facing * 0.08f} L{x - 0.45f} 3.35 Z", Stand);
        // The face tapers by 0.07 against the housing's 0.08 and starts further in, so a rim of
        // the housing shows all round.
        canvas.Path($"M{x - 0.38f} 2.66 L{x + 0.38f} {2.66f + facing * 0.07f} L{x + 0.38f} {3.29f - facing * 0.07f} L{x - 0.38f} 3.29 Z", Color.Hex(0xFFFDF8));
    }
}
