using SkiaSharp;
using static Velmora.Art.Figure.EyePaint;

namespace Velmora.Art.Figure;

/// <summary>The lids of a blink, painted for her left eye in millimetres of the face with Y up: half closed, and closed.</summary>
static class LidPaint
{
    /// <summary>The half-closed lid's edge across the eye, from past its inner corner to past its outer; a path closes it below or above.</summary>
    const string HalfEdge = "M10,-4.2 L15.5,-4.2 C22,-1.2 28,0.3 34,0.3 C41,0.3 46.5,-0.1 50.5,2 L60,2";

    /// <summary>
    /// Her left eye closed, as the lids show it: the shadow carried down over the lid, which catches a little light, and the
    /// liner drawn along the lid's edge into its wing, with lashes that sweep down and out.
    /// </summary>
    public static void Closed(SKCanvas canvas, MakeUp face)
    {
        canvas.Save();
        Around(canvas, 1);
        Lids(canvas, face);
        canvas.Path(Opening, new Ink(face.Lids.WithAlpha(0.2f)).Blurred(1.6f));
        canvas.Oval(33, 1, 10, 3, new Ink(Color.Hex(0xFFE8DA).WithAlpha(0.3f)).Blurred(2.2f));
        Crease(canvas, face);
        canvas.Path("M18,-6.6 C26,-9.4 40,-9.2 48.5,-2.4", new Ink(face.Shade(0.35f)).Blurred(0.9f).Line(1.2f));
        canvas.Path(ClosedLiner(face.Wing), face.Liner);
        canvas.Path(
            "M37,-7.6 Q40.5,-9 42.4,-11.4 Q39.4,-9.9 35,-7.9Z M42,-6.7 Q45.8,-7.6 48.2,-9.8 Q44.8,-8.6 40.2,-7.2Z " +
            "M46,-4.8 Q50,-5.2 52.6,-7 Q49,-6.3 44.6,-5.6Z M31.5,-8 Q34,-9.6 35.2,-11.4 Q33,-9.9 30,-8.2Z",
            face.Liner);
        canvas.Restore();
    }

    /// <summary>
    /// Her left eye half closed, halfway through a blink: the lid down to the middle of the iris, the liner and lashes along its
    /// edge, and the eye looking straight ahead below it.
    /// </summary>
    public static void HalfClosed(SKCanvas canvas, MakeUp face)
    {
        canvas.Save();
        Around(canvas, 1);
        Lids(canvas, face);
        canvas.Within(HalfEdge + " L60,-14 L10,-14Z", () => Eye(canvas, face, 32.2f, 1));
        canvas.Within(Opening, () => canvas.Within(HalfEdge + " L60,20 L10,20Z", () =>
        {
            canvas.Fill(face.Skin);
            Lids(canvas, face);
            canvas.Fill(face.Lids.WithAlpha(0.2f));
        }));
        Under(canvas, face);
        Crease(canvas, face);
        canvas.Path(HalfLiner(face.Wing), face.Liner);
        canvas.Translate(0, -6.6f);
        canvas.Path(Lashes, face.Liner);
        canvas.Restore();
    }

    /// <summary>The liner along the half-closed lid's edge, on into the wing.</summary>
    static string HalfLiner(float wing)
    {
        float X(float none, float full) => float.Lerp(none, full, wing);
        return string.Concat(
            FormattableString.Invariant($"M14.6,-4.6 C21,-0.4 27.5,1.4 34,1.4 C41,1.4 46.5,0.9 50.2,2.7 C50.6,{X(2.7f, 4.2f)} {X(51, 54)},{X(2.4f, 6.4f)} {X(51.5f, 58.5f)},{X(2.2f, 8.2f)}"),
            " C53.5,3.6 52,1.6 50.4,0.6 C46.5,-1.3 41,-0.9 34,-0.9 C27.5,-0.9 22,-2.5 14.6,-4.6Z");
    }

    /// <summary>The closed lid's edge, sagging across the eye and thickening to the outer corner, on into the wing.</summary>
    static string ClosedLiner(float wing)
    {
        float X(float none, float full) => float.Lerp(none, full, wing);
        return string.Concat(
            FormattableString.Invariant($"M15.2,-4.3 C21,-6.5 27,-7.2 34,-6.9 C41,-6.4 46.5,-3.6 50,1.2 C50.6,{X(1.6f, 4.2f)} {X(51, 54)},{X(1.6f, 6.4f)} {X(51.5f, 58.5f)},{X(1.6f, 8.2f)}"),
            " C53.5,3.6 52,0.6 50.6,-1.2 C47.4,-5.4 41.5,-8.3 34,-8.6 C27,-8.7 21,-7.5 15.2,-4.3Z");
    }
}
