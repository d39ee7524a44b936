using SkiaSharp;

namespace Velmora.Art.Figure;

/// <summary>The eyes' make-up, in millimetres of the face with Y up: shadow on the lids, the eye with its iris, liner and lashes.</summary>
static class EyePaint
{
    internal const string Opening =
        "M15.5,-4.2 C18.5,3.2 26,7.2 34,7.2 C41,7.2 46.5,5 50.5,2 C47,-3.6 41,-6.9 33,-6.9 C26,-6.9 20.5,-4.6 15.5,-4.2Z";

    internal const string Lashes =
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
            Under(canvas, face);
            Crease(canvas, face);
            canvas.Restore();
        }
    }

    /// <summary>Sets a canvas in millimetres of the face to draw about one eye, drawn a little larger than it was cut.</summary>
    internal static void Around(SKCanvas canvas, float side)
    {
        canvas.Scale(side, 1);
        canvas.Translate(32, -1);
        canvas.Scale(1.06f, 1.03f);
        canvas.Translate(-32, 0);
    }

    /// <summary>The softer line along the lower lid, and the fold at the inner corner.</summary>
    internal static void Under(SKCanvas canvas, MakeUp face)
    {
        canvas.Path("M51,2.2 C47.5,-4.4 41,-7.8 33,-7.4 C29,-7.2 26,-6.6 23,-5.8 C34,-7.6 43,-7 49.4,1.6Z", new Ink(MakeUp.Times(face.Liner, 1.72f, 1.72f, 1.43f, 0.9f)));
        canvas.Path("M15.5,-4.4 C19,-4.8 22,-5.8 26,-6.5", new Ink(face.Shade(0.8f)).Line(0.45f));
    }

    /// <summary>The crease above the lid.</summary>
    internal static void Crease(SKCanvas canvas, MakeUp face) =>
        canvas.Path("M18,4 C23,11.6 35,14.2 46,11", new Ink(face.SkinTimes(0.6f, 0.42f, 0.42f, 0.65f)).Blurred(0.25f).Line(0.6f));

    /// <summary>The upper liner, its wing reaching out past the corner by a share of its usual length.</summary>
    internal static string Liner(float wing)
    {
        float X(float none, float full) => float.Lerp(none, full, wing);
        return FormattableString.Invariant(
            $"M14.4,-4.9 C17.5,4.4 25.5,9.2 34,9.3 C42,9.4 48,{X(5.6f, 6.4f)} {X(51.5f, 58.5f)},{X(1.6f, 8.2f)} C{X(51, 55)},{X(1.2f, 4.6f)} {X(50.5f, 52.5f)},{X(0.8f, 2.4f)} 49.6,.2 C46,4 41,6.4 34,6.5 C26,6.5 19,2.8 14.4,-4.9Z");
    }

    internal static void Lids(SKCanvas canvas, MakeUp face)
    {
        canvas.Path("M16,-2 C20,13 36,17.5 48,14.5 L58,11 C52,2 40,0 16,-2Z", new Ink(face.Lids.WithAlpha(0.8f)).Blurred(2.2f));
        canvas.Path("M40,7 L56,9 L50,0Z", new Ink(MakeUp.Times(face.Lids, 0.6f, 0.55f, 0.6f, 0.6f)).Blurred(2));
        canvas.Oval(31, 10, 6, 2, new Ink(Color.Hex(0xFFE2D0).WithAlpha(0.35f)).Blurred(1.6f));
        canvas.Path("M22,-6.5 C32,-9.6 45,-8 51,1", new Ink(face.Lids.WithAlpha(0.45f)).Blurred(1.3f).Line(2.2f));
    }

    /// <summary>The white, and the iris under the upper lid: dark rim, pale lower crescent, fibres, pupil and two catchlights.</summary>
    internal static void Eye(SKCanvas canvas, MakeUp face, float x, float side)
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
