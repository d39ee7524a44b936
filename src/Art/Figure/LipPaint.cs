/*
 * Builds the mouth from overlapping blurred shapes, back to front: lower lip, dark gap, teeth,
 * upper lip, lines, then gloss. Later shapes trim earlier ones, so the drawing order matters.
 */
using SkiaSharp;

namespace Velmora.Art.Figure;

/// <summary>The lips, in millimetres of the face with Y up: a darker upper lip, one strip of teeth, and gloss.</summary>
static class LipPaint
{
    /// <summary>
    /// Runs left to right and stays open, so each filled shape continues from the right corner back
    /// to (-21.5, -59.6) and shares this edge exactly.
    /// </summary>
    const string Parting = "M-21.5,-59.6 C-15,-63 -8,-62.8 -4.5,-63.2 Q0,-64.4 4.5,-63.2 C8,-62.8 15,-63 21.5,-59.6";

    public static void Paint(SKCanvas canvas, MakeUp face)
    {
        var lips = face.Lips;
        // With the scale below, y becomes fullness * (y + 62) - 61.5, so height -62 lands on -61.5
        // at any fullness.
        canvas.Translate(0, 0.5f - 62 * (1 - face.Fullness));
        canvas.Scale(1, face.Fullness);
        canvas.Path(Parting + " C17,-68.5 10,-75.4 0,-75.4 C-10,-75.4 -17,-68.5 -21.5,-59.6Z", new Ink(lips).Blurred(0.18f));
        canvas.Oval(0, -70.6f, 8.5f, 2.6f, new Ink(MakeUp.Times(lips, 1.15f, 1.4f, 1.3f, 0.7f)).Blurred(1.6f));
        canvas.Path(Parting + " C13,-68.8 -13,-68.8 -21.5,-59.6Z", new Ink(MakeUp.Times(lips, 0.42f, 0.25f, 0.32f)).Blurred(0.15f));
        canvas.Path("M-16,-61 L16,-61 L15,-63.2 C8,-67 -8,-67 -15,-63.2Z", new Ink(Color.Hex(0xFFF7F2)).Blurred(0.2f));
        // Covers the teeth's straight top at -61, leaving them visible only below the parting.
        canvas.Path(Parting + " C14,-59.6 8.5,-57.2 4.4,-57.1 Q2,-57.2 0,-58.5 Q-2,-57.2 -4.4,-57.1 C-8.5,-57.2 -14,-59.6 -21.5,-59.6Z",
            new Ink(MakeUp.Times(lips, 0.88f, 0.8f, 0.84f)).Blurred(0.18f));
        canvas.Path(Parting, new Ink(MakeUp.Times(lips, 0.5f, 0.35f, 0.4f)).Blurred(0.15f).Line(0.55f));
        canvas.Path("M-22.8,-58.2 Q-22.4,-59.4 -20.8,-59.9 M22.8,-58.2 Q22.4,-59.4 20.8,-59.9",
            new Ink(face.SkinTimes(0.55f, 0.35f, 0.35f, 0.7f)).Blurred(0.35f).Line(0.8f));
        canvas.Oval(-3.4f, -70.2f, 3.4f, 0.85f, new Ink(Color.White.WithAlpha(0.65f)).Blurred(0.45f));
        canvas.Oval(3, -70.4f, 1.2f, 0.6f, new Ink(Color.White.WithAlpha(0.45f)).Blurred(0.4f));
    }
}
