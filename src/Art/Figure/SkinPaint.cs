using SkiaSharp;

namespace Velmora.Art.Figure;

/// <summary>The atlas's skin: its tone, the collarbones, and the marks of the face that belong to the skin and not to make-up.</summary>
static class SkinPaint
{
    /// <summary>The skin at a side of its own, drawn as the full atlas would be, only coarser.</summary>
    public static Bitmap Paint(MakeUp face, int side)
    {
        var atlas = new Bitmap("Body atlas", side, side);
        return atlas.Paint(canvas =>
        {
            FaceAtlas.ToSide(canvas, side);
            canvas.Fill(face.Skin);
            Collarbones(canvas, face);
            canvas.Translate(FaceAtlas.Side / 2f, FaceAtlas.Side / 2f);
            canvas.Scale(8, -8);
            Marks(canvas, face);
        });
    }

    static void Collarbones(SKCanvas canvas, MakeUp face)
    {
        canvas.Save();
        canvas.Translate(4, 1720);
        canvas.Scale(2.43f, 2.44f);
        canvas.Path("M14,68 Q26,61 44,62 Q62,62 80,59 Q50,67 26,65Z", new Ink(face.SkinTimes(0.88f, 0.68f, 0.66f, 0.6f)).Blurred(1.7f));
        canvas.Path("M22,68 Q50,68 84,64", new Ink(Color.White.WithAlpha(0.13f)).Blurred(2).Line(3));
        canvas.Path("M0,70 Q5,69 8,63", new Ink(face.SkinTimes(0.88f, 0.68f, 0.66f, 0.3f)).Blurred(2.4f).Line(3));
        canvas.Restore();
    }

    /// <summary>In millimetres of the face, Y up.</summary>
    internal static void Marks(SKCanvas canvas, MakeUp face)
    {
        canvas.Mirrored(0, () =>
        {
            // The hollow under the cheekbone, the shade on the temple, and the fold above the eye.
            canvas.Path("M72,-34 Q60,-52 46,-60 Q60,-62 70,-50Z", new Ink(face.Shade(0.25f)).Blurred(5));
            canvas.Oval(100, -15, 4, 12, new Ink(face.Shade(0.6f)).Blurred(2));
            canvas.Path("M15,13 Q8,4 8,-12", new Ink(face.Shade(0.2f)).Blurred(2.6f).Line(3));
            canvas.Path("M3,-44.2 Q5.2,-42.2 7.4,-43.8 Q5.2,-44.9 3,-44.2Z", new Ink(face.SkinTimes(0.55f, 0.35f, 0.35f, 0.85f)).Blurred(0.35f));
            canvas.Path("M8.6,-38.6 Q11,-42 8.4,-44.2", new Ink(face.Shade(0.5f)).Blurred(0.5f).Line(0.8f));
        });

        // The nose: its shadow under the tip and down one side, and the light on its tip and bridge.
        canvas.Oval(0.5f, -45f, 6.5f, 2.1f, new Ink(face.Shade(0.62f)).Blurred(1.2f));
        canvas.Oval(0, -38, 6, 4, new Ink(face.SkinTimes(1, 0.72f, 0.72f, 0.4f)).Blurred(3));
        canvas.Path("M4.5,-12 Q4.6,-26 7,-35", new Ink(face.Shade(0.5f)).Blurred(1.4f).Line(2.4f));
        canvas.Oval(-1, -35.5f, 1.8f, 1.5f, new Ink(Color.White.WithAlpha(0.45f)).Blurred(0.9f));
        canvas.Path("M-.6,-12 L-.8,-29", new Ink(Color.White.WithAlpha(0.17f)).Blurred(1).Line(1.8f));

        // Under the lower lip, and the light on the chin.
        canvas.Oval(0, -78, 9, 2, new Ink(face.Shade(0.38f)).Blurred(1.8f));
        canvas.Oval(0, -91, 7, 4, new Ink(Color.White.WithAlpha(0.1f)).Blurred(3));
    }
}
