using SkiaSharp;

namespace Velmora.Art.Figure;

/// <summary>The eyes' make-up, in millimetres of the face with Y up: shadow on the lids, the eye with its iris, liner and lashes.</summary>
static class EyePaint
{
    const string Opening =
        "M15.5,-4.2 C18.5,3.2 26,7.2 34,7.2 C41,7.2 46.5,5 50.5,2 C47,-3.6 41,-6.9 33,-6.9 C26,-6.9 20.5,-4.6 15.5,-4.2Z";

    const string Lashes =
        "M46,6.5 Q52,7.6 55,12 Q51,9.3 43,7.8Z M41,8 Q46.5,9.4 49,13.4 Q45,10.4 38,8.8Z M36,8.6 Q40.5,10 42.6,13.2 Q39,10.8 33,9Z";

    public static void Paint(SKCanvas canvas, MakeUp face)
    {
        foreach (float side in (ReadOnlySpan<float>)[1, -1])
        {
            canvas.Save();
            Around(canvas, side);
            Lids(canvas, face);
            Eye(canvas, face, 32.2f + face.Gaze * side, side);
            canvas.Path(Liner(face.Wing), face.Liner);
            canvas.Path(Lashes, face.Liner);
            canvas.Path("M51,2.2 C47.5,-4.4 41,-7.8 33,-7.4 C29,-7.2 26,-6.6 23,-5.8 C34,-7.6 43,-7 49.4,1.6Z", new Ink(MakeUp.Times(face.Liner, 1.72f, 1.72f, 1.43f, 0.9f)));
            canvas.Path("M15.5,-4.4 C19,-4.8 22,-5.8 26,-6.5", new Ink(face.Shade(0.8f)).Line(0.45f));
            Crease(canvas, face);
            canvas.Restore();
        }
    }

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
        const string Below = "M10,-4.2 L15.5,-4.2 C22,-1.2 28,0.3 34,0.3 C41,0.3 46.5,-0.1 50.5,2 L60,2 L60,-14 L10,-14Z";
        canvas.Save();
        Around(canvas, 1);
        Lids(canvas, face);
        canvas.Within(Below, () => Eye(canvas, face, 32.2f, 1));
        canvas.Within(Opening, () => canvas.Within(
            "M10,-4.2 L15.5,-4.2 C22,-1.2 28,0.3 34,0.3 C41,0.3 46.5,-0.1 50.5,2 L60,2 L60,20 L10,20Z", () =>
            {
                canvas.Fill(face.Skin);
                Lids(canvas, face);
                canvas.Fill(face.Lids.WithAlpha(0.2f));
            }));
        canvas.Path("M51,2.2 C47.5,-4.4 41,-7.8 33,-7.4 C29,-7.2 26,-6.6 23,-5.8 C34,-7.6 43,-7 49.4,1.6Z", new Ink(MakeUp.Times(face.Liner, 1.72f, 1.72f, 1.43f, 0.9f)));
        canvas.Path("M15.5,-4.4 C19,-4.8 22,-5.8 26,-6.5", new Ink(face.Shade(0.8f)).Line(0.45f));
        Crease(canvas, face);
        float X(float none, float full) => float.Lerp(none, full, face.Wing);
        canvas.Path(string.Concat(
            FormattableString.Invariant($"M14.6,-4.6 C21,-0.4 27.5,1.4 34,1.4 C41,1.4 46.5,0.9 50.2,2.7 C50.6,{X(2.7f, 4.2f)} {X(51, 54)},{X(2.4f, 6.4f)} {X(51.5f, 58.5f)},{X(2.2f, 8.2f)}"),
            " C53.5,3.6 52,1.6 50.4,0.6 C46.5,-1.3 41,-0.9 34,-0.9 C27.5,-0.9 22,-2.5 14.6,-4.6Z"), face.Liner);
        canvas.Translate(0, -6.6f);
        canvas.Path(Lashes, face.Liner);
        canvas.Restore();
    }

    /// <summary>The closed lid's edge, sagging across the eye and thickening to the outer corner, on into the wing.</summary>
    static string ClosedLiner(float wing)
    {
        float X(float none, float full) => float.Lerp(none, full, wing);
        return string.Concat(
            FormattableString.Invariant($"M15.2,-4.3 C21,-6.5 27,-7.2 34,-6.9 C41,-6.4 46.5,-3.6 50,1.2 C50.6,{X(1.6f, 4.2f)} {X(51, 54)},{X(1.6f, 6.4f)} {X(51.5f, 58.5f)},{X(1.6f, 8.2f)}"),
            " C53.5,3.6 52,0.6 50.6,-1.2 C47.4,-5.4 41.5,-8.3 34,-8.6 C27,-8.7 21,-7.5 15.2,-4.3Z");
    }

    /// <summary>Sets a canvas in millimetres of the face to draw about one eye, drawn a little larger than it was cut.</summary>
    static void Around(SKCanvas canvas, float side)
    {
        canvas.Scale(side, 1);
        canvas.Translate(32, -1);
        canvas.Scale(1.06f, 1.03f);
        canvas.Translate(-32, 0);
    }

    static void Crease(SKCanvas canvas, MakeUp face) =>
        canvas.Path("M18,4 C23,11.6 35,14.2 46,11", new Ink(face.SkinTimes(0.6f, 0.42f, 0.42f, 0.65f)).Blurred(0.25f).Line(0.6f));

    /// <summary>The upper liner, its wing reaching out past the corner by a share of its usual length.</summary>
    internal static string Liner(float wing)
    {
        float X(float none, float full) => float.Lerp(none, full, wing);
        return FormattableString.Invariant(
            $"M14.4,-4.9 C17.5,4.4 25.5,9.2 34,9.3 C42,9.4 48,{X(5.6f, 6.4f)} {X(51.5f, 58.5f)},{X(1.6f, 8.2f)} C{X(51, 55)},{X(1.2f, 4.6f)} {X(50.5f, 52.5f)},{X(0.8f, 2.4f)} 49.6,.2 C46,4 41,6.4 34,6.5 C26,6.5 19,2.8 14.4,-4.9Z");
    }

    static void Lids(SKCanvas canvas, MakeUp face)
    {
        canvas.Path("M16,-2 C20,13 36,17.5 48,14.5 L58,11 C52,2 40,0 16,-2Z", new Ink(face.Lids.WithAlpha(0.8f)).Blurred(2.2f));
        canvas.Path("M40,7 L56,9 L50,0Z", new Ink(MakeUp.Times(face.Lids, 0.6f, 0.55f, 0.6f, 0.6f)).Blurred(2));
        canvas.Oval(31, 10, 6, 2, new Ink(Color.Hex(0xFFE2D0).WithAlpha(0.35f)).Blurred(1.6f));
        canvas.Path("M22,-6.5 C32,-9.6 45,-8 51,1", new Ink(face.Lids.WithAlpha(0.45f)).Blurred(1.3f).Line(2.2f));
    }

    /// <summary>The white, and the iris under the upper lid: dark rim, pale lower crescent, fibres, pupil and two catchlights.</summary>
    static void Eye(SKCanvas canvas, MakeUp face, float x, float side)
    {
        float warmth = face.Skin.R * 255;
        canvas.Path(Opening, MakeUp.Times(Color.Hex(0xFBF5F2), Math.Min(1, 0.75f + warmth / 1000), Math.Min(1, 0.7f + warmth / 850), Math.Min(1, 0.7f + warmth / 850)));
        canvas.Within(Opening, () =>
        {
            const float Y = 1.3f;
            canvas.Oval(x, Y, 8.3f, 8.6f, MakeUp.Times(face.Iris, 0.3f, 0.3f, 0.35f));
            canvas.Oval(x, Y, 7.4f, 7.7f, new Ink(face.Iris).Blurred(0.3f));
            canvas.Oval(x, Y - 4, 4.6f, 2.6f, new Ink(MakeUp.Times(face.Iris, 1.6f, 1.55f, 1.35f, 0.9f)).Blurred(1.1f));
            var fibre = new Ink(MakeUp.Times(face.Iris, 0.5f, 0.5f, 0.5f, 0.3f)).Line(0.3f);
            for (int i = 0; i < 22; i++)
            {
                float a = i * MathF.Tau / 22;
                var (cos, sin) = (MathF.Cos(a), MathF.Sin(a));
                canvas.Path(FormattableString.Invariant($"M{x + 3.6f * cos},{Y + 3.6f * sin} L{x + 6.4f * cos},{Y + 6.4f * sin}"), fibre);
            }

            canvas.Oval(x, Y, 3.8f, 3.7f, new Ink(Color.Hex(0x170C12)).Blurred(0.15f));
            canvas.Path("M14,-3 C18.5,4 26,7.5 34,7.5 C41,7.5 46.5,5.5 52,2", new Ink(Color.Hex(0x3A1C34).WithAlpha(0.55f)).Blurred(1.1f).Line(5));
            canvas.Oval(16, -3.8f, 2.2f, 1.8f, new Ink(Color.Hex(0xE79A98).WithAlpha(0.9f)).Blurred(0.4f));
            canvas.Oval(x - 2.8f * side, Y + 2.3f, 1.7f, 1.6f, Color.White);
            canvas.Oval(x + 3.3f * side, Y - 3, 0.8f, 0.7f, Color.White.WithAlpha(0.75f));
        });
    }
}
